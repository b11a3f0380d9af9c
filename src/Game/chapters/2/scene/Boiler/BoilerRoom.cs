using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>
/// The boiler room west of the hall: soot-black concrete, a rusted cast-iron boiler still banked with embers at
/// the west end, pipes overhead, and a plank shelf on the north wall where the night man kept his tapes.
/// </summary>
static partial class BoilerRoom
{
    public const float West = -640, East = Hall.West - 20, South = 260, North = 600, Height = Hall.Height;
    public const string Room = "Boiler Room";
    /// <summary>The hub's camera, a step in from the doorway, looking west at the boiler.</summary>
    public static readonly Vector3 Eye = new(East - 50, 160, Hall.DoorZ);

    public static void Build(Stage s)
    {
        var room = s.Group("Boiler Room", null, default);
        Shell(s, room);
        Boiler(s, room);
        Shelf(s, room);
        Pipes(s, room);
        Dressing(s, room);
        Walls(s, room);
        Lights(s, room);
        var forward = Vector3.Normalize(new(-1, -.2f, 0));
        s.View("Camera Center3", null, Eye, Eye + forward * 30, 60);
    }

    static void Shell(Stage s, GameObject room)
    {
        var p = s.P;
        float cx = (West + East) / 2, cz = (South + North) / 2, w = East - West, l = North - South;
        Shells.Floor(s, "Boiler Room Floor", room, p.BoilerFloor, new(West - 20, South - 20), new(East, North + 20));
        Shells.Ceiling(s, "Boiler Room Ceiling", room, p.Soot, new(West - 20, South - 20), new(East, North + 20), Height);
        var brick = p.Firebrick;
        s.Prop("Boiler Room Wall West", room, new(West, 0, cz), new(0, -90, 0), k => Shells.Side(k, brick, p.Soot, p.Iron, p.Rubber, l, Height, 120, null));
        s.Prop("Boiler Room Wall North", room, new(cx, 0, North), default, k => Shells.Side(k, brick, p.Soot, p.Iron, p.Rubber, w, Height, 120, null));
        s.Prop("Boiler Room Wall South", room, new(cx, 0, South), new(0, 180, 0), k => Shells.Side(k, brick, p.Soot, p.Iron, p.Rubber, w, Height, 120, null));
        // The east wall is the hall's west wall, whose far face is this room's soot; past the hall's north end a
        // stretch of its own closes the corner.
        float stub = North - Hall.North + 20;
        s.Prop("Boiler Room Wall East", room, new(East, 0, North - stub / 2 + 10), new(0, 90, 0), k => Shells.Side(k, brick, p.Soot, p.Iron, p.Rubber, stub - 40, Height, 120, null));
        s.Prop("Boiler Room Grime", room, default, k =>
        {
            k.Stain(new(West, 0, 430), new(120, 120, 160), .9f);
            k.Stain(new(cx, Height, cz), new(200, 60, 200), .7f);
            // Coal dust and a scatter of clinker by the boiler.
            var coal = p.BoilerIron with { Color = new(.06f), Roughness = .9f };
            var rng = new Random(7);
            for (int i = 0; i < 40; i++)
                k.At(new(West + 130 + (float)rng.NextDouble() * 90, .5f, 360 + (float)rng.NextDouble() * 150), () => k.Box(coal, Vector3.Zero, new Vector3(3 + (float)rng.NextDouble() * 4, 2, 3 + (float)rng.NextDouble() * 3), .8f), yaw: rng.Next(90));
        }, collide: false);
    }

    /// <summary>Pipes from the boiler's top across the ceiling and out through the east wall, lagging hanging off one.</summary>
    static void Pipes(Stage s, GameObject room)
    {
        var p = s.P;
        s.Prop("Boiler Room Pipes", room, default, k =>
        {
            k.Tube(p.Rust, 7, [new Vector3(West + 90, 200, 430), new(West + 90, 250, 430), new(East + 20, 250, 430)]);
            k.Tube(p.Rust, 4, [new Vector3(West + 120, 180, 470), new(West + 120, 235, 500), new(East + 20, 235, 500)]);
            k.Tube(p.Iron, 3, [new Vector3(West + 20, 265, South + 20), new(West + 20, 265, North - 20), new(East + 20, 265, North - 20)]);
            foreach (float x in new float[] { -560, -470, -380 })
            {
                k.At(new(x, 250, 430), () => k.Lathe(p.Rust, [7, -4, 10, -3.5f, 10, 3.5f, 7, 4], 14), roll: 90);
                k.Box(p.Iron, new Vector3(x + 20, 270, 430), new Vector3(3, 40, 3), .3f);
            }
            k.At(new(-430, 235, 500), () => k.Lathe(p.Canvas with { Color = Brennix.Art.Colour.Rgb(0x9A9280) }, [6.5f, -30, 7, -20, 6.2f, 0, 7, 18, 5, 30], 12), roll: 90);
            // A pressure gauge on the riser.
            k.At(new(West + 90, 215, 421), () =>
            {
                k.At(default, () => k.Lathe(p.Brass, [0, -3, 6, -3, 7, -2.5f, 7, 0, 0, 0], 24), pitch: 90);
                k.At(new(0, 0, -3.05f), () => k.Sheet(Palette.Print(Brennix.Art.Painting.Dials.Dial(count: 8, face: 0xE8E0C8, ink: 0x1A1A1A, ticks: 4, marks: ["", "", "", "", "", "", "", ""])), 11, 11));
            }, yaw: 90);
        }, collide: false);
    }

    static void Lights(Stage s, GameObject room)
    {
        var p = s.P;
        var bulb = s.Prop("Boiler Room Bulb", room, new(-440, Height, 520), k =>
        {
            k.Tube(p.Rubber, .4f, [new Vector3(0, 0, 0), new(0, -24, 0)]);
            k.At(new(0, -24, 0), () =>
            {
                k.Lathe(p.Iron, [0, -4, 2, -4, 2, 0], 10);
                k.Lathe(p.CageGlow, [0, -13.5f, 2, -13, 3.6f, -10, 3.4f, -7, 1.2f, -4], 14);
                for (int r = 0; r < 4; r++) k.At(default, () => k.Tube(p.Iron, .25f, [new Vector3(2, -3, 0), new(5, -7, 0), new(5, -12, 0), new(0, -16, 0)]), yaw: r * 90);
            });
        }, collide: false);
        var lamp = s.Group("Boiler Room Bulb Light", bulb, new(0, -36, 0), new(90, 0, 0));
        s.Lamp(lamp, Room, new(1, .72f, .42f), 26_000, 20, spill: .9f, softness: 2.3f);
        var back = s.Group("Boiler Room Door Light", room, new(East - 10, 200, Hall.DoorZ), new(20, -90, 0));
        s.Lamp(back, Room, new(.7f, .9f, .85f), 3_000, 60, spill: .6f, softness: 3.4f);
    }
}
