/*
 * Builds plain point loops for three shapes: circles, rounded rectangles and ragged rectangles.
 * The methods are independent and share no state. Both rectangles visit their corners
 * counter-clockwise with +Y up, the order Polygon.Triangulate expects of an outer loop.
 */
using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;

namespace Brennix.Art.Modelling;

/// <summary>Flat outlines in the XY plane for extrusions and cutouts, centred on the origin.</summary>
public static class Outlines
{
    public static Vector2[] Circle(float radius, int steps = 24, float x = 0, float y = 0) => Kit.Arc(x, y, radius, 0, 360, steps)[..^1];

    public static Vector2[] Rounded(float width, float height, float radius, int steps = 4, float x = 0, float y = 0)
    {
        // Keeps the corner centres from crossing: a 10 by 4 shape asked for radius 3 gets 2,
        // leaving hx = 3 and hy = 0.
        radius = Math.Clamp(radius, 0, Min(width, height) / 2);
        float hx = width / 2 - radius, hy = height / 2 - radius;
        return [.. new[] { (hx, hy, 0), (-hx, hy, 90), (-hx, -hy, 180), (hx, -hy, 270) }
            .SelectMany(c => radius > 0 ? Kit.Arc(x + c.Item1, y + c.Item2, radius, c.Item3, c.Item3 + 90, steps) : [new(x + c.Item1, y + c.Item2)])];
    }

    /// <summary>A scrap of paper torn on some sides: <paramref name="torn"/> lists which (left, right, bottom, top).</summary>
    public static Vector2[] Torn(float width, float height, Faces torn = Faces.Left | Faces.Right | Faces.Bottom | Faces.Top, int seed = 1, float depth = .35f)
    {
        List<Vector2> points = [];
        Vector2[] corners = [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];
        Faces[] sides = [Faces.Bottom, Faces.Right, Faces.Top, Faces.Left];
        for (int s = 0; s < 4; s++)
        {
            Vector2 a = corners[s], b = corners[(s + 1) % 4], d = b - a, inward = Vector2.Normalize(new(-d.Y, d.X));
            // A torn side 3.2 long gets 5 steps; the minimum of 2 gives even a short one a point
            // to displace.
            int steps = torn.HasFlag(sides[s]) ? Math.Max(2, (int)(d.Length() / .6f)) : 1;
            for (int i = 0; i < steps; i++)
            {
                // Corners stay unbitten so neighbouring sides meet exactly. Integer i / 3 gives
                // three successive points the same coarse bite under their finer one.
                float t = i / (float)steps, bite = i == 0 || !torn.HasFlag(sides[s]) ? 0 : depth * (Noise.Hash(i, s, seed) * .7f + Noise.Hash(i / 3, s, seed + 1) * .6f);
                points.Add(a + d * t + inward * bite);
            }
        }
        return [.. points];
    }
}
