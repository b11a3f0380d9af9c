using Brennix.Engine.Audio;

namespace Brennix.Art.Sound;

/// <summary>Taking things: an item into the pocket, a card into the collection.</summary>
public static partial class Effects
{
    /// <summary>An item picked up: a soft brush of cloth and a warm two-note rise, gentle and quick.</summary>
    public static SoundClip ItemPickUp(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Item Pick-up", .5f, room, Room.Dry, () =>
        {
            var brush = Filter.Band(Hiss.Pink(.5f, seed), 1800, .7f);
            Buf.Mul(brush, Env.Window(.5f, 0, .14f, .07f));
            var y = Buf.Scale(brush, .7f);
            var marimba = new Modes([1, 3.9f, 9.2f], [1, .25f, .05f], [.35f, .12f, .05f]);
            Buf.Add(y, Modal.Strike(.45f, marimba, 587, brightness: .8f, attack: .003f, seed: seed), .05f, .5f);
            Buf.Add(y, Modal.Strike(.4f, marimba, 880, brightness: .8f, attack: .003f, seed: seed + 1), .13f, .5f);
            return y;
        });

    /// <summary>A card collected: a bright glass chime, three rising notes and a shimmer that hangs in the air.</summary>
    public static SoundClip CardPickUp(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Card Pick-up", 1.6f, room, Room.Hall with { Wet = .2f }, () =>
        {
            var y = Buf.New(1.6f);
            float[] notes = [1319, 1661, 1976, 2637];
            for (int k = 0; k < notes.Length; k++)
                Buf.Add(y, Modal.Strike(1.5f - k * .07f, Modes.Chime, notes[k], brightness: .7f, seed: seed + k), k * .07f, k == 3 ? .45f : .6f);
            var shimmer = Filter.Band(Hiss.White(1.6f, seed + 9), 7000, 1.5f);
            Buf.Mul(shimmer, Env.Window(1.6f, .05f, 1.2f, .4f));
            var twinkle = Curve.Wander(1.6f, .5f, .5f, 14, seed + 4);
            Buf.Add(y, Buf.Mul(shimmer, twinkle), gain: .035f);
            return y;
        });
}
