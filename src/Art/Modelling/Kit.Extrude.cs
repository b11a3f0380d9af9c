using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;

namespace Brennix.Art.Modelling;

public sealed partial class Kit
{
    /// <summary>
    /// Pushes a flat outline in the local XY plane <paramref name="depth"/> toward the viewer (-Z), with holes
    /// right through it and rounded edges of radius <paramref name="bevel"/>: brackets, plates, key shapes, gears.
    /// Loops may run either way round. <paramref name="hidden"/> may leave out the back face (<see cref="Faces.Back"/>),
    /// as for a plate fixed flat to a wall, or the front.
    /// </summary>
    public void Extrude(Material material, IReadOnlyList<Vector2> outline, float depth, float bevel = .4f, Faces hidden = Faces.None, params Vector2[][] holes)
    {
        bevel = Math.Clamp(bevel, 0, depth * .45f);
        List<Vector2[]> raw = [Oriented(outline, true), .. holes.Select(h => Oriented(h, false))];
        var loops = raw.Select(Subdivided).ToList();
        var mitres = loops.Select(Mitres).ToList();
        List<Vector2[]> Inset() => [.. loops.Select((loop, l) => loop.Select((p, i) => p + mitres[l][i] * bevel).ToArray())];
        var insets = Inset();
        // A rounding wider than a narrow part (a gear's tooth) would turn its rim inside out: round less.
        while (bevel > .01f && Folded(loops, insets)) { bevel *= .6f; insets = Inset(); }

        CastExtrusion(material, raw, depth);
        var (flat, triangles) = CapCells.Refine(insets.SelectMany(p => p).ToList(), Polygon.Triangulate(insets[0], insets.Skip(1).ToList()), Cell * 1.2f, rim: false);
        foreach (var (z, facing) in new[] { (-depth, -1f), (0f, 1f) })
            if (!hidden.HasFlag(facing < 0 ? Faces.Front : Faces.Back))
                Emit(material, [.. flat.Select(p => new Corner(new(p, z), new(0, 0, facing), new Vector2(-facing * p.X, -p.Y) / material.Tile, 0, new(-facing, 0, 0)))], triangles);

        var stations = Stations(depth, bevel);
        for (int l = 0; l < loops.Count; l++)
        {
            var loop = loops[l];
            var ring = Ring(loop);
            Grid(material, ring.Count, stations.Count, (i, j) =>
            {
                var (index, normal, along) = ring[i];
                var s = stations[j];
                var p = s.Inset == bevel ? insets[l][index] : loop[index] + mitres[l][index] * s.Inset;
                return new(new(p, s.Z), new(normal * s.Out, s.Facing), new Vector2(along, s.Z) / material.Tile, s.Edge);
            });
        }
    }

    /// <summary>Whether any side of the rim runs backwards against the outline's side it came from, or crosses another.</summary>
    static bool Folded(List<Vector2[]> loops, List<Vector2[]> insets)
    {
        for (int l = 0; l < loops.Count; l++)
            for (int i = 0, n = loops[l].Length; i < n; i++)
                if (Vector2.Dot(insets[l][(i + 1) % n] - insets[l][i], loops[l][(i + 1) % n] - loops[l][i]) <= 0) return true;
        var sides = insets.SelectMany((loop, l) => loop.Select((p, i) => (l, i, p, q: loop[(i + 1) % loop.Length]))).ToList();
        for (int a = 0; a < sides.Count; a++)
            for (int b = a + 1; b < sides.Count; b++)
            {
                var (s, t) = (sides[a], sides[b]);
                if (s.l == t.l && (Math.Abs(s.i - t.i) <= 1 || Math.Abs(s.i - t.i) == insets[s.l].Length - 1)) continue;
                if (Polygon.SegmentsCross(s.p, s.q, t.p, t.q)) return true;
            }
        return false;
    }

    readonly record struct Station(float Inset, float Z, float Out, float Facing, float Edge);

