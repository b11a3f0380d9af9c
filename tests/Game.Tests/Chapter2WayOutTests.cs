using System.Numerics;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// Leaving a side room: back from a close-up returns to the room, back again walks out into the hall, and either
/// way out (the doorway or back) arrives looking across the hall at the other side door, not at a blank wall.
/// </summary>
public class Chapter2WayOutTests : Chapter2Rig
{
    static Vector3 Facing
    {
        get
        {
            var f = MoveCamera.MainCamera()!.GameObject.Forward;
            return Vector3.Normalize(new(f.X, 0, f.Z));
        }
    }

    /// <summary>Whether the named thing lies within the view's half width of where the camera faces.</summary>
    static bool InView(string thing)
    {
        var eye = MoveCamera.MainCamera()!.GameObject.Position;
        var to = Utils.FindGo(thing)!.Position - eye;
        to = Vector3.Normalize(new(to.X, 0, to.Z));
        return Vector3.Dot(to, Facing) > MathF.Cos(40 * MathF.PI / 180);
    }

    [Theory]
    [InlineData("Boiler Door", "Camera Center3", "Boiler Group", "Change Room Door")]
    [InlineData("Change Room Door", "Camera Center4", "Bench Group", "Boiler Door")]
    public void Back_leaves_the_room_for_the_hall_facing_the_far_door(string door, string room, string closeUp, string across)
    {
        Boot(realScene: true);
        GameState.SetCheckList(1, 0, 1, silent: true);
        Enter(restore: true);
        Tap(door);
        Assert.Equal(room, At);
        Tap(closeUp);
        Assert.NotEqual(room, At);
        Back();
        Assert.Equal(room, At);
        Back();
        Assert.Equal("Camera Center2", At);
        var byBack = Facing;
        Assert.True(InView(across), $"back from {room} faces away from {across}");
        Assert.True(InView("Door Lock Group"), $"back from {room} faces away from the exit lock");

        Tap(door);
        Tap(door);
        Assert.Equal("Camera Center2", At);
        Assert.True(Vector3.Dot(byBack, Facing) > .999f, "the doorway and back arrive with different headings");
    }
}
