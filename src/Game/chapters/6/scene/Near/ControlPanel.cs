using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The elevator's control pedestal beside the upper gate, its face toward -Z: a printed fuse board of six columns by
/// five rows of contacts behind a screwed cover, the yellow call button under it, and the sparks that jump when the
/// board takes power. The fuses hang in a frame that stands unrotated at (-779.06, 533.2), pushed in along +Z.
/// </summary>
static class ControlPanel
{
    public const float FrameX = -779.06f, FrameY = 533.2f, Face = Elevator.Front - 2;
    public const float FrameZ = Face - 38.16f;
    /// <summary>Contact column 0 and row 0 in the world, and the pitch between contacts.</summary>
    public const float X0 = -777.2f, Y0 = 568.5f, XUnit = 2.3400025f, YUnit = -2.324997f;
    public static readonly Vector2 BoardCentre = new(X0 + 2.5f * XUnit, Y0 + 2 * YUnit);
    public const float BoardW = 20, BoardH = 16;

    public static void Build(Stage s, GameObject lift)
    {
        var p = s.P;
        var group = s.Group("Industrial Elevator Control Panel Group", lift, default);
        var c = BoardCentre;
        s.Prop("Control Panel Pedestal", group, new(c.X, Upper, Face), default, k =>
        {
            k.Cell = 20;
            k.Box(p.CraneYellow, new Vector3(0, 80, 23), new Vector3(56, 160, 44), 2.5f);
            k.Box(p.Girder, new Vector3(0, 3, 22), new Vector3(62, 6, 50), 1);
            k.Box(p.Girder, new Vector3(0, 190, 22), new Vector3(58, 60, 42), 2);
            k.Box(p.Hazard, new Vector3(0, 10, -.4f), new Vector3(56, 12, 1), .3f);
            // A conduit from the pedestal to the well.
            k.Tube(p.Cable, 2.2f, [new Vector3(-24, 190, 30), new(-60, 190, 30), new(-110, 200, 30)]);
            k.At(new(0, 205, -.4f), () => k.Sheet(Palette.Print(Clues.PanelPlate()), 40, 12));
        });
        // The board the contacts are printed on: a flat face the fuses are placed by, where the pointer meets it.
        s.Prop("Control Panel Base", group, new(c.X, c.Y, Face + .2f), default, k =>
        {
            k.Cell = 4;
            k.At(new(0, 0, -.05f), () => k.Sheet(Palette.Print(Clues.FuseBoard()), BoardW, BoardH));
            k.Box(p.DarkSteel, new Vector3(0, 0, .6f), new Vector3(BoardW + 3, BoardH + 3, 1.2f), .4f);
        });
        // Four screws hold the cover; each turns and backs out along its own x, which points into the pedestal.
        var cover = s.Prop("Control Panel Cover", group, new(c.X, c.Y, Face - .9f), default, k =>
        {
            k.Cell = 4;
            k.Box(p.CraneYellow with { Color = new(.8f) }, new Vector3(0, 0, 0), new Vector3(BoardW + 2, BoardH + 2, 1.2f), .5f);
            for (float y = -5; y <= 5; y += 2.5f) k.Box(p.Girder, new Vector3(-4, y, -.7f), new Vector3(8, .7f, .3f), .1f);
            k.At(new(5, 3, -.65f), () => k.Sheet(Palette.Print(Clues.HighVoltage()), 6, 5));
        });
        _ = cover;
        foreach (var (i, (x, y)) in new[] { (-9.5f, 7.5f), (9.5f, 7.5f), (-9.5f, -7.5f), (9.5f, -7.5f) }.Index())
        {
            var mount = s.Group($"Control Panel Screw Mount{i + 1}", group, new(c.X + x, c.Y + y, Face - 1.6f), new(0, -90, 0));
            s.Prop($"Control Panel Screw{i + 1}", mount, default, k =>
            {
                k.Cell = 1;
                k.At(new(-.2f, 0, 0), () => k.Lathe(p.Chrome, [0, 0, .9f, 0, .9f, .35f, .6f, .55f, 0, .6f], 14), roll: 90);
                k.Box(p.Ink, new Vector3(-.8f, 0, 0), new Vector3(.2f, .25f, 1.3f), 0);
                k.At(new(0, 0, 0), () => k.Lathe(p.Steel, [.35f, -1.6f, .35f, 0], 8), roll: 90);
            });
        }
        // The call button, yellow, blinking once the board is fused.
        s.Prop("Control Panel Button", group, new(c.X, c.Y - 12.5f, Face - .2f), default, k =>
        {
            k.Cell = 1;
            k.At(new(0, 0, -1.6f), () => k.Lathe(Palette.Unlit(0xD8A818, new(4, 3, .6f)), [0, -1.4f, 2.8f, -1.4f, 3, -.4f, 2.6f, 0, 0, 0], 20), pitch: -90);
            k.At(new(0, 0, .1f), () => k.Lathe(p.DarkSteel, [3.6f, -.8f, 4.2f, -.8f, 4.2f, .8f, 3.6f, .8f], 20), pitch: -90);
        });
        Fuses(s, group);
        Sparks(s, group);
        s.View("Camera Industrial Elevator Control Panel", null, new(c.X, c.Y - 2.5f, Face - 46), new(c.X, c.Y - 2.5f, Face), 40);
    }

