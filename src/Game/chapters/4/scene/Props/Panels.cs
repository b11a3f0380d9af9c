using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using SkiaSharp;
using static Brennix.Art.Painting.Print;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// A bolted hatch plate on the hall's wall: painted steel, a weld run across it, grime washed down from its rivets
/// and a stencilled number. Painted finely enough to hold up in a close look at what hangs on it.
/// </summary>
static class Panels
{
    static readonly Dictionary<string, Material> painted = [];

    /// <summary>
    /// The plate, its face at -z, <paramref name="width"/> by <paramref name="height"/>, standing off the wall at z 0,
    /// with <paramref name="number"/> stencilled on it at (<paramref name="textU"/>, <paramref name="textV"/>) of its face.
    /// </summary>
    public static void Hatch(Kit k, Palette p, float width, float height, string number, float textU = .09f, float textV = .86f)
    {
        k.Cell = 6;
        if (!painted.TryGetValue(number, out var hatchPaint))
            painted[number] = hatchPaint = Palette.Print(Finishes.Matte(new Print(1024, (int)(1024 * height / width), new SKColor(0xFF3A5250), c => HatchFace(c, number, textU, textV)), .75f)) with { Grime = .3f };
        k.Box(p.DarkSteel, new Vector3(0, 0, -.3f), new Vector3(width, height, .6f), .2f);
        k.At(new(0, 0, -.62f), () => k.Sheet(hatchPaint, width - .5f, height - .5f));
        // Rivets round the rim, where the painted rust rings are; a small plate takes smaller ones.
        float rivet = MathF.Min(.55f, width * .024f);
        foreach (var (u, v) in Rivets)
            k.Rivet(p.Steel, new Vector3((u - .5f) * (width - .5f), (.5f - v) * (height - .5f), -.65f), rivet);
    }

    /// <summary>The rivets, in the plate's picture (0..1 across, 0..1 down).</summary>
    static readonly (float U, float V)[] Rivets =
    [
        (.05f, .06f), (.35f, .06f), (.65f, .06f), (.95f, .06f),
        (.05f, .94f), (.35f, .94f), (.65f, .94f), (.95f, .94f),
        (.05f, .5f), (.95f, .5f),
    ];

