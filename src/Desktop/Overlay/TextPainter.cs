using Brennix.Art.Painting;
using Brennix.Engine.Ui;
using SkiaSharp;

namespace Brennix.Desktop.Overlay;

/// <summary>Lays canvas text out in its rectangle: wrapped at word gaps and line breaks, aligned, with a soft shadow.</summary>
static class TextPainter
{
    readonly record struct Piece(string Text, SKColor Color, bool Bold, float Width);

    public static void Paint(SKCanvas canvas, UiText text, SKRect box, float scale, float alpha)
    {
        float size = text.FontSize * scale;
        if (size < 1 || alpha <= 0) return;
        using SKFont regular = Fonts.Font(Fonts.Regular, size), bold = Fonts.Font(Fonts.Bold, size);
        var own = Colour(text.Color, 1);
        var lines = Lines(Markup.Parse(text.Text), own, text.Bold, regular, bold, text.Wrap ? box.Width : float.MaxValue);
        float lineHeight = size * 1.28f, total = lines.Count * lineHeight;
        float top = box.Top + (box.Height - total) * (1 - text.VerticalAlign);
        using var paint = new SKPaint { IsAntialias = true };
        using var shadow = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(size * .08f, .8f)) };
        if (text.Backing && lines.Any(l => l.Count > 0)) Band(canvas, text, box, lines, top, total, size, alpha);
        foreach (var pass in text.Shadow ? new[] { true, false } : [false])
        {
            float y = top;
            foreach (var line in lines)
            {
                float width = line.Sum(p => p.Width);
                float x = text.Align switch { TextAlign.Left => box.Left, TextAlign.Right => box.Right - width, _ => box.MidX - width / 2 };
                float baseline = y + lineHeight * .5f + size * .36f;
                foreach (var piece in line)
                {
                    var p = pass ? shadow : paint;
                    p.Color = pass ? new SKColor(0, 0, 0, (byte)(150 * alpha * piece.Color.Alpha / 255f)) : piece.Color.WithAlpha((byte)(piece.Color.Alpha * alpha));
                    float shift = pass ? Math.Max(size * .06f, 1) : 0;
                    canvas.DrawText(piece.Text, x + shift, baseline + shift, SKTextAlign.Left, piece.Bold ? bold : regular, p);
                    x += piece.Width;
                }
                y += lineHeight;
            }
        }
    }

    /// <summary>A rounded dark band round the widest line and all the lines' height, with soft edges.</summary>
    static void Band(SKCanvas canvas, UiText text, SKRect box, List<List<Piece>> lines, float top, float total, float size, float alpha)
    {
        float widest = lines.Max(l => l.Sum(p => p.Width)), padX = size * .7f, padY = size * .3f;
        float left = text.Align switch { TextAlign.Left => box.Left, TextAlign.Right => box.Right - widest, _ => box.MidX - widest / 2 };
        var band = new SKRect(left - padX, top - padY, left + widest + padX, top + total + padY);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = new SKColor(8, 7, 6, (byte)(150 * alpha)),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * .12f),
        };
        canvas.DrawRoundRect(band, band.Height / 2, band.Height / 2, paint);
    }

    public static SKColor Colour(System.Numerics.Vector3 c, float alpha) =>
        new((byte)(Math.Clamp(c.X, 0, 1) * 255 + .5f), (byte)(Math.Clamp(c.Y, 0, 1) * 255 + .5f), (byte)(Math.Clamp(c.Z, 0, 1) * 255 + .5f), (byte)(Math.Clamp(alpha, 0, 1) * 255 + .5f));

    /// <summary>Breaks runs into lines of pieces no wider than the box, at spaces, or at line breaks.</summary>
    static List<List<Piece>> Lines(List<Run> runs, SKColor own, bool allBold, SKFont regular, SKFont bold, float width)
    {
        var lines = new List<List<Piece>> { new() };
        float used = 0;
        foreach (var run in runs)
        {
            bool isBold = run.Bold || allBold;
            var font = isBold ? bold : regular;
            var colour = run.Color ?? own;
            var paragraphs = run.Text.Replace("\r", "").Split('\n');
            for (int p = 0; p < paragraphs.Length; p++)
            {
                if (p > 0) { lines.Add([]); used = 0; }
                foreach (var word in Words(paragraphs[p]))
                {
                    float w = font.MeasureText(word);
                    bool space = word.Trim().Length == 0;
                    if (!space && used + w > width && used > 0)
                    {
                        lines.Add([]);
                        used = 0;
                    }
                    if (space && used == 0 && lines[^1].Count == 0 && lines.Count > 1) continue;
                    lines[^1].Add(new Piece(word, colour, isBold, w));
                    used += w;
                }
            }
        }
        foreach (var line in lines)
            while (line.Count > 0 && line[^1].Text.Trim().Length == 0) line.RemoveAt(line.Count - 1);
        return lines;
    }

    /// <summary>Words and the gaps between them, as separate pieces.</summary>
    static IEnumerable<string> Words(string text)
    {
        int start = 0;
        for (int i = 1; i <= text.Length; i++)
            if (i == text.Length || (text[i] == ' ') != (text[i - 1] == ' '))
            {
                yield return text[start..i];
                start = i;
            }
    }
}
