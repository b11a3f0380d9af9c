using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Surfaces;

/// <summary>Bare metals. None of them wear at edges through to another colour; they are what is under.</summary>
public static class Metals
{
    /// <summary>Brushed steel, streaked along u, with fine scratches and fingermarks.</summary>
    public static readonly Surface Brushed = new(512, 512, (u, v) =>
    {
        float brush = Tiled(u, v, 3, 300, 501) * .6f + Tiled(u, v, 7, 700, 502) * .4f, smear = Fractal(u, v, 4, 4, 503, 5, .6f);
        float scratch = Step(.965f, .99f, Tiled(u * .7f + v * .3f, v - u * 1.7f, 3, 260, 504)) * Step(.5f, .62f, Fractal(u, v, 5, 5, 505, 3));
        var color = Rgb(0xA8ACB0) * (.78f + brush * .22f + smear * .1f) * (1 + scratch * .2f);
        return new(color, brush * .25f - scratch * .4f, .32f + smear * .2f + brush * .06f + scratch * .1f, 1);
    });

    public static readonly Surface Rusted = new(512, 512, (u, v) =>
    {
        float grit = Fractal(u, v, 40, 40, 41, 3), rust = Step(.36f, .6f, Fractal(u, v, 6, 6, 42, 6, .8f)), flake = Step(.7f, .75f, Fractal(u, v, 12, 12, 43, 4));
        var color = Vector3.Lerp(Rgb(0x605C58), Rgb(0x5C3A22) * (.4f + grit), rust) * (1 - flake * rust * .3f);
        return new(color, grit * rust * 2 + rust * .6f + flake * rust, .42f + rust * .45f, .8f * (1 - rust));
    });

    /// <summary>Brass: polished where it is handled, darkening to tarnish in patches and in the grain of the polish.</summary>
    public static readonly Surface Polished = new(512, 512, (u, v) =>
    {
        float tarnish = Step(.42f, .72f, Fractal(u, v, 8, 8, 51, 6, .7f)), brush = Tiled(u, v, 6, 250, 52), spot = Step(.75f, .85f, Fractal(u, v, 24, 24, 53, 3));
        float scratch = Step(.97f, .995f, Tiled(u * .8f + v * .2f, v - u * 1.3f, 3, 240, 54));
        var color = Vector3.Lerp(Rgb(0xCCA860), Rgb(0x6A5430), tarnish * .7f + spot * .2f) * (1 + scratch * .15f);
        return new(color, brush * .04f - scratch * .2f, .28f + tarnish * .2f + brush * .03f + spot * .1f, 1 - tarnish * .2f);
    });

    public static Material Steel(float tile = 40) => new(Brushed, tile) { Grime = .3f, EdgeWear = 0 };

    /// <summary>Old pipes and iron. A dark tint makes cast iron of it.</summary>
    public static Material Rust(float tile = 60) => new(Rusted, tile) { EdgeWear = 0 };

    public static Material Iron(float tile = 40) => new(Rusted, tile) { Color = new(.3f, .33f, .36f), EdgeWear = 0 };

    public static Material Brass(float tile = 25) => new(Polished, tile) { EdgeWear = 0, Grime = .25f };
}
