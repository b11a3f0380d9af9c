using System.Globalization;
using SkiaSharp;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Painting;

/// <summary>
/// Writing on a canvas. Text may colour parts of itself: "Turn [red]left[/] twice" or "[#2A4A80]blue[/]".
/// Inks: black, blue, red, green, violet, brown, pencil, white, gold.
/// </summary>
public static class Lettering
{
    public static readonly IReadOnlyDictionary<string, uint> Inks = new Dictionary<string, uint>
    {
        ["black"] = 0x1C1A28,
        ["blue"] = 0x1E3070,
        ["red"] = 0x8A1C14,
        ["green"] = 0x1E4A28,
        ["violet"] = 0x4A2070,
        ["brown"] = 0x5A3A1A,
        ["pencil"] = 0x4C4A48,
        ["white"] = 0xF4F0E6,
        ["gold"] = 0xC8A050,
    };

    /// <summary>Splits marked-up text into runs of one colour each.</summary>
    public static List<(string Text, uint Ink)> Runs(string markup, uint ink)
    {
        List<(string, uint)> runs = [];
        var colours = new Stack<uint>([ink]);
        int at = 0;
        while (at < markup.Length)
        {
            int open = markup.IndexOf('[', at);
            int close = open < 0 ? -1 : markup.IndexOf(']', open);
            if (open < 0 || close < 0) { runs.Add((markup[at..], colours.Peek())); break; }
            if (open > at) runs.Add((markup[at..open], colours.Peek()));
            string tag = markup[(open + 1)..close];
            if (tag == "/") { if (colours.Count > 1) colours.Pop(); }
            else if (Inks.TryGetValue(tag, out uint named)) colours.Push(named);
            else if (tag.StartsWith('#') && uint.TryParse(tag[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint hex)) colours.Push(hex);
            else runs.Add((markup[open..(close + 1)], colours.Peek()));
            at = close + 1;
        }
        return runs;
    }

    /// <summary>The width text will take, without its markup.</summary>
    public static float Measure(string markup, SKFont font) => Runs(markup, 0).Sum(r => font.MeasureText(r.Text));

    /// <summary>Typed or printed text from a left edge, on a baseline; returns where it ends.</summary>
    public static float Type(SKCanvas canvas, string markup, float x, float y, SKFont font, uint ink)
    {
        foreach (var (text, colour) in Runs(markup, ink))
        {
            using var paint = Print.Ink(colour);
            canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint);
            x += font.MeasureText(text);
        }
        return x;
    }

    /// <summary>
    /// Handwriting: an italic unsettled letter by letter, each a little off the line and turned, in a pen that
    /// thickens the strokes. Returns where it ends.
    /// </summary>
    public static float Hand(SKCanvas canvas, string markup, float x, float y, float size, uint ink, int seed = 0)
    {
        using var font = Fonts.Font(Fonts.Italic, size, .92f);
        int n = 0;
        foreach (var (text, colour) in Runs(markup, ink))
        {
            using var pen = Print.Ink(colour, size * .03f);
            pen.Style = SKPaintStyle.StrokeAndFill;
            foreach (char letter in text)
            {
                float Wobble(int k) => Hash(n, (int)y + seed * 7919, k) - .5f;
                canvas.Save();
                canvas.Translate(x, y + Wobble(1) * size * .09f);
                canvas.RotateDegrees(Wobble(2) * 10);
                canvas.Scale(1, 1 + Wobble(3) * .2f);
                canvas.DrawText($"{letter}", 0, 0, SKTextAlign.Left, font, pen);
                canvas.Restore();
                x += font.MeasureText($"{letter}") * (1 + Wobble(4) * .03f);
                n++;
            }
        }
        return x;
    }

    /// <summary>The largest size up to <paramref name="size"/> at which text fits a width.</summary>
    public static float Fit(string markup, SKTypeface face, float size, float width)
    {
        using var font = Fonts.Font(face, size);
        float measured = Measure(markup, font);
        return measured <= width ? size : size * width / measured;
    }
}
