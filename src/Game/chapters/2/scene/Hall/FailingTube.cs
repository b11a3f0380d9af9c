using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>
/// A tube on its way out: steady most of the time, then every few seconds a burst of stutters in which its glass
/// and its light drop out together. Game time drives it, so between bursts a still picture stays still.
/// </summary>
sealed class FailingTube : Component
{
    public Light? Light;
    Material? glass;
    const float Period = 7.3f, Burst = .9f;
    float power = 1;

    protected override void Start() => glass = Utils.OwnMaterial(GameObject);

    protected override void Update()
    {
        float t = Clock.Time % Period;
        float next = 1;
        if (t < Burst)
        {
            // Stutters at an uneven rate, each a hash of its slot, so no two bursts beat alike.
            int slot = (int)(t * 18) + (int)(Clock.Time / Period) * 31;
            uint h = (uint)slot * 2654435761u;
            next = (h >> 28) switch { < 5 => 0, < 9 => .35f, _ => 1 };
        }
        if (next == power) return;
        power = next;
        if (Light != null) Light.Power = power;
        if (glass != null) glass.EmissionOn = power > .5f;
    }
}
