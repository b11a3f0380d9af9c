using System.Diagnostics;

namespace Brennix.Engine.Core;

/// <summary>
/// How long each stage of the latest scene load took, in the order they ran: building, painting, baking,
/// uploading, and how much memory the process held as each ended. The loader starts the list; whoever runs a stage
/// times it. Read by the bench.
/// </summary>
public static class LoadStages
{
    static readonly List<(string Stage, double Ms, double HeldMb)> stages = [];
    static readonly Lock gate = new();

    public static void Begin()
    {
        lock (gate) stages.Clear();
    }

    /// <summary>Times a stage until the returned timer is disposed.</summary>
    public static Timer Time(string stage) => new(stage, Stopwatch.GetTimestamp());

    public static void Add(string stage, double ms)
    {
        double held = Environment.WorkingSet / 1048576.0;
        lock (gate) stages.Add((stage, ms, held));
    }

    public static IReadOnlyList<(string Stage, double Ms, double HeldMb)> Last
    {
        get
        {
            lock (gate) return [.. stages];
        }
    }

    public static string Report => string.Join(", ", Last.Select(s => $"{s.Stage} {s.Ms:F0} ms ({s.HeldMb:F0} MB)"));

    public readonly struct Timer(string stage, long start) : IDisposable
    {
        public void Dispose() => Add(stage, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
