using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Menus.Widgets;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Commands;

/// <summary>
/// Without a window: every viewpoint row has its camera; no camera, anywhere in its orbit, stands inside a volume,
/// has its near plane cut a face, sees through the back of one or through a gap into nothing; and every thing the
/// walkthrough taps shows at least 24 x 24 pixels at 1280 x 720 and is on screen at 4:3 and 21:9.
/// </summary>
/// <remarks>
/// The seasonal corners show their things only in their season, so the viewpoints are looked at on the day asked
/// for and at Halloween and on Christmas Eve, each in a process of its own. A row that looks at something else in
/// a season than on the day (the pumpkin, the Christmas box) is judged in that season; any other row on the day,
/// and also by what a season adds to its view.
/// </remarks>
static class Audit
{
    const int Square = 24;
    static readonly Vector2 Wide = new(1680, 720), Narrow = new(960, 720);

    public static int Run(Options o)
    {
        var clock = Stopwatch.StartNew();
        int chapter = o.Chapters[0];
        DateTime[] dates = [o.Date, new(o.Date.Year, 10, 31, 20, 0, 0), new(o.Date.Year, 12, 24, 20, 0, 0)];
        var runs = dates.Select((d, i) => (string[])["audit-one", chapter.ToString(), "--date", d.ToString("yyyy-MM-dd"),
            .. i > 0 ? ["--views-only"] : Array.Empty<string>(), .. o.Window ? ["--window"] : Array.Empty<string>(),
            .. o.Folder != "" ? [o.Folder] : Array.Empty<string>()]).ToList();
        // Windows draw one at a time; without them the three days are looked at together.
        var results = o.Window ? [.. runs.Select(Jobs.One)] : Jobs.Run(runs);
        var problems = new List<string>();
        var byDay = new List<Dictionary<string, List<Views.Finding>>>();
        var looks = new List<Dictionary<string, string>>();
        int rows = 0, poses = 0, targets = 0;
        for (int i = 0; i < dates.Length; i++)
        {
            var r = results[i];
            var findings = new List<Views.Finding>();
            var at = new Dictionary<string, string>();
            foreach (var line in r.Lines)
            {
                var f = line.Split('\t');
                switch (f[0])
                {
                    case "finding": findings.Add(new(f[1], f[2], int.Parse(f[3], CultureInfo.InvariantCulture), f[4])); break;
                    case "looks": at[f[1]] = f[2]; break;
                    case "target": problems.Add(f[1]); break;
                    case "figure" when i == 0: (rows, poses, targets) = (Int(f[1]), Int(f[2]), Int(f[3])); break;
                    case "figure": poses += Int(f[2]); break;
                    default: if (i == 0 || r.Code != 0) Console.WriteLine(line); break;
                }
            }
            if (r.Code != 0 && !r.Lines.Any(l => l.StartsWith("figure"))) problems.Add($"the look on {dates[i]:yyyy-MM-dd} failed: {r.Last}");
            byDay.Add(findings.GroupBy(f => f.Row).ToDictionary(g => g.Key, g => g.ToList()));
            looks.Add(at);
        }
        var seasonal = new List<string>();
        foreach (var row in byDay.SelectMany(d => d.Keys).Distinct())
        {
            var day = byDay[0].GetValueOrDefault(row, []);
            string Looks(int d) => looks[d].GetValueOrDefault(row, "");
            int season = Enumerable.Range(1, dates.Length - 1).FirstOrDefault(s => Looks(s) != Looks(0));
            if (season > 0)
            {
                seasonal.Add($"\"{row}\" on {dates[season]:MM-dd} (at \"{Looks(season)}\")");
                problems.AddRange(byDay[season].GetValueOrDefault(row, []).Select(f => $"{f.Text} (on {dates[season]:MM-dd})"));
                continue;
            }
            problems.AddRange(day.Select(f => f.Text));
            for (int s = 1; s < dates.Length; s++)
                foreach (var f in byDay[s].GetValueOrDefault(row, []))
                    if (!day.Any(d => d.Kind == f.Kind)) problems.Add($"{f.Text} (on {dates[s]:MM-dd} only)");
        }
        if (seasonal.Count > 0) Console.WriteLine("  judged in their season: " + string.Join(", ", seasonal));
        foreach (var p in problems) Console.WriteLine("  " + p);
        Console.WriteLine($"{problems.Count} problems in {rows} viewpoint rows, {poses} camera poses and {targets} targets, in {clock.Elapsed.TotalSeconds:F0} s");
        return problems.Count == 0 && results.All(r => r.Code == 0 || r.Lines.Any(l => l.StartsWith("figure"))) ? 0 : 1;
    }

    static int Int(string s) => int.Parse(s, CultureInfo.InvariantCulture);

    /// <summary>The child: one day's look at the viewpoints and, on the day asked for, the walkthrough's targets.</summary>
    public static int One(Options o)
    {
        int chapter = o.Chapters[0];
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
            display.Save(Path.Combine(into, $"{o.Date:MMdd}-{name.Replace(' ', '-')}.png"));
        }
        : null;
        var (rows, poses, found) = Views.Check(picture);
        foreach (var f in found) Console.WriteLine($"finding\t{f.Row}\t{f.Kind}\t{f.Count}\t{f.Text}");
        foreach (var (row, thing) in Views.LooksAt()) Console.WriteLine($"looks\t{row}\t{thing}");
        var seen = new HashSet<string>();
        var problems = new List<string>();
        int code = 0;
        if (!o.ViewsOnly)
        {
            player.Aimed = (name, target, past, aim) =>
            {
                if (seen.Add(name + " from " + MoveCamera.currentCamera)) Target(name, target, past, problems);
            };
            code = Play.Attempt(player, () => { Play.Chapter(player, Play.Walkthroughs[chapter]); return 0; });
            if (code != 0) problems.Add($"chapter {chapter}: the walkthrough stopped: {Play.Last}");
        }
        foreach (var p in problems) Console.WriteLine($"target\t{p}");
        Console.WriteLine($"figure\t{rows}\t{poses}\t{seen.Count}");
        return code;
    }

    /// <summary>The target as the player is about to tap it: its biggest uncovered square here, and whether the other shapes of window show it.</summary>
    static void Target(string name, GameObject target, string? past, List<string> problems)
    {
        string where = $"\"{name}\" from \"{MoveCamera.currentCamera}\"";
        var rays = new Rays();
        int side = Side(Sight.Pixels(target, 4, rays, past));
        if (side < Square) problems.Add($"{where} offers {side} x {side} pixels at 1280x720, less than {Square} x {Square}");
        var size = Screen.Size;
        try
        {
            foreach (var (shape, screen) in new[] { ("4:3", Narrow), ("21:9", Wide) })
            {
                Reshape(screen);
                if (Sight.Pixels(target, 4, rays, past).Count == 0) problems.Add($"{where} is off screen at {shape} ({screen.X:F0}x{screen.Y:F0})");
            }
        }
        finally { Reshape(size); }
    }

    /// <summary>The window at another shape, with the canvases' anchored elements moved as a frame would move them.</summary>
    static void Reshape(Vector2 screen)
    {
        Screen.Size = screen;
        foreach (var o in World.Current.All())
            if (o.ActiveInHierarchy && o.Get<Anchor>() is { Enabled: true } anchor) anchor.Apply();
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
        // Each grid point stands for the 4 x 4 pixels about it.
        return best * 4;
    }
}
