using Brennix.Engine.Ui;
using SkiaSharp;

namespace Brennix.Game.Menus.Icons;

/// <summary>Full-screen layers: the title screen's vignette and the plain black and white faders.</summary>
public static class Backdrops
{
    /// <summary>Dark at the edges and corners, clear in the middle; stretched over the whole window.</summary>
    public static readonly Picture Vignette = Painter.Paint("vignette", 512, 288, 512, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(256, 150), 300,
            [new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 30), new SKColor(6, 4, 2, 150), new SKColor(6, 4, 2, 235)], [0, .45f, .8f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, 512, 288, p);
    });

    /// <summary>A menu's backdrop: smoke over the room, darker at the foot, so the screen reads and the room still shows.</summary>
    public static readonly Picture Smoke = Painter.Paint("smoke", 64, 64, 64, c =>
    {
        using var p = new SKPaint();
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 64), [new SKColor(8, 7, 6, 170), new SKColor(8, 7, 6, 215)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, 64, 64, p);
    });

    /// <summary>An icon on its own, in a colour of the look.</summary>
    public static Picture Icon(Glyph glyph, float size, SKColor colour) =>
        Painter.Paint($"icon {glyph} {size}", size, size, c => Glyphs.Draw(c, glyph, SKRect.Create(0, 0, size, size), colour));
}
