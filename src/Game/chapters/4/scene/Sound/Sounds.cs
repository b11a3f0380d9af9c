/*
 * Synthesises the chapter's effect sounds in code and registers them on the stage. Build walks the
 * table in All, calls each entry's generator and passes the resulting clip on with its name and
 * volume. Some entries go straight to the shared Effects library; the others use Machine for
 * mechanical and water noises or Reactor for the finale. Those two follow one pattern: Sfx.Make is
 * given a name, a length in seconds, a room and a lambda that mixes layers into a sample buffer.
 * Fixed seeds go to the noise and strike calls, and the rooms are the only state the generators
 * share.
 */
using Brennix.Art.Sound;
using Brennix.Engine.Audio;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// Every sound of the chapter, each as long as the motion it goes with, heard in the tall steel hall with its
/// long, wet reverb. The puzzles play each as "Sounds/" + its name; all sit in the chapter's "Sounds" frame.
/// </summary>
static class Sounds
{
    /// <summary>
    /// Each with expression makes a changed copy, so the library's Room.Hall keeps its own values.
    /// Inside this class the bare name Hall means this field, not the scenery class Hall of the
    /// same namespace.
    /// </summary>
    static readonly Room Hall = Room.Hall with { Size = 2.8f, Decay = 4, Wet = .38f }, Near = Room.SteelBox, Hand = Room.Study;

    /// <summary>
    /// A property, not a stored array: each read builds a new table of delegates, and no generator
    /// runs until its Make is called. Each name is written twice, once as the key for the stage and
    /// once for the clip itself, and nothing checks that the two agree, so change both together.
    /// </summary>
    public static (string Name, Func<SoundClip> Make, float Volume)[] All =>
    [
        // The wind handle and the gates.
        ("Handle On", () => Effects.MetalClank(Near, 1, "Handle On"), .9f),
        ("Handle Off", () => Effects.MetalClank(Near, 2, "Handle Off"), .8f),
        ("Handle Rotate", () => Machine.Crank(2, "Handle Rotate"), 1),
        ("Blocker Blocked", () => Machine.Thud("Blocker Blocked"), 1),
        ("Blocker Unlock", () => Effects.LockUnlock(Hall, 3, "Blocker Unlock"), 1),
        // The cube on its way.
        ("Cube Insert", () => Machine.Slide(2.9f, 1, "Cube Insert"), .65f),
        ("Cube Move", () => Machine.Slide(1, 2, "Cube Move"), .75f),
        ("Cube Move Short", () => Machine.Slide(.35f, 3, "Cube Move Short"), 1),
        // Walking, climbing, the exit.
        ("Water Walking", () => Machine.Wading(1.2f, "Water Walking"), .8f),
        ("Ladder Climb", () => Machine.Rungs(4, "Ladder Climb"), .9f),
        ("Ladder Climb Long", () => Machine.Rungs(7, "Ladder Climb Long"), .9f),
        ("Crowbar Use", () => Effects.ScrewTurn(1, Hall, 4, "Crowbar Use"), 1),
        ("Big Splash", () => Effects.WaterSplash(2.2f, Hall, 5, "Big Splash"), 1),
        // Task I, the boards, the shooters.
        ("Disc Rotate", () => Effects.SafeDialSpin(.35f, Hand, 6, "Disc Rotate"), 1),
        ("Reset Game", () => Effects.ButtonPress(Near, 7, "Reset Game"), 1),
        ("Move Piece1", () => Machine.Slide(.12f, 8, "Move Piece1"), .8f),
        ("Shooter Trigger", () => Machine.Ratchet(.83f, "Shooter Trigger"), 1),
        ("Shooter Shoot", () => Machine.Spring("Shooter Shoot"), 1),
        ("Shooter Fall", () => Effects.MetalClank(Hall, 9, "Shooter Fall"), 1),
        // Task III, the river.
        ("Boat Travel", () => Effects.Servo(1, Near, 10, "Boat Travel"), .8f),
        ("Boat Enter", () => Effects.Click(Near, 11, "Boat Enter"), 1),
        ("Boat Leave", () => Effects.Click(Near, 12, "Boat Leave"), 1),
        ("Boat Fail", () => Effects.WrongCode(Near, 13, "Boat Fail"), 1),
        ("Boat Success", () => Effects.RightCode(Near, 14, "Boat Success"), 1),
        ("Boat Column1", () => Machine.Slide(.5f, 15, "Boat Column1"), 1),
        ("Boat Column2", () => Machine.Slide(.75f, 16, "Boat Column2"), .75f),
        // The number buttons, the columns, the labyrinth.
        ("Number Button Press", () => Effects.ButtonPress(Near, 17, "Number Button Press"), 1),
        ("Column Move", () => Machine.Slide(1, 18, "Column Move"), .7f),
        ("Labirinth Good", () => Effects.KeypadBeep(3, Near, 19, "Labirinth Good"), .8f),
        ("Labirinth Bad", () => Effects.WrongCode(Near, 20, "Labirinth Bad"), .9f),
        ("Labirinth Move", () => Effects.Click(Near, 21, "Labirinth Move"), .8f),
        // Task VI and Task VIII.
        ("Color Dial", () => Effects.SafeDialTick(Hand, 22, "Color Dial"), 1),
        ("Color Dial Long", () => Effects.SafeDialSpin(.2f, Hand, 23, "Color Dial Long"), 1),
        ("Color Button", () => Effects.ButtonPress(Hand, 24, "Color Button"), 1),
        ("Pointer Turn", () => Machine.Ratchet(.25f, "Pointer Turn"), .9f),
        // The reactor.
        ("Reactor Warmup", () => Reactor.Warmup("Reactor Warmup"), 1),
        ("Reactor Plasma Blast", () => Reactor.Blast("Reactor Plasma Blast"), 1),
        ("Reactor Plasma State", () => Reactor.Plasma("Reactor Plasma State"), .9f),
        ("Reactor Energy Up", () => Reactor.EnergyUp("Reactor Energy Up"), .9f),
        ("Reactor Meltdown", () => Reactor.Meltdown("Reactor Meltdown"), 1),
        ("Reactor Water Rising", () => Reactor.Flood("Reactor Water Rising"), 1),
        // Cabinets, keys, the duck.
        ("Key Insert", () => Effects.LockUnlock(Hand, 25, "Key Insert"), 1),
        ("Cabinet Open", () => Effects.DoorCreak(2, Near, 26, "Cabinet Open"), 1),
        ("Duck Key", () => Effects.PaperRustle(.8f, Hand, 27, "Duck Key"), 1),
    ];

