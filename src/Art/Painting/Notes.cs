using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Art.Painting;

/// <summary>
/// One line on a note. <paramref name="Size"/> is relative to the note's ordinary writing; text may carry
/// colour marks such as "[red]4 - 7 - 2[/]". A line too long for the paper is written smaller, never cut off.
/// </summary>
public sealed record Line(string Text, float Size = 1, bool Hand = true, bool Underline = false, bool Centred = false, float Space = 0);

/// <summary>Pieces of paper with writing on them: letters, scraps, lists, printed slips.</summary>
public static class Notes
{
    /// <summary>A sheet <paramref name="width"/> by <paramref name="height"/> cm, written from the top down.</summary>
    public static Surface Note(float width, float height, IReadOnlyList<Line> lines, bool ruled = false, uint paper = 0xBDB6A2, uint ink = 0x1C1A28, int seed = 1, float age = 1)
    {
        var (w, h) = Sizes.For(width, height);
        var print = new Print(w, h, new SKColor(0xFF000000 | paper), c => Write(c, w, h, lines, ruled, ink, seed));
        return Finishes.Paper(print, Rgb(paper), 101 + seed, age);
    }

    /// <summary>A handwritten note: each string is a line.</summary>
    public static Surface Handwritten(float width, float height, params string[] lines) =>
        Note(width, height, [.. lines.Select(text => new Line(text))], ruled: true);

    /// <summary>A printed slip or page: typed lines, optionally with a heading.</summary>
    public static Surface Printed(float width, float height, string heading, params string[] lines) =>
        Note(width, height, [new Line(heading, 1.3f, Hand: false, Centred: true, Space: .4f), .. lines.Select(text => new Line(text, .9f, Hand: false))], paper: 0xD8D2C2, age: .5f);

    static void Write(SKCanvas c, int w, int h, IReadOnlyList<Line> lines, bool ruled, uint ink, int seed)
    {
        float size = w * .075f, margin = w * .09f, pitch = size * 1.55f, first = h * .1f + size, y = first;
        if (ruled)
        {
            // Writing sits on the rules: each line starts on the next rule below the last line's room.
            using var rule = Ink(0xB4AC98, Math.Max(1, w / 400f));
            for (float r = first + size * .08f; r < h * .96f; r += pitch) c.DrawLine(w * .04f, r, w * .96f, r, rule);
        }
        foreach (var line in lines)
        {
            y += size * line.Space;
            if (ruled) y = first + MathF.Ceiling((y - first) / pitch - .01f) * pitch;
            var face = line.Hand ? Fonts.Italic : Fonts.Bold;
            float s = Lettering.Fit(line.Text, face, size * line.Size, (w - 2 * margin) / (line.Hand ? .96f : 1));
            using var font = Fonts.Font(face, s, line.Hand ? .92f : 1);
            float width = Lettering.Measure(line.Text, font), x = line.Centred ? (w - width) / 2 : margin;
            float end = line.Hand ? Lettering.Hand(c, line.Text, x, y, s, ink, seed) : Lettering.Type(c, line.Text, x, y, font, ink);
            if (line.Underline)
            {
                uint colour = Lettering.Runs(line.Text, ink).Select(r => r.Ink).LastOrDefault(ink);
                using var pen = Ink(colour, s * .06f);
                using var stroke = SKPath.ParseSvgPathData(FormattableString.Invariant(
                    $"M{x - s * .1f} {y + s * .25f} C{x + (end - x) * .3f} {y + s * .17f} {x + (end - x) * .7f} {y + s * .32f} {end + s * .1f} {y + s * .2f}"));
                c.DrawPath(stroke, pen);
            }
            y += Math.Max(s * 1.55f, ruled ? pitch : 0);
        }
    }
}
