using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Seven;

/// <summary>The tower as the player first finds it, at each load of the chapter: the fence door and the drawer shut.</summary>
sealed class Chapter7States : IChapterStates
{
    public int Number => 7;

    public void Reset()
    {
        Globals.hubState = "locked";
        Globals.openerDrawerState = "locked";
    }
}
