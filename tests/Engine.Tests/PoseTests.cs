/*
 * Compares the several ways an object reports its pose: position, direction vectors, rotation and
 * world matrix. Most cases start from Nested, whose turned parent makes local and world frames
 * differ, so a mix-up between them gives a wrong direction. The objects need no scene or frame, as
 * poses are read straight after they are set.
 */
using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Tests;

/// <summary>World rotations, directions and matrices must tell the same story under a turned parent.</summary>
public sealed class PoseTests
{
    /// <summary>
    /// The parent's quarter turn carries the child's local (0, 0, 20) to +X, so the child stands at
    /// (30, 0, 5) in the world.
    /// </summary>
    static GameObject Nested()
    {
        var parent = new GameObject("Parent") { LocalPosition = new(10, 0, 5), LocalEulerAngles = new(0, 90, 0) };
        return new GameObject("Child", parent) { LocalPosition = new(0, 0, 20), LocalEulerAngles = new(30, 0, 0) };
    }

    static void Same(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void RotationMatchesTheWorldMatrix()
    {
        var child = Nested();
        Same(Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, child.WorldMatrix)), child.Forward);
        Same(Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, child.WorldMatrix)), child.Up);
        // Turned right a quarter, then pitched down 30 degrees: looking along +X and down.
        Same(new Vector3(MathF.Cos(MathF.PI / 6), -.5f, 0), child.Forward);
    }

    [Fact]
    public void SettingTheWorldRotationUnderATurnedParentSticks()
    {
        var child = Nested();
        var wanted = Euler.To(10, 200, 5);
        // The setter takes a world rotation, so the parent's 90 degrees must be taken out of what
        // is stored locally. Reading back through both Forward and the matrix shows that they
        // agree.
        child.Rotation = wanted;
        Same(Vector3.Transform(Vector3.UnitZ, wanted), child.Forward);
        Same(Vector3.Transform(Vector3.UnitZ, wanted), Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, child.WorldMatrix)));
    }

    [Fact]
    public void LookAtUnderATurnedParentFacesTheTarget()
    {
        var child = Nested();
        var target = new Vector3(-50, 40, 80);
        child.LookAt(target);
        Same(Vector3.Normalize(target - child.Position), child.Forward);
    }

    [Fact]
    public void RotateAroundTurnsAboutTheWorldAxis()
    {
        var o = new GameObject("Door") { LocalPosition = new(10, 0, 0), LocalEulerAngles = new(30, 0, 0) };
        var forward = o.Forward;
        o.RotateAround(default, Vector3.UnitY, 90);
        // A quarter turn about +Y takes +X to -Z, so (10, 0, 0) goes to (0, 0, -10). The object's
        // own pitch must turn with it.
        Same(new Vector3(0, 0, -10), o.Position);
        Same(Vector3.Transform(forward, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2)), o.Forward);
    }

    [Fact]
    public void KeepingTheWorldPoseWhenReparented()
    {
        var child = Nested();
        // The pose is read before the move. The new parent is shifted, turned and scaled by 2, so
        // the local position has to change for the world one to hold.
        var (position, forward) = (child.Position, child.Forward);
        var other = new GameObject("Other") { LocalPosition = new(-5, 3, 1), LocalEulerAngles = new(0, 45, 20), LocalScale = new(2) };
        child.SetParent(other, keepWorldPose: true);
        Same(position, child.Position);
        Same(forward, child.Forward);
    }
}
