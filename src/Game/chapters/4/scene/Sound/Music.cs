using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>The chapter's own quiet loop, played as "Sounds/Music", and the cue that greets the player at the top of the flood.</summary>
static class Music
{
    public static void Build(Stage s)
    {
        s.Sound("Music", Brennix.Art.Sound.Music.Chapter(4), volume: .8f, loop: true);
        s.Sound("Outro", Outro(), volume: .9f);
    }

    /// <summary>
    /// Eight seconds as the water lifts the player into the light: a low drone resolving upward into an open fifth,
    /// slow bells over it, and the water's hiss falling away.
    /// </summary>
    public static SoundClip Outro() => Sfx.Make("Outro", 8, Room.Hall with { Wet = .45f }, () =>
    {
        var y = Buf.New(8);
        float[] chord = [45, 52, 57, 64, 69];
        foreach (var (i, midi) in chord.Index())
        {
            var pad = Osc.Run(Osc.Wave.Saw, Buf.Mul(Curve.Flat(7.5f, Mood.Hz(midi)), Curve.Lfo(7.5f, 1, .003f, .25f + i * .05f)));
            pad = Filter.Low(pad, 800 + i * 120);
            Buf.Mul(pad, Env.Swell(7.5f, 2 + i * .4f, 3));
            Buf.Add(y, pad, 0, .16f);
        }
        foreach (var (i, midi) in new float[] { 76, 81, 83, 88 }.Index())
            Buf.Add(y, Modal.Strike(3, Modes.Chime, Mood.Hz(midi), brightness: .5f, seed: 40 + i), 1.5f + i * 1.2f, .28f);
        return Buf.Mul(y, Env.Window(8, .3f, 6, 2));
    }, levelDb: Level.MusicDb);
}
