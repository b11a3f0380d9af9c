using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// A spring kitchen scale in cream enamel: a steel plate on a stem, a round dial on its front with 25 g ticks. Its
/// group is scaled 4, so the plate's travel reads in the rules' own numbers (3.62 empty, 2.62 under the magnet or the
/// brick, 3.12 under the cube) and the arrow turns about x: 0 empty, clockwise by 108/325 of a degree a gram. In the
/// scale's frame the dial faces -x.
/// </summary>
static class KitchenScale
{
    public const float Unit = 4, Rest = 3.62f;
    /// <summary>Degrees the arrow turns for one gram; the rules' -108 is 325 g, -74.5 is 225 g.</summary>
    public const float DegreesPerGram = 108f / 325;
    const float BodyH = 10, BodyD = 16, BodyW = 18, DialY = 5.2f, DialR = 4.4f;
    /// <summary>Where the printed face lies along the scale's x, and how far out from the centre the needle's tip reaches: into the band of the short ticks.</summary>
    internal const float FaceX = -BodyD / 2 + .1f, TipR = DialR * 446 / 512;

    static readonly Material Enamel = Look.Plastic(0xE4DCC4, .35f) with { Grime = .5f, EdgeWear = .4f, Under = Rgb(0x6A6258) };

    public static void Build(Stage s, GameObject parent, Vector3 at)
    {
        var group = s.Group("Kitchen Scale Group", parent, at, new(0, -90, 0), Unit);
        s.Prop("Kitchen Scale", group, default, Body);
        // The group's own volume, so a tap anywhere on the scale is a tap on the scale; it stops at the table's face.
        s.Volume(group, new(0, 2, 0), new Vector3(BodyD + 5, 16, 21) / Unit);
        s.Prop("Scale Plate", group, new(0, Rest, 0), Plate);
        // The needle turns just proud of the face, under the glass: seen from above the table it still points at
        // the tick it stands on rather than a few grams past it.
        s.Prop("Scale Arrow", group, new((FaceX - .13f) / Unit, DialY / Unit, 0), Needle, collide: false);
        // The items as they lie on the plate, shown by the rules: their feet meet the plate's face when it has settled.
        s.Prop("Used Brick", group, new(0, 4.18f, 0), k => k.At(new(0, -.56f * Unit + Items.Cube / 2, 0), () => Items.Brick(k)));
        s.Prop("Used Small Cube", group, new(0, 5.45f, 0), k => k.At(new(0, -1.83f * Unit + Items.Cube / 2, 0), () => Items.SmallCube(k)));
    }

    static void Body(Kit k)
    {
        k.Cell = 3;
        // A housing that narrows to the top, on a black foot, with the dial's chrome bezel and glass on its front.
        k.Box(Look.Rubber, new(0, .4f, 0), new(BodyD - .6f, .8f, BodyW - .6f), .3f);
        k.At(new(0, 0, BodyW / 2), () => k.Extrude(Enamel, [new(-BodyD / 2, .8f), new(BodyD / 2, .8f), new(BodyD / 2 - 1.4f, BodyH), new(-BodyD / 2 + 1.4f, BodyH)], BodyW, 1.2f));
        k.At(new(-BodyD / 2 + .15f, DialY, 0), () =>
        {
            k.Boss(Look.Chrome, [DialR + .6f, 0, DialR + .6f, .25f, DialR + .1f, .45f, DialR, .3f], 32);
            // The printed face is a disc cut to the bezel, so no corner of the print shows past the chrome; its
            // texture is laid on flat across it, centred, upright as on a sheet of the same size.
            var print = Look.Print(Clues.ScaleDial()) with { Tile = 2 * DialR, Offset = new(.5f), Roughness = .5f };
            k.At(new(0, 0, -.03f), () => k.Extrude(print, Outlines.Circle(DialR + .1f, 48), .02f, 0, Faces.Back));
            k.At(new(0, 0, -.42f), () => k.Lathe(Look.Glass with { Alpha = .18f }, [0, 0, DialR, 0], 32), pitch: -90);
        }, yaw: 90);
        // The stem's guide on top, under the plate.
        k.At(new(0, BodyH, 0), () => k.Lathe(Look.Chrome, [1.4f, 0, 1.4f, .6f, .7f, .9f], 14));
    }

    /// <summary>The plate in its own frame: its face at y 0, its stem down through the body and the table top.</summary>
    static void Plate(Kit k)
    {
        k.Cell = 3;
        k.Lathe(Look.Chrome with { Color = new(.9f) }, [0, -.9f, 9.4f, -.9f, 10, -.5f, 10.4f, .5f, 10, .5f, 9.4f, 0, 0, 0], 36);
        k.Lathe(Look.Chrome, [.45f, -14.2f, .45f, -.9f], 8);
        k.At(new(0, -14.2f, 0), () => k.Lathe(Look.Iron, [1.2f, -.4f, 1.2f, 0, .45f, .3f], 10));
    }

    /// <summary>
    /// The needle in its own frame, turning about x: a thin red pointer up +y with a short tail, on a chrome cap. It
    /// narrows to a fine point that ends on the ticks, so the tick under it is never hidden by its width.
    /// </summary>
    static void Needle(Kit k)
    {
        k.Cell = 1;
        var red = Look.Plastic(0xC01818, .4f);
        k.At(default, () => k.Extrude(red, [new(-.09f, -.9f), new(.09f, -.9f), new(.028f, TipR - .4f), new(0, TipR), new(-.028f, TipR - .4f)], .05f, .012f), yaw: 90);
        k.At(new(-.04f, 0, 0), () => k.Lathe(Look.Chrome, [.3f, 0, .3f, .08f, 0, .14f], 12), roll: 90);
    }
}
