using System.Numerics;

namespace Brennix.Art.Modelling;

/// <summary>Triangles over a flat face, with each edge's triangles at hand, so corners can be added and edges turned.</summary>
sealed class FaceMesh(List<Vector2> points, List<int> triangles)
{
    public readonly List<Vector2> Points = points;
    public readonly List<int> Triangles = triangles;
    public readonly Dictionary<(int, int), List<int>> Edges = Build(triangles);

    static (int, int) Key(int a, int b) => a < b ? (a, b) : (b, a);

    static Dictionary<(int, int), List<int>> Build(List<int> t)
    {
        var edges = new Dictionary<(int, int), List<int>>();
        for (int tri = 0; tri < t.Count / 3; tri++)
            for (int k = 0; k < 3; k++)
            {
                var key = Key(t[tri * 3 + k], t[tri * 3 + (k + 1) % 3]);
                if (!edges.TryGetValue(key, out var list)) edges[key] = list = [];
                list.Add(tri);
            }
        return edges;
    }

    public float Length((int A, int B) edge) => Vector2.Distance(Points[edge.A], Points[edge.B]);

    void Set(int tri, int a, int b, int c)
    {
        for (int k = 0; k < 3; k++)
        {
            var key = Key(Triangles[tri * 3 + k], Triangles[tri * 3 + (k + 1) % 3]);
            if (Edges.TryGetValue(key, out var list) && list.Remove(tri) && list.Count == 0) Edges.Remove(key);
        }
        (Triangles[tri * 3], Triangles[tri * 3 + 1], Triangles[tri * 3 + 2]) = (a, b, c);
        foreach (var key in new[] { Key(a, b), Key(b, c), Key(c, a) })
        {
            if (!Edges.TryGetValue(key, out var list)) Edges[key] = list = [];
            list.Add(tri);
        }
    }

    int Add(int a, int b, int c)
    {
        int tri = Triangles.Count / 3;
        Triangles.AddRange(-1, -1, -1);
        Set(tri, a, b, c);
        return tri;
    }

    /// <summary>The triangle's corners starting from the edge a-b it shares: (a, b, c) in its own turn.</summary>
    (int A, int B, int C) From(int tri, (int, int) edge)
    {
        for (int k = 0; k < 3; k++)
        {
            int a = Triangles[tri * 3 + k], b = Triangles[tri * 3 + (k + 1) % 3];
            if (Key(a, b) == edge) return (a, b, Triangles[tri * 3 + (k + 2) % 3]);
        }
        throw new InvalidOperationException("The triangle does not have that edge.");
    }

    public void Split((int, int) edge)
    {
        if (!Edges.TryGetValue(edge, out var sharing)) return;
        int middle = Points.Count;
        Points.Add((Points[edge.Item1] + Points[edge.Item2]) / 2);
        foreach (int tri in sharing.ToList())
        {
            var (a, b, c) = From(tri, edge);
            Set(tri, a, middle, c);
            Add(middle, b, c);
        }
    }

    int last;

    /// <summary>Adds a corner strictly inside a triangle, splitting it in three; a point in no triangle, or too near an edge, is left out.</summary>
    public void Insert(Vector2 at)
    {
        int tri = Locate(at);
        if (tri < 0) return;
        int a = Triangles[tri * 3], b = Triangles[tri * 3 + 1], c = Triangles[tri * 3 + 2];
        Vector2 pa = Points[a], pb = Points[b], pc = Points[c];
        float area = Cross(pb - pa, pc - pa), u = Cross(pb - at, pc - at) / area, v = Cross(pc - at, pa - at) / area;
        if (u < .02f || v < .02f || 1 - u - v < .02f) return;
        int middle = Points.Count;
        Points.Add(at);
        Set(tri, a, b, middle);
        Add(b, c, middle);
        last = Add(c, a, middle);
        Legalise(middle, [Key(a, b), Key(b, c), Key(c, a)]);
    }

