using System.Numerics;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static System.MathF;
using static Brennix.Engine.Graphics.Noise;
using static Brennix.Game.Chapters.One.Scenery.Print;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// The chapter's clue art. Amber ink and squares belong to the table lamp, violet ink and circles to the UV lamp,
/// so no clue rests on colour alone.
/// </summary>
static class Clues
{
    public const uint Amber = 0x9A4E00, Violet = 0x5A2496, Pencil = 0x2A2630, Marker = 0x9A1A14;

    /// <summary>Old paper with the given drawing on it, browning toward its rim.</summary>
    public static Surface Paper(int width, int height, Action<SKCanvas> draw, uint paper = 0xFFE2DAC4, int seed = 101)
    {
        var print = new Picture(width, height, paper, draw);
        return new(width, height, (u, v) =>
        {
            float age = Fractal(u, v, 4, 5, seed, 6), rim = Step(.36f, .56f, Max(Abs(u - .5f), Abs(v - .5f)) + (age - .5f) * .25f);
            return new(print.At(u, v) * Vector3.Lerp(Vector3.One, new(.62f, .48f, .3f), rim * .7f + Step(.55f, .85f, age) * .3f), age * 8, .85f);
        });
    }

    /// <summary>A square drawn round a number, the lamp's mark for amber ink.</summary>
    static void Square(SKCanvas c, SKRect r, uint color, float width) { using var ink = Ink(color, width); c.DrawRect(r, ink); }

    /// <summary>A circle drawn round a number, the mark for violet ink.</summary>
    static void Ring(SKCanvas c, float x, float y, float radius, uint color, float width) { using var ink = Ink(color, width); c.DrawCircle(x, y, radius, ink); }

    /// <summary>The note on the table: 547 in amber ink, boxed.</summary>
    public static Surface TableCode() => Paper(768, 1024, c =>
    {
        using var rule = Ink(0xB8B0A0, 2);
        for (int y = 150; y < 1000; y += 84) c.DrawLine(30, y, 738, y, rule);
        using var margin = Ink(0xC49890, 2);
        c.DrawLine(96, 0, 96, 1024, margin);
        Scrawl(c, "547", 170, 420, 250, Amber, Bold, .05f);
        Square(c, new SKRect(140, 175, 650, 470), Amber, 12);
    });

    /// <summary>What only the UV lamp brings out on the same note: 195 ringed, white on black for a glowing decal.</summary>
    public static Surface UvInk() => new Picture(768, 1024, 0xFF000000, c =>
    {
        Scrawl(c, "195", 190, 800, 220, 0xFFFFFF, Bold, .05f);
        Ring(c, 385, 720, 215, 0xFFFFFF, 12);
    }) is var p ? new(768, 1024, (u, v) => new(p.At(u, v) * (.75f + .25f * Fractal(u, v, 8, 10, 151, 3)), 0, 1)) : null!;

    /// <summary>The stamp on a bulb's crown: dark glass with the wattage glowing in its lamp's colour and mark.</summary>
    public static Surface BulbStamp(string text, bool square) => new Picture(512, 512, 0xFF000000, c =>
    {
        Text(c, text, 256, 300, 150, 0xFFFFFF, Bold);
        if (square) Square(c, new SKRect(70, 150, 442, 362), 0xFFFFFF, 16);
        else Ring(c, 256, 256, 200, 0xFFFFFF, 16);
    }) is var p ? new(512, 512, (u, v) => new(p.At(u, v) * .9f + new Vector3(.004f), 0, .3f)) : null!;

    /// <summary>The scrap from the corridor corner: the code's recipe, each term in its lamp's ink and mark.</summary>
    public static Surface PaperPiece() => Paper(1024, 512, c =>
    {
        float x = 40, size = 104;
        (string Text, uint Color, bool? Square)[] terms = [("#1", Amber, true), (" + ", Pencil, null), ("#2", Violet, false), (" + ", Pencil, null), ("W1", Amber, true), (" × ", Pencil, null), ("W2", Violet, false)];
        foreach (var (text, color, square) in terms)
        {
            float w = Measure(text, size, Bold);
            Scrawl(c, text, x, 300, size, color, Bold, .045f);
            if (square == true) Square(c, new SKRect(x - 12, 190, x + w + 12, 330), color, 7);
            if (square == false) Ring(c, x + w / 2, 262, w / 2 + 26, color, 7);
            x += w;
        }
    }, seed: 107);

