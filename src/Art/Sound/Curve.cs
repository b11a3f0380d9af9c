namespace Brennix.Art.Sound;

/// <summary>Control curves: one value a sample, for pitch, loudness or a filter's cutoff.</summary>
public static class Curve
{
    public static float[] Flat(float seconds, float value)
    {
        var y = Buf.New(seconds);
        Array.Fill(y, value);
        return y;
    }

    /// <summary>Through (time, value) points, eased between them; flat before the first and after the last.</summary>
    public static float[] Points(float seconds, params (float t, float v)[] points)
    {
        var y = Buf.New(seconds);
        int k = 0;
        for (int i = 0; i < y.Length; i++)
        {
            float t = i * Buf.Dt;
            while (k < points.Length - 1 && t >= points[k + 1].t) k++;
            if (t <= points[0].t) y[i] = points[0].v;
            else if (k == points.Length - 1) y[i] = points[k].v;
            else
            {
                var (t0, v0) = points[k];
                var (t1, v1) = points[k + 1];
                float s = (t - t0) / MathF.Max(t1 - t0, 1e-6f);
                y[i] = v0 + (v1 - v0) * s * s * (3 - 2 * s);
            }
        }
        return y;
    }

    /// <summary>A value that wanders smoothly by about ±<paramref name="depth"/>, a few times a second at <paramref name="rate"/>.</summary>
    public static float[] Wander(float seconds, float center, float depth, float rate, int seed)
    {
        var y = Buf.New(seconds);
        var rng = new Rng(seed);
        float a = rng.Signed(), b = rng.Signed(), p = 0;
        int step = Math.Max(1, (int)(Buf.Rate / MathF.Max(rate, .01f)));
        for (int i = 0; i < y.Length; i++)
        {
            if (i % step == 0 && i > 0) { a = b; b = rng.Signed(); }
            p = (i % step) / (float)step;
            float s = p * p * (3 - 2 * p);
            y[i] = center + depth * (a + (b - a) * s);
        }
        return y;
    }

    /// <summary>A slow sine wobble, for vibrato and the sway of a motor under load.</summary>
    public static float[] Lfo(float seconds, float center, float depth, float hz, float phase = 0)
    {
        var y = Buf.New(seconds);
        for (int i = 0; i < y.Length; i++) y[i] = center + depth * MathF.Sin(MathF.Tau * (hz * i * Buf.Dt + phase));
        return y;
    }

    /// <summary>
    /// The speed of an eased move between two times: 0 at rest, 1 at its fastest half-way. Scrapes and creaks
    /// follow it, so a sound moves exactly as the thing does.
    /// </summary>
    public static float[] Move(float seconds, float from, float to)
    {
        var y = Buf.New(seconds);
        for (int i = 0; i < y.Length; i++)
        {
            float s = (i * Buf.Dt - from) / MathF.Max(to - from, 1e-4f);
            y[i] = s <= 0 || s >= 1 ? 0 : 4 * s * (1 - s);
        }
        return y;
    }

    public static float[] Add(float[] a, float[] b)
    {
        for (int i = 0; i < Math.Min(a.Length, b.Length); i++) a[i] += b[i];
        return a;
    }
}
