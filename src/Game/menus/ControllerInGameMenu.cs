/*
 * Runs the pause screen as two timed sequences, one in and one out. ControllerInGame shows the
 * canvas and calls Activate, which blocks clicks, sets Live and staggers the fade-ins; buttons act
 * only while Live is set. Most ways out go through Deactivate, which clears Live, fades the parts
 * and then runs a callback that opens the next screen. A restart goes through the confirm dialog
 * to the level loader instead. OnEnable has to run before Activate, since it looks up the objects
 * that are faded.
 */
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Menus;

/// <summary>
/// The pause menu: resume, hints, the music and sound switches, the way back to the title screen, a restart
/// for each unlocked chapter with the cards found in it, the device line and two link buttons.
/// </summary>
public sealed class ControllerInGameMenu : ScreenController
{
    public delegate void DeactivatedCallback();

    public LevelLoader? levelLoader;
    public GameObject? resumeButton, hintButton, musicButton, effectsButton, fader;
    public GameObject?[] restartButtons = new GameObject?[7];
    bool bound;

    const string Canvas = "Canvas In Game Menu/";

    protected override void OnEnable()
    {
        resumeButton = Go(Canvas + "Resume Button/Text");
        hintButton = Go(Canvas + "Hint Button/Text");
        musicButton = Go(Canvas + "Music Button/Text");
        effectsButton = Go(Canvas + "Effects Button/Text");
        fader = Go(Canvas + "Fader");
        for (int i = 0; i < 7; i++) restartButtons[i] = Go(Canvas + "Restart Buttons/Restart Button" + (i + 1) + "/Text");
        Bindings();
        UpdateTexts();
    }

    /// <summary>
    /// Called from each OnEnable, but only the first call binds; the object lookups and the switch
    /// texts are renewed every time.
    /// </summary>
    void Bindings()
    {
        if (bound) return;
        bound = true;
        Bind(Canvas + "Resume Button", ResumeButton);
        Bind(Canvas + "Hint Button", HintButton);
        Bind(Canvas + "Music Button", MusicButton);
        Bind(Canvas + "Effects Button", EffectsButton);
        Bind(Canvas + "Main Menu Button", MainMenuButton);
        Bind(Canvas + "Patreon Button", PatreonButton);
        Bind(Canvas + "Twitter Button", TwitterButton);
        for (int n = 1; n <= 7; n++)
        {
            // The lambda needs its own copy: sharing the loop variable, a later press would ask
            // for level 8.
            int level = n;
            Bind(Canvas + "Restart Buttons/Restart Button" + n, () => RestartButton(level));
        }
    }

    static GameObject? Cards(int chapter, int count) => Go($"Cards{chapter}_{count}");

    public void Activate()
    {
        ClickControl.Block();
        Live = true;
        string id = DeviceId.Get();
        // Shows at most 8 characters; Math.Min keeps a shorter id from going out of range, so one
        // of 5 is shown whole.
        if (Go("DeviceId Text")?.Get<Brennix.Engine.Ui.UiText>() is { } device)
            device.Text = "DEVICE ID: " + id[..Math.Min(8, id.Length)].ToUpperInvariant();
        foreach (var text in new[] { resumeButton, hintButton, musicButton, effectsButton }.Concat(restartButtons)) Utils.SetAlpha(text, 0);
        for (int n = 1; n <= 7; n++)
            for (int k = 0; k <= 3; k++) Show(Cards(n, k), false);
        ShowLinks();

        MoveObject.FadeIn(fader, 0, .3f, null);
        MoveObject.FadeIn(resumeButton, 0, .3f, null);
        MoveObject.FadeIn(hintButton, .4f, .3f, null);
        MoveObject.FadeIn(effectsButton, .2f, .3f, null);
        for (int k = 0; k < 7; k++)
        {
            var text = restartButtons[k];
            // Copied because the callback runs after the loop, when k is already 7.
            int index = k;
            MoveObject.FadeIn(text, .6f, .3f, () => FadeInRestartButton(text, index));
        }
        // Starts and ends last, at .8 + .3 = 1.1 s, so the cards appear only once the restart
        // texts, done at .9 s, are in place.
        MoveObject.FadeIn(musicButton, .8f, .3f, ShowCards);
        Utils.PlayEffect("Common Sounds/In Game Menu");
    }

    /// <summary>At the end of a restart text's fade-in: chapters not yet unlocked stay dim.</summary>
    public void FadeInRestartButton(GameObject? button, int index)
    {
        // The index counts from 0: with a last playable level of 2, chapters 1 to 3 stay bright
        // and chapter 4, index 3, is dimmed.
        if (index > GameState.GetLastPlayableLevel()) Utils.SetAlpha(button, .3f);
    }

