using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>The chapter's own recipes for what the effects library does not have.</summary>
static class Synth
{
    static readonly Room Car = Room.SteelBox, Hall = Room.Hall;

    /// <summary>The car doors' motor straining against the jam: a groan that lurches twice and stalls with a clunk.</summary>
    public static SoundClip Jammed(float seconds, string name) => Sfx.Make(name, seconds, Car, () =>
    {
        var hz = Curve.Points(seconds, (0, 38), (.3f, 62), (1.0f, 58), (1.3f, 70), (seconds, 30));
        var motor = Motor.Run(hz, harmonics: 9, tilt: .7f, wobble: .08f, brush: .35f, seed: 3);
        Buf.Mul(motor, Env.Window(seconds, .02f, seconds - .25f, .12f));
        var speed = Curve.Points(seconds, (0, 0), (.2f, .8f), (1, .2f), (1.3f, .9f), (1.4f, 0), (seconds, 0));
        Buf.Add(motor, Friction.StickSlip(speed, 90, 420, .5f, 4), gain: .8f);
        Buf.Add(motor, Modal.Strike(.3f, Modes.Plate, 140, brightness: .5f, seed: 2), 1.38f, 1.4f);
        return motor;
    });

    /// <summary>The release pushed: a latch lets go with a bang and the leaves run apart on their rollers.</summary>
    public static SoundClip Forced(float seconds, string name) => Sfx.Make(name, seconds, Car, () =>
    {
        var y = Modal.Strike(.4f, Modes.Plate, 180, brightness: .8f, seed: 5);
        var speed = Curve.Points(seconds, (0, 0), (.1f, 1), (seconds - .3f, .6f), (seconds, 0));
        var roll = Friction.Scrape(speed, tone: 600, grit: .5f, 7);
        var full = Buf.New(seconds);
        Buf.Add(full, y, 0, 1.2f);
        Buf.Add(full, roll, 0, .7f);
        Buf.Add(full, Modal.Strike(.35f, Modes.Steel, 220, brightness: .6f, seed: 6), seconds - .3f, .6f);
        return full;
    });

    /// <summary>The scare when the hall door slams: a hard low hit under a shriek of bowed metal, dying away.</summary>
    public static SoundClip Sting(string name) => Sfx.Make(name, 3, Hall, () =>
    {
        var y = Buf.New(3);
        Buf.Add(y, Modal.Strike(2.5f, Modes.Plate, 55, brightness: .9f, seed: 9), 0, 1.5f);
        var hz = Curve.Points(2.6f, (0, 1900), (.4f, 2300), (2.6f, 1500));
        var bow = Filter.Band(Osc.Run(Osc.Wave.Saw, hz), 2400, 3);
        Buf.Mul(bow, Env.Hit(2.6f, .01f, .9f));
        Buf.Add(y, bow, .02f, .5f);
        Buf.Add(y, Buf.Mul(Filter.Low(Hiss.Brown(3, 4), 200), Env.Hit(3, .005f, 1.2f)), 0, 1);
        return y;
    }, levelDb: Level.EffectDb + 3);

    /// <summary>A rubber balloon handled: squeaks of stretched rubber; without them, the soft rush of it rising.</summary>
    public static SoundClip Rubber(float seconds, string name, bool squeak = true) => Sfx.Make(name, seconds, Room.Corridor, () =>
    {
        var y = Buf.New(seconds);
        if (squeak)
            for (int i = 0; i < 3; i++)
            {
                float at = .05f + i * .2f, length = .14f;
                var hz = Curve.Points(length, (0, 700 + i * 90), (length, 1100 + i * 60));
                var s = Filter.Band(Osc.Run(Osc.Wave.Saw, hz), 1400, 2);
                Buf.Add(y, Buf.Mul(s, Env.Window(length, .01f, length - .03f, .02f)), at, .5f);
            }
        else
        {
            var air = Filter.Band(Hiss.Pink(seconds, 11), 500, .8f);
            Buf.Mul(air, Env.Swell(seconds, .4f, .8f));
            Buf.Add(y, air, 0, 1);
        }
        return y;
    });

    /// <summary>Gas through a valve into a balloon: a hiss that rises in pitch as the skin tightens.</summary>
    public static SoundClip Gas(float seconds, string name) => Sfx.Make(name, seconds, Room.Corridor, () =>
    {
        var cutoff = Curve.Points(seconds, (0, 1800), (seconds, 4200));
        var y = Filter.Svf(Hiss.White(seconds, 13), cutoff, 1.6f, Filter.Mode.Band);
        Buf.Mul(y, Env.Window(seconds, .05f, seconds - .2f, .15f));
        Buf.Add(y, Modal.Strike(.1f, Modes.Steel, 900, brightness: .6f, seed: 2), 0, .4f);
        return y;
    });

