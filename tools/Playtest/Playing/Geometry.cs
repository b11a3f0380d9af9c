using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;

namespace Brennix.Playtest.Playing;

/// <summary>
/// Everything drawn in the loaded scenes as world triangles, with a box around each object's: to find what a
/// camera stands in, what its near plane cuts, and what a ray from it meets first. The window draws only the face
/// a triangle turns to the eye (clockwise on screen), so a ray that first meets a back sees through it; glass
/// does not stop a look.
/// </summary>
sealed class Geometry
{
    sealed record Part(GameObject Owner, Vector3[] Corners, Vector3 Min, Vector3 Max);

    /// <summary>What a ray meets first: the object, how far, and whether it meets the drawn face.</summary>
    public readonly record struct Hit(string Name, float Distance, bool Front, Vector3 Local = default);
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
                    if (b.Material.Transparent || b.Material.Alpha < 0.9f) continue;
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

    /// <summary>The first triangle along the ray within reach, either face.</summary>
    public Hit? Nearest(Ray ray, float reach)
    {
        Hit? best = null;
        foreach (var p in parts)
        {
            if (!Rays.Crosses(ray, p.Min, p.Max, best?.Distance ?? reach)) continue;
            for (int i = 0; i < p.Corners.Length; i += 3)
            {
                Vector3 a = p.Corners[i], b = p.Corners[i + 1], c = p.Corners[i + 2];
                if (Triangle(ray, a, b, c, best?.Distance ?? reach) is not { } t) continue;
                best = new Hit(p.Owner.Name, t, Facing(a, b, c, ray.Direction), Local(p.Owner, ray.At(t)));
            }
        }
        return best;
    }

    /// <summary>A world point in an object's own frame, so a stray face can be found in the model that made it.</summary>
    static Vector3 Local(Brennix.Engine.SceneGraph.GameObject o, Vector3 world) =>
        Matrix4x4.Invert(o.WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : world;

    /// <summary>Whether a triangle turns its drawn face to a look along <paramref name="direction"/>.</summary>
    static bool Facing(Vector3 a, Vector3 b, Vector3 c, Vector3 direction) => Vector3.Dot(Vector3.Cross(b - a, c - a), direction) < 0;

    /// <summary>
    /// A drawn face the near plane cuts away: a front-facing triangle inside the pyramid between the eye and the
    /// near plane, which the window clips, so the player looks through it. The object's name, or null.
    /// </summary>
    public string? NearCut(Vector3 eye, Quaternion turn, float near, float tanY, float aspect)
    {
        float kx = tanY * aspect, ky = tanY;
        float reach = near * MathF.Sqrt(1 + kx * kx + ky * ky) + 0.01f;
        var back = Quaternion.Conjugate(turn);
        Span<Vector4> planes = [new(1, 0, -kx, 0), new(-1, 0, -kx, 0), new(0, 1, -ky, 0), new(0, -1, -ky, 0), new(0, 0, 1, -near)];
        foreach (var p in parts)
        {
            if (Vector3.Distance(Vector3.Clamp(eye, p.Min, p.Max), eye) > reach) continue;
            for (int i = 0; i < p.Corners.Length; i += 3)
            {
                Vector3 a = p.Corners[i], b = p.Corners[i + 1], c = p.Corners[i + 2];
                if (Vector3.Dot(Vector3.Cross(b - a, c - a), a - eye) >= 0) continue;
                var polygon = new List<Vector3> { Local(a), Local(b), Local(c) };
                foreach (var plane in planes) polygon = Clip(polygon, plane);
                if (Area(polygon) > 1e-4f) return p.Owner.Name;
            }
        }
        return null;

        Vector3 Local(Vector3 w) => Vector3.Transform(w - eye, back);
    }

    /// <summary>The part of a polygon where plane·(p, 1) is at most 0.</summary>
    static List<Vector3> Clip(List<Vector3> polygon, Vector4 plane)
    {
        var kept = new List<Vector3>();
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector3 p = polygon[i], q = polygon[(i + 1) % polygon.Count];
            float dp = Side(p), dq = Side(q);
            if (dp <= 0) kept.Add(p);
            if (dp < 0 && dq > 0 || dp > 0 && dq < 0) kept.Add(p + (q - p) * (dp / (dp - dq)));
        }
        return kept;

        float Side(Vector3 v) => plane.X * v.X + plane.Y * v.Y + plane.Z * v.Z + plane.W;
    }

    static float Area(List<Vector3> polygon)
    {
        var sum = Vector3.Zero;
        for (int i = 1; i + 1 < polygon.Count; i++) sum += Vector3.Cross(polygon[i] - polygon[0], polygon[i + 1] - polygon[0]);
        return sum.Length() / 2;
    }

    /// <summary>How far along the ray it meets the triangle, if it does within reach.</summary>
    static float? Triangle(Ray r, Vector3 a, Vector3 b, Vector3 c, float reach)
    {
        Vector3 e1 = b - a, e2 = c - a, p = Vector3.Cross(r.Direction, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f) return null;
        float inv = 1 / det;
        var s = r.Origin - a;
        float u = Vector3.Dot(s, p) * inv;
        if (u < 0 || u > 1) return null;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(r.Direction, q) * inv;
        if (v < 0 || u + v > 1) return null;
        float t = Vector3.Dot(e2, q) * inv;
        return t > 1e-3f && t < reach ? t : null;
    }
}
