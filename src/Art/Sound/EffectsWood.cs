using Brennix.Engine.Audio;

namespace Brennix.Art.Sound;

/// <summary>Wooden things: drawers on their runners, lids on their hinges.</summary>
public static partial class Effects
{
    /// <summary>A wooden drawer sliding out on its runners over <paramref name="seconds"/>, stopping with a soft knock.</summary>
    public static SoundClip DrawerOpen(float seconds = .7f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Drawer Open", seconds, room, Room.Study, () => Drawer(seconds, closing: false, seed));

    /// <summary>A wooden drawer pushed home over <paramref name="seconds"/>, ending in a firm knock against the carcass.</summary>
    public static SoundClip DrawerClose(float seconds = .5f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Drawer Close", seconds, room, Room.Study, () => Drawer(seconds, closing: true, seed));

    static float[] Drawer(float seconds, bool closing, int seed)
    {
        float stop = MathF.Max(.05f, seconds - (closing ? .2f : .16f)), body = 1 / Body(seed);
        // Opening pulls hard at first then eases; closing speeds up into the stop.
        var speed = closing ? Curve.Points(seconds, (0, 0), (.04f, .5f), (stop - .02f, 1), (stop, 0))
                            : Curve.Points(seconds, (0, 0), (.06f, 1), (stop * .7f, .7f), (stop, 0));
        var rub = Friction.Scrape(speed, tone: 700, grit: .5f, seed);
        var y = Modal.Resonate(rub, Modes.Wood, 190 * body, decayScale: 1.5f);
        Buf.Scale(y, 6);
        Buf.Add(y, Buf.Scale(Filter.Low(rub, 2500), .5f));
        // The runner's small judders as the drawer rides over the joints.
        var judder = Friction.StickSlip(speed, 9, 22, .4f, seed + 5);
        Buf.Add(y, Modal.Resonate(judder, Modes.Wood, 260 * body), gain: 1.5f);
        float knock = closing ? 1.2f : .9f;
        Buf.Add(y, Modal.Strike(.3f, Modes.Wood, (closing ? 150 : 210) * body, brightness: .8f, seed: seed), stop, knock);
        Buf.Add(y, Thump(.3f, closing ? 85 : 110, .12f), stop, knock * .8f);
        // Whatever is in the drawer shifts when it stops.
        Buf.Add(y, Modal.Strike(.15f, Modes.Brass.Damped(.3f), 1300, brightness: .5f, seed: seed + 2), stop + .025f, .12f);
        return y;
    }

    /// <summary>A small wooden box lid swinging open over <paramref name="seconds"/> on a stiff little hinge.</summary>
    public static SoundClip BoxLidOpen(float seconds = .6f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Box Lid Open", seconds, room, Room.Study, () => Lid(seconds, closing: false, seed));

    /// <summary>A small wooden box lid dropping shut over <paramref name="seconds"/>, ending in a hollow clap.</summary>
    public static SoundClip BoxLidClose(float seconds = .4f, Room? room = null, int seed = 0, string? name = null) =>
        Make(name, "Box Lid Close", seconds, room, Room.Study, () => Lid(seconds, closing: true, seed));

    static float[] Lid(float seconds, bool closing, int seed)
    {
        float end = MathF.Max(.05f, seconds - .15f);
        var speed = Curve.Move(seconds, .0f, end);
        // The little hinge only complains while it starts to turn; then the lid swings free through the air.
        var stiff = Curve.Points(seconds, (0, 0), (.02f, 1), (end * .45f, .5f), (end * .6f, 0));
        var creak = Friction.StickSlip(Buf.Mul(stiff, speed), 90, 320, .35f, seed);
        var y = Modal.Resonate(creak, Modes.Brass.Damped(.08f), 1100);
        Buf.Add(y, Modal.Resonate(creak, Modes.Wood.Damped(.5f), 420), gain: .8f);
        Buf.Scale(y, closing ? 1.2f : 2.2f);
        var swish = Filter.Band(Hiss.Pink(seconds, seed + 3), 900, .6f);
        Buf.Add(y, Buf.Mul(swish, speed), gain: .12f);
        var box = (closing ? 240f : 330f) / Body(seed);
        // The box is hollow: its lid claps and the air inside answers with a low knock.
        Buf.Add(y, Modal.Strike(.25f, Modes.Wood, box, brightness: .9f, seed: seed), end, closing ? 1.2f : .35f);
        Buf.Add(y, Thump(.25f, box * .45f, .09f), end, closing ? .9f : .2f);
        return y;
    }
}