    /// <summary>A key that will not turn: two quick rattles of a stuck cylinder.</summary>
    public static SoundClip KeyRattle(float seconds, string name) => Sfx.Make(name, seconds, Room.Corridor, () =>
    {
        var y = Buf.New(seconds);
        for (int i = 0; i < 2; i++)
        {
            Buf.Add(y, Modal.Strike(.15f, Modes.Brass, 1900 + i * 200, brightness: .7f, seed: 20 + i), .05f + i * .25f, .7f);
            Buf.Add(y, Modal.Strike(.12f, Modes.Brass, 2600, brightness: .6f, seed: 30 + i), .12f + i * .25f, .4f);
        }
        return y;
    });

    /// <summary>The lock gives: a low swell of air and a held, opening chord, the floor letting one go.</summary>
    public static SoundClip Release(float seconds, string name) => Sfx.Make(name, seconds, Hall, () =>
    {
        var y = Buf.New(seconds);
        foreach (var (hz, gain) in new[] { (110f, .5f), (164.8f, .35f), (220f, .3f), (277.2f, .22f) })
        {
            var tone = Osc.Sine(seconds, hz);
            Buf.Mul(tone, Env.Swell(seconds, 1.2f, 1.8f));
            Buf.Add(y, tone, 0, gain);
        }
        var air = Filter.Band(Hiss.Pink(seconds, 5), 700, .7f);
        Buf.Mul(air, Env.Swell(seconds, 1.5f, 2));
        Buf.Add(y, air, 0, .3f);
        return y;
    });

    /// <summary>The boiler's burner heard from its mouth: a deep roar, a flickering crackle and the tick of hot iron; loops.</summary>
    public static SoundClip Furnace(float seconds, string name) => new(name, seconds, () =>
    {
        var roar = Filter.Low(Hiss.Brown(seconds, 21), 160);
        Buf.Mul(roar, Curve.Wander(seconds, 1, .35f, .6f, 22));
        var flame = Filter.Band(Hiss.Pink(seconds, 23), 900, .7f);
        Buf.Mul(flame, Curve.Wander(seconds, .5f, .4f, 3, 24));
        Buf.Add(roar, flame, 0, .5f);
        Buf.Add(roar, Filter.High(Hiss.Dust(seconds, 9, 25), 2500), 0, .5f);
        var rng = new Random(26);
        for (int i = 0; i < 6; i++) Buf.Add(roar, Modal.Strike(.3f, Modes.Steel, 700 + rng.Next(900), brightness: .4f, seed: 27 + i), (float)rng.NextDouble() * (seconds - .4f), .12f);
        var stereo = Reverb.Loop(roar, new Room("boiler room", 1.3f, 1.6f, 3000, .28f, .014f));
        Level.To(stereo, Level.EffectDb - 6);
        return Level.Limit(stereo);
    });

    /// <summary>The blue tape playing: hiss and motor, then seven clear beeps, evenly spaced, one for each mark on its label.</summary>
    public static SoundClip Tape(float seconds, string name) => Sfx.Make(name, seconds, Room.Study, () =>
    {
        var y = Filter.Band(Hiss.White(seconds, 31), 5000, .6f);
        Buf.Scale(y, .08f);
        Buf.Add(y, Motor.Hum(seconds, .15f, 32), 0, .05f);
        for (int i = 0; i < 7; i++)
        {
            var beep = Beep.Square(.22f, 880, .5f, 3000);
            Buf.Mul(beep, Env.Window(.22f, .005f, .2f, .015f));
            Buf.Add(y, beep, 1 + i * .7f, .5f);
        }
        return y;
    });

    /// <summary>A dented locker door pulled open: the latch, a tinny creak on the hinge, the sheet metal ringing.</summary>
    public static SoundClip LockerDoor(float seconds, string name) => Sfx.Make(name, seconds, Room.Study, () =>
    {
        var y = Buf.New(seconds);
        Buf.Add(y, Modal.Strike(.2f, Modes.Brass, 1500, brightness: .8f, seed: 40), 0, .6f);
        var speed = Curve.Points(seconds, (0, 0), (.2f, .7f), (seconds - .3f, .4f), (seconds, 0));
        Buf.Add(y, Friction.StickSlip(speed, 300, 900, .6f, 41), .1f, .5f);
        Buf.Add(y, Modal.Strike(1.2f, Modes.Plate, 260, brightness: .5f, seed: 42), .15f, .5f);
        return y;
    });

    /// <summary>The controller switched on: a click and a rising electronic chirp.</summary>
    public static SoundClip PowerOn(string name) => Sfx.Make(name, .6f, Room.Study, () =>
    {
        var y = Buf.New(.6f);
        Buf.Add(y, Modal.Strike(.05f, Modes.Steel, 3000, brightness: .9f, seed: 50), 0, .4f);
        var chirp = Beep.Square(.25f, 1200, .5f, 2500);
        Buf.Mul(chirp, Env.Window(.25f, .005f, .23f, .02f));
        Buf.Add(y, chirp, .1f, .25f);
        var high = Beep.Square(.15f, 1800, .5f, 2500);
        Buf.Mul(high, Env.Window(.15f, .005f, .13f, .02f));
        Buf.Add(y, high, .38f, .25f);
        return y;
    });

