using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;
using static System.MathF;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The power box's lodger: a fist-sized hunting spider on a thread, dark and hairy with pale knee bands, hanging head
/// down with its legs spread at whoever opens the door. It hides inside until the rules drop it.
/// </summary>
static class Spider
{
    static readonly Material Fur = Fabrics.Cloth(0x2A2018, 6) with { Roughness = 1.2f, EdgeWear = 0, Grime = .2f, Under = Rgb(0x120C08) };
    static readonly Material Hair = new(Plastics.Soft, 10) { Color = Rgb(0x4A3A2A), Roughness = 1, Grime = 0, EdgeWear = 0 };
    static readonly Material Band = Fabrics.Cloth(0xB8A078, 6) with { Roughness = 1.1f, EdgeWear = 0, Grime = .3f };
    static readonly Material Eye = new(Plastics.Moulded, 4) { Color = Rgb(0x080606), Roughness = .08f, Grime = 0, EdgeWear = 0 };
    static readonly Material Silk = new(Plastics.Moulded, 4) { Color = new(.9f), Roughness = .3f, Grime = 0, EdgeWear = 0, CastsShadow = false };

    /// <summary>"Power Box Spider Anim" at <paramref name="at"/> in the box's frame; its thread runs up into the box.</summary>
    public static void Build(Stage s, GameObject box, Vector3 at)
    {
        var spider = s.Group("Power Box Spider Anim", box, at);
        s.Prop("Power Box Spider", spider, default, new(0, 20, 0), Model, collide: false);
    }

    static float[] Ellipsoid(float a, float b, float y0, int steps = 10) =>
        [.. Enumerable.Range(0, steps + 1).SelectMany(i => new[] { a * Sin(i * PI / steps) + (i == 0 || i == steps ? 0 : 0), y0 - b * Cos(i * PI / steps) })];

    /// <summary>In its own frame: the thread up +y, the abdomen above, the head below facing -z.</summary>
    public static void Model(Kit k)
    {
        var dice = new Random(31);
        float R(float a, float b) => a + (b - a) * dice.NextSingle();
        k.Cell = 2;
        // The thread, from the spinnerets up into the dark of the box.
        k.Tube(Silk, .04f, [new Vector3(0, 7.5f, .6f), new(0, 70, .2f)], 3);
        // Abdomen and head, both furred, the abdomen with a darker chevron from the weave's tint.
        k.At(new(0, 3.6f, .8f), () => k.Lathe(Fur, Ellipsoid(3.1f, 3.8f, 0), 16), pitch: 12);
        k.At(new(0, -1.6f, -.2f), () => k.Lathe(Fur, Ellipsoid(2.3f, 2.1f, 0), 14), pitch: -20);
        // Eight eyes in two rows on the front of the head, two big ones in the middle.
        foreach (var (x, y, r) in new[] { (-.55f, -2.6f, .42f), (.55f, -2.6f, .42f), (-1.2f, -2.3f, .25f), (1.2f, -2.3f, .25f), (-.4f, -3.2f, .22f), (.4f, -3.2f, .22f), (-1.0f, -3.0f, .18f), (1.0f, -3.0f, .18f) })
            k.At(new(x, y, -1.75f - r * .3f), () => k.Lathe(Eye, Ellipsoid(r, r, 0, 6), 8));
        // Fangs: two furred stubs with glossy tips, and the palps beside them.
        foreach (int side in new[] { -1, 1 })
        {
            k.Tube(Fur, .45f, [new Vector3(side * .6f, -3.2f, -1.2f), new(side * .7f, -4.3f, -1.6f), new(side * .5f, -4.9f, -1.3f)], 6);
            k.Tube(Eye, .16f, [new Vector3(side * .5f, -4.9f, -1.3f), new(side * .3f, -5.5f, -1.0f)], 5);
            k.Tube(Fur, .3f, [new Vector3(side * 1.3f, -2.6f, -1.3f), new(side * 2.4f, -4.2f, -2.4f), new(side * 2.1f, -5.6f, -2.6f)], 6);
        }
        // The legs: four a side from the head, each a hip, a high knee and a long shin reaching out and toward the viewer.
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 4; i++)
            {
                float spread = (-55 + i * 36) * PI / 180, reach = i is 0 or 3 ? 13 : 11.5f;
                var hip = new Vector3(side * 1.6f, -1.6f + (i - 1.5f) * .8f, -.2f);
                var dir = new Vector3(side * Cos(spread), Sin(spread), 0);
                var knee = hip + dir * reach * .42f + new Vector3(0, 0, -3.5f) + Vector3.UnitY * 1.2f;
                var ankle = knee + dir * reach * .45f + new Vector3(0, 0, -1.5f) - Vector3.UnitY * 1.4f;
                var foot = ankle + dir * reach * .2f + new Vector3(0, 0, 1.2f) - Vector3.UnitY * .8f;
                k.Tube(Fur, .55f, [hip, Vector3.Lerp(hip, knee, .5f) + new Vector3(0, .3f, 0), knee], 7);
                k.Tube(Band, .5f, [knee, Vector3.Lerp(knee, ankle, .12f)], 7);
                k.Tube(Fur, .42f, [Vector3.Lerp(knee, ankle, .12f), ankle], 7);
                k.Tube(Band, .34f, [ankle, Vector3.Lerp(ankle, foot, .15f)], 6);
                k.Tube(Fur, .28f, [Vector3.Lerp(ankle, foot, .15f), foot], 6);
                // Hair: stiff bristles standing off every segment.
                foreach (var (a, b, n) in new[] { (hip, knee, 14), (knee, ankle, 16), (ankle, foot, 8) })
                    for (int h = 0; h < n; h++)
                    {
                        var at = Vector3.Lerp(a, b, R(.05f, .95f));
                        var off = Vector3.Normalize(new Vector3(R(-1, 1), R(-.2f, 1), R(-1, .4f)));
                        k.Tube(Hair, .06f, [at, at + off * R(.6f, 1.3f)], 3);
                    }
            }
        // Fur on the body: a pelt of short bristles, longer on the abdomen's back.
        for (int h = 0; h < 170; h++)
        {
            bool belly = h < 120;
            float t = R(0, PI), f = R(0, 2 * PI);
            var n = new Vector3(Sin(t) * Cos(f), -Cos(t), Sin(t) * Sin(f));
            var at = belly ? new Vector3(0, 3.6f, .8f) + n * new Vector3(3.0f, 3.7f, 3.0f) : new Vector3(0, -1.6f, -.2f) + n * new Vector3(2.2f, 2.0f, 2.2f);
            if (!belly && n.Z < -.6f && n.Y < -.2f) continue; // keep the eyes clear
            k.Tube(Hair, .07f, [at, at + Vector3.Normalize(n + new Vector3(0, .3f, 0)) * R(.5f, belly ? 1.4f : .8f)], 3);
        }
    }
}
