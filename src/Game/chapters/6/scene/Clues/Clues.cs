using System.Numerics;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The yard's printed things: plates and stencils on the machines, the fuse board's print, and the sparks. The
/// clues proper (book, posters, signs, wall markings) are in their own files of this class.
/// </summary>
static partial class Clues
{
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Surface> made = new();

    /// <summary>Each picture is made once, however many things show it.</summary>
    static Surface Once(string key, Func<Surface> make) => made.GetOrAdd(key, _ => make());

    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Flipbook> sheets = new();

    /// <summary>Pixels for a print of this many centimetres: about <paramref name="perCm"/> a centimetre, the long side at most <paramref name="most"/>.</summary>
    public static (int Width, int Height) Size(float width, float height, float perCm = 30, int most = 1024)
    {
        float scale = MathF.Min(perCm, most / MathF.Max(width, height));
        return ((int)MathF.Max(8, width * scale), (int)MathF.Max(8, height * scale));
    }

    /// <summary>A stencilled plate: bold black letters on yellow, a black rule round it.</summary>
    public static Surface Stencil(string text, float width, float height, uint ground = 0xD8A818, uint ink = 0x141414) => Once("stencil " + text + width, () =>
    {
        var (w, h) = Size(width, height, 30, 1024);
        return Finishes.Enamel(new Print(w, h, new SKColor(0xFF000000 | ground), c =>
        {
            using var rule = Ink(ink, h * .05f);
            c.DrawRect(h * .06f, h * .06f, w - h * .12f, h - h * .12f, rule);
            var lines = text.Split('\n');
            for (int i = 0; i < lines.Length; i++)
                Labels.Centred(c, lines[i], new(h * .1f, h * (.1f + .8f * i / lines.Length), w - h * .1f, h * (.1f + .8f * (i + 1) / lines.Length)), Fonts.Bold, ink, h * .7f / lines.Length);
        }));
    });

    /// <summary>
    /// The main box's plate, "A: min → max": the order of the currents to press the buttons in. The arrow is drawn,
    /// not typed, since the plate's lettering has none.
    /// </summary>
    public static Surface CurrentOrder() => Once("current order", () =>
    {
        var (w, h) = Size(48, 10, 30, 1024);
        return Finishes.Enamel(new Print(w, h, new SKColor(0xFFE8E4D8), c =>
        {
            const uint ink = 0x141414;
            using var rule = Ink(ink, h * .05f);
            c.DrawRect(h * .06f, h * .06f, w - h * .12f, h - h * .12f, rule);
            // Both words in one size, the arrow between them.
            float mid = h / 2, from = w * .52f, to = w * .665f, head = h * .2f, size = h * .5f;
            Labels.Centred(c, "A: min", new SKRect(h * .2f, h * .12f, from - h * .1f, h * .88f), Fonts.Bold, ink, size);
            Labels.Centred(c, "max", new SKRect(to + h * .1f, h * .12f, w - h * .2f, h * .88f), Fonts.Bold, ink, size);
            using var shaft = Ink(ink, h * .09f);
            c.DrawLine(from, mid, to - head, mid, shaft);
            using var fill = Ink(ink);
            using var b = new SKPathBuilder();
            b.MoveTo(to, mid);
            b.LineTo(to - head * 1.4f, mid - head);
            b.LineTo(to - head * 1.4f, mid + head);
            b.Close();
            using var path = b.Detach();
            c.DrawPath(path, fill);
        }));
    });

    public static Surface Warning() => Stencil("KEEP CLEAR", 46, 20);
    public static Surface CapacityPlate() => Stencil("MAX 2000 KG\n8 PERSONS", 48, 30, 0xE8E4D8);
    public static Surface RideLabel() => Stencil("RIDE", 14, 4, 0x141414, 0xE8E4D8);
    public static Surface PanelPlate() => Stencil("FREIGHT LIFT", 40, 12);
    public static Surface HighVoltage() => Stencil("400 V", 6, 5, 0xE8C020);

    /// <summary>A white arrow on black, up or down, for the ride buttons.</summary>
    public static Surface Arrow(bool up) => Once("arrow " + up, () => Finishes.Matte(new Print(128, 128, new SKColor(0x00000000), c =>
    {
        using var ink = Ink(0xF0F0F0);
        using var b = new SKPathBuilder();
        if (up) { b.MoveTo(64, 24); b.LineTo(104, 92); b.LineTo(24, 92); }
        else { b.MoveTo(64, 104); b.LineTo(104, 36); b.LineTo(24, 36); }
        b.Close();
        using var path = b.Detach();
        c.DrawPath(path, ink);
    })));

