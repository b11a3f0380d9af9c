/*
 * Makes three pictures as textures, by different routes. The landscape is worked out point by
 * point from noise. The clock face is drawn with Skia into a Picture, then sampled and mottled,
 * while the fern hands its drawing steps to Clues.Paper. Order matters throughout: what is painted
 * later covers what came before.
 */
using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;
using static Brennix.Engine.Graphics.Noise;
using static Brennix.Game.Chapters.One.Scenery.Print;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Surfaces
{
    /// <summary>A dark oil landscape: hills under a moon, in layers of brushwork.</summary>
    public static Surface Landscape() => new(512, 384, (u, v) =>
    {
        // The 1.33 matches the 512 by 384 shape, so that the moon comes out round.
        float moon = Vector2.Distance(new(u * 1.33f, v), new(.88f, .3f));
        var color = Vector3.Lerp(Rgb(0x2C4048), Rgb(0xD0A868), Step(0, .7f, v) * .7f + Exp(-moon * 6) * .6f) * (.35f + Fractal(u, v, 3, 8, 91) * 1.2f) + new Vector3(.6f, .55f, .4f) * Step(.06f, .05f, moon);
        // Ridges go from far to near, each covering what lies below its own skyline. The base line
        // moves from v .3 to .69 in steps of .13, and the noise pushes it further down.
        for (int ridge = 0; ridge < 4; ridge++)
            color = Vector3.Lerp(color, Vector3.Lerp(Rgb(0x60685C), Rgb(0x141A14), Sqrt(ridge / 3f)), Step(0, .006f, v - .3f - ridge * .13f - Fractal(u, 0, 3 + ridge, 1, 92 + ridge, 6, .5f) * .36f));
        float stroke = Fractal(u, v, 40, 70, 96, 2);
        return new(color * (.8f + stroke * .4f), stroke, .55f);
    });

    /// <summary>A clock face in Roman hours: numerals are dressing here, never a code.</summary>
    public static Surface ClockFace()
    {
        var print = new Picture(512, 512, 0xFFBDB6A2, c =>
        {
            c.Translate(256, 256);
            using var rim = Ink(0x201810, 5);
            c.DrawCircle(0, 0, 226, rim);
            // Sixty turns of 6 degrees make a full circle, so the canvas is upright again when the
            // hands are drawn.
            for (int i = 0; i < 60; i++)
            {
                using var tick = Ink(0x201810, i % 5 == 0 ? 6 : 2);
                c.DrawLine(0, -222, 0, i % 5 == 0 ? -200 : -212, tick);
                c.RotateDegrees(6);
            }
            using var hand = Ink(0x100C08, 14);
            c.DrawLine(0, 0, -95, -60, hand);
            using var minute = Ink(0x100C08, 8);
            c.DrawLine(0, 0, 40, -175, minute);
            c.DrawCircle(0, 0, 12, Ink(0x100C08));
        });
        return new(512, 512, (u, v) => new(print.At(u, v) * (.85f + .25f * Fractal(u, v, 5, 5, 97, 4)), 0, .7f));
    }
}

static partial class Surfaces
{
    /// <summary>An old botanical plate: a fern frond in sepia ink on foxed paper.</summary>
    public static Surface Botanical() => Clues.Paper(384, 512, c =>
    {
        using var ink = Print.Ink(0x4A3A24, 3);
        c.DrawLine(192, 470, 200, 70, ink);
        for (int i = 0; i < 22; i++)
        {
            // Leaf pairs climb from y 440 to 83; the sine makes them about 27 long at both ends
            // and nearly 110 in the middle.
            float y = 440 - i * 17, len = 110 * MathF.Sin((i + 2) / 25f * MathF.PI);
            foreach (int side in new[] { -1, 1 })
            {
                // Invariant formatting keeps a decimal point in the path data; a decimal comma
                // from the system's culture would split one number into two.
                using var leaf = SkiaSharp.SKPath.ParseSvgPathData(FormattableString.Invariant($"M{196 - i * .35f} {y} Q{196 + side * len * .5f} {y - 22} {196 + side * len} {y - 12} Q{196 + side * len * .5f} {y - 4} {196 - i * .35f} {y}Z"));
                using var fill = Print.Ink(0x5A6A3A);
                c.DrawPath(leaf, fill);
                c.DrawPath(leaf, Print.Ink(0x3A3020, 1.5f));
            }
        }
        using var frame = Print.Ink(0x6A5A40, 2);
        c.DrawRect(24, 24, 336, 464, frame);
    }, 0xFFD8CCAE, 131);
}
