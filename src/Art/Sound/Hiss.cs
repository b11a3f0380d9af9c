namespace Brennix.Art.Sound;

/// <summary>Noise sources: the raw stuff of scrapes, air, water and fire.</summary>
public static class Hiss
{
    public static float[] White(float seconds, int seed)
    {
        var y = Buf.New(seconds);
        var rng = new Rng(seed);
        for (int i = 0; i < y.Length; i++) y[i] = rng.Signed();
        return y;
    }

    /// <summary>Equal energy per octave: softer and fuller than white.</summary>
    public static float[] Pink(float seconds, int seed)
    {
        var y = Buf.New(seconds);
        var rng = new Rng(seed);
        float b0 = 0, b1 = 0, b2 = 0, b3 = 0, b4 = 0, b5 = 0, b6 = 0;
        for (int i = 0; i < y.Length; i++)
        {
            float w = rng.Signed();
            b0 = .99886f * b0 + w * .0555179f; b1 = .99332f * b1 + w * .0750759f;
            b2 = .96900f * b2 + w * .1538520f; b3 = .86650f * b3 + w * .3104856f;
            b4 = .55000f * b4 + w * .5329522f; b5 = -.7616f * b5 - w * .0168980f;
            y[i] = (b0 + b1 + b2 + b3 + b4 + b5 + b6 + w * .5362f) * .11f;
            b6 = w * .115926f;
        }
        return y;
    }

    /// <summary>Deep rumbling noise, mostly below a few hundred hertz.</summary>
    public static float[] Brown(float seconds, int seed)
    {
        var y = Buf.New(seconds);
        var rng = new Rng(seed);
        float s = 0;
        for (int i = 0; i < y.Length; i++) { s = s * .996f + rng.Signed() * .06f; y[i] = s; }
        return y;
    }

    /// <summary>Sparse random impulses, <paramref name="perSecond"/> on average, each of random size: grit, sparks, crackle.</summary>
    public static float[] Dust(float seconds, float perSecond, int seed, float[]? density = null)
    {
        var y = Buf.New(seconds);
        var rng = new Rng(seed);
        for (int i = 0; i < y.Length; i++)
        {
            float d = density == null ? 1 : density[i];
            if (rng.Float() < perSecond * d * Buf.Dt) y[i] = rng.Signed() * (.3f + .7f * rng.Float());
        }
        return y;
    }
}
