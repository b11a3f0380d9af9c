namespace Brennix.Engine.Audio;

/// <summary>
/// A sound recipe: interleaved stereo samples at <see cref="Rate"/>, rendered the first time a speaker asks.
/// Without a window nothing asks, so a chapter with hundreds of sounds loads at once. Rendered, a sound is held as
/// 16-bit steps of its own peak, half the room of the floats it is made in and finer than anything heard.
/// </summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render)
{
    public const int Rate = 48000;
    public readonly string Name = name;
    /// <summary>Length in seconds, known without rendering.</summary>
    public readonly float Seconds = seconds;
    readonly Lazy<(short[] Pcm, float Step)> held = new(() => Hold(render()));

    /// <summary>The samples as held: each times <see cref="Step"/> is the sample itself.</summary>
    public short[] Pcm => held.Value.Pcm;
    public float Step => held.Value.Step;
    public bool Rendered => held.IsValueCreated;

    /// <summary>The samples as floats again, a fresh copy, for looking at and measuring.</summary>
    public float[] Samples
    {
        get
        {
            var (pcm, step) = held.Value;
            var samples = new float[pcm.Length];
            for (int i = 0; i < pcm.Length; i++) samples[i] = pcm[i] * step;
            return samples;
        }
    }

    static (short[], float) Hold(float[] samples)
    {
        float peak = 0;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        float step = peak > 0 ? peak / short.MaxValue : 1;
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] / step), -short.MaxValue, short.MaxValue);
        return (pcm, step);
    }
}
