using System.Numerics;
using Brennix.Engine.Graphics;

namespace Brennix.Art.Modelling;

public sealed partial class Kit
{
    /// <summary>
    /// A wall in the local XY plane whose face looks toward -Z, <paramref name="thickness"/> deep toward +Z,
    /// with rectangular openings (x0, y0, x1, y1) that go right through and are lined on all their sides.
    /// <paramref name="hidden"/> leaves out the back (<see cref="Faces.Back"/>) or the outer rims (left, right, bottom, top)
    /// where the wall meets others. A thickness of 0 is a single face. The linings of the openings and the rims
    /// take <paramref name="sides"/>, and the back <paramref name="back"/>, when given: paper in the room, plaster in the reveals.
    /// </summary>
    public void Wall(Material material, Vector2 min, Vector2 max, float thickness, Faces hidden = Faces.None, Vector4[]? openings = null, Material? sides = null, Material? back = null)
    {
        openings ??= [];
        Material face = material, lining = sides ?? material, rear = back ?? material;
        var holes = openings.Select(h => new Vector4(Math.Max(h.X, min.X), Math.Max(h.Y, min.Y), Math.Min(h.Z, max.X), Math.Min(h.W, max.Y)))
            .Where(h => h.X < h.Z && h.Y < h.W).ToArray();
        float[] Lines(float[] stops, Func<Vector4, float[]> edges) => [.. stops.Concat(holes.SelectMany(edges)).Distinct().Order()];
        float[] fx = Lines(Stops(min.X, max.X), h => [h.X, h.Z]), fy = Lines(Stops(min.Y, max.Y), h => [h.Y, h.W]);
        // Sides share the face's cuts along their common edges, so no crack opens between them.
        static float[] Between(float[] lines, float a, float b) => [.. lines.Where(x => x >= a && x <= b).Select(x => x - a)];
        Face(face, 0, -1, draw: true);
        if (thickness <= 0) return;
        Face(rear, thickness, 1, draw: !hidden.HasFlag(Faces.Back));
        material = lining;

        var depth = new Vector3(0, 0, thickness);
        foreach (var h in holes)
        {
            float x0 = h.X, y0 = h.Y, x1 = h.Z, y1 = h.W;
            if (x0 > min.X) Panel(material, new(x0, y0, 0), new(0, y1 - y0, 0), depth, Vector3.UnitX, new(y0, 0), 1, Between(fy, y0, y1));
            if (x1 < max.X) Panel(material, new(x1, y0, 0), new(0, y1 - y0, 0), depth, -Vector3.UnitX, new(y0, 0), 1, Between(fy, y0, y1));
            if (y0 > min.Y) Panel(material, new(x0, y0, 0), new(x1 - x0, 0, 0), depth, Vector3.UnitY, new(x0, 0), 1, Between(fx, x0, x1));
            if (y1 < max.Y) Panel(material, new(x0, y1, 0), new(x1 - x0, 0, 0), depth, -Vector3.UnitY, new(x0, 0), 1, Between(fx, x0, x1));
        }
        foreach (var (flag, from, to, normal) in new[]
        {
            (Faces.Left, min, new Vector2(min.X, max.Y), -Vector3.UnitX), (Faces.Right, new Vector2(max.X, min.Y), max, Vector3.UnitX),
            (Faces.Bottom, min, new Vector2(max.X, min.Y), -Vector3.UnitY), (Faces.Top, new Vector2(min.X, max.Y), max, Vector3.UnitY),
        })
        {
            if (hidden.HasFlag(flag)) continue;
            // Split the rim where an opening breaks through it.
            bool vertical = from.X == to.X;
            var cuts = holes.Where(h => vertical ? (h.X <= from.X && h.Z >= from.X) : (h.Y <= from.Y && h.W >= from.Y))
                .Select(h => vertical ? (h.Y, h.W) : (h.X, h.Z)).Order().ToList();
            float start = vertical ? from.Y : from.X, end = vertical ? to.Y : to.X;
            foreach (var (a, b) in Gaps(start, end, cuts))
            {
                var origin = vertical ? new Vector3(from.X, a, 0) : new Vector3(a, from.Y, 0);
                var along = vertical ? new Vector3(0, b - a, 0) : new Vector3(b - a, 0, 0);
                Panel(material, origin, along, depth, normal, new(a, 0), 1, Between(vertical ? fy : fx, a, b));
            }
        }

        void Face(Material material, float z, float facing, bool draw)
        {
            bool Open(float x, float y) => holes.Any(h => x > h.X && x < h.Z && y > h.Y && y < h.W);
            bool OnHole(float x, float y) => holes.Any(h => (x == h.X || x == h.Z) && y >= h.Y && y <= h.W || (y == h.Y || y == h.W) && x >= h.X && x <= h.Z);
            float[] xs = Lines([min.X, max.X], h => [h.X, h.Z]), ys = Lines([min.Y, max.Y], h => [h.Y, h.W]);
            bool Skip(float[] xl, float[] yl, int i, int j) => Open((xl[i] + xl[i + 1]) / 2, (yl[j] + yl[j + 1]) / 2);
            Cast(material, xs.Length, ys.Length, (i, j) => new(xs[i], ys[j], z), (i, j) => Skip(xs, ys, i, j));
            if (!draw) return;
            Grid(material, fx.Length, fy.Length, (i, j) => new(new(fx[i], fy[j], z), new(0, 0, facing),
                new Vector2(-facing * fx[i], -fy[j]) / material.Tile, OnHole(fx[i], fy[j]) ? 1 : 0, new(-facing, 0, 0)), (i, j) => Skip(fx, fy, i, j));
        }
    }

    /// <summary>A single-faced wall with openings, as for a ceiling or the far side of a window.</summary>
    public void Wall(Material material, Vector2 min, Vector2 max, params Vector4[] openings) => Wall(material, min, max, 0, Faces.None, openings);

    /// <summary>
    /// The stretches from <paramref name="from"/> to <paramref name="to"/> along a wall that no opening reaching down to
    /// <paramref name="height"/> interrupts: where skirting and rails run past doorways.
    /// </summary>
    public static IEnumerable<(float From, float To)> Spans(float from, float to, float height, params Vector4[] openings) =>
        Gaps(from, to, [.. openings.Where(h => h.Y <= height && h.W >= height).Select(h => (h.X, h.Z)).Order()]);

    static IEnumerable<(float, float)> Gaps(float start, float end, List<(float, float)> cuts)
    {
        float at = start;
        foreach (var (a, b) in cuts)
        {
            if (a > at) yield return (at, a);
            at = Math.Max(at, b);
        }
        if (end > at) yield return (at, end);
    }
}
