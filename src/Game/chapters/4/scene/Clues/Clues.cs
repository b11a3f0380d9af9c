using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Lettering = Brennix.Art.Modelling.Lettering;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using SkiaSharp;
using static Brennix.Art.Painting.Print;
using static Brennix.Game.Chapters.Four.Scenery.Hall;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The hall's clues: the key holder with its three cats beside Task I, the sums inside cabinet 3's door, the enamel
/// signs for the river crossing and the final code on the walkway, and the glass shards under the roof that line up
/// into three coloured symbols seen from the hub.
/// </summary>
static partial class Clues
{
    public static void Build(Stage s)
    {
        var hall = Frame(s);
        Signs(s, hall);
        Shards(s, hall);
    }

    /// <summary>A wall key holder: a board of varnished wood with three cats on it, orange, blue and white, a hook under each.</summary>
    public static void KeyHolder(Stage s, GameObject parent, Vector3 at)
    {
        var p = s.P;
        s.Prop("Task I Hint", parent, at, k =>
        {
            k.Cell = 4;
            var board = Palette.Print(Finishes.Matte(new Print(768, 384, new SKColor(0xFF4A3020), c =>
            {
                using var grain = Ink(0x5A3C24, 3);
                for (int i = 0; i < 16; i++) c.DrawLine(0, 12 + i * 24 + (i % 3) * 4, 768, 16 + i * 24, grain);
                foreach (var (i, dye) in new uint[] { 0xD0500C, 0x1C48B8, 0xF2F0E8 }.Index())
                    Icons.Cat(c, 150 + i * 234, 170, 230, dye);
            }), .7f));
            k.At(new(0, 0, -1.45f), () => k.Sheet(board, 40, 20));
            k.Box(Brennix.Art.Surfaces.Woods.Walnut(), new Vector3(0, 0, -.2f), new Vector3(42, 22, 2.4f), .5f);
            foreach (var x in new[] { -13f, 0, 13 })
                Parts.Rod(k, p.Brass, .45f, [new Vector3(x, -7, -1.4f), new Vector3(x, -9.5f, -3.5f), new Vector3(x, -8, -5)], 6);
        });
    }

    /// <summary>On the inside of cabinet 3's door, facing into the cabinet: the button values as two painted sums.</summary>
    public static void DoorSums(Stage s, GameObject door, Vector3 at)
    {
        s.Prop("Cabinet3 Door Sums", door, at, k =>
        {
            var sheet = Palette.Print(Finishes.Paper(new Print(512, 640, new SKColor(0xFFE8E0CC), c =>
            {
                using var font = Fonts.Font(Fonts.Bold, 84);
                c.DrawText("5+1+3+2", 256, 240, SKTextAlign.Center, font, Ink(0x1A1A1A));
                c.DrawLine(60, 310, 452, 310, Ink(0x9A2A20, 6));
                c.DrawText("3+4+7+5", 256, 450, SKTextAlign.Center, font, Ink(0x1A1A1A));
            }), new(.93f, .9f, .82f)));
            k.At(default, () => k.Sheet(sheet, 28, 35), yaw: 180);
        }, collide: false);
    }

    static void Signs(Stage s, GameObject hall)
    {
        var p = s.P;
        // The final code, on the north wall above the walkway west of the inlet.
        var final = s.Prop("Final Hint", hall, new(-112, WalkY + 150, North - .5f), k =>
        {
            var art = Palette.Print(Finishes.Enamel(new Print(1024, 768, new SKColor(0xFFE8E4D8), FinalHint)));
            k.Framed(p.Girder, art, 64, 48, 3);
        });
        s.View("Camera Final Hint", hall, new(-112, WalkY + 152, North - 72), new(-112, WalkY + 150, North), 45);
        // The river crossing's rules, on the west wall above the walkway over Task III.
        s.Prop("Task III Hint", hall, new(West + .5f, WalkY + 150, -233.83f), new(0, -90, 0), k =>
        {
            var art = Palette.Print(Finishes.Enamel(new Print(1024, 768, new SKColor(0xFFE8E4D8), RiverHint)));
            k.Framed(p.Girder, art, 56, 42, 3);
        });
        s.View("Camera Task III Hint", hall, new(West + 66, WalkY + 152, -233.83f), new(West, WalkY + 150, -233.83f), 45);
        _ = final;
    }

