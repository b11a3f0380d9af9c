using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// Task VII, on the core's north face: three large dials of ten digits in a row, each under a fixed pointer, and
/// after them a plate that reads "0 g": the three dials give the weight in tens of grams.
/// </summary>
static partial class Monolith
{
    const float DialsY = 150, DialRadius = 10.5f;

    static void TaskVII(Stage s, GameObject face)
    {
        var p = s.P;
        var task = s.Prop("Task VII Group", face, default, k =>
        {
            Panel(k, p, new(4, DialsY), new(96, 42), 3);
            for (int d = 0; d < 3; d++)
            {
                float x = DialX(d);
                k.At(new(x, DialsY, -3), () => k.Extrude(p.Bezel, Outlines.Circle(DialRadius + 2.2f, 40), 1, .3f, holes: [Outlines.Circle(DialRadius + .6f, 40)]));
                k.At(new(x, DialsY + DialRadius + 1.4f, -4.1f), () => k.Extrude(p.RedButton with { Emission = new(.3f, .02f, .01f) }, [new(-1.4f, 1.2f), new(1.4f, 1.2f), new(0, -1.6f)], .4f, .1f));
            }
            // The fixed last digit and the unit.
            k.At(new(DialX(3) + 2, DialsY, -3), () =>
            {
                k.Box(p.Paint, new Vector3(0, 0, -.4f), new Vector3(20, 15, .8f), .3f);
                k.At(new(0, 0, -.82f), () => Brennix.Art.Modelling.Lettering.Draw(k, p.Ink, "0 g", 7, .12f, spacing: 4));
            });
        });
        for (int d = 0; d < 3; d++)
        {
            // Each dial turns about the mount's +Y, out of the face, 36 degrees to a digit.
            var mount = Mount(s, $"Large Dial{d + 1} Mount", task, new(DialX(d), DialsY, -3));
            s.Prop($"Large Dial{d + 1}", mount, default, k => Out(k, () =>
            {
                k.At(default, () => k.Lathe(p.Bezel, [DialRadius, 0, DialRadius, 1.4f, DialRadius - .6f, 2, 0, 2], 40), pitch: -90);
                dialFace ??= Palette.Print(Dials.Dial(10, face: 0x16181A, ink: 0xE8E4D8));
                k.At(new(0, 0, -2.02f), () => k.Cutout(dialFace, Outlines.Circle(DialRadius - .7f, 40)));
                k.At(new(0, 0, -2.05f), () => k.Lathe(p.Bezel, [2.2f, 0, 2.2f, 1, 0, 1.4f], 16), pitch: -90);
            }));
        }
        s.View("Camera Task VII", face, new(4, 156, -72), new(4, 150, 0), 55);
    }

    static float DialX(int d) => -34 + d * 24;

    static Brennix.Engine.Graphics.Material? dialFace;
}
