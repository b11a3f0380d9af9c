using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>
/// The staff change room east of the hall: cream paint over a dado of cracked white tiles, a grey tiled floor, one
/// tube fitting and a caged bulb. The night man's two-door locker stands against the east wall under the bulb,
/// the bench along the north wall, the calendar beside it, the basin on the south wall and a chair by the doorway.
/// A security camera watches from high on the north wall.
/// </summary>
static partial class ChangeRoom
{
    public const float West = Hall.East + 20, East = 640, South = 260, North = 600, Height = Hall.Height, Dado = 125;
    public const string Room = "Change Room";
    /// <summary>The hub's camera, a step in from the doorway, looking east at the lockers.</summary>
    public static readonly Vector3 Eye = new(West + 50, 160, Hall.DoorZ);

    public static void Build(Stage s)
    {
        var room = s.Group("Change Room", null, default);
        Shell(s, room);
        Lockers(s, room);
        Bench(s, room);
        Calendar(s, room);
        Chair(s, room);
        Basin(s, room);
        SecurityCamera(s, room);
        Dressing(s, room);
        Lights(s, room);
        var forward = Vector3.Normalize(new(1, -.08f, 0));
        s.View("Camera Center4", null, Eye, Eye + forward * 30, 60);
    }

    static void Shell(Stage s, GameObject room)
    {
        var p = s.P;
        float cx = (West + East) / 2, cz = (South + North) / 2, w = East - West, l = North - South;
        Shells.Floor(s, "Change Room Floor", room, p.ChangeFloor, new(West - 20, South - 20), new(East + 20, North + 20), cell: 20);
        Shells.Ceiling(s, "Change Room Ceiling", room, p.HallCeiling, new(West - 20, South - 20), new(East + 20, North + 20), Height);
        var cap = p.ChangeTile with { Color = new(.62f, .6f, .55f) };
        s.Prop("Change Room Wall East", room, new(East, 0, cz), new(0, 90, 0), k => Shells.Side(k, p.ChangeTile, p.ChangeWall, cap, p.Rubber, l, Height, Dado, null));
        s.Prop("Change Room Wall North", room, new(cx, 0, North), default, k => Shells.Side(k, p.ChangeTile, p.ChangeWall, cap, p.Rubber, w, Height, Dado, null));
        s.Prop("Change Room Wall South", room, new(cx, 0, South), new(0, 180, 0), k => Shells.Side(k, p.ChangeTile, p.ChangeWall, cap, p.Rubber, w, Height, Dado, null));
        // The west wall is the hall's east wall, whose far face is this room's paint; past the hall's north end a
        // stretch of its own closes the corner.
        float stub = North - Hall.North + 20;
        s.Prop("Change Room Wall West", room, new(West, 0, North - stub / 2 + 10), new(0, -90, 0), k => Shells.Side(k, p.ChangeTile, p.ChangeWall, cap, p.Rubber, stub - 40, Height, Dado, null));
        s.Prop("Change Room Grime", room, default, k =>
        {
            k.Stain(new(East, Height, 520), new(60, 160, 120), .8f);
            k.Stain(new(West, 0, South), new(80, 60, 80), .7f);
            k.Stain(new(cx, 0, 300), new(120, 20, 60), .5f);
            // A drain in the floor by the basin, and a duckboard in front of the lockers.
            k.At(new(500, .3f, 300), () => k.Lathe(p.Iron, [0, 0, 6, 0, 6, .3f, 0, .3f], 18));
            for (int i = 0; i < 6; i++) k.Box(p.Bench with { Color = new(.5f, .42f, .32f) }, new Vector3(560, 2.4f, 430 + i * 9), new Vector3(60, 1.6f, 6.5f), .4f);
            foreach (float x in new[] { 535f, 585 }) k.Box(p.Bench with { Color = new(.4f, .34f, .26f) }, new Vector3(x, .8f, 452), new Vector3(4, 1.6f, 56), .3f);
        }, collide: false);
    }

    /// <summary>A caged bulb over the lockers, a cold tube fitting across the middle, the hall's light through the doorway.</summary>
    static void Lights(Stage s, GameObject room)
    {
        var p = s.P;
        var bulb = s.Prop("Change Room Bulb", room, new(560, Height, 470), k =>
        {
            k.Tube(p.Rubber, .4f, [new Vector3(0, 0, 0), new(0, -18, 0)]);
            k.At(new(0, -18, 0), () =>
            {
                k.Lathe(p.Iron, [0, -4, 2, -4, 2, 0], 10);
                k.Lathe(p.CageGlow, [0, -13.5f, 2, -13, 3.6f, -10, 3.4f, -7, 1.2f, -4], 14);
                for (int r = 0; r < 4; r++) k.At(default, () => k.Tube(p.Iron, .25f, [new Vector3(2, -3, 0), new(5, -7, 0), new(5, -12, 0), new(0, -16, 0)]), yaw: r * 90 + 45);
            });
        }, collide: false);
        var lamp = s.Group("Change Room Bulb Light", bulb, new(0, -30, 0), new(90, 0, 0));
        s.Lamp(lamp, Room, new(1, .76f, .5f), 13_000, 16, spill: .9f, softness: 2.3f);
        s.Prop("Change Room Tube", room, new(430, Height, 430), k =>
        {
            k.Box(p.DarkSteel with { Color = new(.7f, .7f, .66f) }, new Vector3(0, -3, 0), new Vector3(14, 6, 128), 1);
            foreach (float z in new[] { -60f, 60 }) k.Box(p.Iron, new Vector3(0, -8, z), new Vector3(4, 4, 3), .5f);
            k.At(new(0, -8.5f, 0), () => k.Lathe(p.ChangeGlow, [1.6f, -58, 1.6f, 58], 12), pitch: 90);
        }, collide: false);
        var tube = s.Group("Change Room Tube Light", room, new(430, Height - 14, 430), new(90, 0, 0));
        s.Lamp(tube, Room, new(.72f, .88f, 1), 16_000, 60, spill: 1, softness: 4.6f);
        var back = s.Group("Change Room Door Light", room, new(West + 10, 200, Hall.DoorZ), new(20, 90, 0));
        s.Lamp(back, Room, new(.7f, .9f, .8f), 3_000, 60, spill: .6f, softness: 3.4f);
    }
}
