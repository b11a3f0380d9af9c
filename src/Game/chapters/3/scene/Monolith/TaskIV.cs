using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// Task IV, on the sleeve's east face: the triangle gate. A red triangle, point down, sits with its three corners
/// over three notched casters; each caster's notch clears its corner only at its accepted angle (caster 3 upper left,
/// caster 1 upper right, caster 2 below). Cables come round the corners from the red buttons of Tasks I and II and
/// from Task III's computer. Above, the latch turns over once the gate opens.
/// </summary>
static partial class Monolith
{
    const float GateY = 150, CasterRing = 30, CasterRadius = 11;
    /// <summary>Each caster's place as a clock angle round the triangle's middle, and the angle it is accepted at.</summary>
    static readonly (int Caster, float Clock, float Accepted)[] Casters = [(1, 60, 240), (2, 180, 0), (3, 300, 120)];

    static void TaskIV(Stage s, GameObject face)
    {
        var p = s.P;
        var task = s.Prop("Task IV Group", face, default, k =>
        {
            var holes = Casters.Select(c => Outlines.Circle(CasterRadius + .8f, 32, Place(c.Clock).X, Place(c.Clock).Y)).ToArray();
            k.Extrude(p.Core, Outlines.Rounded(104, 118, 4, 4, 0, GateY + 6), 3, .8f, Faces.Back, holes);
            foreach (var c in Casters)
            {
                var at = Place(c.Clock);
                // The caster's pocket, and its number.
                k.Box(p.Ink, new Vector3(at.X, at.Y, -.05f), new Vector3(CasterRadius * 2 + 2, CasterRadius * 2 + 2, .1f), .02f);
                var label = at + Vector2.Normalize(at - new Vector2(0, GateY)) * (CasterRadius + 6);
                k.At(new(label.X, label.Y, -3.05f), () => Brennix.Art.Modelling.Lettering.Draw(k, p.Paint, c.Caster.ToString(), 3.4f, .12f, spacing: 6));
            }
            foreach (var (x, y) in new[] { (-48f, 98f), (48f, 98f), (-48f, 206f), (48f, 206f) }) Bolt(k, p, new Vector3(x, y, -3));
            Cables(k, p);
        });
        foreach (var c in Casters)
        {
            var at = Place(c.Clock);
            // The caster turns about the mount's +Y, out of the face; its notch points up at 0 degrees.
            var mount = Mount(s, $"Caster{c.Caster} Mount", task, new(at.X, at.Y, -3));
            s.Prop($"Caster{c.Caster}", mount, new(0, -4.4f, 0), k => Out(k, () => Caster(k, p)));
        }
        // The triangle presses in along its frame's +Y, into the face: at rest (2.85) its back lies on the panel.
        var slide = s.Group("Triangle Slide", task, new(0, GateY, -3 - 2.85f), new(90, 0, 0));
        s.Prop("Triangle Button", slide, new(0, 2.85f, 0), k => k.At(default, () => Triangle(k, p), pitch: -90));
        var latch = Mount(s, "Triangle Latch Mount", task, new(0, GateY + 48, -3));
        s.Prop("Triangle Hinge", latch, default, new(0, 30, 0), k => Out(k, () => Latch(k, p)));
        s.View("Camera Task IV", face, new(0, 158, -140), new(0, 156, 0), 55);
    }

    static Vector2 Place(float clock) => new(MathF.Sin(clock * MathF.PI / 180) * CasterRing, GateY + MathF.Cos(clock * MathF.PI / 180) * CasterRing);

