/*
 * Tests that the screens replace one another cleanly and that the tap gate, the counter
 * ClickControl.block, comes back to 0 whenever play resumes. Playing brings the game to the bar,
 * and a test then presses its way through menu, hints and dialog. Up lists the visible screens, so
 * one comparison shows both that the expected screen is open and that no other listed one is.
 * Short steps place a second press inside a fade-out, and long ones let it finish.
 */
using Brennix.Game.Menus;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests.Menus;

/// <summary>Opening and closing the screens, and presses that arrive while a screen is on its way out.</summary>
public sealed class ScreenLifecycleTests : MenuWorld
{
    static readonly string[] screens = ["Canvas In Game", "Canvas In Game Menu", "Canvas Hint", "Canvas Main Menu", "Canvas Confirm"];

    /// <summary>
    /// The result follows the order of the screens array and not the order in which the screens
    /// were opened.
    /// </summary>
    static string[] Up() => screens.Where(Shown).ToArray();

    void Playing()
    {
        ChapterRegistry.Register(new StandInChapter(1, 100, 101, 102));
        Boot();
        StartPlaying();
        // Checks the starting point, so that a failed start is not mistaken for a fault in the
        // screen under test.
        Assert.Equal(["Canvas In Game"], Up());
    }

    [Fact]
    public void The_menu_holds_the_tap_gate_while_open_and_resume_gives_it_back()
    {
        Playing();
        Press("Canvas In Game/Game Menu Button");
        Step(1.5f);
        Assert.Equal(["Canvas In Game Menu"], Up());
        // The gate is a count, so exactly 1 means that opening the menu took one hold, and 0 after
        // Resume means that it was given back once.
        Assert.Equal(1, ClickControl.block);
        Press("Canvas In Game Menu/Resume Button");
        Step(1.5f);
        Assert.Equal(["Canvas In Game"], Up());
        Assert.Equal(0, ClickControl.block);
    }

    /// <summary>The second press lands while the first one's fade-out runs: only the first road is taken.</summary>
    [Theory]
    [InlineData("Resume Button", "Hint Button", "Canvas In Game")]
    [InlineData("Hint Button", "Resume Button", "Canvas Hint")]
    [InlineData("Resume Button", "Main Menu Button", "Canvas In Game")]
    [InlineData("Main Menu Button", "Resume Button", "Canvas Main Menu")]
    public void A_menu_press_during_the_fade_out_is_ignored(string first, string second, string expected)
    {
        Playing();
        Press("Canvas In Game/Game Menu Button");
        Step(1.5f);
        Press("Canvas In Game Menu/" + first);
        // After 0.3 seconds the first fade-out is still running, so the second button is still
        // there to be hit.
        Step(0.3f);
        Press("Canvas In Game Menu/" + second);
        // Leaves time for the longest of the roads, the one back to the title. If both presses had
        // counted, a second screen would be up or the wrong one.
        Step(3);
        Assert.Equal([expected], Up());
    }

    [Fact]
    public void The_hint_screen_ignores_its_buttons_once_it_is_closing()
    {
        Playing();
        Press("Canvas In Game/Hint Button");
        Step(1.5f);
        Press("Canvas Hint/Back Button");
        // The screen is still fading out when the next press arrives.
        Step(0.2f);
        Press("Canvas Hint/Get Hint Button");
        Step(2);
        Assert.Equal(0, GameState.HintCount());
        Assert.Equal(["Canvas In Game"], Up());
        Assert.Equal(0, ClickControl.block);
        // Opens the screen again and presses the same button, which now gives a hint. That shows
        // that the 0 above came from the closing screen and not from a press that missed.
        Press("Canvas In Game/Hint Button");
        Step(1.5f);
        Press("Canvas Hint/Get Hint Button");
        Assert.Equal(1, GameState.HintCount());
    }

