/*
 * Picks the next hint for chapter 4 from the shared puzzle flags and the inventory's history.
 * NextHint builds a table of hint ids with their conditions, then walks it from the top and
 * returns the first id that Hints.Fits accepts, so row order is the order in which hints are
 * offered.
 */
using static Brennix.Game.GameUtils.Inventory;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The machine hall's hints follow the cube: the first unused hint that fits the station it waits at.</summary>
sealed class Chapter4Hints : IChapterHints
{
    public int Number => 4;

    public int NextHint()
    {
        // The conditions below are all worked out before the walk starts, so they describe one
        // moment of play.
        int s = Globals.energyCubeState, columns = Globals.columnsState;
        bool code = Globals.discCodeSolved, keyIn = Used("Cabinet3 Key");
        (int Id, bool Fits)[] chain =
        [
            (401, s == -1 && !EverPicked("Cabinet3 Key")),
            (402, s == -1 && !EverPicked("Cabinet2 Key")),
            (403, s == -1 && !Used("Cabinet2 Key")),
            (404, s == -1 && !Used("Energy Cube")),
            (405, s == 0 && !EverPicked("MatchBox") && !code),
            (406, s == 0 && EverPicked("MatchBox") && !code),
            (407, s == 0 && EverPicked("MatchBox") && !code),
            (408, s == 0 && !EverPicked("Wind Handle") && code),
            (409, s == 0 && !Used("Wind Handle") && code),
            (410, s == 1),
            (411, s == 2 && !Globals.shooterTriggered),
            (412, s == 2 && Globals.shooterTriggered),
            (413, s == 3),
            (414, s == 3),
            (415, s == 4 && !keyIn && columns == 3),
            (416, s == 4 && keyIn && columns == 3),
            (417, s == 4 && keyIn && columns == 3),
            (418, s == 4 && keyIn && columns == 3),
            (419, s == 4 && keyIn && columns == 2),
            (420, s == 4 && keyIn && columns == 1),
            // At station 5 the columns are all open (the count is 0), so the key's hint asks only for the key.
            (421, s == 5 && !EverPicked("Cabinet1 Key")),
            (422, s == 6),
            (423, s == 6),
            (424, s == 7),
            (425, s == 7),
            (426, s == 8),
            (427, s == 9),
            (428, s == 10),
            (429, s == 10),
            (430, s == 10),
            (431, s == 10),
        ];
        // Rows may share a condition: at station 3 both 413 and 414 fit, and 414 is reached only
        // when Hints.Fits turns 413 down.
        foreach (var (id, fits) in chain)
            if (Hints.Fits(id, fits)) return id;
        // Stations 11 and 12 have no row, so they end here.
        return 0;
    }
}