    /// <summary>A caster facing -Z: a machined drum with a knurled rim and a notch cut at twelve o'clock.</summary>
    static void Caster(Kit k, Palette p)
    {
        float r = CasterRadius;
        var notch = new[] { new Vector2(-3.2f, r + 1), new Vector2(3.2f, r + 1), new Vector2(2.2f, r - 5), new Vector2(-2.2f, r - 5) };
        k.Extrude(p.SleeveEdge, Outlines.Circle(r, 48), 4.2f, .6f);
        k.At(new(0, 0, -4.21f), () => k.Extrude(p.Ink, notch, .1f, .02f));
        k.At(new(0, r - 2.5f, -4.22f), () => k.Extrude(p.Hazard, [new(-1.8f, -3), new(1.8f, -3), new(0, 1.5f)], .15f, .03f));
        for (int t = 0; t < 36; t++)
            k.At(default, () => k.Box(p.Core, new Vector3(0, r - .1f, -2.1f), new Vector3(.7f, .4f, 4), .1f), roll: t * 10);
        k.At(new(0, 0, -4.2f), () => k.Lathe(p.Bezel, [3, 0, 3, .6f, 0, .8f], 16), pitch: -90);
    }

    /// <summary>The red triangle facing -Z, point down, its corners reaching over the casters' rims.</summary>
    static void Triangle(Kit k, Palette p)
    {
        float reach = CasterRing - CasterRadius + 3.5f;
        var corners = new[] { 300f, 60, 180 }.Select(a => new Vector2(MathF.Sin(a * MathF.PI / 180), MathF.Cos(a * MathF.PI / 180)) * reach).ToArray();
        k.Extrude(Palette.Dyed(0xA8201A, .35f) with { Emission = new(.35f, .02f, .01f) }, corners, 8.5f, 1.4f);
        k.At(new(0, 0, -8.52f), () => k.Extrude(p.Paint, [.. corners.Select(c => c * .35f)], .2f, .05f));
    }

    /// <summary>The latch, facing -Z: a steel arm from its pivot up toward one o'clock, with a hooked end.</summary>
    static void Latch(Kit k, Palette p)
    {
        k.Extrude(p.Hazard, [new(-2.6f, -3), new(2.6f, -3), new(2, 22), new(5, 26), new(-2, 28)], 2, .5f);
        k.At(default, () => k.Lathe(p.Bezel, [4.2f, 0, 4.2f, 2.6f, 2.2f, 3.2f, 0, 3.3f], 20), pitch: -90);
    }

    /// <summary>
    /// The three leads, lying on the sleeve: from Task I's red button round the north-east corner and over the top of
    /// the panel to caster 3, from Task II's red button along the north face's foot and up to caster 1, from Task III's
    /// computer round the south-east corner to caster 2. In this face's frame the north face is at local x +65.
    /// </summary>
    static void Cables(Kit k, Palette p)
    {
        var red = Palette.Dyed(0x8A2A20, .6f);
        var blue = Palette.Dyed(0x2A4A8A, .6f);
        var yellow = Palette.Dyed(0xB89A2A, .6f);
        Vector3 Caster(int n) { var c = Casters.First(c => c.Caster == n); var at = Place(c.Clock); return new(at.X, at.Y, -3.6f); }
        const float z = -3.7f;
        var c3 = Caster(3);
        Lead(k, red, new(66, 112, 12), new(66, 112, -.6f), new(60, 112, z), new(60, 214, z), new(c3.X - 14, 214, z), new(c3.X - 14, c3.Y + 4, z), new(c3.X - CasterRadius - 1, c3.Y + 4, -3.6f));
        var c1 = Caster(1);
        Lead(k, blue, new(66, 22, 40), new(66, 22, -.6f), new(56, 22, -.6f), new(56, 92, z), new(56, c1.Y - 4, z), new(c1.X + CasterRadius + 1, c1.Y - 4, -3.6f));
        var c2 = Caster(2);
        Lead(k, yellow, new(-66, 100, 12), new(-66, 100, -.6f), new(-54, 100, z), new(-20, 100, z), new(-20, c2.Y - 6, z), new(c2.X - CasterRadius - 1, c2.Y - 6, -3.6f));
        foreach (var (at, numeral) in new[] { (new Vector3(44, 200, -3.1f), "I"), (new Vector3(44, 100, -3.1f), "II"), (new Vector3(-44, 106, -3.1f), "III") })
            k.At(at, () => Brennix.Art.Modelling.Lettering.Draw(k, p.Paint, numeral, 3, .1f, spacing: 6));
    }
}
