using System.Numerics;

namespace Brennix.Art.Modelling;

/// <summary>
/// Cuts the flat faces of extrusions and cutouts into small triangles, so a large face has vertices inside it to
/// carry baked light. Long edges are halved, both triangles beside an edge at once, so the pieces always meet corner
/// to corner and nothing is lost to rounding.
/// </summary>
static class CapCells
{
    /// <summary>
    /// Halves the longest edges until none is longer than <paramref name="longest"/>. Edges on the rim (one triangle)
    /// are halved only when <paramref name="rim"/> allows, since the sides of an extrusion already share the rim's corners.
    /// </summary>
    public static (List<Vector2> Points, List<int> Triangles) Refine(IReadOnlyList<Vector2> points, IReadOnlyList<int> triangles, float longest, bool rim)
    {
        List<Vector2> p = [.. points];
        List<int> t = [.. triangles];
        var edges = new Dictionary<(int, int), List<int>>();
        static (int, int) Key(int a, int b) => a < b ? (a, b) : (b, a);
        void Link(int tri)
        {
            for (int k = 0; k < 3; k++)
            {
                var key = Key(t[tri * 3 + k], t[tri * 3 + (k + 1) % 3]);
                if (!edges.TryGetValue(key, out var list)) edges[key] = list = [];
                list.Add(tri);
            }
        }
        void Unlink(int tri)
        {
            for (int k = 0; k < 3; k++)
            {
                var key = Key(t[tri * 3 + k], t[tri * 3 + (k + 1) % 3]);
                if (edges.TryGetValue(key, out var list) && list.Remove(tri) && list.Count == 0) edges.Remove(key);
            }
        }
        for (int tri = 0; tri < t.Count / 3; tri++) Link(tri);

        var queue = new PriorityQueue<(int, int), float>();
        void Offer((int A, int B) edge)
        {
            float length = Vector2.Distance(p[edge.A], p[edge.B]);
            if (length > longest) queue.Enqueue(edge, -length);
        }
        foreach (var edge in edges.Keys) Offer(edge);
        while (queue.TryDequeue(out var edge, out _))
        {
            if (!edges.TryGetValue(edge, out var sharing) || sharing.Count == 0 || sharing.Count == 1 && !rim) continue;
            int middle = p.Count;
            p.Add((p[edge.Item1] + p[edge.Item2]) / 2);
            foreach (int tri in sharing.ToList())
            {
                // The triangle (a, b, c) with the edge a-b becomes (a, m, c) and (m, b, c), keeping its turn.
                int k = Enumerable.Range(0, 3).First(i => Key(t[tri * 3 + i], t[tri * 3 + (i + 1) % 3]) == edge);
                int a = t[tri * 3 + k], b = t[tri * 3 + (k + 1) % 3], c = t[tri * 3 + (k + 2) % 3];
                Unlink(tri);
                (t[tri * 3], t[tri * 3 + 1], t[tri * 3 + 2]) = (a, middle, c);
                Link(tri);
                int added = t.Count / 3;
                t.AddRange(middle, b, c);
                Link(added);
                foreach (var e in new[] { Key(a, middle), Key(middle, b), Key(middle, c), Key(b, c), Key(c, a) }) Offer(e);
            }
        }
        return (p, t);
    }
}
