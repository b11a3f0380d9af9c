using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using SkiaSharp;
using static Brennix.Art.Painting.Print;
using static Brennix.Game.Chapters.Four.Scenery.Hall;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// What the hall's old crew left on the walls round the upper hub: the pressure board on the north wall with its
/// three gauges, the steam header and its two red valves, the pipes that drip from every joint down the plate, the
/// switch cabinet and its conduits on the east wall, and the chain hoist hanging from the truss. None of it takes a
/// tap and none of it carries a number: it is the room, not the puzzle.
/// </summary>
static class Fittings
{
    /// <summary>The steam header along the north wall at chest height over the walkway, and where its joints weep.</summary>
    const float HeaderY = WalkY + 66, HeaderFrom = 44, HeaderTo = 236, HeaderZ = North - 9, HeaderRadius = 3.6f;
    /// <summary>The header that runs under the walkway along the north wall, over the reactor.</summary>
    const float LowY = -268, LowZ = North - 12, LowRadius = 6;

    static readonly float[] Drips = [70, 134, 206, 248];
    static readonly float[] LowDrips = [56, 176];

    /// <summary>The rust runs under the weeping joints, in the hall's frame: laid before the walls are built, so the plate takes them.</summary>
    public static IEnumerable<(Vector3 At, Vector3 Reach, float Strength)> Weeps()
    {
        foreach (var x in Drips) yield return (new(x, HeaderY - 40, North), new(9, 46, 8), .9f);
        foreach (var x in LowDrips) yield return (new(x, LowY - 60, North), new(12, 70, 10), 1f);
        yield return (new(East, WalkY + 60, -30), new(10, 60, 14), .7f);
        // Card 2's bracket holds the wet that runs down the plate: a rust streak under each strut.
        yield return (new(East, 116, -191), new(8, 26, 4), .7f);
        yield return (new(East, 116, -209), new(8, 26, 4), .7f);
    }

    public static void Build(Stage s, GameObject hall)
    {
        PressureBoard(s, hall);
        Header(s, hall);
        LowHeader(s, hall);
        SwitchCabinet(s, hall);
        Hoist(s, hall);
    }

    /// <summary>A bolted steel board on the north wall at eye height with three pressure gauges, their feed pipes and a warning plate.</summary>
    static void PressureBoard(Stage s, GameObject hall)
    {
        var p = s.P;
        s.Prop("Pressure Board", hall, new(176, WalkY + 100, North), k =>
        {
            k.Cell = 10;
            k.Box(p.DarkSteel, new Vector3(0, 0, -1), new Vector3(78, 48, 2), .6f);
            foreach (var x in new[] { -36f, 36 }) foreach (var y in new[] { -21f, 21 }) k.Rivet(p.Steel, new Vector3(x, y, -2.2f), 1.3f);
            (float X, float Y, float R, float Needle, float Red)[] gauges = [(-22, 4, 11, -40, 80), (6, 6, 8, 25, 95), (28, 6, 8, 100, 70)];
            foreach (var (x, y, r, needle, red) in gauges)
            {
                Gauge(k, p, new Vector3(x, y, -2), r, needle, red);
                // The feed from the header below, with a small cock on it.
                Parts.Rod(k, p.Copper, .8f, [new Vector3(x, y - r - 1, -5), new Vector3(x, HeaderY - WalkY - 100 + 6, -5), new Vector3(x, HeaderY - WalkY - 100 + 2, -9)], 6);
                k.Box(p.Brass, new Vector3(x, -22, -5), new Vector3(3, 4, 3), .4f);
            }
            // The plate over it, red enamel with white letters.
            var plate = Palette.Print(Finishes.Enamel(new Print(1024, 256, new SKColor(0xFFA8261C), c =>
            {
                c.DrawRect(new SKRect(14, 14, 1010, 242), Ink(0xF2ECE0, 10));
                using var font = Fonts.Font(Fonts.Bold, 120);
                c.DrawText("HIGH PRESSURE", 512, 172, SKTextAlign.Center, font, Ink(0xF2ECE0));
            })));
            k.At(new(0, 34, -2.2f), () => k.Cutout(plate, Outlines.Rounded(48, 12, 1.5f)));
            k.Box(p.DarkSteel, new Vector3(0, 34, -1.1f), new Vector3(49, 13, 2.2f), .4f);
        }, collide: false);
    }

