using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>
/// The floor's clue art, each drawn once. The code's five pairs each have an icon on the lock, and each icon's
/// thing shows its pair: the blue and orange tapes, the flagged site on the mountain, the stamp, the camera's view of
/// the lockers' top, and the calendar.
/// </summary>
static class Clues
{
    public const uint Blue = 0x2A5CB8, Orange = 0xE07A18, Pink = 0xE06A9A, Yellow = 0xE8C828, Green = 0x3A9A48, Red = 0xC02020;

    static SKPath Path(params (float X, float Y)[] points) =>
        SKPath.ParseSvgPathData("M" + string.Join(" L", points.Select(p => FormattableString.Invariant($"{p.X:F1} {p.Y:F1}"))) + " Z");

    static void Text(SKCanvas c, string text, float x, float y, float size, uint ink, SKTypeface? face = null, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = Fonts.Font(face ?? Fonts.Bold, size);
        using var paint = Ink(ink);
        c.DrawText(text, x, y, align, font, paint);
    }

    static void Hand(SKCanvas c, string text, float x, float y, float size, uint ink, int seed) => Brennix.Art.Painting.Lettering.Hand(c, text, x, y, size, ink, seed);

    // The icons, each drawn in a box of 200 x 200 at (x, y).

    /// <summary>A cassette: a rounded shell, a label band, two reel windows and the tape window between them.</summary>
    public static void Cassette(SKCanvas c, float x, float y, float w, uint colour)
    {
        float h = w * .64f;
        using var shell = Ink(colour);
        c.DrawRoundRect(x, y, w, h, w * .05f, w * .05f, shell);
        using var dark = Ink(0x1A1A1E);
        using var label = Ink(0xF2EEE2);
        c.DrawRect(x + w * .08f, y + h * .1f, w * .84f, h * .52f, label);
        c.DrawRoundRect(x + w * .24f, y + h * .3f, w * .52f, h * .2f, h * .1f, h * .1f, dark);
        using var hub = Ink(0xD8D4C8);
        foreach (float f in new[] { .33f, .67f }) c.DrawCircle(x + w * f, y + h * .4f, h * .075f, hub);
        using var foot = Path((x + w * .2f, y + h), (x + w * .26f, y + h * .76f), (x + w * .74f, y + h * .76f), (x + w * .8f, y + h));
        c.DrawPath(foot, dark);
    }

    static void MountainIcon(SKCanvas c, float x, float y, float s)
    {
        using var rock = Ink(0x2A2A30);
        using var snow = Ink(0xF4F4F0);
        using var m = Path((x, y + s * .9f), (x + s * .5f, y + s * .18f), (x + s, y + s * .9f));
        c.DrawPath(m, rock);
        using var cap = Path((x + s * .36f, y + s * .38f), (x + s * .5f, y + s * .18f), (x + s * .64f, y + s * .38f), (x + s * .55f, y + s * .34f), (x + s * .5f, y + s * .4f), (x + s * .44f, y + s * .33f));
        c.DrawPath(cap, snow);
        Flag(c, x + s * .5f, y + s * .18f, s * .28f);
    }

    /// <summary>The site's flag: a red pennant with a white cross, on a pole.</summary>
    public static void Flag(SKCanvas c, float x, float y, float s)
    {
        using var pole = Ink(0x1A1A1A, s * .07f);
        c.DrawLine(x, y, x, y - s, pole);
        using var cloth = Path((x, y - s), (x + s * .9f, y - s * .78f), (x, y - s * .52f));
        using var red = Ink(Red);
        c.DrawPath(cloth, red);
        using var white = Ink(0xFFFFFF, s * .07f);
        c.DrawLine(x + s * .25f, y - s * .9f, x + s * .25f, y - s * .62f, white);
        c.DrawLine(x + s * .1f, y - s * .77f, x + s * .45f, y - s * .77f, white);
    }

