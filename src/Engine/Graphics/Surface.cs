using System.Numerics;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Engine.Graphics;

/// <summary>Linear colour, and height in texels.</summary>
public readonly record struct Texel(Vector3 Color, float Height, float Roughness, float Metal = 0);

/// <summary>
/// A texture recipe. Only a renderer evaluates it, so a scene without a window builds at once.
/// Two RGBA8 maps: (square root of albedo, breakup noise) and (normal XY, roughness, metal).
/// The breakup noise turns smooth per-vertex grime into crisp stains and chips without a third fetch.
/// </summary>
public sealed class Surface(int width, int height, Func<float, float, Texel> paint)
{
    public readonly int Width = width, Height = height;
    /// <summary>The picture this surface shows, when it is one that can be read and written.</summary>
    public Texture? Image { get; private init; }
    readonly Lock painting = new();
    Maps? maps;
    int paintedVersion;

    public sealed record Maps(uint[] Albedo, uint[] Detail, Vector3 Mean);

    /// <summary>A flat surface that shows a picture; changes to it show once it is applied.</summary>
    public static Surface Of(Texture image, float roughness = .8f) => new(image.Width, image.Height, (u, v) =>
    {
        var (x, y) = image.PixelAt(new Vector2(u, v));
        var c = image.GetPixel(x, y);
        // Maps keep the square root of linear albedo, so a shown colour goes in squared.
        var shown = new Vector3(c.X, c.Y, c.Z);
        return new Texel(shown * shown, 0, roughness);
    })
    { Image = image };

    /// <summary>Changes with every change to <see cref="Image"/>, so a renderer knows to take the maps up again.</summary>
    public int Version => Image?.Version ?? 0;

    public Maps Evaluate()
    {
        lock (painting)
        {
            if (maps == null || paintedVersion != Version)
            {
                paintedVersion = Version;
                maps = Paint(Width, Height, paint);
            }
            return maps;
        }
    }

    static Maps Paint(int width, int height, Func<float, float, Texel> paint)
    {
        uint[] albedo = new uint[width * height], detail = new uint[width * height];
        var texels = new Texel[width * height];
        Parallel.For(0, height, y => { for (int x = 0; x < width; x++) texels[y * width + x] = paint((x + .5f) / width, (y + .5f) / height); });
        float At(int x, int y) => texels[(y + height) % height * width + (x + width) % width].Height;
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                var t = texels[y * width + x];
                var n = Vector3.Normalize(new(At(x - 1, y) - At(x + 1, y), At(x, y - 1) - At(x, y + 1), 2));
                float breakup = .5f + (Fractal(x / (float)width, y / (float)height, 7, 7, 99, 6, .7f) - .5f) * 1.9f;
                albedo[y * width + x] = Pack(new(Vector3.SquareRoot(Vector3.Max(t.Color, default)), breakup));
                detail[y * width + x] = Pack(new(n.X * .5f + .5f, n.Y * .5f + .5f, t.Roughness, t.Metal));
            }
        });
        Vector3 mean = default;
        foreach (var t in texels) mean += t.Color / texels.Length;
        return new(albedo, detail, mean);
    }

    static uint Pack(Vector4 c)
    {
        c = Vector4.Clamp(c, default, Vector4.One) * 255 + new Vector4(.5f);
        return (uint)c.X | (uint)c.Y << 8 | (uint)c.Z << 16 | (uint)c.W << 24;
    }
}
