/*
 * Fades an element's alpha in a straight line over unscaled time. CrossFadeAlpha puts a fade in
 * one shared list, at most one per element, and alpha moves only when Tick runs.
 */
using Brennix.Engine.Core;

namespace Brennix.Engine.Ui;

/// <summary>Alpha cross-fades over time. They run whether or not the element is showing.</summary>
public static class Fades
{
    sealed record Fade(UiElement Element, float From, float To, float Start, float Seconds);
    static readonly List<Fade> running = [];

    public static void CrossFadeAlpha(this UiElement element, float to, float seconds)
    {
        // Dropping the old fade leaves alpha where it had got to, and the new one starts from
        // there without a jump.
        running.RemoveAll(f => f.Element == element);
        if (seconds <= 0) { element.Alpha = to; return; }
        running.Add(new Fade(element, element.Alpha, to, Clock.UnscaledTime, seconds));
    }

    public static void Tick()
    {
        // Loops over a copy, since finished fades leave the list inside the loop.
        foreach (var f in running.ToArray())
        {
            float t = Math.Clamp((Clock.UnscaledTime - f.Start) / f.Seconds, 0, 1);
            f.Element.Alpha = float.Lerp(f.From, f.To, t);
            if (t >= 1) running.Remove(f);
        }
    }

    public static void Clear() => running.Clear();
}
