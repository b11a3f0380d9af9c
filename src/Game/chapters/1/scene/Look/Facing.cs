using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>Turns a flame's quad about the vertical to face the camera, so it never shows its edge.</summary>
sealed class Facing : Component
{
    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera) return;
        var to = camera.GameObject.Position - GameObject.Position;
        to.Y = 0;
        if (to.LengthSquared() < 1e-6f) return;
        // The quad faces -Z, so its -Z goes toward the camera.
        GameObject.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-to.X, -to.Z));
    }
}
