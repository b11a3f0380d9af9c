using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// The service floor's next hint. A dial pair's hint is offered only while neither dial of the pair shows its
/// digit of the lock's code, 78 54 51 42 64.
/// </summary>
public class Chapter2HintTests : Stage
{
    static readonly int[] Parallel = [201, 202, 203, 204, 205, 206, 207, 208, 209, 210, 211, 212, 213, 214, 215, 216, 217, 218];

    /// <summary>Out of the elevator, with every parallel hint obtained but <paramref name="hint"/>.</summary>
    static void OnlyOpen(int hint)
    {
        LevelSettings.ResetLevelGlobals(2);
        Globals.elevDoorState = "open";
        foreach (int id in Parallel.Where(id => id != hint)) Hints.Use(id);
    }

    /// <summary>Puts the hint's own line at the row that offers it.</summary>
    static void ReachRowOf(int hint)
    {
        if (hint == 210)
        {
            Inventory.Pick("Locker Key1");
            Inventory.Use("Locker Key1");
        }
        if (hint == 215)
        {
            Inventory.Pick("Security Controller");
            Inventory.Pick("Batteries");
            Inventory.Use("Batteries");
            Globals.controllerState = "on";
        }
    }

    [Theory]
    [InlineData(202, 0, 7, 4)]
    [InlineData(202, 1, 8, 9)]
    [InlineData(203, 2, 5, 8)]
    [InlineData(203, 3, 4, 3)]
    [InlineData(210, 4, 5, 2)]
    [InlineData(210, 5, 1, 4)]
    [InlineData(215, 6, 4, 3)]
    [InlineData(215, 7, 2, 7)]
    [InlineData(216, 8, 6, 1)]
    [InlineData(216, 9, 4, 5)]
    public void A_pair_hint_goes_once_either_dial_shows_its_digit_of_the_code(int hint, int dial, int digit, int otherDigit)
    {
        OnlyOpen(hint);
        ReachRowOf(hint);
        Globals.dials[0] = 1; // past the first hint, which wants every dial at 0
        Assert.Equal(hint, Hints.CheckHints(2));

        // Any other digit leaves it on offer, among them the one this pair's hint used to wait for by mistake.
        Globals.dials[dial] = otherDigit;
        Assert.Equal(hint, Hints.CheckHints(2));
        Globals.dials[dial] = digit;
        Assert.Equal(0, Hints.CheckHints(2));
    }

    [Fact]
    public void The_calendar_hints_follow_one_another_while_its_pair_is_open()
    {
        LevelSettings.ResetLevelGlobals(2);
        Globals.elevDoorState = "open";
        foreach (int id in Parallel.Where(id => id < 216)) Hints.Use(id);
        Globals.dials[0] = 1;
        foreach (int hint in (int[])[216, 217, 218])
        {
            Assert.Equal(hint, Hints.CheckHints(2));
            Hints.Use(hint);
        }
        Assert.Equal(0, Hints.CheckHints(2));
    }

    [Fact]
    public void The_elevator_comes_first_and_the_lock_last()
    {
        LevelSettings.ResetLevelGlobals(2);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(221, Hints.CheckHints(2)));
        Hints.Use(221);
        Assert.NotEqual(221, Hints.CheckHints(2));
        Globals.elevDoorState = "halfopen";
        Assert.Equal(222, Hints.CheckHints(2));

        OnlyOpen(0);
        Globals.dials[0] = 1;
        Assert.Equal(0, Hints.CheckHints(2));
        Globals.doorLockState = "dialed";
        Assert.Equal(219, Hints.CheckHints(2));
        Globals.doorLockState = "decoded";
        Assert.Equal(220, Hints.CheckHints(2));
        Hints.Use(220);
        Assert.Equal(0, Hints.CheckHints(2));
    }

    [Fact]
    public void Parallel_lines_each_offer_their_first_fitting_hint_and_one_is_drawn()
    {
        LevelSettings.ResetLevelGlobals(2);
        Globals.elevDoorState = "open";
        var seen = Enumerable.Range(0, 200).Select(_ => Hints.CheckHints(2)).ToHashSet();
        Assert.Equal([201, 202, 203, 204, 211, 216], seen.Order());
    }
}
