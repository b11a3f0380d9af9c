using System.Diagnostics;

namespace Brennix.Playtest.Commands;

/// <summary>
/// Runs of this tool in processes of their own, a few at a time: the game's services are static, so quitting and
/// starting again is a new process.
/// </summary>
static class Jobs
{
    public const int Limit = 3;

    /// <summary>What a child printed, and how it ended.</summary>
    public sealed record Result(int Code, List<string> Lines, TimeSpan Took)
    {
        public string Last => Lines.LastOrDefault(l => l.Trim() != "") ?? "(nothing printed)";
    }

    /// <summary>Runs each argument list as a child of this tool, at most <see cref="Limit"/> at once, in order of the list.</summary>
    public static Result[] Run(IReadOnlyList<string[]> runs)
    {
        var results = new Result[runs.Count];
        // Handed out one at a time, so the runs start in the list's order however many there are.
        var order = System.Collections.Concurrent.Partitioner.Create(Enumerable.Range(0, runs.Count), System.Collections.Concurrent.EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(order, new ParallelOptions { MaxDegreeOfParallelism = Limit }, i => results[i] = One(runs[i]));
        return results;
    }

    public static Result One(string[] args)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var host = Environment.ProcessPath ?? "dotnet";
        start.FileName = host;
        // Run as "dotnet Playtest.dll", the child is started the same way.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") start.ArgumentList.Add(typeof(Jobs).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var child = Process.Start(start) ?? throw new InvalidOperationException("could not start " + host);
        var lines = new List<string>();
        var errors = child.StandardError.ReadToEndAsync();
        while (child.StandardOutput.ReadLine() is { } line) lines.Add(line);
        child.WaitForExit();
        var err = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (child.ExitCode != 0) lines.AddRange(err.TakeLast(8).Select(e => "    stderr: " + e));
        return new Result(child.ExitCode, lines, clock.Elapsed);
    }
}
