using Brennix.Engine.Audio;

namespace Brennix.Art.Sound;

/// <summary>Electricity: the hum of a live panel, sparks, a bulb going.</summary>
public static partial class Effects
{
    /// <summary>A transformer or live panel humming for <paramref name="seconds"/>, fading in and out.</summary>
    public static SoundClip ElectricHum(float seconds = 3f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Electric Hum", seconds, room, Room.Corridor, () =>
            Buf.Mul(Motor.Hum(seconds, buzz: .15f, seed), Env.Swell(seconds, MathF.Min(.3f, seconds * .25f), MathF.Min(.4f, seconds * .3f))));

    /// <summary>A spark jumping: a snapping crackle and a short, hard zap.</summary>
    public static SoundClip Spark(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Spark", .5f, room, Room.Corridor, () =>
        {
            var density = Curve.Points(.5f, (0, 1), (.08f, .6f), (.3f, 0));
            var crackle = Filter.Low(Filter.High(Hiss.Dust(.5f, 1400, seed, density), 1500), 9000);
            var y = Buf.Scale(crackle, 2);
            var zap = Osc.Run(Osc.Wave.Saw, Curve.Wander(.5f, 130, 25, 80, seed));
            Buf.Add(zap, Hiss.White(.5f, seed + 1), gain: .5f);
            Buf.Mul(zap, Env.Hit(.5f, .001f, .12f));
            Buf.Add(y, Filter.Low(Filter.Band(zap, 1800, .6f), 7000), gain: 1.1f);
            return y;
        });

    /// <summary>A light bulb blowing: a sharp pop of glass and the filament's last thin ring.</summary>
    public static SoundClip BulbPop(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Bulb Pop", .6f, room, Room.Study, () =>
        {
            var pop = Filter.High(Hiss.White(.6f, seed), 600);
            Buf.Mul(pop, Env.Hit(.6f, .0003f, .03f));
            var y = Buf.Scale(pop, 1.5f);
            Buf.Add(y, Thump(.2f, 180, .04f), gain: .6f);
            Buf.Add(y, Modal.Strike(.5f, Modes.Glass.Damped(.25f), 3300, brightness: .6f, seed: seed), .002f, .25f);
            Buf.Add(y, Filter.High(Hiss.Dust(.3f, 300, seed + 1, Curve.Points(.3f, (0, 1), (.2f, 0))), 3000), .01f, .5f);
            return y;
        });

    /// <summary>A small servo or actuator moving for <paramref name="seconds"/>: a thin whine that rises and settles.</summary>
    public static SoundClip Servo(float seconds = .8f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Servo", seconds, room, Room.Study, () =>
        {
            var speed = Curve.Move(seconds, .02f, seconds - .04f);
            var hz = new float[speed.Length];
            for (int i = 0; i < hz.Length; i++) hz[i] = 90 + 260 * MathF.Sqrt(speed[i]);
            var y = Motor.Run(hz, 8, .8f, .01f, .08f, seed);
            return Buf.Mul(y, Curve.Points(seconds, (0, 0), (.05f, 1), (seconds - .08f, 1), (seconds - .02f, 0)));
        });
}
