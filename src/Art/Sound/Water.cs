namespace Brennix.Art.Sound;

/// <summary>Water: bubbles as rising chirps, splashes as a burst of noise with bubbles after it.</summary>
public static class Water
{
    /// <summary>One bubble: a sine that rises in pitch as it dies, the sound of every drip and glug.</summary>
    public static float[] Bubble(float hz, float decay, float rise = .6f)
    {
        float seconds = decay * 1.1f;
        var y = Buf.New(seconds);
        double p = 0;
        float k = MathF.Pow(10, -3f / (decay * Buf.Rate)), g = 1;
        int a = (int)(.0015f * Buf.Rate);
        for (int i = 0; i < y.Length; i++)
        {
            float t = i * Buf.Dt;
            p += hz * (1 + rise * t / decay) * Buf.Dt;
            y[i] = MathF.Sin((float)(p % 1) * MathF.Tau) * g * (i < a ? Env.Rise(i / (float)a) : 1);
            g = g > 1e-7f ? g * k : 0;
        }
        return Env.Edges(y, 0, .003f);
    }

    /// <summary>
    /// Many bubbles over a stretch: <paramref name="perSecond"/> on average, following <paramref name="density"/>,
    /// pitched between <paramref name="lowHz"/> and <paramref name="highHz"/> (small bubbles are high and quick).
    /// </summary>
    public static float[] Bubbles(float[] density, float perSecond, float lowHz, float highHz, int seed)
    {
        var y = new float[density.Length];
        var rng = new Rng(seed);
        for (int i = 0; i < y.Length; i += 48)
        {
            if (rng.Float() >= perSecond * density[i] * 48 * Buf.Dt) continue;
            float s = rng.Float();
            float hz = lowHz * MathF.Pow(highHz / lowHz, s);
            float decay = .06f * MathF.Pow(1000 / hz, .7f) * rng.Range(.6f, 1.4f);
            Buf.Add(y, Bubble(hz, decay, rng.Range(.3f, 1.2f)), i * Buf.Dt, density[i] * rng.Range(.3f, 1));
        }
        return y;
    }

    /// <summary>
    /// Something falling into water. <paramref name="size"/> runs from a pebble (0.2) to a body (2): bigger is
    /// deeper, longer, with more spray and more bubbles.
    /// </summary>
    public static float[] Splash(float seconds, float size, int seed)
    {
        var rng = new Rng(seed);
        var y = Buf.New(seconds);
        float body = MathF.Min(seconds * .6f, .25f + .35f * size);
        // The first slap and the spray: noise that starts bright and darkens as the water falls back.
        var spray = Hiss.White(seconds, seed);
        var cutoff = Curve.Points(seconds, (0, 6000 + 2000 * size), (body, 1400), (seconds, 600));
        spray = Filter.Svf(spray, cutoff, .9f, Filter.Mode.Low);
        Buf.Mul(spray, Env.Hit(seconds, .004f, body * 1.6f));
        Buf.Add(y, spray, gain: .8f);
        // The hollow "plunk" of the cavity closing.
        Buf.Add(y, Bubble(260 / MathF.Sqrt(size), .12f + .08f * size, 1.2f), .01f, .9f);
        // The falling drops, then the bubbles rising back up.
        var drops = Curve.Points(seconds, (0, 0), (.03f, 1), (body, .6f), (seconds * .9f, 0));
        Buf.Add(y, Bubbles(drops, 70 * size + 30, 700, 3500, seed + 1), gain: .5f);
        var rising = Curve.Points(seconds, (0, 0), (body * .5f, 1), (seconds * .95f, 0));
        Buf.Add(y, Bubbles(rising, 25 * size + 10, 250, 900, seed + 2), gain: .4f);
        rng.Next();
        return y;
    }
}
