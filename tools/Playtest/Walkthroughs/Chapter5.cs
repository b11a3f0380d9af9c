/*
 * Plays the office chapter as an ordered series of goals, each pairing a test on the game's state
 * with the taps meant to make that test true. Goals yields them in the order the items depend on:
 * the weight is gathered before the scale is levelled, and the chip card is written before the
 * reader is offered it. The goals share one Route, which moves the camera and selects items, and
 * one terminal helper built on the same player and route. Chapter5Walk holds the fixed answers,
 * such as the code the written card must carry and the order of the reader's buttons. Progress is
 * read back from the checklist, inventory, globals and current camera rather than kept here, so
 * several steps can pick up from a half-finished state.
 */
using Brennix.Game.Chapters.Five;
using Brennix.Game.Progress;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Walkthroughs;

/// <summary>What the office shows the player, read as a player reads it.</summary>
static class Chapter5Walk
{
    /// <summary>The stamps of 8, 3, 9 and 5 as they hang, under the word LOGIN.</summary>
    public const string Login = "1564";
    /// <summary>The database's only name with the badge's "ALB"; 2049 less 42 on the card's August 19; the clock, globe and books.</summary>
    public const string Name = "OREN TALBY", BirthDate = "2007-08-19", IdCode = "698-834-452";
    /// <summary>The photo label's shapes, square, triangle, circle, square, circle, square, on the reader's buttons.</summary>
    public static readonly int[] Buttons = [4, 3, 1, 4, 1, 4];
}

/// <summary>
/// The office chapter, as a player solves it: nine right tubes and the grille, the office's furniture for the
/// log-in and the data reel, the escape game on the terminal, the chip card written and read, the reader's code,
/// and the stairwell's stuck door forced with the tools in order.
/// </summary>
sealed class Chapter5 : IWalkthrough
{
    public int Chapter => 5;

    /// <summary>
    /// Checklists are indexed from zero by chapter, so chapter 5 reads list 4.
    /// </summary>
    static bool Slot(int slot) => GameState.GetCheckListItem(4, slot) == 1;
    /// <summary>
    /// Asks whether the item was ever picked, not whether it is still held, so a goal such as the
    /// missing weight stays met after the weight has gone into the tray.
    /// </summary>
    static bool Ever(string item) => Inventory.EverPicked(item);
    /// <summary>
    /// The prefix covers the stair hubs; the four close views are listed by name because theirs do
    /// not begin with "Camera Stairs".
    /// </summary>
    static bool InStairwell => Route.Here.StartsWith("Camera Stairs", StringComparison.Ordinal) || Route.Here is "Camera Beam" or "Camera Plank"
        or "Camera Car Jack Part2" or "Camera Stuck Exit Door";

