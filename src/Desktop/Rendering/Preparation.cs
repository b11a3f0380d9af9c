using System.Numerics;
using System.Runtime.CompilerServices;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Desktop.Rendering;

/// <summary>
/// Runs on the building thread once a scene is built: paints its surfaces, renders its sounds and bakes its light
/// with every object where it rests. Lamps are baked per room, each into the bounce slot of its place in the room.
/// </summary>
public static class Preparation
{
    /// <summary>Rays per vertex for occlusion and bounce.</summary>
    public static int Rays = 160;
    static readonly ConditionalWeakTable<Light, StrongBox<int>> slots = new();
    static readonly ConditionalWeakTable<GameObject, StrongBox<Matrix4x4>> rest = new();

    /// <summary>The bounce slot a lamp was baked into, or -1 when it has none (a fourth lamp in its room, or added later).</summary>
    public static int SlotOf(Light light) => slots.TryGetValue(light, out var slot) ? slot.Value : -1;

    /// <summary>Where the object stood when its light was baked.</summary>
    public static Matrix4x4? RestOf(GameObject o) => rest.TryGetValue(o, out var at) ? at.Value : null;

    /// <summary>The object's move since the bake: current world × inverse(rest world).</summary>
    public static Matrix4x4 Motion(GameObject o, Matrix4x4 world) =>
        RestOf(o) is { } at && Matrix4x4.Invert(at, out var inverse) ? inverse * world : Matrix4x4.Identity;

    /// <summary>What the last preparation did and how long each part took, for reports.</summary>
    public static string LastReport { get; private set; } = "";

    static readonly System.Collections.Concurrent.ConcurrentQueue<(Surface Surface, long Bytes)> painted = new();
    static long waiting, lastTaken;
    /// <summary>
    /// Painting holds back while this much waits for the card. Less kept the painters waiting on the main loop and
    /// slowed every load by a tenth; the peak is held down by the collections as maps are taken.
    /// </summary>
    const long WaitingBytes = 64L << 20;
    /// <summary>A main loop that has not looked for painted maps in this long is not drawing (a minimised window).</summary>
    const double TakerGone = 250;

    /// <summary>
    /// For the main loop, which owns the card: the next painted surface waiting to go onto it, if any. Asking says
    /// the loop is there to take them.
    /// </summary>
    public static Surface? NextPainted()
    {
        Interlocked.Exchange(ref lastTaken, System.Diagnostics.Stopwatch.GetTimestamp());
        if (!painted.TryDequeue(out var next)) return null;
        Interlocked.Add(ref waiting, -next.Bytes);
        return next.Surface;
    }

    const int SoundsAtOnce = 4, SurfacesAtOnce = 3;
    const float LongSound = 5;

    public static void Run(Scene scene, IProgress<float> progress)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The progress text keeps moving through the rest of the way, however far the build took it.
        float from = Math.Clamp(Engine.Core.SceneLoader.Progress, 0, .9f);
        void Done(float part) => progress.Report(from + (.99f - from) * part);
        var placed = Placed(scene);
        var surfaces = scene.All().SelectMany(o => o.Mesh?.Batches ?? []).Select(b => b.Material.Surface).Distinct().ToArray();
        var clips = scene.All().SelectMany(o => o.GetAll<AudioSource>()).Select(a => a.Clip).OfType<Engine.Audio.SoundClip>().Distinct().ToArray();
        // Nothing else waits for the sounds, and the music alone is a long stretch of one core, so they render beside
        // the bake and the painting and are waited for only at the end.
        var sounds = Task.Run(() =>
        {
            // A few at a time, the longest first: each leaves scratch of several times its length until it is collected.
            using (LoadStages.Time("sounds"))
                Parallel.ForEach(clips.OrderByDescending(c => c.Seconds), new ParallelOptions { MaxDegreeOfParallelism = SoundsAtOnce }, clip =>
                {
                    _ = clip.Pcm;
                    // A long one (the music) leaves its scratch among the old objects, where only a full collection
                    // finds it; one on the side, while the others go on, keeps it from piling up.
                    if (clip.Seconds >= LongSound) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
                });
            // Rendering leaves several times the finished samples behind it in scratch buffers, freed here, while the bake runs.
            using (LoadStages.Time("sounds collected")) Platform.Memory.GiveBack();
        });
        // The bake asks only for each surface's average colour, which a coarse look at its recipe gives; the maps
        // themselves are painted after it, so the bake's copies of the room are gone before they take their room.
        using (LoadStages.Time("colours")) Parallel.ForEach(surfaces, surface => _ = surface.Mean);
        var lights = new List<BakeLight>();
        foreach (var room in scene.All().SelectMany(o => o.GetAll<Light>()).Where(l => l.Enabled && Standing(l.GameObject)).GroupBy(l => l.Room))
            foreach (var (index, light) in room.Index())
            {
                slots.AddOrUpdate(light, new StrongBox<int>(index < 3 ? index : -1));
                if (index < 3)
                    lights.Add(new(light.GameObject.Position, light.Color, light.Axis, light.Cone, light.Spill, light.TwoEnded, light.Radius, index));
            }

