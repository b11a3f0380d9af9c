using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game;

/// <summary>
/// A puzzle object the player taps. The tap is ignored while anything moves or when it lands on the bar;
/// otherwise <see cref="OnTap"/> tries the puzzle's rules in order. The helpers let a rule read as it is said.
/// </summary>
public abstract class Tappable : Component, ITappable
{
    protected const int ROTX = MoveObject.ROTX, ROTY = MoveObject.ROTY, ROTZ = MoveObject.ROTZ;
    protected const int MOVX = MoveObject.MOVX, MOVY = MoveObject.MOVY, MOVZ = MoveObject.MOVZ;

    void ITappable.OnTap()
    {
        if (TapTrace is { } line) Log.Trace(line);
        if (ClickControl.IsBlocked()) return;
        OnTap();
    }

    /// <summary>A line logged for every tap on the object, even one the gate then ignores.</summary>
    protected virtual string? TapTrace => null;

    /// <summary>The tap passed the gate.</summary>
    protected abstract void OnTap();

    /// <summary>
    /// Hands the tap to the next puzzle up the parents: a small thing inside a larger one answers only its own
    /// close-up, and from farther away a tap on it is a tap on what holds it.
    /// </summary>
    protected void PassOn()
    {
        for (var o = GameObject.Parent; o != null; o = o.Parent)
            foreach (var c in o.Components)
                if (c is ITappable t && c.Enabled)
                {
                    t.OnTap();
                    return;
                }
    }

    /// <summary>The camera is at, or gliding to, this viewpoint.</summary>
    protected static bool At(string viewpoint) => MoveCamera.currentCamera == viewpoint;

    /// <summary>The pointer's ray passes an object of this name, hidden behind others or not, under a group if given.</summary>
    protected static bool Hit(string name, string under = "") => FindClicked.findAny(name, under);

    /// <summary>The nearest object on the ray, looking past one named <paramref name="past"/>, bears this name.</summary>
    protected static bool Nearest(string name, string past = "") => FindClicked.find(name, past);

    /// <summary>This item is selected in the inventory.</summary>
    protected static bool With(string item) => Inventory.IsSelected(item);

    protected static void Glide(string viewpoint, float seconds, Action? then = null) =>
        MoveCamera.Start(viewpoint, seconds, then == null ? null : () => then(), false);

    /// <summary>Plays a sound; sounds never hold anything up, so the next step follows at once.</summary>
    protected static void Sound(string name, Action? next = null)
    {
        Utils.PlayEffect(name);
        next?.Invoke();
    }

    protected static void Say(string text) => Utils.GameText(text);

    /// <summary>A turn of a part about one local axis, from an angle by a change of angle.</summary>
    protected static void Turn(string name, int axis, float from, float by, float seconds, Action? then = null) =>
        MoveObject.Rotate(name, axis, from, by, seconds, MoveObject.DefaultEase, MoveObject.LOCAL, then == null ? null : () => then());

    /// <summary>A slide of a part along one local axis, from a coordinate by a distance.</summary>
    protected static void Slide(string name, int axis, float from, float by, float seconds, Action? then = null) =>
        MoveObject.Move(name, axis, from, by, seconds, MoveObject.DefaultEase, MoveObject.LOCAL, then == null ? null : () => then());

    /// <summary>Holds the chain (and the tap gate) for a while.</summary>
    protected static void Wait(float seconds, Action? then = null) =>
        MoveObject.Progress(0, seconds, null, then == null ? null : () => then());

    /// <summary>The object at a path, active or not.</summary>
    protected static GameObject? Go(string path) => Utils.FindGo(path);

    protected static void Show(string path) => Utils.FindGo(path)?.SetActive(true);
    protected static void Hide(string path) => Utils.FindGo(path)?.SetActive(false);

    /// <summary>Runs steps one after another: each gets the rest of the chain as its <c>next</c>.</summary>
    protected static void Chain(params Action<Action>[] steps) => Run(steps, 0);

    static void Run(Action<Action>[] steps, int i)
    {
        if (i < steps.Length) steps[i](() => Run(steps, i + 1));
    }
}
