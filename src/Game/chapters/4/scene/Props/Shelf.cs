using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Four.Scenery.Hall;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The metal shelf on the east walkway: four shelves of grey-painted sheet steel on angle uprights, with the cabinet 3 key on a nail,
/// a glass jar of twelve dried petals, eleven small cubes on a painted square with card 1 behind them, and oil cans
/// and rags for dressing.
/// </summary>
static class Shelf
{
    const float W = 90, D = 30;
    static readonly float[] Levels = [10, 40, 70, 100];
    const float Tall = 108;

    public static void Build(Stage s)
    {
        var hall = Frame(s);
        var p = s.P;
        // It stands at the loading gate, where goods come up from the floor below.
        var group = s.Group("Metal Shelf Group", hall, new(East - D / 2 - 2, WalkY, Walkway.GateZ), new(0, 90, 0));
        // Stove-enamelled grey, chipped to the rust at the edges where things were dragged on and off.
        var paint = Brennix.Art.Surfaces.Paints.Metal(0x46504C, 60) with { Grime = .5f, EdgeWear = .7f, Under = new(.3f, .18f, .1f) };
        s.Prop("Metal Shelf", group, default, k =>
        {
            k.Cell = 10;
            foreach (var x in new[] { -W / 2, W / 2 })
                foreach (var z in new[] { -D / 2, D / 2 })
                {
                    k.Box(paint, new Vector3(x, Tall / 2, z), new Vector3(3, Tall, .5f), .2f);
                    k.Box(paint, new Vector3(x, Tall / 2, z), new Vector3(.5f, Tall, 3), .2f);
                }
            foreach (var y in Levels)
            {
                k.Box(paint, new Vector3(0, y, 0), new Vector3(W + 2, 1.2f, D), .3f);
                k.Box(paint, new Vector3(0, y - 1.6f, -D / 2), new Vector3(W + 2, 3.2f, .6f), .2f);
            }
        });
        // A big old key on a nail through its ring, leaning over against the nail so that it fits under the shelf
        // above and shows, number and all, from across the walkway.
        // The nail is driven into a riveted key board across the back of the shelf, stencilled with the cabinet the
        // key is for, so its spot still reads once the key is gone.
        s.Prop("Key Board", group, new(-22.7f, Levels[2] + 14.95f, D / 2 - .2f), k => Panels.Hatch(k, p, 41.4f, 27.9f, "CAB 3", textU: .56f, textV: .88f), collide: false);
        s.Prop("Key Nail", group, new(-34, Levels[2] + 17.5f, D / 2 - 1), k =>
        {
            // A cup hook on a screwed plate: it reads end on, from in front, once the key is off it.
            k.Box(p.DarkSteel, new Vector3(0, 0, .35f), new Vector3(2, 2, .3f), .1f);
            k.Tube(p.DarkSteel, .35f, [new Vector3(0, 0, .6f), new Vector3(0, 0, -2.6f), new Vector3(0, .3f, -3.3f), new Vector3(0, 1.2f, -3.6f), new Vector3(0, 1.9f, -3.4f)], 6);
        }, collide: false);
        var key = s.Prop("Cabinet3 Key", group, new(-30, Levels[2] + 11, D / 2 - 3.2f), new(0, 0, -50), k => Items.Key(k, p, 3));
        key.LocalScale = new(1.95f);
        // The key is taken by its ring, its blade or its tag: each takes a tap a little round it, the ring's hole too.
        s.Volume(key, new(-3.2f, 0, .2f), new(5.4f, 5.4f, 1.2f));
        s.Volume(key, new(-6.6f, -1.6f, .1f), new(4.4f, 4.4f, 1.2f));
        s.Volume(key, new(2.4f, -.3f, .2f), new(6.6f, 2.6f, 1.2f));
        s.Prop("Metal Shelf Jar", group, new(14, Levels[2] + .6f, 2), k => Jar(k, p));
        var cubes = s.Prop("Metal Shelf Cubes", group, new(10, Levels[1] + .6f, 0), k => Cubes(k, p));
        _ = cubes;
        s.Prop("Joker1", group, new(26, Levels[1] + 5.2f, 8), new(-12, 0, 0), k => Brennix.Art.Modelling.Keepsakes.Card(k, 1));
        s.Prop("Shelf Dressing", group, default, k => Dressing(k, p), collide: false);
        // From across the walkway the shelf takes a tap as a whole, not only on its thin uprights and boards.
        s.Volume(group, new(0, Tall / 2 + 4, 0), new(W + 8, Tall + 8, D + 4));
        // From out past the open gate, far enough back that all four shelves and what stands on them show.
        s.View("Camera Metal Shelf", group, new(0, 72, -112), new(0, 54, 0), 60);
        s.View("Camera Metal Shelf Key", group, new(-31, Levels[2] + 17, -26), new(-31, Levels[2] + 14, 8), 40);
        s.View("Camera Metal Shelf Jar", group, new(14, Levels[2] + 24, -30), new(14, Levels[2] + 8, 2), 40);
        s.View("Camera Metal Shelf Cubes", group, new(12, Levels[1] + 34, -26), new(12, Levels[1] + 2, 2), 40);
        s.View("Camera Metal Shelf Hint", group, new(-24, Levels[0] + 26, -34), new(-24, Levels[0] + 8, 0), 40);
    }