    /// <summary>The triangle holding a point: walk from the last one toward it, across whichever side it lies beyond.</summary>
    int Locate(Vector2 at)
    {
        int tri = Math.Clamp(last, 0, Triangles.Count / 3 - 1);
        for (int steps = 0; steps < Triangles.Count; steps++)
        {
            int next = -1;
            for (int k = 0; k < 3 && next < 0; k++)
            {
                int a = Triangles[tri * 3 + k], b = Triangles[tri * 3 + (k + 1) % 3];
                if (Cross(Points[b] - Points[a], at - Points[a]) >= 0) continue;
                var across = Edges[Key(a, b)];
                if (across.Count < 2) return Search(at); // the way is blocked by a hole or a bay: look everywhere
                next = across[0] == tri ? across[1] : across[0];
            }
            if (next < 0) return tri;
            tri = next;
        }
        return -1;
    }

    int Search(Vector2 at)
    {
        for (int tri = Triangles.Count / 3 - 1; tri >= 0; tri--)
        {
            Vector2 a = Points[Triangles[tri * 3]], b = Points[Triangles[tri * 3 + 1]], c = Points[Triangles[tri * 3 + 2]];
            if (Cross(b - a, at - a) >= 0 && Cross(c - b, at - b) >= 0 && Cross(a - c, at - c) >= 0) return tri;
        }
        return -1;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Turns the edges facing a new corner, and those behind them, until all are good diagonals again.</summary>
    void Legalise(int corner, List<(int, int)> facing)
    {
        for (int guard = 0; facing.Count > 0 && guard < 10_000; guard++)
        {
            var edge = facing[^1];
            facing.RemoveAt(facing.Count - 1);
            if (!Edges.TryGetValue(edge, out var sharing) || sharing.Count != 2) continue;
            var one = From(sharing[0], edge);
            var other = From(sharing[1], edge);
            if (other.C == corner) (one, other) = (other, one);
            if (one.C != corner) continue;
            var (a, b, c) = one;
            int d = other.C;
            if (!InCircle(Points[a], Points[b], Points[c], Points[d])) continue;
            (int t1, int t2) = (sharing[0], sharing[1]);
            if (From(t1, edge).C != corner) (t1, t2) = (t2, t1);
            Set(t1, a, d, c);
            Set(t2, d, b, c);
            facing.Add(Key(a, d));
            facing.Add(Key(d, b));
        }
    }

    /// <summary>Turns shared edges until every one is the better diagonal of its two triangles.</summary>
    public void Turn()
    {
        for (int pass = 0; pass < 32; pass++)
        {
            bool turned = false;
            foreach (var (edge, sharing) in Edges.ToList())
            {
                if (sharing.Count != 2 || !Edges.ContainsKey(edge)) continue;
                var (a, b, c) = From(sharing[0], edge);
                var (_, _, d) = From(sharing[1], edge);
                if (!InCircle(Points[a], Points[b], Points[c], Points[d])) continue;
                int first = sharing[0], second = sharing[1];
                Set(first, a, d, c);
                Set(second, d, b, c);
                turned = true;
            }
            if (!turned) break;
        }
    }

    /// <summary>Whether d lies inside the circle through the counter-clockwise corners a, b, c, by a clear margin.</summary>
    static bool InCircle(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        double ax = a.X - d.X, ay = a.Y - d.Y, bx = b.X - d.X, by = b.Y - d.Y, cx = c.X - d.X, cy = c.Y - d.Y;
        double det = (ax * ax + ay * ay) * (bx * cy - cx * by) - (bx * bx + by * by) * (ax * cy - cx * ay) + (cx * cx + cy * cy) * (ax * by - bx * ay);
        double scale = (ax * ax + ay * ay + bx * bx + by * by + cx * cx + cy * cy);
        return det > 1e-9 * scale * scale;
    }
}
