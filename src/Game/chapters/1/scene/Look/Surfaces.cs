/*
 * Computes the chapter's material textures from noise, point by point. Each recipe gives Surface a
 * size and a function of u and v that returns a colour, a relief, a roughness and sometimes a
 * metal value. Most work out a few masks first, such as wear or pores, and let one mask drive
 * several of these values, so that colour and relief change at the same spot. Rug draws a Picture
 * first and then ages it with noise.
 */
using System.Numerics;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static System.MathF;
using static Brennix.Engine.Graphics.Noise;
using static Brennix.Game.Chapters.One.Scenery.Print;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>Texture recipes of the chapter: the study's old wood and paper, the corridor's concrete, the lift's steel.</summary>
static partial class Surfaces
{
    public static Surface Wood() => new(1024, 1024, (u, v) =>
    {
        float ring = v * 60 + Fractal(u, v, 2, 9, 1, 3, .3f) * 12 + Tiled(u, v, 24, 90, 8) * .22f;
        // Keeps only the fraction, a ramp from 0 to 1 across each ring. The late mask below is 0
        // at both ends of that ramp, so the jump back to 0 leaves no hard line.
        ring -= Floor(ring);
        float late = Step(.35f, .92f, ring) * Step(1, .92f, ring), fibre = Fractal(u, v, 7, 120, 2, 3, .8f), tone = Fractal(u, v, 2, 12, 3, 4);
        float pore = Step(.68f, .9f, Tiled(u, v, 50, 500, 4)), scuff = Fractal(u, v, 6, 9, 5);
        // The coordinates are skewed by whole numbers, so moving one tile along still shifts them
        // by whole numbers. Scratches show only where the scuff noise passes .52.
        float scratch = Step(.9f, .98f, Tiled(u + v, v - 2 * u, 4, 210, 6)) * Step(.52f, .65f, scuff);
        var color = Vector3.Lerp(Rgb(0x9A7450), Rgb(0x4A3020), late * .3f + fibre * .6f + pore * .25f) * (.25f + tone * 1.1f + scuff * .5f) * (1 + scratch * .6f);
        return new(color, fibre * .5f - late * .18f - pore * .3f - scratch * .3f, .3f + scuff * .36f + pore * .15f + late * .05f);
    });

    public static Surface Plaster() => new(512, 512, (u, v) =>
    {
        // A crack follows the line where a noise field crosses .5, within .004 either side; a
        // second noise hides it in places, so that cracks break off.
        float lump = Fractal(u, v, 5, 5, 11, 7), crack = Step(.004f, 0, Abs(Fractal(u, v, 3, 3, 12, 6, .5f) - .5f)) * Step(.5f, .7f, Tiled(u, v, 3, 3, 13));
        return new(Rgb(0xB0A896) * (.6f + lump * .7f) * (1 - crack * .6f), lump * 11 - crack, .9f);
    });

    /// <summary>Near-white brushed paint; the material gives it its colour.</summary>
    public static Surface Paint() => new(512, 512, (u, v) =>
    {
        float brush = Fractal(u, v, 4, 70, 21, 3), dirt = Fractal(u, v, 4, 7, 22, 6);
        return new(new Vector3(.45f + dirt * .6f + brush * .2f), brush * .7f + dirt * 1.5f, .3f + dirt * .35f);
    });

    /// <summary>Old green enamel over iron, chipped through to rust.</summary>
    public static Surface Enamel(uint paint = 0x324C4A) => new(1024, 1024, (u, v) =>
    {
        // Chip and bleed read the same wear field, and bleed starts earlier, so a stain rings each
        // chip. At wear .55 bleed is half way and chip still 0.
        float wear = Fractal(u, v, 7, 7, 31, 7, .76f), grit = Fractal(u, v, 110, 110, 32, 2), chip = Step(.585f, .595f, wear), bleed = Step(.48f, .62f, wear);
        var coat = Vector3.Lerp(Rgb(paint) * (.35f + 1.3f * Fractal(u, v, 14, 3, 33)), Rgb(0x44382A), bleed * .6f);
        return new(Vector3.Lerp(coat, Rgb(0x4A3020) * (.4f + grit), chip), grit * (.35f + chip) - chip * .9f, .36f + bleed * .2f + chip * .3f + grit * .08f);
    });