    static void StampIcon(SKCanvas c, float x, float y, float s)
    {
        using var paper = Ink(0xF2EEE2);
        c.DrawRect(x, y, s, s * 1.2f, paper);
        using var edge = Ink(0x1A1A1E);
        for (int i = 0; i <= 6; i++)
        {
            c.DrawCircle(x + i * s / 6, y, s * .04f, edge);
            c.DrawCircle(x + i * s / 6, y + s * 1.2f, s * .04f, edge);
            c.DrawCircle(x, y + i * s * .2f, s * .04f, edge);
            c.DrawCircle(x + s, y + i * s * .2f, s * .04f, edge);
        }
        // The same picture as the stamp on the postcard: a lighthouse on blue over a darker sea.
        using var sky = Ink(0x3A6A8A);
        c.DrawRect(x + s * .14f, y + s * .14f, s * .72f, s * .92f, sky);
        using var sea = Ink(0x24486A);
        c.DrawRect(x + s * .14f, y + s * .82f, s * .72f, s * .24f, sea);
        using var tower = Path((x + s * .42f, y + s * .82f), (x + s * .47f, y + s * .36f), (x + s * .53f, y + s * .36f), (x + s * .58f, y + s * .82f));
        using var white = Ink(0xF2EEE2);
        c.DrawPath(tower, white);
        using var light = Ink(0xE8C040);
        c.DrawRect(x + s * .455f, y + s * .27f, s * .09f, s * .09f, light);
    }

    static void CameraIcon(SKCanvas c, float x, float y, float s)
    {
        using var body = Ink(0xE8E4DA);
        using var dark = Ink(0x1A1A1E);
        c.Save();
        c.RotateDegrees(12, x + s * .5f, y + s * .4f);
        c.DrawRoundRect(x + s * .05f, y + s * .2f, s * .7f, s * .34f, s * .05f, s * .05f, body);
        using var lens = Path((x + s * .75f, y + s * .26f), (x + s * .95f, y + s * .18f), (x + s * .95f, y + s * .56f), (x + s * .75f, y + s * .48f));
        c.DrawPath(lens, body);
        c.DrawCircle(x + s * .2f, y + s * .37f, s * .05f, Ink(Red));
        c.Restore();
        using var arm = Ink(0xE8E4DA, s * .07f);
        c.DrawLine(x + s * .4f, y + s * .55f, x + s * .4f, y + s * .9f, arm);
        c.DrawLine(x + s * .2f, y + s * .9f, x + s * .6f, y + s * .9f, arm);
        _ = dark;
    }

    static void CalendarIcon(SKCanvas c, float x, float y, float s)
    {
        using var page = Ink(0xF2EEE2);
        using var head = Ink(Red);
        using var ink = Ink(0x2A2A30, s * .025f);
        c.DrawRect(x, y + s * .12f, s, s * .84f, page);
        c.DrawRect(x, y + s * .12f, s, s * .2f, head);
        for (int i = 1; i < 7; i++) c.DrawLine(x + i * s / 7, y + s * .32f, x + i * s / 7, y + s * .96f, ink);
        for (int j = 1; j < 5; j++) c.DrawLine(x, y + s * .32f + j * s * .128f, x + s, y + s * .32f + j * s * .128f, ink);
        using var ring = Ink(0x2A2A30, s * .05f);
        foreach (float f in new[] { .25f, .75f }) c.DrawLine(x + s * f, y + s * .04f, x + s * f, y + s * .2f, ring);
    }

    /// <summary>The lock's face plate: the five icons over their dial pairs, and XO by the buttons. Drawn white on black, for a brass plate.</summary>
    public static Surface LockPlate() => Finishes.Enamel(new Print(1024, 1280, new SKColor(0xFF20262A), c =>
    {
        // Five windows for the pairs, in a row, each with its icon above.
        for (int i = 0; i < 5; i++)
        {
            float cx = 112 + i * 200;
            using var rim = Ink(0xB8B4A8, 6);
            c.DrawRoundRect(cx - 84, 486, 168, 108, 12, 12, rim);
            // The index arrows either side of the pair's windows.
            using var arrow = Ink(0xC83A22);
            using var left = Path((cx - 94, 528), (cx - 80, 540), (cx - 94, 552));
            using var right = Path((cx + 94, 528), (cx + 80, 540), (cx + 94, 552));
            c.DrawPath(left, arrow);
            c.DrawPath(right, arrow);
            using var plaque = Ink(0x3A4448);
            c.DrawRoundRect(cx - 88, 260, 176, 180, 18, 18, plaque);
            switch (i)
            {
                case 0:
                    Cassette(c, cx - 78, 272, 100, Blue);
                    Cassette(c, cx - 22, 350, 100, Orange);
                    break;
                case 1: MountainIcon(c, cx - 72, 266, 144); break;
                case 2: StampIcon(c, cx - 56, 282, 112 * .9f); break;
                case 3: CameraIcon(c, cx - 70, 276, 140); break;
                default: CalendarIcon(c, cx - 66, 280, 132); break;
            }
        }
        // The bulbs' bezels and the keyhole's escutcheon are modelled; their labels are printed.
        Text(c, "SERVICE EXIT", 512, 110, 74, 0xE8E4D8);
        Text(c, "CODE", 512, 215, 44, 0x9AA4A8, Fonts.SemiBold);
        // The buttons' row, and XO engraved beside it.
        Text(c, "XO", 92, 1090, 88, 0xE8E4D8);
        for (int i = 0; i < 5; i++) Text(c, (i + 1).ToString(), 262 + i * 150, 1200, 44, 0x9AA4A8, Fonts.SemiBold);
    }));