    /// <summary>A round gauge facing -Z: brass case and bezel, a cream dial with ticks, a red field and its needle.</summary>
    public static void Gauge(Kit k, Palette p, Vector3 at, float r, float needle, float red)
    {
        k.At(at, () =>
        {
            k.Boss(p.Brass, [0, 0, r + 1.4f, 0, r + 1.4f, 2.6f, r + .5f, 3.4f, r, 2.4f, 0, 2.4f], 28);
            // An old printed card gone yellow behind the glass.
            var dial = Palette.Print(Finishes.Paper(new Print(512, 512, new SKColor(0xFFE8E2CC), c => Dial(c, needle, red)), new(.86f, .8f, .66f), seed: (int)(r * 10 + needle)));
            k.At(new(0, 0, -2.45f), () => k.Cutout(dial, Outlines.Circle(r, 28)));
        });
    }

    /// <summary>The dial: ticks over three quarters of a turn, the last part of it red, and the needle, with no figures.</summary>
    static void Dial(SKCanvas c, float needle, float red)
    {
        const float cx = 256, cy = 256;
        using var tick = Ink(0x1A1A1A, 7);
        using var fine = Ink(0x1A1A1A, 3);
        using var zone = Ink(0xB01A14, 34);
        zone.Style = SKPaintStyle.Stroke;
        c.DrawArc(new SKRect(60, 60, 452, 452), -90 + red, 135 - red, false, zone);
        for (int i = 0; i <= 30; i++)
        {
            float a = (-135 + i * 9 - 90) * MathF.PI / 180, inner = i % 5 == 0 ? 160 : 184;
            c.DrawLine(cx + MathF.Cos(a) * inner, cy + MathF.Sin(a) * inner, cx + MathF.Cos(a) * 212, cy + MathF.Sin(a) * 212, i % 5 == 0 ? tick : fine);
        }
        float n = (needle - 90) * MathF.PI / 180;
        using var hand = Ink(0x101010);
        using var builder = new SKPathBuilder();
        builder.MoveTo(cx + MathF.Cos(n) * 200, cy + MathF.Sin(n) * 200);
        builder.LineTo(cx + MathF.Cos(n + MathF.PI / 2) * 10, cy + MathF.Sin(n + MathF.PI / 2) * 10);
        builder.LineTo(cx - MathF.Cos(n) * 40, cy - MathF.Sin(n) * 40);
        builder.LineTo(cx + MathF.Cos(n - MathF.PI / 2) * 10, cy + MathF.Sin(n - MathF.PI / 2) * 10);
        builder.Close();
        using var path = builder.Detach();
        c.DrawPath(path, hand);
        c.DrawCircle(cx, cy, 22, Ink(0x2A2A2A));
        c.DrawCircle(cx, cy, 8, Ink(0xB8A070));
    }

    /// <summary>
    /// The steam header along the north wall: a lagged pipe on brackets, a riser at each end up to the roof and down
    /// through the walkway, two red hand wheels, and a drop hanging from each joint.
    /// </summary>
    static void Header(Stage s, GameObject hall)
    {
        var p = s.P;
        s.Prop("Steam Header", hall, default, k =>
        {
            k.Cell = 20;
            k.Tube(p.Iron, HeaderRadius, [new Vector3(HeaderFrom, HeaderY, HeaderZ), new Vector3(HeaderTo, HeaderY, HeaderZ)], 10);
            foreach (var x in new[] { HeaderFrom, HeaderTo })
            {
                // Risers: up to the roof, and down through the walkway's plate to the hall below.
                k.Tube(p.Iron, HeaderRadius, [new Vector3(x, RoofY, HeaderZ), new Vector3(x, WalkY - 60, HeaderZ)], 10);
                k.At(new(x, HeaderY, HeaderZ), () => k.Lathe(p.Rust, Parts.Ball(HeaderRadius + 1.2f, 6), 10));
            }
            foreach (var x in Drips)
            {
                // A bolted joint that weeps: flange, the drop under it, and a streak of wet on the pipe.
                k.At(new(x, HeaderY, HeaderZ), () => k.Lathe(p.Rust, [0, -1.2f, HeaderRadius + 2, -1.2f, HeaderRadius + 2, 1.2f, 0, 1.2f], 12), roll: 90);
                k.At(new(x + 1.5f, HeaderY - HeaderRadius - 2.4f, HeaderZ), () => k.Lathe(p.GlassTube, [0, -1.4f, .7f, -.9f, .8f, 0, .45f, .8f, 0, 1.2f], 8));
                k.At(new(x + 1.5f, WalkY + 1.2f, HeaderZ), () => k.Lathe(p.GlassTube, [0, 0, 3.2f, 0, 2.6f, .25f, 0, .3f], 10));
                k.Box(p.Girder, new Vector3(x + 10, HeaderY, (HeaderZ + North) / 2), new Vector3(3, 2.4f, North - HeaderZ), .3f);
            }
            // Two valves on the header with red hand wheels facing the walkway.
            foreach (var x in new[] { 100f, 226 })
            {
                k.Box(p.Iron, new Vector3(x, HeaderY, HeaderZ), new Vector3(8, 9, 9), 1.2f);
                k.Tube(p.Steel, .8f, [new Vector3(x, HeaderY, HeaderZ - 4), new Vector3(x, HeaderY, HeaderZ - 11)], 6);
                k.At(new(x, HeaderY, HeaderZ - 11), () => HandWheel(k, 7));
            }
        }, collide: false);
    }

