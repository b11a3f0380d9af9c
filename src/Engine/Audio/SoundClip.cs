namespace Brennix.Engine.Audio;

/// <summary>
/// A sound recipe: interleaved stereo samples at <see cref="Rate"/>, rendered the first time a speaker asks.
/// Without a window nothing asks, so a chapter with hundreds of sounds loads at once.
/// </summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render)
{
    public const int Rate = 48000;
    public readonly string Name = name;
    /// <summary>Length in seconds, known without rendering.</summary>
    public readonly float Seconds = seconds;
    readonly Lazy<float[]> samples = new(render);

    public float[] Samples => samples.Value;
    public bool Rendered => samples.IsValueCreated;
}
