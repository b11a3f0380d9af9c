using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The chapter's own recipes: heavy concrete and steel machinery that slides, sinks and grinds, small mechanisms
/// that click and ratchet, the spider's scare, the spray, the scale's spring.
/// </summary>
static partial class Synth
{
    static readonly Room Hall = Room.Hall with { Wet = .34f }, Near = Room.Study;

    /// <summary>A low body blow: a falling sine under a short decay.</summary>
    static float[] Thump(float seconds, float hz, float decay)
    {
        var y = Osc.Run(Osc.Wave.Sine, Curve.Points(seconds, (0, hz * 1.6f), (Math.Min(.05f, seconds), hz), (seconds, hz * .9f)));
        return Buf.Mul(y, Env.Hit(seconds, .002f, decay));
    }

    /// <summary>A tiny hard tick: a band of noise ringing for a few milliseconds.</summary>
    static float[] Tick(float seconds, float hz, float q, float decay, int seed)
    {
        var y = Filter.Band(Hiss.White(seconds, seed), hz, q);
        return Buf.Mul(y, Env.Hit(seconds, .0004f, decay));
    }

    /// <summary>Clicks at the given times, each a small steel detent with a wooden knock under it.</summary>
    static float[] Clicks(float seconds, IEnumerable<float> times, float hz, int seed)
    {
        var y = Buf.New(seconds);
        int i = 0;
        foreach (float t in times)
        {
            Buf.Add(y, Tick(.05f, hz * (1 + .04f * (i % 3)), 3, .006f, seed + i), t, .9f);
            Buf.Add(y, Modal.Strike(.08f, Modes.Steel.Damped(.3f), hz / 3.1f, brightness: .7f, seed: seed + i), t, .35f);
            i++;
        }
        return y;
    }

    /// <summary>The hall's sliding door: a motor winding up, the leaf rumbling on its rollers, a thud home when it shuts.</summary>
    public static SoundClip SlideDoor(float seconds, bool opening, string name) => Sfx.Make(name, seconds, Hall, () =>
    {
        var speed = Curve.Points(seconds, (0, 0), (.4f, 1), (seconds - .6f, 1), (seconds - .1f, 0), (seconds, 0));
        var hz = Buf.Scale(Curve.Add(Curve.Flat(seconds, 30), Buf.Scale(speed, 26)), 1);
        var motor = Motor.Run(hz, harmonics: 10, tilt: .75f, wobble: .05f, brush: .25f, seed: opening ? 3 : 4);
        Buf.Mul(motor, Buf.Scale(Curve.Add(Curve.Flat(seconds, .15f), speed), .7f));
        var roll = Filter.Low(Friction.Scrape(speed, tone: 140, grit: .35f, seed: 5), 900);
        Buf.Add(motor, roll, gain: .9f);
        Buf.Add(motor, Modal.Strike(.5f, Modes.Plate, 90, brightness: .5f, seed: 2), 0, .4f);
        if (!opening)
        {
            Buf.Add(motor, Thump(.8f, 48, .35f), seconds - .15f, 1.6f);
            Buf.Add(motor, Modal.Strike(.9f, Modes.Plate.Damped(1.3f), 70, brightness: .7f, seed: 6), seconds - .15f, .8f);
        }
        return Buf.Mul(motor, Env.Window(seconds, .02f, seconds - .08f, .05f));
    });

    /// <summary>The exit arming: three rising beeps from the air lock's panel.</summary>
    public static SoundClip ExitBeep(string name) => Sfx.Make(name, 1.2f, Hall, () =>
        Beep.Tune(.5f, (988, .12f, .08f), (1319, .12f, .08f), (1760, .32f, .1f)));

    /// <summary>A selector knob clicking over one detent into the next.</summary>
    public static SoundClip Detent(float seconds, int seed, string name) => Sfx.Make(name, seconds, Near, () =>
    {
        var y = Clicks(seconds, [.0f, .07f], 2400, seed);
        Buf.Add(y, Thump(.12f, 180, .04f), .07f, .4f);
        return y;
    });

