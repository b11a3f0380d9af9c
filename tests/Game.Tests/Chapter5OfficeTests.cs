/*
 * Works the office's furniture by object name: a test cuts the camera to a view, taps or uses a
 * selected item, then checks the status strings in Globals, the checklist slots and the camera it
 * ended at. Enter comes first and decides which slots count as done, and with them the state the
 * furniture starts in. Many objects need two taps, one to bring the camera close and one to act,
 * so the number and order of taps matter.
 */
using Brennix.Game.Chapters.Five;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The office's furniture: the scale, the drawers and cabinet, the tape unit and clock, the card reader.</summary>
public class Chapter5OfficeTests : Chapter5Rig
{
    static ClickBalance Balance => Go("Balance Group").Get<ClickBalance>()!;

    /// <summary>
    /// The first tap lifts the weight from the tray, the second hangs it on the hook. A hung weight
    /// answers to another name, such as "Slot1 Weight9", and tapping that returns it to the tray.
    /// </summary>
    void Hang(int weight, int slot)
    {
        Tap("Used Weight" + weight);
        Tap("Balance Slot" + slot);
    }

    /// <summary>
    /// The sums fit arms of -2, -1 and +1 for slots 1 to 3, with the five at +2. Nine and eight
    /// give -18 + 8 + 10 = 0, level with slot 2 empty, which does not solve it. Eight, three and
    /// nine give -16 - 3 + 9 + 10 = 0 with all hooks filled.
    /// </summary>
    [Fact]
    public void The_scale_needs_its_missing_weight_and_levels_with_eight_three_and_nine_beside_the_five()
    {
        Enter(0);
        Cut("Camera Center");
        Tap("Balance Group");
        Tap("Weights Cover");
        Assert.Equal("open", Balance.balanceState);
        Give("Weight3");
        Select("Weight3");
        Tap("Weights Bottom");
        Assert.True(Inventory.Used("Weight3") && Shown("Weights/Used Weight3"));
        Hang(9, 1);
        Assert.Equal(11.5f, Go("Balance Arm").LocalEulerAngles.Y, 1);   // -18 + 10: the left side is down
        Hang(8, 3);
        Assert.Equal((0, 0f), (Balance.GetSum(), Go("Balance Arm").LocalEulerAngles.Y));
        Assert.Equal("open", Balance.balanceState);                     // level, but a hook is still empty
        Tap("Slot1 Weight9");                                            // off again, into the tray
        Tap("Slot3 Weight8");
        Assert.True(Shown("Weights/Used Weight9") && Balance.SlotEmpty(1) && Balance.SlotEmpty(3));
        Hang(8, 1);
        Hang(3, 2);
        Hang(9, 3);
        Assert.Equal(("solved", "Camera Balance Solution", 1), (Balance.balanceState, At, GameState.GetCheckListItem(4, 5)));
    }

    /// <summary>
    /// weightState goes by position and not by the weight's number: index 3 is the eight and index
    /// 4 the nine.
    /// </summary>
    [Fact]
    public void Lifting_a_second_weight_sets_the_first_down()
    {
        Enter(0);
        Cut("Camera Balance");
        Tap("Weights Cover");
        Tap("Used Weight8");
        Tap("Used Weight9");
        Assert.Equal((0, 1), (Balance.weightState[3], Balance.weightState[4]));   // 8 down again, 9 up
    }

    /// <summary>
    /// Drawer 4 goes from "stucked" to "closed" through the secret lock, whose first tap only
    /// brings the camera to it. Drawer 2 goes from "locked" to "closed" through the key; unlocking
    /// does not open it.
    /// </summary>
    [Fact]
    public void The_small_drawers_the_secret_lock_and_the_mugs_key()
    {
        Enter(0);
        Cut("Camera Small Drawer");
        Tap("Small Drawer2");
        Assert.Equal("locked", Globals.smallDrawersState[2]);
        Tap("Small Drawer4");
        Assert.Equal("stucked", Globals.smallDrawersState[4]);
        Tap("Drawer Secret Lock");
        Tap("Drawer Secret Lock");
        Assert.Equal("closed", Globals.smallDrawersState[4]);
        Back();
        Tap("Small Drawer4");
        Assert.Equal(("open", "Camera Small Drawer4"), (Globals.smallDrawersState[4], At));
        Tap("Tape Reel");
        Assert.True(Inventory.Unused("Tape Reel"));
        Back();
        Assert.Equal("closed", Globals.smallDrawersState[4]);

        Cut("Camera Wall Shelf2");
        Tap("Mug");
        Tap("Small Drawer2 Key");
        Cut("Camera Small Drawer");
        Select("Small Drawer2 Key");
        Tap("Small Drawer Group");
        Assert.Equal(("closed", 1), (Globals.smallDrawersState[2], GameState.GetCheckListItem(4, 7)));
    }

    [Fact]
    public void The_cabinet_drawers_open_to_the_crowbar_once_and_the_weight_needs_the_book_pushed()
    {
        Enter(0);
        Cut("Camera Filing Cabinet");
        Tap("Cabinet Drawer3");
        Assert.Equal("stucked", Globals.cabinetDrawersState[3]);
        Select("Crowbar");
        Tap("Cabinet Drawer3");
        Assert.Equal(("open", "Camera Cabinet Drawer3"), (Globals.cabinetDrawersState[3], At));
        Tap("Weight3");
        Assert.False(Inventory.EverPicked("Weight3"));
        Tap("Book Pushable");
        Tap("Weight3");
        Assert.True(Inventory.Unused("Weight3"));
        Cut("Camera Cabinet Drawer3");
        Back();
        Assert.Equal("closed", Globals.cabinetDrawersState[3]);
        // With the crowbar put away, the tap shows that a drawer once forced opens by hand from
        // then on.
        Inventory.Unselect();
        Tap("Cabinet Drawer3");
        Assert.Equal("open", Globals.cabinetDrawersState[3]);
    }

