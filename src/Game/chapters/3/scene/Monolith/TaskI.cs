using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// Task I, on the sleeve's north face: three concentric discs, each with one clock hand, under a stopped clock
/// that shows eight o'clock. A knob picks a disc, two buttons turn it; the red button below sends its cable round
/// the corner to caster 3. The task's frame looks out at the player (+Z out), as its buttons and discs move.
/// </summary>
static partial class Monolith
{
    /// <summary>The discs' height; the task's frame stands this far out of the face, and its panel's front this far from the frame.</summary>
    const float DiscsY = 156, DiscsOut = 8, Front = 4.4f;

    static void TaskI(Stage s, GameObject face)
    {
        var p = s.P;
        // +Z out of the face, +X to the player's left: the discs turn and the buttons press along this frame's axes.
        var task = s.Prop("Task I Group", face, new(0, 0, -DiscsOut), new(0, 180, 0), k => Back(k, () =>
        {
            Panel(k, p, new(0, 160), new(112, 132), DiscsOut - Front, back: DiscsOut);
            // The discs' well: a bezel ring and a fixed index at twelve.
            k.At(new(0, DiscsY, Front), () => k.Extrude(p.Bezel, Outlines.Circle(30, 48), 1.2f, .4f, holes: [Outlines.Circle(27.6f, 48)]));
            k.At(new(0, DiscsY + 28.8f, Front - 1.2f), () => k.Extrude(p.Paint, [new(-1.6f, 1.4f), new(1.6f, 1.4f), new(0, -1.6f)], .3f, .1f));
            k.At(new(0, 120, Front - .05f), () => k.Box(p.CoreTrim, default, new Vector3(104, .6f, .2f), .05f));
        }));
        foreach (var (n, radius, inner) in new[] { (1, 27f, 18.5f), (2, 18f, 10f), (3, 9.5f, 0f) })
            s.Prop($"Disc{n}", task, new(0, DiscsY, -Front + .2f + n * .6f), k => Back(k, () => Disc(k, p, radius, inner)));
        Clock(s, task);
        // The knob points at the disc it chooses: outer ring to the left, inner to the right.
        var knob = s.Prop("Select Disc Button", task, new(-38, 108, -Front), k => Back(k, () =>
        {
            k.At(default, () => k.Lathe(p.ButtonBody, [6.5f, 0, 6.5f, 3, 5.8f, 3.6f, 0, 3.8f], 24), pitch: -90);
            k.Box(p.Paint, new Vector3(0, 3.2f, -3.85f), new Vector3(1.2f, 5, .3f), .1f);
        }));
        _ = knob;
        s.Prop("Select Disc Marks", task, new(-38, 108, -Front), k => Back(k, () =>
        {
            foreach (var (i, angle) in new[] { -42f, 0, 42 }.Index())
            {
                var at = new Vector3(MathF.Sin(angle * MathF.PI / 180) * 10.5f, MathF.Cos(angle * MathF.PI / 180) * 10.5f, -.1f);
                // A little picture of the three rings with the chosen one in white.
                foreach (var (j, r) in new[] { 2.4f, 1.6f, .8f }.Index())
                    k.At(at, () => k.Extrude(j == i ? p.Paint : p.CoreTrim, Outlines.Circle(r, 16), .2f + j * .05f, .05f, holes: j < 2 ? [Outlines.Circle(r - .45f, 16)] : []));
            }
        }), collide: false);
        foreach (var (name, x, arrow) in new[] { ("Rotate Disc Left Button", -9f, -1), ("Rotate Disc Right Button", 9f, 1) })
            s.Prop(name, task, new(-x, 108, -4.39f), k => Back(k, () =>
            {
                k.Box(p.ButtonBody, new Vector3(0, 0, -1.5f), new Vector3(13, 13, 3), .8f);
                // A curved arrow turning the way the button turns the disc as the player sees it: the left one
                // counter-clockwise, the right one clockwise.
                var arc = Kit.Arc(0, 0, 3.6f, arrow > 0 ? 200 : -20, arrow > 0 ? -20 : 200, 10).Select(v => new Vector3(v.X, v.Y, -3.15f)).ToArray();
                k.Tube(p.Paint, .45f, arc, 6);
                var tip = arc[^1];
                k.At(tip, () => k.Extrude(p.Paint, [new(-1.6f, 0), new(1.6f, 0), new(0, -2.2f * 1)], .3f, .05f), roll: arrow > 0 ? 20 : -20);
            }));
        RedButton(s, task, "Red Button1", new(-38, 110), -13.5f, "I");
        // Beside the button that drives it, caster 3's tell-tale.
        CasterLamps.Build(s, task, caster: 3, new(23, 110, -Front), turned: true);
        s.View("Camera Task I", face, new(0, 160, -138), new(0, 157, 0), 55);
        s.View("Camera Red Button1", face, new(-34, 122, -42), new(-38, 110, 0), 45);
    }

