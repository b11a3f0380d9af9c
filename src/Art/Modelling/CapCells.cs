using System.Numerics;
using static System.MathF;

namespace Brennix.Art.Modelling;

/// <summary>
/// Cuts the flat caps of an extrusion into cells along a square grid, so a large face has vertices inside it to
/// carry baked light. The outline is first split where its rim crosses the grid, so the sides and the caps share
/// every corner and no crack opens between them.
/// </summary>
static class CapCells
{
    const float Snap = 1e-4f;

    /// <summary>
    /// Adds corners to a loop where its rim (each corner moved by its mitre times <paramref name="inset"/>) crosses a
    /// grid line. A new corner sits at the same fraction of its side on the outline and on the rim, and so do its mitres.
    /// </summary>
    public static (Vector2[] Loop, Vector2[] Mitres) SplitAtGrid(Vector2[] loop, Vector2[] mitres, float inset, float cell)
    {
        int n = loop.Length;
        List<Vector2> points = [], moved = [];
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            Vector2 a = loop[i], b = loop[j], from = a + mitres[i] * inset, to = b + mitres[j] * inset;
            points.Add(a);
            moved.Add(mitres[i]);
            List<float> cuts = [];
            for (int axis = 0; axis < 2; axis++)
            {
                float p0 = from[axis], dp = to[axis] - from[axis];
                if (Abs(dp) < 1e-6f) continue;
                for (float g = Ceiling(Min(p0, p0 + dp) / cell) * cell; g < Max(p0, p0 + dp); g += cell)
                {
                    float t = (g - p0) / dp;
                    if (t > 1e-3f && t < 1 - 1e-3f) cuts.Add(t);
                }
            }
            foreach (float t in cuts.Order())
            {
                points.Add(Vector2.Lerp(a, b, t));
                moved.Add(Vector2.Lerp(mitres[i], mitres[j], t));
            }
        }
        return ([.. points], [.. moved]);
    }

    /// <summary>Splits each triangle by the grid's cells; the pieces share corners where they meet.</summary>
    public static (List<Vector2> Points, List<int> Triangles) Cut(IReadOnlyList<Vector2> points, IReadOnlyList<int> triangles, float cell)
    {
        List<Vector2> outPoints = [];
        List<int> outTriangles = [];
        var index = new Dictionary<(int, int), int>();
        int Add(Vector2 p)
        {
            var key = ((int)Round(p.X / Snap), (int)Round(p.Y / Snap));
            if (!index.TryGetValue(key, out int i)) { index[key] = i = outPoints.Count; outPoints.Add(p); }
            return i;
        }
        Vector2 Snapped(Vector2 p) => new(SnapTo(p.X, cell), SnapTo(p.Y, cell));
        for (int t = 0; t + 2 < triangles.Count; t += 3)
        {
            Vector2[] corners = [Snapped(points[triangles[t]]), Snapped(points[triangles[t + 1]]), Snapped(points[triangles[t + 2]])];
            var low = Vector2.Min(corners[0], Vector2.Min(corners[1], corners[2]));
            var high = Vector2.Max(corners[0], Vector2.Max(corners[1], corners[2]));
            for (float x = Floor(low.X / cell) * cell; x < high.X; x += cell)
                for (float y = Floor(low.Y / cell) * cell; y < high.Y; y += cell)
                {
                    var piece = corners.ToList();
                    piece = Clip(piece, 0, x, keepAbove: true);
                    piece = Clip(piece, 0, x + cell, keepAbove: false);
                    piece = Clip(piece, 1, y, keepAbove: true);
                    piece = Clip(piece, 1, y + cell, keepAbove: false);
                    if (piece.Count < 3) continue;
                    var ids = piece.Select(Add).ToList();
                    for (int k = 1; k + 1 < ids.Count; k++)
                        if (ids[0] != ids[k] && ids[k] != ids[k + 1] && ids[0] != ids[k + 1]) outTriangles.AddRange(ids[0], ids[k], ids[k + 1]);
                }
        }
        return (outPoints, outTriangles);
    }

    static float SnapTo(float value, float cell)
    {
        float line = Round(value / cell) * cell;
        return Abs(value - line) < Snap ? line : value;
    }

    /// <summary>Keeps the part of a convex polygon on one side of a grid line. Crossings are found the same way from either end.</summary>
    static List<Vector2> Clip(List<Vector2> polygon, int axis, float line, bool keepAbove)
    {
        List<Vector2> kept = [];
        bool Inside(Vector2 p) => keepAbove ? p[axis] >= line : p[axis] <= line;
        for (int i = 0; i < polygon.Count; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Count];
            bool ina = Inside(a), inb = Inside(b);
            if (ina) kept.Add(a);
            if (ina == inb) continue;
            var (p, q) = a[axis] < b[axis] ? (a, b) : (b, a);
            var cross = Vector2.Lerp(p, q, (line - p[axis]) / (q[axis] - p[axis]));
            cross[axis] = line;
            kept.Add(cross);
        }
        return kept;
    }
}
