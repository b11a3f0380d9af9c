using System.Diagnostics;
using Brennix.Game.Progress;
using Brennix.Playtest.Playing;

namespace Brennix.Playtest.Commands;

/// <summary>
/// The save under abuse. Saves that play passes through are damaged in many ways (bits flipped, cut short,
/// lengthened, spliced, zeroed) and each is read at start as the game reads it: none may throw or take long, and a
/// file that cannot be read is set aside for the defaults. A sample of those that still read goes through a real
/// start, from the title into the chapter. Last, a process that saves without pause is killed mid-write again and
/// again, and what it leaves must read every time.
/// </summary>
static class Endure
{
    const int Started = 100, KillCount = 200;
    const double SlowMs = 250;

    public static int Run(Options o)
    {
        var clock = Stopwatch.StartNew();
        var keep = Directory.CreateTempSubdirectory("brennix-endure-").FullName;
        var (code, saves) = Play.Record(o with { Seed = 1 }, keep);
        if (code != 0 || saves.Count == 0)
        {
            Console.WriteLine("FAILED play did not finish, so there are no saves to damage");
            return 1;
        }
        var originals = saves.Select(s => File.ReadAllBytes(s.Path)).ToList();
        var random = new Random(o.Seed);
        var faults = new List<string>();
        var readable = Reads(o.Inputs, saves, originals, random, faults);
        Starts(o, keep, readable, random, faults);
        Kills(originals[^1], random, faults);
        foreach (var f in faults.Take(20)) Console.WriteLine("  " + f);
        Console.WriteLine($"{faults.Count} faults, in {clock.Elapsed.TotalSeconds:F0} s");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Each damaged save read at start as the game reads it; the ones that still read are handed back.</summary>
    static List<(byte[] Bytes, string How)> Reads(int count, List<Kept> saves, List<byte[]> originals, Random random, List<string> faults)
    {
        int read = 0, setAside = 0, before = faults.Count;
        var readable = new List<(byte[] Bytes, string How)>();
        double slowest = 0;
        DataFolder.Path = Directory.CreateTempSubdirectory("brennix-endure-read-").FullName;
        // A file set aside is logged as an error each time; here that is the expected outcome, counted below.
        Brennix.Engine.Core.Log.Quiet = true;
        for (int i = 0; i < count; i++)
        {
            int from = random.Next(saves.Count);
            var (bytes, how) = Damage(originals[from], originals[random.Next(saves.Count)], random);
            string path = GameState.SavePath;
            File.WriteAllBytes(path, bytes);
            File.Delete(path + GameState.DamagedSuffix);
            var timer = Stopwatch.StartNew();
            try
            {
                GameState.Init();
                _ = GameState.GetLastPlayableLevel();
                for (int level = 0; level < GameState.NUMOFLEVELS; level++) _ = GameState.GetJokers(level);
            }
            catch (Exception e)
            {
                faults.Add($"damage {i} ({how} of \"{saves[from].Goal}\"): {e.GetType().Name}: {e.Message}");
                continue;
            }
            double ms = timer.Elapsed.TotalMilliseconds;
            slowest = Math.Max(slowest, ms);
            if (ms > SlowMs) faults.Add($"damage {i} ({how}): the start read it in {ms:F0} ms");
            if (File.Exists(path + GameState.DamagedSuffix)) setAside++;
            else
            {
                read++;
                readable.Add((bytes, how));
            }
            if (!SaveFile.TryRead(path, out _)) faults.Add($"damage {i} ({how}): the start left a save that does not read");
        }
        Console.WriteLine($"{count} damaged saves read at start: {read} still read, {setAside} set aside for the defaults, slowest {slowest:F1} ms, {faults.Count - before} faults");
        return readable;
    }

    /// <summary>A full start on a sample of those that still read: the damage that gets past the reader is what a chapter sees.</summary>
    static void Starts(Options o, string keep, List<(byte[] Bytes, string How)> readable, Random random, List<string> faults)
    {
        var sample = readable.OrderBy(_ => random.Next()).Take(Started).ToList();
        var runs = new List<string[]>();
        for (int i = 0; i < sample.Count; i++)
        {
            var file = Path.Combine(keep, $"damaged-{i:D3}.save");
            File.WriteAllBytes(file, sample[i].Bytes);
            runs.Add(["endure-start", file, "--date", o.Date.ToString("yyyy-MM-dd")]);
        }
        var started = Jobs.Run(runs);
        for (int i = 0; i < started.Length; i++)
            if (started[i].Code != 0) faults.Add($"start on {Path.GetFileName(runs[i][1])} ({sample[i].How}): {started[i].Last}");
        Console.WriteLine($"{started.Count(r => r.Code == 0)} of {started.Length} of them started the game and went into the chapter");
    }

    /// <summary>A saver killed mid-write, again and again, on a copy of the given save.</summary>
    static void Kills(byte[] save, Random random, List<string> faults)
    {
        int held = 0, midWrite = 0;
        for (int i = 0; i < KillCount; i++)
        {
            var data = Directory.CreateTempSubdirectory("brennix-endure-kill-").FullName;
            File.WriteAllBytes(Path.Combine(data, GameState.FileName), save);
            if (Kill(data, random.Next(1, 40), ref midWrite) is { } fault) faults.Add($"kill {i}: {fault}");
            else held++;
            Directory.Delete(data, recursive: true);
        }
        Console.WriteLine($"{held} of {KillCount} kills while saving left a save that reads ({midWrite} of them cut a write short, its temporary file left beside the save)");
    }

    /// <summary>One of the ways a file is hurt on a disk or by hand, and what was done.</summary>
    static (byte[] Bytes, string How) Damage(byte[] save, byte[] other, Random random)
    {
        var b = (byte[])save.Clone();
        switch (random.Next(8))
        {
            case 0:
                int flips = random.Next(1, 9);
                for (int k = 0; k < flips; k++) b[random.Next(b.Length)] ^= (byte)(1 << random.Next(8));
                return (b, $"{flips} bits flipped");
            case 1:
                int bytes = random.Next(1, 17);
                for (int k = 0; k < bytes; k++) b[random.Next(b.Length)] = (byte)random.Next(256);
                return (b, $"{bytes} bytes changed");
            case 2:
                int cut = random.Next(b.Length);
                return (b[..cut], $"cut at {cut}");
            case 3:
                var tail = new byte[random.Next(1, 4096)];
                random.NextBytes(tail);
                return ([.. b, .. tail], $"{tail.Length} bytes added");
            case 4:
                int at = random.Next(Math.Min(b.Length, other.Length));
                return ([.. b[..at], .. other[at..]], $"spliced with another at {at}");
            case 5:
                int start = random.Next(b.Length), length = random.Next(1, 256);
                Array.Clear(b, start, Math.Min(length, b.Length - start));
                return (b, $"{length} bytes zeroed at {start}");
            case 6:
                // A small number made large: a count or an index, where the reader must not trust it.
                int i = random.Next(Math.Max(1, b.Length - 4));
                BitConverter.GetBytes(random.Next(2) == 0 ? int.MaxValue : -random.Next(1, 1000)).CopyTo(b, i);
                return (b, $"an int written at {i}");
            default:
                return (random.Next(3) switch { 0 => [], 1 => new byte[b.Length], _ => Enumerable.Repeat((byte)0xFF, b.Length).ToArray() }, "emptied, zeroed or filled");
        }
    }

    /// <summary>Starts a saver, lets it write for a few milliseconds, kills it, and reads what is left.</summary>
    static string? Kill(string data, int afterMs, ref int midWrite)
    {
        var start = new ProcessStartInfo { FileName = Environment.ProcessPath ?? "dotnet", RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet") start.ArgumentList.Add(typeof(Endure).Assembly.Location);
        foreach (var a in new[] { "endure-saver", data }) start.ArgumentList.Add(a);
        using var saver = Process.Start(start) ?? throw new InvalidOperationException("could not start the saver");
        try
        {
            // It says when it is saving, so the kill lands in the writing and not in the start-up.
            if (saver.StandardOutput.ReadLine() != "saving") return "the saver did not start saving";
            Thread.Sleep(afterMs);
        }
        finally
        {
            saver.Kill();
            saver.WaitForExit();
        }
        DataFolder.Path = data;
        if (File.Exists(GameState.SavePath + ".tmp")) midWrite++;
        if (!SaveFile.TryRead(GameState.SavePath, out _)) return $"killed after {afterMs} ms, the save does not read";
        GameState.Init();
        return File.Exists(GameState.SavePath + GameState.DamagedSuffix) ? $"killed after {afterMs} ms, the save was set aside" : null;
    }

    /// <summary>The saver: reads the save, then changes and saves it without pause until it is killed.</summary>
    public static int Saver(Options o)
    {
        Brennix.Engine.Core.Log.Quiet = true;
        DataFolder.Path = o.Folder;
        GameState.Init();
        Console.WriteLine("saving");
        Console.Out.Flush();
        for (int n = 0; ; n++)
        {
            GameState.state.levels[n % GameState.NUMOFLEVELS].checkList[n % 8] = n & 1;
            GameState.Save();
        }
    }

    /// <summary>A start on the given save: the title, Start, and the chapter it leads into, until nothing moves.</summary>
    public static int Start(Options o)
    {
        var folder = Directory.CreateTempSubdirectory("brennix-endure-start-").FullName;
        File.Copy(o.Folder, Path.Combine(folder, GameState.FileName));
        using var session = new Session(folder, o.Seed, o.Date, window: false);
        var player = new Player(session, Play.Busy);
        return Play.Attempt(player, () =>
        {
            player.Settle(90);
            player.Button("Canvas Main Menu/Start Button");
            player.Settle();
            if (Brennix.Game.GameUtils.Globals.levelLoader?.loadedLevel is not > 0) throw new Stuck("Start led into no chapter");
            Console.WriteLine($"started chapter {Brennix.Game.GameUtils.Globals.levelLoader.loadedLevel} at \"{Brennix.Game.GameUtils.MoveCamera.currentCamera}\"");
            return 0;
        });
    }
}