    /// <summary>A = petal / 3; B = (petal - bottom middle column) x 3; C = B - cat; D = cube - A, in icons.</summary>
    static void FinalHint(SKCanvas c)
    {
        using var font = Fonts.Font(Fonts.Bold, 96);
        using var letter = Fonts.Font(Fonts.Bold, 104);
        var ink = Ink(0x1A1A1A);
        var red = Ink(0xA01A14);
        c.DrawRect(new SKRect(20, 20, 1004, 748), Ink(0x2A3A3A, 10));
        float[] rows = [150, 330, 510, 690];
        float icon = 120;
        // A = petal / 3
        c.DrawText("A", 90, rows[0] + 36, SKTextAlign.Center, letter, red);
        c.DrawText("=", 190, rows[0] + 34, SKTextAlign.Center, font, ink);
        Icons.Petal(c, 300, rows[0], icon);
        c.DrawText("/ 3", 450, rows[0] + 34, SKTextAlign.Center, font, ink);
        // B = (petal - column) x 3
        c.DrawText("B", 90, rows[1] + 36, SKTextAlign.Center, letter, red);
        c.DrawText("=", 190, rows[1] + 34, SKTextAlign.Center, font, ink);
        c.DrawText("(", 260, rows[1] + 30, SKTextAlign.Center, font, ink);
        Icons.Petal(c, 330, rows[1], icon);
        c.DrawText("-", 420, rows[1] + 30, SKTextAlign.Center, font, ink);
        Icons.BottomMiddleColumn(c, 520, rows[1], 140);
        c.DrawText(")", 610, rows[1] + 30, SKTextAlign.Center, font, ink);
        c.DrawText("x 3", 720, rows[1] + 34, SKTextAlign.Center, font, ink);
        // C = B - cat
        c.DrawText("C", 90, rows[2] + 36, SKTextAlign.Center, letter, red);
        c.DrawText("=", 190, rows[2] + 34, SKTextAlign.Center, font, ink);
        c.DrawText("B", 290, rows[2] + 36, SKTextAlign.Center, letter, red);
        c.DrawText("-", 390, rows[2] + 30, SKTextAlign.Center, font, ink);
        Icons.Cat(c, 500, rows[2] + 4, 110, 0x8A8A8A);
        // D = cube - A
        c.DrawText("D", 90, rows[3] + 36, SKTextAlign.Center, letter, red);
        c.DrawText("=", 190, rows[3] + 34, SKTextAlign.Center, font, ink);
        Icons.Cube(c, 300, rows[3], icon);
        c.DrawText("-", 400, rows[3] + 30, SKTextAlign.Center, font, ink);
        c.DrawText("A", 490, rows[3] + 36, SKTextAlign.Center, letter, red);
    }

    /// <summary>Red with green and green with blue, each pair crossed out, and a boat with room for one.</summary>
    static void RiverHint(SKCanvas c)
    {
        c.DrawRect(new SKRect(20, 20, 1004, 748), Ink(0x2A3A3A, 10));
        foreach (var (i, (a, am, b, bm)) in new[] { (0xC02418u, "R", 0x2E9A3Au, "G"), (0x2E9A3Au, "G", 0x2448C0u, "B") }.Index())
        {
            float y = 190 + i * 230, x = 290;
            Icons.Block(c, x - 80, y, 130, a, am);
            Icons.Block(c, x + 80, y, 130, b, bm);
            var cross = Ink(0xB01410, 22);
            c.DrawLine(x - 190, y - 100, x + 190, y + 100, cross);
            c.DrawLine(x - 190, y + 100, x + 190, y - 100, cross);
        }
        Icons.Boat(c, 770, 380, 330);
    }

    /// <summary>The way the hub looks to see the shards close: due south, 55 degrees up.</summary>
    public static readonly Vector3 ShardSight = new(0, MathF.Sin(55 * MathF.PI / 180), -MathF.Cos(55 * MathF.PI / 180));
    /// <summary>How far ahead the symbols stand, how big each is, and how far apart their middles are.</summary>
    public const float ShardDistance = 160, ShardSize = 26, ShardSpacing = 34;

    /// <summary>
    /// Shards of coloured glass on wires under the roof. Each symbol's strokes hang at different distances along the
    /// lines of sight from the hub, so only from there, looking up about 55 degrees down the length of the hall (due
    /// south, where the roof behind them is dark steel and not the lantern's glare), do they close into the three symbols: magenta 2 on top, blue 0, red 5 at the bottom, each with its
    /// colour's initial beside it. The hub turns about a centre a little ahead of it, so the strokes are laid from
    /// where its eye stands when it looks that way; the spread of depths is kept small enough that a few degrees
    /// either way still reads clean.
    /// </summary>
    static void Shards(Stage s, GameObject hall)
    {
        const float distance = ShardDistance, size = ShardSize, spacing = ShardSpacing;
        var heading = -Vector3.UnitZ;
        var dir = ShardSight;
        var eye = Walkway.EyeLooking(dir);
        // The camera's right and up on the picture, looking along dir.
        var right = new Vector3(heading.Z, 0, -heading.X);
        var planeUp = Vector3.Cross(dir, right);
        float yaw = MathF.Atan2(heading.X, heading.Z) * 180 / MathF.PI;
        var centre = eye + dir * distance;
        (int Glyph, uint Dye, string Mark, float Offset)[] symbols = [(2, 0xD020D0, "M", spacing), (0, 0x2060FF, "B", 0), (5, 0xE02020, "R", -spacing)];
        s.Prop("Glass Shards", hall, default, k =>
        {
            k.Cell = 8;
            foreach (var (si, (glyph, dye, mark, offset)) in symbols.Index())
            {
                var c = Brennix.Art.Colour.Rgb(dye);
                var glass = Brennix.Art.Surfaces.Glass.Tinted(c, .7f) with { Emission = c * .9f };
                int n = 0;
                foreach (var stroke in TaskVI.Glyphs[glyph])
                    foreach (var (a, b) in stroke.Zip(stroke.Skip(1)))
                    {
                        float depth = distance * (.94f + .06f * ((n++ + si) % 3));
                        Vector3 At((float X, float Y) q) => eye + (centre + right * q.X * size / 2 + planeUp * (q.Y * size / 2 + offset) - eye) * (depth / distance);
                        var from = At(a);
                        var to = At(b);
                        k.Tube(glass, 1.6f * depth / distance, [from, to], 5);
                        // A fine wire up to the truss from the shard's middle.
                        var mid = (from + to) / 2;
                        k.Tube(s.P.DarkSteel, .12f, [mid, mid with { Y = RoofY }], 3);
                    }
                var tag = centre + right * (-size * .9f) + planeUp * offset;
                k.At(tag, () => Lettering.Draw(k, glass, mark, 7, .6f, spacing: 5), yaw: yaw, pitch: -55);
            }
        }, collide: false);
    }
}
