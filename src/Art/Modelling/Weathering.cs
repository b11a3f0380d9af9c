using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;

namespace Brennix.Art.Modelling;

/// <summary>Per-vertex damp, edge wear and dirt, from where a corner sits in the room.</summary>
static class Weathering
{
    /// <summary>Damp rises from the floor and runs down from the ceiling; tall thin noise makes the runs.</summary>
    public static (float Damp, float Damage) At(Vector3 p, Material material, float edge, List<Damp> leaks, float ceiling)
    {
        float blotch = Noise.Solid(p / 75) * .6f + Noise.Solid(p / 27) * .25f, runs = Noise.Solid(p / new Vector3(15, 130, 15));
        float damp = material.Grime * (blotch * .7f + runs * .36f * Math.Clamp(p.Y / 200, 0, 1)
            + .14f * Math.Clamp((p.Y - (ceiling - 80)) / 80, 0, 1) + .25f * Math.Clamp(1 - p.Y / 40, 0, 1));
        foreach (var leak in leaks) damp += material.Grime * leak.Strength * (.5f + runs) * Exp(-((p - leak.At) / leak.Reach).LengthSquared());
        return (damp, Max(edge * material.EdgeWear * (.7f + .6f * Noise.Solid(p / 11)), damp * .8f - .1f));
    }

    public static Vector3 Dirt(Vector3 p, Material material) => new(1 - material.Grime * .6f * Noise.Solid(p / 45 + new Vector3(9)));
}
