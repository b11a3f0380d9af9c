using Brennix.Engine.Graphics;
using SkiaSharp;
using static System.MathF;
using static Brennix.Art.Painting.Print;

namespace Brennix.Art.Painting;

/// <summary>Numbered faces for things that turn: dials, and the wheels of number locks and counters.</summary>
public static class Dials
{
    /// <summary>
    /// Numbers round a dial, the first at the top and counting clockwise, with a tick between each.
    /// Shown whole on a sheet or a boss; turning the part turns the numbers.
    /// </summary>
    public static Surface Dial(int count = 10, uint face = 0x1A1816, uint ink = 0xF0E4C4, int ticks = 5, int first = 0)
    {
        const int size = 512;
        return Finishes.Enamel(new Print(size, size, new SKColor(0xFF000000 | face), c =>
        {
            c.Translate(size / 2f, size / 2f);
            using var tick = Ink(ink, 5);
            using var font = Fonts.Font(Fonts.Bold, Min(106, 1100f / count));
            using var paint = Ink(ink);
            float step = 360f / (count * ticks);
            for (int i = 0; i < count * ticks; i++, c.RotateDegrees(step))
            {
                c.DrawLine(0, -246, 0, i % ticks == 0 ? -220 : -232, tick);
                if (i % ticks == 0) c.DrawText($"{first + i / ticks}", 0, -132, SKTextAlign.Center, font, paint);
            }
        }));
    }

    /// <summary>
    /// The band of a number wheel, for a lathe with a fitted texture: the numbers run along u, the first
    /// centred at u = 0.5 / count. <paramref name="turn"/> turns each number in the band (degrees), for wheels
    /// whose axis is laid on its side.
    /// </summary>
    public static Surface Wheel(int count = 10, uint face = 0x1E1C1A, uint ink = 0xF2EEE4, float turn = 0, int first = 0)
    {
        int cell = 128, w = cell * count, h = 160;
        return Finishes.Enamel(new Print(w, h, new SKColor(0xFF000000 | face), c =>
        {
            using var font = Fonts.Font(Fonts.Bold, cell * .78f);
            using var paint = Ink(ink);
            using var rule = Ink(ink, 3, 120);
            for (int i = 0; i < count; i++)
            {
                c.Save();
                c.Translate((i + .5f) * cell, h / 2f);
                c.RotateDegrees(turn);
                font.MeasureText("0", out var bounds);
                c.DrawText($"{(first + i) % Math.Max(count, 10)}", 0, -(bounds.Top + bounds.Bottom) / 2, SKTextAlign.Center, font, paint);
                c.Restore();
                c.DrawLine(i * cell, h * .06f, i * cell, h * .18f, rule);
                c.DrawLine(i * cell, h * .82f, i * cell, h * .94f, rule);
            }
        }));
    }
}
