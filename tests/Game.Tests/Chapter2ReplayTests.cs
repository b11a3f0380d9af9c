/*
 * Checks the scene and inventory that a restored save produces. Continue marks check-list slots
 * and enters with restore, and the tests read door angles, item states and Globals without playing
 * the steps that earn those slots. A slot also implies what must have happened before it, such as
 * items already spent. Some tests go on to tap, to show that the restored scene can still be
 * played.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>A continue replays each check-point into a freshly loaded scene.</summary>
public class Chapter2ReplayTests : Chapter2Rig
{
    void Continue(params int[] slots)
    {
        // Boot comes first and the slots are written before Enter, since the restore inside Enter
        // replays whatever the list holds at that moment.
        Boot();
        foreach (int s in slots) GameState.SetCheckList(1, s, 1, silent: true);
        Enter(restore: true);
    }

    [Fact]
    public void Out_of_the_elevator_the_doors_stand_open_the_hall_door_is_shut_and_the_screwdriver_is_spent()
    {
        Continue(0);
        Assert.Equal(("Camera Center2", "open"), (At, Globals.elevDoorState));
        Assert.True(Inventory.Used("Screwdriver"));
        Assert.Equal(0.3f, Go("Elevator Door Left").LocalPosition.X, 3);
        Assert.Equal(-0.67f, Go("Elevator Door Right").LocalPosition.X, 3);
        Assert.Equal(0, Go("Door Hinge").LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void A_save_with_nothing_but_cards_starts_in_the_elevator_with_those_cards_gone()
    {
        // Slots 17 and 19 hold cards 1 and 3. With slot 0 unset the elevator has not been left, so
        // play starts inside it with the screwdriver unspent.
        Continue(17, 19);
        Assert.Equal(("Camera Center", "closed"), (At, Globals.elevDoorState));
        Assert.True(Inventory.Unused("Screwdriver"));
        Assert.False(Utils.FindGo("Joker1")!.ActiveSelf || Utils.FindGo("Joker3")!.ActiveSelf);
        Assert.True(Shown("Joker2"));
    }

    [Fact]
    public void Locker_door_one_alone_opens_only_door_one()
    {
        Continue(0, 4);
        Assert.Equal("open", Globals.lockerDoor1State);
        Assert.Equal(240, Go("Locker Door1").LocalEulerAngles.Y, 1);
        Assert.Equal(0, Go("Locker Door2").LocalEulerAngles.Y, 1);
        // Slot 1, the filled balloon, is not set, yet the balloon counts as used: door 1 needs
        // Locker Key1, and the balloon is what brings that key down.
        Assert.True(Inventory.Used("Locker Key1") && Inventory.Used("Balloon Inflated"));
        Assert.False(Inventory.EverPicked("Security Controller"));
        Assert.Equal(0, Go("Suitcase Cover").LocalEulerAngles.Z, 1);
    }

    /// <summary>
    /// Locker 2 replayed shows the suitcase open though its own state is still shut: tapping the cover plays the
    /// opening again.
    /// </summary>
    [Fact]
    public void Locker_door_two_opens_the_suitcase_too_and_its_cover_swings_again()
    {
        Continue(0, 2);
        Assert.Equal(240, Go("Locker Door2").LocalEulerAngles.Y, 1);
        Assert.True(Inventory.Unused("Security Controller") && Inventory.Used("Locker Key2"));
        // The key to locker 2 comes out of the suitcase, so replaying that locker leaves the cover
        // open at 70 degrees.
        Assert.Equal(70, Go("Suitcase Cover").LocalEulerAngles.Z, 1);
        Tap("Suitcase Group");
        // Without settling, a single frame catches the cover back near 0 at the start of its
        // swing; after settling only the final 70 would be seen.
        Tap("Suitcase Cover", settle: false);
        Frame();
        Assert.InRange(Go("Suitcase Cover").LocalEulerAngles.Z, 0, 10);
        Settle();
        Assert.Equal(70, Go("Suitcase Cover").LocalEulerAngles.Z, 1);
    }

    /// <summary>Everything but the key: the dials show the code, the bulbs glow, the lamps are green and the key turns at once.</summary>
    [Fact]
    public void With_code_and_order_saved_the_key_turns_at_the_first_tap()
    {
        Continue(0, 1, 2, 3, 4, 5, 6, 7, 17, 18, 19);
        Assert.Equal(Code, Globals.dials);
        Assert.Equal("decoded", Globals.doorLockState);
        Assert.True(Glowing("Door Lock Bulb1") && Glowing("Door Lock Bulb2"));
        Assert.True(Inventory.Used("Security Controller") && Inventory.Used("Batteries") && Inventory.Used("Spool"));
        Assert.True(Inventory.Unused("Business Card"));
        // The angles read here run from 0 to 360, so a dial turned to -10 reads 350 and one at -76
        // reads 284.
        Assert.Equal(360 - 10, Go("Door Lock Dial2").LocalEulerAngles.X, 1); // 8
        Assert.Equal(360 - 76, Go("Door Lock Dial6").LocalEulerAngles.X, 1); // 1
        // TurnKey taps only the key, so the camera has to be brought to the lock first.
        Tap("Door Lock Group");
        TurnKey();
        Assert.Empty(Errors());
    }
}
