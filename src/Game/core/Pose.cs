using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game;

/// <summary>
/// World rotations composed local first, then each parent outward, so a camera or part placed inside a
/// turned room faces where the room's frame says. Turns about world axes likewise.
/// </summary>
public static class Pose
{
    public static Quaternion WorldRotation(GameObject go)
    {
        var q = go.LocalRotation;
        for (var p = go.Parent; p != null; p = p.Parent) q = Quaternion.Concatenate(q, p.LocalRotation);
        return q;
    }

    public static void SetWorldRotation(GameObject go, Quaternion world)
    {
        var parent = go.Parent == null ? Quaternion.Identity : WorldRotation(go.Parent);
        go.LocalRotation = Quaternion.Concatenate(world, Quaternion.Inverse(parent));
    }

    public static Vector3 Forward(GameObject go) => Vector3.Transform(Vector3.UnitZ, WorldRotation(go));

    /// <summary>Turns the object, position and orientation, about a world axis through a world point.</summary>
    public static void RotateAround(GameObject go, Vector3 point, Vector3 axis, float degrees)
    {
        if (axis.LengthSquared() < 1e-12f || degrees == 0) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180);
        go.Position = point + Vector3.Transform(go.Position - point, turn);
        SetWorldRotation(go, Quaternion.Concatenate(WorldRotation(go), turn));
    }

    /// <summary>Turns the object's +Z to the target, keeping the world's up; nothing when the target is where it stands.</summary>
    public static void LookAt(GameObject go, Vector3 target)
    {
        var forward = target - go.Position;
        if (forward.LengthSquared() < 1e-8f) return;
        SetWorldRotation(go, Euler.Look(Vector3.Normalize(forward), Vector3.UnitY));
    }
}
