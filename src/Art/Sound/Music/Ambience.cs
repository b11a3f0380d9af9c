namespace Brennix.Art.Sound;

/// <summary>The air of a place under its music: drips, wind, mains hum or a faint room tone.</summary>
static class Ambience
{
    public static void Add(Score score, Rng rng)
    {
        float seconds = score.Length * Buf.Dt;
        switch (score.Mood.Texture)
        {
            case Texture.Drips:
                for (int t = 0; t < score.Length; t += (int)(rng.Range(.8f, 3.5f) * Buf.Rate))
                    score.Put(Water.Bubble(rng.Range(900, 1900), rng.Range(.03f, .06f), 1.4f), t, .09f, rng.Range(-.8f, .8f), 1);
                break;
            case Texture.Wind:
                {
                    // Rendered past the end in one piece, then folded: the filter runs on across the join as it would in the room.
                    var cutoff = Curve.Wander(seconds + 2, 500, 250, .3f, rng.Int(1000));
                    var wind = Filter.Svf(Hiss.Pink(seconds + 2, rng.Int(1000)), cutoff, 1.5f, Filter.Mode.Band);
                    Buf.Mul(wind, Gusts(score.Length, wind.Length, cycles: (int)(seconds / 9), .6f, .4f));
                    Put(score, Loopable(wind, score.Length), .35f);
                    break;
                }
            case Texture.Hum:
                {
                    var hum = new float[score.Length + Buf.Len(2)];
                    Table.Play(hum, HumTable, 50, 1, 0);
                    Table.Play(hum, HumTable, 50.04f, .5f, .3f);
                    Put(score, Loopable(Filter.Low(hum, 600), score.Length), .025f);
                    break;
                }
            case Texture.Air:
                {
                    var air = Loopable(Filter.Band(Hiss.Pink(seconds + 2, rng.Int(1000)), 400, .5f), score.Length);
                    Put(score, air, .05f);
                    break;
                }
        }
    }

    static readonly float[] HumTable = Table.Harmonics([1, .6f, .45f, .35f, .25f, .2f, .15f, .12f, .1f, .08f]);

    static void Put(Score score, float[] loop, float gain)
    {
        for (int i = 0; i < score.Length; i++)
        {
            score.Left[i] += loop[i] * gain;
            score.Right[i] += loop[(i + Buf.Rate / 7) % score.Length] * gain;
        }
    }

    /// <summary>
    /// Folds a signal longer than <paramref name="length"/> into a loop of that length: its overhang is crossfaded
    /// (equal power) into the start, so the end runs on into the beginning as it was first rendered.
    /// </summary>
    static float[] Loopable(float[] x, int length)
    {
        var y = new float[length];
        Array.Copy(x, y, Math.Min(length, x.Length));
        int fade = Math.Min(x.Length - length, length);
        for (int i = 0; i < fade; i++)
        {
            float s = (i + .5f) / fade;
            y[i] = x[i] * MathF.Sin(s * MathF.PI / 2) + x[length + i] * MathF.Cos(s * MathF.PI / 2);
        }
        return y;
    }

    /// <summary>A slow swell with a whole number of cycles in each loop, written out to <paramref name="total"/> samples.</summary>
    static float[] Gusts(int length, int total, int cycles, float center, float depth)
    {
        var y = new float[total];
        for (int i = 0; i < total; i++) y[i] = center + depth * MathF.Sin(MathF.Tau * Math.Max(1, cycles) * (i % length) / length);
        return y;
    }
}
