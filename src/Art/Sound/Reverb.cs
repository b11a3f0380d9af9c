namespace Brennix.Art.Sound;

/// <summary>
/// A small feedback-delay-network reverb: eight echo paths mixed by a Hadamard matrix, each losing its highs
/// to the walls. Mono in, stereo out.
/// </summary>
public static class Reverb
{
    static readonly int[] Lengths = [1031, 1327, 1523, 1801, 2053, 2311, 2617, 2903];
    static readonly int[] Diffusers = [223, 337, 491, 613];

    /// <summary>Returns interleaved stereo: the dry sound placed by <paramref name="pan"/> and the room around it.</summary>
    public static float[] Apply(float[] dry, Room room, float pan = 0) => Apply(dry, room, pan, loop: false);

    /// <summary>As <see cref="Apply(float[], Room, float)"/> for a loop: the end's echo rings over the start, so it repeats without a seam.</summary>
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

    /// <summary>
    /// Adds only the room's answer to <paramref name="send"/> into interleaved stereo <paramref name="y"/>. As a
    /// <paramref name="loop"/>, the tail of the send's end rings over its start, so the result repeats without a seam.
    /// </summary>
    public static unsafe void AddWet(float[] y, float[] send, Room room, bool loop)
    {
        int n = send.Length;
        // One block of memory for all the paths: eight echo lines, then four diffusers.
        var len = new int[12];
        var start = new int[12];
        var gain = new float[8];
        int total = 0;
        for (int k = 0; k < 12; k++)
        {
            len[k] = k < 8 ? Math.Max(64, (int)(Lengths[k] * room.Size)) : Math.Max(8, (int)(Diffusers[k - 8] * MathF.Sqrt(room.Size)));
            start[k] = total;
            total += len[k];
            if (k < 8) gain[k] = MathF.Pow(10, -3f * len[k] / (room.Decay * Buf.Rate));
        }
        var memory = new float[total];
        float damp = 1 - MathF.Exp(-MathF.Tau * room.Damping * Buf.Dt);
        int pre = (int)(room.PreDelay * Buf.Rate);
        float wet = room.Wet * .5f;
        const float norm = .35355339f; // 1 / sqrt(8), so the mixing keeps the energy
        const float spread = .6f;
        // A loop first hears its own last stretch, long enough for the room to settle (the tail left over is
        // 120 dB down), so the start already carries the end's echo.
        int preroll = loop ? Math.Min(n, (int)(2 * room.Decay * Buf.Rate) + pre) : 0;
        fixed (float* mem = memory)
        {
            // Written out path by path: kept in registers, the eight run side by side instead of one after another.
            float* l0 = mem + start[0], l1 = mem + start[1], l2 = mem + start[2], l3 = mem + start[3], l4 = mem + start[4], l5 = mem + start[5], l6 = mem + start[6], l7 = mem + start[7];
            int p0 = 0, p1 = 0, p2 = 0, p3 = 0, p4 = 0, p5 = 0, p6 = 0, p7 = 0;
            int n0 = len[0], n1 = len[1], n2 = len[2], n3 = len[3], n4 = len[4], n5 = len[5], n6 = len[6], n7 = len[7];
            float g0 = gain[0], g1 = gain[1], g2 = gain[2], g3 = gain[3], g4 = gain[4], g5 = gain[5], g6 = gain[6], g7 = gain[7];
            float f0 = 0, f1 = 0, f2 = 0, f3 = 0, f4 = 0, f5 = 0, f6 = 0, f7 = 0;
            float* d0 = mem + start[8], d1 = mem + start[9], d2 = mem + start[10], d3 = mem + start[11];
            int q0 = 0, q1 = 0, q2 = 0, q3 = 0, m0 = len[8], m1 = len[9], m2 = len[10], m3 = len[11];
            for (int i = -preroll; i < n; i++)
            {
                int src = i - pre;
                if (src < 0) src = loop ? (src % n + n) % n : -1;
                float x = src >= 0 ? send[src] : 0;
                // Four all-pass filters smear each sound into a cloud before it enters the room, so a drip or a
                // click comes back as a smooth tail rather than a flutter of separate echoes.
                float h = d0[q0], u = x + spread * h; x = h - spread * u; d0[q0] = u + 1e-20f - 1e-20f; if (++q0 >= m0) q0 = 0;
                h = d1[q1]; u = x + spread * h; x = h - spread * u; d1[q1] = u + 1e-20f - 1e-20f; if (++q1 >= m1) q1 = 0;
                h = d2[q2]; u = x + spread * h; x = h - spread * u; d2[q2] = u + 1e-20f - 1e-20f; if (++q2 >= m2) q2 = 0;
                h = d3[q3]; u = x + spread * h; x = h - spread * u; d3[q3] = u + 1e-20f - 1e-20f; if (++q3 >= m3) q3 = 0;
                x *= .35f;
                // Each path loses some highs to the walls on every trip; the tiny constant keeps denormals away.
                f0 += damp * (l0[p0] - f0) + 1e-20f - 1e-20f; float v0 = f0 * g0;
                f1 += damp * (l1[p1] - f1) + 1e-20f - 1e-20f; float v1 = f1 * g1;
                f2 += damp * (l2[p2] - f2) + 1e-20f - 1e-20f; float v2 = f2 * g2;
                f3 += damp * (l3[p3] - f3) + 1e-20f - 1e-20f; float v3 = f3 * g3;
                f4 += damp * (l4[p4] - f4) + 1e-20f - 1e-20f; float v4 = f4 * g4;
                f5 += damp * (l5[p5] - f5) + 1e-20f - 1e-20f; float v5 = f5 * g5;
                f6 += damp * (l6[p6] - f6) + 1e-20f - 1e-20f; float v6 = f6 * g6;
                f7 += damp * (l7[p7] - f7) + 1e-20f - 1e-20f; float v7 = f7 * g7;
                if (i >= 0)
                {
                    y[2 * i] += wet * (v0 - v2 + v4 - v6 + v1 * .5f);
                    y[2 * i + 1] += wet * (v1 - v3 + v5 - v7 + v0 * .5f);
                }
                // Every path feeds every other through an eight-point Hadamard mix: three butterfly stages.
                float a0 = v0 + v1, a1 = v0 - v1, a2 = v2 + v3, a3 = v2 - v3;
                float a4 = v4 + v5, a5 = v4 - v5, a6 = v6 + v7, a7 = v6 - v7;
                float b0 = a0 + a2, b1 = a1 + a3, b2 = a0 - a2, b3 = a1 - a3;
                float b4 = a4 + a6, b5 = a5 + a7, b6 = a4 - a6, b7 = a5 - a7;
                l0[p0] = (b0 + b4) * norm + x; l1[p1] = (b1 + b5) * norm - x; l2[p2] = (b2 + b6) * norm + x; l3[p3] = (b3 + b7) * norm - x;
                l4[p4] = (b0 - b4) * norm + x; l5[p5] = (b1 - b5) * norm - x; l6[p6] = (b2 - b6) * norm + x; l7[p7] = (b3 - b7) * norm - x;
                if (++p0 >= n0) p0 = 0;
                if (++p1 >= n1) p1 = 0;
                if (++p2 >= n2) p2 = 0;
                if (++p3 >= n3) p3 = 0;
                if (++p4 >= n4) p4 = 0;
                if (++p5 >= n5) p5 = 0;
                if (++p6 >= n6) p6 = 0;
                if (++p7 >= n7) p7 = 0;
            }
        }
    }
}
