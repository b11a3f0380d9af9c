/*
 * Saves check-points, loads chapter 3 with restore on, and compares the resulting state, inventory
 * and object poses with what the saved slots should give. Most tests go through Continue, which
 * boots, writes the slots and only then enters; slots written after Enter would come too late for
 * the restore. Expected values are poses at rest, so a replay has to land on end positions without
 * any taps from the player. The last test loads the level twice instead, to show that nothing
 * changed in the first load carries over.
 */
using Brennix.Game.Chapters.Three;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>A continue replays each check-point into a freshly loaded hall, and always starts at the hall's hub.</summary>
public class Chapter3ReplayTests : Chapter3Rig
{
    [Fact]
    public void A_save_with_only_card_two_hides_it_and_changes_nothing_else()
    {
        // Slot 18 goes in between Boot and Enter, the same order Continue(18) would follow.
        Boot();
        GameState.SetCheckList(2, 18, 1, silent: true);
        Enter(restore: true);
        Assert.Equal("Camera Center2", At);
        Assert.True(Inventory.Unused("Business Card"));
        Assert.Equal(("mixed", "locked", "closed"), (Globals.discsState, Globals.casterState, Globals.powerBoxState));
        Assert.Empty(Errors());
    }

    [Fact]
    public void The_discs_the_doors_and_the_furniture_come_back_solved()
    {
        // In play, slot 1 is set by the opened power box, 4 by the small cube, 5 by the freed
        // scale and 19 by Joker3.
        Continue(0, 1, 2, 3, 4, 5, 17, 19);
        Assert.Equal("Camera Center2", At);
        Assert.Equal("solved", Globals.discsState);
        var discs = Go("Task I Group").Get<ClickTaskI>()!;
        Assert.All([1, 2, 3], n => Assert.Equal(240, discs.Angle(n)));
        Assert.Equal(240, Go("Disc2").LocalEulerAngles.Z, 1);
        Assert.Equal(("open", 238f), (Globals.powerBoxState, Go("Power Box Left Door").LocalEulerAngles.Y), new Near2());
        Assert.True(Inventory.Used("Spider Spray"));
        // The lid is turned to -40, which reads back as 320.
        Assert.Equal(360 - 40, Go("Medkit Top").LocalEulerAngles.X, 1);
        Assert.Equal(("open", "open", "closed"), (Globals.slidingDoor2State, Globals.slidingDoor3State, Globals.slidingDoor1State));
        Assert.True(Inventory.Used("Business Card"));
        Assert.True(Inventory.Unused("Computer Card") && Inventory.Unused("Small Cube") && Inventory.Unused("Magnet"));
        Assert.Equal(("normal", 3.62f), (Globals.scaleState, Go("Scale Plate").LocalPosition.Y));
        Assert.False(Utils.FindGo("Joker1")!.ActiveSelf || Utils.FindGo("Joker3")!.ActiveSelf);
        Assert.Empty(Errors());
    }

    [Fact]
    public void The_opened_gate_comes_back_with_the_sleeve_down_and_the_casters_raised()
    {
        Continue(7);
        Assert.Equal(("solved", 240, 0, 120), (Globals.casterState, Globals.caster1Angle, Globals.caster2Angle, Globals.caster3Angle));
        Assert.Equal(910.7f, Go("Outer Monolith Group").LocalPosition.Y, 1);
        Assert.Equal(-1.4f, Go("Caster3").LocalPosition.Y, 2);
        Assert.Equal(120, Go("Caster3").LocalEulerAngles.Y, 1);
        Assert.Equal(360 - 150, Go("Triangle Hinge").LocalEulerAngles.Y, 1);
        Assert.Equal(5.85f, Go("Triangle Button").LocalPosition.Y, 2);
        // The sum is 1 when slot 7 alone is set, so the replay must not mark further check-points.
        Assert.Equal(0, Slots.Sum() - 1);
    }

    [Fact]
    public void The_second_stage_gives_the_brick_and_leaves_the_sleeve_down()
    {
        Continue(7, 8);
        Assert.True(Inventory.Unused("Brick"));
        // With slot 8 added the button stands at 8.85, 3 above its height after slot 7 alone.
        Assert.Equal(8.85f, Go("Triangle Button").LocalPosition.Y, 2);
        Assert.Equal(910.7f, Go("Outer Monolith Group").LocalPosition.Y, 1);
        Assert.Equal("closed", Globals.slidingDoor1State);
    }

    /// <summary>A second load starts the card's columns afresh, in an array of its own.</summary>
    [Fact]
    public void Each_load_starts_the_hall_afresh()
    {
        Boot();
        Enter();
        var first = Globals.computerCardSequence;
        // Marks the first load's array and a caster; if the second load reused the array, the 1
        // would show up where 4 is expected.
        first[0] = 1;
        Globals.caster1Angle = 300;
        Loader.StartLevel(3, false);
        Settle(max: 400);
        Assert.NotSame(first, Globals.computerCardSequence);
        Assert.Equal([4, 3, 4, 1, 2, 2, 3, 4], Globals.computerCardSequence);
        Assert.Equal((60, 120, 0), (Globals.caster1Angle, Globals.caster2Angle, Globals.caster3Angle));
    }

    sealed class Near2 : IEqualityComparer<(string, float)>
    {
        public bool Equals((string, float) a, (string, float) b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 0.1f;
        /// <summary>
        /// Closeness within a tolerance is not transitive, so a constant hash is what keeps equal
        /// pairs from hashing differently.
        /// </summary>
        public int GetHashCode((string, float) v) => 0;
    }
}
