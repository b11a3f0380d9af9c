using Brennix.Engine.Audio;

namespace Brennix.Art.Sound;

/// <summary>Metal: locks, bolts, screws, clanks.</summary>
public static partial class Effects
{
    /// <summary>A key turned in a lock: the key grating in, the pins lifting, and the bolt shooting back.</summary>
    public static SoundClip LockUnlock(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Lock Unlock", .6f, room, Room.Study, () =>
        {
            var speed = Curve.Move(.6f, 0, .22f);
            var y = Buf.Scale(Friction.Scrape(speed, tone: 3500, grit: .8f, seed), .5f);
            var rng = new Rng(seed);
            for (int k = 0; k < 3; k++)
                Buf.Add(y, Modal.Strike(.12f, Modes.Brass.Damped(.3f), 2400 + 300 * k, brightness: .6f, seed: seed + k), .06f + k * .05f + rng.Range(0, .01f), .35f);
            // The bolt: a heavier clack, with the lock's box answering it.
            Buf.Add(y, Modal.Strike(.35f, Modes.Brass, 820 / Body(seed), brightness: .8f, seed: seed + 5), .3f, 1);
            Buf.Add(y, Tick(.1f, 2200, 1.5f, .012f, seed + 6), .3f, 1.2f);
            Buf.Add(y, Thump(.25f, 160, .08f), .3f, .6f);
            return y;
        });

    /// <summary>A heavy metal part knocked against another: a bright clang that bounces once.</summary>
    public static SoundClip MetalClank(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Metal Clank", 1.2f, room, Room.Corridor, () =>
        {
            float body = 1 / Body(seed);
            var y = Modal.Strike(1.2f, Modes.Steel, 330 * body, brightness: .9f, seed: seed);
            Buf.Add(y, Tick(.1f, 3000, 1, .015f, seed + 1), gain: 1.5f);
            Buf.Add(y, Modal.Strike(1f, Modes.Steel, 338 * body, brightness: .7f, seed: seed + 2), .14f, .35f);
            Buf.Add(y, Modal.Strike(.4f, Modes.Plate.Damped(.3f), 140 * body, seed: seed + 3), 0, .6f);
            return y;
        });

    /// <summary>
    /// A screw turned by a screwdriver for <paramref name="seconds"/>: the blade's little grinds, turn after turn,
    /// and the tick of the thread, until it comes free.
    /// </summary>
    public static SoundClip ScrewTurn(float seconds = 1.5f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Screw Turn", seconds, room, Room.Study, () =>
        {
            var y = Buf.New(seconds);
            var rng = new Rng(seed);
            int turns = Math.Max(1, (int)MathF.Round(seconds * 2.2f));
            float each = (seconds - .15f) / turns;
            for (int k = 0; k < turns; k++)
            {
                float at = k * each, len = each * .75f;
                var speed = Curve.Move(len, 0, len);
                var squeal = Friction.StickSlip(speed, 420 + 60 * k, 700 + 60 * k, .05f, seed + k);
                var grind = Modal.Resonate(squeal, Modes.Brass.Damped(.2f), 2100 + 80 * rng.Signed());
                Buf.Add(grind, Friction.Scrape(speed, tone: 4000, grit: 1, seed + 20 + k), gain: .25f);
                Buf.Add(y, Filter.Low(grind, 7000), at, .7f + .3f * rng.Float());
                Buf.Add(y, Modal.Strike(.08f, Modes.Brass.Damped(.2f), 3100, brightness: .5f, seed: seed + k), at + len * .8f, .3f);
            }
            // Free of the thread: the screw drops into the hand with a tiny tink.
            Buf.Add(y, Modal.Strike(.15f, Modes.Steel.Damped(.2f), 2600, brightness: .5f, seed: seed), seconds - .15f, .5f);
            return y;
        });

    /// <summary>One detent of a safe's dial: a tiny, precise tick inside heavy steel.</summary>
    public static SoundClip SafeDialTick(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Safe Dial Tick", .08f, room, Room.Study, () => DialTick(.08f, seed));

    /// <summary>A safe's dial spun for <paramref name="seconds"/>: its ticks, quick in the middle of the turn.</summary>
    public static SoundClip SafeDialSpin(float seconds = 1f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Safe Dial Spin", seconds, room, Room.Study, () =>
        {
            var y = Buf.New(seconds);
            var speed = Curve.Move(seconds, 0, seconds - .05f);
            float pos = 0;
            for (int i = 0; i < speed.Length; i += 24)
            {
                pos += speed[i] * 28 * 24 * Buf.Dt;
                if (pos < 1) continue;
                pos -= 1;
                Buf.Add(y, DialTick(.06f, seed + i), i * Buf.Dt, .6f + .4f * speed[i]);
            }
            return y;
        });

    static float[] DialTick(float seconds, int seed)
    {
        var y = Tick(seconds, 5200, 3, .004f, seed);
        Buf.Add(y, Modal.Strike(seconds, Modes.Steel.Damped(.05f), 1600, brightness: .6f, seed: seed), gain: .4f);
        return y;
    }
}