    /// <summary>
    /// The photo: the east wall below the painting, taken square on with a flash, the hidden square marked out in dashes.
    /// The print is the wall's own paper at the wall's own scale, seen from wall x -25 to 65 and height 90 to 180.
    /// </summary>
    public static Surface Polaroid()
    {
        const float Left = -25, Top = 180, PerUnit = 444f / 90, Inset = 34;
        static float X(float wallX) => Inset + (wallX - Left) * PerUnit;
        static float Y(float height) => Inset + (Top - height) * PerUnit;
        // What lies over the paper: the painting's foot, the dado rail and the dashes; drawn once in colour and once as coverage.
        void Marks(SKCanvas c, bool coverage)
        {
            SKPaint Paint(uint rgb, float stroke = 0) => Ink(coverage ? 0xFFFFFF : rgb, stroke);
            using (var border = Paint(0xE8E4DA))
            {
                c.DrawRect(0, 0, 512, Inset, border); c.DrawRect(0, 478, 512, 142, border);
                c.DrawRect(0, 0, Inset, 620, border); c.DrawRect(478, 0, 34, 620, border);
            }
            c.Save();
            c.ClipRect(new SKRect(Inset, Inset, 478, 478));
            using (var frame = Paint(0x3A2418)) c.DrawRect(new SKRect(X(-20.5f), 0, X(58.5f), Y(159.5f)), frame);
            using (var light = Paint(0x5A3A24, 3)) c.DrawLine(X(-20.5f), Y(160.5f), X(58.5f), Y(160.5f), light);
            using (var gilt = Paint(0x8A6A30, 5)) c.DrawRect(new SKRect(X(-14.5f), -10, X(52.5f), Y(165.5f)), gilt);
            using (var canvas = Paint(0x2C3A34)) c.DrawRect(new SKRect(X(-12.5f), -10, X(50.5f), Y(166.5f)), canvas);
            // The foot of the landscape: a dark field under the hills.
            using (var field = Paint(0x3E4626))
            {
                using var hills = SKPath.ParseSvgPathData($"M{X(-12.5f)} {Y(172)} C{X(5)} {Y(176)} {X(20)} {Y(169)} {X(50.5f)} {Y(174)} L{X(50.5f)} {Y(166.5f)} L{X(-12.5f)} {Y(166.5f)}Z");
                c.DrawPath(hills, field);
            }
            using (var rail = Paint(0x2E221A)) c.DrawRect(new SKRect(0, Y(99.8f), 512, 500), rail);
            using (var lit = Paint(0x4E3A2C, 3)) c.DrawLine(0, Y(99.4f), 512, Y(99.4f), lit);
            using (var dash = Paint(0xE02818, 9))
            {
                dash.PathEffect = SKPathEffect.CreateDash([26, 16], 0);
                c.DrawRect(new SKRect(X(.5f), Y(151.6f), X(39.5f), Y(113.2f)), dash);
            }
            c.Restore();
        }
        var colour = new Picture(512, 620, 0xFF000000, c => Marks(c, coverage: false));
        var cover = new Picture(512, 620, 0xFF000000, c => Marks(c, coverage: true));
        return new(512, 620, (u, v) =>
        {
            float px = u * 512, py = v * 620, wallX = Left + (px - Inset) / PerUnit, height = Top - (py - Inset) / PerUnit;
            float repeat = Brennix.Art.Surfaces.Wallpapers.Repeat, pu = wallX / repeat, pv = -height / repeat;
            var paper = Brennix.Art.Surfaces.Wallpapers.DamaskAt(pu - Floor(pu), pv - Floor(pv)).Color;
            // The flash: bright where it was aimed, falling off to the corners.
            float flash = 1.25f - .55f * Vector2.Distance(new(px, py), new(210, 250)) / 330;
            float covered = cover.Mask(u, v);
            var shown = paper * flash * (1 - covered) + colour.At(u, v);
            return new(shown * (.9f + .1f * Fractal(u, v, 6, 7, 161, 3)), 0, .5f);
        });
    }

