using Brennix.Engine.Audio;

namespace Brennix.Art.Sound;

/// <summary>A safe's heavy door: the handle throwing the bolts, and the weight of the door on its hinge.</summary>
public static partial class Effects
{
    /// <summary>The safe opened over <paramref name="seconds"/>: handle, three bolts withdrawn, a low hinge groan.</summary>
    public static SoundClip SafeDoorOpen(float seconds = 1.8f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Safe Door Open", seconds, room, Room.Study, () =>
        {
            var y = Bolts(seconds, 0, seed);
            float from = MathF.Min(.45f, seconds * .3f);
            Buf.Add(y, Groan(seconds, from, seconds - .05f, seed), gain: 1);
            return y;
        });

    /// <summary>The safe swung shut over <paramref name="seconds"/>: the groan, a deep thud, and the bolts thrown.</summary>
    public static SoundClip SafeDoorClose(float seconds = 1.6f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Safe Door Close", seconds, room, Room.Study, () =>
        {
            float shut = MathF.Max(.1f, seconds - .55f);
            var y = Groan(seconds, 0, shut, seed);
            Buf.Add(y, Modal.Strike(.6f, Modes.Plate.Damped(.25f), 95, brightness: .8f, seed: seed), shut, 1.5f);
            Buf.Add(y, Thump(.5f, 55, .2f), shut, 1.6f);
            Buf.Add(y, Bolts(.5f, 0, seed + 1), shut + .2f, .7f);
            return y;
        });

    static float[] Bolts(float seconds, float at, int seed)
    {
        var y = Buf.New(seconds);
        Buf.Add(y, Modal.Strike(.3f, Modes.Steel.Damped(.2f), 600, brightness: .7f, seed: seed), at, .7f);
        for (int k = 0; k < 3; k++)
        {
            float t = at + .1f + k * .045f;
            Buf.Add(y, Modal.Strike(.25f, Modes.Brass.Damped(.6f), 700 + 70 * k, brightness: .7f, seed: seed + k), t, .6f);
            Buf.Add(y, Tick(.05f, 1800, 1.2f, .01f, seed + k), t, .8f);
        }
        return y;
    }

    static float[] Groan(float seconds, float from, float to, int seed)
    {
        var speed = Curve.Move(seconds, from, to);
        var slips = Friction.StickSlip(speed, 18, 60, .2f, seed + 9);
        var y = Modal.Resonate(slips, Modes.Plate, 150, decayScale: .2f);
        return Buf.Scale(y, 1.5f);
    }
}
