using Brennix.Engine.Audio;

namespace Brennix.Art.Sound;

/// <summary>Small handled things, and the air of a moving view.</summary>
public static partial class Effects
{
    /// <summary>Paper handled for <paramref name="seconds"/>: bursts of crinkle, some crisp, some soft.</summary>
    public static SoundClip PaperRustle(float seconds = .8f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Paper Rustle", seconds, room, Room.Study, () =>
        {
            var rng = new Rng(seed);
            var hand = Curve.Wander(seconds, .5f, .5f, 9, seed);
            var edge = Env.Swell(seconds, .05f, .1f);
            for (int i = 0; i < hand.Length; i++) hand[i] = MathF.Max(0, hand[i]) * edge[i];
            var crinkle = Filter.High(Hiss.Dust(seconds, 1400, seed, hand), 1800);
            var sheet = Filter.Band(Hiss.White(seconds, seed + 1), 3500, .5f);
            Buf.Mul(sheet, hand);
            var y = Buf.Scale(crinkle, 1.2f);
            Buf.Add(y, sheet, gain: .6f);
            y = Filter.Low(y, 10000);
            rng.Next();
            return y;
        });

    /// <summary>A match struck: the head rasping on the box, the flare catching, and a brief soft burn.</summary>
    public static SoundClip MatchStrike(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Match Strike", 1.4f, room, Room.Study, () =>
        {
            var rasp = Friction.Scrape(Curve.Move(1.4f, 0, .16f), tone: 2800, grit: 1, seed);
            var y = Buf.Scale(rasp, 1.2f);
            var flare = Filter.Svf(Hiss.Pink(1.4f, seed + 1), Curve.Points(1.4f, (.12f, 5000), (.4f, 1200)), .7f, Filter.Mode.Low);
            Buf.Mul(flare, Curve.Points(1.4f, (.12f, 0), (.17f, 1), (.45f, .35f), (1.3f, .15f), (1.4f, 0)));
            Buf.Add(y, flare, gain: 1.4f);
            var crackle = Filter.Low(Filter.High(Hiss.Dust(1.4f, 40, seed + 2, Curve.Points(1.4f, (.15f, 0), (.2f, 1), (1.3f, .5f))), 2000), 6000);
            Buf.Add(y, crackle, gain: .5f);
            return y;
        });

    /// <summary>
    /// The view gliding from one place to another over <paramref name="seconds"/>: a very soft breath of air that
    /// swells with the speed of the move. Quieter than everything else on purpose.
    /// </summary>
    public static SoundClip GlideWhoosh(float seconds = 1f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Glide Whoosh", seconds, room, Room.Dry, () =>
        {
            var speed = Curve.Move(seconds, 0, seconds);
            var cutoff = new float[speed.Length];
            for (int i = 0; i < cutoff.Length; i++) cutoff[i] = 250 + 700 * speed[i];
            var y = Filter.Svf(Hiss.Pink(seconds, seed), cutoff, .8f, Filter.Mode.Band);
            for (int i = 0; i < y.Length; i++) y[i] *= speed[i] * speed[i];
            return y;
        }, levelDb: -32);
}
