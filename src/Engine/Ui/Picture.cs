namespace Brennix.Engine.Ui;

/// <summary>A flat image recipe for canvases (icons, card art, the title lettering): RGBA, premultiplied, rows from the top.</summary>
public sealed class Picture(string name, int width, int height, Func<uint[]> paint)
{
    public readonly string Name = name;
    public readonly int Width = width, Height = height;
    readonly Lazy<uint[]> pixels = new(paint);

    public uint[] Pixels => pixels.Value;
}
