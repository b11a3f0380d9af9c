using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static System.MathF;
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
    /// <summary>The sky seen through a window, its foot a hazy line of far hills.</summary>
    public static Surface Sky() => Shown(new Print(256, 640, new SKColor(0xFFB8CCE0), c =>
    {
        var box = new SKRect(0, 0, 256, 640);
        Heaven(c, box, horizon: .86f);
        Ridges(c, box, .86f, [(0xB4BCC4, .05f, 91), (0x98A4A8, .03f, 93)]);
    }));

    /// <summary>The country beyond the porch, for the backdrop the doorway looks out on; the horizon at eye height.</summary>
    public static Surface Country() => Shown(new Print(1024, 512, new SKColor(0xFFB8CCE0), c =>
    {
        var box = new SKRect(0, 0, 1024, 512);
        const float horizon = .69f;
        Heaven(c, box, horizon);
        Ridges(c, box, horizon, [(0xAEB8C2, .1f, 95), (0x8C9AA0, .06f, 97), (0x6E7C6A, .035f, 99)]);
        // The near slope of ripe grass, golden in the sun, with its rows running off toward the hills.
        using var field = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, box.Height * horizon), new(0, box.Bottom), [new(0xFFA8986A), new(0xFF94824E), new(0xFF76663E)], [0, .4f, 1], SKShaderTileMode.Clamp) };
        c.DrawRect(0, box.Height * (horizon + .005f), box.Width, box.Height, field);
        // Patches where the grass stands taller or has been cut, and faint rows running off toward the hills.
        using var patch = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14) };
        for (int i = 0; i < 14; i++)
        {
            float x = Hash(i, 0, 74) * box.Width, y = box.Height * (horizon + .03f + Hash(i, 1, 75) * .25f), w = 60 + Hash(i, 2, 76) * 160;
            patch.Color = Hash(i, 3, 77) < .5f ? new SKColor(0x7A, 0x6A, 0x3C, 70) : new SKColor(0xC4, 0xB0, 0x7C, 70);
            c.DrawOval(x, y, w, w * (y / box.Height - horizon) * .6f + 4, patch);
        }
        using var row = Ink(0x8A7440, 1.2f, 50);
        for (int i = -12; i <= 12; i++) c.DrawLine(512 + i * 6, box.Height * (horizon + .01f), 512 + i * 150, box.Bottom, row);
        // A hedge of dark trees along the field's far edge, and one tree standing alone.
        using var hedge = Ink(0x3E4C34);
        using var lit = Ink(0x5E6E44);
        // Far enough off that the leaves run together.
        hedge.MaskFilter = lit.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.6f);
        for (int i = 0; i < 90; i++)
        {
            float x = i * 11.5f + Hash(i, 0, 71) * 8, r = 6 + Hash(i, 1, 72) * 9;
            if (Hash(i, 2, 73) < .3f) continue;
            // Each crown dark below, lit on its sunward side.
            c.DrawCircle(x, box.Height * horizon - r * .4f, r, hedge);
            c.DrawCircle(x + r * .25f, box.Height * horizon - r * .6f, r * .7f, lit);
        }
        using var trunk = Ink(0x3A3024, 4);
        c.DrawLine(760, box.Height * horizon + 30, 760, box.Height * horizon - 12, trunk);
        using var crown = Ink(0x44543A);
        using var sunlit = Ink(0x66764A);
        crown.MaskFilter = sunlit.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.4f);
        foreach (var (dx, dy, r) in new[] { (0f, -30f, 26f), (-18f, -20f, 18f), (18f, -22f, 20f), (0f, -50f, 18f) })
        {
            c.DrawCircle(760 + dx, box.Height * horizon + dy, r, crown);
            c.DrawCircle(760 + dx + r * .25f, box.Height * horizon + dy - r * .2f, r * .65f, sunlit);
        }
    }));

    /// <summary>Blue overhead, paling to a warm haze at the horizon, and a few soft clouds drifting in it.</summary>
    static void Heaven(SKCanvas c, SKRect box, float horizon)
    {
        float h = box.Height * horizon;
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, h), [new(0xFF5E84B8), new(0xFF98B4D4), new(0xFFE2DED2)], [0, .55f, 1], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, box.Width, h + 2, sky);
        // The sun is off to the west, out of sight: its warmth lies along one side of the sky.
        using var warmth = new SKPaint { Shader = SKShader.CreateRadialGradient(new(box.Width * 1.1f, h * .8f), box.Width * .9f, [new(0x70F4DCB0), new(0x00F4DCB0)], SKShaderTileMode.Clamp) };
        c.DrawRect(0, 0, box.Width, h + 2, warmth);
        using var cloud = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, box.Width * .02f) };
        for (int i = 0; i < 7; i++)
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
