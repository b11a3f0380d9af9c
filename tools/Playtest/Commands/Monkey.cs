using System.Diagnostics;
using Brennix.Game.Progress;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Commands;

/// <summary>
/// From every save that play passes through: thousands of careless inputs at frame rates from 5 to 240, then a
/// continue that must still finish the chapter. Each save gets a seed of its own, printed with any failure.
/// </summary>
static class Monkey
{
    public static int Run(Options o)
    {
        var clock = Stopwatch.StartNew();
        var keep = Directory.CreateTempSubdirectory("brennix-monkey-").FullName;
        var (code, saves) = Play.Record(o with { Seed = 1 }, keep);
        if (code != 0) Console.WriteLine($"play did not finish; trying the {saves.Count} saves it reached");
        int first = o.SeedGiven ? o.Seed : Environment.TickCount & 0xFFFF;
        var runs = saves.Select((s, i) => (Save: s, Seed: first + i, Out: s.Path + ".after")).ToList();
        var results = new Jobs.Result[runs.Count];
        Parallel.For(0, runs.Count, new ParallelOptions { MaxDegreeOfParallelism = Jobs.Limit }, i =>
        {
            var (save, seed, after) = runs[i];
            var r = Jobs.One(["monkey-one", save.Chapter.ToString(), save.Path, "--seed", seed.ToString(),
                "--inputs", o.Inputs.ToString(), "--out", after, "--date", o.Date.ToString("yyyy-MM-dd")]);
            if (r.Code == 0 && File.Exists(after))
            {
                // The hand may have finished the chapter and gone on; Start then continues in the furthest one reached.
                int reached = File.Exists(after + ".chapter") ? int.Parse(File.ReadAllText(after + ".chapter")) : save.Chapter;
                var c = Jobs.One(Resume.Child(o, reached, after));
                r = c.Code == 0 ? r with { Took = r.Took + c.Took } : c with { Lines = [.. r.Lines, "the continue after it:", .. c.Lines] };
            }
            results[i] = r;
        });
        int failed = 0;
        for (int i = 0; i < runs.Count; i++)
        {
            var r = results[i];
            Console.WriteLine($"{(r.Code == 0 ? "ok" : "FAILED")}  seed {runs[i].Seed}, after \"{runs[i].Save.Goal}\" ({r.Took.TotalSeconds:F0} s): {r.Last}");
            if (r.Code == 0) continue;
            failed++;
            foreach (var line in r.Lines.SkipLast(1).TakeLast(10)) Console.WriteLine("    " + line);
        }
        Console.WriteLine($"{runs.Count - failed} of {runs.Count} saves held {o.Inputs} inputs each and continued to the end, seeds {first}..{first + runs.Count - 1}, in {clock.Elapsed.TotalSeconds:F0} s");
        return failed == 0 && runs.Count > 0 && code == 0 ? 0 : 1;
    }

    static readonly bool Verbose = Environment.GetEnvironmentVariable("PLAYTEST_VERBOSE") == "1";

    /// <summary>
    /// The child: the inputs from one save (or a new game, given none), the checks along the way, and the save it
    /// leaves for the continue.
    /// </summary>
    public static int One(Options o)
    {
        int chapter = o.Chapters[0];
        var folder = Directory.CreateTempSubdirectory("brennix-monkey-one-").FullName;
        if (o.Folder != "") File.Copy(o.Folder, Path.Combine(folder, GameState.FileName));
        using var session = new Session(folder, o.Seed, o.Date, window: false);
        var player = new Player(session, Play.Busy);
        var hand = new Hand(session, new Random(o.Seed));
        int done = 0, before = 0;
        try
        {
            player.Settle(90);
            player.Button("Canvas Main Menu/Start Button");
            player.Settle();
            before = session.Lines.Count;
            for (; done < o.Inputs; done++)
            {
                hand.Any();
                Checks.Cards(chapter);
                if (done % 200 == 199) Checks.Calm(player, hand, session);
            }
            Checks.Calm(player, hand, session);
        }
        catch (Exception e)
        {
            foreach (var line in hand.Trail.TakeLast(Verbose ? 40 : 4)) Console.WriteLine("    input: " + line);
            foreach (var line in session.Lines.TakeLast(Verbose ? 40 : 6)) Console.WriteLine("    log: " + line);
            Console.WriteLine($"FAILED seed {o.Seed} at input {done + 1}: {(e is Stuck ? e.Message : e.ToString().Split('\n')[0])}");
            return 1;
        }
        if (o.Out != "")
        {
            File.Copy(GameState.SavePath, o.Out, overwrite: true);
            // Start on the title continues the furthest chapter reached, which the hand may have moved on.
            if (GameState.GetLastPlayableLevel() + 1 is int furthest and > 0 && furthest != chapter)
                File.WriteAllText(o.Out + ".chapter", furthest.ToString());
        }
        // The menu's restart is among the buttons the hand may press; after one, the inputs try the chapter anew.
        int restarts = session.Lines.Skip(before).Count(l => l.StartsWith("level restart: "));
        Console.WriteLine($"{done} inputs, {GameState.GetJokers(chapter - 1)} cards, {restarts} restarts, {session.Frames} frames, seed {o.Seed}");
        return 0;
    }
}
