using Brennix.Game.Chapters.Four;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The cube into the inlet, Task I's disc lock, and the wind handle that every machine shares.</summary>
public class Chapter4ChainTests : Chapter4Rig
{
    /// <summary>Into the inlet on the walkway: the cube drops to Task I, which lights up.</summary>
    void InsertCube()
    {
        // Needs a game in which the cube is not yet in. The first tap on the inlet only brings the
        // camera to it; the second, with the cube selected, drops it in and leaves energyCubeState
        // at 0 and the saved slot at 1.
        Give("Energy Cube");
        Cut("Camera Center");
        Tap("Energy Cube Inlet");
        Assert.Equal("Camera Energy Cube Inlet", At);
        Select("Energy Cube");
        Tap("Energy Cube Inlet");
    }

    [Fact]
    public void The_cube_dropped_into_the_inlet_reaches_task_one_and_is_saved_there()
    {
        Enter();
        Assert.False(Shown(Hall.Cube));
        Assert.False(Lit("Task I Lamp"));
        InsertCube();
        Assert.Equal(0, Globals.energyCubeState);
        Assert.Equal(1, Slot0);
        Assert.True(Shown(Hall.Cube));
        Assert.Equal(Globals.energyCubePositions[0], Globals.energyCube!.LocalPosition);
        Assert.True(Inventory.Used("Energy Cube"));
        Assert.True(Lit("Task I Lamp"));
    }

    [Fact]
    public void The_discs_mean_nothing_before_the_match_box_and_nothing_before_the_cube()
    {
        Enter();
        Cut("Camera Task I Disc Lock");
        // Each half of the test withholds one of the two conditions: here the match box is owned
        // but the cube is not in.
        Give("MatchBox");
        Tap("Disc1 Up Button");
        Assert.Equal(0, Machine<ClickLevel4TaskI>("Task I Group").AngleToCode(1));

        InsertCube();
        // The match box is taken away again, so that now the cube is in and only the match box is
        // missing.
        Inventory.Clean("MatchBox");
        Cut("Camera Task I Disc Lock");
        Tap("Disc1 Up Button");
        Assert.Equal("How would I know?", Message);
        Assert.Equal(0, Machine<ClickLevel4TaskI>("Task I Group").AngleToCode(1));
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(5, 0, 5)]
    [InlineData(10, 0, 0)]
    [InlineData(0, 1, 9)]
    [InlineData(3, 1, 2)]
    public void A_disc_shows_the_digit_its_presses_count_to(int ups, int downs, int digit)
    {
        Enter();
        InsertCube();
        Give("MatchBox");
        Cut("Camera Task I Disc Lock");
        for (int i = 0; i < ups; i++) Tap("Disc2 Up Button");
        for (int i = 0; i < downs; i++) Tap("Disc2 Down Button");
        Assert.Equal(digit, Machine<ClickLevel4TaskI>("Task I Group").AngleToCode(2));
        // A disc rests at 18 degrees and turns 36 for each digit, less for up and more for down.
        // The angle is not wrapped while the digit is: ten presses up give 18 - 360 = -342 and
        // show 0, and one press down gives 54 and shows 9.
        Assert.Equal(18 - 36 * (ups - downs), Machine<ClickLevel4TaskI>("Task I Group").discAngles[2]);
    }

