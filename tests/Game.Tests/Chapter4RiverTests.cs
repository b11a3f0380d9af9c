/*
 * Tests the river puzzle at two levels: first RiverCrossing by itself, without a scene, then the
 * same rules through taps on the Task III machine. Position 1 is the bank where the blocks start
 * and 0 the bank they must reach, where the boat also starts. A crossing fails when it leaves a
 * forbidden pair behind, and the machine then ignores the boat until reset. Getting all three over
 * raises the columns and frees the handle, which sends the cube on.
 */
using Brennix.Game.Chapters.Four;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>Task III: the river crossing, its failures, and the columns that rise when all three are over.</summary>
public class Chapter4RiverTests : Chapter4Rig
{
    [Fact]
    public void Green_first_and_back_empty_is_safe_but_blue_first_leaves_red_and_green_alone()
    {
        var river = new RiverCrossing();
        // The boat starts on the far bank from the blocks: fetching it is a crossing too.
        river.Cross();
        Assert.True(river.Board(RiverCrossing.Green));
        river.Cross();
        Assert.True(river.Land(RiverCrossing.Green));
        river.Cross();
        Assert.False(river.Failed);

        river = new();
        river.Cross();
        river.Board(RiverCrossing.Blue);
        // Blue is still aboard here: the crossing itself fails, without waiting for a landing.
        river.Cross();
        Assert.True(river.Failed);
    }

    [Fact]
    public void The_boat_takes_one_block_and_only_from_its_own_bank()
    {
        var river = new RiverCrossing();
        // Refused because the boat is still on the other bank.
        Assert.False(river.Board(RiverCrossing.Red));
        river.Cross();
        Assert.True(river.Board(RiverCrossing.Red));
        Assert.False(river.Board(RiverCrossing.Blue));
        Assert.False(river.Land(RiverCrossing.Blue));
    }

    /// <summary>
    /// Slot value 4 puts the cube at state 3, the station of this machine.
    /// </summary>
    void AtTheRiver()
    {
        Enter((0, 4));
        Cut("Camera Task III");
    }

    /// <summary>
    /// Fetches the boat only if it is on the far bank, and leaves it there. The first tap on the
    /// block boards it and the second lands it.
    /// </summary>
    void Over(string block)
    {
        if (Machine<ClickLevel4TaskIII>("Task III Group").River.boatX == 0) Tap("Boat Right Button");
        Tap(block);
        Tap("Boat Left Button");
        Tap(block);
    }

    void Return() => Tap("Boat Right Button");

    [Fact]
    public void A_failure_freezes_the_river_until_reset()
    {
        AtTheRiver();
        var machine = Machine<ClickLevel4TaskIII>("Task III Group");
        Tap("Boat Right Button");
        Tap("Blue Block");
        Tap("Boat Left Button");
        Assert.True(machine.failed);
        // The boat stands at 0 after the failed crossing, so a tap that still worked would move it
        // to 1.
        Tap("Boat Right Button");
        Assert.Equal(0, machine.River.boatX);
        Tap("Task III Reset Button");
        Assert.False(machine.failed);
        Assert.Equal([1, 1, 1], machine.River.blockX);
        Assert.Equal(1f, Go("Red Block").LocalScale.X);
    }

    [Fact]
    public void All_three_over_raise_the_columns_and_the_handle_sends_the_cube_up()
    {
        AtTheRiver();
        var machine = Machine<ClickLevel4TaskIII>("Task III Group");
        Over("Green Block");
        Return();
        Tap("Red Block");
        Tap("Boat Left Button");
        Tap("Red Block");
        // Green rides back because red and green may not be left together. It then waits alone
        // while blue crosses to join red, a pair that is allowed.
        Tap("Green Block");
        Tap("Boat Right Button");
        Tap("Green Block");
        Tap("Blue Block");
        Tap("Boat Left Button");
        Tap("Blue Block");
        Return();
        Tap("Green Block");
        Tap("Boat Left Button");
        Tap("Green Block");
        Assert.False(machine.failed);
        Assert.True(machine.succeeded);
        Wait(6);
        // Column 5 starts at -21.98 and rises by 14.14, to -7.84.
        Assert.Equal(-21.98f + 14.14f, Go("Rising Column5").LocalPosition.Y, 2);
        Assert.False(Shown("Boat"));

        // Reset does nothing once the blocks are over: the handle still works.
        Cut("Camera Task III");
        Tap("Task III Reset Button");
        Assert.True(machine.succeeded);
        PutHandleOn("Camera Task III Axis", "Handle Task III Axis");
        Tap("Handle Task III");
        // The saved value runs one ahead of the state, so state 4 is stored as 5, the value a
        // continue needs to put the cube at Task IV.
        Assert.Equal((4, 5), (Globals.energyCubeState, Slot0));
        Assert.True(Lit("Task IV Lamp"));
    }

    [Fact]
    public void The_handle_is_blocked_until_the_crossing_is_done()
    {
        AtTheRiver();
        PutHandleOn("Camera Task III Axis", "Handle Task III Axis");
        Tap("Handle Task III");
        Assert.Equal("It's blocked!", Message);
        // A refused turn must also leave the cube where it was.
        Assert.Equal(3, Globals.energyCubeState);
    }
}
