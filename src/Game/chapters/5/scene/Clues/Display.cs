using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Clues
{
    /// <summary>The clock display's cells: nine digits and two dashes, 888-888-888, each digit 5 wide and 9 high.</summary>
    public const float DigitWidth = 5, DigitHeight = 9, DigitPitch = 7, DashPitch = 4.6f;
    public const int Cells = 11;
    public static float DisplayWidth => 9 * DigitPitch + 2 * DashPitch;
    public const float DisplayHeight = DigitHeight + 2;

    /// <summary>Whether cell i (0 to 10) is a dash, and the x of its middle.</summary>
    public static bool IsDash(int i) => i == 3 || i == 7;

    public static float CellX(int i)
    {
        float x = -DisplayWidth / 2;
        for (int n = 0; n < i; n++) x += IsDash(n) ? DashPitch : DigitPitch;
        return x + (IsDash(i) ? DashPitch : DigitPitch) / 2;
    }

    /// <summary>
    /// The seven segments of a digit, a to g, as (centre, size) in the digit's frame: a top, b top right, c bottom right,
    /// d bottom, e bottom left, f top left, g middle.
    /// </summary>
    public static readonly (Vector2 At, Vector2 Size)[] Segments =
    [
        (new(0, 4.1f), new(3.6f, .8f)), (new(2.1f, 2.05f), new(.8f, 3.4f)), (new(2.1f, -2.05f), new(.8f, 3.4f)),
        (new(0, -4.1f), new(3.6f, .8f)), (new(-2.1f, -2.05f), new(.8f, 3.4f)), (new(-2.1f, 2.05f), new(.8f, 3.4f)),
        (new(0, 0), new(3.6f, .8f)),
    ];

    /// <summary>The display stuck on every segment: eleven lit cells over the unlit ghost of each segment, facing -z.</summary>
    public static void Eights(Kit k, Material lit, Material ghost)
    {
        k.Cell = 4;
        for (int i = 0; i < Cells; i++)
        {
            float x = CellX(i);
            if (IsDash(i)) { k.Box(lit, new Vector3(x, 0, -.2f), new Vector3(2.6f, .8f, .4f), .15f); continue; }
            foreach (var (at, size) in Segments)
            {
                k.Box(ghost, new Vector3(x + at.X + .35f * at.Y / 4, at.Y, .05f), new Vector3(size.X + .2f, size.Y + .2f, .1f), 0);
                k.Box(lit, new Vector3(x + at.X + .35f * at.Y / 4, at.Y, -.2f), new Vector3(size.X, size.Y, .4f), .15f);
            }
        }
    }

    /// <summary>How high the snow globe's glass centre stands over its foot, and the glass's radius.</summary>
    public const float GlobeCentre = 13, GlobeRadius = 9;

    /// <summary>
    /// The snow globe: a turned walnut foot, a glass ball, and inside a tiny winter yard: a fir, a hut, a drift of snow,
    /// and on the floor of the yard, written in the snow, xxx-834-xxx. Flakes hang in the water.
    /// </summary>
    public static void SnowGlobe(Kit k, Palette p)
    {
        k.Cell = 3;
        var wood = Brennix.Art.Surfaces.Woods.Walnut(20) with { Roughness = .5f };
        k.Lathe(wood, [7.5f, 0, 7.8f, 1, 7.2f, 4, 6.4f, 5, 0, 5], 28);
        float floor = GlobeCentre - 5.5f;
        var snow = new Material(Brennix.Art.Surfaces.Papers.Sheet) { Color = new(1.05f, 1.07f, 1.1f), Roughness = .9f, Grime = 0, EdgeWear = 0 };
        k.Lathe(snow, [6.4f, 5, 7.4f, floor, 0, floor], 28);
        k.At(new(0, floor + .02f, 0), () => k.Sheet(Palette.Print(Floor()), 11, 4.4f), pitch: 90);
        var fir = Palette.Dyed(0x1E4A2A, .8f);
        k.At(new(-3.2f, floor, 2.6f), () => { k.Lathe(fir, [2, 1, 0, 3.6f], 10); k.Lathe(fir, [1.5f, 2.4f, 0, 4.2f], 10); k.Lathe(Palette.Dyed(0x4A2A1A), [.3f, 0, .3f, 1], 6); });
        k.At(new(3, floor, 3), () =>
        {
            k.Box(Palette.Dyed(0x8A3A2A, .7f), new Vector3(0, 1.2f, 0), new Vector3(3, 2.4f, 2.4f), .1f);
            k.At(new(0, 2.4f, 0), () => k.Extrude(snow, [new(-1.9f, 0), new(1.9f, 0), new(0, 1.5f)], 2.8f, .05f), yaw: 0);
        });
        var random = new Random(834);
        for (int i = 0; i < 40; i++)
        {
            var flake = new Vector3(random.NextSingle() * 12 - 6, floor + 1 + random.NextSingle() * 10, random.NextSingle() * 12 - 6);
            float off = Vector3.Distance(flake, new Vector3(0, GlobeCentre, 0));
            if (off < GlobeRadius - 1) k.Lathe(snow, flake - new Vector3(0, .08f, 0), [0, 0, .09f, .04f, .09f, .12f, 0, .16f], 6);
        }
        var glass = p.Glass with { Alpha = .14f, Roughness = .03f };
        var ball = new List<float>();
        for (int n = 0; n <= 12; n++)
        {
            float a = -MathF.PI / 2 + MathF.PI * n / 12;
            ball.Add(MathF.Cos(a) * GlobeRadius);
            ball.Add(GlobeCentre + MathF.Sin(a) * GlobeRadius);
        }
        ball[0] = 6.3f;
        ball[1] = GlobeCentre - MathF.Sqrt(GlobeRadius * GlobeRadius - 6.3f * 6.3f);
        ball[^2] = 0;
        k.Lathe(glass, [.. ball], 28);
        // The ball again from inside, faintly blue, so that from within the globe the yard has its sky of glass.
        var inside = new List<float>();
        for (int n = ball.Count - 2; n >= 0; n -= 2) { inside.Add(ball[n] * .985f); inside.Add(ball[n + 1]); }
        k.Lathe(glass with { Color = new(.5f, .6f, .8f), Alpha = .22f }, [.. inside], 28);
    }

    /// <summary>The number written in the globe's snow, dark blue in white.</summary>
    static Surface Floor() => Brennix.Art.Painting.Finishes.Matte(new Brennix.Art.Painting.Print(1100, 440, new SkiaSharp.SKColor(0xFFF2F4F8), c =>
        Brennix.Art.Painting.Labels.Centred(c, "xxx-834-xxx", new SkiaSharp.SKRect(20, 60, 1080, 380), Brennix.Art.Painting.Fonts.Bold, 0x1A2A5A, 230)), .9f);
}
