namespace Brennix.Engine.Core;

/// <summary>Game time. It steps by at most 0.1 s, so a hitch skips nothing.</summary>
public static class Clock
{
    public const float LongestStep = 0.1f;
    public static float Time { get; private set; }
    public static float Delta { get; private set; }
    public static float UnscaledTime { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static int FrameCount { get; private set; }
    public static float TimeScale = 1;
    /// <summary>The frame cap the game asks for; the window honours it.</summary>
    public static int TargetFrameRate = 60;
    /// <summary>The local date the game believes it is; a test may pin it.</summary>
    public static Func<DateTime> Now = () => DateTime.Now;
    public static Random Random { get; private set; } = new();

    public static void Reset(int? seed = null)
    {
        Time = Delta = UnscaledTime = UnscaledDelta = 0;
        FrameCount = 0;
        TimeScale = 1;
        Random = seed is { } s ? new Random(s) : new Random();
    }

    public static void Step(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, LongestStep);
        Delta = UnscaledDelta * TimeScale;
        UnscaledTime += UnscaledDelta;
        Time += Delta;
        FrameCount++;
    }

    public static float Range(float min, float max) => min + (float)Random.NextDouble() * (max - min);
    public static int Range(int min, int maxExclusive) => Random.Next(min, maxExclusive);
}
