/*
 * Builds a poster in two stages. Poster describes a flat drawing as a Print, with bands, title,
 * clipped picture, frame and footer, and the Print runs it when the surface function first samples
 * a colour. That function then lays folds, pin holes and browning over the sampled colour, so wear
 * crosses text and picture alike. Sunburst supplies the picture when the caller gives none.
 */
using System.Numerics;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Painting;

/// <summary>Printed posters: a title, a picture, a line at the foot; folded once into quarters and pinned up.</summary>
public static class Posters
{
    static readonly (float, float)[] Pins = [(.03f, .02f), (.97f, .02f), (.03f, .98f), (.97f, .98f)];

    /// <summary>
    /// The picture callback should draw the same thing on each call, because the Print can drop its
    /// pixels and run the drawing again.
    /// </summary>
    public static Surface Poster(string title, string? footer = null, Action<SKCanvas, SKRect>? picture = null,
        float width = 42, float height = 59.4f, uint ground = 0xE4D8B8, uint ink = 0x2A2220, uint accent = 0xA8382A)
    {
        var (w, h) = Sizes.For(width, height, 20, 1024);
        var print = new Print(w, h, new SKColor(0xFF000000 | ground), c =>
        {
            float margin = w * .07f;
            using var band = Ink(accent);
            c.DrawRect(margin, margin, w - 2 * margin, h * .018f, band);
            Labels.Centred(c, title.ToUpperInvariant(), new(margin, margin * 1.6f, w - margin, h * .22f), Fonts.Bold, ink, h * .1f);
            // Without a footer the picture reaches down to .9 of the height; with one it stops at
            // .8, leaving .82 to .92 for the text.
            var art = new SKRect(margin, h * .25f, w - margin, h * (footer is null ? .9f : .8f));
            // Sunburst's rays run far outside the box, so the clip is needed. It is lifted before
            // the frame, whose stroke straddles the box edge and would lose its outer half.
            c.Save();
            c.ClipRect(art);
            (picture ?? Sunburst(accent))(c, art);
            c.Restore();
            using var frame = Ink(ink, w * .006f);
            c.DrawRect(art, frame);
            if (footer is not null) Labels.Centred(c, footer, new(margin, h * .82f, w - margin, h * .92f), Fonts.SemiBold, ink, h * .04f);
            c.DrawRect(margin, h - margin - h * .018f, w - 2 * margin, h * .018f, band);
        });
        return new(w, h, (u, v) =>
        {
            var colour = print[u, v];
            // Fold lines down the middle and across, and pin holes at the corners.
            float fold = Step(.004f, 0, Abs(u - .5f)) + Step(.003f, 0, Abs(v - .5f)), age = Fractal(u, v, 4, 5, 141, 6);
            // Offsets are scaled to pixels before the distance is taken, then divided by the
            // width, so holes stay round on a sheet that isn't square.
            float pin = 0;
            foreach (var (x, y) in Pins)
                pin = Max(pin, Step(.006f, .003f, Sqrt((u - x) * (u - x) * w * w + (v - y) * (v - y) * h * h) / w));
            float rim = Step(.4f, .5f, Max(Abs(u - .5f), Abs(v - .5f)) + (age - .5f) * .2f);
            colour *= (1 - fold * .12f) * (1 - pin * .8f) * (1 - rim * .25f) * (.9f + age * .2f);
            colour = Vector3.Lerp(colour, colour * Rgb(0xE0C8A0), Step(.5f, .8f, age) * .4f);
            return new(colour, age * 8 - fold * 2 - pin * 3, .8f);
        });
    }

    /// <summary>Rays out from a low sun: the picture a poster has when given none.</summary>
    public static Action<SKCanvas, SKRect> Sunburst(uint colour) => (c, box) =>
    {
        using var ray = Ink(colour, 0, 150);
        var centre = new SKPoint(box.MidX, box.Bottom - box.Height * .15f);
        for (int i = 0; i < 18; i += 2)
        {
            // Canvas y grows downwards, so angles from PI to 2 PI point up. Stepping i by 2 fills
            // every other ten-degree slice: 180 to 190, 200 to 210, up to 340 to 350.
            float a0 = PI + i * PI / 18, a1 = PI + (i + 1) * PI / 18, r = box.Width * 2;
            using var wedge = SKPath.ParseSvgPathData(FormattableString.Invariant(
                $"M{centre.X} {centre.Y} L{centre.X + r * Cos(a0)} {centre.Y + r * Sin(a0)} L{centre.X + r * Cos(a1)} {centre.Y + r * Sin(a1)}Z"));
            c.DrawPath(wedge, ray);
        }
        using var sun = Ink(colour);
        c.DrawCircle(centre, box.Width * .16f, sun);
        // Drawn last, to hide the half of the sun below the horizon.
        using var ground = Ink(0x2A2220);
        c.DrawRect(box.Left, centre.Y, box.Width, box.Bottom - centre.Y, ground);
    };
}
