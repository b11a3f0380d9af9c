/*
 * Plays the crane cabin's door panel by taps and checks the answer in the globals, the save slots,
 * the message and the camera. AtThePanel brings the player before the panel, Fit fills a place
 * from the inventory and Press enters the code. Order matters: until both places are filled, a tap
 * on a filled one takes its button out again, and from then on the same tap is a press. The later
 * tests skip the code, by a continue or by setting the door's state.
 */
using Brennix.Game.Chapters.Six;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The crane cabin's door panel: two buttons to fill, a code of six presses, and the door from both sides.</summary>
public class Chapter6CabinTests : Chapter6Rig
{
    ClickCraneCabinOpener Opener => Go("Crane Cabin Opener Group").Get<ClickCraneCabinOpener>()!;

    void AtThePanel(bool powered = true)
    {
        Enter();
        // The panel answers presses only with this on, so the test of the dead panel leaves it
        // out.
        if (powered) Globals.mainElectricBoxState = "on";
        Cut("Camera Crane Cabin");
        Tap("Crane Cabin Opener Group");
        Assert.Equal("Camera Crane Cabin Opener", At);
    }

    void Fit(string item, int place)
    {
        Select(item);
        Tap("Clock Puzzle Button Place" + place);
    }

    /// <summary>
    /// Buttons count from 1; the second and fourth are tapped through their places, since either
    /// piece may sit there.
    /// </summary>
    void Press(params int[] buttons)
    {
        string[] hits = ["Clock Puzzle Button1", "Clock Puzzle Button Place2", "Clock Puzzle Button3", "Clock Puzzle Button Place4"];
        foreach (int n in buttons) Tap(hits[n - 1]);
    }

    [Fact]
    public void The_loose_button_comes_out_and_goes_back_and_the_panel_is_fixed_only_with_both_places_filled()
    {
        AtThePanel();
        Tap("Clock Puzzle Button Place2");
        Assert.True(Inventory.Unused("Loose Puzzle Button"));
        Assert.False(Shown("Loose Puzzle Button"));
        Fit("Loose Puzzle Button", 2);
        Assert.Equal(("loose button", "broken"), (Opener.buttonPlace2State, Globals.cabinDoorState));
        Assert.True(Shown("Clock Puzzle Button2"));

        // Either button may go in either place.
        Tap("Clock Puzzle Button Place2");
        Give("Missing Puzzle Button");
        Fit("Missing Puzzle Button", 2);
        Fit("Loose Puzzle Button", 4);
        Assert.Equal(("missing button", "loose button"), (Opener.buttonPlace2State, Opener.buttonPlace4State));
        Assert.Equal(("fixed", "The buttons are now fixed!"), (Globals.cabinDoorState, Message));
    }

    [Fact]
    public void Without_power_a_fixed_panel_answers_every_tap_with_no_electricity()
    {
        AtThePanel(powered: false);
        Tap("Clock Puzzle Button Place2");
        Give("Missing Puzzle Button");
        Fit("Loose Puzzle Button", 2);
        Fit("Missing Puzzle Button", 4);
        Press(1);
        Assert.Equal("There is no electricity here.", Message);
        // The refused press is not recorded either: the sequence still begins with 0.
        Assert.Equal(0, Opener.currentSequence[0]);
    }

    [Fact]
    public void Only_the_last_six_presses_count_and_then_the_door_opens_and_shuts_from_both_sides()
    {
        AtThePanel();
        Tap("Clock Puzzle Button Place2");
        Give("Missing Puzzle Button");
        Fit("Loose Puzzle Button", 2);
        Fit("Missing Puzzle Button", 4);
        Tap("Crane Cabin Open Button");
        Assert.Equal("Nothing happens.", Message);
        // After these eight the last six are 4 3 1 4 2 1, which leaves the door as it was; the 3
        // pressed next shifts them to 3 1 4 2 1 3, which is the code.
        Press(2, 2, 4, 3, 1, 4, 2, 1);
        Assert.Equal("fixed", Globals.cabinDoorState);
        Press(3);
        Assert.Equal(("closed", 1), (Globals.cabinDoorState, Slots[8]));
        Assert.Equal(new(0, 0.34375f, 0), Lights.Colour("Crane Cabin Open Button"));

        // Taken before the door moves, so that opening is checked as 80 further along Z and
        // shutting as a return to the same spot.
        float shut = Go("Crane Cabin Door").LocalPosition.Z;
        Tap("Crane Cabin Open Button");
        Assert.Equal(("open", "Camera Crane Cabin"), (Globals.cabinDoorState, At));
        Assert.Equal(shut + 80, Go("Crane Cabin Door").LocalPosition.Z, 2);
        Tap("Crane Cabin Group");
        Assert.Equal("Camera Center2", At);
        Tap("Crane Cabin Opener2 Group");
        Assert.Equal("Camera Crane Cabin Opener2", At);
        Tap("Crane Cabin Close Button2");
        Assert.Equal(("closed", "Camera Center2"), (Globals.cabinDoorState, At));
        Assert.Equal(shut, Go("Crane Cabin Door").LocalPosition.Z, 2);
    }

    [Fact]
    public void The_first_card_is_reached_only_with_the_door_shut_and_the_inside_buttons_lead_back()
    {
        // Slot 8 is the one the right code sets to 1, so the panel comes back with both places
        // filled and the door shut but working.
        Continue(8);
        Assert.Equal(("closed", "loose button", "missing button"), (Globals.cabinDoorState, Opener.buttonPlace2State, Opener.buttonPlace4State));
        Assert.True(Shown("Clock Puzzle Button2") && Shown("Missing Puzzle Button"));
        Cut("Camera Center2");
        Tap("Joker1");
        Assert.Equal("Camera Joker1", At);
        Tap("Joker1");
        Assert.Equal(("Card 1 of 3 picked", 1), (Message, Slots[17]));
        Assert.False(Shown("Joker1"));

        Cut("Camera Crane Cabin Opener2");
        Back();
        Assert.Equal("Camera Center2", At);
    }
    /// <summary>Once the door has slid open, a tap anywhere in the opening goes in, not only on the cabin round it.</summary>
    [Theory]
    [InlineData(0f, 106f)]
    [InlineData(-25f, 170f)]
    [InlineData(25f, 40f)]
    public void A_tap_into_the_open_doorway_enters_the_cabin(float across, float up)
    {
        EnterAt(realScene: true);
        Cut("Camera Crane Cabin");
        // Puts the door where opening leaves it, 80 along Z, and the state set next has to agree
        // with that.
        Go("Crane Cabin Door").LocalPosition += new System.Numerics.Vector3(0, 0, 80);
        Globals.cabinDoorState = "open";
        var cabin = Chapters.Six.Scenery.CraneCabin.DoorX;
        // The offsets count from the doorway's X and its floor: (-25, 170) is high on one side,
        // (25, 40) low on the other.
        TapPoint(new(cabin + across, Chapters.Six.Scenery.CraneCabin.Floor + up, Chapters.Six.Scenery.CraneCabin.Z1));
        Assert.Equal("Camera Center2", At);
    }
}
