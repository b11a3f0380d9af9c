using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The exit lock: ten dials to the code, then the last eight button presses to the card's order, then the key.</summary>
public class Chapter2LockTests : Chapter2Rig
{
    /// <summary>Out of the elevator with the controller in the bag, standing before the lock.</summary>
    void AtTheLock()
    {
        Boot();
        GameState.SetCheckList(1, 0, 1, silent: true);
        GameState.SetCheckList(1, 2, 1, silent: true);
        Enter(restore: true);
        Assert.True(Inventory.Unused("Security Controller"));
    }

    [Fact]
    public void The_buttons_and_the_key_do_nothing_until_the_code_is_dialled()
    {
        AtTheLock();
        Tap("Door Lock Group");
        Tap("Indicator Button1");
        Assert.Equal("Nothing happens...", Message);
        Tap("Door Lock Key");
        Tap("Door Lock Key");
        Assert.Equal("Nothing happens...", Message);
        Assert.Equal(0, Go("Door Lock Key Hinge").LocalEulerAngles.Y, 1);
        Assert.False(Glowing("Door Lock Bulb1"));
    }

    [Fact]
    public void The_code_completes_at_its_last_right_digit_in_any_order_and_then_the_dials_hold()
    {
        AtTheLock();
        DialCode(order: [10, 9, 3, 4, 1, 2, 7, 8, 5, 6]);
        Assert.Equal(Code, Globals.dials);
        Assert.True(Inventory.Used("Security Controller"));
        Assert.True(Glowing("Door Lock Bulb1") && Glowing("Door Lock Bulb2"));
        Assert.Equal(1, Slots[5]);
        Assert.All(Enumerable.Range(1, 5), b => Assert.False(Lit("Indicator Lamp" + b)));

        Tap("Door Lock Dial3");
        Tap("Door Lock Dial3");
        Assert.Equal(Code, Globals.dials);
        Assert.Equal(-38, Angle("Door Lock Dial3"), 1); // digit 5
    }

    [Fact]
    public void A_dial_past_nine_turns_back_to_nought()
    {
        AtTheLock();
        Tap("Door Lock Group");
        Tap("Door Lock Dial2");
        for (int i = 0; i < 9; i++) Tap("Door Lock Dial2");
        Assert.Equal((9, 0f), (Globals.dials[1], Angle("Door Lock Dial2")));
        Tap("Door Lock Dial2");
        Assert.Equal((0, -84f), (Globals.dials[1], MathF.Round(Angle("Door Lock Dial2"))));
    }

    /// <summary>
    /// Only the last eight presses count, so a stray press before the order does no harm; the order is the row of
    /// each X on the card's back, which the five buttons can press.
    /// </summary>
    [Fact]
    public void The_last_eight_presses_in_the_cards_order_unlock_and_the_key_turns()
    {
        AtTheLock();
        DialCode();
        PressButtons(3);
        Assert.False(Lit("Indicator Lamp3"));
        PressButtons(Buttons[..7]);
        Assert.Equal("dialed", Globals.doorLockState);
        Tap("Indicator Button5");
        Assert.Equal("decoded", Globals.doorLockState);
        Assert.Equal(1, Slots[6]);
        Assert.All(Enumerable.Range(1, 5), b => Assert.True(Lit("Indicator Lamp" + b)));
        Tap("Indicator Button2");
        Assert.True(Lit("Indicator Lamp2"));
        TurnKey();
        Assert.Equal("End of Chapter 2", Message);
        Assert.Empty(Errors());
    }

    [Fact]
    public void A_press_shows_green_for_three_quarters_of_a_second_then_red()
    {
        AtTheLock();
        DialCode();
        Tap("Indicator Button4", settle: false);
        Wait(0.5f); // the button is down and up again
        Assert.True(Lit("Indicator Lamp4"));
        Wait(0.6f);
        Assert.False(Lit("Indicator Lamp4"));
    }

    /// <summary>On the chapter's own scene, from the hall with the controller in the bag: dials, buttons, key, and out.</summary>
    [Fact]
    public void On_the_real_scene_the_lock_opens_the_way_out()
    {
        Boot(realScene: true);
        foreach (int slot in (int[])[0, 2]) GameState.SetCheckList(1, slot, 1, silent: true);
        Enter(restore: true);
        DialCode(lockBody: "Door Lock");
        Assert.True(Glowing("Door Lock Bulb1") && Glowing("Door Lock Bulb2"));
        PressButtons(Buttons);
        Assert.Equal("decoded", Globals.doorLockState);
        // The door is seen swinging open before the chapter ends.
        Tap("Door Lock Key");
        Tap("Door Lock Key", settle: false);
        Wait(0.5f + 2 + 2);
        Assert.Equal("Camera Door", At);
        Assert.InRange(Swing(), -80, -10);
        Wait(2.2f);
        Assert.Equal(-90, Swing(), 2);
        Settle(max: 600);
        Assert.Equal(3, Loader.loadedLevel);
        Assert.Empty(Errors());
    }

    static float Swing()
    {
        float z = Go("Door Hinge").LocalEulerAngles.Z;
        return z > 180 ? z - 360 : z;
    }

    /// <summary>A lamp is green when its glow has more green than red in it.</summary>
    static bool Lit(string lamp)
    {
        var m = Utils.OwnMaterial(Go(lamp))!;
        return m.EmissionOn && m.Emission.Y > m.Emission.X;
    }

    static float Angle(string dial)
    {
        float x = Go(dial).LocalEulerAngles.X;
        return x > 180 ? x - 360 : x;
    }
}
