namespace Brennix.Art.Sound;

/// <summary>
/// How a material rings when struck: partials as ratios to a base pitch, their loudness, and how long each
/// takes to die away (seconds to -60 dB). Higher partials of wood die fast; metal rings on.
/// </summary>
public sealed record Modes(float[] Ratios, float[] Gains, float[] Decays)
{
    /// <summary>A steel bar or bracket: the free-bar series, long ringing.</summary>
    public static readonly Modes Steel = new([1, 2.756f, 5.404f, 8.933f, 13.34f], [1, .6f, .35f, .2f, .1f], [1.2f, .8f, .5f, .3f, .2f]);

    /// <summary>A thick steel plate or door: many close, low, inharmonic partials.</summary>
    public static readonly Modes Plate = new(
        [1, 1.41f, 1.73f, 2.16f, 2.51f, 2.93f, 3.38f, 3.87f, 4.47f, 5.1f, 6.2f],
        [1, .8f, .7f, .6f, .55f, .45f, .4f, .3f, .25f, .2f, .12f],
        [1.4f, 1.2f, 1.1f, 1, .9f, .8f, .7f, .6f, .5f, .4f, .3f]);

    /// <summary>A small brass or steel part: a latch, a key, a bolt.</summary>
    public static readonly Modes Brass = new([1, 2.32f, 3.9f, 5.7f, 8.1f], [1, .7f, .5f, .3f, .15f], [.35f, .25f, .18f, .12f, .08f]);

    /// <summary>Wood: a few partials, damped quickly, the highest first.</summary>
    public static readonly Modes Wood = new([1, 2.57f, 4.1f, 6.3f, 9.2f], [1, .55f, .35f, .2f, .1f], [.16f, .09f, .06f, .04f, .025f]);

    /// <summary>Glass: bright and clear, with a long, pure ring.</summary>
    public static readonly Modes Glass = new([1, 2.32f, 4.25f, 6.63f, 9.38f], [1, .5f, .3f, .15f, .08f], [1.4f, 1.0f, .7f, .45f, .3f]);

    /// <summary>A small bell or chime: nearly harmonic, with the slightly sharp partials of a bell.</summary>
    public static readonly Modes Chime = new([1, 2.0f, 2.76f, 4.07f, 5.4f], [1, .45f, .3f, .15f, .08f], [1.6f, 1.1f, .8f, .5f, .35f]);

    public Modes Damped(float factor) => this with { Decays = Decays.Select(d => d * factor).ToArray() };
}

/// <summary>Modal synthesis: struck or rubbed objects as banks of decaying resonances.</summary>
public static class Modal
{
    /// <summary>Strikes an object once: its partials ring from the first sample, softened by a short attack.</summary>
    public static float[] Strike(float seconds, Modes m, float hz, float brightness = 1, float attack = .0015f, int seed = 0)
    {
        var rng = new Rng(seed);
        var gains = new float[m.Gains.Length];
        for (int k = 0; k < gains.Length; k++)
            gains[k] = m.Gains[k] * MathF.Pow(brightness, k) * (.85f + .3f * rng.Float());
        var y = Osc.Partials(seconds, hz, m.Ratios, gains, m.Decays, phase: rng.Float() * 6);
        int a = Math.Min(y.Length, Math.Max(1, (int)(attack * Buf.Rate)));
        for (int i = 0; i < a; i++) y[i] *= Env.Rise(i / (float)a);
        return y;
    }

    /// <summary>
    /// Drives the object's resonances with any signal: a scrape, a rub or a rattle heard through the thing itself.
    /// </summary>
    public static float[] Resonate(float[] excite, Modes m, float hz, float decayScale = 1)
    {
        var y = new float[excite.Length];
        for (int k = 0; k < m.Ratios.Length; k++)
        {
            float f = hz * m.Ratios[k];
            if (f >= Buf.Rate * .45f) continue;
            float r = MathF.Pow(10, -3f / (m.Decays[k] * decayScale * Buf.Rate));
            float c = 2 * r * MathF.Cos(MathF.Tau * f * Buf.Dt), r2 = r * r, g = m.Gains[k] * (1 - r) * 2;
            float y1 = 0, y2 = 0;
            for (int i = 0; i < y.Length; i++)
            {
                float v = c * y1 - r2 * y2 + g * excite[i] + 1e-20f - 1e-20f;
                y2 = y1; y1 = v;
                y[i] += v;
            }
        }
        return y;
    }
}
