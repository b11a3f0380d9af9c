using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// The chapter's own recipes: air in the ducts, the terminal's hum and its square-wave voice, a tape unit's motors,
/// the stairwell's wind and the snow globe's tinkle.
/// </summary>
static class Synth
{
    public static readonly Room Duct = Room.SteelBox with { Wet = .3f }, Office = Room.Study, Well = Room.Hall with { Wet = .32f }, Screen = Room.Study with { Wet = .06f };

    /// <summary>Air moving through a steel duct: low pink noise through a wandering band, a faint resonance of the sheet; loops.</summary>
    public static SoundClip Air(float seconds, float hz, Room room, int seed, string name) => new(name, seconds, () =>
    {
        var noise = Hiss.Pink(seconds, seed);
        var y = Filter.Svf(noise, Curve.Wander(seconds, hz, hz * .45f, .2f, seed + 1), 1.6f, Filter.Mode.Band);
        var gust = Curve.Wander(seconds, .7f, .3f, .12f, seed + 2);
        for (int i = 0; i < y.Length; i++) y[i] *= gust[i];
        Buf.Add(y, Buf.Mul(Osc.Run(Osc.Wave.Sine, Curve.Flat(seconds, hz * .31f)), Curve.Wander(seconds, .05f, .04f, .1f, seed + 3)), 0, 1);
        var stereo = Reverb.Loop(y, room);
        Level.To(stereo, Level.EffectDb - 8);
        return Level.Limit(stereo);
    });

    /// <summary>The terminal's presence: the tube's 15.7 kHz whine kept low, mains hum and a fan; loops.</summary>
    public static SoundClip Hum(float seconds, string name) => new(name, seconds, () =>
    {
        var y = Motor.Hum(seconds, .3f, 21);
        y = Buf.Scale(y, .6f);
        Buf.Add(y, Filter.Low(Hiss.Pink(seconds, 22), 900), 0, .25f);
        Buf.Add(y, Osc.Run(Osc.Wave.Sine, Curve.Flat(seconds, 7800)), 0, .006f);
        var stereo = Reverb.Loop(y, Office);
        Level.To(stereo, Level.EffectDb - 10);
        return Level.Limit(stereo);
    });

    /// <summary>A square-wave chirp from the terminal's speaker: notes of (hz, seconds, gap).</summary>
    public static SoundClip Chirp(string name, float duty, params (float Hz, float Seconds, float Gap)[] notes)
    {
        float seconds = notes.Sum(n => n.Seconds + n.Gap) + .05f;
        return Sfx.Make(name, seconds, Screen, () =>
        {
            var y = Buf.New(seconds);
            Buf.Add(y, Beep.Tune(duty, notes), 0, .5f);
            return y;
        });
    }

    /// <summary>A mechanical key: the cap's clack on the frame and the spring's tick under it.</summary>
    public static SoundClip Key(string name, float hz, int seed) => Sfx.Make(name, .12f, Office, () =>
    {
        var y = Modal.Strike(.12f, Modes.Wood.Damped(.3f), hz, brightness: .8f, attack: .001f, seed: seed);
        var tick = Buf.Mul(Filter.Band(Hiss.White(.12f, seed + 1), 4200, 3), Env.Hit(.12f, .0004f, .006f));
        Buf.Add(y, tick, 0, .6f);
        Buf.Add(y, Buf.Mul(Filter.Band(Hiss.White(.12f, seed + 2), 2600, 2), Env.Hit(.12f, .0004f, .008f)), .055f, .4f);
        return y;
    });

    /// <summary>The tape unit's capstan: a motor's wobbling harmonics, steady at reading speed or whining up to seek; loops.</summary>
    public static SoundClip Tape(float seconds, float hz, string name) => new(name, seconds, () =>
    {
        var y = Motor.Run(Curve.Wander(seconds, hz, hz * .02f, .8f, 31), 6, .5f, .01f, .25f, 32);
        Buf.Add(y, Filter.Band(Hiss.Pink(seconds, 33), hz * 8, 1.5f), 0, .2f);
        var stereo = Reverb.Loop(y, Office);
        Level.To(stereo, Level.EffectDb - 6);
        return Level.Limit(stereo);
    });

    /// <summary>Wind through a broken stairwell, with a far drip now and then; loops.</summary>
    public static SoundClip Wind(float seconds, string name) => new(name, seconds, () =>
    {
        var y = Filter.Svf(Hiss.Pink(seconds, 41), Curve.Wander(seconds, 260, 140, .1f, 42), 2.2f, Filter.Mode.Band);
        var gust = Curve.Wander(seconds, .65f, .35f, .07f, 43);
        for (int i = 0; i < y.Length; i++) y[i] *= gust[i];
        for (float t = 1.3f; t < seconds - 1; t += 3.7f)
            Buf.Add(y, Modal.Strike(.5f, Modes.Chime.Damped(.6f), 1900 + t * 40, brightness: .4f, seed: (int)t), t, .06f);
        var stereo = Reverb.Loop(y, Well);
        Level.To(stereo, Level.EffectDb - 7);
        return Level.Limit(stereo);
    });

    /// <summary>Inside the snow globe: muffled silence, a slow music-box figure and glassy twinkles; loops.</summary>
    public static SoundClip Globe(float seconds, string name) => new(name, seconds, () =>
    {
        var y = Buf.New(seconds);
        float[] tune = [76, 79, 83, 81, 79, 76, 74, 76, 72, 74, 76, 79, 76, 74, 71, 72];
        float step = seconds / tune.Length;
        foreach (var (i, midi) in tune.Index())
            Buf.Add(y, Modal.Strike(2.2f, Modes.Chime, Mood.Hz(midi), brightness: .35f, seed: 50 + i), i * step, .22f);
        var stereo = Reverb.Loop(Filter.Low(y, 3500), Room.Hall with { Wet = .5f });
        Level.To(stereo, Level.MusicDb);
        return Level.Limit(stereo);
    });

    /// <summary>A heavy thing dropping far down a shaft: a scrape, a long fall of air, a distant crash.</summary>
    public static SoundClip Fall(string name, float hz, int seed) => Sfx.Make(name, 2.4f, Well, () =>
    {
        var y = Buf.New(2.4f);
        var air = Filter.Band(Hiss.Pink(1.2f, seed), 700, .8f);
        Buf.Mul(air, Env.Swell(1.2f, .3f, .6f));
        Buf.Add(y, air, .1f, .3f);
        Buf.Add(y, Modal.Strike(1.1f, Modes.Steel.Damped(.5f), hz, brightness: .5f, seed: seed), 1.3f, .6f);
        Buf.Add(y, Buf.Mul(Filter.Low(Hiss.White(.6f, seed + 1), 1200), Env.Hit(.6f, .002f, .18f)), 1.3f, .5f);
        return y;
    });
}
