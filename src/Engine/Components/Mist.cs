using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Components;

/// <summary>
/// Air thick enough to see: a box of mist, upright and around its object, that fades what lies behind it toward
/// <see cref="Color"/> by how much of it the eye looks through. It is <see cref="Density"/> thick everywhere in the
/// box and thickens by <see cref="Rising"/> times e for every <see cref="Falloff"/> below <see cref="Floor"/>, so a
/// drop fades into it with depth and the air one stands in stays clear. The first enabled one is drawn.
/// </summary>
public sealed class Mist : Component
{
    /// <summary>Linear colour of the mist where it hides everything.</summary>
    public Vector3 Color = new(.02f, .03f, .045f);
    /// <summary>The box's half size about the object.</summary>
    public Vector3 Extent = new(100);
    /// <summary>Per unit of length: everywhere in the box, and at <see cref="Floor"/> on top of it.</summary>
    public float Density = 1e-4f, Rising;
    /// <summary>The world height the rising part is measured from, and the depth over which it grows e-fold.</summary>
    public float Floor, Falloff = 500;
    /// <summary>
    /// For air that changes with where one stands: set up from the eye's position before each picture is drawn, so a
    /// picture taken from anywhere shows the air one would find there.
    /// </summary>
    public Action<Vector3>? FollowsEye;

    /// <summary>How much of a straight line through the world, from one point to another, the mist hides (0 to 1).</summary>
    public float Hides(Vector3 from, Vector3 to)
    {
        var centre = GameObject.Position;
        var (min, max) = (centre - Extent, centre + Extent);
        var d = to - from;
        float t0 = 0, t1 = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = from[axis], v = d[axis], lo = min[axis], hi = max[axis];
            if (MathF.Abs(v) < 1e-6f) { if (o < lo || o > hi) return 0; continue; }
            float a = (lo - o) / v, b = (hi - o) / v;
            if (a > b) (a, b) = (b, a);
            (t0, t1) = (MathF.Max(t0, a), MathF.Min(t1, b));
        }
        if (t1 <= t0) return 0;
        float length = d.Length(), dy = d.Y / Falloff;
        float start = MathF.Exp((Floor - from.Y) / Falloff - t0 * dy);
        // The rising part over the stretch inside, as the exact integral of an exponential in height.
        float rising = MathF.Abs(dy) < 1e-4f ? start * (t1 - t0) : start * (1 - MathF.Exp(-(t1 - t0) * dy)) / dy;
        float depth = length * (Density * (t1 - t0) + Rising * rising);
        return 1 - MathF.Exp(-depth);
    }
}
