using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// The sliding-block boards, II on the west wall and VII on the east. The energy cube is itself a block on the
/// board; the player drags pieces a cell at a time until it reaches the exit on the left, or gives up with Skip.
/// </summary>
public sealed class ClickLevel4TaskII : Tappable, ITappable
{
    /// <summary>"II" or "VII": which board this is.</summary>
    public string levelNum = "II";

    public const float Grid = 7.5f;

    /// <summary>The templates each piece code is copied from; the cube (4) and the blocked cells (5) have none.</summary>
    static readonly string?[] Templates =
    [
        null, "Sliding Piece 1x1", "Sliding Piece 2x1", "Sliding Piece 1x2", null, null, "Sliding Piece 2x2",
        "Sliding Piece Lne", "Sliding Piece Lse", "Sliding Piece Lsw", "Sliding Piece Lnw",
    ];

    public SlidingBoard Board { get; private set; } = new(SlidingBoard.BoardII);
    GameObject?[,] pieces = new GameObject?[0, 0];
    float dragFromX = -1, dragFromY = -1;
    int draggedX = -1, draggedY = -1;

    bool II => levelNum == "II";
    int Station => II ? 1 : 9;
    string View => "Camera Task " + levelNum;
    string Reset => "Task " + levelNum + " Reset Button";
    string Skip => "Task " + levelNum + " Skip Button";

    /// <summary>The object of the piece whose origin is at a cell, if one stands there.</summary>
    public GameObject? PieceObject(int x, int y) => x >= 0 && y >= 0 && x < Board.Width && y < Board.Height ? pieces[y, x] : null;

    public static float GridX => -9.08f;
    public static float GridY(int y) => 10.4f - Grid * y;
    public static float GridZ(int x) => Grid * x - 15.3f;

    protected override void Start()
    {
        foreach (var t in Templates)
            if (t != null) Utils.FindGo(t)?.SetActive(false);
        ResetLevel();
        SwitchOff();
    }

    public void SwitchOn(string board)
    {
        Hall.Glow("Task " + board + " Lamp", true);
        Hall.Paint(Reset, live: true);
        Hall.Paint(Skip, live: true);
        if (board == "VII") Hall.Glow("Task VII Island", true);
        ResetLevel();
        LightPieces(true);
        OwnCube(true);
    }

    /// <summary>
    /// While the cube is a block on this board, a press on it belongs to the board; the cube itself hangs in the
    /// hall's frame, outside the board's group.
    /// </summary>
    void OwnCube(bool own)
    {
        if (Globals.energyCube is not { } cube) return;
        foreach (var collider in cube.Subtree().SelectMany(o => o.GetAll<Collider>()))
            if (own) collider.Owner = GameObject;
            else if (collider.Owner == GameObject) collider.Owner = null;
    }

    public void SwitchOff() => SwitchOff(levelNum);

    public void SwitchOff(string board)
    {
        Hall.Glow("Task " + board + " Lamp", false);
        if (board == "VII") Hall.Glow("Task VII Island", false);
        Hall.Paint(Reset, live: false);
        Hall.Paint(Skip, live: false);
        LightPieces(false);
        OwnCube(false);
    }

    void LightPieces(bool on)
    {
        foreach (var piece in pieces)
            if (piece != null && piece != Globals.energyCube)
                if (PieceMaterial(piece) is { } m) m.EmissionOn = on;
    }

    /// <summary>A piece glows through its own material, or its first child's when it draws nothing itself.</summary>
    static Engine.Graphics.Material? PieceMaterial(GameObject piece) =>
        Utils.OwnMaterial(piece) ?? (piece.Children.Count > 0 ? Utils.OwnMaterial(piece.Children[0]) : null);

    /// <summary>Lays the board out afresh, with the cube back at its station if it waits here.</summary>
    public void ResetLevel()
    {
        Board = new(II ? SlidingBoard.BoardII : SlidingBoard.BoardVII);
        if (Globals.energyCubeState is 1 or 9 && Globals.energyCubeState == Station) Hall.Place(Station);
        foreach (var piece in pieces)
            if (piece != null && piece != Globals.energyCube) piece.Destroy();
        pieces = new GameObject?[Board.Height, Board.Width];
        float b = 0.6f;
        for (int x = 0; x < Board.Width; x++)
            for (int y = 0; y < Board.Height; y++)
            {
                int code = Board.Level[y, x];
                if (code == SlidingBoard.Cube) pieces[y, x] = Globals.energyCube;
                else if (Templates[code] is { } name && Utils.FindGo(name) is { } template)
                {
                    var piece = template.Copy(GameObject, "Sliding Piece Task " + levelNum + " " + y + " " + x);
                    piece.LocalPosition = new(GridX, GridY(y), GridZ(x));
                    piece.LocalEulerAngles = new(0, -90, 0);
                    piece.SetActive(true);
                    if (PieceMaterial(piece) is { } m) m.Emission = new Vector3(0.22352941f, 0.7529412f, 0.34901962f) * b;
                    b += 0.05f;
                    pieces[y, x] = piece;
                }
            }
    }

