using System.Diagnostics;
using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Game.Progress;
using Brennix.Playtest.Playing;
using Brennix.Playtest.Walkthroughs;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Commands;

/// <summary>
/// The budget in the real window at 1280 x 720: how soon the window is up, how long the chapter takes to build,
/// bake and upload before its viewpoint tour (and whether the progress text moves meanwhile), the frame at each
/// hub while the pointer drags the camera about, whether a still picture is drawn again, the game's logic per
/// frame, and the memory held. It continues from the last save play keeps, so every hub can be walked to.
/// With --dry it walks the same path without the window, to check the path, and its drawing figures mean nothing.
/// </summary>
static class Bench
{
    const double MovingMs = 33, WindowSeconds = 1.5, LoadSeconds = 4, LogicMs = 1, MemoryMb = 1024;
    const int MovingFrames = 150, StillFrames = 60;

    public static int Run(Options o)
    {
        int chapter = o.Chapters[0];
        var keep = Directory.CreateTempSubdirectory("brennix-bench-kept-").FullName;
        var play = Jobs.One(["play", chapter.ToString(), keep, "--date", o.Date.ToString("yyyy-MM-dd")]);
        var save = Directory.GetFiles(keep, $"c{chapter}-*.save").Order().LastOrDefault();
        if (play.Code != 0 || save == null)
        {
            Console.WriteLine($"FAILED play left no save to continue from: {play.Last}");
            return 1;
        }
        var data = Directory.CreateTempSubdirectory("brennix-bench-").FullName;
        File.Copy(save, Path.Combine(data, GameState.FileName));

        var faults = new List<string>();
        // The game logs when it asks for the chapter and when the chapter's scene joins; each is timed as it is logged.
        var clock = Stopwatch.StartNew();
        double asked = -1, joined = -1;
        void Listen(string line, bool error)
        {
            if (asked < 0 && line.StartsWith("LoadLevelAsync ")) asked = clock.Elapsed.TotalSeconds;
            if (joined < 0 && line.StartsWith("OnSceneLoaded: ")) joined = clock.Elapsed.TotalSeconds;
        }
        Log.Written += Listen;
        using var session = new Session(data, o.Seed, o.Date, window: !o.Dry);
        session.Frame();
        double windowUp = clock.Elapsed.TotalSeconds;
        if (windowUp > WindowSeconds) faults.Add($"the window took {windowUp:F2} s to come up");
        Console.WriteLine($"window up, the game started and its first frame shown in {windowUp:F2} s");

        var player = new Player(session, Play.Busy);
        int code = Play.Attempt(player, () =>
        {
            // The title shows while the chapter loads behind it.
            var bars = new HashSet<string>();
            for (int i = 0; i < 60 * 60 && !(joined >= 0 && Globals.levelLoader is { loadingLevel: -1, loadedLevel: > 0 }); i++)
            {
                session.Frame();
                if (asked >= 0 && joined < 0 && Globals.progress is { Text: { Length: > 0 } text }) bars.Add(text);
            }
            if (asked < 0 || joined < 0) throw new Stuck("the chapter did not load behind the title in a minute");
            double load = joined - asked;
            Console.WriteLine($"chapter built, baked and uploaded in {load:F2} s (asked for at {asked:F2} s, in at {joined:F2} s), "
                + $"the progress text showing {bars.Count} states; the viewpoint tour over at {clock.Elapsed.TotalSeconds:F2} s");
            if (load > LoadSeconds) faults.Add($"the chapter took {load:F2} s to load");
            if (bars.Count < 2) faults.Add("the progress text did not move while the chapter loaded");
            player.Settle(90);
            player.Button("Canvas Main Menu/Start Button");
            player.Settle();

            var go = new Route(player);
            var logic = new List<double>();
            var slowest = ("", 0.0);
            foreach (var hub in new[] { "Camera Center", "Camera Center2", "Camera Center3" })
            {
                go.Hub(hub);
                var (moving, reduced, still, redrawn) = Hub(session, logic);
                double median = Median(moving);
                Console.WriteLine($"{hub}: moving median {median:F1} ms, 90th {Percentile(moving, 0.9):F1} ms, {reduced} of {moving.Count} "
                    + $"at two thirds; still median {Median(still):F1} ms, the 3D picture drawn again in {redrawn} of {still.Count} still frames");
                if (median > MovingMs) faults.Add($"{hub}: the median moving frame is {median:F1} ms");
                if (redrawn > 0) faults.Add($"{hub}: the 3D picture was drawn again in {redrawn} still frames");
                if (median > slowest.Item2) slowest = (hub, median);
                player.Settle();
            }
            double memory = Process.GetCurrentProcess().WorkingSet64 / 1048576.0;
            Console.WriteLine($"game logic median {Median(logic):F2} ms, 99th {Percentile(logic, 0.99):F2} ms a frame; {memory:F0} MB held");
            if (Median(logic) > LogicMs) faults.Add($"the game's logic takes {Median(logic):F2} ms a frame");
            if (memory > MemoryMb) faults.Add($"{memory:F0} MB held");
            Console.WriteLine("not measured here: frames while a door or machine moves, and memory after twenty chapter loads");
            foreach (var f in faults) Console.WriteLine("  over budget: " + f);
            Console.WriteLine($"median {slowest.Item2:F0} ms: the slowest hub's frame while the camera moves, at \"{slowest.Item1}\"; "
                + $"{faults.Count} over budget; measured at a load average of {LoadAverage()}");
            return faults.Count == 0 ? 0 : 1;
        });
        Log.Written -= Listen;
        return code;
    }

