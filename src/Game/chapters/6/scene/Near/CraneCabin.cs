using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The crane's control cabin on the near deck: a steel box on legs with a window toward the gap, its sliding door in
/// the north wall and the door panel beside it outside. Inside, the crane's desk under the window with its lamps,
/// lane buttons, level knob and monitor; the freight note; the first card on the wall where the open door slides
/// over it.
/// </summary>
static partial class CraneCabin
{
    public const float X0 = -1300, X1 = -1010, Z0 = -480, Z1 = -230, Floor = Upper + 30, Height = 250;
    public const float DoorX = -1170, DoorWidth = 80;
    public static readonly Vector3 Inside = new(-1150, Floor + Eye - 10, -340);

    public static void Build(Stage s)
    {
        var cabin = s.Group("Crane Cabin Group", null, default);
        Shell(s, cabin);
        Door(s, cabin);
        Opener(s, cabin);
        Desk(s);
        Leave(s);
        var lamp = s.Group("Crane Cabin Lamp", cabin, new(-1150, Floor + Height - 12, -350), new(90, 0, 0));
        // The cabin shares the deck's lamps, so from its door the floods still light the deck round it.
        s.Lamp(lamp, Rooms.UpperNear, new(1, .85f, .65f), 70_000, 10, new(.1f, .6f), .5f, softness: 2.5f);
        // Inside, the doorway is the only way out: marked and lit so it is found on turning round. The box hangs beside
        // the opening at eye height, away from where the door slides; over the opening it stood above the eye's view.
        WayOut.Sign(s, cabin, "Crane Cabin Exit Sign", new(DoorX - DoorWidth / 2 - 34, Floor + 178, Z1 - 5), 0);
        WayOut.Threshold(s, cabin, "Crane Cabin Threshold", new(DoorX, Floor, Z1 - 14), DoorWidth - 6, 0);
        s.View("Camera Crane Cabin", null, new(DoorX + 40, Upper + Eye, Z1 + 250), new(DoorX + 40, Floor + 100, Z1), 55);
        s.View("Camera Center2", null, Inside, Inside + new Vector3(60, -8, 0), 60);
    }

    static void Shell(Stage s, GameObject cabin)
    {
        var p = s.P;
        var skin = p.Girder with { Color = Art.Colour.Rgb(0x5E7078) };
        s.Prop("Crane Cabin Shell", cabin, default, k =>
        {
            k.Cell = 30;
            float cx = (X0 + X1) / 2, cz = (Z0 + Z1) / 2;
            // Floor on four legs, roof, and the walls: north with the doorway, east with the long window.
            k.Box(p.Tread, new Vector3(cx, Floor - 3, cz), new Vector3(X1 - X0, 6, Z1 - Z0), 1);
            k.Box(p.Girder, new Vector3(cx, Floor - 14, cz), new Vector3(X1 - X0 + 6, 16, Z1 - Z0 + 6), 1.5f);
            foreach (float x in new[] { X0 + 10, X1 - 10 }) foreach (float z in new[] { Z0 + 10, Z1 - 10 })
                k.Box(p.Girder, new Vector3(x, (Upper + Floor) / 2, z), new Vector3(10, Floor - Upper, 10), 1);
            k.Box(skin, new Vector3(cx, Floor + Height + 4, cz), new Vector3(X1 - X0 + 12, 8, Z1 - Z0 + 12), 2);
            // Turned to face north, the wall's own x runs west: its span and its doorway are mirrored.
            k.At(new(0, Floor, Z1), () => k.Wall(skin, new(-X1, 0), new(-X0, Height), 4, Brennix.Engine.Graphics.Faces.None,
                [new Vector4(-DoorX - DoorWidth / 2, 0, -DoorX + DoorWidth / 2, 210)]), yaw: 180);
            k.At(new(0, Floor, Z0), () => k.Wall(skin, new(X0, 0), new(X1, Height), 4, Brennix.Engine.Graphics.Faces.None));
            k.At(new(X0, Floor, 0), () => k.Wall(skin, new(Z0, 0), new(Z1, Height), 4, Brennix.Engine.Graphics.Faces.None), yaw: -90);
            k.At(new(X1, Floor, 0), () => k.Wall(skin, new(-Z1, 0), new(-Z0, Height), 4, Brennix.Engine.Graphics.Faces.None,
                [new Vector4(-Z1 + 20, 105, -Z0 - 20, 225)]), yaw: 90);
            // The window's glass and mullions, and a step up to the door.
            k.At(new(X1 + 1, Floor + 165, cz), () => k.Sheet(p.Glass, Z1 - Z0 - 40, 120), yaw: 90);
            for (float z = Z0 + 20; z <= Z1 - 20; z += 70) k.Box(skin, new Vector3(X1, Floor + 165, z), new Vector3(6, 120, 5), .6f);
            k.Box(p.Tread, new Vector3(DoorX, Upper + 15, Z1 + 30), new Vector3(DoorWidth + 30, 4, 50), .5f);
            k.Box(p.Girder, new Vector3(DoorX, Upper + 7, Z1 + 30), new Vector3(DoorWidth + 26, 14, 46), .5f);
            k.At(new(X0 + 60, Floor + Height - 40, Z1 + 3), () => k.Sheet(Palette.Print(Clues.Stencil("CRANE 1", 60, 20)), 60, 20), yaw: 180);
        });
    }

