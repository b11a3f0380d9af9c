namespace Brennix.Game.Chapters.One;

/// <summary>
/// The next hint of the chapter: one chain, the first row that fits and has not been given wins.
/// </summary>
public static class Chapter1Hints
{
    public static int Next()
    {
        static bool Picked(string item) => Inventory.EverPicked(item);
        string box = Globals.boxState, handle = Globals.doorHandleState;
        string electric = Globals.electricBoxState, safe = Globals.safeState, door = Globals.doorState;
        (int Id, bool Fits)[] chain =
        [
            (100, !Picked("Table Code")),
            (101, !Picked("Polaroid")),
            (102, !Picked("Screwdriver")),
            (103, Picked("Screwdriver") && box == "screwed" && handle == "screwed"),
            (104, Picked("Screwdriver") && (box == "screwed") != (handle == "screwed")),
            (105, Picked("Screwdriver") && handle == "screwed" && !Picked("Door Handle")),
            (106, Picked("Door Handle") && Globals.stateMiddle == "locked"),
            (107, Picked("Polaroid") && Picked("Box Cutter") && electric == "closed"),
            (108, Picked("Polaroid") && Picked("Box Cutter") && electric == "broken"),
            (109, safe != "open" && electric == "fixed"),
            (110, safe == "open" && door == "locked"),
            (111, door == "open" && !Picked("Paper Piece")),
            (112, Inventory.Unused("Table Code")),
            (113, door != "locked" && Picked("Paper Piece")),
            (114, Picked("Paper Piece") && Globals.numpadEntered),
        ];
        foreach (var (id, fits) in chain)
            if (fits && !Hints.IsUsed(id)) return id;
        return 0;
    }
}
