using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;

namespace Brennix.Engine.Tests;

public sealed class MeshColliderTests : Fresh
{
    /// <summary>
    /// A wavy sheet of shared edges, a second copy of part of it with other texture coordinates lying exactly on the
    /// first, and loose triangles facing every way: the seams and the exact ties are where a search that skips
    /// triangles could pick another one than trying them all in order.
    /// </summary>
    static List<(Vertex A, Vertex B, Vertex C)> Triangles(Random random)
    {
        var list = new List<(Vertex, Vertex, Vertex)>();
        Vertex At(int i, int j, float uvShift = 0) => new()
        {
            Position = new(i * 5 - 100, j * 5 - 100, 300 + 20 * MathF.Sin(i * .4f) * MathF.Cos(j * .3f)),
            Normal = -Vector3.UnitZ,
            Uv = new(i / 40f + uvShift, j / 40f),
        };
        for (int i = 0; i < 40; i++)
            for (int j = 0; j < 40; j++)
            {
                list.Add((At(i, j), At(i + 1, j), At(i + 1, j + 1)));
                list.Add((At(i, j), At(i + 1, j + 1), At(i, j + 1)));
            }
        for (int i = 10; i < 20; i++)
            for (int j = 10; j < 20; j++)
                list.Add((At(i, j, .5f), At(i + 1, j, .5f), At(i + 1, j + 1, .5f)));
        Vector3 Anywhere() => new(random.NextSingle() * 240 - 120, random.NextSingle() * 240 - 120, random.NextSingle() * 300 + 50);
        for (int n = 0; n < 400; n++)
        {
            var a = Anywhere();
            var normal = Vector3.Normalize(Anywhere() - Anywhere());
            Vertex V(Vector3 p) => new() { Position = p, Normal = normal, Uv = new(random.NextSingle(), random.NextSingle()) };
            list.Add((V(a), V(a + Anywhere() / 10), V(a + Anywhere() / 10)));
        }
        return list;
    }

    static Mesh Mesh(List<(Vertex A, Vertex B, Vertex C)> triangles, bool batchEach)
    {
        var mesh = new Mesh();
        foreach (var (a, b, c) in triangles)
        {
            if (batchEach || mesh.Batches.Count == 0) mesh.Batches.Add(new Batch(new Material(new Surface(1, 1, (_, _) => default))));
            var batch = mesh.Batches[^1];
            int first = batch.Vertices.Count;
            batch.Vertices.AddRange([a, b, c]);
            batch.Indices.AddRange([first, first + 1, first + 2]);
        }
        return mesh;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARayMeetsTheSameTriangleAsTryingThemAllInOrder(bool twoSided)
    {
        var random = new Random(7);
        var triangles = Triangles(random);
        // One batch of thousands of triangles, and the same triangles one to a batch, which are tried in order.
        MeshCollider Placed(string name, bool batchEach)
        {
            var o = Scene.Root(name);
            o.LocalPosition = new(3, -2, 10);
            o.LocalRotation = Quaternion.CreateFromYawPitchRoll(.1f, -.05f, .2f);
            o.LocalScale = new(1.5f, 1, .8f);
            o.Mesh = Mesh(triangles, batchEach);
            return o.Add(new MeshCollider { TwoSided = twoSided });
        }
        var whole = Placed("Whole", false);
        var each = Placed("Each", true);

        var rays = new List<Ray>();
        for (int n = 0; n < 1500; n++)
        {
            var from = new Vector3(random.NextSingle() * 60 - 30, random.NextSingle() * 60 - 30, random.NextSingle() * 40 - 20);
            var towards = new Vector3(random.NextSingle() * 300 - 150, random.NextSingle() * 300 - 150, 300) - from;
            rays.Add(new Ray(from, Vector3.Normalize(towards)));
        }
        // Straight through the sheet's corners and along its seams, from the sheet's own frame.
        var world = whole.GameObject.WorldMatrix;
        foreach (var (a, b, _) in triangles.Take(3200).Where((_, i) => i % 7 == 0))
        {
            var at = Vector3.Transform(a.Position, world);
            var mid = Vector3.Transform((a.Position + b.Position) / 2, world);
            rays.Add(new Ray(Vector3.Zero, Vector3.Normalize(at)));
            rays.Add(new Ray(Vector3.Zero, Vector3.Normalize(mid)));
        }

        int hits = 0;
        foreach (var ray in rays)
        {
            bool hit = whole.Cast(ray, 10000, out float d, out var uv);
            bool expected = each.Cast(ray, 10000, out float ed, out var euv);
            Assert.Equal(expected, hit);
            if (!hit) continue;
            hits++;
            Assert.Equal((ed, euv), (d, uv));
        }
        Assert.True(hits > rays.Count / 2, $"only {hits} of {rays.Count} rays hit");
    }
}
