using System.Numerics;
using Brennix.Engine.Graphics;

namespace Brennix.Art.Tests;

/// <summary>Reads a mesh back as plain triangles.</summary>
static class MeshChecks
{
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)> Triangles(Mesh mesh)
    {
        foreach (var batch in mesh.Batches)
            for (int t = 0; t < batch.Indices.Count; t += 3)
            {
                Vertex a = batch.Vertices[batch.Indices[t]], b = batch.Vertices[batch.Indices[t + 1]], c = batch.Vertices[batch.Indices[t + 2]];
                yield return (a.Position, b.Position, c.Position, a.Normal + b.Normal + c.Normal);
            }
    }

    /// <summary>The geometric facing of a triangle as wound: clockwise seen from the front in a left-handed frame.</summary>
    public static Vector3 Facing((Vector3 A, Vector3 B, Vector3 C, Vector3 Normal) t) => Vector3.Cross(t.B - t.A, t.C - t.A);

    /// <summary>
    /// Directed edges, with corners welded by position. A closed surface uses each edge once in each direction;
    /// this returns the edges that break that rule.
    /// </summary>
    public static List<(Vector3, Vector3)> OpenEdges(Mesh mesh)
    {
        static (int, int, int) Key(Vector3 p) => ((int)MathF.Round(p.X * 1000), (int)MathF.Round(p.Y * 1000), (int)MathF.Round(p.Z * 1000));
        var count = new Dictionary<((int, int, int), (int, int, int)), int>();
        var position = new Dictionary<(int, int, int), Vector3>();
        foreach (var (a, b, c, _) in Triangles(mesh))
            foreach (var (p, q) in new[] { (a, b), (b, c), (c, a) })
            {
                var (kp, kq) = (Key(p), Key(q));
                if (kp == kq) continue;
                position[kp] = p; position[kq] = q;
                count[(kp, kq)] = count.GetValueOrDefault((kp, kq)) + 1;
            }
        return [.. count.Where(e => e.Value != count.GetValueOrDefault((e.Key.Item2, e.Key.Item1))).Select(e => (position[e.Key.Item1], position[e.Key.Item2]))];
    }

    /// <summary>Whether a ray hits any triangle of the mesh (both sides count).</summary>
    public static bool Hits(Mesh mesh, Vector3 origin, Vector3 direction) =>
        Triangles(mesh).Any(t => RayHits(origin, direction, t.A, t.B, t.C));

    static bool RayHits(Vector3 o, Vector3 d, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 e1 = b - a, e2 = c - a, p = Vector3.Cross(d, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-9f) return false;
        var s = o - a;
        float u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, e1);
        float v = Vector3.Dot(d, q) / det;
        return u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(e2, q) / det > 0;
    }
}
