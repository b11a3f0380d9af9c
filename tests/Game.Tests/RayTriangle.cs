using System.Numerics;

namespace Brennix.Game.Tests;

/// <summary>Where a ray meets a triangle, both faces alike, for tests that find what a pixel shows.</summary>
static class RayTriangle
{
    /// <summary>The distance along <paramref name="dir"/> (a unit vector) to the triangle, or null when it is missed or edge-on.</summary>
    public static float? Meet(Vector3 origin, Vector3 dir, Vector3 a, Vector3 b, Vector3 c, float edgeOn = 1e-7f)
    {
        var e1 = b - a;
        var e2 = c - a;
        var pv = Vector3.Cross(dir, e2);
        float det = Vector3.Dot(e1, pv);
        if (MathF.Abs(det) < edgeOn) return null;
        var tv = origin - a;
        float u = Vector3.Dot(tv, pv) / det;
        if (u < 0 || u > 1) return null;
        var qv = Vector3.Cross(tv, e1);
        float v = Vector3.Dot(dir, qv) / det;
        if (v < 0 || u + v > 1) return null;
        return Vector3.Dot(e2, qv) / det;
    }
}
