/*
 * Runs the chapter list: Activate fades the buttons in, a press goes through Deactivate, and the
 * callback either returns to the title or changes the chapter behind the global fader. That change
 * ends in Arrive, which opens the room whether or not a chapter had to be loaded. Presses count
 * only while Live is set, from Activate until Deactivate.
 */
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Menus;

/// <summary>Chapter select: starts chapter 1 to 5 at its centre viewpoint, without replay and without an intro.</summary>
public sealed class ControllerLevels : ScreenController
{
    public delegate void DeactivatedCallback();

    public LevelLoader? levelLoader;
    public GameObject? title, level1Button, level2Button, level3Button, level4Button, level5Button, backButton;
    bool bound;

    const string Canvas = "Canvas Levels/";

    GameObject?[] Levels => [level1Button, level2Button, level3Button, level4Button, level5Button];

    protected override void OnEnable()
    {
        if (bound) return;
        bound = true;
        title = Go(Canvas + "Main Title");
        (level1Button, level2Button, level3Button, level4Button, level5Button) =
            (Go(Canvas + "Level1/Text"), Go(Canvas + "Level2/Text"), Go(Canvas + "Level3/Text"), Go(Canvas + "Level4/Text"), Go(Canvas + "Level5/Text"));
        backButton = Go(Canvas + "Back Button");
        for (int n = 1; n <= 5; n++)
        {
            int level = n;
            Bind(Canvas + "Level" + n, () => LevelButton(level));
        }
        Bind(Canvas + "Back Button", BackButton);
    }

    public void Activate()
    {
        ClickControl.Block();
        Live = true;
        foreach (var text in Levels) Utils.SetAlpha(text, 0);
        MoveObject.FadeIn(backButton, 0, .5f, null);
        float[] delays = [0, .4f, .8f, .2f, .6f];
        for (int i = 0; i < 5; i++) MoveObject.FadeIn(Levels[i], delays[i], .3f, null);
        Utils.PlayEffect(Canvas + "Main Title");
    }

    public void Deactivate(DeactivatedCallback? callback)
    {
        Live = false;
        ClickControl.Unblock();
        MoveObject.FadeOut(backButton, 0, .5f, null);
        float[] delays = [0, .2f, .4f, .1f, .6f];
        // Level 5 has the longest delay, so its fade ends last, at .6 + .3 = .9 s, and carries the
        // callback. If the delays change, the callback must stay with the last fade to finish.
        for (int i = 0; i < 5; i++)
            MoveObject.FadeOut(Levels[i], delays[i], .3f, i == 4 ? () =>
            {
                Show(Globals.canvasLevels, false);
                callback?.Invoke();
            }
            : null);
    }

    protected override void Update()
    {
        if (title == null) return;
        // The limit r is drawn anew each frame: in a 4 s cycle the title flickers up to .5 s, now
        // and then up to 1 s, and then holds full opacity.
        float t = Clock.Time % 4, r = Clock.Range(.5f, 1f);
        Utils.SetAlpha(title, t < r ? Clock.Range(.7f, 1f) : 1);
    }

    public void LevelButton(int level)
    {
        if (!Live || levelLoader == null) return;
        Utils.PlayEffect("Canvas Levels");
        Deactivate(() =>
        {
            int old = levelLoader.loadedLevel;
            Globals.Fade(0);
            MoveObject.FadeIn(Globals.fader, 0, .5f, () =>
            {
                // With chapter 2 loaded, a press on 2 reuses it, while a press on 4 unloads 2
                // before loading 4. A negative number means there is nothing to unload.
                if (old == level) Arrive(reloaded: false);
                else if (old < 0) levelLoader.Load(level, () => Arrive(reloaded: true));
                else levelLoader.Unload(old, () => levelLoader.Load(level, () => Arrive(reloaded: true)));
            });
        });
    }

    void Arrive(bool reloaded)
    {
        ClickControl.BlockReset();
        Show(Globals.canvasMainMenu, false);
        Show(Globals.canvasInGame, true);
        MoveCamera.Start("Camera Center", 0);
        Show(Globals.vignette, false);
        Globals.FadeIn(4);
        // A chapter that was already loaded keeps its hints and state; only a fresh load is set
        // up, and loadedLevel is the new chapter by then.
        if (!reloaded) return;
        Hints.Reset();
        LevelSettings.AfterStart(levelLoader!.loadedLevel);
    }

    public void BackButton()
    {
        if (!Live) return;
        Utils.PlayEffect("Canvas Levels");
        Deactivate(() =>
        {
            Show(Globals.canvasMainMenu, true);
            Globals.canvasMainMenu?.Get<ControllerMainMenu>()?.Activate(false, false);
            // Comes after Activate, whose block would keep the Start button from answering.
            ClickControl.BlockReset();
        });
    }
}
