using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Game.Chapters.Four;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The LED labyrinth, the glass symbol lock and the shooters.</summary>
public class Chapter4MachineTests : Chapter4Rig
{
    static string Cell(int row, int column) => "Labirinth Row" + (row + 1) + "/Cube" + (column + 1);

    void PressCell(int row, int column) => Tap(Cell(row, column));

    [Fact]
    public void The_path_pressed_with_extra_good_cells_rolls_the_cube_through_to_the_glass_lock()
    {
        Enter((0, 7));
        Cut("Camera Task V");
        var machine = Machine<ClickLevel4TaskV>("Task V Group");
        // Every LED of the map is lit on exactly one door, in the maze's colour.
        for (int i = 0; i < 5; i++)
            for (int j = 0; j < 5; j++)
                Assert.True(Lit($"Oval Door1 Group/Row{i + 1}/Led{j + 1}") ^ Lit($"Oval Door2 Group/Row{i + 1}/Led{j + 1}"));
        var (row, column) = (2, 4);
        PressCell(row, column);
        foreach (var (dx, dy) in ClickLevel4TaskV.solutions[machine.mazeIdx].TakeWhile(s => s != (0, 0)))
        {
            Assert.Equal(-1, machine.endAnimStep);
            (row, column) = (row + dy, column + dx);
            PressCell(row, column);
        }
        Assert.NotEqual(-1, machine.endAnimStep);
        Wait(3);
        Assert.Equal((7, 8), (Globals.energyCubeState, Slot0));
        Assert.Equal(Globals.energyCubePositions[7], Globals.energyCube!.LocalPosition);
        Assert.True(Lit("Task VI Lamp") && Lit("Task VI Backlight"));
        Assert.False(Lit("Task V Lamp"));
        Assert.Equal(0, machine.status.Cast<int>().Sum());
    }

    [Fact]
    public void A_wrong_cell_blinks_holds_the_field_and_a_different_maze_is_dealt()
    {
        Enter((0, 7));
        Cut("Camera Task V");
        var machine = Machine<ClickLevel4TaskV>("Task V Group");
        int first = machine.mazeIdx;
        var wrong = Enumerable.Range(0, 25).Select(n => (n / 5, n % 5)).First(c => ClickLevel4TaskV.mazes[first][c.Item1, c.Item2] == 1);
        PressCell(2, 4);
        PressCell(wrong.Item1, wrong.Item2);
        Assert.True(Go("Labirinth Bad").Get<Engine.Components.AudioSource>()!.IsPlaying);
        PressCell(2, 3);
        Assert.Equal(0, machine.status[2, 3]);
        Wait(3.5f);
        Assert.NotEqual(first, machine.mazeIdx);
        Assert.Equal(0, machine.status.Cast<int>().Sum());
        Assert.Equal(6, Globals.energyCubeState);
    }