    static void HatchFace(SKCanvas c, string number, float textU, float textV)
    {
        int w = (int)c.DeviceClipBounds.Width, h = (int)c.DeviceClipBounds.Height;
        var dice = new Random(41);
        // Paint that has been gone over more than once: mottled patches of a lighter and darker coat.
        using (var coat = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 30) })
            for (int i = 0; i < 40; i++)
            {
                coat.Color = dice.Next(2) == 0 ? new SKColor(0x56, 0x70, 0x6A, 110) : new SKColor(0x1C, 0x26, 0x26, 120);
                c.DrawCircle((float)dice.NextDouble() * w, (float)dice.NextDouble() * h, 40 + (float)dice.NextDouble() * 120, coat);
            }
        // Scratches through the top coat to the grey primer, where tools and hands have knocked it.
        using (var scratch = new SKPaint { IsAntialias = true, Color = new SKColor(0x9A, 0x9C, 0x94, 150), StrokeWidth = 1.6f, Style = SKPaintStyle.Stroke })
            for (int i = 0; i < 34; i++)
            {
                float x = (float)dice.NextDouble() * w, y = (float)dice.NextDouble() * h, a = (float)(dice.NextDouble() * Math.PI), l = 10 + (float)dice.NextDouble() * 60;
                c.DrawLine(x, y, x + MathF.Cos(a) * l, y + MathF.Sin(a) * l, scratch);
            }
        // Rust bleeding out of the weld and running down the plate.
        using (var run = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) })
            for (int i = 0; i < 22; i++)
            {
                float x = (float)dice.NextDouble() * w, top = h * .26f, length = 40 + (float)dice.NextDouble() * h * .5f;
                using var shader = SKShader.CreateLinearGradient(new(x, top), new(x, top + length),
                    [new SKColor(0x7A, 0x3A, 0x16, 190), new SKColor(0x4A, 0x2A, 0x16, 0)], SKShaderTileMode.Clamp);
                run.Shader = shader;
                c.DrawRect(x, top, 3 + (float)dice.NextDouble() * 6, length, run);
            }
        // The weld run across the upper third: a bead of overlapping ripples in a band of heat-browned paint.
        float seam = h * .26f;
        using (var heat = new SKPaint { IsAntialias = true, Color = new SKColor(0x4A, 0x34, 0x22, 150), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12) })
            c.DrawRect(0, seam - 26, w, 52, heat);
        using (var bead = new SKPaint { IsAntialias = true })
            for (float x = -10; x < w + 10; x += 7)
            {
                float y = seam + (float)(dice.NextDouble() - .5) * 3;
                bead.Color = new SKColor(0x1C, 0x1E, 0x1E);
                c.DrawOval(x, y + 2, 11, 8, bead);
                bead.Color = new SKColor(0x80, 0x7C, 0x74);
                c.DrawOval(x - 1, y - 1, 9, 6, bead);
                bead.Color = new SKColor(0xA8, 0xA2, 0x98);
                c.DrawOval(x - 3, y - 3, 3, 2, bead);
            }
        // Rust rings round each rivet, with their grime washed down the plate beneath.
        using var rust = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };
        using var streak = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        foreach (var (u, v) in Rivets)
        {
            float x = u * w, y = v * h;
            rust.Color = new SKColor(0x6A, 0x32, 0x14, 200);
            c.DrawCircle(x, y, 26, rust);
            for (int i = 0; i < 3; i++)
            {
                float sx = x + (float)(dice.NextDouble() - .5) * 30, length = 60 + (float)dice.NextDouble() * 220;
                using var shader = SKShader.CreateLinearGradient(new(sx, y), new(sx, y + length),
                    [new SKColor(0x5A, 0x30, 0x18, 150), new SKColor(0x1A, 0x18, 0x14, 0)], SKShaderTileMode.Clamp);
                streak.Shader = shader;
                c.DrawRect(sx - 3 - (float)dice.NextDouble() * 5, y, 6 + (float)dice.NextDouble() * 8, length, streak);
            }
        }
        // Grime gathered along the bottom edge, and specks of rust through the paint.
        using (var dirt = SKShader.CreateLinearGradient(new(0, h * .78f), new(0, h), [new SKColor(0x14, 0x12, 0x0E, 0), new SKColor(0x14, 0x12, 0x0E, 200)], SKShaderTileMode.Clamp))
        using (var grime = new SKPaint { Shader = dirt })
            c.DrawRect(0, h * .78f, w, h * .22f, grime);
        using (var speck = new SKPaint { IsAntialias = true })
            for (int i = 0; i < 260; i++)
            {
                speck.Color = dice.Next(3) == 0 ? new SKColor(0x8A, 0x4A, 0x20, 180) : new SKColor(0x18, 0x1A, 0x1A, 140);
                c.DrawCircle((float)dice.NextDouble() * w, (float)dice.NextDouble() * h, .8f + (float)dice.NextDouble() * 2.4f, speck);
            }
        // The stencilled number, sprayed through a card: a soft overspray round crisp letters.
        using var font = Fonts.Font(Fonts.Bold, 120);
        float tx = w * textU, ty = h * textV;
        using (var over = new SKPaint { IsAntialias = true, Color = new SKColor(0xD8, 0xCC, 0xA8, 60), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7) })
            c.DrawText(number, tx, ty, SKTextAlign.Left, font, over);
        using (var spray = new SKPaint { IsAntialias = true, Color = new SKColor(0xD8, 0xCC, 0xA8, 215), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f) })
            c.DrawText(number, tx, ty, SKTextAlign.Left, font, spray);
    }
}
