/*
 * Gives each test its own data folder and a captured log, and resets the static settings and
 * callbacks that an earlier test may have left set. Parallel running is switched off for the
 * assembly because the tests share this static state.
 */
using Brennix.Engine.Core;
using Brennix.Game.Progress;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Brennix.Game.Tests;

/// <summary>A fresh data folder and a log to read, for each test.</summary>
public abstract class Fixture : IDisposable
{
    protected readonly string Folder = Path.Combine(Path.GetTempPath(), "brennix-tests-" + Guid.NewGuid().ToString("N"));
    protected readonly List<(string Line, bool Error)> Lines = [];
    readonly Action<string, bool> listen;

    protected Fixture()
    {
        Directory.CreateDirectory(Folder);
        DataFolder.Path = Folder;
        Settings.Current = new Settings();
        GameState.HintRestored = null;
        GameState.ShowCheckPoint = null;
        GameState.PlayEffect = null;
        Log.Quiet = true;
        // Appending and reading take the same lock, so a line logged from another thread cannot
        // disturb a query.
        listen = (line, error) => { lock (Lines) Lines.Add((line, error)); };
        Log.Written += listen;
    }

    protected string SavePath => Path.Combine(Folder, "brennix.save");

    protected List<string> Traces() { lock (Lines) return Lines.Where(l => !l.Error).Select(l => l.Line).ToList(); }

    protected List<string> Errors() { lock (Lines) return Lines.Where(l => l.Error).Select(l => l.Line).ToList(); }

    protected virtual void Cleanup()
    {
    }

    /// <summary>
    /// Cleanup runs first, while the folder and the log listener still exist. A folder that cannot
    /// be deleted is left behind and does not fail the test.
    /// </summary>
    public void Dispose()
    {
        Cleanup();
        Log.Written -= listen;
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }
}
