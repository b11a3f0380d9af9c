using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The locked room as the player first finds it, at each load of the chapter.</summary>
sealed class Chapter1States : IChapterStates
{
    public int Number => 1;

    public void Reset()
    {
        Globals.safeState = "close";
        Globals.doorState = "locked";
        Globals.boxState = "screwed";
        Globals.doorHandleState = "screwed";
        Globals.stateMiddle = "locked";
        Globals.electricBoxState = "closed";
        Globals.numpadEntered = false;
    }
}
