using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The ten sliding-puzzle consoles on the far side's east wall: boards 1 to 5 in the lower hall, left to right, and 6
/// to 10 on the upper deck, right to left, so the power runs on from one to the next; a conduit climbs from board 5 to
/// board 6 and runs on from board 10 to the exit room. Each console's frame has its y into the console and its z up,
/// so the playfield under board 1 lies flat before the monitor camera inside it.
/// </summary>
static class Boards
{
    public const float Front = East - 80, GlassSize = 34;
    static readonly float[] Zs = [680, 560, 440, 320, 200];

    public static float BoardZ(int n) => n <= 5 ? Zs[n - 1] : Zs[10 - n];
    public static float BoardFloor(int n) => n <= 5 ? Lower : Upper;
    /// <summary>Whether power enters the board from the left as seen (boards 1 to 5) or from the right.</summary>
    public static bool FromLeft(int n) => n <= 5;

    static readonly Quaternion Facing = Quaternion.CreateFromRotationMatrix(new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1));

    public static void Build(Stage s, GameObject far)
    {
        for (int n = 1; n <= 10; n++) Console(s, n);
        Playfield(s);
        Conduits(s, far);
    }

    /// <summary>A console: a steel cabinet against the wall with a square glass, its start and end marked on the frame, and the cable stubs.</summary>
    static void Console(Stage s, int n)
    {
        var p = s.P;
        var at = new Vector3(Front, BoardFloor(n) + 140, BoardZ(n));
        var board = s.Group("Circuit Level" + n, null, at);
        board.LocalRotation = Facing;
        // In the board's frame: x runs right to left as seen (world +Z is its x), y into the console, z up; a sheet faces out turned (-90, 0, 180).
        var steel = Brennix.Art.Surfaces.Paints.Metal(0x3A4448, 60) with { Grime = .6f };
        s.Prop($"Circuit Level{n} Cabinet", board, default, k =>
        {
            k.Cell = 15;
            k.At(new(0, 35, 0), () =>
            {
                k.Box(steel, new Vector3(0, 0, -40), new Vector3(56, 70, 100), 2);
                k.Box(steel, new Vector3(0, 0, 30), new Vector3(56, 70, 20), 2);
                foreach (float x in new[] { -24f, 24 }) k.Box(steel, new Vector3(x, 0, -5), new Vector3(8, 70, 50), 1.5f);
            }, pitch: 0);
            k.Box(p.DarkSteel, new Vector3(0, .5f, 0), new Vector3(GlassSize + 6, 1, GlassSize + 6), .5f);
            k.At(new(0, -.2f, -GlassSize / 2 - 7), () => k.Sheet(Palette.Print(Clues.Stencil("CIRCUIT " + n, 30, 6, 0xE8E4D8)), 30, 6), pitch: -90, roll: 180);
            // The start and end marks at the board's edges, by their rows.
            var (start, end) = Ends[n - 1];
            k.At(new(FromLeft(n) ? GlassSize / 2 + 4 : -GlassSize / 2 - 4, -.3f, 12 - 6 * start), () => k.Sheet(Palette.Print(Clues.Terminal(input: true)), 5, 5), pitch: -90, roll: 180);
            k.At(new(FromLeft(n) ? -GlassSize / 2 - 4 : GlassSize / 2 + 4, -.3f, 12 - 6 * end), () => k.Sheet(Palette.Print(Clues.Terminal(input: false)), 5, 5), pitch: -90, roll: 180);
            k.Box(p.Girder, new Vector3(0, 35, -72), new Vector3(60, 72, 8), 1);
        });
        // A dark display: the monitor's picture glows out of it, so a dark playfield stays dark on the glass and the wires
        // stand out; a satin face, so the deck's floods don't grey it over.
        var glass = new Material(new Surface(32, 32, (u, v) => new(new Vector3(.01f, .012f, .014f), 0, .15f))) { Emission = new(1.8f), Grime = 0, EdgeWear = 0, CastsShadow = false, Roughness = .45f };
        s.Prop("Temp Glass", board, new(0, -.6f, 0), k => k.At(default, () => k.Sheet(glass, GlassSize, GlassSize), pitch: -90, roll: 180));
        foreach (var (name, left) in new[] { ("Cable In", FromLeft(n)), ("Cable Out", !FromLeft(n)) })
            s.Prop(name, board, new(left ? 30 : -30, 20, 0), k =>
            {
                k.Cell = 5;
                k.Tube(Palette.Unlit(0x2A2420, new(4, 2.2f, .6f)), 1.6f, [new Vector3(0, 0, 0), new(left ? 12 : -12, 0, 0), new(left ? 20 : -20, 10, 0)]);
                k.Box(p.LampHousing, new Vector3(0, 0, 0), new Vector3(6, 8, 8), 1);
            }, collide: false);
        // Above the glass, a green bar that lights once this board carries power through, and stays lit.
        s.Prop("Solved Lamp", board, new(0, -.8f, GlassSize / 2 + 5.5f), k =>
        {
            k.Cell = 2;
            // The lens first: the rules switch an object's first material.
            k.Box(Palette.Unlit(0x2A5A30, new(.25f, 2.6f, .6f)), new Vector3(0, -.6f, 0), new Vector3(GlassSize * .7f, 1.6f, 3f), .6f);
            k.Box(p.LampHousing, new Vector3(0, .6f, 0), new Vector3(GlassSize * .7f + 3, 1.2f, 5f), .4f);
        }, collide: false);
        s.View("Camera Circuit Level" + n, null, at + new Vector3(-62, 0, 0), at, 45);
    }

    /// <summary>Each board's start and end rows, from the mini-game's table.</summary>
    static readonly (int Start, int End)[] Ends = [(3, 1), (1, 0), (4, 3), (2, 1), (4, 1), (2, 3), (4, 0), (3, 2), (1, 3), (4, 1)];

    /// <summary>
    /// The playfield inside board 1: the three cell templates the rules copy (parked out of the camera's sight),
    /// a glowing grid behind the cells, and the monitor camera that looks along the frame's +y.
    /// </summary>
    static void Playfield(Stage s)
    {
        var p = s.P;
        var board = s.Scene.All().First(o => o.Name == "Circuit Level1");
        // The sockets are just behind the pieces, and as much larger as they stand farther from the monitor's camera
        // than the pieces' faces, so each face shows right over its socket. The camera stands well back in the
        // console, so the pieces' sides hardly show; its view takes in the five cells exactly.
        const float eye = 5, pieces = 50, faces = 48.5f, back = 53.5f, size = 32 * (back - eye) / (faces - eye);
        s.Prop("Circuit Playfield Back", board, new(0, back, 0), k => k.At(default, () => k.Sheet(Palette.Print(Clues.Playfield()) with { Emission = new(.5f), EmissionOn = true }, size, size), pitch: -90, roll: 180), collide: false);
        // Each kind of piece has its own look on the monitor, glowing in its own colour: a grey steel plate bolted at
        // its corners for the block that never moves, an amber crate with a framed lid for the cube that steps one cell,
        // a blue disc for the ball that rolls until it meets something. Every piece carries power to all four sides,
        // so each wears a cross of wire from edge to edge of its face, running on into its neighbours' wires; the wire
        // is the piece's first material, the one the rules light once power reaches it, so a powered chain burns white
        // across the board and the rest stays a dull amber.
        var cube = Palette.Glow(Art.Colour.Rgb(0xC88A30) * .2f) with { Color = Art.Colour.Rgb(0x3A2610), CastsShadow = false };
        var lid = Palette.Glow(Art.Colour.Rgb(0xE0A848) * .5f) with { Color = Art.Colour.Rgb(0x6A4A20), CastsShadow = false };
        var block = Palette.Glow(Art.Colour.Rgb(0x6A7078) * .16f) with { Color = Art.Colour.Rgb(0x22262A), CastsShadow = false };
        var bolt = Palette.Glow(Art.Colour.Rgb(0xB8C0C8) * .45f) with { Color = Art.Colour.Rgb(0x7A8088), CastsShadow = false };
        var ball = Palette.Glow(Art.Colour.Rgb(0x3A8AD8) * .3f) with { Color = Art.Colour.Rgb(0x12304E), CastsShadow = false };
        // The wire's glow is dim copper: at full power it burns a warm white on the glass and at half a dull amber, where
        // a paler wire would show both as the same white.
        var copper = new Surface(8, 8, (u, v) => new(new Vector3(.11f, .08f, .042f), 0, .5f));
        var wire = new Material(copper) { Color = new(.02f), Emission = new(.5f), EmissionOn = true, CastsShadow = false, Grime = 0, EdgeWear = 0 };
        void Wire(Kit k, float face, float width)
        {
            k.Box(wire, new Vector3(0, 0, face), new Vector3(width, .6f, .12f), 0);
            k.Box(wire, new Vector3(0, 0, face), new Vector3(.6f, width, .12f), 0);
            k.Box(wire, new Vector3(0, 0, face - .02f), new Vector3(1.4f, 1.4f, .12f), 0);
        }
        s.Prop("Circuit Cell Block", board, new(0, 50, -60), new(-90, 180, 0), k =>
        {
            k.Cell = 2;
            Wire(k, -1.6f, 4.8f);
            k.Box(block, default, new Vector3(4.8f, 4.8f, 3), .4f);
            foreach (float x in new[] { -1.75f, 1.75f }) foreach (float y in new[] { -1.75f, 1.75f })
                k.Box(bolt, new Vector3(x, y, -1.55f), new Vector3(.8f, .8f, .12f), 0);
        }, collide: false, keepScale: true);
        s.Prop("Circuit Cell Cube", board, new(0, 50, -70), new(-90, 180, 0), k =>
        {
            k.Cell = 2;
            Wire(k, -2.3f, 4.4f);
            k.Box(cube, default, new Vector3(4.4f, 4.4f, 4.4f), .6f);
            foreach (float d in new[] { -1.7f, 1.7f })
            {
                k.Box(lid, new Vector3(0, d, -2.25f), new Vector3(3.8f, .4f, .1f), 0);
                k.Box(lid, new Vector3(d, 0, -2.25f), new Vector3(.4f, 3.8f, .1f), 0);
            }
        }, collide: false, keepScale: true);
        s.Prop("Circuit Cell Ball", board, new(0, 50, -80), new(-90, 180, 0), k =>
        {
            k.Cell = 2;
            Wire(k, -2.4f, 4.6f);
            k.At(new(0, 0, 2.3f), () => k.Lathe(ball, Kit.Arc(0, 0, 2.3f, -90, 90, 8).SelectMany(a => new[] { MathF.Abs(a.X), a.Y + 2.3f }).ToArray(), 16), pitch: -90);
        }, collide: false, keepScale: true);
        var view = s.View("Camera Circuit Monitor", board, new(0, eye, 0), new(0, pieces, 0), 2 * MathF.Atan(16 / (pieces - eye)) * 180 / MathF.PI);
        view.Get<Camera>()!.Near = 2;
    }

    /// <summary>The conduits between the consoles, and from board 5 up to board 6, and from board 10 to the exit room.</summary>
    static void Conduits(Stage s, GameObject far)
    {
        var p = s.P;
        s.Prop("Circuit Conduits", far, default, k =>
        {
            k.Cell = 40;
            foreach (float y in new[] { Lower + 195, Upper + 195 })
                k.Tube(p.Cable, 2, [new Vector3(East - 30, y, 720), new(East - 30, y, 160)]);
            k.Tube(p.Cable, 2.4f, [new Vector3(East - 30, Lower + 195, 160), new(East - 30, LowerCeiling, 160)]);
            k.Tube(p.Cable, 2.4f, [new Vector3(East - 30, Upper + 10, 160), new(East - 30, Upper + 195, 160)]);
            k.Tube(p.Cable, 2.4f, [new Vector3(East - 30, Upper + 195, 720), new(East - 30, Upper + 270, 720), new(East - 30, Upper + 270, -560), new(ExitRoom.MachineX + 40, Upper + 270, -560)]);
            for (float z = 720; z > -560; z -= 120) k.Box(p.DarkSteel, new Vector3(East - 30, Upper + 270, z), new Vector3(8, 8, 6), .5f);
        }, collide: false);
        // Cage lamps along the riser from board 5 up to board 6: dark until the lower five boards carry power up.
        s.Prop("Circuit Riser Lamps", far, default, k =>
        {
            k.Cell = 10;
            var lens = Palette.Unlit(0x8A6A30, new(3.2f, 2.2f, .7f));
            var ys = new List<float>();
            for (float y = Lower + 225; y < LowerCeiling - 20; y += 45) ys.Add(y);
            for (float y = Upper + 30; y < Upper + 190; y += 45) ys.Add(y);
            foreach (float y in ys) k.Box(lens, new Vector3(East - 37, y, 160), new Vector3(5, 15, 10), 1.2f);
            foreach (float y in ys) k.Box(p.DarkSteel, new Vector3(East - 33, y, 160), new Vector3(4, 19, 13), .5f);
        }, collide: false);
    }
}
