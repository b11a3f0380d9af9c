using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Seven.Scenery;

/// <summary>The counting machine's painted parts: the number wheels' digits, the gauge's scale, and the two marks.</summary>
static class Paintings
{
    /// <summary>Ten cream digits on black, one to a cell down the strip, for the wheels' faces.</summary>
    public static Surface Digits() => Finishes.Enamel(new Print(128, 1600, new SKColor(0xFF14110E), c =>
    {
        using var font = Fonts.Font(Fonts.Bold, 128);
        using var ink = Ink(0xF2E6C8);
        for (int d = 0; d < 10; d++) c.DrawText(d.ToString(), 64, d * 160 + 124, SKTextAlign.Center, font, ink);
    }));

    /// <summary>
    /// The gauge's face, cream enamel: a scale of the cards from 0 at the left to 21 at the right over the upper half
    /// circle, a tick for each card, every fifth numbered, and the word for what it counts.
    /// </summary>
    public static Surface Gauge(float halfTurn) => Finishes.Gloss(new Print(512, 512, new SKColor(0xFFEDE3C8), c =>
    {
        c.Translate(256, 256);
        using var tick = Ink(0x1A1612, 4);
        using var fine = Ink(0x1A1612, 2.5f);
        using var font = Fonts.Font(Fonts.Bold, 40);
        using var small = Fonts.Font(Fonts.SemiBold, 30);
        using var ink = Ink(0x1A1612);
        using var red = Ink(0x9A2418, 10, 220);
        using var green = Ink(0x2E6A34, 10, 220);
        float Turn(int cards) => -halfTurn + 2 * halfTurn * cards / 21f;
        c.DrawArc(new SKRect(-222, -222, 222, 222), -90 - halfTurn, halfTurn, false, red);
        c.DrawArc(new SKRect(-222, -222, 222, 222), -90, halfTurn, false, green);
        for (int n = 0; n <= 21; n++)
        {
            c.Save();
            c.RotateDegrees(Turn(n));
            bool major = n % 5 == 0 || n == 21;
            c.DrawLine(0, -236, 0, major ? -196 : -210, major ? tick : fine);
            if (major) c.DrawText(n.ToString(), 0, -150, SKTextAlign.Center, font, ink);
            c.Restore();
        }
        c.DrawText("CARDS", 0, -60, SKTextAlign.Center, small, ink);
    }));

    /// <summary>A mark on cream: a black ring, or a black square.</summary>
    public static Surface Mark(bool square) => Finishes.Gloss(new Print(128, 128, new SKColor(0xFFEDE3C8), c =>
    {
        using var ink = Ink(0x15120E, 14);
        if (square) c.DrawRect(new SKRect(30, 30, 98, 98), ink);
        else c.DrawCircle(64, 64, 36, ink);
    }));
}
