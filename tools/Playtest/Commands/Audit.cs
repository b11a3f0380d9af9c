using System.Diagnostics;
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Input;
using Brennix.Game;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Commands;

/// <summary>
/// Without a window: every viewpoint row has its camera; no camera, anywhere in its orbit, stands inside a volume
/// or next to a surface, or looks through a gap into nothing; and every thing the walkthrough taps shows at least
/// 24 x 24 pixels at 1280 x 720 and is on screen at 4:3 and 21:9.
/// </summary>
static class Audit
{
    const int Square = 24;
    static readonly Vector2 Wide = new(1680, 720), Narrow = new(960, 720);

    public static int Run(Options o)
    {
        var clock = Stopwatch.StartNew();
        var problems = new List<string>();
        int rows = 0, poses = 0, targets = 0;
        foreach (int chapter in o.Chapters)
        {
            var folder = Directory.CreateTempSubdirectory("brennix-audit-").FullName;
            Play.Reached(folder, chapter);
            // In the window, the first pose of each viewpoint that sees out is pictured, into the folder given.
            using var session = new Session(folder, o.Seed, o.Date, o.Window);
            var player = new Player(session, Play.Busy);
            player.Settle(90);
            player.Button("Canvas Main Menu/Start Button");
            player.Settle();
            var into = o.Folder == "" ? "audit" : o.Folder;
            Action<string>? picture = session.Display is { } display ? name =>
            {
                Directory.CreateDirectory(into);
                display.Settle();
                display.Save(Path.Combine(into, name.Replace(' ', '-') + ".png"));
            }
            : null;
            var views = Views.Check(problems, picture);
            rows += views.Rows;
            poses += views.Poses;
            var seen = new HashSet<string>();
            player.Aimed = (name, target, aim, past) =>
            {
                if (seen.Add(name + " from " + MoveCamera.currentCamera)) { targets++; Target(name, target, past, problems); }
            };
            // The walkthrough's own figure is the goals it reached; only a stuck player is a failure.
            int code = Play.Attempt(player, () =>
            {
                Play.Chapter(player, Play.Walkthroughs[chapter]);
                return 0;
            });
            if (code != 0) problems.Add($"chapter {chapter}: the walkthrough stopped: {Play.Last}");
        }
        foreach (var p in problems) Console.WriteLine("  " + p);
        Console.WriteLine($"{problems.Count} problems in {rows} viewpoint rows, {poses} camera poses and {targets} targets, in {clock.Elapsed.TotalSeconds:F0} s");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The target as the player is about to tap it, looking past what it looks past: its biggest uncovered square
    /// here, and whether the other shapes of window show it.
    /// </summary>
    static void Target(string name, Brennix.Engine.SceneGraph.GameObject target, string? past, List<string> problems)
    {
        string where = $"\"{name}\" from \"{MoveCamera.currentCamera}\"";
        var rays = new Rays();
        var found = Sight.Pixels(target, 4, rays, past);
        int side = Side(found);
        if (side < Square) problems.Add($"{where} offers {side} x {side} pixels at 1280x720, less than {Square} x {Square}");
        var size = Screen.Size;
        try
        {
            foreach (var (shape, screen) in new[] { ("4:3", Narrow), ("21:9", Wide) })
            {
                Screen.Size = screen;
                if (Sight.Pixels(target, 8, rays, past).Count == 0) problems.Add($"{where} is off screen at {shape} ({screen.X:F0}x{screen.Y:F0})");
            }
        }
        finally { Screen.Size = size; }
    }

    /// <summary>The side of the biggest square of found pixels, on the 4-pixel grid they were found on.</summary>
    static int Side(List<Vector2> found)
    {
        var set = found.Select(p => ((int)p.X / 4, (int)p.Y / 4)).ToHashSet();
        int best = 0;
        var run = new Dictionary<(int, int), int>();
        foreach (var (x, y) in set.OrderBy(c => c.Item2).ThenBy(c => c.Item1))
        {
            int n = 1 + Math.Min(run.GetValueOrDefault((x - 1, y)), Math.Min(run.GetValueOrDefault((x, y - 1)), run.GetValueOrDefault((x - 1, y - 1))));
            run[(x, y)] = n;
            best = Math.Max(best, n);
        }
        // n grid points in a row span n - 1 steps, plus half a step at each end.
        return best * 4;
    }
}
