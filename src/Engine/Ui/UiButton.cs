namespace Brennix.Engine.Ui;

/// <summary>A pressable picture. It has a hover and a pressed look, and acts on release over itself.</summary>
public sealed class UiButton : UiImage
{
    public Action? OnClick;
    public bool Interactable = true;
    public bool Hovered { get; internal set; }
    public bool Pressed { get; internal set; }

    public UiButton() => CatchesPresses = true;

    internal void Click()
    {
        if (Interactable) OnClick?.Invoke();
    }
}
