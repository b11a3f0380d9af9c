using System.Diagnostics;
using Brennix.Desktop.Platform;
using Brennix.Desktop.Sound;
using Brennix.Engine.Core;
using static SDL.SDL3;

namespace Brennix.Desktop;

/// <summary>The program: a window, the game's start-up, then frames until the window closes.</summary>
public static class App
{
    /// <summary>
    /// Opens the window and the speaker, calls <paramref name="boot"/> (the game registers its scenes and loads the
    /// first), then runs the frame loop. Returns the process exit code: 1 when there is no display or no OpenGL 3.3.
    /// </summary>
    public static int Run(Action boot)
    {
        Display display;
        try { display = new Display(); }
        catch (WindowUnavailable e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using (display)
        using (var speaker = Speaker.Open())
        {
            boot();
            Loop(display, speaker);
        }
        return 0;
    }

    static void Loop(Display display, Speaker? speaker)
    {
        var clock = Stopwatch.StartNew();
        double last = 0;
        while (true)
        {
            double start = clock.Elapsed.TotalSeconds;
            display.Step((float)(start - last));
            last = start;
            if (display.Window.Closed) return;
            speaker?.Follow();
            // Minimised, the game keeps its time but draws nothing and idles.
            double frame = display.Window.Minimised ? .1 : 1.0 / Math.Max(Clock.TargetFrameRate, 1);
            double left = frame - (clock.Elapsed.TotalSeconds - start);
            if (left > 0) SDL_DelayPrecise((ulong)(left * 1e9));
        }
    }
}
