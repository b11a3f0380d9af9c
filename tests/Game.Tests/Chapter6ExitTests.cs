/*
 * Works the exit machine by its symbol buttons and its two knobs, and checks the digits in slot
 * 15, the knobs' angles and the door. Choose has to come before Turn, since the knobs set the pair
 * of the symbol last chosen. The ten digits are saved as one decimal number, two for each symbol
 * in order, and the right ones unlock the door and load the next level.
 */
using Brennix.Game.Chapters.Six;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The exit machine's five pairs of digits, the Tibetan door and the end of the chapter.</summary>
public class Chapter6ExitTests : Chapter6Rig
{
    ClickExitMachine Machine => Go("Exit Machine Group").Get<ClickExitMachine>()!;

    /// <summary>
    /// Symbols count from 1 on the buttons and from 0 in the machine. The first tap only moves the
    /// camera close; the second chooses the symbol and shows the knobs.
    /// </summary>
    void Choose(int symbol)
    {
        Cut("Camera Exit Machine");
        Tap("Symbol Button" + symbol);
        Assert.Equal("Camera Symbol Button" + symbol, At);
        Tap("Symbol Button" + symbol);
        Assert.Equal(("Camera Exit Machine Knobs", symbol - 1), (At, Machine.selected));
    }

    void Turn(int knob, int times)
    {
        for (int i = 0; i < times; i++) Tap("Symbol Knob" + knob);
    }

    [Fact]
    public void Unpowered_it_says_so_and_powered_the_knobs_wait_for_a_symbol()
    {
        Enter();
        Cut("Camera Exit Machine");
        Tap("Symbol Button1");
        Assert.Equal("It is not powered.", Message);
        Globals.exitMachineState = "locked";
        Tap("Symbol Knob1");
        Assert.Equal("Camera Exit Machine Knobs", At);
        // The tap before only brought the camera to the knobs; this one tries to turn a knob with
        // no symbol chosen.
        Tap("Symbol Knob1");
        Assert.Equal("It's not working.", Message);
        Cut("Camera Tibetan Door");
        Tap("Tibetan Door");
        Assert.Equal("It is closed.", Message);
    }

    [Fact]
    public void Each_symbol_keeps_its_pair_and_the_knobs_turn_round_to_it()
    {
        Enter();
        Globals.exitMachineState = "locked";
        Choose(1);
        Turn(1, 1);
        Turn(2, 3);
        Assert.Equal(1300000000, Slots[15]);
        // A digit is 36 degrees, and the knobs turn opposite ways: 1 puts the first at 324, 3 puts
        // the second at 108.
        Assert.Equal(360 - 36, Go("Symbol Knob1").LocalEulerAngles.Y, 1);
        Assert.Equal(108, Go("Symbol Knob2").LocalEulerAngles.Y, 1);

        Choose(2);
        Assert.Equal(0, Go("Symbol Knob2").LocalEulerAngles.Y, 1);
        Turn(1, 4);
        Choose(5);
        // Symbol 5 still holds 00: the knobs go back round from symbol 2's 40.
        Assert.Equal(0, Go("Symbol Knob1").LocalEulerAngles.Y, 1);
        Assert.Equal(1340000000, Slots[15]);
    }

    [Fact]
    public void The_five_pairs_open_the_door_and_end_the_chapter()
    {
        Enter();
        Globals.exitMachineState = "locked";
        int[][] pairs = [[1, 3], [4, 3], [3, 7], [1, 8], [3, 4]];
        for (int s = 0; s < 5; s++)
        {
            Choose(s + 1);
            Turn(1, pairs[s][0]);
            // Stops the last digit at 3, one short of 4, so the door can be seen still locked
            // before the final tap.
            if (s == 4) Turn(2, pairs[s][1] - 1);
            else Turn(2, pairs[s][1]);
        }
        Assert.Equal("locked", Globals.exitMachineState);
        Tap("Symbol Knob2", settle: false);
        RunUntil(() => Loader.loadedLevel == 7);
        Assert.Equal("unlocked", Globals.exitMachineState);
        Assert.Equal(GameState.UNLOCKED, GameState.state.levels[6].state);
    }

    void RunUntil(Func<bool> done)
    {
        // The limit of 1000 frames makes a condition that never comes true fail the test instead
        // of hanging it.
        for (int i = 0; i < 1000 && !done(); i++) Frame();
        Assert.True(done());
    }

    [Fact]
    public void Saved_digits_come_back_and_a_first_digit_above_three_as_one()
    {
        Assert.Equal(1343371834u, ClickExitMachine.Saved(ClickExitMachine.solution));
        // Ten digits beginning with 7 would not fit in 32 bits, so the first is saved as 1;
        // beginning with 3 they still fit.
        Assert.Equal(1000000009u, ClickExitMachine.Saved([7, 0, 0, 0, 0, 0, 0, 0, 0, 9]));
        Assert.Equal(3999999999u, ClickExitMachine.Saved([3, 9, 9, 9, 9, 9, 9, 9, 9, 9]));

        Enter((15, unchecked((int)1343371834u)));
        Assert.Equal("unlocked", Globals.exitMachineState);
        Assert.Equal(95, Go("Door Left Wing").LocalEulerAngles.Z, 1);
        Assert.Equal(-1, Machine.selected);

        // As an int this number is negative, so the digits come back right only if the slot is
        // read as unsigned.
        Enter((15, unchecked((int)3999999999u)), (17, 1));
        Assert.Equal([3, 9, 9, 9, 9, 9, 9, 9, 9, 9], Machine.values);
        Assert.Equal("off", Globals.exitMachineState);
    }
}
