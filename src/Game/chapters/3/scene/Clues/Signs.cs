using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Three.Scenery;

static partial class Clues
{
    /// <summary>
    /// The twenty signs, each a few strokes and a ring on a 3 x 3 lattice of a 100-square tile. Four are drawn by hand
    /// for the code: 12, 5 and 3 look different at every quarter turn; 9 is a Z, the same only after half a turn.
    /// The rest are dealt from a seed and kept only when no turn of one matches itself.
    /// </summary>
    static readonly (float X, float Y)[][][] signStrokes = MakeSigns();

    static (float X, float Y)[][][] MakeSigns()
    {
        var all = new (float X, float Y)[20][][];
        all[12] = [[(20, 80), (20, 20), (80, 20)], [(20, 50), (55, 50)], [(80, 80), (80, 80)]];
        all[5] = [[(50, 20), (50, 80)], [(50, 80), (20, 80)], [(80, 20), (80, 45)]];
        all[3] = [[(20, 20), (80, 20)], [(20, 20), (20, 80)], [(20, 50), (50, 50), (50, 80)]];
        all[9] = [[(20, 20), (80, 20), (20, 80), (80, 80)]];
        var dice = new Random(77);
        float[] at = [20, 50, 80];
        for (int n = 0; n < 20; n++)
        {
            if (all[n] != null) continue;
            while (true)
            {
                var strokes = Enumerable.Range(0, 2 + dice.Next(2)).Select(_ =>
                    Enumerable.Range(0, 2 + dice.Next(2)).Select(_ => (at[dice.Next(3)], at[dice.Next(3)])).ToArray()).ToArray();
                if (Symmetric(strokes)) continue;
                all[n] = strokes;
                break;
            }
        }
        return all;
    }

    static bool Symmetric((float X, float Y)[][] strokes)
    {
        static HashSet<string> Segments(IEnumerable<(float X, float Y)[]> s) =>
            [.. s.SelectMany(p => p.Zip(p.Skip(1), (a, b) => string.Compare($"{a}", $"{b}", StringComparison.Ordinal) < 0 ? $"{a}{b}" : $"{b}{a}"))];
        var own = Segments(strokes);
        foreach (int turn in new[] { 1, 2, 3 })
        {
            var turned = strokes.Select(p => p.Select(q => Turn(q, turn)).ToArray());
            if (Segments(turned).SetEquals(own)) return true;
        }
        return own.Count < 2;
    }

    static (float X, float Y) Turn((float X, float Y) p, int quarters)
    {
        for (int i = 0; i < quarters; i++) p = (100 - p.Y, p.X);
        return p;
    }

    /// <summary>Draws sign <paramref name="n"/> into a box of <paramref name="size"/> at (x, y), turned by quarter turns clockwise.</summary>
    public static void DrawSign(SKCanvas c, int n, float x, float y, float size, int quarters, SKPaint stroke)
    {
        c.Save();
        c.Translate(x + size / 2, y + size / 2);
        c.RotateDegrees(quarters * 90);
        c.Scale(size / 100);
        c.Translate(-50, -50);
        foreach (var line in signStrokes[n])
        {
            if (line.Length == 2 && line[0] == line[1])
            {
                using var dot = new SKPaint { Color = stroke.Color, IsAntialias = true };
                c.DrawCircle(line[0].X, line[0].Y, 9, dot);
                continue;
            }
            using var path = SKPath.ParseSvgPathData("M" + string.Join(" L", line.Select(p => FormattableString.Invariant($"{p.X:F1} {p.Y:F1}"))));
            c.DrawPath(path, stroke);
        }
        c.Restore();
    }

    /// <summary>A sign tile as the Task V screen shows it: pale green strokes on a dark glass tile.</summary>
    public static Surface Sign(int n) => Finishes.Screen(new Print(256, 256, new SKColor(0xFF0C1410), c =>
    {
        using var stroke = Ink(0x9AF0B0, 20);
        DrawSign(c, n, 28, 28, 200, 0, stroke);
    }), lines: 64);

    /// <summary>
    /// One of the long box's four panels: its sign, turned as the code wants it, in black on cream, and under it as many
    /// dots as its depth (1 with nothing pushed in, 2 for the cube, 3 for the brick, 4 for both).
    /// </summary>
    public static Surface LongBoxPanel(int i) => Finishes.Paper(new Print(256, 256, new SKColor(0xFFE8E0CA), c =>
    {
        int[] quarters = [1, 0, 2, 0];
        using var stroke = Ink(0x141414, 16);
        DrawSign(c, Items.LongBoxSigns[i], 48, 14, 160, quarters[i], stroke);
        using var dot = Ink(0x141414);
        for (int d = 0; d <= i; d++) c.DrawCircle(128 + (d - i / 2f) * 30, 222, 10, dot);
        using var edge = Ink(0x141414, 4);
        c.DrawRect(4, 4, 248, 248, edge);
    }), Brennix.Art.Colour.Rgb(0xE8E0CA), 400 + i, .5f);

    /// <summary>The latch plate's mark: a red horseshoe magnet with its two field lines.</summary>
    public static Surface MagnetIcon() => Finishes.Enamel(new Print(256, 256, new SKColor(0xFFD8D8D0), c =>
    {
        using var red = Ink(0xC01818, 44);
        red.StrokeCap = SKStrokeCap.Butt;
        c.DrawArc(new SKRect(58, 70, 198, 210), 0, 180, false, red);
        c.DrawLine(80, 140, 80, 60, red);
        c.DrawLine(176, 140, 176, 60, red);
        using var steel = Ink(0x8A8A90);
        c.DrawRect(58, 34, 44, 30, steel);
        c.DrawRect(154, 34, 44, 30, steel);
        using var field = Ink(0x2A2A2A, 6);
        c.DrawArc(new SKRect(80, 4, 176, 60), 180, 180, false, field);
    }));
}
