using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using static Brennix.Art.Tests.MeshChecks;

namespace Brennix.Art.Tests;

public class ShapeTests
{
    static readonly Material Plain = new(new Surface(4, 4, (_, _) => new(Vector3.One, 0, 1)));

    public static TheoryData<string> Solids => ["sharp box", "bevelled box", "turned drum"];

    /// <summary>Convex solids, so every face must turn away from the centre.</summary>
    static (Kit Kit, Vector3 Centre) Solid(string name)
    {
        var kit = new Kit { Cell = 5 };
        var centre = new Vector3(3, 10, -2);
        if (name == "turned drum") kit.Lathe(Plain, centre - new Vector3(0, 5, 0), [0, 0, 6, 0, 6, 10, 0, 10], 20);
        else kit.Box(Plain, centre, new(20, 12, 8), name == "sharp box" ? 0 : .8f);
        return (kit, centre);
    }

    [Theory]
    [MemberData(nameof(Solids))]
    public void ClosedSolidsWindOutwardWithoutGaps(string name)
    {
        var (kit, centre) = Solid(name);
        var triangles = Triangles(kit.Mesh).ToList();
        Assert.NotEmpty(triangles);
        Assert.All(triangles, t =>
        {
            var middle = (t.A + t.B + t.C) / 3;
            Assert.True(Vector3.Dot(Facing(t), middle - centre) > 0, $"a face near {middle} turns inward");
            Assert.True(Vector3.Dot(Facing(t), t.Normal) > 0, $"a face near {middle} winds against its normal");
        });
        Assert.Empty(OpenEdges(kit.Mesh));
    }

    /// <summary>A ring bent round and joined on itself, as a swim ring is: open it is a tube with two ends, closed it has none.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TubeClosedOnItselfHasNoSeam(bool closed, bool ends)
    {
        var kit = new Kit { Cell = 50 };
        var ring = Enumerable.Range(0, 13).Select(i => new Vector3(MathF.Cos(i * MathF.Tau / 12) * 13, 2, MathF.Sin(i * MathF.Tau / 12) * 11)).ToList();
        kit.Tube(Plain, 4, ring, 12, closed);
        Assert.Equal(ends, OpenEdges(kit.Mesh).Count > 0);
    }

    [Fact]
    public void FrontOfAPropWindsClockwiseSeenFromTheFront()
    {
        var kit = new Kit();
        kit.Box(Plain, default, new(10, 10, 10), 0, ~Faces.Front);
        var (a, b, c, _) = Triangles(kit.Mesh).First();
        Assert.All(new[] { a, b, c }, p => Assert.Equal(-5, p.Z, 3));
        // Seen from -Z with +X to the right and +Y up, a clockwise turn has a negative cross product in XY.
        Assert.True((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) < 0);
    }

    [Fact]
    public void HiddenFacesAreNotDrawnButStillCast()
    {
        var kit = new Kit();
        kit.Box(Plain, default, new(10, 10, 10), .5f, Faces.Back | Faces.Bottom);
        Assert.DoesNotContain(Triangles(kit.Mesh), t => (t.A + t.B + t.C).Z / 3 > 4.9f || (t.A + t.B + t.C).Y / 3 < -4.9f);
        Assert.Equal(6 * 6, kit.Mesh.Batches[0].Caster.Count);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(.6f)]
    public void ExtrusionWithHolesIsWatertight(float bevel)
    {
        var kit = new Kit { Cell = 4 };
        Vector2[] plate = [new(-10, -6), new(10, -6), new(10, 6), new(-10, 6)];
        var round = Kit.Arc(4, 0, 2.5f, 0, 360, 16)[..^1];
        var slot = Kit.Rectangle(-4, 0, 4, 6).Reverse().ToArray();
        kit.Extrude(Plain, plate, 3, bevel, Faces.None, round, slot);
        Assert.Empty(OpenEdges(kit.Mesh));
        Assert.All(Triangles(kit.Mesh), t => Assert.True(Vector3.Dot(Facing(t), t.Normal) > 0));
        // Through the holes, not through the plate.
        Assert.False(Hits(kit.Mesh, new(4, 0, -10), Vector3.UnitZ));
        Assert.False(Hits(kit.Mesh, new(-4, 0, -10), Vector3.UnitZ));
        Assert.True(Hits(kit.Mesh, new(0, 4, -10), Vector3.UnitZ));
        // The faces are cut small (1.6 cells at most) so they can carry baked light.
        var front = Triangles(kit.Mesh).Where(t => t.A.Z < -2.99f && t.B.Z < -2.99f && t.C.Z < -2.99f).ToList();
        Assert.NotEmpty(front);
        Assert.All(front, t => Assert.True(MathF.Max(Vector3.Distance(t.A, t.B), MathF.Max(Vector3.Distance(t.B, t.C), Vector3.Distance(t.C, t.A))) <= 6.4f * 1.01f));
    }

