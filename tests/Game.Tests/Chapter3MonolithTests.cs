/*
 * Plays the tasks on the outer monolith by tapping from the ring view into their close-ups. The
 * tasks feed one another: solved discs let the first red button turn caster 3, the code for door
 * two lets the second turn caster 1, and the triangle gives way once casters 1, 2 and 3 stand at
 * 240, 0 and 120. Progress is read from Globals, from the checkpoint Slots and from the objects'
 * own poses. InTheRing prepares the scene for all tests but the last, which continues from a saved
 * slot.
 */
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Game.Chapters.Three;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The outer monolith's tasks: the discs, the keypad and small doors, and the triangle gate with its casters.</summary>
public class Chapter3MonolithTests : Chapter3Rig
{
    /// <summary>
    /// The order is fixed: the scene is booted, the chapter entered at the landing, the entrance
    /// door passed, and then the camera goes to the ring, from which the task groups can be tapped.
    /// </summary>
    void InTheRing()
    {
        Boot();
        Enter();
        GoIn();
        ToRing();
    }

    /// <summary>
    /// Looked up at each use, so it reads the component of the scene that is running at that
    /// moment.
    /// </summary>
    ClickTaskI Discs => Go("Task I Group").Get<ClickTaskI>()!;

    [Fact]
    public void The_discs_turn_by_their_own_steps_and_freeze_once_all_hands_show_eight()
    {
        InTheRing();
        // The hands show the angles the puzzle starts from.
        Assert.Equal([30f, 320f, 120f], [.. new[] { 1, 2, 3 }.Select(n => MathF.Round(Go("Disc" + n).LocalEulerAngles.Z))]);
        Tap("Task I Group");
        // Disc 2 is chosen at the start; one turn left from 320 shows 280.
        Tap("Rotate Disc Left Button");
        Assert.Equal((2, 280), (Discs.SelectedDisc, Discs.Angle(2)));
        Assert.Equal(280, Go("Disc2").LocalEulerAngles.Z, 1);
        Tap("Select Disc Button");
        Assert.Equal(42, Go("Select Disc Button").LocalEulerAngles.Z, 1);
        // Disc 3 by 60 and disc 1 by 30 wrap round below nought.
        Tap("Select Disc Button");
        // The selection runs 2, 3, 1. The knob then stands at -42 degrees, which reads back as 318
        // because angles are given from 0 to 360.
        Assert.Equal(1, Discs.SelectedDisc);
        Assert.Equal(360 - 42, Go("Select Disc Button").LocalEulerAngles.Z, 1);
        // Disc 1 turns by 30: from 30 to 0, then to -30, which is kept as 330.
        Tap("Rotate Disc Left Button");
        Tap("Rotate Disc Left Button");
        Assert.Equal(330, Discs.Angle(1));
        Assert.Equal("mixed", Globals.discsState);
        Back();
        Tap("Task I Group");

        // Leaving the close-up kept disc 1 selected at 330, so three turns bring it to 300, 270
        // and 240. One turn of disc 2 then takes 280 to 240, and the slot must still be empty
        // because disc 3 is at 120.
        for (int i = 0; i < 3; i++) Tap("Rotate Disc Left Button");
        Tap("Select Disc Button");
        Tap("Rotate Disc Left Button");
        Assert.Equal(0, Slots[0]);
        Tap("Select Disc Button");
        // Two steps of 60 to the right lift disc 3 from 120 to 240, the angle the other two
        // already have, which solves the task and writes slot 0.
        Tap("Rotate Disc Right Button");
        Tap("Rotate Disc Right Button");
        Assert.Equal(("solved", 1), (Globals.discsState, Slots[0]));
        Tap("Rotate Disc Left Button");
        Tap("Select Disc Button");
        // Once solved, neither turning nor selecting has any effect: disc 3 keeps its 240 and
        // stays the selected one.
        Assert.Equal((240, 3), (Discs.Angle(3), Discs.SelectedDisc));
        // Each turn to the left, and only those, logs the three discs' angles.
        Assert.Equal(
            ["30 280 120", "0 280 120", "330 280 120", "300 280 120", "270 280 120", "240 280 120", "240 240 120"],
            Traces().Where(l => l.Split(' ').Length == 3 && l.Split(' ').All(p => int.TryParse(p, out _))));
    }

