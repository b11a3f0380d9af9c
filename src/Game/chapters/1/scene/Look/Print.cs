/*
 * Gives the chapter's textures their drawing tools: colour conversion, fonts, ink, lettering and
 * outlines for a Skia canvas, and a Picture that makes such a drawing readable by a texture
 * recipe. A recipe builds a Picture with a drawing callback; the first At or Mask runs it, and
 * later reads use the kept pixels. Paints and paths returned here belong to the caller, while the
 * four typefaces are shared and must not be disposed.
 */
using System.Numerics;
using SkiaSharp;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>Skia painting for labels, notes, posters and photos. A print is drawn the first time a texture asks for it.</summary>
static class Print
{
    public static readonly SKTypeface Regular = Face("Regular"), Bold = Face("Bold"), Italic = Face("Italic"), SemiBold = Face("SemiBold");

    /// <summary>Linear colour from a hex sRGB value (squared, as the renderer's maps expect).</summary>
    public static Vector3 Rgb(uint hex) { var c = new Vector3(hex >> 16 & 255, hex >> 8 & 255, hex & 255) / 255; return c * c; }

    /// <summary>A picture drawn once on demand; sampled by texture position, v running down.</summary>
    public sealed class Picture(int width, int height, uint background, Action<SKCanvas> draw)
    {
        /// <summary>
        /// Lazy runs the drawing once even when several threads sample at the same time. It also
        /// keeps an exception, so a drawing that failed throws again on each later read.
        /// </summary>
        readonly Lazy<byte[]> bytes = new(() =>
        {
            using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(bitmap)) { canvas.Clear(new SKColor(background)); draw(canvas); }
            return bitmap.Bytes;
        });

        public Vector3 At(float u, float v)
        {
            var b = bytes.Value;
            // Takes the nearest pixel, four bytes each; positions outside 0 to 1 stick to the edge
            // instead of wrapping. At 512 by 512, u .5 and v .25 give x 256, y 128 and byte
            // 263168.
            int x = Math.Clamp((int)(u * width), 0, width - 1), y = Math.Clamp((int)(v * height), 0, height - 1), i = (y * width + x) * 4;
            return Rgb((uint)(b[i] << 16 | b[i + 1] << 8 | b[i + 2]));
        }

        /// <summary>Coverage of white-on-black art, 0 to 1.</summary>
        public float Mask(float u, float v) => MathF.Sqrt(At(u, v).X);
    }

    /// <summary>
    /// No stroke width means a filled shape, anything above zero an outline. The top byte is forced
    /// on, so the colour is opaque whatever was passed.
    /// </summary>
    public static SKPaint Ink(uint rgb, float stroke = 0) => new() { Color = 0xFF000000 | rgb, IsAntialias = true, IsStroke = stroke > 0, StrokeWidth = stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    public static void Text(SKCanvas c, string text, float x, float y, float size, uint color, SKTypeface? face = null, SKTextAlign align = SKTextAlign.Center, float scaleX = 1)
    {
        using var font = new SKFont(face ?? Bold, size, scaleX);
        using var ink = Ink(color);
        c.DrawText(text, x, y, align, font, ink);
    }

    /// <summary>Passes an italic off as handwriting by unsettling each letter.</summary>
    public static void Scrawl(SKCanvas c, string text, float x, float y, float size, uint color, SKTypeface? face = null, float weight = .03f)
    {
        using var font = new SKFont(face ?? Italic, size, .92f);
        using var ink = Ink(color, size * weight);
        ink.Style = SKPaintStyle.StrokeAndFill;
        foreach (var (i, letter) in text.Index())
        {
            // Seeded by the letter's index and the whole part of y, so the same line wobbles alike
            // each time it is drawn.
            float Wobble(int seed) => Hash(i, (int)y, seed) - .5f;
            c.Save(); c.Translate(x, y + Wobble(1) * size * .09f); c.RotateDegrees(Wobble(2) * 10); c.Scale(1, 1 + Wobble(3) * .2f);
            c.DrawText($"{letter}", 0, 0, SKTextAlign.Left, font, ink);
            c.Restore();
            x += font.MeasureText($"{letter}");
        }
    }

    public static float Measure(string text, float size, SKTypeface? face = null)
    {
        // The same .92 squeeze as in Scrawl, so the width suits its lettering when face and size
        // match.
        using var font = new SKFont(face ?? Italic, size, .92f);
        return font.MeasureText(text);
    }

    /// <summary>A five-pointed star.</summary>
    public static SKPath Star(float x, float y, float radius) =>
        Polygon(Enumerable.Range(0, 10).Select(i => (i % 2 == 0 ? radius : radius * .42f, -MathF.PI / 2 + i * MathF.PI / 5))
            .Select(p => new SKPoint(x + p.Item1 * MathF.Cos(p.Item2), y + p.Item1 * MathF.Sin(p.Item2))));

    /// <summary>A closed outline through the points.</summary>
    public static SKPath Polygon(IEnumerable<SKPoint> points) =>
        SKPath.ParseSvgPathData("M" + string.Join(" L", points.Select(p => FormattableString.Invariant($"{p.X:F1} {p.Y:F1}"))) + " Z");

    static SKTypeface Face(string name) =>
        SKTypeface.FromStream(typeof(Brennix.Art.Modelling.Kit).Assembly.GetManifestResourceStream($"OpenSans-{name}.ttf")
            ?? throw new InvalidOperationException("missing font " + name));
}