    public static Surface Rust() => new(512, 512, (u, v) =>
    {
        float grit = Fractal(u, v, 40, 40, 41, 3), rust = Step(.36f, .6f, Fractal(u, v, 6, 6, 42, 6, .8f));
        // Full rust takes the roughness from .42 to .87 and the metal from .8 to 0.
        return new(Vector3.Lerp(Rgb(0x605C58), Rgb(0x5C3A22) * (.4f + grit), rust), grit * rust * 2 + rust * .6f, .42f + rust * .45f, .8f * (1 - rust));
    });

    public static Surface Brass() => new(512, 512, (u, v) =>
    {
        float tarnish = Step(.35f, .7f, Fractal(u, v, 5, 5, 51, 6, .75f)), brush = Tiled(u, v, 6, 250, 52);
        return new(Vector3.Lerp(Rgb(0xCCA860), Rgb(0x54482C), tarnish * .85f), brush * .04f, .3f + tarnish * .22f + brush * .03f, 1 - tarnish * .2f);
    });

    public static Surface Cloth() => new(256, 256, (u, v) =>
    {
        float weave = Tiled(u, v, 100, 9, 61) + Tiled(u, v, 9, 100, 62);
        return new(new Vector3(.62f + weave * .16f), weave * .4f, .8f);
    });

    public static Surface Shade() => new(1024, 128, (u, v) =>
    {
        // Forty-four pleats, with the sine at 0 for u 0 and 1, so the ends meet. Glow peaks at
        // 1.25 at v .56, and hem marks the outer 6 per cent at top and bottom.
        float pleat = Abs(Sin(u * PI * 44)), glow = .25f + Exp(-Pow((v - .56f) * 3.1f, 2)), hem = Step(.43f, .44f, Abs(v - .5f));
        var color = Vector3.Lerp(new(.9f, .42f, .14f), new(1, .72f, .38f), glow - .25f) * glow * .8f * (.7f + .3f * pleat) * (.8f + .4f * Fractal(u, v, 120, 30, 63, 2));
        return new(color * (1 - hem * .75f), 0, .9f);
    });

    /// <summary>Cast concrete: pores, shuttering seams and a faint trowel sheen.</summary>
    public static Surface Concrete() => new(1024, 1024, (u, v) =>
    {
        float mottle = Fractal(u, v, 5, 5, 111, 6, .65f), grain = Fractal(u, v, 90, 90, 112, 2), pore = Step(.84f, .96f, Tiled(u, v, 230, 230, 113));
        // One seam at v .5, full within .0015 and gone by .004; noise along u varies its strength.
        float seam = Step(.004f, .0015f, Abs(v - .5f)) * (.5f + .5f * Tiled(u, 0, 30, 1, 114));
        var color = Rgb(0x8C8E8A) * (.62f + mottle * .55f + grain * .12f) * (1 - pore * .2f) * (1 - seam * .4f);
        return new(color, mottle * 8 + grain * 1.2f - pore * .9f - seam * 2, .78f + grain * .15f - mottle * .1f);
    });

    /// <summary>Brushed stainless steel: fine streaks along u, fingerprints and a dull haze.</summary>
    public static Surface Steel() => new(512, 512, (u, v) =>
    {
        float streak = Tiled(u, v, 4, 400, 121) * .6f + Tiled(u, v, 9, 900, 122) * .4f, haze = Fractal(u, v, 4, 4, 123, 5);
        return new(Rgb(0xB8BCC0) * (.75f + streak * .3f - haze * .15f), streak * .2f, .22f + haze * .2f + streak * .05f, 1);
    });

