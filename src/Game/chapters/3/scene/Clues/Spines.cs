using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Three.Scenery;

static partial class Clues
{
    /// <summary>A book's spine: 4.2 wide, 24 tall.</summary>
    public const float SpineW = 4.2f, SpineH = 24;
    const float Px = 80; // pixels a centimetre

    static readonly bool[][] Segments =
    [
        // a (top), b (top right), c (bottom right), d (bottom), e (bottom left), f (top left), g (middle)
        [true, false, true, true, false, true, true],   // 5
        [true, true, true, true, true, true, true],     // 8
        [false, true, true, false, false, true, true],  // 4
    ];

    /// <summary>
    /// The spine of the book of the sticker's colour <paramref name="index"/> (0 red to 4 blue): cloth in its colour,
    /// a cream label with its fifth of the 584, its mark in gold below. Laid side by side in the sticker's order the five
    /// labels make one picture 21 wide.
    /// </summary>
    public static Surface Spine(int index) => Finishes.Paper(new Print((int)(SpineW * Px), (int)(SpineH * Px), new SKColor(0xFF000000 | Rainbow5[index].Dye), c =>
    {
        float w = SpineW * Px;
        // Bands of darker cloth at head and foot, as on a bound volume.
        using var band = Ink(0x000000, alpha: 70);
        foreach (float y in new[] { 1.2f, 2.0f, 21.6f, 22.4f }) c.DrawRect(0, y * Px, w, .35f * Px, band);
        // The label, cut from one long strip: the five together hold the three digits.
        float top = 5 * Px, height = 11 * Px;
        using var cream = Ink(0xF2ECDA);
        c.DrawRect(0, top, w, height, cream);
        c.Save();
        c.ClipRect(new SKRect(0, top, w, top + height));
        c.Translate(-index * w, top);
        using var ink = Ink(0x141414);
        for (int d = 0; d < 3; d++) Digit(c, Segments[d], (1.4f + d * 6.7f) * Px, 1 * Px, 4.8f * Px, 9 * Px, 1.05f * Px, ink);
        c.Restore();
        CutMarks(c, index, w, top, height);
        using var frame = Ink(0x000000, .08f * Px, 90);
        c.DrawLine(0, top, w, top, frame);
        c.DrawLine(0, top + height, w, top + height, frame);
        using var gold = Ink(0xD8B048);
        Mark(c, index, w / 2, 19 * Px, .9f * Px, gold);
    }), Rgb(Rainbow5[index].Dye), 300 + index, .6f);

    /// <summary>
    /// Where the strip was cut between two books: a dashed cut line down the label's edge, and half of a printer's
    /// register mark above and below the digits, so the two halves make a whole cross-in-a-circle only beside the
    /// right neighbour. The strip's own ends, red's left and blue's right, are plain.
    /// </summary>
    static void CutMarks(SKCanvas c, int index, float w, float top, float height)
    {
        c.Save();
        c.ClipRect(new SKRect(0, top, w, top + height));
        using var dash = Ink(0x2A2A2A, .1f * Px, 220);
        dash.StrokeCap = SKStrokeCap.Butt;
        dash.PathEffect = SKPathEffect.CreateDash([.4f * Px, .25f * Px], 0);
        using var register = Ink(0x141414, .08f * Px);
        float r = .34f * Px;
        foreach (var (x, cut) in new[] { (0f, index > 0), (w, index < Rainbow5.Length - 1) })
        {
            if (!cut) continue;
            float line = x == 0 ? .15f * Px : w - .15f * Px;
            c.DrawLine(line, top + .1f * Px, line, top + height - .1f * Px, dash);
            foreach (float y in new[] { top + .5f * Px, top + height - .5f * Px })
            {
                c.DrawCircle(x, y, r, register);
                c.DrawLine(x - r * 1.5f, y, x + r * 1.5f, y, register);
                c.DrawLine(x, y - r * 1.4f, x, y + r * 1.4f, register);
            }
        }
        c.Restore();
    }

    /// <summary>One seven-segment digit, each segment a bar with pointed ends.</summary>
    static void Digit(SKCanvas c, bool[] on, float x, float y, float w, float h, float t, SKPaint ink)
    {
        float half = h / 2, g = t * .12f;
        void Bar(float x0, float y0, float x1, float y1)
        {
            bool across = y0 == y1;
            float e = t / 2;
            using var p = across
                ? Path((x0 + g, y0), (x0 + e + g, y0 - e), (x1 - e - g, y0 - e), (x1 - g, y0), (x1 - e - g, y0 + e), (x0 + e + g, y0 + e))
                : Path((x0, y0 + g), (x0 + e, y0 + e + g), (x0 + e, y1 - e - g), (x0, y1 - g), (x0 - e, y1 - e - g), (x0 - e, y0 + e + g));
            c.DrawPath(p, ink);
        }
        float l = x + t / 2, r = x + w - t / 2, top = y + t / 2, mid = y + half, bottom = y + h - t / 2;
        if (on[0]) Bar(l, top, r, top);
        if (on[1]) Bar(r, top, r, mid);
        if (on[2]) Bar(r, mid, r, bottom);
        if (on[3]) Bar(l, bottom, r, bottom);
        if (on[4]) Bar(l, mid, l, bottom);
        if (on[5]) Bar(l, top, l, mid);
        if (on[6]) Bar(l, mid, r, mid);
    }
}
