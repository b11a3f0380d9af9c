using System.Runtime.Intrinsics;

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
        if (room.Wet > 0) AddWet(y, dry, room, loop);
        return y;
    }

    /// <summary>Adds only the room's answer to <paramref name="send"/> into interleaved stereo <paramref name="y"/>.</summary>
    public static void AddWet(float[] y, float[] send, Room room, bool loop)
    {
        int n = send.Length;
        var len = new int[8];
        var start = new int[8];
        var gain = new float[8];
        int total = 0;
        for (int k = 0; k < 8; k++)
        {
            len[k] = Math.Max(64, (int)(Lengths[k] * room.Size));
            start[k] = total;
            total += len[k];
            gain[k] = MathF.Pow(10, -3f * len[k] / (room.Decay * Buf.Rate));
        }
        var lines = new float[total];
        var pos = new int[8];
        var lp = Vector256<float>.Zero;
        var g = Vector256.Create(gain);
        var damp = Vector256.Create(1 - MathF.Exp(-MathF.Tau * room.Damping * Buf.Dt));
        var signs = Vector256.Create(.35f, -.35f, .35f, -.35f, .35f, -.35f, .35f, -.35f);
        int pre = (int)(room.PreDelay * Buf.Rate);
        float wet = room.Wet * .5f;
        // A loop first hears its own last stretch, long enough for the room to settle (the tail left over is
        // 120 dB down), so the start already carries the end's echo.
        int preroll = loop ? Math.Min(n, (int)(2 * room.Decay * Buf.Rate) + pre) : 0;
        Span<float> v = stackalloc float[8];
        for (int i = -preroll; i < n; i++)
        {
            int src = i - pre;
            while (src < 0 && loop) src += n;
            float x = src >= 0 ? send[src] : 0;
            for (int k = 0; k < 8; k++) v[k] = lines[start[k] + pos[k]];
            // The walls take their share of the highs on every trip; the tiny constant keeps denormals away.
            lp += damp * (Vector256.Create<float>(v) - lp) + Vector256.Create(1e-20f) - Vector256.Create(1e-20f);
            var o = lp * g;
            if (i >= 0)
            {
                y[2 * i] += wet * (o[0] - o[2] + o[4] - o[6] + o[1] * .5f);
                y[2 * i + 1] += wet * (o[1] - o[3] + o[5] - o[7] + o[0] * .5f);
            }
            (Hadamard(o) + signs * x).CopyTo(v);
            for (int k = 0; k < 8; k++)
            {
                lines[start[k] + pos[k]] = v[k];
                if (++pos[k] >= len[k]) pos[k] = 0;
            }
        }
    }

    static readonly Vector256<int> Swap1 = Vector256.Create(1, 0, 3, 2, 5, 4, 7, 6), Swap2 = Vector256.Create(2, 3, 0, 1, 6, 7, 4, 5), Swap4 = Vector256.Create(4, 5, 6, 7, 0, 1, 2, 3);
    static readonly Vector256<float> Sign1 = Vector256.Create(1f, -1, 1, -1, 1, -1, 1, -1), Sign2 = Vector256.Create(1f, 1, -1, -1, 1, 1, -1, -1), Sign4 = Vector256.Create(1f, 1, 1, 1, -1, -1, -1, -1);

    /// <summary>An energy-preserving mix of the eight paths into each other: three butterfly stages, then 1/sqrt(8).</summary>
    static Vector256<float> Hadamard(Vector256<float> v)
    {
        v = Vector256.Shuffle(v, Swap1) + v * Sign1;
        v = Vector256.Shuffle(v, Swap2) + v * Sign2;
        v = Vector256.Shuffle(v, Swap4) + v * Sign4;
        return v * .35355339f;
    }
}
