using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Art.Tests;

public class SoundMusicTests
{
    public static TheoryData<int> Pieces() => [0, 1, 2, 3, 4, 5, 6, 7];

    static SoundClip Piece(int chapter) => chapter == 0 ? Music.Title() : Music.Chapter(chapter);

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Loop_is_a_quiet_minute_that_joins_without_a_seam(int chapter)
    {
        var clip = Piece(chapter);
        var s = clip.Samples;
        int frames = s.Length / 2;

        Assert.True(clip.Seconds >= 60, $"only {clip.Seconds} s");
        Assert.Equal((int)MathF.Round(clip.Seconds * SoundClip.Rate), frames);
        Assert.All(s, v => Assert.InRange(v, -1f, 1f));
        double rms = Math.Sqrt(s.Average(v => (double)v * v));
        Assert.InRange(20 * Math.Log10(rms), -31, -25);

        // Played end to start, the step across the join is no bigger than the steps beside it,
        // and neither is the change of slope (a kink is heard as a click too).
        for (int c = 0; c < 2; c++)
        {
            float At(int frame) => s[2 * (((frame % frames) + frames) % frames) + c];
            float step = 0, bend = 0;
            for (int f = -2000; f < 2000; f++)
            {
                if (f == 0) continue;
                step = MathF.Max(step, MathF.Abs(At(f) - At(f - 1)));
                if (f is < -1 or > 1) bend = MathF.Max(bend, MathF.Abs(At(f) - 2 * At(f - 1) + At(f - 2)));
            }
            Assert.True(MathF.Abs(At(0) - At(-1)) <= step, $"channel {c}: a step of {At(0) - At(-1)} at the join, beside {step}");
            Assert.True(MathF.Abs(At(0) - 2 * At(-1) + At(-2)) <= bend, $"channel {c}: a kink at the join");
            Assert.True(MathF.Abs(At(1) - 2 * At(0) + At(-1)) <= bend, $"channel {c}: a kink at the join");
        }
    }

    [Fact]
    public void Every_chapter_has_its_own_key_and_tempo()
    {
        var moods = Moods.Chapters.Append(Moods.Title).ToArray();
        Assert.Equal(7, Moods.Chapters.Length);
        Assert.Equal(moods.Length, moods.Select(m => (m.Root % 12, string.Join(",", m.Scale), m.Bpm)).Distinct().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void There_is_no_music_for_a_chapter_that_does_not_exist(int chapter) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Music.Chapter(chapter));
}
