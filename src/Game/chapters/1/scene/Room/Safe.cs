using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    static readonly Vector3 SafeAt = new(-104, 0, -HalfZ + 70);
    const float SafeW = 54, SafeH = 62, SafeD = 46;
    /// <summary>The middle of the safe's top, for what is put on it.</summary>
    public static Vector3 SafeTop => SafeAt + new Vector3(0, 4 + SafeH + .1f, 0);

    /// <summary>
    /// The old green safe on the floor by the desk. Its door hangs on a hinge on the right (shut at -90 about Y,
    /// opening by -140); three dials sit on a plate; the photo has slipped down behind it, one corner showing.
    /// An inner lining of its own name stops any ray that passes through the body, so nothing behind can be taken through it.
    /// </summary>
    static void Safe(Stage s, GameObject room)
    {
        var p = s.P;
        var safe = s.Prop("Safe", room, SafeAt, new(0, 180, 0), k =>
        {
            k.Cell = 6;
            float t = 3.2f, y0 = 4;
            // The shell, open at the front.
            k.Box(p.Enamel, new Vector3(0, y0 + SafeH / 2, t / 2 + SafeD / 2 - t), new(SafeW, SafeH, t), 1.6f);
            k.Box(p.Enamel, new Vector3(0, y0 + SafeH - t / 2, 0), new(SafeW, t, SafeD), 1.6f);
            k.Box(p.Enamel, new Vector3(0, y0 + t / 2, 0), new(SafeW, t, SafeD), 1.6f);
            foreach (float x in new[] { -SafeW / 2 + t / 2, SafeW / 2 - t / 2 }) k.Box(p.Enamel, new Vector3(x, y0 + SafeH / 2, 0), new(t, SafeH, SafeD), 1.6f);
            // Feet and a plinth.
            foreach (float x in new float[] { -SafeW / 2 + 5, SafeW / 2 - 5 }) foreach (float z in new float[] { -SafeD / 2 + 5, SafeD / 2 - 5 })
                k.At(new(x, 0, z), () => k.Lathe(p.Iron, [2.4f, 0, 3.2f, 1.4f, 2.6f, 4.2f], 10));
            k.At(new(0, y0 + SafeH + .2f, 0), () => k.Box(p.Brass, new Vector3(0, 0, -SafeD / 2 + 2), new(SafeW - 8, .6f, 1.2f), .2f));
            // The hinge barrels on the right, seen from the front.
            foreach (float y in new float[] { 16, SafeH - 8 }) k.At(new(SafeW / 2 - .6f, y0 + y - 4, -SafeD / 2 - 1.3f), () => k.Lathe(p.Brass, [0, -1.2f, .9f, -.6f, .7f, 0, 1.2f, .1f, 1.2f, 7, .7f, 7.1f, .9f, 7.7f, 0, 8.3f], 12));
        });
        s.Sound("Safe Open Click", Sounds.SafeClick());

        // The lining, drawn inward; its volume wraps the whole body, so a ray that touches the body anywhere meets it.
        const float t = 3.2f;
        var inside = s.Prop("Safe Inside", safe, new(0, 4, 0), k => Lining(k, p, new(-SafeW / 2 + t + .05f, t + .05f, -SafeD / 2 + .2f), new(SafeW / 2 - t - .05f, SafeH - t - .05f, SafeD / 2 - t - .05f)), collide: false);
        // It reaches over the hinges too, so a look that grazes them does not pass on to the photo behind.
        s.Volume(inside, new(1.5f, SafeH / 2, 0), new(SafeW + 3.6f, SafeH + .6f, SafeD + .6f));

        var door = s.Prop("Safe Door", safe, new(SafeW / 2 - .6f, 4, -SafeD / 2 - 1.3f), new(0, -90, 0), k =>
            k.At(default, () =>
            {
                k.Cell = 6;
                k.Box(p.Enamel, new Vector3(-SafeW / 2 + .6f, SafeH / 2, -.2f), new(SafeW - 2.4f, SafeH - 2.4f, 2.6f), .9f);
                k.Box(p.Enamel, new Vector3(-SafeW / 2 + .6f, SafeH / 2, 1.6f), new(SafeW - 8, SafeH - 8, 1.4f), .4f);
                k.Sweep(p.Brass, [.4f, 1.7f, .2f, 1.95f, 0, 1.7f], Kit.Rectangle(-SafeW / 2 + .6f, SafeH / 2, SafeW - 7, SafeH - 7), closed: true);
                foreach (float x in new[] { -SafeW + 6.5f, -5.5f }) foreach (float y in new[] { 6f, SafeH - 6 }) k.At(new(x, y, -1.6f), () => k.Boss(p.Brass, [.75f, 0, .55f, .4f, 0, .55f], 8));
                k.At(new(-SafeW / 2 + .6f, SafeH - 10.5f, -1.7f), () => k.Sheet(Palette.Print(Clues.Plate("BRENNIX")), 15, 3.75f));
                // The handle below the dials.
                k.At(new(-SafeW / 2 + .6f, 13, -1.5f), () =>
                {
                    k.Boss(p.Brass, [2.8f, 0, 2.6f, .6f, 1.2f, 1, 1.2f, 2.6f, 1.8f, 3, 1.7f, 4.2f, 0, 4.8f], 20);
                    k.At(new(0, 0, -3.5f), () => k.Lathe(p.Brass, [0, -8, 1, -7.5f, 1.15f, -6.4f, .55f, -5, .7f, 0, .55f, 5, 1.15f, 6.4f, 1, 7.5f, 0, 8], 12), roll: 76);
                });
            }, yaw: 90));
        s.Sound(door, Sounds.SafeSwing());

        var dials = s.Prop("Safe Door Dials", door, new(-1.5f, SafeH * .56f, SafeW / 2 - .6f), new(0, 90, 0), k =>
        {
            k.Box(p.Brass, new Vector3(0, 0, -.1f), new(36, 13, .5f), .2f);
            foreach (float x in new float[] { -11.4f, 0, 11.4f }) k.At(new(x, 6.1f, -.6f), () => k.Box(p.Brass, Vector3.Zero, new(1.1f, 1.1f, .7f), .1f), roll: 45);
        });
        s.Sound(dials, Sounds.DialTick());
        var dial = Palette.Print(Clues.Dial()) with { Tile = 10.4f, Offset = new(.5f) };
        foreach (var (i, x) in new[] { -11.4f, 0, 11.4f }.Index())
            s.Prop($"Safe Dial{i + 1}", dials, new(x, 0, -.4f), new(0, 0, 18), k =>
            {
                k.Boss(p.Brass, [5.4f, 0, 5.4f, .8f, 5.15f, 1.1f, 4.9f, .8f], 36);
                k.Boss(dial, [5f, .7f, 2.2f, 1.3f], 36);
                k.Boss(p.Brass, [2.3f, 1.2f, 1.8f, 1.7f, 1.9f, 3, 1.5f, 3.5f, .9f, 3.4f, 0, 3.6f], 20);
            });

        var hammer = s.Prop("Hammer", safe, new(2, 4 + 3.4f, 2), new(0, 24, 0), k => Items.Hammer(k, p));
        // Handle and head as one grip, so the hammer can be taken from the safe's view without aiming at its shaft.
        s.Volume(hammer, new(1.5f, 0, 1), new(32, 4, 10));
        // The photo on the floor behind, its corner past the left side as one faces the safe.
        s.Prop("Polaroid", safe, new(SafeW / 2 + 4, .25f, SafeD / 2 + 4), new(90, 0, 0), k => Items.Polaroid(k, p));

        // Looked at from 30 degrees off its front, so that the drag, which turns much further one way than the other,
        // ends either way short of the wall behind.
        s.View("Camera Safe", safe, new(52.5f, 96, -90.9f), new(0, 30, 0), 50);
        s.View("Camera Safe Dials", dials, new(0, 0, -36), new(0, 0, 0), 50);
        s.View("Camera Safe Dials Close", dials, new(0, -.5f, -27), new(0, -.5f, 0), 50);
    }

    /// <summary>
    /// Five inward faces lining the box from <paramref name="min"/> to <paramref name="max"/>, open at the front (-Z).
    /// Each has an outward twin a hair behind it, so a glance through a seam of the shell meets cloth, not the lining's back.
    /// </summary>
    static void Lining(Kit k, Palette p, Vector3 min, Vector3 max)
    {
        var m = p.Felt with { Color = Print.Rgb(0x5A1418), Grime = .3f };
        var size = max - min;
        var c = (min + max) / 2;
        const float behind = .04f;
        (Vector3 At, Vector3 Out, float W, float H, float Yaw, float Pitch)[] sides =
        [
            (new(c.X, c.Y, max.Z), Vector3.UnitZ, size.X, size.Y, 0, 0),
            (new(c.X, min.Y, c.Z), -Vector3.UnitY, size.X, size.Z, 0, 90),
            (new(c.X, max.Y, c.Z), Vector3.UnitY, size.X, size.Z, 0, -90),
            (new(min.X, c.Y, c.Z), -Vector3.UnitX, size.Z, size.Y, -90, 0),
            (new(max.X, c.Y, c.Z), Vector3.UnitX, size.Z, size.Y, 90, 0),
        ];
        foreach (var (at, outward, w, h, yaw, pitch) in sides)
        {
            k.At(at, () => k.Sheet(m, w, h), yaw: yaw, pitch: pitch);
            k.At(at + outward * behind, () => k.Sheet(m, w, h), yaw: pitch == 0 ? yaw + 180 : 0, pitch: -pitch);
        }
    }
}
