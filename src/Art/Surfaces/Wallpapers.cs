using System.Numerics;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Surfaces;

/// <summary>Printed paper, faded and seamed: an olive damask whose repeat runs <see cref="Repeat"/> along a wall.</summary>
public static class Wallpapers
{
    /// <summary>How far one repeat of the paper runs along the wall; a photo of the wall must match it.</summary>
    public const float Repeat = 42;

    static readonly Print Motifs = new(1024, 1024, SKColors.Black, c =>
    {
        foreach (var (x, y) in new[] { (512, 512), (0, 0), (1024, 0), (0, 1024), (1024, 1024) })
            foreach (int mirror in new[] { -1, 1 })
            {
                c.Save(); c.Translate(x, y); c.Scale(mirror, 1);
                Motif(c);
                c.Restore();
            }
    });

    public static Surface Damask() => new(1024, 1024, DamaskAt);

    public static Material Damasked() => new(Damask(), Repeat) { Under = new(.24f, .21f, .16f), Grime = .92f };

    /// <summary>
    /// The paper over one repeat, the unit square: ink over an olive ground, with uneven fading, paper fibre and the
    /// seam where two drops meet. Shared by the walls and by anything that pictures them.
    /// </summary>
    public static Texel DamaskAt(float u, float v)
    {
        float fade = Fractal(u, v, 4, 3, 71, 6), ink = Sqrt(Motifs[u, v].X) * (.35f + .65f * Step(.3f, .6f, fade)), fibre = Tiled(u, v, 340, 60, 72);
        var color = Vector3.Lerp(Rgb(0x585A44), Rgb(0x9E9064), ink * .6f) * (.72f + fade * .4f + fibre * .14f);
        float seam = Step(.006f, .002f, Abs(u - .25f));
        return new(color * (1 - seam * .55f), ink * .6f + fibre * .25f + fade * 7 - seam, .82f - ink * .27f);
    }

    /// <summary>The right half of one damask motif: a fan of leaves inside a leafy ogee.</summary>
    static void Motif(SKCanvas c)
    {
        using SKPaint fill = Ink(0xFFFFFF), line = Ink(0xFFFFFF, 7), vein = Ink(0, 4);
        using var leaf = SKPath.ParseSvgPathData("M0 0 C-26 -30 -22 -70 14 -100 C6 -68 34 -36 0 0Z");
        void Leaf(float x, float y, float angle, float size)
        {
            c.Save(); c.Translate(x, y); c.RotateDegrees(angle); c.Scale(size);
            c.DrawPath(leaf, fill); c.DrawLine(0, -8, -1, -58, vein);
            c.Restore();
        }
        for (int i = 0; i < 5; i++) Leaf(6 + i * 5, -40 + i * 22, 4 + i * 24, 2.1f - i * .17f);
        for (int i = 0; i < 3; i++) Leaf(5, 130 + i * 22, 120 + i * 26, 1.1f + i * .2f);
        for (int i = 0; i < 3; i++) Leaf(3, -265, 5 + i * 38, .85f - i * .12f);
        c.DrawCircle(0, 90, 20, fill);
        for (int i = 0; i < 128; i++)
        {
            static SKPoint Vine(float t) => new(256 + 215 * Cos(t * Tau), t * 1024);
            SKPoint a = Vine(i / 128f - .5f), b = Vine((i + 1) / 128f - .5f);
            c.DrawLine(a, b, line);
            if (i % 5 == 0) Leaf(a.X, a.Y, Atan2(a.X - b.X, b.Y - a.Y) * 180 / PI + (i % 10 == 0 ? 45 : -55), .62f);
        }
    }
}
