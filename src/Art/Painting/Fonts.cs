using SkiaSharp;

namespace Brennix.Art.Painting;

/// <summary>The game's typefaces, carried inside the assembly: no system fonts are ever used.</summary>
public static class Fonts
{
    static readonly Lazy<SKTypeface> regular = Load("Regular"), bold = Load("Bold"), italic = Load("Italic"), semiBold = Load("SemiBold");

    public static SKTypeface Regular => regular.Value;
    public static SKTypeface Bold => bold.Value;
    public static SKTypeface Italic => italic.Value;
    public static SKTypeface SemiBold => semiBold.Value;

    /// <summary>A font of a face at a size in pixels, with optional horizontal squeeze.</summary>
    public static SKFont Font(SKTypeface face, float size, float scaleX = 1) => new(face, size, scaleX) { Edging = SKFontEdging.Antialias, Subpixel = true };

    static Lazy<SKTypeface> Load(string name) => new(() =>
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{name}.ttf")
            ?? throw new InvalidOperationException($"The font OpenSans-{name} is not embedded.");
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        // The typeface keeps reading its data, so it gets a copy of its own rather than the resource stream.
        return SKTypeface.FromData(SKData.CreateCopy(copy.ToArray())) ?? throw new InvalidOperationException($"The font OpenSans-{name} cannot be read.");
    });
}
