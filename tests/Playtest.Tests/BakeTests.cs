/*
 * Builds two floor halves and a crate as separate parts, bakes them together under one lamp, then
 * reads the results back from the parts' own vertices. The halves meet at x = 0, where each has
 * its own copy of the seam's vertices, so the bake's values there can be compared pair by pair.
 * The crate stands only on the right half, which leaves the far left as open floor to compare
 * with.
 */
using System.Numerics;
using Brennix.Desktop.Rendering;
using Brennix.Engine.Graphics;

namespace Brennix.Playtest.Tests;

/// <summary>The light bake on a small room: a floor laid in two halves, each its own batch, and a crate on it.</summary>
public class BakeTests
{
    /// <summary>
    /// The callback ignores its coordinates, so the texels are all alike and no pattern can make
    /// baked vertices differ.
    /// </summary>
    static readonly Surface Plain = new(4, 4, (_, _) => new Texel(new(.5f), 0, 1));

    /// <summary>A grid of quads facing up, from (x0, z0) to (x1, z1), a vertex every 10 units.</summary>
    static BakePart Floor(float x0, float x1, Material material)
    {
        // The extra one closes the row: 100 units wide gives 11 vertices, and 21 rows run from z =
        // -100 to 100.
        int across = (int)((x1 - x0) / 10) + 1, deep = 21;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int j = 0; j < deep; j++)
            for (int i = 0; i < across; i++)
                vertices.Add(new Vertex { Position = new(x0 + i * 10, 0, -100 + j * 10), Normal = Vector3.UnitY, Tint = Vector3.One });
        for (int j = 0; j + 1 < deep; j++)
            for (int i = 0; i + 1 < across; i++)
            {
                int a = j * across + i;
                // Both triangles wind so that their edges' cross product points to +Y, agreeing
                // with the vertex normal.
                indices.AddRange([a, a + across, a + 1, a + 1, a + across, a + across + 1]);
            }
        return new([.. vertices], indices, material, 0);
    }

    /// <summary>A closed box, its faces outward, each face with corners of its own.</summary>
    static BakePart Crate(Vector3 min, Vector3 max)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var centre = (min + max) / 2 + normal * (max - min) / 2;
            // The helper axis must not be parallel to the normal, or the cross product would be
            // zero; hence X for the top and bottom.
            var u = Vector3.Cross(normal, MathF.Abs(normal.Y) > .5f ? Vector3.UnitX : Vector3.UnitY);
            // With this order u x v equals the normal, so the corners below wind outward on all
            // six faces.
            var v = Vector3.Cross(normal, u);
            var half = (max - min) / 2;
            int first = vertices.Count;
            foreach (var (a, b) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
                vertices.Add(new Vertex { Position = centre + (u * a + v * b) * half, Normal = normal, Tint = Vector3.One });
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }
        return new([.. vertices], indices, new Material(Plain), 0);
    }

    [Fact]
    public void A_seam_between_batches_bakes_alike_and_a_crate_darkens_the_floor_at_its_foot()
    {
        BakePart left = Floor(-100, 0, new Material(Plain)), right = Floor(0, 100, new Material(Plain) { Color = new(.8f, .2f, .2f) });
        var crate = Crate(new(20, 0, -20), new(60, 40, 20));
        var lamp = new BakeLight(new(0, 150, 0), Vector3.One * 4000, -Vector3.UnitY, new(-1, -.9f), 1, false, 10, 0);
        Bake.Run([left, right, crate], [lamp], 64);

        // Exact comparison works because the grid's coordinates are whole tens; Single throws if a
        // position is missing or doubled.
        Vertex At(BakePart part, float x, float z) => part.Vertices.Single(v => v.Position.X == x && v.Position.Z == z);
        for (float z = -100; z <= 100; z += 10)
        {
            Vertex a = At(left, 0, z), b = At(right, 0, z);
            // Equality is exact, without tolerance, although the halves differ in colour.
            Assert.Equal(a.Wear.Z, b.Wear.Z);
            Assert.Equal(a.Bounce[0], b.Bounce[0]);
        }
        // The foot lies 10 units from the crate's face at x = 20, the open point 100 units away.
        Vertex foot = At(right, 10, 0), open = At(left, -80, 0);
        Assert.True(foot.Wear.Z < open.Wear.Z * .9f, $"at the crate's foot {foot.Wear.Z}, in the open {open.Wear.Z}");
        Assert.True(foot.Bounce[0].Length() > open.Bounce[0].Length(), "the crate's lit side gives light back to the floor at its foot");
    }
}
