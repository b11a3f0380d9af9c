/*
 * Works out the next hint's id afresh on each call and keeps no state of its own. NextHint reads
 * the check list, the inventory and the strings in Globals that the puzzles change, and turns them
 * into an ordered list of ids with conditions. Hints.Fits then judges the rows from the top, and
 * the first it accepts is the answer.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils.Inventory;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The office's hints, one chain: the labyrinth until the grille is open, then the office's pieces in the order
/// they come to hand, and once the scale has given the log-in, the terminal, the card reader and the stairwell.
/// </summary>
sealed class Chapter5Hints : IChapterHints
{
    public int Number => 5;

    /// <summary>
    /// Compared exactly with what was typed on the terminal, so case and hyphens count.
    /// </summary>
    public const string Name = "OREN TALBY", BirthDate = "2007-08-19", IdCode = "698-834-452";

    /// <summary>
    /// The 4 is the same chapter index ClickBalance passes to SetCheckList; it is not Number.
    /// </summary>
    static bool Slot(int k) => GameState.GetCheckListItem(4, k) == 1;

    public int NextHint()
    {
        // List position sets priority, not the id: 533 comes before 503, and 530 after 511.
        bool office = Slot(0), weighed = Slot(5);
        var rows = new List<(int Id, bool Fits)>
        {
            (501, !office), (502, !office), (533, !office),
            (503, office && !EverPicked("Solving Grid")),
            (504, office && Unused("Solving Grid")),
            (505, office && !EverPicked("Weight3")),
            (506, office && Unused("Weight3")),
            (507, office && Used("Weight3") && !weighed),
            (508, office && Used("Weight3") && !weighed),
            (509, office && !EverPicked("Tape Reel")),
            (510, office && Unused("Tape Reel")),
            (511, office && !EverPicked("Chipcard")),
            (530, office && !EverPicked("Small Drawer2 Key")),
            (531, office && Unused("Small Drawer2 Key")),
        };
        // Slot 5 is set when the scale is solved. These rows follow the office's, so an unpicked
        // Tape Reel still comes first.
        if (office && weighed)
        {
            string r = Globals.cardReaderStatus;
            bool cardCheck = r == "cardcheck", open = r == "open";
            bool name = Globals.chipcardName == Name, born = Globals.chipcardBirthDate == BirthDate, coded = Globals.chipcardIdCode == IdCode;
            rows.Add((532, r == "offline"));
            for (int h = 512; h <= 518; h++) rows.Add((h, r == "trytoescape"));
            // With the name right and the birth date still empty, 519 and 520 drop out and 521 is
            // the first condition to hold.
            rows.AddRange([
                (519, cardCheck && !name), (520, cardCheck && !name),
                (521, cardCheck && !born), (522, cardCheck && !born),
                (523, cardCheck && !coded), (524, cardCheck && !coded), (525, cardCheck && !coded), (526, cardCheck && !coded),
                (527, cardCheck && name && born && coded),
                (528, r == "codecheck"), (529, r == "codecheck"),
                (534, open && !EverPicked("Car Jack Part1")),
                (535, open && !EverPicked("Car Jack Part2")),
                (536, open && EverPicked("Car Jack Part1") && EverPicked("Car Jack Part2") && !EverPicked("Car Jack")),
                (537, open && !EverPicked("Beam")),
                (538, open && EverPicked("Car Jack") && EverPicked("Beam")),
            ]);
        }
        foreach (var (id, fits) in rows)
            if (Hints.Fits(id, fits)) return id;
        // Zero means no row was accepted.
        return 0;
    }
}
