using System.Numerics;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>The clues on paper: the notes, the posters, the portraits, the signs and the painted marks.</summary>
static partial class Clues
{
    const uint PaperWhite = 0xE6DEC8, InkBlack = 0x1C1A28, Red = 0xB0261C;

    static Surface OnPaper(string key, float width, float height, Action<SKCanvas, float, float> draw, uint paper = PaperWhite, float age = .6f, float perCm = 30, float inkGloss = .25f) => Once(key, () =>
    {
        var (w, h) = Size(width, height, perCm);
        return Finishes.Paper(new Print(w, h, new SKColor(0xFF000000 | paper), c => draw(c, w, h)), Rgb(paper), key.Length * 7 + 3, age, inkGloss);
    });

    static void Text(SKCanvas c, string text, float x, float y, float size, uint ink = InkBlack, SKTypeface? face = null, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = Fonts.Font(face ?? Fonts.Bold, size);
        using var paint = Ink(ink);
        c.DrawText(text, x, y, align, font, paint);
    }

    /// <summary>Pencil on the bench's back board: eight digits, pressed hard.</summary>
    public static Surface PencilNumber() => OnPaper("pencil", 36, 12, (c, w, h) =>
        Lettering.Hand(c, "61293126", w * .06f, h * .72f, h * .62f, 0x2A2A30, 5), 0xB89A70, .2f);

    /// <summary>The note in the cabin: where the lost freight hangs.</summary>
    public static Surface FreightNote() => OnPaper("freight", 21, 15, (c, w, h) =>
    {
        Lettering.Hand(c, "lost:", w * .1f, h * .3f, h * .16f, InkBlack, 2);
        Lettering.Hand(c, "FREIGHT [red]B20[/]", w * .1f, h * .62f, h * .22f, InkBlack, 3);
        using var line = Ink(Red, h * .015f);
        c.DrawLine(w * .1f, h * .7f, w * .9f, h * .7f, line);
    }, 0xE8DEB0);

    /// <summary>The loading bay's sign: which level does what.</summary>
    public static Surface LoadingBay() => Once("loading bay", () => Finishes.Enamel(new Print(960, 600, new SKColor(0xFF1E4A8A), c =>
    {
        using var rule = Ink(0xF0F0F0, 10);
        c.DrawRect(18, 18, 924, 564, rule);
        Text(c, "LOADING BAY", 480, 120, 84, 0xF0F0F0);
        foreach (var (i, (word, level)) in new[] { ("CROSS", "14"), ("LOAD", "13"), ("INSPECT", "12") }.Index())
        {
            Text(c, word, 120, 250 + i * 110, 80, 0xF0F0F0, align: SKTextAlign.Left);
            Text(c, level, 800, 250 + i * 110, 80, 0xF0D040);
        }
    })));

    /// <summary>The walkway painted on the lower hall's floor: two yellow edges and white chevrons toward the bridge.</summary>
    public static Surface Walkway() => Once("walkway", () => Finishes.Matte(new Print(128, 1024, new SKColor(0xFF4A4844), c =>
    {
        using var edge = Ink(0xD0A010);
        c.DrawRect(0, 0, 12, 1024, edge);
        c.DrawRect(116, 0, 12, 1024, edge);
        using var chevron = Ink(0xD8D4C8, 10);
        for (float y = 60; y < 1000; y += 120) { c.DrawLine(24, y + 30, 64, y, chevron); c.DrawLine(64, y, 104, y + 30, chevron); }
    }), .9f));

