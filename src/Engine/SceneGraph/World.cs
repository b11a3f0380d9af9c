using Brennix.Engine.Core;

namespace Brennix.Engine.SceneGraph;

/// <summary>
/// Every loaded scene and the frame: pointer events, ticks, late ticks. There is one world at a time;
/// a test that wants a fresh game makes a new one.
/// </summary>
public sealed class World
{
    public static World Current { get; private set; } = new();
    public readonly List<Scene> Scenes = [];
    public Scene? ActiveScene;
    readonly List<Component> startQueue = [];
    /// <summary>Under the playtest tool an exception fails the run instead of being logged and passed over.</summary>
    public static bool Strict;
    public static event Action<Exception>? Failed;

    public static World Reset() => Current = new World();

    public Scene Load(Scene scene, Action<Scene> build)
    {
        Scenes.Add(scene);
        build(scene);
        Wake(scene);
        return scene;
    }

    /// <summary>Marks a built scene as loaded and runs its enable hooks.</summary>
    public void Wake(Scene scene)
    {
        if (!Scenes.Contains(scene)) Scenes.Add(scene);
        scene.Loaded = true;
        foreach (var root in scene.Roots.ToArray())
            if (root.ActiveSelf) root.Propagate(true);
    }

    public void Unload(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
            if (root.ActiveInHierarchy) root.Propagate(false);
        scene.Loaded = false;
        Scenes.Remove(scene);
        startQueue.RemoveAll(c => c.GameObject.Scene == scene);
        if (ActiveScene == scene) ActiveScene = Scenes.LastOrDefault();
        // The game may keep a name or an object of the chapter it left (a puzzle's state outlives its chapter), and
        // through one object the whole scene: its shapes and sounds, the bulk of a chapter, go now all the same.
        foreach (var o in scene.All())
        {
            o.Mesh = null;
            foreach (var source in o.GetAll<Components.AudioSource>())
            {
                source.Stop();
                source.Clip = null;
            }
        }
        GameObject.Touch();
    }

    internal void QueueStart(Component c) => startQueue.Add(c);

    /// <summary>Runs pending start hooks, in the order the components woke; a start may wake more.</summary>
    public void RunStarts()
    {
        for (int round = 0; round < 16 && startQueue.Count > 0; round++)
        {
            var batch = startQueue.ToArray();
            startQueue.Clear();
            var waiting = new List<Component>();
            foreach (var c in batch)
            {
                if (c.Started) continue;
                if (!c.IsActiveAndEnabled) { waiting.Add(c); continue; }
                c.Started = true;
                c.AwaitingStart = false;
                Guard(c, c.Start);
            }
            startQueue.InsertRange(0, waiting);
            if (waiting.Count == batch.Length) break;
        }
    }

    /// <summary>One frame's ticks, after the pointer events have been delivered.</summary>
    public void Tick()
    {
        RunStarts();
        var live = Live().ToArray();
        foreach (var c in live) if (c.IsActiveAndEnabled) Guard(c, c.Update);
        foreach (var c in live) if (c.IsActiveAndEnabled) Guard(c, c.LateUpdate);
    }

    IEnumerable<Component> Live() =>
        Scenes.ToArray().SelectMany(s => s.All()).Where(o => o.ActiveInHierarchy).SelectMany(o => o.Components.ToArray());

    public GameObject? Find(string path)
    {
        foreach (var s in Scenes)
            if (s.Find(path) is { } found) return found;
        return null;
    }

    /// <summary>Every object in the loaded scenes named <paramref name="name"/>, inactive ones included.</summary>
    public IEnumerable<GameObject> All() => Scenes.ToArray().SelectMany(s => s.All());

    public void Guard(Component c, Action hook)
    {
        try { hook(); }
        catch (Exception e)
        {
            Log.Error($"{c.GetType().Name} on {c.GameObject?.Path}: {e}");
            Failed?.Invoke(e);
            if (Strict) throw;
        }
    }
}