    [Theory]
    [InlineData(7, .2f)]
    [InlineData(19, 1)] // a rounding wider than half a tooth, which must be eased off rather than fold
    public void GearWithSpokesIsWatertightAndNeverFolds(int teeth, float bevel)
    {
        var kit = new Kit { Cell = 1.5f };
        var gear = Enumerable.Range(0, teeth * 4).Select(i => i * MathF.Tau / (teeth * 4))
            .Select((a, i) => new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i / 2 % 2 == 0 ? 12 : 10)).ToArray();
        Vector2[][] holes = [Outlines.Circle(3, 16), .. Enumerable.Range(0, 4).Select(s => Outlines.Circle(1.8f, 10, 6.5f * MathF.Cos(s * MathF.PI / 2 + .3f), 6.5f * MathF.Sin(s * MathF.PI / 2 + .3f)))];
        kit.Extrude(Plain, gear, 2.5f, bevel, Faces.None, holes);
        Assert.Empty(OpenEdges(kit.Mesh));
        // A rim turned inside out would lay the face's triangles over each other.
        var face = Triangles(kit.Mesh).Where(t => t.A.Z < -2.49f && t.B.Z < -2.49f && t.C.Z < -2.49f).ToList();
        for (float x = -12; x <= 12; x += .25f)
            for (float y = -12; y <= 12; y += .25f)
                Assert.True(face.Count(t => Covers(t, x + .01f, y + .02f)) <= 1, $"the face lies twice over ({x}, {y})");
        Assert.False(Hits(kit.Mesh, new(0, 0, -10), Vector3.UnitZ));
        Assert.True(Hits(kit.Mesh, new(0, 9, -10), Vector3.UnitZ));
    }

    static bool Covers((Vector3 A, Vector3 B, Vector3 C, Vector3 Normal) t, float x, float y)
    {
        static float Side(Vector3 a, Vector3 b, float x, float y) => (b.X - a.X) * (y - a.Y) - (b.Y - a.Y) * (x - a.X);
        float d1 = Side(t.A, t.B, x, y), d2 = Side(t.B, t.C, x, y), d3 = Side(t.C, t.A, x, y);
        return d1 > 0 && d2 > 0 && d3 > 0 || d1 < 0 && d2 < 0 && d3 < 0;
    }

    [Fact]
    public void WallOpeningGoesRightThroughAndIsLined()
    {
        var kit = new Kit { Cell = 20 };
        var door = new Vector4(-40, -10, 40, 200);
        kit.Wall(Plain, new(-150, 0), new(150, 250), 12, Faces.None, [door, new Vector4(70, 100, 120, 160)]);
        Assert.False(Hits(kit.Mesh, new(0, 100, -50), Vector3.UnitZ));
        Assert.False(Hits(kit.Mesh, new(95, 130, -50), Vector3.UnitZ));
        Assert.True(Hits(kit.Mesh, new(0, 220, -50), Vector3.UnitZ));
        Assert.True(Hits(kit.Mesh, new(-100, 100, -50), Vector3.UnitZ));
        // Standing in the doorway, the jambs and the lintel are there, the floor is not.
        Assert.True(Hits(kit.Mesh, new(0, 100, 6), -Vector3.UnitX));
        Assert.True(Hits(kit.Mesh, new(0, 100, 6), Vector3.UnitY));
        Assert.False(Hits(kit.Mesh, new(0, 100, 6), -Vector3.UnitY));
        Assert.Empty(OpenEdges(kit.Mesh));
    }

    /// <summary>A thing's look is the same at every start of the game, so its dice may not come from a per-run hash.</summary>
    [Fact]
    public void A_things_dice_are_the_same_in_every_run()
    {
        Assert.Equal(SafeDice, Kit.SeededBy("Safe").Next(1000));
        Assert.NotEqual(Kit.SeededBy("Safe").Next(), Kit.SeededBy("Safe Door").Next());
    }

    const int SafeDice = 582;
}
