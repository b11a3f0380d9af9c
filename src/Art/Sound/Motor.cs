namespace Brennix.Art.Sound;

/// <summary>Motors, servos and hum: stacks of harmonics on a pitch that wobbles as the load changes.</summary>
public static class Motor
{
    /// <summary>
    /// A motor at <paramref name="hz"/> (a curve, so it can spin up and down). <paramref name="harmonics"/> partials
    /// falling off by <paramref name="tilt"/>, each swaying in level on its own; <paramref name="wobble"/> is the
    /// pitch sway as a fraction; <paramref name="brush"/> adds the hiss of brushes and gears.
    /// </summary>
    public static float[] Run(float[] hz, int harmonics, float tilt, float wobble, float brush, int seed)
    {
        float seconds = hz.Length * Buf.Dt;
        var sway = Curve.Wander(seconds, 1, wobble, 6, seed);
        var y = new float[hz.Length];
        var phase = new double[harmonics];
        var levels = new float[harmonics][];
        for (int k = 0; k < harmonics; k++)
            levels[k] = Curve.Wander(seconds, MathF.Pow(k + 1, -tilt), .35f * MathF.Pow(k + 1, -tilt), 4 + k, seed + 11 * k);
        for (int i = 0; i < y.Length; i++)
        {
            float f = hz[i] * sway[i];
            float s = 0;
            for (int k = 0; k < harmonics; k++)
            {
                float fk = f * (k + 1);
                if (fk > 16000) break;
                phase[k] += fk * Buf.Dt;
                if (phase[k] >= 1) phase[k] -= 1;
                s += MathF.Sin((float)phase[k] * MathF.Tau) * levels[k][i];
            }
            y[i] = s;
        }
        if (brush > 0)
        {
            var hiss = Filter.Band(Hiss.White(seconds, seed + 3), 2500, .8f);
            for (int i = 0; i < y.Length; i++) y[i] += hiss[i] * brush * MathF.Min(1, hz[i] / 60f);
        }
        return y;
    }

    /// <summary>Mains hum: the 50 Hz family with a buzz on top, steady as a transformer.</summary>
    public static float[] Hum(float seconds, float buzz, int seed)
    {
        var hz = Curve.Wander(seconds, 50, .08f, 1.5f, seed);
        var y = Run(hz, 12, .9f, .0005f, 0, seed);
        if (buzz > 0)
        {
            var saw = Osc.Run(Osc.Wave.Saw, Curve.Flat(seconds, 100));
            var soft = Filter.Band(saw, 1200, .7f);
            for (int i = 0; i < y.Length; i++) y[i] += soft[i] * buzz;
        }
        return y;
    }
}
