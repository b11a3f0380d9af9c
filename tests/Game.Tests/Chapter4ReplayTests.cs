/*
 * Checks what a continue rebuilds from check-point values alone, with no taps. Enter takes (slot,
 * value) pairs, and slot 0 says where the cube waits: value n gives energyCubeState n - 1 and the
 * position at that index, while leaving it out gives -1. From that one value the load also works
 * out which items are used or held, which cabinets stand open and which lamp is lit. Other slots
 * add single finds, and slot 1, for cabinet three, counts only with the cube in play.
 */
using Brennix.Game.Chapters.Four;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>A continue puts the cube back at its station and rebuilds what the machines behind it took.</summary>
public class Chapter4ReplayTests : Chapter4Rig
{
    [Fact]
    public void The_cube_at_task_one_leaves_nothing_held_and_cabinet_two_open()
    {
        Enter((0, 1));
        Assert.Equal("Camera Center", At);
        Assert.Equal(0, Globals.energyCubeState);
        Assert.True(Shown(Hall.Cube));
        Assert.Equal(Globals.energyCubePositions[0], Globals.energyCube!.LocalPosition);
        // The item's name is passed as the failure message, so a failing run says which one was
        // not used.
        Assert.All((string[])["Energy Cube", "Cabinet2 Key", "Inflated Duck"], i => Assert.True(Inventory.Used(i), i));
        Assert.DoesNotContain(Inventory.items, i => i.active);
        Assert.Equal(110, Go("Cabinet2 Hinge").LocalEulerAngles.Y, 1);
        Assert.False(Globals.discCodeSolved);
        Assert.True(Lit("Task I Lamp"));
        Assert.Empty(Errors());
    }

    [Fact]
    public void The_cube_at_the_labyrinth_brings_back_the_handle_the_crowbar_and_both_cabinets()
    {
        Enter((0, 7));
        Assert.Equal(6, Globals.energyCubeState);
        // Both are still needed further on: the handle turns later machines and the crowbar opens
        // the vent bars.
        Assert.True(Inventory.Unused("Wind Handle") && Inventory.Unused("Crowbar"));
        Assert.All((string[])["Energy Cube", "Cabinet2 Key", "Inflated Duck", "MatchBox", "Cabinet1 Key"], i => Assert.True(Inventory.Used(i), i));
        Assert.True(Globals.discCodeSolved);
        Assert.False(Utils.FindGo("Cabinet1 Key Stuck")!.ActiveSelf);
        // A door turned by -110 degrees reads back as 250. This door turns about Z, the other two
        // hinges about Y.
        Assert.Equal(360 - 110, Go("Cabinet1 Door").LocalEulerAngles.Z, 1);
        Assert.Equal(110, Go("Cabinet2 Hinge").LocalEulerAngles.Y, 1);
        Assert.Equal(0, Go("Cabinet3 Hinge").LocalEulerAngles.Y, 1);
        Assert.True(Lit("Task V Lamp"));
        Assert.False(Lit("Task I Lamp"));
        Assert.Empty(Errors());
    }

    [Fact]
    public void Without_a_placed_cube_nothing_replays_but_the_cards()
    {
        // Slot 1 is set here but slot 0 is not, so cabinet three must stay shut and its key
        // unpicked. Slots 17 and 19 still take away Joker1 and Joker3.
        Enter((1, 1), (17, 1), (19, 1));
        Assert.Equal(-1, Globals.energyCubeState);
        Assert.False(Shown(Hall.Cube));
        Assert.Equal(0, Go("Cabinet3 Hinge").LocalEulerAngles.Y, 1);
        Assert.False(Inventory.EverPicked("Cabinet3 Key"));
        Assert.False(Utils.FindGo("Joker1")!.ActiveSelf || Utils.FindGo("Joker3")!.ActiveSelf);
        Assert.True(Utils.FindGo("Joker2")!.ActiveSelf);
    }

    [Fact]
    public void Cabinet_three_comes_back_open_once_the_cube_is_in_play()
    {
        Enter((0, 5), (1, 1));
        Assert.Equal(360 - 110, Go("Cabinet3 Hinge").LocalEulerAngles.Y, 1);
        Assert.True(Inventory.Used("Cabinet3 Key"));
        Assert.True(Lit("Task IV Lamp"));
        Assert.True(Lit("Column Number1"));
    }

    /// <summary>
    /// The lamps for values 1, 5 and 7 are checked in the tests above.
    /// </summary>
    [Theory]
    [InlineData(2, "Task II Lamp")]
    [InlineData(4, "Task III Lamp")]
    [InlineData(8, "Task VI Lamp")]
    [InlineData(10, "Task VII Lamp")]
    [InlineData(11, "Task VIII Lamp")]
    public void The_machine_the_cube_waits_at_is_switched_on(int slot, string lamp)
    {
        Enter((0, slot));
        Assert.True(Lit(lamp));
        Assert.Equal(Globals.energyCubePositions[slot - 1], Globals.energyCube!.LocalPosition);
    }

    /// <summary>A second load starts the stations afresh, in an array of its own.</summary>
    [Fact]
    public void Each_load_starts_the_hall_afresh()
    {
        Enter();
        var first = Globals.energyCubePositions;
        // Spoils one station and the column state, so anything carried over into the second load
        // shows up below.
        first[3] = default;
        Globals.columnsState = 0;
        Loader.StartLevel(4, false);
        Settle(max: 400);
        Assert.NotSame(first, Globals.energyCubePositions);
        Assert.Equal(new System.Numerics.Vector3(-152.23f, -517.73f, -233.83f), Globals.energyCubePositions[3]);
        Assert.Equal((3, -1, false, false), (Globals.columnsState, Globals.energyCubeState, Globals.discCodeSolved, Globals.shooterTriggered));
    }
}
