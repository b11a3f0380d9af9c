using Brennix.Engine.Core;
using Brennix.Game.Menus;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Shared;

/// <summary>The end of a chapter: the next one is unlocked, the end is announced, and the next one starts afresh.</summary>
public static class ChapterEnd
{
    /// <summary>The later chapters end their line with a full stop: they pass it as <paramref name="ending"/>.</summary>
    public static void Finish(int chapter, float hold = 3.5f, string ending = "")
    {
        GameState.SetState(chapter, GameState.UNLOCKED);
        Utils.GameText("End of Chapter " + chapter + ending);
        MoveObject.Progress(0, hold, null, () =>
        {
            if (SceneLoader.NameOf(chapter + 1) != "") Globals.levelLoader?.StartLevel(chapter + 1, false);
            else ToTitle(chapter);
        });
    }

    /// <summary>The last chapter of this build is done: back to the title, as the menu's own button goes.</summary>
    static void ToTitle(int chapter)
    {
        Log.Trace("the end of this build after chapter " + chapter);
        Globals.canvasInGame?.SetActive(false);
        Globals.canvasMainMenu?.SetActive(true);
        Globals.canvasMainMenu?.Get<ControllerMainMenu>()?.Activate(true, true);
        ClickControl.BlockReset();
    }
}
