using System.Numerics;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// A candle flame flipbook: 8 by 8 cells of a flickering flame, white on black for an additive glow. Cell 0 is the
/// top-left of the atlas as the flipbook counts, which in our textures (v running down) is the bottom-left row.
/// </summary>
static class Flame
{
    static readonly Lazy<Surface> atlas = new(() =>
    {
        var print = new Print.Picture(1024, 1024, 0xFF000000, c =>
        {
            for (int n = 0; n < 64; n++)
            {
                int col = n % 8, row = 7 - n / 8;
                float t = n / 64f * MathF.Tau, sway = MathF.Sin(t * 3) * 6 + MathF.Sin(t * 7 + 1) * 3, tall = 78 + MathF.Sin(t * 5) * 8 + Hash(n, 1, 9) * 6;
                float x = col * 128 + 64, y = row * 128 + 116;
                using var outer = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{x - 15} {y - 12} C{x - 18} {y - 40} {x - 6 + sway * .3f} {y - tall * .7f} {x + sway} {y - tall} C{x + 8 + sway * .3f} {y - tall * .7f} {x + 18} {y - 40} {x + 15} {y - 12} C{x + 12} {y + 4} {x - 12} {y + 4} {x - 15} {y - 12}Z"));
                using var glow = new SKPaint { IsAntialias = true, Shader = SKShader.CreateRadialGradient(new(x, y - 26), tall * .8f, [new SKColor(0xFFFFF4D8), new SKColor(0xFFFFB040), new SKColor(0xFF802000)], [0, .45f, 1], SKShaderTileMode.Clamp) };
                c.DrawPath(outer, glow);
                using var core = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF3050C0) };
                c.DrawOval(x, y - 8, 5, 7, core);
            }
        });
        return new Surface(1024, 1024, (u, v) => new(print.At(u, v), 0, 1));
    });

    /// <summary>A flame's own material, showing cell 0 until its flipbook runs.</summary>
    public static Material Material() => Palette.Decal(atlas.Value, new(2.2f, 1.6f, 1)) with { Offset = new(0, 7 / 8f) };

    /// <summary>The quad's texture window: one cell; the material's offset picks which.</summary>
    public static readonly Vector4 Cell = new(0, 0, 1 / 8f, 1 / 8f);
}
