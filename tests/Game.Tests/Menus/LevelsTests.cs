/*
 * Tests the chapter selection screen: choosing the chapter already loaded, choosing another one,
 * and going back to the title. OpenLevels brings the screen up directly over the booted title, and
 * the tests then press its buttons and step through the fades. Results are read from the visible
 * canvases, the current camera, the loaded scenes and the trace lines.
 */
using Brennix.Game.Menus;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests.Menus;

public sealed class LevelsTests : MenuWorld
{
    /// <summary>
    /// Swaps the canvases by hand, so Activate has to be called here too. The step after it lets
    /// the screen come up before a button is pressed.
    /// </summary>
    void OpenLevels()
    {
        Boot();
        Show("Canvas Main Menu", false);
        Show("Canvas Levels", true);
        Controller<ControllerLevels>("Canvas Levels").Activate();
        Step(1.5f);
    }

    static void Show(string path, bool shown) => Go(path).SetActive(shown);

    [Fact]
    public void Choosing_the_loaded_chapter_fades_through_black_without_a_reload()
    {
        OpenLevels();
        // Booting has already traced a load, so the test compares counts before and after instead
        // of expecting none.
        int loads = Traces().Count(t => t.StartsWith("LoadLevelAsync"));
        Press("Canvas Levels/Level1");
        Step(1.5f);
        Assert.True(Shown("Canvas In Game") && !Shown("Canvas Levels"));
        Assert.Equal("Camera Center", MoveCamera.currentCamera);
        // After 1.5 seconds the chapter is already in place behind a fader still more than half
        // opaque, so the swap happens out of sight.
        Assert.True(Alpha("Canvas Overlay/Fader") > .5f);
        Step(4);
        Assert.False(Shown("Canvas Overlay/Fader"));
        Assert.Equal(loads, Traces().Count(t => t.StartsWith("LoadLevelAsync")));
    }

    [Fact]
    public void Another_chapter_is_loaded_in_place_of_the_backdrop_without_its_replay()
    {
        OpenLevels();
        // Index 3 is chapter 4. It gets a check-point as well, so the camera at Camera Center
        // shows that the saved progress was not replayed, while AnyCheckPoints shows that it was
        // kept.
        GameState.SetState(3, GameState.UNLOCKED);
        GameState.SetCheckList(3, 2, 1, silent: true);
        Press("Canvas Levels/Level4");
        Step(6);
        Assert.Equal(4, Loader.loadedLevel);
        // Finding a single level scene means that the backdrop was unloaded and not just covered.
        Assert.Single(Brennix.Engine.SceneGraph.World.Current.Scenes, s => s.Name.StartsWith("Level"));
        Assert.Equal("Camera Center", MoveCamera.currentCamera);
        Assert.True(GameState.AnyCheckPoints(3));
        Assert.Equal(0, ClickControl.block);
    }

    [Fact]
    public void Back_shows_the_title_screen_and_its_start_button_answers()
    {
        OpenLevels();
        Press("Canvas Levels/Back Button");
        Step(1.5f);
        Assert.True(Shown("Canvas Main Menu") && !Shown("Canvas Levels"));
        Press("Canvas Main Menu/Start Button");
        Assert.True(Controller<ControllerMainMenu>("Canvas Main Menu").started);
    }

    [Fact]
    public void Back_pressed_while_a_chapter_choice_fades_out_is_ignored()
    {
        OpenLevels();
        Press("Canvas Levels/Level1");
        Step(0.2f);
        Press("Canvas Levels/Back Button");
        // Watches 300 frames, or 5 seconds, one by one, because a title screen that flashed up
        // briefly would be missed by a check at the end.
        for (int frame = 0; frame < 300; frame++)
        {
            Step(Frame);
            Assert.False(Shown("Canvas Main Menu"), "the title screen came up at frame " + frame);
        }
        Assert.True(Shown("Canvas In Game"));
    }
}
