using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// What the walls carry: the formwork's seams and the tie holes its bolts left, grey conduit with its clamps and
/// boxes, safety signs, bolted access panels, and rust run down from the ties. All of it is flat to the wall and
/// stops no tap.
/// </summary>
static partial class Hall
{
    /// <summary>A wall's inner face: where its local frame stands and how it is turned, the kit's -Z facing the room.</summary>
    enum Side4 { North, South, West, East }

    static (Vector3 At, float Yaw) Face(Side4 side) => side switch
    {
        Side4.North => (new(0, 0, North - Thick), 0),
        Side4.South => (new(0, 0, South), 180),
        Side4.West => (new(West, 0, (North + South) / 2), -90),
        _ => (new(East, 0, (North + South) / 2), 90),
    };

    /// <summary>Along each wall, in its own x, the stretches kept clear of doors and the tall things against it.</summary>
    static readonly Dictionary<Side4, (float From, float To)[]> Clear = new()
    {
        // The entrance spans world x -130 to -8, its button to the east of it; the air lock's door 28 to 92 the other way round.
        [Side4.North] = [(-120, -10)],
        [Side4.South] = [(-160, 40)],
        // The west wall's x runs north: the power box near its south end, the medkit and a cable drop to the north.
        [Side4.West] = [(-230, -110), (50, 180)],
        // The east wall's x runs south: the shelf, the cable drop and the round table's corner.
        [Side4.East] = [(-170, 45), (150, 215)],
    };

    static bool Free(Side4 side, float x, float pad = 0) => !Clear[side].Any(r => x > r.From - pad && x < r.To + pad);

    static void Walls(Stage s, GameObject hall)
    {
        var p = s.P;
        var seam = p.ConcreteDark with { Color = Rgb(0x3A3936), Roughness = 1 };
        var rust = p.Rust with { Color = Rgb(0x6A3A1E) };
        foreach (var side in Enum.GetValues<Side4>())
        {
            var (at, yaw) = Face(side);
            float half = side is Side4.North or Side4.South ? (East - West) / 2 : (North - South) / 2;
            s.Prop($"Wall Formwork {side}", hall, at, new(0, yaw, 0), k =>
            {
                k.Cell = 400;
                // The boards were set in sheets four boards high, butted every 120: a dark groove at each butt, and the
                // lift joint where the second pour met the first.
                for (float x = -half + 60; x < half - 20; x += 120)
                    if (Free(side, x, 4) || side is Side4.East or Side4.West)
                        k.Box(seam, new Vector3(x, 205, -.12f), new Vector3(.9f, 190, .3f), 0, Faces.Back);
                Vector4[] doors = side switch
                {
                    Side4.North => [new(Landing.DoorX - Landing.DoorHalf - 10, 0, Landing.DoorX + Landing.DoorHalf + 10, 0)],
                    Side4.South => [new(-AirLock.DoorX - AirLock.DoorHalf - 10, 0, -AirLock.DoorX + AirLock.DoorHalf + 10, 0)],
                    _ => [],
                };
                foreach (var (from, to) in Runs(half, doors))
                    k.Box(seam, new Vector3((from + to) / 2, 232, -.12f), new Vector3(to - from, .9f, .3f), 0, Faces.Back);
                // Tie holes: a plastic cone's hollow, each with a rusty rod end in it, two between each pair of butts.
                for (float x = -half + 30; x < half - 10; x += 60)
                    foreach (float y in new[] { 135f, 178, 252, 282 })
                    {
                        if (!Free(side, x, 12) && y < 240) continue;
                        k.At(new(x, y, 0), () =>
                        {
                            k.Lathe(seam, [2.2f, 0, 1.5f, .9f, 0, 1.0f], 8);
                            k.Lathe(rust, [.45f, .6f, .45f, .1f, 0, 0], 5);
                        }, pitch: 90);
                        // Some have wept rust down the face.
                        if (((int)(x * 7 + y) & 3) == 0) k.Stain(OnWall(at, yaw, new Vector3(x, y - 14, 0)), new Vector3(5, 20, 5), .35f);
                    }
            }, collide: false);
        }
        Conduit(s, hall);
        Signs(s, hall);
        AccessPanels(s, hall);
    }