    [Fact]
    public void The_glass_lock_wraps_its_symbols_and_colours_and_opens_on_red_blue_magenta_five_zero_two()
    {
        Enter((0, 8));
        Cut("Camera Task VI Symbol Lock");
        var machine = Machine<ClickLevel4TaskVI>("Task VI Group");
        Assert.Equal([1, 3, 2], machine.currColors);
        Assert.Equal(10, machine.L);
        // Row 2 from 9 one right is 0; row 3 from 4 two left is 2; row 1 from 7 two left is 5.
        Tap("Glass Row2/Right Button");
        Assert.Equal(0, machine.currSymbols[1]);
        for (int n = 0; n < 2; n++) Tap("Glass Row3/Left Button");
        for (int n = 0; n < 2; n++) Tap("Glass Row1/Left Button");
        Assert.Equal([5, 0, 2], machine.currSymbols);
        for (int n = 0; n < 4; n++) Tap("Color Dial3");
        Assert.Equal(2, machine.currColors[2]);
        Assert.False(machine.succeeded);
        for (int n = 0; n < 3; n++) Tap("Color Dial1");
        for (int n = 0; n < 3; n++) Tap("Color Dial2");
        for (int n = 0; n < 3; n++) Tap("Color Dial3");
        Assert.True(machine.succeeded);
        Assert.Equal("Camera Task VI", At);
        Assert.Equal(new System.Numerics.Vector3(0.9f, 0, 0.9f), Utils.OwnMaterial(Go("Glass Symbol Row3"))!.Color);

        PutHandleOn("Camera Task VI Axis", "Handle Task VI Axis");
        Tap("Handle Task VI");
        Assert.Equal((8, 9), (Globals.energyCubeState, Slot0));
        Assert.False(Lit("Task VI Lamp") || Lit("Task VI Backlight"));
    }

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(-0.29f, true)]
    [InlineData(0.3f, false)]
    [InlineData(-2.5f, false)]
    public void A_shot_lands_only_with_the_pin_near_the_middle(float pin, bool lands) =>
        Assert.Equal(lands, ClickShooter1.Landed(pin));

    [Fact]
    public void A_missed_shot_falls_back_and_the_shooter_can_be_armed_again_until_it_lands()
    {
        Enter((0, 3));
        var shooter = Machine<ClickShooter1>("Shooter1 Group");
        Cut("Camera Shooter1 Meter");
        Tap("Shooter1 Button");
        Assert.False(Globals.shooterTriggered);
        PutHandleOn("Camera Shooter1 Axis", "Handle Shooter1 Axis");
        for (int shot = 0; shot < 30 && Globals.energyCubeState == 2; shot++)
        {
            Cut("Camera Shooter1 Axis");
            Tap("Handle Shooter1");
            Assert.True(Globals.shooterTriggered);
            Cut("Camera Shooter1 Meter");
            // Wait for the pin to swing through the middle, as a player would: shoot at a good moment, or a poor one first.
            bool aimWell = shot > 0;
            for (int f = 0; f < 400 && ClickShooter1.Landed(shooter.pinPosition) != aimWell; f++) Frame();
            Tap("Shooter1 Button");
            Wait(1.5f);
            if (shot == 0)
            {
                Assert.Equal(2, Globals.energyCubeState);
                Assert.Equal(Globals.energyCubePositions[2].Y, Globals.energyCube!.LocalPosition.Y, 2);
            }
        }
        Assert.Equal((3, 4), (Globals.energyCubeState, Slot0));
        Assert.True(Lit("Task III Lamp"));
        // Done with, the shooter gives the handle back.
        Cut("Camera Shooter1 Axis");
        Tap("Handle Shooter1");
        Assert.True(Inventory.Unused("Wind Handle"));
    }

    /// <summary>
    /// At five frames a second the pin crosses the green in a frame or two. Struck while the pin is drawn in the
    /// green, and released a frame later when it has swung out, the shot lands and the pin stops where it was seen;
    /// struck a frame too early, the same release misses.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_is_judged_on_the_pin_shown_when_the_button_went_down(bool struckInTheGreen)
    {
        const float slow = 0.2f;
        Enter((0, 3));
        var shooter = Machine<ClickShooter1>("Shooter1 Group");
        PutHandleOn("Camera Shooter1 Axis", "Handle Shooter1 Axis");
        Cut("Camera Shooter1 Axis");
        Tap("Handle Shooter1");
        Cut("Camera Shooter1 Meter");
        var at = PixelOn(Go("Shooter1 Button"), strict: false) ?? throw new Xunit.Sdk.XunitException("no button on screen");
        float Next() => 2.5f * MathF.Sin(Clock.Time + slow);
        // Either the pin in the green now and out of it a frame on, or out of it now and in it a frame on.
        for (int f = 0; f < 400 && !(ClickShooter1.Landed(shooter.pinPosition) == struckInTheGreen && ClickShooter1.Landed(Next()) != struckInTheGreen); f++)
            Host.Frame(slow);
        float seen = shooter.pinPosition;
        Assert.Equal(struckInTheGreen, ClickShooter1.Landed(seen));
        Host.Send(new InputEvent(InputKind.Move, at));
        Host.Send(new InputEvent(InputKind.Down, at));
        Host.Send(new InputEvent(InputKind.Up, at));
        Host.Frame(slow);
        Host.Frame(slow);
        Assert.Equal(seen, shooter.pinPosition);
        Wait(2);
        Assert.Equal(struckInTheGreen ? 3 : 2, Globals.energyCubeState);
    }
}