    void ShowCards()
    {
        int last = GameState.GetLastPlayableLevel();
        for (int i = 0; i < 7; i++)
        {
            // A locked chapter gets -1, which matches no k, so its four cards stay hidden. An
            // unlocked one with 2 jokers shows card 2 alone, and one with none shows card 0.
            int found = i > last ? -1 : GameState.GetJokers(i);
            for (int k = 0; k <= 3; k++) Show(Cards(i + 1, k), k == found);
        }
    }

    void ShowLinks()
    {
        var links = Settings.Current.Links;
        Show(Go(Canvas + "Patreon Button"), Links.IsShown(links.Patreon));
        Show(Go(Canvas + "Twitter Button"), Links.IsShown(links.Twitter));
    }

    /// <summary>
    /// Live is cleared first so that presses during the fade-out are ignored, and Unblock answers
    /// the Block in Activate. The fadeOut flag adds the global fade, used on the way to the title
    /// screen.
    /// </summary>
    public void Deactivate(bool fadeOut, DeactivatedCallback? callback)
    {
        Live = false;
        if (fadeOut) Globals.FadeOut(1);
        ClickControl.Unblock();
        MoveObject.FadeOut(resumeButton, 0, .3f, null);
        MoveObject.FadeOut(hintButton, .2f, .3f, null);
        MoveObject.FadeOut(musicButton, .4f, .3f, null);
        MoveObject.FadeOut(effectsButton, .1f, .3f, null);
        foreach (var text in restartButtons) MoveObject.FadeOut(text, .6f, .3f, null);
        int last = GameState.GetLastPlayableLevel();
        for (int i = 0; i <= last && i < 7; i++)
            for (int k = 0; k <= 3; k++) Show(Cards(i + 1, k), false);
        // The backdrop leaves last, ending at .9 + .3 = 1.2 s against .9 s for the restart texts,
        // so hiding the canvas here cuts none of these fades short.
        MoveObject.FadeOut(fader, .9f, .3f, () =>
        {
            Show(Globals.canvasInGameMenu, false);
            callback?.Invoke();
        });
    }

    public void UpdateTexts()
    {
        var state = GameState.state;
        SetText(musicButton, Switch("MUSIC", state.music));
        SetText(effectsButton, Switch("EFFECTS", state.effects));
    }

    static string Switch(string word, bool on) =>
        word + (on ? "   ON <color='#ffffff64'>OFF</color>" : "   <color='#ffffff64'>ON</color> OFF");

    static void SetText(GameObject? o, string text)
    {
        if (o?.Get<Brennix.Engine.Ui.UiText>() is { } t) t.Text = text;
    }

    public void ResumeButton()
    {
        if (!Live) return;
        Utils.PlayEffect("Common Sounds/Click");
        Deactivate(false, () => Show(Globals.canvasInGame, true));
    }

    public void HintButton()
    {
        if (!Live) return;
        Utils.PlayEffect("Common Sounds/Click");
        Deactivate(false, () =>
        {
            Show(Globals.canvasHint, true);
            Globals.canvasHint?.Get<ControllerHint>()?.Activate(true);
        });
    }

    public void MusicButton()
    {
        if (!Live) return;
        GameState.state.music = !GameState.state.music;
        Utils.PlayEffect("Common Sounds/Click");
        Utils.PlayMusic();
        UpdateTexts();
        GameState.Save();
    }

    public void EffectsButton()
    {
        if (!Live) return;
        GameState.state.effects = !GameState.state.effects;
        Utils.PlayEffect("Common Sounds/Click");
        UpdateTexts();
        GameState.Save();
    }

    public void MainMenuButton()
    {
        if (!Live) return;
        Utils.PlayEffect("Common Sounds/Click");
        Deactivate(true, () =>
        {
            Show(Globals.canvasMainMenu, true);
            Globals.canvasMainMenu?.Get<ControllerMainMenu>()?.Activate(true, true);
            // Has to follow Activate, which blocks clicks again: the title's Start button ignores
            // presses while they are blocked.
            ClickControl.BlockReset();
        });
    }

    public void RestartButton(int level)
    {
        // Chapters count from 1 here and the last playable level from 0, hence the + 1: with 2,
        // chapter 3 passes and chapter 4 is ignored.
        if (!Live || level > GameState.GetLastPlayableLevel() + 1) return;
        Show(Globals.canvasInGameMenu, false);
        var dialog = Go("Canvas Confirm")?.Get<ControllerConfirm>();
        dialog?.Confirm(result =>
        {
            Utils.PlayEffect("Common Sounds/Click");
            if (result == Layout.ConfirmLayout.Cancel)
            {
                // Live was left set and nothing was faded, so showing the canvas is enough to
                // bring the menu back.
                Show(Globals.canvasInGameMenu, true);
                return;
            }
            Live = false;
            levelLoader?.StartLevel(level, result == Layout.ConfirmLayout.Continue);
        });
    }

    public void PatreonButton()
    {
        if (Live) Links.Open(Settings.Current.Links.Patreon);
    }

    public void TwitterButton()
    {
        if (Live) Links.Open(Settings.Current.Links.Twitter);
    }
}
