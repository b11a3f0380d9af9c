using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Painting;

/// <summary>What a drawing is printed on: each turns a <see cref="Print"/> into a surface of the same size.</summary>
public static class Finishes
{
    /// <summary>
    /// Paper, yellowed toward its edges and in blotches; ink sits a touch glossier than the paper (by inkGloss, 0 for a
    /// print that hangs under a lamp, whose glint would grey the ink out).
    /// </summary>
    public static Surface Paper(Print print, Vector3 paper, int seed = 101, float age = 1, float inkGloss = .25f) => new(print.Width, print.Height, (u, v) =>
    {
        var c = print[u, v];
        float spots = Fractal(u, v, 4, 5, seed, 6), fibre = Tiled(u, v, 90, 24, seed + 1);
        float rim = Step(.36f, .56f, Max(Abs(u - .5f), Abs(v - .5f)) + (spots - .5f) * .25f);
        float ink = Math.Clamp(1 - Luminance(c) / Max(Luminance(paper), .01f), 0, 1);
        var aged = Vector3.Lerp(Vector3.One, new(.55f, .4f, .22f), age * (rim * .8f + Step(.5f, .8f, spots) * .4f));
        return new(c * aged * (.96f + fibre * .06f), spots * 6 + fibre * .5f, .85f - ink * inkGloss);
    });

    /// <summary>The drawing as it is, flat and matte: maps, charts, anything printed on a plain surface.</summary>
    public static Surface Matte(Print print, float roughness = .8f) => new(print.Width, print.Height, (u, v) => new(print[u, v], 0, roughness));

    /// <summary>A brass plate: white in the drawing is engraved, dark and cut in.</summary>
    public static Surface Brass(Print print) => new(print.Width, print.Height, (u, v) =>
    {
        float cut = print[u, v].X, brush = Tiled(u, v, 4, 160, 85);
        return new(Rgb(0xD0AC68) * (.5f + .7f * Fractal(u, v, 12, 3, 85)) * (1 - cut * .95f), -cut + brush * .05f, .4f + cut * .3f, .9f - cut * .7f);
    });

    /// <summary>Vinyl, enamel or photographic paper: smooth and glossy, with a few fine scratches.</summary>
    public static Surface Gloss(Print print, float roughness = .25f) => new(print.Width, print.Height, (u, v) =>
    {
        // Short scratches: long lines broken up by a patchy mask.
        float scratch = Step(.975f, .995f, Tiled(u + v * .3f, v - u, 3, 180, 91)) * Step(.62f, .7f, Fractal(u, v, 9, 9, 94, 3)), haze = Fractal(u, v, 5, 5, 92, 4);
        return new(print[u, v] * (1 + scratch * .1f), -scratch * .3f, roughness + haze * .15f + scratch * .2f);
    });

    /// <summary>An enamelled face, as on a dial: the drawing is slightly raised where it is light.</summary>
    public static Surface Enamel(Print print) => new(print.Width, print.Height, (u, v) =>
    {
        var c = print[u, v];
        return new(c, Luminance(c) * 1.5f, .4f + Fractal(u, v, 6, 6, 93, 3) * .1f);
    });

    /// <summary>A glowing screen: the drawing with fine scan lines. Give its material an emission to light it.</summary>
    public static Surface Screen(Print print, int lines = 0) => new(print.Width, print.Height, (u, v) =>
    {
        int rows = lines > 0 ? lines : print.Height / 3;
        float scan = .91f + .09f * Sin(v * rows * Tau);
        return new(print[u, v] * scan, 0, .25f);
    });

    static float Luminance(Vector3 c) => Vector3.Dot(c, new(.3f, .59f, .11f));
}
