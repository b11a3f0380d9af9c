using System.Numerics;

namespace Brennix.Engine.Ui;

public enum TextAlign { Left, Center, Right }

/// <summary>
/// Text in the rectangle, wrapped to its width. Colour tags such as &lt;color=#ffcc00&gt;…&lt;/color&gt;
/// and &lt;b&gt;…&lt;/b&gt; are drawn, not shown.
/// </summary>
public sealed class UiText : UiElement
{
    public string Text = "";
    public float FontSize = 28;
    public Vector3 Color = Vector3.One;
    public TextAlign Align = TextAlign.Center;
    public bool Bold, Wrap = true, Shadow = true;
    /// <summary>A dark band behind the lines, fading with them: a caption that must read over any part of the scene.</summary>
    public bool Backing;
    /// <summary>Vertical placement inside the rectangle: 0 bottom, 0.5 middle, 1 top.</summary>
    public float VerticalAlign = .5f;
}
