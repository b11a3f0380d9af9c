namespace Brennix.Art.Sound;

/// <summary>
/// Wavetables: one cycle of a harmonic spectrum, read back at any pitch. A held pad costs a table read a sample
/// instead of a sine for every partial, which is what lets a minute of music render in well under a second.
/// </summary>
public static class Table
{
    public const int Size = 4096;

    /// <summary>One cycle with harmonic k+1 at <paramref name="gains"/>[k], leaving out any that would pass <paramref name="maxHarmonic"/>.</summary>
    public static float[] Harmonics(ReadOnlySpan<float> gains, int maxHarmonic = int.MaxValue)
    {
        var t = new float[Size + 1];
        for (int k = 0; k < gains.Length && k < maxHarmonic; k++)
        {
            if (gains[k] == 0) continue;
            double w = Math.Tau * (k + 1) / Size;
            for (int i = 0; i < Size; i++) t[i] += gains[k] * (float)Math.Sin(w * i);
        }
        t[Size] = t[0];
        return t;
    }

    /// <summary>A saw's spectrum, band-limited for a note at <paramref name="hz"/>.</summary>
    public static float[] Saw(float hz)
    {
        int n = Math.Clamp((int)(16000 / hz), 1, 200);
        lock (Saws)
        {
            if (Saws.TryGetValue(n, out var cached)) return cached;
            return Saws[n] = SawOf(n);
        }
    }

    static readonly Dictionary<int, float[]> Saws = [];

    static float[] SawOf(int n)
    {
        var gains = new float[n];
        for (int k = 0; k < n; k++) gains[k] = (k % 2 == 0 ? 1 : -1) / (float)(k + 1) * .6f;
        return Harmonics(gains);
    }

    /// <summary>
    /// A saw for a note at <paramref name="hz"/> with a gentle low-pass already applied to its harmonics, so a dark pad
    /// needs no filter of its own. Kept per semitone.
    /// </summary>
    public static float[] DarkSaw(float hz, float cutoff)
    {
        int key = (int)MathF.Round(12 * MathF.Log2(hz / 55)) * 1000 + (int)(cutoff / 50);
        lock (Saws)
        {
            if (Saws.TryGetValue(-1 - key, out var cached)) return cached;
            int n = Math.Clamp((int)(16000 / hz), 1, 200);
            var gains = new float[n];
            for (int k = 0; k < n; k++)
            {
                float r = (k + 1) * hz / cutoff;
                // A 12 dB/octave low-pass's fall, softened just above the cutoff.
                gains[k] = (k % 2 == 0 ? 1 : -1) / (float)(k + 1) * .6f / MathF.Sqrt(1 + r * r * r * r);
            }
            return Saws[-1 - key] = Harmonics(gains);
        }
    }

    /// <summary>
    /// A held note in one pass: the table read at each of <paramref name="heads"/> (a pitch, a level and a starting
    /// phase), shaped by a rise over <paramref name="attack"/>, a hold until <paramref name="hold"/> and a fall over
    /// <paramref name="release"/>. Held pads are most of a piece's samples, so they are made without any
    /// in-between buffers.
    /// </summary>
    public static float[] Held(float[] table, ReadOnlySpan<(float hz, float gain, float phase)> heads, float hold, float attack, float release)
    {
        var y = Buf.New(hold + release);
        int count = Math.Min(heads.Length, 4);
        Span<uint> p = stackalloc uint[4];
        Span<uint> dp = stackalloc uint[4];
        Span<float> g = stackalloc float[4];
        for (int k = 0; k < 4; k++)
        {
            var (hz, gain, phase) = k < count ? heads[k] : (0, 0, 0);
            p[k] = (uint)((phase - Math.Floor(phase)) * 4294967296.0);
            dp[k] = (uint)(hz / Buf.Rate * 4294967296.0);
            g[k] = gain;
        }
        uint p0 = p[0], p1 = p[1], p2 = p[2], p3 = p[3], d0 = dp[0], d1 = dp[1], d2 = dp[2], d3 = dp[3];
        float g0 = g[0], g1 = g[1], g2 = g[2], g3 = g[3];
        int a = Math.Max(1, (int)(attack * Buf.Rate)), h = (int)(hold * Buf.Rate), r = Math.Max(1, (int)(release * Buf.Rate));
        for (int i = 0; i < y.Length; i++)
        {
            float env = (i < a ? Env.Rise(i / (float)a) : 1) * (i < h ? 1 : Env.Rise(1 - (i - h) / (float)r));
            y[i] = env * (g0 * Read(table, p0) + g1 * Read(table, p1) + g2 * Read(table, p2) + g3 * Read(table, p3));
            p0 += d0; p1 += d1; p2 += d2; p3 += d3;
        }
        return y;
    }

    static float Read(float[] table, uint p)
    {
        int j = (int)(p >> 20);
        float a = table[j];
        return a + ((p >> 4) & 0xFFFF) * (1f / 65536) * (table[j + 1] - a);
    }

    /// <summary>Adds the table read at <paramref name="hz"/> into <paramref name="y"/>.</summary>
    public static void Play(float[] y, float[] table, float hz, float gain, float phase)
    {
        // A 32-bit phase that wraps by itself: the top 12 bits pick the entry, the next 16 the blend.
        uint p = (uint)((phase - Math.Floor(phase)) * 4294967296.0), dp = (uint)(hz / Buf.Rate * 4294967296.0);
        const float frac = 1f / 65536;
        for (int i = 0; i < y.Length; i++)
        {
            int j = (int)(p >> 20);
            float f = ((p >> 4) & 0xFFFF) * frac;
            float a = table[j];
            y[i] += gain * (a + f * (table[j + 1] - a));
            p += dp;
        }
    }
}
