using SkiaSharp;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>The little pictures the hall's clues are written in: petal, cat, cube, the columns with one picked out, a boat, a block.</summary>
static class Icons
{
    static void Draw(SKCanvas c, SKPathBuilder shape, SKPaint paint)
    {
        using var path = shape.Snapshot();
        c.DrawPath(path, paint);
    }

    /// <summary>A petal, pointed at the top, in a box of <paramref name="size"/> centred on (x, y).</summary>
    public static void Petal(SKCanvas c, float x, float y, float size, uint ink = 0xC8506A)
    {
        using var path = new SKPathBuilder();
        float h = size * .48f, w = size * .26f;
        path.MoveTo(x, y - h);
        path.CubicTo(x + w * 1.6f, y - h * .3f, x + w, y + h, x, y + h);
        path.CubicTo(x - w, y + h, x - w * 1.6f, y - h * .3f, x, y - h);
        Draw(c, path, Ink(ink));
        c.DrawLine(x, y - h * .6f, x, y + h * .85f, Ink(0x6A2030, size * .03f));
    }

    /// <summary>A sitting cat seen from the side, ears up, tail curled.</summary>
    public static void Cat(SKCanvas c, float x, float y, float size, uint ink)
    {
        float s = size / 100;
        using var path = new SKPathBuilder();
        // Body, head with two ears, and the tail round the feet.
        path.AddOval(new SKRect(x - 30 * s, y - 10 * s, x + 26 * s, y + 46 * s));
        path.AddCircle(x + 14 * s, y - 22 * s, 18 * s);
        path.MoveTo(x + 1 * s, y - 32 * s); path.LineTo(x + 4 * s, y - 50 * s); path.LineTo(x + 14 * s, y - 38 * s); path.Close();
        path.MoveTo(x + 16 * s, y - 38 * s); path.LineTo(x + 27 * s, y - 50 * s); path.LineTo(x + 30 * s, y - 30 * s); path.Close();
        Draw(c, path, Ink(ink));
        using var tail = new SKPathBuilder();
        tail.MoveTo(x - 24 * s, y + 40 * s);
        tail.CubicTo(x - 50 * s, y + 30 * s, x - 48 * s, y - 4 * s, x - 34 * s, y - 14 * s);
        Draw(c, tail, Ink(ink, 9 * s));
        c.DrawCircle(x + 20 * s, y - 24 * s, 3 * s, Ink(0x202020));
        c.DrawOval(new SKRect(x - 30 * s, y - 10 * s, x + 26 * s, y + 46 * s), Ink(0x2A2420, 2.5f * s));
        c.DrawCircle(x + 14 * s, y - 22 * s, 18 * s, Ink(0x2A2420, 2.5f * s));
    }

    /// <summary>A cube drawn in three faces.</summary>
    public static void Cube(SKCanvas c, float x, float y, float size, uint ink = 0x4A7AA0)
    {
        float h = size * .42f, d = size * .2f;
        using var front = new SKPathBuilder();
        front.AddRect(new SKRect(x - h, y - h + d, x + h - d, y + h));
        Draw(c, front, Ink(ink));
        using var top = new SKPathBuilder();
        top.MoveTo(x - h, y - h + d); top.LineTo(x - h + d, y - h); top.LineTo(x + h, y - h); top.LineTo(x + h - d, y - h + d); top.Close();
        Draw(c, top, Ink(0x8AB0D0));
        using var side = new SKPathBuilder();
        side.MoveTo(x + h - d, y - h + d); side.LineTo(x + h, y - h); side.LineTo(x + h, y + h - d); side.LineTo(x + h - d, y + h); side.Close();
        Draw(c, side, Ink(0x2A4A68));
        var edge = Ink(0x101820, size * .03f);
        c.DrawRect(new SKRect(x - h, y - h + d, x + h - d, y + h), edge);
        Draw(c, top, edge);
        Draw(c, side, edge);
    }

    /// <summary>The three column gates in two rows, as the slot shows them, with the bottom middle one filled in.</summary>
    public static void BottomMiddleColumn(SKCanvas c, float x, float y, float size)
    {
        float w = size * .18f, h = size * .36f, gap = size * .3f;
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 3; col++)
            {
                var r = new SKRect(x + (col - 1) * gap - w / 2, y + (row == 0 ? -h - size * .03f : size * .03f), x + (col - 1) * gap + w / 2, y + (row == 0 ? -size * .03f : h + size * .03f));
                if (row == 1 && col == 1) c.DrawRect(r, Ink(0xD0A818));
                c.DrawRect(r, Ink(0x202020, size * .035f));
            }
    }

    /// <summary>A boat with a single seat and one block in it.</summary>
    public static void Boat(SKCanvas c, float x, float y, float size)
    {
        float s = size / 100;
        using var hull = new SKPathBuilder();
        hull.MoveTo(x - 46 * s, y); hull.LineTo(x + 46 * s, y); hull.LineTo(x + 34 * s, y + 22 * s); hull.LineTo(x - 34 * s, y + 22 * s); hull.Close();
        Draw(c, hull, Ink(0xB87A2A));
        Draw(c, hull, Ink(0x3A2410, 3 * s));
        c.DrawRect(new SKRect(x - 14 * s, y - 26 * s, x + 14 * s, y - 2 * s), Ink(0x9A9A9A));
        c.DrawRect(new SKRect(x - 14 * s, y - 26 * s, x + 14 * s, y - 2 * s), Ink(0x202020, 3 * s));
        using var font = Brennix.Art.Painting.Fonts.Font(Brennix.Art.Painting.Fonts.Bold, 22 * s);
        c.DrawText("1", x, y - 7 * s, SKTextAlign.Center, font, Ink(0x202020));
        // Waves under it.
        for (int i = 0; i < 3; i++)
            c.DrawLine(x - 50 * s + i * 36 * s, y + 32 * s, x - 30 * s + i * 36 * s, y + 32 * s, Ink(0x3A6A9A, 4 * s));
    }

    /// <summary>A coloured block with its initial on it.</summary>
    public static void Block(SKCanvas c, float x, float y, float size, uint ink, string mark)
    {
        var r = new SKRect(x - size / 2, y - size / 2, x + size / 2, y + size / 2);
        c.DrawRoundRect(r, size * .12f, size * .12f, Ink(ink));
        c.DrawRoundRect(r, size * .12f, size * .12f, Ink(0x202020, size * .05f));
        using var font = Brennix.Art.Painting.Fonts.Font(Brennix.Art.Painting.Fonts.Bold, size * .62f);
        c.DrawText(mark, x, y + size * .22f, SKTextAlign.Center, font, Ink(0xF4F0E6));
    }
}
