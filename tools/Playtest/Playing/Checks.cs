using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Playing;

/// <summary>What must hold however the player has pressed about: cards, the tap gate, and the way back to a hub.</summary>
static class Checks
{
    /// <summary>The three cards of a chapter sit in check-point slots 17 to 19; the count must match those taken.</summary>
    public static void Cards(int chapter)
    {
        int taken = Enumerable.Range(17, 3).Count(slot => GameState.GetCheckListItem(chapter - 1, slot) != 0);
        int count = GameState.GetJokers(chapter - 1);
        if (count != taken) throw new Stuck($"the card count is {count} but {taken} cards were taken");
    }

    /// <summary>The way out of each screen, as a player would leave it to get back to the chapter.</summary>
    static readonly string[] WaysOut =
    [
        "Canvas Confirm/Cancel Button",
        "Canvas Hint/Back Button",
        "Canvas In Game Menu/Resume Button",
        "Canvas Levels/Back Button",
        "Canvas Main Menu/Start Button",
    ];

    static readonly string[] Screens = ["Canvas Confirm", "Canvas Hint", "Canvas In Game Menu", "Canvas Levels", "Canvas Main Menu", "Canvas Web Menu"];

    static bool OnScreen() => Screens.Any(s => World.Current.Find(s) is { ActiveInHierarchy: true });

    /// <summary>
    /// Lets go, leaves every screen, and waits for the game to come to rest: then the tap gate must be open, and
    /// back must lead to a hub.
    /// </summary>
    public static void Calm(Player player, Hand hand, Session session)
    {
        session.Step = 1 / 60f;
        for (int tries = 0; tries < 12; tries++)
        {
            Rest(hand);
            if (!OnScreen() && InChapter()) break;
            var shown = Hand.Buttons().DistinctBy(b => b.Path).ToDictionary(b => b.Path, b => b.At);
            if (WaysOut.FirstOrDefault(shown.ContainsKey) is { } way) hand.Tap(shown[way], $"pressed \"{way}\" to leave the screen");
        }
        Rest(hand);
        if (OnScreen() || !InChapter()) throw new Stuck($"no way back into the chapter from the screens ({string.Join(", ", Screens.Where(s => World.Current.Find(s) is { ActiveInHierarchy: true }))}); "
            + $"buttons showing: {string.Join(", ", Hand.Buttons().Select(b => b.Path))}; {ClickControl.block} blocks");
        if (ClickControl.block > 0) throw new Stuck($"the tap gate stayed shut ({ClickControl.block} blocks) at {Player.Where()}");
        var hubs = (LevelSettings.cameras ?? []).Where(r => r.backName == null && r.orbit).Select(r => r.name).ToHashSet();
        for (int i = 0; i < 10 && !hubs.Contains(MoveCamera.currentCamera); i++)
        {
            if (!player.Showing(Walkthroughs.Route.BackButton)) throw new Stuck($"no back button at {Player.Where()}, which is no hub");
            player.Button(Walkthroughs.Route.BackButton);
        }
        if (!hubs.Contains(MoveCamera.currentCamera)) throw new Stuck($"back never led to a hub from {Player.Where()}");
    }

    static bool InChapter() => Globals.levelLoader is { loadedLevel: > 0, loadingLevel: -1 } && Globals.canvasInGame is { ActiveInHierarchy: true };

    /// <summary>A second and a half for screens to fade in or out, then up to half a minute until nothing moves.</summary>
    static void Rest(Hand hand)
    {
        hand.Idle(90);
        for (int i = 0; i < 1800; i++)
        {
            hand.Idle(1);
            if (!Commands.Play.Busy() || ClickControl.block > 0 && !MoveCamera.IsMoving() && OnScreen()) { hand.Idle(2); return; }
        }
    }
}
