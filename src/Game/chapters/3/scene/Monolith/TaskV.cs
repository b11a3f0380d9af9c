using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// Task V, on the core's south face: a screen of five rows by four signs with four buttons under it (Up, Down,
/// Rotate, Select), the peep hole's window low on the right, and a catch tray below the screen where the long box
/// falls out.
/// </summary>
static partial class Monolith
{
    const float SignPitchX = 14.88f, SignPitchY = 11.7875f, SignsTop = 206;

    static void TaskV(Stage s, GameObject face)
    {
        var p = s.P;
        float width = SignPitchX * 4, height = SignPitchY * 5;
        var task = s.Prop("Task V Group", face, new(0, 0, -8), k =>
        {
            // The screen's housing stands 8 out of the face; the buttons sit on a sill below it.
            Panel(k, p, new(0, SignsTop - height / 2 + SignPitchY / 2), new(width + 14, height + 14), 8, back: 8, bolts: true);
            k.At(new(0, SignsTop - height / 2 + SignPitchY / 2, -.05f), () => k.Extrude(p.CoreTrim, Outlines.Rounded(width + 6, height + 6, 1.5f), 1.2f, .4f, holes: [Outlines.Rounded(width + 1, height + 1, .8f)]));
            k.Box(p.ScreenDark, new Vector3(0, SignsTop - height / 2 + SignPitchY / 2, -.05f), new Vector3(width + 1, height + 1, .1f), .02f);
            // The row the signs are read in, marked at both ends.
            foreach (var side in new[] { -1, 1 })
                k.At(new(side * (width / 2 + 4.5f), SignsTop - 2 * SignPitchY, -1.3f), () => k.Extrude(p.Paint, [new(-1.2f * side, 1.4f), new(-1.2f * side, -1.4f), new(1.2f * side, 0)], .3f, .05f));
            Panel(k, p, new(0, 128), new(width + 14, 20), 4, back: 8, bolts: false);
            // The tray the long box falls into.
            k.Box(p.Bezel, new Vector3(0, 96, 1), new Vector3(34, 2, 14), .5f);
            k.Box(p.Bezel, new Vector3(0, 97.5f, -5.5f), new Vector3(34, 4, 1.2f), .4f);
        });
        // The signs lie on a frame whose +Y looks out at the player: row 0 at the top, column 0 on the left.
        var screen = s.Group("Screen", task, new(-SignPitchX * 1.5f, SignsTop, -.2f), new(-90, 0, 0));
        _ = screen;
        foreach (var (i, name) in new[] { "Puzzle Game Up Button", "Puzzle Game Down Button", "Puzzle Game Rotate Button", "Puzzle Game Select Button" }.Index())
        {
            string label = name.Split(' ')[2].ToUpperInvariant();
            s.Prop(name, task, new((i - 1.5f) * 15, 128, 4.76f), k =>
            {
                k.Box(p.ButtonBody, new Vector3(0, 0, -1.2f), new Vector3(12, 11, 2.4f), .7f);
                k.At(new(0, 1.6f, -2.42f), () => Arrow(k, p, label));
                k.At(new(0, -3.2f, -2.42f), () => Brennix.Art.Modelling.Lettering.Draw(k, p.Paint, label, 1.5f, .08f, spacing: 6));
            });
        }
        // The peep hole's window: a steel eyelet round the hole in the face. Its taps are the peep hole's (Task VI
        // builds that, with a volume on each side of this ring answering to Task V), so one through the hole
        // reaches what lies in the channel.
        s.Prop("Peep Hole Window", task, new(Channel.X + WindowX, Channel.Y, 8), k =>
            k.Extrude(p.Bezel, Outlines.Rounded(11, 11, 1.8f), .5f, .2f, holes: [Outlines.Rounded(4.8f, 4.8f, .3f)]), collide: false);
        var fallen = s.Prop("Long Box Fallen", task, new(0, 98.5f, -1), k => LongBox(k, p, lid: true));
        // The box lies low in its tray: a tap anywhere on the tray takes it.
        s.Volume(fallen, new(0, 0, -2.5f), new(32, 9, 10));
        s.View("Camera Task V", face, new(0, 168, -112), new(0, 166, 0), 55);
        // Looked down on over the sleeve's sunken rim, clear of where Task III's monitor stands when the sleeve is up.
        s.View("Camera Long Box Fallen", face, new(0, 128, -50), new(0, 98, -2), 40);
    }

    /// <summary>The button's mark, facing -Z: an arrow up or down, a turning arrow, or a step to the right.</summary>
    static void Arrow(Kit k, Palette p, string which)
    {
        float flip = which == "DOWN" ? -1 : 1;
        if (which is "UP" or "DOWN")
        {
            k.Box(p.Paint, new Vector3(0, -.6f * flip, -.05f), new Vector3(.9f, 2.6f, .1f), .02f);
            k.Extrude(p.Paint, [new(-1.6f, .6f * flip), new(1.6f, .6f * flip), new(0, 2.2f * flip)], .12f, .02f);
        }
        else if (which == "ROTATE")
        {
            var arc = Kit.Arc(0, 0, 1.6f, -30, 230, 10).Select(v => new Vector3(v.X, v.Y, -.05f)).ToArray();
            k.Tube(p.Paint, .35f, arc, 6);
            k.At(arc[0], () => k.Extrude(p.Paint, [new(-1.1f, 0), new(1.1f, 0), new(0, -1.4f)], .12f, .02f), roll: 30);
        }
        else
        {
            k.Box(p.Paint, new Vector3(-.4f, 0, -.05f), new Vector3(2.4f, .9f, .1f), .02f);
            k.Extrude(p.Paint, [new(.6f, 1.5f), new(.6f, -1.5f), new(2.3f, 0)], .12f, .02f);
        }
    }
}
