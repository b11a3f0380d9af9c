/*
 * Runs the hint screen from opening to closing. OnEnable finds the parts and binds the buttons,
 * Activate blocks the tap gate and fades the parts in, and Update keeps the button or the notice
 * in step with the chapter. The button handlers work only while Live is set, and share currentHint
 * as the page shown. Closing goes through Deactivate, which releases the gate and calls back after
 * the last fade.
 */
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Menus;

/// <summary>
/// The hint screen: every hint obtained so far, a page each, and a button that obtains the next hint fitting
/// the chapter as it stands. Obtained hints are saved at once.
/// </summary>
public sealed class ControllerHint : ScreenController
{
    public delegate void DeactivatedCallback();

    public LevelLoader? levelLoader;
    public GameObject? getHintButton, backButton, hintText, noHintText, fader;
    /// <summary>
    /// Zero-based page among the obtained hints; -1 when there is none.
    /// </summary>
    public int currentHint = -1;
    bool bound;

    const string Canvas = "Canvas Hint/";

    int Loaded => levelLoader?.loadedLevel ?? -1;

    protected override void OnEnable()
    {
        // Enabling the screen again must not bind the handlers a second time.
        if (bound) return;
        bound = true;
        getHintButton = Go(Canvas + "Get Hint Button/Text");
        backButton = Go(Canvas + "Back Button/Text");
        hintText = Go(Canvas + "Hint Text");
        noHintText = Go(Canvas + "No Hint Text");
        fader = Go(Canvas + "Fader");
        Bind(Canvas + "Get Hint Button", GetHintButton);
        Bind(Canvas + "Back Button", BackButton);
        Bind(Canvas + "Prev Button", PrevHint);
        Bind(Canvas + "Next Button", NextHint);
    }

    protected override void Update() => UpdateHintAvailability();

    public void Activate(bool fadeIn)
    {
        // Paired with the Unblock in Deactivate, so every Activate needs its Deactivate.
        ClickControl.Block();
        Live = true;
        UpdateHintAvailability();
        // The fades below start at different delays; without this a late one, such as the hint
        // text at .5 s, would be visible before its turn.
        foreach (var o in new[] { getHintButton, backButton, hintText, noHintText }) Utils.SetAlpha(o, 0);
        if (fadeIn) MoveObject.FadeIn(fader, 0, .3f, null);
        else Utils.SetAlpha(fader, 1);
        MoveObject.FadeIn(backButton, 0, .5f, null);
        MoveObject.FadeIn(getHintButton, .2f, .5f, null);
        MoveObject.FadeIn(noHintText, .2f, .5f, null);
        MoveObject.FadeIn(hintText, .5f, .5f, null);
        Utils.PlayEffect("Common Sounds/Click");
        currentHint = GameState.HintCount() - 1;
        UpdateHintTexts();
    }

    /// <summary>The get-hint button while a hint fits, the notice while none does. The button's plate goes with its label.</summary>
    public void UpdateHintAvailability()
    {
        // CheckHints gives the id of a fitting hint, 0 standing for none.
        bool fits = Hints.CheckHints(Loaded) != 0;
        Show(getHintButton?.Parent, fits);
        Show(noHintText, !fits);
    }

    public void UpdateHintTexts()
    {
        int count = GameState.HintCount();
        bool any = count > 0 && currentHint >= 0;
        // The sum is done before the text is joined: page 1 of 3 hints reads "2/3", and both
        // arrows show.
        SetText("Hint Counter", any ? currentHint + 1 + "/" + count : "");
        SetText(Canvas + "Hint Text", any ? Hints.Get(GameState.GetHint(currentHint)).ToUpperInvariant() : "");
        // An arrow shows only where there is a page to turn to.
        Show(Go(Canvas + "Prev Button"), any && currentHint > 0);
        Show(Go(Canvas + "Next Button"), any && currentHint < count - 1);
    }

    static void SetText(string path, string text)
    {
        if (Go(path)?.Get<UiText>() is { } t) t.Text = text;
    }

    public void Deactivate(DeactivatedCallback? callback)
    {
        // Cleared before the fades, so a press during them cannot start a second close.
        Live = false;
        ClickControl.Unblock();
        MoveObject.FadeOut(getHintButton, 0, .3f, null);
        MoveObject.FadeOut(noHintText, 0, .3f, null);
        MoveObject.FadeOut(backButton, .2f, .3f, null);
        MoveObject.FadeOut(hintText, .4f, .3f, null);
        // This fade ends last, at 1 s against .7 s for the hint text, so the canvas is hidden only
        // once everything on it has faded.
        MoveObject.FadeOut(fader, .7f, .3f, () =>
        {
            Show(Go("Canvas Hint"), false);
            callback?.Invoke();
        });
    }

    public void GetHintButton()
    {
        if (!Live) return;
        Utils.PlayEffect("Common Sounds/Click");
        // Asked again at the press; when nothing fits any more, the button closes the screen.
        if (Hints.CheckHints(Loaded) != 0) DisplayHint();
        else Close();
    }

    public void DisplayHint()
    {
        // Expects a hint to fit, which GetHintButton has checked; an id of 0 is not turned away
        // here.
        int id = Hints.CheckHints(Loaded);
        // Hidden at once; the next UpdateHintAvailability brings it back if another hint fits.
        Show(getHintButton?.Parent, false);
        Hints.Use(id);
        GameState.AddHint(id);
        GameState.Save();
        // Read after AddHint, so the count includes the new hint and its page is the one shown.
        currentHint = GameState.HintCount() - 1;
        UpdateHintTexts();
    }

    public void BackButton()
    {
        if (!Live) return;
        Utils.PlayEffect("Common Sounds/Click");
        Close();
    }

    /// <summary>
    /// The game's canvas and Hints.Resume wait for the fade-out to finish.
    /// </summary>
    void Close() => Deactivate(() =>
    {
        Show(Globals.canvasInGame, true);
        Hints.Resume();
    });

    public void PrevHint()
    {
        if (!Live) return;
        if (currentHint > 0) currentHint--;
        UpdateHintTexts();
    }

    public void NextHint()
    {
        if (!Live) return;
        // Stops at the last page; with no hints the limit is -1, so the index stays put.
        if (currentHint < GameState.HintCount() - 1) currentHint++;
        UpdateHintTexts();
    }
}
