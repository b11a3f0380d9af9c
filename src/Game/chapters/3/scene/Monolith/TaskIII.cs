using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// Task III, on the sleeve's south face: a little computer built into the sleeve, a square monitor over a base with
/// a card slot and a narrow slot below it that card 2 slides out of. The task's frame is the face's own, moved out
/// to the screen: the maze's cells stand at x 2.3 to 36 and y 16.5 to -17.2 on it, 2.2 in front of the glass.
/// </summary>
static partial class Monolith
{
    /// <summary>How far out of the face the task's frame stands; the glass is 2.6 behind it.</summary>
    const float ScreenOut = 30;
    static readonly Vector3 ScreenMiddle = new(19.15f, -.35f, 2.6f);

    static void TaskIII(Stage s, GameObject face)
    {
        var p = s.P;
        // The frame's origin sits so the middle of the maze comes over the face's middle at 160.
        var task = s.Prop("Task III Group", face, new(-ScreenMiddle.X, 160 - ScreenMiddle.Y, -ScreenOut), k =>
        {
            var c = ScreenMiddle;
            // The monitor's housing from the face out to the bezel, the bezel round the glass.
            k.Box(p.Core, new Vector3(c.X, c.Y, c.Z + (ScreenOut - c.Z) / 2 + 1), new Vector3(58, 56, ScreenOut - c.Z - 2), 2);
            k.At(new(c.X, c.Y, c.Z - .2f), () => k.Extrude(p.CoreTrim, Outlines.Rounded(56, 54, 3), 2.4f, .8f, holes: [Outlines.Rounded(44.5f, 44.5f, 1.5f)]));
            foreach (var (x, y) in new[] { (-25f, -24f), (25f, -24f), (-25f, 24f), (25f, 24f) }) Bolt(k, p, new Vector3(c.X + x, c.Y + y, c.Z - 2.6f), 1.1f);
            // A vent grille down the housing's side.
            for (float y = -18; y <= 18; y += 4) k.Box(p.Ink, new Vector3(c.X + 29.1f, c.Y + y, c.Z + 12), new Vector3(.3f, 1.4f, 14), .1f);
            // The base: the card slot in a steel lip, the narrow card 2 slot under it, a power lamp.
            k.Box(p.Core, new Vector3(c.X, c.Y - 40, c.Z + (ScreenOut - c.Z) / 2), new Vector3(58, 22, ScreenOut - c.Z), 1.6f);
            k.Box(p.Bezel, new Vector3(c.X, SlotY, 1.2f), new Vector3(22, 4, 2.4f), .6f);
            k.Box(p.Ink, new Vector3(c.X, SlotY, .02f), new Vector3(16, .8f, .2f), .05f);
            k.Box(p.Bezel, new Vector3(c.X, JokerY, 1.6f), new Vector3(12, 3, 2), .5f);
            k.Box(p.Ink, new Vector3(c.X, JokerY, .58f), new Vector3(8, .6f, .2f), .05f);
            k.At(new(c.X + 22, SlotY, 2.5f), () => k.Lathe(p.ExitButton with { Emission = new(.1f, .6f, .25f) }, [1, 0, 1, .6f, 0, .8f], 10), pitch: -90);
            // Caster 2's yellow lead comes round the east corner and runs across the face into a gland on the base's
            // side, so the computer is seen to drive that caster. In the face's frame it comes round 12 from the
            // corner, at 100 up; the base's side stands at face x 29.
            var o = new Vector3(c.X, -160 + c.Y, ScreenOut);
            var yellow = Palette.Dyed(0xB89A2A, .6f);
            float side = c.X + 29;
            Lead(k, yellow, o + new Vector3(53.4f, 100, -.6f), o + new Vector3(42, 100, -.6f), o + new Vector3(38, 109, -.6f),
                new Vector3(side + .8f, 109 + o.Y, o.Z - .6f), new Vector3(side + .8f, 109 + o.Y, o.Z - 13));
            k.At(new(side, 109 + o.Y, o.Z - 14), () => k.Lathe(p.Bezel, [1.5f, 0, 1.5f, 1.1f, 1, 1.6f, .7f, 1.6f], 10), roll: -90);
        });
        var c = ScreenMiddle;
        // Caster 2's tell-tale, under the power lamp on the side the caster's lead comes in.
        CasterLamps.Build(s, task, caster: 2, new(c.X + 22, JokerY, c.Z));
        s.Prop("Monitor Screen Off", task, new(c.X, c.Y, c.Z), k => k.Sheet(p.ScreenDark, 44.5f, 44.5f, back: p.ScreenDark), collide: false);
        var on = s.Prop("Monitor Screen On", task, new(c.X, c.Y, c.Z - .05f), k => k.Sheet(Palette.Glow(new(.02f, .05f, .04f)) with { Color = new(.01f) }, 44.5f, 44.5f), collide: false);
        var noise = s.Prop("Monitor Noise Anim", task, new(c.X, c.Y, c.Z - .1f), k =>
        {
            // Scan lines over the picture.
            for (float y = -22; y < 22; y += 1.2f) k.At(new(0, y, 0), () => k.Box(Palette.Glow(new(.05f, .12f, .1f)) with { Alpha = .35f, Transparent = true }, default, new Vector3(44.5f, .25f, .02f), 0));
        }, collide: false);
        _ = (on, noise);
        // The slot takes the card: a thin volume at its mouth, where the card is held to it.
        var slots = s.Group("Computer Slots", task, new(c.X, SlotY, 0), default);
        s.Volume(slots, new(0, 0, -1), new(22, 6, 3));
        // The inserted card slides along the frame's z, into the slot from -40 (held out) to 24 (in).
        var card = s.Prop("Used Computer Card", task, new(c.X, SlotY, -40), new(90, 0, 0), Items.ComputerCard);
        // Pushed home the card is all inside; the slot's mouth, a little proud of the steel lip round it, is where it is
        // taken out again. The card's local -y runs out of the slot.
        s.Volume(card, new(0, -11.9f, 0), new(Items.CardW, 30.3f, 6));
        var joker = s.Prop("Joker2", task, new(c.X, JokerY, 12.71f), new(-83, 0, 0), k => k.At(default, () => Brennix.Art.Modelling.Keepsakes.Card(k, 2), yaw: 180));
        // Ejected, the card stands only a little out of its slot: a slim volume round it reaches a finger's width
        // past its edge (its local +y points out of the slot).
        s.Volume(joker, new(0, 1, 0), new(6.3f, 10.8f, 4));
        s.View("Camera Task III", face, new(0, 142, -118), new(0, 144, 0), 55);
    }

    const float SlotY = -34, JokerY = -44;
}
