using System.Numerics;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    static readonly Vector3 BoxAt = new(HalfX - 30, 0, -152);

    /// <summary>
    /// A wooden tool box on the floor by the east wall. Its lid slides along the box's Z in grooves (0 shut, +25 open)
    /// and is held by four screws whose axes are their frame's X, pointing down into the box.
    /// </summary>
    static void ScrewedBox(Stage s, GameObject room)
    {
        var p = s.P;
        const float w = 30, l = 44, h = 16, t = 1.6f;
        var box = s.Prop("Box", room, BoxAt, new(0, 4, 0), k =>
        {
            k.Cell = 8;
            k.Box(p.Oak, new Vector3(0, t / 2 + .6f, 0), new(w, t, l), .3f);
            foreach (float x in new[] { -w / 2 + t / 2, w / 2 - t / 2 }) k.Box(p.Oak, new Vector3(x, h / 2 + .6f, 0), new(t, h, l), .4f);
            foreach (float z in new[] { -l / 2 + t / 2, l / 2 - t / 2 }) k.Box(p.Oak, new Vector3(0, h / 2 + .6f, z), new(w - 2 * t, h, t), .4f);
            // Grooved rails the lid slides in, iron corners, two runners under it.
            foreach (float x in new[] { -w / 2 + t + .4f, w / 2 - t - .4f }) k.Box(p.Oak, new Vector3(x, h - .9f, 0), new(.8f, .8f, l - 2 * t), .1f);
            foreach (float x in new[] { -w / 2, w / 2 }) foreach (float z in new[] { -l / 2, l / 2 })
                k.Box(p.Iron, new Vector3(x, h / 2 + .6f, z), new Vector3(1.9f, h - 1, 1.9f), .2f);
            foreach (float x in new float[] { -9, 9 }) k.Box(p.Oak, new Vector3(x, .3f, 0), new(3, .6f, l - 4), .2f);
            k.At(new(w / 2 + .2f, h * .55f, 0), () => k.Tube(p.Iron, .45f, [new Vector3(0, 0, -7), new(.9f, 0, -6), new(1.6f, -2, -3), new(1.6f, -2, 3), new(.9f, 0, 6), new(0, 0, 7)]));
        });
        s.Sound(box, Sounds.ScrewSqueak());

        var cover = s.Prop("Box Cover", box, new(0, h + .6f - .8f, 0), k =>
        {
            k.Box(p.Oak, new Vector3(0, .5f, 0), new(w - 2 * t + .2f, 1.2f, l - 1.5f), .3f);
            k.Box(p.Oak, new Vector3(0, .5f, -l / 2 + 1.6f), new(w - 2 * t - 2, 1.6f, 2.2f), .5f);
        });
        s.Sound(cover, Sounds.LidSlide());

        var screws = s.Group("Box Screws", box, new(0, h + .6f + .6f, 0), new(0, 0, -90));
        foreach (var (i, (x, z)) in new[] { (-9.5f, -17f), (9.5f, -17f), (-9.5f, 17f), (9.5f, 17f) }.Index())
        {
            var screw = s.Prop($"Box Screw{i + 1}", screws, new(0, x, z), new((i + 1) * 20, 0, 0), k => Screw(k, p));
            if (i == 0) s.Sound(screw, Sounds.ScrewStuck());
        }

        var tape = s.Prop("Duct Tape", box, new(-4, t + .6f, 8), k => Items.DuctTape(k, p));
        var card = s.Prop("Joker1", box, new(6, t + .7f, -6), new(90, 0, -14), k => Items.Card(k, p, 1));
        card.Add(new Covered(cover, 12));
        tape.Add(new Covered(cover, 12));
        // From high over its open end, so the drag stays clear of the desk beside it.
        s.View("Camera Box", box, new(-20, 66, -7), new(0, 9, 0), 50);
    }

    /// <summary>A slotted wood screw along its frame's +X (down into the wood), the head at 0.</summary>
    static void Screw(Brennix.Art.Modelling.Kit k, Palette p)
    {
        var steel = p.Chrome with { Color = new(.7f, .66f, .58f) };
        k.At(default, () =>
        {
            k.Lathe(steel, [0, -2.6f, .3f, -2.4f, .34f, -.3f, 1.05f, 0, .95f, .35f, 0, .45f], 14);
            k.Box(p.Ink, new Vector3(0, .43f, 0), new Vector3(1.5f, .1f, .24f), 0);
        }, roll: 90);
    }
}
