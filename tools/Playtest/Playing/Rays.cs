using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;

namespace Brennix.Playtest.Playing;

/// <summary>
/// The scene's colliders as they stand now, each with its box in the world, so the player's many looks at one
/// still picture skip the colliders a ray passes far from. A ray's nearest hit is the one the game's own ray
/// query finds first.
/// </summary>
sealed class Rays
{
    readonly record struct Entry(Collider Collider, Vector3 Min, Vector3 Max);
    readonly List<Entry> entries = [];

    public Rays()
    {
        foreach (var o in World.Current.All())
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.GetAll<Collider>())
            {
                if (!c.Enabled || c.IgnoreRaycast || Box(c) is not { } box) continue;
                entries.Add(new Entry(c, box.Min, box.Max));
            }
        }
    }

    public IEnumerable<(Collider Collider, Vector3 Min, Vector3 Max)> All => entries.Select(e => (e.Collider, e.Min, e.Max));

    /// <summary>
    /// The nearest hit along the ray, as the game's ray query would report it first; with <paramref name="past"/>,
    /// the nearest whose object bears another name, as a puzzle that looks past its own volume sees it.
    /// </summary>
    public RaycastHit? Nearest(Ray ray, float reach = 10000, string? past = null)
    {
        RaycastHit? best = null;
        foreach (var e in entries)
        {
            if (past != null && e.Collider.GameObject.Name == past) continue;
            if (!Crosses(ray, e.Min, e.Max, best?.Distance ?? reach)) continue;
            if (!e.Collider.Cast(ray, reach, out float d, out var uv) || best is { } b && b.Distance <= d) continue;
            best = new RaycastHit(e.Collider, e.Collider.GameObject, ray.At(d), d, uv);
        }
        return best;
    }

    /// <summary>A collider's box in the world: its volume or its drawn triangles' bounds, through its object's pose.</summary>
    public static (Vector3 Min, Vector3 Max)? Box(Collider c)
    {
        Vector3 lo, hi;
        switch (c)
        {
            case BoxCollider b: (lo, hi) = (b.Center - b.Size / 2, b.Center + b.Size / 2); break;
            case MeshCollider when c.GameObject.Mesh is { } mesh && mesh.Triangles > 0: (lo, hi) = mesh.Bounds(); break;
            default: return null;
        }
        var world = c.GameObject.WorldMatrix;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int i = 0; i < 8; i++)
        {
            var corner = Vector3.Transform(new Vector3((i & 1) == 0 ? lo.X : hi.X, (i & 2) == 0 ? lo.Y : hi.Y, (i & 4) == 0 ? lo.Z : hi.Z), world);
            (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }
        // A little slack for rounding, so the skip never drops a ray the collider would take.
        var pad = new Vector3(0.01f + (max - min).Length() * 1e-4f);
        return (min - pad, max + pad);
    }

    /// <summary>Whether the ray passes through the box before it has gone the reach.</summary>
    public static bool Crosses(Ray r, Vector3 min, Vector3 max, float reach) => r.Through(min, max, out float near, out _) && near <= reach;
}
