using System.Numerics;
using static System.MathF;

namespace Brennix.Engine.SceneGraph;

/// <summary>Degrees about X (pitch), Y (yaw) and Z (roll), applied Z, then X, then Y.</summary>
public static class Euler
{
    const float Degrees = 180 / PI;

    public static Quaternion To(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y / Degrees, degrees.X / Degrees, degrees.Z / Degrees);

    public static Quaternion To(float x, float y, float z) => To(new Vector3(x, y, z));

    /// <summary>Reads angles back, each in 0..360.</summary>
    public static Vector3 From(Quaternion q)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, q);
        var right = Vector3.Transform(Vector3.UnitX, q);
        var up = Vector3.Transform(Vector3.UnitY, q);
        float pitch = Asin(Math.Clamp(-forward.Y, -1, 1));
        float yaw, roll;
        if (Abs(forward.Y) < 0.9999f)
        {
            yaw = Atan2(forward.X, forward.Z);
            roll = Atan2(right.Y, up.Y);
        }
        else
        {
            // Looking straight up or down: yaw and roll are one turn; keep it all in yaw.
            yaw = Atan2(-right.Z, right.X);
            roll = 0;
        }
        return new(Wrap(pitch * Degrees), Wrap(yaw * Degrees), Wrap(roll * Degrees));
    }

    public static float Wrap(float degrees)
    {
        degrees %= 360;
        if (degrees < 0) degrees += 360;
        return degrees >= 359.9995f ? 0 : degrees;
    }

    /// <summary>The rotation whose +Z is <paramref name="forward"/> and whose +Y leans to <paramref name="up"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-10f) right = Vector3.Cross(Vector3.UnitX, forward);
        right = Vector3.Normalize(right);
        var trueUp = Vector3.Cross(forward, right);
        var m = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            trueUp.X, trueUp.Y, trueUp.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
