using Brennix.Engine.Audio;

namespace Brennix.Engine.Tests;

public sealed class SoundClipTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(.02f)]
    [InlineData(1.6f)]
    public void HeldStepsGiveBackEverySampleWithinHalfAStepAndThePeakExactly(float peak)
    {
        var made = new float[2000];
        for (int i = 0; i < made.Length; i++) made[i] = peak * MathF.Sin(i * .37f) * MathF.Exp(-i / 600f);
        made[123] = -peak;
        var clip = new SoundClip("ring", made.Length / 2f / SoundClip.Rate, () => made);
        Assert.False(clip.Rendered);
        var back = clip.Samples;
        Assert.True(clip.Rendered);
        // A quiet sound keeps as fine a grain as a loud one: steps are of its own peak, and one past full scale is kept whole.
        Assert.Equal(peak / short.MaxValue, clip.Step, 1e-9f);
        Assert.Equal(-peak, back[123], 1e-6f);
        for (int i = 0; i < made.Length; i++) Assert.True(MathF.Abs(back[i] - made[i]) <= clip.Step / 2 + 1e-7f, $"sample {i}");
        Assert.Same(clip.Pcm, clip.Pcm);
    }

    [Fact]
    public void SilenceIsHeldAsZeros()
    {
        var clip = new SoundClip("nothing", .01f, () => new float[960]);
        Assert.All(clip.Samples, s => Assert.Equal(0, s));
    }
}
