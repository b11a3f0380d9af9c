using Brennix.Engine.Core;
using Brennix.Game.Chapters.Four;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The sliding-block boards: the rules of the grid, and the machine that plays them with the cube.</summary>
public class Chapter4BoardTests : Chapter4Rig
{
    /// <summary>Moves written as the player sees them: the piece's row and column, and the way it goes (U, D, L, R).</summary>
    static void Play(SlidingBoard board, string moves)
    {
        foreach (var move in moves.Split(' '))
        {
            int row = move[0] - '0', column = move[1] - '0';
            var (dx, dy) = move[2] switch { 'U' => (0, -1), 'D' => (0, 1), 'L' => (-1, 0), _ => (1, 0) };
            var (code, x, y) = board.PieceAt(column, row);
            Assert.True(code != SlidingBoard.Empty, move + ": no piece there");
            Assert.True(board.TryMove(x, y, dx, dy), move + ": does not fit");
        }
    }

    const string BoardIISolution =
        "00D 01L 02L 10D 00D 01L 03L 02L 13U 22R 12D 11R 10R 00D 23R 22R 12D 01L 03L 24U 14U 23R 22R 24U 23R 02D 00R 10U " +
        "11L 21U 01R 11U 12L 14L 24U 33U 31R 30R 20D 10D 32R 31R 30R 20D 11L";

    [Fact]
    public void The_shortest_way_through_board_two_brings_the_cube_to_its_exit()
    {
        var board = new SlidingBoard(SlidingBoard.BoardII);
        Play(board, BoardIISolution);
        Assert.Equal(SlidingBoard.Cube, board.Level[1, 0]);
    }

    const string BoardVIISolution =
        "56D 36D 05R 06R 02L 03L 16D 14U 04R 07D 17D 05R 02R 03R 12U 04D 02R 11R 12U 14R 03R 02R 30U 50U 20U 40U 52L 51L " +
        "72U 73L 72L 75L 74L 55D 71L 62U 73U 65L 63L 64L 66L 65L 46D 56D 01R 10U 30U 50U 40U 70U 60U 62L 63L 64L 66L 61L " +
        "62L 63L 65L 26D 15D 27D 36D 25R 37D 26D 06D 46D 47D 04R 36D 03R 16D 02D 05R 12D 04R 00R 01R 20U 10U 30U 20U 50U " +
        "40U 60U 50U 61U 51U 62L 64L 61L 63L 56D 57D 46D 26D 56L 36D 06D 16D 05R 02R 00R 10U 30U 40U 41U 60U 62L 66L 65L " +
        "55D 67D 46D 26D 06D 16R 03R 04R 01R 02R 00R 01R 20U 30U 31U 50U 61L 10U 20U 21U 40U 60U 52D 62D 64L 72L 63L 65D " +
        "75L 62U 56L 74L 55D 65L 36D 46D 17D 27D 56D 37D 05D 15R 03R 16D 04R 02R 03R 22U 12R 11R 12U 30U 50U 05R 04R 13R " +
        "02R 00R 10U 20U 40U";

    [Fact]
    public void Board_seven_can_be_played_to_its_exit_around_the_blocked_middle()
    {
        var board = new SlidingBoard(SlidingBoard.BoardVII);
        Play(board, BoardVIISolution);
        Assert.Equal(SlidingBoard.Cube, board.Level[3, 0]);
    }

    [Theory]
    [InlineData(3, 1, 0, -1, false)]   // the cube up into the long piece above it
    [InlineData(3, 1, 1, 0, false)]    // the cube off the right edge
    [InlineData(0, 0, 0, 1, true)]     // the corner piece down into the gap
    [InlineData(0, 0, -1, 0, false)]   // off the left edge
    [InlineData(0, 3, 0, 1, false)]    // off the bottom
    [InlineData(1, 3, 1, 0, false)]    // the bottom long piece into its neighbour
    [InlineData(2, 3, -1, 0, false)]   // the long piece's own right half, moved left into the corner piece
    public void A_piece_moves_only_onto_empty_cells_inside_the_board(int x, int y, int dx, int dy, bool fits)
    {
        var board = new SlidingBoard(SlidingBoard.BoardII);
        var (code, ox, oy) = board.PieceAt(x, y);
        Assert.NotEqual(SlidingBoard.Empty, code);
        Assert.Equal(fits, board.TryMove(ox, oy, dx, dy));
    }

    [Fact]
    public void Nothing_slides_onto_or_off_the_blocked_middle_of_board_seven()
    {
        var board = new SlidingBoard(SlidingBoard.BoardVII);
        Assert.Equal((SlidingBoard.Cube, 6, 3), board.PieceAt(7, 4));
        Assert.False(board.TryMove(6, 3, -1, 0));
        Assert.Equal(SlidingBoard.Blocked, board.PieceAt(3, 3).Code);
        Assert.Equal((SlidingBoard.Empty, -1, -1), board.PieceAt(0, 0));
        // The L whose foot reaches back a column finds its foot's cell taken.
        Assert.Equal((10, 1, 1), board.PieceAt(0, 2));
    }

    void ToBoardTwo()
    {
        Enter((0, 2));
        Cut("Camera Task II");
    }

