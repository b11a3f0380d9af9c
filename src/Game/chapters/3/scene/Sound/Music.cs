using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>The chapter's own quiet loop, played as "Sounds/Music", and the cue that carries the player out through the air lock.</summary>
static class Music
{
    public static void Build(Stage s)
    {
        s.Sound("Music", Brennix.Art.Sound.Music.Chapter(3), volume: .8f, loop: true);
        s.Sound("Ending", Ending(), volume: .9f);
    }

    /// <summary>
    /// Sixteen seconds for the ride through the air lock: the hall's cold lydian chord swelling out of the hiss of the
    /// lock, bells striking its notes one by one, then the great door's boom and a long fade.
    /// </summary>
    public static SoundClip Ending() => Sfx.Make("Ending", 16, Room.Hall with { Wet = .4f }, () =>
    {
        var y = Buf.New(16);
        float[] chord = [48, 55, 62, 64, 66, 71];
        foreach (var (i, midi) in chord.Index())
        {
            float hz = Mood.Hz(midi);
            var pad = Osc.Run(Osc.Wave.Saw, Buf.Mul(Curve.Flat(15, hz), Curve.Lfo(15, 1, .003f, .2f + i * .07f)));
            pad = Filter.Low(pad, 900 + i * 150);
            Buf.Mul(pad, Env.Swell(15, 5 + i * .4f, 5));
            Buf.Add(y, pad, .5f, .16f);
        }
        foreach (var (i, midi) in new float[] { 79, 83, 86, 90, 91 }.Index())
            Buf.Add(y, Modal.Strike(4, Modes.Chime, Mood.Hz(midi), brightness: .6f, seed: i), 2.5f + i * 1.3f, .3f);
        var air = Filter.Band(Hiss.Pink(6, 4), 1200, .7f);
        Buf.Mul(air, Env.Swell(6, 1, 3));
        Buf.Add(y, air, 0, .5f);
        Buf.Add(y, Osc.Run(Osc.Wave.Sine, Curve.Points(3, (0, 50), (3, 38))), 10, .0f);
        Buf.Add(y, Buf.Mul(Osc.Run(Osc.Wave.Sine, Curve.Points(3, (0, 55), (3, 40))), Env.Hit(3, .01f, 1.2f)), 10.5f, .9f);
        return Buf.Mul(y, Env.Window(16, .5f, 12, 4));
    }, levelDb: Level.MusicDb);
}
