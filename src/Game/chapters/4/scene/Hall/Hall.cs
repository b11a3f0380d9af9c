using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The machine hall: a tall box of riveted plate, its floor drowned knee deep, with the machines of the cube's
/// chain set into the four walls at one height and a walkway of chequer plate round the walls high above. Everything
/// of the chapter hangs in the hall's frame ("Hall"), whose place the finale's fixed numbers decide.
/// </summary>
static partial class Hall
{
    public const string Room = "Hall";
    /// <summary>Where the hall's frame stands in the world: the cube's stations lie at world height -100 in it.</summary>
    public static readonly Vector3 Origin = new(-376.1f, 417.7f, -2679.5f);
    /// <summary>The walls' inner faces.</summary>
    public const float North = 40, South = -401, West = -170, East = 273, Thick = 24;
    /// <summary>The line along each wall on which the cube travels through the machines.</summary>
    public const float LineN = 22.8f, LineS = -383.6f, LineW = -152.23f, LineE = 255.45f, CubeY = -517.73f;
    /// <summary>Heights: the drowned floor, the water's surface, the walkway's floor and the roof's underside.</summary>
    public const float FloorY = -662.7f, WaterY = -622.7f, WalkY = -107.7f, RoofY = 262;
    /// <summary>Eye heights: wading on the floor (world -88) and standing on the walkway (world 420).</summary>
    public const float EyeLow = -505.6f, EyeHigh = 2.3f;
    /// <summary>The walkway's depth from the wall along each side.</summary>
    public const float WalkNorth = 96, WalkSouth = 96, WalkSide = 70;
    /// <summary>The vent the player leaves by, high in the west wall: its middle along the wall and its sill.</summary>
    public const float VentZ = -180, VentSill = 118, VentHalf = 38, VentHeight = 56;
    public static float MidX => (West + East) / 2;
    public static float MidZ => (North + South) / 2;

    public static GameObject Frame(Stage s) => s.Scene.Roots.First(r => r.Name == "Hall");

    public static void Build(Stage s)
    {
        var hall = s.Group("Hall", null, Origin);
        // The damp is laid first: the plate built after it takes the rust runs under every weeping joint.
        foreach (var (at, reach, strength) in Weeps()) s.Leaks.Add(new(Origin + at, reach, strength));
        Shell(s, hall);
        Roof(s, hall);
        Pilasters(s, hall);
        Lights(s, hall);
        Pipes(s, hall);
        HighWalls(s, hall);
        Fittings.Build(s, hall);
        RoofDressing.Build(s, hall);
        Walkway.Build(s, hall);
        Water.Build(s, hall);
        s.View("Camera Center2", hall, new(MidX, EyeLow, MidZ + 20), new(MidX, EyeLow - 4, MidZ + 5), 60);
    }

    static void Shell(Stage s, GameObject hall)
    {
        var p = s.P;
        float w = East - West, l = North - South;
        s.Prop("Hall Floor", hall, new(MidX, FloorY, MidZ), new(90, 0, 0), k =>
        {
            k.Cell = 40;
            k.Wall(p.Floor, new(-w / 2 - Thick, -l / 2 - Thick), new(w / 2 + Thick, l / 2 + Thick), 20, Faces.Back);
        });
        var vent = new Vector4(VentZ - VentHalf - MidZ, VentSill, VentZ + VentHalf - MidZ, VentSill + VentHeight);
        // The west wall's local x runs north, the east wall's south; the south wall's west.
        s.Prop("Hall Wall North", hall, new(MidX, 0, North), new(0, 0, 0), k => Side(k, p, w));
        s.Prop("Hall Wall South", hall, new(MidX, 0, South), new(0, 180, 0), k => Side(k, p, w));
        s.Prop("Hall Wall West", hall, new(West, 0, MidZ), new(0, -90, 0), k => Side(k, p, l, vent));
        s.Prop("Hall Wall East", hall, new(East, 0, MidZ), new(0, 90, 0), k => Side(k, p, l));
    }

    /// <summary>
    /// A wall facing -Z in the kit's frame: plate above, darker plate below the walkway where the damp has got in,
    /// a tide line of slime a hand above the water, and a concrete plinth under the water.
    /// </summary>
    static void Side(Kit k, Palette p, float length, params Vector4[] holes)
    {
        float half = length / 2 + Thick;
        k.Cell = 40;
        k.Wall(p.Plate, new(-half, WalkY), new(half, RoofY + 10), Thick, Faces.Left | Faces.Right | Faces.Top, holes);
        k.Wall(p.PlateLow, new(-half, WaterY + 20), new(half, WalkY), Thick, Faces.Left | Faces.Right | Faces.Bottom | Faces.Top);
        k.Wall(p.Concrete, new(-half, FloorY - 20), new(half, WaterY + 20), Thick, Faces.Left | Faces.Right | Faces.Bottom | Faces.Top);
        // A slimed band where the water stood longest, and a rust seam where plate meets concrete.
        k.Box(p.Slime, new Vector3(0, WaterY + 14, -.4f), new Vector3(length, 26, .4f), .05f);
        k.Box(p.Rust, new Vector3(0, WaterY + 20, -1.2f), new Vector3(length, 3, 2.4f), .5f);
    }