    /// <summary>
    /// As an iterator, this builds the route and terminal only when enumeration starts, and all the
    /// goals then share them. The crowbar is selected from the first goal on but picked up by none,
    /// so the inventory must already hold it.
    /// </summary>
    public IEnumerable<Goal> Goals(Player p)
    {
        var go = new Route(p, chapter: 5);
        var terminal = new Chapter5Terminal(p, go);
        yield return new("Through the labyrinth", () => Slot(0), () => Labyrinth(p, go));
        yield return new("Card 1", () => Slot(17), () =>
        {
            Cabinet(p, go, 2);
            p.Tap("Joker1", past: "Filing Cabinet Group");
            go.Office();
        });
        yield return new("The missing weight", () => Ever("Weight3"), () =>
        {
            Cabinet(p, go, 3);
            p.Tap("Book Pushable", past: "Filing Cabinet Group");
            p.Tap("Weight3", past: "Filing Cabinet Group");
            go.Office();
        });
        yield return new("Solving grid", () => Ever("Solving Grid"), () =>
        {
            go.Office();
            p.Tap("Tape Unit Group");
            p.Tap("Solving Grid", past: "Tape Unit Group");
            go.Select("Crowbar");
            p.Tap("Solving Grid", past: "Tape Unit Group");
            go.Office();
        });
        yield return new("Grid on the clock", () => Slot(2), () =>
        {
            go.Office();
            p.Tap("Digital Clock");
            go.Select("Solving Grid");
            p.Tap("Digital Clock");
            go.Office();
        });
        yield return new("Weight in the tray", () => Slot(4), () =>
        {
            go.Office();
            p.Tap("Balance Group");
            // The cover is tapped only while the balance reports "closed", so the step also works
            // when the cover is already off. The scale goal makes the same check, because this
            // goal may have opened it.
            if (Balance().balanceState == "closed") p.Tap("Weights Cover", past: "Balance Group");
            go.Select("Weight3");
            p.Tap("Weights Bottom", past: "Balance Group");
            go.Office();
        });
        yield return new("Scale level", () => Slot(5), () =>
        {
            go.Office();
            p.Tap("Balance Group");
            if (Balance().balanceState == "closed") p.Tap("Weights Cover", past: "Balance Group");
            foreach (var (weight, slot) in new[] { (8, 1), (3, 2), (9, 3) })
            {
                // Filled slots are passed over, so a second run resumes where the first stopped:
                // with slot 1 taken, it begins by moving weight 3 to slot 2.
                if (!Balance().SlotEmpty(slot)) continue;
                p.Tap("Used Weight" + weight, past: "Balance Group");
                p.Tap("Balance Slot" + slot, past: "Balance Group");
            }
            go.Office();
        });
        yield return new("Card 3", () => Slot(19), () =>
        {
            go.Office();
            p.Tap("Card Reader Group");
            p.Tap("Joker3", past: "Card Reader Group");
            go.Office();
        });
        yield return new("Key from the mug", () => Ever("Small Drawer2 Key"), () =>
        {
            go.Office();
            // The mug is small from the middle of the room: the shelf it stands on is what catches the eye.
            go.LookAcrossAt("Wall Shelf2");
            p.Tap("Wall Shelf2");
            p.Tap("Mug");
            p.Tap("Small Drawer2 Key", past: "Mug");
            go.Office();
        });
        yield return new("Small drawer 2 unlocked", () => Slot(7), () =>
        {
            go.Office();
            p.Tap("Small Drawer Group");
            go.Select("Small Drawer2 Key");
            p.Tap("Small Drawer Group");
            go.Office();
        });
        yield return new("Data reel", () => Ever("Tape Reel"), () =>
        {
            go.Office();
            p.Tap("Small Drawer Group");
            // The state array is indexed by the drawer's own number, so entry 4 belongs to Small
            // Drawer4. The secret lock needs working only while that drawer is stuck, and stepping
            // back afterwards returns to the view where the drawer can be tapped.
            if (Globals.smallDrawersState[4] == "stucked")
            {
                p.Tap("Drawer Secret Lock", past: "Small Drawer Group");
                p.Tap("Drawer Secret Lock", past: "Small Drawer Group");
                go.Back();
            }
            p.Tap("Small Drawer4", past: "Small Drawer Group");
            p.Tap("Tape Reel", past: "Small Drawer Group");
            go.Office();
        });
        yield return new("Reel on the tape unit", () => Slot(9), () =>
        {
            go.Office();
            p.Tap("Tape Unit Group");
            p.Tap("Tape Reel Axis", past: "Tape Unit Group");
            go.Select("Tape Reel");
            p.Tap("Tape Reel Axis", past: "Tape Unit Group");
            go.Office();
        });
        yield return new("Escape game won", () => Slot(10), () =>
        {
            go.Office();
            terminal.Play();
        });
        yield return new("Card 2", () => Slot(18), () =>
        {
            // Playing the game does not end with a return to the office, so the player may still
            // be at the screen. In that case the view is kept; from anywhere else the approach
            // starts at the office.
            if (Route.Here != "Camera Old Computer Screen Close") go.Office();
            terminal.TakeCard();
            go.Office();
        });
        yield return new("Blank chip card", () => Ever("Chipcard"), () =>
        {
            go.Office();
            p.Tap("Office Desk Drawer2 Group");
            p.Tap("Office Desk Drawer2 Group");
            p.Tap("Unused Chipcards", past: "Office Desk Drawer2 Group");
            go.Office();
        });
        // Either result counts: the right code on the card, or a card already accepted, which
        // keeps the goal met whatever the code global holds later.
        yield return new("Card written", () => Slot(11) || Globals.chipcardIdCode == Chapter5Walk.IdCode, () =>
        {
            go.Office();
            // A loaded writer already has the card inside, so selecting it from the inventory is
            // skipped and only the writing is done.
            if (Globals.cardWriterStatus != "loaded")
            {
                p.Tap("Chipcard Writer");
                go.Select("Chipcard");
                p.Tap("Chipcard Writer");
                go.Office();
            }
            terminal.WriteCard();
            go.Office();
        });
        yield return new("Card accepted", () => Slot(11), () =>
        {
            go.Office();
            // The card must come out of the writer before it can be selected for the reader. It is
            // tapped in the writer as "Used Chipcard" but selected from the inventory as
            // "Chipcard".
            if (Globals.cardWriterStatus == "loaded")
            {
                p.Tap("Chipcard Writer");
                p.Tap("Used Chipcard", past: "Chipcard Writer");
                go.Office();
            }
            p.Tap("Card Reader Group");
            p.Tap("Card Reader Slot", past: "Card Reader Group");
            go.Select("Chipcard");
            p.Tap("Card Reader Slot", past: "Card Reader Group");
            p.Settle();
            go.Office();
        });
        yield return new("Reader open", () => Slot(12), () =>
        {
            go.Office();
            p.Tap("Card Reader Group");
            // The order matters and repeats are intended: 4, 3, 1, 4, 1, 4.
            foreach (int b in Chapter5Walk.Buttons) p.Tap("Card Reader Button" + b, past: "Card Reader Group");
            p.Settle();
        });
        yield return new("Into the stairwell", () => InStairwell, () =>
        {
            // Already facing the exit door, the player stays there and only the last tap is
            // needed. From the office hub, one tap approaches the door or its frame, and the next
            // goes to the door itself.
            if (Route.Here != "Camera Exit Door") go.Office();
            // Standing open, the leaf is turned away into the stairwell: its frame is what shows from the hub.
            if (Route.Here == "Camera Center") p.Tap(Seen("Exit Door") ? "Exit Door" : "Exit Door Frame");
            p.Tap("Exit Door");
            p.Settle();
        });
        yield return new("Beam", () => Ever("Beam"), () =>
        {
            go.Hub("Camera Stairs Center");
            p.Tap("Beam");
            p.Tap("Beam");
            go.Back();
        });
        yield return new("Car jack's body", () => Ever("Car Jack Part1"), () =>
        {
            go.Hub("Camera Stairs Center2");
            p.Tap("Plank");
            p.Tap("Car Jack Part1");
            go.Back();
        });
        yield return new("Car jack's crank", () => Ever("Car Jack Part2"), () =>
        {
            go.Hub("Camera Stairs Center3");
            go.LookUpOrDownFor("Car Jack Part2");
            p.Tap("Car Jack Part2");
            p.Tap("Car Jack Part2");
            go.Back();
        });
        yield return new("Car jack", () => Ever("Car Jack"), () =>
        {
            // The two parts are joined inside the inventory: the body is opened for viewing, the
            // crank is selected, and the crank is then used on the body shown there.
            go.Open("Car Jack Part1");
            go.Select("Car Jack Part2");
            p.Tap("Inventory Car Jack Part1");
            p.Settle();
            go.Back();
        });
        // Levels are indexed from zero, so entry 5 is the level after this chapter, and its
        // unlocking is the proof of having got out.
        yield return new("Out through the stuck door", () => GameState.state.levels[5].state != GameState.LOCKED, () =>
        {
            go.Hub("Camera Stairs Center3");
            p.Tap("Stuck Exit Door Group");
            var door = Utils.FindGo("Stuck Exit Door Group")?.Get<ClickStuckExitDoor>() ?? throw new Stuck("no stuck door");
            foreach (var (state, tool) in new[] { ("stuck", "Crowbar"), ("open1", "Car Jack"), ("open2", "Beam") })
            {
                // The state is read afresh for each tool, so every success lets the next one
                // through: stuck, open1, open2. Starting at open1 skips the crowbar and begins
                // with the car jack; if a tool leaves the state unchanged, the later ones are
                // skipped too.
                if (door.doorState != state) continue;
                go.Select(tool);
                p.Tap("Stuck Exit Door", past: "Stuck Exit Door Group");
                p.Settle();
            }
        });
    }

