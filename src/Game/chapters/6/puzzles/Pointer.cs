using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Input;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>Where the pointer's ray meets a flat board, for the boards that care where on them a tap lands.</summary>
static class PointerOn
{
    /// <summary>The first point on the ray that lies on an object of this name; the origin when none.</summary>
    public static Vector3 HitPoint(string name)
    {
        var camera = MoveCamera.MainCamera();
        if (camera == null) return Vector3.Zero;
        foreach (var hit in Physics.RaycastAll(camera.ScreenRay(Pointer.Position, Screen.Size), FindClicked.Reach))
            if (hit.GameObject.Name == name) return hit.Point;
        return Vector3.Zero;
    }
}
