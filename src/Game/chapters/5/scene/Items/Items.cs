using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// The chapter's things that are picked up or handled, each modelled once for where it lies in the scene and for its
/// inspection model: the chip card, the small key, the data reel, the weights, the solving grid, the crowbar, the beam
/// and the car jack's two parts and the jack they make.
/// </summary>
static class Items
{
    static readonly Material Card = Plastics.Plastic(0xF0EEE6) with { Roughness = .35f, Grime = .15f, EdgeWear = .05f };
    static readonly Material Stripe = Plastics.Plastic(0x2A5A8A) with { Roughness = .35f, Grime = .1f };
    static readonly Material Gold = Metals.Brass(6) with { Color = new(1.2f, 1, .6f), Roughness = .25f };
    static readonly Material Brass = Metals.Brass(10);
    static readonly Material Steel = Metals.Steel(20) with { Grime = .4f };
    static readonly Material Red = Paints.Metal(0xA0221A, 30) with { Grime = .5f, EdgeWear = .8f };

    /// <summary>A blank chip card lying flat, 8.6 long along x, its gold contact and a blue stripe on top.</summary>
    public static void Chipcard(Kit k)
    {
        k.Cell = 3;
        k.Box(Card, new Vector3(0, .04f, 0), new Vector3(8.56f, .08f, 5.4f), .03f);
        k.Box(Gold, new Vector3(-2.6f, .09f, .4f), new Vector3(1.2f, .03f, 1), .02f);
        k.Box(Stripe, new Vector3(0, .09f, -1.9f), new Vector3(8.5f, .02f, .9f), 0);
    }

    /// <summary>A small brass drawer key: its tip at the origin, the shaft and bit along +x, the round bow at the far end.</summary>
    public static void SmallKey(Kit k)
    {
        k.Cell = 2;
        k.At(default, () => k.Lathe(Brass, [0, 0, .18f, 0, .18f, 2.6f, 0, 2.6f], 8), roll: 90);
        k.Box(Brass, new Vector3(-.6f, -.3f, 0), new Vector3(.9f, .5f, .12f), .03f);
        k.Box(Brass, new Vector3(-.45f, -.3f, 0), new Vector3(.35f, .65f, .12f), .03f);
        var bow = new List<Vector3>();
        for (int i = 0; i <= 16; i++) bow.Add(new Vector3(3.5f + MathF.Cos(i * MathF.PI / 8) * .9f, MathF.Sin(i * MathF.PI / 8) * .9f, 0));
        k.Tube(Brass, .2f, bow);
    }

    /// <summary>A data reel, turned about +y: two grey flanges with a brown pack of tape between them round a black hub.</summary>
    public static void TapeReel(Kit k) => TapeReel(k, true);

    /// <param name="shadow">False for a reel that turns on the unit: its shadow, inside the cabinet, would be drawn
    /// afresh every frame it turns for nothing one could see.</param>
    public static void TapeReel(Kit k, bool shadow)
    {
        k.Cell = 4;
        var flange = Plastics.Plastic(0x8A8C8E) with { Roughness = .4f, CastsShadow = shadow };
        k.Lathe(flange, [0, 0, 11, 0, 11, .3f, 0, .3f], 32);
        k.Lathe(flange, [0, 2.5f, 11, 2.5f, 11, 2.8f, 0, 2.8f], 32);
        k.Lathe(Palette.Dyed(0x4A2E1A, .35f) with { CastsShadow = shadow }, [8, .3f, 8, 2.5f], 32);
        k.Lathe(Plastics.Plastic(0x1A1A1C) with { CastsShadow = shadow }, [0, 0, 2.2f, 0, 2.2f, 2.8f, .6f, 2.9f, 0, 2.9f], 16);
        // Three windows in the top flange, marked by dark slots.
        for (int i = 0; i < 3; i++)
            k.At(new(0, 2.82f, 0), () => k.Box(Plastics.Plastic(0x2A2A2C) with { CastsShadow = shadow }, new Vector3(6, 0, 0), new Vector3(5, .04f, 3), .02f), yaw: i * 120);
    }