    /// <summary>A heavy disc turning on its bearing: a stony grind, the higher the smaller the disc.</summary>
    public static SoundClip Grind(float seconds, int disc, string name) => Sfx.Make(name, seconds, Hall, () =>
    {
        var speed = Curve.Points(seconds, (0, 0), (.2f, 1), (seconds - .25f, 1), (seconds, 0));
        var y = Friction.Scrape(speed, tone: 260 + disc * 110, grit: .55f, seed: disc * 3);
        var hum = Motor.Run(Curve.Add(Curve.Flat(seconds, 40 + disc * 8), Buf.Scale(speed, 12)), harmonics: 7, tilt: .8f, wobble: .06f, brush: .2f, seed: disc);
        Buf.Mul(hum, speed);
        Buf.Add(y, hum, gain: .6f);
        Buf.Add(y, Clicks(seconds, [seconds - .22f], 1500, disc), gain: .8f);
        return y;
    });

    /// <summary>A small steel door in the monolith sliding aside on its runners.</summary>
    public static SoundClip SmallDoor(float seconds, int seed, string name) => Sfx.Make(name, seconds, Hall, () =>
    {
        var speed = Curve.Points(seconds, (0, 0), (.15f, 1), (seconds * .8f, .8f), (seconds - .05f, 0), (seconds, 0));
        var y = Friction.Scrape(speed, tone: 700 + seed * 60, grit: .4f, seed: seed + 20);
        Buf.Add(y, Clicks(seconds, [0f], 1800, seed), gain: 1);
        Buf.Add(y, Modal.Strike(.6f, Modes.Steel, 420 + seed * 30, brightness: .6f, seed: seed), seconds - .12f, .7f);
        return Buf.Mul(y, Env.Window(seconds, .005f, seconds - .05f, .04f));
    });

    /// <summary>A card sliding through a slot: a dry scrape of plastic on metal, and the catch at the end (or the start, ejecting).</summary>
    public static SoundClip CardSlide(float seconds, bool inserting, string name, int seed = 4) => Sfx.Make(name, seconds, Near, () =>
    {
        var speed = inserting ? Curve.Points(seconds, (0, 0), (.1f, 1), (.8f, .6f), (.85f, 0), (seconds, 0)) : Curve.Points(seconds, (0, 0), (.05f, 0), (.15f, 1), (seconds - .1f, .3f), (seconds, 0));
        var y = Filter.High(Friction.Scrape(speed, tone: 1800, grit: .3f, seed: seed), 600);
        Buf.Add(y, Clicks(seconds, [inserting ? .85f : .02f], 2800, seed), gain: 1.2f);
        if (!inserting) Buf.Add(y, Motor.Run(Curve.Flat(.5f, 220), harmonics: 5, tilt: .6f, wobble: .02f, brush: .1f, seed: seed), .02f, .25f);
        return y;
    });

    /// <summary>A ratchet or a detented dial: a run of clicks spread over <paramref name="seconds"/>.</summary>
    public static SoundClip Ratchet(float seconds, int clicks, int seed, string name) => Sfx.Make(name, seconds, Near, () =>
    {
        var y = Clicks(seconds, Enumerable.Range(0, clicks).Select(i => .01f + i * (seconds - .1f) / clicks), 1900 + seed * 50, seed);
        Buf.Add(y, Thump(.2f, 120, .06f), seconds - .12f, .5f);
        return y;
    });

