using Brennix.Engine.Audio;

namespace Brennix.Art.Sound;

/// <summary>Doors: the handle and latch, the hinge's creak, the weight of a steel door.</summary>
public static partial class Effects
{
    /// <summary>
    /// A wooden door opened: the handle and latch at once, then the hinge creaking for the rest of <paramref name="seconds"/>.
    /// </summary>
    public static SoundClip DoorOpen(float seconds = 2.5f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Door Open", seconds, room, Room.Study, () =>
        {
            var y = Buf.New(seconds);
            Buf.Add(y, Latch(seed), 0, 1);
            Buf.Add(y, Creak(seconds, MathF.Min(.35f, seconds * .2f), seconds - .1f, seed), gain: 1);
            return y;
        });

    /// <summary>A wooden door swung shut: the creak over <paramref name="seconds"/> and the latch catching at the end.</summary>
    public static SoundClip DoorClose(float seconds = 2f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Door Close", seconds, room, Room.Study, () =>
        {
            float shut = MathF.Max(.1f, seconds - .35f);
            var y = Creak(seconds, 0, shut, seed);
            Buf.Add(y, Modal.Strike(.35f, Modes.Wood, 110 / Body(seed), brightness: .8f, seed: seed), shut, 1.4f);
            Buf.Add(y, Thump(.35f, 65, .15f), shut, 1.2f);
            Buf.Add(y, Latch(seed + 1), shut + .01f, .8f);
            return y;
        });

    /// <summary>Only the hinge: a door, gate or hatch swinging for <paramref name="seconds"/> without its latch.</summary>
    public static SoundClip DoorCreak(float seconds = 2f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Door Creak", seconds, room, Room.Study, () => Creak(seconds, .05f, seconds - .08f, seed));

    /// <summary>A steel door slammed: a deep boom, the frame ringing and the latch rattling home.</summary>
    public static SoundClip HeavyDoorSlam(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Heavy Door Slam", 2.2f, room, Room.Corridor, () =>
        {
            float body = 1 / Body(seed);
            var y = Modal.Strike(2.2f, Modes.Plate.Damped(1.2f), 62 * body, brightness: .85f, attack: .003f, seed: seed);
            // The door leaf itself: a steel panel that goes on ringing after the blow.
            Buf.Add(y, Modal.Strike(2.2f, Modes.Plate.Damped(1.6f), 215 * body, brightness: .8f, attack: .002f, seed: seed + 4), 0, .5f);
            Buf.Add(y, Thump(1.2f, 42, .5f), gain: 1.3f);
            var impact = Filter.Low(Hiss.Brown(.4f, seed), 900);
            Buf.Mul(impact, Env.Hit(.4f, .001f, .25f));
            Buf.Add(y, impact, gain: 2);
            Buf.Add(y, Modal.Strike(.6f, Modes.Steel, 720, brightness: .6f, seed: seed + 1), .004f, .25f);
            Buf.Add(y, Modal.Strike(.3f, Modes.Brass, 1250, brightness: .7f, seed: seed + 2), .06f, .18f);
            Buf.Add(y, Modal.Strike(.3f, Modes.Brass, 1320, brightness: .7f, seed: seed + 3), .11f, .1f);
            return Buf.Mul(y, Env.Swell(2.2f, 0, .5f));
        });

    /// <summary>Handle turned, latch bolt drawn: two small metal clicks on a wooden door.</summary>
    static float[] Latch(int seed)
    {
        var y = Buf.New(.3f);
        Buf.Add(y, Modal.Strike(.2f, Modes.Brass, 1500, brightness: .7f, seed: seed), 0, .5f);
        Buf.Add(y, Modal.Strike(.2f, Modes.Brass, 1100, brightness: .8f, seed: seed + 1), .07f, .7f);
        Buf.Add(y, Modal.Strike(.25f, Modes.Wood, 240, seed: seed + 2), .07f, .5f);
        return y;
    }

    /// <summary>An old hinge under a door's weight: stick and slip through the hinge and the door panel.</summary>
    static float[] Creak(float seconds, float from, float to, int seed)
    {
        var speed = Curve.Move(seconds, from, to);
        // An old hinge does not complain evenly: it catches, sings, and lets go again as the door swings.
        var grip = Curve.Wander(seconds, .55f, .6f, 2.5f, seed + 3);
        for (int i = 0; i < speed.Length; i++) speed[i] *= Math.Clamp(grip[i], .1f, 1);
        var slips = Friction.StickSlip(speed, 50, 300, .15f, seed);
        var hinge = Modal.Resonate(slips, new Modes([1, 1.47f, 2.09f, 2.9f], [1, .7f, .5f, .3f], [.05f, .04f, .03f, .02f]), 620 / Body(seed));
        var panel = Modal.Resonate(slips, Modes.Wood, 150 / Body(seed), decayScale: .8f);
        Buf.Add(hinge, panel, gain: .8f);
        return Buf.Scale(hinge, 4);
    }
}
