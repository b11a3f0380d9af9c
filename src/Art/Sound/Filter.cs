namespace Brennix.Art.Sound;

/// <summary>Filters. The state-variable one takes a cutoff curve, so a sweep or a wobble costs nothing extra.</summary>
public static class Filter
{
    public enum Mode { Low, High, Band, Notch }

    /// <summary>A 12 dB/octave state-variable filter with a cutoff in hertz for every sample.</summary>
    public static float[] Svf(float[] x, float[] cutoff, float q, Mode mode)
    {
        var y = new float[x.Length];
        float ic1 = 0, ic2 = 0, k = 1 / MathF.Max(q, .05f), last = -1, a1 = 0, a2 = 0, a3 = 0;
        // Each mode is a mix of the input and the two integrators: out = m0 x + m1 band + m2 low.
        var (m0, m1, m2) = mode switch
        {
            Mode.Low => (0f, 0f, 1f),
            Mode.High => (1f, -k, -1f),
            Mode.Band => (0f, 1f, 0f),
            _ => (1f, -k, 0f),
        };
        int last1 = cutoff.Length - 1;
        for (int i = 0; i < x.Length; i++)
        {
            float fc = cutoff[i < last1 ? i : last1];
            // A sweep moves a little every sample; the coefficients need only follow it to a tenth of a percent.
            if (MathF.Abs(fc - last) > last * .001f)
            {
                last = fc;
                float g = MathF.Tan(MathF.PI * Math.Clamp(fc, 10, Buf.Rate * .45f) * Buf.Dt);
                a1 = 1 / (1 + g * (g + k)); a2 = g * a1; a3 = g * a2;
            }
            float v3 = x[i] - ic2, v1 = a1 * ic1 + a2 * v3, v2 = ic2 + a2 * ic1 + a3 * v3;
            // Adding and taking away a tiny constant flushes values too small to hear before they turn denormal and slow.
            ic1 = 2 * v1 - ic1 + 1e-20f - 1e-20f;
            ic2 = 2 * v2 - ic2 + 1e-20f - 1e-20f;
            y[i] = m0 * x[i] + m1 * v1 + m2 * v2;
        }
        return y;
    }

    public static float[] Svf(float[] x, float cutoff, float q, Mode mode) => Svf(x, [cutoff], q, mode);

    public static float[] Low(float[] x, float hz, float q = .707f) => Svf(x, hz, q, Mode.Low);
    public static float[] High(float[] x, float hz, float q = .707f) => Svf(x, hz, q, Mode.High);
    /// <summary>Band-pass with unit gain at its centre.</summary>
    public static float[] Band(float[] x, float hz, float q) => Buf.Scale(Svf(x, hz, q, Mode.Band), 1 / MathF.Max(q, .05f));

    /// <summary>A gentle 6 dB/octave low-pass in place, for softening.</summary>
    public static float[] Soften(float[] x, float hz)
    {
        float a = 1 - MathF.Exp(-MathF.Tau * hz * Buf.Dt), s = 0;
        for (int i = 0; i < x.Length; i++) { s += a * (x[i] - s) + 1e-20f - 1e-20f; x[i] = s; }
        return x;
    }

    /// <summary>Removes any slow drift or offset in place, so a sound always rests on zero.</summary>
    public static float[] Dc(float[] x, float hz = 20)
    {
        float a = 1 - MathF.Exp(-MathF.Tau * hz * Buf.Dt), s = 0;
        for (int i = 0; i < x.Length; i++) { s += a * (x[i] - s) + 1e-20f - 1e-20f; x[i] -= s; }
        return x;
    }
}