    /// <summary>Steel tread plate: raised lozenges in a herringbone, worn bright on their tops.</summary>
    public static Surface TreadPlate() => new(512, 512, (u, v) =>
    {
        float x = u * 8, y = v * 8;
        int cx = (int)Floor(x), cy = (int)Floor(y);
        // Neighbouring cells lean 45 degrees opposite ways (.785 is about a quarter of pi). Eight
        // cells a side is even, so the pattern also alternates across the tile's edge.
        float fx = x - cx - .5f, fy = y - cy - .5f, a = (cx + cy) % 2 == 0 ? .785f : -.785f;
        float along = fx * Cos(a) + fy * Sin(a), across = -fx * Sin(a) + fy * Cos(a);
        // At the offset (.2, .2) in an even cell, along is .28 and across 0, so the point lies on
        // the lozenge.
        float bump = Step(.09f, .05f, Abs(across)) * Step(.38f, .3f, Abs(along)), grime = Fractal(u, v, 6, 6, 131, 5);
        var color = Rgb(0x6A6E72) * (.55f + grime * .4f + bump * .35f);
        return new(color, bump * 3 + grime, .5f - bump * .22f + grime * .2f, .9f);
    });

    /// <summary>Plain dull stock, for rubber, plastic and card; the material tints it.</summary>
    public static Surface Matte() => new(256, 256, (u, v) =>
    {
        float grain = Fractal(u, v, 30, 30, 141, 3);
        return new(new Vector3(.7f + grain * .3f), grain * .6f, .85f);
    });

    public static Surface Rug()
    {
        var print = new Picture(1024, 704, 0xFF6A2622, c =>
        {
            c.Translate(512, 352);
            void Diamond(float x, float y, float radius, uint color, int points = 8)
            {
                // Corners alternate between the full radius and .7 of it, which gives a star with
                // the asked number of points.
                using var path = Polygon(Enumerable.Range(0, points * 2).Select(i => new SKPoint(x + radius * (i % 2 == 0 ? 1 : .7f) * Cos(i * PI / points), y + radius * (i % 2 == 0 ? 1 : .7f) * Sin(i * PI / points))));
                c.DrawPath(path, Ink(color));
            }
            // Testing the low bit also sorts the negative sums here, where a remainder would give
            // -1.
            for (int x = -9; x <= 9; x++) for (int y = -6; y <= 6; y++) Diamond(x * 44, y * 44, 13, (x + y & 1) == 0 ? 0x9A7A50u : 0x2A3040u, 4);
            // The order counts: the 92 wide band covers 14 to 106 in from the edge, over the rims
            // of the outermost motifs, and the medallions drawn next sit on it, about 60 in.
            foreach (var (inset, width, color) in new (int, int, uint)[] { (60, 92, 0x252C3A), (16, 9, 0xA08A60), (104, 9, 0xA08A60), (120, 5, 0x252C3A) })
                c.DrawRect(inset - 512, inset - 352, 1024 - inset * 2, 704 - inset * 2, Ink(color, width));
            for (int x = -7; x <= 7; x++) for (int y = -4; y <= 4; y++)
                if (Math.Abs(x) == 7 || Math.Abs(y) == 4) { Diamond(x * 64.5f, y * 73, 27, 0x9A7A50); Diamond(x * 64.5f, y * 73, 15, 0x6A2622); }
            // Radii fall from 190 to 34, largest first, so that each star leaves a rim of the one
            // before.
            for (int i = 0; i < 7; i++) Diamond(0, 0, 190 - i * 26, new uint[] { 0xA08A60, 0x252C3A, 0x6A2622 }[i % 3], 12);
        });
        return new(1024, 704, (u, v) =>
        {
            float pile = Tiled(u, v, 400, 280, 81), bald = Step(.45f, .75f, Fractal(u, v, 6, 4, 82, 7, .75f));
            // The dull ground colour takes at least .22 of the mix, and up to .82 where the pile
            // is bald.
            return new(Vector3.Lerp(print.At(u, v), Rgb(0x5A5040), .22f + bald * .6f) * (.45f + pile * .6f), pile, 1);
        });
    }
}
