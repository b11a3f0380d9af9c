namespace Brennix.Art.Sound;

/// <summary>Loudness: measuring it the way a player hears it, setting it, and a limiter so nothing ever clips.</summary>
public static class Level
{
    /// <summary>Effects sit here as heard (<see cref="HeardDb"/>), so one never startles next to another.</summary>
    public const float EffectDb = -22;
    /// <summary>Music sits well under the effects.</summary>
    public const float MusicDb = -28;
    /// <summary>No sample goes above this.</summary>
    public const float CeilingDb = -1;

    const int Window = Buf.Rate / 50;

    /// <summary>
    /// RMS in dBFS of interleaved stereo over its active part: the 20 ms windows within 20 dB of the loudest,
    /// so a quiet tail or a silent lead-in does not pull the figure down.
    /// </summary>
    public static float ActiveRmsDb(float[] stereo)
    {
        int frames = stereo.Length / 2, windows = Math.Max(1, frames / Window);
        var power = new double[windows];
        for (int w = 0; w < windows; w++)
        {
            double s = 0;
            int from = w * Window * 2, to = Math.Min(stereo.Length, from + Window * 2);
            for (int i = from; i < to; i++) s += stereo[i] * (double)stereo[i];
            power[w] = s / Math.Max(1, to - from);
        }
        double max = power.Max(), sum = 0;
        int count = 0;
        foreach (double p in power)
            if (p >= max * .01) { sum += p; count++; }
        return 10 * MathF.Log10((float)Math.Max(sum / Math.Max(1, count), 1e-18));
    }

    /// <summary>
    /// <see cref="ActiveRmsDb"/> through the ear's weighting: the deepest lows count less and the presence range
    /// above 1.5 kHz counts more, so a boom and a hiss at one figure sound about as loud as each other.
    /// </summary>
    public static float HeardDb(float[] stereo)
    {
        int frames = stereo.Length / 2;
        var weighted = new float[stereo.Length];
        for (int c = 0; c < 2; c++)
        {
            var x = new float[frames];
            for (int i = 0; i < frames; i++) x[i] = stereo[2 * i + c];
            var lows = Filter.High(x, 40);
            var presence = Filter.High(lows, 1500);
            for (int i = 0; i < frames; i++) weighted[2 * i + c] = lows[i] + .58f * presence[i]; // a +4 dB shelf
        }
        return ActiveRmsDb(weighted);
    }

    /// <summary>Scales interleaved stereo so its active part sits at <paramref name="db"/> as heard.</summary>
    public static float[] To(float[] stereo, float db)
    {
        float now = HeardDb(stereo);
        return now < -150 ? stereo : Buf.Scale(stereo, Buf.FromDb(db - now));
    }

    /// <summary>
    /// A look-ahead peak limiter on interleaved stereo: the gain falls smoothly over a couple of milliseconds before
    /// any peak and recovers slowly after it, and is never above what keeps the peak under the ceiling.
    /// </summary>
    public static float[] Limit(float[] stereo, float ceilingDb = CeilingDb, float ahead = .002f, float release = .08f)
    {
        float ceiling = Buf.FromDb(ceilingDb);
        int frames = stereo.Length / 2;
        var g = new float[frames];
        bool any = false;
        for (int i = 0; i < frames; i++)
        {
            float p = MathF.Max(MathF.Abs(stereo[2 * i]), MathF.Abs(stereo[2 * i + 1]));
            g[i] = p > ceiling ? ceiling / p : 1;
            any |= p > ceiling;
        }
        if (!any) return stereo;
        float down = 1f / MathF.Max(1, ahead * Buf.Rate), up = 1f / MathF.Max(1, release * Buf.Rate);
        for (int i = frames - 2; i >= 0; i--) g[i] = MathF.Min(g[i], g[i + 1] + down);
        for (int i = 1; i < frames; i++) g[i] = MathF.Min(g[i], g[i - 1] + up);
        for (int i = 0; i < frames; i++)
        {
            stereo[2 * i] = Math.Clamp(stereo[2 * i] * g[i], -ceiling, ceiling);
            stereo[2 * i + 1] = Math.Clamp(stereo[2 * i + 1] * g[i], -ceiling, ceiling);
        }
        return stereo;
    }
}
