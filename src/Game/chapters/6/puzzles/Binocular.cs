using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>Looking through the binocular: the round vignette, a zoomed viewpoint and a slow, steady drag.</summary>
static class Binocular
{
    public const float DragSpeed = 15;

    public static bool Held => Inventory.IsSelected("Binocular");

    public static void View(string zoomed)
    {
        Utils.FindGo("Binocular Vignette")?.SetActive(true);
        MoveCamera.Start(zoomed, 0.5f, null, false);
        OrbitCamera.SetOrbitSpeed(DragSpeed);
    }
}

/// <summary>
/// Holds the binocular's mask against the eye: each frame, just past the camera's near plane and square to it, and
/// sized so that its two round holes fill most of the picture's height while its black still reaches past every edge,
/// whatever the view's field and the window's shape.
/// </summary>
public sealed class Eyepiece(float width, float height, float holesHeight) : Component
{
    /// <summary>How far in front of the eye the mask hangs, in near-plane distances.</summary>
    const float Reach = 2;

    protected override void LateUpdate()
    {
        if (MoveCamera.MainCamera() is not { } camera) return;
        var eye = camera.GameObject;
        float distance = camera.Near * Reach;
        var screen = Screen.Size;
        float aspect = screen.Y > 0 ? screen.X / screen.Y : Camera.FramedAspect;
        float tall = 2 * distance * MathF.Tan(camera.ShownFieldOfView(aspect) * MathF.PI / 360);
        float scale = MathF.Max(.9f * tall / holesHeight, 1.05f * MathF.Max(tall / height, tall * aspect / width));
        GameObject.Rotation = eye.Rotation;
        GameObject.Position = eye.Position + Vector3.Transform(new Vector3(0, 0, distance), eye.Rotation);
        GameObject.LocalScale = new Vector3(scale, scale, 1);
    }
}
