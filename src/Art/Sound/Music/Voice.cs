namespace Brennix.Art.Sound;

/// <summary>The instruments the composer writes for. All of them are soft-edged: nothing here is meant to bite.</summary>
public enum Voice
{
    /// <summary>Sine partials that beat slowly against each other: a warm, round pad.</summary>
    WarmPad,
    /// <summary>Detuned saws under a low filter: a darker, thicker pad.</summary>
    DarkPad,
    /// <summary>Bright, glassy partials with a slow shimmer: a pad for big cold spaces.</summary>
    GlassPad,
    /// <summary>A felt-hammered piano: soft attack, warm decay.</summary>
    Felt,
    /// <summary>A small bell, struck gently.</summary>
    Bell,
    /// <summary>A soft marimba: wooden bars with deep tubes.</summary>
    Marimba,
    /// <summary>A plucked string.</summary>
    Pluck,
    /// <summary>An electric piano: tines, a little bell-like, with a slow tremolo.</summary>
    Tines,
    /// <summary>A round, soft bass note.</summary>
    Bass,
    /// <summary>A low held drone of a note and its fifth, breathing slowly.</summary>
    Drone,
}

/// <summary>Renders one note of a <see cref="Voice"/>, release tail included.</summary>
public static class Voices
{
    /// <summary>A note held for <paramref name="seconds"/>; the buffer runs on past that for the release.</summary>
    public static float[] Note(Voice voice, float hz, float seconds, float velocity, int seed) => voice switch
    {
        Voice.WarmPad => Warm(hz, seconds, seed),
        Voice.DarkPad => Dark(hz, seconds, seed),
        Voice.GlassPad => Glassy(hz, seconds, seed),
        Voice.Felt => Felt(hz, velocity, seed),
        Voice.Bell => Modal.Strike(3.5f, Modes.Chime, hz, brightness: .35f + .3f * velocity, attack: .004f, seed: seed),
        Voice.Marimba => Modal.Strike(1.6f, Marimba, hz, brightness: .6f + .3f * velocity, attack: .003f, seed: seed),
        Voice.Pluck => Pluck(hz, velocity, decay: Math.Clamp(seconds * 3, 1.2f, 2.2f), seed),
        Voice.Tines => Tines(hz, seconds, velocity, seed),
        Voice.Bass => Bass(hz, seconds),
        _ => Drone(hz, seconds, seed),
    };

    static readonly float[] WarmTable = Table.Harmonics([1, .45f, .25f, .12f, .06f]);
    static readonly float[] GlassTable = Table.Harmonics([1, .35f, .2f, .12f, 0, .06f, 0, .04f]);
    static readonly float[] BassTable = Table.Harmonics([1, .25f, .06f]);
    static readonly float[] DroneTable = Table.Harmonics([0, .6f, .3f, .2f]);
    static readonly Modes Marimba = new([1, 3.99f, 10.65f], [1, .18f, .04f], [1.3f, .35f, .12f]);

    static float[] Warm(float hz, float seconds, int seed)
    {
        var rng = new Rng(seed);
        return Table.Held(WarmTable, [(hz * .9982f, .5f, rng.Float()), (hz * 1.0021f, .5f, rng.Float())], seconds, 1.4f, 2.5f);
    }

    static float[] Dark(float hz, float seconds, int seed)
    {
        var rng = new Rng(seed);
        var saw = Table.DarkSaw(hz * 1.01f, MathF.Min(hz * 3, 1400));
        // Three saws a few cents apart: the slow beating is what makes it a pad.
        return Table.Held(saw, [(hz * .99481f, .33f, rng.Float()), (hz, .33f, rng.Float()), (hz * 1.00463f, .33f, rng.Float())], seconds, 1.8f, 2.5f);
    }

    static float[] Glassy(float hz, float seconds, int seed)
    {
        var rng = new Rng(seed);
        var table = hz > 2000 ? Table.Harmonics([1, .35f, .2f, .12f, 0, .06f, 0, .04f], maxHarmonic: (int)(16000 / hz)) : GlassTable;
        return Table.Held(table, [(hz * 1.0023f, .5f, rng.Float()), (hz * .9979f, .5f, rng.Float())], seconds, 2.5f, 3.5f);
    }

