namespace Brennix.Art.Sound;

/// <summary>The terminal's voice: square waves, softened so they are clear without being shrill.</summary>
public static class Beep
{
    /// <summary>One tone of <paramref name="seconds"/>, with a few milliseconds of rise and fall.</summary>
    public static float[] Square(float seconds, float hz, float duty = .5f, float soften = 3500)
    {
        var y = Osc.Run(Osc.Wave.Square, Curve.Flat(seconds, hz), width: duty);
        Filter.Soften(y, soften);
        Filter.Soften(y, soften * 1.5f);
        return Env.Edges(y, .003f, .006f);
    }

    /// <summary>Tones one after another, each (hertz, seconds, gap after); a hertz of 0 is a rest.</summary>
    public static float[] Tune(float duty, params (float hz, float seconds, float gap)[] notes)
    {
        float total = notes.Sum(n => n.seconds + n.gap) + .01f;
        var y = Buf.New(total);
        float t = 0;
        foreach (var (hz, s, gap) in notes)
        {
            if (hz > 0) Buf.Add(y, Square(s, hz, duty), t);
            t += s + gap;
        }
        return y;
    }
}
