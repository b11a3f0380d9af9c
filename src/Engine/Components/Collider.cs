using System.Numerics;
using System.Runtime.CompilerServices;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Components;

/// <summary>What a ray can hit. Colliders follow what is drawn; volumes are for groups, doorways, empty slots and small things.</summary>
public abstract class Collider : Component
{
    /// <summary>The object whose handler gets the tap, when it is not this object or its ancestors.</summary>
    public GameObject? Owner;
    public bool IsTrigger, IgnoreRaycast;

    /// <summary>The nearest entry of a world ray, if any; a ray that starts inside does not hit.</summary>
    public abstract bool Cast(Ray ray, float reach, out float distance, out Vector2 uv);

    protected bool ToLocal(Ray ray, out Ray local, out Matrix4x4 world)
    {
        world = GameObject.WorldMatrix;
        local = default;
        if (!Matrix4x4.Invert(world, out var inverse)) return false;
        var o = Vector3.Transform(ray.Origin, inverse);
        var d = Vector3.TransformNormal(ray.Direction, inverse);
        local = new Ray(o, d);
        return true;
    }

    protected static float WorldDistance(Ray ray, Ray local, float t, Matrix4x4 world) =>
        Vector3.Distance(ray.Origin, Vector3.Transform(local.At(t), world));
}

/// <summary>A box in the object's own frame.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center, Size = Vector3.One;

    public override bool Cast(Ray ray, float reach, out float distance, out Vector2 uv)
    {
        distance = 0;
        uv = default;
        if (!ToLocal(ray, out var local, out var world)) return false;
        Vector3 min = Center - Size / 2, max = Center + Size / 2;
        if (!local.Through(min, max, out float near, out _)) return false;
        if (near <= 0) return false;
        distance = WorldDistance(ray, local, near, world);
        return distance <= reach;
    }
}

/// <summary>The object's own drawn triangles. Only faces that face the ray count, so a ray from inside passes out.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>For sheets such as notes, which are tapped from either side.</summary>
    public bool TwoSided;

    public override bool Cast(Ray ray, float reach, out float distance, out Vector2 uv)
    {
        distance = float.MaxValue;
        uv = default;
        var mesh = GameObject.Mesh;
        if (mesh == null || !ToLocal(ray, out var local, out var world)) return false;
        var (min, max) = mesh.Bounds();
        if (!local.Through(min, max, out _, out _)) return false;
        float best = float.MaxValue;
        foreach (var b in mesh.Batches)
        {
            var meet = new BatchMeet(b, local, TwoSided);
            Tree(b).Cast(local.Origin, local.Direction, ref best, ref meet);
            if (meet.Found >= 0) uv = meet.Uv;
        }
        if (best == float.MaxValue) return false;
        distance = WorldDistance(ray, local, best, world);
        return distance <= reach;
    }

    /// <summary>Each batch's tree, with the counts it was built from, so one added to since is built again.</summary>
    static readonly ConditionalWeakTable<Batch, Built> Trees = new();

    sealed record Built(TriangleTree Tree, int Vertices, int Indices);

    static TriangleTree Tree(Batch batch)
    {
        if (Trees.TryGetValue(batch, out var kept) && kept.Vertices == batch.Vertices.Count && kept.Indices == batch.Indices.Count)
            return kept.Tree;
        var v = batch.Vertices;
        var corners = batch.Indices.Select(i => v[i].Position).ToArray();
        var tree = new TriangleTree(corners);
        Trees.AddOrUpdate(batch, new Built(tree, v.Count, batch.Indices.Count));
        return tree;
    }

    /// <summary>
    /// A batch's triangles against a ray, as trying them all in order would go: the nearest that faces the ray
    /// (or any, two-sided), and of those equally near, the first in the batch.
    /// </summary>
    struct BatchMeet(Batch batch, Ray ray, bool twoSided) : TriangleTree.IMeet
    {
        public int Found = -1;
        public Vector2 Uv;

        public void Meet(int slot, int k, ref float best)
        {
            var v = batch.Vertices;
            var idx = batch.Indices;
            Vertex a = v[idx[3 * k]], b = v[idx[3 * k + 1]], c = v[idx[3 * k + 2]];
            if (!twoSided && Vector3.Dot(a.Normal + b.Normal + c.Normal, ray.Direction) >= 0) return;
            if (!Triangle(ray, a.Position, b.Position, c.Position, out float t, out float u, out float w) || t <= 1e-4f) return;
            if (t < best || t == best && Found >= 0 && k < Found)
            {
                best = t;
                Found = k;
                Uv = a.Uv * (1 - u - w) + b.Uv * u + c.Uv * w;
            }
        }
    }

    /// <summary>
    /// How far outside its edges a triangle still takes a ray, as a share of the triangle. Neighbours that share an
    /// edge then overlap by a hair, so a ray exactly along the seam (the middle of a close-up, down the axis of a
    /// turned knob) meets one of them instead of slipping between both through rounding.
    /// </summary>
    const float EdgeSlack = 1e-5f;

    internal static bool Triangle(Ray r, Vector3 a, Vector3 b, Vector3 c, out float t, out float u, out float v)
    {
        t = u = v = 0;
        Vector3 e1 = b - a, e2 = c - a, p = Vector3.Cross(r.Direction, e2);
        float det = Vector3.Dot(e1, p);
        if (MathF.Abs(det) < 1e-12f) return false;
        float inv = 1 / det;
        var s = r.Origin - a;
        u = Vector3.Dot(s, p) * inv;
        if (u < -EdgeSlack || u > 1 + EdgeSlack) return false;
        var q = Vector3.Cross(s, e1);
        v = Vector3.Dot(r.Direction, q) * inv;
        if (v < -EdgeSlack || u + v > 1 + EdgeSlack) return false;
        t = Vector3.Dot(e2, q) * inv;
        return true;
    }
}
