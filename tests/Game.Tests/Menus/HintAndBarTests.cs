using Brennix.Engine.Components;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests.Menus;

public sealed class HintAndBarTests : MenuWorld
{
    /// <summary>
    /// The ids are handed out in the order given, as NextHint takes the first one not yet used.
    /// With no ids it returns 0, the default of FirstOrDefault, and the screen then has no hint to
    /// offer.
    /// </summary>
    void Playing(params int[] hints)
    {
        ChapterRegistry.Register(new StandInChapter(1, hints));
        Boot();
        StartPlaying();
    }

    void OpenHints()
    {
        Press("Canvas In Game/Hint Button");
        // Press itself runs just two frames, so the change of screens needs this extra time before
        // its buttons are used.
        Step(1.5f);
    }

    [Fact]
    public void Hints_are_leafed_through_from_the_newest_and_the_ends_hold()
    {
        Playing(100, 101, 102, 103, 104, 105);
        OpenHints();
        Assert.Equal("", TextOf("Hint Counter"));
        Assert.False(Shown("Canvas Hint/Prev Button") || Shown("Canvas Hint/Next Button"));
        // Uses up 100 to 104 and leaves 105, so the newest hint is 104 and the counter can later
        // read 5/5.
        for (int i = 0; i < 5; i++) Press("Canvas Hint/Get Hint Button");
        Press("Canvas Hint/Back Button");
        Step(1.5f);
        OpenHints();
        Assert.Equal("5/5", TextOf("Hint Counter"));
        Assert.Equal(Hints.Get(104).ToUpperInvariant(), TextOf("Canvas Hint/Hint Text"));
        // Four presses lead from 5/5 to 1/5. The fifth lands where the hidden button was and must
        // not move the counter below 1.
        for (int i = 0; i < 5; i++) Press("Canvas Hint/Prev Button");
        Assert.Equal("1/5", TextOf("Hint Counter"));
        Assert.False(Shown("Canvas Hint/Prev Button"));
        Press("Canvas Hint/Next Button");
        Assert.Equal("2/5", TextOf("Hint Counter"));
        Assert.True(Shown("Canvas Hint/Prev Button") && Shown("Canvas Hint/Next Button"));
    }

    [Fact]
    public void An_obtained_hint_is_saved_at_once_and_not_offered_again()
    {
        Playing(100, 101);
        OpenHints();
        Press("Canvas Hint/Get Hint Button");
        Assert.Equal("1/1", TextOf("Hint Counter"));
        // Another hint still fits, so the button is back.
        Assert.True(Shown("Canvas Hint/Get Hint Button"));
        // Throws away the state in memory, so the count of 1 below can come only from what was
        // saved. HintRestored is set before GameState.Init because Init reports the restored hints
        // through it, and Hints.Use then marks 100 as used.
        GameState.state = GameState.Defaults();
        Hints.Init();
        GameState.HintRestored = Hints.Use;
        GameState.Init();
        Assert.Equal(1, GameState.HintCount());
        // With 100 marked as used, the first free id is 101. Had the mark been lost, 100 would be
        // offered again.
        Assert.Equal(101, Hints.CheckHints(1));
    }

    [Fact]
    public void With_no_fitting_hint_the_notice_shows_and_the_button_is_gone()
    {
        Playing();
        OpenHints();
        Assert.False(Shown("Canvas Hint/Get Hint Button"));
        Assert.True(Shown("Canvas Hint/No Hint Text"));
    }

    [Fact]
    public void The_bar_pauses_the_hint_timer_and_closing_resumes_it()
    {
        Playing(100);
        OpenHints();
        Assert.True(Hints.paused);
        Press("Canvas Hint/Back Button");
        Step(1.5f);
        Assert.False(Hints.paused);
        Assert.True(Shown("Canvas In Game"));
    }

    [Fact]
    public void Bar_presses_during_motion_are_dropped_and_work_after_it()
    {
        Playing();
        // Puts a motion under way without moving anything visible. Both presses fall inside it,
        // and the 1.2 seconds stepped below outlast it.
        MoveObject.Progress(0, 1, null, null);
        Press("Canvas In Game/Game Menu Button");
        Press("Canvas In Game/Hint Button");
        Assert.True(Shown("Canvas In Game"));
        Assert.False(Shown("Canvas In Game Menu") || Shown("Canvas Hint"));
        Step(1.2f);
        Press("Canvas In Game/Game Menu Button");
        Assert.True(Shown("Canvas In Game Menu"));
    }

    [Fact]
    public void Back_from_the_inventory_view_sounds_and_back_from_a_close_up_does_not()
    {
        Playing();
        // The inventory row leads to MoveCamera.Back, so the view visited just before decides
        // where the first Back goes. The desk row names Camera Center as its fixed way out, which
        // the second Back takes.
        MoveCamera.Start("Camera Desk", 0);
        MoveCamera.Start("Camera Inventory", 0);
        var exit = Go("Common Sounds/Inventory Exit").Get<AudioSource>()!;
        Press("Canvas In Game/Back Button");
        Assert.True(exit.IsPlaying);
        Step(1);
        Assert.Equal("Camera Desk", MoveCamera.currentCamera);
        // Silences the first exit sound, so that a playing source at the end could come only from
        // the second press.
        exit.Stop();
        Press("Canvas In Game/Back Button");
        Step(1.2f);
        Assert.Equal("Camera Center", MoveCamera.currentCamera);
        Assert.False(exit.IsPlaying);
        Assert.False(Shown("Canvas In Game/Back Button"));
    }

    [Fact]
    public void The_first_press_after_closing_the_hints_reaches_the_scene()
    {
        Playing(100);
        MoveCamera.Start("Camera Desk", 0);
        OpenHints();
        Press("Canvas Hint/Back Button");
        Step(1.2f);
        // A single press has to be enough here: if closing the hints left a block behind, the
        // camera would still be at the desk.
        Press("Canvas In Game/Back Button");
        Step(1.2f);
        Assert.Equal("Camera Center", MoveCamera.currentCamera);
    }
}