    /// <summary>A point in a wall's frame, in the room.</summary>
    static Vector3 OnWall(Vector3 at, float yaw, Vector3 local)
    {
        return at + Vector3.Transform(local, Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, 0, 0));
    }

    /// <summary>Grey steel conduit: a run along each end wall above the doors' height, clamped, with boxes where it turns down to switches.</summary>
    static void Conduit(Stage s, GameObject hall)
    {
        var p = s.P;
        var pipe = p.Galvanised with { Color = new(.5f, .52f, .52f) };
        foreach (var (side, from, to, drops) in new[]
        {
            (Side4.North, 20f, 330f, new[] { 60f, 310 }),
            (Side4.South, -330f, -190f, new[] { -250f }),
            (Side4.South, 160f, 330f, new[] { 172f }),
        })
        {
            var (at, yaw) = Face(side);
            s.Prop($"Conduit {side} {from}", hall, at, new(0, yaw, 0), k =>
            {
                k.Cell = 80;
                const float y = 238, off = -3.2f;
                k.Tube(pipe, 1.6f, [new Vector3(from, y, off), new Vector3(to, y, off)], 8);
                // Both ends go into boxes, so the pipe shows no open mouth.
                foreach (var end in new[] { from, to }) k.Box(pipe, new Vector3(end, y, -3.5f), new Vector3(7, 7, 7), .6f, Faces.Back);
                for (float x = from + 20; x < to; x += 45)
                    k.Box(p.Steel, new Vector3(x, y, off + .4f), new Vector3(2.2f, 4.4f, 3.2f), .3f, Faces.Back);
                foreach (var x in drops)
                {
                    // A box at the tee, the drop down to a switch, the switch's cover plate.
                    k.Box(pipe, new Vector3(x, y, -3.5f), new Vector3(9, 9, 7), .8f, Faces.Back);
                    k.Tube(pipe, 1.4f, [new Vector3(x, y - 4, off), new Vector3(x, 131, off)], 8);
                    foreach (float cy in new[] { 200f, 165 }) k.Box(p.Steel, new Vector3(x, cy, off + .4f), new Vector3(4.2f, 2.2f, 3f), .3f, Faces.Back);
                    k.Box(p.DarkSteel, new Vector3(x, 128, -3.5f), new Vector3(11, 16, 7), 1, Faces.Back);
                    k.Box(p.Rubber, new Vector3(x, 128, -7.2f), new Vector3(3, 6, 1.2f), .4f);
                }
            }, collide: false);
        }
    }

    /// <summary>Enamel safety plates screwed to the concrete: words only, nothing that reads like a code.</summary>
    static void Signs(Stage s, GameObject hall)
    {
        var p = s.P;
        foreach (var (i, side, x, y, w, h, sign) in new (int, Side4, float, float, float, float, Surface)[]
        {
            (1, Side4.North, 120, 150, 60, 40, Plate(0xFFF0C020, "CAUTION", "KEEP CLEAR OF THE PIT", 0xFF141414)),
            (2, Side4.South, -305, 150, 56, 40, Plate(0xFFF4F2EA, "EYE PROTECTION", "MUST BE WORN", 0xFF1850A0)),
            (3, Side4.West, -70, 150, 52, 36, Plate(0xFFF0C020, "DANGER", "HIGH VOLTAGE", 0xFF141414)),
            (4, Side4.East, 95, 150, 60, 40, Plate(0xFFF4F2EA, "NO ENTRY", "DURING TESTS", 0xFFC01818)),
        })
        {
            var (at, yaw) = Face(side);
            s.Prop($"Wall Sign {i}", hall, OnWall(at, yaw, new Vector3(x, y, 0)), new(0, yaw, 0), k =>
            {
                k.Box(p.DarkSteel, new Vector3(0, 0, -.3f), new Vector3(w + 1.4f, h + 1.4f, .6f), .2f, Faces.Back);
                k.At(new(0, 0, -.62f), () => k.Sheet(new Material(sign) { Grime = .5f, EdgeWear = .4f, Roughness = .45f }, w, h));
                foreach (var (sx, sy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                    k.Screw(p.Chrome, new Vector3(sx * (w / 2 - 2.5f), sy * (h / 2 - 2.5f), -.7f), .6f);
            }, collide: false);
        }
    }

    /// <summary>A safety plate: a heading in a coloured band over a line of smaller words.</summary>
    static Surface Plate(uint ground, string head, string line, uint band) => Finishes.Gloss(new Print(600, 400, new SKColor(ground), c =>
    {
        using var ink = Ink(band & 0xFFFFFF);
        c.DrawRect(0, 0, 600, 150, ink);
        using var edge = Ink(0x141414, 10);
        c.DrawRect(14, 14, 572, 372, edge);
        uint headInk = band == 0xFF141414 ? 0xF0C020u : 0xF4F2EAu;
        // Each line as big as it may be, but never wider than the plate inside its border.
        void Words(string text, float y, float size, uint rgb)
        {
            using (var trial = Fonts.Font(Fonts.Bold, size)) size = Math.Min(size, size * 530 / trial.MeasureText(text));
            using var font = Fonts.Font(Fonts.Bold, size);
            using var paint = Ink(rgb);
            c.DrawText(text, 300, y, SKTextAlign.Center, font, paint);
        }
        Words(head, 108, 84, headInk);
        Words(line, 290, 60, 0x141414);
    }), .35f);

    /// <summary>Steel access plates over the services in the wall, bolted at the rim, with a hinge and a hasp.</summary>
    static void AccessPanels(Stage s, GameObject hall)
    {
        var p = s.P;
        var plate = p.DoorFrame with { Color = Rgb(0x4A5054) };
        foreach (var (i, side, x, y, w, h) in new[] { (1, Side4.North, 250f, 150f, 50f, 70f), (2, Side4.East, -250f, 170f, 44f, 60f), (3, Side4.South, 280f, 160f, 44f, 56f) })
        {
            var (at, yaw) = Face(side);
            s.Prop($"Access Panel {i}", hall, OnWall(at, yaw, new Vector3(x, y, 0)), new(0, yaw, 0), k =>
            {
                k.Cell = 40;
                k.Box(plate, new Vector3(0, 0, -.8f), new Vector3(w, h, 1.6f), .5f, Faces.Back);
                k.Box(plate, new Vector3(0, 0, -1.7f), new Vector3(w - 8, h - 8, .4f), .2f, Faces.Back);
                for (float bx = -w / 2 + 3; bx <= w / 2 - 2; bx += (w - 6) / 3)
                    foreach (float by in new[] { -h / 2 + 3, h / 2 - 3 })
                        k.Screw(p.Rust, new Vector3(bx, by, -1.7f), .7f);
                k.Box(p.Steel, new Vector3(-w / 2 - .6f, 0, -1.6f), new Vector3(1.8f, h / 2, 1.8f), .6f, Faces.Back);
                k.Box(p.Steel, new Vector3(w / 2 - 5, 0, -2.3f), new Vector3(3, 9, 1.2f), .3f);
                k.Stain(OnWall(at, yaw, new Vector3(x, y - h / 2 - 10, 0)), new Vector3(w / 2, 24, 6), .3f);
            }, collide: false);
        }
    }
    /// <summary>
    /// The fire alarm panel beside the entrance, inside: an enamelled box with a dark window of indicator lamps, the
    /// supply on, the zones dark, fed from the conduit's end box above it.
    /// </summary>
    static void FirePanel(Stage s, GameObject hall)
    {
        var p = s.P;
        var (at, yaw) = Face(Side4.North);
        const float x = 28, y = 174, w = 32, h = 42;
        s.Prop("Fire Panel", hall, OnWall(at, yaw, new Vector3(x, y, 0)), new(0, yaw, 0), k =>
        {
            k.Cell = 40;
            var body = p.DoorFrame with { Color = Rgb(0xB8B2A4) };
            k.Box(body, new Vector3(0, 0, -3), new Vector3(w, h, 6), .8f, Faces.Back);
            k.Box(p.Ink, new Vector3(0, 4, -6.1f), new Vector3(w - 8, 16, .3f), .1f);
            var on = Palette.Glow(new(.3f, 2.4f, .7f));
            var off = p.Ink;
            k.Box(on, new Vector3(-8, 8, -6.4f), new Vector3(2.4f, 2.4f, .4f), 0, Faces.Back);
            foreach (var (lx, ly) in new[] { (-2f, 8f), (4f, 8f), (10f, 8f), (-8f, 0f), (-2f, 0f), (4f, 0f), (10f, 0f) })
                k.Box(off, new Vector3(lx, ly, -6.3f), new Vector3(2.2f, 2.2f, .3f), 0, Faces.Back);
            k.At(new(0, h / 2 - 4.5f, -6.15f), () => k.Sheet(Labels.Label("FIRE ALARM", 24, 5, paper: 0xB0201A, ink: 0xF2EEE4, border: false).AsPrint(.7f), 24, 5));
            k.Box(body, new Vector3(w / 2 - 4, -12, -6.6f), new Vector3(3, 6, 1.2f), .3f);
            k.Tube(p.Galvanised with { Color = new(.5f, .52f, .52f) }, 1.2f, [new Vector3(-8, h / 2, -3.2f), new Vector3(-8, 238 - y - 3.5f, -3.2f)], 8);
            k.Stain(OnWall(at, yaw, new Vector3(x, y - h / 2 - 14, 0)), new Vector3(w / 2, 22, 6), .3f);
        }, collide: false);
    }
}
