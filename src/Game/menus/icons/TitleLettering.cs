using Brennix.Engine.Ui;
using SkiaSharp;

namespace Brennix.Game.Menus.Icons;

/// <summary>
/// The game's name as it hangs over the title screen: heavy stamped-steel letters, bevelled and worn at the edges,
/// lit warm from behind as if a lamp burned in the dark room.
/// </summary>
public static class TitleLettering
{
    public static Picture Paint(string text, float unitsWide, float unitsHigh, float letterHeight, int seed) =>
        Painter.Paint("Title " + text, unitsWide, unitsHigh, c => Draw(c, text, unitsWide, unitsHigh, letterHeight, seed));

    static void Draw(SKCanvas c, string text, float w, float h, float size, int seed)
    {
        using var letters = Letters(text, size, w / 2, h / 2 + size * .36f);
        var bounds = letters.Bounds;

        // The warm glow behind, wide and soft, then a tighter hot core.
        using (var glow = new SKPaint { IsAntialias = true, Color = Painter.Rgb(0xff8a2a, 120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * .13f) })
            c.DrawPath(letters, glow);
        using (var glow = new SKPaint { IsAntialias = true, Color = Painter.Rgb(0xffb050, 110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * .05f) })
            c.DrawPath(letters, glow);

        // Cast shadow below, so the letters stand off the wall.
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 170), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * .025f) })
        {
            c.Save();
            c.Translate(0, size * .05f);
            c.DrawPath(letters, shadow);
            c.Restore();
        }

        // The plate's thickness, seen from a little above.
        using (var side = new SKPaint { IsAntialias = true })
            for (int i = 6; i >= 1; i--)
            {
                side.Color = Painter.Rgb(i > 3 ? 0x24190fu : 0x3a2a1eu);
                c.Save();
                c.Translate(0, size * .006f * i);
                c.DrawPath(letters, side);
                c.Restore();
            }

        // The steel face: dark at the foot, bright where the lamp catches the top edge.
        using (var face = new SKPaint { IsAntialias = true })
        {
            face.Shader = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
                [Painter.Rgb(0xfdeccc), Painter.Rgb(0xcdb89c), Painter.Rgb(0x9c8a78), Painter.Rgb(0x5e5046), Painter.Rgb(0x8f7e6e), Painter.Rgb(0x5a4a3e)],
                [0, .3f, .5f, .53f, .75f, 1], SKShaderTileMode.Clamp);
            c.DrawPath(letters, face);
        }

        c.Save();
        c.ClipPath(letters, antialias: true);
        Brushing(c, bounds, seed);
        Wear(c, bounds, size, seed);
        Bevel(c, letters, size);
        c.Restore();

        // A dark rim keeps the silhouette crisp against a bright room.
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = size * .012f, Color = Painter.Rgb(0x1c1612, 220) };
        c.DrawPath(letters, rim);
    }

    /// <summary>The word as one path, glyph by glyph, with the tracking opened up so the letters read as separate plates.</summary>
    static SKPath Letters(string text, float size, float centreX, float baseline)
    {
        using var font = new SKFont(Painter.Face("OpenSans_Condensed-ExtraBold.ttf"), size) { Subpixel = true };
        var glyphs = font.GetGlyphs(text);
        var widths = font.GetGlyphWidths(glyphs);
        float tracking = size * .07f, total = widths.Sum() + tracking * (glyphs.Length - 1);
        using var path = new SKPathBuilder();
        float x = centreX - total / 2;
        for (int i = 0; i < glyphs.Length; i++)
        {
            using var glyph = font.GetGlyphPath(glyphs[i]);
            path.AddPath(glyph, x, baseline, SKPathAddMode.Append);
            x += widths[i] + tracking;
        }
        return path.Detach();
    }

    /// <summary>Fine horizontal grain, as brushed steel has.</summary>
    static void Brushing(SKCanvas c, SKRect b, int seed)
    {
        var random = new Random(seed);
        using var line = new SKPaint { IsAntialias = true, StrokeWidth = .6f };
        for (float y = b.Top; y < b.Bottom; y += .9f)
        {
            byte v = (byte)random.Next(0, 255);
            line.Color = v > 128 ? new SKColor(255, 250, 240, (byte)random.Next(6, 26)) : new SKColor(20, 14, 10, (byte)random.Next(8, 30));
            float x0 = b.Left + (float)random.NextDouble() * b.Width, len = 40 + (float)random.NextDouble() * b.Width * .6f;
            c.DrawLine(x0 - len / 2, y, x0 + len / 2, y, line);
        }
    }

    /// <summary>Years of handling: rust blooms at the feet, pits and scratches across the face.</summary>
    static void Wear(SKCanvas c, SKRect b, float size, int seed)
    {
        var random = new Random(seed + 1);
        using var stain = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * .05f) };
        for (int i = 0; i < 26; i++)
        {
            float x = b.Left + (float)random.NextDouble() * b.Width;
            float y = b.Bottom - (float)Math.Pow(random.NextDouble(), 2) * b.Height * .7f;
            stain.Color = Painter.Rgb(random.Next(2) == 0 ? 0x7a3f1cu : 0x4e2b16u, (byte)random.Next(40, 110));
            c.DrawOval(x, y, size * (.05f + (float)random.NextDouble() * .12f), size * (.03f + (float)random.NextDouble() * .06f), stain);
        }
        using var pit = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 420; i++)
        {
            float x = b.Left + (float)random.NextDouble() * b.Width, y = b.Top + (float)random.NextDouble() * b.Height;
            pit.Color = new SKColor(28, 20, 14, (byte)random.Next(40, 140));
            c.DrawCircle(x, y, .4f + (float)random.NextDouble() * 1.3f, pit);
            pit.Color = new SKColor(255, 240, 220, 50);
            c.DrawCircle(x + .5f, y + .7f, .4f, pit);
        }
        using var scratch = new SKPaint { IsAntialias = true, StrokeWidth = .7f, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        for (int i = 0; i < 38; i++)
        {
            float x = b.Left + (float)random.NextDouble() * b.Width, y = b.Top + (float)random.NextDouble() * b.Height;
            float a = (float)(random.NextDouble() * Math.PI), len = size * (.05f + (float)random.NextDouble() * .2f);
            scratch.Color = random.Next(3) == 0 ? new SKColor(255, 245, 230, 70) : new SKColor(30, 22, 16, 90);
            c.DrawLine(x, y, x + MathF.Cos(a) * len, y + MathF.Sin(a) * len * .3f, scratch);
        }
    }

    /// <summary>The chamfer: light along the upper left of every edge, dark along the lower right.</summary>
    static void Bevel(SKCanvas c, SKPath letters, float size)
    {
        float width = size * .05f;
        using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = new SKColor(255, 244, 222, 130), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * .15f) };
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = new SKColor(22, 14, 8, 150), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * .15f) };
        float o = width * .35f;
        c.Save(); c.Translate(o, o); c.DrawPath(letters, light); c.Restore();
        c.Save(); c.Translate(-o, -o); c.DrawPath(letters, dark); c.Restore();
    }
}