    /// <summary>A clear jar with a tin lid, twelve dried rose petals lying in it, spread so each can be counted.</summary>
    static void Jar(Kit k, Palette p)
    {
        k.Cell = 2;
        var petal = Palette.Dyed(0xB8405A, .7f);
        // Pressed to the front of the glass in three rows of four, so that each one can be counted.
        for (int i = 0; i < 12; i++)
        {
            int row = i / 4, col = i % 4;
            float a = (-36 + col * 24 + row * 6) * MathF.PI / 180;
            k.At(new(MathF.Sin(a) * 5.4f, 2.6f + row * 4, -MathF.Cos(a) * 5.4f), () =>
                k.Extrude(petal, [new(0, 1.8f), new(1, .7f), new(.9f, -.9f), new(0, -1.6f), new(-.9f, -.9f), new(-1, .7f)], .15f, .05f), yaw: -a * 180 / MathF.PI, roll: (i * 53) % 40 - 20);
        }
        // A glass wall with a thickness and a floor, so the far side shows through the near one.
        k.Lathe(Brennix.Art.Surfaces.Glass.Clear(.16f), [0, 0, 6, 0, 6.4f, 1, 6.4f, 13, 5.2f, 14.5f, 5.2f, 15.5f,
            4.9f, 15.5f, 4.9f, 14.5f, 6.1f, 13, 6.1f, 1, 5.7f, .3f, 0, .3f], 28);
        k.At(new(0, 15.4f, 0), () => k.Lathe(p.Steel, [0, 0, 5.6f, 0, 5.6f, 1.8f, 0, 1.8f], 28));
    }

