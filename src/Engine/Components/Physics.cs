using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Components;

public readonly record struct RaycastHit(Collider Collider, GameObject GameObject, Vector3 Point, float Distance, Vector2 TextureCoord);

/// <summary>Ray queries over every active collider of the loaded scenes.</summary>
public static class Physics
{
    /// <summary>All hits up to <paramref name="reach"/>, nearest first. A hit's object is the collider's own.</summary>
    public static List<RaycastHit> RaycastAll(Ray ray, float reach = 10000)
    {
        var hits = new List<RaycastHit>();
        foreach (var o in World.Current.All())
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var c in o.GetAll<Collider>())
            {
                if (!c.Enabled || c.IgnoreRaycast || !c.Cast(ray, reach, out float d, out var uv)) continue;
                hits.Add(new RaycastHit(c, o, ray.At(d), d, uv));
            }
        }
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }
}