    /// <summary>
    /// On a slow machine game time runs at most a tenth of a second a frame, so a disc's turn lasts longer than it
    /// does on the clock. Presses at an easy pace, 1.2 s apart, at 4 to 8 frames a second (a software renderer while the disc moves), must each turn the disc.
    /// </summary>
    [Theory, InlineData(4), InlineData(5), InlineData(8)]
    public void Presses_at_an_easy_pace_on_a_slow_machine_each_turn_the_disc(int fps)
    {
        InTheRing();
        Tap("Task I Group");
        // The pixel is found once, and raw input events follow, so that no helper lets the scene
        // settle between presses and hides a lost one.
        var at = PixelOn(Go("Rotate Disc Left Button"), strict: true)!.Value;
        for (int press = 1; press <= 5; press++)
        {
            Host.Send(new InputEvent(InputKind.Move, at));
            Host.Send(new InputEvent(InputKind.Down, at));
            Host.Send(new InputEvent(InputKind.Up, at));
            // At 4 frames a second this is 4 frames, as 4.8 is cut down, and at a tenth of a
            // second each they give 0.4 seconds of game time. The turn has to be over within that
            // for the next press to count.
            for (int f = 0; f < (int)(1.2f * fps); f++) Host.Frame(1f / fps);
            Assert.Equal((320 - 40 * press + 360) % 360, Discs.Angle(2));
        }
    }

    [Fact]
    public void Tasks_one_two_and_four_log_a_tap_the_gate_turns_away_and_task_three_does_not()
    {
        InTheRing();
        // The log already holds lines from the way in, so its length is noted and just the lines
        // added by the blocked taps are compared.
        int before = Traces().Count;
        ClickControl.Block();
        foreach (var task in new[] { "Task I Group", "Task II Group", "Task III Group", "Task IV Group" })
            Tap(task, settle: false);
        ClickControl.Unblock();
        Assert.Equal("Camera Outer Monolith", At);
        Assert.Equal(["TASK I", "TASK II", "TASK IV"], Traces().Skip(before).Where(l => l.StartsWith("TASK ")));
        // With the block lifted task III opens and logs, so its missing line above comes from the
        // blocked tap and not from a task that never logs.
        Tap("Task III Group");
        Assert.Equal(("Camera Task III", "TASK III"), (At, Traces().Last(l => l.StartsWith("TASK "))));
    }

    [Fact]
    public void Before_the_discs_are_set_the_red_button_gives_under_the_finger_and_turns_nothing()
    {
        InTheRing();
        Tap("Task I Group");
        Tap("Red Button1", settle: false);
        // The cap rests at -13.5 and is back there once things settle, so its give has to be
        // caught this soon after the press.
        Wait(0.05f);
        Assert.True(Go("Red Button1").LocalPosition.Z < -13.6f, "the cap does not give");
        Assert.True(Utils.FindGo("Sounds/Task I Button Dead")!.Get<Engine.Components.AudioSource>()!.IsPlaying);
        Settle();
        Assert.Equal(("Camera Task I", 0, "mixed"), (At, Globals.caster3Angle, Globals.discsState));
        Assert.Equal(-13.5f, Go("Red Button1").LocalPosition.Z, 2);
    }

    [Fact]
    public void The_red_button_turns_caster_three_only_between_the_discs_and_the_gate()
    {
        InTheRing();
        Tap("Task I Group");
        Tap("Red Button1");
        Assert.Equal("Camera Task I", At);
        Back();
        SolveDiscs();
        Tap("Task I Group");
        // With the discs solved the first tap moves to the button's close-up and the second
        // presses it. Before that, the same tap left the camera at the task.
        Tap("Red Button1");
        Assert.Equal("Camera Red Button1", At);
        Tap("Red Button1", settle: false);
        Wait(0.3f);
        // At once, lit full while it turns.
        Assert.Equal((300, 1f), (Globals.caster3Angle, Utils.OwnMaterial(Go("Red Button1"))!.Emission.X));
        Assert.Equal(300, Go("Caster3").LocalEulerAngles.Y, 1);
        Settle();
        Assert.Equal(-13.5f, Go("Red Button1").LocalPosition.Z, 2);
        // A solved gate freezes the caster: the press that follows must leave it at 300. The state
        // is set by hand to spare the rest of the puzzle.
        Globals.casterState = "solved";
        Tap("Red Button1");
        Assert.Equal(300, Globals.caster3Angle);
    }

