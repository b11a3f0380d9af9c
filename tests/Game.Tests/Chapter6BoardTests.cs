using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Game.Chapters.Six;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The ten sliding boards: swipes, power through touching items, the floors they answer from, and a continue.</summary>
public class Chapter6BoardTests : Chapter6Rig
{
    static ClickMiniCircuitLevel Board(int n) => Go("Circuit Level" + n).Get<ClickMiniCircuitLevel>()!;

    /// <summary>A press on the board, a move and a release on it again: a swipe of 30 pixels.</summary>
    void Swipe(int n, int dx, int dy)
    {
        var p = MoveCamera.MainCamera()!.WorldToScreen(Go("Circuit Level" + n).Position, Screen.Size);
        var from = new Vector2(p.X, p.Y);
        Host.Send(new InputEvent(InputKind.Move, from));
        Host.Send(new InputEvent(InputKind.Down, from));
        Frame();
        Host.Send(new InputEvent(InputKind.Move, from + new Vector2(dx, dy) * 30));
        Frame();
        Host.Send(new InputEvent(InputKind.Up, from + new Vector2(dx, dy) * 30));
        Frame();
        Settle();
    }

    static string Rows(int[,] grid) =>
        string.Join(" ", Enumerable.Range(0, 5).Select(y => string.Concat(Enumerable.Range(0, 5).Select(x => grid[y, x]))));

    [Theory]
    [InlineData("30000 00000 00000 00000 00000", 4, 0, -1, 0, "00003 00000 00000 00000 00000")] // a ball rolls to the edge
    [InlineData("30100 00000 00000 00000 00000", 4, 0, -1, 0, "03100 00000 00000 00000 00000")] // and stops before a block
    [InlineData("20000 00000 00000 00000 00000", 4, 0, -1, 0, "02000 00000 00000 00000 00000")] // a cube goes one cell
    [InlineData("00012 00000 00000 00000 00000", 4, 0, -1, 0, "00012 00000 00000 00000 00000")] // not against the wall or a block
    [InlineData("22000 00000 00000 00000 00000", 4, 0, -1, 0, "02200 00000 00000 00000 00000")] // the nearer goes first, the other follows
    [InlineData("30000 00000 20000 00000 00000", 0, 4, 0, -1, "00000 00000 30000 20000 00000")] // towards row 4, the ball stopped by the moved cube
    public void Balls_roll_until_blocked_and_cubes_move_a_cell(string before, int fromX, int fromY, int dx, int dy, string after)
    {
        var grid = CircuitLevel.Parse(before, (0, 0), (0, 0)).level;
        ClickMiniCircuitLevel.SimulateRow(grid, fromX, fromY, dx, dy);
        Assert.Equal(after, Rows(grid));
    }

    [Fact]
    public void Board_one_is_solved_by_the_cube_right_then_down_twice_and_the_next_board_comes_alive()
    {
        Enter();
        Cut("Camera Center7");
        Tap("Circuit Level1");
        Assert.Equal(("Camera Circuit Level1", "Swipe to move items."), (At, Message));
        Assert.True(Board(1).Lit(0, 3) && !Board(1).Lit(4, 1));
        Assert.False(Lights.IsOn("Circuit Level1/Solved Lamp"));
        Swipe(1, 1, 0);
        Assert.Equal("00200 00001 00011 11100 00000", Rows(Board(1).levels[0].level));
        Swipe(1, 0, -1);
        Assert.Equal(0, Globals.circuitCurrentLevel);
        Swipe(1, 0, -1);
        Wait(2.5f);
        Assert.Equal((1, 1), (Globals.circuitCurrentLevel, Slots[14]));
        Assert.True(Board(2).Lit(0, 1));
        Assert.Contains("SOLVED", Traces());
        // Its green bar says so, and only its.
        Assert.Equal((true, false), (Lights.IsOn("Circuit Level1/Solved Lamp"), Lights.IsOn("Circuit Level2/Solved Lamp")));
        // Solved, board 1 takes no more swipes.
        Swipe(1, -1, 0);
        Assert.Equal("00000 00001 00211 11100 00000", Rows(Board(1).levels[0].level));
    }