    /// <summary>A valve's hand wheel facing -Z: a red rim on three spokes round a boss.</summary>
    public static void HandWheel(Kit k, float r)
    {
        var red = Brennix.Art.Surfaces.Paints.Metal(0xA8201A, 30) with { Grime = .5f, EdgeWear = .9f };
        k.Extrude(red, Outlines.Circle(r, 28), 1.2f, .5f, holes: [Outlines.Circle(r - 1.5f, 28)]);
        for (int i = 0; i < 3; i++) k.At(default, () => k.Box(red, new Vector3(0, r / 2 - .3f, -.6f), new Vector3(1.2f, r - .6f, .9f), .3f), roll: i * 120);
        k.Boss(red, [0, -.4f, 1.6f, -.4f, 1.6f, 1.4f, 0, 1.6f], 10);
    }

    /// <summary>The big main under the north walkway, over the reactor: flanged, bracketed, weeping into the flood.</summary>
    static void LowHeader(Stage s, GameObject hall)
    {
        var p = s.P;
        s.Prop("North Main", hall, default, k =>
        {
            k.Cell = 30;
            // East of the cube's shaft to the corner column, turning into the wall at both ends.
            const float from = 26, to = East - 38;
            k.Tube(p.Iron, LowRadius, [new Vector3(from, LowY, LowZ), new Vector3(to, LowY, LowZ)], 12);
            foreach (var x in new[] { from, to })
            {
                k.At(new(x, LowY, LowZ), () => k.Lathe(p.Iron, Parts.Ball(LowRadius, 6), 12));
                k.Tube(p.Iron, LowRadius, [new Vector3(x, LowY, LowZ), new Vector3(x, LowY, North)], 12);
                k.At(new(x, LowY, North - 2), () => k.Lathe(p.Rust, [0, -1.8f, LowRadius + 2.4f, -1.8f, LowRadius + 2.4f, 1.8f, 0, 1.8f], 14), pitch: 90);
            }
            for (float x = from + 30; x < to - 10; x += 60)
            {
                k.At(new(x, LowY, LowZ), () => k.Lathe(p.Rust, [0, -1.8f, LowRadius + 2.4f, -1.8f, LowRadius + 2.4f, 1.8f, 0, 1.8f], 14), roll: 90);
                k.Box(p.Girder, new Vector3(x + 14, LowY - LowRadius - 2, (LowZ + North) / 2), new Vector3(4, 3, North - LowZ + 4), .4f);
            }
            foreach (var x in LowDrips)
                k.At(new(x, LowY - LowRadius - 3, LowZ), () => k.Lathe(p.GlassTube, [0, -2, 1, -1.3f, 1.1f, 0, .6f, 1, 0, 1.6f], 8));
        }, collide: false);
    }

