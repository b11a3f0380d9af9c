using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Seasons
{
    /// <summary>Where the box and the wreath come to rest; both are authored 50 higher and dropped into place at the start.</summary>
    static readonly Vector3 BoxAt = new(160, 0, 160), WreathAt = Study.LampFoot + new Vector3(-92, 0, -6);
    const float Raised = 50;
    /// <summary>Which of the nine lamps must burn to open the box, row by row from the back left.</summary>
    static readonly bool[] Pattern = [true, false, true, false, true, true, false, true, true];

    public static void Christmas(Stage s)
    {
        ChristmasBox(s);
        Wreath(s);
        ChristmasMatches(s);
        s.Sound("Christmas Box Open", Sounds.LidOpen());
        s.Sound("Christmas Box Button", Sounds.LampButton());
        s.Sound("Christmas Box Unlock", Sounds.Unlock());
        s.Sound("Christmas Celebration", Sounds.Celebration());
        Greeting(s, "Christmas Greeting", "Merry Christmas!", new(1, .85f, .4f));
    }

    /// <summary>A red lacquered box with a brass-hinged lid; nine push-lamps in a grid on the lid; the wreath's last candle inside.</summary>
    static void ChristmasBox(Stage s)
    {
        var p = s.P;
        var group = s.Group("Christmas Box Group", null, default);
        var lacquer = p.DoorPaint with { Color = Print.Rgb(0x8A1A16), Roughness = .45f, Grime = .2f };
        const float w = 34, d = 26, h = 16;
        var box = s.Prop("Christmas Box", group, BoxAt + new Vector3(0, Raised, 0), new(0, -30, 0), k =>
        {
            k.Box(lacquer, new Vector3(0, .8f, 0), new Vector3(w, 1.6f, d), .4f);
            foreach (float x in new[] { -w / 2 + .8f, w / 2 - .8f }) k.Box(lacquer, new Vector3(x, h / 2, 0), new Vector3(1.6f, h, d), .5f);
            foreach (float z in new[] { -d / 2 + .8f, d / 2 - .8f }) k.Box(lacquer, new Vector3(0, h / 2, z), new Vector3(w - 3.2f, h, 1.6f), .5f);
            foreach (float z in new[] { -d / 2 - .1f }) k.Box(p.Brass, new Vector3(0, h * .5f, z), new Vector3(w + .4f, 1.2f, .4f), .2f);
            k.Box(p.Brass, new Vector3(0, h - 2, -d / 2 - .4f), new Vector3(3, 3.4f, .6f), .3f);
        });
        s.Prop("Wreath Candle", box, new(4, 1.6f, 2), new(0, 0, 90), k => k.At(Vector3.Zero, () => Items.PumpkinCandle(k, p), roll: 0));
        var lid = s.Prop("Christmas Box Top", box, new(0, h, d / 2), k =>
        {
            k.Box(lacquer, new Vector3(0, 1, -d / 2), new Vector3(w + .6f, 2, d + .6f), .6f);
            k.Box(p.Brass, new Vector3(0, 2.05f, -d / 2), new Vector3(w - 4, .1f, d - 4), 0);
            foreach (float x in new float[] { -10, 10 }) k.At(new(x, .4f, .2f), () => k.Lathe(p.Brass, [.5f, -2.5f, .5f, 2.5f], 8), roll: 90);
        });
        // The lamps: a grid on the lid, pressed down along the grid's Y.
        var grid = s.Group("Christmas Lamps", lid, new(0, 2.1f, -d / 2));
        for (int i = 0; i < 9; i++)
        {
            var glow = p.Glass with { Transparent = false, Alpha = 1, Color = Print.Rgb(i % 2 == 0 ? 0x601010u : 0x104018u), Emission = i % 2 == 0 ? new(3.2f, .5f, .3f) : new(.6f, 2.6f, .7f), EmissionOn = false, Roughness = .25f, CastsShadow = false };
            s.Prop($"Christmas Lamp{i}", grid, new(-8.5f + i % 3 * 8.5f, 0, 6.5f - i / 3 * 6.5f), k =>
            {
                k.Lathe(p.Brass, [2.2f, 0, 2.2f, .5f, 1.9f, .7f], 16);
                k.Lathe(glow, [1.7f, .5f, 1.7f, 1.4f, 1.3f, 2.1f, 0, 2.3f], 16);
            });
        }
        // Viewpoints are taken before the box drops into place, so they look at where it comes to rest.
        s.View("Camera Christmas Box", null, BoxAt + new Vector3(-20, 52, -34), BoxAt + new Vector3(0, 12, 0), 45);
    }

    /// <summary>A fir wreath on the desk with red berries and four candles in brass cups; the tag shows the lamp pattern.</summary>
    static void Wreath(Stage s)
    {
        var p = s.P;
        var group = s.Group("Christmas Wreath Group", null, default);
        var fir = p.Matte with { Color = Print.Rgb(0x1E3A1E), Roughness = .8f, Grime = .1f };
        var wreath = s.Prop("Christmas Wreath", group, WreathAt + new Vector3(0, Raised, 0), k =>
        {
            for (int i = 0; i < 36; i++)
            {
                float a = i * MathF.Tau / 36, r = 13 + k.Range(-1.5f, 1.5f);
                k.At(new(r * MathF.Cos(a), 2 + k.Range(0, 1.5f), r * MathF.Sin(a)), () => k.Extrude(fir, [new(0, -1.6f), new(5.5f, 0), new(0, 1.6f), new(-1, 0)], .6f, .2f), yaw: -a * 180 / MathF.PI + k.Range(-40, 40), pitch: 90 + k.Range(-25, 25));
            }
            var berry = p.Glass with { Transparent = false, Alpha = 1, Color = Print.Rgb(0x8A0A0A), Roughness = .3f };
            for (int i = 0; i < 14; i++) { float a = i * MathF.Tau / 14 + .2f; k.At(new(15 * MathF.Cos(a), 4, 15 * MathF.Sin(a)), () => k.Lathe(berry, [0, -.8f, .8f, 0, 0, .8f], 8)); }
            k.Lathe(p.Oak with { Color = Print.Rgb(0x3A2A18) }, [9, 0, 17, 0, 17, 1.2f, 9, 1.2f, 9, 0], 32);
            // The tag, lying against the ring toward the room.
            // The tag lies on the desk in front of the ring, toward the room, tied to it by a red thread.
            k.At(new(2, .15f, 23), () => k.Sheet(Palette.Print(Clues.WreathTag(Pattern)), 8, 10, (u, v) => .3f * v * v), yaw: 188, pitch: 90);
            k.Tube(p.Matte with { Color = Print.Rgb(0xA02020) }, .12f, [new Vector3(0, 3.5f, 15.5f), new(.5f, 1.6f, 16.8f), new(1.2f, .4f, 17.8f)]);
        });
        // The candles stand in a frame that is Z-up and counts in metres: the missing one sinks 0.008 into its cup.
        var holders = s.Group("Wreath Candles", wreath, new(0, 1.2f, 0), new(-90, 0, 0), 100);
        var cup = p.Brass;
        (float X, float Z)[] spots = [(.09f, .09f), (-.09f, .09f), (-.09f, -.09f), (.09f, -.09f)];
        s.Prop("Wreath Missing Candle", holders, new(spots[0].X, spots[0].Z, 0), new(90, 0, 0), k => k.Lathe(cup, [2.6f, 0, 2.8f, 1.6f, 2.4f, 1.8f, 2.4f, .6f, 0, .6f], 16));
        for (int i = 1; i <= 4; i++)
        {
            var (x, z) = spots[i - 1];
            if (i > 1) s.Prop($"Wreath Cup{i}", holders, new(x, z, 0), new(90, 0, 0), k => k.Lathe(cup, [2.6f, 0, 2.8f, 1.6f, 2.4f, 1.8f, 2.4f, .6f, 0, .6f], 16), collide: false);
            var candle = s.Prop($"Wreath Candle{i}", holders, new(x, z, i == 1 ? .008f : 0), new(90, 0, 0), k => k.At(new(0, .6f, 0), () => Items.PumpkinCandle(k, p)));
            var flame = s.Prop($"Wreath Candle Flame{i}", candle, new(0, 9.7f, 0), k => k.At(new(0, 1.8f, 0), () => k.Sheet(Flame.Material(), 3.6f, 3.6f, window: Flame.Cell)), collide: false);
            flame.Add(new Facing());
            flame.SetActive(false);
        }
        s.View("Camera Christmas Wreath", null, WreathAt + new Vector3(0, 46, 44), WreathAt + new Vector3(0, 2, 8), 45);
        s.View("Camera Christmas Wreath Far", null, new(60, 165, -20), WreathAt + new Vector3(0, 10, 0), 55);
    }

    /// <summary>A second box of matches, on the safe.</summary>
    static void ChristmasMatches(Stage s)
    {
        var group = s.Group("Christmas Matches Group", null, default);
        // Turned to the room, so its close look stands in front of the safe, not against the wall.
        var matches = s.Prop("Christmas Matches", group, Study.SafeTop + new Vector3(6, 0, 4), new(0, 140, 0), k => Items.Matches(k, s.P));
        s.View("Camera Christmas Matches", matches, new(0, 34, -30), new(1, 0, 0), 42);
    }
}
