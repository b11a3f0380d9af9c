/*
 * Plays the first chapter through the pointer alone, as an ordered run of goals, each pairing a
 * test of the game's state with the taps that make it true. The taps of all goals go through one
 * shared player and route, and each goal starts by asking the route for a hub view rather than
 * relying on where the last one ended. Order matters, because things picked up in one goal are
 * selected in later ones: the screwdriver frees the door handle, and the handle opens the drawer
 * with the box cutter. A tap whose target is not showing or cannot be seen throws Stuck and ends
 * the walk.
 */
using Brennix.Game.Progress;
using Brennix.Game.Shared;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Walkthroughs;

/// <summary>The locked room, the corridor and the lift, as a player solves them.</summary>
sealed class Chapter1 : IWalkthrough
{
    public int Chapter => 1;

    /// <summary>
    /// The checklist is indexed from 0, so chapter 1 reads list 0. Only the value 1 counts as done.
    /// </summary>
    static bool Slot(int slot) => GameState.GetCheckListItem(0, slot) == 1;
    /// <summary>
    /// An item can be used up, so a goal that tests this also accepts the slots set by the goals
    /// that need the item; otherwise it would look undone again later.
    /// </summary>
    static bool Holds(string item) => Inventory.Unused(item);

    /// <summary>
    /// Runs lazily: a goal is built when the caller asks for it, and its test and taps read the
    /// game's state only when they are invoked.
    /// </summary>
    public IEnumerable<Goal> Goals(Player p)
    {
        var go = new Route(p);
        yield return new("Table Code", () => Holds("Table Code") || Slot(0), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Table");
            p.Tap("Table Code");
            p.Tap("Table Code");
        });
        yield return new("Code under the UV lamp", () => Slot(0), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Wall Lamp");
            go.Select("Table Code");
            p.Tap("Wall Lamp");
        });
        yield return new("Screwdriver", () => Holds("Screwdriver") || Slot(1) || Slot(2), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Dresser");
            p.Tap("Dresser Drawer3");
            p.Tap("Screwdriver");
            p.Tap("Screwdriver");
        });
        // The cards' slots follow their numbers, 16 plus n: Joker2 is slot 18, Joker1 slot 17 and
        // Joker3 slot 19.
        yield return new("Card 2", () => Slot(18), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Dresser");
            p.Tap("Dresser Drawer1");
            p.Tap("Joker2");
        });
        // Autumn: the candle from the table lamp into the pumpkin, lit with the dresser's matches.
        bool autumnDone() => !Season.Holds(Season.Halloween, Season.Today) || GameState.state.achievements[GameState.ACHIEVEMENT_HALLOWEEN];
        // Out of season the test is true at once, so the taps are not needed. In season it asks
        // whether the candle was ever picked, which stays true after it has gone into the pumpkin.
        yield return new("Pumpkin candle", () => autumnDone() || Inventory.EverPicked("Pumpkin Candle"), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Table");
            p.Tap("Table Lamp");
            p.Tap("Pumpkin Candle");
            p.Tap("Pumpkin Candle");
        });
        yield return new("Matches", () => autumnDone() || Inventory.EverPicked("Matches"), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Dresser");
            p.Tap("Matches");
            p.Tap("Matches");
        });
        yield return new("Pumpkin lit", autumnDone, () =>
        {
            go.Hub("Camera Center");
            p.Tap("Pumpkin");
            // Needed only while the candle is still in the inventory; if an earlier attempt
            // already placed it, the tap below is enough.
            if (Inventory.Unused("Pumpkin Candle")) p.Tap("Pumpkin");
            // The candle is inside, out of sight: the match is put to the pumpkin.
            p.Tap("Pumpkin");
        });
        // Christmas: the tag's pattern opens the lamp box, whose candle completes the wreath, lit with the safe's matches.
        bool christmasDone() => !Season.Holds(Season.Christmas, Season.Today) || GameState.state.achievements[GameState.ACHIEVEMENT_CHRISTMAS];
        // The inventory knows this candle as "Pumpkin Candle" too, though the thing tapped in the
        // scene is "Wreath Candle", so the test and the later selection use the pumpkin's name.
        yield return new("Christmas candle", () => christmasDone() || Inventory.EverPicked("Pumpkin Candle"), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Christmas Box");
            // The tag, row by row: lit, dark, lit / dark, lit, lit / dark, lit, lit.
            foreach (int lamp in new[] { 0, 2, 4, 5, 7, 8 }) p.Tap("Christmas Lamp" + lamp);
            // Lamps count from 0, three to a row, as row * 3 + column: the lit cells are 0 and 2,
            // then 4 and 5, then 7 and 8. The top comes after them because the pattern is what
            // opens the box.
            p.Tap("Christmas Box Top");
            p.Tap("Wreath Candle");
        });
        yield return new("Christmas matches", () => christmasDone() || Inventory.EverPicked("Matches"), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Christmas Matches");
            p.Tap("Christmas Matches");
        });
        yield return new("Wreath lit", christmasDone, () =>
        {
            go.Hub("Camera Center");
            p.Tap("Christmas Wreath");
            // Skipped when the candle is already in the wreath, since there is then nothing left
            // to select.
            if (Inventory.Unused("Pumpkin Candle"))
            {
                go.Select("Pumpkin Candle");
                p.Tap("Wreath Missing Candle");
            }
            for (int candle = 1; candle <= 4; candle++) p.Tap("Wreath Candle" + candle);
        });
        yield return new("Box opened", () => Slot(2), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Box");
            go.Select("Screwdriver");
            p.Tap("Box Cover");
            p.Tap("Box Cover");
            p.Tap("Duct Tape");
        });
        yield return new("Card 1", () => Slot(17), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Box");
            p.Tap("Joker1");
        });
        yield return new("Door handle", () => Holds("Door Handle") || Slot(1), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Door");
            p.Tap("Door Handle");
            go.Select("Screwdriver");
            p.Tap("Door Handle");
            p.Tap("Door Handle");
        });
        yield return new("Box cutter", () => Slot(1), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Dresser");
            go.Select("Door Handle");
            p.Tap("Dresser Drawer2");
            // Once the handle has been used on the drawer, the thing to tap goes by this other
            // name.
            p.Tap("Used Door Handle");
            p.Tap("Box Cutter");
            p.Tap("Box Cutter");
        });
        yield return new("Polaroid", () => Inventory.EverPicked("Polaroid") || Slot(3), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Safe");
            p.Tap("Polaroid");
        });
        yield return new("Wire mended", () => Slot(3), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Electric Box");
            // The cutter is needed only for a closed box; one already open goes straight to the
            // tape.
            if (Globals.electricBoxState == "closed")
            {
                go.Select("Box Cutter");
                p.Tap("Electric Box");
            }
            go.Select("Duct Tape");
            // The box's own volume lies in front of the wire. Colliders of exactly this name are
            // skipped when looking, or the wire could count as hidden and the tap would throw
            // Stuck.
            p.Tap("Wire Broken", past: "Electric Box");
        });
        yield return new("Hammer", () => Holds("Hammer") || Slot(4) || Slot(5), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Safe");
            if (Globals.safeState != "open")
            {
                p.Tap("Safe");
                go.Dials();
            }
            p.Tap("Hammer", past: "Safe Inside");
        });
        yield return new("Door open", () => Slot(5), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Door");
            // The hammer is for a locked door only. After the lock gives way the route steps back,
            // so that the last tap is made on the door and not from the lock's view.
            if (Globals.doorState == "locked")
            {
                p.Tap("Door Lock");
                go.Select("Hammer");
                p.Tap("Door Lock");
                go.Back();
            }
            p.Tap("Door");
        });
        yield return new("Paper piece", () => Holds("Paper Piece") || Slot(6), () =>
        {
            go.Hub("Camera Center2");
            // The open leaf stands in front of the corner: turn to it and swing it shut first.
            if (Globals.doorState == "open")
            {
                // A tap alone would accept any visible sliver of the leaf; this first turns the
                // view until enough of it shows, or until dragging gains nothing.
                p.Face("Door");
                p.Tap("Door");
            }
            p.Tap("Corner");
            p.Tap("Paper Piece", past: "Corner");
        });
        yield return new("Card 3", () => Slot(19), () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Poster");
            p.Tap("Joker3");
        });
        yield return new("Lift open", () => Slot(6), () =>
        {
            go.Hub("Camera Center2");
            p.Tap("Numpad");
            // Each key is a char, so it joins the name as its digit: '4' gives "Numpad Button4".
            foreach (var key in "4742") p.Tap("Numpad Button" + key);
            p.Tap("Numpad Button Ok");
        });
        // Levels count from 0, so index 1 is the chapter after this one; its unlocking is the
        // proof that the ride finished.
        yield return new("The ride", () => GameState.state.levels[1].state != GameState.LOCKED, () =>
        {
            go.Hub("Camera Center3");
            p.Tap("Elevator Button");
            p.Tap("Elevator Button");
        });
    }
}