    /// <summary>The ten digits in a row, black on ivory, for the dials' drums: each drum shows one cell at a time.</summary>
    public static Surface Digits() => Finishes.Gloss(new Print(1280, 160, new SKColor(0xFFEAE4D2), c =>
    {
        for (int d = 0; d < 10; d++) Text(c, d.ToString(), 64 + d * 128, 151, 200, 0x141414);
    }), .35f);

    /// <summary>A cassette's label: blue carries seven tally marks, orange an 8, the others marks that lead nowhere.</summary>
    public static Surface TapeLabel(string colour) => Finishes.Paper(new Print(640, 300, new SKColor(0xFFF2EEE2), c =>
    {
        using var line = Ink(0x8A8A90, 2);
        for (int i = 0; i < 3; i++) c.DrawLine(30, 200 + i * 32, 610, 200 + i * 32, line);
        using var pen = Ink(0x1A1A2A, 9);
        switch (colour)
        {
            case "Blue":
                // Seven strokes: a gate of five and two more.
                for (int i = 0; i < 4; i++) c.DrawLine(150 + i * 36, 50, 146 + i * 36, 170, pen);
                c.DrawLine(126, 150, 284, 66, pen);
                for (int i = 0; i < 2; i++) c.DrawLine(350 + i * 36, 50, 346 + i * 36, 170, pen);
                break;
            case "Orange": Text(c, "8", 320, 175, 150, 0x1A1A2A, Fonts.Bold); break;
            case "Pink": Hand(c, "mixtape '86", 80, 140, 76, 0x1A1A2A, 3); break;
            case "Yellow": Hand(c, "B-side: rain", 80, 140, 72, 0x1A1A2A, 4); break;
            default: Hand(c, "do not erase", 70, 140, 72, 0x1A1A2A, 5); break;
        }
    }), Rgb(0xF2EEE2), 150, .5f);

    /// <summary>The calendar in the change room: March 1951, weeks starting on Monday.</summary>
    public static Surface Calendar() => Finishes.Paper(new Print(700, 900, new SKColor(0xFFF0EADC), c =>
    {
        using var band = Ink(0x8A1A20);
        c.DrawRect(0, 0, 700, 130, band);
        Text(c, "MARCH 1951", 350, 92, 76, 0xF4EEE0, Fonts.Bold);
        string[] days = ["Mo", "Tu", "We", "Th", "Fr", "Sa", "Su"];
        for (int i = 0; i < 7; i++) Text(c, days[i], 60 + i * 96, 200, 38, i == 6 ? 0x8A1A20u : 0x3A3A40u, Fonts.SemiBold);
        using var rule = Ink(0xA09A8C, 2);
        for (int j = 0; j <= 5; j++) c.DrawLine(14, 230 + j * 126, 686, 230 + j * 126, rule);
        for (int day = 1; day <= 31; day++)
        {
            int cell = day + 2, col = cell % 7, row = cell / 7;
            Text(c, day.ToString(), 60 + col * 96, 310 + row * 126, 56, col == 6 ? 0x8A1A20u : 0x1A1A22u, Fonts.Bold);
        }
    }), Rgb(0xF0EADC), 160, .8f);

