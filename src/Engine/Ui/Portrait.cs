using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Ui;

/// <summary>
/// A picture of its object's own model for a button: the renderer draws the model alone when the scene joins, lit by
/// the lamps nearest to it, on a clear ground. Without a renderer the picture stays clear.
/// </summary>
public sealed class Portrait : Component
{
    /// <summary>Width and height in pixels.</summary>
    public int Size = 136;
    uint[]? pixels;
    Picture? picture;

    public bool Drawn => pixels != null;

    /// <summary>The latest picture, premultiplied RGBA with rows from the top, as canvas pictures are.</summary>
    public Picture Picture => picture ??= new Picture("portrait " + Name, Size, Size, () => pixels ?? new uint[Size * Size]);

    /// <summary>Called by the renderer with the drawn pixels; a new picture replaces the old one.</summary>
    public void Take(uint[] drawn)
    {
        if (drawn.Length != Size * Size) throw new ArgumentException("a portrait is Size x Size pixels");
        pixels = drawn;
        picture = null;
    }
}