    /// <summary>The sliding door, on the inside face of the north wall: it slides along its frame's z (west to east) by 80.</summary>
    static void Door(Stage s, GameObject cabin)
    {
        var p = s.P;
        var track = s.Group("Crane Cabin Door Track", cabin, new(DoorX, Floor, Z1 - 6.5f), new(0, 90, 0));
        // The opening in the north wall, so that a tap into the open door is a tap on the cabin, not on what is inside.
        var doorway = s.Group("Crane Cabin Doorway", cabin, new(DoorX, Floor + 106, Z1 + 1));
        s.Volume(doorway, default, new(DoorWidth, 212, 3));
        s.Prop("Crane Cabin Door", track, default, k =>
        {
            k.Cell = 20;
            k.Box(p.CraneYellow with { Color = Art.Colour.Rgb(0xA07818) }, new Vector3(0, 106, 0), new Vector3(2.5f, 212, DoorWidth + 8), .6f);
            k.Box(p.Glass, new Vector3(0, 160, 0), new Vector3(3, 60, 50), .2f);
            k.Box(p.DarkSteel, new Vector3(-2, 100, DoorWidth / 2 - 6), new Vector3(3, 30, 4), .5f);
        });
    }

    /// <summary>
    /// The door panel outside by the door: four blue buttons round a clock-like dial (top, right, bottom, left), place
    /// 2 with a loose button hanging out of it and place 4 empty, and the green open and red close buttons. Every
    /// button pushes in along its frame's x, which points into the wall.
    /// </summary>
    static void Opener(Stage s, GameObject cabin)
    {
        var p = s.P;
        var at = new Vector3(DoorX + 75, Floor + 120, Z1 + 2);
        var group = s.Group("Crane Cabin Opener Group", cabin, at);
        s.Prop("Crane Cabin Opener Plate", group, default, k =>
        {
            k.Cell = 4;
            // The plate sits against the wall behind the buttons, which stand out of it toward the deck (+z).
            k.Box(p.DarkSteel, new Vector3(0, 0, -1), new Vector3(24, 34, 2), .6f);
            k.At(new(0, 4, .05f), () => k.Sheet(Palette.Print(Clues.OpenerDial()), 18, 18), yaw: 180);
        });
        // The buttons' frame: its x points into the wall (-Z), its z along the wall toward -X... seen from outside, +z is left.
        var frame = s.Group("Crane Cabin Opener Buttons", group, new(0, 4, 0), new(0, 90, 0));
        Vector3 F(float right, float up) => new(0, up, -right);
        foreach (var (name, pos) in new[] { ("Clock Puzzle Button1", F(0, 5)), ("Clock Puzzle Button3", F(0, -5)), ("Clock Puzzle Button2", F(5, 0)), ("Missing Puzzle Button", F(-5, 0)) })
            s.Prop(name, frame, pos, k => Items.PuzzleButton(k, p, flat: false));
        s.Prop("Loose Puzzle Button", frame, F(5.6f, -1.4f), new(0, 0, -25), k => Items.PuzzleButton(k, p, flat: false));
        foreach (var (name, pos) in new[] { ("Clock Puzzle Button Place2", F(5, 0)), ("Clock Puzzle Button Place4", F(-5, 0)) })
        {
            var place = s.Group(name, frame, pos);
            s.Volume(place, new(-1.6f, 0, 0), new(2, 4.2f, 4.2f));
            s.Prop(name + " Socket", place, default, k => k.At(new(.1f, 0, 0), () => k.Lathe(p.Ink, [0, -.2f, 2.2f, -.2f, 2.2f, .2f, 0, .2f], 16), roll: 90), collide: false);
        }
        s.Prop("Crane Cabin Open Button", frame, F(-5, -11), k => DoorButton(k, Palette.Glow(new(0, .171875f, 0)) with { Color = Art.Colour.Rgb(0x1A6A2A), CastsShadow = true }));
        s.Prop("Crane Cabin Close Button", frame, F(5, -11), k => DoorButton(k, Palette.Glow(new(.171875f, 0, 0)) with { Color = Art.Colour.Rgb(0x7A1A14), CastsShadow = true }));
        s.View("Camera Crane Cabin Opener", null, at + new Vector3(0, 0, 38), at + new Vector3(0, -1, 0), 45);
    }

    /// <summary>A round push button along the frame's -x, its lens the first material.</summary>
    public static void DoorButton(Kit k, Material lens)
    {
        k.Cell = 1;
        k.At(new(0, 0, 0), () => k.Lathe(lens, [0, -.2f, 2.2f, -.2f, 2.4f, 1.4f, 2, 1.8f, 0, 1.8f], 18), roll: 90);
    }
}
