namespace Brennix.Art.Sound;

/// <summary>Band-limited oscillators. A frequency curve gives one value a sample; a constant is a flat curve.</summary>
public static class Osc
{
    public enum Wave { Sine, Triangle, Saw, Square }

    public static float[] Sine(float seconds, float hz, float phase = 0) => Run(Wave.Sine, Curve.Flat(seconds, hz), phase);

    public static float[] Run(Wave wave, float[] hz, float phase = 0, float width = .5f)
    {
        var y = new float[hz.Length];
        double p = phase - Math.Floor(phase);
        for (int i = 0; i < y.Length; i++)
        {
            float dp = hz[i] * Buf.Dt;
            y[i] = Sample(wave, (float)p, dp, width);
            p += dp;
            if (p >= 1) p -= 1;
        }
        return y;
    }

    /// <summary>One sample of a wave at phase <paramref name="p"/> in [0, 1), stepping by <paramref name="dp"/>.</summary>
    public static float Sample(Wave wave, float p, float dp, float width = .5f) => wave switch
    {
        Wave.Sine => MathF.Sin(p * MathF.Tau),
        Wave.Triangle => 1 - 4 * MathF.Abs(p - .5f),
        Wave.Saw => 2 * p - 1 - Blep(p, dp),
        _ => Pulse(p, dp, width),
    };

    static float Pulse(float p, float dp, float width)
    {
        float q = p - width;
        if (q < 0) q += 1;
        return (p < width ? 1 : -1) + Blep(p, dp) - Blep(q, dp);
    }

    /// <summary>Polynomial correction that takes the alias out of a jump at phase 0.</summary>
    static float Blep(float p, float dp)
    {
        if (dp <= 0) return 0;
        if (p < dp) { float t = p / dp; return t + t - t * t - 1; }
        if (p > 1 - dp) { float t = (p - 1) / dp; return t * t + t + t + 1; }
        return 0;
    }

    /// <summary>
    /// A sum of sine partials that each decay on their own: the sound of anything struck.
    /// Ratios are to <paramref name="hz"/>; decays are seconds to fall by 60 dB.
    /// </summary>
    public static float[] Partials(float seconds, float hz, ReadOnlySpan<float> ratios, ReadOnlySpan<float> gains, ReadOnlySpan<float> decays, float phase = 0)
    {
        var y = Buf.New(seconds);
        for (int k = 0; k < ratios.Length; k++)
        {
            float f = hz * ratios[k];
            if (f >= Buf.Rate * .45f) continue;
            // A rotating phasor: one multiply a sample instead of a sine.
            double w = Math.Tau * f / Buf.Rate, r = Math.Pow(10, -3.0 / (decays[k] * Buf.Rate));
            double c = Math.Cos(w) * r, s = Math.Sin(w) * r;
            double re = Math.Cos(phase * k), im = Math.Sin(phase * k);
            float g = gains[k];
            int n = Math.Min(y.Length, (int)(decays[k] * Buf.Rate * 1.2));
            for (int i = 0; i < n; i++)
            {
                y[i] += (float)im * g;
                double t = re * c - im * s;
                im = re * s + im * c;
                re = t;
            }
        }
        return y;
    }
}
