using System.Numerics;
using Brennix.Engine.Components;

namespace Brennix.Desktop.Rendering;

/// <summary>The triangles that cast shadow in a room, in a tree, for the light bake's rays.</summary>
sealed class Blockers
{
    /// <summary>A triangle as the ray test wants it: a corner and its two edges.</summary>
    record struct Triangle(Vector3 A, Vector3 AB, Vector3 AC);

    readonly TriangleTree tree;
    /// <summary>The triangles in the tree's leaf order, so a leaf's are side by side.</summary>
    readonly Triangle[] triangles;

    public Blockers(Vector3[] corners)
    {
        tree = new TriangleTree(corners);
        triangles = [.. tree.Order.Select(t => new Triangle(corners[t * 3], corners[t * 3 + 1] - corners[t * 3], corners[t * 3 + 2] - corners[t * 3]))];
    }

    /// <summary>The nearest triangle within reach, or -1, and whether the ray met its back.</summary>
    public int Cast(Vector3 origin, Vector3 direction, float reach, out float distance, out bool backFace)
    {
        var meet = new Meet(triangles, origin, direction);
        distance = reach;
        tree.Cast(origin, direction, ref distance, ref meet);
        backFace = meet.BackFace;
        return meet.Hit;
    }

    struct Meet(Triangle[] triangles, Vector3 origin, Vector3 direction) : TriangleTree.IMeet
    {
        public int Hit = -1;
        public bool BackFace;

        void TriangleTree.IMeet.Meet(int slot, int triangle, ref float best)
        {
            ref readonly var t = ref triangles[slot];
            Vector3 p = Vector3.Cross(direction, t.AC), s = origin - t.A;
            float scale = 1 / Vector3.Dot(t.AB, p), u = Vector3.Dot(s, p) * scale;
            if (!(u >= 0 && u <= 1)) return;
            var q = Vector3.Cross(s, t.AB);
            float v = Vector3.Dot(direction, q) * scale, d = Vector3.Dot(t.AC, q) * scale;
            if (v >= 0 && u + v <= 1 && d > 0 && d < best) (Hit, best, BackFace) = (triangle, d, scale < 0);
        }
    }
}
