using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;

namespace Brennix.Art.Modelling;

public sealed partial class Kit
{
    /// <summary>
    /// Runs a profile along a path in the local XY plane, mitring the corners: mouldings, frames, skirting.
    /// Profile pairs are (offset to the left of travel, height toward -Z).
    /// </summary>
    public void Sweep(Material material, float[] profile, Vector2[] path, bool closed = false)
    {
        var points = Outline(profile);
        int count = path.Length, segments = closed ? count : count - 1;
        Vector2 Side(int s)
        {
            s = closed ? (s + count) % count : Math.Clamp(s, 0, segments - 1);
            var d = Vector2.Normalize(path[(s + 1) % count] - path[s]);
            return new(-d.Y, d.X);
        }
        Vector2 Mitre(int s) => (Side(s - 1) + Side(s)) / (1 + Vector2.Dot(Side(s - 1), Side(s)));
        float travelled = Range(0, 100);
        for (int s = 0; s < segments; s++)
        {
            Vector2 a = path[s], b = path[(s + 1) % count], from = Mitre(s), to = Mitre(s + 1);
            Vector3 Point(Vector2 p, float t) => new(Vector2.Lerp(a + from * p.X, b + to * p.X, t), -p.Y);
            Vector2 Smoothed(Vector2 mitre) => mitre.Length() < 1.1f ? Vector2.Normalize(mitre) : Side(s);
            float length = Vector2.Distance(a, b);
            var stops = Stops(0, length, Cell * 1.6f);
            Cast(material, 2, profile.Length / 2, (i, j) => Point(new(profile[j * 2], profile[j * 2 + 1]), i));
            Grid(material, stops.Length, points.Count, (i, j) =>
            {
                float t = stops[i] / length;
                var p = points[j];
                var normal = new Vector3(Vector2.Lerp(Smoothed(from), Smoothed(to), t) * p.Normal.X, -p.Normal.Y);
                return new(Point(p.At, t), normal, new Vector2(travelled + stops[i], p.Along) / material.Tile, p.Ridge ? .68f : 0);
            });
            travelled += length;
        }
    }

    /// <summary>A round tube along a path in the local XY plane, such as a pipe along a wall.</summary>
    public void Tube(Material material, float radius, params Vector2[] path)
    {
        int sides = radius > 2 ? 12 : 8;
        Sweep(material, [.. Enumerable.Range(0, sides + 1).SelectMany(i => new[] { radius * Sin(i * Tau / sides), -radius * Cos(i * Tau / sides) })], path);
    }

    /// <summary>
    /// A round tube through points in space; rings stay square to the path and do not twist. A <paramref name="closed"/>
    /// loop, whose last point repeats its first, meets itself without a crease, as a swim ring does.
    /// </summary>
    public void Tube(Material material, float radius, IReadOnlyList<Vector3> path, int sides = 0, bool closed = false)
    {
        if (path.Count < 2) return;
        sides = sides > 0 ? sides : radius > 2 ? 12 : 8;
        var along = new float[path.Count];
        for (int i = 1; i < path.Count; i++) along[i] = along[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        closed &= path.Count > 3 && Vector3.Distance(path[0], path[^1]) < 1e-3f;
        Vector3 Direction(int i) => closed
            ? Vector3.Normalize(path[i == path.Count - 1 ? 1 : i + 1] - path[i == 0 ? path.Count - 2 : i - 1])
            : Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
        var first = Direction(0);
        var side = Vector3.Normalize(Vector3.Cross(first, Abs(first.Y) < .9f ? Vector3.UnitY : Vector3.UnitX));
        var sides0 = new Vector3[path.Count];
        for (int i = 0; i < path.Count; i++)
        {
            var d = Direction(i);
            side = Vector3.Normalize(side - d * Vector3.Dot(side, d)); // carried along, so the rings do not twist
            sides0[i] = side;
        }
        float around = Max(1, Round(radius * Tau / material.Tile * 4)) / 4, shift = Range(0, 1);
        Vector3 Spoke(int i, int j)
        {
            float a = j * Tau / sides;
            return sides0[i] * Cos(a) + Vector3.Cross(Direction(i), sides0[i]) * Sin(a);
        }
        int coarse = Math.Max(4, sides / 2);
        Cast(material, path.Count, coarse + 1, (i, j) => path[i] + Spoke(i, j * sides / coarse) * radius);
        Grid(material, path.Count, sides + 1, (i, j) =>
        {
            var n = Spoke(i, j);
            return new(path[i] + n * radius, n, new(along[i] / material.Tile + shift, -j / (float)sides * around), 0, Direction(i));
        });
    }
}
