using System.Numerics;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Surfaces;

/// <summary>Woven things: plain cloth, a pleated lampshade, a patterned rug.</summary>
public static class Fabrics
{
    /// <summary>Plain weave, 80 threads to a repeat each way, over and under, each thread a little uneven and wavy.</summary>
    public static readonly Surface Weave = new(512, 512, (u, v) =>
    {
        const int threads = 80;
        float x = u * threads + (Tiled(u, v, 5, 40, 64) - .5f) * .5f, y = v * threads + (Tiled(u, v, 40, 5, 65) - .5f) * .5f;
        int i = (int)x, j = (int)y;
        float fx = x - i, fy = y - j;
        bool warp = (i + j) % 2 == 0;
        // The thread on top runs one way across this square; its crown is highest in the middle of its width.
        float across = warp ? fx : fy, along = warp ? fy : fx;
        int thread = warp ? i : j + 1000;
        float width = .82f + Hash(thread, 0, 61) * .12f, edge = Abs(across - .5f) * 2 / width;
        float crown = edge < 1 ? Sqrt(1 - edge * edge) : 0, dip = .75f + .25f * Sin(along * PI);
        float slub = Fractal(warp ? u : v, warp ? v : u, 2, 12, 62 + (warp ? 0 : 5), 3), tone = .88f + Hash(thread, 1, 63) * .16f;
        var color = new Vector3(.62f) * tone * (.8f + slub * .4f) * (.72f + .28f * crown) * (warp ? 1 : .96f);
        return new(color, crown * dip * 1.6f, .78f + (1 - crown) * .15f);
    });

    /// <summary>A pleated paper shade glowing from inside; wrap it once around a lathe with a fitted texture.</summary>
    public static readonly Surface Shade = new(1024, 128, (u, v) =>
    {
        float pleat = Abs(Sin(u * PI * 44)), glow = .25f + Exp(-Pow((v - .56f) * 3.1f, 2)), hem = Step(.43f, .44f, Abs(v - .5f));
        var color = Vector3.Lerp(new(.9f, .42f, .14f), new(1, .72f, .38f), glow - .25f) * glow * .8f * (.7f + .3f * pleat) * (.8f + .4f * Fractal(u, v, 120, 30, 63, 2));
        return new(color * (1 - hem * .75f), 0, .9f);
    });

    /// <summary>A knotted rug: stars in a field inside a border, worn bald in the middle. Shown whole on a sheet.</summary>
    public static readonly Surface Rug = Knotted();

    /// <summary>Upholstery, book cloth, felt: the material's colour dyes it.</summary>
    public static Material Cloth(uint dye = 0x9E9A90, float tile = 12) => new(Weave, tile) { Color = Rgb(dye), Under = new(.22f, .17f, .11f), EdgeWear = .55f };

    static Surface Knotted()
    {
        var print = new Print(1024, 704, new(0xFF6A2622), c =>
        {
            c.Translate(512, 352);
            void Star(float x, float y, float radius, uint color, int points = 8)
            {
                var corners = Enumerable.Range(0, points * 2).Select(i => (r: radius * (i % 2 == 0 ? 1 : .7f), a: i * PI / points))
                    .Select(p => new SKPoint(x + p.r * Cos(p.a), y + p.r * Sin(p.a))).ToArray();
                using var ink = Ink(color);
                using var path = new SKPathBuilder();
                path.AddPoly(corners, true);
                using var star = path.Detach();
                c.DrawPath(star, ink);
            }
            for (int x = -9; x <= 9; x++) for (int y = -6; y <= 6; y++) Star(x * 44, y * 44, 13, (x + y & 1) == 0 ? 0x9A7A50u : 0x2A3040u, 4);
            foreach (var (inset, width, color) in new (int, int, uint)[] { (60, 92, 0x252C3A), (16, 9, 0xA08A60), (104, 9, 0xA08A60), (120, 5, 0x252C3A) })
            {
                using var ink = Ink(color, width);
                c.DrawRect(inset - 512, inset - 352, 1024 - inset * 2, 704 - inset * 2, ink);
            }
            for (int x = -7; x <= 7; x++) for (int y = -4; y <= 4; y++)
                if (Math.Abs(x) == 7 || Math.Abs(y) == 4) { Star(x * 64.5f, y * 73, 27, 0x9A7A50); Star(x * 64.5f, y * 73, 15, 0x6A2622); }
            for (int i = 0; i < 7; i++) Star(0, 0, 190 - i * 26, new uint[] { 0xA08A60, 0x252C3A, 0x6A2622 }[i % 3], 12);
        });
        return new(1024, 704, (u, v) =>
        {
            float pile = Tiled(u, v, 400, 280, 81), bald = Step(.45f, .75f, Fractal(u, v, 6, 4, 82, 7, .75f));
            return new(Vector3.Lerp(print[u, v], Rgb(0x5A5040), .22f + bald * .6f) * (.45f + pile * .6f), pile, 1);
        });
    }
}