    /// <summary>The keypad maker's sticker, still on since the day it was fitted.</summary>
    public static Surface FactorySticker() => new Picture(512, 256, 0xFFDCDCD4, c =>
    {
        using var band = Ink(0x1C3C78);
        c.DrawRect(0, 0, 512, 70, band);
        Text(c, "FACTORY SETTING", 256, 52, 44, 0xFFFFFF, Bold);
        Text(c, "CODE  1234", 256, 170, 84, 0x141418, Bold);
        Text(c, "change after installation", 256, 230, 30, 0x404048, Regular);
    }) is var p ? new(512, 256, (u, v) => new(p.At(u, v) * (.8f + .2f * Fractal(u, v, 5, 3, 171, 4)), 0, .35f)) : null!;

    /// <summary>An old safety poster in the corridor, with 666 scrawled across it in red marker.</summary>
    public static Surface Poster() => Paper(768, 1024, c =>
    {
        using var band = Ink(0x2E5A3A);
        c.DrawRect(0, 0, 768, 200, band);
        Text(c, "KEEP CALM", 384, 90, 84, 0xF0E8D0, Bold);
        Text(c, "AND WAIT FOR THE LIFT", 384, 160, 46, 0xF0E8D0, SemiBold);
        using var figure = Ink(0x2E5A3A, 22);
        c.DrawCircle(384, 380, 60, figure);
        c.DrawLine(384, 440, 384, 640, figure);
        c.DrawLine(384, 500, 290, 580, figure); c.DrawLine(384, 500, 478, 580, figure);
        c.DrawLine(384, 640, 310, 780, figure); c.DrawLine(384, 640, 458, 780, figure);
        using var arrow = Ink(0xB03A20, 18);
        c.DrawLine(560, 700, 560, 420, arrow); c.DrawLine(560, 420, 510, 480, arrow); c.DrawLine(560, 420, 610, 480, arrow);
        Text(c, "Use the stairs in case of fire", 384, 900, 40, 0x303030, Regular);
        c.Save(); c.RotateDegrees(-9, 384, 600);
        Scrawl(c, "666", 150, 700, 300, Marker, Bold, .07f);
        c.Restore();
    }, 0xFFD8D0B8, 181);

    /// <summary>White-on-black stencil of the numbers painted on the corridor wall.</summary>
    public static Picture Stencil(string digits) => new(1024, 512, 0xFF000000, c =>
    {
        using var font = new SKFont(Bold, 420, .78f);
        using var ink = Ink(0xFFFFFF);
        c.DrawText(digits, 512, 410, SKTextAlign.Center, font, ink);
        using var bridge = Ink(0, 16);
        // A stencil's bridges keep the islands of the letters in place.
        foreach (float x in new[] { 512 - 290f, 512f, 512 + 290f }) c.DrawLine(x, 150, x, 190, bridge);
    });

    /// <summary>The gift tag on the wreath: which of the box's nine lamps burn, row by row.</summary>
    public static Surface WreathTag(bool[] lamps) => Paper(512, 640, c =>
    {
        using var hole = Ink(0x8A7A60, 6);
        c.DrawCircle(256, 60, 22, hole);
        Text(c, "Merry Christmas", 256, 150, 52, 0x8A1A14, Italic);
        for (int i = 0; i < 9; i++)
        {
            float x = 136 + i % 3 * 120, y = 260 + i / 3 * 120;
            if (lamps[i]) { using var star = Star(x, y, 48); using var gold = Ink(0xB07A10); c.DrawPath(star, gold); using var edge = Ink(0x5A3A08, 4); c.DrawPath(star, edge); }
            else { using var ring = Ink(0x504840, 5); c.DrawCircle(x, y, 18, ring); }
        }
    }, 0xFFE8DEC8, 191);

