using System.Numerics;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Game.Chapters.Seven.Scenery;

static partial class Hall
{
    /// <summary>The runner's length down the hall and its width.</summary>
    const float RunnerLength = 470, RunnerWidth = 118;

    /// <summary>
    /// A long knotted runner down the middle of the hall from the doorway toward the stair: madder red, a row of
    /// stepped medallions in indigo and ochre, a dark border with a running zigzag, worn thin where people walk. It
    /// lies on the hall's stone, so a tap on it walks in as a tap on the flags does.
    /// </summary>
    static void Runner(Stage s, GameObject walls)
    {
        var rug = new Material(Knotted()) { Color = new(.95f), Grime = .2f, EdgeWear = 0, Roughness = 1 };
        s.Prop("Hall Runner", walls, new(-14, .6f, Front + 60 + RunnerLength / 2), new(90, 90, 0), k =>
        {
            k.Cell = 30;
            k.Sheet(rug, RunnerLength, RunnerWidth, (u, v) => .5f * Tiled(u, v, 8, 2, 41) + Step(.97f, 1, Math.Abs(v - .5f) * 2) * -.3f);
        }, collide: false);
    }

    static Surface Knotted()
    {
        var print = new Print(1536, 384, new SKColor(0xFF7A2420), c =>
        {
            // The field's medallions: stepped, eight-sided, one inside the other.
            void Medallion(float x, float y, float w, float h, uint colour)
            {
                using var path = new SKPathBuilder();
                float sx = w / 2, sy = h / 2, step = .38f;
                SKPoint[] corners =
                [
                    new(x - sx * step, y - sy), new(x + sx * step, y - sy), new(x + sx * step, y - sy * (1 - step)), new(x + sx, y - sy * step),
                    new(x + sx, y + sy * step), new(x + sx * step, y + sy * (1 - step)), new(x + sx * step, y + sy), new(x - sx * step, y + sy),
                    new(x - sx * step, y + sy * (1 - step)), new(x - sx, y + sy * step), new(x - sx, y - sy * step), new(x - sx * step, y - sy * (1 - step)),
                ];
                path.AddPoly(corners, true);
                using var shape = path.Detach();
                using var ink = Ink(colour);
                c.DrawPath(shape, ink);
            }
            for (int i = 0; i < 5; i++)
            {
                float x = 216 + i * 276;
                Medallion(x, 192, 210, 200, 0xA8864E);
                Medallion(x, 192, 176, 166, 0x24304A);
                Medallion(x, 192, 110, 104, 0x7A2420);
                Medallion(x, 192, 54, 50, 0xD2B478);
            }
            // Small sprigs between the medallions.
            using var sprig = Ink(0xC8A868, 6);
            for (int i = 0; i < 4; i++)
            {
                float x = 354 + i * 276;
                c.DrawLine(x, 150, x, 234, sprig);
                c.DrawLine(x - 22, 192, x + 22, 192, sprig);
            }
            // The border: a dark band with an ochre zigzag running in it, between two fine lines.
            using var band = Ink(0x1E2636, 44);
            c.DrawRect(40, 40, 1456, 304, band);
            using var zig = Ink(0xB89A5E, 5);
            using var path = new SKPathBuilder();
            for (int side = 0; side < 2; side++)
            {
                float y = side == 0 ? 40 : 344;
                path.MoveTo(18, y);
                for (int x = 18, n = 0; x <= 1518; x += 18, n++) path.LineTo(x, y + (n % 2 == 0 ? -12 : 12));
            }
            for (int side = 0; side < 2; side++)
            {
                float x = side == 0 ? 40 : 1496;
                path.MoveTo(x, 62);
                for (int y = 62, n = 0; y <= 322; y += 18, n++) path.LineTo(x + (n % 2 == 0 ? -12 : 12), y);
            }
            using var zigs = path.Detach();
            c.DrawPath(zigs, zig);
            using var line = Ink(0xB89A5E, 4);
            c.DrawRect(10, 10, 1516, 364, line);
            c.DrawRect(70, 70, 1396, 244, line);
        });
        return new(1536, 384, (u, v) =>
        {
            // The pile, and the bald track down the middle where feet have gone to the stair.
            float pile = Tiled(u, v, 600, 150, 42), worn = Step(.4f, .8f, Fractal(u, v, 8, 2, 43, 6, .7f)) * Step(.35f, .1f, Math.Abs(v - .5f));
            var colour = Vector3.Lerp(print[u, v], Rgb(0x6A5644), .12f + worn * .45f) * (.55f + pile * .5f);
            return new(colour, pile, 1);
        });
    }
}