    /// <summary>
    /// A brass block weight standing on its base, 4 square and 4.1 high, its edges rounded: its mass as painted dots
    /// in a three-by-three field on each of its four sides, so one side counts it whichever way it stands, and a digit
    /// stamped into its top and filled with white paint. The digit is upright to a reader at -x, the way the balance
    /// and its tray are seen.
    /// </summary>
    public static Action<Kit> WeightModel(int value) => k =>
    {
        k.Cell = 2;
        k.Box(Brass, new Vector3(0, 2.05f, 0), new Vector3(4, 4.1f, 4), .35f);
        // Backed with brass, so that a glance along the top past the stamp's edge meets brass and not the stamp's back.
        k.At(new(0, 4.11f, 0), () => k.Sheet(Palette.Print(Stamp(value)), 3.2f, 3.2f, back: Brass), yaw: 90, pitch: 90);
        for (int side = 0; side < 4; side++)
            for (int n = 0; n < value; n++)
            {
                float column = n % 3 - 1, row = n / 3;
                k.At(default, () => k.At(new(column * 1.05f, 3.1f - row * 1.05f, -2.01f), () =>
                {
                    k.Lathe(Pip, [0, 0, .36f, 0, .36f, .04f, 0, .04f], 12);
                    k.Lathe(PipPaint, [0, 0, .24f, 0, .24f, .07f, 0, .07f], 12);
                }, pitch: -90), yaw: side * 90);
            }
    };

    /// <summary>The digit stamped into each weight's top: 8 carries 1, 3 carries 5, 9 carries 6, 5 carries 4, 7 carries 2.</summary>
    public static int StampOf(int value) => value switch { 8 => 1, 3 => 5, 9 => 6, 5 => 4, 7 => 2, _ => 0 };

    /// <summary>
    /// The weights' dots: white paint in a black ring, so they count on brass in the lamp's light and on brass in the
    /// tray's shade alike.
    /// </summary>
    static readonly Material Pip = Plastics.Plastic(0x0A0908) with { Roughness = .55f, Grime = 0, EdgeWear = 0 };
    static readonly Material PipPaint = Plastics.Plastic(0xE2DED2) with { Roughness = .6f, Grime = .1f, EdgeWear = 0 };

    /// <summary>The top's stamp, nearly as large as the top: a ring round the digit, both cut into the brass and painted white.</summary>
    static Surface Stamp(int value)
    {
        var print = new Print(256, 256, SKColors.Black, c =>
        {
            using var ring = Print.Ink(0xFFFFFF, 10);
            c.DrawCircle(128, 128, 121, ring);
            int stamp = StampOf(value);
            Labels.Centred(c, stamp.ToString(), new SKRect(28, 0, 228, 256), Fonts.Bold, 0xFFFFFF, 256);
            // A 6 turned round is a 9: a bar under it tells which way up it is read, from whichever side.
            if (stamp is 6 or 9)
            {
                using var bar = Print.Ink(0xFFFFFF);
                c.DrawRoundRect(new SKRect(92, 212, 164, 226), 5, 5, bar);
            }
        });
        var paint = new Vector3(.86f, .84f, .78f);
        return new Surface(print.Width, print.Height, (u, v) =>
        {
            // Brushed brass, as the other brass faces, with the stamp's cut filled flush with paint.
            float cut = print[u, v].X, brush = Noise.Tiled(u, v, 4, 160, 85);
            var metal = Rgb(0xD0AC68) * (.5f + .7f * Noise.Fractal(u, v, 12, 3, 85));
            return new Texel(Vector3.Lerp(metal, paint, cut), brush * .05f - cut * .4f, .4f + cut * .35f, .9f * (1 - cut));
        });
    }

    /// <summary>The digit and segment each bar of the solving grid hides: b of the first, e of the second.</summary>
    static readonly (int Cell, int Segment)[] MaskedSegments = [(0, 1), (1, 4)];

