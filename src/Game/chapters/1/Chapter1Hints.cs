/*
 * Picks the next hint for chapter 1 from the items ever picked up and the puzzle states in
 * Globals. NextHint works out the whole chain on each call and keeps nothing between calls.
 */
using static Brennix.Game.GameUtils.Inventory;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The locked room's hints form one chain: the first that fits and has not been obtained is next.</summary>
sealed class Chapter1Hints : IChapterHints
{
    public int Number => 1;

    public int NextHint()
    {
        bool screwdriver = EverPicked("Screwdriver"), polaroid = EverPicked("Polaroid"), cutter = EverPicked("Box Cutter");
        // These two split hints 103 and 104: with both screwed 103 fits, with just one screwed 104
        // does, and with neither screwed both are passed over.
        bool boxScrewed = Globals.boxState == "screwed", handleScrewed = Globals.doorHandleState == "screwed";
        (int Id, bool Fits)[] chain =
        [
            (100, !EverPicked("Table Code")),
            (101, !polaroid),
            (102, !screwdriver),
            (103, screwdriver && boxScrewed && handleScrewed),
            (104, screwdriver && boxScrewed != handleScrewed),
            (105, screwdriver && handleScrewed && !EverPicked("Door Handle")),
            (106, EverPicked("Door Handle") && Globals.stateMiddle == "locked"),
            (107, polaroid && cutter && Globals.electricBoxState == "closed"),
            (108, polaroid && cutter && Globals.electricBoxState == "broken"),
            (109, Globals.safeState != "open" && Globals.electricBoxState == "fixed"),
            (110, Globals.safeState == "open" && Globals.doorState == "locked"),
            (111, Globals.doorState == "open" && !EverPicked("Paper Piece")),
            (112, Unused("Table Code")),
            (113, Globals.doorState != "locked" && EverPicked("Paper Piece")),
            (114, EverPicked("Paper Piece") && Globals.numpadEntered),
        ];
        // Order is priority: several entries can fit at once, and the earliest that Hints.Fits
        // accepts wins. It is given the id as well as the condition.
        foreach (var (id, fits) in chain)
            if (Hints.Fits(id, fits)) return id;
        // No entry was accepted; 0 is not an id in the chain.
        return 0;
    }
}
