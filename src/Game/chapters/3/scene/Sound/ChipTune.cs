using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The maze game's own music and jingles, as an old home computer's sound chip would play them: two pulse voices, a
/// triangle bass and a noise drum, every note on a sixteenth of a 150-beat grid so the loop closes without a seam.
/// </summary>
static class ChipTune
{
    const float Bpm = 150, Step = 60 / Bpm / 4;
    static readonly Room Screen = Room.Study with { Wet = .06f };

    static float Hz(int midi) => 440 * MathF.Pow(2, (midi - 69) / 12f);

    /// <summary>A chip voice: pulse at <paramref name="duty"/>, triangle when duty is 0, with a hard gate.</summary>
    static float[] Note(float seconds, int midi, float duty, float vibrato = 0)
    {
        var hz = vibrato > 0 ? Buf.Mul(Curve.Flat(seconds, Hz(midi)), Curve.Lfo(seconds, 1, vibrato, 6)) : Curve.Flat(seconds, Hz(midi));
        var y = duty > 0 ? Osc.Run(Osc.Wave.Square, hz, width: duty) : Osc.Run(Osc.Wave.Triangle, hz);
        Filter.Soften(y, 6000);
        return Env.Edges(y, .002f, .01f);
    }

    static float[] Drum(float seconds, bool snare)
    {
        var y = snare ? Filter.High(Hiss.White(seconds, 3), 1200) : Osc.Run(Osc.Wave.Triangle, Curve.Points(seconds, (0, 160), (seconds, 45)));
        return Buf.Mul(y, Env.Hit(seconds, .001f, snare ? .05f : .07f));
    }

    /// <summary>A line of notes on the grid: each (midi, steps); 0 is a rest.</summary>
    static void Line(float[] y, (int Midi, int Steps)[] notes, float duty, float gain, float gate = .85f, float vibrato = 0, float at = 0)
    {
        float t = at;
        foreach (var (midi, steps) in notes)
        {
            if (midi > 0) Buf.Add(y, Note(steps * Step * gate, midi, duty, vibrato), t, gain);
            t += steps * Step;
        }
    }

    /// <summary>The game's loop: eight bars in C minor, a bouncing lead over a walking triangle bass, 12.8 seconds.</summary>
    public static SoundClip Loop() => new("Task III Video Game Music", 8 * 16 * Step, () =>
    {
        float seconds = 8 * 16 * Step;
        var y = Buf.New(seconds);
        (int, int)[] a = [(72, 2), (75, 2), (79, 2), (75, 2), (77, 2), (75, 2), (74, 2), (70, 2)];
        (int, int)[] b = [(72, 2), (75, 2), (79, 2), (84, 2), (82, 3), (79, 1), (77, 4)];
        (int, int)[] c = [(80, 2), (79, 2), (77, 2), (75, 2), (74, 2), (75, 2), (77, 4)];
        (int, int)[] d = [(79, 2), (77, 2), (75, 2), (74, 2), (72, 6), (0, 2)];
        Line(y, [.. a, .. b, .. a, .. b, .. c, .. d, .. c, .. d], .25f, .28f, vibrato: .004f);
        // An echo voice a step behind, quieter, a fifth of the lead's width.
        Line(y, [.. a, .. b, .. a, .. b, .. c, .. d, .. c, .. d], .125f, .09f, at: Step * 3 - 1e-4f);
        int[] roots = [48, 48, 44, 46, 44, 43, 44, 43];
        for (int bar = 0; bar < 8; bar++)
            Line(y, [(roots[bar], 4), (roots[bar] + 7, 4), (roots[bar] + 12, 4), (roots[bar] + 7, 4)], 0, .45f, .95f, at: bar * 16 * Step);
        for (int beat = 0; beat < 32; beat++)
        {
            Buf.Add(y, Drum(.12f, snare: beat % 2 == 1), beat * 4 * Step, beat % 2 == 1 ? .14f : .4f);
            Buf.Add(y, Drum(.04f, snare: true), beat * 4 * Step + 2 * Step, .05f);
        }
        var stereo = Reverb.Loop(y, Screen);
        Level.To(stereo, Level.MusicDb);
        return Level.Limit(stereo);
    });

    static SoundClip Jingle(string name, float seconds, Action<float[]> notes) => Sfx.Make(name, seconds, Screen, () =>
    {
        var y = Buf.New(seconds);
        notes(y);
        return y;
    });

    /// <summary>All eight moves walked to nowhere: a sad falling phrase ending on a low buzz.</summary>
    public static SoundClip Sad(string name) => Jingle(name, 1.6f, y =>
    {
        Line(y, [(72, 2), (71, 2), (70, 2), (69, 6)], .5f, .5f, vibrato: .01f);
        Line(y, [(45, 12)], 0, .5f);
    });

    /// <summary>The little man walking into a wall: a bonk and a falling whistle.</summary>
    public static SoundClip Bonk(string name) => Jingle(name, 1, y =>
    {
        Buf.Add(y, Drum(.2f, snare: false), 0, 1);
        var hz = Curve.Points(.6f, (0, Hz(84)), (.6f, Hz(60)));
        var fall = Osc.Run(Osc.Wave.Square, hz, width: .25f);
        Filter.Soften(fall, 6000);
        Buf.Add(y, Buf.Mul(fall, Env.Window(.6f, .01f, .5f, .08f)), .12f, .35f);
    });

    /// <summary>A goal or the card reached: a bright rising fanfare over <paramref name="seconds"/>.</summary>
    public static SoundClip Win(float seconds, string name) => Jingle(name, seconds, y =>
    {
        Line(y, [(72, 1), (76, 1), (79, 1), (84, 2), (79, 1), (84, 4)], .25f, .45f);
        Line(y, [(48, 2), (55, 2), (60, 6)], 0, .5f);
        if (seconds > 2) Line(y, [(88, 1), (91, 1), (96, 6)], .125f, .3f, at: 11 * Step);
    });

    /// <summary>A screen's selection blip: two quick tones.</summary>
    public static SoundClip Blip(float from, float to, string name) => Sfx.Make(name, .16f, Screen, () =>
        Beep.Tune(.25f, (from, .05f, .01f), (to, .08f, 0)));
}
