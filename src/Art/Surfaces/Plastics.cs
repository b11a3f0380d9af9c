using System.Numerics;
using Brennix.Engine.Graphics;
using static Brennix.Art.Colour;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Surfaces;

/// <summary>Moulded things: hard plastic and bakelite, and soft rubber.</summary>
public static class Plastics
{
    /// <summary>Near-white moulded plastic with a fine spark texture and light scuffs; the material dyes it.</summary>
    public static readonly Surface Moulded = new(512, 512, (u, v) =>
    {
        float spark = Tiled(u, v, 160, 160, 801), scuff = Noise.Step(.55f, .8f, Fractal(u, v, 5, 5, 802, 6, .7f));
        float scratch = Noise.Step(.97f, .995f, Tiled(u + v * .4f, v - u * .8f, 3, 200, 803));
        return new(new Vector3(.8f + spark * .06f) * (1 - scuff * .08f) * (1 + scratch * .15f), spark * .3f - scratch * .3f, .3f + scuff * .25f + spark * .05f + scratch * .2f);
    });

    public static readonly Surface Soft = new(256, 256, (u, v) =>
    {
        float grain = Fractal(u, v, 60, 60, 811, 3), bloom = Noise.Step(.5f, .8f, Fractal(u, v, 4, 4, 812, 5));
        return new(Rgb(0x2A2A2A) * (.85f + grain * .2f + bloom * .35f), grain * .6f, .82f - bloom * .12f);
    });

    public static Material Plastic(uint dye = 0xC8C4BA, float tile = 20) => new(Moulded, tile) { Color = Rgb(dye), Grime = .35f, EdgeWear = .25f, Under = Rgb(dye) * .7f };

    /// <summary>Bakelite: dark brown plastic, glossy where handled.</summary>
    public static Material Bakelite(float tile = 20) => new(Moulded, tile) { Color = Rgb(0x3A2418), Roughness = .8f, Grime = .3f, EdgeWear = .2f, Under = Rgb(0x5A3A24) };

    /// <summary>Rubber: feet, seals, cable jackets, hoses.</summary>
    public static Material Rubber(float tile = 15) => new(Soft, tile) { Grime = .4f, EdgeWear = 0 };
}
