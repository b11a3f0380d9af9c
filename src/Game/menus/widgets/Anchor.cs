using System.Numerics;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Game.Menus.Widgets;

/// <summary>
/// Holds an element to an edge or corner of its canvas as the window is widened or heightened:
/// <see cref="Edge"/> (-1..1 on each axis, (-1, 1) the top-left corner) plus <see cref="Offset"/> in canvas units.
/// With <see cref="Stretch"/> the element also covers the whole canvas (before its own scale, which may zoom it further).
/// </summary>
public sealed class Anchor : Component
{
    public Vector2 Edge, Offset;
    public bool Stretch;

    protected override void OnEnable() => Apply();

    protected override void LateUpdate() => Apply();

    public void Apply()
    {
        var half = Canvas.Size(Screen.Size) / 2;
        var at = Edge * half + Offset;
        GameObject.LocalPosition = new Vector3(at, GameObject.LocalPosition.Z);
        if (Stretch)
            foreach (var e in GameObject.GetAll<UiElement>()) e.Size = half * 2 * 1.02f;
    }
}
