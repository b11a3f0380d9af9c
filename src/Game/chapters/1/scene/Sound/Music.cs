using Brennix.Art.Sound;
using Brennix.Engine.Audio;
using static System.MathF;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// The chapter's music: "Night Study", 64 seconds that loop without a seam. A low drone breathing under a slow
/// music-box line in A minor, a soft bass on each bar, all in the study's warm room.
/// </summary>
static class Music
{
    const float Beat = 1f, Seconds = 64;

    public static void Build(Stage s) => s.Sound("Music", Clip(), volume: .55f, loop: true);

    static SoundClip Clip() => new("Music", Seconds, () =>
    {
        var dry = Buf.New(Seconds);
        // The drone: A and E, detuned pairs, breathing with slow unrelated swells.
        foreach (var (hz, gain, seed) in new[] { (55f, .5f, 1), (55.3f, .4f, 2), (82.4f, .25f, 3), (110.2f, .15f, 4) })
        {
            var tone = Osc.Run(Osc.Wave.Triangle, Curve.Lfo(Seconds, hz, hz * .002f, 1 / 16f, seed));
            var swell = Curve.Lfo(Seconds, .6f, .4f, 1 / 32f, seed * .7f);
            for (int i = 0; i < tone.Length; i++) tone[i] *= swell[i];
            Buf.Add(dry, Filter.Low(tone, 400), gain: gain * .5f);
        }
        // The line: two phrases of eight bars, the second answering the first.
        int[] line = [0, 3, 7, 10, 7, 3, 5, 2, 0, 3, 7, 12, 10, 7, 8, 7, 3, 5, 7, 3, 2, 0, -2, 0, 0, 3, 5, 7, 8, 7, 5, 3];
        for (int n = 0; n < line.Length; n++)
        {
            float at = n * 2 * Beat + (n % 4 == 3 ? .5f : 0), hz = 440 * Pow(2, (line[n] - 12) / 12f);
            Buf.AddWrapped(dry, Modal.Strike(4, Modes.Chime, hz, brightness: .55f, seed: n), Buf.Len(at), .16f);
        }
        // The bass: a soft pluck on each bar, A, F, C, G.
        float[] roots = [55, 43.65f, 65.4f, 49];
        for (int bar = 0; bar < 16; bar++)
            Buf.AddWrapped(dry, Modal.Strike(3.5f, Modes.Wood, roots[bar % 4], brightness: .4f, seed: 100 + bar), Buf.Len(bar * 4 * Beat), .5f);
        var stereo = Reverb.Loop(dry, Room.Hall);
        Level.To(stereo, Level.EffectDb - 4);
        return Level.Limit(stereo);
    });
}
