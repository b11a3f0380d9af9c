/*
 * Turns shapes described in local coordinates into a material's batch: placed vertices with
 * indices for drawing, and a separate list of coarse caster positions. Surfaces laid out in rows
 * and columns go through Grid, which fills in missing tangents and builds triangles, while
 * irregular faces come straight to Emit. Emit places each corner through the current Frame and
 * appends it in order. The casting methods write bare positions, three to a triangle, without
 * indices.
 */
using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;

namespace Brennix.Art.Modelling;

/// <summary>One corner of a face before it is placed: local position, normal, texture position and how exposed an edge it is.</summary>
readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, float Edge = 0, Vector3 Tangent = default);

public sealed partial class Kit
{
    Batch BatchOf(Material material)
    {
        // Matched by reference, so two materials with equal contents still get a batch each; reuse
        // one instance to keep parts together.
        var batch = Mesh.Batches.Find(b => ReferenceEquals(b.Material, material));
        if (batch is null) Mesh.Batches.Add(batch = new(material));
        return batch;
    }

    /// <summary>Evenly spaced stops from one end to the other, no further apart than a cell.</summary>
    float[] Stops(float from, float to, float? cell = null)
    {
        // At least one step, so a zero length still gives two stops. A length of 10 with a cell of
        // 4 gives 3 steps: 0, 3.33, 6.67, 10.
        int n = Math.Max(1, (int)Ceiling(Abs(to - from) / (cell ?? Cell)));
        return [.. Enumerable.Range(0, n + 1).Select(i => float.Lerp(from, to, i / (float)n))];
    }

    /// <summary>Normals for a profile of pairs: shared across gentle turns, split at sharp ones.</summary>
    static List<(Vector2 At, Vector2 Normal, float Along, bool Ridge)> Outline(float[] pairs)
    {
        var p = pairs.Chunk(2).Select(c => new Vector2(c[0], c[1])).ToArray();
        // The normal lies to the right of travel: a side going up (0, 1) faces (1, 0). Clamping
        // gives each end point its only side's normal twice, so ends never split.
        Vector2 Normal(int s) { s = Math.Clamp(s, 0, p.Length - 2); var d = Vector2.Normalize(p[s + 1] - p[s]); return new(d.Y, -d.X); }
        List<(Vector2, Vector2, float, bool)> outline = [];
        float along = 0;
        for (int i = 0; i < p.Length; i++)
        {
            if (i > 0) along += Vector2.Distance(p[i - 1], p[i]);
            Vector2 a = Normal(i - 1), b = Normal(i);
            // The cross product is the sine of the turn, positive to the left: going up and then
            // left gives 1, a ridge.
            bool ridge = a.X * b.Y - a.Y * b.X > .75f;
            if (Vector2.Dot(a, b) > .62f) outline.Add((p[i], Vector2.Normalize(a + b), along, ridge));
            else outline.AddRange((p[i], a, along, ridge), (p[i], b, along, ridge));
        }
        return outline;
    }

    static readonly (int, int)[] QuadCorners = [(0, 0), (1, 0), (1, 1), (0, 0), (1, 1), (0, 1)];

    /// <summary>Coarse quads for shadows and picking, in the mesh's frame.</summary>
    void Cast(Material material, int nu, int nv, Func<int, int, Vector3> point, Func<int, int, bool>? skip = null)
    {
        // A point shared by triangles is asked for again each time, so the callback must give the
        // same answer for the same indices.
        var caster = BatchOf(material).Caster;
        for (int j = 0; j < nv - 1; j++)
            for (int i = 0; i < nu - 1; i++)
                if (skip?.Invoke(i, j) != true)
                    foreach (var (di, dj) in QuadCorners)
                        caster.Add(Vector3.Transform(point(i + di, j + dj), Frame));
    }

    void CastTriangles(Material material, IReadOnlyList<Vector3> points, IReadOnlyList<int> triangles)
    {
        var caster = BatchOf(material).Caster;
        foreach (int i in triangles) caster.Add(Vector3.Transform(points[i], Frame));
    }

    /// <summary>A grid of nu by nv corners, two triangles to a cell, each turned to face along its normals.</summary>
    void Grid(Material material, int nu, int nv, Func<int, int, Corner> corner, Func<int, int, bool>? skip = null)
    {
        var corners = new Corner[nu * nv];
        for (int j = 0; j < nv; j++)
            for (int i = 0; i < nu; i++) corners[j * nu + i] = corner(i, j);
        for (int j = 0; j < nv; j++)
            for (int i = 0; i < nu; i++)
            {
                ref var c = ref corners[j * nu + i];
                // Neighbours along the row give the direction, one-sided at its ends; only
                // positions are read, so filling in place is harmless.
                if (c.Tangent == default)
                    c = c with { Tangent = corners[j * nu + Math.Min(i + 1, nu - 1)].Position - corners[j * nu + Math.Max(i - 1, 0)].Position };
            }
        List<int> triangles = [];
        for (int j = 0; j < nv - 1; j++)
            for (int i = 0; i < nu - 1; i++)
            {
                // Skipped cells lose only their triangles; their corners stay, so the index
                // arithmetic holds.
                if (skip?.Invoke(i, j) == true) continue;
                int k = j * nu + i;
                triangles.AddRange(k, k + 1, k + nu + 1, k, k + nu + 1, k + nu);
            }
        Emit(material, corners, triangles);
    }

    /// <summary>Places corners and adds triangles (three indices each), turning each to face along its normals.</summary>
    void Emit(Material material, IReadOnlyList<Corner> corners, IReadOnlyList<int> triangles)
    {
        var batch = BatchOf(material);
        var vertices = batch.Vertices;
        // The batch may already hold other parts, so indices are offset past them.
        int first = vertices.Count;
        foreach (var c in corners) vertices.Add(Place(material, c));
        for (int t = 0; t + 2 < triangles.Count; t += 3)
        {
            int a = first + triangles[t], b = first + triangles[t + 1], c = first + triangles[t + 2];
            var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            // Drops triangles collapsed to almost nothing, as where a row shrinks to a point,
            // since they have no dependable facing.
            if (facing.LengthSquared() < 1e-10f) continue;
            // Callers may therefore pass either winding; Cutout uses the same triangles for its
            // front and back.
            if (Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0) (b, c) = (c, b);
            batch.Indices.AddRange(a, b, c);
        }
    }

    Vertex Place(Material material, Corner c)
    {
        var p = Vector3.Transform(c.Position, Frame);
        // Weathering is judged at the placed position, but the vertex keeps the one before
        // Placement.
        var room = Vector3.Transform(p, Placement);
        var (damp, damage) = Weathering.At(room, material, c.Edge, Leaks, Ceiling);
        // The tiny offset on the tangent keeps a zero tangent from normalising to NaN.
        return new()
        {
            Position = p,
            Normal = Vector3.Normalize(Vector3.TransformNormal(c.Normal, Frame)),
            Tangent = Vector3.Normalize(Vector3.TransformNormal(c.Tangent + new Vector3(1e-5f, 2e-5f, 3e-5f), Frame)),
            Uv = c.Uv,
            Tint = Tint * Weathering.Dirt(room, material),
            Wear = new(damp, damage, 1),
        };
    }
}
