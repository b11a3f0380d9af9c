using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Three.Scenery;

static partial class Clues
{
    /// <summary>
    /// The kitchen scale's dial: 0 to 1000 g clockwise from the top, a tick every 25 g, longer at 50, numbered every
    /// 100, at the same angle a gram as the arrow turns, so the arrow reads true: 225 for the cube, 325 for the brick.
    /// </summary>
    public static Surface ScaleDial() => Finishes.Gloss(new Print(1024, 1024, new SKColor(0xFFE4DCC4), c =>
    {
        const float cx = 512, cy = 512, r = 470;
        using var face = Ink(0xF4EEDC);
        c.DrawCircle(cx, cy, r + 40, face);
        using var rim = Ink(0x2A2A2E, 10);
        c.DrawCircle(cx, cy, r, rim);
        using var tick = Ink(0x141414, 5);
        using var heavy = Ink(0x141414, 9);
        using var font = Fonts.Font(Fonts.Bold, 64);
        using var ink = Ink(0x141414);
        for (int g = 0; g <= 1000; g += 25)
        {
            float a = g * KitchenScale.DegreesPerGram * MathF.PI / 180;
            float sx = MathF.Sin(a), sy = -MathF.Cos(a);
            float inner = g % 100 == 0 ? r - 70 : g % 50 == 0 ? r - 52 : r - 36;
            c.DrawLine(cx + sx * (r - 14), cy + sy * (r - 14), cx + sx * inner, cy + sy * inner, g % 50 == 0 ? heavy : tick);
            if (g % 100 != 0 || g == 1000) continue;
            float tr = r - 128;
            c.DrawText(g.ToString(), cx + sx * tr, cy + sy * tr + 22, SKTextAlign.Center, font, ink);
        }
        using var small = Fonts.Font(Fonts.SemiBold, 84);
        using var red = Ink(0xA01818);
        c.DrawText("g", cx, cy + 200, SKTextAlign.Center, small, red);
    }), .25f);
}
