using Brennix.Engine.Audio;

namespace Brennix.Art.Sound;

/// <summary>The lift: its winding motor and its arrival bell.</summary>
public static partial class Effects
{
    /// <summary>
    /// A lift travelling for <paramref name="seconds"/>: the brake releasing, the motor winding up, running under
    /// load with the cables and rails rumbling, and winding down to a stop.
    /// </summary>
    public static SoundClip ElevatorMotor(float seconds = 4f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Elevator Motor", seconds, room, Room.SteelBox, () =>
        {
            float up = MathF.Min(.8f, seconds * .25f), down = MathF.Max(up + .1f, seconds - MathF.Min(.9f, seconds * .25f));
            var hz = Curve.Points(seconds, (0, 8), (up, 48), (down, 48), (seconds - .1f, 8));
            var y = Motor.Run(hz, 10, .7f, .012f, .08f, seed);
            var level = Curve.Points(seconds, (0, 0), (up, 1), (down, 1), (seconds - .1f, 0));
            // The gearbox's whine, many times the motor's speed.
            var gear = new float[hz.Length];
            for (int i = 0; i < gear.Length; i++) gear[i] = hz[i] * 11;
            Buf.Add(y, Motor.Run(gear, 3, 1.2f, .004f, 0, seed + 5), gain: .25f);
            Buf.Mul(y, level);
            var rumble = Filter.Low(Hiss.Brown(seconds, seed + 1), 250);
            Buf.Add(y, Buf.Mul(rumble, level), gain: 2.5f);
            // The car's guide shoes passing the rail joints.
            var joints = Hiss.Dust(seconds, 3, seed + 2, level);
            Buf.Add(y, Modal.Resonate(joints, Modes.Steel.Damped(.3f), 210), gain: 3);
            Buf.Add(y, Modal.Strike(.4f, Modes.Steel.Damped(.3f), 260, seed: seed + 3), .02f, .4f);
            Buf.Add(y, Modal.Strike(.4f, Modes.Steel.Damped(.3f), 240, seed: seed + 4), seconds - .4f, .35f);
            return y;
        });

    /// <summary>The lift arriving: one clear bell that rings on.</summary>
    public static SoundClip ElevatorDing(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Elevator Ding", 1.8f, room, Room.Corridor, () =>
        {
            var y = Modal.Strike(1.8f, Modes.Chime, 1047, brightness: .5f, attack: .002f, seed: seed);
            Buf.Add(y, Modal.Strike(1.6f, Modes.Chime, 1050.5f, brightness: .4f, seed: seed + 1), 0, .3f);
            Buf.Add(y, Tick(.05f, 2500, 1, .006f, seed), gain: .2f);
            return y;
        });
}
