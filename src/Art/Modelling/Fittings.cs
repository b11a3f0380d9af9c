using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;

namespace Brennix.Art.Modelling;

/// <summary>
/// Small made parts, each mounted on a face that looks toward -Z with its base at <c>at</c> and standing out toward -Z.
/// </summary>
public static class Fittings
{
    /// <summary>A slotted round-head screw, its slot turned at random.</summary>
    public static void Screw(this Kit kit, Material material, Vector3 at, float radius = .45f)
    {
        float r = radius, turn = kit.Range(0, 180);
        kit.At(at, () =>
        {
            kit.Boss(material, [r, 0, r * .96f, r * .22f, r * .72f, r * .48f, 0, r * .58f], 10);
            // The slot: a dark bar whose top stands just proud of the dome, so it reads as a cut across it.
            kit.At(new(0, 0, -r * .5f), () => kit.Tinted(kit.Tint * .12f, () =>
                kit.Box(material, default, new(r * 1.5f, r * .24f, r * .2f), 0, Faces.Back)), roll: turn);
        });
    }

    /// <summary>A domed rivet.</summary>
    public static void Rivet(this Kit kit, Material material, Vector3 at, float radius = .7f) =>
        kit.At(at, () => kit.Boss(material, [radius, 0, radius * .7f, radius * .55f, 0, radius * .75f], 8));

    /// <summary>A round knob on a short neck, as on a drawer; <paramref name="scale"/> 1 is 4.6 cm across.</summary>
    public static void Knob(this Kit kit, Material material, Vector3 at, float scale = 1) =>
        kit.At(at, () => kit.Boss(material, [.. new[] { 2.3f, 0, 2, .4f, .7f, .6f, .7f, 1.7f, 1.7f, 2.3f, 1.9f, 3, 1.3f, 3.7f, 0, 4 }.Select(f => f * scale)], 16));

    /// <summary>A turned foot under furniture, from the floor (at) up to its top.</summary>
    public static void Foot(this Kit kit, Material material, Vector3 at, float radius = 3, float height = 5) =>
        kit.At(at, () => kit.Lathe(material, [radius * .55f, 0, radius * .95f, height * .45f, radius, height * .75f, radius * .7f, height, 0, height], 12));

    /// <summary>
    /// A butt hinge on a vertical axis through <c>at</c>: a knuckle of five barrels, and a leaf on each side
    /// lying flat on the face, each held by screws.
    /// </summary>
    public static void Hinge(this Kit kit, Material material, Vector3 at, float height = 8, float width = 5, float barrel = .5f)
    {
        kit.At(at, () =>
        {
            float leaf = width / 2 - barrel * .6f, thick = .18f;
            foreach (int side in new[] { -1, 1 })
            {
                kit.Box(material, new(side * (barrel * .6f + leaf / 2), 0, -thick / 2), new(leaf, height, thick), .06f, Faces.Back);
                for (int i = -1; i <= 1; i += 2)
                    kit.Screw(material, new(side * (barrel * .6f + leaf * .55f), i * height * .3f, -thick), Math.Min(.4f, leaf * .2f));
            }
            const int barrels = 5;
            float pitch = height / barrels;
            for (int i = 0; i < barrels; i++)
                kit.At(new(0, -height / 2 + i * pitch, -barrel), () => kit.Lathe(material, [0, .04f, barrel * .8f, .04f, barrel, .15f, barrel, pitch - .15f, barrel * .8f, pitch - .04f, 0, pitch - .04f], 10));
            kit.At(new(0, height / 2, -barrel), () => kit.Lathe(material, [barrel * .8f, 0, barrel * .6f, .25f, 0, .3f], 10));
        });
    }

    /// <summary>A D-shaped pull handle: a round bar <paramref name="width"/> long standing <paramref name="reach"/> off the face on two round bases.</summary>
    public static void Handle(this Kit kit, Material material, Vector3 at, float width = 12, float reach = 3.2f, float radius = .55f)
    {
        kit.At(at, () =>
        {
            float bend = Math.Min(reach * .6f, width * .25f), half = width / 2;
            List<Vector3> path = [new(-half, 0, 0)];
            path.AddRange(Kit.Arc(-half + bend, -reach + bend, bend, 180, 270, 5).Select(p => new Vector3(p.X, 0, p.Y)).Prepend(new(-half, 0, -reach + bend)));
            path.AddRange(Kit.Arc(half - bend, -reach + bend, bend, 270, 360, 5).Select(p => new Vector3(p.X, 0, p.Y)));
            path.Add(new(half, 0, 0));
            kit.Tube(material, radius, path);
            foreach (int side in new[] { -1, 1 }) kit.At(new(side * half, 0, 0), () => kit.Boss(material, [radius * 2, 0, radius * 2, radius * .5f, radius * 1.2f, radius * 1.1f, radius, radius * 1.6f], 12));
        });
    }

    /// <summary>A cable hanging between two points, sagging by <paramref name="sag"/> at its middle.</summary>
    public static void Cable(this Kit kit, Material material, Vector3 from, Vector3 to, float sag = 10, float radius = .35f, int steps = 16) =>
        kit.Tube(material, radius, [.. Enumerable.Range(0, steps + 1).Select(i =>
        {
            float t = i / (float)steps;
            return Vector3.Lerp(from, to, t) - Vector3.UnitY * sag * 4 * t * (1 - t);
        })], radius > 1 ? 10 : 6);

    /// <summary>
    /// A framed picture, centred on the frame's origin with its back on z = 0: the picture, a moulded frame of
    /// <paramref name="moulding"/> cm around it, and a thin gilt slip at the inner edge when <paramref name="slip"/> is given.
    /// </summary>
    public static void Framed(this Kit kit, Material frame, Material picture, float width, float height, float moulding = 7, Material? slip = null)
    {
        float k = moulding / 7;
        kit.At(new(0, 0, -1.5f * k), () => kit.Sheet(picture, width + .4f, height + .4f));
        var edge = Kit.Rectangle(0, 0, width, height);
        kit.Sweep(frame, Profiles.PictureFrame.Scaled(k), edge, closed: true);
        if (slip is not null) kit.Sweep(slip, [.. new[] { 1.8f, 2, 1.4f, 2.9f, .5f, 2.8f, 0, 1.4f }.Select(f => f * k)], edge, closed: true);
        kit.Box(frame, new(0, 0, -.5f * k), new(width + 13 * k, height + 13 * k, k), 0, Faces.Front); // the backboard
    }
}
