using System.Numerics;
using Brennix.Engine.Graphics;
using SkiaSharp;

namespace Brennix.Art.Painting;

/// <summary>
/// A Skia drawing, made only when first read, so a windowless scene never draws it, and let go once the chapter's
/// surfaces are painted (drawn again if read after that). Reads back in linear light; (0, 0) is the
/// drawing's top left.
/// </summary>
public sealed class Print(int width, int height, SKColor background, Action<SKCanvas> draw)
{
    public readonly int Width = width, Height = height;
    readonly Lock gate = new();
    byte[]? pixels;

    byte[] Pixels
    {
        get
        {
            if (pixels is { } drawn) return drawn;
            lock (gate)
            {
                if (pixels != null) return pixels;
                using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
                using (var canvas = new SKCanvas(bitmap)) { canvas.Clear(background); draw(canvas); }
                pixels = bitmap.Bytes;
                PaintSources.Holding(this, () => { lock (gate) pixels = null; });
                return pixels;
            }
        }
    }

    /// <summary>Linear colour at a texture position, filtered between pixels.</summary>
    public Vector3 this[float u, float v] => Sample(u, v).Colour;

    /// <summary>How much was drawn here over the background, from the alpha of a transparent background.</summary>
    public float Cover(float u, float v) => Sample(u, v).Alpha;

    (Vector3 Colour, float Alpha) Sample(float u, float v)
    {
        var bytes = Pixels;
        float x = u * Width - .5f, y = v * Height - .5f;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        Vector4 At(int i, int j)
        {
            i = Math.Clamp(i, 0, Width - 1);
            j = Math.Clamp(j, 0, Height - 1);
            int k = (j * Width + i) * 4;
            var c = new Vector4(bytes[k], bytes[k + 1], bytes[k + 2], bytes[k + 3]) / 255;
            return new(c.X * c.X, c.Y * c.Y, c.Z * c.Z, c.W);
        }
        var s = Vector4.Lerp(Vector4.Lerp(At(x0, y0), At(x0 + 1, y0), fx), Vector4.Lerp(At(x0, y0 + 1), At(x0 + 1, y0 + 1), fx), fy);
        return (new(s.X, s.Y, s.Z), s.W);
    }

    /// <summary>A paint that fills, or strokes when given a width, with round ends.</summary>
    public static SKPaint Ink(uint rgb, float stroke = 0, byte alpha = 255) => new()
    {
        Color = (uint)alpha << 24 | rgb & 0xFFFFFF,
        IsAntialias = true,
        IsStroke = stroke > 0,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