    [Fact]
    public void Cancel_in_the_dialog_brings_the_menu_back_still_holding_the_gate()
    {
        Playing();
        Press("Canvas In Game/Game Menu Button");
        Step(1.5f);
        Press("Canvas In Game Menu/Restart Buttons/Restart Button1");
        // No extra step is needed here: the dialog takes the menu's place within the two frames
        // that Press runs.
        Assert.Equal(["Canvas Confirm"], Up());
        Press("Canvas Confirm/Cancel Button");
        Assert.Equal(["Canvas In Game Menu"], Up());
        // The menu must come back fully opaque, not at the alpha of a half-finished fade.
        Assert.Equal(1, Alpha("Canvas In Game Menu/Resume Button/Text"));
        Assert.True(ClickControl.block > 0);
        Press("Canvas In Game Menu/Resume Button");
        Step(1.5f);
        // The dialog may hold the gate in its own way, so the test above asks just for more than
        // 0. Here the holds must have cancelled out to 0, or taps in the scene would stay blocked.
        Assert.Equal(0, ClickControl.block);
    }

    [Theory]
    [InlineData("Continue Button", true)]
    [InlineData("Restart Button", false)]
    public void The_dialog_continues_or_restarts_the_chapter(string button, bool keeps)
    {
        Playing();
        // Gives chapter 1, index 0, a check-point and a card. Continue must keep both, and Restart
        // must clear both.
        GameState.SetCheckList(0, 4, 1, silent: true);
        GameState.IncJokers(0);
        Press("Canvas In Game/Game Menu Button");
        Step(1.5f);
        Press("Canvas In Game Menu/Restart Buttons/Restart Button1");
        Press("Canvas Confirm/" + button);
        Step(4);
        Assert.Equal(keeps, GameState.AnyCheckPoints(0));
        Assert.Equal(keeps ? 1 : 0, GameState.GetJokers(0));
        Assert.Equal(["Canvas In Game"], Up());
        Assert.Equal(0, ClickControl.block);
    }

    [Fact]
    public void The_dialog_answers_only_the_latest_request_and_passes_the_index_through()
    {
        Boot();
        var dialog = Controller<ControllerConfirm>("Canvas Confirm");
        var answers = new List<string>();
        dialog.Confirm(r => answers.Add("first " + r));
        // The second request replaces the first while the dialog is open, so the first callback is
        // not run at all.
        dialog.Confirm(r => answers.Add("second " + r));
        Assert.True(Shown("Canvas Confirm"));
        dialog.ButtonPressed(7);
        // The first answer has closed the dialog and used up its callback, so this one must add
        // nothing. The 7 before it is not tied to a particular button and shows that the index
        // arrives unchanged.
        dialog.ButtonPressed(2);
        Assert.Equal(["second 7"], answers);
        Assert.False(Shown("Canvas Confirm"));
    }

    [Fact]
    public void Back_to_the_title_keeps_the_chapter_and_the_start_button_answers()
    {
        Playing();
        Press("Canvas In Game/Game Menu Button");
        Step(1.5f);
        Press("Canvas In Game Menu/Main Menu Button");
        // Catches the fader near its darkest, when the change from play to title is hidden.
        Step(0.9f);
        Assert.True(Alpha("Canvas Overlay/Fader") > .8f);
        Step(2.5f);
        Assert.Equal(["Canvas Main Menu"], Up());
        Assert.Equal("Camera Menu To", MoveCamera.currentCamera);
        Assert.Equal(1, Alpha("Canvas Main Menu/Start Button"));
        // The title that faded as play began is back, and steady.
        Assert.Equal(1, Alpha("Canvas Main Menu/Main Title"));
        // The chapter stays loaded behind the title, so the second start below runs from the same
        // scene.
        Assert.Equal(1, Loader.loadedLevel);
        Press("Canvas Main Menu/Start Button");
        Step(6);
        Assert.Equal(["Canvas In Game"], Up());
    }
}
