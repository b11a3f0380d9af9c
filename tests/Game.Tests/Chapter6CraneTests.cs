/*
 * Drives the crane from its cabin panel and checks where the crane, the container and the planks
 * end up, both on the scene's objects and in the save slots. AtThePanel continues a game with the
 * given slots, and Drive then picks a lane and a level, starts the crane and waits until it stands
 * there. Both count from 0, while cells are named by a letter and a number from 1, so lane 3 and
 * level 12 make D13. The magnet has to catch the container at B20 before the dust and the planks
 * react, and tests that need it hanging either do that or continue with slot 10.
 */
using Brennix.Engine.Components;
using Brennix.Game.Chapters.Six;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The crane: lanes and levels chosen in the cabin, the magnet at B20, the dust and the planks, the container's door and card.</summary>
public class Chapter6CraneTests : Chapter6Rig
{
    ClickCraneCabinPanel Panel => Go("Crane Cabin Panel Group").Get<ClickCraneCabinPanel>()!;

    void AtThePanel(params int[] slots)
    {
        Continue(slots);
        Cut("Camera Center2");
        Tap("Crane Cabin Panel Group");
        Assert.Equal("Camera Crane Cabin Panel", At);
    }

    /// <summary>Sets lane (0 to 4) and level (0 to 19) on the panel, presses start and waits for the crane.</summary>
    void Drive(int lane, int level)
    {
        // A finished move leaves the camera at Center2, so each drive goes back to the panel
        // first. The target must differ from the crane's present cell, or start does nothing and
        // the check below fails.
        Cut("Camera Crane Cabin Panel");
        Tap("Crane Cabin Lane Button" + (lane + 1));
        while (Panel.destinationLevel != level) Tap("Crane Cabin Level Knob");
        Tap("Crane Cabin Start Button");
        Assert.Equal(("Camera Center2", lane, level), (At, Panel.currentLane, Panel.currentLevel));
    }

    [Fact]
    public void The_knob_wraps_and_a_move_takes_two_seconds_a_lane_and_at_most_six_for_the_hook()
    {
        AtThePanel(4);
        // Twenty taps go through all the levels and back to 0, so the target is the cell the crane
        // already stands at and start leaves the camera on the panel.
        for (int i = 0; i < 20; i++) Tap("Crane Cabin Level Knob");
        Assert.Equal(0, Panel.destinationLevel);
        Tap("Crane Cabin Start Button");
        Assert.Equal("Camera Crane Cabin Panel", At);

        Tap("Crane Cabin Lane Button4");
        for (int i = 0; i < 19; i++) Tap("Crane Cabin Level Knob");
        // Left unsettled so that the clock can be read before the move runs; Settle then plays it
        // to its end.
        Tap("Crane Cabin Start Button", settle: false);
        float started = Brennix.Engine.Core.Clock.Time;
        Settle();
        // Three lanes at two seconds make 6, and the hook's 19 levels are held to 6 more, so about
        // 12 seconds in all.
        Assert.InRange(Brennix.Engine.Core.Clock.Time - started, 6 + 6 - 0.2f, 6 + 6 + 0.5f);
        // The slot holds lane + 100 * level, here 1903 for D20.
        Assert.Equal(("D20", 3 + 100 * 19), (Globals.containerPosition, Slots[13]));
        Assert.Equal(696 - 262 * 3, Go("Crane Group").LocalPosition.Z, 1);
        Assert.Equal(-436 - 244.538f * 19, Go("Container Group").LocalPosition.Y, 1);
        Assert.Equal(-6.26f - 3.1011539f * 19, Go("Crane Cables").LocalScale.Z, 2);
        Assert.Contains("container at D20", Traces());
    }

    [Fact]
    public void The_magnet_fails_off_B20_catches_there_and_then_refuses()
    {
        AtThePanel(4);
        Tap("Crane Cabin Magnet Button");
        // The magnet's answer comes a moment after the tap, so the state is read only after this
        // wait.
        Wait(1.2f);
        Assert.Equal(("lost", "Nothing happened."), (Globals.containerState, Message));
        Drive(lane: 1, level: 19);
        Cut("Camera Crane Cabin Panel");
        Tap("Crane Cabin Magnet Button");
        Wait(1.2f);
        Assert.Equal(("found", "The magnet is working!", 1), (Globals.containerState, Message, Slots[10]));
        Assert.True(Shown("Container Parts") && Lights.IsOn("Crane Cabin Magnet Button"));
        Tap("Crane Cabin Magnet Button");
        Assert.Equal("It would be too dangerous.", Message);
    }

