using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Art.Painting;

/// <summary>
/// What the player carries from one chapter into the next, drawn once for all of them: the playing cards of the
/// set, and E. V. Marsh's business card with its rows of marks on the back.
/// </summary>
public static class Keepsakes
{
    static void Text(SKCanvas c, string text, float x, float y, float size, uint ink, SKTypeface face)
    {
        using var font = Fonts.Font(face, size);
        using var paint = Ink(ink);
        c.DrawText(text, x, y, SKTextAlign.Center, font, paint);
    }

    static SKPath Path(params (float X, float Y)[] points) =>
        SKPath.ParseSvgPathData("M" + string.Join(" L", points.Select(p => FormattableString.Invariant($"{p.X:F1} {p.Y:F1}"))) + " Z");

    /// <summary>A card of the set: the jester in a gilt border, and as many stars as its number.</summary>
    public static Surface Card(int number) => Finishes.Gloss(new Print(512, 768, new SKColor(0xFFF2EAD8), c =>
    {
        using var border = Ink(0x8A1A20, 14);
        c.DrawRoundRect(24, 24, 464, 720, 28, 28, border);
        using var gilt = Ink(0xB08A30, 5);
        c.DrawRoundRect(48, 48, 416, 672, 20, 20, gilt);
        using var hat = Path((156, 330), (206, 180), (256, 300), (306, 180), (356, 330));
        using var red = Ink(0xA01C24);
        c.DrawPath(hat, red);
        using var gold = Ink(0xC8A040);
        c.DrawCircle(206, 176, 18, gold);
        c.DrawCircle(306, 176, 18, gold);
        using var skin = Ink(0xE8C8A8);
        c.DrawCircle(256, 410, 86, skin);
        using var face = Ink(0x2A1A18, 7);
        c.DrawArc(new SKRect(206, 400, 306, 470), 20, 140, false, face);
        using var eye = Ink(0x2A1A18);
        c.DrawCircle(226, 390, 9, eye);
        c.DrawCircle(286, 390, 9, eye);
        using var ruff = Ink(0x8A1A20, 10);
        for (int i = 0; i < 7; i++) c.DrawCircle(166 + i * 30, 510, 18, ruff);
        Text(c, "BRENNIX", 256, 640, 58, 0x8A1A20, Fonts.Bold);
        for (int i = 0; i < number; i++)
        {
            float x = 256 + (i - (number - 1) / 2f) * 50;
            using var star = Path([.. Enumerable.Range(0, 10).Select(j => (x + (j % 2 == 0 ? 16 : 6.7f) * MathF.Cos(-MathF.PI / 2 + j * MathF.PI / 5), 700 + (j % 2 == 0 ? 16 : 6.7f) * MathF.Sin(-MathF.PI / 2 + j * MathF.PI / 5)))]);
            c.DrawPath(star, gold);
        }
    }), .3f);

    /// <summary>
    /// The business card's face: the name, a rule, the number with its odd dash. The card is thin, and the pen
    /// that marked its back pressed through: the rows show faintly, mirrored, behind the print.
    /// </summary>
    public static Surface BusinessCardFront() => Finishes.Paper(new Print(900, 520, new SKColor(0xFFF4F0E6), c =>
    {
        using (var ghost = Ink(0x1E2A70, 6, 46))
        {
            ghost.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f);
            c.Save();
            c.Scale(-1, 1, 450, 0);
            Marks(c, ghost);
            c.Restore();
        }
        Text(c, "E. V. Marsh", 450, 210, 88, 0x1A1A2A, Fonts.Bold);
        using var rule = Ink(0x8A1A20, 4);
        c.DrawLine(200, 260, 700, 260, rule);
        Text(c, "Tel. 5873-4631", 450, 350, 60, 0x2A2A3A, Fonts.SemiBold);
    }), Rgb(0xF4F0E6), 141, .4f);

    /// <summary>The card's back: eight rows of five marks, one X in each row among Os, in pen.</summary>
    public static Surface BusinessCardBack() => Finishes.Paper(new Print(900, 520, new SKColor(0xFFF4F0E6), c =>
    {
        using var pen = Ink(0x1E2A70, 6);
        Marks(c, pen);
    }), Rgb(0xF4F0E6), 142, .4f);

    static void Marks(SKCanvas c, SKPaint pen)
    {
        int[] x = [1, 1, 2, 4, 2, 4, 5, 5];
        for (int row = 0; row < 8; row++)
            for (int col = 1; col <= 5; col++)
            {
                float cx = 250 + (col - 1) * 100, cy = 52 + row * 59, r = 19;
                if (col == x[row])
                {
                    c.DrawLine(cx - r, cy - r, cx + r, cy + r, pen);
                    c.DrawLine(cx - r, cy + r, cx + r, cy - r, pen);
                }
                else c.DrawCircle(cx, cy, r, pen);
            }
    }
}
