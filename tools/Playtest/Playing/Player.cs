using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Playtest.Playing;

/// <summary>
/// A player with a pointer and nothing else. To tap a thing it finds where the thing really shows, uncovered,
/// looking around by dragging if it must, and presses there. It never calls a handler or moves the camera itself.
/// </summary>
sealed class Player(IFrames frames, Func<bool> busy)
{
    public readonly List<string> Trail = [];
    public IFrames Frames => frames;
    public int Taps { get; private set; }
    /// <summary>Told of every thing the player is about to tap, what it looks past, and where: what the audit measures.</summary>
    public Action<string, GameObject, string?, Vector2>? Aimed { get; set; }
    /// <summary>
    /// Told after each frame of a <see cref="Wait"/> of the game time waited so far and the whole wait: how a
    /// photographer keeps pictures of a long sequence that plays by itself.
    /// </summary>
    public Action<float, float>? Waited { get; set; }

    /// <summary>
    /// Taps where the thing shows. With <paramref name="past"/>, an unseen volume of that name in front of it
    /// is looked through, as the puzzle that owns the volume does.
    /// </summary>
    public void Tap(string name, string? past = null)
    {
        Settle();
        var target = Visible(name) ?? throw new Stuck($"\"{name}\" is not in the scene or not showing");
        var aim = Look(target, past) ?? throw new Stuck($"\"{name}\" cannot be seen from {Where()}");
        Aimed?.Invoke(name, target, past, aim);
        Press(aim, $"tapped \"{name}\" at <{aim.X:F0}, {aim.Y:F0}> from {Where()}");
    }

    /// <summary>Presses a button of a canvas by its path, e.g. "Canvas In Game/Back Button".</summary>
    public void Button(string path)
    {
        Settle();
        var o = World.Current.Find(path) ?? throw new Stuck($"no button \"{path}\"");
        var button = o.Get<UiButton>() ?? throw new Stuck($"\"{path}\" is not a button");
        var at = Sight.Button(button) ?? throw new Stuck($"button \"{path}\" is not showing or is covered");
        Press(at, $"pressed \"{path}\"");
    }

    public bool Showing(string path) =>
        World.Current.Find(path)?.Get<UiButton>() is { } b && Sight.Button(b) != null;

    public void Press(Vector2 at, string what)
    {
        Trail.Add(what);
        Taps++;
        Host.Send(new InputEvent(InputKind.Move, at));
        Host.Send(new InputEvent(InputKind.Down, at));
        frames.Frame();
        Host.Send(new InputEvent(InputKind.Up, at));
        frames.Frame();
        Settle();
    }

    /// <summary>Drags the pointer from one pixel to another over some frames, as a hand would.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Host.Send(new InputEvent(InputKind.Move, from));
        Host.Send(new InputEvent(InputKind.Down, from));
        frames.Frame();
        for (int i = 1; i <= steps; i++)
        {
            Host.Send(new InputEvent(InputKind.Move, Vector2.Lerp(from, to, i / (float)steps)));
            frames.Frame();
        }
        Host.Send(new InputEvent(InputKind.Up, to));
        frames.Frame();
        Settle();
    }

    /// <summary>How long a chapter may take to build on its own thread while the game waits behind its fader.</summary>
    static readonly TimeSpan LoadLimit = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Runs frames until nothing moves for two frames in a row. Frames while a chapter builds on its own thread do
    /// not count: behind the opaque fader they cost next to nothing, so their number says nothing of how far the
    /// build has come; the build is given its own limit by the clock on the wall instead.
    /// </summary>
    public void Settle(float seconds = 60)
    {
        int quiet = 0;
        var building = new System.Diagnostics.Stopwatch();
        for (int i = 0; i < seconds * 60;)
        {
            frames.Frame();
            quiet = busy() || Host.Pending > 0 ? 0 : quiet + 1;
            if (quiet >= 2) return;
            if (!Brennix.Engine.Core.SceneLoader.Busy) { building.Reset(); i++; continue; }
            building.Start();
            if (building.Elapsed > LoadLimit) throw new Stuck($"a chapter was still building after {LoadLimit.TotalMinutes} minutes at {Where()}");
        }
        throw new Stuck($"the game was still busy after {seconds} s at {Where()}");
    }

    public void Wait(float seconds)
    {
        int count = (int)MathF.Ceiling(seconds * 60);
        for (int i = 1; i <= count; i++)
        {
            frames.Frame();
            Waited?.Invoke(i / 60f, count / 60f);
        }
    }

    static GameObject? Visible(string name) =>
        World.Current.All().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy)
        ?? (name.Contains('/') ? World.Current.Find(name) is { ActiveInHierarchy: true } f ? f : null : null);

    /// <summary>
    /// Turns the view by dragging until the thing shows square on rather than at a slant at the edge of the view, as
    /// a player walking round the monolith does before tapping a face: it stops when a drag shows no more of it.
    /// </summary>
    public void Face(string name, int enough = 2000)
    {
        Settle();
        var target = Visible(name) ?? throw new Stuck($"\"{name}\" is not in the scene or not showing");
        var centre = Screen.Size / 2;
        int seen = Sight.Pixels(target).Count;
        float dx = 160;
        for (int i = 0; i < 12 && seen < enough; i++)
        {
            Drag(centre, centre + new Vector2(dx, 0));
            int now = Sight.Pixels(target).Count;
            if (now < seen) dx = -dx;
            else if (now == seen && now > 0) break;
            seen = now;
        }
    }

    /// <summary>Where the target shows; if nowhere, drags to look left and right and tries again.</summary>
    Vector2? Look(GameObject target, string? past)
    {
        if (Sight.Aim(Sight.Pixels(target, past: past)) is { } aim) return aim;
        var centre = Screen.Size / 2;
        foreach (float dx in new[] { 300f, -600f, 900f, -1200f })
        {
            Drag(centre, centre + new Vector2(dx, 0));
            if (Sight.Aim(Sight.Pixels(target, past: past)) is { } found) return found;
        }
        return null;
    }

    public static Func<string> Where = () => $"\"{Brennix.Game.GameUtils.MoveCamera.currentCamera}\"";
}

/// <summary>One frame of the game, with or without a window.</summary>
interface IFrames
{
    void Frame();
}

/// <summary>The player could not go on; the message says what it saw.</summary>
sealed class Stuck(string message) : Exception(message);
