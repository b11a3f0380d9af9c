using Brennix.Game.Progress;
using Brennix.Playtest.Playing;
using Brennix.Playtest.Walkthroughs;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Commands;

/// <summary>
/// From the title screen through each chapter asked for, by its walkthrough, with the pointer only. After every
/// goal that changed the save, a copy of the save is kept (in the folder given, or beside the run's data), for
/// resume and monkey to start from.
/// </summary>
static class Play
{
    public static readonly Dictionary<int, IWalkthrough> Walkthroughs = new()
    {
        [1] = new Chapter1(),
        [2] = new Chapter2(),
        [3] = new Chapter3(),
        [4] = new Chapter4(),
        [5] = new Chapter5(),
        [6] = new Chapter6(),
        [7] = new Chapter7(),
    };

    public static int Run(Options o)
    {
        if (o.Window && o.Chapters.Length > 1) return EachInItsWindow(o);
        var keep = o.Folder != "" ? o.Folder : Path.Combine(Directory.CreateTempSubdirectory("brennix-kept-").FullName);
        var (code, kept) = Record(o, keep);
        if (code != 0) return code;
        Console.WriteLine($"{kept.Count} saves kept in {keep}");
        Console.WriteLine(Figure);
        return 0;
    }

    /// <summary>
    /// Drawing in the real window costs far more than the game itself, so in the window each chapter is played in a
    /// process and a window of its own, from the save of a player who finished the one before, a few at a time.
    /// The whole game from a fresh save, chapter after chapter, is the run without a window.
    /// </summary>
    static int EachInItsWindow(Options o)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var runs = o.Chapters.Select(c => new[] { "play", c.ToString(), "--window", "--fps", o.Fps.ToString(), "--seed", o.Seed.ToString(), "--date", o.Date.ToString("yyyy-MM-dd") }).ToList();
        var results = Jobs.Run(runs);
        int failed = 0;
        long[] sums = new long[4];
        foreach (var (chapter, r) in o.Chapters.Zip(results))
        {
            Console.WriteLine($"{(r.Code == 0 ? "ok" : "FAILED")}  chapter {chapter} ({r.Took.TotalSeconds:F0} s): {r.Last}");
            if (r.Code != 0)
            {
                failed++;
                foreach (var line in r.Lines.SkipLast(1).TakeLast(10)) Console.WriteLine("    " + line);
                continue;
            }
            var m = System.Text.RegularExpressions.Regex.Match(r.Last, @"^(\d+) goals, (\d+) of \d+ cards, (\d+) taps, (\d+) frames");
            for (int i = 0; i < 4 && m.Success; i++) sums[i] += long.Parse(m.Groups[i + 1].Value);
        }
        Console.WriteLine($"{o.Chapters.Length - failed} of {o.Chapters.Length} chapters played through in the window, in {clock.Elapsed.TotalSeconds:F0} s");
        Console.WriteLine($"{sums[0]} goals, {sums[1]} of {3 * o.Chapters.Length} cards, {sums[2]} taps, {sums[3]} frames");
        return failed == 0 && sums[1] == 3 * o.Chapters.Length ? 0 : 1;
    }

    /// <summary>The last line of the latest run.</summary>
    static string Figure = "";

    /// <summary>
    /// Plays the chapters from a fresh save and keeps the saves it passes through. Chapters that do not follow on
    /// from the one before (a later one built before those between) start from a save of their own, in a new run.
    /// </summary>
    public static (int Code, List<Kept> Saves) Record(Options o, string keep)
    {
        Directory.CreateDirectory(keep);
        var kept = new List<Kept>();
        long goals = 0, cards = 0, taps = 0, frames = 0;
        string drawn = "";
        foreach (var run in Runs(o.Chapters))
        {
            var folder = Directory.CreateTempSubdirectory("brennix-play-").FullName;
            Reached(folder, run[0], o.Cards);
            using var session = new Session(folder, o.Seed, o.Date, o.Window, o.Size.Width, o.Size.Height) { Step = 1f / o.Fps };
            var player = new Player(session, Busy);
            byte[] last = [];
            void Keep(int chapter, Goal goal, bool final)
            {
                var bytes = File.ReadAllBytes(GameState.SavePath);
                if (final || bytes.AsSpan().SequenceEqual(last)) return;
                last = bytes;
                var path = Path.Combine(keep, $"c{chapter}-{kept.Count + 1:D2}-{Slug(goal.Name)}.save");
                File.WriteAllBytes(path, bytes);
                kept.Add(new Kept(chapter, goal.Name, path));
            }
            int code = Attempt(player, () =>
            {
                player.Settle(90);
                player.Button("Canvas Main Menu/Start Button");
                foreach (int chapter in run)
                {
                    goals += Chapter(player, Walkthroughs[chapter], Keep);
                    cards += GameState.GetJokers(chapter - 1);
                }
                return 0;
            });
            if (code != 0) return (code, kept);
            (taps, frames) = (taps + player.Taps, frames + session.Frames);
            if (session.Display != null) drawn = $" ({session.TotalLogicMs / session.Frames:F1} ms logic and {session.TotalDrawMs / session.Frames:F1} ms drawing a frame)";
        }
        Figure = $"{goals} goals, {cards} of {3 * o.Chapters.Length} cards, {taps} taps, {frames} frames" + drawn;
        if (cards == 3 * o.Chapters.Length) return (0, kept);
        Figure = $"FAILED the run ended with {cards} of {3 * o.Chapters.Length} cards";
        Console.WriteLine(Figure);
        return (1, kept);
    }

    /// <summary>The chapters in runs that follow on from one another: 1, 2, 3 and 7 are played as 1 to 3, then 7.</summary>
    static List<int[]> Runs(int[] chapters)
    {
        var runs = new List<int[]>();
        foreach (int c in chapters)
            if (runs.Count > 0 && runs[^1][^1] == c - 1) runs[^1] = [.. runs[^1], c];
            else runs.Add([c]);
        return runs;
    }

    /// <summary>
    /// A run that starts at a later chapter starts from the save of a player who has just finished the one before:
    /// the title then shows that chapter behind it, and Start begins it. For the last chapter, whose machine counts
    /// every card of the game, that player found <paramref name="cards"/> of them in all, its own three still to
    /// come: the others lie in the earlier chapters from the first on, three to a chapter, each in its card slot.
    /// </summary>
    public static void Reached(string folder, int chapter, int cards = 21)
    {
        if (chapter <= 1) return;
        Brennix.Game.Progress.DataFolder.Path = folder;
        GameState.state = GameState.Defaults();
        for (int c = 1; c <= chapter; c++) GameState.state.levels[c - 1].state = GameState.UNLOCKED;
        if (chapter == GameState.NUMOFLEVELS)
        {
            int earlier = Math.Clamp(cards - GameState.JokersPerLevel, 0, (chapter - 1) * GameState.JokersPerLevel);
            for (int card = 0; card < earlier; card++)
            {
                ref var level = ref GameState.state.levels[card / GameState.JokersPerLevel];
                level.jokers++;
                level.checkList[17 + card % GameState.JokersPerLevel] = 1;
            }
        }
        GameState.Save();
    }

    /// <summary>Runs a play; a player that got stuck prints what it last did, then the failure, and fails.</summary>
    public static int Attempt(Player player, Func<int> play)
    {
        try { return play(); }
        catch (Stuck e)
        {
            Figure = "FAILED " + e.Message;
            foreach (var line in player.Trail.TakeLast(6)) Console.WriteLine("    " + line);
            if (player.Frames is Session s)
            {
                foreach (var line in s.Lines.TakeLast(8)) Console.WriteLine("    log: " + line);
                if (s.Display is { } display)
                {
                    // What the player saw when it gave up.
                    display.Settle();
                    display.Save("stuck.png");
                    Console.WriteLine("    the last picture: stuck.png");
                }
            }
            Console.WriteLine(Figure);
            return 1;
        }
    }

    /// <summary>Plays one chapter's goals in order and waits for the chapter to hand over.</summary>
    public static int Chapter(Player player, IWalkthrough walk, Action<int, Goal, bool>? reached = null, Action<Goal>? reaching = null)
    {
        int count = 0;
        var goals = walk.Goals(player).ToList();
        foreach (var goal in goals)
        {
            if (goal.Met()) continue;
            reaching?.Invoke(goal);
            try { goal.Reach(); }
            catch (Stuck e) { throw new Stuck($"Chapter {walk.Chapter}: Goal \"{goal.Name}\": {e.Message}"); }
            player.Settle();
            if (!goal.Met()) throw new Stuck($"Chapter {walk.Chapter}: Goal \"{goal.Name}\" was not met at {Player.Where()}");
            count++;
            reached?.Invoke(walk.Chapter, goal, goal == goals[^1]);
        }
        return count;
    }

    public static string Last => Figure;

    static string Slug(string name) => string.Concat(name.ToLowerInvariant().Select(c => char.IsLetterOrDigit(c) ? c : '-'));

    public static bool Busy() =>
        ClickControl.block > 0 || MoveCamera.IsMoving() || Inventory.Gliding || Brennix.Engine.Core.SceneLoader.Busy
        || Globals.levelLoader is { loadingLevel: not -1 };
}

/// <summary>A save kept after a goal of a chapter.</summary>
sealed record Kept(int Chapter, string Goal, string Path);
