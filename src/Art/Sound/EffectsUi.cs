using Brennix.Engine.Audio;

namespace Brennix.Art.Sound;

/// <summary>Interface and terminal sounds: heard in the head, without a room unless one is given.</summary>
public static partial class Effects
{
    /// <summary>A menu or button click: a tiny, dry tick with a hint of pitch.</summary>
    public static SoundClip Click(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Click", .07f, room, Room.Dry, () =>
        {
            var y = Tick(.07f, 3200, 2.5f, .012f, seed);
            Buf.Add(y, Buf.Mul(Osc.Sine(.07f, 1750), Env.Hit(.07f, .0006f, .025f)), gain: .35f);
            return y;
        });

    /// <summary>A physical push button: the cap going down, then the snap of its spring contact.</summary>
    public static SoundClip ButtonPress(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Button Press", .2f, room, Room.Study, () =>
        {
            var y = Modal.Strike(.2f, Modes.Wood.Damped(.35f), 520, brightness: .8f, seed: seed);
            Buf.Add(y, Tick(.2f, 2600, 3, .008f, seed + 1), .018f, 1.4f);
            Buf.Add(y, Thump(.2f, 140, .05f), gain: .4f);
            return y;
        });

    /// <summary>A terminal or keypad key: a short square beep over the click of the key.</summary>
    public static SoundClip KeypadBeep(int key = 0, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Keypad Beep", .16f, room, Room.Study, () =>
        {
            var y = Buf.New(.16f);
            Buf.Add(y, Tick(.05f, 3000, 2, .006f, seed + key), gain: .8f);
            Buf.Add(y, Beep.Square(.09f, 1175 + 20 * (key % 5), duty: .5f), .004f, .55f);
            return y;
        });

    /// <summary>A wrong code: two low, rough buzzes, falling, unmistakably a refusal.</summary>
    public static SoundClip WrongCode(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Wrong Code", .5f, room, Room.Study, () =>
        {
            var y = Buf.New(.5f);
            foreach (var (at, hz) in new[] { (0f, 196f), (.23f, 147f) })
            {
                var a = Beep.Square(.19f, hz, duty: .3f, soften: 2200);
                Buf.Add(a, Beep.Square(.19f, hz * 1.013f, duty: .3f, soften: 2200));
                Buf.Add(y, a, at, .5f);
            }
            return y;
        });

    /// <summary>A right code: the terminal's rising three-tone answer, closing on a held, rounder note.</summary>
    public static SoundClip RightCode(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Right Code", .8f, room, Room.Study, () =>
        {
            var y = Buf.New(.8f);
            Buf.Add(y, Beep.Square(.08f, 784, duty: .25f), 0, .5f);
            Buf.Add(y, Beep.Square(.08f, 988, duty: .25f), .09f, .5f);
            var last = Beep.Square(.5f, 1175, duty: .5f, soften: 2400);
            Buf.Mul(last, Env.Hit(.5f, .004f, .9f));
            Buf.Add(y, last, .18f, .6f);
            Buf.Add(y, Modal.Strike(.6f, Modes.Chime, 2350, brightness: .6f, seed: seed), .18f, .25f);
            return y;
        });

    /// <summary>A toggle switch: the lever's travel and the hard snap over its centre.</summary>
    public static SoundClip SwitchFlick(Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Switch Flick", .18f, room, Room.Study, () =>
        {
            var y = Tick(.18f, 1800, 1.5f, .01f, seed);
            Buf.Scale(y, .35f);
            Buf.Add(y, Modal.Strike(.16f, Modes.Brass.Damped(.25f), 2300, brightness: .7f, seed: seed), .012f, .6f);
            Buf.Add(y, Tick(.16f, 4200, 2, .006f, seed + 1), .012f, 1.1f);
            Buf.Add(y, Thump(.16f, 180, .04f), .012f, .35f);
            return y;
        });
}
