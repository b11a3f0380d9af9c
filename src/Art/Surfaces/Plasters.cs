/*
 * Each surface is a static field built once from a function of u and v that gives colour first,
 * then relief and finish. The material methods only wrap that shared surface with a tile size and
 * wear settings, so editing a field changes each material made from it. Each noise call has its
 * own seed, which keeps the layers from lining up.
 */
using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Surfaces;

/// <summary>Mineral surfaces: lime plaster and cast concrete.</summary>
public static class Plasters
{
    public static readonly Surface Lime = new(512, 512, (u, v) =>
    {
        // Cracks follow the line where the noise crosses .5; the reversed Step limits make the
        // mask fade out by .004 from it, and the coarse second mask confines them to patches.
        float lump = Fractal(u, v, 5, 5, 11, 7), crack = Step(.004f, 0, Abs(Fractal(u, v, 3, 3, 12, 6, .5f) - .5f)) * Step(.5f, .7f, Tiled(u, v, 3, 3, 13));
        return new(Rgb(0xB0A896) * (.6f + lump * .7f) * (1 - crack * .6f), lump * 11 - crack, .9f);
    });

    public static readonly Surface Cast = new(1024, 1024, (u, v) =>
    {
        float cloud = Fractal(u, v, 4, 4, 301, 6, .55f), grit = Fractal(u, v, 90, 90, 302, 2);
        // Warped lookups, so pores and stones come out round and scattered rather than on the noise's grid.
        float wu = u + (Tiled(u, v, 40, 40, 309) - .5f) * .012f, wv = v + (Tiled(u, v, 40, 40, 310) - .5f) * .012f;
        float stone = Step(.72f, .8f, Tiled(wu, wv, 60, 60, 303)) * Step(.4f, .6f, Tiled(u, v, 13, 13, 304));
        // The weighted sum must pass .8, so even a 1 from the first noise needs over .5 from the
        // second.
        float pore = Step(.8f, .9f, Tiled(wu, wv, 170, 170, 305) * .6f + Tiled(wv, wu, 110, 110, 311) * .4f) * Step(.5f, .7f, Tiled(u, v, 20, 20, 306));
        // Faint lines where the shuttering boards met, every quarter of the repeat.
        float board = Step(.003f, 0, Abs(v * 4 - Round(v * 4)) / 4 - .0f + (Tiled(u, v, 8, 1, 307) - .5f) * .002f);
        float stain = Step(.45f, .75f, Fractal(u, v, 3, 6, 308, 6, .7f));
        // Darkening multiplies: a full pore inside a full stain keeps .45 * .75, about a third.
        var color = Rgb(0x9A968E) * (.62f + cloud * .55f + grit * .18f) * (1 - pore * .55f) * (1 + stone * .12f) * (1 - stain * .25f) * (1 - board * .3f);
        return new(color, cloud * 6 + grit * .8f - pore * 1.6f + stone * .5f - board, .88f - stain * .08f + pore * .1f);
    });

    public static Material Plaster(float tile = 150) => new(Lime, tile) { Color = new(.62f, .6f, .56f), Grime = .8f, Under = new(.16f, .13f, .1f) };

    public static Material Concrete(float tile = 200) => new(Cast, tile) { Grime = .7f, Under = new(.1f, .1f, .095f), EdgeWear = .5f };
}
