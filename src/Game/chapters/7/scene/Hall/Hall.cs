using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Seven.Scenery;

/// <summary>
/// The hall at the tower's foot, the first room of the game with the sun in it: tall windows down its west side
/// throw the light across the flags, the doorway at its south end stands open on the day, and at its north end the
/// tower's wall holds the fence door with the counting machine beside it. Built in a frame whose origin is the
/// fence door's middle at the floor, +z toward the tower's axis.
/// </summary>
static partial class Hall
{
    public const string Room = "Tower Hall";
    public const float West = -300, East = 300, Back = -35, Front = -680, Height = 430, Thick = 24;
    public const float GateHalf = 61, DoorHalf = 80, DoorHeight = 300;
    /// <summary>The windows' middles along the side walls, their sills and heads.</summary>
    public static readonly float[] WindowsAt = [-170, -370, -570];
    public const float Sill = 90, Head = 360, WindowHalf = 52;
    /// <summary>The fence door's middle on the tower's inner face, and the way the hall faces.</summary>
    public static Vector3 Origin => Tower.At(Tower.FirstBay + Tower.Bay * Tower.DoorBay, Tower.Inner, Tower.Floor);
    public const float Yaw = -35;

    public static GameObject Frame(Stage s) => s.Scene.All().FirstOrDefault(o => o.Name == "Hall") ?? s.Group("Hall", null, Origin, new(0, Yaw, 0));

    public static void Build(Stage s)
    {
        var hall = Frame(s);
        Shell(s, hall);
        Windows(s, hall);
        Outside(s, hall);
        Lights(s, hall);
        Furniture(s, hall);
        Lanterns(s, hall);
        // On the porch, the doorway's jambs framing the hall in the sun: the first look of the chapter is the hall, not the wall.
        s.View("Camera Entry", hall, new(0, 172, -815), new(0, 150, -400), 55);
        s.View("Camera Center", hall, new(0, 165, -650), new(10, 150, -200), 60);
        s.View("Camera Center2", hall, new(-40, 165, -330), new(20, 140, -60), 60);
        s.View("Camera Menu From", hall, new(-210, 110, -600), new(60, 170, -60), 55);
        s.View("Camera Menu To", hall, new(-120, 150, -330), new(40, 180, -40), 55);
    }

    static void Shell(Stage s, GameObject hall)
    {
        var p = s.P;
        float cz = (Back + Front) / 2, length = Back - Front;
        // The hall's own stone: from the doorway, a tap anywhere on it walks in.
        var walls = s.Group("Tower Surroundings", hall, default);
        s.Prop("Hall Floor", walls, new(0, 0, cz), new(90, 0, 0), k =>
        {
            k.Cell = 50;
            k.Wall(p.Floor, new(West - Thick, -length / 2 - 420), new(East + Thick, length / 2 + 4), 10, Faces.Back);
        });
        Runner(s, walls);
        s.Prop("Hall Ceiling", walls, new(0, Height, cz), new(-90, 0, 0), k =>
        {
            k.Cell = 60;
            k.Wall(p.Stone, new(West - Thick, -length / 2), new(East + Thick, length / 2), 20, Faces.Back);
        });
        // Oak beams across the ceiling on stone corbels.
        s.Prop("Hall Beams", walls, default, k =>
        {
            k.Cell = 40;
            for (float z = Front + 60; z < Back; z += 120)
            {
                k.Vary(.85f, 1);
                k.Box(p.Mahogany with { Color = new(.55f, .42f, .32f) }, new(0, Height - 18, z), new(East - West, 36, 28), 2);
                foreach (float x in new[] { West + 14, East - 14 }) k.Box(p.Sill, new(x, Height - 48, z), new(28, 30, 36), 3);
            }
            k.Tint = Vector3.One;
        });
        var gate = new Vector4(-GateHalf, -5, GateHalf, Tower.DoorHeight);
        s.Prop("Hall Wall Back", walls, new(0, 0, Back), k => Side(k, p, East - West, false, gate));
        var door = new Vector4(-DoorHalf, -5, DoorHalf, DoorHeight);
        s.Prop("Hall Wall Front", walls, new(0, 0, Front), new(0, 180, 0), k => Side(k, p, East - West, true, door));
        // The west wall's own x runs toward the tower, the east wall's away from it.
        Vector4 Window(float along) => new(along - WindowHalf, Sill, along + WindowHalf, Head);
        s.Prop("Hall Wall West", walls, new(West, 0, cz), new(0, -90, 0), k => Side(k, p, length, false, [.. WindowsAt.Select(z => Window(z - cz))]));
        s.Prop("Hall Wall East", walls, new(East, 0, cz), new(0, 90, 0), k => Side(k, p, length, false, [.. WindowsAt.Select(z => Window(cz - z))]));
    }

    /// <summary>
    /// A wall facing -z in the kit's frame: ashlar to the ceiling over a plinth course, a moulded string course at
    /// the windows' sills.
    /// </summary>
    static void Side(Kit k, Palette p, float length, bool back = false, params Vector4[] holes)
    {
        float half = length / 2 + Thick;
        k.Cell = 50;
        k.Wall(p.Stone, new(-half, -5), new(half, Height + 5), Thick, (back ? Faces.None : Faces.Back) | Faces.Left | Faces.Right | Faces.Top | Faces.Bottom, holes, sides: p.Sill);
        foreach (var (from, to) in Kit.Spans(-half, half, 10, holes))
            k.Box(p.Sill, new((from + to) / 2, 14, -3), new(to - from, 28, 6), 1.5f);
        foreach (var (from, to) in Kit.Spans(-half, half, Sill - 4, holes.Where(h => h.Y < 1).ToArray()))
            k.Sweep(p.Sill, Profiles.DadoRail.Scaled(1.4f), [new(from, Sill - 4), new(to, Sill - 4)]);
    }
}
