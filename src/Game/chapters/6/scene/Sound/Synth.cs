using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The yard's own recipes: the crane's heavy drives, the crash of the planks into the gap, the toy's brass coin
/// bouncing, the consoles' soft chip tones, and the temple door's chord.
/// </summary>
static class Synth
{
    public static readonly Room Shaft = Room.Hall with { Size = 3.2f, Decay = 5.5f, Wet = .42f, Damping = 3200 }, Near = Room.Study, Cabin = Room.SteelBox;

    /// <summary>A big geared drive: a low motor with a grinding gear whine, rising in and out.</summary>
    public static SoundClip CraneDrive(string name, float seconds, float hz, int seed) => Sfx.Make(name, seconds, Shaft, () =>
    {
        var motor = Motor.Run(Curve.Points(seconds, (0, hz * .6f), (.6f, hz), (seconds - .4f, hz), (seconds, hz * .7f)), 8, .7f, .02f, .3f, seed);
        var whine = Osc.Run(Osc.Wave.Saw, Curve.Points(seconds, (0, hz * 5), (.8f, hz * 8.5f), (seconds, hz * 8)));
        whine = Filter.Band(whine, hz * 9, 3);
        var y = Buf.New(seconds);
        Buf.Add(y, motor, 0, .8f);
        Buf.Add(y, whine, 0, .12f);
        Buf.Add(y, Filter.Low(Hiss.Brown(seconds, seed + 1), 300), 0, .3f);
        return Buf.Mul(y, Env.Window(seconds, 0, seconds, .3f));
    });

    /// <summary>The drive winding down and the brake clanking on.</summary>
    public static SoundClip CraneStop(string name) => Sfx.Make(name, 2.2f, Shaft, () =>
    {
        var y = Buf.Mul(Motor.Run(Curve.Points(1.2f, (0, 48), (1.2f, 14)), 6, .7f, .02f, .3f, 7), Env.Window(1.2f, 0, 1.2f, .3f));
        var all = Buf.New(2.2f);
        Buf.Add(all, y, 0, .7f);
        Buf.Add(all, Modal.Strike(1, Modes.Steel.Damped(.4f), 90, brightness: .5f, seed: 3), 1.05f, .6f);
        return all;
    });

    /// <summary>Timber and steel falling a long way: a slide, a scatter of knocks, then booms far below.</summary>
    public static SoundClip Crash(string name) => Sfx.Make(name, 5, Shaft, () =>
    {
        var y = Buf.New(5);
        Buf.Add(y, Buf.Mul(Filter.Band(Hiss.Pink(1, 4), 700, .8f), Env.Swell(1, .2f, .4f)), 0, .6f);
        var dice = new Random(11);
        for (int i = 0; i < 14; i++) Buf.Add(y, Modal.Strike(.4f, Modes.Wood, 140 + dice.NextSingle() * 220, brightness: .8f, seed: i), .2f + dice.NextSingle() * 1.3f, .5f);
        foreach (float t in new[] { 2.6f, 3.2f, 3.7f }) Buf.Add(y, Buf.Mul(Osc.Run(Osc.Wave.Sine, Curve.Points(1.2f, (0, 70), (1.2f, 40))), Env.Hit(1.2f, .005f, .5f)), t, .5f);
        return Buf.Mul(y, Env.Window(5, 0, 5, .3f));
    });

    /// <summary>The toy's puzzle button bouncing off a brass peg.</summary>
    public static SoundClip CoinHit(string name) => Sfx.Make(name, .35f, Near, () => Buf.Mul(Modal.Strike(.35f, Modes.Brass, 1900, brightness: .9f, seed: 5), Curve.Flat(.35f, .5f)));

    /// <summary>A pin pushed into its hole: a short wooden scrape and a seat.</summary>
    public static SoundClip PegIn(string name) => Sfx.Make(name, .4f, Near, () =>
    {
        var y = Buf.New(.4f);
        Buf.Add(y, Buf.Mul(Filter.Band(Hiss.White(.25f, 9), 2400, 2), Env.Swell(.25f, .05f, .1f)), 0, .5f);
        Buf.Add(y, Modal.Strike(.15f, Modes.Wood, 600, brightness: .7f, seed: 2), .24f, .7f);
        return y;
    });

    /// <summary>A coin sliding down a slot: a rattle that speeds up, ending in a drop.</summary>
    public static SoundClip CoinSlide(string name) => Sfx.Make(name, .7f, Near, () =>
    {
        var y = Buf.New(.7f);
        for (int i = 0; i < 7; i++) Buf.Add(y, Modal.Strike(.12f, Modes.Brass, 2400 + i * 60, brightness: .6f, seed: i), .05f + i * .07f, .3f);
        return y;
    });

    /// <summary>A soft chip tone, square and quiet, for the consoles.</summary>
    public static SoundClip Chip(string name, float[] notes, float step) => Sfx.Make(name, notes.Length * step + .2f, Room.Study with { Wet = .1f }, () =>
    {
        var y = Buf.New(notes.Length * step + .2f);
        foreach (var (i, midi) in notes.Index())
        {
            var tone = Osc.Run(Osc.Wave.Square, Curve.Flat(step, Mood.Hz(midi)));
            Buf.Add(y, Buf.Mul(Filter.Low(tone, 2600), Env.Hit(step, .004f, step * .6f)), i * step, .25f);
        }
        return y;
    });

    /// <summary>A slow pad under the boards: two notes a fifth apart breathing, looped without a seam.</summary>
    public static SoundClip Ambient(string name) => Sfx.Make(name, 24, Room.Hall with { Wet = .5f }, () =>
    {
        var y = Buf.New(24);
        foreach (var (i, midi) in new float[] { 45, 52, 57, 64 }.Index())
        {
            var pad = Osc.Run(Osc.Wave.Saw, Buf.Mul(Curve.Flat(24, Mood.Hz(midi)), Curve.Lfo(24, 1, .002f, 1 / 24f * (i + 1))));
            Buf.Add(y, Buf.Mul(Filter.Low(pad, 700), Curve.Lfo(24, .6f, .4f, 1 / 12f * (i % 2 + 1))), 0, .12f);
        }
        return y;
    }, levelDb: Level.MusicDb);

    /// <summary>The temple door's music: a drone and bells, swelling while the wings glow and open.</summary>
    public static SoundClip TempleDoor(string name) => Sfx.Make(name, 14, Room.Hall with { Wet = .45f }, () =>
    {
        var y = Buf.New(14);
        foreach (var (i, midi) in new float[] { 38, 45, 50, 57 }.Index())
        {
            var drone = Filter.Low(Osc.Run(Osc.Wave.Saw, Buf.Mul(Curve.Flat(13, Mood.Hz(midi)), Curve.Lfo(13, 1, .003f, .15f + i * .05f))), 800 + i * 120);
            Buf.Add(y, Buf.Mul(drone, Env.Swell(13, 3 + i * .5f, 4)), .2f, .18f);
        }
        foreach (var (i, midi) in new float[] { 74, 81, 79, 86, 81 }.Index())
            Buf.Add(y, Modal.Strike(4, Modes.Chime, Mood.Hz(midi), brightness: .6f, seed: i), 1.5f + i * 1.6f, .3f);
        return Buf.Mul(y, Env.Window(14, .1f, 10, 3.5f));
    }, levelDb: Level.MusicDb);
}