    /// <summary>
    /// Being active is not enough, since an object can be out of view or turned away; there must
    /// also be a point on it to aim at.
    /// </summary>
    static bool Seen(string name) =>
        Utils.FindActive(name) is { } o && Sight.Aim(Sight.Pixels(o)) != null;

    static ClickBalance Balance() => Utils.FindGo("Balance Group")?.Get<ClickBalance>() ?? throw new Stuck("no balance");

    /// <summary>Down the tube whose picture is a true view of the stack, nine times over, then through the grille.</summary>
    static void Labyrinth(Player p, Route go)
    {
        var lab = Utils.FindGo("Tube Labyrinth")?.Get<ClickTubeLabyrinth>() ?? throw new Stuck("no labyrinth");
        if (Route.Here == "Camera Tube Dead End Door") go.Back();
        // The side is read again before each tap: side 1 means the left tube, anything else the
        // right. The loop ends as soon as the camera leaves the tube room, whether for the exit or
        // a dead end, and the limit of ten leaves one tap beyond the nine expected.
        for (int i = 0; i < 10 && Route.Here == "Camera Center2"; i++)
            p.Tap(lab.currentSide == 1 ? "Tube Left" : "Tube Right");
        // Only the exit door's view counts as success; a dead end or a used-up limit stops here,
        // naming the camera reached.
        if (Route.Here != "Camera Tube Exit Door") throw new Stuck($"the labyrinth ended at \"{Route.Here}\"");
        go.Select("Crowbar");
        p.Tap("Vent Bars");
        p.Settle();
    }

    /// <summary>A filing-cabinet drawer opened, by the crowbar the first time.</summary>
    static void Cabinet(Player p, Route go, int drawer)
    {
        go.Office();
        p.Tap("Filing Cabinet Group");
        // The crowbar is selected only while this drawer is still stuck. The view is left at the
        // cabinet so the caller can tap the contents, and the caller then returns to the office.
        if (Globals.cabinetDrawersState[drawer] == "stucked") go.Select("Crowbar");
        p.Tap("Cabinet Drawer" + drawer, past: "Filing Cabinet Group");
    }
}
