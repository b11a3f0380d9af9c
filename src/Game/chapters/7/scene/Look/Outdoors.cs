using System.Numerics;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Art.Painting.Print;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Game.Chapters.Seven.Scenery;

/// <summary>
/// The day outside, painted: an afternoon sky of soft blue going warm and hazy toward the ground, a few slow clouds,
/// and beyond the porch the country the tower stands in: blue ridges far off, nearer wooded hills, and a field of
/// ripe grass in the sun. Bright enough to read as daylight, held in its colours so it stays a picture.
/// </summary>
static class Outdoors
{
    /// <summary>
    /// The day seen through a window: the horizon at eye height, blue ridges on it, and below them the nearer
    /// country, dark hedgerows across fields of ripe grass.
    /// </summary>
    public static Surface Sky() => Shown(new Print(256, 640, new SKColor(0xFFB8CCE0), c =>
    {
        var box = new SKRect(0, 0, 256, 640);
        const float horizon = .7f;
        Heaven(c, box, horizon, 5, [0xFF4E78B2, 0xFF86A8CE, 0xFFD4DADA]);
        Ridges(c, box, horizon, [(0x98A8BC, .07f, 91), (0x7A8CA0, .045f, 93), (0x5E7050, .025f, 89)]);
        float h = box.Height * horizon;
        using var field = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, h), new(0, box.Bottom), [new(0xFF9C8C58), new(0xFFB4A068)], SKShaderTileMode.Clamp) };
        c.DrawRect(0, h, box.Width, box.Height - h, field);
        using var hedge = Ink(0x3A4830);
        using var lit = Ink(0x5E6E40);
        hedge.MaskFilter = lit.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
        foreach (var (row, size, seed) in new[] { (.02f, 4f, 0), (.09f, 7f, 1), (.2f, 12f, 2) })
            for (int i = 0; i < 36; i++)
            {
                // Crowns bunched here and gapped there, some standing taller, as a hedgerow grows.
                float x = Hash(i, seed, 78) * (box.Width + 20) - 10, r = size * (.6f + Hash(i, seed, 79) * .8f), y = h + box.Height * row + (Hash(i, seed, 80) - .5f) * size * .6f;
                c.DrawCircle(x, y - r * .4f, r, hedge);
                c.DrawCircle(x - r * .25f, y - r * .6f, r * .65f, lit);
            }
    }));

    /// <summary>
    /// The sky all round the view from the porch, wider than it is high: the horizon low, the sun's warmth on the
    /// west side (the right, as one looks out), a field of soft clouds.
    /// </summary>
    public static Surface Panorama() => Shown(new Print(2048, 512, new SKColor(0xFFE2DED2), c =>
    {
        var box = new SKRect(0, 0, 2048, 512);
        Heaven(c, box, .85f, clouds: 16, [0xFF4A74B0, 0xFF7FA2CC, 0xFFD2D8DA]);
        // The top runs into the plain blue of the lid above the view, clouds and the sun's warmth fading out on the
        // way, so a look up finds no edge where the painting ends.
        using var top = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, box.Height * .3f), [new(0xFF4A74B0), new(0x004A74B0)], [0, 1], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, box.Width, box.Height * .3f, top);
    }));

    /// <summary>Haze lying along the foot of a ridge: white on black, strongest at the bottom, fading upward.</summary>
    public static readonly Surface Band = new(16, 128, (_, v) => new(new Vector3(Step(.1f, 1, v) * .9f), 0, 1));

    /// <summary>
    /// Ripe grass seen from afar, tiled over the field: gold in the sun, patches standing taller or cut, faint rows
    /// of the mowing running away from the eye.
    /// </summary>
    public static readonly Surface Grass = new(512, 512, (u, v) =>
    {
        float patch = Fractal(u, v, 3, 3, 741, 5, .6f), fine = Fractal(u, v, 40, 40, 742, 2), rows = .5f + .5f * Sin(u * Tau * 14 + Fractal(u, v, 2, 2, 743, 3) * 3);
        var gold = Vector3.Lerp(Rgb(0x76683A), Rgb(0xC4AE70), patch);
        return new(gold * (.86f + fine * .16f + rows * .07f), 0, 1);
    });

    /// <summary>Blue overhead, paling to a warm haze at the horizon, and a few soft clouds drifting in it.</summary>
    static void Heaven(SKCanvas c, SKRect box, float horizon, int clouds = 7, uint[]? blues = null)
    {
        float h = box.Height * horizon;
        blues ??= [0xFF5E84B8, 0xFF98B4D4, 0xFFE2DED2];
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, h), [new(blues[0]), new(blues[1]), new(blues[2])], [0, .55f, 1], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, box.Width, h + 2, sky);
        // The sun is off to the west, out of sight: its warmth lies along one side of the sky.
        using var warmth = new SKPaint { Shader = SKShader.CreateRadialGradient(new(box.Width * 1.1f, h * .8f), box.Width * .9f, [new(0x70F4DCB0), new(0x00F4DCB0)], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, box.Width, h + 2, warmth);
        using var cloud = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, box.Width * .02f) };
        for (int i = 0; i < clouds; i++)
        {
            float x = Hash(i, 0, 61) * box.Width, y = h * (.15f + Hash(i, 1, 62) * .55f), w = box.Width * (.18f + Hash(i, 2, 63) * .22f);
            for (int puff = 0; puff < 6; puff++)
            {
                float px = x + (puff - 2.5f) * w * .16f, py = y - Sin(puff * .9f) * w * .05f, r = w * (.08f + .06f * Sin(puff * 1.3f + i));
                cloud.Color = new SKColor(0xF8, 0xF4, 0xEC, (byte)(150 + 60 * Hash(i, puff, 64)));
                c.DrawCircle(px, py, r, cloud);
            }
            cloud.Color = new SKColor(0xC8, 0xCC, 0xD4, 70);
            c.DrawOval(x, y + w * .06f, w * .42f, w * .05f, cloud);
        }
    }

    /// <summary>Ridges standing on the horizon, farthest first, each a little darker and less blue.</summary>
    static void Ridges(SKCanvas c, SKRect box, float horizon, (uint Colour, float Height, int Seed)[] ridges)
    {
        float h = box.Height * horizon;
        foreach (var (colour, height, seed) in ridges)
        {
            using var path = new SKPathBuilder();
            path.MoveTo(0, h + 2);
            for (int i = 0; i <= 96; i++)
            {
                float t = i / 96f, lift = Fractal(t, 0, 4, 1, seed, 5, .55f);
                path.LineTo(t * box.Width, h - box.Height * height * (.35f + lift));
            }
            path.LineTo(box.Width, h + 2);
            path.Close();
            using var shape = path.Detach();
            using var fill = Ink(colour);
            c.DrawPath(shape, fill);
        }
    }

    /// <summary>A painting lit by itself: its colours only, no relief.</summary>
    static Surface Shown(Print print) => new(print.Width, print.Height, (u, v) => new(print[u, v], 0, 1));
}
