using Brennix.Engine.Audio;

namespace Brennix.Art.Sound;

/// <summary>
/// The game's sound effects, one call each. Anything that goes with a motion takes that motion's length in
/// <c>seconds</c>, and the clip lasts exactly that long. Every effect takes the <see cref="Room"/> it is heard in,
/// a <c>seed</c> so two drawers in one room differ, and an optional name for the chapter's sound table:
/// <code>
/// Effects.DrawerOpen(seconds: .8f, room: Room.Study, name: "Sounds/Desk Drawer Opens"),
/// Effects.HeavyDoorSlam(room: Room.Corridor, name: "Sounds/Service Door Slams"),
/// Effects.WaterSplash(size: .4f, room: Room.Hall, seed: 2, name: "Sounds/Key Falls In"),
/// </code>
/// All are levelled to one loudness (<see cref="Level.EffectDb"/>), except the glide, which is meant to be barely there.
/// </summary>
public static partial class Effects
{
    static SoundClip Make(string? name, string fallback, float seconds, Room? room, Room usual, Func<float[]> dry, float levelDb = Level.EffectDb) =>
        Sfx.Make(name ?? fallback, seconds, room ?? usual, dry, levelDb: levelDb);

    /// <summary>
    /// How much bigger or smaller than usual this one is: 1 for seed 0, and within 7% either way for others, so
    /// two drawers or two glasses in a room are not the same pitch.
    /// </summary>
    static float Body(int seed) => seed == 0 ? 1 : 1 + .07f * new Rng(seed * 31 + 7).Signed();

    /// <summary>A short bright tick: the contact of two hard things, a few milliseconds long.</summary>
    static float[] Tick(float seconds, float hz, float q, float decay, int seed)
    {
        var y = Filter.Band(Hiss.White(seconds, seed), hz, q);
        return Buf.Mul(y, Env.Hit(seconds, .0004f, decay));
    }

    /// <summary>A soft low thump: the body of a thing taking a knock.</summary>
    static float[] Thump(float seconds, float hz, float decay)
    {
        var pitch = Curve.Points(seconds, (0, hz * 1.6f), (decay * .3f, hz));
        var y = Osc.Run(Osc.Wave.Sine, pitch);
        return Buf.Mul(y, Env.Hit(seconds, .002f, decay));
    }
}
