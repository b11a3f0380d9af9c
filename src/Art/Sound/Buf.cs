namespace Brennix.Art.Sound;

/// <summary>Mono sample buffers at the engine's rate, and the few operations the synthesiser needs on them.</summary>
public static class Buf
{
    public const int Rate = Brennix.Engine.Audio.SoundClip.Rate;
    public const float Dt = 1f / Rate;

    public static int Len(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));

    public static float[] New(float seconds) => new float[Len(seconds)];

    /// <summary>Adds <paramref name="src"/> into <paramref name="dst"/> starting at a time, scaled.</summary>
    public static void Add(float[] dst, float[] src, float at = 0, float gain = 1)
    {
        int o = (int)MathF.Round(at * Rate);
        int from = Math.Max(0, -o), to = Math.Min(src.Length, dst.Length - o);
        for (int i = from; i < to; i++) dst[o + i] += src[i] * gain;
    }

    public static float[] Scale(float[] x, float gain)
    {
        for (int i = 0; i < x.Length; i++) x[i] *= gain;
        return x;
    }

    public static float[] Mul(float[] x, float[] by)
    {
        int n = Math.Min(x.Length, by.Length);
        for (int i = 0; i < n; i++) x[i] *= by[i];
        return x;
    }

    public static float Peak(float[] x)
    {
        float p = 0;
        foreach (float v in x) p = MathF.Max(p, MathF.Abs(v));
        return p;
    }

    public static float Db(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-9f));

    public static float FromDb(float db) => MathF.Pow(10, db / 20);

    /// <summary>Soft saturation that stays inside (-1, 1), for grit and warmth.</summary>
    public static float Saturate(float x) => x / (1 + MathF.Abs(x));
}
