using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The exit room at the far deck's south end: a bare chamber with the exit machine (five symbol buttons, two digit
/// knobs) against its south wall and, beside it, the tall carved double door painted in temple colours, a passage of
/// light behind it. The hub looks in from the doorway.
/// </summary>
static class ExitRoom
{
    public const float X0 = 700, X1 = 1360, Z0 = -1060, Z1 = -560, Height = 330, DoorX = 900, DoorWidth = 160;
    public const float MachineX = 820, WingsX = 1150;
    public static readonly Vector3 Hub = new(980, Upper + Eye, -640);

    public static void Build(Stage s)
    {
        var p = s.P;
        var room = s.Group("Exit Room", null, default);
        var plaster = p.Concrete with { Color = Art.Colour.Rgb(0xA8A296), Tile = 200 };
        s.Prop("Exit Room Walls", room, default, k =>
        {
            k.Cell = 40;
            k.At(new(0, Upper, Z1), () => k.Wall(plaster, new(X0, 0), new(X1, Height), 20, Brennix.Engine.Graphics.Faces.None,
                [new Vector4(DoorX - DoorWidth / 2, -5, DoorX + DoorWidth / 2, 240)]));
            k.At(new(0, Upper, Z0), () => k.Wall(plaster, new(-X1, 0), new(-X0, Height), 20, Brennix.Engine.Graphics.Faces.None,
                [new Vector4(-WingsX - 62, -5, -WingsX + 62, 260)]), yaw: 180);
            k.At(new(X0, Upper, 0), () => k.Wall(plaster, new(Z0, 0), new(Z1, Height), 20, Brennix.Engine.Graphics.Faces.None), yaw: -90);
            k.At(new(X1, Upper, 0), () => k.Wall(plaster, new(-Z1, 0), new(-Z0, Height), 20, Brennix.Engine.Graphics.Faces.None), yaw: 90);
            k.Box(p.Hazard, new Vector3((X0 + X1) / 2, Upper + Height + 4, Z1 + 10), new Vector3(X1 - X0 + 20, 8, 22), .5f);
            k.At(new(DoorX, Upper + 262, Z1 + 21), () => k.Sheet(Palette.Print(Clues.Stencil("EXIT", 60, 18, 0x1E6A30, 0xF0F0F0)), 60, 18), yaw: 180);
            k.At(new(0, Upper + Height, 0), () => k.Wall(p.ConcreteDark, new(X0, -Z1), new(X1, -Z0), 20, Brennix.Engine.Graphics.Faces.None), pitch: -90);
            foreach (float x in new[] { DoorX - DoorWidth / 2 - 8, DoorX + DoorWidth / 2 + 8 })
                k.Box(p.Hazard, new Vector3(x, Upper + 120, Z1 + 10), new Vector3(16, 240, 24), .5f);
            // The passage behind the door: a short corridor ending in white.
            k.Box(plaster, new Vector3(WingsX - 70, Upper + 130, Z0 - 120), new Vector3(10, 260, 220), 1);
            k.Box(plaster, new Vector3(WingsX + 70, Upper + 130, Z0 - 120), new Vector3(10, 260, 220), 1);
            k.Box(plaster, new Vector3(WingsX, Upper + 265, Z0 - 120), new Vector3(150, 10, 220), 1);
            k.Box(p.Floor, new Vector3(WingsX, Upper - 5, Z0 - 137), new Vector3(150, 10, 186), 1);
            k.Box(Palette.Glow(new(7, 6.6f, 5.6f)), new Vector3(WingsX, Upper + 130, Z0 - 228), new Vector3(140, 260, 4), .5f);
        });
        OpenLeaf(s, room);
        var way = s.Group("Exit Room Way", room, new(DoorX, Upper, Z1));
        s.Volume(way, new(0, 120, 0), new(DoorWidth, 240, 6));
        Machine(s, room);
        Door(s, room);
        var lamp = s.Group("Exit Room Lamp", room, new(1030, Upper + Height - 20, -800), new(90, 0, 0));
        s.Lamp(lamp, Rooms.Exit, new(.9f, .85f, 1), 220_000, 20, new(.2f, .8f), .4f, softness: 3);
        var warm = s.Group("Exit Room Warm", room, new(WingsX, Upper + 300, Z0 + 80), new(60, 180, 0));
        s.Lamp(warm, Rooms.Exit, new(1, .6f, .3f), 90_000, 20, spill: .5f, softness: 3);
        s.Prop("Exit Room Lamp Fitting", room, new(1030, Upper + Height - 6, -800), default, k =>
        {
            k.Box(p.LampHousing, new Vector3(0, 3, 0), new Vector3(140, 6, 18), 1);
            k.Box(p.ColdLamp, new Vector3(0, -.5f, 0), new Vector3(130, 2, 12), .5f);
        }, collide: false);
        s.View("Camera Center10", null, Hub, Hub + new Vector3(0, -4, -60), 60);
    }

