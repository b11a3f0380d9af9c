using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Six.Scenery;

static partial class Clues
{
    /// <summary>
    /// The vector poster in the work room: a 6 x 6 grid of numbers, its origin marked at the bottom left and its axes
    /// labelled, each cell 10 + (17x + 29y) mod 88; the second symbol in its corner.
    /// </summary>
    public static Surface VectorPoster() => OnPaper("vectors", 64, 80, (c, w, h) =>
    {
        // A dense, matte black: the room's fill lamp hangs just over the poster, and its glint on glossy ink greyed
        // the top rows out.
        const uint ink = 0x06060A;
        Text(c, "VECTOR FIELD", w / 2, h * .09f, h * .05f, ink);
        float left = w * .16f, top = h * .16f, cell = w * .12f;
        using var grid = Ink(ink, 4);
        for (int i = 0; i <= 6; i++)
        {
            c.DrawLine(left, top + i * cell, left + 6 * cell, top + i * cell, grid);
            c.DrawLine(left + i * cell, top, left + i * cell, top + 6 * cell, grid);
        }
        for (int x = 0; x < 6; x++)
            for (int y = 0; y < 6; y++)
                Text(c, (10 + (17 * x + 29 * y) % 88).ToString(), left + (x + .5f) * cell, top + (5 - y + .5f) * cell + cell * .16f, cell * .44f, ink, Fonts.Bold);
        // The axes with their numbers, the origin at the bottom-left cell.
        for (int i = 0; i < 6; i++)
        {
            Text(c, i.ToString(), left + (i + .5f) * cell, top + 6 * cell + cell * .55f, cell * .32f, Red);
            Text(c, i.ToString(), left - cell * .35f, top + (5 - i + .5f) * cell + cell * .12f, cell * .32f, Red);
        }
        using var origin = Ink(Red, 6);
        c.DrawCircle(left + cell * .5f, top + 5.5f * cell, cell * .42f, origin);
        Text(c, "x →", left + 3 * cell, top + 6 * cell + cell * 1.15f, cell * .34f, Red);
        Text(c, "y ↑", left - cell * .55f, top - cell * .2f, cell * .34f, Red);
        Text(c, "(0, 0)", left + cell * .5f, top + 6 * cell + cell * 1.55f, cell * .28f, Red);
        DrawSymbol(c, 2, w * .86f, h * .92f, h * .04f, InkBlack);
    }, 0xE4D8B8, inkGloss: 0);

    /// <summary>
    /// The hexagram poster in the container: six points numbered 9, 4, 12, 7, 6, 15 clockwise from the top, and a red
    /// line marked + through 9, 12, 6 and 7; the fifth symbol under it.
    /// </summary>
    public static Surface Hexagram() => OnPaper("hexagram", 60, 80, (c, w, h) =>
    {
        float cx = w / 2, cy = h * .45f, r = w * .36f;
        int[] numbers = [9, 4, 12, 7, 6, 15];
        SKPoint Point(int i) => new(cx + r * MathF.Sin(i * MathF.PI / 3), cy - r * MathF.Cos(i * MathF.PI / 3));
        using var line = Ink(InkBlack, 5);
        c.DrawLine(Point(0), Point(2), line); c.DrawLine(Point(2), Point(4), line); c.DrawLine(Point(4), Point(0), line);
        c.DrawLine(Point(1), Point(3), line); c.DrawLine(Point(3), Point(5), line); c.DrawLine(Point(5), Point(1), line);
        using var red = Ink(Red, 12);
        int[] path = [0, 2, 4, 3];
        for (int i = 0; i + 1 < path.Length; i++) c.DrawLine(Point(path[i]), Point(path[i + 1]), red);
        Text(c, "+", (Point(2).X + Point(4).X) / 2 + w * .05f, (Point(2).Y + Point(4).Y) / 2, w * .1f, Red);
        for (int i = 0; i < 6; i++)
        {
            var p = Point(i);
            using var disc = Ink(0xE8DCC0);
            c.DrawCircle(p, w * .065f, disc);
            c.DrawCircle(p, w * .065f, line);
            Text(c, numbers[i].ToString(), p.X, p.Y + w * .028f, w * .075f);
        }
        DrawSymbol(c, 5, w / 2, h * .9f, h * .045f, InkBlack);
    }, 0xE0D4B4);

