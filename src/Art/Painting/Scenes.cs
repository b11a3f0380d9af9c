/*
 * Paints two landscapes straight onto a canvas, each method having the shape that posters, photos
 * and paintings take as their picture callback. Both work from back to front, so the order of the
 * draw calls decides what hides what. Positions are fractions of the given box, which lets a scene
 * stretch to any proportions, while circle radii and line widths follow the box width alone. The
 * noise is fed only fixed seeds and loop indices, so a redraw repeats the same picture. Neither
 * method clips, so a caller with a box smaller than its canvas has to.
 */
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
        // Both stops share one colour and differ only in alpha, so the glow fades out without
        // shifting hue. Clamp carries the clear end over the rest of the box.
        using var glow = new SKPaint { Shader = SKShader.CreateRadialGradient(new(box.Left + box.Width * .72f, box.Top + box.Height * .3f), box.Width * .25f, [new(0x80F0D8A0), new(0x00F0D8A0)], SKShaderTileMode.Clamp) };
        c.DrawRect(box, glow);
        using var moon = Ink(0xF4ECD0);
        c.DrawCircle(box.Left + box.Width * .72f, box.Top + box.Height * .3f, box.Width * .035f, moon);
        // Far to near: each ridge is darker and is painted over the foot of the one behind.
        uint[] ridges = [0x8A8878, 0x5E6658, 0x3A4438, 0x1C241C];
        for (int r = 0; r < ridges.Length; r++)
        {
            using var path = new SKPathBuilder();
            path.MoveTo(box.Left, box.Bottom);
            // Includes 64, so t reaches exactly 1 and the outline meets the right edge before
            // dropping to the corner.
            for (int i = 0; i <= 64; i++)
            {
                // With the noise at its middle value of .5, the four ridges sit at .42, .55, .68
                // and .81 of the height. Both the frequency and the seed change with r, so the
                // outlines differ.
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

    /// <summary>A white cottage with a dark roof, a tree beside it and a path to the door, under a summer sky.</summary>
    public static void Cottage(SKCanvas c, SKRect box)
    {
        float X(float t) => box.Left + t * box.Width;
        float Y(float t) => box.Top + t * box.Height;
        // Takes a width and height, where SKRect wants right and bottom edges: the wall's (.3,
        // .42, .34, .24) spans .3 to .64 across and .42 to .66 down.
        SKRect Box(float x, float y, float w, float h) => new(X(x), Y(y), X(x + w), Y(y + h));
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, Y(.62f)), [new(0xFF6A8CA8), new(0xFFD8DCCC)], null, SKShaderTileMode.Clamp) };
        c.DrawRect(box, sky);
        // Clouds: soft heaps of puffs, flat underneath.
        using var cloud = new SKPaint { Color = new SKColor(0xE8F2F0EA), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, box.Width * .008f) };
        for (int k = 0; k < 3; k++)
            for (int i = 0; i < 6; i++)
            {
                // The heaps centre on .15, .47 and .79, the middle one .05 lower. The hash is only
                // subtracted from the height, so puffs rise from a shared line.
                float cx = .15f + k * .32f + (i - 2.5f) * .03f, cy = .14f + k % 2 * .05f - Hash(i, k, 6) * .03f;
                c.DrawCircle(X(cx), Y(cy), box.Width * (.025f + Hash(i, k, 7) * .025f), cloud);
            }
        using var hills = Ink(0x8A9A78);
        // T mirrors the previous control point through (.6, .58), so (.3, .5) becomes (.9, .66)
        // and the hill turns smoothly into a dip. The shape reaches down to .7, and the grass
        // covers it from .62.
        using (var far = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{box.Left} {Y(.62f)} Q{X(.3f)} {Y(.5f)} {X(.6f)} {Y(.58f)} T{box.Right} {Y(.55f)} L{box.Right} {Y(.7f)} L{box.Left} {Y(.7f)}Z"))) c.DrawPath(far, hills);
        using var grass = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, Y(.6f)), new(0, box.Bottom), [new(0xFF7A9050), new(0xFF34441F)], null, SKShaderTileMode.Clamp) };
        c.DrawRect(box.Left, Y(.62f), box.Width, box.Height * .38f, grass);
        using var blade = Ink(0x2C3A1A, box.Width * .003f, 160);
        for (int i = 0; i < 160; i++)
        {
            // Blades lengthen towards the viewer: .01 of the box height at the .7 line, and .025
            // at the bottom edge, from .01 + .3 * .05.
            float x = X(Hash(i, 1, 8)), y = Y(.7f + Hash(i, 2, 8) * .3f), h = box.Height * (.01f + (y - Y(.7f)) / box.Height * .05f);
            c.DrawLine(x, y, x + (Hash(i, 3, 8) - .5f) * h * .6f, y - h, blade);
        }
        using var wall = Ink(0xE8E2D0);
        using var shade = Ink(0xB8B0A0);
        using var roof = Ink(0x3A2C28);
        using var dark = Ink(0x2A2420);
        using var pane = Ink(0x6A8090);
        using var trim = Ink(0xF4F0E6, box.Width * .004f);
        c.DrawRect(Box(.3f, .42f, .34f, .24f), wall);
        c.DrawRect(Box(.3f, .42f, .34f, .025f), shade); // the shadow under the eaves
        c.DrawRect(Box(.56f, .25f, .035f, .1f), roof);
        // Overhangs the wall by .03 on each side. Its base at .43 covers the top of the shade
        // strip, leaving .43 to .445 visible as shadow, so it must come after the strip.
        using (var gable = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{X(.27f)} {Y(.43f)} L{X(.47f)} {Y(.24f)} L{X(.67f)} {Y(.43f)}Z"))) c.DrawPath(gable, roof);
        c.DrawRect(Box(.44f, .52f, .06f, .14f), dark);
        foreach (float x in new[] { .34f, .55f })
        {
            var window = Box(x, .48f, .05f, .065f);
            c.DrawRect(window, pane);
            c.DrawRect(window, trim);
            c.DrawLine(window.MidX, window.Top, window.MidX, window.Bottom, trim);
            c.DrawLine(window.Left, window.MidY, window.Right, window.MidY, trim);
        }
        using var path = new SKPaint { Shader = SKShader.CreateLinearGradient(new(0, Y(.66f)), new(0, box.Bottom), [new(0xFFC8B898), new(0xFF98886A)], null, SKShaderTileMode.Clamp), IsAntialias = true };
        // Starts at .66, level with the foot of the door and inside its width, then widens from
        // .04 to .28 of the box for depth.
        using (var way = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{X(.45f)} {Y(.66f)} L{X(.49f)} {Y(.66f)} C{X(.5f)} {Y(.8f)} {X(.62f)} {Y(.85f)} {X(.64f)} {box.Bottom} L{X(.36f)} {box.Bottom} C{X(.42f)} {Y(.85f)} {X(.44f)} {Y(.8f)} {X(.45f)} {Y(.66f)}Z"))) c.DrawPath(way, path);
        using var trunk = Ink(0x3A2A1C, box.Width * .018f);
        c.DrawLine(X(.785f), Y(.66f), X(.78f), Y(.36f), trunk);
        for (int i = 0; i < 14; i++)
        {
            // The u suffixes are needed: a conditional between int literals isn't a constant, so
            // it would not convert to the uint that Ink takes.
            using var leaves = Ink(i % 3 == 0 ? 0x4A6A34u : i % 3 == 1 ? 0x3A5A2Cu : 0x2C4622u);
            // Scattered around (.78, .32), just above the trunk's top at .36, and drawn after the
            // trunk so the leaves hide its end.
            c.DrawCircle(X(.78f + (Hash(i, 1, 5) - .5f) * .14f), Y(.32f + (Hash(i, 2, 5) - .5f) * .16f), box.Width * (.035f + Hash(i, 3, 5) * .03f), leaves);
        }
    }
}
