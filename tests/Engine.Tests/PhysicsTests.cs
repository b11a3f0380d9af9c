using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Tests;

/// <summary>Rigid bodies fall, land, tip and are held in their plane, under a turned plane too.</summary>
public sealed class PhysicsTests : Fresh
{
    readonly GameObject plane;

    public PhysicsTests()
    {
        // The plane is turned a quarter about Y, so its X runs along the world's −Z: a wrong frame shows at once.
        plane = Scene.Root("Plane");
        plane.LocalPosition = new(50, 20, 300);
        plane.LocalEulerAngles = new(0, 90, 0);
        plane.Add(new PhysicsPlane());
        new GameObject("Floor", plane) { LocalPosition = new(0, -5, 0) }.Add(new Rigidbody { IsKinematic = true, Size = new(400, 10) });
    }

    Rigidbody Box(string name, Vector3 at, Vector2 size, float turn = 0)
    {
        var o = new GameObject(name, plane) { LocalPosition = at, LocalEulerAngles = new(0, 0, turn) };
        return o.Add(new Rigidbody { Size = size });
    }

    [Theory]
    [InlineData(RigidbodyConstraints.None, true, 5f)]          // lands on the floor: its centre half its height up
    [InlineData(RigidbodyConstraints.FreezePositionY, true, 40f)] // hangs where it was
    [InlineData(RigidbodyConstraints.None, false, 40f)]          // the switch is off: nothing moves
    public void ABoxFallsOntoTheFloorUnlessItIsHeld(RigidbodyConstraints held, bool simulate, float restsAt)
    {
        var box = Box("Box", new(10, 40, 7), new(10, 10));
        box.Constraints = held;
        Simulation.Auto = simulate;
        Frame(120);
        var local = box.GameObject.LocalPosition;
        Assert.InRange(local.Y, restsAt - .5f, restsAt + .5f);
        Assert.InRange(local.X, 9.5f, 10.5f);
        Assert.Equal(7f, local.Z, 3);
        Assert.Equal(plane.TransformPoint(local), box.GameObject.Position);
    }

    [Fact]
    public void ATiltedBoardTopplesTowardItsLeanAndLiesFlat()
    {
        // Leaning toward the plane's +X (a turn of −20° about its Z): it must fall that way and come to rest on its side.
        var board = Box("Board", new(0, 20, 0), new(4, 40), turn: -20);
        Frame(240);
        var o = board.GameObject;
        Assert.True(o.LocalPosition.X > 5, $"fell toward {o.LocalPosition}");
        Assert.InRange(o.LocalPosition.Y, 1.5f, 2.5f);
        var up = Vector3.Transform(Vector3.UnitY, o.LocalRotation);
        Assert.True(up.X > .99f, $"its top points along {up}");
        Assert.True(MathF.Abs(up.Z) < 1e-4f, "it turned out of its plane");
    }

    [Fact]
    public void WithoutASizeTheBodyIsTheDrawnBoxWhereverItsOriginIs()
    {
        // A crate 12 wide and 10 high whose origin is at its foot, turned a quarter about Y in the plane: its
        // width in the plane is its drawn depth, 6.
        var batch = new Batch(new Material(new Surface(1, 1, (_, _) => default)));
        for (int i = 0; i < 8; i++) batch.Vertices.Add(new Vertex { Position = new((i & 1) * 12 - 6, (i >> 1 & 1) * 10, (i >> 2) * 6 - 3) });
        var crate = new GameObject("Crate", plane) { LocalPosition = new(0, 30, 0), LocalEulerAngles = new(0, 90, 0), Mesh = new Mesh() };
        crate.Mesh.Batches.Add(batch);
        crate.Add(new Rigidbody());
        // A post beside it, 3.5 to the right of its origin: it clears half the crate's depth, not half its width.
        new GameObject("Post", plane) { LocalPosition = new(4.5f, 20, 0) }.Add(new Rigidbody { IsKinematic = true, Size = new(2, 40) });
        Frame(120);
        Assert.InRange(crate.LocalPosition.Y, -.5f, .5f);
        Assert.InRange(crate.LocalPosition.X, -.5f, .5f);
    }

    [Fact]
    public void AKinematicLiftCarriesABoxAndTheGameCanSetABodyDown()
    {
        var lift = new GameObject("Lift", plane) { LocalPosition = new(-100, 5, 0) }.Add(new Rigidbody { IsKinematic = true, Size = new(40, 10) });
        var box = Box("Box", new(-100, 15, 0), new(10, 10));
        Frame(30);
        for (int i = 0; i < 60; i++)
        {
            lift.GameObject.LocalPosition += new Vector3(0, .5f, 0);
            Frame();
        }
        Frame(10);
        Assert.InRange(box.GameObject.LocalPosition.Y, 44, 46);

        // Moved by the game, the body goes where it was put and falls from there.
        box.GameObject.LocalPosition = new Vector3(100, 60, 0);
        Frame(120);
        Assert.InRange(box.GameObject.LocalPosition.X, 99.5f, 100.5f);
        Assert.InRange(box.GameObject.LocalPosition.Y, 4.5f, 5.5f);
    }

    [Fact]
    public void ADiscRollsOffAPegAndTellsOfEachTouchOnce()
    {
        // A disc dropped a little off a round peg's top must roll off it sideways, not balance as a box would.
        new GameObject("Peg", plane) { LocalPosition = new(0, 20, 0) }.Add(new Rigidbody { IsKinematic = true, Radius = 1 });
        var disc = new GameObject("Disc", plane) { LocalPosition = new(0.6f, 30, 0) }.Add(new Rigidbody { Radius = 2, Restitution = 0.3f });
        var touched = new List<string>();
        disc.Collided += other => touched.Add(other?.GameObject.Name ?? "?");
        Frame(240);
        Assert.True(disc.GameObject.LocalPosition.X > 3, $"still on the peg at {disc.GameObject.LocalPosition}");
        Assert.InRange(disc.GameObject.LocalPosition.Y, 1.5f, 2.5f);
        Assert.Equal("Peg", touched[0]);
        Assert.Contains("Floor", touched);
        Assert.True(touched.Count(t => t == "Peg") <= 2, string.Join(",", touched));
    }
}