    [Fact]
    public void A_board_answers_only_from_its_own_floor()
    {
        Enter();
        Cut("Camera Center9");
        Tap("Circuit Level5");
        Assert.Equal("Camera Center9", At);
        Tap("Circuit Level7");
        Assert.Equal("Camera Circuit Level7", At);
        Tap("Circuit Level6");
        Assert.Equal("Camera Circuit Level6", At);
        Cut("Camera Circuit Level6");
        Tap("Circuit Level5");
        Assert.Equal("Camera Circuit Level6", At);
        Cut("Camera Circuit Level2");
        Tap("Circuit Level1");
        Assert.Equal("Camera Circuit Level1", At);
    }

    [Theory]
    [InlineData(0, "off", false)]
    [InlineData(4, "off", false)]
    [InlineData(5, "off", true)]
    [InlineData(9, "off", true)]
    [InlineData(10, "locked", true)]
    public void A_continue_shows_the_solved_boards_and_lights_the_cables_as_far_as_they_go(int solved, string machine, bool fifthCable)
    {
        Enter((14, solved));
        Wait(0.5f);
        Assert.Equal((solved, machine), (Globals.circuitCurrentLevel, Globals.exitMachineState));
        Assert.True(Lights.IsOn("Circuit Level1/Cable In"));
        Assert.Equal(fifthCable, Lights.IsOn("Circuit Level5/Cable Out") && Lights.IsOn("Circuit Level6/Cable In"));
        Assert.Equal(solved == 10, Lights.IsOn("Exit Machine Group/Cable In"));
        for (int n = 1; n <= solved; n++) Assert.Equal(Vector3.Zero, Lights.Colour("Circuit Level" + n + "/Temp Glass"));
        // Each solved board's green bar lit and no other; the riser's lamps once the lower five carry power up.
        Assert.Equal(string.Concat(Enumerable.Range(1, 10).Select(n => n <= solved ? '1' : '0')),
            string.Concat(Enumerable.Range(1, 10).Select(n => Lights.IsOn("Circuit Level" + n + "/Solved Lamp") ? '1' : '0')));
        Assert.Equal(fifthCable, Lights.IsOn("Circuit Riser Lamps"));
        if (solved == 9) Assert.Equal("00033 00033 01000 00100 20010", Rows(Board(10).levels[9].level));
    }
    /// <summary>
    /// Nothing is drawn behind an opaque fader, so a board restored while the screen is black would keep a blank glass:
    /// the restore holds until the fader lets the picture through, then gives each solved board its own picture.
    /// </summary>
    [Fact]
    public void A_restore_behind_an_opaque_fader_waits_until_the_boards_can_be_drawn()
    {
        Enter();
        var fader = Globals.fader!;
        fader.SetActive(true);
        Utils.SetAlpha(fader, 1);
        Board(1).SetSolution(3);
        for (int i = 0; i < 10; i++) Frame();
        Brennix.Engine.Graphics.Material Glass(int n) => Utils.OwnMaterial(Go("Circuit Level" + n + "/Temp Glass"))!;
        Assert.All(new[] { 2, 3 }, n => Assert.Null(Glass(n).Feed));

        Utils.SetAlpha(fader, .9f);
        for (int i = 0; i < 10; i++) Frame();
        var feeds = Enumerable.Range(1, 4).Select(n => Glass(n).Feed).ToArray();
        Assert.All(feeds, f => Assert.NotNull(f));
        Assert.Equal(4, feeds.Distinct().Count());
        for (int n = 1; n <= 3; n++) Assert.Equal(Vector3.Zero, Lights.Colour("Circuit Level" + n + "/Temp Glass"));
    }
}
