/*
 * Builds wood surfaces from layered noise and wraps them in materials. Wood works out one texel of
 * plain timber, and Grain spreads it over a whole surface for one seed and pair of colours. The
 * surface overload of Planks first divides the repeat into boards, then samples Wood at shifted
 * coordinates for each and darkens the gaps. The three surfaces are static and shared by the
 * materials made from them, while tile and tint belong to each material.
 */
using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Surfaces;

/// <summary>Oiled and varnished woods. The grain runs along u; the material's tile is the length of one repeat.</summary>
public static class Woods
{
    public static readonly Surface OakGrain = Grain(1, Rgb(0x9A7450), Rgb(0x4A3020), rings: 60, figure: 12);
    public static readonly Surface WalnutGrain = Grain(17, Rgb(0x7A5238), Rgb(0x2A1810), rings: 90, figure: 20);
    public static readonly Surface Boards = Planks();

    public static Material Oak(float tile = 110) => new(OakGrain, tile) { Color = new(.7f, .68f, .62f), Roughness = 1.4f, Grime = .5f };

    public static Material Walnut(float tile = 80) => new(WalnutGrain, tile) { Color = new(.75f, .68f, .62f), Under = new(.13f, .08f, .04f), Roughness = .8f, Grime = .6f };

    /// <summary>Floorboards or cladding, 20 cm boards along u with butt joints; one repeat is 160 cm square by default.</summary>
    public static Material Planks(float tile = 160) => new(Boards, tile) { Color = new(.85f, .8f, .72f), Under = new(.02f, .014f, .01f), Grime = .55f, Roughness = .9f };

    /// <summary>Rings, fibres, pores and scratches; late wood darker and a touch rougher.</summary>
    static Texel Wood(float u, float v, int seed, Vector3 light, Vector3 dark, float rings, float figure)
    {
        // Callers pass a whole number of rings, 60 or 90, so v = 0 and v = 1 fall at the same
        // point of a ring and the repeat's edges can meet.
        float ring = v * rings + Fractal(u, v, 2, 9, seed, 3, .3f) * figure + Tiled(u, v, 24, 90, seed + 7) * .22f;
        ring -= Floor(ring);
        // Late wood builds up to .92 of a ring and fades out by 1, so the wrap back to 0 leaves no
        // hard line.
        float late = Step(.35f, .92f, ring) * Step(1, .92f, ring), fibre = Fractal(u, v, 7, 120, seed + 1, 3, .8f), tone = Fractal(u, v, 2, 12, seed + 2, 4);
        float pore = Step(.68f, .9f, Tiled(u, v, 50, 500, seed + 3)), scuff = Fractal(u, v, 6, 9, seed + 4);
        float scratch = Step(.9f, .98f, Tiled(u + v, v - 2 * u, 4, 210, seed + 5)) * Step(.52f, .65f, scuff);
        var color = Vector3.Lerp(light, dark, late * .3f + fibre * .6f + pore * .25f) * (.25f + tone * 1.1f + scuff * .5f) * (1 + scratch * .6f);
        return new(color, fibre * .5f - late * .18f - pore * .3f - scratch * .3f, .3f + scuff * .36f + pore * .15f + late * .05f);
    }

    static Surface Grain(int seed, Vector3 light, Vector3 dark, float rings, float figure) =>
        new(1024, 1024, (u, v) => Wood(u, v, seed, light, dark, rings, figure));

    static Surface Planks() => new(1024, 1024, (u, v) =>
    {
        const int rows = 8;
        float y = v * rows;
        int row = (int)y;
        // Wrapping lets a board run over the repeat's edge: u = .1 with start = .4 gives -.3, then
        // .7. With split = .4 that is piece 1, halfway along (.3 / .6).
        float across = y - row, start = Hash(row, 0, 201), split = .35f + Hash(row, 1, 201) * .3f, along = u - start;
        along -= Floor(along);
        int piece = along < split ? 0 : 1;
        float inPiece = piece == 0 ? along / split : (along - split) / (1 - split), length = piece == 0 ? split : 1 - split;
        int board = row * 2 + piece;
        // Each board is its own cut of the tree: a shifted piece of straight grain, its own tone.
        var texel = Wood(inPiece * length * .7f + Hash(board, 2, 202), across * .09f + Hash(board, 3, 203), 23, Rgb(0x9A7450), Rgb(0x4A3020), 90, 5);
        float tone = .75f + Hash(board, 4, 204) * .45f;
        float end = Min(inPiece, 1 - inPiece) * length;
        // The gaps are measured in different units: .03 of a 20 cm board is .6 cm, while .0022 of
        // a 160 cm repeat is about .35 cm.
        float seam = Max(Step(.03f, 0, Min(across, 1 - across)), Step(.0022f, 0, end));
        float worn = Fractal(u, v, 5, 5, 205, 5);
        var color = texel.Color * tone * (1 - seam * .8f) * (.8f + worn * .35f);
        return new(color, texel.Height - seam * 2.5f, Math.Clamp(texel.Roughness + seam * .3f + (worn - .5f) * .2f, 0, 1));
    });
}
