using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Menus;

/// <summary>
/// The title screen. It loads the last playable chapter behind itself, rides the camera slowly across it,
/// and its Start button continues that chapter from its check-points or plays its intro.
/// </summary>
public sealed class ControllerMainMenu : ScreenController
{
    public LevelLoader? levelLoader;
    public GameObject? title, start;
    public float currRatio = 1;
    /// <summary>Once Start is accepted the title no longer flickers, for as long as the game runs.</summary>
    public bool started;

    const string Canvas = "Canvas Main Menu/";
    /// <summary>The link buttons' parts in the order they fade on a new start.</summary>
    static readonly string[] linkParts =
    [
        "Patreon Button", "Patreon Button/Text", "Twitter Button/Text", "Twitter Button",
        "Brennix2 Button", "Brennix2 Button/Text", "Brennix2 Button/Text2", "Brennix2 Button/Image",
    ];

    protected override void OnEnable() => ClickControl.Block();

    protected override void Start()
    {
        int n = GameState.GetLastPlayableLevel();
        Log.Trace("last playable level: " + n);
        title = Go(Canvas + "Main Title");
        start = Go(Canvas + "Start Button");
        Show(Go(Canvas + "Start Button Web/Text"), false);
        foreach (var screen in new[] { Globals.canvasInGame, Globals.canvasLevels, Globals.canvasHint, Globals.canvasInGameMenu, Globals.canvasWebMenu })
            Show(screen, false);
        Bind(Canvas + "Start Button", StartButton);
        Bind(Canvas + "Patreon Button", PatreonButton);
        Bind(Canvas + "Twitter Button", TwitterButton);
        Bind(Canvas + "Brennix2 Button", Brennix2Button);
        ShowLinks();
        // A damaged save may unlock nothing; the first chapter is then the backdrop. A save that has unlocked a
        // chapter this build lacks (the one after the last built) stays on the last one it holds, as at its end.
        levelLoader?.Load(LevelLoader.Held(Math.Max(n, 0) + 1), OnBackdropLoaded);
    }

    void OnBackdropLoaded()
    {
        Utils.PlayMusic();
        MoveCamera.Start("Camera Menu From", 0);
        MoveCamera.Start("Camera Menu To", 20);
        Activate(true, false);
        Hints.Reset();
        ClickControl.BlockReset();
    }

    protected override void Update()
    {
        if (title == null || started) return;
        float t = Clock.Time % 4, r = Clock.Range(.5f, 1f);
        Utils.SetAlpha(title, t < r ? Clock.Range(.7f, 1f) : 1);
    }

    /// <summary>Shows the menu again: the Start button fades in, and the link buttons are back as they were.</summary>
    public void Activate(bool fadeIn, bool cameraReset)
    {
        ClickControl.Block();
        Live = true;
        Utils.SetAlpha(start, 0);
        Show(Globals.vignette, true);
        Utils.SetAlpha(Globals.vignette, 1);
        ShowLinks();
        if (cameraReset) MoveCamera.Start("Camera Menu To", 0);
        MoveObject.FadeIn(start, .3f, .3f, null);
        // The title faded out when play began; whoever comes back to this screen finds it again, steady.
        if (started && title != null) MoveObject.FadeIn(title, .3f, .6f, null);
        if (fadeIn) Globals.FadeIn(1);
    }

    /// <summary>
    /// The title once more after the game's end, without a new start: the Start button shows and answers again, and
    /// the game's name comes back above it.
    /// </summary>
    public void OfferStartAgain()
    {
        Live = true;
        Utils.SetAlpha(start, 1);
        if (started && title != null) MoveObject.FadeIn(title, 0, 1, null);
    }

    /// <summary>Every part of the link buttons opaque again; a button without an address is not shown.</summary>
    void ShowLinks()
    {
        foreach (var part in linkParts) Utils.SetAlpha(Go(Canvas + part), 1);
        var links = Settings.Current.Links;
        Show(Go(Canvas + "Patreon Button"), Links.IsShown(links.Patreon));
        Show(Go(Canvas + "Twitter Button"), Links.IsShown(links.Twitter));
        Show(Go(Canvas + "Brennix2 Button"), Links.IsShown(links.Brennix2));
    }

    public void StartButton()
    {
        if (ClickControl.IsBlocked() || !Live || levelLoader == null) return;
        ClickControl.BlockReset();
        Live = false;
        started = true;
        MoveObject.FadeOut(title, 0, 3.5f, null);
        MoveObject.FadeOut(start, 0, 1.5f, null);
        int level = levelLoader.loadedLevel;
        if (GameState.AnyCheckPoints(level - 1)) Continue(level);
        else NewStart(level);
    }

    void Continue(int level)
    {
        Globals.Fade(0);
        MoveObject.FadeIn(Globals.fader, 0, 1, () => levelLoader!.EnsureFresh(() =>
        {
            LevelSettings.AfterStart(level);
            MoveCamera.Start(LevelSettings.RestoreCheckList(level), 0);
            MoveObject.FadeOut(Globals.fader, 0, 1, Globals.Unfade);
            Show(Globals.canvasMainMenu, false);
            Show(Globals.canvasInGame, true);
            Show(Globals.vignette, false);
        }));
    }

    void NewStart(int level)
    {
        for (int i = 0; i < linkParts.Length; i++) MoveObject.FadeOut(Go(Canvas + linkParts[i]), i * .1f, .5f, null);
        levelLoader!.EnsureFresh(() =>
        {
            MoveObject.Progress(0, 4, ZoomVignette, () =>
            {
                Show(Globals.canvasMainMenu, false);
                Show(Globals.canvasInGame, true);
                currRatio = 1;
                if (Globals.vignette != null) Globals.vignette.LocalScale = Vector3.One;
                Show(Globals.vignette, false);
                LevelSettings.AfterStart(level);
            });
            ChapterIntros.Play(level);
        });
    }

    void ZoomVignette(float elapsed)
    {
        currRatio = 1 + .25f * elapsed;
        if (Globals.vignette == null) return;
        Globals.vignette.LocalScale = new Vector3(currRatio);
        if (elapsed > 3) Utils.SetAlpha(Globals.vignette, 4 - elapsed);
    }

    public void PatreonButton() => OpenLink(Settings.Current.Links.Patreon);
    public void TwitterButton() => OpenLink(Settings.Current.Links.Twitter);
    public void Brennix2Button() => OpenLink(Settings.Current.Links.Brennix2);

    void OpenLink(string address)
    {
        if (Live) Links.Open(address);
    }
}