    /// <summary>
    /// Where the wet has run down the plate, in the hall's frame: under the mains' joints and the fittings' drips, and
    /// from the walkway's girder down every wall, one run under each of its brackets.
    /// </summary>
    static IEnumerable<(Vector3 At, Vector3 Reach, float Strength)> Weeps()
    {
        foreach (var w in MainWeeps().Concat(Fittings.Weeps())) yield return w;
        for (float x = West + 40; x < East - 20; x += 80)
            foreach (var z in new[] { North, South }) yield return (new(x, WalkY - 110, z), new(14, 120, 10), .35f);
        for (float z = South + 40; z < North - 20; z += 80)
            foreach (var x in new[] { West, East }) yield return (new(x, WalkY - 110, z), new(10, 120, 14), .35f);
    }

    /// <summary>The roof: a plated ceiling on three deep trusses across the hall, with a lantern of wired glass along its middle.</summary>
    static void Roof(Stage s, GameObject hall)
    {
        var p = s.P;
        float w = East - West + 2 * Thick, l = North - South + 2 * Thick;
        s.Prop("Hall Roof", hall, new(MidX, RoofY, MidZ), new(-90, 0, 0), k =>
        {
            k.Cell = 40;
            k.Wall(p.Ceiling, new(-w / 2, -l / 2), new(w / 2, l / 2), 15, Faces.Back, [new Vector4(-40, -l / 2 + 60, 40, l / 2 - 60)]);
        });
        s.Prop("Roof Lantern", hall, new(MidX, RoofY, MidZ), k =>
        {
            k.Cell = 30;
            float len = l - 120;
            foreach (int side in new[] { -1, 1 })
                k.At(new(side * 40, 0, 0), () => k.Wall(p.Ceiling, new(-len / 2, 0), new(len / 2, 40), 4, Faces.None), yaw: side * 90);
            foreach (int end in new[] { -1, 1 })
                k.At(new(0, 0, end * len / 2), () => k.Wall(p.Ceiling, new(-40, 0), new(40, 40), 4, Faces.None), yaw: end == 1 ? 0 : 180);
            // The wired glass looks down into the hall.
            k.At(new(0, 40, 0), () => k.Sheet(p.Window, 80, len), pitch: -90);
            for (float z = -len / 2 + 20; z < len / 2; z += 40) k.Box(p.Girder, new Vector3(0, 38, z), new Vector3(80, 4, 3), .4f);
            k.Box(p.Girder, new Vector3(0, 38, 0), new Vector3(3, 4, len), .4f);
        }, collide: false);
        foreach (var z in new[] { MidZ - 140, MidZ, MidZ + 140 })
            s.Prop($"Roof Truss {z:0}", hall, new(MidX, RoofY, z), k => Truss(k, p, East - West), collide: false);
    }

    /// <summary>A riveted truss of angle iron across the hall, 56 deep, hung under the roof.</summary>
    static void Truss(Kit k, Palette p, float span)
    {
        k.Cell = 30;
        k.Box(p.Girder, new Vector3(0, -4, 0), new Vector3(span, 8, 12), .6f);
        k.Box(p.Girder, new Vector3(0, -56, 0), new Vector3(span, 8, 12), .6f);
        for (float x = -span / 2; x < span / 2 - 1; x += 40)
        {
            k.Box(p.Girder, new Vector3(x, -30, 0), new Vector3(5, 48, 8), .4f);
            var a = new Vector3(x, -52, 0);
            var b = new Vector3(x + 40, -8, 0);
            k.Tube(p.Girder, 2.2f, [a, b], 6);
        }
    }

    /// <summary>Riveted I-section columns up every wall, with a deep girder along each wall under the walkway.</summary>
    static void Pilasters(Stage s, GameObject hall)
    {
        var p = s.P;
        foreach (var (name, at, yaw, length) in new[]
        {
            ("North", new Vector3(MidX, 0, North), 0f, East - West),
            ("South", new Vector3(MidX, 0, South), 180f, East - West),
            ("West", new Vector3(West, 0, MidZ), -90f, North - South),
            ("East", new Vector3(East, 0, MidZ), 90f, North - South),
        })
            s.Prop($"Columns {name}", hall, at, new(0, yaw, 0), k =>
            {
                k.Cell = 40;
                foreach (var x in new[] { -length / 2 + 14, length / 2 - 14 })
                {
                    // The web against the wall and the two flanges standing out of it.
                    k.Box(p.Girder, new Vector3(x, (FloorY + RoofY) / 2, -11), new Vector3(4, RoofY - FloorY, 22), .5f, Faces.Back | Faces.Bottom | Faces.Top);
                    k.Box(p.Girder, new Vector3(x, (FloorY + RoofY) / 2, -22), new Vector3(24, RoofY - FloorY, 3), .6f);
                    // Rivets from the tide line up: below it the flood hides them.
                    for (float y = WaterY + 10; y < RoofY; y += 36) k.Rivet(p.Steel, new Vector3(x - 8, y, -23.6f), 1.2f);
                }
                // The girder the walkway stands on, riveted along its flange.
                k.Box(p.Girder, new Vector3(0, WalkY - 22, -3), new Vector3(length, 36, 6), .8f, Faces.Back);
                k.Box(p.Girder, new Vector3(0, WalkY - 40, -9), new Vector3(length, 4, 18), .6f);
                for (float x = -length / 2 + 30; x < length / 2 - 20; x += 24) k.Rivet(p.Steel, new Vector3(x, WalkY - 12, -6.2f), 1.1f);
            }, collide: false);
    }
}
