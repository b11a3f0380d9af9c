using Brennix.Art.Sound;
using Brennix.Engine.Audio;
using static System.MathF;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>The chapter's own recipes for what the effects library does not have yet.</summary>
static class Synth
{
    /// <summary>Air moving in a shaft: pink noise through a slowly wandering band, swelling and falling; loops.</summary>
    public static SoundClip Draught(float seconds, string name) => new(name, seconds, () =>
    {
        var noise = Hiss.Pink(seconds, 7);
        var cutoff = Curve.Wander(seconds, 380, 180, .25f, 8);
        var y = Filter.Svf(noise, cutoff, 1.4f, Filter.Mode.Band);
        var gust = Curve.Wander(seconds, .7f, .3f, .15f, 9);
        for (int i = 0; i < y.Length; i++) y[i] *= gust[i];
        var stereo = Reverb.Loop(y, Room.Corridor);
        Level.To(stereo, Level.EffectDb - 8);
        return Level.Limit(stereo);
    });

    /// <summary>
    /// A soft, dull knock of a knuckle on wood: what a tap that does nothing, or an item that does not fit there,
    /// answers with. Short and low, so it tells without scolding.
    /// </summary>
    public static SoundClip Knock(string name) => Sfx.Make(name, .32f, Room.Study, () =>
    {
        var y = Modal.Strike(.32f, Modes.Wood.Damped(.45f), 165, brightness: .35f, attack: .004f, seed: 7);
        Buf.Add(y, Modal.Strike(.2f, Modes.Wood.Damped(.35f), 240, brightness: .25f, attack: .004f, seed: 8), .045f, .35f);
        Buf.Scale(y, .55f);
        return y;
    }, levelDb: Level.EffectDb - 8);

    /// <summary>A blade drawn through wallpaper: a dry, ripping scrape over the length of the cut.</summary>
    public static SoundClip PaperCut(float seconds, string name) => Sfx.Make(name, seconds, Room.Study, () =>
    {
        var speed = Curve.Points(seconds, (0, 0), (.08f, 1), (seconds - .1f, .9f), (seconds, 0));
        var rip = Friction.Scrape(speed, tone: 2600, grit: .9f, 3);
        var fibre = Filter.High(Hiss.Dust(seconds, 900, 4, speed), 1800);
        Buf.Add(rip, fibre, gain: .6f);
        return rip;
    });

    /// <summary>A brass handle worked off its square spindle: a metal rub with small clicks.</summary>
    public static SoundClip SlideOff(float seconds, string name) => Sfx.Make(name, seconds, Room.Study, () =>
    {
        var speed = Curve.Points(seconds, (0, 0), (.15f, .6f), (seconds * .7f, .8f), (seconds - .1f, 0));
        var rub = Friction.Scrape(speed, tone: 1500, grit: .4f, 5);
        var y = Modal.Resonate(rub, Modes.Brass, 900, decayScale: .6f);
        Buf.Scale(y, 3);
        Buf.Add(y, Modal.Strike(.3f, Modes.Brass, 1300, brightness: .7f, seed: 6), seconds - .12f, .6f);
        return y;
    });

    /// <summary>A deep, slow "ha, ha, ha" from nowhere: a voiced buzz through two falling vowel formants.</summary>
    public static SoundClip Laugh(string name) => Sfx.Make(name, 3.2f, Room.Hall, () =>
    {
        float seconds = 3.2f;
        var y = Buf.New(seconds);
        for (int n = 0; n < 5; n++)
        {
            float at = .15f + n * .5f, length = .42f, pitch = 118 - n * 9;
            var hz = Curve.Points(length, (0, pitch * 1.2f), (.08f, pitch), (length, pitch * .82f));
            var voice = Osc.Run(Osc.Wave.Saw, hz);
            var vowel = Buf.Scale(Filter.Band(voice, 720 - n * 30, 6), 1);
            Buf.Add(vowel, Filter.Band(voice, 1150 - n * 40, 7), gain: .6f);
            Buf.Add(vowel, Filter.Band(Hiss.White(length, n), 1400, 2), gain: .15f);
            Buf.Add(y, Buf.Mul(vowel, Env.Window(length, .02f, length - .05f, .05f)), at, 1);
        }
        return y;
    });

    /// <summary>Sleigh bells and a falling peal of small chimes: the wreath is lit.</summary>
    public static SoundClip Bells(string name) => Sfx.Make(name, 4.5f, Room.Study, () =>
    {
        var y = Buf.New(4.5f);
        float[] notes = [1568, 1319, 1175, 1047, 1175, 1319, 1568, 2093];
        for (int i = 0; i < notes.Length; i++) Buf.Add(y, Modal.Strike(2.2f, Modes.Chime, notes[i], brightness: .8f, seed: i), .2f + i * .28f, .5f);
        for (int i = 0; i < 24; i++) Buf.Add(y, Buf.Mul(Filter.Band(Hiss.White(.12f, 40 + i), 5200, 3), Env.Hit(.12f, .002f, .05f)), i * .16f, .35f);
        return y;
    });
}