    /// <summary>
    /// The solving grid: a smoked plate the size of the clock's display, facing -z, engraved ###-xxx-xxx. The first three
    /// digits and both dashes show through windows of clear film; on the film a black bar hides segment b of the first
    /// digit and segment e of the second, so the stuck eights read 698; the other six are covered and marked with an x.
    /// </summary>
    public static void SolvingGridModel(Kit k)
    {
        k.Cell = 3;
        float w = Clues.DisplayWidth + 5, h = Clues.DisplayHeight + 4;
        var plate = Plastics.Plastic(0x1C2024) with { Roughness = .35f, Grime = .2f, EdgeWear = .3f };
        var film = Brennix.Art.Surfaces.Glass.Clear(.12f);
        var engraving = Plastics.Plastic(0xB8BCBE) with { Roughness = .6f, Grime = 0, EdgeWear = 0 };
        var windows = new List<Vector2[]>();
        foreach (var i in new[] { 0, 1, 2, 3, 7 })
        {
            float half = (Clues.IsDash(i) ? Clues.DashPitch : Clues.DigitPitch) / 2 - .5f;
            windows.Add(Kit.Rectangle(Clues.CellX(i), 0, half * 2, Clues.DigitHeight + 1.2f));
        }
        k.Extrude(plate, Kit.Rectangle(0, 0, w, h), .5f, .15f, Faces.None, [.. windows]);
        k.Box(film, new Vector3(0, 0, .05f), new Vector3(w - 1, h - 1, .05f), 0);
        // The bars are flat black, with nothing on them to catch the room's light, and reach wider than the segment they
        // hide, so that from across the room neither a glint nor a lit edge beside them makes that segment look lit.
        var bar = Palette.Dyed(0x000000, .95f) with { Grime = 0, EdgeWear = 0 };
        foreach (var (cell, segment) in MaskedSegments)
        {
            var (at, size) = Clues.Segments[segment];
            // Widened outward only, into the gap between digits, so the ends of the segments beside it keep their length.
            float outward = MathF.Sign(at.X) * .2f;
            k.Box(bar, new Vector3(Clues.CellX(cell) + at.X + .35f * at.Y / 4 + outward, at.Y, 0), new Vector3(size.X + 1.3f, size.Y + .9f, .12f), .05f);
        }
        for (int i = 0; i < Clues.Cells; i++)
        {
            if (i <= 3 || i == 7) continue;
            foreach (var turn in new[] { 55f, -55f })
                k.At(new(Clues.CellX(i), 0, -.52f), () => k.Box(engraving, default, new Vector3(7.5f, .35f, .04f), 0), roll: turn);
        }
        // The "#" marks above the three windows, and the corner screws' holes.
        for (int i = 0; i < 3; i++)
        {
            float x = Clues.CellX(i);
            foreach (var dx in new[] { -.5f, .5f }) k.Box(engraving, new Vector3(x + dx, h / 2 - .9f, -.52f), new Vector3(.18f, 1.2f, .04f), 0);
            foreach (var dy in new[] { -.3f, .3f }) k.Box(engraving, new Vector3(x, h / 2 - .9f + dy, -.52f), new Vector3(1.3f, .18f, .04f), 0);
        }
        foreach (var (x, y) in new[] { (-w / 2 + 1, h / 2 - 1), (w / 2 - 1, h / 2 - 1), (-w / 2 + 1, -h / 2 + 1), (w / 2 - 1, -h / 2 + 1) })
            k.Box(Palette.Dyed(0x050505), new Vector3(x, y, -.52f), new Vector3(.5f, .5f, .04f), 0);
    }

    /// <summary>The crowbar: a hexagonal steel bar, red but for its worn ends, with a claw at one end and a chisel at the other.</summary>
    public static void Crowbar(Kit k)
    {
        k.Cell = 6;
        k.Tube(Red, .9f, [new Vector3(-30, 0, 0), new(24, 0, 0), new(28, 1.2f, 0), new(30, 4, 0), new(29, 6.5f, 0), new(27, 7.6f, 0)], 6);
        k.Tube(Steel, .7f, [new Vector3(-34, -.5f, 0), new(-30, 0, 0)], 6);
        k.Box(Steel, new Vector3(26.4f, 7.9f, 0), new Vector3(2, .5f, 1.8f), .1f);
    }

