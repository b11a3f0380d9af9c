using SkiaSharp;
using static System.MathF;
using static Brennix.Art.Painting.Print;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Painting;

/// <summary>Little pictures drawn in code, for photos, paintings and posters. Each fills the box it is given.</summary>
public static class Scenes
{
    /// <summary>Ridges of hills under a dusk sky with a low moon.</summary>
    public static void Hills(SKCanvas c, SKRect box)
    {
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [new(0xFF2C4048), new(0xFFB08858), new(0xFFD0A868)], [0, .55f, 1], SKShaderTileMode.Clamp) };
        c.DrawRect(box, sky);
        using var glow = new SKPaint { Shader = SKShader.CreateRadialGradient(new(box.Left + box.Width * .72f, box.Top + box.Height * .3f), box.Width * .25f, [new(0x80F0D8A0), new(0x00F0D8A0)], SKShaderTileMode.Clamp) };
        c.DrawRect(box, glow);
        using var moon = Ink(0xF4ECD0);
        c.DrawCircle(box.Left + box.Width * .72f, box.Top + box.Height * .3f, box.Width * .035f, moon);
        uint[] ridges = [0x8A8878, 0x5E6658, 0x3A4438, 0x1C241C];
        for (int r = 0; r < ridges.Length; r++)
        {
            using var path = new SKPathBuilder();
            path.MoveTo(box.Left, box.Bottom);
            for (int i = 0; i <= 64; i++)
            {
                float t = i / 64f, y = .42f + r * .13f + (Fractal(t, 0, 3 + r, 1, 92 + r, 5, .5f) - .5f) * .4f;
                path.LineTo(box.Left + t * box.Width, box.Top + y * box.Height);
            }
            path.LineTo(box.Right, box.Bottom);
            path.Close();
            using var shape = path.Detach();
            using var fill = Ink(ridges[r]);
            c.DrawPath(shape, fill);
        }
    }

    /// <summary>A white cottage with a dark roof, a tree beside it and a path to the door.</summary>
    public static void Cottage(SKCanvas c, SKRect box)
    {
        float X(float t) => box.Left + t * box.Width;
        float Y(float t) => box.Top + t * box.Height;
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, Y(.7f)), [new(0xFF7A9AB0), new(0xFFD8DCCC)], null, SKShaderTileMode.Clamp) };
        c.DrawRect(box, sky);
        using var grass = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, Y(.62f)), new(0, box.Bottom), [new(0xFF6A8048), new(0xFF3A4A28)], null, SKShaderTileMode.Clamp) };
        c.DrawRect(box.Left, Y(.62f), box.Width, box.Height * .38f, grass);
        using var wall = Ink(0xE8E2D0);
        using var roof = Ink(0x3A2C28);
        using var dark = Ink(0x2A2420);
        using var path = Ink(0xB8A888);
        c.DrawRect(X(.3f), Y(.42f), box.Width * .34f, box.Height * .24f, wall);
        using (var gable = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{X(.27f)} {Y(.43f)} L{X(.47f)} {Y(.24f)} L{X(.67f)} {Y(.43f)}Z"))) c.DrawPath(gable, roof);
        c.DrawRect(X(.44f), Y(.52f), box.Width * .06f, box.Height * .14f, dark);
        foreach (float x in new[] { .34f, .55f }) c.DrawRect(X(x), Y(.48f), box.Width * .05f, box.Height * .06f, dark);
        using (var way = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{X(.45f)} {Y(.66f)} L{X(.49f)} {Y(.66f)} L{X(.6f)} {box.Bottom} L{X(.38f)} {box.Bottom}Z"))) c.DrawPath(way, path);
        using var trunk = Ink(0x3A2A1C);
        c.DrawRect(X(.77f), Y(.4f), box.Width * .025f, box.Height * .26f, trunk);
        for (int i = 0; i < 7; i++)
        {
            using var leaves = Ink(i % 2 == 0 ? 0x3A5A2Cu : 0x2C4622u);
            c.DrawCircle(X(.78f + (Hash(i, 1, 5) - .5f) * .12f), Y(.32f + (Hash(i, 2, 5) - .5f) * .14f), box.Width * (.05f + Hash(i, 3, 5) * .03f), leaves);
        }
    }
}
