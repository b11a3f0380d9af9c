using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Playtest.Commands;

namespace Brennix.Playtest.Playing;

/// <summary>
/// A careless hand on the pointer: taps anywhere, drags any way, presses whatever button shows, and never waits
/// for the game to be ready. Each input runs at a frame rate of its own, from 5 to 240 frames a second.
/// </summary>
sealed class Hand(Session session, Random dice)
{
    public string Last => Trail.Count > 0 ? Trail[^1] : "";
    /// <summary>The latest inputs, for the report of a failure.</summary>
    public readonly List<string> Trail = [];

    void Note(string what)
    {
        Trail.Add(what);
        if (Trail.Count > 40) Trail.RemoveAt(0);
    }

    public void Any()
    {
        session.Step = 1 / Fps();
        double roll = dice.NextDouble();
        if (roll < 0.4) Tap(Anywhere());
        else if (roll < 0.6) Drag(Anywhere(), Anywhere(), dice.Next(1, 30));
        else if (roll < 0.95 && Buttons().ToList() is { Count: > 0 } shown) Button(shown[dice.Next(shown.Count)]);
        else Idle(dice.Next(1, 40));
        Idle(dice.Next(0, 4));
    }

    /// <summary>Frame rates spread evenly on a log scale, so slow and fast machines are both well tried.</summary>
    float Fps() => (float)(5 * Math.Pow(48, dice.NextDouble()));

    Vector2 Anywhere() => new((float)dice.NextDouble() * Screen.Width, (float)dice.NextDouble() * Screen.Height);

    public void Tap(Vector2 at, string what = "")
    {
        Note(what != "" ? what : $"tap <{at.X:F0}, {at.Y:F0}> at {1 / session.Step:F0} fps");
        Host.Send(new InputEvent(InputKind.Move, at));
        Host.Send(new InputEvent(InputKind.Down, at));
        Idle(dice.Next(1, 4));
        Host.Send(new InputEvent(InputKind.Up, at));
        session.Frame();
    }

    void Drag(Vector2 from, Vector2 to, int steps)
    {
        Note($"drag <{from.X:F0}, {from.Y:F0}> to <{to.X:F0}, {to.Y:F0}> in {steps} at {1 / session.Step:F0} fps");
        Host.Send(new InputEvent(InputKind.Move, from));
        Host.Send(new InputEvent(InputKind.Down, from));
        session.Frame();
        for (int i = 1; i <= steps; i++)
        {
            Host.Send(new InputEvent(InputKind.Move, Vector2.Lerp(from, to, i / (float)steps)));
            session.Frame();
        }
        Host.Send(new InputEvent(InputKind.Up, to));
        session.Frame();
    }

    void Button((string Path, Vector2 At) b) => Tap(b.At, $"pressed \"{b.Path}\" at {1 / session.Step:F0} fps");

    public void Idle(int frames)
    {
        for (int i = 0; i < frames; i++) session.Frame();
    }

    /// <summary>Every button that shows and can be pressed, but none that would start a chapter this build lacks.</summary>
    public static IEnumerable<(string Path, Vector2 At)> Buttons()
    {
        foreach (var o in World.Current.All())
        {
            if (o.Get<UiButton>() is not { } b || Sight.Button(b) is not { } at) continue;
            string path = PathOf(o);
            if (Unbuilt(path)) continue;
            yield return (path, at);
        }
    }

    static bool Unbuilt(string path)
    {
        string digits = new(path.Reverse().TakeWhile(char.IsDigit).Reverse().ToArray());
        if (path.EndsWith(" Button") && path.Contains("Chapter"))
            digits = new string(path.SkipWhile(c => !char.IsDigit(c)).TakeWhile(char.IsDigit).ToArray());
        bool chapterButton = path.Contains("Canvas Levels/Level") || path.Contains("Restart Button") || path.Contains("Chapter");
        return chapterButton && int.TryParse(digits, out int n) && !Options.Built.Contains(n);
    }

    public static string PathOf(GameObject o) => o.Parent == null ? o.Name : PathOf(o.Parent) + "/" + o.Name;
}
