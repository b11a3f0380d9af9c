using System.Numerics;
using System.Runtime.CompilerServices;

namespace Brennix.Engine.Components;

/// <summary>
/// Boxes within boxes around a list of triangles, so a ray looks only at the few triangles near its path instead of
/// every one. The tree knows only the triangles' boxes; what counts as a hit, and which of two equally near ones
/// wins, is the caller's, through <see cref="IMeet"/>. Taps use it per mesh batch, the light bake over a whole room.
/// </summary>
public sealed class TriangleTree
{
    /// <summary>Tries one triangle against the ray, lowering <c>best</c> (a distance in lengths of the ray's
    /// direction) when it is hit nearer. <c>slot</c> is the triangle's place in <see cref="Order"/>.</summary>
    public interface IMeet
    {
        void Meet(int slot, int triangle, ref float best);
    }

    /// <summary>A leaf holds <c>Count</c> triangles from <c>First</c> in the order; an inner cell's children are at
    /// <c>First</c> and the one after it.</summary>
    record struct Cell(Vector3 Min, Vector3 Max, int First, int Count);

    const int LeafSize = 4, Bins = 12, DeepestSorted = 40;

    readonly Cell[] cells;
    readonly Vector3[] corners;
    int used = 1;

    /// <summary>The triangles' numbers in leaf order: a leaf's are side by side, so data laid out in this order is
    /// read in runs.</summary>
    public int[] Order { get; }

    /// <param name="triangleCorners">Three corners a triangle.</param>
    public TriangleTree(Vector3[] triangleCorners)
    {
        corners = triangleCorners;
        Order = [.. Enumerable.Range(0, corners.Length / 3)];
        cells = new Cell[Math.Max(1, Order.Length * 2)];
        if (Order.Length > 0) Split(0, 0, Order.Length, 0);
    }

    static readonly Cell Empty = new(new(float.MaxValue), new(float.MinValue), 0, 0);
    static Cell Join(Cell a, Cell b) => new(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max), 0, a.Count + b.Count);
    static float Cost(Cell c) { var d = c.Max - c.Min; return c.Count == 0 ? 1e30f : c.Count * (d.X * d.Y + d.Y * d.Z + d.Z * d.X); }

    Cell Bounds(int t) => new(
        Vector3.Min(corners[t * 3], Vector3.Min(corners[t * 3 + 1], corners[t * 3 + 2])),
        Vector3.Max(corners[t * 3], Vector3.Max(corners[t * 3 + 1], corners[t * 3 + 2])), 0, 1);

    /// <summary>Splits where the two halves' boxes cost a ray least (by surface area, over a few bins per axis);
    /// where no bin split helps, or the tree grows deep over a lopsided mesh, the list is halved.</summary>
    void Split(int cell, int first, int count, int depth)
    {
        var whole = Empty;
        foreach (int t in Order.AsSpan(first, count)) whole = Join(whole, Bounds(t));
        // A triangle takes rays a hair past its edges, so its box is as generous.
        var extent = whole.Max - whole.Min;
        var pad = new Vector3(2e-5f * MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)) + 1e-6f);
        cells[cell] = new(whole.Min - pad, whole.Max + pad, first, count);
        if (count <= LeafSize) return;

        int Bin(Cell c, int axis) => Math.Clamp((int)(((c.Min + c.Max) / 2 - whole.Min)[axis] / (extent[axis] + 1e-4f) * Bins), 0, Bins - 1);
        (float Cost, int Axis, int Bin) best = (float.MaxValue, -1, 0);
        if (depth < DeepestSorted)
        {
            Span<Cell> bins = stackalloc Cell[Bins], above = stackalloc Cell[Bins];
            for (int axis = 0; axis < 3; axis++)
            {
                bins.Fill(Empty);
                foreach (int t in Order.AsSpan(first, count)) { var c = Bounds(t); ref var bin = ref bins[Bin(c, axis)]; bin = Join(bin, c); }
                Cell low = Empty, high = Empty;
                for (int b = Bins - 1; b > 0; b--) above[b] = high = Join(high, bins[b]);
                for (int b = 1; b < Bins; b++)
                {
                    low = Join(low, bins[b - 1]);
                    float cost = Cost(low) + Cost(above[b]);
                    if (cost < best.Cost) best = (cost, axis, b);
                }
            }
        }

        int middle = first;
        if (best.Axis >= 0)
            for (int i = first; i < first + count; i++)
                if (Bin(Bounds(Order[i]), best.Axis) < best.Bin) { (Order[i], Order[middle]) = (Order[middle], Order[i]); middle++; }
        if (middle == first || middle == first + count) middle = first + count / 2;
        int child = Interlocked.Add(ref used, 2) - 2;
        cells[cell] = cells[cell] with { First = child, Count = 0 };
        void Lower() => Split(child, first, middle - first, depth + 1);
        void Upper() => Split(child + 1, middle, first + count - middle, depth + 1);
        if (count > 4000) Parallel.Invoke(Lower, Upper); else { Lower(); Upper(); }
    }

    /// <summary>
    /// Hands <paramref name="meet"/> every triangle whose box the ray passes through no farther than
    /// <paramref name="best"/>, nearer boxes first. A box exactly as far as the best hit is still opened, so the
    /// caller can settle ties as it likes.
    /// </summary>
    [SkipLocalsInit]
    public void Cast<T>(Vector3 origin, Vector3 direction, ref float best, ref T meet) where T : struct, IMeet
    {
        if (Order.Length == 0) return;
        Span<(int Cell, float Entry)> stack = stackalloc (int, float)[128];
        var inverse = new Vector3(Inverse(direction.X), Inverse(direction.Y), Inverse(direction.Z));
        int top = 0;
        float entry0 = Enter(ref cells[0], origin, inverse);
        if (entry0 > best) return;
        stack[top++] = (0, entry0);
        while (top > 0)
        {
            var (index, entry) = stack[--top];
            if (entry > best) continue;
            ref var cell = ref cells[index];
            if (cell.Count == 0)
            {
                (int Cell, float Entry) near = (cell.First, Enter(ref cells[cell.First], origin, inverse)), far = (cell.First + 1, Enter(ref cells[cell.First + 1], origin, inverse));
                if (far.Entry < near.Entry) (near, far) = (far, near);
                if (far.Entry <= best) stack[top++] = far;
                if (near.Entry <= best) stack[top++] = near;
                continue;
            }
            for (int slot = cell.First; slot < cell.First + cell.Count; slot++) meet.Meet(slot, Order[slot], ref best);
        }
    }

    /// <summary>A direction's component turned over; a zero one gives a huge finite number, so a ray along a box's
    /// face reads as inside its slab and never as the not-a-number that zero times infinity would be.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Inverse(float d) => 1 / (d == 0 ? 1e-30f : d);

    /// <summary>How far along the ray it enters the box (0 when it starts inside), or infinity on a miss.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Enter(ref Cell cell, Vector3 origin, Vector3 inverse)
    {
        // Nothing here can be not-a-number (see Inverse), so the plain native comparisons do.
        Vector3 a = (cell.Min - origin) * inverse, b = (cell.Max - origin) * inverse, near = Vector3.MinNative(a, b), far = Vector3.MaxNative(a, b);
        float entry = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return entry <= float.MinNative(float.MinNative(far.X, far.Y), far.Z) ? entry : float.PositiveInfinity;
    }
}