    public static void Build(Stage s)
    {
        // Generators run here one after another in table order, so an exception from one leaves
        // the later sounds unregistered.
        foreach (var (name, make, volume) in All) s.Sound(name, make(), volume);
    }

    /// <summary>The hall's machines: cranks, slides, thuds, ratchets, the plunger and the wading.</summary>
    static class Machine
    {
        /// <summary>
        /// One eased turn of a hand wheel: the pawl clicks over 24 teeth, close together while the wheel runs fast and
        /// far apart as it starts and stops, a dry bearing squeals with the speed, and the shaft grinds under it all.
        /// </summary>
        public static SoundClip Crank(float seconds, string name) => Sfx.Make(name, seconds + .2f, Near, () =>
        {
            // The extra .2 s leaves room for the last tooth, which lands exactly at the end of the
            // turn and rings for .07 s.
            var y = Buf.New(seconds + .2f);
            const int teeth = 24;
            // Teeth are evenly spaced in angle, and TurnedAt turns each one's share of the angle
            // into a time. In a 2 s turn tooth 1 falls at about .29 s, tooth 12 at 1 s and tooth
            // 13 at about 1.04 s. The pitch cycles through three values so that neighbouring
            // clicks differ, and the last click is louder.
            for (int i = 1; i <= teeth; i++)
                Buf.Add(y, Modal.Strike(.07f, Modes.Steel, 1900 + i % 3 * 140, .9f, seed: 80 + i), TurnedAt(i / (float)teeth) * seconds, i == teeth ? .5f : .32f);
            // Wheel speed per sample: a triangle from 0 up to 1 at half time and back. Its running
            // sum gives an angle share of 2u² in the first half, which is the curve TurnedAt
            // inverts, so change the two together or the clicks drift from the squeal and scrape.
            var speed = new float[Buf.Len(seconds)];
            for (int i = 0; i < speed.Length; i++)
            {
                float u = i / (float)speed.Length;
                speed[i] = u < .5f ? 2 * u : 2 * (1 - u);
            }
            // Speed has to be the second argument: Mul changes its first in place, as Slide relies
            // on, and Scrape still needs the speed curve below.
            var squeal = Buf.Mul(Osc.Run(Osc.Wave.Triangle, Curve.Add(Curve.Lfo(seconds, 1650, 90, 5.5f), Curve.Wander(seconds, 0, 120, 2, 83))), speed);
            Buf.Add(y, Filter.Band(squeal, 1700, 3), 0, .12f);
            Buf.Add(y, Friction.Scrape(speed, 260, .4f, 84), 0, .35f);
            return Env.Edges(y, .01f, .15f);
        });

