/*
 * Builds one sample of each kind of shape and compares the tangents stored in its vertices with
 * the directions in which its texture really runs. Shapes names the cases, Build turns a name into
 * geometry in the kit, and the test works through the triangles of the resulting mesh. A new kind
 * of shape needs an entry in both Shapes and Build.
 */
using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;

namespace Brennix.Art.Tests;

/// <summary>
/// The shader bends normals along the tangent for the texture's u and along normal x tangent for v. If a shape
/// lays its texture the other way round, relief is lit from the wrong side.
/// </summary>
public class TangentTests
{
    static readonly Material Plain = new(new Surface(4, 4, (_, _) => new(Vector3.One, 0, 1)));

    public static TheoryData<string> Shapes => ["box", "wall", "lathe", "sweep", "tube", "extrusion", "sheet", "cutout", "two-sided sheet", "two-sided cutout"];

    static void Build(Kit kit, string shape)
    {
        // A name without a case builds nothing, which the count at the end of the test then
        // reports as a failure.
        switch (shape)
        {
            case "box": kit.Box(Plain, default, new(20, 12, 8), .5f); break;
            case "wall": kit.Wall(Plain, new(-50, 0), new(50, 100), 10, Faces.None, [new Vector4(-10, 20, 10, 60)]); break;
            case "lathe": kit.Lathe(Plain, [0, 0, 6, 0, 6, 10, 0, 10], 20); break;
            case "sweep": kit.Sweep(Plain, Profiles.PictureFrame, Kit.Rectangle(0, 0, 60, 40), closed: true); break;
            case "tube": kit.Tube(Plain, 2, [new Vector3(0, 0, 0), new Vector3(50, 0, 0), new Vector3(50, 50, -20)]); break;
            case "extrusion": kit.Extrude(Plain, Kit.Rectangle(0, 0, 30, 20), 4, .5f, Faces.None, Outlines.Circle(3)); break;
            case "sheet": kit.Sheet(Plain, 20, 30); break;
            case "cutout": kit.Cutout(Plain, Outlines.Circle(5)); break;
            // The back material gives the sheet a reverse side, whose triangles are then checked
            // like the others.
            case "two-sided sheet": kit.Sheet(Plain, 20, 30, (u, v) => u * v, back: Plain with { }); break;
            case "two-sided cutout": kit.Cutout(Plain, Outlines.Circle(5), back: Plain with { }); break;
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TangentFrameFollowsTheTexture(string shape)
    {
        var kit = new Kit { Cell = 5 };
        Build(kit, shape);
        int checkedTriangles = 0;
        foreach (var batch in kit.Mesh.Batches)
            for (int t = 0; t < batch.Indices.Count; t += 3)
            {
                Vertex a = batch.Vertices[batch.Indices[t]], b = batch.Vertices[batch.Indices[t + 1]], c = batch.Vertices[batch.Indices[t + 2]];
                Vector3 e1 = b.Position - a.Position, e2 = c.Position - a.Position;
                Vector2 d1 = b.Uv - a.Uv, d2 = c.Uv - a.Uv;
                // Twice the signed area of the triangle in texture space; it is negative where the
                // texture is mirrored.
                float det = d1.X * d2.Y - d1.Y * d2.X;
                // A triangle whose texture is squeezed to a line or point has no direction for u
                // or v, and dividing by det would blow up.
                if (MathF.Abs(det) < 1e-9f) continue;
                // Solves e1 = d1.X * U + d1.Y * V and e2 = d2.X * U + d2.Y * V for U and V. With
                // d1 = (1, 0) and d2 = (0, 1) they are just e1 and e2; with d1 = (-1, 0), det is
                // -1 and U becomes -e1.
                Vector3 alongU = (e1 * d2.Y - e2 * d1.Y) / det, alongV = (e2 * d1.X - e1 * d2.X) / det;
                // Only the sign matters, so a tangent may lean up to a right angle from the true
                // direction, as on rounded shapes. The first corner speaks for the whole triangle.
                Assert.True(Vector3.Dot(a.Tangent, alongU) > 0, $"tangent against u near {a.Position}");
                Assert.True(Vector3.Dot(Vector3.Cross(a.Normal, a.Tangent), alongV) > 0, $"texture mirrored near {a.Position}");
                checkedTriangles++;
            }
        // Fails a shape that is empty or has only triangles that were skipped, which would
        // otherwise pass unchecked.
        Assert.True(checkedTriangles > 0);
    }
}
