using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Art.Painting;

/// <summary>Names on things: engraved plates, paper labels, vinyl stickers. "\n" starts a new line.</summary>
public static class Labels
{
    /// <summary>An engraved brass plate with a border, such as a maker's name.</summary>
    public static Surface Plate(string text, float width = 15, float height = 3.75f)
    {
        var (w, h) = Sizes.For(width, height, 48, 768);
        return Finishes.Brass(new Print(w, h, SKColors.Black, c =>
        {
            float inset = h * .08f;
            using var border = Ink(0xFFFFFF, h * .03f);
            c.DrawRoundRect(inset, inset, w - 2 * inset, h - 2 * inset, h * .11f, h * .11f, border);
            Centred(c, text, new(inset * 2.5f, inset * 2, w - inset * 2.5f, h - inset * 2), Fonts.Bold, 0xFFFFFF, h * .48f);
        }));
    }

    /// <summary>A printed paper label: a jar, a drawer, a file. Ink on paper, with a ruled border.</summary>
    public static Surface Label(string text, float width = 8, float height = 4, uint paper = 0xE6DEC6, uint ink = 0x1C1A28, bool border = true)
    {
        var (w, h) = Sizes.For(width, height, 48, 1024);
        var print = new Print(w, h, new SKColor(0xFF000000 | paper), c =>
        {
            float inset = Math.Min(w, h) * .07f;
            if (border)
            {
                using var outer = Ink(ink, inset * .22f);
                using var inner = Ink(ink, inset * .08f);
                c.DrawRect(inset, inset, w - 2 * inset, h - 2 * inset, outer);
                c.DrawRect(inset * 1.6f, inset * 1.6f, w - 3.2f * inset, h - 3.2f * inset, inner);
            }
            Centred(c, text, new(inset * 2.6f, inset * 2.4f, w - inset * 2.6f, h - inset * 2.4f), Fonts.SemiBold, ink, h * .4f);
        });
        return Finishes.Paper(print, Rgb(paper), 121, .5f);
    }

    /// <summary>A glossy vinyl sticker in a colour with a white rim, round or with rounded corners.</summary>
    public static Surface Sticker(string text, float width = 6, float height = 6, uint colour = 0xC83A22, uint ink = 0xFFFFFF, bool round = false)
    {
        var (w, h) = Sizes.For(width, height, 48, 768);
        var print = new Print(w, h, new SKColor(0xFF000000 | 0x303030), c =>
        {
            float rim = Math.Min(w, h) * .05f;
            using var white = Ink(0xF2F0EA);
            using var fill = Ink(colour);
            var outer = new SKRect(0, 0, w, h);
            var inner = new SKRect(rim, rim, w - rim, h - rim);
            if (round) { c.DrawOval(outer, white); c.DrawOval(inner, fill); }
            else { c.DrawRoundRect(outer, rim * 3, rim * 3, white); c.DrawRoundRect(inner, rim * 2, rim * 2, fill); }
            float pad = round ? Math.Min(w, h) * .2f : rim * 2.5f;
            Centred(c, text, new(pad, pad, w - pad, h - pad), Fonts.Bold, ink, Math.Min(w, h) * .3f);
        });
        return Finishes.Gloss(print);
    }

    /// <summary>Lines of text centred in a box, each as large as fits, none larger than <paramref name="size"/>.</summary>
    public static void Centred(SKCanvas c, string text, SKRect box, SKTypeface face, uint ink, float size)
    {
        var lines = text.Split('\n');
        size = Math.Min(size, box.Height / (lines.Length * 1.2f));
        size = lines.Min(line => Lettering.Fit(line, face, size, box.Width));
        using var font = Fonts.Font(face, size);
        font.MeasureText("Hg", out var bounds);
        float pitch = size * 1.2f, top = box.MidY - pitch * (lines.Length - 1) / 2 - (bounds.Top + bounds.Bottom) / 2;
        foreach (var (i, line) in lines.Index())
            Lettering.Type(c, line, box.MidX - Lettering.Measure(line, font) / 2, top + i * pitch, font, ink);
    }
}
