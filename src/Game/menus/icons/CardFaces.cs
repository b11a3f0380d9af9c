/*
 * Paints a chapter's row of three card places, and single card faces, as vector drawings. Strip
 * lays out the places and hands each one to Face or Empty; Face builds its card from back to front
 * and uses Diamond for the emblem and pips. Calling Strip draws nothing yet, because the drawing
 * is a recipe passed to Painter that runs when the pixels are wanted.
 */
using Brennix.Engine.Ui;
using SkiaSharp;

namespace Brennix.Game.Menus.Icons;

/// <summary>The collectible cards as the menu shows them: ivory faces with a brass border, or an empty dashed place.</summary>
public static class CardFaces
{
    public const float CardWidth = 30, CardHeight = 42, Gap = 8;
    /// <summary>
    /// The last 8 is a margin of 4 at both ends, giving 3 * 30 + 2 * 8 + 8 = 114. Tilted corners
    /// and shadows reach past the card's own rectangle and would be cut off without it.
    /// </summary>
    public static float StripWidth => 3 * CardWidth + 2 * Gap + 8;
    public static float StripHeight => CardHeight + 8;

    /// <summary>A chapter's three card places with the first <paramref name="found"/> of them filled.</summary>
    public static Picture Strip(int found) =>
        Painter.Paint($"cards {found} of 3", StripWidth, StripHeight, c =>
        {
            for (int i = 0; i < 3; i++)
            {
                var r = SKRect.Create(4 + i * (CardWidth + Gap), 4, CardWidth, CardHeight);
                // A count of 0 or less leaves all places empty, and 3 or more fills them all. The
                // tilts come out as -4, 0 and 4 degrees, so a full row fans outwards.
                if (i < found) Face(c, r, tilt: (i - 1) * 4f);
                else Empty(c, r);
            }
        });

    static void Empty(SKCanvas c, SKRect r)
    {
        using var dash = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.6f, Color = new SKColor(243, 230, 208, 90), PathEffect = SKPathEffect.CreateDash([4, 3], 0) };
        c.DrawRoundRect(r, 4, 4, dash);
    }

    /// <summary>One card face: ivory stock, a brass double border, corner pips and a diamond emblem.</summary>
    public static void Face(SKCanvas c, SKRect r, float tilt = 0)
    {
        c.Save();
        c.RotateDegrees(tilt, r.MidX, r.MidY);
        using (var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0, 0, 0, 120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f) })
        {
            // SKRect is a struct, so this moves a copy and the card itself stays put.
            var s = r; s.Offset(1, 1.5f);
            c.DrawRoundRect(s, 4, 4, shadow);
        }
        using (var stock = new SKPaint { IsAntialias = true })
        {
            stock.Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom), [Painter.Rgb(0xfbf3e2), Painter.Rgb(0xe6d6b8)], SKShaderTileMode.Clamp);
            c.DrawRoundRect(r, 4, 4, stock);
        }
        using var brass = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, Color = Painter.Rgb(0xa8782f) };
        var inner = r; inner.Inflate(-3, -3);
        c.DrawRoundRect(inner, 2.5f, 2.5f, brass);
        inner.Inflate(-1.8f, -1.8f);
        brass.StrokeWidth = .6f;
        c.DrawRoundRect(inner, 2, 2, brass);
        using var ink = new SKPaint { IsAntialias = true, Color = Painter.Rgb(0x9c3d23) };
        Diamond(c, r.MidX, r.MidY, r.Width * .22f, r.Height * .2f, ink);
        // The pips sit at fixed distances from two opposite corners, while the emblem above scales
        // with the card.
        Diamond(c, r.Left + 6.5f, r.Top + 7, 2.2f, 3, ink);
        Diamond(c, r.Right - 6.5f, r.Bottom - 7, 2.2f, 3, ink);
        c.Restore();
    }

    static void Diamond(SKCanvas c, float x, float y, float rx, float ry, SKPaint paint)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(x, y - ry); p.LineTo(x + rx, y); p.LineTo(x, y + ry); p.LineTo(x - rx, y); p.Close();
        using var path = p.Detach();
        c.DrawPath(path, paint);
    }
}
