using System.Numerics;
using System.Runtime.CompilerServices;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Desktop.Rendering;

/// <summary>A part of an object as it stands this frame; merged ones are drawn with their group.</summary>
readonly record struct Item(GameObject Object, Batch Batch, Matrix4x4 World, bool Merged, bool CastsMerged);

/// <summary>
/// One walk of the loaded scenes a frame: what draws and where, the lamps, the cameras that feed textures,
/// a fingerprint of everything that shows in the picture, and the places where something moved.
/// </summary>
sealed class Gather(GpuCache cache, Merging merging)
{
    public readonly List<Item> Items = [];
    public readonly List<Light> Lights = [];
    public readonly List<Camera> Feeds = [];
    /// <summary>The mist the loaded scenes hang in, if any.</summary>
    public Mist? Mist { get; private set; }
    /// <summary>World boxes of what moved, appeared, vanished or was repainted since the last walk.</summary>
    public readonly List<(Vector3 Min, Vector3 Max)> Moved = [];
    /// <summary>The same, of those among them that cast a shadow: only these make a lamp's shadow stale.</summary>
    public readonly List<(Vector3 Min, Vector3 Max)> MovedCasters = [];
    public int Fingerprint { get; private set; }
    /// <summary>
    /// A fingerprint of all that shows in the picture but the things drawn: the lamps and the mist, which light
    /// everything. What a drawn thing changes is in <see cref="Moved"/>, where it can be tested against a view.
    /// </summary>
    public int Lighting { get; private set; }
    /// <summary>
    /// When set, each walk also names what changed since the last one (moved, repainted, relit, shown or hidden),
    /// for the bench to say what keeps a still picture from staying still.
    /// </summary>
    public bool Explaining;
    public readonly List<string> Changes = [];

    Dictionary<GameObject, int> printsBefore = new(ReferenceEqualityComparer.Instance), printsNow = new(ReferenceEqualityComparer.Instance);
    /// <summary>Each drawn object's place and a fingerprint of what it shows there, this walk and the one before.</summary>
    Dictionary<GameObject, (Matrix4x4 World, int Print)> before = new(ReferenceEqualityComparer.Instance), now = new(ReferenceEqualityComparer.Instance);

