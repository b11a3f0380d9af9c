using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The peg-board toy on the bench, facing west: a painted board on an easel stand behind glass-less rails, a
/// lattice of pin holes, five fixed brass pegs, the entry slot at the top, a floor that slopes to the tray at the
/// bottom left, the two spare pins in their clips on the left, the reset flag on the right. "Gravity Game Group"
/// stands unrotated and scaled so the pins' local numbers land on the lattice; everything drawn sits in a frame
/// that cancels that scale and is modelled in the world's own units.
/// </summary>
static class PegBoard
{
    public static readonly Vector3 At = new(-668, 564.458f, -811.997f);
    public static readonly Vector3 Scale = new(1, .91674f, .91131f);
    /// <summary>The lattice's cell (0, 0) and pitch in the world; x runs toward -Z (right as seen), y down.</summary>
    public const float CellZ0 = -793.5f, CellY0 = 572.8f, PitchZ = -1.3666687f, PitchY = -1.375f;
    /// <summary>The pins' and buttons' plane, in the group's x; the board's face behind it.</summary>
    public const float Plane = -8.84f, FaceX = -7.2f;
    /// <summary>The board's edges in the world: left (tray side) and right along Z, top and floor in Y.</summary>
    public const float Left = -783.5f, Right = -813.5f, Top = 582, FloorRight = 548.2f, FloorLeft = 545.4f, TrayFloor = 543.8f, TrayEdge = -789.4f;

    public static (float Z, float Y) Cell(int x, int y) => (CellZ0 + PitchZ * x, CellY0 + PitchY * y);

    public static readonly (int X, int Y)[] Pegs = [(8, 8), (10, 8), (8, 14), (9, 15), (11, 15)];

    /// <summary>The entry slot's middle along Z: a dropped button starts down from here.</summary>
    public const float SlotZ = -802.2f;

    /// <summary>Where the stuck button sits, on its two cradle pegs: the middle of the two, a button's radius above them.</summary>
    public static (float Z, float Y) Seat => ((Cell(8, 8).Z + Cell(10, 8).Z) / 2, Cell(8, 8).Y + 1.33f);

    public static void Build(Stage s, GameObject room)
    {
        var p = s.P;
        var group = s.Group("Gravity Game Group", room, At);
        group.LocalScale = Scale;
        // The flat face the pins are placed by: where the pointer meets the board.
        s.Volume(group, new Vector3(Plane, ((Top + FloorLeft) / 2 - At.Y) / Scale.Y, ((Left + Right) / 2 - At.Z) / Scale.Z), new Vector3(.2f, Top - TrayFloor, Left - Right) / Scale);
        var frame = s.Group("Gravity Game Board", group, default);
        frame.LocalScale = Vector3.One / Scale;
        Vector3 W(float x, float y, float z) => new(x - At.X, y - At.Y, z - At.Z);
        var paint = Palette.Dyed(0x1E3A6A, .5f);
        s.Prop("Gravity Game Body", frame, default, k =>
        {
            k.Cell = 4;
            float cz = (Left + Right) / 2, h = Top - TrayFloor + 6;
            // The back board with its printed lattice, a frame of beech round it.
            k.At(W(At.X + FaceX, (Top + TrayFloor) / 2, cz), () => k.Sheet(Palette.Print(Clues.PegLattice()), Left - Right, h), yaw: 90);
            k.Box(paint, W(At.X + FaceX + .8f, (Top + TrayFloor) / 2, cz), new Vector3(1.4f, h, Left - Right), .2f);
            foreach (float z in new[] { Left + 1, Right - 1 })
                k.Box(p.Plywood, W(At.X - 4, (Top + TrayFloor) / 2, z), new Vector3(8.6f, h + 4, 2), .4f);
            k.Box(p.Plywood, W(At.X - 4, Top + 2, cz), new Vector3(8.6f, 2, Left - Right + 4), .4f);
            k.Box(p.Plywood, W(At.X - 4, TrayFloor - 2, cz), new Vector3(8.6f, 2, Left - Right + 4), .4f);
            // The floor sloping down to the tray, and the tray's lip.
            float run = TrayEdge - Right, drop = FloorRight - FloorLeft;
            k.At(W(At.X - 4, (FloorRight + FloorLeft) / 2 - .5f, (TrayEdge + Right) / 2), () => k.Box(p.Plywood, default, new Vector3(8, 1, MathF.Sqrt(run * run + drop * drop)), .2f), pitch: MathF.Atan2(drop, run) * 180 / MathF.PI);
            k.Box(p.Plywood, W(At.X - 4, TrayFloor - .5f, (TrayEdge + Left) / 2), new Vector3(8, 1, Left - TrayEdge), .2f);
            k.Box(p.Brass, W(At.X - 4, TrayFloor + 1.2f, TrayEdge - .3f), new Vector3(8, 2.4f, .6f), .1f);
            // The entry slot's funnel at the top.
            k.Box(p.Plywood, W(At.X - 4, Top - 1.5f, -800), new Vector3(8, 3, .8f), .1f);
            k.Box(p.Plywood, W(At.X - 4, Top - 1.5f, -804.4f), new Vector3(8, 3, .8f), .1f);
            // Front rails that keep the pins and buttons in, and the easel stand behind.
            foreach (float y in new[] { Top - 1, TrayFloor + 3 })
                k.Tube(p.Brass, .35f, [W(At.X - 11, y, Left), W(At.X - 11, y, Right)]);
            k.At(W(At.X + 2, TrayFloor - 17, cz), () => k.Box(p.Plywood, default, new Vector3(2, 38, 20), .4f), roll: -18);
            k.Box(p.Plywood, W(At.X - 4, BenchOffset, cz), new Vector3(14, 2, Left - Right + 6), .4f);
            foreach (float z in new[] { Left, Right })
                k.Box(p.Plywood, W(At.X - 4, (BenchOffset + TrayFloor) / 2, z), new Vector3(3, TrayFloor - BenchOffset, 3), .3f);
            // The fixed pegs.
            foreach (var (x, y) in Pegs)
            {
                var (z, py) = Cell(x, y);
                k.At(W(At.X + FaceX - .1f, py, z), () => k.Lathe(p.Brass, [0, 0, .29f, 0, .29f, 3.6f, .45f, 3.8f, .45f, 4.2f, 0, 4.2f], 10), roll: 90);
            }
            k.At(W(At.X - 11.2f, Top + 6, cz), () => k.Sheet(Palette.Print(Clues.Stencil("DROP ZONE", 22, 4, 0xE8D8A0, 0x1E3A6A)), 22, 4), yaw: 90);
        });
        Pieces(s, group, frame, W);
        Views(s);
    }

