using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The hall's clue art, each drawn once. The rainbow sticker gives the books' order, each stripe with its own mark;
/// each book's spine carries that mark and one fifth of a tall seven-segment 584, cut straight through the digits.
/// </summary>
static partial class Clues
{
    public const uint Red = 0xC02020, Orange = 0xE0620E, Yellow = 0xE8C828, Green = 0x3A9A48, Blue = 0x2A5CB8;
    /// <summary>The sticker's colours from the top, the order the books are read in.</summary>
    public static readonly (string Name, uint Dye)[] Rainbow5 = [("Red", Red), ("Orange", Orange), ("Yellow", Yellow), ("Green", Green), ("Blue", Blue)];

    static void Text(SKCanvas c, string text, float x, float y, float size, uint ink, SKTypeface? face = null, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = Fonts.Font(face ?? Fonts.Bold, size);
        using var paint = Ink(ink);
        c.DrawText(text, x, y, align, font, paint);
    }

    static SKPath Path(params (float X, float Y)[] points) =>
        SKPath.ParseSvgPathData("M" + string.Join(" L", points.Select(p => FormattableString.Invariant($"{p.X:F1} {p.Y:F1}"))) + " Z");

    /// <summary>Each colour's own mark, so the order never rests on colour alone: circle, triangle, square, diamond, star.</summary>
    public static void Mark(SKCanvas c, int index, float x, float y, float r, SKPaint paint)
    {
        switch (index)
        {
            case 0: c.DrawCircle(x, y, r, paint); break;
            case 1: { using var p = Path((x, y - r), (x + r * 1.1f, y + r * .8f), (x - r * 1.1f, y + r * .8f)); c.DrawPath(p, paint); break; }
            case 2: c.DrawRect(x - r * .85f, y - r * .85f, r * 1.7f, r * 1.7f, paint); break;
            case 3: { using var p = Path((x, y - r * 1.1f), (x + r, y), (x, y + r * 1.1f), (x - r, y)); c.DrawPath(p, paint); break; }
            default:
                {
                    using var p = Path([.. Enumerable.Range(0, 10).Select(j => (x + (j % 2 == 0 ? r * 1.1f : r * .45f) * MathF.Cos(-MathF.PI / 2 + j * MathF.PI / 5), y + (j % 2 == 0 ? r * 1.1f : r * .45f) * MathF.Sin(-MathF.PI / 2 + j * MathF.PI / 5)))]);
                    c.DrawPath(p, paint);
                    break;
                }
        }
    }

    /// <summary>The sticker's picture, in pixels: as wide as the sticker is, 27 by 19.6.</summary>
    public const int StickerW = 880, StickerH = 640;

    /// <summary>
    /// The sticker on the power box: a rainbow arc of five stripes on white vinyl, each stripe's mark at its feet, and
    /// under the arc a row of five chips in the stripes' order, each colour with its mark large enough to read from
    /// across the box.
    /// </summary>
    public static Surface Rainbow() => Finishes.Gloss(new Print(StickerW, StickerH, new SKColor(0x00FFFFFF), c =>
    {
        using var vinyl = Ink(0xF4F2EA);
        c.DrawRoundRect(8, 8, StickerW - 16, StickerH - 16, 40, 40, vinyl);
        using var edge = Ink(0xC8C4B8, 4);
        c.DrawRoundRect(8, 8, StickerW - 16, StickerH - 16, 40, 40, edge);
        using var badge = Ink(0xFFFFFF);
        using var mark = Ink(0x161616);
        float cx = StickerW / 2f, cy = 430, band = 60;
        foreach (var (i, (_, dye)) in Rainbow5.Index())
        {
            float r = 400 - i * band;
            using var stripe = Ink(dye, band - 4);
            stripe.StrokeCap = SKStrokeCap.Butt;
            c.DrawArc(new SKRect(cx - r + band / 2, cy - r + band / 2, cx + r - band / 2, cy + r - band / 2), 180, 180, false, stripe);
            // The marks stand at both feet of each stripe, black on a white disc that the colour rings round.
            foreach (int side in new[] { -1, 1 })
            {
                float x = cx + side * (r - band / 2), y = cy - band / 2 - 2;
                c.DrawCircle(x, y, band / 2 - 7, badge);
                Mark(c, i, x, y, band / 2 - 13, mark);
            }
        }
        // The key: the same colours left to right, each a chip with its mark on a white disc.
        foreach (var (i, (_, dye)) in Rainbow5.Index())
        {
            float x = cx + (i - 2) * 164, y = 540;
            using var chip = Ink(dye);
            c.DrawRoundRect(x - 68, y - 68, 136, 136, 22, 22, chip);
            c.DrawCircle(x, y, 54, badge);
            Mark(c, i, x, y, 40, mark);
        }
    }), .2f);

    /// <summary>The yellow warning plate on the right door: a black-edged triangle and a bolt.</summary>
    public static Surface Warning() => Finishes.Enamel(new Print(560, 500, new SKColor(0xFFF0C020), c =>
    {
        using var black = Ink(0x141414);
        using var tri = Path((280, 40), (520, 440), (40, 440));
        using var edge = Ink(0x141414, 34);
        c.DrawPath(tri, edge);
        using var bolt = Path((300, 140), (220, 300), (280, 300), (240, 400), (350, 250), (290, 250), (330, 140));
        c.DrawPath(bolt, black);
    }));
}
