using System.Numerics;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>A candle flame flipbook: 8 by 8 cells of a flickering flame, white on black for an additive glow.</summary>
static class Flame
{
    static readonly Lazy<Flipbook> sheet = new(() => new Flipbook(8, 8, 64, 128, 128, (c, n) =>
    {
        float t = n / 64f * MathF.Tau, sway = MathF.Sin(t * 3) * 6 + MathF.Sin(t * 7 + 1) * 3, tall = 78 + MathF.Sin(t * 5) * 8 + Hash(n, 1, 9) * 6;
        float x = 64, y = 116;
        using var outer = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{x - 15} {y - 12} C{x - 18} {y - 40} {x - 6 + sway * .3f} {y - tall * .7f} {x + sway} {y - tall} C{x + 8 + sway * .3f} {y - tall * .7f} {x + 18} {y - 40} {x + 15} {y - 12} C{x + 12} {y + 4} {x - 12} {y + 4} {x - 15} {y - 12}Z"));
        using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new(x, y - 26), tall * .8f, [new SKColor(0xFFFFF4D8), new SKColor(0xFFFFB040), new SKColor(0xFF802000)], [0, .45f, 1], SKShaderTileMode.Clamp) };
        c.DrawPath(outer, glow);
        using var core = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF3050C0) };
        c.DrawOval(x, y - 8, 5, 7, core);
    }, print => Finishes.Matte(print, roughness: 1)));

    /// <summary>A flame's own material, showing the first frame until its flipbook runs.</summary>
    public static Material Material() => Palette.Decal(sheet.Value.Surface, new(2.2f, 1.6f, 1)) with { Offset = sheet.Value.Offset(0) };

    /// <summary>The quad's texture window: one cell; the material's offset picks which.</summary>
    public static Vector4 Cell => sheet.Value.Window();
}
