/*
 * Checks the music as it is heard on repeat, and the moods it is composed from. Each piece is
 * rendered whole and measured for length, level and smoothness where its end meets its start. A
 * separate test compares the reverb's loop mode with an ordinary echo folded by hand, since an
 * echo cut off at the end would spoil that join.
 */
using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Art.Tests;

public class SoundMusicTests
{
    public static TheoryData<int> Pieces() => [0, 1, 2, 3, 4, 5, 6, 7];

    /// <summary>
    /// Number 0 stands for the title piece in these tests only; Music.Chapter itself refuses it, as
    /// the last test shows.
    /// </summary>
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
        // In amplitude this is an RMS of about .028 to .056 of full scale.
        Assert.InRange(20 * Math.Log10(rms), -31, -25);

        // Played end to start, the step across the join is no bigger than the steps beside it,
        // and neither is the change of slope (a kink is heard as a click too).
        for (int c = 0; c < 2; c++)
        {
            // Wraps any frame number into the loop, negative ones too: At(-1) is the last frame
            // and At(frames) the first. The channel c picks left or right.
            float At(int frame) => s[2 * (((frame % frames) + frames) % frames) + c];
            float step = 0, bend = 0;
            for (int f = -2000; f < 2000; f++)
            {
                // The step at f = 0 is the join itself and must not set its own limit. For the
                // same reason the bend leaves out f = 0 and 1, whose three frames straddle the
                // join; both are tested after the loop.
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
    public void A_looped_room_carries_the_end_s_echo_over_the_start()
    {
        // Heard on repeat, a loop's echo is its one-off echo with every later copy folded back onto it.
        int n = Buf.Len(4);
        var loop = Hiss.White(4, seed: 5);
        Buf.Mul(loop, Env.Window(4, 3.6f, 3.95f, .05f)); // loudest just before the join
        var looped = new float[2 * n];
        Reverb.AddWet(looped, loop, Room.Corridor, loop: true);

        // Two lengths of silence follow the loop, giving the echo room to die away.
        var once = new float[3 * n];
        Array.Copy(loop, once, n);
        var heard = new float[6 * n];
        Reverb.AddWet(heard, once, Room.Corridor, loop: false);

        float peak = Buf.Peak(looped), worst = 0;
        // Stereo output takes 2 * n samples per pass, so these three terms are the same moment in
        // the first, second and third pass.
        for (int i = 0; i < 2 * n; i++) worst = MathF.Max(worst, MathF.Abs(looped[i] - (heard[i] + heard[2 * n + i] + heard[4 * n + i])));
        // Without this, two silent results would agree and prove nothing.
        Assert.True(peak > .01f);
        Assert.True(worst < peak * 1e-4f, $"differs by {worst} against a peak of {peak}");
    }

    [Fact]
    public void Every_chapter_has_its_own_key_and_tempo()
    {
        var moods = Moods.Chapters.Append(Moods.Title).ToArray();
        Assert.Equal(7, Moods.Chapters.Length);
        // Root % 12 ignores the octave, so the same key an octave higher is no difference. Scales
        // are joined into text to be compared by content. Two moods may share a key or a tempo,
        // but not root, scale and tempo together.
        Assert.Equal(moods.Length, moods.Select(m => (m.Root % 12, string.Join(",", m.Scale), m.Bpm)).Distinct().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void There_is_no_music_for_a_chapter_that_does_not_exist(int chapter) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Music.Chapter(chapter));
}
