using static Brennix.Game.GameUtils;

namespace Brennix.Game.Menus;

/// <summary>The modal question: a screen asks with a callback and gets back the index of the button pressed.</summary>
public sealed class ControllerConfirm : ScreenController
{
    public delegate void ConfirmCallback(int result);

    public ConfirmCallback? resultCallback;
    bool bound;

    protected override void OnEnable()
    {
        if (bound) return;
        bound = true;
        foreach (var (name, index) in Layout.ConfirmLayout.Buttons) Bind("Canvas Confirm/" + name, () => ButtonPressed(index));
    }

    protected override void Start() => Show(Go("Canvas Confirm"), false);

    /// <summary>Shows the dialog; a later request replaces this one.</summary>
    public void Confirm(ConfirmCallback callback)
    {
        resultCallback = callback;
        Show(Go("Canvas Confirm"), true);
    }

    /// <summary>The answer, passed on as it is. Each request is answered once.</summary>
    public void ButtonPressed(int index)
    {
        Utils.PlayEffect("Common Sounds/Click");
        Show(Go("Canvas Confirm"), false);
        var callback = resultCallback;
        resultCallback = null;
        callback?.Invoke(index);
    }
}
