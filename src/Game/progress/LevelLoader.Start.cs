using Brennix.Engine.Core;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game;

public sealed partial class LevelLoader
{
    bool starting;

    /// <summary>A chapter start is under way; a second one is ignored until it is done.</summary>
    public bool IsStarting => starting;

    /// <summary>
    /// Into a chapter from the in-game menu or a chapter end: to black, unload, load, then continue from the
    /// check-points (when there are any) or start over with the chapter's intro.
    /// </summary>
    public void StartLevel(int level, bool restore)
    {
        if (starting)
        {
            Log.Trace("level start ignored: " + level);
            return;
        }
        level = Held(level);
        starting = true;
        // No bar to press while the screen goes black: its restart could unload the chapter twice.
        Globals.canvasInGame?.SetActive(false);
        Globals.Fade(0);
        MoveObject.FadeIn(Globals.fader, 0, 1, () =>
            Unload(loadedLevel, () =>
                Load(level, () =>
                {
                    if (restore && GameState.AnyCheckPoints(level - 1)) Continue(level);
                    else StartOver(level);
                })));
    }

    /// <summary>The chapter itself, or for one this build does not hold, the last one before it that it does.</summary>
    public static int Held(int level)
    {
        while (level > 1 && SceneLoader.NameOf(level) == "")
        {
            Log.Trace("not in this build: chapter " + level);
            level--;
        }
        return level;
    }

    void Continue(int level)
    {
        Log.Trace("level continue: " + level);
        Utils.PlayMusic();
        LevelSettings.AfterStart(loadedLevel);
        string start = LevelSettings.RestoreCheckList(loadedLevel);
        if (start.Length > 0) MoveCamera.Start(start, 0);
        MoveObject.FadeOut(Globals.fader, 0, 1, Globals.Unfade);
        Globals.canvasMainMenu?.SetActive(false);
        Globals.canvasInGame?.SetActive(true);
        Globals.vignette?.SetActive(false);
        Hints.Reset();
        ClickControl.BlockReset();
        starting = false;
    }

    void StartOver(int level)
    {
        // The cards first, so the save that clearing the check-points makes holds both.
        GameState.ResetJokers(level - 1);
        GameState.ResetCheckList(level - 1);
        Log.Trace("level restart: " + level);
        var chapter = ChapterRegistry.Get<IChapter>(level);
        if (chapter != null) chapter.StartOverSound();
        else Utils.PlayMusic();
        if (chapter != null) chapter.Intro();
        else MoveCamera.Start("Camera Center", 0, () => { }, true);
        Hints.Reset();
        ClickControl.BlockReset();
        Globals.canvasInGame?.SetActive(true);
        LevelSettings.AfterStart(loadedLevel);
        MoveObject.FadeOut(Globals.fader, 0, 1, Globals.Unfade);
        starting = false;
    }
}
