/*
 * Finds lamps by name and sets or reads the glow and colour of their materials, holding no state
 * of its own.
 */
using System.Numerics;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The yard's lamps and lit buttons, by name: switched on in a colour, or off.</summary>
static class Lights
{
    public static readonly Vector3 Red = new(1, 0, 0), Green = new(0, 1, 0);

    public static void On(string name, Vector3 colour)
    {
        var lamp = Utils.FindGo(name);
        Lamp.Glow(lamp, true);
        Lamp.Colour(lamp, colour);
    }

    public static void Switch(string name, bool on) => Lamp.Glow(Utils.FindGo(name), on);

    /// <summary>
    /// A name that finds no lamp, or a lamp without a material, reads as off.
    /// </summary>
    public static bool IsOn(string name) => Utils.FindGo(name) is { } lamp && Utils.OwnMaterial(lamp) is { EmissionOn: true };

    /// <summary>
    /// The fallback is (0, 0, 0), which equals neither Red nor Green.
    /// </summary>
    public static Vector3 Colour(string name) => Utils.FindGo(name) is { } lamp && Utils.OwnMaterial(lamp) is { } m ? m.Emission : default;
}
