using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Engine.Input;

/// <summary>Routes presses: canvases first, from the top; then the scene under the pointer.</summary>
public static class Taps
{
    static UiButton? pressedButton;
    static bool pressedUi;
    static (ITappable Handler, Component Component)? pressedScene;
    /// <summary>The last press's ray hits, for the playtest tool's reports.</summary>
    public static List<RaycastHit> LastHits { get; private set; } = [];

    public static void Reset() => (pressedButton, pressedUi, pressedScene) = (null, false, null);

    internal static void Down(Vector2 pixel)
    {
        var element = UiAt(pixel);
        if (element != null)
        {
            pressedUi = true;
            pressedButton = element as UiButton;
            if (pressedButton != null) pressedButton.Pressed = true;
            return;
        }
        pressedScene = SceneAt(pixel);
        if (pressedScene is { } p) World.Current.Guard(p.Component, p.Handler.OnPress);
    }

    internal static void Up(Vector2 pixel)
    {
        if (pressedUi)
        {
            var button = pressedButton;
            pressedUi = false;
            pressedButton = null;
            if (button == null) return;
            button.Pressed = false;
            if (UiAt(pixel) == button && button.IsActiveAndEnabled) World.Current.Guard(button, button.Click);
            return;
        }
        if (pressedScene is not { } pressed) return;
        pressedScene = null;
        World.Current.Guard(pressed.Component, pressed.Handler.OnRelease);
        if (SceneAt(pixel) is { } now && now.Handler == pressed.Handler && pressed.Component.IsActiveAndEnabled)
            World.Current.Guard(pressed.Component, pressed.Handler.OnTap);
    }

    internal static void Hover(Vector2 pixel)
    {
        var over = UiAt(pixel) as UiButton;
        // Hidden buttons too: one left lit as its canvas went would come back lit, with the pointer long gone.
        foreach (var b in World.Current.All().SelectMany(o => o.GetAll<UiButton>())) b.Hovered = b == over;
    }

    /// <summary>The frontmost element that catches presses under a window pixel.</summary>
    public static UiElement? UiAt(Vector2 pixel)
    {
        var point = Canvas.FromScreen(pixel, Screen.Size);
        UiElement? best = null;
        int bestOrder = int.MinValue, bestIndex = -1, index = 0;
        foreach (var e in DrawOrder())
        {
            index++;
            if (!e.CatchesPresses || e.Alpha <= 0.01f && e is not UiButton || !e.Contains(point)) continue;
            int order = e.Canvas?.Order ?? 0;
            if (order > bestOrder || order == bestOrder && index > bestIndex) (best, bestOrder, bestIndex) = (e, order, index);
        }
        return best;
    }

    /// <summary>Active elements in the order they are drawn: canvases by order, then depth first.</summary>
    public static IEnumerable<UiElement> DrawOrder() =>
        World.Current.All().Where(o => o.ActiveInHierarchy && o.Get<Canvas>() != null)
            .OrderBy(o => o.Get<Canvas>()!.Order)
            .SelectMany(o => o.Subtree())
            .Where(o => o.ActiveInHierarchy)
            .SelectMany(o => o.GetAll<UiElement>())
            .Where(e => e.Enabled);

    /// <summary>The handler a press at this pixel would reach, and every hit of its ray.</summary>
    public static (ITappable Handler, Component Component)? SceneAt(Vector2 pixel)
    {
        if (Camera.Main is not { } camera || !camera.IsActiveAndEnabled) return null;
        LastHits = Physics.RaycastAll(camera.ScreenRay(pixel, Screen.Size));
        if (LastHits.Count == 0) return null;
        var hit = LastHits[0];
        for (var o = hit.Collider.Owner ?? hit.GameObject; o != null; o = o.Parent)
            foreach (var c in o.Components)
                if (c is ITappable t && c.Enabled) return (t, c);
        return null;
    }

    static IEnumerable<T> Live<T>() where T : Component =>
        World.Current.All().Where(o => o.ActiveInHierarchy).SelectMany(o => o.GetAll<T>());
}
