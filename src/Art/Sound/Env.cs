namespace Brennix.Art.Sound;

/// <summary>Loudness envelopes. Every one starts and ends at zero through a smooth curve, so nothing clicks.</summary>
public static class Env
{
    /// <summary>A strike: a rise over <paramref name="attack"/> seconds, then a fall of 60 dB over <paramref name="decay"/>.</summary>
    public static float[] Hit(float seconds, float attack, float decay)
    {
        var y = Buf.New(seconds);
        int a = Math.Max(1, (int)(attack * Buf.Rate));
        float k = MathF.Pow(10, -3f / (decay * Buf.Rate)), g = 1;
        for (int i = 0; i < y.Length; i++)
        {
            if (i < a) y[i] = Rise(i / (float)a);
            else { y[i] = g; g = g > 1e-7f ? g * k : 0; }
        }
        return Edges(y, 0, .004f);
    }

    /// <summary>A swell: rises over <paramref name="attack"/>, holds, and falls over <paramref name="release"/> at the end.</summary>
    public static float[] Swell(float seconds, float attack, float release)
    {
        var y = Buf.New(seconds);
        Array.Fill(y, 1f);
        return Edges(y, attack, release);
    }

    /// <summary>Fades the ends of a buffer in place with raised-cosine ramps.</summary>
    public static float[] Edges(float[] x, float fadeIn, float fadeOut)
    {
        int a = Math.Min(x.Length, (int)(fadeIn * Buf.Rate)), r = Math.Min(x.Length, (int)(fadeOut * Buf.Rate));
        for (int i = 0; i < a; i++) x[i] *= Rise(i / (float)a);
        for (int i = 0; i < r; i++) x[x.Length - 1 - i] *= Rise(i / (float)r);
        if (x.Length > 0) { x[0] = 0; x[^1] = 0; }
        return x;
    }

    /// <summary>A bump between two times: zero outside, one in the middle, cosine ramps of <paramref name="ramp"/> seconds.</summary>
    public static float[] Window(float seconds, float from, float to, float ramp)
    {
        var y = Buf.New(seconds);
        for (int i = 0; i < y.Length; i++)
        {
            float t = i * Buf.Dt;
            y[i] = t < from || t > to ? 0 : MathF.Min(Rise((t - from) / ramp), Rise((to - t) / ramp));
        }
        return y;
    }

    /// <summary>0 to 1 over x in [0, 1], with zero slope at both ends.</summary>
    public static float Rise(float x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);
}
