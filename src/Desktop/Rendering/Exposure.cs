using Silk.NET.OpenGL;

namespace Brennix.Desktop.Rendering;

/// <summary>The targets one picture size needs: the lit scene, its glow chain and haze, and the developed picture.</summary>
sealed class Exposure
{
    const InternalFormat Hdr = InternalFormat.Rgba16f;
    public readonly int Width, Height;
    public readonly Target Scene, Haze, Glow, Picture;
    public readonly Target[] Down, Up;

    public Exposure(int width, int height)
    {
        (Width, Height) = (Math.Max(width, 32), Math.Max(height, 32));
        (Scene, Picture) = (new(Width, Height, Hdr, depth: true), new(Width, Height, InternalFormat.Rgba8));
        (Haze, Glow) = (new(Width / 4, Height / 4, Hdr), new(Width / 4, Height / 4, Hdr));
        Down = [.. Enumerable.Range(2, 5).Select(i => new Target(Math.Max(Width >> i, 1), Math.Max(Height >> i, 1), Hdr))];
        Up = [.. Enumerable.Range(2, 5).Select(i => new Target(Math.Max(Width >> i, 1), Math.Max(Height >> i, 1), Hdr))];
    }

    public void Delete()
    {
        foreach (var t in new[] { Scene, Haze, Glow, Picture }.Concat(Down).Concat(Up)) t.Delete();
    }
}
