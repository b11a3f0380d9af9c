namespace Brennix.Art.Sound;

/// <summary>Things rubbing: scrapes as shaped noise, creaks as stick and slip.</summary>
public static class Friction
{
    /// <summary>
    /// A scrape: noise and grit whose loudness and brightness follow <paramref name="speed"/> (0..1 a sample).
    /// <paramref name="tone"/> is the centre of the scrape's colour in hertz, <paramref name="grit"/> how rough it is.
    /// </summary>
    public static float[] Scrape(float[] speed, float tone, float grit, int seed)
    {
        float seconds = speed.Length * Buf.Dt;
        var noise = Hiss.Pink(seconds, seed);
        var cutoff = new float[speed.Length];
        for (int i = 0; i < cutoff.Length; i++) cutoff[i] = tone * (.5f + speed[i]);
        var body = Filter.Svf(noise, cutoff, 1.2f, Filter.Mode.Band);
        // Grit: little impacts of the rough spots, bright but not up at the top where they would only hiss.
        var bits = Filter.Low(Filter.High(Hiss.Dust(seconds, 900 * grit, seed + 1, speed), tone * .8f), MathF.Min(tone * 3, 11000));
        for (int i = 0; i < body.Length; i++) body[i] = (body[i] * 1.6f + bits[i] * grit * .8f) * speed[i];
        return body;
    }

    /// <summary>
    /// Stick and slip: a train of little jolts whose rate follows <paramref name="speed"/>, wavering like a hinge or a
    /// wet finger on glass. Feed it into <see cref="Modal.Resonate"/> to hear the thing that creaks.
    /// </summary>
    public static float[] StickSlip(float[] speed, float lowHz, float highHz, float jitter, int seed)
    {
        var y = new float[speed.Length];
        var rng = new Rng(seed);
        var drift = Curve.Wander(speed.Length * Buf.Dt, 0, 1, 3, seed + 7);
        float phase = 0;
        for (int i = 0; i < y.Length; i++)
        {
            float s = speed[i];
            if (s <= .001f) continue;
            float hz = lowHz + (highHz - lowHz) * Math.Clamp(s + .25f * drift[i], 0, 1);
            phase += hz * Buf.Dt * (1 + jitter * rng.Signed());
            if (phase >= 1)
            {
                phase -= 1;
                y[i] = s * (.6f + .4f * rng.Float());
            }
        }
        return y;
    }
}