    /// <summary>The switch cabinet on the east wall by the hub: a grey box with its lever, a hazard band, and its conduits up to the roof.</summary>
    static void SwitchCabinet(Stage s, GameObject hall)
    {
        var p = s.P;
        s.Prop("Switch Cabinet", hall, new(East, WalkY, -34), new(0, 90, 0), k =>
        {
            k.Cell = 10;
            var grey = Brennix.Art.Surfaces.Paints.Metal(0x5C625E, 50) with { Grime = .7f, EdgeWear = .8f, Under = Brennix.Art.Colour.Rgb(0x6A3A1A) };
            k.Box(grey, new Vector3(0, 96, -8), new Vector3(44, 62, 16), 1);
            k.Box(grey, new Vector3(0, 96, -16.4f), new Vector3(40, 58, .8f), .4f);
            foreach (var y in new[] { 76f, 116 }) k.Hinge(p.Steel, new Vector3(-20.5f, y, -16.6f), 8, 3);
            k.Box(p.Hazard, new Vector3(0, 70, -16.9f), new Vector3(36, 3, .2f), .1f);
            // The isolator: a lever in a slotted guard, thrown down.
            k.Box(p.DarkSteel, new Vector3(14, 100, -17.5f), new Vector3(7, 22, 2), .4f);
            k.At(new(14, 106, -18.8f), () => k.Box(p.DarkSteel, new Vector3(0, -7, -1), new Vector3(2, 14, 2), .4f), pitch: 35);
            k.At(new(14, 106, -18.8f), () => k.Lathe(Brennix.Art.Surfaces.Plastics.Plastic(0x181818), new Vector3(0, -15, -4), Parts.Ball(2, 6), 10), pitch: 35);
            k.Handle(p.Steel, new Vector3(-10, 96, -16.8f), 8);
            // A caged inspection lamp on top, glowing.
            k.At(new(0, 132, -8), () => k.Lathe(p.LampWarm, [0, 0, 3, 0, 3.2f, 3, 1.8f, 5.4f, 0, 5.6f], 12));
            // Conduits from the top up to the roof, clipped to the wall.
            foreach (var x in new[] { -14f, -6, 6 })
            {
                Parts.Rod(k, p.Girder, 1.2f, [new Vector3(x, 127, -6), new Vector3(x, 140, -6), new Vector3(x, 146, -2), new Vector3(x, RoofY - WalkY, -2)], 6);
                for (float y = 170; y < RoofY - WalkY; y += 60) k.Box(p.Steel, new Vector3(x, y, -2), new Vector3(3.4f, 1.6f, 3), .3f);
            }
            // The enamel plate on the door.
            var plate = Palette.Print(Finishes.Enamel(new Print(512, 160, new SKColor(0xFFF2ECE0), c =>
            {
                c.DrawRect(new SKRect(0, 0, 512, 40), Ink(0xB01A14));
                using var font = Fonts.Font(Fonts.Bold, 84);
                c.DrawText("DANGER", 256, 136, SKTextAlign.Center, font, Ink(0x1A1A1A));
            })));
            k.At(new(0, 114, -16.9f), () => k.Cutout(plate, Outlines.Rounded(20, 6.2f, .8f)));
        }, collide: false);
    }

    /// <summary>A chain hoist on the middle truss north of the hub, its hook hanging at head height over the walkway's edge.</summary>
    static void Hoist(Stage s, GameObject hall)
    {
        var p = s.P;
        const float x = 232, top = RoofY - 64, bottom = WalkY + 150;
        float z = MidZ + 140;
        s.Prop("Chain Hoist", hall, new(x, 0, z), k =>
        {
            k.Cell = 6;
            // The block: a steel drum with its cheek plates, hung from the truss by a shackle.
            k.Box(p.Girder, new Vector3(0, top + 4, 0), new Vector3(4, 8, 3), .3f);
            k.At(new(0, top - 10, 0), () => k.Lathe(p.Hazard, [0, -6, 7, -6, 7.5f, -4, 7.5f, 4, 7, 6, 0, 6], 16), roll: 90);
            foreach (int side in new[] { -1, 1 }) k.Box(p.Girder, new Vector3(side * 6.6f, top - 10, 0), new Vector3(1, 18, 12), .3f);
            // Two falls of chain: the load chain to the hook and the hand chain hanging in a loop beside it.
            Chain(k, p.DarkSteel, new Vector3(2, top - 18, 0), bottom, 1.4f);
            Chain(k, p.DarkSteel, new Vector3(-4, top - 18, -3), bottom + 60, 1);
            Chain(k, p.DarkSteel, new Vector3(-4, top - 18, 3), bottom + 60, 1);
            // The hook under its swivel.
            k.At(new(2, bottom - 2, 0), () => k.Lathe(p.Hazard, [0, -4, 2.6f, -4, 2.6f, 2, 0, 2.4f], 10));
            Parts.Rod(k, p.Hazard, 1.2f, [new Vector3(2, bottom - 6, 0), new Vector3(2, bottom - 14, 0), .. Kit.Arc(5.5f, bottom - 16, 3.5f, 180, 390, 8).Select(v => new Vector3(v.X, v.Y, 0))], 8);
        }, collide: false);
    }

    /// <summary>A hanging chain of oval links, each a loop of round bar turned a quarter to the one above.</summary>
    static void Chain(Kit k, Material steel, Vector3 from, float to, float link)
    {
        float pitch = link * 2.6f, r = link * .28f;
        // One oval link as a closed loop of points about its middle, upright in its own XY plane.
        var loop = Enumerable.Range(0, 9).Select(i =>
        {
            float a = i * MathF.Tau / 8;
            return new Vector3(MathF.Cos(a) * link * .75f, MathF.Sin(a) * link * 1.55f, 0);
        }).ToArray();
        int n = 0;
        for (float y = from.Y; y > to; y -= pitch, n++)
            k.At(new(from.X, y, from.Z), () => k.Tube(steel, r, loop, 4), yaw: n % 2 * 90);
    }
}
