using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Three.Scenery;

static partial class Clues
{
    /// <summary>
    /// The kitchen scale's dial: 0 to 1000 g clockwise from the top, at the same angle a gram as the arrow turns, so
    /// the arrow reads true: 225 for the cube, 325 for the brick. A short thin tick every 25 g, a medium one at 50 and
    /// a long heavy one at every hundred with its number, so a reading is counted from the nearest number at a glance.
    /// </summary>
    public static Surface ScaleDial() => Finishes.Gloss(new Print(1024, 1024, new SKColor(0xFFE4DCC4), c =>
    {
        const float cx = 512, cy = 512, r = 470;
        using var face = Ink(0xF4EEDC);
        c.DrawCircle(cx, cy, r + 40, face);
        using var rim = Ink(0x2A2A2E, 10);
        c.DrawCircle(cx, cy, r, rim);
        using var fine = Ink(0x141414, 4);
        using var medium = Ink(0x141414, 7);
        using var heavy = Ink(0x141414, 11);
        using var font = Fonts.Font(Fonts.Bold, 66);
        using var ink = Ink(0x141414);
        for (int g = 0; g <= 1000; g += 25)
        {
            float a = g * KitchenScale.DegreesPerGram * MathF.PI / 180;
            float sx = MathF.Sin(a), sy = -MathF.Cos(a);
            var (inner, pen) = g % 100 == 0 ? (r - 96, heavy) : g % 50 == 0 ? (r - 62, medium) : (r - 40, fine);
            c.DrawLine(cx + sx * (r - 12), cy + sy * (r - 12), cx + sx * inner, cy + sy * inner, pen);
            if (g % 100 != 0 || g == 1000) continue;
            float tr = r - 150;
            c.DrawText(g.ToString(), cx + sx * tr, cy + sy * tr + 23, SKTextAlign.Center, font, ink);
        }
        using var small = Fonts.Font(Fonts.SemiBold, 84);
        using var red = Ink(0xA01818);
        c.DrawText("g", cx, cy + 200, SKTextAlign.Center, small, red);
    }), .25f);
}
