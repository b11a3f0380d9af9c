using System.Numerics;
using System.Runtime.CompilerServices;
using Brennix.Engine.Graphics;

namespace Brennix.Engine.Components;

/// <summary>
/// Boxes within boxes around one batch's triangles, so a ray looks only at the few triangles near its path instead
/// of every triangle of a room-sized mesh. A ray meets the same triangle it would meet trying them all in order:
/// the nearest, and of those equally near, the first in the batch.
/// </summary>
sealed class TriangleTree
{
    /// <summary>A leaf holds <see cref="Count"/> triangles from <see cref="Start"/> in the order; an inner node's
    /// first child follows it and <see cref="Start"/> is its second.</summary>
    struct Node
    {
        public Vector3 Min, Max;
        public int Start, Count;
    }

    const int LeafSize = 4;
    static readonly ConditionalWeakTable<Batch, TriangleTree> Trees = new();

    readonly Node[] nodes;
    readonly int[] order;
    readonly int vertexCount, indexCount;
    int used;

    /// <summary>The batch's tree, built again when its triangles have been added to since.</summary>
    public static TriangleTree Of(Batch batch)
    {
        if (Trees.TryGetValue(batch, out var tree) && tree.vertexCount == batch.Vertices.Count && tree.indexCount == batch.Indices.Count)
            return tree;
        tree = new TriangleTree(batch);
        Trees.AddOrUpdate(batch, tree);
        return tree;
    }

    TriangleTree(Batch batch)
    {
        vertexCount = batch.Vertices.Count;
        indexCount = batch.Indices.Count;
        int count = indexCount / 3;
        order = new int[count];
        var lo = new Vector3[count];
        var hi = new Vector3[count];
        var centre = new Vector3[count];
        var v = batch.Vertices;
        var idx = batch.Indices;
        for (int k = 0; k < count; k++)
        {
            Vector3 a = v[idx[3 * k]].Position, b = v[idx[3 * k + 1]].Position, c = v[idx[3 * k + 2]].Position;
            lo[k] = Vector3.Min(a, Vector3.Min(b, c));
            hi[k] = Vector3.Max(a, Vector3.Max(b, c));
            centre[k] = (lo[k] + hi[k]) / 2;
            order[k] = k;
        }
        nodes = new Node[Math.Max(1, 2 * count)];
        if (count > 0) Build(0, count, 0, lo, hi, centre);
    }

    int Build(int start, int count, int depth, Vector3[] lo, Vector3[] hi, Vector3[] centre)
    {
        int at = used++;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue), cmin = min, cmax = max;
        for (int i = start; i < start + count; i++)
        {
            int k = order[i];
            (min, max) = (Vector3.Min(min, lo[k]), Vector3.Max(max, hi[k]));
            (cmin, cmax) = (Vector3.Min(cmin, centre[k]), Vector3.Max(cmax, centre[k]));
        }
        // A triangle takes rays a hair past its edges, so its box is as generous.
        var pad = new Vector3(2e-5f * MathF.Max(max.X - min.X, MathF.Max(max.Y - min.Y, max.Z - min.Z)) + 1e-6f);
        nodes[at] = new Node { Min = min - pad, Max = max + pad, Start = start, Count = count };
        if (count <= LeafSize) return at;

        // Split at the middle of the widest spread of centres; where that leaves one side empty, or the tree grows
        // deep over a lopsided mesh, split the list in half.
        var spread = cmax - cmin;
        int axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        float middle = (cmin[axis] + cmax[axis]) / 2;
        int left = start, right = start + count - 1;
        while (left <= right)
        {
            if (centre[order[left]][axis] < middle) left++;
            else
            {
                (order[left], order[right]) = (order[right], order[left]);
                right--;
            }
        }
        int firstCount = left - start;
        if (firstCount == 0 || firstCount == count || depth > 48) firstCount = count / 2;

        Build(start, firstCount, depth + 1, lo, hi, centre);
        int second = Build(start + firstCount, count - firstCount, depth + 1, lo, hi, centre);
        nodes[at].Start = second;
        nodes[at].Count = 0;
        return at;
    }

    /// <summary>
    /// Meets the ray (in the batch's frame) with the batch's triangles, keeping a hit only when it is nearer than
    /// <paramref name="best"/>, which a hit from an earlier batch may already hold.
    /// </summary>
    public void Cast(Batch batch, Ray r, bool twoSided, ref float best, ref Vector2 uv)
    {
        if (order.Length == 0) return;
        var v = batch.Vertices;
        var idx = batch.Indices;
        int found = -1;
        Span<int> stack = stackalloc int[128];
        int top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            int at = stack[--top];
            ref var node = ref nodes[at];
            if (!r.Through(node.Min, node.Max, out float near, out _) || near > best) continue;
            if (node.Count == 0)
            {
                if (top + 2 > stack.Length) throw new InvalidOperationException("triangle tree too deep");
                stack[top++] = node.Start;
                stack[top++] = at + 1;
                continue;
            }
            for (int i = node.Start; i < node.Start + node.Count; i++)
            {
                int k = order[i];
                Vertex a = v[idx[3 * k]], b = v[idx[3 * k + 1]], c = v[idx[3 * k + 2]];
                if (!twoSided && Vector3.Dot(a.Normal + b.Normal + c.Normal, r.Direction) >= 0) continue;
                if (!MeshCollider.Triangle(r, a.Position, b.Position, c.Position, out float t, out float u, out float w) || t <= 1e-4f) continue;
                if (t < best || t == best && found >= 0 && k < found)
                {
                    best = t;
                    found = k;
                    uv = a.Uv * (1 - u - w) + b.Uv * u + c.Uv * w;
                }
            }
        }
    }
}