        var seen = new HashSet<List<Vertex>>(ReferenceEqualityComparer.Instance);
        var parts = new List<(BakePart Part, List<Vertex> Original, Matrix4x4 World)>();
        foreach (var (o, world) in placed)
        {
            rest.AddOrUpdate(o, new StrongBox<Matrix4x4>(world));
            foreach (var batch in o.Mesh!.Batches)
            {
                if (batch.Indices.Count == 0 || !seen.Add(batch.Vertices)) continue;
                var inRoom = batch.Vertices.Select(v => v with
                {
                    Position = Vector3.Transform(v.Position, world),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(v.Normal, world)),
                }).ToArray();
                parts.Add((new BakePart(inRoom, batch.Indices, batch.Material, o.Mesh.LeastOpen), batch.Vertices, world));
            }
        }
        long gathered = clock.ElapsedMilliseconds;
        using (LoadStages.Time("bake")) Bake.Run([.. parts.Select(p => p.Part)], lights, Rays);
        foreach (var (part, original, _) in parts)
            for (int i = 0; i < original.Count; i++)
            {
                var v = original[i];
                v.Wear.Z = part.Vertices[i].Wear.Z;
                v.Bounce = part.Vertices[i].Bounce;
                original[i] = v;
            }
        long baked = clock.ElapsedMilliseconds;
        string counts = $"{parts.Sum(p => p.Part.Vertices.Length)} vertices at {Bake.LastSites} places, {parts.Sum(p => p.Part.Indices.Count) / 3} triangles, {lights.Count} lamps, {Bake.LastRays / 1e6:F1} million rays, at most {Rays} a place";
        parts.Clear();
        parts.TrimExcess();
        seen.Clear();
        using (LoadStages.Time("collect")) Platform.Memory.GiveBack();
        Done(.5f);
        // Hidden things too, so showing one later paints nothing on the main loop. The main loop takes each onto the
        // card as it is painted, so a chapter's maps are never all held here at once beside the card's copies.
        // A few at a time: each one's painting already runs on every core, row by row, and each holds scratch of
        // several times its maps while it paints, so more side by side only piles that up.
        using (LoadStages.Time("surfaces")) Parallel.ForEach(surfaces, new ParallelOptions { MaxDegreeOfParallelism = SurfacesAtOnce }, surface =>
        {
            var maps = surface.Evaluate();
            long bytes = 4L * (maps.AlbedoLevels.Sum(l => l.LongLength) + maps.DetailLevels.Sum(l => l.LongLength));
            Interlocked.Add(ref waiting, bytes);
            painted.Enqueue((surface, bytes));
            // Held back while the main loop has a pile to take, as long as it is there to take it.
            while (Interlocked.Read(ref waiting) > WaitingBytes && System.Diagnostics.Stopwatch.GetElapsedTime(Interlocked.Read(ref lastTaken)).TotalMilliseconds < TakerGone)
                Thread.Sleep(2);
        });
        LastReport = $"{scene.Name}: bake {baked - gathered} ms ({counts}), surfaces {clock.ElapsedMilliseconds - baked} ms";
        using (LoadStages.Time("sounds waited for")) sounds.Wait();
        // What the painters used on the way, and the drawings they painted from, are let go and handed back before
        // the upload, which would otherwise pile the card's copy of the geometry on top of them.
        using (LoadStages.Time("collect"))
        {
            Engine.Graphics.PaintSources.LetGo();
            Platform.Memory.GiveBack();
        }
        Done(1);
    }

    /// <summary>Objects that draw, with their world matrices, as the scene will stand once it wakes.</summary>
    static List<(GameObject Object, Matrix4x4 World)> Placed(Scene scene)
    {
        var placed = new List<(GameObject, Matrix4x4)>();
        void Walk(GameObject o, Matrix4x4 parent)
        {
            if (!o.ActiveSelf) return;
            var world = o.LocalMatrix * parent;
            if (o.Mesh != null) placed.Add((o, world));
            foreach (var child in o.Children) Walk(child, world);
        }
        foreach (var root in scene.Roots.ToArray()) Walk(root, Matrix4x4.Identity);
        return placed;
    }

    static bool Standing(GameObject o)
    {
        for (var at = o; at != null; at = at.Parent) if (!at.ActiveSelf) return false;
        return true;
    }
}
