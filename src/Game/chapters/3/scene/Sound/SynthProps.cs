using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Three.Scenery;

static partial class Synth
{
    /// <summary>
    /// The power box's first look: the door creaks open a crack for two seconds, then, as the spider drops into view,
    /// a hard low hit under a shriek of bowed strings, the rattle of its legs and a hiss, dying away.
    /// </summary>
    public static SoundClip Scare(string name) => Sfx.Make(name, 4.6f, Hall, () =>
    {
        const float drop = 2.0f;
        var y = Buf.New(4.6f);
        // The hinge: slow, dry stick-slip of a steel door that has not been opened in years.
        var speed = Curve.Points(drop, (0, 0), (.3f, .5f), (1.2f, .35f), (1.8f, .5f), (drop, 0));
        var slips = Friction.StickSlip(speed, 30, 180, .25f, 4);
        Buf.Add(y, Modal.Resonate(slips, new Modes([1, 1.47f, 2.09f, 2.9f], [1, .7f, .5f, .3f], [.06f, .05f, .04f, .03f]), 480), 0, 3);
        Buf.Add(y, Modal.Resonate(slips, Modes.Plate, 140, decayScale: .4f), 0, .6f);
        // The sting: a crack of noise on the instant it shows, a low boom and a cluster of strings scraped high and
        // out of tune, falling.
        var crack = Filter.High(Hiss.White(.12f, 13), 900);
        Buf.Mul(crack, Env.Hit(.12f, .002f, .06f));
        Buf.Add(y, crack, drop, 1.6f);
        Buf.Add(y, Thump(1.6f, 45, .6f), drop, 2.2f);
        Buf.Add(y, Modal.Strike(2.2f, Modes.Plate, 52, brightness: .9f, seed: 9), drop, 1.2f);
        foreach (var (i, hz) in new[] { 1480f, 1568, 2093, 2217 }.Index())
        {
            var bow = Filter.Band(Osc.Run(Osc.Wave.Saw, Curve.Points(2.4f, (0, hz * 1.06f), (.15f, hz), (2.4f, hz * .82f))), hz * 1.2f, 2.5f);
            Buf.Mul(bow, Env.Hit(2.4f, .008f, .9f));
            Buf.Add(y, bow, drop + i * .012f, .35f);
        }
        // Its legs on the steel, and the air it pushes: quick ticks and a breathy hiss.
        var legs = Filter.High(Hiss.Dust(1.2f, 55, 3), 2500);
        Buf.Mul(legs, Env.Hit(1.2f, .01f, .5f));
        Buf.Add(y, legs, drop + .05f, 1.6f);
        var hiss = Filter.Band(Hiss.White(.9f, 5), 5200, 1.2f);
        Buf.Mul(hiss, Env.Hit(.9f, .03f, .35f));
        Buf.Add(y, hiss, drop + .1f, .6f);
        return Buf.Mul(y, Env.Window(4.6f, .02f, 4.2f, .35f));
    }, levelDb: Level.EffectDb + 4);

    /// <summary>The spider spray: the cap's click, then an aerosol's hiss sputtering out over <paramref name="seconds"/>.</summary>
    public static SoundClip Spray(float seconds, string name) => Sfx.Make(name, seconds, Near, () =>
    {
        var y = Clicks(seconds, [0f], 2600, 3);
        var jet = Filter.Svf(Hiss.White(seconds, 7), Curve.Points(seconds, (0, 4200), (seconds, 3000)), 1.1f, Filter.Mode.Band);
        var sputter = Curve.Wander(seconds, .85f, .25f, 9, 4);
        Buf.Mul(jet, sputter);
        Buf.Mul(jet, Env.Window(seconds, .04f, seconds - .3f, .25f));
        Buf.Add(y, jet, .03f, 1.2f);
        return y;
    });

    /// <summary>Both cabinet doors swung wide: a latch, the left hinge for 1.5 s, the right for 2, a soft knock against the stops.</summary>
    public static SoundClip CabinetDoors(string name) => Sfx.Make(name, 2.2f, Hall, () =>
    {
        var y = Clicks(2.2f, [0f, .05f], 1700, 4);
        foreach (var (seconds, seed, hz) in new[] { (1.5f, 2, 540f), (2f, 3, 610f) })
        {
            var speed = Curve.Points(seconds, (0, 0), (.2f, .6f), (seconds - .3f, .5f), (seconds, 0));
            var slips = Friction.StickSlip(speed, 60, 320, .2f, seed);
            Buf.Add(y, Modal.Resonate(slips, new Modes([1, 1.47f, 2.09f], [1, .6f, .4f], [.04f, .03f, .02f]), hz), .05f, 2.2f);
            Buf.Add(y, Modal.Strike(.5f, Modes.Plate.Damped(.6f), 180 + seed * 20, brightness: .6f, seed: seed), .05f + seconds - .05f, .6f);
        }
        return y;
    });

