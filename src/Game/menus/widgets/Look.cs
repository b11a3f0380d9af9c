using System.Numerics;

namespace Brennix.Game.Menus.Widgets;

/// <summary>The colours every screen shares.</summary>
public static class Look
{
    /// <summary>Warm white for text and icons.</summary>
    public static readonly Vector3 Ink = Rgb(0xf3e6d0);
    /// <summary>The ember light of a button under the pointer, and of what matters on a screen.</summary>
    public static readonly Vector3 Ember = Rgb(0xffb25a);
    public static readonly Vector3 Brass = Rgb(0xc9a36e);
    /// <summary>Quieter text: notices and small print.</summary>
    public static readonly Vector3 Dim = Rgb(0xa89c8e);

    public static Vector3 Rgb(uint rgb) => new Vector3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) / 255f;
}
