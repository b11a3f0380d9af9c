using System.Numerics;

namespace Brennix.Art.Modelling;

/// <summary>
/// Cuts the flat faces of extrusions and cutouts into small, well-shaped triangles, so a large face has vertices
/// inside it to carry baked light. New corners go only inside triangles or halfway along the rim, so the pieces
/// always meet corner to corner; edges are then turned wherever that makes fatter triangles.
/// </summary>
static class CapCells
{
    /// <summary>
    /// Adds corners on a square grid of pitch <paramref name="pitch"/> inside the face, then turns edges until the
    /// triangles are as fat as they can be. Rim edges (one triangle) are kept, and split to the pitch only when
    /// <paramref name="rim"/> allows, since the sides of an extrusion already share the rim's corners.
    /// Triangles must all turn counter-clockwise.
    /// </summary>
    public static (List<Vector2> Points, List<int> Triangles) Refine(IReadOnlyList<Vector2> points, IReadOnlyList<int> triangles, float pitch, bool rim)
    {
        var mesh = new Cells([.. points], [.. triangles]);
        if (rim)
            for (int round = 0; round < 16; round++)
            {
                var longRims = mesh.Edges.Where(e => e.Value.Count == 1 && mesh.Length(e.Key) > pitch).Select(e => e.Key).ToList();
                if (longRims.Count == 0) break;
                foreach (var edge in longRims) mesh.Split(edge);
            }
        var rims = mesh.Edges.Where(e => e.Value.Count == 1).Select(e => (mesh.Points[e.Key.Item1], mesh.Points[e.Key.Item2])).ToList();
        Vector2 min = mesh.Points.Aggregate(Vector2.Min), max = mesh.Points.Aggregate(Vector2.Max);
        for (float y = MathF.Ceiling(min.Y / pitch) * pitch; y < max.Y; y += pitch)
            for (float x = MathF.Ceiling(min.X / pitch) * pitch; x < max.X; x += pitch)
            {
                var at = new Vector2(x, y);
                if (rims.Any(r => Distance(at, r.Item1, r.Item2) < pitch * .45f)) continue;
                mesh.Insert(at);
            }
        mesh.Turn();
        return (mesh.Points, mesh.Triangles);
    }

    static float Distance(Vector2 p, Vector2 a, Vector2 b)
    {
        var d = b - a;
        float t = Math.Clamp(Vector2.Dot(p - a, d) / Math.Max(d.LengthSquared(), 1e-12f), 0, 1);
        return Vector2.Distance(p, a + d * t);
    }

    sealed class Cells(List<Vector2> points, List<int> triangles)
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

        /// <summary>Adds a corner strictly inside a triangle, splitting it in three; a point outside all of them is left out.</summary>
        public void Insert(Vector2 at)
        {
            for (int tri = 0; tri < Triangles.Count / 3; tri++)
            {
                int a = Triangles[tri * 3], b = Triangles[tri * 3 + 1], c = Triangles[tri * 3 + 2];
                Vector2 pa = Points[a], pb = Points[b], pc = Points[c];
                float area = Cross(pb - pa, pc - pa);
                if (area <= 0) continue;
                float u = Cross(pb - at, pc - at) / area, v = Cross(pc - at, pa - at) / area, w = 1 - u - v;
                if (u < .02f || v < .02f || w < .02f) continue;
                int middle = Points.Count;
                Points.Add(at);
                Set(tri, a, b, middle);
                Add(b, c, middle);
                Add(c, a, middle);
                return;
            }
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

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
}
