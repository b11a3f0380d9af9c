using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Six.Scenery;

static partial class Clues
{
    /// <summary>
    /// The exit machine's five symbols, also printed on each clue that belongs to one: a ringed dot, a triangle, a
    /// square, a diamond and a crescent, each unlike the others at any turn.
    /// </summary>
    public static void DrawSymbol(SKCanvas c, int n, float x, float y, float r, uint ink, float stroke = 0)
    {
        using var paint = Ink(ink, stroke > 0 ? stroke : r * .16f);
        using var fill = Ink(ink);
        using var b = new SKPathBuilder();
        switch (n)
        {
            case 1:
                c.DrawCircle(x, y, r * .85f, paint);
                c.DrawCircle(x, y, r * .25f, fill);
                return;
            case 2:
                b.MoveTo(x, y - r); b.LineTo(x + r * .9f, y + r * .65f); b.LineTo(x - r * .9f, y + r * .65f); b.Close();
                break;
            case 3:
                b.MoveTo(x - r * .75f, y - r * .75f); b.LineTo(x + r * .75f, y - r * .75f); b.LineTo(x + r * .75f, y + r * .75f); b.LineTo(x - r * .75f, y + r * .75f); b.Close();
                break;
            case 4:
                b.MoveTo(x, y - r); b.LineTo(x + r * .7f, y); b.LineTo(x, y + r); b.LineTo(x - r * .7f, y); b.Close();
                break;
            default:
                using (var moon = new SKPathBuilder())
                {
                    moon.AddCircle(x, y, r * .9f);
                    using var outer = moon.Detach();
                    using var cut = new SKPathBuilder();
                    cut.AddCircle(x + r * .45f, y - r * .2f, r * .75f);
                    using var inner = cut.Detach();
                    using var crescent = outer.Op(inner, SKPathOp.Difference);
                    c.DrawPath(crescent, fill);
                }
                return;
        }
        using var path = b.Detach();
        c.DrawPath(path, paint);
    }

    /// <summary>A symbol alone, white on the machine's black: its button's face.</summary>
    public static Surface Symbol(int n) => Once("symbol " + n, () => Finishes.Matte(new Print(256, 256, new SKColor(0xFF1A1A1E), c =>
        DrawSymbol(c, n, 128, 128, 80, 0xF0E8D0, 18)), .5f));

    /// <summary>A symbol stamped dark on a small pale plate, as on the lockers whose holes belong to it.</summary>
    public static Surface SymbolPlate(int n) => Once("symbol plate " + n, () => Finishes.Enamel(new Print(128, 128, new SKColor(0xFFC8C4B8), c =>
        DrawSymbol(c, n, 64, 64, 50, 0x141418, 16))));

    /// <summary>A round terminal mark for a board's edge: a filled arrow in for the start, a ringed bar out for the end.</summary>
    public static Surface Terminal(bool input) => Once("terminal " + input, () => Finishes.Matte(new Print(128, 128, new SKColor(0xFF1A1C1E), c =>
    {
        using var ink = Ink(input ? 0xE8C020u : 0xE8E4D8u, 10);
        using var fill = Ink(input ? 0xE8C020u : 0xE8E4D8u);
        if (input)
        {
            using var b = new SKPathBuilder();
            b.MoveTo(30, 30); b.LineTo(100, 64); b.LineTo(30, 98); b.Close();
            using var path = b.Detach();
            c.DrawPath(path, fill);
        }
        else
        {
            c.DrawCircle(64, 64, 36, ink);
            c.DrawRect(44, 56, 40, 16, fill);
        }
    })));
}
