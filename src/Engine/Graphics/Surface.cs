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
    readonly Lock gate = new();
    Maps? maps;
    Vector3? mean;
    int paintedVersion;

    /// <summary>
    /// The maps at full size, each with its smaller levels down to one texel, and the average colour. A detail map
    /// that is the same everywhere, as on a flat picture, is that one texel alone.
    /// </summary>
    public sealed record Maps(uint[][] AlbedoLevels, uint[][] DetailLevels, Vector3 Mean)
    {
        public uint[] Albedo => AlbedoLevels[0];
        public uint[] Detail => DetailLevels[0];
        public bool FlatDetail => DetailLevels is [[_]];
        /// <summary>How many levels smaller than the colour the detail map starts.</summary>
        public int DetailShift => FlatDetail ? 0 : AlbedoLevels.Length - DetailLevels.Length;
    }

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

    /// <summary>The size of a level: halved, rounded down, never below one.</summary>
    public (int Width, int Height) LevelSize(int level) => (Math.Max(1, Width >> level), Math.Max(1, Height >> level));

    /// <summary>The painted maps, painted now if they are not held or the picture has changed since.</summary>
    public Maps Evaluate()
    {
        lock (gate)
        {
            if (maps == null || paintedVersion != Version)
            {
                paintedVersion = Version;
                maps = Paint(Width, Height, paint);
            }
            return maps;
        }
    }

    /// <summary>
    /// The average colour, which the light bake bounces: taken from the recipe, so it is known without painting the
    /// maps, and once known it stays. A small surface is looked at texel by texel; a larger one at
    /// <see cref="MeanSamples"/> points spread evenly and off any grid, so stripes, planks and tiles do not beat
    /// against the sampling.
    /// </summary>
    public Vector3 Mean
    {
        get
        {
            lock (gate) return mean ??= Width * Height <= MeanSamples ? Whole() : Scattered();
        }
    }

    public const int MeanSamples = 1024;

    Vector3 Whole()
    {
        Vector3 sum = default;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                sum += paint((x + .5f) / Width, (y + .5f) / Height).Color;
        return sum / (Width * Height);
    }

    Vector3 Scattered()
    {
        // The plane's counterpart of the golden ratio steps both ways at once and never repeats.
        const double StepU = 0.7548776662466927, StepV = 0.5698402909980532;
        Vector3 sum = default;
        for (int i = 0; i < MeanSamples; i++)
            sum += paint((float)((.5 + StepU * i) % 1), (float)((.5 + StepV * i) % 1)).Color;
        return sum / MeanSamples;
    }

    /// <summary>Whether the maps are held, painted and not yet released.</summary>
    public bool Painted => maps != null;

    /// <summary>
    /// Lets the maps go once the renderer has its own copy; the average colour stays. Asked for again, as when a
    /// chapter loads anew, they are painted again.
    /// </summary>
    public void Release()
    {
        lock (gate) maps = null;
    }

    static Maps Paint(int width, int height, Func<float, float, Texel> paint)
    {
        uint[] albedo = new uint[width * height], detail = new uint[width * height];
        var breakup = Breakup(width, height);
        // Only the heights wait for their neighbours; colour, roughness and metal go straight into the maps.
        var heights = new float[width * height];
        var rows = new Vector3[height];
        Parallel.For(0, height, y =>
        {
            Vector3 sum = default;
            for (int x = 0; x < width; x++)
            {
                var t = paint((x + .5f) / width, (y + .5f) / height);
                heights[y * width + x] = t.Height;
                sum += t.Color;
                albedo[y * width + x] = Pack(new(Vector3.SquareRoot(Vector3.Max(t.Color, default)), 0)) | (uint)breakup[y * width + x] << 24;
                detail[y * width + x] = Pack(new(0, 0, t.Roughness, t.Metal));
            }
            rows[y] = sum;
        });
        float At(int x, int y) => heights[(y + height) % height * width + (x + width) % width];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                var n = Vector3.Normalize(new(At(x - 1, y) - At(x + 1, y), At(x, y - 1) - At(x, y + 1), 2));
                detail[y * width + x] |= Pack(new(n.X * .5f + .5f, n.Y * .5f + .5f, 0, 0));
            }
        });
        Vector3 mean = default;
        foreach (var row in rows) mean += row;
        // A picture, or any surface without relief of one finish, would otherwise hold as many detail texels as colour.
        uint[][] details = detail.AsSpan().IndexOfAnyExcept(detail[0]) < 0 ? [[detail[0]]] : Levels(detail, width, height);
        if (details.Length > 1 && Math.Min(width, height) >= HalfDetailFrom) details = details[1..];
        return new(Levels(albedo, width, height), details, mean / (width * height));
    }

    /// <summary>
    /// From this size on a side, a map's relief and finish are held at half its size: these are the large sheets of
    /// the materials, whose grain the bake's light and the colour carry at the scale they are seen from.
    /// </summary>
    public const int HalfDetailFrom = 1024;

    static readonly System.Collections.Concurrent.ConcurrentDictionary<(int, int), Lazy<byte[]>> breakups = new();

    /// <summary>
    /// The breakup noise of a map of this size. It knows nothing of the surface, so every map of one size shares it,
    /// made once; it is a third of the painting otherwise.
    /// </summary>
    static byte[] Breakup(int width, int height) => breakups.GetOrAdd((width, height), _ => new(() =>
    {
        var noise = new byte[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                float breakup = .5f + (Fractal(x / (float)width, y / (float)height, 7, 7, 99, 6, .7f) - .5f) * 1.9f;
                noise[y * width + x] = (byte)(Math.Clamp(breakup, 0, 1) * 255 + .5f);
            }
        });
        return noise;
    })).Value;

    /// <summary>
    /// The level and every smaller one, each texel the plain average of the two by two beneath it, as the graphics
    /// card would make them; made here, on all cores, so the card only copies them.
    /// </summary>
    static uint[][] Levels(uint[] top, int width, int height)
    {
        var levels = new List<uint[]> { top };
        while (width > 1 || height > 1)
        {
            int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2), above = width, aboveHeight = height;
            var from = levels[^1];
            var level = new uint[w * h];
            Parallel.For(0, h, y =>
            {
                int y0 = Math.Min(2 * y, aboveHeight - 1) * above, y1 = Math.Min(2 * y + 1, aboveHeight - 1) * above;
                for (int x = 0; x < w; x++)
                {
                    int x0 = Math.Min(2 * x, above - 1), x1 = Math.Min(2 * x + 1, above - 1);
                    uint a = from[y0 + x0], b = from[y0 + x1], c = from[y1 + x0], d = from[y1 + x1], mixed = 0;
                    for (int shift = 0; shift < 32; shift += 8)
                        mixed |= ((a >> shift & 255) + (b >> shift & 255) + (c >> shift & 255) + (d >> shift & 255) + 2) / 4 << shift;
                    level[y * w + x] = mixed;
                }
            });
            levels.Add(level);
            (width, height) = (w, h);
        }
        return [.. levels];
    }

    static uint Pack(Vector4 c)
    {
        c = Vector4.Clamp(c, default, Vector4.One) * 255 + new Vector4(.5f);
        return (uint)c.X | (uint)c.Y << 8 | (uint)c.Z << 16 | (uint)c.W << 24;
    }
}