    /// <summary>
    /// Presses at an easy pace all count: digits a sixth of a second apart, disc turns under half a second apart.
    /// Each key and turn holds the taps only while it moves, and it must be still before the next press comes.
    /// </summary>
    [Fact]
    public void Presses_at_an_easy_pace_are_none_of_them_lost()
    {
        InTheRing();
        Tap("Task II Group");
        Tap("Num Pad");
        // The code has the digit 2 twice, so the same key must have come back up in time to be
        // pressed again.
        foreach (char c in "1242")
        {
            Tap("numbutton__" + c, settle: false);
            Wait(0.15f);
        }
        Assert.Equal("1242", Go("Task II Group").Get<ClickTaskII>()!.CurrentCode);
        // The keypad lies one view below the task, so it takes two steps back to reach the ring.
        Back();
        Back();

        Tap("Task I Group");
        for (int i = 0; i < 3; i++)
        {
            Tap("Rotate Disc Left Button", settle: false);
            Wait(0.4f);
        }
        Settle();
        Assert.Equal(320 - 3 * 40, Discs.Angle(2));
    }

    /// <summary>
    /// The cases surround the accepted lengths of three and four digits: five is too long, two or
    /// none too short. 5841 is the right code 584 with a digit added, which must not pass as a
    /// match.
    /// </summary>
    [Theory]
    [InlineData("12345", "Code too long")]
    [InlineData("12", "Code too short")]
    [InlineData("", "Code too short")]
    [InlineData("999", "Code failed")]
    [InlineData("5841", "Code failed")]
    public void A_wrong_code_is_refused_and_cleared(string code, string answer)
    {
        InTheRing();
        TypeCode(code);
        // A refusal empties the typed code but keeps the camera at the keypad, so the player can
        // try again at once. The card is not spent and both doors stay closed.
        Assert.Equal((answer, "", "Camera Num Pad"), (Message, Go("Task II Group").Get<ClickTaskII>()!.CurrentCode, At));
        Assert.Equal(("closed", "closed"), (Globals.slidingDoor2State, Globals.slidingDoor3State));
        Assert.True(Inventory.Unused("Business Card"));
    }

    [Fact]
    public void The_two_codes_open_their_doors_and_del_starts_over()
    {
        InTheRing();
        // This refused code leaves the camera at the keypad, where the del key can be tapped
        // directly.
        TypeCode("77");
        Tap("numbutton__del");
        Assert.Equal("Code reset", Message);
        foreach (char c in "1242") Tap("numbutton__" + c);
        Assert.Equal("Typing... 1242", Message);
        Tap("numbutton__ok");
        // A right code leads back to the ring by itself, opens its own door and spends the
        // business card. Door three still needs its own code, so the computer card behind it stays
        // locked.
        Assert.Equal(("Access granted", "Camera Outer Monolith", "open", 1), (Message, At, Globals.slidingDoor2State, Slots[3]));
        Assert.True(Inventory.Used("Business Card"));
        Assert.Equal(25, Go("Small Sliding Door2").LocalPosition.Z, 2);

        Tap("Task II Group");
        Tap("Computer Card");
        Tap("Computer Card");
        Assert.Equal("Locked...", Message);
        Assert.False(Inventory.EverPicked("Computer Card"));
        Back();
        TypeCode("584");
        Assert.Equal(("open", 1), (Globals.slidingDoor3State, Slots[2]));
        Tap("Task II Group");
        Tap("Computer Card");
        Tap("Computer Card");
        Assert.True(Inventory.Unused("Computer Card"));
        Back();
        // Both small doors are open by now, yet the brick stays locked: neither code is what frees
        // it.
        Tap("Brick");
        Tap("Brick");
        Assert.Equal("Locked...", Message);
    }

