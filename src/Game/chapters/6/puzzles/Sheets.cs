using Brennix.Engine.Core;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// Flipbook sheets that show only while they play (sparks, lightning, dust): at rest they would be a dark square.
/// A puzzle starts them here and ticks this once a frame.
/// </summary>
sealed class Sheets
{
    readonly Dictionary<string, (float From, float Until)> playing = [];

    public void Play(string name, float delay, float duration) => playing[name] = (Clock.Time + delay, Clock.Time + delay + duration);

    public void Tick()
    {
        foreach (var (name, (from, until)) in playing.ToArray())
        {
            bool on = Clock.Time >= from && Clock.Time < until;
            if (Utils.FindGo(name) is { } sheet && sheet.ActiveSelf != on) sheet.SetActive(on);
            if (Clock.Time >= until) playing.Remove(name);
        }
    }
}
