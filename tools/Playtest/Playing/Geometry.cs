using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;

namespace Brennix.Playtest.Playing;

/// <summary>
/// Everything drawn in the loaded scenes as world triangles, both faces, with a box around each object's: to
/// find what a camera stands in or next to, and where a ray from it meets nothing at all.
/// </summary>
sealed class Geometry
{
    sealed record Part(GameObject Owner, Vector3[] Corners, Vector3 Min, Vector3 Max);
    readonly List<Part> parts = [];
    readonly List<(BoxCollider Box, Matrix4x4 Inverse)> volumes = [];

    public Geometry()
    {
        foreach (var o in World.Current.All())
        {
            if (!o.ActiveInHierarchy) continue;
            if (o.Mesh is { } mesh && mesh.Triangles > 0)
            {
                var world = o.WorldMatrix;
                var corners = new List<Vector3>();
                foreach (var b in mesh.Batches)
                {
                    if (b.Material.Alpha <= 0.01f) continue;
                    for (int i = 0; i + 2 < b.Indices.Count; i += 3)
                        for (int k = 0; k < 3; k++) corners.Add(Vector3.Transform(b.Vertices[b.Indices[i + k]].Position, world));
                }
                if (corners.Count == 0) continue;
                Vector3 min = new(float.MaxValue), max = new(float.MinValue);
                foreach (var c in corners) (min, max) = (Vector3.Min(min, c), Vector3.Max(max, c));
                parts.Add(new Part(o, [.. corners], min, max));
            }
            foreach (var box in o.GetAll<BoxCollider>())
                if (box.Enabled && !box.IsTrigger && Matrix4x4.Invert(o.WorldMatrix, out var inverse)) volumes.Add((box, inverse));
        }
    }

    public int Triangles => parts.Sum(p => p.Corners.Length / 3);

    /// <summary>The volume colliders a point stands inside.</summary>
    public IEnumerable<string> InsideOf(Vector3 point)
    {
        foreach (var (box, inverse) in volumes)
        {
            var local = Vector3.Transform(point, inverse) - box.Center;
            var half = box.Size / 2;
            if (MathF.Abs(local.X) < half.X && MathF.Abs(local.Y) < half.Y && MathF.Abs(local.Z) < half.Z) yield return box.GameObject.Name;
        }
    }

    /// <summary>The nearest drawn surface within <paramref name="reach"/> of a point: its object and distance.</summary>
    public (string Name, float Distance)? Near(Vector3 point, float reach)
    {
        (string, float)? best = null;
        foreach (var p in parts)
        {
            if (Vector3.Distance(Vector3.Clamp(point, p.Min, p.Max), point) > reach) continue;
            for (int i = 0; i < p.Corners.Length; i += 3)
            {
                float d = Vector3.Distance(point, Closest(point, p.Corners[i], p.Corners[i + 1], p.Corners[i + 2]));
                if (d <= reach && (best == null || d < best.Value.Item2)) best = (p.Owner.Name, d);
            }
        }
        return best;
    }

    /// <summary>Whether the ray meets any drawn triangle within reach.</summary>
    public bool Meets(Ray ray, float reach)
    {
        foreach (var p in parts)
        {
            if (!Crosses(ray, p.Min, p.Max, reach)) continue;
            for (int i = 0; i < p.Corners.Length; i += 3)
                if (Triangle(ray, p.Corners[i], p.Corners[i + 1], p.Corners[i + 2], reach)) return true;
        }
        return false;
    }

    static bool Crosses(Ray r, Vector3 min, Vector3 max, float reach)
    {
        float near = 0, far = reach;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = r.Origin[axis], d = r.Direction[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < min[axis] || o > max[axis]) return false;
                continue;
            }
            float t0 = (min[axis] - o) / d, t1 = (max[axis] - o) / d;
            if (t0 > t1) (t0, t1) = (t1, t0);
            near = MathF.Max(near, t0);
            far = MathF.Min(far, t1);
            if (near > far) return false;
        }
        return true;
    }

    static bool Triangle(Ray r, Vector3 a, Vector3 b, Vector3 c, float reach)
    {
        Vector3 e1 = b - a, e2 = c - a, p = Vector3.Cross(r.Direction, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f) return false;
        float inv = 1 / det;
        var s = r.Origin - a;
        float u = Vector3.Dot(s, p) * inv;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(r.Direction, q) * inv;
        if (v < 0 || u + v > 1) return false;
        float t = Vector3.Dot(e2, q) * inv;
        return t > 1e-3f && t < reach;
    }

    /// <summary>The point of a triangle nearest to p (Ericson's regions).</summary>
    static Vector3 Closest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0) return a;
        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3) return b;
        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0) return a + ab * (d1 / (d1 - d3));
        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6) return c;
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0) return a + ac * (d2 / (d2 - d6));
        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0) return b + (c - b) * ((d4 - d3) / (d4 - d3 + d5 - d6));
        float denom = 1 / (va + vb + vc);
        return a + ab * (vb * denom) + ac * (vc * denom);
    }
}