    /// <summary>One disc facing -Z: a machined ring with a single clock hand pointing up at 0 degrees, and numbered ticks round it.</summary>
    static void Disc(Kit k, Palette p, float radius, float inner)
    {
        var ring = inner > 0 ? new[] { Outlines.Circle(inner + .3f, 40) } : [];
        k.Extrude(p.Sleeve, Outlines.Circle(radius, 48), 1.4f, .5f, holes: ring);
        for (int t = 0; t < 12; t++)
        {
            float a = t * MathF.PI / 6;
            k.At(new(MathF.Sin(a) * (radius - 1.6f), MathF.Cos(a) * (radius - 1.6f), -1.45f), () => k.Box(p.CoreTrim, default, new Vector3(.5f, 1.6f, .2f), .05f), roll: -t * 30);
        }
        // The hand: a blued steel pointer from near the ring's inner edge out to its rim.
        float from = inner > 0 ? inner + 1 : 1.2f, to = radius - 3.5f;
        k.At(new(0, 0, -1.4f), () => k.Extrude(p.Paint, [new(-1.1f, from), new(1.1f, from), new(.7f, to - 2), new(0, to), new(-.7f, to - 2)], .5f, .1f));
        if (inner == 0) k.At(new(0, 0, -1.4f), () => k.Lathe(p.Bezel, [2.4f, 0, 2.4f, .8f, 1.2f, 1.4f, 0, 1.5f], 16), pitch: -90);
    }

    /// <summary>A wall clock on the panel above the discs, stopped at eight o'clock: a steel case, a cracked glass.</summary>
    static void Clock(Stage s, GameObject task)
    {
        var p = s.P;
        s.Prop("Task I Clock", task, new(0, 208, -Front), k => Back(k, () =>
        {
            k.At(default, () => k.Lathe(p.Bezel, [11, 0, 11, 2.5f, 10.2f, 3.2f, 9, 3.2f, 9, 0], 40), pitch: -90);
            // The face and the glass are discs cut to the case, so no corner of either shows past the steel.
            var face = Palette.Print(Dials.Clock((8, 0), roman: false)) with { Tile = 18, Offset = new(.5f) };
            k.At(new(0, 0, -.78f), () => k.Extrude(face, Outlines.Circle(9.05f, 48), .02f, 0, Faces.Back));
            k.At(new(0, 0, -3f), () => k.Lathe(p.Glass, [0, 0, 9.05f, 0], 40), pitch: -90);
        }), collide: false);
    }

    /// <summary>
    /// A blinking red push button in a steel collar on the task's frame, its cap's rest at local z <paramref name="rest"/>
    /// (the frame's +Z looks out), with the task's numeral engraved beside it.
    /// </summary>
    static void RedButton(Stage s, GameObject task, string name, Vector2 at, float rest, string numeral)
    {
        var p = s.P;
        s.Prop(name + " Collar", task, new(-at.X, at.Y, -Front), k => Back(k, () =>
        {
            Collar(k, p, default, 5.2f, 3);
            k.At(new(0, -10.5f, -.1f), () => Brennix.Art.Modelling.Lettering.Draw(k, p.Paint, numeral, 3.2f, .2f, spacing: 6));
        }), collide: false);
        // The cap stands out of the collar from its rest, so pressing it sinks it.
        s.Prop(name, task, new(-at.X, at.Y, rest), k => Back(k, () => k.At(new(0, 0, 0), () => Cap(k, p, 4.6f, -rest - Front + 3.4f))));
    }
}