    /// <summary>The cabin panel's dial face: the four button places at top, right, bottom and left, like a clock's 12, 3, 6 and 9.</summary>
    public static Surface OpenerDial() => Once("opener dial", () => Finishes.Enamel(new Print(360, 360, new SKColor(0xFF2A2C30), c =>
    {
        using var ring = Ink(0xC8C4B8, 6);
        c.DrawCircle(180, 180, 150, ring);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            using var tick = Ink(0xC8C4B8, i % 3 == 0 ? 8 : 3);
            c.DrawLine(180 + MathF.Sin(a) * 128, 180 - MathF.Cos(a) * 128, 180 + MathF.Sin(a) * 146, 180 - MathF.Cos(a) * 146, tick);
        }
        // In the clear middle of the dial, where no button sits over it.
        Text(c, "DOOR", 180, 192, 34, 0xC8C4B8);
    })));

    /// <summary>The crane desk's printed top: level numbers by the lamps, the dial round the knob, lane letters, START and MAGNET.</summary>
    public static Surface DeskPlate() => Once("desk", () => Finishes.Enamel(new Print(1000, 500, new SKColor(0xFF2E3438), c =>
    {
        // Picture x runs across the desk from the viewer's left (+z) to right (-z), y from the window (+x) to the chair (-x).
        SKPoint At(float x, float z) => new((50 - z) * 10, (25 - x) * 10);
        for (int i = 0; i < 20; i++)
        {
            var p = At(CraneCabin.LampRowX(i / 10) - 3.2f, 36 - i % 10 * 8);
            Text(c, (i + 1).ToString(), p.X, p.Y + 10, 24, 0xE8E4D8);
        }
        var knob = At(-4, 22);
        for (int n = 1; n <= 20; n++)
        {
            float a = (n - 1) * 18 * MathF.PI / 180;
            // Level n sits where the knob's mark points after n - 1 steps: from the chair side, turning toward the left.
            var p = At(-4 - MathF.Cos(a) * 9, 22 + MathF.Sin(a) * 9);
            Text(c, n.ToString(), p.X, p.Y + 7, 17, 0xE8E4D8);
        }
        // Under the dial, on the chair side: the lamps' numbers run across above it.
        Text(c, "LEVEL", knob.X, knob.Y + 128, 26, 0xE8C020);
        for (int lane = 0; lane < 5; lane++)
        {
            var p = At(-11, -2 - lane * 8);
            Text(c, "ABCDE"[lane].ToString(), p.X, p.Y + 12, 34, 0xE8E4D8);
        }
        var lanes = At(-14.5f, -18);
        Text(c, "LANE", lanes.X, lanes.Y + 10, 24, 0xE8C020);
        var start = At(-23, -8);
        Text(c, "START", start.X, start.Y + 8, 24, 0xE8E4D8);
        var magnet = At(-23, -28);
        Text(c, "MAGNET", magnet.X, magnet.Y + 8, 24, 0xE8E4D8);
    })));

    /// <summary>The fuse box's lid label.</summary>
    public static Surface FuseBoxLabel() => Stencil("FUSES 5 x", 12, 1.8f, 0xE8E4D8);

    /// <summary>The peg board's painted back: the lattice of pin holes (both coordinates even or both odd), stars and a rainbow arc.</summary>
    public static Surface PegLattice() => Once("lattice", () => Finishes.Gloss(new Print(600, 780, new SKColor(0xFF1E3A6A), c =>
    {
        float w = 600, h = 780;
        float width = PegBoard.Left - PegBoard.Right, height = PegBoard.Top - PegBoard.TrayFloor + 6;
        SKPoint At(float z, float y) => new((PegBoard.Left - z) / width * w, (PegBoard.Top + 3 - y) / height * h);
        using var arc = Ink(0xC83A22, 10, 160);
        c.DrawArc(new SKRect(40, 80, 560, 600), 180, 180, false, arc);
        using var arc2 = Ink(0xE8C020, 10, 160);
        c.DrawArc(new SKRect(60, 100, 540, 580), 180, 180, false, arc2);
        // The slot's fall line, faint and dashed: where a button dropped with no pins in the way goes.
        var top = At(PegBoard.SlotZ, PegBoard.Top - 3);
        var floor = At(PegBoard.SlotZ, PegBoard.FloorRight + 1);
        using var fall = Ink(0xD8E4F4, 3, 110);
        fall.PathEffect = SKPathEffect.CreateDash([14, 12], 0);
        c.DrawLine(top, floor, fall);
        using var chevron = Ink(0xD8E4F4, 4, 150);
        for (int i = 0; i < 2; i++)
        {
            float y = top.Y + 12 + i * 16;
            c.DrawLine(top.X - 12, y, top.X, y + 10, chevron);
            c.DrawLine(top.X + 12, y, top.X, y + 10, chevron);
        }
        // The stuck button's seat: a pale ring round it and pale pads under its two cradle pegs, so the target and
        // what holds it stand out from the blue.
        var (seatZ, seatY) = PegBoard.Seat;
        using var seat = Ink(0xF0E6C8, 7);
        c.DrawCircle(At(seatZ, seatY), 2.45f * w / width, seat);
        using var pad = Ink(0xF0E6C8);
        foreach (var (x, y) in PegBoard.Pegs)
            c.DrawCircle(At(PegBoard.Cell(x, y).Z, PegBoard.Cell(x, y).Y), .75f * w / width, pad);
        using var hole = Ink(0x0A1428);
        using var rim = Ink(0xC4D4EC, 2.5f);
        for (int x = 0; x <= 12; x++)
            for (int y = 0; y <= 16; y++)
            {
                if ((x + y) % 2 != 0) continue;
                var (z, py) = PegBoard.Cell(x, y);
                var p = At(z, py);
                c.DrawCircle(p, 6, hole);
                c.DrawCircle(p, 8, rim);
            }
        using var tray = Ink(0xE8C020);
        var t = At(PegBoard.TrayEdge, PegBoard.TrayFloor);
        c.DrawRect(0, t.Y - 30, t.X, 30, tray);
    })));

    public static Surface ResetFlag() => Stencil("RESET", 5, 3.5f, 0xC83A22, 0xF0F0F0);

    /// <summary>A device's picture for the power box and the book: fan, lamp, hook, bell, plug.</summary>
    public static void DrawDevice(SKCanvas c, int i, float x, float y, float r, uint ink)
    {
        using var line = Ink(ink, r * .12f);
        using var fill = Ink(ink);
        switch (i)
        {
            case 0:
                c.DrawCircle(x, y, r * .9f, line);
                for (int b = 0; b < 3; b++)
                {
                    c.Save(); c.RotateDegrees(b * 120, x, y);
                    c.DrawOval(x, y - r * .42f, r * .2f, r * .4f, fill);
                    c.Restore();
                }
                c.DrawCircle(x, y, r * .12f, fill);
                break;
            case 1:
                c.DrawCircle(x, y - r * .2f, r * .55f, line);
                c.DrawRect(x - r * .25f, y + r * .38f, r * .5f, r * .4f, fill);
                break;
            case 2:
                c.DrawLine(x, y - r, x, y + r * .1f, line);
                c.DrawArc(new SKRect(x - r * .55f, y - r * .3f, x + r * .55f, y + r * .8f), 0, 200, false, line);
                break;
            case 3:
                c.DrawArc(new SKRect(x - r * .65f, y - r * .8f, x + r * .65f, y + r * .6f), 180, 180, false, line);
                c.DrawLine(x - r * .65f, y - r * .1f, x - r * .75f, y + r * .5f, line);
                c.DrawLine(x + r * .65f, y - r * .1f, x + r * .75f, y + r * .5f, line);
                c.DrawLine(x - r * .85f, y + r * .5f, x + r * .85f, y + r * .5f, line);
                c.DrawCircle(x, y + r * .75f, r * .15f, fill);
                break;
            default:
                c.DrawRoundRect(x - r * .5f, y - r * .3f, r, r * .8f, r * .15f, r * .15f, fill);
                c.DrawRect(x - r * .3f, y - r * .85f, r * .12f, r * .55f, fill);
                c.DrawRect(x + r * .18f, y - r * .85f, r * .12f, r * .55f, fill);
                c.DrawLine(x, y + r * .5f, x, y + r, line);
                break;
        }
    }

    public static Surface DeviceIcon(int i) => Once("device " + i, () => Finishes.Enamel(new Print(200, 200, new SKColor(0xFFE8E4D8), c => DrawDevice(c, i, 100, 100, 70, 0x1C1A28))));
}
