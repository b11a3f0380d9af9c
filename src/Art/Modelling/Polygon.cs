using System.Numerics;

namespace Brennix.Art.Modelling;

/// <summary>Cuts a flat outline with holes into triangles: holes are bridged into the outline, then ears are clipped.</summary>
static class Polygon
{
    /// <summary>Twice the signed area: positive when the points run counter-clockwise with +Y up.</summary>
    public static float Area(IReadOnlyList<Vector2> loop)
    {
        float sum = 0;
        for (int i = 0; i < loop.Count; i++) sum += Cross(loop[i], loop[(i + 1) % loop.Count]);
        return sum;
    }

    /// <summary>
    /// Triangles over an outer loop running counter-clockwise and holes running clockwise. Indices count through
    /// the outer loop first, then each hole in turn.
    /// </summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> outer, IReadOnlyList<IReadOnlyList<Vector2>> holes)
    {
        List<Vector2> points = [.. outer];
        List<int> ring = [.. Enumerable.Range(0, outer.Count)];
        var starts = new List<int>();
        foreach (var hole in holes) { starts.Add(points.Count); points.AddRange(hole); }
        var order = Enumerable.Range(0, holes.Count).OrderByDescending(h => holes[h].Max(p => p.X)).ToList();
        for (int n = 0; n < order.Count; n++)
        {
            int h = order[n], start = starts[h], count = holes[h].Count;
            int right = Enumerable.Range(0, count).MaxBy(i => holes[h][i].X);
            var from = points[start + right];
            var blockers = order.Skip(n + 1).Select(k => Enumerable.Range(starts[k], holes[k].Count).ToList()).Append(ring).ToList();
            int best = -1;
            float nearest = float.MaxValue;
            for (int k = 0; k < ring.Count; k++)
            {
                var to = points[ring[k]];
                float distance = Vector2.DistanceSquared(from, to);
                if (distance >= nearest || !InWedge(points[ring[(k + ring.Count - 1) % ring.Count]], to, points[ring[(k + 1) % ring.Count]], from - to)) continue;
                if (blockers.Any(loop => Crosses(from, to, points, loop)) || Crosses(from, to, points, [.. Enumerable.Range(start, count)])) continue;
                (best, nearest) = (k, distance);
            }
            if (best < 0) best = ring.Select((r, k) => (k, Vector2.DistanceSquared(points[r], from))).MinBy(x => x.Item2).k;
            var spliced = ring.Take(best + 1).ToList();
            for (int i = 0; i <= count; i++) spliced.Add(start + (right + i) % count);
            spliced.Add(ring[best]);
            spliced.AddRange(ring.Skip(best + 1));
            ring = spliced;
        }
        return ClipEars(points, ring);
    }

    /// <summary>Triangles over a simple counter-clockwise ring of point indices. Corners on straight runs are kept.</summary>
    public static List<int> ClipEars(List<Vector2> points, List<int> ring)
    {
        List<int> triangles = [];
        while (ring.Count > 3)
        {
            int ear = -1;
            for (int i = 0; i < ring.Count && ear < 0; i++)
                if (IsEar(points, ring, i)) ear = i;
            if (ear < 0) ear = Enumerable.Range(0, ring.Count).MaxBy(i => Turn(points, ring, i)); // never stall on a slightly bad outline
            int count = ring.Count;
            triangles.AddRange(ring[(ear + count - 1) % count], ring[ear], ring[(ear + 1) % count]);
            ring.RemoveAt(ear);
        }
        if (ring.Count == 3) triangles.AddRange(ring);
        return triangles;
    }

    static float Turn(List<Vector2> points, List<int> ring, int i)
    {
        int count = ring.Count;
        Vector2 a = points[ring[(i + count - 1) % count]], b = points[ring[i]], c = points[ring[(i + 1) % count]];
        return Cross(b - a, c - b);
    }

    static bool IsEar(List<Vector2> points, List<int> ring, int i)
    {
        int count = ring.Count;
        Vector2 a = points[ring[(i + count - 1) % count]], b = points[ring[i]], c = points[ring[(i + 1) % count]];
        // A corner on a straight run is no ear, even when rounding bends the run a hair.
        if (Cross(b - a, c - b) <= 1e-4f * (b - a).Length() * (c - b).Length()) return false;
        // Corners lying on the old sides do not block an ear (they come from straight runs); corners inside it,
        // or on the new side it would cut, do.
        float tolerance = 1e-6f * (Vector2.DistanceSquared(a, c) + 1);
        foreach (int r in ring)
        {
            var p = points[r];
            if (p == a || p == b || p == c) continue;
            float d1 = Cross(b - a, p - a), d2 = Cross(c - b, p - b), d3 = Cross(a - c, p - c);
            if (d1 > tolerance && d2 > tolerance && d3 > -tolerance) return false;
        }
        return true;
    }

    /// <summary>Whether a direction from a corner of a counter-clockwise ring points into the inside.</summary>
    static bool InWedge(Vector2 previous, Vector2 corner, Vector2 next, Vector2 direction)
    {
        Vector2 a = next - corner, c = previous - corner;
        return Cross(a, c) > 0 ? Cross(a, direction) > 0 && Cross(direction, c) > 0 : Cross(a, direction) > 0 || Cross(direction, c) > 0;
    }

    /// <summary>Whether a segment properly crosses an edge of a loop (touching an end does not count).</summary>
    static bool Crosses(Vector2 from, Vector2 to, List<Vector2> points, List<int> loop)
    {
        for (int i = 0; i < loop.Count; i++)
        {
            Vector2 p = points[loop[i]], q = points[loop[(i + 1) % loop.Count]];
            if (p == from || p == to || q == from || q == to) continue;
            float d1 = Cross(q - p, from - p), d2 = Cross(q - p, to - p), d3 = Cross(to - from, p - from), d4 = Cross(to - from, q - from);
            if ((d1 > 0) != (d2 > 0) && (d3 > 0) != (d4 > 0)) return true;
        }
        return false;
    }

    /// <summary>Whether two segments cross at a point inside both.</summary>
    public static bool SegmentsCross(Vector2 p, Vector2 q, Vector2 a, Vector2 b)
    {
        float d1 = Cross(q - p, a - p), d2 = Cross(q - p, b - p), d3 = Cross(b - a, p - a), d4 = Cross(b - a, q - a);
        return (d1 > 0) != (d2 > 0) && (d3 > 0) != (d4 > 0);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
