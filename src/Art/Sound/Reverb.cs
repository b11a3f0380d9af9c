namespace Brennix.Art.Sound;

/// <summary>
/// A small feedback-delay-network reverb: eight echo paths mixed by a Hadamard matrix, each losing its highs
/// to the walls. Mono in, stereo out.
/// </summary>
public static class Reverb
{
    static readonly int[] Lengths = [1031, 1327, 1523, 1801, 2053, 2311, 2617, 2903];

    /// <summary>Returns interleaved stereo: the dry sound in the middle and the room around it.</summary>
    public static float[] Apply(float[] dry, Room room, float pan = 0) => Apply(dry, room, pan, loop: false);

    /// <summary>
    /// As <see cref="Apply(float[], Room, float)"/>, but treats the input as a loop: the tail of its end rings over its
    /// start, so the output repeats without a seam.
    /// </summary>
    public static float[] Loop(float[] dry, Room room, float pan = 0) => Apply(dry, room, pan, loop: true);

    static float[] Apply(float[] dry, Room room, float pan, bool loop)
    {
        int n = dry.Length;
        var y = new float[n * 2];
        float gl = MathF.Sqrt(.5f * (1 - pan)), gr = MathF.Sqrt(.5f * (1 + pan));
        float dryGain = 1 - room.Wet * .5f;
        for (int i = 0; i < n; i++) { y[2 * i] = dry[i] * gl * dryGain * 1.41f; y[2 * i + 1] = dry[i] * gr * dryGain * 1.41f; }
        if (room.Wet <= 0) return y;

        var len = new int[8];
        var lines = new float[8][];
        var pos = new int[8];
        var gain = new float[8];
        var lp = new float[8];
        for (int k = 0; k < 8; k++)
        {
            len[k] = Math.Max(64, (int)(Lengths[k] * room.Size));
            lines[k] = new float[len[k]];
            gain[k] = MathF.Pow(10, -3f * len[k] / (room.Decay * Buf.Rate));
        }
        float damp = 1 - MathF.Exp(-MathF.Tau * room.Damping * Buf.Dt);
        int pre = (int)(room.PreDelay * Buf.Rate);
        float wet = room.Wet * .5f;
        var v = new float[8];
        int passes = loop ? 2 : 1;
        for (int pass = 0; pass < passes; pass++)
        {
            bool write = pass == passes - 1;
            for (int i = 0; i < n; i++)
            {
                int src = i - pre;
                float x = src >= 0 ? dry[src] : loop ? dry[src + n] : 0;
                for (int k = 0; k < 8; k++)
                {
                    float o = lines[k][pos[k]];
                    lp[k] += damp * (o - lp[k]);
                    v[k] = lp[k] * gain[k];
                }
                if (write)
                {
                    y[2 * i] += wet * (v[0] - v[2] + v[4] - v[6] + v[1] * .5f);
                    y[2 * i + 1] += wet * (v[1] - v[3] + v[5] - v[7] + v[0] * .5f);
                }
                Hadamard(v);
                for (int k = 0; k < 8; k++)
                {
                    lines[k][pos[k]] = v[k] + x * ((k & 1) == 0 ? .35f : -.35f);
                    if (++pos[k] >= len[k]) pos[k] = 0;
                }
            }
        }
        return y;
    }

    /// <summary>An energy-preserving mix of the eight paths into each other.</summary>
    static void Hadamard(float[] v)
    {
        for (int h = 1; h < 8; h <<= 1)
            for (int i = 0; i < 8; i += h << 1)
                for (int j = i; j < i + h; j++)
                {
                    float a = v[j], b = v[j + h];
                    v[j] = a + b;
                    v[j + h] = a - b;
                }
        const float norm = .35355339f; // 1 / sqrt(8)
        for (int k = 0; k < 8; k++) v[k] *= norm;
    }
}
