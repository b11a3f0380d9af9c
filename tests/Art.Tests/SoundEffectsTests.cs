/*
 * Makes sound effects by name through reflection and measures their samples: level, length, quiet
 * ends and repeatability. EffectMethods finds the effects, AllEffects turns them into test cases,
 * and Make calls one with chosen arguments and defaults for the rest. An effect added to the
 * library is therefore tested without a change here, as long as it can be made from its defaults.
 * The last test goes round the library and feeds Sfx.Make a recipe of its own.
 */
using System.Reflection;
using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Art.Tests;

public class SoundEffectsTests
{
    /// <summary>Every effect in the library, made with its usual settings.</summary>
    public static TheoryData<string> AllEffects()
    {
        var data = new TheoryData<string>();
        foreach (var m in EffectMethods()) data.Add(m.Name);
        return data;
    }

    /// <summary>
    /// The return type alone decides what counts as an effect; public static helpers that return
    /// something else are passed over.
    /// </summary>
    static IEnumerable<MethodInfo> EffectMethods() =>
        typeof(Effects).GetMethods(BindingFlags.Public | BindingFlags.Static).Where(m => m.ReturnType == typeof(SoundClip));

    /// <summary>
    /// Arguments are matched by parameter name, so the names given must be spelt as in the effect's
    /// signature; one that matches nothing is ignored. Single throws if two effects share a name,
    /// so effects cannot be overloaded.
    /// </summary>
    static SoundClip Make(string method, params (string name, object value)[] given)
    {
        var m = EffectMethods().Single(x => x.Name == method);
        // When no name matches, FirstOrDefault yields a tuple of nulls, and the null name is what
        // sends the parameter to its declared default.
        var args = m.GetParameters().Select(p => given.FirstOrDefault(g => g.name == p.Name) is var (n, v) && n != null ? v : p.DefaultValue).ToArray();
        return (SoundClip)m.Invoke(null, args)!;
    }

    [Theory]
    [MemberData(nameof(AllEffects))]
    public void Effect_is_levelled_never_clips_and_starts_and_ends_silent(string method)
    {
        var clip = Make(method);
        var s = clip.Samples;

        // Samples hold left and right in turn, hence two per frame; rounding comes before doubling
        // so the length stays even.
        Assert.Equal(2 * (int)MathF.Round(clip.Seconds * SoundClip.Rate), s.Length);
        Assert.All(s, v => Assert.InRange(v, -1f, 1f));
        Assert.True(Buf.Peak(s) <= Buf.FromDb(Level.CeilingDb) + 1e-6f, $"peak {Buf.Db(Buf.Peak(s)):0.0} dBFS");
        Assert.True(MathF.Abs(s[0]) + MathF.Abs(s[1]) < 1e-3f, "clicks at the start");
        Assert.True(MathF.Abs(s[^1]) + MathF.Abs(s[^2]) < 1e-3f, "clicks at the end");
        // It rises out of silence and sinks back into it, rather than a zero glued onto a sound already going.
        for (int i = 0; i < 24; i++)
        {
            // The 24 samples are 12 stereo frames. The end is held to a fifth of the level allowed
            // at the start.
            Assert.True(MathF.Abs(s[i]) < .05f, $"already loud at the start, frame {i / 2}");
            Assert.True(MathF.Abs(s[^(i + 1)]) < .01f, $"still loud at the end, frame {i / 2}");
        }
        // Levelled as heard, and so within a few dB of each other as plain RMS too.
        float heard = Level.HeardDb(s), rms = Level.ActiveRmsDb(s);
        // The whoosh is meant to sit about 10 dB below the rest, around -32 instead of -22, and so
        // has its own range and no plain RMS check.
        if (method == nameof(Effects.GlideWhoosh)) Assert.InRange(heard, -34f, -30f);
        else
        {
            Assert.InRange(heard, -23f, -21f);
            Assert.InRange(rms, -26f, -20f);
        }
    }

    [Theory]
    [InlineData(nameof(Effects.DrawerOpen), .3f)]
    [InlineData(nameof(Effects.DrawerOpen), 2.5f)]
    [InlineData(nameof(Effects.DrawerClose), .25f)]
    [InlineData(nameof(Effects.DoorOpen), 6f)]
    [InlineData(nameof(Effects.DoorClose), .8f)]
    [InlineData(nameof(Effects.BoxLidOpen), 1.5f)]
    [InlineData(nameof(Effects.ScrewTurn), .4f)]
    [InlineData(nameof(Effects.ScrewTurn), 4f)]
    [InlineData(nameof(Effects.SafeDialSpin), .3f)]
    [InlineData(nameof(Effects.SafeDoorOpen), 4f)]
    [InlineData(nameof(Effects.ElevatorMotor), 9f)]
    [InlineData(nameof(Effects.ElevatorMotor), 1f)]
    [InlineData(nameof(Effects.Servo), .2f)]
    [InlineData(nameof(Effects.ElectricHum), 10f)]
    [InlineData(nameof(Effects.PaperRustle), 2f)]
    [InlineData(nameof(Effects.GlideWhoosh), .25f)]
    [InlineData(nameof(Effects.GlideWhoosh), 3f)]
    public void Sound_lasts_exactly_as_long_as_its_motion(string method, float seconds)
    {
        var clip = Make(method, ("seconds", seconds));
        // Compared without tolerance: the clip must report the very length asked for, even where
        // the frame count had to be rounded.
        Assert.Equal(seconds, clip.Seconds);
        Assert.Equal(2 * (int)MathF.Round(seconds * SoundClip.Rate), clip.Samples.Length);
        Assert.True(MathF.Abs(clip.Samples[^1]) < 1e-3f);
        // The sound fills its motion: its last fifth is not silent.
        var tail = clip.Samples[(clip.Samples.Length * 4 / 5)..];
        // Guards against an effect of fixed length padded with silence; at 10 s, something must
        // still sound during the last 2 s.
        Assert.True(Buf.Peak(tail) > Buf.FromDb(-50), $"{method} is silent at the end of its {seconds} s");
    }

    [Theory]
    [InlineData(nameof(Effects.DrawerOpen))]
    [InlineData(nameof(Effects.GlassClink))]
    [InlineData(nameof(Effects.MetalClank))]
    public void A_seed_makes_another_of_the_same_thing_and_the_same_seed_the_same_one(string method)
    {
        // Samples are compared one by one, so any randomness not drawn from the seed would fail
        // here. Another seed must change the sound but not its length.
        var one = Make(method, ("seed", 0)).Samples;
        Assert.Equal(one, Make(method, ("seed", 0)).Samples);
        var other = Make(method, ("seed", 3)).Samples;
        Assert.Equal(one.Length, other.Length);
        Assert.NotEqual(one, other);
    }

    [Fact]
    public void A_sharp_recipe_is_limited_instead_of_clipping()
    {
        // One hard spike and a whisper after it: lifting the whisper to the common level would push the spike far past full scale.
        var clip = Sfx.Make("spike", .5f, Room.Dry, () =>
        {
            var y = Buf.Scale(Hiss.White(.5f, seed: 1), .001f);
            // The spike stands at 1 over noise scaled to a thousandth, a ratio of 1000 or 60 dB.
            y[1000] = 1;
            return y;
        });
        var s = clip.Samples;
        Assert.True(Buf.Peak(s) <= Buf.FromDb(Level.CeilingDb) + 1e-6f);
        // The range reaches far below the usual -26 dB because the ceiling takes precedence over
        // the common level.
        Assert.InRange(Level.ActiveRmsDb(s), -60f, -20f);
    }
}
