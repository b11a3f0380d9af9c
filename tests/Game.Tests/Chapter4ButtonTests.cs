/*
 * Plays Task IV by its number buttons, starting from a save whose first slot is 5. The button
 * tests go to the buttons' view, tap by number through Press, and read the outcome from shared
 * state: columnsState, columnsOpen, the cube's position and the saved slot. The buttons are
 * toggles that stay as they are between calls of Press, so a sequence depends on what earlier
 * presses left on.
 */
using Brennix.Game.Chapters.Four;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The number buttons on the walkway, the columns they open, and the key they shake loose.</summary>
public class Chapter4ButtonTests : Chapter4Rig
{
    void AtTheButtons()
    {
        Enter((0, 5));
        Cut("Camera Number Buttons");
    }

    void Press(params int[] buttons)
    {
        foreach (int b in buttons)
        {
            Tap("Number Button" + b + "/Button");
            // A press can carry the camera away, and the next number has to be tapped from the
            // buttons' view.
            if (At != "Camera Number Buttons") Cut("Camera Number Buttons");
        }
    }

    static int[] Open => Go("Number Buttons Group").Get<ClickNumberButtons>()!.columnsOpen;

    [Fact]
    public void Each_stage_met_in_turn_moves_the_cube_on_and_the_last_drops_the_key()
    {
        AtTheButtons();
        Press(4, 5);
        Assert.Equal(2, Globals.columnsState);
        Assert.Equal([0, 0, 1, 0, 0, 1], Open);
        Assert.Equal(-42.83f, Globals.energyCube!.LocalPosition.X, 2);
        // The leading 4 and 5 turn off the pair left on above, so 2, 3, 6 and 8 end up on alone, a
        // sum of 19.
        Press(4, 5, 2, 3, 6, 8);
        Assert.Equal(1, Globals.columnsState);
        Assert.False(Shown("Cabinet1 Key"));
        // Again the old set goes off first, then 1 to 7 go on, a sum of 28.
        Press(2, 3, 6, 8, 1, 2, 3, 4, 5, 6, 7);
        Assert.Equal(0, Globals.columnsState);
        // The saved slot runs one ahead of the cube's state, so state 5 is stored as 6.
        Assert.Equal((5, 6), (Globals.energyCubeState, Slot0));
        Assert.Equal(19.99f, Globals.energyCube!.LocalPosition.X, 1);
        Assert.True(Shown("Cabinet1 Key"));
        Assert.False(Shown("Cabinet1 Key Stuck"));
        Assert.Contains("SOLVED IV", Traces());
        Wait(4.5f);
        Assert.False(Lit("Task IV Lamp"));
        Assert.False(Lit("Column Number1"));
        Tap("Number Button1/Button");
        Assert.Equal("It's not working.", Message);
    }

    [Fact]
    public void A_later_stage_met_early_only_opens_its_columns_and_a_broken_sum_shuts_them()
    {
        AtTheButtons();
        Press(2, 3);
        Assert.Equal([0, 1, 0, 0, 0, 0], Open);
        // Progress counts down from 3 to 0, so a 3 here means that opening columns early has not
        // counted as a stage.
        Assert.Equal(3, Globals.columnsState);
        Assert.Equal(-72.94f, Globals.energyCube!.LocalPosition.X, 2);
        // Turning 3 off leaves only 2 on, and the sum falls from 5 to 2.
        Press(3);
        Assert.Equal([0, 0, 0, 0, 0, 0], Open);
    }

    [Fact]
    public void A_button_that_is_on_glows_many_times_brighter_than_one_that_is_off()
    {
        AtTheButtons();
        static float Glow() => Utils.OwnMaterial(Go("Number Button4/Button"))!.Emission.Length();
        Press(4);
        Wait(.5f);
        float on = Glow();
        Press(4);
        Wait(.5f);
        // An off button still counts as lit, so only the strength of its emission tells the two
        // states apart.
        Assert.True(Lit("Number Button4/Button"));
        Assert.True(on > 20 * Glow(), $"on {on}, off {Glow()}");
    }

    [Fact]
    public void The_stuck_key_is_out_of_reach_until_it_falls_and_then_comes_along()
    {
        Enter((0, 5));
        Cut("Camera Task IV");
        Tap("Cabinet1 Key Stuck");
        Tap("Cabinet1 Key Stuck");
        Assert.Equal("The key is unreachable...", Message);

        // Entering again with slot 6 stands for a continue after the key has fallen: it is in the
        // inventory without a tap.
        Enter((0, 6));
        Cut("Camera Task IV");
        Assert.False(Shown("Cabinet1 Key Stuck"));
        Assert.True(Inventory.Unused("Cabinet1 Key"));
    }
}