    /// <summary>From the front face's rim, round the front edge, down the side, round the back edge.</summary>
    List<Station> Stations(float depth, float bevel)
    {
        List<Station> stations = [];
        const int steps = 2;
        if (bevel > 0)
            for (int k = 0; k < steps; k++)
            {
                float a = k * PI / 2 / steps;
                stations.Add(new(bevel * (1 - Sin(a)), -depth + bevel * (1 - Cos(a)), Sin(a), -Cos(a), 1));
            }
        var side = Stops(-depth + bevel, -bevel);
        foreach (var (i, z) in side.Index()) stations.Add(new(0, z, 1, 0, bevel > 0 || i > 0 && i < side.Length - 1 ? 0 : 1));
        if (bevel > 0)
            for (int k = steps - 1; k >= 0; k--)
            {
                float a = k * PI / 2 / steps;
                stations.Add(new(bevel * (1 - Sin(a)), -bevel * (1 - Cos(a)), Sin(a), Cos(a), 1));
            }
        return stations;
    }

    /// <summary>Each corner once where the outline turns gently, twice (one normal per side) where it turns sharply.</summary>
    static List<(int Index, Vector2 Normal, float Along)> Ring(Vector2[] loop)
    {
        int n = loop.Length;
        Vector2 Out(int e) { var d = Vector2.Normalize(loop[(e + 1) % n] - loop[e]); return new(d.Y, -d.X); }
        List<(int, Vector2, float)> ring = [];
        float along = 0;
        Vector2 Smooth(int i, out bool gentle)
        {
            Vector2 a = Out((i + n - 1) % n), b = Out(i);
            gentle = Vector2.Dot(a, b) > .62f;
            return gentle ? Vector2.Normalize(a + b) : b;
        }
        for (int i = 0; i < n; i++)
        {
            if (i > 0) along += Vector2.Distance(loop[i - 1], loop[i]);
            var normal = Smooth(i, out bool gentle);
            if (!gentle && i > 0) ring.Add((i, Out(i - 1), along));
            ring.Add((i, normal, along));
        }
        // The strip closes on the first corner again, with the normal of the side that comes into it.
        var closing = Smooth(0, out bool smooth);
        ring.Add((0, smooth ? closing : Out(n - 1), along + Vector2.Distance(loop[n - 1], loop[0])));
        return ring;
    }

    /// <summary>How far each corner moves inward for a unit inset, mitred so the sides stay parallel.</summary>
    static Vector2[] Mitres(Vector2[] loop)
    {
        int n = loop.Length;
        Vector2 Left(int e) { var d = Vector2.Normalize(loop[(e + 1) % n] - loop[e]); return new(-d.Y, d.X); }
        return [.. Enumerable.Range(0, n).Select(i =>
        {
            Vector2 a = Left((i + n - 1) % n), b = Left(i), m = (a + b) / (1 + Vector2.Dot(a, b));
            return m.Length() > 3 ? Vector2.Normalize(m) * 3 : m;
        })];
    }

    Vector2[] Subdivided(Vector2[] loop)
    {
        List<Vector2> points = [];
        for (int i = 0; i < loop.Length; i++)
        {
            Vector2 a = loop[i], b = loop[(i + 1) % loop.Length];
            var stops = Stops(0, 1, Cell / Max(Vector2.Distance(a, b), 1e-4f));
            points.AddRange(stops[..^1].Select(t => Vector2.Lerp(a, b, t)));
        }
        return [.. points];
    }

    static Vector2[] Oriented(IReadOnlyList<Vector2> loop, bool counterClockwise)
    {
        var points = loop.Where((p, i) => p != loop[(i + 1) % loop.Count]).ToArray();
        return Polygon.Area(points) > 0 == counterClockwise ? points : [.. points.Reverse()];
    }

    void CastExtrusion(Material material, List<Vector2[]> loops, float depth)
    {
        var triangles = Polygon.Triangulate(loops[0], loops.Skip(1).ToList());
        var flat = loops.SelectMany(p => p).ToList();
        foreach (float z in new[] { -depth, 0 }) CastTriangles(material, [.. flat.Select(p => new Vector3(p, z))], triangles);
        foreach (var loop in loops)
            Cast(material, loop.Length + 1, 2, (i, j) => new(loop[i % loop.Length], j == 0 ? -depth : 0));
    }
}