    [Fact]
    public void Only_the_hanging_container_stirs_dust_and_passing_the_middle_spot_brings_the_planks_down_once()
    {
        AtThePanel(4);
        Drive(lane: 3, level: 0);
        Assert.False(Panel.DustPlayed(4));
        Assert.Equal("normal", Globals.plankTrashState);

        Drive(lane: 1, level: 19);
        Cut("Camera Crane Cabin Panel");
        Tap("Crane Cabin Magnet Button");
        Wait(1.2f);
        // This move runs along the lowest level from B to D, so it does not pass the middle spot;
        // the climb to D1 that follows does.
        Drive(lane: 3, level: 19);
        Assert.Equal("normal", Globals.plankTrashState);
        Drive(lane: 3, level: 0);
        Assert.Equal(("cleared", 1, "Something crashed on the other side."), (Globals.plankTrashState, Slots[16], Message));
        Assert.False(Shown("Plank Trash Falling Parts"));
        // The spot below the middle one puffed on the way up; the one above it never will, the dust having stopped.
        Assert.True(Panel.DustPlayed(1));
        Assert.False(Panel.DustPlayed(7));
    }

    [Fact]
    public void At_D13_the_key_opens_the_container_and_at_D12_the_second_card_shows()
    {
        Continue(4, 10);
        Give("Container Lock Key");
        Drive(lane: 3, level: 12);
        Assert.True(Globals.visitedD13);
        Cut("Camera Center6");
        Tap("Container Group");
        Assert.Equal("Camera Container Door", At);
        Tap("Container Lock");
        Assert.Equal("Camera Container Lock", At);
        Tap("Container Lock");
        Assert.Equal("It's locked!", Message);
        Select("Container Lock Key");
        Tap("Container Lock");
        Assert.Equal(("closed", 2, "Camera Center6"), (Globals.containerDoorState, Slots[11], At));
        Assert.False(Shown("Container Lock"));
        // With the lock gone, a tap on the container opens its doors instead of going up to them.
        Tap("Container Group");
        Assert.Equal("open", Globals.containerDoorState);
        Assert.Equal(100, Go("Container Left Door Group").LocalEulerAngles.Y, 1);

        Drive(lane: 3, level: 11);
        Cut("Camera Center6");
        Tap("Joker2");
        Assert.Equal("Camera Joker2", At);
        Tap("Joker2");
        // The message counts the cards picked so far, not which one this is, so the second card
        // taken alone is still 1 of 3.
        Assert.Equal(("Card 1 of 3 picked", 1), (Message, Slots[18]));
    }

    [Fact]
    public void A_continue_poses_the_crane_at_its_cell_and_an_opened_lock_keeps_the_key_from_coming_back()
    {
        // Slot 13 holds 203, which is lane 3 and level 2, so D3.
        Enter((4, 1), (10, 1), (11, 2), (13, 203), (16, 1));
        Assert.Equal(("D3", "found", "closed", "cleared"),
            (Globals.containerPosition, Globals.containerState, Globals.containerDoorState, Globals.plankTrashState));
        Assert.Equal(696 - 262 * 3, Go("Crane Group").LocalPosition.Z, 1);
        Assert.Equal(-436 - 244.538f * 2, Go("Container Group").LocalPosition.Y, 1);
        // Twenty levels share the full turn at 18 degrees each, so level 2 stands at 36.
        Assert.Equal(36, Go("Crane Cabin Level Knob Axis").LocalEulerAngles.Y, 1);
        Assert.False(Shown("Container Lock") || Shown("Container Lock Key") || Shown("Plank Trash Falling Parts"));
        Assert.True(Inventory.Used("Container Lock Key"));
        Assert.False(Inventory.Unused("Container Lock Key"));
    }

    [Fact]
    public void The_monitor_draws_eight_times_a_second_from_the_cabin_and_never_elsewhere()
    {
        Continue(4);
        var monitor = Go("Camera Cabin Panel Monitor").Get<Camera>()!;
        // Counts the frames out of twenty, one second of play, in which the monitor's camera is
        // on.
        int Frames()
        {
            int on = 0;
            for (int i = 0; i < 20; i++)
            {
                Frame();
                if (monitor.Enabled) on++;
            }
            return on;
        }
        Cut("Camera Center");
        Assert.Equal(0, Frames());
        Cut("Camera Center2");
        // A frame of 0.05 s: every third one is more than 0.125 s after the last picture.
        Assert.InRange(Frames(), 6, 7);
    }
}
