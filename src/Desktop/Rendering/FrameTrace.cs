using System.Diagnostics;
using System.Text;
using static Brennix.Desktop.Rendering.Gpu;

namespace Brennix.Desktop.Rendering;

/// <summary>
/// With BRENNIX_FRAME_TRACE=1, each drawn frame prints where its time went, stage by stage, waiting for the
/// graphics card at each mark so the figures are its own. Off, it costs nothing and never waits.
/// </summary>
sealed class FrameTrace
{
    public static readonly bool On = Environment.GetEnvironmentVariable("BRENNIX_FRAME_TRACE") is "1" or "2";
    /// <summary>With 2, every two hundredth frame also lists the objects with the most triangles.</summary>
    public static readonly bool Heaviest = Environment.GetEnvironmentVariable("BRENNIX_FRAME_TRACE") == "2";
    public int Frames;
    readonly Stopwatch clock = new();
    readonly StringBuilder line = new();
    double last;

    public void Start()
    {
        if (!On) return;
        Gl.Finish();
        line.Clear();
        last = 0;
        clock.Restart();
    }

    public void Mark(string stage)
    {
        if (!On) return;
        Gl.Finish();
        double now = clock.Elapsed.TotalMilliseconds;
        line.Append($" {stage} {now - last:F1}");
        last = now;
    }

    public void End(string view, string what)
    {
        if (On) Console.Error.WriteLine($"frame {view}: {clock.Elapsed.TotalMilliseconds:F1} ms:{line}; {what}");
    }
}
