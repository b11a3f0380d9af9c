using Brennix.Game.Progress;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Walkthroughs;

/// <summary>
/// The tower, as a player finishes the game: into the hall, the three cards, every card found fed into the counting
/// machine, and what the gauge then allows. With half of the game's cards or more the wheel opens the fence door and
/// the climb and the credits follow, back to the title, whose Start then takes the player into the tower again; with
/// nearly all the drawer gives the lollipop first. With fewer than half, the machine's answer is the end of the road.
/// </summary>
sealed class Chapter7 : IWalkthrough
{
    public int Chapter => 7;

    const string Hall = "Camera Center2", Machine = "Camera Fence Door Opener";

    static bool Slot(int slot) => GameState.GetCheckListItem(6, slot) == 1;
    static int Found => GameState.GetAllJokers();
    /// <summary>What the gauge's two marks stand for: the circle at half the cards, the square at 88 %.</summary>
    static bool Enough => Found / 21f >= .5f;
    static bool Plenty => Found / 21f >= .88f;

    public IEnumerable<Goal> Goals(Player p)
    {
        var go = new Route(p, chapter: 7);
        bool counted = false, climbed = false, again = false;
        yield return new("Into the hall", () => Route.Here != "Camera Center", () =>
        {
            p.Wait(1);
            p.Tap("Tower Surroundings");
        });
        yield return new("Card 2", () => Slot(18), () => Card(p, go, 2));
        yield return new("Card 3", () => Slot(19), () => Card(p, go, 3));
        yield return new("Card 1", () => Slot(17), () =>
        {
            ToMachine(p, go);
            p.Tap("Joker1");
            p.Tap("Joker1");
            go.Back();
        });
        yield return new("Every card counted", () => counted, () =>
        {
            ToMachine(p, go);
            p.Tap("Fence Door Opener Slot Group");
            p.Tap("Fence Door Opener Slot Group");
            p.Settle();
            counted = true;
            Verdict();
        });
        yield return new("Lollipop", () => !Plenty || Inventory.EverPicked("Lollipop"), () =>
        {
            ToMachine(p, go);
            p.Tap("Fence Door Opener Drawer");
            p.Tap("Fence Door Opener Drawer");
        });
        yield return new("Fence door open", () => !Enough || Globals.hubState == "open" || climbed, () =>
        {
            ToMachine(p, go);
            p.Tap("Door Opener Wheel");
        });
        yield return new("Up the tower and the credits", () => !Enough || climbed, () =>
        {
            // The open doorway: the door itself stands turned aside.
            if (Route.Here != "Camera Hub Fence Door") { ToHall(go); p.Tap("Hub Fence Door Group"); }
            p.Tap("Hub Fence Door Group");
            // The climb and the roll take a minute and a half; nothing holds the taps meanwhile.
            p.Wait(27 + 60 + 6);
            p.Settle();
            if (!p.Showing("Canvas Main Menu/Start Button")) throw new Stuck("after the credits the title's Start button is not showing");
            climbed = true;
        });
        yield return new("Start takes the player back into the tower", () => !Enough || again, () =>
        {
            p.Button("Canvas Main Menu/Start Button");
            p.Settle();
            if (Globals.levelLoader?.loadedLevel != 7 || Route.Here != "Camera Center" || Globals.canvasInGame?.ActiveInHierarchy != true)
                throw new Stuck($"Start after the credits led to {Route.Here}, not into the tower's doorway");
            again = true;
        });
    }

    /// <summary>What the machine must have shown and done for the cards it counted.</summary>
    static void Verdict()
    {
        float pin = Utils.FindGo("Door Opener Pin")!.LocalEulerAngles.Z, shown = pin > 180 ? pin - 360 : pin;
        float expected = -86.2f + 172.4f * Found / 21f;
        if (MathF.Abs(shown - expected) > .5f) throw new Stuck($"the gauge shows {shown:F1} degrees for {Found} cards, not {expected:F1}");
        string hub = Enough ? "unlocked" : "locked", drawer = Plenty ? "open" : "locked";
        if (Globals.hubState != hub || Globals.openerDrawerState != drawer)
            throw new Stuck($"{Found} cards left the fence door {Globals.hubState} and the drawer {Globals.openerDrawerState}");
    }

    static void Card(Player p, Route go, int n)
    {
        ToHall(go);
        p.Tap("Joker" + n);
        p.Tap("Joker" + n);
        go.Back();
    }

    /// <summary>Back out to the hall's middle.</summary>
    static void ToHall(Route go)
    {
        for (int i = 0; i < 4 && Route.Here != Hall; i++) go.Back();
        if (Route.Here != Hall) throw new Stuck($"back never led to the hall from \"{Route.Here}\"");
    }

    static void ToMachine(Player p, Route go)
    {
        if (Route.Here == Machine) return;
        ToHall(go);
        p.Tap("Fence Door Opener Cabinet");
    }
}
