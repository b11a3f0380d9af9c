using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// The chapter played through its rules, tap by tap, from the jammed elevator to the open exit. A fast check of
/// the rules' order and states on a stand-in stage; the pointer-only walkthrough on the real scene is separate.
/// </summary>
public class Chapter2PlayTests : Chapter2Rig
{
    /// <summary>
    /// The order matters because steps feed one another: the hall gives Locker Key2, locker 2 gives
    /// the controller and spool, the spool ties off the balloon, the balloon fetches Locker Key1,
    /// and that key opens the way to the postcard.
    /// </summary>
    [Fact]
    public void The_elevator_the_hall_the_side_rooms_and_the_exit_in_order()
    {
        Boot();
        Enter();
        Assert.True(Inventory.Unused("Screwdriver"));
        LeaveElevator();
        SearchHall();
        SearchChangeRoom();
        FillBalloon();
        FetchKey1();
        ReadPostcard();
        PowerController();
        DialCode();
        // Completing the code spends the controller, so this has to follow DialCode.
        Assert.True(Inventory.Used("Security Controller"));
        PressButtons(Buttons);
        Assert.Equal("decoded", Globals.doorLockState);
        TurnKey();
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1], Slots[..8]);
        // The three cards are picked up on the way, one in SearchHall and two in SearchChangeRoom.
        Assert.Equal(3, GameState.GetJokers(1));
        Assert.Empty(Errors());
        Assert.DoesNotContain(Traces(), t => t.StartsWith("effect not found"));
    }

    [Fact]
    public void The_doorway_and_the_panel_answer_only_once_the_doors_have_jammed()
    {
        Boot();
        Enter();
        Tap("Elevator Exit");
        Tap("Elevator Panel");
        // The empty message shows that both taps were ignored, not refused with a text.
        Assert.Equal(("Camera Center", ""), (At, Message));

        Tap("Elevator Buttons");
        Tap("Elevator Open Button");
        Tap("Elevator Exit");
        Assert.Equal(("Camera Center", "The gap is too narrow, I can't pass."), (At, Message));
        Tap("Elevator Panel");
        Tap("Elevator Panel Button");
        Assert.Equal("I can't reach the button.", Message);
        Assert.Equal("halfopen", Globals.elevDoorState);
        // Half open, the doors stop short of the 0.3 and -0.67 they reach when fully open.
        Assert.Equal(0.05f, Go("Elevator Door Left").LocalPosition.X, 3);
        Assert.Equal(-0.52f, Go("Elevator Door Right").LocalPosition.X, 3);
    }

    [Fact]
    public void Locked_doors_without_their_own_key_stay_shut_and_the_controller_stays_inside()
    {
        Boot();
        Enter();
        LeaveElevator();
        SearchHall();
        Tap("Change Room Door");
        Tap("Locker Group");
        // Locker 2 is still shut here, so the tap must not reach the controller behind its door.
        Tap("Security Controller");
        Assert.False(Inventory.EverPicked("Security Controller"));
        Select("Locker Key2");
        Tap("Locker Door1");
        Assert.Equal("It's locked.", Message);
        Assert.Equal("closed", Globals.lockerDoor1State);
        Assert.True(Inventory.Unused("Locker Key2"));
        // With the door open this tap leads further in; here the camera has to stay at the locker.
        Tap("Locker Door1 Inside");
        Assert.Equal("Camera Locker", At);
    }

    [Fact]
    public void The_key_stays_up_in_the_boiler_without_the_balloon_and_the_blue_tape_plays_only_while_watched()
    {
        Boot();
        Enter();
        LeaveElevator();
        Tap("Boiler Door");
        Tap("Boiler Group");
        Tap("Locker Key1");
        Assert.False(Inventory.EverPicked("Locker Key1"));
        Back();
        Tap("Shelf Group");
        Tap("Casette Pink");
        Assert.Equal("Camera Casette Pink", At);
        var reel = Go("Reel Axis1");
        // Taken before either tape is tried, and used for both: the reel must still match it after
        // half a second at the pink tape and differ after half a second at the blue one.
        var still = reel.LocalRotation;
        Wait(0.5f);
        Assert.Equal(still, reel.LocalRotation);
        Back();
        Tap("Casette Blue");
        var tape = Go("Sounds/Casette Sound").Get<Brennix.Engine.Components.AudioSource>()!;
        Assert.True(tape.IsPlaying);
        Wait(0.5f);
        Assert.NotEqual(still, reel.LocalRotation);
        Back();
        Assert.False(tape.IsPlaying);
    }
}