    /// <summary>The postcard's message side: a few lines of hand, the address, and the stamp is a sheet of its own.</summary>
    public static Surface PostcardBack() => Finishes.Paper(new Print(900, 600, new SKColor(0xFFECE4D0), c =>
    {
        using var divide = Ink(0x7A7468, 3);
        c.DrawLine(470, 60, 470, 560, divide);
        Hand(c, "Dear Ned,", 40, 120, 48, 0x1E3070, 7);
        Hand(c, "the mountains are", 40, 200, 44, 0x1E3070, 8);
        Hand(c, "lovely. Back on", 40, 270, 44, 0x1E3070, 9);
        Hand(c, "the night shift soon.", 40, 340, 44, 0x1E3070, 10);
        Hand(c, "- M.", 300, 430, 48, 0x1E3070, 11);
        for (int i = 0; i < 3; i++) c.DrawLine(510, 360 + i * 70, 860, 360 + i * 70, divide);
        Hand(c, "Staff Locker 1", 520, 350, 40, 0x1E3070, 12);
    }), Rgb(0xECE4D0), 170, .7f);

    /// <summary>The stamp: a lighthouse in a frame, its value 51 large in the corner.</summary>
    public static Surface Stamp() => Finishes.Paper(new Print(400, 480, new SKColor(0xFFF2EADA), c =>
    {
        using var edge = Ink(0xECE4D0);
        using var ground = Ink(0x3A6A8A);
        c.DrawRect(34, 34, 332, 412, ground);
        using var sea = Ink(0x24486A);
        c.DrawRect(34, 330, 332, 116, sea);
        using var tower = Path((180, 330), (192, 150), (208, 150), (220, 330));
        c.DrawPath(tower, Ink(0xF2EEE2));
        c.DrawRect(186, 126, 28, 26, Ink(0xE8C040));
        Text(c, "51", 110, 140, 110, 0xFFFFFF, Fonts.Bold);
        Text(c, "CENTS", 110, 184, 34, 0xFFFFFF, Fonts.SemiBold);
        Text(c, "POSTE", 270, 420, 38, 0xF2EEE2, Fonts.SemiBold);
        for (int i = 0; i < 13; i++) { c.DrawCircle(i * 33.3f, 0, 12, edge); c.DrawCircle(i * 33.3f, 480, 12, edge); }
        for (int i = 0; i < 15; i++) { c.DrawCircle(0, i * 34.3f, 12, edge); c.DrawCircle(400, i * 34.3f, 12, edge); }
    }), Rgb(0xF2EADA), 171, .3f);

    /// <summary>The places on the mountain's route, where their tags are pinned (u, v across the picture from its top left).</summary>
    public static readonly (string Name, float U, float V)[] Places =
    [
        ("Mountain Base Camp", .16f, .84f),
        ("Mountain Camp1", .27f, .71f),
        ("Mountain Camp2", .38f, .6f),
        ("Mountain Camp3", .47f, .47f),
        ("Mountain Camp4", .55f, .36f),
        ("Mountain Camp5", .62f, .25f),
        ("Mountain Peak", .69f, .1f),
        ("Mountain Site83", .87f, .48f),
        ("Mountain Corner", .9f, .84f),
    ];

