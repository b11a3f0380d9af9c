using Brennix.Engine.Core;
using Brennix.Game.Menus;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests.Menus;

public sealed class MainMenuTests : MenuWorld
{
    [Fact]
    public void The_game_opens_on_the_title_over_the_last_playable_chapter()
    {
        // Unlocks indexes 1 and 2, so the last playable chapter is number 3, which the trace below
        // reports by its index, 2.
        Boot(unlocked: 3);
        Assert.Equal(3, Loader.loadedLevel);
        Assert.True(Shown("Canvas Main Menu") && Shown("Canvas Underlay/Vignette"));
        foreach (var hidden in new[] { "Canvas In Game", "Canvas Levels", "Canvas Hint", "Canvas In Game Menu", "Canvas Web Menu", "Canvas Confirm", "Fader White" })
            Assert.False(Shown(hidden), hidden);
        Assert.Equal(0, ClickControl.block);
        Assert.Contains("last playable level: 2", Traces());
        // Long enough for the title's own camera glide and fades to end, so the values below are
        // the resting ones.
        Step(20);
        Assert.Equal("Camera Menu To", MoveCamera.currentCamera);
        Assert.Equal(1, Alpha("Canvas Main Menu/Start Button"));
    }

    [Fact]
    public void Start_is_ignored_until_the_backdrop_has_loaded()
    {
        // Does what Boot does but leaves out the wait, so the backdrop is not ready yet.
        // StartButton is called directly, because Press would run two frames.
        GameState.Init();
        PersistentScene.Load();
        var menu = Controller<ControllerMainMenu>("Canvas Main Menu");
        menu.StartButton();
        Assert.False(menu.started);
        Step(1.5f);
        Press("Canvas Main Menu/Start Button");
        Assert.True(menu.started);
    }

    [Fact]
    public void A_fresh_start_plays_the_intro_and_hands_over_to_the_bar()
    {
        Boot();
        StartPlaying();
        Assert.Equal("Camera Center", MoveCamera.currentCamera);
        Assert.False(Shown("Canvas Main Menu"));
        Assert.True(Shown("Canvas In Game"));
        Assert.False(Shown("Canvas Underlay/Vignette"));
        Assert.Equal(1, Go("Canvas Underlay/Vignette").LocalScale.X);
        Assert.Equal(0, Alpha("Canvas Main Menu/Main Title"));
    }

    [Theory]
    [InlineData(3)]   // a check-point of a puzzle
    [InlineData(17)]  // only a card found
    public void A_chapter_with_progress_is_continued_not_introduced(int slot)
    {
        // Must be registered for the chapter to be resumed at Camera Desk, the viewpoint that its
        // Replay returns.
        var chapter = new StandInChapter(1);
        ChapterRegistry.Register(chapter);
        Boot();
        GameState.SetCheckList(0, slot, 1, silent: true);
        Press("Canvas Main Menu/Start Button");
        Step(0.5f);
        // Half a second in, the fader must be partly opaque, which shows a fade in progress and
        // not a sudden cut.
        Assert.True(Alpha("Canvas Overlay/Fader") is > 0 and < 1);
        Step(3);
        Assert.Equal("Camera Desk", MoveCamera.currentCamera);
        Assert.True(Shown("Canvas In Game"));
        Assert.False(Shown("Canvas Main Menu") || Shown("Canvas Overlay/Fader"));
    }

    /// <summary>
    /// A save whose last finished chapter is the last this build holds has the next one unlocked: the title stays
    /// on the finished one, and Start continues it from its last step.
    /// </summary>
    [Fact]
    public void After_the_last_chapter_built_the_title_stays_on_it_and_start_continues_it()
    {
        // MenuWorld has registered all seven levels, so they are cleared first and put back
        // without 4 and 6.
        SceneLoader.Clear();
        foreach (int n in (int[])[1, 2, 3, 5, 7]) SceneLoader.Register(n, "Level" + n, (scene, _) => Chapter(scene));
        ChapterRegistry.Register(new StandInChapter(5));
        // Unlocks indexes 1 to 5, up to chapter 6, which has no scene here. The title must
        // therefore settle on chapter 5 without an error.
        Boot(unlocked: 6);
        Assert.Empty(Errors());
        Assert.Equal(5, Loader.loadedLevel);
        // Index 4 is chapter 5, the one on screen, so Start has progress to continue from.
        GameState.SetCheckList(4, 3, 1, silent: true);
        Press("Canvas Main Menu/Start Button");
        Step(3.5f);
        Assert.Equal(5, Loader.loadedLevel);
        Assert.Equal("Camera Desk", MoveCamera.currentCamera);
        Assert.True(Shown("Canvas In Game"));
    }
}