    /// <summary>
    /// A caster on the monolith turning a sixth: its geared motor winding up and down, the pawl ratcheting over the
    /// teeth, and a clunk as it drops into the next detent. Heard from the far side of the monolith, so it is the
    /// hall's and a little above the other effects, over the computer's jingle when the little man reaches the goal.
    /// </summary>
    public static SoundClip CasterTurn(float seconds, string name) => Sfx.Make(name, seconds, Hall, () =>
    {
        float turning = seconds - .25f;
        var speed = Curve.Points(seconds, (0, 0), (.08f, 1), (turning - .05f, 1), (turning, 0), (seconds, 0));
        var motor = Motor.Run(Curve.Add(Curve.Flat(seconds, 55), Buf.Scale((float[])speed.Clone(), 35)), harmonics: 9, tilt: .78f, wobble: .05f, brush: .25f, seed: 13);
        Buf.Mul(motor, speed);
        var y = Buf.Scale(motor, .5f);
        Buf.Add(y, Clicks(seconds, Enumerable.Range(0, 6).Select(i => .04f + i * (turning - .1f) / 6), 1500, 2), gain: .8f);
        Buf.Add(y, Thump(.25f, 85, .08f), turning, 1.3f);
        Buf.Add(y, Modal.Strike(.3f, Modes.Steel.Damped(.6f), 240, brightness: .6f, seed: 14), turning, .45f);
        return Buf.Mul(y, Env.Window(seconds, .005f, seconds - .04f, .03f));
    }, levelDb: Level.EffectDb + 2);

    /// <summary>The triangle pushed against the casters: it gives a little and knocks on stone.</summary>
    public static SoundClip Blocked(string name) => Sfx.Make(name, .45f, Hall, () =>
    {
        var y = Thump(.4f, 70, .1f);
        Buf.Add(y, Modal.Strike(.3f, Modes.Wood.Damped(.5f), 160, brightness: .6f, seed: 3), .19f, .9f);
        Buf.Add(y, Thump(.25f, 60, .08f), .2f, .9f);
        return y;
    });

    /// <summary>The gate let go: a latch releasing with a clank.</summary>
    public static SoundClip Release(string name) => Sfx.Make(name, .6f, Hall, () =>
    {
        var y = Modal.Strike(.6f, Modes.Plate.Damped(.8f), 130, brightness: .8f, seed: 7);
        Buf.Add(y, Clicks(.6f, [0f, .05f], 1500, 3), gain: 1);
        Buf.Add(y, Thump(.4f, 55, .15f), .02f, 1.2f);
        return y;
    });

    /// <summary>The outer monolith moving on its rams: a deep hydraulic groan, stone grinding, a boom where it stops.</summary>
    public static SoundClip Monolith(float seconds, bool down, string name) => Sfx.Make(name, seconds, Hall, () =>
    {
        var speed = Curve.Points(seconds, (0, 0), (.4f, 1), (seconds - .5f, 1), (seconds - .15f, 0), (seconds, 0));
        var hz = Curve.Add(Curve.Flat(seconds, down ? 26 : 30), Buf.Scale(speed, down ? 10 : 16));
        var y = Motor.Run(hz, harmonics: 12, tilt: .82f, wobble: .1f, brush: .3f, seed: down ? 11 : 12);
        Buf.Mul(y, Buf.Scale(Curve.Add(Curve.Flat(seconds, .1f), speed), .8f));
        Buf.Add(y, Filter.Low(Friction.Scrape(speed, tone: 90, grit: .7f, seed: 8), 600), gain: 1);
        Buf.Add(y, Thump(1.2f, 38, .5f), seconds - .2f, 1.8f);
        Buf.Add(y, Modal.Strike(1.2f, Modes.Plate.Damped(1.5f), 58, brightness: .6f, seed: 9), seconds - .2f, .7f);
        return Buf.Mul(y, Env.Window(seconds, .05f, seconds - .06f, .05f));
    }, levelDb: Level.EffectDb + 2);

    /// <summary>The screen clearing for 2.4 s in falling blips, then the long box dropping out and clattering on the floor.</summary>
    public static SoundClip LongBoxFall(string name) => Sfx.Make(name, 3.4f, Hall, () =>
    {
        var y = Buf.New(3.4f);
        for (int i = 0; i < 16; i++) Buf.Add(y, Beep.Square(.06f, 1400 - i * 55, .25f), i * .15f, .22f);
        Buf.Add(y, Thump(.6f, 90, .2f), 2.45f, 1.4f);
        Buf.Add(y, Modal.Strike(.8f, Modes.Steel, 340, brightness: .8f, seed: 3), 2.45f, .9f);
        Buf.Add(y, Modal.Strike(.5f, Modes.Steel, 410, brightness: .7f, seed: 4), 2.62f, .5f);
        Buf.Add(y, Modal.Strike(.4f, Modes.Steel, 380, brightness: .6f, seed: 5), 2.72f, .3f);
        return y;
    });