    /// <summary>
    /// The machine: a cast iron cabinet with five symbol buttons in a row, each in a frame whose y points into the
    /// face (they push in along +y), and two knobs under them that turn about the same axis, each on a ring of digits.
    /// </summary>
    static void Machine(Stage s, GameObject room)
    {
        var p = s.P;
        var at = new Vector3(MachineX, Upper, Z0 + 60);
        var group = s.Group("Exit Machine Group", room, at, new(0, 180, 0));
        s.Prop("Exit Machine Body", group, default, k =>
        {
            k.Cell = 15;
            k.Box(p.Girder, new Vector3(0, 75, 0), new Vector3(150, 150, 80), 3);
            k.Box(p.Brass, new Vector3(0, 152, 0), new Vector3(156, 6, 86), 2);
            k.Box(p.DarkSteel, new Vector3(0, 110, -40.5f), new Vector3(136, 60, 1), .5f);
            k.At(new(0, 40, -40.6f), () => k.Sheet(Palette.Print(Clues.KnobRings()), 100, 44));
        });
        for (int n = 1; n <= 5; n++)
        {
            var frame = s.Group($"Symbol Button Frame{n}", group, new(-52 + (n - 1) * 26, 112, -41), new(90, 0, 0));
            s.Prop($"Symbol Button{n}", frame, default, k =>
            {
                k.Cell = 2;
                k.Box(Palette.Unlit(0x2A2A2E, new(.3f, .3f, .3f)), new Vector3(0, -2, 0), new Vector3(18, 4, 18), .8f);
                k.At(new(0, -4.05f, 0), () => k.Sheet(Palette.Print(Clues.Symbol(n)), 15, 15), pitch: -90);
            });
            s.View($"Camera Symbol Button{n}", group, new(-52 + (n - 1) * 26, 125, -41 - 55), new(-52 + (n - 1) * 26, 112, -41), 40);
        }
        // The rules turn knob 2 the other way about its axis from knob 1; its frame is turned over so that, seen from
        // the front, both turn clockwise digit by digit and both dials can read 0 to 9 clockwise.
        for (int n = 1; n <= 2; n++)
        {
            float outward = n == 1 ? -1 : 1;
            var frame = s.Group($"Symbol Knob Frame{n}", group, new(n == 1 ? -25 : 25, 40, -41), new(90, 0, n == 1 ? 0 : 180));
            s.Prop($"Symbol Knob{n}", frame, default, k =>
            {
                k.Cell = 2;
                // From the axis at the machine out and along to the face, as every lathed knob runs, so it faces out.
                float[] profile = n == 1 ? [0, -6, 7.5f, -6, 9, -4, 9, 0, 0, 0] : [0, 0, 9, 0, 9, 4, 7.5f, 6, 0, 6];
                k.At(default, () => k.Lathe(p.Ink, profile, 24));
                k.Box(p.Paper with { Color = new(.9f) }, new Vector3(0, 6.1f * outward, -6), new Vector3(1.4f, .2f, 5), 0);
            });
        }
        s.View("Camera Exit Machine", group, new(0, 120, -190), new(0, 90, -40), 50);
        s.View("Camera Exit Machine Knobs", group, new(0, 55, -110), new(0, 40, -41), 40);
        // The cable from the boards comes in at the machine's side.
        s.Prop("Cable In", group, new(78, 120, 0), k =>
        {
            k.Cell = 5;
            k.Tube(Palette.Unlit(0x2A2420, new(4, 2.2f, .6f)), 2, [new Vector3(0, 0, 0), new(6, 0, 0), new(6, 200, 0)]);
        }, collide: false);
    }

