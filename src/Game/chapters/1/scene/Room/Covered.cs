using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// Keeps a thing inside a box out of reach of taps while the box's sliding cover still lies over it, so that
/// nothing can be taken through the cover from any angle.
/// </summary>
sealed class Covered(GameObject cover, float openFrom) : Component
{
    protected override void LateUpdate() => Apply();

    protected override void OnEnable() => Apply();

    void Apply()
    {
        bool shut = cover.ActiveInHierarchy && cover.LocalPosition.Z < openFrom;
        foreach (var c in GameObject.GetAll<Collider>()) c.IgnoreRaycast = shut;
    }
}
