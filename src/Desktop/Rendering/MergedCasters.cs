/*
 * Bakes shadow-casting triangles into one vertex array per scene and tells which stretches of it
 * can still be drawn as they are. Build records where each part stood and which vertices it owns.
 * After that, each pass calls BeginWalk, then Claims for each part met, then Runs, which reads the
 * In flags those two leave behind. Drop frees the arrays of scenes that are gone.
 */
using System.Numerics;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Desktop.Rendering.Gpu;

namespace Brennix.Desktop.Rendering;

/// <summary>
/// The shadow-casting triangles of a scene as it stands when it joins, in one array in room space, so a shadow map
/// takes a few draws a cube face. Parts that move or hide drop out and cast on their own.
/// </summary>
sealed class MergedCasters
{
    sealed class Member(Block block, Matrix4x4 rest)
    {
        public readonly Block Block = block;
        public readonly Matrix4x4 Rest = rest;
        /// <summary>
        /// Range in vertices, not triangles, within the block's Array.
        /// </summary>
        public int First, Count;
        public bool In;
    }

    sealed class Block(Scene scene)
    {
        public readonly Scene Scene = scene;
        public readonly List<Member> Members = [];
        public uint Array;
    }

    readonly Dictionary<(GameObject, Batch), Member> members = [];
    readonly List<Block> blocks = [];

    public void Build(Scene scene)
    {
        var block = new Block(scene);
        var points = new List<Vector3>();
        void Walk(GameObject o, Matrix4x4 parent)
        {
            if (!o.ActiveSelf) return;
            var world = o.LocalMatrix * parent;
            foreach (var batch in o.Mesh?.Batches ?? [])
            {
                // Keyed by object and batch, so a mesh shared by two objects is merged once for
                // each, while a part already registered is not added again.
                if (!batch.Material.CastsShadow || batch.Caster.Count == 0 || members.ContainsKey((o, batch))) continue;
                var member = new Member(block, world) { First = points.Count, Count = batch.Caster.Count };
                foreach (var p in batch.Caster) points.Add(Vector3.Transform(p, world));
                block.Members.Add(member);
                members[(o, batch)] = member;
            }
            foreach (var child in o.Children) Walk(child, world);
        }
        foreach (var root in scene.Roots.ToArray()) Walk(root, Matrix4x4.Identity);
        // Empty batches were skipped above, so no points means no member was registered without an
        // array.
        if (points.Count == 0) return;
        block.Array = Mesh(points, null, 3);
        blocks.Add(block);
    }

    public void BeginWalk()
    {
        foreach (var member in members.Values) member.In = false;
    }

    public bool Claims(GameObject o, Batch batch, Matrix4x4 world)
    {
        // The match is exact: any difference in the matrix leaves In false, and the part returns
        // to its run once the matrix equals Rest again.
        if (!batch.Material.CastsShadow || !members.TryGetValue((o, batch), out var member) || member.Rest != world) return false;
        return member.In = true;
    }

    /// <summary>Unbroken runs of triangles still in place, as (array, first vertex, count).</summary>
    public IEnumerable<(uint Array, int First, int Count)> Runs()
    {
        foreach (var block in blocks)
        {
            // Relies on Members being in ascending First order, as Build appends them. With parts
            // at 0–36, 36–60 and 60–90 and the middle one out, this yields (0, 36) and (60, 30).
            int first = -1, end = -1;
            foreach (var member in block.Members)
            {
                if (!member.In) continue;
                if (member.First == end) { end += member.Count; continue; }
                if (first >= 0) yield return (block.Array, first, end - first);
                (first, end) = (member.First, member.First + member.Count);
            }
            if (first >= 0) yield return (block.Array, first, end - first);
        }
    }

    public void Drop(Func<Scene, bool> gone)
    {
        foreach (var block in blocks.Where(b => gone(b.Scene)).ToArray())
        {
            DeleteMesh(block.Array);
            blocks.Remove(block);
        }
        // Forgetting these keys lets a later Build register the same parts again.
        foreach (var (key, member) in members.ToArray())
            if (!blocks.Contains(member.Block)) members.Remove(key);
    }
}
