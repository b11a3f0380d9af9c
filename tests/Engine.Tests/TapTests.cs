/*
 * Pointer taps are sent into a scene of colliders, to check which handler hears them. Thing builds
 * a root object with a box collider and a Counter, Tap plays a press and a release at screen
 * points, and the tests then read the Counter's tallies or the order of the ray's hits. Except for
 * one pair side by side, the objects stand in line along Z, so the nearer should be met first.
 */
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Graphics;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Tests;

public sealed class TapTests : Fresh
{
    static readonly Vector2 Middle = Size / 2;

    sealed class Counter : Component, ITappable
    {
        public int Presses, Releases, Taps;
        public void OnPress() => Presses++;
        public void OnRelease() => Releases++;
        public void OnTap() => Taps++;
    }

    Counter Thing(string name, Vector3 at, float size = 20)
    {
        var o = Scene.Root(name);
        o.LocalPosition = at;
        o.Add(new BoxCollider { Size = new(size) });
        return o.Add(new Counter());
    }

    [Fact]
    public void AWallInFrontStopsTheTap()
    {
        var behind = Thing("Behind", new(0, 0, 100));
        Tap(Middle);
        Assert.Equal(1, behind.Taps);
        // The wall's near face is at Z 49, the thing's at 90. The wall has no handler, yet it ends
        // the tap, so the count stays at 1.
        var wall = Scene.Root("Wall");
        wall.LocalPosition = new(0, 0, 50);
        wall.Add(new BoxCollider { Size = new(200, 200, 2) });
        Tap(Middle);
        Assert.Equal(1, behind.Taps);
        Assert.Equal("Wall", Taps.LastHits[0].GameObject.Name);
    }

    [Fact]
    public void ARayFromInsideAVolumeDoesNotHitIt()
    {
        // A box of 500 around the origin reaches Z 250 and encloses the start of the ray; Far
        // begins at 390.
        var room = Thing("Room", default, size: 500);
        var far = Thing("Far", new(0, 0, 400));
        Tap(Middle);
        Assert.Equal((0, 1), (room.Taps, far.Taps));
        Assert.DoesNotContain(Physics.RaycastAll(Camera.ScreenRay(Middle, Size)), h => h.GameObject.Name == "Room");
    }

    [Fact]
    public void ARayFromInsideAMeshPassesOut()
    {
        var box = Scene.Root("Box");
        box.Mesh = Cube(100);
        box.Add(new MeshCollider());
        var far = Thing("Far", new(0, 0, 300));
        Tap(Middle);
        Assert.Equal(1, far.Taps);
        // In front of the camera, its near face at Z 100, the same mesh must be hit. This rules
        // out a collider that simply never answers.
        box.LocalPosition = new(0, 0, 150);
        Assert.Equal("Box", Physics.RaycastAll(Camera.ScreenRay(Middle, Size))[0].GameObject.Name);
    }

    [Fact]
    public void PressAndReleaseGoToOneHandler_TapOnlyWhenReleasedOverIt()
    {
        var left = Thing("Left", new(-30, 0, 100));
        var right = Thing("Right", new(30, 0, 100));
        var l = Camera.WorldToScreen(new(-30, 0, 100), Size);
        var r = Camera.WorldToScreen(new(30, 0, 100), Size);
        Tap(new(l.X, l.Y), new(r.X, r.Y));
        Assert.Equal((1, 1, 0), (left.Presses, left.Releases, left.Taps));
        Assert.Equal((0, 0, 0), (right.Presses, right.Releases, right.Taps));
        Tap(new(r.X, r.Y));
        Assert.Equal((1, 1, 1), (right.Presses, right.Releases, right.Taps));
    }

    [Fact]
    public void TheOwnerTakesTapsOnItsParts()
    {
        var owner = Thing("Owner", new(0, 0, 300));
        var part = Scene.Root("Part");
        part.LocalPosition = new(0, 0, 100);
        // Without Owner this box would stop the tap as a wall does: it stands nearer and has no
        // handler itself.
        part.Add(new BoxCollider { Size = new(20), Owner = owner.GameObject });
        Tap(Middle);
        Assert.Equal(1, owner.Taps);
    }

    [Fact]
    public void TenQuickClicksAreTenTaps()
    {
        var thing = Thing("Thing", new(0, 0, 100));
        // All twenty events are sent before a frame runs, so input that kept just the last state
        // per frame would lose clicks.
        for (int i = 0; i < 10; i++)
        {
            Host.Send(new InputEvent(InputKind.Down, Middle));
            Host.Send(new InputEvent(InputKind.Up, Middle));
        }
        Frame(20);
        Assert.Equal(10, thing.Taps);
    }

    static Mesh Cube(float size)
    {
        var batch = new Batch(new Material(new Surface(1, 1, (_, _) => default)));
        var faces = new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        foreach (var n in faces)
        {
            // u must not be parallel to n, or v would be zero and the face would collapse to a
            // line.
            var u = MathF.Abs(n.Y) > .5f ? Vector3.UnitX : Vector3.UnitY;
            // For n = X, u is Y and v is Z. As u × v gives n again, both triangles wind the same
            // way around the outward normal.
            var v = Vector3.Cross(n, u);
            int first = batch.Vertices.Count;
            foreach (var (a, b) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
                batch.Vertices.Add(new Vertex { Position = (n + u * a + v * b) * size / 2, Normal = n });
            batch.Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }
        var mesh = new Mesh();
        mesh.Batches.Add(batch);
        return mesh;
    }
}
