/*
 * Plays Tasks III and V to VIII by taps in the scene that `Enter(realScene: true)` loads, so a
 * pass also shows that the real layout lets each tap reach its part. `SleeveDown` is the start for
 * the tasks that need the sleeve lowered; Task III goes without it. Each test then goes to a
 * close-up, works the parts in order and checks `Globals` or a check-point in `Slots`.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// The monolith's later tasks worked by taps in the chapter's real scene: every part the rules need is where a
/// tap from its close-up reaches it. The sleeve is lowered as the triangle gate would leave it.
/// </summary>
public class Chapter3TaskSceneTests : Chapter3TaskRig
{
    /// <summary>
    /// Sets the gate's state and moves the sleeve separately, since this bypasses the play that
    /// would do both. `Settle` comes last, so that tests don't tap while the sleeve is still on its
    /// way.
    /// </summary>
    void SleeveDown()
    {
        Enter(realScene: true);
        Globals.casterState = "solved";
        MoveObject.Move("Outer Monolith Group", MoveObject.MOVY, 910.7f, 0, 0);
        Settle();
    }

    [Fact]
    public void The_plate_comes_off_and_the_dials_behind_it_take_the_code()
    {
        SleeveDown();
        Give("Brick", "Small Cube", "Wrench");
        Cut("Camera Outer Monolith");
        Tap("Task VIII Group");
        Assert.Equal("Camera Task VIII", At);
        for (int k = 1; k <= 4; k++)
        {
            // Selecting the wrench again while it is selected would open it in the inventory view
            // and take the camera away from the screws.
            if (!Inventory.IsSelected("Wrench")) Select("Wrench");
            Tap("Screw" + k);
        }
        Assert.Equal(4, Globals.unscrewed);
        Tap("Big Plate");
        Assert.Equal(1, Slots[10]);
        // Task VII is entered from the outer monolith view, so the close-up of Task VIII has to be
        // left first.
        Back();
        Tap("Task VII Group");
        Assert.Equal("Camera Task VII", At);
        // Pairs of dial number and taps: four on the first, seven on the second and five on the
        // third.
        foreach (var (dial, turns) in new[] { (1, 4), (2, 7), (3, 5) })
            for (int i = 0; i < turns; i++) Tap("Large Dial" + dial);
        Assert.Equal(("solved", 1), (Globals.dialsState, Slots[11]));
    }

    [Fact]
    public void The_sign_screen_set_by_its_buttons_drops_the_long_box()
    {
        SleeveDown();
        Give("Brick", "Small Cube");
        Cut("Camera Outer Monolith");
        Tap("Task V Group");
        Assert.Equal("Camera Task V", At);
        void Press(string button, int times = 1)
        {
            for (int i = 0; i < times; i++) Tap("Puzzle Game " + button + " Button");
        }
        // The selection starts on column 1 and each Select moves one to the right. Column 1 goes
        // up once with two turns, column 2 down once with one, column 3 down twice with three and
        // column 4 up twice with one. `Chapter3SignTests` reaches the same rows starting from
        // column 4.
        Press("Up");
        Press("Rotate", 2);
        Press("Select");
        Press("Down");
        Press("Rotate");
        Press("Select");
        Press("Down", 2);
        Press("Rotate", 3);
        Press("Select");
        Press("Up", 2);
        Press("Rotate");
        Wait(3);
        Assert.Equal("solved", Globals.puzzleGameState);
        // The first tap brings the camera to the fallen box and the second picks it up, which sets
        // check-point 9.
        Tap("Long Box Fallen");
        Tap("Long Box Fallen");
        Assert.Equal(1, Slots[9]);
    }

    [Fact]
    public void The_sticks_set_to_the_key_holes_open_door_one()
    {
        SleeveDown();
        Cut("Camera Task VI");
        Tap("Key Sticks");
        Assert.Equal("Camera Key Sticks", At);
        foreach (int k in new[] { 1, 4, 6, 8 }) Tap("Key Stick" + k);
        Back();
        Tap("Triangle Up Button");
        Assert.Equal(("open", "Camera Outer Monolith"), (Globals.slidingDoor1State, At));
    }

    [Fact]
    public void The_card_walked_to_the_goal_turns_caster_two()
    {
        Enter(realScene: true);
        Give("Computer Card");
        Cut("Camera Outer Monolith");
        Tap("Task III Group");
        Assert.Equal("Camera Task III", At);
        // Written straight into the state, so the test doesn't have to set the card's jumpers
        // first.
        Globals.computerCardSequence = [3, 4, 4, 4, 3, 3, 2, 3];
        Select("Computer Card");
        Tap("Computer Slots");
        Wait(13);
        Assert.Equal(60, Globals.caster2Angle);
        // Fails on none as well as on two, so the walk must have hidden each sprite it swapped
        // out.
        Assert.Single(Chapter3TaskStage.ManSprites, n => Go(n).ActiveSelf);
    }
}
