using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Seven.Scenery;

/// <summary>
/// The counting machine's and the fence door's sounds, each as long as its motion: brass pawls ticking over number
/// wheels, a needle's whirr, the handwheel's ratchet and the iron door swinging on its pins, all in the stone hall.
/// </summary>
static class MachineSounds
{
    static readonly Room Hall = Room.Hall with { Wet = .26f, Decay = 2.4f };

    /// <summary>One pawl dropping over a tooth: a tiny brass strike with a click on its front.</summary>
    static float[] Tick(float hz, float gain, int seed)
    {
        var y = Modal.Strike(.09f, Modes.Brass.Damped(.25f), hz, brightness: .7f, attack: .0008f, seed: seed);
        var click = Filter.High(Hiss.White(.012f, seed + 1), 2500);
        Buf.Mul(click, Env.Hit(.012f, .0005f, .004f));
        Buf.Add(y, click, 0, .6f);
        return Buf.Scale(y, gain);
    }

    /// <summary>The number wheels rolling: a pawl ticking nine times a second, even, so the loop has no seam.</summary>
    public static SoundClip DigitMove() => Sfx.Make("Digit Move", 2, Hall, () =>
    {
        var y = Buf.New(2);
        var rng = new Rng(71);
        for (int i = 0; i < 18; i++) Buf.Add(y, Tick(2300 + rng.Range(-120, 120), .8f + rng.Range(0, .3f), i), i / 9f + .01f);
        var hum = Friction.Scrape(Curve.Flat(2, .25f), tone: 1800, grit: .3f, 72);
        Buf.Add(y, hum, 0, .12f);
        return y;
    });

    /// <summary>The handwheel given a little turn: its ratchet clacking over a few teeth, heavier than the counter's.</summary>
    public static SoundClip WheelMove(float seconds) => Sfx.Make("Wheel Move", seconds, Hall, () =>
    {
        var y = Buf.New(seconds);
        int teeth = 4;
        for (int i = 0; i < teeth; i++) Buf.Add(y, Tick(1100 - i * 40, 1, 80 + i), .01f + i * (seconds - .08f) / teeth);
        var rub = Friction.Scrape(Curve.Move(seconds, 0, seconds - .02f), tone: 900, grit: .5f, 85);
        Buf.Add(y, rub, 0, .35f);
        return y;
    });

    /// <summary>The needle swinging over two seconds: a clockwork whirr rising and dying, a soft stop at the end.</summary>
    public static SoundClip PinMove() => Sfx.Make("Pin Move", 2, Hall, () =>
    {
        var speed = Curve.Move(2, .02f, 1.95f);
        var hz = new float[speed.Length];
        for (int i = 0; i < hz.Length; i++) hz[i] = 260 + 900 * speed[i];
        var y = Buf.Scale(Motor.Run(hz, 6, 1.1f, .02f, .04f, 90), .5f);
        Buf.Mul(y, Curve.Points(2, (0, 0), (.1f, 1), (1.7f, .8f), (1.95f, 0)));
        for (float t = .05f; t < 1.9f; t += .11f) Buf.Add(y, Tick(3100, .25f, (int)(t * 100)), t);
        Buf.Add(y, Tick(1500, .9f, 99), 1.93f);
        return y;
    });

    /// <summary>
    /// The fence door opening over 7.2 seconds: the bolt shot back, the handwheel spun with its ratchet running fast
    /// and slowing, and the iron door groaning round on its pins until it stops against its stay.
    /// </summary>
    public static SoundClip HubOpen() => Sfx.Make("Hub Open", 7.2f, Hall, () =>
    {
        var y = Buf.New(7.2f);
        Buf.Add(y, Modal.Strike(.8f, Modes.Steel, 240, brightness: .85f, seed: 3), 0, 1.1f);
        Buf.Add(y, Modal.Strike(.5f, Modes.Plate.Damped(.5f), 110, seed: 4), .01f, .8f);
        // The ratchet: fast in the middle of the spin, as the wheel's ease is.
        var spin = Curve.Move(7.2f, .1f, 7.1f);
        float pos = 0;
        for (int i = 0; i < spin.Length; i += 32)
        {
            pos += spin[i] * 22 * 32 * Buf.Dt;
            if (pos < 1) continue;
            pos -= 1;
            Buf.Add(y, Tick(1050, .7f, i), i * Buf.Dt);
        }
        // The door's hinge pins: stick and slip through a heavy iron body.
        var swing = Curve.Move(7.2f, .4f, 7f);
        var creak = Modal.Resonate(Friction.StickSlip(swing, 18, 60, .4f, 6), Modes.Steel.Damped(.4f), 180);
        Buf.Add(y, Filter.Low(creak, 2400), 0, .5f);
        Buf.Add(y, Modal.Strike(1.2f, Modes.Steel, 150, brightness: .6f, seed: 7), 6.95f, .7f);
        return y;
    });
}
