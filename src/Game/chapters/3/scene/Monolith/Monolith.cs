using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The monolith: a dark machined sleeve, 130 square and 255 high, over a fixed core 100 square. The sleeve carries
/// Tasks I to IV on its faces (+z, -x, -z, +x: I, II, III, IV) and sinks into the pit when the triangle gate opens;
/// the core carries Tasks V to VIII (-z, +x, +z, -x: V, VI, VII, VIII). Each task is built on a face frame whose
/// +Z points into the monolith, so its parts face the player the kit's way.
/// </summary>
static partial class Monolith
{
    public const float Half = 65, Height = 255, Wall = 14, CoreHalf = 50, CoreHeight = 236;
    /// <summary>Where the sleeve's group stands, up: its parent stands that far below the floor.</summary>
    public const float Up = 1165.65f;
    /// <summary>The orbit of the monolith's viewpoint, round the middle at this height.</summary>
    public const float EyeHeight = 150;

    public static void Build(Stage s)
    {
        var p = s.P;
        var root = s.Group("Monolith", null, new(0, -Up, 0));
        var outer = s.Group("Outer Monolith Group", root, new(0, Up, 0));
        s.Prop("Outer Monolith", outer, default, k => Sleeve(k, p));
        var inner = s.Group("Inner Monolith Group", null, default);
        s.Prop("Inner Monolith", inner, default, k => Core(k, p));
        TaskI(s, Face(s, outer, "Face I", 0, Half));
        TaskII(s, Face(s, outer, "Face II", 3, Half));
        TaskIII(s, Face(s, outer, "Face III", 2, Half));
        TaskIV(s, Face(s, outer, "Face IV", 1, Half));
        TaskV(s, Face(s, inner, "Face V", 2, CoreHalf));
        TaskVI(s, Face(s, inner, "Face VI", 1, CoreHalf));
        TaskVII(s, Face(s, inner, "Face VII", 0, CoreHalf));
        TaskVIII(s, Face(s, inner, "Face VIII", 3, CoreHalf));
        var look = new Vector3(0, EyeHeight - 10, 0);
        s.View("Camera Outer Monolith", null, new(0, EyeHeight + 20, Hall.Orbit), look, 55);
        s.View("Camera Monolith Overview", null, new(-190, 262, 250), new(0, 60, 0), 60);
        s.View("Camera Task VII Solved", null, new(150, 240, 210), new(0, 90, 0), 60);
    }

    /// <summary>
    /// A frame on face <paramref name="side"/> (0 +z, 1 +x, 2 -z, 3 -x) at <paramref name="half"/> from the middle, at the
    /// floor: +Z points into the monolith, +X to the player's right, +Y up.
    /// </summary>
    static GameObject Face(Stage s, GameObject parent, string name, int side, float half)
    {
        var yaw = new[] { 180f, -90, 0, 90 }[side];
        var outward = new[] { Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX }[side];
        return s.Group(name, parent, outward * half, new(0, yaw, 0));
    }

    /// <summary>The sleeve: four machined walls with chamfered arrises, a rim at the top, a plinth band at the foot.</summary>
    static void Sleeve(Kit k, Palette p)
    {
        k.Cell = 20;
        foreach (var yaw in new float[] { 0, 90, 180, 270 })
            k.At(default, () =>
            {
                k.Box(p.Sleeve, new Vector3(0, Height / 2, Half - Wall / 2), new Vector3(Half * 2 - 2, Height, Wall), 1.5f);
                // Panel lines milled round each face and a band at the foot.
                k.Box(p.SleeveEdge, new Vector3(0, 6, Half + .1f), new Vector3(Half * 2 - 4, 12, .6f), .2f);
                k.Box(p.Core, new Vector3(0, Height - 2, Half - Wall / 2), new Vector3(Half * 2 + 1, 4, Wall + 1), .8f);
            }, yaw: yaw);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            k.Box(p.SleeveEdge, new Vector3(x * (Half - 2), Height / 2, z * (Half - 2)), new Vector3(5, Height, 5), 1.6f);
    }

    /// <summary>The core: a blacker block from the pit's floor up, with a cap and a groove round it every half metre.</summary>
    static void Core(Kit k, Palette p)
    {
        k.Cell = 20;
        float bottom = -Hall.PitDepth;
        k.Box(p.Core, new Vector3(0, (bottom + CoreHeight) / 2, 0), new Vector3(CoreHalf * 2, CoreHeight - bottom, CoreHalf * 2), 1.2f);
        k.Box(p.CoreTrim, new Vector3(0, CoreHeight + 2, 0), new Vector3(CoreHalf * 2 + 2, 4, CoreHalf * 2 + 2), 1);
        for (float y = 12; y < CoreHeight; y += 56)
            foreach (var yaw in new float[] { 0, 90, 180, 270 })
                k.At(default, () => k.Box(p.CoreTrim, new Vector3(0, y, CoreHalf + .1f), new Vector3(CoreHalf * 2 - 2, 1.2f, .5f), .1f), yaw: yaw);
    }
}