    /// <summary>A card of the chapter's set: a jester on cream, framed in red and gold.</summary>
    public static Surface Card(int number) => new Picture(512, 768, 0xFFF2EAD8, c =>
    {
        using var border = Ink(0x8A1A20, 14);
        c.DrawRoundRect(24, 24, 464, 720, 28, 28, border);
        using var gilt = Ink(0xB08A30, 5);
        c.DrawRoundRect(48, 48, 416, 672, 20, 20, gilt);
        using var hat = Polygon([new(156, 330), new(206, 180), new(256, 300), new(306, 180), new(356, 330)]);
        using var red = Ink(0xA01C24); c.DrawPath(hat, red);
        using var gold = Ink(0xC8A040);
        c.DrawCircle(206, 176, 18, gold); c.DrawCircle(306, 176, 18, gold);
        c.DrawCircle(256, 410, 86, Ink(0xE8C8A8));
        using var face = Ink(0x2A1A18, 7);
        c.DrawArc(new SKRect(206, 400, 306, 470), 20, 140, false, face);
        c.DrawCircle(226, 390, 9, Ink(0x2A1A18)); c.DrawCircle(286, 390, 9, Ink(0x2A1A18));
        using var ruff = Ink(0x8A1A20, 10);
        for (int i = 0; i < 7; i++) c.DrawCircle(166 + i * 30, 510, 18, ruff);
        Text(c, "BRENNIX", 256, 640, 58, 0x8A1A20, Bold);
        for (int i = 0; i < number; i++) { using var s = Star(256 + (i - (number - 1) / 2f) * 50, 700, 16); c.DrawPath(s, gold); }
    }) is var p ? new(512, 768, (u, v) => new(p.At(u, v), 0, .5f)) : null!;

    /// <summary>A keypad key's face: a light legend on dark rubber, which the key's glow tints.</summary>
    public static Surface KeyCap(string label) => new Picture(128, 128, 0xFF202224, c => Text(c, label, 64, 64 + (label.Length > 1 ? 14 : 26), label.Length > 1 ? 40 : 76, 0xE8ECE4, Bold))
        is var p ? new(128, 128, (u, v) => new(p.At(u, v), 0, .6f)) : null!;

    /// <summary>Ten digits round a safe dial; digit d sits 36·d − 18 degrees anticlockwise of the top.</summary>
    public static Surface Dial() => new Picture(512, 512, 0xFF000000, c =>
    {
        c.Translate(256, 256);
        for (int i = 0; i < 50; i++)
        {
            c.Save();
            // Canvas angles run clockwise on the screen; the dial's anticlockwise is negative here.
            c.RotateDegrees(18 - i * 7.2f);
            c.DrawLine(0, -246, 0, i % 5 == 0 ? -220 : -232, Ink(0xFFFFFF, 5));
            if (i % 5 == 0) Text(c, $"{i / 5}", 0, -140, 96, 0xFFFFFF, Bold);
            c.Restore();
        }
    }) is var p ? new(512, 512, (u, v) => new(Vector3.Lerp(Rgb(0x1A1816), Rgb(0xF0E4C4), p.Mask(u, v)), -p.Mask(u, v) * .5f, .45f)) : null!;

    /// <summary>An engraved brass plate.</summary>
    public static Surface Plate(string text) => new Picture(512, 128, 0xFF000000, c =>
    {
        using var line = Ink(0xFFFFFF, 4);
        c.DrawRoundRect(10, 10, 492, 108, 14, 14, line);
        Text(c, text, 256, 86, 62, 0xFFFFFF, Bold);
    }) is var p ? new(512, 128, (u, v) => new(Rgb(0xD0AC68) * (.5f + .7f * Fractal(u, v, 12, 3, 85)) * (1 - p.Mask(u, v) * .95f), -p.Mask(u, v), .45f, .55f)) : null!;
}