    /// <summary>The magnet pulling the long box's latch: a snap, then the lid springing up.</summary>
    public static SoundClip LatchSnap(string name) => Sfx.Make(name, .5f, Near, () =>
    {
        var y = Clicks(.5f, [0f], 2200, 5);
        Buf.Add(y, Modal.Strike(.45f, Modes.Steel, 760, brightness: .7f, seed: 2), .02f, .7f);
        Buf.Add(y, Filter.Band(Osc.Run(Osc.Wave.Saw, Curve.Points(.25f, (0, 300), (.25f, 520))), 600, 2), .04f, .08f);
        return y;
    });

    /// <summary>A block pushed along the channel: wood and steel sliding, ending in a knock.</summary>
    public static SoundClip Push(float seconds, string name) => Sfx.Make(name, seconds, Near, () =>
    {
        var speed = Curve.Points(seconds, (0, 0), (.15f, .9f), (seconds - .3f, .7f), (seconds - .2f, 0), (seconds, 0));
        var y = Friction.Scrape(speed, tone: 420, grit: .5f, seed: 14);
        Buf.Add(y, Modal.Strike(.3f, Modes.Wood, 230, brightness: .7f, seed: 2), seconds - .2f, .8f);
        return y;
    });

    /// <summary>The dials' code taken: a deep lock drawing back and a bright two-note chime.</summary>
    public static SoundClip Solved(string name) => Sfx.Make(name, 1.6f, Hall, () =>
    {
        var y = Modal.Strike(1.6f, Modes.Plate.Damped(.9f), 110, brightness: .7f, seed: 5);
        Buf.Add(y, Clicks(1.6f, [0f, .12f, .2f], 1400, 3), gain: 1);
        Buf.Add(y, Modal.Strike(1.3f, Modes.Chime, 1046, brightness: .6f, seed: 1), .3f, .5f);
        Buf.Add(y, Modal.Strike(1.1f, Modes.Chime, 1568, brightness: .6f, seed: 2), .5f, .45f);
        return y;
    });

    /// <summary>A rusty bolt worked out with a wrench: the ratchet's clicks and a squeal of steel on steel, twice round.</summary>
    public static SoundClip Unscrew(float seconds, string name) => Sfx.Make(name, seconds, Hall, () =>
    {
        var speed = Curve.Points(seconds, (0, 0), (.2f, .8f), (seconds - .4f, .8f), (seconds - .1f, 0), (seconds, 0));
        var squeal = Friction.StickSlip(speed, 600, 1400, .3f, 3);
        var y = Buf.Scale(Modal.Resonate(squeal, Modes.Steel, 900, decayScale: .3f), .7f);
        Buf.Add(y, Clicks(seconds, Enumerable.Range(0, 14).Select(i => .1f + i * .23f), 2100, 6), gain: .8f);
        Buf.Add(y, Modal.Strike(.4f, Modes.Steel, 1200, brightness: .7f, seed: 7), seconds - .15f, .5f);
        return y;
    });

    /// <summary>The big plate tipping free and falling to the floor with a heavy clang.</summary>
    public static SoundClip PlateFall(string name) => Sfx.Make(name, 2.4f, Hall, () =>
    {
        var y = Filter.Low(Friction.Scrape(Curve.Points(.6f, (0, 0), (.1f, .7f), (.6f, .2f)), tone: 300, grit: .5f, seed: 2), 2000);
        var all = Buf.New(2.4f);
        Buf.Add(all, y, 0, .8f);
        Buf.Add(all, Modal.Strike(1.8f, Modes.Plate, 95, brightness: .9f, seed: 4), 1.1f, 1.3f);
        Buf.Add(all, Thump(1, 50, .35f), 1.1f, 1.5f);
        Buf.Add(all, Modal.Strike(.8f, Modes.Plate, 140, brightness: .7f, seed: 5), 1.32f, .5f);
        return all;
    }, levelDb: Level.EffectDb + 1);
}
