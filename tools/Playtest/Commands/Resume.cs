using System.Diagnostics;
using Brennix.Playtest.Playing;
using Brennix.Playtest.Walkthroughs;
using Brennix.Game.Progress;

namespace Brennix.Playtest.Commands;

/// <summary>
/// For every save that play passes through: quit, start again on that save, continue from the title, and finish
/// the chapter by its walkthrough. Each continue is a process of its own.
/// </summary>
static class Resume
{
    public static int Run(Options o)
    {
        var clock = Stopwatch.StartNew();
        var keep = Directory.CreateTempSubdirectory("brennix-resume-").FullName;
        var (code, saves) = Play.Record(o, keep);
        // A play that stopped short still leaves the saves it reached; they are tried, and the run fails.
        if (code != 0) Console.WriteLine($"play did not finish; trying the {saves.Count} saves it reached");
        var runs = saves.Select(s => Child(o, s.Chapter, s.Path)).ToList();
        var results = Jobs.Run(runs);
        int failed = 0;
        for (int i = 0; i < saves.Count; i++)
        {
            var r = results[i];
            Console.WriteLine($"{(r.Code == 0 ? "ok" : "FAILED")}  after \"{saves[i].Goal}\" ({r.Took.TotalSeconds:F0} s): {r.Last}");
            if (r.Code == 0) continue;
            failed++;
            foreach (var line in r.Lines.SkipLast(1).TakeLast(8)) Console.WriteLine("    " + line);
        }
        Console.WriteLine($"{saves.Count - failed} of {saves.Count} continues finished the chapter, in {clock.Elapsed.TotalSeconds:F0} s");
        return failed == 0 && saves.Count > 0 && code == 0 ? 0 : 1;
    }

    public static string[] Child(Options o, int chapter, string save) =>
        ["resume-one", chapter.ToString(), save, "--seed", o.Seed.ToString(), "--date", o.Date.ToString("yyyy-MM-dd")];

    /// <summary>The child: a new game on a copy of the save, Start on the title, then the chapter to its end.</summary>
    public static int One(Options o)
    {
        int chapter = o.Chapters[0];
        var folder = Directory.CreateTempSubdirectory("brennix-continue-").FullName;
        File.Copy(o.Folder, Path.Combine(folder, GameState.FileName));
        using var session = new Session(folder, o.Seed, o.Date, window: o.Window);
        var player = new Player(session, Play.Busy);
        return Play.Attempt(player, () => Continue(player, chapter, session));
    }

    /// <summary>From the title: Start continues the chapter at its check-points; the walkthrough does the rest.</summary>
    public static int Continue(Player player, int chapter, Session session)
    {
        player.Settle(90);
        player.Button("Canvas Main Menu/Start Button");
        player.Settle();
        if (Brennix.Game.GameUtils.Globals.levelLoader?.loadedLevel != chapter)
            throw new Stuck($"Start did not lead into chapter {chapter}");
        int goals = Play.Chapter(player, Play.Walkthroughs[chapter]);
        int cards = GameState.GetJokers(chapter - 1);
        if (cards != 3) throw new Stuck($"the chapter ended with {cards} of 3 cards");
        string drawn = session.Display != null ? $" ({session.TotalLogicMs / session.Frames:F1} ms logic and {session.TotalDrawMs / session.Frames:F1} ms drawing a frame)" : "";
        Console.WriteLine($"{goals} goals to the end, 3 of 3 cards, {player.Taps} taps, {session.Frames} frames" + drawn);
        return 0;
    }
}