    /// <summary>The double door: two carved wings painted red and gold on hinges either side, a god ray behind them.</summary>
    /// <summary>
    /// The doorway's steel door, swung well into the room on its west hinge: seen from along the deck its lit face
    /// stands across the room's depth, so the opening reads as a door left open, not as a panel. Taps pass through it.
    /// </summary>
    static void OpenLeaf(Stage s, GameObject room)
    {
        var p = s.P;
        var steel = Brennix.Art.Surfaces.Paints.Metal(0x5A6468, 60) with { Grime = .5f, EdgeWear = .6f };
        var hinge = s.Group("Exit Room Door Hinge", room, new(DoorX - DoorWidth / 2 + 2, Upper, Z1 - 14), new(0, 70, 0));
        s.Prop("Exit Room Door Leaf", hinge, default, k =>
        {
            k.Cell = 20;
            k.Box(steel, new Vector3(DoorWidth / 2 - 2, 119, 0), new Vector3(DoorWidth - 6, 236, 5), .6f);
            // Hazard edges along its free side and foot, a kick plate and a push bar on each face.
            k.Box(p.Hazard, new Vector3(DoorWidth - 8, 119, 0), new Vector3(6, 236, 5.4f), .4f);
            k.Box(p.Hazard, new Vector3(DoorWidth / 2 - 2, 12, 0), new Vector3(DoorWidth - 6, 22, 5.6f), .4f);
            foreach (float side in new[] { -1f, 1 })
            {
                k.Box(p.Chrome, new Vector3(DoorWidth / 2 + 10, 105, side * 5), new Vector3(110, 5, 3), .8f);
                foreach (float x in new[] { DoorWidth / 2 - 40, DoorWidth / 2 + 60 })
                    k.Box(p.DarkSteel, new Vector3(x, 105, side * 3.6f), new Vector3(6, 8, 3), .5f);
            }
            foreach (float y in new[] { 30f, 210 }) k.Box(p.DarkSteel, new Vector3(0, y, 0), new Vector3(6, 26, 8), .8f);
        }, collide: false);
    }

    static void Door(Stage s, GameObject room)
    {
        var p = s.P;
        var door = s.Group("Tibetan Door", room, new(WingsX, Upper, Z0 + 8));
        s.Volume(door, new(0, 128, 0), new(120, 256, 6));
        var lacquer = Palette.Unlit(0x7A1A12, new(.3f, .3f, .3f)) with { Roughness = .5f };
        foreach (float side in new[] { 1f, -1 })
        {
            // Seen from the room (looking -Z) the left wing hangs at +x.
            string name = side > 0 ? "Door Left Wing" : "Door Right Wing";
            var hinge = s.Group(name + " Hinge", door, new(side * 60, 0, 4), new(-90, 0, 0));
            s.Prop(name, hinge, default, k =>
            {
                k.Cell = 10;
                // In the hinge's frame: z up, x across (toward the middle is -side), y into the wall.
                k.Box(lacquer, new Vector3(-side * 30, 0, 128), new Vector3(59, 6, 256), 1);
                foreach (float z in new[] { 24f, 62, 100, 226 })
                    k.Box(p.Brass, new Vector3(-side * 30, -3.4f, z), new Vector3(50, 1, 6), .3f);
                k.At(new(-side * 30, -3.6f, 160), () => k.Sheet(Palette.Print(Clues.DoorPanel(side > 0)), 46, 90), pitch: -90, roll: 180);
                k.At(new(-side * 52, -3, 130), () => k.Lathe(p.Brass, [0, 0, 3, 0, 3, 2, 1.5f, 4, 0, 4], 14), roll: 180);
            });
        }
        var ray = s.Prop("God Ray", door, new(0, 130, 22), k =>
        {
            k.Cell = 40;
            k.Sheet(Palette.Glow(new(3, 2.6f, 1.8f)) with { Alpha = .35f, Transparent = true, Color = new(.3f) }, 130, 260);
        }, collide: false);
        _ = ray;
        s.View("Camera Tibetan Door", null, new(WingsX, Upper + 150, Z0 + 230), new(WingsX, Upper + 130, Z0), 50);
        s.View("Camera Tibetan Door Leave1", null, new(WingsX, Upper + 150, Z0 + 90), new(WingsX, Upper + 140, Z0 - 200), 55);
        s.View("Camera Tibetan Door Leave2", null, new(WingsX, Upper + 150, Z0 - 150), new(WingsX, Upper + 145, Z0 - 226), 60);
    }
}
