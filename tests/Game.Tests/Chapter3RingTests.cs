namespace Brennix.Game.Tests;

/// <summary>From the hall a task is part of the monolith: a tap on it leads to the ring, and from the ring into its close-up.</summary>
public class Chapter3RingTests : Chapter3Rig
{
    [Theory]
    [InlineData("Task III Group", "Camera Task III")]
    [InlineData("Task V Group", "Camera Task V")]
    [InlineData("Task VI Group", "Camera Task VI")]
    [InlineData("Task VII Group", "Camera Task VII")]
    [InlineData("Task VIII Group", "Camera Task VIII")]
    public void A_task_tapped_from_the_hall_leads_to_the_ring_and_then_to_its_close_up(string task, string closeUp)
    {
        Continue(17);
        Assert.Equal("Camera Center2", At);
        Tap(task);
        Assert.Equal("Camera Outer Monolith", At);
        Tap(task);
        Assert.Equal(closeUp, At);
    }
}