    void ITappable.OnPress()
    {
        if (!At(View)) return;
        (draggedX, draggedY) = (-1, -1);
        for (int x = 0; x < Board.Width; x++)
            for (int y = 0; y < Board.Height; y++)
                if (pieces[y, x] is { } piece && (FindClicked.findAnyGo(piece) || piece.Children.Count > 0 && FindClicked.findAnyGo(piece.Children[0])))
                {
                    (draggedX, draggedY) = (x, y);
                    (dragFromX, dragFromY) = (Pointer.Position.X, Pointer.Position.Y);
                    return;
                }
    }

    void ITappable.OnRelease()
    {
        if (ClickControl.IsBlocked()) return;
        if (At("Camera Center2"))
        {
            Sound("Sounds/Water Walking");
            Glide(View, 1);
        }
        else if (!Hall.Active(Station)) { }
        else if (At(View) && Hit(Reset)) Glide(View + " Reset Button", 1.5f);
        else if (At(View) && Hit(Skip)) Glide(View + " Skip Button", 1.5f);
        else if (At(View + " Reset Button") && Hit(Reset)) PressReset();
        else if (At(View + " Skip Button") && Hit(Skip)) PressSkip();
        else if (At(View) && dragFromX != -1) Drag(Pointer.Position.X - dragFromX, Pointer.Position.Y - dragFromY);
    }

    /// <summary>The board answers the press and the release; the tap between them adds nothing.</summary>
    protected override void OnTap() { }

    void PressReset() => Chain(
        next => Sound("Sounds/Reset Game", next),
        next => Slide(Reset, MOVX, from: -0.11f, by: -0.4f, seconds: 0.15f, next),
        next =>
        {
            ResetLevel();
            LightPieces(true);
            Slide(Reset, MOVX, from: -0.51f, by: 0.4f, seconds: 0.15f);
        });

    void PressSkip() => Chain(
        next => Sound("Sounds/Reset Game", next),
        next => Slide(Skip, MOVX, from: -0.11f, by: -0.4f, seconds: 0.15f, next),
        next => Slide(Skip, MOVX, from: -0.51f, by: 0.4f, seconds: 0.15f, next),
        next => CheckSolution(forceSolution: true));

    /// <summary>
    /// One cell in the drag's main direction, however long the drag (the pointer's y grows upwards). A drag
    /// exactly along a diagonal moves nothing.
    /// </summary>
    public void Drag(float a, float b)
    {
        if (draggedX < 0) return;
        var (code, x, y) = Board.PieceAt(draggedX, draggedY);
        if (code is SlidingBoard.Empty or SlidingBoard.Blocked) return;
        (int dx, int dy) =
            a > 0 && a > MathF.Abs(b) ? (1, 0) :
            a < 0 && MathF.Abs(b) < -a ? (-1, 0) :
            b < 0 && MathF.Abs(a) < -b ? (0, 1) :
            b > 0 && b > MathF.Abs(a) ? (0, -1) : (0, 0);
        if ((dx, dy) == (0, 0) || !Board.TryMove(x, y, dx, dy)) return;
        var piece = pieces[y, x];
        pieces[y + dy, x + dx] = piece;
        pieces[y, x] = null;
        (draggedX, draggedY) = (-1, -1);
        if (piece == null) return;
        Sound("Sounds/Move Piece1");
        // Board VII hangs turned round on its wall: the cube, which belongs to the hall, slides the other way.
        float across = code == SlidingBoard.Cube && !II ? -Grid : Grid;
        if (dx != 0) Slide(piece.Name, MOVZ, from: piece.LocalPosition.Z, by: dx * across, seconds: 0.1f, () => CheckSolution(false));
        else Slide(piece.Name, MOVY, from: piece.LocalPosition.Y, by: -dy * Grid, seconds: 0.1f, () => CheckSolution(false));
    }

    /// <summary>The cube at the exit (or Skip pressed) sends it on out of the board.</summary>
    public void CheckSolution(bool forceSolution)
    {
        var exit = II ? Board.Level[1, 0] : Board.Level[3, 0];
        if (!forceSolution && exit != SlidingBoard.Cube) return;
        if (!Hall.Active(Station)) return;
        Sound("Sounds/Cube Move Short");
        float z = Globals.energyCube?.LocalPosition.Z ?? 0;
        Slide(Hall.Cube, MOVZ, from: z, by: II ? -55.19f : 55.19f, seconds: forceSolution ? 0 : 0.3f, () =>
        {
            Hall.Arrive(II ? 2 : 10);
            SwitchOff(levelNum);
            if (!II) Hall.Machine<ClickLevel4TaskVIII>("Task VIII Group")?.SwitchOn();
            Solved(levelNum);
        });
    }

    /// <summary>
    /// The board tells the player it is done, however the cube left it: a bright chime, and its lamp flashes three
    /// times before the board goes dark for good.
    /// </summary>
    static void Solved(string board)
    {
        string lamp = "Task " + board + " Lamp";
        Sound("Sounds/Boat Success");
        Chain(
            next => Flash(lamp, true, next), next => Flash(lamp, false, next),
            next => Flash(lamp, true, next), next => Flash(lamp, false, next),
            next => Flash(lamp, true, next), next => Flash(lamp, false, next));
    }

    static void Flash(string lamp, bool on, Action next)
    {
        Hall.Glow(lamp, on);
        Wait(0.2f, next);
    }
}