    [Fact]
    public void The_second_red_button_wants_door_two_open()
    {
        InTheRing();
        Tap("Task II Group");
        Tap("Red Button2");
        Tap("Red Button2");
        // The caster starts at 60 and must still be there after a refused press.
        Assert.Equal(("Locked...", 60), (Message, Globals.caster1Angle));
        Back();
        Back();
        TypeCode("1242");
        // Three presses of 60 degrees take caster 1 from 60 to its mark at 240.
        PressRed(2, times: 3);
        Assert.Equal(240, Globals.caster1Angle);
        Assert.Equal(240, Go("Caster1").LocalEulerAngles.Y, 1);
    }

    [Fact]
    public void The_triangle_gives_until_the_casters_stand_right_then_the_sleeve_sinks()
    {
        InTheRing();
        Tap("Task IV Group");
        Tap("Triangle Button");
        Assert.Equal(("locked", 2.85f), (Globals.casterState, Go("Triangle Button").LocalPosition.Y));
        Back();

        // The order matters: the red buttons turn nothing until the discs are solved and door two
        // is open. Four presses take caster 3 from 0 through 300, 240 and 180 to 120.
        SolveDiscs();
        PressRed(1, times: 4);
        TypeCode("1242");
        PressRed(2, times: 3);
        // The maze turns caster 2; here it is set where two goals would leave it.
        Globals.caster2Angle = 0;
        // One turn past the mark blocks the gate again until the caster comes round.
        PressRed(2, times: 1);
        Tap("Task IV Group");
        Tap("Triangle Button");
        Assert.Equal("locked", Globals.casterState);
        Back();
        // With the one press too many this makes six steps of 60, a full circle, so caster 1 is
        // back at 240.
        PressRed(2, times: 5);
        Assert.Equal(240, Globals.caster1Angle);

        Tap("Task IV Group");
        Tap("Triangle Button", settle: false);
        // Eight seconds in, the camera is showing the monolith from afar. It returns to the ring
        // by itself, so this view can be seen only while the sequence runs.
        Wait(8);
        Assert.Equal("Camera Monolith Overview", At);
        Settle();
        Assert.Equal(("solved", 1, "Camera Outer Monolith"), (Globals.casterState, Slots[7], At));
        Assert.Equal(910.7f, Go("Outer Monolith Group").LocalPosition.Y, 1);
        // The hinge has swung to -150 degrees, which reads back as 210.
        Assert.Equal(360 - 150, Go("Triangle Hinge").LocalEulerAngles.Y, 1);
        Assert.Equal((5.85f, -1.4f), (Go("Triangle Button").LocalPosition.Y, Go("Caster2").LocalPosition.Y), new Near(0.01f));
    }

    [Fact]
    public void The_second_stage_writes_its_check_point_only_with_door_three_open_and_the_brick_once_held()
    {
        // Continuing from slot 7 starts with the gate already solved, so the sleeve must stand
        // lowered without the triangle being pressed.
        Continue(7);
        Assert.Equal(910.7f, Go("Outer Monolith Group").LocalPosition.Y, 1);
        // Task VI raises the sleeve.
        Utils.FindGo("Outer Monolith Group")!.LocalPosition = Go("Outer Monolith Group").LocalPosition with { Y = 1165.65f };
        Tap("Task IV Group");
        Assert.Equal("Camera Outer Monolith", At);
        Tap("Task IV Group");
        Tap("Triangle Button");
        // The sleeve sinks again even though the conditions for the checkpoint are not met; just
        // the slot stays empty.
        Assert.Equal((0, 910.7f, "Camera Outer Monolith"), (Slots[8], Go("Outer Monolith Group").LocalPosition.Y, At));

        Globals.slidingDoor3State = "open";
        Inventory.Pick("Brick");
        // The brick is picked and then used up, since having held it once is enough; it need not
        // be in the inventory when the triangle is pressed.
        Inventory.Use("Brick");
        // The press before lowered the sleeve, so it is raised again for the second try.
        Utils.FindGo("Outer Monolith Group")!.LocalPosition = Go("Outer Monolith Group").LocalPosition with { Y = 1165.65f };
        Tap("Task IV Group");
        Tap("Triangle Button");
        Assert.Equal(1, Slots[8]);
    }
}
