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
    public static readonly Dictionary<int, IWalkthrough> Walkthroughs = new() { [1] = new Chapter1(), [2] = new Chapter2(), [3] = new Chapter3(), [5] = new Chapter5() };

    public static int Run(Options o)
    {
        var keep = o.Folder != "" ? o.Folder : Path.Combine(Directory.CreateTempSubdirectory("brennix-kept-").FullName);
        var (code, kept) = Record(o, keep);
        if (code != 0) return code;
        Console.WriteLine($"{kept.Count} saves kept in {keep}");
        Console.WriteLine(Figure);
        return 0;
    }

    /// <summary>The last line of the latest run.</summary>
    static string Figure = "";

    /// <summary>Plays the chapters from a fresh save and keeps the saves it passes through.</summary>
    public static (int Code, List<Kept> Saves) Record(Options o, string keep)
    {
        Directory.CreateDirectory(keep);
        var kept = new List<Kept>();
        var folder = Directory.CreateTempSubdirectory("brennix-play-").FullName;
        Reached(folder, o.Chapters[0]);
        using var session = new Session(folder, o.Seed, o.Date, o.Window);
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
            int goals = 0, cards = 0;
            foreach (int chapter in o.Chapters)
            {
                goals += Chapter(player, Walkthroughs[chapter], Keep);
                cards += GameState.GetJokers(chapter - 1);
            }
            Figure = $"{goals} goals, {cards} of {3 * o.Chapters.Length} cards, {player.Taps} taps, {session.Frames} frames";
            if (cards == 3 * o.Chapters.Length) return 0;
            throw new Stuck($"the run ended with {cards} of {3 * o.Chapters.Length} cards");
        });
        return (code, kept);
    }

    /// <summary>
    /// A run that starts at a later chapter starts from the save of a player who has just finished the one before:
    /// the title then shows that chapter behind it, and Start begins it.
    /// </summary>
    public static void Reached(string folder, int chapter)
    {
        if (chapter <= 1) return;
        Brennix.Game.Progress.DataFolder.Path = folder;
        GameState.state = GameState.Defaults();
        for (int c = 1; c <= chapter; c++) GameState.state.levels[c - 1].state = GameState.UNLOCKED;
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
    public static int Chapter(Player player, IWalkthrough walk, Action<int, Goal, bool>? reached = null)
    {
        int count = 0;
        var goals = walk.Goals(player).ToList();
        foreach (var goal in goals)
        {
            if (goal.Met()) continue;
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
        ClickControl.block > 0 || MoveCamera.IsMoving() || Brennix.Engine.Core.SceneLoader.Busy
        || Globals.levelLoader is { loadingLevel: not -1 };
}

/// <summary>A save kept after a goal of a chapter.</summary>
sealed record Kept(int Chapter, string Goal, string Path);
