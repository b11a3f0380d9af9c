using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Shared;

/// <summary>Lamps glow through their own material's emission: switched, coloured, or blinking with game time.</summary>
public static class Lamp
{
    public static void Glow(GameObject? lamp, bool on)
    {
        if (lamp != null && Utils.OwnMaterial(lamp) is { } m) m.EmissionOn = on;
    }

    public static void Colour(GameObject? lamp, Vector3 colour)
    {
        if (lamp != null && Utils.OwnMaterial(lamp) is { } m) m.Emission = colour;
    }

    /// <summary>On for the first <paramref name="lit"/> seconds of every <paramref name="period"/>.</summary>
    public static bool BlinkOn(float period, float lit) => Clock.Time % period < lit;
}
