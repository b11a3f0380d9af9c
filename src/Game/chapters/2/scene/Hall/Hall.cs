using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>
/// The staff hall north of the lift: green tiles to shoulder height, yellowed paint above, three tube fittings of
/// which one has died. The exit is in the north wall, its lock beside it; the boiler room opens off the west wall,
/// the change room off the east, straight across from each other.
/// </summary>
static partial class Hall
{
    public const float West = -260, East = 260, South = 0, North = 560, Height = 290, Dado = 150;
    public const string Room = "Hall";
    /// <summary>The side doorways' middle along z, and their half width.</summary>
    public const float DoorZ = 430, DoorHalf = 50, DoorHeight = 215;
    /// <summary>The hub's camera, a step out of the lift, looking north at the exit.</summary>
    public static readonly Vector3 Eye = new(0, 160, 100);

    public static void Build(Stage s)
    {
        var hall = s.Group("Hall", null, default);
        Shell(s, hall);
        Tubes(s, hall);
        ExitDoor(s, hall);
        DoorLock(s, hall);
        SideDoors(s, hall);
        Mountain(s, hall);
        Helium(s, hall);
        Suitcase(s, hall);
        LongTable(s, hall);
        Dressing(s, hall);
        var forward = Vector3.Normalize(new(0, -.05f, 1));
        s.View("Camera Center2", null, Eye, Eye + forward * 30, 60);
    }

    static void Shell(Stage s, GameObject hall)
    {
        var p = s.P;
        Shells.Floor(s, "Hall Floor", hall, p.HallFloor, new(West - 20, South - 20), new(East + 20, North + 20));
        Shells.Ceiling(s, "Hall Ceiling", hall, p.HallCeiling, new(West - 20, South - 20), new(East + 20, North + 20), Height);
        float cx = (West + East) / 2, cz = (South + North) / 2, w = East - West, l = North - South;
        var door = new Vector4(-Lift.DoorHalf - 1, -5, Lift.DoorHalf + 1, Lift.DoorHeight + 2);
        var side = new Vector4(-DoorHalf, -5, DoorHalf, DoorHeight);
        // The lift's front wall stands in the south wall; the door release's bore goes on through both.
        var bore = new Vector4(66, 120, 68, 122);
        s.Prop("Hall Wall South", hall, new(cx, 0, South), new(0, 180, 0), k => Shells.Side(k, p.HallTile, p.HallPaint, p.HallTileDark, p.Rubber, w, Height, Dado, p.Steel, door, bore));
        s.Prop("Hall Wall North", hall, new(cx, 0, North), default, k => Shells.Side(k, p.HallTile, p.HallPaint, p.HallTileDark, p.Rubber, w, Height, Dado, null, new Vector4(ExitX - 1, -5, ExitX + ExitWidth + 1, ExitHeight + 1)));
        // The west wall's local x runs north, the east wall's south.
        s.Prop("Hall Wall West", hall, new(West, 0, cz), new(0, -90, 0), k => Shells.Side(k, p.HallTile, p.HallPaint, p.HallTileDark, p.Rubber, l, Height, Dado, p.Soot, side + new Vector4(DoorZ - cz, 0, DoorZ - cz, 0)));
        s.Prop("Hall Wall East", hall, new(East, 0, cz), new(0, 90, 0), k => Shells.Side(k, p.HallTile, p.HallPaint, p.HallTileDark, p.Rubber, l, Height, Dado, p.ChangeWall, side - new Vector4(DoorZ - cz, 0, DoorZ - cz, 0)));
        s.Prop("Hall Pipes", hall, new(0, Height - 16, North - 14), k =>
        {
            k.Tube(p.Rust, 5, new Vector2(West - 10, 0), new Vector2(East + 10, 0));
            k.Tube(p.Iron, 2.5f, new Vector2(West - 10, -12), new Vector2(East + 10, -12));
            foreach (float x in new float[] { -190, -40, 110, 220 }) k.At(new(x, 0, 0), () => k.Lathe(p.Rust, [5, -4, 7, -3.5f, 7, 3.5f, 5, 4], 14), roll: 90);
            foreach (float x in new float[] { -200, 0, 200 }) k.Box(p.Iron, new Vector3(x, 6, 8), new Vector3(3, 14, 18), .3f);
        }, collide: false);
        s.Prop("Hall Conduit", hall, new(West + 8, Height - 10, cz), new(0, -90, 0), k =>
        {
            k.Tube(p.Chrome with { Color = new(.5f) }, 1.6f, new Vector2(-l / 2 - 10, 0), new Vector2(l / 2 + 10, 0));
            for (float x = -l / 2 + 40; x < l / 2; x += 100) k.Box(p.Iron, new Vector3(x, 0, -1), new Vector3(2, 5, 4), .2f);
        }, collide: false);
    }

