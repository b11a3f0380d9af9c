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
        float stop = MathF.Max(.05f, seconds - (closing ? .2f : .16f));
        // Opening pulls hard at first then eases; closing speeds up into the stop.
        var speed = closing ? Curve.Points(seconds, (0, 0), (.04f, .5f), (stop - .02f, 1), (stop, 0))
                            : Curve.Points(seconds, (0, 0), (.06f, 1), (stop * .7f, .7f), (stop, 0));
        var rub = Friction.Scrape(speed, tone: 700, grit: .5f, seed);
        var y = Modal.Resonate(rub, Modes.Wood, 190, decayScale: 1.5f);
        Buf.Scale(y, 6);
        Buf.Add(y, Buf.Scale(Filter.Low(rub, 2500), .5f));
        // The runner's small judders as the drawer rides over the joints.
        var judder = Friction.StickSlip(speed, 9, 22, .4f, seed + 5);
        Buf.Add(y, Modal.Resonate(judder, Modes.Wood, 260), gain: 1.5f);
        float knock = closing ? 1.2f : .9f;
        Buf.Add(y, Modal.Strike(.3f, Modes.Wood, closing ? 150 : 210, brightness: .8f, seed: seed), stop, knock);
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
        var creak = Friction.StickSlip(speed, 180, 420, .25f, seed);
        var y = Modal.Resonate(creak, Modes.Brass.Damped(.4f), 1300);
        Buf.Scale(y, closing ? .4f : .8f);
        var box = closing ? 240f : 330f;
        // The box is hollow: its lid claps and the air inside answers with a low knock.
        Buf.Add(y, Modal.Strike(.25f, Modes.Wood, box, brightness: .9f, seed: seed), end, closing ? 1.2f : .35f);
        Buf.Add(y, Thump(.25f, box * .45f, .09f), end, closing ? .9f : .2f);
        return y;
    }
}
