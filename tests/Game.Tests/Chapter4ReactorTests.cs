/*
 * Plays chapter 4's last machine from its pointer lock to the flood, then two scenes that need no
 * machine solved: the duck on the water and the barred vent. Each test enters through the rig,
 * cuts to a view, taps things by name, and reads back the machine's fields, Globals and the
 * objects' transforms. The handle must be on its axis before it can be turned, and the lock
 * decides whether it gives. Where a test checks something while it is still running, it steps
 * frame by frame instead of settling.
 */
using Brennix.Game.Progress;
using Brennix.Engine.Core;
using Brennix.Game.Chapters.Four;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>Task VIII's pointers, the reactor's run and the flood that carries the player up.</summary>
public class Chapter4ReactorTests : Chapter4Rig
{
    /// <summary>
    /// Each digit is a number of taps added to where that pointer stands, not a target. After (4,
    /// 9, 6, 7), a call with (0, 1, 0, 0) moves only Pointer2, one step past 9. Four values are
    /// needed, one per pointer.
    /// </summary>
    void SetPointers(params int[] digits)
    {
        for (int p = 0; p < 4; p++)
            for (int n = 0; n < digits[p]; n++)
            {
                // Checked before each tap, since the camera can leave the lock by itself: solving
                // it ends at the axis view.
                if (At != "Camera Task VIII Lock") Cut("Camera Task VIII Lock");
                Tap("Pointer" + (p + 1));
            }
    }

    [Fact]
    public void Four_nine_six_seven_opens_the_lock_for_good()
    {
        Enter((0, 11));
        var machine = Machine<ClickLevel4TaskVIII>("Task VIII Group");
        // With the handle already on, only the unsolved lock is left to refuse the turn.
        PutHandleOn("Camera Task VIII Axis", "Handle Task VIII Axis");
        Tap("Handle Task VIII");
        Assert.Equal("It's blocked!", Message);
        SetPointers(4, 9, 6, 7);
        Assert.True(machine.succeeded);
        Assert.Equal("Camera Task VIII Axis", At);
        Assert.Equal(ClickLevel4TaskVIII.PointerY(9), Go("Pointer2").LocalPosition.Y, 2);
        // On past 9 the pointer runs back to the top, and the lock stays open.
        SetPointers(0, 1, 0, 0);
        Assert.Equal(ClickLevel4TaskVIII.pointerYFrom, Go("Pointer2").LocalPosition.Y, 2);
        Assert.True(machine.succeeded);
    }

    [Fact]
    public void The_reactor_runs_with_every_input_held_and_the_flood_lifts_the_camera_to_the_exit_level()
    {
        Enter((0, 11));
        var machine = Machine<ClickLevel4TaskVIII>("Task VIII Group");
        SetPointers(4, 9, 6, 7);
        PutHandleOn("Camera Task VIII Axis", "Handle Task VIII Axis");
        Tap("Handle Task VIII", settle: false);
        for (int f = 0; f < 200 && Globals.energyCubeState != 11; f++) Frame();
        Assert.Equal(11, Globals.energyCubeState);
        Assert.Equal("Camera Task VIII Fusion", At);
        // A flooded of -1 means not yet. If 900 frames pass without state 12 it stays -1, and the
        // range check below fails.
        float started = machine.animStart, flooded = -1;
        var camera = Go("Main Camera");
        for (int f = 0; f < 900 && flooded < 0; f++)
        {
            // The bar's buttons and every tap wait while anything runs: the reactor keeps a timer going.
            Assert.True(ClickControl.IsBlocked() && MoveObject.IsAnyMoved(), "input open at t = " + (Clock.Time - started));
            Frame();
            if (Globals.energyCubeState == 12) flooded = Clock.Time - started;
        }
        Assert.InRange(flooded, 31.5f, 32.2f);
        Assert.True(camera.LocalPosition.Y > 550);
        Assert.False(Shown(Hall.Cube));
        Assert.All(Enumerable.Range(1, 10), n => Assert.True(Utils.OwnMaterial(Go("Energy Level" + n)) != null));
        Settle();
        Assert.Equal("Camera Center3", At);
        string[] reactorSounds = ["Sounds/Reactor Warmup", "Sounds/Reactor Plasma Blast", "Sounds/Reactor Plasma State",
            "Sounds/Reactor Energy Up", "Sounds/Reactor Meltdown", "Sounds/Reactor Water Rising", "Sounds/Outro"];
        // Order counts as well as content. Empty entries in played are dropped before comparing.
        Assert.Equal(reactorSounds, machine.played.Where(p => p != null));
        Assert.False(machine.PlayOnce("Sounds/Reactor Warmup"));
        // Nothing of this is saved: a continue comes back to the pointers.
        Assert.Equal(11, Slot0);
    }

    [Fact]
    public void The_duck_bobs_on_the_water_and_the_water_runs_through_its_sheet()
    {
        Enter();
        Wait(0.5f);
        float t = Clock.Time;
        Assert.Equal(MathF.Sin(t) - 100, Go("Inflated Duck").LocalPosition.Y, 2);
        // The sheet runs at 20 frames a second through 91 frames, 11 to a row. Integer division
        // picks the row: frame 25 is column 3 of row 2, so the offset is (3/11, 0.8888889 - 2 *
        // 0.11111111), about (0.27, 0.67).
        int f = (int)(t * 20) % 91;
        Assert.Equal(new System.Numerics.Vector2(f % 11 / 11f, 0.8888889f - f / 11 * 0.11111111f), Utils.OwnMaterial(Go("Water Pc"))!.Offset);
    }

    [Fact]
    public void The_vent_bars_give_only_to_the_crowbar_and_the_way_out_ends_the_chapter()
    {
        Enter();
        Cut("Camera Center3");
        Tap("Vent Exit");
        Assert.Equal("Camera Vent Exit", At);
        Tap("Vent Bars");
        Assert.Equal("Camera Vent Exit", At);
        Give("Crowbar");
        Select("Crowbar");
        Tap("Vent Bars", settle: false);
        // Stops at the first matching message, before settling goes on to the next level.
        for (int f = 0; f < 400 && !Message.StartsWith("End of Chapter 4", StringComparison.Ordinal); f++) Frame();
        Assert.Equal("End of Chapter 4.", Message);
        Assert.Equal(GameState.UNLOCKED, GameState.state.levels[4].state);
        Settle(max: 1200);
        Assert.Equal(5, Loader.loadedLevel);
    }
}
