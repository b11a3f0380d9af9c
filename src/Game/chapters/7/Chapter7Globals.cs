namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class Globals
    {
        // Chapter 7: the tower.
        /// <summary>The fence door at the stair's foot: "locked", "unlocked" once enough cards are counted, "open" once the wheel has turned.</summary>
        public static string hubState = "";
        /// <summary>The counting machine's drawer: "locked", or "open" once a count of 88 % has sprung it.</summary>
        public static string openerDrawerState = "";
    }
}