    /// <summary>
    /// A portrait of one of the yard's crew, holding up fingers: 4 for the foreman, 7 (both hands) for the crane
    /// driver, 2 for the loader. The first symbol in the photo's corner.
    /// </summary>
    public static Surface Portrait(int n) => Once("portrait " + n, () =>
    {
        int fingers = n switch { 1 => 4, 2 => 7, _ => 2 };
        uint coat = n switch { 1 => 0x3A4A5A, 2 => 0x8A5A20, _ => 0x4A3A2A };
        return Finishes.Gloss(new Print(600, 800, new SKColor(0xFF6A7078), c =>
        {
            using var wall = Ink(0x8A9098);
            c.DrawRect(0, 0, 600, 520, wall);
            using var body = Ink(coat);
            c.DrawRoundRect(120, 470, 360, 400, 120, 120, body);
            using var skin = Ink(0xD8A888);
            c.DrawOval(300, 330, 95, 120, skin);
            using var hair = Ink(0x2A2018);
            c.DrawOval(300, 240, 100, 50, hair);
            using var eye = Ink(0x1A1A1A);
            c.DrawCircle(265, 320, 9, eye); c.DrawCircle(335, 320, 9, eye);
            using var mouth = Ink(0x7A3A2A, 6);
            c.DrawLine(270, 395, 330, 395, mouth);
            if (n == 2) { using var cap = Ink(0xC89410); c.DrawRect(200, 200, 200, 50, cap); c.DrawRect(180, 240, 240, 18, cap); }
            // The raised hands, each finger a clear upright stroke.
            void Hand(float x, int count)
            {
                using var palm = Ink(0xD8A888);
                c.DrawRoundRect(x - 55, 560, 110, 110, 30, 30, palm);
                using var outline = Ink(0x7A5040, 4);
                c.DrawRoundRect(x - 55, 560, 110, 110, 30, 30, outline);
                for (int f = 0; f < count; f++)
                {
                    float fx = x - 42 + f * (count == 1 ? 0 : 84f / Math.Max(1, count - 1));
                    c.DrawRoundRect(fx - 11, 455, 22, 115, 11, 11, palm);
                    c.DrawRoundRect(fx - 11, 455, 22, 115, 11, 11, outline);
                }
            }
            if (fingers <= 5) Hand(420, fingers);
            else { Hand(170, 5); Hand(430, fingers - 5); }
            using var frame = Ink(0xF0ECE0, 24);
            c.DrawRect(0, 0, 600, 800, frame);
            using var badge = Ink(0xF0ECE0);
            c.DrawCircle(540, 740, 40, badge);
            DrawSymbol(c, 1, 540, 740, 30, 0x1C1A28);
        }));
    });

    /// <summary>
    /// The spiral arrow under the near deck's lip: from its tail at 5 it winds in past ×6, +9 and -2 to its head;
    /// the third symbol beside the tail. Painted white on the concrete, big enough for the far side's binocular.
    /// </summary>
    public static Surface SpiralArrow() => Once("spiral", () => Finishes.Matte(new Print(800, 800, new SKColor(0xFF3A3A38), c =>
    {
        using var paint = Ink(0xE8E2D0, 26);
        using var b = new SKPathBuilder();
        float cx = 400, cy = 420;
        var points = new List<SKPoint>();
        for (int i = 0; i <= 200; i++)
        {
            float t = i / 200f, a = t * 2.6f * MathF.PI, r = 330 - 260 * t;
            points.Add(new(cx + r * MathF.Cos(a + MathF.PI), cy + r * MathF.Sin(a + MathF.PI)));
        }
        b.MoveTo(points[0]);
        foreach (var p in points.Skip(1)) b.LineTo(p);
        using var path = b.Detach();
        c.DrawPath(path, paint);
        var end = points[^1]; var before = points[^8];
        var dir = new SKPoint(end.X - before.X, end.Y - before.Y);
        float len = MathF.Sqrt(dir.X * dir.X + dir.Y * dir.Y);
        dir = new(dir.X / len, dir.Y / len);
        using var head = new SKPathBuilder();
        head.MoveTo(end.X + dir.X * 50, end.Y + dir.Y * 50);
        head.LineTo(end.X - dir.Y * 40, end.Y + dir.X * 40);
        head.LineTo(end.X + dir.Y * 40, end.Y - dir.X * 40);
        head.Close();
        using var headPath = head.Detach();
        using var fill = Ink(0xE8E2D0);
        c.DrawPath(headPath, fill);
        foreach (var (i, label) in new[] { (0, "5"), (55, "×6"), (115, "+9"), (165, "-2") })
        {
            var p = points[i];
            // Big, on a dark disc: the plate is read from across the gap.
            using var disc = Ink(0x2A2A28);
            c.DrawCircle(p, 86, disc);
            if (label.Length == 1) { Text(c, label, p.X, p.Y + 40, 112, 0xF0E070); continue; }
            // The sign and its digit apart, the minus a heavy bar: run together, "-2" reads as "-7" from afar.
            if (label[0] == '-')
            {
                using var bar = Ink(0xF0E070);
                c.DrawRoundRect(p.X - 66, p.Y - 9, 44, 18, 4, 4, bar);
            }
            else Text(c, label[..1], p.X - 42, p.Y + 30, 92, 0xF0E070);
            Text(c, label[1..], p.X + 30, p.Y + 40, 112, 0xF0E070);
        }
        DrawSymbol(c, 3, 90, 90, 55, 0xE8E2D0);
    }), .9f));

    /// <summary>The key painted over the far lower hall's opening: which shape of holes means which digit; the fourth symbol first.</summary>
    public static Surface SymbolKey() => Once("symbol key", () => Finishes.Matte(new Print(600, 560, new SKColor(0xFF3A3A38), c =>
    {
        // Two rows of five, symbol over digit, large enough to read across the gap.
        DrawSymbol(c, 4, 300, 58, 36, 0xE8E2D0);
        string[] pairs = ["O0", "L1", "X2", "+3", "H4", "U5", "C6", "Z7", "T8", "J9"];
        for (int i = 0; i < pairs.Length; i++)
        {
            float x = 64 + i % 5 * 118, y = i < 5 ? 200 : 420;
            Text(c, pairs[i][..1], x, y, 112, 0xF0E070);
            Text(c, pairs[i][1..], x, y + 96, 92, 0xE8E2D0);
        }
    }), .9f));
}
