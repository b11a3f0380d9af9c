namespace Brennix.Art.Sound;

/// <summary>Filters. The state-variable one takes a cutoff curve, so a sweep or a wobble costs nothing extra.</summary>
public static class Filter
{
    public enum Mode { Low, High, Band, Notch }

    /// <summary>A 12 dB/octave state-variable filter with a cutoff in hertz for every sample.</summary>
    public static float[] Svf(float[] x, float[] cutoff, float q, Mode mode)
    {
        var y = new float[x.Length];
        float ic1 = 0, ic2 = 0, k = 1 / MathF.Max(q, .05f);
        for (int i = 0; i < x.Length; i++)
        {
            float fc = Math.Clamp(cutoff[Math.Min(i, cutoff.Length - 1)], 10, Buf.Rate * .45f);
            float g = MathF.Tan(MathF.PI * fc * Buf.Dt);
            float a1 = 1 / (1 + g * (g + k)), a2 = g * a1, a3 = g * a2;
            float v3 = x[i] - ic2, v1 = a1 * ic1 + a2 * v3, v2 = ic2 + a2 * ic1 + a3 * v3;
            ic1 = 2 * v1 - ic1;
            ic2 = 2 * v2 - ic2;
            y[i] = mode switch
            {
                Mode.Low => v2,
                Mode.High => x[i] - k * v1 - v2,
                Mode.Band => v1,
                _ => x[i] - k * v1,
            };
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
        for (int i = 0; i < x.Length; i++) { s += a * (x[i] - s); x[i] = s; }
        return x;
    }

    /// <summary>Removes any slow drift or offset in place, so a sound always rests on zero.</summary>
    public static float[] Dc(float[] x, float hz = 20)
    {
        float a = 1 - MathF.Exp(-MathF.Tau * hz * Buf.Dt), s = 0;
        for (int i = 0; i < x.Length; i++) { s += a * (x[i] - s); x[i] -= s; }
        return x;
    }
}
