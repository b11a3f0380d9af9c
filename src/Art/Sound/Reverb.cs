namespace Brennix.Art.Sound;

/// <summary>
/// A small feedback-delay-network reverb: eight echo paths mixed by a Hadamard matrix, each losing its highs
/// to the walls. Mono in, stereo out.
/// </summary>
public static class Reverb
{
    static readonly int[] Lengths = [1031, 1327, 1523, 1801, 2053, 2311, 2617, 2903];
    static readonly int[] Diffusers = [223, 337, 491, 613];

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
    public static unsafe void AddWet(float[] y, float[] send, Room room, bool loop)
    {
        int n = send.Length;
        // One block of memory for all the paths: eight echo lines, then four diffusers.
        var len = stackalloc int[12];
        var start = stackalloc int[12];
        var pos = stackalloc int[12];
        var gain = stackalloc float[8];
        var lp = stackalloc float[8];
        var v = stackalloc float[8];
        int total = 0;
        for (int k = 0; k < 12; k++)
        {
            len[k] = k < 8 ? Math.Max(64, (int)(Lengths[k] * room.Size)) : Math.Max(8, (int)(Diffusers[k - 8] * MathF.Sqrt(room.Size)));
            start[k] = total;
            pos[k] = 0;
            total += len[k];
            if (k < 8) { gain[k] = MathF.Pow(10, -3f * len[k] / (room.Decay * Buf.Rate)); lp[k] = 0; }
        }
        var memory = new float[total];
        float damp = 1 - MathF.Exp(-MathF.Tau * room.Damping * Buf.Dt);
        int pre = (int)(room.PreDelay * Buf.Rate);
        float wet = room.Wet * .5f;
        const float norm = .35355339f; // 1 / sqrt(8), so the mixing keeps the energy
        // A loop first hears its own last stretch, long enough for the room to settle (the tail left over is
        // 120 dB down), so the start already carries the end's echo.
        int preroll = loop ? Math.Min(n, (int)(2 * room.Decay * Buf.Rate) + pre) : 0;
        fixed (float* mem = memory)
        {
            for (int i = -preroll; i < n; i++)
            {
                int src = i - pre;
                while (src < 0 && loop) src += n;
                float x = src >= 0 ? send[src] : 0;
                // Four all-pass filters smear each sound into a cloud before it enters the room, so a drip or a
                // click comes back as a smooth tail rather than a flutter of separate echoes.
                for (int k = 8; k < 12; k++)
                {
                    float* d = mem + start[k] + pos[k];
                    float held = *d, into = x + .6f * held;
                    x = held - .6f * into;
                    *d = into + 1e-20f - 1e-20f;
                    if (++pos[k] >= len[k]) pos[k] = 0;
                }
                x *= .35f;
                // Each path loses some highs to the walls on every trip; the tiny constant keeps denormals away.
                for (int k = 0; k < 8; k++)
                {
                    lp[k] += damp * (mem[start[k] + pos[k]] - lp[k]) + 1e-20f - 1e-20f;
                    v[k] = lp[k] * gain[k];
                }
                if (i >= 0)
                {
                    y[2 * i] += wet * (v[0] - v[2] + v[4] - v[6] + v[1] * .5f);
                    y[2 * i + 1] += wet * (v[1] - v[3] + v[5] - v[7] + v[0] * .5f);
                }
                // Every path feeds every other through an eight-point Hadamard mix: three butterfly stages.
                float a0 = v[0] + v[1], a1 = v[0] - v[1], a2 = v[2] + v[3], a3 = v[2] - v[3];
                float a4 = v[4] + v[5], a5 = v[4] - v[5], a6 = v[6] + v[7], a7 = v[6] - v[7];
                float b0 = a0 + a2, b1 = a1 + a3, b2 = a0 - a2, b3 = a1 - a3;
                float b4 = a4 + a6, b5 = a5 + a7, b6 = a4 - a6, b7 = a5 - a7;
                v[0] = (b0 + b4) * norm + x; v[1] = (b1 + b5) * norm - x; v[2] = (b2 + b6) * norm + x; v[3] = (b3 + b7) * norm - x;
                v[4] = (b0 - b4) * norm + x; v[5] = (b1 - b5) * norm - x; v[6] = (b2 - b6) * norm + x; v[7] = (b3 - b7) * norm - x;
                for (int k = 0; k < 8; k++)
                {
                    mem[start[k] + pos[k]] = v[k];
                    if (++pos[k] >= len[k]) pos[k] = 0;
                }
            }
        }
    }
}
