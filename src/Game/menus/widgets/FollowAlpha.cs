using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Game.Menus.Widgets;

/// <summary>
/// Keeps a button's plate as see-through as its label. The screens fade the labels; alpha is not inherited,
/// so without this the plates would stand there empty.
/// </summary>
public sealed class FollowAlpha : Component
{
    public required UiElement Leader;

    protected override void OnEnable() => Apply();

    protected override void LateUpdate() => Apply();

    void Apply()
    {
        foreach (var e in GameObject.GetAll<UiElement>()) e.Alpha = Leader.Alpha;
    }
}
