using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>
/// The change room east of the hall: cream tiles to the dado, worn paint above, a slatted bench down the middle,
/// a double locker against the east wall under a security camera in the corner, a calendar nobody turned since
/// 1951, and a folding chair.
/// </summary>
static partial class ChangeRoom
{
    public const float West = Hall.East + 20, East = 640, South = 260, North = 600, Height = Hall.Height, Dado = 130;
    public const string Room = "Change Room";
    /// <summary>The hub's camera, a step in from the doorway, looking east at the lockers.</summary>
    public static readonly Vector3 Eye = new(West + 50, 160, Hall.DoorZ);

    public static void Build(Stage s)
    {
        var room = s.Group("Change Room", null, default);
        Shell(s, room);
        Lockers(s, room);
        SecurityCamera(s, room);
        Bench(s, room);
        Calendar(s, room);
        Chair(s, room);
        Dressing(s, room);
        var forward = Vector3.Normalize(new(1, -.06f, 0));
        s.View("Camera Center4", null, Eye, Eye + forward * 30, 60);
    }

    static void Shell(Stage s, GameObject room)
    {
        var p = s.P;
        float cx = (West + East) / 2, cz = (South + North) / 2, w = East - West, l = North - South;
        Shells.Floor(s, "Change Room Floor", room, p.ChangeFloor, new(West, South - 20), new(East + 20, North + 20));
        Shells.Ceiling(s, "Change Room Ceiling", room, p.HallCeiling, new(West, South - 20), new(East + 20, North + 20), Height);
        s.Prop("Change Room Wall East", room, new(East, 0, cz), new(0, 90, 0), k => Shells.Side(k, p.ChangeTile, p.ChangeWall, p.ChangeTile, p.Rubber, l, Height, Dado, null));
        s.Prop("Change Room Wall North", room, new(cx, 0, North), default, k => Shells.Side(k, p.ChangeTile, p.ChangeWall, p.ChangeTile, p.Rubber, w, Height, Dado, null));
        s.Prop("Change Room Wall South", room, new(cx, 0, South), new(0, 180, 0), k => Shells.Side(k, p.ChangeTile, p.ChangeWall, p.ChangeTile, p.Rubber, w, Height, Dado, null));
        // The west wall is the hall's east wall, whose far face is this room's paint.
        var tube = s.Prop("Change Room Tube", room, new(cx, Height, cz), new(0, 90, 0), k =>
        {
            k.Box(p.TableFrame with { Color = new(.55f, .56f, .52f) }, new Vector3(0, -4, 0), new Vector3(128, 7, 14), .8f);
            k.At(new(0, -9, 0), () => k.Lathe(p.ChangeGlow, [1.3f, -59, 1.3f, 59], 10), roll: 90);
            foreach (float x in new float[] { -61, 61 }) k.Box(p.Iron, new Vector3(x, -9, 0), new Vector3(3, 5, 10), .3f);
        }, collide: false);
        var light = s.Group("Change Room Tube Light", tube, new(0, -12, 0), new(90, 0, 0));
        s.Lamp(light, Room, new(.95f, 1, .92f), 24_000, 40, new(-.3f, .45f), .5f, softness: .03f);
        var back = s.Group("Change Room Door Light", room, new(West + 10, 200, Hall.DoorZ), new(20, 90, 0));
        s.Lamp(back, Room, new(.7f, .9f, .85f), 2_500, 60, spill: .6f, softness: .06f);
        s.Prop("Change Room Grime", room, default, k =>
        {
            k.Stain(new(East, 0, North), new(90, 80, 90), .8f);
            k.Stain(new(cx, 0, South), new(200, 40, 40), .6f);
        }, collide: false);
    }
}
