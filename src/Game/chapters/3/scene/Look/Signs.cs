using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The twenty signs of the sign screen and the long box: strokes on a square, drawn in light on a dark tile. Signs
/// 12, 5 and 3 look different at every quarter turn; sign 9 looks the same only after a half turn.
/// </summary>
static class Signs
{
    /// <summary>Each sign's strokes, in a square from -1 to 1 with +y up; a stroke of one point is a dot, "o" a ring.</summary>
    static readonly (float X, float Y)[][][] Strokes =
    [
        /* 0 */ [[(0, 1), (0, -1)], Ring(0, 0, .6f)],
        /* 1 */ [[(-.8f, -.7f), (0, .8f), (.8f, -.7f), (-.8f, -.7f)], [(0, -.1f)]],
        /* 2 */ [[(-.8f, .5f), (.8f, .5f)], [(-.8f, -.5f), (.8f, -.5f)], [(0, .9f), (0, -.9f)]],
        /* 3 */ [[(-.6f, .9f), (-.6f, -.7f), (.7f, -.7f)], [(.5f, .5f)]],
        /* 4 */ [[(-.7f, 0), (.7f, 0)], [(0, -.7f), (0, .7f)], Ring(0, 0, .85f)],
        /* 5 */ [[(-.5f, -.9f), (-.5f, .9f), (.7f, .9f)], [(-.5f, .15f), (.3f, .15f)]],
        /* 6 */ [[(-.75f, -.75f), (-.75f, .75f), (.75f, .75f), (.75f, -.75f), (-.75f, -.75f)], [(-.75f, -.75f), (.75f, .75f)]],
        /* 7 */ [[(0, -.9f), (0, .8f)], [(-.6f, .2f), (0, .8f), (.6f, .2f)]],
        /* 8 */ [[(-.9f, .6f), (-.45f, -.6f), (0, .6f), (.45f, -.6f), (.9f, .6f)]],
        /* 9 */ [[(-.75f, .75f), (.75f, .75f), (-.75f, -.75f), (.75f, -.75f)]],
        /* 10 */ [[(-.9f, 0), (0, .5f), (.9f, 0), (0, -.5f), (-.9f, 0)], [(0, 0)]],
        /* 11 */ [[(-.6f, 0)], [(0, 0)], [(.6f, 0)]],
        /* 12 */ [[(-.2f, -.9f), (-.2f, .9f), (.7f, .55f), (-.2f, .2f)], [(-.7f, -.9f), (-.2f, -.9f)]],
        /* 13 */ [[(0, .9f), (0, -.9f)], [(-.8f, .45f), (.8f, -.45f)], [(-.8f, -.45f), (.8f, .45f)]],
        /* 14 */ Arc(0, 0, .8f, 30, 330),
        /* 15 */ [[(-.7f, .8f), (.7f, .8f), (-.7f, -.8f), (.7f, -.8f), (-.7f, .8f)]],
        /* 16 */ Spiral(),
        /* 17 */ [.. Arc(0, -.2f, .75f, 270, 450), [(-.9f, -.2f), (.9f, -.2f)], [(0, -.7f)]],
        /* 18 */ [[(-.7f, .8f), (0, 0), (.7f, .8f)], [(0, 0), (0, -.9f)]],
        /* 19 */ [[(0, .9f), (.7f, 0), (0, -.9f), (-.7f, 0), (0, .9f)]],
    ];

    static (float, float)[] Ring(float x, float y, float r) => [.. Enumerable.Range(0, 33).Select(i => (x + r * MathF.Sin(i * MathF.Tau / 32), y + r * MathF.Cos(i * MathF.Tau / 32)))];

    static (float, float)[][] Arc(float x, float y, float r, float from, float to) =>
        [[.. Enumerable.Range(0, 25).Select(i => from + (to - from) * i / 24f).Select(a => (x + r * MathF.Sin(a * MathF.PI / 180), y + r * MathF.Cos(a * MathF.PI / 180)))]];

    static (float, float)[][] Spiral() =>
        [[.. Enumerable.Range(0, 40).Select(i => (MathF.Sin(i * .3f) * i / 44f, MathF.Cos(i * .3f) * i / 44f))]];

    /// <summary>Sign <paramref name="n"/> drawn on a square canvas of <paramref name="size"/>, in <paramref name="ink"/>.</summary>
    public static void Draw(SKCanvas c, int n, float size, uint ink, float x = 0, float y = 0)
    {
        float half = size / 2, scale = size * .36f;
        using var line = Ink(ink, size * .085f);
        using var dot = Ink(ink);
        foreach (var stroke in Strokes[n])
        {
            var points = stroke.Select(p => new SKPoint(x + half + p.X * scale, y + half - p.Y * scale)).ToArray();
            if (points.Length == 1) c.DrawCircle(points[0], size * .075f, dot);
            else
            {
                for (int i = 0; i + 1 < points.Length; i++) c.DrawLine(points[i], points[i + 1], line);
            }
        }
    }

    static readonly Surface?[] tiles = new Surface?[20];

    /// <summary>A tile of the sign screen: the sign in pale green light on near black, with a fine grid of scan lines.</summary>
    public static Surface Tile(int n) => tiles[n] ??= Finishes.Screen(new Print(256, 256, new SKColor(0xFF0A100E), c =>
    {
        using var frame = Ink(0x1E3A30, 6);
        c.DrawRect(6, 6, 244, 244, frame);
        Draw(c, n, 256, 0xB8F0D0);
    }), 64);
}
