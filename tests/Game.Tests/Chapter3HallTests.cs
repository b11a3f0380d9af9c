/*
 * Drives the hall of the third chapter through taps on named objects and checks camera, door,
 * messages and saved progress. A test first calls Boot and Enter; those that start beyond the
 * entrance door add GoIn, and the exit test adds ToRing, since the taps that follow need that
 * view. A tap with settle: false leaves the motion running, so that Wait can sample it at chosen
 * moments, and Settle then lets it finish. Globals.dialsState links the exit to the dials and is
 * set by hand here, so the dials need not be played.
 */
using Brennix.Game.Chapters.Three;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The monolith hall's doors, card 1, the shaft and the exit.</summary>
public class Chapter3HallTests : Chapter3Rig
{
    [Fact]
    public void The_entrance_button_opens_the_door_rides_in_and_the_door_closes_behind()
    {
        Boot();
        Enter();
        Assert.True(Inventory.Unused("Business Card"));
        Tap("Slide Door In");
        Tap("Slide Door In Button");
        Assert.Equal("Camera Slide Door In Button", At);
        Tap("Slide Door In Button", settle: false);
        Wait(0.4f);
        // The sound must start between 0.4 and 0.6 seconds after the press, so it is checked
        // silent first and playing after the second wait.
        Assert.False(Go("Sounds/Red Button").Get<Engine.Components.AudioSource>()!.IsPlaying);
        Wait(0.2f);
        Assert.True(Go("Sounds/Red Button").Get<Engine.Components.AudioSource>()!.IsPlaying);
        // Back at the door before it opens: the button rose (0.5 s) and the camera returned (1.5 s).
        Wait(1.6f);
        Assert.Equal(-69.2f, Go("Slide Door In").LocalPosition.X, 1);
        // The waits add up: the door is still shut at 2.2 seconds, stands fully open by 5.4, and
        // at 8.0 the ride is over with the door still beyond -100.
        Wait(3.2f);
        Assert.InRange(Go("Slide Door In").LocalPosition.X, -193.6f, -190);
        // The ride in ends before the door has closed.
        Wait(2.6f);
        Assert.Equal("Camera Center2", At);
        Assert.False(MoveCamera.IsMoving());
        Assert.True(Go("Slide Door In").LocalPosition.X < -100);
        Settle();
        Assert.Equal(-69.2f, Go("Slide Door In").LocalPosition.X, 1);
        Assert.Contains("OPPEN", Traces());
        Assert.Empty(Errors());
    }

    [Fact]
    public void The_entrance_button_blinks_once_a_second()
    {
        Boot();
        Enter();
        var lit = new List<bool>();
        // Twenty frames are gathered and both states must turn up among them, so the test does not
        // depend on where in its beat the blinking starts.
        for (int i = 0; i < 20; i++)
        {
            Frame();
            lit.Add(Glowing("Slide Door In Button"));
        }
        Assert.Contains(true, lit);
        Assert.Contains(false, lit);
    }

    [Fact]
    public void Card_one_is_counted_once_and_the_shaft_leads_back_to_the_landing()
    {
        Boot();
        Enter();
        Tap("Joker1 Group");
        Assert.Equal("Camera Joker1", At);
        Tap("Joker1");
        // Message, card count and slot 17 must all come from the same tap. GetJokers counts
        // chapters from nought, so 2 is the third chapter.
        Assert.Equal(("Card 1 of 3 picked", 1, 1), (Message, GameState.GetJokers(2), Slots[17]));
        Assert.False(Shown("Joker1"));
        Back();
        Tap("Shaft Entrance");
        Assert.Equal("Camera Tube1", At);
        Back();
        Assert.Equal("Camera Center", At);
    }

    [Fact]
    public void Both_monolith_parts_and_the_entrance_door_lead_to_and_from_the_ring_without_its_old_pose()
    {
        Boot();
        Enter();
        GoIn();
        // From inside the hall a tap on a monolith part goes to the ring, not to that task's
        // close-up; a second tap from the ring would be needed for that.
        Tap("Task II Group");
        Assert.Equal("Camera Outer Monolith", At);
        Tap("Slide Door Inside");
        Assert.Equal("Camera Center2", At);
        Tap("Task IV Group");
        Assert.Equal("Camera Outer Monolith", At);
    }

    [Fact]
    public void The_exit_does_nothing_before_task_seven_and_then_ends_the_chapter()
    {
        Boot();
        Enter();
        GoIn();
        ToRing();
        Tap("Slide Door Out Group");
        Tap("Slide Door Out Button");
        Assert.Equal("Camera Slide Door Out Button", At);
        // Two refused presses show that the first one leaves nothing half done: same answer, no
        // air lock, same view.
        for (int i = 0; i < 2; i++)
        {
            Tap("Slide Door Out Button");
            Assert.Equal("Nothing happens...", Message);
        }
        Assert.False(Shown("Air Lock"));
        Assert.Equal("Camera Slide Door Out Button", At);

        Globals.dialsState = "solved";
        Assert.True(Shown("Slide Door Out Button"));
        Tap("Slide Door Out Button", settle: false);
        Wait(2.5f);
        Assert.True(Shown("Air Lock"));
        // The card is spent whether or not it was still held.
        Assert.True(Inventory.Used("Computer Card"));
        // The ending runs long, hence the higher limit. Afterwards levels[3] goes with loadedLevel
        // 4, because the list counts from nought and the loader from one.
        Settle(max: 600);
        Assert.Equal(GameState.UNLOCKED, GameState.state.levels[3].state);
        Assert.Equal(4, Loader.loadedLevel);
        // The closing words may stand in the log or still be the current message, so both are
        // searched.
        Assert.Contains("End of Chapter 3.", Traces().Concat([Message]));
    }

    [Fact]
    public void Once_armed_the_exit_button_and_air_lock_beat_together()
    {
        Boot();
        Enter();
        Globals.dialsState = "solved";
        // The air lock stays hidden until the exit is pressed, as the test above shows, so it is
        // switched on by hand.
        Show("Air Lock");
        var seen = new HashSet<(bool, float)>();
        for (int i = 0; i < 20; i++)
        {
            Frame();
            var room = Utils.OwnMaterial(Go("Air Lock Room"))!;
            // The set keeps distinct pairs of button glow and room colour. Were the two ever out
            // of step, a pair such as (true, 0) would join the set and the final comparison would
            // fail.
            seen.Add((Glowing("Slide Door Out Button"), room.Color.X));
            Assert.Equal(room.Color.X, Utils.OwnMaterial(Go("Air Lock Pipe"))!.Color.X);
            Assert.Equal(room.Color.X == 1 ? 1 : 0.1f, room.Emission.X, 3);
        }
        // Sorting puts the unlit pair first, so the result does not depend on which half of the
        // beat was seen first.
        Assert.Equal([(false, 0f), (true, 1f)], seen.Order());
    }

    static void Show(string name) => Utils.FindGo(name)!.SetActive(true);

    protected static bool Glowing(string name) => Utils.OwnMaterial(Go(name))!.EmissionOn;
}