    /// <summary>Eleven wooden cubes in one layer on a painted yellow square: four, four and three.</summary>
    static void Cubes(Kit k, Palette p)
    {
        k.Cell = 2;
        k.Box(p.Hazard, new Vector3(0, .05f, 0), new Vector3(24, .1f, 17), .02f);
        var wood = Brennix.Art.Surfaces.Woods.Oak(20);
        int n = 0;
        // Spaced apart in one layer, so none hides another from the shelf's front.
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 4 && n < 11; col++, n++)
            {
                k.Vary(.85f, 1.1f);
                k.At(new(-8.1f + col * 5.4f + (row % 2) * 1.4f, 1.3f, -5 + row * 5), () => k.Box(wood, default, new Vector3(2.6f, 2.6f, 2.6f), .35f), yaw: (n * 37) % 20 - 10);
            }
        k.Tint = Vector3.One;
    }

    static void Dressing(Kit k, Palette p)
    {
        // Two oil cans, a coil of rope and rags on the lower shelves.
        foreach (var (x, dye, words) in new[] { (-34f, 0x8A2A1Au, "MOTOR OIL"), (-24f, 0x2A5A3Au, "GEAR OIL") })
            k.At(new(x, Levels[0] + .6f, 2), () => OilCan(k, p, dye, words));
        // What one of them left on the board: a dark ring, and a rag wiped through it.
        k.At(new(-30, Levels[0] + .62f, -8), () => k.Cutout(Palette.Dyed(0x1C1812, .9f) with { Alpha = .35f, Transparent = true, CastsShadow = false }, Outlines.Circle(3.2f, 16)), pitch: 90);
        k.Vary(.9f, 1);
        foreach (var (x, z, yaw) in new[] { (-12f, -4f, 14f), (-10.5f, -2.5f, -22f) })
            k.At(new(x, Levels[0] + 1, z), () => k.Box(Brennix.Art.Surfaces.Fabrics.Cloth(0x6A5A48), default, new Vector3(7, .9f, 5), .4f), yaw: yaw);
        k.Tint = Vector3.One;
        k.At(new(30, Levels[0] + .6f, 0), () => Parts.Rod(k, Brennix.Art.Surfaces.Fabrics.Cloth(0xA89070), 1.1f, Enumerable.Range(0, 40).Select(i => new Vector3(MathF.Cos(i * .5f) * 6, 1 + i * .06f, MathF.Sin(i * .5f) * 6)).ToList(), 6));
        k.Box(Brennix.Art.Surfaces.Fabrics.Cloth(0x5A5248), new Vector3(-34, Levels[3] + 1.4f, 0), new Vector3(16, 2.4f, 12), .8f);
        k.Box(Brennix.Art.Surfaces.Papers.Cardboard(), new Vector3(20, Levels[3] + 5.6f, 0), new Vector3(22, 10, 18), .4f);
    }

    /// <summary>
    /// A tin oil can: rolled rims top and bottom, a ribbed shoulder up to a screw cap with a short spout, a wire bail
    /// over it, and a paper label round the middle with the oil's name, worn through at the edges.
    /// </summary>
    static void OilCan(Kit k, Palette p, uint dye, string words)
    {
        var tin = Brennix.Art.Surfaces.Paints.Metal(dye, 20) with { Grime = .7f, EdgeWear = .9f };
        k.Lathe(tin, [0, 0, 3.7f, 0, 4.1f, .5f, 4, 1, 4, 11, 4.2f, 11.5f, 3.9f, 12, 3, 13.2f, 1.6f, 13.8f, 0, 13.9f], 24);
        k.At(new(1.6f, 13.6f, 0), () => k.Lathe(p.Brass, [0, 0, 1.2f, 0, 1.2f, 1.4f, .7f, 1.8f, .7f, 3.6f, .5f, 3.8f, 0, 3.8f], 12), roll: -18);
        k.At(new(-1.8f, 13.6f, 0), () => k.Lathe(p.DarkSteel, [0, 0, 1.4f, 0, 1.4f, 1, 0, 1.1f], 12));
        Parts.Rod(k, p.Steel, .18f, [new Vector3(0, 12.6f, -3.9f), .. Enumerable.Range(0, 9).Select(i => new Vector3(0, 12.6f + 5 * MathF.Sin(i * MathF.PI / 8), -3.9f * MathF.Cos(i * MathF.PI / 8))), new Vector3(0, 12.6f, 3.9f)], 5);
        // A paper label round the middle, the name printed twice so one side of it always faces out.
        var label = Palette.Print(Brennix.Art.Painting.Finishes.Paper(new Brennix.Art.Painting.Print(1024, 192, new SkiaSharp.SKColor(0xFFE4DCC4), c =>
        {
            using var band = Brennix.Art.Painting.Print.Ink(dye);
            c.DrawRect(new SkiaSharp.SKRect(0, 0, 1024, 34), band);
            c.DrawRect(new SkiaSharp.SKRect(0, 158, 1024, 192), band);
            using var font = Brennix.Art.Painting.Fonts.Font(Brennix.Art.Painting.Fonts.Bold, 64);
            float scale = MathF.Min(1, 360 / font.MeasureText(words));
            foreach (var centre in new[] { 256f, 768 })
            {
                c.Save();
                c.Scale(scale, 1, centre, 0);
                c.DrawText(words, centre, 118, SkiaSharp.SKTextAlign.Center, font, Brennix.Art.Painting.Print.Ink(0x1A1A1A));
                c.Restore();
            }
        }), new(.8f, .74f, .6f), seed: (int)(dye & 0xFF)));
        k.Lathe(label, [4.06f, 3.6f, 4.06f, 9.4f], 24, fitTexture: true);
    }
}
