using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// The corridor west of the study: bare concrete, a green gloss dado, one caged lamp. It runs north from the
/// corner behind the opened door to the lift. The study's door is in its east wall; 279 is painted on the west wall
/// straight across from the door's viewer.
/// </summary>
static partial class Corridor
{
    public const float East = -Study.HalfX - Study.Wall, West = -530, South = -100, North = 420, Height = 250, Dado = 110;
    public const string Room = "Corridor";
    /// <summary>The hub's orbit centre, 100 ahead of its camera, which looks north toward the lift.</summary>
    public static readonly Vector3 Hub = new(-390, 138, 170);

    public static void Build(Stage s)
    {
        var corridor = s.Group("Corridor", null, default);
        Shell(s, corridor);
        DoorSide(s, corridor);
        Numbers(s, corridor);
        Corner(s, corridor);
        Poster(s, corridor);
        Keypad(s, corridor);
        Lamp(s, corridor);
        Bulb(s, corridor);
        SouthEnd(s, corridor);
        s.Sound("Door Close", Sounds.DoorShut());
        var forward = Vector3.Normalize(new(0, -MathF.Sin(.1f), MathF.Cos(.1f)));
        s.View("Camera Center2", null, Hub - forward * 100, Hub, 55);
    }

    static void Shell(Stage s, GameObject corridor)
    {
        var p = s.P;
        float cx = (East + West) / 2, cz = (South + North) / 2, w = East - West, l = North - South;
        s.Prop("Corridor Floor", corridor, new(cx, 0, cz), new(90, 0, 0), k => { k.Cell = 30; k.Wall(p.CorridorFloor, new(-w / 2 - 20, -l / 2 - 20), new(w / 2 + 20, l / 2 + 20), 10, Faces.Back); });
        s.Prop("Corridor Ceiling", corridor, new(cx, Height, cz), new(-90, 0, 0), k => { k.Cell = 30; k.Wall(p.Concrete, new(-w / 2 - 20, -l / 2 - 20), new(w / 2 + 20, l / 2 + 20), 15, Faces.Back); });
        // Each wall's frame stands on its face, -Z into the corridor.
        // A hair proud of the study wall's back, which it would otherwise share a plane with.
        s.Prop("Corridor Wall East", corridor, new(East - .2f, 0, cz), new(0, 90, 0), k => Side(k, p, l, new Vector4(cz - 47, -5, cz + 47, 207)));
        s.Prop("Corridor Wall West", corridor, new(West, 0, cz), new(0, -90, 0), k => Side(k, p, l));
        s.Prop("Corridor Wall South", corridor, new(cx, 0, South), new(0, 180, 0), k => Side(k, p, w));
        s.Prop("Corridor Wall North", corridor, new(cx, 0, North), default, k => Side(k, p, w, new Vector4(Lift.DoorFrom - cx, -5, Lift.DoorTo - cx, Lift.DoorHeight)));

        // Conduit and a cable tray along the ceiling, a steel pipe down the west wall.
        s.Prop("Corridor Conduit", corridor, new(West + 12, Height - 14, cz), new(0, -90, 0), k =>
        {
            k.Tube(p.Conduit, 2.4f, new Vector2(-l / 2 - 10, 0), new Vector2(l / 2 + 10, 0));
            k.Tube(p.Conduit, 1.3f, new Vector2(-l / 2 - 10, -5), new Vector2(l / 2 + 10, -5));
            for (float x = -l / 2 + 30; x < l / 2; x += 90) k.Box(p.Cage, new Vector3(x, -2.5f, -1), new Vector3(2, 11, 6), .3f);
        }, collide: false);
    }

    /// <summary>Bare concrete above a green gloss dado with a painted line, a black skirting.</summary>
    static void Side(Kit k, Palette p, float length, params Vector4[] holes)
    {
        float half = length / 2 + 20;
        k.Cell = 22;
        k.Wall(p.Concrete, new(-half, Dado), new(half, Height + 5), 20, Faces.Back | Faces.Left | Faces.Right | Faces.Top, holes);
        k.Wall(p.Gloss, new(-half, -3), new(half, Dado), 20, Faces.Back | Faces.Left | Faces.Right | Faces.Bottom | Faces.Top, holes);
        (float, float)[] runs = holes is [{ Y: < 0 } door, ..] ? [(-half, door.X), (door.Z, half)] : [(-half, half)];
        foreach (var (from, to) in runs)
        {
            k.Sweep(p.Rubber, [10, 0, 10, .8f, 9.4f, 1.2f, 0, 1.2f], [new(from, 0), new(to, 0)]);
            k.Sweep(p.WallPaint with { Color = Print.Rgb(0xB8B090) }, [1.5f, 0, 1.5f, .1f, -1.5f, .1f, -1.5f, 0], [new(from, Dado), new(to, Dado)]);
        }
    }

    /// <summary>
    /// The blind south end: an old iron water pipe runs along the wall above the door's swing and drops into the
    /// floor in the far corner. Nothing stands in the corners: the one that hides something is behind the door leaf.
    /// </summary>
    static void SouthEnd(Stage s, GameObject corridor)
    {
        var p = s.P;
        var iron = p.Conduit with { Color = Print.Rgb(0x4A3C32), Roughness = .7f, Grime = .8f, EdgeWear = .6f };
        const float y = 222, z = South + 6;
        s.Prop("Corridor Water Pipe", corridor, default, k =>
        {
            k.Tube(iron, 3.2f, [new Vector3(East + 2, y, z), new(West + 8, y, z), new(West + 8, y - 4, z), new(West + 8, -2, z)]);
            foreach (float x in new float[] { -300, -390, -480 })
                k.Box(p.Cage, new Vector3(x, y, z - 2), new Vector3(3, 9, 6), .3f);
            k.Box(p.Cage, new Vector3(West + 8, 120, z - 2), new Vector3(9, 3, 6), .3f);
            foreach (float x in new float[] { -340, -440 })
                k.Lathe(iron, new(x, y, z), [3.9f, -2.2f, 4.2f, -1.6f, 4.2f, 1.6f, 3.9f, 2.2f], 14);
        }, collide: false);
    }

    /// <summary>The corridor face of the study door's opening: a plain steel frame.</summary>
    static void DoorSide(Stage s, GameObject corridor)
    {
        var p = s.P;
        s.Prop("Corridor Door Frame", corridor, new(East, 0, 0), new(0, 90, 0), k =>
        {
            var steel = p.Gloss with { Color = Print.Rgb(0x2E3A36) };
            k.Sweep(steel, [6, 0, 6, 1.2f, 4.5f, 1.6f, 0, 1.6f, -.4f, -2], [new(-47, 0), new(-47, 208), new(47, 208), new(47, 0)]);
        });
    }

    /// <summary>279 in old white paint on the west wall, at the height of the door's viewer and straight across from it.</summary>
    static void Numbers(Stage s, GameObject corridor)
    {
        var paint = s.P.WallPaint with { Color = Print.Rgb(0xD8D4C4), Grime = .9f, EdgeWear = 1, Roughness = .7f };
        s.Prop("Corridor Numbers", corridor, new(West + .2f, 156, Study.DoorHinge.Z + 45), new(0, -90, 0), k =>
        {
            Lettering.Draw(k, paint, "279", 36, .12f, Print.Bold, .85f);
            k.At(new(0, -30, 0), () => k.Box(paint, new Vector3(0, 0, -.06f), new Vector3(78, 3, .12f), 0));
        }, collide: false);
    }
}