        /// <summary>The share of the time an in-and-out eased turn takes to reach a share of its angle.</summary>
        static float TurnedAt(float share) => share < .5f ? MathF.Sqrt(share / 2) : 1 - MathF.Sqrt((1 - share) / 2);

        /// <summary>
        /// A band of scraping noise for the length of the move, then a steel knock as the piece
        /// stops. The seed also shifts both pitches: seed 1 centres the band on 937 and knocks at
        /// 191, seed 18 gives 1166 and 198.
        /// </summary>
        public static SoundClip Slide(float seconds, int seed, string name) => Sfx.Make(name, seconds + .3f, Hall, () =>
        {
            var y = Buf.New(seconds + .3f);
            var scrape = Filter.Band(Hiss.Pink(seconds, seed), 900 + seed * 37 % 400, 1.4f);
            // The edge times shrink with short moves. At .12 s they are .03 and .04, where the
            // full .05 and .1 would add up to more than the whole scrape.
            Buf.Mul(scrape, Env.Swell(seconds, MathF.Min(.05f, seconds / 4), MathF.Min(.1f, seconds / 3)));
            Buf.Add(y, scrape, 0, .6f);
            // Starting .02 s before the scrape ends, the .3 s knock finishes inside the .3 s tail.
            Buf.Add(y, Modal.Strike(.3f, Modes.Steel, 180 + seed * 11 % 90, .5f, seed: seed), seconds - .02f, .5f);
            return y;
        });

        public static SoundClip Thud(string name) => Sfx.Make(name, .6f, Hall, () =>
        {
            var y = Modal.Strike(.6f, Modes.Plate, 95, .4f, seed: 41);
            Buf.Add(y, Filter.Low(Hiss.Brown(.2f, 42), 300), 0, .8f);
            return y;
        });

        public static SoundClip Ratchet(float seconds, string name) => Sfx.Make(name, seconds + .1f, Near, () =>
        {
            var y = Buf.New(seconds + .1f);
            // About 14 clicks a second, rounded down, and never fewer than two: .83 s gives 11 and
            // .25 s gives 3. The clicks are then spread evenly over the given time.
            int teeth = Math.Max(2, (int)(seconds * 14));
            for (int i = 0; i < teeth; i++) Buf.Add(y, Modal.Strike(.06f, Modes.Steel, 2100 + i % 3 * 120, .8f, seed: 50 + i), i * seconds / teeth, .35f);
            return y;
        });

        public static SoundClip Spring(string name) => Sfx.Make(name, 1, Hall, () =>
        {
            // The pitch drops quickly from 220 to 90 in the first .3 s, then sags to 60, like a
            // spring let go.
            var y = Buf.Mul(Osc.Run(Osc.Wave.Saw, Curve.Points(1, (0, 220), (.3f, 90), (1, 60))), Env.Hit(1, .005f, .35f));
            y = Filter.Low(y, 1400);
            Buf.Add(y, Modal.Strike(.8f, Modes.Steel, 140, .7f, seed: 61), 0, .7f);
            return y;
        });

        public static SoundClip Wading(float seconds, string name) => Sfx.Make(name, seconds, Hall, () =>
        {
            var y = Buf.New(seconds);
            // Two steps at fixed times, not scaled by seconds. The second one's water and bubbles
            // both end at 1.05 s, so a clip needs at least that length to hold them.
            foreach (var (i, at) in new[] { 0f, .55f }.Index())
            {
                var swash = Filter.Band(Hiss.Pink(.5f, 70 + i), 700, .9f);
                Buf.Mul(swash, Env.Swell(.5f, .12f, .3f));
                Buf.Add(y, swash, at, .7f);
                Buf.Add(y, Brennix.Art.Sound.Water.Bubbles(Curve.Flat(.4f, 1), 30, 400, 1400, 72 + i), at + .1f, .3f);
            }
            return y;
        });

