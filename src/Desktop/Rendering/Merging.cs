using System.Numerics;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Desktop.Rendering.Gpu;

namespace Brennix.Desktop.Rendering;

/// <summary>One draw call: part of a vertex array, placed by a model matrix.</summary>
readonly record struct Piece(Material Material, uint Array, Matrix4x4 Model, Vector3[] Corners, int First, int Count);

/// <summary>
/// Small solids of a scene that share a material and stand near each other are merged, as they are when the scene
/// joins, into one vertex array in room space, so a room of many small things costs few draws. Anything that later moves, hides or changes material
/// drops out of its group and is drawn on its own until it is back where it was.
/// </summary>
public sealed class Merging
{
    sealed class Member(GameObject o, Batch batch, Matrix4x4 rest, Group group)
    {
        public readonly GameObject Object = o;
        public readonly Batch Batch = batch;
        public readonly Matrix4x4 Rest = rest;
        public readonly Group Group = group;
        public int First, Count;
        public bool In;
    }

    sealed class Group(Scene scene, Material material)
    {
        public readonly Scene Scene = scene;
        public readonly Material Material = material;
        public readonly List<Member> Members = [];
        public uint Array;
        public Vector3[] Corners = [];
    }

    readonly Dictionary<(GameObject, Batch), Member> members = [];
    readonly List<Group> groups = [];
    internal readonly MergedCasters Casters = new();
    public bool Enabled = true;
    public int Groups => groups.Count;

    internal void Build(Scene scene)
    {
        if (!Enabled) return;
        Casters.Build(scene);
        // Only small things are merged, and only with neighbours: big ones are few, and drawn alone they keep
        // culling and the nearest-first order that lets the depth test skip hidden pixels.
        var found = new Dictionary<(Material, (int, int, int)), Group>();
        void Walk(GameObject o, Matrix4x4 parent)
        {
            if (!o.ActiveSelf) return;
            var world = o.LocalMatrix * parent;
            foreach (var batch in o.Mesh?.Batches ?? [])
            {
                var m = batch.Material;
                if (batch.Indices.Count == 0 || m.Transparent || m.Alpha < 1 || members.ContainsKey((o, batch))) continue;
                var (min, max) = Bounds(batch, world);
                if (Vector3.Distance(min, max) > SmallThing) continue;
                var at = (min + max) / (2 * Neighbourhood);
                var key = (m, ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z)));
                if (!found.TryGetValue(key, out var group)) found[key] = group = new Group(scene, m);
                group.Members.Add(new Member(o, batch, world, group));
            }
            foreach (var child in o.Children) Walk(child, world);
        }
        foreach (var root in scene.Roots.ToArray()) Walk(root, Matrix4x4.Identity);
        foreach (var group in found.Values.Where(g => g.Members.Count > 1))
        {
            Upload(group);
            groups.Add(group);
            foreach (var member in group.Members) members[(member.Object, member.Batch)] = member;
        }
    }

    const float SmallThing = 90, Neighbourhood = 120;

    static (Vector3 Min, Vector3 Max) Bounds(Batch batch, Matrix4x4 world)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var v in batch.Vertices)
        {
            var p = Vector3.Transform(v.Position, world);
            (min, max) = (Vector3.Min(min, p), Vector3.Max(max, p));
        }
        return (min, max);
    }

    static void Upload(Group group)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        // Later parts are details on earlier ones; drawn first, they let the depth test skip what they hide.
        foreach (var member in Enumerable.Reverse(group.Members))
        {
            int offset = vertices.Count;
            foreach (var v in member.Batch.Vertices)
            {
                var p = Vector3.Transform(v.Position, member.Rest);
                (min, max) = (Vector3.Min(min, p), Vector3.Max(max, p));
                vertices.Add(v with
                {
                    Position = p,
                    Normal = Vector3.TransformNormal(v.Normal, member.Rest),
                    Tangent = Vector3.TransformNormal(v.Tangent, member.Rest),
                });
            }
            member.First = indices.Count;
            var own = member.Batch.Indices;
            for (int t = own.Count - 3; t >= 0; t -= 3) indices.AddRange(own[t] + offset, own[t + 1] + offset, own[t + 2] + offset);
            member.Count = indices.Count - member.First;
        }
        group.Members.Sort((a, b) => a.First.CompareTo(b.First));
        group.Array = Mesh(vertices, indices, 3, 3, 3, 2, 3, 3, 3, 3, 3);
        group.Corners = [.. Enumerable.Range(0, 8).Select(i => Vector3.Lerp(min, max, new Vector3(i & 1, i >> 1 & 1, i >> 2)))];
    }

    internal void BeginWalk()
    {
        Casters.BeginWalk();
        foreach (var member in members.Values) member.In = false;
    }

    /// <summary>Whether this part is drawn with its group: still where it was merged, with the same material.</summary>
    internal bool Claims(GameObject o, Batch batch, Matrix4x4 world)
    {
        if (!members.TryGetValue((o, batch), out var member) || member.Rest != world || !ReferenceEquals(batch.Material, member.Group.Material)) return false;
        return member.In = true;
    }

    /// <summary>Each group's unbroken runs of parts still in place.</summary>
    internal IEnumerable<Piece> Pieces()
    {
        foreach (var group in groups)
        {
            int first = -1, end = -1;
            foreach (var member in group.Members)
            {
                if (!member.In) continue;
                if (member.First == end) { end += member.Count; continue; }
                if (first >= 0) yield return new Piece(group.Material, group.Array, Matrix4x4.Identity, group.Corners, first, end - first);
                (first, end) = (member.First, member.First + member.Count);
            }
            if (first >= 0) yield return new Piece(group.Material, group.Array, Matrix4x4.Identity, group.Corners, first, end - first);
        }
    }

    /// <summary>Frees the groups of scenes no longer loaded.</summary>
    internal void Drop(Func<Scene, bool> gone)
    {
        Casters.Drop(gone);
        foreach (var group in groups.Where(g => gone(g.Scene)).ToArray())
        {
            DeleteMesh(group.Array);
            groups.Remove(group);
            foreach (var member in group.Members) members.Remove((member.Object, member.Batch));
        }
    }

    public void Clear() => Drop(_ => true);
}
