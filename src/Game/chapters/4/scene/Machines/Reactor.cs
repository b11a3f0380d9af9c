using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using SkiaSharp;
using static Brennix.Art.Painting.Print;
using Lettering = Brennix.Art.Modelling.Lettering;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The reactor, the hall's set piece, between Task VIII and Task I on the north wall: a glass chamber on the cube's
/// line wound with a copper coil, under a steel crown of cables, with the ten-step energy gauge beside it. In the
/// finale the cube spins in the chamber and bursts into the plasma, which the rules grow from nothing to 0.27.
/// </summary>
static class Reactor
{
    const float X = 128.3f, Z = 22.7f, Radius = 19, Half = 30;

    public static void Build(Stage s)
    {
        var hall = Hall.Frame(s);
        var p = s.P;
        var reactor = s.Group("Reactor", hall, new(X, Hall.CubeY, Z));
        s.Prop("Reactor Frame", reactor, default, k =>
        {
            k.Cell = 12;
            // Base and crown: heavy steel drums with bolted flanges.
            foreach (int end in new[] { -1, 1 })
            {
                k.At(new(0, end * (Half + 6), 0), () => k.Lathe(p.DarkSteel, [0, -6, Radius + 6, -6, Radius + 7, -5, Radius + 7, 5, Radius + 6, 6, 0, 6], 32));
                for (int i = 0; i < 16; i++)
                {
                    float a = i * MathF.PI / 8;
                    k.Rivet(p.Steel, new Vector3(MathF.Cos(a) * (Radius + 5), end * (Half + 6) + end * 6.2f, MathF.Sin(a) * (Radius + 5)), 1.3f);
                }
            }
            // Four tie rods between them, and the back plate against the wall.
            foreach (var a in new[] { 45f, 135, 225, 315 })
            {
                float r = Radius + 4.5f, rad = a * MathF.PI / 180;
                k.Box(p.Steel, new Vector3(MathF.Cos(rad) * r, 0, MathF.Sin(rad) * r), new Vector3(2.4f, Half * 2 + 4, 2.4f), .6f);
            }
            k.Box(p.EnamelDark, new Vector3(0, 8, Parts.Back - 1), new Vector3(96, 140, 2), .8f, Faces.Back);
            // The crown's cables up the wall, and the warning plate.
            foreach (var x in new[] { -14f, -5, 5, 14 })
                k.Tube(p.Cable, 2.2f, [new Vector3(x, Half + 8, 0), new Vector3(x * 1.2f, Half + 30, 8), new Vector3(x * 1.4f, Half + 60, Parts.Back - 4), new Vector3(x * 1.4f, 200, Parts.Back - 4)], 8);
            k.Box(p.Hazard, new Vector3(0, -Half - 18, -Radius - 8), new Vector3(40, 8, .6f), .2f);
            for (int i = 0; i < 6; i++) k.At(new(-17.5f + i * 7, -Half - 18, -Radius - 8.4f), () => k.Box(p.Ink, default, new Vector3(2.2f, 9, .2f), .05f), roll: 40);
            // The cube's way in from Task VIII: the channel stops at the chamber's steel sleeve.
            k.Box(p.DarkSteel, new Vector3(Radius + 8, 0, 0), new Vector3(14, 22, 22), .8f);
        });
        s.Prop("Reactor Glass", reactor, default, k =>
        {
            k.Cell = 10;
            k.Lathe(p.GlassTube, [Radius, -Half, Radius, Half], 40);
        }, collide: false);
        s.Prop("Task VIII Coil", reactor, default, k =>
        {
            // Copper, warm with the current in it rather than white hot: the plasma is to be the brightest thing here.
            var coil = Palette.Glow(new(1.5f, .62f, .22f)) with { Color = new(.85f, .45f, .25f), Roughness = .35f };
            var path = Enumerable.Range(0, 180).Select(i => new Vector3(MathF.Cos(i * .21f) * (Radius + 1.6f), -Half + 4 + i * .3f, MathF.Sin(i * .21f) * (Radius + 1.6f))).ToList();
            Parts.Rod(k, coil, 1.1f, path, 6);
        }, collide: false);
        // The plasma, hidden until the burst: a white-hot core in layers of violet light, modelled at four times the chamber.
        var plasma = s.Prop("Plasma Pc Lp", reactor, default, k =>
        {
            k.Cell = 20;
            var core = Palette.Glow(new(14, 12, 18)) with { Color = new(1) };
            k.Lathe(core, Parts.Ball(34, 20), 28);
            k.Lathe(Palette.Glow(new(4, 1.6f, 9)) with { Transparent = true, Alpha = .45f }, Parts.Ball(52, 20), 28);
            k.Lathe(Palette.Glow(new(1.6f, .5f, 5)) with { Transparent = true, Alpha = .25f }, Parts.Ball(70, 20), 28);
            // Forked arcs from the core out to the glass, crackling through the halo.
            var arc = Palette.Glow(new(14, 10, 24)) with { Color = new(1) };
            var dice = new Random(4967);
            for (int i = 0; i < 9; i++)
            {
                float heading = i * MathF.Tau / 9 + (float)dice.NextDouble() * .5f, rise = ((float)dice.NextDouble() - .5f) * 1.2f;
                var path = new List<Vector3>();
                for (int j = 0; j <= 6; j++)
                {
                    float r = 30 + j * 6.4f, wobble = j is 0 or 6 ? 0 : ((float)dice.NextDouble() - .5f) * .5f;
                    var way = new Vector3(MathF.Cos(heading + wobble), rise + wobble, MathF.Sin(heading + wobble));
                    path.Add(Vector3.Normalize(way) * r);
                }
                Parts.Rod(k, arc, 2.2f, path, 4);
            }
        }, collide: false);
        // Drawn at the size the rules grow it to, should it be seen before they take it over.
        plasma.LocalScale = new(.27f);
        Gauge(s, reactor);
        Warning(s, reactor);
        // Back far enough that crown, chamber, base and gauge all stand in the picture as the plasma grows.
        s.View("Camera Task VIII Fusion", hall, new(X - 4, Hall.CubeY + 10, Z - 118), new(X - 14, Hall.CubeY + 2, Z), 50);
        // Straight in front of the chamber, facing north; the finale carries the camera up from here.
        var fusion2 = s.View("Camera Task VIII Fusion2", null, new(-247.8f, -87.9f, -2701.9f), new(-247.8f, -87.9f, -2601.9f), 80);
        _ = fusion2;
    }

