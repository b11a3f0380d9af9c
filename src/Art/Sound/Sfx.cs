using Brennix.Engine.Audio;

namespace Brennix.Art.Sound;

/// <summary>Turns a mono recipe into a finished clip: put in its room, levelled, limited and faded at both ends.</summary>
public static class Sfx
{
    /// <summary>
    /// A clip of exactly <paramref name="seconds"/>, rendered only when first played. The recipe may return any
    /// length; it is cut or padded to fit.
    /// </summary>
    public static SoundClip Make(string name, float seconds, Room room, Func<float[]> dry, float pan = 0, float levelDb = Level.EffectDb) =>
        new(name, seconds, () => Finish(Fit(dry(), seconds), room, pan, levelDb));

    public static float[] Finish(float[] mono, Room room, float pan, float levelDb)
    {
        Filter.Dc(mono, 15);
        var stereo = Reverb.Apply(mono, room, pan);
        Level.To(stereo, levelDb);
        Level.Limit(stereo);
        FadeEdges(stereo, .001f, MathF.Min(.03f, stereo.Length / 2 * Buf.Dt * .2f));
        return stereo;
    }

    static float[] Fit(float[] x, float seconds)
    {
        int n = Buf.Len(seconds);
        if (x.Length == n) return x;
        var y = new float[n];
        Array.Copy(x, y, Math.Min(n, x.Length));
        return y;
    }

    static void FadeEdges(float[] stereo, float fadeIn, float fadeOut)
    {
        int frames = stereo.Length / 2;
        int a = Math.Min(frames, Math.Max(1, (int)(fadeIn * Buf.Rate))), r = Math.Min(frames, Math.Max(1, (int)(fadeOut * Buf.Rate)));
        for (int i = 0; i < a; i++) { float g = Env.Rise(i / (float)a); stereo[2 * i] *= g; stereo[2 * i + 1] *= g; }
        for (int i = 0; i < r; i++)
        {
            float g = Env.Rise(i / (float)r);
            int j = frames - 1 - i;
            stereo[2 * j] *= g; stereo[2 * j + 1] *= g;
        }
    }
}