    /// <summary>
    /// The fuse board: six columns by five rows of contact pads, two leads in from the left edge and two out at the
    /// right, and eight printed wires between pads, each with its load in kilowatts. Drawn at the board's own
    /// measure, so every pad sits where the rules look for its contact.
    /// </summary>
    public static Surface FuseBoard() => Once("fuse board", () =>
    {
        int w = (int)(ControlPanel.BoardW * BoardScale), h = (int)(ControlPanel.BoardH * BoardScale);
        return Finishes.Gloss(new Print(w, h, new SKColor(0xFF1E4A2E), c =>
        {
            using var copper = Ink(0xC89040, 9);
            using var lead = Ink(0xC8302A, 14);
            using var leadOut = Ink(0x2A2A2A, 14);
            using var pad = Ink(0xD8B060);
            using var hole = Ink(0x1A1A1A);
            using var font = Fonts.Font(Fonts.Bold, 40);
            using var small = Fonts.Font(Fonts.Bold, 34);
            using var tagFont = Fonts.Font(Fonts.Bold, TagText);
            // Faint column and row numbers at the edges.
            for (int col = 0; col < 6; col++)
            {
                var at = Pad(col, 0);
                c.DrawText((col + 1).ToString(), at.X, 44, SKTextAlign.Center, small, Ink(0x9AC8A8));
            }
            for (int row = 0; row < 5; row++)
            {
                var at = Pad(0, row);
                c.DrawText((row + 1).ToString(), 18, at.Y + 12, SKTextAlign.Center, small, Ink(0x9AC8A8));
            }
            // Leads: in from the left, clear of the row numbers, to (1,1) and (1,3); out at the right from (6,2) and (6,4).
            foreach (var row in new[] { 0, 2 }) { var a = Pad(0, row); c.DrawLine(40, a.Y, a.X, a.Y, lead); }
            foreach (var row in new[] { 1, 3 }) { var a = Pad(5, row); c.DrawLine(a.X, a.Y, w, a.Y, leadOut); }
            c.DrawText("+", 30, Pad(0, 0).Y - 14, SKTextAlign.Center, font, Ink(0xF0C8C0));
            c.DrawText("+", 30, Pad(0, 2).Y - 14, SKTextAlign.Center, font, Ink(0xF0C8C0));
            c.DrawText("−", w - 30, Pad(5, 1).Y - 14, SKTextAlign.Center, font, Ink(0xE0E0E0));
            c.DrawText("−", w - 30, Pad(5, 3).Y - 14, SKTextAlign.Center, font, Ink(0xE0E0E0));
            // The printed wires from pad to pad, the pads over their ends, and each wire's load on a tag at its middle.
            foreach (var (a, b, _) in Wires) c.DrawLine(Pad(a.Col, a.Row), Pad(b.Col, b.Row), copper);
            for (int col = 0; col < 6; col++)
                for (int row = 0; row < 5; row++)
                {
                    var at = Pad(col, row);
                    c.DrawCircle(at, PadRadius, pad);
                    c.DrawCircle(at, 8, hole);
                }
            foreach (var (tag, kw) in WireTags())
            {
                c.DrawRoundRect(tag, 8, 8, Ink(0x10301C));
                c.DrawText($"{kw} kW", tag.MidX, tag.MidY + TagText * .36f, SKTextAlign.Center, tagFont, Ink(0xF4ECD0));
            }
        }));
    });

    /// <summary>The fuse board's pixels to a unit of the board, and its pads' and load tags' measures in them.</summary>
    const float BoardScale = 50, PadRadius = 22, TagText = 30, TagW = 70, TagH = 40;

    /// <summary>Where a contact pad lies on the fuse board's picture.</summary>
    public static SKPoint Pad(int col, int row)
    {
        var c0 = ControlPanel.BoardCentre;
        return new(
            (ControlPanel.X0 + ControlPanel.XUnit * col - (c0.X - ControlPanel.BoardW / 2)) * BoardScale,
            (c0.Y + ControlPanel.BoardH / 2 - (ControlPanel.Y0 + ControlPanel.YUnit * row)) * BoardScale);
    }

