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
    /// <summary>A pelt of fine hairs lying along the limb, dark at the root and tawny at the tip, with no weave in it.</summary>
    static readonly Surface Pelt = new(256, 256, (u, v) =>
    {
        float strands = Brennix.Engine.Graphics.Noise.Fractal(u, v, 6, 160, 741, 2, .5f), clumps = Brennix.Engine.Graphics.Noise.Fractal(u, v, 12, 3, 742, 3, .6f);
        float tip = Math.Clamp((strands - .55f) * 4, 0, 1);
        var color = Vector3.Lerp(Rgb(0x1A120C), Rgb(0x6A4A2C), tip) * (.75f + clumps * .5f);
        return new(color, strands * 1.4f + clumps * .6f, .85f);
    });
    static readonly Material Fur = new(Pelt, 5) { Color = Rgb(0xC8B8A8), Roughness = 1.1f, EdgeWear = 0, Grime = .15f, Under = Rgb(0x120C08) };
    static readonly Material Hair = new(Plastics.Soft, 10) { Color = Rgb(0x4A3A2A), Roughness = 1, Grime = 0, EdgeWear = 0 };
    static readonly Material Band = new(Pelt, 5) { Color = Rgb(0xF0B070) * 2.2f, Roughness = 1.1f, EdgeWear = 0, Grime = .2f };
    static readonly Material Eye = new(Plastics.Moulded, 4) { Color = Rgb(0x080606), Roughness = .08f, Grime = 0, EdgeWear = 0 };
    /// <summary>The eyes catch the light from the door's crack: a faint red shine in the dark.</summary>
    static readonly Material Shine = Eye with { Emission = new(.2f, .025f, .02f), CastsShadow = false };
    static readonly Material Silk = new(Plastics.Moulded, 4) { Color = new(.9f), Roughness = .3f, Grime = 0, EdgeWear = 0, CastsShadow = false };

    /// <summary>"Power Box Spider Anim" at <paramref name="at"/> in the box's frame; its thread runs up into the box.</summary>
    public static void Build(Stage s, GameObject box, Vector3 at)
    {
        var spider = s.Group("Power Box Spider Anim", box, at);
        // Half as big again as a real one and hung low and near on its thread, so its legs are in the picture the
        // moment it falls and it ends filling the frame.
        var body = s.Prop("Power Box Spider", spider, new(0, -3, -5), new(0, 20, 0), Model, collide: false);
        body.LocalScale *= 1.5f;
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
            k.At(new(x, y, -1.75f - r * .3f), () => k.Lathe(Shine, Ellipsoid(r, r, 0, 6), 8));
        // Fangs: two furred stubs with glossy tips, and the palps beside them.
        foreach (int side in new[] { -1, 1 })
        {
            k.Tube(Fur, .45f, [new Vector3(side * .6f, -3.2f, -1.2f), new(side * .7f, -4.3f, -1.6f), new(side * .5f, -4.9f, -1.3f)], 6);
            k.Tube(Eye, .16f, [new Vector3(side * .5f, -4.9f, -1.3f), new(side * .3f, -5.5f, -1.0f)], 5);
            k.Tube(Fur, .3f, [new Vector3(side * 1.3f, -2.6f, -1.3f), new(side * 2.4f, -4.2f, -2.4f), new(side * 2.1f, -5.6f, -2.6f)], 6);
        }
        // The legs: four a side from the head, each a hip rising to a high knee and a long bent shin reaching out and
        // toward the viewer, thick at the hip and thinning to the claw, banded pale at each joint.
        for (int side = -1; side <= 1; side += 2)
            for (int i = 0; i < 4; i++)
            {
                float spread = (-58 + i * 38 + R(-6, 6)) * PI / 180, reach = (i is 0 or 3 ? 14 : 12.5f) * R(.92f, 1.05f);
                var hip = new Vector3(side * 1.5f, -1.6f + (i - 1.5f) * .75f, -.2f);
                var dir = new Vector3(side * Cos(spread), Sin(spread), 0);
                var knee = hip + dir * reach * .38f + new Vector3(0, 0, -4f) + Vector3.UnitY * 2.2f;
                var ankle = knee + dir * reach * .42f + new Vector3(0, 0, -1.2f) - Vector3.UnitY * 1.8f;
                var foot = ankle + dir * reach * .24f + new Vector3(0, 0, 1.6f) - Vector3.UnitY * 1.6f;
                Vector3 Bend(Vector3 a, Vector3 b, float t, float lift) => Vector3.Lerp(a, b, t) + new Vector3(0, lift, -lift * .4f);
                k.Tube(Fur, .62f, [hip, Bend(hip, knee, .35f, .5f), Bend(hip, knee, .7f, .4f), knee], 8);
                k.Tube(Band, .55f, [knee, Vector3.Lerp(knee, ankle, .1f)], 8);
                k.Tube(Fur, .46f, [Vector3.Lerp(knee, ankle, .1f), Bend(knee, ankle, .5f, .35f), ankle], 8);
                k.Tube(Band, .38f, [ankle, Vector3.Lerp(ankle, foot, .12f)], 7);
                k.Tube(Fur, .3f, [Vector3.Lerp(ankle, foot, .12f), Bend(ankle, foot, .5f, .25f), foot], 7);
                k.Tube(Eye, .12f, [foot, foot + Vector3.Normalize(foot - ankle) * .6f - Vector3.UnitY * .3f], 5);
                // Hair: bristles all along, splayed, longest on the thighs. Every other one drawn is thick enough
                // for two, which reads the same at any distance and is half the triangles; the others still
                // throw their dice, so the legs and the pelt keep their shapes.
                foreach (var (a, b, n, length, r) in new[] { (hip, knee, 110, 1.5f, .62f), (knee, ankle, 90, 1.2f, .46f), (ankle, foot, 50, .8f, .3f) })
                    for (int h = 0; h < n; h++)
                    {
                        var along = Vector3.Lerp(a, b, R(.02f, .98f));
                        var off = Vector3.Normalize(new Vector3(R(-1, 1), R(-.3f, 1), R(-1, .6f)));
                        var root = along + off * r * .8f;
                        var tip = root + off * R(.4f, length) + Vector3.Normalize(b - a) * R(0, .4f);
                        if (h % 2 == 0) k.Tube(Hair, .045f, [root, tip], 3);
                    }
            }
        // Fur on the body: a pelt of short bristles, longer on the abdomen's back.
        for (int h = 0; h < 900; h++)
        {
            bool belly = h < 650;
            float t = R(0, PI), f = R(0, 2 * PI);
            var n = new Vector3(Sin(t) * Cos(f), -Cos(t), Sin(t) * Sin(f));
            var at = belly ? new Vector3(0, 3.6f, .8f) + n * new Vector3(3.0f, 3.7f, 3.0f) : new Vector3(0, -1.6f, -.2f) + n * new Vector3(2.2f, 2.0f, 2.2f);
            if (!belly && n.Z < -.6f && n.Y < -.2f) continue; // keep the eyes clear
            var tip = at + Vector3.Normalize(n + new Vector3(0, .3f, 0)) * R(.4f, belly ? 1.5f : .8f);
            if (h % 2 == 0) k.Tube(Hair, .052f, [at, tip], 3);
        }
    }
}
