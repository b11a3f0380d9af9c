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
        var mesh = new FaceMesh([.. points], [.. triangles]);
        if (rim)
            for (int round = 0; round < 16; round++)
            {
                var longRims = mesh.Edges.Where(e => e.Value.Count == 1 && mesh.Length(e.Key) > pitch).Select(e => e.Key).ToList();
                if (longRims.Count == 0) break;
                foreach (var edge in longRims) mesh.Split(edge);
            }
        mesh.Turn();
        // Rim edges filed by the grid squares they pass near, so each new corner checks only its neighbours.
        var near = new Dictionary<(int, int), List<(Vector2, Vector2)>>();
        foreach (var edge in mesh.Edges.Where(e => e.Value.Count == 1).Select(e => (mesh.Points[e.Key.Item1], mesh.Points[e.Key.Item2])))
        {
            Vector2 low = Vector2.Min(edge.Item1, edge.Item2) / pitch, high = Vector2.Max(edge.Item1, edge.Item2) / pitch;
            for (int i = (int)MathF.Floor(low.X) - 1; i <= (int)MathF.Floor(high.X) + 1; i++)
                for (int j = (int)MathF.Floor(low.Y) - 1; j <= (int)MathF.Floor(high.Y) + 1; j++)
                {
                    if (!near.TryGetValue((i, j), out var list)) near[(i, j)] = list = [];
                    list.Add(edge);
                }
        }
        Vector2 min = mesh.Points.Aggregate(Vector2.Min), max = mesh.Points.Aggregate(Vector2.Max);
        for (float y = MathF.Ceiling(min.Y / pitch) * pitch; y < max.Y; y += pitch)
            for (float x = MathF.Ceiling(min.X / pitch) * pitch; x < max.X; x += pitch)
            {
                var at = new Vector2(x, y);
                var cell = ((int)MathF.Floor(x / pitch), (int)MathF.Floor(y / pitch));
                if (near.TryGetValue(cell, out var rims) && rims.Any(r => Distance(at, r.Item1, r.Item2) < pitch * .45f)) continue;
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
}