    /// <summary>
    /// Three twin-tube fittings across the ceiling: the near one dead, the middle one burning cold and green-white,
    /// the far one by the exit failing, stuttering out every few seconds. Each throws a pool on the floor below it
    /// and leaves the corners to fall away.
    /// </summary>
    static void Tubes(Stage s, GameObject hall)
    {
        var p = s.P;
        foreach (var (i, z) in new[] { 140f, 300, 470 }.Index())
        {
            bool dead = i == 0, failing = i == 2;
            var fitting = s.Prop($"Hall Tube {i + 1}", hall, new(i == 1 ? -30 : 20, Height, z), new(0, i == 2 ? 8 : 0, 0), k =>
            {
                k.Box(p.TableFrame with { Color = new(.55f, .56f, .52f) }, new Vector3(0, -4, 0), new Vector3(128, 7, 18), .8f);
                foreach (float x in new float[] { -61, 61 }) k.Box(p.Iron, new Vector3(x, -9, 0), new Vector3(3, 5, 14), .3f);
                foreach (float zz in new float[] { -4, 4 })
                    if (!failing) k.At(new(0, -10, zz), () => k.Lathe(dead && zz > 0 ? p.TubeDead : p.TubeGlow, [1.3f, -59, 1.3f, 59], 10), roll: 90);
            }, collide: false);
            if (dead) continue;
            var light = s.Group($"Hall Tube Light {i + 1}", fitting, new(0, -14, 0), new(90, 0, 0));
            var lamp = s.Lamp(light, Room, new(.82f, 1, .9f), i == 1 ? 34_000 : 28_000, 40, new(.45f, .88f), .3f, softness: 1.7f);
            if (!failing) continue;
            // The failing pair's glass is its own, so it can drop out alone.
            var glass = s.Prop("Hall Tube Failing Glass", fitting, default, k =>
            {
                foreach (float zz in new float[] { -4, 4 }) k.At(new(0, -10, zz), () => k.Lathe(p.TubeGlow, [1.3f, -59, 1.3f, 59], 10), roll: 90);
            }, collide: false);
            glass.Add(new FailingTube { Light = lamp });
        }
        // The third light: the exit sign's green over the door.
        var sign = s.Prop("Exit Sign", hall, new(ExitX + ExitWidth / 2, ExitHeight + 26, North - 4), k =>
        {
            k.Box(p.TableFrame, new Vector3(0, 0, 1), new Vector3(44, 16, 6), .8f);
            k.At(new(0, 0, -2.05f), () => k.Sheet(Labels.Label("EXIT", 40, 12, paper: 0x1A6A34, ink: 0xE8FFE8, border: false).AsScreen(new(.4f, 2.4f, .9f)), 40, 12));
        }, collide: false);
        var glow = s.Group("Exit Sign Light", sign, new(0, -8, -6), new(40, 180, 0));
        s.Lamp(glow, Room, new(.3f, 1, .45f), 2_500, 20, spill: .8f, softness: 2.9f);
    }
}
