using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>Texture recipes of the test chamber: concrete cast against boards, a poured floor, and the monolith's machined skin.</summary>
static class Surfaces
{
    /// <summary>
    /// Concrete cast against planks: four boards down a repeat, each with its own grain and tone, tie holes in a
    /// grid, lime bleeding from the joints.
    /// </summary>
    public static readonly Surface Boarded = new(1024, 1024, (u, v) =>
    {
        float y = v * 4;
        int board = (int)y;
        float fy = y - board;
        float shift = Hash(board, 0, 701);
        float grain = Fractal(u + shift, v, 3, 40, 702 + board, 4, .6f);
        float cloud = Fractal(u, v, 4, 4, 703, 6, .55f), grit = Fractal(u, v, 90, 90, 704, 2);
        float joint = Step(.012f, 0, Min(fy, 1 - fy) / 4);
        float seam = Step(.006f, 0, Abs(Fractal(u, v, 2, 8, 705, 3) - .5f) * .02f + Min(Abs(u * 2 - Round(u * 2)), 1) * .5f);
        // Tie holes: two along a board, every other board.
        float tu = u * 2 - Floor(u * 2) - .5f, tv = (fy - .5f) * .5f;
        float tie = board % 2 == 0 ? Step(.011f, .008f, Sqrt(tu * tu * .25f + tv * tv * .25f)) : 0;
        float bleed = Step(.55f, .8f, Fractal(u, v, 6, 3, 706, 5, .7f)) * Step(.3f, 0, fy);
        float tone = .82f + Hash(board, 1, 707) * .22f;
        var color = Rgb(0x8E8C88) * tone * (.66f + cloud * .5f + grit * .16f + grain * .14f) * (1 - joint * .35f) * (1 - tie * .7f) * (1 - seam * .2f) + Rgb(0x282620) * bleed * .3f;
        return new(color, cloud * 4 + grain * 1.6f + grit * .7f - joint * 2.2f - tie * 3, .9f - bleed * .1f);
    });

    /// <summary>A power-floated slab: trowel swirls, saw cuts every repeat, oil and water marks.</summary>
    public static readonly Surface Slab = new(1024, 1024, (u, v) =>
    {
        float cloud = Fractal(u, v, 5, 5, 711, 6, .6f), grit = Fractal(u, v, 120, 120, 712, 2);
        float swirl = Fractal(u + Sin(v * 20) * .02f, v + Cos(u * 20) * .02f, 16, 16, 713, 3);
        float cut = Step(.0025f, 0, Min(Min(u, 1 - u), Min(v, 1 - v)));
        float oil = Step(.62f, .8f, Fractal(u, v, 3, 3, 714, 5, .65f));
        var color = Rgb(0x7C7A76) * (.6f + cloud * .5f + grit * .14f + swirl * .1f) * (1 - cut * .6f) * (1 - oil * .35f);
        return new(color, cloud * 2 + grit * .6f - cut * 3, .7f - oil * .35f + swirl * .1f);
    });

    /// <summary>Anodised metal turned on a lathe-bed mill: fine parallel tool marks with a faint cross-hatch of passes.</summary>
    public static readonly Surface Machined = new(1024, 1024, (u, v) =>
    {
        float pass = v * 32 - Floor(v * 32);
        float marks = Fractal(u, v, 2, 400, 721, 2, .5f), cross = Fractal(u, v, 300, 3, 722, 2, .5f);
        float wipe = Fractal(u, v, 4, 4, 723, 5, .6f);
        float band = Step(.02f, 0, Min(pass, 1 - pass)) * .3f;
        var color = new Vector3(.5f + marks * .3f + cross * .08f + wipe * .15f - band);
        return new(color, marks * .5f + cross * .15f - band, .34f + marks * .12f + wipe * .15f, .3f);
    });
}
