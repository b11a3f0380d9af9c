using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The test chamber: a cube of board-marked concrete round the monolith, which stands in the middle under a square
/// shaft of cold light. The way in is a sliding door in the north wall, the air lock's door in the south wall;
/// the corners are left to the dark and to the furniture, outside the circle the monolith's viewpoint walks.
/// </summary>
static partial class Hall
{
    public const float West = -350, East = 350, South = -355, North = 342, Height = 300, Thick = 20;
    public const string Room = "Hall";
    /// <summary>The circle the monolith's viewpoint walks: nothing of the furniture comes inside it.</summary>
    public const float Orbit = 231;
    /// <summary>The hole the sleeve sinks into, and the pit's depth under the floor.</summary>
    public const float PitHalf = 66, PitDepth = 262;
    /// <summary>The square light well over the monolith.</summary>
    public const float WellHalf = 90, WellDepth = 70;
    /// <summary>The hall's hub, a step inside the entrance, looking at the monolith.</summary>
    public static readonly Vector3 Eye = new(-70, 172, 300);

    public static void Build(Stage s)
    {
        var hall = s.Group("Hall", null, default);
        Shell(s, hall);
        Well(s, hall);
        Lights(s, hall);
        Trays(s, hall);
        Drains(s, hall);
        Dressing(s, hall);
        Vents(s, hall);
        Walls(s, hall);
        FirePanel(s, hall);
        s.View("Camera Center2", null, Eye, new(-20, 120, 0), 60);
    }

    static void Shell(Stage s, GameObject hall)
    {
        var p = s.P;
        float w = East - West, l = North - South, cz = (North + South) / 2;
        // The floor, with the monolith's pit through it.
        s.Prop("Hall Floor", hall, new(0, 0, cz), new(90, 0, 0), k =>
        {
            k.Cell = 30;
            var half = new Vector2(w / 2 + Thick, l / 2 + Thick);
            k.Wall(p.Floor, -half, half, 12, Faces.Back, [new Vector4(-PitHalf, -PitHalf - cz, PitHalf, PitHalf - cz), new Vector4(-PitHalf, PitHalf - cz, PitHalf, -PitHalf - cz)]);
        });
        s.Prop("Hall Pit", hall, default, k =>
        {
            k.Cell = 30;
            // Four steel-lined sides and a floor far down, where the sleeve goes when it sinks.
            foreach (var yaw in new float[] { 0, 90, 180, 270 })
                k.At(default, () => k.At(new(0, 0, PitHalf), () => k.Wall(p.DarkSteel, new(-PitHalf, -PitDepth), new(PitHalf, 0), 3, Faces.Back, null)), yaw: yaw);
            k.At(new(0, -PitDepth, 0), () => k.Wall(p.Grate, new(-PitHalf, -PitHalf), new(PitHalf, PitHalf), 4, Faces.Back), pitch: 90);
            // A steel lip round the hole, worn bright where the sleeve rubs.
            foreach (var yaw in new float[] { 0, 90, 180, 270 })
                k.At(default, () => k.Box(p.Steel, new Vector3(0, -.6f, PitHalf + 4), new Vector3(PitHalf * 2 + 16, 1.6f, 8), .3f), yaw: yaw);
        });
        var door = new Vector4(Landing.DoorX - Landing.DoorHalf - 1, -5, Landing.DoorX + Landing.DoorHalf + 1, Landing.DoorHeight + 1);
        var exit = new Vector4(-AirLock.DoorX - AirLock.DoorHalf - 1, -5, -AirLock.DoorX + AirLock.DoorHalf + 1, AirLock.DoorHeight + 1);
        var shaftHole = new Vector4(0, 0, 0, 0);
        s.Prop("Hall Wall North", hall, new(0, 0, North - Thick), new(0, 0, 0), k => Side(k, p, w, door), collide: true);
        s.Prop("Hall Wall South", hall, new(0, 0, South), new(0, 180, 0), k => Side(k, p, w, exit));
        // The west wall's local x runs north, the east wall's south.
        s.Prop("Hall Wall West", hall, new(West, 0, cz), new(0, -90, 0), k => Side(k, p, l));
        s.Prop("Hall Wall East", hall, new(East, 0, cz), new(0, 90, 0), k => Side(k, p, l));
        _ = shaftHole;
    }

    /// <summary>
    /// A wall facing -Z in the kit's frame, 20 thick: concrete cast against boards, a band of dark grey paint to
    /// hand height with a warning-yellow line along its top, a plinth of tar.
    /// </summary>
    static void Side(Kit k, Palette p, float length, params Vector4[] holes)
    {
        float half = length / 2 + Thick;
        const float band = 105;
        k.Cell = 25;
        k.Wall(p.Concrete, new(-half, band), new(half, Height + 5), Thick, Faces.Left | Faces.Right | Faces.Back | Faces.Top | Faces.Bottom, holes);
        k.Wall(p.ConcreteDark, new(-half, -3), new(half, band), Thick, Faces.Left | Faces.Right | Faces.Back | Faces.Top | Faces.Bottom, holes, back: p.Concrete);
        foreach (var (from, to) in Runs(half, holes))
        {
            k.Box(p.Hazard, new Vector3((from + to) / 2, band + 1.5f, -.25f), new Vector3(to - from, 3, .6f), .1f);
            k.Box(p.Rubber, new Vector3((from + to) / 2, 6, -.6f), new Vector3(to - from, 12, 1.4f), .3f);
        }
    }

    /// <summary>The stretches of a wall between its door openings (those that reach the floor).</summary>
    static IEnumerable<(float From, float To)> Runs(float half, Vector4[] holes)
    {
        float at = -half;
        foreach (var door in holes.Where(h => h.Y < 1).OrderBy(h => h.X))
        {
            yield return (at, door.X);
            at = door.Z;
        }
        yield return (at, half);
    }
}
