using Brennix.Engine.Audio;

namespace Brennix.Art.Sound;

/// <summary>Water and glass.</summary>
public static partial class Effects
{
    /// <summary>
    /// Something dropping into water. <paramref name="size"/> goes from a pebble (0.2) to a body (2); the clip is as long
    /// as the splash takes to settle.
    /// </summary>
    public static SoundClip WaterSplash(float size = 1, Room? room = null, int seed = 0, string? name = null)
    {
        float seconds = .9f + .6f * size;
        return Make(name, "Water Splash", seconds, room, Room.Corridor, () => Water.Splash(seconds, size, seed));
    }

    /// <summary>A single drop falling into a pool.</summary>
    public static SoundClip WaterDrip(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Water Drip", .4f, room, Room.Hall, () =>
        {
            var rng = new Rng(seed);
            var y = Buf.New(.4f);
            Buf.Add(y, Water.Bubble(rng.Range(1100, 1500), .05f, 1.5f));
            Buf.Add(y, Tick(.05f, 4000, 1, .004f, seed), gain: .3f);
            return y;
        });

    /// <summary>Two glasses touching: a light, clear clink with both glasses ringing a little apart.</summary>
    public static SoundClip GlassClink(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Glass Clink", 1.2f, room, Room.Study, () =>
        {
            float body = 1 / Body(seed);
            var y = Modal.Strike(1.2f, Modes.Glass, 1870 * body, brightness: .7f, attack: .0005f, seed: seed);
            Buf.Add(y, Modal.Strike(1.2f, Modes.Glass, 2230 * body, brightness: .6f, attack: .0005f, seed: seed + 1), .001f, .8f);
            Buf.Add(y, Tick(.05f, 6000, 1.5f, .003f, seed), gain: .5f);
            return y;
        });
}