    /// <summary>The painting: a range under a pale sky, a dotted route up the main peak, a lesser ridge on the right.</summary>
    public static Surface Mountain() => Brennix.Art.Painting.Photos.Painting((c, box) =>
    {
        float W = box.Width, H = box.Height;
        (float, float) At(float u, float v) => (box.Left + u * W, box.Top + v * H);
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Top + H * .7f), [new SKColor(0xFF6A8AA8), new SKColor(0xFFD8D4C4)], SKShaderTileMode.Clamp) };
        c.DrawRect(box, sky);
        using var far = Path(At(0, .6f), At(.12f, .42f), At(.22f, .5f), At(.33f, .36f), At(.45f, .44f), At(.55f, .5f), At(1, .4f), At(1, 1), At(0, 1));
        c.DrawPath(far, Ink(0x7A8A9A));
        using var main = Path(At(.02f, 1), At(.3f, .6f), At(.52f, .34f), At(.69f, .07f), At(.78f, .3f), At(.86f, .38f), At(.95f, .32f), At(1, .4f), At(1, 1));
        c.DrawPath(main, Ink(0x4A4A52));
        using var shade = Path(At(.69f, .07f), At(.78f, .3f), At(.86f, .38f), At(.95f, .32f), At(1, .4f), At(1, 1), At(.6f, 1), At(.66f, .5f));
        c.DrawPath(shade, Ink(0x34343C));
        using var snow = Path(At(.6f, .22f), At(.69f, .07f), At(.76f, .24f), At(.71f, .21f), At(.68f, .27f), At(.65f, .2f));
        c.DrawPath(snow, Ink(0xF2F0EA));
        using var snow2 = Path(At(.9f, .35f), At(.95f, .32f), At(.98f, .36f), At(.94f, .37f));
        c.DrawPath(snow2, Ink(0xE8E6E0));
        using var meadow = Path(At(0, .88f), At(.3f, .82f), At(.6f, .9f), At(1, .86f), At(1, 1), At(0, 1));
        c.DrawPath(meadow, Ink(0x4A5A3A));
        using var pines = Ink(0x223024);
        for (int i = 0; i < 26; i++)
        {
            var (x, y) = At(.02f + i * .038f, .9f + (i * 37 % 7) * .01f);
            using var tree = Path((x, y - H * .07f), (x + W * .012f, y), (x - W * .012f, y));
            c.DrawPath(tree, pines);
        }
        // The route, dot by dot, from base camp to the top.
        using var route = Ink(0xC03020, 3);
        route.PathEffect = SKPathEffect.CreateDash([8, 8], 0);
        var stops = Places.Take(7).Select(pl => At(pl.U, pl.V + .04f)).ToArray();
        for (int i = 1; i < stops.Length; i++) c.DrawLine(stops[i - 1].Item1, stops[i - 1].Item2, stops[i].Item1, stops[i].Item2, route);
        // The flag on the lesser ridge, the only one.
        var (fx, fy) = At(.87f, .39f);
        Flag(c, fx, fy, H * .08f);
    }, 170, 110);

    /// <summary>The tags pinned on the painting, three by three: names and heights, the flagged site, and the corner's sketch.</summary>
    public static Surface MountainTags() => Finishes.Paper(new Print(1536, 1536, new SKColor(0xFFEEE8D6), c =>
    {
        string[] heights = ["4810 m", "5360 m", "5945 m", "6410 m", "6980 m", "7420 m", "8091 m"];
        string[] names = ["BASE CAMP", "CAMP 1", "CAMP 2", "CAMP 3", "CAMP 4", "CAMP 5", "SUMMIT"];
        for (int i = 0; i < 9; i++)
        {
            float x = i % 3 * 512, y = i / 3 * 512;
            using var edge = Ink(0x6A6050, 4);
            if (i < 7)
            {
                Text(c, names[i], x + 256, y + 230, 76, 0x2A2A32, Fonts.Bold);
                Text(c, heights[i], x + 256, y + 360, 96, 0x1A1A22, Fonts.SemiBold);
                c.DrawRect(x + 18, y + 100, 476, 312, edge);
            }
            else if (i == 7)
            {
                Flag(c, x + 120, y + 360, 200);
                Text(c, "SITE 54", x + 320, y + 300, 92, 0x1A1A22, Fonts.Bold);
                c.DrawRect(x + 18, y + 100, 476, 312, edge);
            }
            else
            {
                // The corner: the year, a blank month of seven by five, and two red rings.
                Text(c, "1951", x + 256, y + 90, 72, 0x1A1A22, Fonts.Bold);
                using var grid = Ink(0x3A3A40, 3);
                float gx = x + 46, gy = y + 130, cw = 60, ch = 70;
                for (int col = 0; col <= 7; col++) c.DrawLine(gx + col * cw, gy, gx + col * cw, gy + 5 * ch, grid);
                for (int row = 0; row <= 5; row++) c.DrawLine(gx, gy + row * ch, gx + 7 * cw, gy + row * ch, grid);
                using var ring = Ink(Red, 7);
                c.DrawCircle(gx + 1.5f * cw, gy + 1.5f * ch, 26, ring);
                Text(c, "I", gx + 1.5f * cw, gy + 1.5f * ch + 15, 40, Red, Fonts.Bold);
                c.DrawCircle(gx + 6.5f * cw, gy + .5f * ch, 26, ring);
                Text(c, "II", gx + 6.5f * cw, gy + .5f * ch + 14, 38, Red, Fonts.Bold);
            }
        }
    }), Rgb(0xEEE8D6), 180, .5f);

    /// <summary>A local paper folded open: a headline, a photo, columns of small print.</summary>
    public static Surface Newspaper() => Finishes.Paper(new Print(600, 440, new SKColor(0xFFD8D0BC), c =>
    {
        Text(c, "THE EVENING POST", 300, 54, 48, 0x1A1A1A, Fonts.Bold);
        using var rule = Ink(0x1A1A1A, 3);
        c.DrawLine(20, 70, 580, 70, rule);
        Text(c, "Works to close the old wing", 20, 112, 32, 0x1A1A1A, Fonts.Bold, SKTextAlign.Left);
        using var photo = Ink(0x5A5650);
        c.DrawRect(20, 130, 230, 150, photo);
        using var grey = Ink(0x8A8478, 5);
        for (int col = 0; col < 2; col++)
            for (int i = 0; i < 15; i++)
                c.DrawLine(270 + col * 160, 140 + i * 19, 410 + col * 160 - (i % 4 == 3 ? 50 : 0), 140 + i * 19, grey);
        for (int i = 0; i < 7; i++) c.DrawLine(20, 300 + i * 19, 250 - (i % 3 == 2 ? 60 : 0), 300 + i * 19, grey);
    }), Rgb(0xD8D0BC), 190, .9f);

    /// <summary>Four notices for the staff board, two by two: no smoking, a rota of names, a lost scarf, a fire notice.</summary>
    public static Surface Notices() => Finishes.Paper(new Print(1024, 1024, new SKColor(0xFFE8E2D0), c =>
    {
        Text(c, "NO", 256, 170, 110, 0xA01A14, Fonts.Bold);
        Text(c, "SMOKING", 256, 290, 92, 0xA01A14, Fonts.Bold);
        Text(c, "in the boiler room", 256, 380, 40, 0x2A2A2A, Fonts.SemiBold);
        Text(c, "NIGHT ROTA", 768, 90, 52, 0x1A1A2A, Fonts.Bold);
        // The names in a firm hand, large enough to read from the board's close look.
        string[] names = ["Marsh", "Okafor", "Lindqvist", "Brandt", "Ferreira"];
        using var line = Ink(0x7A7468, 2);
        for (int i = 0; i < names.Length; i++)
        {
            Hand(c, names[i], 560, 176 + i * 68, 58, 0x14205A, 60 + i);
            c.DrawLine(550, 190 + i * 68, 990, 190 + i * 68, line);
        }
        Hand(c, "Lost:", 60, 620, 56, 0x1A1A2A, 70);
        Hand(c, "blue wool scarf", 60, 700, 48, 0x1A1A2A, 71);
        Hand(c, "ask at the desk", 60, 780, 44, 0x1A1A2A, 72);
        using var green = Ink(0x1A6A34);
        c.DrawRect(540, 540, 460, 120, green);
        Text(c, "FIRE EXIT", 770, 622, 72, 0xF2F2E8, Fonts.Bold);
        Text(c, "keep this way clear", 770, 730, 40, 0x2A2A2A, Fonts.SemiBold);
    }), Rgb(0xE8E2D0), 191, .8f);

    /// <summary>The change room's own board, two by two: towels, the lockers, a shift swap, first aid.</summary>
    public static Surface ChangeRoomNotices() => Finishes.Paper(new Print(1024, 1024, new SKColor(0xFFE8E2D0), c =>
    {
        Text(c, "TOWELS", 256, 170, 96, 0x1A3A6A, Fonts.Bold);
        Text(c, "back to the laundry", 256, 260, 40, 0x2A2A2A, Fonts.SemiBold);
        Text(c, "by Friday", 256, 320, 40, 0x2A2A2A, Fonts.SemiBold);
        Hand(c, "Swap Tue night", 560, 170, 50, 0x1E3070, 80);
        Hand(c, "for Sat early?", 560, 240, 50, 0x1E3070, 81);
        Hand(c, "- see me. N.", 600, 320, 44, 0x1E3070, 82);
        Text(c, "LOCKERS", 256, 640, 84, 0x7A1A14, Fonts.Bold);
        Text(c, "to be cleared", 256, 720, 40, 0x2A2A2A, Fonts.SemiBold);
        Text(c, "when the wing shuts", 256, 780, 40, 0x2A2A2A, Fonts.SemiBold);
        using var green = Ink(0x1A6A34);
        c.DrawRect(540, 540, 460, 120, green);
        Text(c, "FIRST AID", 770, 622, 72, 0xF2F2E8, Fonts.Bold);
        Text(c, "box in the office", 770, 730, 40, 0x2A2A2A, Fonts.SemiBold);
    }), Rgb(0xE8E2D0), 192, .8f);

    /// <summary>The controller's face round its buttons: arrows by the cross, plus and minus for the zoom, the power word.</summary>
    public static Surface ControllerFace() => Finishes.Matte(new Print(840, 640, new SKColor(0xFF26292B), c =>
    {
        // The face spans x -4.2 to 4.2 and y -1.4 to -7.8 of the controller, at 100 pixels a centimetre.
        static (float X, float Y) At(float x, float y) => ((x + 4.2f) * 100, (-1.4f - y) * 100);
        var zoom = At(-1.55f, -6.05f);
        Text(c, "ZOOM", zoom.X, zoom.Y + 14, 40, 0xC8CCC8, Fonts.SemiBold);
        var power = At(2.9f, -6.05f);
        Text(c, "POWER", power.X, power.Y + 14, 40, 0xC8CCC8, Fonts.SemiBold);
    }), .7f);

    /// <summary>The card by the chocolates: eight numbered hearts in the order the box wants, each with its colour's shape.</summary>
    public static Surface ValentineCard(uint[] hearts) => Finishes.Paper(new Print(800, 600, new SKColor(0xFFF4E8E4), c =>
    {
        Hand(c, "Be mine...", 40, 80, 60, 0x9A1420, 90);
        for (int i = 0; i < 8; i++)
        {
            float x = 110 + i % 4 * 195, y = i < 4 ? 220 : 440;
            using var heart = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{x} {y + 70} C{x - 110} {y} {x - 70} {y - 80} {x} {y - 30} C{x + 70} {y - 80} {x + 110} {y} {x} {y + 70} Z"));
            c.DrawPath(heart, Ink(hearts[i]));
            using var white = Ink(0xFFFFFF);
            // The colour's shape: a ring for orange, a triangle for green, a star for red.
            if (hearts[i] == Orange) { using var ring = Ink(0xFFFFFF, 9); c.DrawCircle(x, y, 20, ring); }
            else if (hearts[i] == Green) { using var tri = Path((x, y - 24), (x + 24, y + 18), (x - 24, y + 18)); c.DrawPath(tri, white); }
            else { using var star = Path([.. Enumerable.Range(0, 10).Select(j => (x + (j % 2 == 0 ? 26 : 11) * MathF.Cos(-MathF.PI / 2 + j * MathF.PI / 5), y + (j % 2 == 0 ? 26 : 11) * MathF.Sin(-MathF.PI / 2 + j * MathF.PI / 5)))]); c.DrawPath(star, white); }
            Text(c, (i + 1).ToString(), x + 62, y + 78, 40, 0x3A1A1A, Fonts.Bold);
        }
    }), Rgb(0xF4E8E4), 200, .3f);

    /// <summary>A faded travel sticker: a name in a ring or a band, no numbers.</summary>
    public static Surface Sticker(string name, uint colour, bool round) => Finishes.Paper(new Print(512, round ? 512 : 340, new SKColor(0xFFEDE4CC), c =>
    {
        using var ink = Ink(colour);
        using var cream = Ink(0xEDE4CC);
        if (round)
        {
            c.DrawCircle(256, 256, 250, ink);
            c.DrawCircle(256, 256, 200, cream);
            Text(c, name, 256, 280, 56, colour, Fonts.Bold);
        }
        else
        {
            c.DrawRect(0, 110, 512, 120, ink);
            Text(c, name, 256, 192, 64, 0xEDE4CC, Fonts.Bold);
        }
    }), Rgb(0xEDE4CC), 210, .9f);

    /// <summary>The number painted on the lockers' top, seen only from above.</summary>
    public static Print LockerTop() => new(512, 256, new SKColor(0xFF5A7896), c => Text(c, "42", 256, 228, 250, 0xE8E0C8, Fonts.Bold));
}
