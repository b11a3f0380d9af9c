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
    /// Shown whole on a sheet or a boss; turning the part turns the numbers. <paramref name="marks"/> puts letters or
    /// other marks in place of the numbers.
    /// </summary>
    public static Surface Dial(int count = 10, uint face = 0x1A1816, uint ink = 0xF0E4C4, int ticks = 5, int first = 0, string[]? marks = null)
    {
        if (marks is not null) count = marks.Length;
        const int size = 512;
        return Finishes.Enamel(new Print(size, size, new SKColor(0xFF000000 | face), c =>
        {
            c.Translate(size / 2f, size / 2f);
            using var tick = Ink(ink, 5);
            using var font = Fonts.Font(Fonts.Bold, Min(106, 1100f / count));
            using var paint = Ink(ink);
            float step = 360f / (count * ticks), baseline = -(208 - font.Size * .72f); // the marks' tops just inside the ticks
            for (int i = 0; i < count * ticks; i++, c.RotateDegrees(step))
            {
                c.DrawLine(0, -246, 0, i % ticks == 0 ? -220 : -232, tick);
                if (i % ticks == 0) c.DrawText(marks?[i / ticks] ?? $"{first + i / ticks}", 0, baseline, SKTextAlign.Center, font, paint);
            }
        }));
    }

    /// <summary>
    /// The band of a number wheel of a radius and a width in cm, for a lathe with a fitted texture: the numbers
    /// run along u, the first centred at u = 0.5 / count. On an upright wheel they read left to right. For a wheel
    /// laid on its side with a roll of 90 or -90 degrees, give <paramref name="turn"/> the same angle so the numbers
    /// stand upright. <paramref name="marks"/> puts letters or other marks in place of the numbers.
    /// </summary>
    public static Surface Wheel(float radius, float width, int count = 10, uint face = 0x1E1C1A, uint ink = 0xF2EEE4, float turn = 0, int first = 0, string[]? marks = null)
    {
        if (marks is not null) count = marks.Length;
        // Square texels: the band is as many pixels tall, for its width, as the wheel's rim is long.
        const int cell = 128;
        float pitch = Tau * radius / count;
        int w = cell * count, h = Math.Clamp((int)MathF.Round(cell * width / pitch / 4) * 4, 32, 1024);
        bool sideways = Abs(Abs(turn) % 180 - 90) < 45;
        // The number's height runs along the rim when the wheel is on its side, across it when upright.
        float room = sideways ? Min(cell * 1.25f, h * .78f) : Min(h * .8f, cell * 1.2f);
        return Finishes.Enamel(new Print(w, h, new SKColor(0xFF000000 | face), c =>
        {
            using var font = Fonts.Font(Fonts.Bold, room);
            font.MeasureText(marks is null ? "0" : "W", out var bounds);
            float across = sideways ? h * .8f : cell * .8f, along = sideways ? cell * .78f : h * .68f;
            float size = room * Min(along / bounds.Height, across / bounds.Width);
            font.Size = Min(size, room * 1.4f);
            font.MeasureText(marks is null ? "0" : "H", out bounds);
            using var paint = Ink(ink);
            using var rule = Ink(ink, 3, 120);
            for (int i = 0; i < count; i++)
            {
                c.Save();
                c.Translate((i + .5f) * cell, h / 2f);
                c.RotateDegrees(turn);
                c.DrawText(marks?[i] ?? $"{(first + i) % Math.Max(count, 10)}", 0, -(bounds.Top + bounds.Bottom) / 2, SKTextAlign.Center, font, paint);
                c.Restore();
                c.DrawLine(i * cell, h * .04f, i * cell, h * .12f, rule);
                c.DrawLine(i * cell, h * .88f, i * cell, h * .96f, rule);
            }
        }));
    }

    /// <summary>
    /// A clock face on old paper: hours round the rim (Roman or not), minute ticks, and the hands at a time
    /// when one is given. Leave the time out when the hands are parts of their own that turn.
    /// </summary>
    public static Surface Clock((int Hour, int Minute)? time = null, bool roman = true, uint ink = 0x201810)
    {
        const int size = 512;
        string[] hours = roman ? "XII I II III IV V VI VII VIII IX X XI".Split() : [.. Enumerable.Range(0, 12).Select(h => $"{(h == 0 ? 12 : h)}")];
        var print = new Print(size, size, new SKColor(0xFFBDB6A2), c =>
        {
            c.Translate(size / 2f, size / 2f);
            using var rim = Ink(ink, 5);
            using var tick = Ink(ink, 3);
            using var fill = Ink(ink);
            using var font = Fonts.Font(Fonts.Bold, roman ? 66 : 76, roman ? .7f : 1);
            c.DrawCircle(0, 0, 226, rim);
            for (int m = 0; m < 60; m++)
            {
                float a = m * Tau / 60;
                float inner = m % 5 == 0 ? 200 : 210;
                c.DrawLine(Sin(a) * inner, -Cos(a) * inner, Sin(a) * 218, -Cos(a) * 218, tick);
            }
            foreach (var (i, hour) in hours.Index())
            {
                c.Save();
                c.RotateDegrees(i * 30);
                c.DrawText(hour, 0, -140, SKTextAlign.Center, font, fill);
                c.Restore();
            }
            if (time is var (h, minute))
            {
                using var hourHand = Ink(0x100C08, 16);
                using var minuteHand = Ink(0x100C08, 10);
                float ha = (h % 12 + minute / 60f) * Tau / 12, ma = minute * Tau / 60;
                c.DrawLine(0, 0, Sin(ha) * 110, -Cos(ha) * 110, hourHand);
                c.DrawLine(0, 0, Sin(ma) * 178, -Cos(ma) * 178, minuteHand);
                c.DrawCircle(0, 0, 12, fill);
            }
        });
        return Finishes.Paper(print, Colour.Rgb(0xBDB6A2), 151, .6f);
    }

    /// <summary>The yaw about a wheel's own axis (degrees, applied before laying it on its side) that shows a number at the front.</summary>
    public static float WheelYaw(int number, int count = 10) => ((number % count + .5f) / count - .75f) * 360;
}
