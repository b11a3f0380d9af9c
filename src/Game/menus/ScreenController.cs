using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Menus;

/// <summary>
/// What the screens share: a screen is live from its <c>Activate</c> to its <c>Deactivate</c>, and its buttons do
/// nothing outside that time, so a press while it fades out can neither open a second screen nor act behind
/// a screen that is already on its way out.
/// </summary>
public abstract class ScreenController : Component
{
    public bool Live { get; protected set; }

    protected static GameObject? Go(string path) => Utils.FindGo(path);

    protected static UiElement? Element(GameObject? o) => o?.Get<UiElement>();

    /// <summary>Ties a button of the screen to a handler.</summary>
    protected static void Bind(string path, Action handler)
    {
        if (Go(path)?.Get<UiButton>() is { } button) button.OnClick = handler;
    }

    protected static void Show(GameObject? o, bool shown) => o?.SetActive(shown);
}