        public static SoundClip Rungs(float seconds, string name) => Sfx.Make(name, seconds, Hall, () =>
        {
            var y = Buf.New(seconds);
            // A rung every .62 s, with none started in the last .3 s: 4 s holds 6 and 7 s holds
            // 11. Pitch and seed come from the time in tenths, so at .72 s the 7 gives seed 7 and
            // a pitch of 350.
            for (float t = .1f; t < seconds - .3f; t += .62f) Buf.Add(y, Modal.Strike(.4f, Modes.Steel, 320 + (int)(t * 10) % 3 * 30, .6f, seed: (int)(t * 10)), t, .45f);
            return y;
        });
    }

    /// <summary>The finale: a rising hum, the burst, the plasma's roar, the gauge climbing, the meltdown and the flood.</summary>
    static class Reactor
    {
        static readonly Room Big = Room.Hall with { Size = 3.2f, Decay = 5, Wet = .45f };

        public static SoundClip Warmup(string name) => Sfx.Make(name, 5.5f, Big, () =>
        {
            var y = Motor.Run(Curve.Points(5.5f, (0, 30), (5.5f, 160)), 8, .5f, .02f, .1f, 81);
            return Buf.Mul(y, Env.Swell(5.5f, 4, .4f));
        });

        public static SoundClip Blast(string name) => Sfx.Make(name, 3, Big, () =>
        {
            var y = Filter.Low(Hiss.Brown(3, 82), 500);
            Buf.Mul(y, Env.Hit(3, .01f, .9f));
            // A sine falling from 70 to 28 puts weight under the noise, and the bright hiss added
            // next covers only the first .6 s.
            Buf.Add(y, Buf.Mul(Osc.Run(Osc.Wave.Sine, Curve.Points(3, (0, 70), (3, 28))), Env.Hit(3, .005f, 1.2f)), 0, 1);
            Buf.Add(y, Filter.High(Hiss.White(.6f, 83), 3000), 0, .3f);
            return y;
        });

        public static SoundClip Plasma(string name) => Sfx.Make(name, 10, Big, () =>
        {
            var y = Filter.Band(Hiss.Pink(10, 84), 260, .8f);
            Buf.Mul(y, Curve.Lfo(10, .8f, .25f, 3.1f));
            var tone = Osc.Run(Osc.Wave.Saw, Buf.Mul(Curve.Flat(10, 110), Curve.Lfo(10, 1, .01f, 5)));
            Buf.Add(y, Filter.Low(tone, 700), 0, .3f);
            return Env.Edges(y, .3f, 1.5f);
        });

        public static SoundClip EnergyUp(string name) => Sfx.Make(name, 5.5f, Big, () =>
        {
            var y = Buf.New(5.5f);
            // Each strike is 1.4 semitones above the last, one every half second from .5 s to 5 s,
            // so the ten climb from 440 to about 911, just over an octave.
            for (int i = 0; i < 10; i++) Buf.Add(y, Modal.Strike(.6f, Modes.Chime, 440 * MathF.Pow(2, i / 12f * 1.4f), .8f, seed: 90 + i), .5f + i * .5f, .35f);
            Buf.Add(y, Buf.Mul(Osc.Run(Osc.Wave.Square, Curve.Points(5.5f, (0, 120), (5.5f, 240))), Env.Swell(5.5f, 4, .5f)), 0, .05f);
            return y;
        });

        public static SoundClip Meltdown(string name) => Sfx.Make(name, 8, Big, () =>
        {
            var siren = Osc.Run(Osc.Wave.Triangle, Curve.Lfo(8, 620, 180, .5f));
            var y = Buf.Mul(siren, Env.Window(8, .2f, 6.5f, 1.2f));
            // Scaled before the groan is mixed in, so only the siren is turned down.
            Buf.Scale(y, .4f);
            var groan = Motor.Run(Curve.Points(8, (0, 140), (8, 35)), 6, .7f, .06f, .3f, 85);
            Buf.Add(y, Buf.Mul(groan, Env.Swell(8, .5f, 3)), 0, .6f);
            return y;
        });

        public static SoundClip Flood(string name) => Sfx.Make(name, 15, Big, () =>
        {
            var rush = Filter.Low(Hiss.Pink(15, 86), 900);
            Buf.Mul(rush, Env.Swell(15, 2, 3));
            // Added after the swell has shaped the rush, so the bubbles follow only their own
            // curve, which peaks at 8 s. The rush buffer doubles as the mix.
            Buf.Add(rush, Brennix.Art.Sound.Water.Bubbles(Curve.Points(15, (0, .4f), (8, 1), (15, .3f)), 40, 200, 900, 87), 0, .4f);
            return rush;
        });
    }
}