    static float[] Felt(float hz, float velocity, int seed)
    {
        const int n = 8;
        var ratios = new float[n];
        var gains = new float[n];
        var decays = new float[n];
        float decay = 4.5f * MathF.Pow(220 / hz, .4f);
        for (int k = 0; k < n; k++)
        {
            int m = k + 1;
            ratios[k] = m * MathF.Sqrt(1 + .0004f * m * m);
            gains[k] = MathF.Pow(m, -1.6f) * MathF.Pow(.55f + .35f * velocity, k);
            decays[k] = decay / (1 + .6f * k);
        }
        var y = Osc.Partials(decay + .2f, hz, ratios, gains, decays, phase: new Rng(seed).Float());
        var hammer = Filter.Low(Hiss.White(.03f, seed), 900);
        Buf.Mul(hammer, Env.Hit(.03f, .001f, .02f));
        Buf.Add(y, hammer, gain: .15f);
        int a = (int)(.005f * Buf.Rate);
        for (int i = 0; i < a; i++) y[i] *= Env.Rise(i / (float)a);
        return Env.Edges(y, 0, .05f);
    }

    /// <summary>Karplus-Strong: a burst of noise circulating in a delay line, losing its highs each time round.</summary>
    static float[] Pluck(float hz, float velocity, float decay, int seed)
    {
        float seconds = decay + .2f;
        var y = Buf.New(seconds);
        int period = Math.Max(2, (int)MathF.Round(Buf.Rate / hz));
        var line = Filter.Low(Hiss.White(period * Buf.Dt + .001f, seed), 1500 + 3000 * velocity);
        float loss = MathF.Pow(10, -3f / (decay * hz)), prev = 0;
        for (int i = 0; i < y.Length; i++)
        {
            int j = i % period;
            float v = line[j];
            float next = .5f * (v + prev) * loss;
            prev = v;
            line[j] = next;
            y[i] = v;
        }
        Filter.Soften(y, 3000);
        return Env.Edges(y, .002f, .3f);
    }

    static float[] Tines(float hz, float seconds, float velocity, int seed)
    {
        float len = MathF.Min(seconds + 1, 4);
        var y = Osc.Partials(len, hz, [1, 2, 4.1f, 7.2f], [1, .2f + .1f * velocity, .12f * velocity, .05f], [3.2f, 1.8f, .5f, .25f], new Rng(seed).Float());
        Buf.Mul(y, Curve.Lfo(len, .85f, .15f, 4.5f));
        int a = (int)(.004f * Buf.Rate);
        for (int i = 0; i < a; i++) y[i] *= Env.Rise(i / (float)a);
        return Buf.Mul(y, Pad(len, seconds, .004f, 1));
    }

    static float[] Bass(float hz, float seconds)
    {
        float len = seconds + .6f;
        var y = Buf.New(len);
        Table.Play(y, BassTable, hz, 1, 0);
        var env = Env.Hit(len, .02f, 3.5f);
        return Buf.Mul(Buf.Mul(y, env), Pad(len, seconds, .02f, .6f));
    }

    static float[] Drone(float hz, float seconds, int seed)
    {
        float len = seconds + 3;
        // Built on half the pitch, so the fifth above is a harmonic: partials 2, 3 and 4 are the note, its fifth and its octave.
        var y = Table.Held(DroneTable, [(hz * .5f, 1, 0), (hz * .5f * 1.0015f, .4f, .37f)], seconds, 3, 3);
        // A breath of air around the note: noise between two gentle slopes, an octave either side of its fourth harmonic.
        var breath = Filter.Dc(Filter.Soften(Hiss.White(len, seed), hz * 8), hz * 2);
        Buf.Mul(breath, Pad(len, seconds, 3, 3));
        Buf.Add(y, breath, gain: .12f);
        return y;
    }

    /// <summary>Rises over <paramref name="attack"/>, holds until <paramref name="hold"/>, then falls over <paramref name="release"/>.</summary>
    static float[] Pad(float len, float hold, float attack, float release)
    {
        var y = Buf.New(len);
        int a = (int)(attack * Buf.Rate), h = (int)(hold * Buf.Rate), r = Math.Max(1, (int)(release * Buf.Rate));
        for (int i = 0; i < y.Length; i++)
            y[i] = (i < a ? Env.Rise(i / (float)a) : 1) * (i < h ? 1 : Env.Rise(1 - (i - h) / (float)r));
        return y;
    }
}