    /// <summary>
    /// Each wire's load tag on the board's picture: on the wire, as near its middle as keeps it a finger's breadth
    /// off every pad and every tag before it, or else beside the wire.
    /// </summary>
    public static List<(SKRect Tag, int Kw)> WireTags()
    {
        var tags = new List<(SKRect Tag, int Kw)>();
        var pads = (from col in Enumerable.Range(0, 6) from row in Enumerable.Range(0, 5) select PadBox(col, row)).ToList();
        foreach (var wire in Wires)
        {
            var (pa, pb) = (Pad(wire.A.Col, wire.A.Row), Pad(wire.B.Col, wire.B.Row));
            var side = Vector2.Normalize(new Vector2(pb.Y - pa.Y, pa.X - pb.X));
            var places = from off in new[] { 0f, 34, -34, 50, -50 }
                         from along in new[] { .5f, .4f, .6f, .3f, .7f }
                         let x = pa.X + (pb.X - pa.X) * along + side.X * off
                         let y = pa.Y + (pb.Y - pa.Y) * along + side.Y * off
                         select SKRect.Create(x - TagW / 2, y - TagH / 2, TagW, TagH);
            bool Clear(SKRect r)
            {
                var wide = SKRect.Inflate(r, 6, 6);
                return !pads.Any(p => p.IntersectsWith(wide)) && !tags.Any(t => t.Tag.IntersectsWith(wide));
            }
            tags.Add((places.FirstOrDefault(Clear, places.First()), wire.Kw));
        }
        return tags;
    }

    /// <summary>A pad's square on the board's picture, for keeping tags off it.</summary>
    public static SKRect PadBox(int col, int row)
    {
        var at = Pad(col, row);
        return SKRect.Create(at.X - PadRadius, at.Y - PadRadius, 2 * PadRadius, 2 * PadRadius);
    }

    /// <summary>The board's printed wires as (column, row) from 0: the chain that totals 13 kW and four that lead nowhere.</summary>
    public static readonly ((int Col, int Row) A, (int Col, int Row) B, int Kw)[] Wires =
    [
        ((0, 3), (1, 3), 2), ((1, 4), (3, 3), 4), ((3, 2), (2, 0), 3), ((3, 0), (4, 1), 4),
        ((0, 1), (1, 0), 2), ((1, 1), (2, 2), 3), ((3, 1), (4, 2), 1), ((4, 3), (5, 4), 2),
    ];

    /// <summary>A flipbook material and the window of its first frame. The sheets stand hidden until their flipbook plays.</summary>
    public sealed record Flip(Material Material, Vector4 Window);

    /// <summary>Thirty frames of a spark, five across and six down: a white burst with flying sparks, dying to nothing.</summary>
    public static Flip Spark() => Burst("spark", 5, 6, 30, (c, i, w, h) =>
    {
        float life = 1 - i / 22f;
        if (life <= 0) return;
        var dice = new Random(i * 7 + 3);
        using var core = Ink(0xFFF4D0, 0, (byte)(255 * life));
        c.DrawCircle(w / 2, h / 2, w * .12f * life, core);
        for (int n = 0; n < 14; n++)
        {
            float a = dice.NextSingle() * 6.283f, r = w * (.1f + .4f * (1 - life) + .1f * dice.NextSingle());
            using var streak = Ink(0xFFC860, 3, (byte)(255 * life));
            c.DrawLine(w / 2 + MathF.Cos(a) * r * .5f, h / 2 + MathF.Sin(a) * r * .5f, w / 2 + MathF.Cos(a) * r, h / 2 + MathF.Sin(a) * r, streak);
        }
    });

    /// <summary>Ninety frames of blue-white arcs crawling over the board, ten across and nine down.</summary>
    public static Flip Lightning() => Burst("lightning", 10, 9, 90, (c, i, w, h) =>
    {
        if (i >= 88) return;
        var dice = new Random(i * 13 + 1);
        for (int arc = 0; arc < 2; arc++)
        {
            using var b = new SKPathBuilder();
            float x = 0, y = h * dice.NextSingle();
            b.MoveTo(x, y);
            while (x < w) { x += w * .08f; y += (dice.NextSingle() - .5f) * h * .25f; b.LineTo(x, y); }
            using var path = b.Detach();
            using var glow = Ink(0x6080FF, 6, 120);
            using var bolt = Ink(0xE8F0FF, 2);
            c.DrawPath(path, glow);
            c.DrawPath(path, bolt);
        }
    });

    static Flip Burst(string key, int columns, int rows, int frames, Action<SKCanvas, int, float, float> frame)
    {
        const int cell = 96;
        // One sheet a kind, however many sparks show it.
        var sheet = sheets.GetOrAdd(key, _ => new Flipbook(columns, rows, frames, cell, cell, (c, i) => frame(c, i, cell, cell), p => Finishes.Matte(p)));
        // Drawn as light added over what is behind: black in the sheet adds nothing, so no square shows round a burst.
        // The material rests on the first frame until its flipbook plays.
        var material = new Material(sheet.Surface) { Color = default, Emission = new(2.5f, 2.2f, 1.8f), Alpha = 0, Transparent = true, CastsShadow = false, Grime = 0, EdgeWear = 0, Offset = sheet.Offset(0) };
        return new(material, sheet.Window());
    }
}