    /// <summary>
    /// The code's acceptance is heard and seen in the machine's view: the unlock sounds and the blocker gives once the
    /// camera has come back from the discs, before the player can tap anything or go anywhere else.
    /// </summary>
    [Fact]
    public void Five_one_three_sounds_its_unlock_in_the_machine_s_view_before_the_player_moves_on()
    {
        Enter();
        InsertCube();
        Give("MatchBox");
        Cut("Camera Task I Disc Lock");
        for (int i = 0; i < 5; i++) Tap("Disc1 Up Button");
        Tap("Disc2 Up Button");
        for (int i = 0; i < 2; i++) Tap("Disc3 Up Button");
        // The last press of the code is left unsettled, because settling would run past the very
        // frames the loop below has to watch.
        Tap("Disc3 Up Button", settle: false);
        var unlock = Go("Blocker Unlock").Get<Engine.Components.AudioSource>()!;
        var blocker = Go("Task I Blocker");
        float rest = blocker.LocalPosition.Z, most = rest;
        bool heard = false;
        for (int f = 0; f < 600 && !Globals.discCodeSolved; f++)
        {
            Frame();
            // Only the first frame of the sound is examined: by then the camera must have arrived
            // at the machine's view and stopped.
            if (unlock.IsPlaying && !heard)
            {
                heard = true;
                Assert.Equal("Camera Task I", At);
                Assert.False(MoveCamera.IsMoving());
            }
            most = MathF.Max(most, blocker.LocalPosition.Z);
            // Input must stay blocked from the sound until the code counts as solved. The frame
            // that sets discCodeSolved is exempt, since the block may end with it.
            if (heard && !Globals.discCodeSolved) Assert.True(ClickControl.block > 0, "the player could move on before the lock had answered");
        }
        Assert.True(heard && Globals.discCodeSolved);
        Assert.True(most > rest + 2, "the blocker did not give");
    }

    [Fact]
    public void Five_one_three_opens_the_lock_and_the_handle_sends_the_cube_to_board_two()
    {
        Enter();
        InsertCube();
        Give("MatchBox");
        // The handle goes on before the code is entered, to show that a locked machine refuses it.
        // It stays on the axis and is wound later without being mounted again.
        PutHandleOn("Camera Task I Axis", "Task I Axis");
        Assert.True(Shown("Task I Wind Handle"));
        Tap("Task I Wind Handle");
        Assert.Equal("It's blocked!", Message);
        Assert.Equal(0, Globals.energyCubeState);
        Assert.True(Shown("Task I Wind Handle"));

        Cut("Camera Task I Disc Lock");
        for (int i = 0; i < 5; i++) Tap("Disc1 Up Button");
        Tap("Disc2 Up Button");
        for (int i = 0; i < 3; i++) Tap("Disc3 Up Button");
        Assert.True(Globals.discCodeSolved);
        Assert.Equal("Camera Task I", At);
        // Open, the discs no longer turn.
        Cut("Camera Task I Disc Lock");
        // A fourth press that still turned the disc would make it show 4.
        Tap("Disc3 Up Button");
        Assert.Equal(3, Machine<ClickLevel4TaskI>("Task I Group").AngleToCode(3));

        Cut("Camera Task I Axis");
        Tap("Task I Wind Handle");
        // State 1 is saved as 2, the slot again being one more than the state.
        Assert.Equal((1, 2), (Globals.energyCubeState, Slot0));
        Assert.Equal(Globals.energyCubePositions[1], Globals.energyCube!.LocalPosition);
        Assert.True(Inventory.Used("MatchBox"));
        Assert.False(Lit("Task I Lamp"));
        Assert.True(Lit("Task II Lamp"));
    }

    [Fact]
    public void The_handle_comes_off_any_machine_but_the_one_the_cube_waits_at()
    {
        Enter();
        // The cube is not in any machine yet, so the handle can be put on here and taken back.
        // While mounted it counts as used, and taking it off makes it unused again.
        PutHandleOn("Camera Task VI Axis", "Handle Task VI Axis");
        Assert.True(Inventory.Used("Wind Handle") && Shown("Handle Task VI"));
        // From the machine's view the handle on the axis leads to the axis, as the axis itself does.
        Cut("Camera Task VI");
        Tap("Handle Task VI");
        Assert.Equal("Camera Task VI Axis", At);
        Tap("Handle Task VI");
        Assert.True(Inventory.Unused("Wind Handle"));
        Assert.False(Shown("Handle Task VI"));

        // Now the cube waits at Task I, and the same tap leaves the handle on the axis instead of
        // returning it to the inventory.
        InsertCube();
        PutHandleOn("Camera Task I Axis", "Task I Axis");
        Tap("Task I Wind Handle");
        Assert.True(Shown("Task I Wind Handle"));
        Assert.False(Inventory.Unused("Wind Handle"));
    }

