using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The marks of a way out of a room with no other: a lit green EXIT box over the opening, and a glowing strip on the
/// floor across its threshold, so the door reads as the way back from anywhere in the room.
/// </summary>
static class WayOut
{
    /// <summary>The sign centred at <paramref name="at"/>, facing along its own -Z once turned by <paramref name="yaw"/>;
    /// <paramref name="hang"/> is the length of the two rods it hangs from, up to a ceiling, none when it sits on a wall; <paramref name="size"/> scales
    /// it for a small room where it hangs close to the eye.</summary>
    public static void Sign(Stage s, GameObject parent, string name, Vector3 at, float yaw, float hang = 0, float size = 1)
    {
        var p = s.P;
        var face = Palette.Print(Clues.Stencil("EXIT", 42, 14, ground: 0x1E8A3A, ink: 0xF4FAF0)) with { Emission = new(1.1f), EmissionOn = true, CastsShadow = false };
        s.Prop(name, parent, at, new(0, yaw, 0), k =>
        {
            k.Cell = 4;
            k.Box(p.LampHousing, new Vector3(0, 0, 2.5f), new Vector3(46 * size, 18 * size, 5), .6f);
            k.At(new(0, 0, -.1f), () => k.Sheet(face, 42 * size, 14 * size));
            if (hang > 0)
                foreach (float x in new[] { -16f, 16 }) k.Box(p.Steel, new Vector3(x * size, 9 * size + hang / 2, 2.5f), new Vector3(1.2f, hang, 1.2f), .3f);
        }, collide: false);
    }

    /// <summary>A strip that glows on the floor across a doorway's threshold, <paramref name="width"/> wide, along its own X once turned.</summary>
    public static void Threshold(Stage s, GameObject parent, string name, Vector3 at, float width, float yaw)
    {
        var glow = Palette.Glow(new Vector3(1.4f, .95f, .25f)) with { Color = Art.Colour.Rgb(0xE0B040) };
        s.Prop(name, parent, at, new(0, yaw, 0), k =>
        {
            k.Cell = 4;
            k.Box(glow, new Vector3(0, .4f, 0), new Vector3(width, .8f, 5), .3f);
        }, collide: false);
    }
}