    [Fact]
    public void The_tape_unit_gives_up_its_grid_to_the_crowbar_and_takes_the_reel()
    {
        Enter(0);
        Cut("Camera Tape Unit");
        Tap("Solving Grid");
        Assert.Equal("Camera Tape Unit Side", At);
        Tap("Solving Grid");
        Assert.False(Inventory.EverPicked("Solving Grid"));
        Select("Crowbar");
        Tap("Solving Grid");
        Assert.True(Inventory.Unused("Solving Grid"));
        Cut("Camera Digital Clock");
        Select("Solving Grid");
        Tap("Digital Clock");
        Assert.Equal(1, GameState.GetCheckListItem(4, 2));
        Assert.True(System.Numerics.Vector3.Distance(new(0.41f, 0.01f, 0.87f), Go("Used Solving Grid").LocalPosition) < 1e-3f);

        Give("Tape Reel");
        Cut("Camera Tape Unit Reel");
        Select("Tape Reel");
        Tap("Tape Reel Axis");
        Assert.Equal(("loaded", 1), (Globals.tapeUnitStatus, GameState.GetCheckListItem(4, 9)));
    }

    [Fact]
    public void The_running_tape_is_heard_at_the_unit_and_falls_silent_when_the_player_walks_away()
    {
        Enter(0);
        var read = Go("Tape Unit Read").Get<Brennix.Engine.Components.AudioSource>()!;
        var seek = Go("Tape Unit Seek").Get<Brennix.Engine.Components.AudioSource>()!;
        // A looping clip does not run out by itself, so a source found silent later was stopped by
        // the walk away.
        read.Loop = seek.Loop = true;
        Give("Tape Reel");
        Cut("Camera Tape Unit Reel");
        Select("Tape Reel");
        Tap("Tape Reel Axis");
        // A rest of one to two seconds, then at least a second of reading.
        Wait(2.5f);
        Assert.True(read.IsPlaying);
        Cut("Camera Center");
        Frame();
        Assert.False(read.IsPlaying || seek.IsPlaying);
        // Longer than the rest between readings, so a tape still running unheard would have
        // started a sound again by now.
        Wait(8);
        Assert.False(read.IsPlaying || seek.IsPlaying);
    }

    static ClickCardReader Reader => Go("Card Reader Group").Get<ClickCardReader>()!;

    void Press(params int[] buttons)
    {
        foreach (int b in buttons) Tap("Card Reader Button" + b);
    }

    /// <summary>The photo's label reads square, triangle, circle, square, circle, square: buttons 4, 3, 1, 4, 1, 4.</summary>
    [Fact]
    public void The_buttons_of_the_photos_label_open_the_door_counting_the_last_six_presses()
    {
        Enter(0, 5, 10, 11);
        Assert.Equal("codecheck", Globals.cardReaderStatus);
        Cut("Camera Card Reader");
        // One wrong button at the end leaves the door shut. Nothing has to be cleared: six more
        // presses push the wrong six out of the count.
        Press(4, 3, 1, 4, 1, 3);
        Assert.Equal("codecheck", Globals.cardReaderStatus);
        Press(4, 3, 1, 4, 1, 4);
        Settle();
        Assert.Equal(("open", 1), (Globals.cardReaderStatus, GameState.GetCheckListItem(4, 12)));
        Assert.Equal("Camera Exit Door", At);
        Assert.Equal(70, Go("Exit Door Axis").LocalEulerAngles.Z, 1);
        Assert.False(Shown("Dead End"));
    }

    [Fact]
    public void A_card_shown_before_the_game_is_won_finds_the_reader_disabled_and_a_wrong_one_is_swallowed()
    {
        Enter(0);
        Give("Chipcard");
        Cut("Camera Card Reader");
        Tap("Card Reader Slot");
        Assert.Equal("Camera Card Reader Slot", At);
        Select("Chipcard");
        Tap("Card Reader Slot");
        Assert.Equal("The card reader is disabled.", Message);

        // Puts the reader into "cardcheck" directly, in place of winning the escape game.
        Reader.StartCardCheck();
        Globals.chipcardName = "oren talby";
        Tap("Card Reader Slot");
        Wait(6);
        Settle();
        Assert.Equal(("cardcheck", ""), (Globals.cardReaderStatus, Globals.chipcardName));
        // The swallowed card also loses its picked mark, so the drawer can hand out another, and
        // the reader stays in "cardcheck" to take it.
        Assert.False(Inventory.EverPicked("Chipcard"));

        Cut("Camera Office Desk Drawer2");
        Tap("Office Desk Drawer2 Group");
        Tap("Unused Chipcards");
        Assert.True(Inventory.Unused("Chipcard"));
        (Globals.chipcardName, Globals.chipcardBirthDate, Globals.chipcardIdCode) = ("OREN TALBY", "2007-08-19", "698-834-452");
        Cut("Camera Card Reader Slot");
        Select("Chipcard");
        Tap("Card Reader Slot");
        Wait(7);
        Settle();
        Assert.Equal(("codecheck", 1), (Globals.cardReaderStatus, GameState.GetCheckListItem(4, 11)));
        Assert.True(Inventory.Used("Chipcard"));
    }
}