    [Fact]
    public void Before_the_cube_is_in_the_machines_only_lead_the_way()
    {
        Enter();
        Cut("Camera Number Buttons");
        Tap("Number Button1/Button");
        Assert.Equal("It's not working.", Message);
        PutHandleOn("Camera Task III Axis", "Handle Task III Axis");
        Tap("Handle Task III");
        Assert.True(Inventory.Unused("Wind Handle"));
        // State -1 with slot 0 means that the cube has not been put in, so neither the button nor
        // the handle has moved anything on.
        Assert.Equal(-1, Globals.energyCubeState);
        Assert.Equal(0, Slot0);
    }

    /// <summary>A part's turn about its local z, in degrees from 0 to 360.</summary>
    static float TurnOf(string name)
    {
        var q = Go(name).LocalRotation;
        // For a turn about z alone, the half angle is atan2(z, w). Doubled it may be negative, so
        // 720 is added before the remainder is taken: -40 becomes 680 and then 320.
        return (2 * MathF.Atan2(q.Z, q.W) * 180 / MathF.PI + 720) % 360;
    }

    /// <summary>
    /// The shorter way round between two angles from 0 to 360, so at most 180. For 350 and 10: 340
    /// + 540 = 880, which leaves 160, and 160 - 180 gives 20 degrees apart. A plain difference
    /// would report 340.
    /// </summary>
    static float Apart(float a, float b) => MathF.Abs((a - b + 540) % 360 - 180);

    [Theory]
    [InlineData(0, "Camera Task I Axis", "Task I Axis", "Task I Wind Handle", "Task I Wind Handle", 40)]
    [InlineData(4, "Camera Task III Axis", "Handle Task III Axis", "Handle Task III", "Handle Task III Axis", 20)]
    [InlineData(8, "Camera Task VI Axis", "Handle Task VI Axis", "Handle Task VI", "Handle Task VI Axis", 20)]
    public void A_locked_machine_s_wheel_gives_against_its_blocker_and_springs_back(int slot, string view, string axis, string handle, string turns, float rest)
    {
        // On the hall itself, where each wheel rests at its own angle.
        if (slot == 0)
        {
            EnterAt(realScene: true);
            InsertCube();
        }
        else EnterAt(realScene: true, (0, slot));
        PutHandleOn(view, axis);
        Assert.Equal(rest, TurnOf(turns), 1);
        // Left unsettled so that the wheel can be caught a tenth of a second into its jam, when it
        // must have moved by at least 5 degrees but no further than JamPlay allows. After settling
        // it must be back at rest.
        Tap(handle, settle: false);
        Wait(.1f);
        Assert.InRange(Apart(TurnOf(turns), rest), 5, WindAxis.JamPlay + .5f);
        Settle();
        Assert.Equal("It's blocked!", Message);
        Assert.True(Apart(TurnOf(turns), rest) < .5f);
    }

    [Fact]
    public void An_open_machine_s_wheel_is_seen_going_once_round_before_the_cube_moves()
    {
        EnterAt(realScene: true);
        InsertCube();
        Give("MatchBox");
        Cut("Camera Task I Disc Lock");
        for (int i = 0; i < 5; i++) Tap("Disc1 Up Button");
        Tap("Disc2 Up Button");
        for (int i = 0; i < 3; i++) Tap("Disc3 Up Button");
        PutHandleOn("Camera Task I Axis", "Task I Axis");
        Tap("Task I Wind Handle", settle: false);
        var seen = new List<float>();
        // Samples the wheel every quarter second for at least the whole winding time, so seen[3]
        // is its angle one second after the tap.
        for (float t = 0; t < WindAxis.WindSeconds; t += .25f)
        {
            Wait(.25f);
            seen.Add(TurnOf("Task I Wind Handle"));
        }
        // Halfway the red spoke stands opposite where it started, and the cube has not left yet.
        Assert.InRange(Apart(seen[3], 40), 150, 180);
        // The loop has already waited out WindSeconds, and the cube must still be at Task I; it
        // moves on only while the scene settles.
        Assert.Equal(0, Globals.energyCubeState);
        Settle();
        Assert.Equal(1, Globals.energyCubeState);
        // A full turn ends where it began, so this alone would also pass for a wheel that never
        // moved; the halfway sample above rules that out.
        Assert.True(Apart(TurnOf("Task I Wind Handle"), 40) < .5f);
    }
}
