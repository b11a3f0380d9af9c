using Brennix.Game.Progress;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Walkthroughs;

/// <summary>The locked room, the corridor and the lift, as a player solves them.</summary>
sealed class Chapter1 : IWalkthrough
{
    public int Chapter => 1;

    static bool Slot(int slot) => GameState.GetCheckListItem(0, slot) == 1;
    static bool Holds(string item) => Inventory.Unused(item);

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
        yield return new("Card 2", () => Slot(18), () =>
        {
            go.Hub("Camera Center");
            p.Tap("Dresser");
            p.Tap("Dresser Drawer1");
            p.Tap("Joker2");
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
            if (Globals.electricBoxState == "closed")
            {
                go.Select("Box Cutter");
                p.Tap("Electric Box");
            }
            go.Select("Duct Tape");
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
            // The open leaf stands in front of the corner: swing it shut first.
            if (Globals.doorState == "open") p.Tap("Door");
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
            foreach (var key in "4742") p.Tap("Numpad Button" + key);
            p.Tap("Numpad Button Ok");
        });
        yield return new("The ride", () => GameState.state.levels[1].state != GameState.LOCKED, () =>
        {
            go.Hub("Camera Center3");
            p.Tap("Elevator Button");
            p.Tap("Elevator Button");
        });
    }
}