    /// <summary>A falling peal of small chimes: the puzzle of the season solved.</summary>
    public static SoundClip Bells(string name, int seed) => Sfx.Make(name, 4.5f, Room.Study, () =>
    {
        var y = Buf.New(4.5f);
        float[] notes = seed == 0 ? [1568, 1760, 2093, 1760, 2093, 2349, 2637, 3136] : [1319, 1175, 1047, 1175, 1319, 1568, 1319, 1047];
        for (int i = 0; i < notes.Length; i++) Buf.Add(y, Modal.Strike(2.2f, Modes.Chime, notes[i], brightness: .8f, seed: i + seed * 10), .2f + i * .28f, .5f);
        return y;
    });

    /// <summary>
    /// Two cells pushed into the remote's bay: each a short slide of plastic on plastic, then the snap of its
    /// spring clip as it seats: the second cell half a second after the first, as the bay shows them.
    /// </summary>
    public static SoundClip Cells(string name) => Sfx.Make(name, 2.4f, Room.Study, () =>
    {
        var y = Buf.New(2.4f);
        foreach (var (start, end, seed) in new[] { (.05f, 1.5f, 60), (.3f, 2.0f, 61) })
        {
            float slide = end - start;
            var speed = Curve.Points(slide, (0, 0), (.1f, .5f), (slide - .05f, .4f), (slide, 0));
            Buf.Add(y, Filter.High(Friction.Scrape(speed, tone: 2400, grit: .3f, seed), 900), start, .25f);
            // The clip: a hard plastic tick with a hollow body behind it.
            Buf.Add(y, Modal.Strike(.08f, Modes.Wood.Damped(.5f), 1900 + seed, brightness: 1, seed: seed), end - .01f, .9f);
            Buf.Add(y, Modal.Strike(.12f, Modes.Plate.Damped(.3f), 520, brightness: .6f, seed: seed + 5), end - .008f, .35f);
        }
        return y;
    });

    /// <summary>A locked locker door tugged: the sheet-steel leaf rattling twice against its latch, dull and short.</summary>
    public static SoundClip LatchRattle(string name) => Sfx.Make(name, .6f, Room.Study, () =>
    {
        var y = Buf.New(.6f);
        foreach (var (at, gain, seed) in new[] { (.02f, 1f, 70), (.09f, .6f, 71), (.24f, .85f, 72), (.31f, .45f, 73) })
        {
            Buf.Add(y, Modal.Strike(.3f, Modes.Plate.Damped(.35f), 180 + seed, brightness: .55f, seed: seed), at, gain);
            Buf.Add(y, Modal.Strike(.06f, Modes.Steel.Damped(.3f), 1300 + seed * 3, brightness: .7f, seed: seed + 10), at + .003f, gain * .35f);
        }
        return y;
    });

    /// <summary>
    /// The code taken: five relays clacking one after another down the lamps' row as they all light, and a low
    /// hum of the lock waking under them.
    /// </summary>
    public static SoundClip Relays(string name) => Sfx.Make(name, 1f, Room.Corridor, () =>
    {
        var y = Buf.New(1f);
        for (int i = 0; i < 5; i++)
            Buf.Add(y, Modal.Strike(.1f, Modes.Steel.Damped(.25f), 1700 - i * 90, brightness: .9f, seed: 80 + i), .02f + i * .06f, .7f);
        var hum = Motor.Run(Curve.Points(1f, (0, 50), (1f, 50)), harmonics: 6, tilt: .8f, wobble: .01f, brush: .05f, seed: 85);
        Buf.Mul(hum, Env.Window(1f, .05f, .7f, .25f));
        Buf.Add(y, hum, 0, .35f);
        return y;
    });

    /// <summary>The right order pressed: the bolt inside the door drawn back with a heavy clunk, then a bright two-note chime.</summary>
    public static SoundClip Bolt(string name) => Sfx.Make(name, 1.2f, Room.Corridor, () =>
    {
        var y = Buf.New(1.2f);
        var speed = Curve.Points(.25f, (0, 0), (.05f, 1), (.2f, .8f), (.25f, 0));
        Buf.Add(y, Friction.Scrape(speed, tone: 700, grit: .6f, 90), 0, .5f);
        Buf.Add(y, Modal.Strike(.6f, Modes.Steel.Damped(.6f), 110, brightness: .8f, seed: 91), .24f, 1.1f);
        Buf.Add(y, Modal.Strike(.4f, Modes.Plate.Damped(.4f), 70, brightness: .6f, seed: 92), .24f, .8f);
        Buf.Add(y, Modal.Strike(.9f, Modes.Chime, 1319, brightness: .7f, seed: 93), .45f, .35f);
        Buf.Add(y, Modal.Strike(.75f, Modes.Chime, 1760, brightness: .7f, seed: 94), .6f, .35f);
        return y;
    });
}
