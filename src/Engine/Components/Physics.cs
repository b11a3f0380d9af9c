using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Components;

public readonly record struct RaycastHit(Collider Collider, GameObject GameObject, Vector3 Point, float Distance, Vector2 TextureCoord);

/// <summary>Ray queries over every active collider of the loaded scenes.</summary>
public static class Physics
{
    /// <summary>All hits up to <paramref name="reach"/>, nearest first. A hit's object is the collider's own.</summary>
    public static List<RaycastHit> RaycastAll(Ray ray, float reach = 10000) => RaycastAll(ray, reach, Colliders());

    /// <summary>The same, over colliders gathered once, for callers that cast many rays at one moment.</summary>
    public static List<RaycastHit> RaycastAll(Ray ray, float reach, IReadOnlyList<Collider> colliders)
    {
        var hits = new List<RaycastHit>();
        foreach (var c in colliders)
            if (c.Cast(ray, reach, out float d, out var uv)) hits.Add(new RaycastHit(c, c.GameObject, ray.At(d), d, uv));
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Every collider a ray can meet now: active, enabled and not set to be ignored.</summary>
    public static List<Collider> Colliders()
    {
        var list = new List<Collider>();
        foreach (var o in World.Current.All())
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.GetAll<Collider>())
                if (c.Enabled && !c.IgnoreRaycast) list.Add(c);
        }
        return list;
    }
}
