using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Three.Scenery;

static partial class Clues
{
    /// <summary>The spray can's wrap: yellow and black, a spider struck through, the name in heavy letters.</summary>
    public static Surface SprayLabel() => Finishes.Gloss(new Print(1024, 800, new SKColor(0xFFE8C020), c =>
    {
        using var black = Ink(0x141414);
        c.DrawRect(0, 0, 1024, 120, black);
        c.DrawRect(0, 690, 1024, 110, black);
        // The spider, drawn small and crossed out in red: on the front half of the wrap.
        float x = 256, y = 330;
        c.DrawOval(x, y - 30, 34, 46, black);
        c.DrawCircle(x, y + 36, 26, black);
        using var leg = Ink(0x141414, 9);
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 4; i++)
            {
                float a = (-50 + i * 33) * MathF.PI / 180;
                float kx = x + side * 70 * MathF.Cos(a), ky = y + 10 + 70 * MathF.Sin(a) - 30;
                c.DrawLine(x + side * 14, y + 20, kx, ky, leg);
                c.DrawLine(kx, ky, kx + side * 44, ky + 60, leg);
            }
        using var ring = Ink(0xC01818, 22);
        c.DrawCircle(x, y, 140, ring);
        c.DrawLine(x - 99, y - 99, x + 99, y + 99, ring);
        Text(c, "SPIDER", 256, 560, 96, 0x141414, Fonts.Bold);
        Text(c, "KILL", 256, 650, 72, 0xC01818, Fonts.Bold);
        Text(c, "INSECT & SPIDER", 768, 360, 56, 0x141414, Fonts.SemiBold);
        Text(c, "SPRAY", 768, 450, 96, 0x141414, Fonts.Bold);
    }), .3f);

    /// <summary>
    /// The computer card's silk screen, 11 by 6.5 at 100 pixels a centimetre: the pairs' numbers 1 to 8 above the shroud,
    /// traces, and the card's name.
    /// </summary>
    public static Surface CardSilk() => Finishes.Matte(new Print(1100, 650, new SKColor(0xFF1E5A34), c =>
    {
        using var traces = Ink(0x2E7A48, 5);
        var dice = new Random(9);
        for (int i = 0; i < 26; i++)
        {
            float x = 40 + dice.Next(1020), y = 450 + dice.Next(160);
            c.DrawLine(x, y, x + dice.Next(-80, 80), y - dice.Next(20, 90), traces);
        }
        for (int col = 0; col < 8; col++)
        {
            float x = 550 + (-4.2f + col * 1.2f) * 100;
            Text(c, (col + 1).ToString(), x, 112, 62, 0xF2F2EA, Fonts.Bold);
        }
        // The key to the lamps, between the chips: lit is on, dark is off; and what the card asks of its owner.
        using (var lit = Ink(0x48F070)) c.DrawCircle(470, 462, 13, lit);
        using (var dark = Ink(0x561010)) c.DrawCircle(470, 508, 13, dark);
        using (var ring = Ink(0xE8E8E0, 3)) { c.DrawCircle(470, 462, 14, ring); c.DrawCircle(470, 508, 14, ring); }
        Text(c, "ON", 495, 472, 28, 0xF2F2EA, Fonts.Bold, SKTextAlign.Left);
        Text(c, "OFF", 495, 518, 28, 0xF2F2EA, Fonts.Bold, SKTextAlign.Left);
        Text(c, "PRESS TO SET", 945, 478, 30, 0xF2F2EA, Fonts.Bold);
        Text(c, "CONTROL CARD", 945, 520, 26, 0xE8E8E0, Fonts.SemiBold);
    }), .45f);
}