    /// <summary>
    /// The pointer drags the camera left and right and up and down for a while, each frame timed; then, let go,
    /// the picture settles and the still frames are timed and watched for a redraw.
    /// </summary>
    static (List<double> Moving, int Reduced, List<double> Still, int Redrawn) Hub(Session session, List<double> logic)
    {
        var camera = Brennix.Engine.Components.Camera.Main ?? throw new Stuck("no main camera");
        var before = camera.GameObject.Rotation;
        int turned = 0;
        var renderer = session.Display?.Renderer;
        var centre = Screen.Size / 2;
        var moving = new List<double>();
        int reduced = 0;
        Host.Send(new InputEvent(InputKind.Move, centre));
        Host.Send(new InputEvent(InputKind.Down, centre));
        session.Frame();
        for (int i = 0; i < MovingFrames; i++)
        {
            float t = i / (float)MovingFrames * MathF.Tau;
            Host.Send(new InputEvent(InputKind.Move, centre + new Vector2(MathF.Sin(t) * 400, MathF.Sin(2 * t) * 60)));
            session.Frame();
            moving.Add(session.DrawMs);
            if (camera.GameObject.Rotation != before) turned++;
            logic.Add(session.LogicMs);
            if (renderer is { Reduced: true }) reduced++;
        }
        Host.Send(new InputEvent(InputKind.Up, centre));
        session.Frame();
        if (turned < MovingFrames / 2) throw new Stuck($"the drag turned the camera in only {turned} of {MovingFrames} frames at \"{MoveCamera.currentCamera}\"");
        for (int i = 0; i < 60; i++) session.Frame();
        var still = new List<double>();
        int redrawn = 0;
        for (int i = 0; i < StillFrames; i++)
        {
            session.Frame();
            still.Add(session.DrawMs);
            logic.Add(session.LogicMs);
            if (renderer is { Drew: true }) redrawn++;
        }
        return (moving, reduced, still, redrawn);
    }

    static double Median(List<double> values) => Percentile(values, 0.5);

    static double Percentile(List<double> values, double at)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(at * sorted.Count))];
    }

    static string LoadAverage() => File.Exists("/proc/loadavg") ? string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
