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
/// hub while the pointer drags the camera about, whether a still picture is drawn again, the frames while a door or
/// machine moves, the game's logic per frame, and the memory held after the first load and after twenty more.
/// It continues from a save play keeps and goes on as the walkthrough does (see <see cref="BenchPlan"/>).
/// With --dry it walks the same path without the window, to check the path, and its drawing figures mean nothing.
/// </summary>
static class Bench
{
    const double MovingMs = 33, MotionMs = 50, WindowSeconds = 1.5, LoadSeconds = 4, LogicMs = 1, MemoryMb = 1024;
    /// <summary>
    /// How much more may be held after the reloads than after the first load. What one load brings in (painted maps,
    /// textures, vertex lists, the bake's rays) is over 300 MB, so a load that kept even a tenth of it would pass
    /// this within a few loads; what the figure wanders by with nothing kept (the collector's and the driver's pools)
    /// is a few tens of megabytes.
    /// </summary>
    const double GrowthMb = 48;
    const int MovingFrames = 150, StillFrames = 60, MotionFrames = 20;

    public static int Run(Options o)
    {
        int chapter = o.Chapters[0];
        var plan = BenchPlan.For(chapter);
        var keep = Directory.CreateTempSubdirectory("brennix-bench-kept-").FullName;
        var play = Jobs.One(["play", chapter.ToString(), keep, "--date", o.Date.ToString("yyyy-MM-dd")]);
        var saves = Directory.GetFiles(keep, $"c{chapter}-*.save").Order().ToList();
        var save = plan.Save == "" ? saves.LastOrDefault() : saves.FirstOrDefault(s => s.EndsWith($"-{plan.Save}.save"));
        if (play.Code != 0 || save == null)
        {
            Console.WriteLine($"FAILED play left no save \"{plan.Save}\" to continue from: {play.Last}");
            return 1;
        }
        var data = Directory.CreateTempSubdirectory("brennix-bench-").FullName;
        File.Copy(save, Path.Combine(data, GameState.FileName));

        var faults = new List<string>();
        // The game logs when it asks for the chapter and when the chapter's scene joins; each is timed as it is logged.
        var clock = Stopwatch.StartNew();
        var asked = new List<double>();
        var joined = new List<double>();
        void Listen(string line, bool error)
        {
            if (line.StartsWith("LoadLevelAsync ")) asked.Add(clock.Elapsed.TotalSeconds);
            if (line.StartsWith("OnSceneLoaded: ")) joined.Add(clock.Elapsed.TotalSeconds);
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
            for (int i = 0; i < 60 * 60 && !(joined.Count > 0 && Globals.levelLoader is { loadingLevel: -1, loadedLevel: > 0 }); i++)
            {
                session.Frame();
                if (asked.Count > 0 && joined.Count == 0 && Globals.progress is { Text: { Length: > 0 } text }) bars.Add(text);
            }
            if (asked.Count == 0 || joined.Count == 0) throw new Stuck("the chapter did not load behind the title in a minute");
            double load = joined[0] - asked[0];
            Console.WriteLine($"chapter built, baked and uploaded in {load:F2} s (asked for at {asked[0]:F2} s, in at {joined[0]:F2} s), "
                + $"the progress text showing {bars.Count} states; the viewpoint tour over at {clock.Elapsed.TotalSeconds:F2} s");
            Console.WriteLine($"  its stages: {LoadStages.Report}");
            Console.WriteLine($"  its bake: {Brennix.Desktop.Rendering.Preparation.LastReport}");
            if (load > LoadSeconds) faults.Add($"the chapter took {load:F2} s to load");
            if (bars.Count < 2) faults.Add("the progress text did not move while the chapter loaded");
            player.Settle(90);
            player.Button("Canvas Main Menu/Start Button");
            player.Settle();

            var go = new Route(player, chapter);
            var walkthrough = Play.Walkthroughs[chapter];
            void Walk(string goal)
            {
                var step = walkthrough.Goals(player).FirstOrDefault(g => g.Name == goal) ?? throw new Stuck($"the walkthrough has no goal \"{goal}\"");
                if (!step.Met()) step.Reach();
                player.Settle();
                if (!step.Met()) throw new Stuck($"the goal \"{goal}\" was not met");
            }
            var logic = new List<double>();
            var slowest = ("", 0.0);
            void Hubs(string[] hubs, string when = "")
            {
                foreach (var hub in hubs)
                {
                    go.Hub(hub);
                    var (moving, reduced, still, redrawn, bare) = Hub(session, logic);
                    double median = Median(moving);
                    Console.WriteLine($"{hub}{when}: moving median {median:F1} ms, 90th {Percentile(moving, 0.9):F1} ms, {reduced} of {moving.Count} "
                        + $"at two thirds; still median {Median(still):F1} ms, the 3D picture drawn again in {redrawn} of {still.Count} still frames, "
                        + $"{bare} of them with nothing in view changing");
                    if (median > MovingMs) faults.Add($"{hub}{when}: the median moving frame is {median:F1} ms");
                    if (bare > 0) faults.Add($"{hub}{when}: the 3D picture was drawn again in {bare} still frames with nothing in view changing");
                    if (median > slowest.Item2) slowest = (hub + when, median);
                    player.Settle();
                }
            }

            Hubs(plan.First);
            foreach (var goal in plan.Before) Walk(goal);
            var motion = Moving(session, () => plan.Motion.Start(player, go, Walk), plan.Motion.Part);
            double motionMedian = Median(motion);
            Console.WriteLine($"{plan.Motion.What}: median {motionMedian:F1} ms, 90th {Percentile(motion, 0.9):F1} ms over the {motion.Count} frames \"{plan.Motion.Part}\" moved in");
            if (motionMedian > MotionMs) faults.Add($"{plan.Motion.What}: the median frame is {motionMedian:F1} ms");
            foreach (var goal in plan.After) Walk(goal);
            Hubs(plan.Later);
            double first = Held();
            Console.WriteLine($"game logic median {Median(logic):F2} ms, 99th {Percentile(logic, 0.99):F2} ms a frame; {first:F0} MB held after the first load ({Live():F0} MB of it live objects), {Peak():F0} MB at the most");
            if (Median(logic) > LogicMs) faults.Add($"the game's logic takes {Median(logic):F2} ms a frame");
            if (first > MemoryMb) faults.Add($"{first:F0} MB held after the first load");

            // The chapter again and again from the in-game menu, continuing where it was, as a player replays it.
            var loads = new List<double>();
            for (int i = 0; i < o.Loads; i++)
            {
                int before = joined.Count;
                Reload(player, chapter);
                if (joined.Count != before + 1 || asked.Count != joined.Count) throw new Stuck($"reload {i + 1} did not load the chapter once");
                loads.Add(joined[^1] - asked[^1]);
                // The chapter starts over on a reload, so its hubs are timed once in that state here, to set beside the
                // same hubs after all the reloads: what the state changes is not taken for what the loads left behind.
                if (i == 0 && o.Loads > 1)
                {
                    foreach (var goal in plan.Again ?? []) Walk(goal);
                    Hubs(plan.Later, " after one reload");
                }
            }
            if (o.Loads > 0)
            {
                Console.WriteLine($"{o.Loads} reloads from the menu: built, baked and uploaded in median {Median(loads):F2} s, slowest {loads.Max():F2} s; "
                    + $"the last one's stages: {LoadStages.Report}");
                foreach (var goal in plan.Again ?? []) Walk(goal);
                Hubs(plan.Later, " after the reloads");
                double last = Held();
                Console.WriteLine($"{last:F0} MB held after {o.Loads} more loads ({last - first:+0;-0} MB; {Live():F0} MB of it live objects), {Peak():F0} MB at the most");
                if (last > MemoryMb) faults.Add($"{last:F0} MB held after {o.Loads} more loads");
                if (last > first + GrowthMb) faults.Add($"{last - first:F0} MB more held after {o.Loads} more loads than after the first");
            }
            // The most ever held, in the middle of a load too, where the old chapter's leftovers meet the new one's bake.
            if (Peak() > MemoryMb) faults.Add($"{Peak():F0} MB held at the most");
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
    static (List<double> Moving, int Reduced, List<double> Still, int Redrawn, int Bare) Hub(Session session, List<double> logic)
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
        // A picture drawn again is the budget's fault only when nothing in view changed, in that frame or in the
        // settling frames that follow a change; so the changes are watched from before the still frames begin.
        const int Settling = Brennix.Desktop.Rendering.Renderer.FramesToSettle;
        int lastChange = int.MinValue / 2;
        for (int i = 0; i < 60 - Settling - 1; i++) session.Frame();
        // The first frame explained compares with whatever was seen when last explained, so it only sets the start.
        if (renderer != null) renderer.ExplainChanges = true;
        session.Frame();
        for (int i = -Settling; i < 0; i++)
        {
            session.Frame();
            if (renderer != null && renderer.Changes.Any()) lastChange = i;
        }
        var still = new List<double>();
        int redrawn = 0, bare = 0;
        var why = new Dictionary<string, int>();
        for (int i = 0; i < StillFrames; i++)
        {
            session.Frame();
            still.Add(session.DrawMs);
            logic.Add(session.LogicMs);
            if (renderer is null) continue;
            var changes = renderer.Changes.Distinct().ToList();
            if (changes.Count > 0) lastChange = i;
            if (!renderer.Drew) continue;
            redrawn++;
            if (i - lastChange > Settling) bare++;
            foreach (var name in changes) why[name] = why.GetValueOrDefault(name) + 1;
        }
        if (renderer != null) renderer.ExplainChanges = false;
        if (why.Count > 0)
            Console.WriteLine("  the still picture changed with: " + string.Join(", ", why.OrderByDescending(w => w.Value).Take(6).Select(w => $"{w.Key} ({w.Value})")));
        return (moving, reduced, still, redrawn, bare);
    }

    /// <summary>Times every frame in which the part has moved since the frame before, while the pointer sets it going.</summary>
    static List<double> Moving(Session session, Action start, string part)
    {
        var moved = Utils.FindGo(part) ?? throw new Stuck($"no \"{part}\" to watch");
        var frames = new List<double>();
        var last = (moved.LocalPosition, moved.LocalRotation);
        session.Framed = () =>
        {
            var now = (moved.LocalPosition, moved.LocalRotation);
            if (now != last) frames.Add(session.DrawMs);
            last = now;
        };
        try { start(); }
        finally { session.Framed = null; }
        if (frames.Count < MotionFrames) throw new Stuck($"\"{part}\" moved in only {frames.Count} frames");
        return frames;
    }

    /// <summary>Out to the in-game menu, the chapter's restart button, and continue: the chapter is unloaded and loaded afresh.</summary>
    static void Reload(Player player, int chapter)
    {
        // The menu holds the tap gate shut while it shows, so the presses do not wait for the game to be idle. The
        // menu button does nothing while something in the scene still moves, so it is pressed until the menu shows.
        string restart = $"Canvas In Game Menu/Restart Buttons/Restart Button{chapter}";
        for (int tries = 0; tries < 10 && !Shows(restart); tries++)
        {
            Press(player, "Canvas In Game/Game Menu Button");
            for (int i = 0; i < 60 && !Shows(restart); i++) player.Frames.Frame();
        }
        Press(player, restart);
        Press(player, "Canvas Confirm/Continue Button");
        for (int i = 0; i < 90 * 60 && Globals.levelLoader is not { loadingLevel: -1, loadedLevel: > 0, IsStarting: false }; i++) player.Frames.Frame();
        if (Globals.levelLoader is not { loadingLevel: -1, loadedLevel: > 0, IsStarting: false }) throw new Stuck("the chapter did not load again in a minute and a half");
        player.Settle();
    }

    static bool Shows(string path) =>
        Brennix.Engine.SceneGraph.World.Current.Find(path)?.Get<Brennix.Engine.Ui.UiButton>() is { } button && Sight.Button(button) != null;

    /// <summary>Presses a button as soon as it shows and takes the pointer, within five seconds.</summary>
    static void Press(Player player, string path)
    {
        for (int i = 0; i < 5 * 60; i++)
        {
            if (Brennix.Engine.SceneGraph.World.Current.Find(path)?.Get<Brennix.Engine.Ui.UiButton>() is { } button && Sight.Button(button) is { } at)
            {
                Host.Send(new InputEvent(InputKind.Move, at));
                Host.Send(new InputEvent(InputKind.Down, at));
                player.Frames.Frame();
                Host.Send(new InputEvent(InputKind.Up, at));
                player.Frames.Frame();
                return;
            }
            player.Frames.Frame();
        }
        throw new Stuck($"button \"{path}\" did not show");
    }

    static double Held() => Process.GetCurrentProcess().WorkingSet64 / 1048576.0;

    /// <summary>What the collector finds still reachable, after a full collection: what a load leaves behind, apart from the driver's.</summary>
    static double Live() => GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;

    static double Peak() => Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0;

    static double Median(List<double> values) => Percentile(values, 0.5);

    static double Percentile(List<double> values, double at)
    {
        if (values.Count == 0) return 0;
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(at * sorted.Count))];
    }

    static string LoadAverage() => File.Exists("/proc/loadavg") ? string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
