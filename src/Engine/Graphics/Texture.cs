using System.Numerics;

namespace Brennix.Engine.Graphics;

/// <summary>
/// A picture whose pixels can be read and written: colours as shown (0..1) with alpha, rows from the bottom, like
/// texture coordinates. <see cref="Apply"/> tells the renderer to take it up again.
/// </summary>
public sealed class Texture
{
    public readonly int Width, Height;
    readonly Vector4[] pixels;

    public Texture(int width, int height, Vector4 fill = default)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        (Width, Height) = (width, height);
        pixels = new Vector4[width * height];
        Array.Fill(pixels, fill);
    }

    /// <summary>Bumped by <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    public Vector4 GetPixel(int x, int y) => pixels[Index(x, y)];

    public void SetPixel(int x, int y, Vector4 color) => pixels[Index(x, y)] = color;

    /// <summary>The pixel a texture coordinate falls in; coordinates outside 0..1 repeat, as the picture tiles.</summary>
    public (int X, int Y) PixelAt(Vector2 uv) => (Wrap((int)MathF.Floor(uv.X * Width), Width), Wrap((int)MathF.Floor(uv.Y * Height), Height));

    public void Apply() => Version++;

    int Index(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) is off a {Width} x {Height} picture");
        return y * Width + x;
    }

    static int Wrap(int i, int n) => (i % n + n) % n;
}
