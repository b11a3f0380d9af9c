using System.Numerics;

namespace Brennix.Engine.SceneGraph;

/// <summary>
/// Poses. Left-handed, +Y up, +Z forward; row vectors, so a world matrix is local × parent.
/// Euler angles apply Z, then X, then Y and read back in 0..360 degrees.
/// </summary>
public sealed partial class GameObject
{
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; Touch(); } }
    public Quaternion LocalRotation { get => localRotation; set { localRotation = Quaternion.Normalize(value); Touch(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; Touch(); } }

    public Vector3 LocalEulerAngles { get => Euler.From(localRotation); set => LocalRotation = Euler.To(value); }
    public Vector3 EulerAngles { get => Euler.From(Rotation); set => Rotation = Euler.To(value); }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Vector3.Transform(localPosition, Parent.WorldMatrix);
        set
        {
            if (Parent == null) LocalPosition = value;
            else if (Matrix4x4.Invert(Parent.WorldMatrix, out var inverse)) LocalPosition = Vector3.Transform(value, inverse);
        }
    }

    public Quaternion Rotation
    {
        // Quaternion products apply the right-hand factor first: the local turn, then the parent's.
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    /// <summary>Turns the object so its +Z points at <paramref name="target"/>, keeping +Y as near to <paramref name="up"/> as it can.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var forward = target - Position;
        if (forward.LengthSquared() < 1e-12f) return;
        Rotation = Euler.Look(Vector3.Normalize(forward), up ?? Vector3.UnitY);
    }

    /// <summary>Turns the object about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : world;
}
