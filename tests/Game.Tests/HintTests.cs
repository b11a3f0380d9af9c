/*
 * Checks the hint catalogue, the marking of stored hints as used when Main starts again, and the
 * choice and timing of the next hint in chapter 1. That choice depends on static globals, the bag
 * and the hints already used, so tests reset the level globals before relying on it.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The catalogue, obtained hints across a restart, and the locked room's chain of hints.</summary>
public class HintTests : Stage
{
    /// <summary>
    /// An unknown id is harmless: Get returns an empty text and Use records nothing.
    /// </summary>
    [Fact]
    public void TheCatalogueHoldsEveryHintOnceInIdOrder()
    {
        Assert.Equal(182, Hints.hints.Length);
        Assert.Equal(Hints.hints.Select(h => h.id).Order(), Hints.hints.Select(h => h.id));
        Assert.Equal("Pick up all the objects you can find!\nInspect the table first!", Hints.Get(100));
        Assert.StartsWith("The exit door combination is:\nbutton1: 13", Hints.Get(635));
        Assert.Equal("", Hints.Get(999));
        Hints.Use(999);
        Assert.False(Hints.IsUsed(999));
        Assert.Equal(0, Hints.CheckHints(7));
    }

    /// <summary>
    /// Adding a second Main acts as the restart: it marks as used the hints it finds in the game
    /// state.
    /// </summary>
    [Fact]
    public void ObtainedHintsAreUsedAgainAfterARestart()
    {
        GameState.AddHint(101);
        GameState.Save();
        var restart = new Main();
        Persistent.Root("Game Again").Add(restart);
        Assert.True(Hints.IsUsed(101));
        Assert.False(Hints.IsUsed(100));
    }

    /// <summary>
    /// Each step changes one condition and asks again. Hint 102 is used before it is offered and so
    /// is passed over, and 0 means that no hint fits.
    /// </summary>
    [Fact]
    public void TheLockedRoomGivesTheFirstFittingHintNotYetObtained()
    {
        LevelSettings.ResetLevelGlobals(1);
        Assert.Equal(100, Hints.CheckHints(1));
        Hints.Use(100);
        Assert.Equal(101, Hints.CheckHints(1));
        Hints.Use(101);
        Hints.Use(102);
        Inventory.Pick("Screwdriver");
        Assert.Equal(103, Hints.CheckHints(1));
        Globals.boxState = "open";
        Assert.Equal(104, Hints.CheckHints(1));
        Globals.doorHandleState = "open";
        Globals.boxState = "open";
        Inventory.Pick("Table Code");
        Assert.Equal(112, Hints.CheckHints(1));
        Inventory.Use("Table Code");
        Assert.Equal(0, Hints.CheckHints(1));
    }

    /// <summary>
    /// No hint is offered until Reset has been called and more than five seconds have run. Resume
    /// does not bring back at once the offer that Pause withdrew.
    /// </summary>
    [Fact]
    public void AHintIsOfferedOnlyAfterFiveQuietSecondsAndNotWhilePaused()
    {
        LevelSettings.ResetLevelGlobals(1);
        Assert.False(Hints.IsAvailable(1));
        Hints.Reset();
        Run(5.1f, step: 0.1f);
        Assert.True(Hints.IsAvailable(1));
        Hints.Pause();
        Assert.False(Hints.IsAvailable(1));
        Hints.Resume();
        Assert.False(Hints.IsAvailable(1));
    }
}