    /// <param name="view">The view the picture is drawn with, if any: when explaining, what changed out of it goes unnamed.</param>
    public void Walk(Matrix4x4? view = null)
    {
        Items.Clear();
        Lights.Clear();
        Feeds.Clear();
        Moved.Clear();
        MovedCasters.Clear();
        Mist = null;
        now.Clear();
        Changes.Clear();
        printsNow.Clear();
        merging.BeginWalk();
        HashCode whole = new(), lighting = new();
        void Visit(GameObject o, Matrix4x4 parent)
        {
            if (!o.ActiveSelf) return;
            var world = o.LocalMatrix * parent;
            // What this object shows, hashed on its own and then into the whole.
            var hash = new HashCode();
            if (o.Mesh is { } mesh)
            {
                var drawn = new HashCode();
                drawn.Add(RuntimeHelpers.GetHashCode(mesh));
                Add(ref drawn, world);
                foreach (var batch in mesh.Batches)
                {
                    if (batch.Indices.Count == 0) continue;
                    Items.Add(new Item(o, batch, world, merging.Claims(o, batch, world), merging.Casters.Claims(o, batch, world)));
                    drawn.Add(batch.Material.GetHashCode());
                    // A picture the game painted on counts as a change, so the still frame is drawn again.
                    drawn.Add(batch.Material.Surface.Version);
                }
                int print = drawn.ToHashCode();
                now[o] = (world, print);
                hash.Add(print);
            }
            var lit = new HashCode();
            bool lights = false;
            foreach (var c in o.Components)
            {
                if (!c.Enabled) continue;
                if (c is Light light)
                {
                    Lights.Add(light);
                    lights = true;
                    lit.Add(HashCode.Combine(world.Translation, light.Color, light.Power, light.Cone, light.Spill, light.Radius));
                    Add(ref lit, world);
                }
                else if (c is Camera { Target: not null } feed) Feeds.Add(feed);
                else if (c is Mist mist && Mist == null)
                {
                    Mist = mist;
                    lights = true;
                    lit.Add(HashCode.Combine(world.Translation, mist.Color, mist.Extent, mist.Density, mist.Rising, mist.Floor, mist.Falloff));
                }
            }
            if (lights)
            {
                int light = lit.ToHashCode();
                lighting.Add(light);
                hash.Add(light);
            }
            int own = hash.ToHashCode();
            whole.Add(own);
            if (Explaining) printsNow[o] = own;
            foreach (var child in o.Children) Visit(child, world);
        }
        foreach (var scene in World.Current.Scenes.ToArray())
            if (scene.Loaded)
                foreach (var root in scene.Roots.ToArray()) Visit(root, Matrix4x4.Identity);
        (Fingerprint, Lighting) = (whole.ToHashCode(), HashCode.Combine(lighting.ToHashCode(), Lights.Count, Mist != null));
        if (Explaining) Explain(view);

        foreach (var (o, (world, print)) in now)
            if (!before.TryGetValue(o, out var was)) Box(o, world, moved: true);
            else if (was.World != world) { Box(o, was.World, moved: true); Box(o, world, moved: true); }
            else if (was.Print != print) Box(o, world, moved: false);
        foreach (var (o, was) in before)
            if (!now.ContainsKey(o)) Box(o, was.World, moved: true);
        (before, now) = (now, before);
        // What stood before is not kept past the walk: after the last walk of a scene that left, it is all of it.
        now.Clear();
    }

    void Explain(Matrix4x4? view)
    {
        // A lamp or the mist is seen wherever it lights; a drawn thing only where it stood or stands.
        bool Seen(GameObject o)
        {
            if (view is not { } v || o.Components.Any(c => c.Enabled && c is Light or Engine.Components.Mist)) return true;
            bool drawn = false;
            foreach (var at in new[] { now, before })
                if (at.TryGetValue(o, out var was) && Bounds(o, was.World) is { } box)
                {
                    if (Frustum.Holds(box, v)) return true;
                    drawn = true;
                }
            return !drawn;
        }
        foreach (var (o, print) in printsNow)
            if ((!printsBefore.TryGetValue(o, out var was) || was != print) && Seen(o)) Changes.Add(o.Name);
        foreach (var o in printsBefore.Keys)
            if (!printsNow.ContainsKey(o) && Seen(o)) Changes.Add(o.Name + " (hidden)");
        (printsBefore, printsNow) = (printsNow, printsBefore);
    }

    void Box(GameObject o, Matrix4x4 world, bool moved)
    {
        if (Bounds(o, world) is not { } box) return;
        Moved.Add(box);
        if (moved && o.Mesh!.Batches.Any(b => b.Material.CastsShadow && b.Caster.Count > 0)) MovedCasters.Add(box);
    }

    (Vector3 Min, Vector3 Max)? Bounds(GameObject o, Matrix4x4 world)
    {
        if (o.Mesh is not { } mesh) return null;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var batch in mesh.Batches)
        {
            if (batch.Indices.Count == 0) continue;
            foreach (var corner in cache.Mesh(batch).Corners)
            {
                var p = Vector3.Transform(corner, world);
                (min, max) = (Vector3.Min(min, p), Vector3.Max(max, p));
            }
        }
        return min.X > max.X ? null : (min, max);
    }

    static void Add(ref HashCode hash, Matrix4x4 m)
    {
        hash.Add(HashCode.Combine(m.M11, m.M12, m.M13, m.M21, m.M22, m.M23, m.M31, m.M32));
        hash.Add(HashCode.Combine(m.M33, m.M41, m.M42, m.M43));
    }
}
