using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Shared;

/// <summary>The end of a chapter: the next one is unlocked, the end is announced, and the next one starts afresh.</summary>
public static class ChapterEnd
{
    public static void Finish(int chapter, float hold = 3.5f)
    {
        GameState.SetState(chapter, GameState.UNLOCKED);
        Utils.GameText("End of Chapter " + chapter);
        MoveObject.Progress(0, hold, null, () => Globals.levelLoader?.StartLevel(chapter + 1, false));
    }
}
