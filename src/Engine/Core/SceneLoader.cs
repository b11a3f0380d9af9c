using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Core;

/// <summary>
/// Additive scene loading by build index. A scene is built away from the main loop, which keeps drawing;
/// it joins the world on the first frame after it is ready.
/// </summary>
public static class SceneLoader
{
    sealed record Job(Scene Scene, Task Work, Action<Scene> Done);
    static readonly Dictionary<int, (string Name, Action<Scene, IProgress<float>> Build)> catalogue = [];
    static readonly List<Job> jobs = [];
    static volatile float progress;

    /// <summary>Runs on the building thread after a scene is built: the desktop evaluates textures and bakes light here.</summary>
    public static Action<Scene, IProgress<float>>? Prepare;
    /// <summary>Runs on the main loop as a scene joins the world, and as one leaves it.</summary>
    public static event Action<Scene>? Joined, Left;
    /// <summary>Windowless runs build on the calling thread, so a stepped clock stays exact.</summary>
    public static bool Synchronous;

    public static float Progress => progress;
    public static bool Busy => jobs.Count > 0;

    public static void Register(int buildIndex, string name, Action<Scene, IProgress<float>> build) => catalogue[buildIndex] = (name, build);

    public static void Clear() => catalogue.Clear();

    public static string NameOf(int buildIndex) => catalogue.TryGetValue(buildIndex, out var e) ? e.Name : "";

    public static void LoadAdditive(int buildIndex, Action<Scene> done)
    {
        if (!catalogue.TryGetValue(buildIndex, out var entry))
        {
            Log.Error("no scene " + buildIndex);
            return;
        }
        var scene = new Scene(entry.Name, buildIndex);
        progress = 0;
        var report = new Reporter(p => progress = p);
        LoadStages.Begin();
        void Work()
        {
            using (LoadStages.Time("build")) entry.Build(scene, report);
            Prepare?.Invoke(scene, report);
            progress = 1;
        }
        var task = Synchronous ? RunNow(Work) : Task.Run(Work);
        jobs.Add(new Job(scene, task, done));
    }

    static Task RunNow(Action work)
    {
        try { work(); return Task.CompletedTask; }
        catch (Exception e) { return Task.FromException(e); }
    }

    public static void Unload(Scene scene, Action done)
    {
        World.Current.Unload(scene);
        Left?.Invoke(scene);
        done();
    }

    /// <summary>Called once a frame on the main loop.</summary>
    public static void Poll()
    {
        foreach (var job in jobs.ToArray())
        {
            if (!job.Work.IsCompleted) continue;
            jobs.Remove(job);
            if (job.Work.Exception is { } e)
            {
                Log.Error($"building {job.Scene.Name} failed: {e.InnerException ?? e}");
                if (World.Strict) throw e;
                continue;
            }
            World.Current.Wake(job.Scene);
            Joined?.Invoke(job.Scene);
            job.Done(job.Scene);
        }
    }

    sealed class Reporter(Action<float> report) : IProgress<float>
    {
        public void Report(float value) => report(value);
    }
}
