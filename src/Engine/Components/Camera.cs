using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Components;

/// <summary>A viewpoint. The main camera is the one the window shows; others may draw into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 50;
    public float Near = 2, Far = 6000;
    /// <summary>Set when this camera draws into a texture instead of the window.</summary>
    public RenderTexture? Target;
    public static Camera? Main;

    /// <summary>View from the object's pose: it looks along its +Z.</summary>
    public Matrix4x4 View => Matrix4x4.Invert(Matrix4x4.CreateFromQuaternion(GameObject.Rotation) * Matrix4x4.CreateTranslation(GameObject.Position), out var v) ? v : Matrix4x4.Identity;

    /// <summary>The shape the game is framed for. On a narrower window the view keeps its width, so nothing to tap falls off the side.</summary>
    public const float FramedAspect = 16 / 9f;

    /// <summary>The vertical field of view actually shown on a window of this shape, in degrees.</summary>
    public float ShownFieldOfView(float aspect) => aspect >= FramedAspect || aspect <= 0 ? FieldOfView
        : 2 * MathF.Atan(MathF.Tan(FieldOfView * MathF.PI / 360) * FramedAspect / aspect) * 180 / MathF.PI;

    public Matrix4x4 Projection(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(ShownFieldOfView(aspect) * MathF.PI / 180, aspect, Near, Far);

    /// <summary>The world ray through a point of the screen, in pixels from the bottom left.</summary>
    public Ray ScreenRay(Vector2 pixel, Vector2 screen)
    {
        float aspect = screen.X / screen.Y;
        float tan = MathF.Tan(ShownFieldOfView(aspect) * MathF.PI / 360);
        var ndc = new Vector2(pixel.X / screen.X * 2 - 1, pixel.Y / screen.Y * 2 - 1);
        var local = Vector3.Normalize(new Vector3(ndc.X * tan * aspect, ndc.Y * tan, 1));
        return new Ray(GameObject.Position, Vector3.Normalize(Vector3.Transform(local, GameObject.Rotation)));
    }

    /// <summary>Where a world point lands on the screen, in pixels from the bottom left; Z is the distance ahead.</summary>
    public Vector3 WorldToScreen(Vector3 world, Vector2 screen)
    {
        var p = Vector3.Transform(world, View);
        float aspect = screen.X / screen.Y, tan = MathF.Tan(ShownFieldOfView(aspect) * MathF.PI / 360);
        if (p.Z <= 1e-4f) return new(-1, -1, p.Z);
        return new((p.X / (p.Z * tan * aspect) + 1) / 2 * screen.X, (p.Y / (p.Z * tan) + 1) / 2 * screen.Y, p.Z);
    }
}

/// <summary>A picture a camera draws into, shown by materials that use it.</summary>
public sealed class RenderTexture(int width, int height)
{
    public readonly int Width = width, Height = height;
    /// <summary>Bumped whenever the camera should draw again.</summary>
    public int Version;
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>
    /// Where the line of the ray enters and leaves the box, in lengths of its direction; false when it misses the
    /// box or the box lies wholly behind its start.
    /// </summary>
    public bool Through(Vector3 min, Vector3 max, out float near, out float far)
    {
        near = float.NegativeInfinity;
        far = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = Origin[axis], d = Direction[axis], lo = min[axis], hi = max[axis];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < lo || o > hi) return false;
                continue;
            }
            float t0 = (lo - o) / d, t1 = (hi - o) / d;
            if (t0 > t1) (t0, t1) = (t1, t0);
            near = MathF.Max(near, t0);
            far = MathF.Min(far, t1);
            if (near > far) return false;
        }
        return far > 0;
    }
}