    const float BenchOffset = WorkRoom.BenchTop + 1;

    /// <summary>The spare pins, the pins as placed, the reset flag, the entry slot and the two buttons inside.</summary>
    static void Pieces(Stage s, GameObject group, GameObject frame, Func<float, float, float, Vector3> W)
    {
        var p = s.P;
        for (int n = 1; n <= 2; n++)
        {
            var spare = s.Prop($"Spare Game Pin{n}", frame, W(At.X - 9, 570 - n * 5, Left - 1.8f), new(0, 0, 0), k => Items.Pin(k, p));
            // Round the handle and along the peg, so a tap a little off the small white knob still takes the pin.
            s.Volume(spare, new(-1.6f, 0, 0), new(4.4f, 3.2f, 3.2f));
            var pin = s.Group($"Game Pin{n}", group, new(Plane, 0, 0));
            s.Prop($"Game Pin{n} Handle", pin, default, k => Items.Pin(k, p));
        }
        // Low enough on the frame's corner that the board's own view shows it: the way out of a jam is in sight.
        // One object, so that a tap on the cloth or the pole is a tap on the flag itself.
        s.Prop("Game Reset Flag", frame, W(At.X - 9, Top - 7, Right - 2), k =>
        {
            k.Cell = 2;
            k.Tube(p.Chrome, .25f, [new Vector3(0, -8, 0), new(0, 7, 0)]);
            k.At(new(0, 4.5f, 2.6f), () => k.Sheet(Palette.Print(Clues.ResetFlag()), 5, 3.5f, back: Palette.Print(Clues.ResetFlag())), yaw: 90);
        });
        var slot = s.Group("Game Entry Slot", frame, W(At.X - 6, Top - 2, SlotZ));
        s.Volume(slot, default, new(8, 5, 5));
        foreach (var name in new[] { "Used Loose Puzzle Button", "Used Missing Puzzle Button" })
        {
            var button = s.Prop(name, group, name.Contains("Missing") ? new(-9.199951f, -1.45f, 6.790894f) : new(-9.199951f, 15.54f, 10.8f), k => Items.PuzzleButton(k, p, flat: true));
            // A little wider than the cap: in the tray the front rail crosses it, and what shows above the rail must still take a tap.
            s.Volume(button, new(-.5f, 0, 0), new(2.4f, 5, 5));
        }
    }

    static void Views(Stage s)
    {
        var mid = new Vector3(At.X - 8, (Top + TrayFloor) / 2, (Left + Right) / 2);
        s.View("Camera Gravity Game", null, mid + new Vector3(-62, 6, 0), mid, 40);
        var flag = new Vector3(At.X - 9, Top - 5, Right - 2);
        s.View("Camera Gravity Game Reset Flag", null, flag + new Vector3(-24, 4, 6), flag, 40);
    }
}