    /// <summary>
    /// Over the reactor, where its cables end, so it is the hall's focus from the floor and on the ride up: a striped
    /// warning board with a red lamp each side.
    /// </summary>
    static void Warning(Stage s, GameObject reactor)
    {
        var p = s.P;
        s.Prop("Reactor Warning", reactor, new(0, 212, Parts.Back), k =>
        {
            k.Cell = 20;
            var board = Palette.Print(Finishes.Enamel(new Print(1024, 320, new SKColor(0xFFD0A818), c =>
            {
                using var stripe = Ink(0x1A1A1A);
                for (int i = -2; i < 14; i++)
                {
                    using var band = new SKPathBuilder();
                    band.MoveTo(i * 80, 0); band.LineTo(i * 80 + 40, 0); band.LineTo(i * 80 + 40 - 60, 320); band.LineTo(i * 80 - 60, 320); band.Close();
                    using var path = band.Detach();
                    c.DrawPath(path, stripe);
                }
                c.DrawRect(new SKRect(60, 60, 964, 260), Ink(0xF2ECE0));
                using var font = Fonts.Font(Fonts.Bold, 150);
                c.DrawText("REACTOR", 512, 215, SKTextAlign.Center, font, Ink(0xA01A14));
            })));
            k.Box(p.DarkSteel, new Vector3(0, 0, -1), new Vector3(66, 22, 2), .5f, Faces.Back);
            k.At(new(0, 0, -2.05f), () => k.Cutout(board, Outlines.Rounded(64, 20, 1)));
            foreach (var x in new[] { -30f, 30 }) foreach (var y in new[] { -8f, 8 }) k.Rivet(p.Steel, new Vector3(x, y, -2.2f), 1);
            // The red lamps beside it, behind their cages.
            foreach (var x in new[] { -42f, 42 }) k.At(new(x, 0, 0), () =>
            {
                k.Box(p.DarkSteel, new Vector3(0, 0, -2), new Vector3(12, 12, 4), .5f, Faces.Back);
                k.At(new(0, 0, -4), () => k.Boss(Palette.Glow(new(5, .6f, .3f)) with { Color = new(.6f, .1f, .08f) }, [0, 0, 4.2f, 0, 4.2f, 2.5f, 3, 4.6f, 0, 5.4f], 16));
                for (int i = 0; i < 3; i++) k.At(new(0, 0, -4), () => k.Tube(p.Steel, .35f, Kit.Arc(0, 0, 5, 0, 180, 8).Select(v => new Vector3(v.X, 0, -v.Y)).ToArray(), 5), roll: i * 60);
            });
        }, collide: false);
    }

    /// <summary>The energy gauge west of the chamber: ten lamps in a column in a brass-rimmed case, the lowest first.</summary>
    static void Gauge(Stage s, GameObject reactor)
    {
        var p = s.P;
        s.Prop("Energy Gauge", reactor, new(-40, 0, 0), k =>
        {
            k.Cell = 6;
            // The case stands out of the wall to just behind its brass face, so the lamps sit proud of it.
            k.Box(p.EnamelDark, new Vector3(0, 0, (Parts.Back - 5.6f) / 2), new Vector3(14, 74, Parts.Back + 5.6f), 1.2f);
            k.Box(p.Brass, new Vector3(0, 0, -6), new Vector3(12, 70, 1), .5f);
            k.Box(p.Ink, new Vector3(0, 0, -6.6f), new Vector3(9, 64, .2f), .05f);
            k.At(new(0, 40, -6.4f), () => Lettering.Draw(k, p.Paint, "E", 4, .1f, spacing: 6));
        }, collide: false);
        for (int n = 1; n <= 10; n++)
        {
            float t = (n - 1) / 9f;
            var glow = new Vector3(.5f + 3 * t, 3 - 1.5f * t, .4f) * 1.1f;
            // Unlit until the reactor runs: the gauge only fills once the plasma is up.
            s.Prop($"Energy Level{n}", reactor, new(-40, -29 + (n - 1) * 6.4f, -6.8f), k =>
                k.Box(Palette.Signal(glow) with { Color = new(.3f), EmissionOn = false }, default, new Vector3(7.4f, 4.8f, .8f), .3f), collide: false);
        }
    }
}