    /// <summary>
    /// The five fuses as placed on the board, hidden until then: a glass cartridge with brass caps along the fuse's
    /// own y, its blades along +x into the board (the rules turn each to lie across its two contacts).
    /// </summary>
    static void Fuses(Stage s, GameObject group)
    {
        var frame = s.Group("Control Panel Fuses", group, new(FrameX, FrameY, FrameZ));
        for (int i = 1; i <= 5; i++)
        {
            var fuse = s.Prop($"Control Panel Fuse{i}", frame, new(0, 0, 17.86f), k => Fuse(k, s.P), keepScale: true);
            fuse.SetActive(false);
        }
    }

    /// <summary>One fuse in its own frame: from its first contact (the origin) along +y to the next, standing out toward -x.</summary>
    public static void Fuse(Kit k, Palette p)
    {
        k.Cell = 1;
        float len = 2.33f;
        var glass = p.Glass with { Alpha = .5f, Color = new(.6f, .7f, .7f) };
        k.At(new(-.75f, len / 2, 0), () => k.Lathe(glass, [0, -.7f, .36f, -.7f, .36f, .7f, 0, .7f], 10));
        foreach (float y in new[] { .25f, len - .25f })
        {
            k.At(new(-.75f, y, 0), () => k.Lathe(p.Brass, [0, -.22f, .42f, -.22f, .42f, .22f, 0, .22f], 10));
            k.Box(p.Brass, new Vector3(-.1f, y, 0), new Vector3(1.1f, .12f, .5f), .03f);
        }
        k.Box(p.Chrome, new Vector3(-.75f, len / 2, 0), new Vector3(.05f, 1.3f, .05f), 0);
    }

    /// <summary>The sparks over the contacts and the lightning across the board: flipbook sheets that show nothing at rest.</summary>
    static void Sparks(Stage s, GameObject group)
    {
        var c = BoardCentre;
        var spark = Clues.Spark();
        var lightning = Clues.Lightning();
        var hidden = new List<GameObject>();
        (float X, float Y)[] at = [(-7, 5), (6, -4), (-3, -6), (7, 5), (-6, -1), (4, 2)];
        foreach (var (i, (x, y)) in at.Index())
            hidden.Add(s.Prop($"Spark{i + 1}", group, new(c.X + x, c.Y + y, Face - 2.5f - i * .05f), k =>
            {
                k.Cell = 8;
                k.Sheet(spark.Material, 8, 8, window: spark.Window);
            }, collide: false));
        hidden.Add(s.Prop("Lightning", group, new(c.X, c.Y, Face - 2.2f), k =>
        {
            k.Cell = 8;
            k.Sheet(lightning.Material, BoardW, BoardH * .8f, window: lightning.Window);
        }, collide: false));
        foreach (var sheet in hidden) sheet.SetActive(false);
    }
}