    /// <summary>
    /// A short length of rolled steel I-beam, 90 long along x: two flanges and the web between them in grey mill-scaled
    /// steel, rust bleeding along the edges and in patches on the top flange, a torch-cut end at -x and the end plate it
    /// was once bolted by at +x.
    /// </summary>
    public static void Beam(Kit k)
    {
        k.Cell = 12;
        var steel = Metals.Steel(30) with { Color = new(.6f, .59f, .57f), Roughness = .55f, Grime = .75f, EdgeWear = .8f, Under = new(.42f, .2f, .08f) };
        var rust = Metals.Rust(16) with { Color = new(.68f, .44f, .3f), Grime = .6f };
        const float length = 90, height = 10, width = 8, flange = 1.2f, web = .9f;
        foreach (var y in new[] { -1, 1 })
            k.Box(steel, new Vector3(0, y * (height - flange) / 2, 0), new Vector3(length, flange, width), .15f);
        k.Box(steel, default, new Vector3(length, height - 2 * flange, web), 0);
        // Root fillets, where the web runs into each flange: what makes it read as rolled rather than welded up.
        foreach (var y in new[] { -1, 1 })
            foreach (var z in new[] { -1, 1 })
                k.Box(steel, new Vector3(0, y * (height / 2 - flange - .3f), z * (web / 2 + .3f)), new Vector3(length, .6f, .6f), .25f);
        // Rust: patches on the top flange and streaks down the web.
        foreach (var (x, z, w, d) in new[] { (-28f, 1.5f, 14f, 4.5f), (6f, -2f, 9f, 3.5f), (30f, .8f, 18f, 5.5f) })
            k.Box(rust, new Vector3(x, height / 2 + .03f, z), new Vector3(w, .06f, d), 0);
        foreach (var (x, w) in new[] { (-12f, 10f), (24f, 7f) })
            foreach (var z in new[] { -1, 1 })
                k.Box(rust, new Vector3(x, .4f, z * (web / 2 + .03f)), new Vector3(w, height - 2 * flange - 1.6f, .06f), 0);
        // The torch-cut end: rust and slag across its face.
        k.Box(rust, new Vector3(-length / 2 - .05f, 0, 0), new Vector3(.1f, height - .2f, width - .2f), 0);
        // The end plate at +x with its four bolts.
        k.Box(steel, new Vector3(length / 2 + .6f, 0, 0), new Vector3(1.2f, height + 1, width + 2), .2f);
        foreach (var y in new[] { -1, 1 })
            foreach (var z in new[] { -1, 1 })
                k.At(new(length / 2 + 1.2f, y * 3.6f, z * 3), () => k.Lathe(rust, [0, 0, .9f, 0, .9f, .8f, .6f, 1.1f, 0, 1.1f], 6), roll: -90);
    }

    /// <summary>The car jack's body: a scissor of pressed steel between a foot and a saddle, with the screw running through it.</summary>
    public static void CarJackPart1(Kit k)
    {
        k.Cell = 6;
        var yellow = Paints.Metal(0xB89020, 20) with { Grime = .6f, EdgeWear = .9f };
        k.Box(yellow, new Vector3(0, .6f, 0), new Vector3(26, 1.2f, 9), .3f);
        k.Box(yellow, new Vector3(0, 11, 0), new Vector3(9, 1.4f, 7), .3f);
        foreach (var side in new[] { -1, 1 })
        {
            k.At(new(side * 6.5f, 3.5f, 0), () => k.Box(yellow, default, new Vector3(15, 1.6f, 5.5f), .3f), roll: side * 28);
            k.At(new(side * 6.5f, 8.5f, 0), () => k.Box(yellow, default, new Vector3(15, 1.6f, 5.5f), .3f), roll: -side * 28);
        }
        k.At(new(-15, 6, 0), () => k.Lathe(Steel, [0, 0, .6f, 0, .6f, 30, 0, 30], 8), roll: -90);
        k.At(new(-15, 6, 0), () => k.Lathe(Steel, [0, -1, 1.2f, -1, 1.2f, 0, 0, 0], 8), roll: -90);
    }

    /// <summary>The car jack's crank: a bent steel rod with a hook to take the screw's eye and a turned grip.</summary>
    public static void CarJackPart2(Kit k)
    {
        k.Cell = 6;
        // A red grip, so the thin rod lying on grey concrete is seen.
        k.Tube(Steel, .7f, [new Vector3(0, 0, 0), new(0, 0, 24), new(8, 0, 26), new(8, 0, 36)], 8);
        k.Tube(Steel, .7f, [new Vector3(0, 0, 0), new(-1.5f, 0, -1.5f), new(0, 0, -3)], 8);
        k.At(new(8, 0, 36), () => k.Lathe(Plastics.Plastic(0xB3241C), [0, 0, 1.2f, 0, 1.3f, 6, 1f, 6.4f, 0, 6.4f], 10), pitch: 90);
    }

    /// <summary>The assembled jack: the body with its crank hooked onto the screw's eye.</summary>
    public static void CarJack(Kit k)
    {
        CarJackPart1(k);
        k.At(new(-15.5f, 6, 0), () => CarJackPart2(k), yaw: -90);
    }
}