    [Fact]
    public void Skip_sends_the_cube_on_at_once_and_the_board_goes_dark()
    {
        ToBoardTwo();
        Assert.True(Lit("Task II Lamp"));
        // While the cube is a block on the board, a press on it is the board's.
        var cube = Globals.energyCube!.Get<Engine.Components.Collider>()!;
        Assert.Same(Go("Task II Group"), cube.Owner);
        Tap("Task II Skip Button");
        Assert.Equal("Camera Task II Skip Button", At);
        Tap("Task II Skip Button");
        Assert.Equal((2, 3), (Globals.energyCubeState, Slot0));
        Assert.Equal(Globals.energyCubePositions[2], Globals.energyCube!.LocalPosition);
        Assert.False(Lit("Task II Lamp"));
        Assert.Null(cube.Owner);
        // Dead now: the buttons lead nowhere.
        Cut("Camera Task II");
        Tap("Task II Skip Button");
        Assert.Equal("Camera Task II", At);

        // The cube waits at shooter 1, which sends it on as from a solved board.
        var shooter = Machine<ClickShooter1>("Shooter1 Group");
        PutHandleOn("Camera Shooter1 Axis", "Handle Shooter1 Axis");
        Tap("Handle Shooter1");
        Assert.True(Globals.shooterTriggered);
        Cut("Camera Shooter1 Meter");
        for (int f = 0; f < 400 && !ClickShooter1.Landed(shooter.pinPosition); f++) Frame();
        Tap("Shooter1 Button");
        Wait(1.5f);
        Assert.Equal((3, 4), (Globals.energyCubeState, Slot0));
    }

    /// <summary>However the cube leaves board seven, the player is told it is done: a chime, and the lamp flashing before it goes dark.</summary>
    [Fact]
    public void A_skipped_board_seven_chimes_and_flashes_its_lamp_before_going_dark()
    {
        Enter((0, 10));
        Cut("Camera Task VII");
        Tap("Task VII Skip Button");
        Tap("Task VII Skip Button", settle: false);
        var chime = Go("Boat Success").Get<Engine.Components.AudioSource>()!;
        bool heard = false, dark = false, flashed = false;
        for (int f = 0; f < 120; f++)
        {
            Frame();
            heard |= chime.IsPlaying;
            if (Globals.energyCubeState != 10) continue;
            dark |= !Lit("Task VII Lamp");
            flashed |= dark && Lit("Task VII Lamp");
        }
        Assert.True(heard && flashed, $"chime {heard}, flash {flashed}");
        Assert.False(Lit("Task VII Lamp"));
        Assert.True(Lit("Task VIII Lamp"));
    }

    /// <summary>Sent on from the board, the cube is seen from the shooter's view sitting in the slot at its foot.</summary>
    [Fact]
    public void The_skipped_cube_shows_in_the_shooter_it_went_to()
    {
        EnterAt(realScene: true, (0, 3));
        Cut("Camera Shooter1");
        var camera = MoveCamera.MainCamera()!;
        var drawn = Chapter4LadderTests.Drawn();
        int seen = 0;
        for (int y = 4; y < 720; y += 8)
            for (int x = 4; x < 1280; x += 8)
                if (Chapter4LadderTests.Nearest(drawn, camera.ScreenRay(new(x, y), Engine.Input.Screen.Size), out _) == Globals.energyCube) seen++;
        Assert.True(seen > 20, $"the cube shows at only {seen} pixels from the shooter's view");
    }

    [Fact]
    public void A_drag_moves_the_pressed_piece_one_cell_and_reset_lays_the_board_out_again()
    {
        ToBoardTwo();
        var machine = Machine<ClickLevel4TaskII>("Task II Group");
        var piece = Go("Sliding Piece Task II 0 0");
        float y = piece.LocalPosition.Y;
        DragPiece(piece, new(0, -120));       // the pointer pulled down the screen, far
        Assert.Equal(SlidingBoard.Empty, machine.Board.Level[0, 0]);
        Assert.Equal(1, machine.Board.Level[1, 0]);
        Assert.Equal(y - ClickLevel4TaskII.Grid, piece.LocalPosition.Y, 2);
        DragPiece(piece, new(40, 40));        // exactly diagonal: nothing
        Assert.Equal(1, machine.Board.Level[1, 0]);

        Cut("Camera Task II Reset Button");
        Tap("Task II Reset Button");
        Assert.Equal(SlidingBoard.BoardII, machine.Board.Level);
        Assert.Equal(ClickLevel4TaskII.GridY(0), Go("Sliding Piece Task II 0 0").LocalPosition.Y, 2);
        Assert.Single(Engine.SceneGraph.World.Current.All(), o => o.Name == "Sliding Piece Task II 0 0");
    }

    /// <summary>A press on the piece, the pointer moved by so many pixels (y up the screen), and the release.</summary>
    void DragPiece(Engine.SceneGraph.GameObject piece, System.Numerics.Vector2 by)
    {
        var camera = MoveCamera.MainCamera()!;
        var p = camera.WorldToScreen(piece.TransformPoint(default), Engine.Input.Screen.Size);
        var at = new System.Numerics.Vector2(p.X, p.Y);
        Host.Send(new(Engine.Input.InputKind.Move, at));
        Host.Send(new(Engine.Input.InputKind.Down, at));
        Frame();
        Host.Send(new(Engine.Input.InputKind.Move, at + by));
        Frame();
        Host.Send(new(Engine.Input.InputKind.Up, at + by));
        Frame();
        Settle();
    }
}
