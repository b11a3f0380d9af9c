using System.Reflection;
using Brennix.Engine.Ui;
using SkiaSharp;

namespace Brennix.Game.Menus.Icons;

/// <summary>Paints canvas pictures with Skia: the recipe runs the first time a renderer asks for the pixels.</summary>
public static class Painter
{
    /// <summary>
    /// A picture of <paramref name="width"/> x <paramref name="height"/> pixels. The drawing is given a canvas scaled so
    /// that it can work in <paramref name="units"/> (the element's size in canvas units), whatever the resolution.
    /// </summary>
    public static Picture Paint(string name, int width, int height, float unitsWide, Action<SKCanvas> draw) =>
        new(name, width, height, () =>
        {
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(width / unitsWide);
                draw(canvas);
            }
            var pixels = new uint[width * height];
            System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(pixels);
            return pixels;
        });

    /// <summary>Pictures are painted at twice their size in canvas units, so they stay crisp on a large window.</summary>
    public const int Density = 2;

    public static Picture Paint(string name, float unitsWide, float unitsHigh, Action<SKCanvas> draw) =>
        Paint(name, (int)MathF.Ceiling(unitsWide * Density), (int)MathF.Ceiling(unitsHigh * Density), unitsWide, draw);

    static readonly Dictionary<string, SKTypeface> faces = [];

    /// <summary>One of the game's embedded typefaces, such as "OpenSans-Bold.ttf".</summary>
    public static SKTypeface Face(string file)
    {
        lock (faces)
        {
            if (faces.TryGetValue(file, out var face)) return face;
            foreach (var assembly in new[] { typeof(Painter).Assembly, Assembly.Load("Brennix.Art") })
                if (assembly.GetManifestResourceStream(file) is { } stream)
                {
                    using (stream) face = SKTypeface.FromStream(stream);
                    return faces[file] = face;
                }
            throw new FileNotFoundException("typeface not embedded: " + file);
        }
    }

    public static SKColor Rgb(uint rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);
}
