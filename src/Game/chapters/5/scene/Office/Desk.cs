using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// The desk against the west wall: a walnut-look top on a grey steel frame, the terminal in the middle of it, the card
/// writer to its right, a green banker's lamp, a pedestal of three drawers at its right end and the cabinet of four small
/// drawers under its left end. Everything slides out toward +x, into the room.
/// </summary>
static partial class Desk
{
    public const float Top = 30, Front = -150, Left = -205, Right = -55;
    const float Back = Office.West, Thick = 3;

    public static void Build(Stage s)
    {
        var office = s.Scene.Roots.First(r => r.Name == "Office");
        Frame(s, office);
        Lamp(s, office);
        Things(s, office);
        var computer = s.Group("Old Computer Group", null, default);
        Monitor.Build(s, computer);
        Keyboard.Build(s, computer);
        CardWriter(s);
        DeskDrawers(s);
        SmallDrawers(s);
        var glass = Monitor.GlassCentre;
        s.View("Camera Old Computer", null, glass + new Vector3(130, 40, 20), glass + new Vector3(0, -10, 0), 50);
        // From across the desk and above, with a long lens: the whole glass and the whole keyboard in one picture, clear
        // of the item bar and the corner buttons, so every key can be pressed while the screen stays in sight.
        s.View("Camera Old Computer Screen", null, glass + new Vector3(156, 41, 3.75f), glass + new Vector3(14, -4.45f, 3.75f), 22);
        s.View("Camera Old Computer Screen Close", null, glass + new Vector3(32, 0, 0), glass, 45);
        // The title screen's ride: across the dark office toward the glowing terminal.
        s.View("Camera Menu From", null, new(180, 150, 200), glass + new Vector3(0, 10, 40), 55);
        s.View("Camera Menu To", null, glass + new Vector3(115, 30, 60), glass + new Vector3(0, -4, 10), 50);
        s.View("Camera Old Computer Look Right", null, glass + new Vector3(68, 20, 0), new(25, 95, Office.Front), 55);
    }

    static void Frame(Stage s, GameObject office)
    {
        var p = s.P;
        s.Prop("Office Desk", office, default, k =>
        {
            k.Cell = 20;
            float depth = Front - Back, cx = (Front + Back) / 2, cz = (Left + Right) / 2, width = Right - Left;
            k.Box(p.Laminate, new Vector3(cx, Top - Thick / 2, cz), new Vector3(depth, Thick, width), .6f);
            k.Box(p.DeskMetal, new Vector3(cx, Top - Thick - 2, cz), new Vector3(depth - 6, 4, width - 6), .4f);
            // Legs at the left end (the small drawers' cabinet stands between them), the pedestal at the right.
            foreach (var x in new[] { Back + 5, Front - 5 })
                k.Box(p.DeskMetal, new Vector3(x, (Top - Thick + Office.FloorY) / 2, Left + 4), new Vector3(4, Top - Thick - Office.FloorY, 4), .6f);
            k.Box(p.DeskMetal, new Vector3(cx, (Top - Thick + Office.FloorY) / 2, Right - 21), new Vector3(depth - 4, Top - Thick - Office.FloorY, 42), .8f);
            // A modesty panel at the back.
            k.Box(p.DeskMetal, new Vector3(Back + 3, 0, cz), new Vector3(1.5f, 50, width - 10), .3f);
        });
    }

    /// <summary>The banker's lamp at the desk's back left corner, its green shade glowing over the papers: the office's warm light.</summary>
    static void Lamp(Stage s, GameObject office)
    {
        var p = s.P;
        var at = new Vector3(-232, Top, -188);
        s.Prop("Desk Lamp", office, at, k =>
        {
            k.Lathe(p.Brass, [7, 0, 7, 1, 5.5f, 2, 1, 3, 1, 30], 18);
            k.Box(p.Brass, new Vector3(2, 30, 0), new Vector3(5, 1, 1), .3f);
            k.At(new(5, 33, 0), () =>
            {
                k.Box(p.LampShade, new Vector3(0, 0, 0), new Vector3(10, 5, 30), 2.4f);
                k.Box(p.LampGlow, new Vector3(0, -2.4f, 0), new Vector3(6, .6f, 24), .3f);
            }, yaw: 40);
        }, collide: false);
        var lamp = s.Group("Desk Lamp Light", office, at + new Vector3(4, 28, 0));
        lamp.LookAt(at + new Vector3(40, 0, 30));
        s.Lamp(lamp, Office.Room, new(1, .78f, .5f), 12000, 10, cone: new(.1f, .6f), spill: .5f, softness: 3);
    }