    /// <summary>The medkit's catches flicked and its steel lid lifted on its hinge.</summary>
    public static SoundClip CaseLid(float seconds, string name) => Sfx.Make(name, seconds, Near, () =>
    {
        var y = Clicks(seconds, [0f, .09f], 2000, 8);
        var speed = Curve.Points(seconds - .15f, (0, 0), (.2f, .5f), (seconds - .3f, .2f), (seconds - .15f, 0));
        Buf.Add(y, Modal.Resonate(Friction.StickSlip(speed, 90, 400, .2f, 5), Modes.Steel, 1300, decayScale: .2f), .15f, 1.2f);
        Buf.Add(y, Modal.Strike(.3f, Modes.Plate.Damped(.5f), 320, brightness: .5f, seed: 3), seconds - .2f, .4f);
        return y;
    });

    /// <summary>The stuck scale pressed: the plate will not give, a dull knock and a twang of the held spring.</summary>
    public static SoundClip ScaleStuck(string name) => Sfx.Make(name, .6f, Near, () =>
    {
        var y = Thump(.3f, 140, .06f);
        Buf.Add(y, Modal.Strike(.5f, Modes.Steel.Damped(.5f), 310, brightness: .6f, seed: 2), .01f, .8f);
        Buf.Add(y, Filter.Band(Osc.Run(Osc.Wave.Saw, Curve.Points(.4f, (0, 180), (.4f, 170))), 400, 3), .02f, .15f);
        return Buf.Mul(y, Env.Window(.6f, 0, .5f, .1f));
    });

    /// <summary>The scale's spring working: the plate going down and up, the coil boinging and the needle's gear buzzing.</summary>
    public static SoundClip Spring(float seconds, string name) => Sfx.Make(name, seconds, Near, () =>
    {
        var wobble = Curve.Lfo(seconds, 1, .18f, 7);
        var hz = Buf.Mul(Curve.Points(seconds, (0, 260), (.2f, 380), (seconds, 300)), wobble);
        var coil = Filter.Band(Osc.Run(Osc.Wave.Saw, hz), 900, 3);
        Buf.Mul(coil, Env.Hit(seconds, .01f, seconds * .4f));
        var y = Buf.Scale(coil, .6f);
        Buf.Add(y, Friction.StickSlip(Curve.Points(seconds, (0, 0), (.1f, .3f), (.5f, .2f), (seconds, 0)), 800, 1800, .2f, 4), gain: .3f);
        Buf.Add(y, Clicks(seconds, [0f], 2000, 6), gain: .5f);
        return y;
    });

    /// <summary>The magnet pulled off the stem with a clack, and the freed plate springing back up: a pleasing boing.</summary>
    public static SoundClip MagnetOff(string name) => Sfx.Make(name, 1, Near, () =>
    {
        var y = Modal.Strike(.4f, Modes.Steel, 1500, brightness: .8f, seed: 3);
        Buf.Add(y, Thump(.2f, 200, .05f), 0, .5f);
        var hz = Buf.Mul(Curve.Points(.9f, (0, 220), (.15f, 520), (.9f, 420)), Curve.Lfo(.9f, 1, .12f, 9));
        var boing = Filter.Band(Osc.Run(Osc.Wave.Saw, hz), 800, 2.5f);
        Buf.Mul(boing, Env.Hit(.9f, .01f, .3f));
        Buf.Add(y, boing, .08f, .5f);
        return y;
    });

    /// <summary>A jumper cap pushed along its pins: a tiny plastic click.</summary>
    public static SoundClip JumperClick(string name) => Sfx.Make(name, .2f, Room.Study, () =>
    {
        var y = Clicks(.2f, [0f, .11f], 3400, 2);
        return y;
    });

    /// <summary>A push button with nothing behind it yet: a dull plastic clack, bottoming out on its stop.</summary>
    public static SoundClip DeadButton(string name) => Sfx.Make(name, .25f, Near, () =>
    {
        var y = Clicks(.25f, [0f, .07f], 900, 5);
        Buf.Add(y, Thump(.2f, 110, .05f), 0, .6f);
        return y;
    });
}
