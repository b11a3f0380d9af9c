using Brennix.Desktop;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game;
using Brennix.Game.Progress;

namespace Brennix.Playtest.Playing;

/// <summary>
/// One run of the game as the player tool sees it: a data folder, a seed, a date, and frames of a fixed
/// sixtieth of a second, with or without the real window. An error logged by the game fails the run.
/// </summary>
sealed class Session : IFrames, IDisposable
{
    /// <summary>The game time of one frame; a sixtieth unless a run varies it.</summary>
    public float Step = 1 / 60f;
    public readonly string DataFolder;
    public readonly Display? Display;
    public readonly List<string> Errors = [];
    public int Frames { get; private set; }
    /// <summary>The last frame's cost: the game's logic, and drawing and showing it in the window.</summary>
    public double LogicMs { get; private set; }
    public double DrawMs { get; private set; }
    /// <summary>The whole run's cost so far, for the figure a run prints at its end.</summary>
    public double TotalLogicMs { get; private set; }
    public double TotalDrawMs { get; private set; }
    /// <summary>Called after every frame, for a watcher that times frames while something happens.</summary>
    public Action? Framed;
    readonly System.Diagnostics.Stopwatch clock = new();

    public Session(string dataFolder, int seed, DateTime date, bool window, int width = 1280, int height = 720)
    {
        DataFolder = dataFolder;
        World.Reset();
        Host.Reset();
        Clock.Reset(seed);
        Clock.Now = () => date;
        World.Strict = true;
        Log.Quiet = true;
        Log.Written += Listen;
        Game.Progress.DataFolder.Path = dataFolder;
        SceneLoader.Synchronous = !window;
        if (window) Display = new Display(width, height);
        Boot.Start();
    }

    void Listen(string line, bool error)
    {
        if (error) Errors.Add(line);
        Lines.Add(line);
    }

    public readonly List<string> Lines = [];

    public void Frame()
    {
        Display?.Window.Pump();
        clock.Restart();
        Host.Frame(Step);
        LogicMs = clock.Elapsed.TotalMilliseconds;
        TotalLogicMs += LogicMs;
        if (Display != null)
        {
            clock.Restart();
            Display.Draw();
            Display.Present();
            DrawMs = clock.Elapsed.TotalMilliseconds;
            TotalDrawMs += DrawMs;
        }
        Frames++;
        Framed?.Invoke();
        if (Errors.Count > 0) throw new Stuck("the game logged: " + Errors[0]);
    }

    public void Dispose()
    {
        Log.Written -= Listen;
        Display?.Dispose();
        // A run's own data folder goes with it; the saves a run keeps for others are elsewhere.
        var temp = Path.GetFullPath(Path.GetTempPath());
        if (Path.GetFullPath(DataFolder).StartsWith(temp) && Path.GetFileName(DataFolder).StartsWith("brennix-"))
            try { Directory.Delete(DataFolder, recursive: true); }
            catch (IOException) { }
    }
}