    /// <summary>What was left on the desk: scattered printouts, a dead plant, a phone with its cord, a pencil tin.</summary>
    static void Things(Stage s, GameObject office)
    {
        var p = s.P;
        s.Prop("Desk Things", office, new(0, Top, 0), k =>
        {
            k.Cell = 6;
            foreach (var (x, z, yaw) in new[] { (-170f, -190f, 12f), (-176f, -186f, -20f), (-160f, -75f, 8f) })
                k.At(new(x, .05f, z), () => k.Box(Brennix.Art.Surfaces.Papers.Paper(0xE8E2D0, 10), default, new Vector3(21, .1f, 29.7f), 0), yaw: yaw);
            // A desk phone.
            k.At(new(-222, 0, -72), () =>
            {
                k.Box(p.BeigeDark, new Vector3(0, 2.5f, 0), new Vector3(18, 5, 20), 2);
                k.Box(p.Ink, new Vector3(0, 6, 2), new Vector3(6, 3, 20), 1.5f);
                k.Cable(p.Cable, new Vector3(0, 5, -9), new Vector3(-18, 0, -20), 3, .3f);
            }, yaw: 20);
            // A pencil tin with three pencils.
            k.At(new(-232, 0, -100), () =>
            {
                k.Lathe(p.DarkSteel, [3.5f, 0, 3.5f, 10, 3.2f, 10, 3.2f, .5f, 0, .5f], 14);
                foreach (var (i, c) in new uint[] { 0xC8A020, 0x2A4A8A, 0xA0302A }.Index())
                    k.At(new(-1 + i, 6, 1 - i), () => k.Lathe(Palette.Dyed(c), [.35f, -6, .35f, 12], 6), roll: 6 - i * 5);
            });
        }, collide: false);
        // The swivel chair, pushed back and turned toward the door as its owner got up.
        s.Prop("Office Chair", office, new(-45, Office.FloorY, 15), new(0, 70, 0), k =>
        {
            k.Cell = 10;
            for (int i = 0; i < 5; i++)
                k.At(default, () =>
                {
                    k.Box(p.Ink, new Vector3(0, 6, 16), new Vector3(3, 2.4f, 32), .8f);
                    k.At(new(0, 2, 30), () => k.Lathe(p.Rubber, [0, -2, 2, -2, 2, 2, 0, 2], 10), roll: 90);
                }, yaw: i * 72);
            k.Lathe(p.Chrome, [2, 6, 2, 42], 12);
            k.Box(Brennix.Art.Surfaces.Fabrics.Cloth(0x3A4A5A, 10), new Vector3(0, 45, 0), new Vector3(46, 8, 44), 3.5f);
            k.Box(p.Ink, new Vector3(0, 50, 22), new Vector3(4, 22, 3), .8f);
            k.Box(Brennix.Art.Surfaces.Fabrics.Cloth(0x3A4A5A, 10), new Vector3(0, 76, 24), new Vector3(42, 36, 7), 3);
            // A raincoat still hung over the back: whoever wore it in did not stop for it.
            var coat = Brennix.Art.Surfaces.Fabrics.Cloth(0x8A6A42, 12) with { Grime = .5f };
            k.Box(coat, new Vector3(0, 95, 24.5f), new Vector3(46, 4, 11), 2);
            k.At(new(0, 95, 29), () => k.Box(coat, new Vector3(0, -26, 0), new Vector3(48, 52, 2.4f), 1.1f), pitch: -6);
            k.At(new(0, 95, 19.5f), () => k.Box(coat, new Vector3(0, -9, 0), new Vector3(40, 18, 2), .9f), pitch: 8);
            k.Box(coat with { Color = coat.Color * .8f }, new Vector3(0, 96.5f, 30), new Vector3(30, 4, 5), 1.8f);
            foreach (var side in new[] { -1f, 1 })
            {
                k.Tube(coat, 3.4f, [new Vector3(side * 22, 92, 28), new(side * 25, 76, 29), new(side * 25.5f, 58, 27), new(side * 24, 46, 25)]);
                foreach (var end in new[] { new Vector3(side * 22, 92, 28), new(side * 24, 46, 25) })
                    k.Lathe(coat, end, [0, -3.5f, 2.5f, -2.5f, 3.5f, 0, 2.5f, 2.5f, 0, 3.5f], 10);
            }
            foreach (var y in new[] { 86f, 74, 62 })
                k.Lathe(p.Ink, new Vector3(14, y, 30.4f), [.9f, 0, .9f, .5f], 8);
        });
        // A cup of coffee left to go cold on the tape unit.
        s.Prop("Tape Unit Cup", office, new(232, Office.FloorY + 170, 138), k => Office.PaperCup(k), collide: false);
        // The mug knocked over on the desk's papers, its coffee run out across them.
        s.Prop("Desk Mug", office, new(-166, Top, -193), k =>
        {
            var glaze = Brennix.Art.Surfaces.Plastics.Plastic(0xE8E2D2) with { Roughness = .25f, Grime = .4f };
            k.At(new(0, 4.1f, 0), () =>
            {
                k.Lathe(glaze, [0, -4.5f, 4, -4.5f, 4.1f, 4.5f, 3.7f, 4.5f, 3.5f, -3.8f, 0, -3.8f], 18);
                k.Tube(glaze, .6f, [new Vector3(4, 2.8f, 0), new(6.6f, 2.2f, 0), new(6.8f, -1.6f, 0), new(4, -2.8f, 0)]);
            }, yaw: 30, roll: 90);
            k.Lathe(p.Ink with { Color = new(.1f, .06f, .03f), Roughness = .08f, CastsShadow = false }, new Vector3(-7, .4f, 3), [8, 0, 0, 0], 14);
        }, collide: false);
    }
}
