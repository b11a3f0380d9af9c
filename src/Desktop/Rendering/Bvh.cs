using System.Numerics;
using System.Runtime.CompilerServices;

namespace Brennix.Desktop.Rendering;

/// <summary>A bounding-volume tree over triangles, split by binned surface area.</summary>
sealed class Bvh
{
    /// <summary>A leaf holds <c>Count</c> triangles from <c>First</c>; otherwise its children are at <c>First</c> and the next.</summary>
    record struct Cell(Vector3 Min, Vector3 Max, int First, int Count);

    /// <summary>A triangle as the ray test wants it: a corner, its two edges, and its number in the list given.</summary>
    record struct Triangle(Vector3 A, Vector3 AB, Vector3 AC, int Index);

    readonly Cell[] cells;
    readonly Vector3[] corners;
    readonly int[] order;
    /// <summary>The triangles in leaf order, so a leaf's are side by side.</summary>
    readonly Triangle[] triangles;
    int used = 1;

    public Bvh(Vector3[] triangleCorners)
    {
        corners = triangleCorners;
        order = [.. Enumerable.Range(0, corners.Length / 3)];
        cells = new Cell[order.Length * 2];
        Split(0, 0, order.Length);
        triangles = [.. order.Select(t => new Triangle(corners[t * 3], corners[t * 3 + 1] - corners[t * 3], corners[t * 3 + 2] - corners[t * 3], t))];
    }

    static readonly Cell Empty = new(new(1e9f), new(-1e9f), 0, 0);
    static Cell Join(Cell a, Cell b) => new(Vector3.MinNative(a.Min, b.Min), Vector3.MaxNative(a.Max, b.Max), 0, a.Count + b.Count);
    static float Cost(Cell c) { var d = c.Max - c.Min; return c.Count == 0 ? 1e30f : c.Count * (d.X * d.Y + d.Y * d.Z + d.Z * d.X); }

    Cell Bounds(int t) => new(
        Vector3.MinNative(corners[t * 3], Vector3.MinNative(corners[t * 3 + 1], corners[t * 3 + 2])),
        Vector3.MaxNative(corners[t * 3], Vector3.MaxNative(corners[t * 3 + 1], corners[t * 3 + 2])), 0, 1);

    void Split(int cell, int first, int count)
    {
        const int Bins = 12;
        var whole = Empty;
        foreach (int t in order.AsSpan(first, count)) whole = Join(whole, Bounds(t));
        cells[cell] = whole with { First = first };
        if (count <= 4) return;

        int Bin(Cell c, int axis) => Math.Min(Bins - 1, (int)(((c.Min + c.Max) / 2 - whole.Min)[axis] / ((whole.Max - whole.Min)[axis] + 1e-4f) * Bins));
        (float Cost, int Axis, int Bin) best = (1e29f, -1, 0);
        Span<Cell> bins = stackalloc Cell[Bins], above = stackalloc Cell[Bins];
        for (int axis = 0; axis < 3; axis++)
        {
            bins.Fill(Empty);
            foreach (int t in order.AsSpan(first, count)) { var c = Bounds(t); ref var bin = ref bins[Bin(c, axis)]; bin = Join(bin, c); }
            Cell low = Empty, high = Empty;
            for (int b = Bins - 1; b > 0; b--) above[b] = high = Join(high, bins[b]);
            for (int b = 1; b < Bins; b++)
            {
                low = Join(low, bins[b - 1]);
                float cost = Cost(low) + Cost(above[b]);
                if (cost < best.Cost) best = (cost, axis, b);
            }
        }
        if (best.Axis < 0) return;

        int middle = first;
        for (int i = first; i < first + count; i++)
            if (Bin(Bounds(order[i]), best.Axis) < best.Bin) { (order[i], order[middle]) = (order[middle], order[i]); middle++; }
        int child = Interlocked.Add(ref used, 2) - 2;
        cells[cell] = whole with { First = child, Count = 0 };
        void Lower() => Split(child, first, middle - first);
        void Upper() => Split(child + 1, middle, first + count - middle);
        if (count > 4000) Parallel.Invoke(Lower, Upper); else { Lower(); Upper(); }
    }

    /// <summary>The nearest triangle within reach, or -1.</summary>
    [SkipLocalsInit]
    public int Cast(Vector3 origin, Vector3 direction, float reach, out float distance, out bool backFace)
    {
        Span<(int Cell, float Entry)> stack = stackalloc (int, float)[64];
        var inverse = Vector3.One / (direction + new Vector3(1e-9f));
        int hit = -1, top = 0;
        (distance, backFace) = (reach, false);
        stack[top++] = (0, 0);
        while (top > 0)
        {
            var (index, entry) = stack[--top];
            if (entry >= distance) continue;
            ref var cell = ref cells[index];
            if (cell.Count == 0)
            {
                (int Cell, float Entry) near = (cell.First, Enter(ref cells[cell.First], origin, inverse)), far = (cell.First + 1, Enter(ref cells[cell.First + 1], origin, inverse));
                if (far.Entry < near.Entry) (near, far) = (far, near);
                if (far.Entry < distance) stack[top++] = far;
                if (near.Entry < distance) stack[top++] = near;
                continue;
            }
            foreach (ref readonly var t in triangles.AsSpan(cell.First, cell.Count))
            {
                Vector3 p = Vector3.Cross(direction, t.AC), s = origin - t.A;
                float scale = 1 / Vector3.Dot(t.AB, p), u = Vector3.Dot(s, p) * scale;
                if (!(u >= 0 && u <= 1)) continue;
                var q = Vector3.Cross(s, t.AB);
                float v = Vector3.Dot(direction, q) * scale, d = Vector3.Dot(t.AC, q) * scale;
                if (v >= 0 && u + v <= 1 && d > 0 && d < distance) (hit, distance, backFace) = (t.Index, d, scale < 0);
            }
        }
        return hit;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Enter(ref Cell cell, Vector3 origin, Vector3 inverse)
    {
        Vector3 a = (cell.Min - origin) * inverse, b = (cell.Max - origin) * inverse, near = Vector3.MinNative(a, b), far = Vector3.MaxNative(a, b);
        float entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return entry <= float.MinNative(float.MinNative(far.X, far.Y), far.Z) ? entry : float.MaxValue;
    }
}
