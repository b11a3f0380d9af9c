using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Surfaces;

/// <summary>Glazed ceramic tiles in grey grout, slightly uneven, some crazed.</summary>
public static class Tiles
{
    public static readonly Surface Square = Glazed(Rgb(0xE8E4D8), 8, 8, 401);

    /// <summary>Eight square tiles to a side of a repeat: 15 cm tiles by default.</summary>
    public static Material Ceramic(uint glaze = 0xE8E4D8, float tile = 120) =>
        new(Cache.Once($"tile {glaze}", () => Glazed(Rgb(glaze), 8, 8, 401)), tile) { Grime = .5f, EdgeWear = .3f, Under = new(.3f, .28f, .25f) };

    /// <summary>Oblong tiles laid like bricks, four across and eight down a repeat: 15 by 7.5 cm by default.</summary>
    public static Material Metro(uint glaze = 0xDCE2DA, float tile = 60) =>
        new(Cache.Once($"metro {glaze}", () => Glazed(Rgb(glaze), 4, 8, 411, brick: true)), tile) { Grime = .5f, EdgeWear = .3f, Under = new(.3f, .28f, .25f) };

    static Surface Glazed(Vector3 glaze, int across, int down, int seed, bool brick = false) => new(1024, 1024, (u, v) =>
    {
        float y = v * down;
        int row = (int)y;
        float x = u * across + (brick && row % 2 == 1 ? .5f : 0);
        int col = (int)Floor(x) % across;
        float fx = x - Floor(x), fy = y - row;
        // Distance to the nearest joint, in texture units.
        float d = Min(Min(fx, 1 - fx) / across, Min(fy, 1 - fy) / down);
        const float gap = .0035f;
        float grout = Step(gap, gap * .6f, d), edge = Step(gap * 3.5f, gap, d);
        float shade = .9f + Hash(col, row, seed) * .16f, wave = Fractal(u, v, across, down, seed + 1, 3);
        float craze = Step(.006f, 0, Abs(Fractal(u, v, 9, 9, seed + 2, 5, .55f) - .5f)) * Step(.55f, .7f, Hash(col, row, seed + 3));
        float dirt = Fractal(u, v, 30, 30, seed + 4, 3);
        var color = Vector3.Lerp(glaze * shade * (.95f + wave * .1f) * (1 - craze * .3f), Rgb(0x7A766C) * (.5f + dirt * .7f), grout);
        return new(color, (1 - grout) * 3 - edge * 1.5f + wave * .6f, float.Lerp(.12f + craze * .3f + wave * .06f, .95f, grout));
    });
}
