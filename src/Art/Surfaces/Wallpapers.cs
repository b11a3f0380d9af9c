using System.Numerics;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Surfaces;

/// <summary>Printed papers, faded and seamed. One repeat is about 42 cm.</summary>
public static class Wallpapers
{
    public static readonly Surface Damask = Papered(new Print(1024, 1024, SKColors.Black, c =>
    {
        foreach (var (x, y) in new[] { (512, 512), (0, 0), (1024, 0), (0, 1024), (1024, 1024) })
            foreach (int mirror in new[] { -1, 1 })
            {
                c.Save(); c.Translate(x, y); c.Scale(mirror, 1);
                Motif(c);
                c.Restore();
            }
    }), Rgb(0x5D6A5C), Rgb(0x9C9878), 71);

    /// <summary>Regency stripes, broad and narrow, with a small sprig printed down the broad ones.</summary>
    public static readonly Surface Stripes = Papered(new Print(1024, 1024, SKColors.Black, c =>
    {
        using SKPaint fill = Ink(0xFFFFFF), half = Ink(0x8C8C8C), fine = Ink(0xFFFFFF, 5);
        for (int x = 0; x < 1024; x += 256)
        {
            c.DrawRect(x + 20, 0, 96, 1024, half);
            c.DrawRect(x + 140, 0, 10, 1024, fill);
            c.DrawRect(x + 162, 0, 10, 1024, fill);
            for (int y = 0; y < 1024; y += 128)
            {
                float sx = x + 68, sy = y + (x / 256 % 2) * 64 + 64;
                c.DrawLine(sx, sy - 26, sx, sy + 22, fine);
                foreach (int side in new[] { -1, 1 })
                    c.DrawOval(new SKRect(sx - 6 + side * 11, sy - 16, sx + 6 + side * 11, sy + 2), fill);
                c.DrawCircle(sx, sy - 30, 9, fill);
            }
        }
    }), Rgb(0x6E2E2C), Rgb(0xB8A478), 73);

    public static Material Damasked(float tile = 42) => new(Damask, tile) { Under = new(.24f, .21f, .16f), Grime = .92f };

    public static Material Striped(float tile = 42) => new(Stripes, tile) { Under = new(.24f, .21f, .16f), Grime = .85f };

    /// <summary>Ink from a print over a ground, with uneven fading, paper fibre and the seam where two drops meet.</summary>
    static Surface Papered(Print print, Vector3 ground, Vector3 ink, int seed) => new(1024, 1024, (u, v) =>
    {
        float fade = Fractal(u, v, 4, 3, seed, 6), amount = print[u, v].X * (.35f + .65f * Step(.3f, .6f, fade)), fibre = Tiled(u, v, 340, 60, seed + 1);
        var color = Vector3.Lerp(ground, ink, amount * .8f) * (.72f + fade * .4f + fibre * .14f);
        float seam = Step(.006f, .002f, Abs(u - .25f));
        return new(color * (1 - seam * .55f), amount * .6f + fibre * .25f + fade * 7 - seam, .82f - amount * .27f);
    });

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
