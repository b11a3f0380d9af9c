using System.Numerics;
using Brennix.Engine.Graphics;
using static Brennix.Art.Colour;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Surfaces;

/// <summary>Painted wood and painted metal. Worn edges show the wood or the bare, rusting metal under the paint.</summary>
public static class Paints
{
    /// <summary>Near-white brushed paint over wood; the material gives it its colour.</summary>
    public static readonly Surface Brushed = new(512, 512, (u, v) =>
    {
        float brush = Fractal(u, v, 4, 70, 21, 3), dirt = Fractal(u, v, 4, 7, 22, 6), grain = Fractal(u, v, 3, 40, 23, 4, .7f);
        return new(new Vector3(.45f + dirt * .6f + brush * .2f), brush * .7f + dirt * 1.5f + grain * .6f, .3f + dirt * .35f);
    });

    /// <summary>Painted boards, doors and panelling.</summary>
    public static Material Wood(uint paint, float tile = 90) =>
        new(Brushed, tile) { Color = Rgb(paint), Under = new(.13f, .085f, .05f), Grime = .62f };

    /// <summary>Enamel on steel, chipped to rust in places; the paint's colour is part of the surface.</summary>
    public static Material Metal(uint paint = 0x324C4A, float tile = 70) =>
        new(Cache.Once($"enamel {paint}", () => Enamel(Rgb(paint))), tile) { Under = new(.3f, .28f, .25f), UnderMetal = .7f, EdgeWear = .6f };

    static Surface Enamel(Vector3 paint) => new(1024, 1024, (u, v) =>
    {
        float wear = Fractal(u, v, 7, 7, 31, 7, .76f), grit = Fractal(u, v, 110, 110, 32, 2), chip = Step(.585f, .595f, wear), bleed = Step(.48f, .62f, wear);
        var coat = Vector3.Lerp(paint * (.35f + 1.3f * Fractal(u, v, 14, 3, 33)), Rgb(0x44382A) * .45f, bleed * .6f);
        return new(Vector3.Lerp(coat, Rgb(0x4A3020) * (.4f + grit), chip), grit * (.35f + chip) - chip * .9f, .36f + bleed * .2f + chip * .3f + grit * .08f);
    });
}
