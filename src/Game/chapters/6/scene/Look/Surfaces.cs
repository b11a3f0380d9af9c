using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;
using static Brennix.Art.Colour;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>Texture recipes of the freight shaft: shuttered concrete, a steel deck, grating, tread plate, hazard stripes and the mist of the depth.</summary>
static class Surfaces
{
    /// <summary>Concrete cast in big steel shutters: panel seams in a grid, tie holes, oil runs streaking down.</summary>
    public static readonly Surface Shuttered = new(1024, 1024, (u, v) =>
    {
        float cloud = Fractal(u, v, 4, 4, 601, 6, .58f), grit = Fractal(u, v, 100, 100, 602, 2);
        float fu = u * 2 - Floor(u * 2), fv = v * 2 - Floor(v * 2);
        float seam = Step(.006f, 0, Min(Min(fu, 1 - fu), Min(fv, 1 - fv)));
        float tu = fu - .5f, tv = fv - .5f;
        float tie = Step(.018f, .012f, Sqrt(tu * tu + tv * tv) * .5f);
        float streak = Step(.55f, .85f, Fractal(u, v * .1f, 24, 2, 603, 3, .5f)) * (.4f + .6f * v);
        float oil = Step(.6f, .82f, Fractal(u, v, 3, 3, 604, 5, .65f));
        var color = Rgb(0x8A8884) * (.62f + cloud * .5f + grit * .15f) * (1 - seam * .45f) * (1 - tie * .7f) * (1 - streak * .35f) * (1 - oil * .3f);
        return new(color, cloud * 3 + grit * .8f - seam * 3 - tie * 3, .88f - oil * .3f);
    });

    /// <summary>A poured deck, sealed and worn: tyre tracks, saw cuts, oil.</summary>
    public static readonly Surface Deck = new(1024, 1024, (u, v) =>
    {
        float cloud = Fractal(u, v, 5, 5, 611, 6, .6f), grit = Fractal(u, v, 120, 120, 612, 2);
        float cut = Step(.003f, 0, Min(Min(u, 1 - u), Min(v, 1 - v)));
        float track = Step(.1f, 0, Abs(Abs(u - .5f) - .22f)) * Fractal(u, v, 30, 2, 613, 3);
        float oil = Step(.6f, .8f, Fractal(u, v, 3, 3, 614, 5, .65f));
        var color = Rgb(0x7A7874) * (.6f + cloud * .45f + grit * .15f) * (1 - cut * .6f) * (1 - oil * .4f) * (1 - track * .2f);
        return new(color, cloud * 2 + grit * .7f - cut * 3, .75f - oil * .35f);
    });

    /// <summary>Pressed steel grating: bearing bars and cross rods, the gaps black.</summary>
    public static readonly Surface Grating = new(512, 512, (u, v) =>
    {
        float bu = u * 16 - Floor(u * 16), bv = v * 6 - Floor(v * 6);
        float bar = Step(.32f, .2f, Abs(bu - .5f)), rod = Step(.2f, .1f, Abs(bv - .5f));
        float metal = Max(bar, rod);
        float dirt = Fractal(u, v, 6, 6, 621, 4);
        var color = Vector3.Lerp(new(.015f), Rgb(0x8A8C8E) * (.7f + dirt * .4f), metal);
        return new(color, metal * 2, .55f + (1 - metal) * .4f, metal * .8f);
    });

    /// <summary>Diamond tread plate.</summary>
    public static readonly Surface Checker = new(512, 512, (u, v) =>
    {
        float a = u * 8 + v * 8, b = u * 8 - v * 8;
        float fa = a - Floor(a), fb = b - Floor(b);
        bool odd = ((int)Floor(u * 8) + (int)Floor(v * 8)) % 2 == 0;
        float lozenge = Step(.18f, .1f, Abs((odd ? fa : fb) - .5f)) * Step(.35f, .25f, Abs((odd ? fb : fa) - .5f));
        float dirt = Fractal(u, v, 4, 4, 631, 4);
        var color = Rgb(0x7A7C7E) * (.7f + dirt * .4f + lozenge * .15f);
        return new(color, lozenge * 2.5f, .45f - lozenge * .1f + dirt * .2f, .85f);
    });

    /// <summary>Black and yellow diagonal bands, chipped to bare steel where boots and forks hit them.</summary>
    public static readonly Surface Stripes = new(512, 512, (u, v) =>
    {
        float d = (u + v) * 2;
        bool yellow = d - Floor(d) < .5f;
        float chip = Step(.62f, .7f, Fractal(u, v, 12, 12, 641, 4, .6f));
        float dirt = Fractal(u, v, 5, 5, 642, 5);
        var paint = (yellow ? Rgb(0xD0A010) : Rgb(0x141414)) * (.75f + dirt * .35f);
        var color = Vector3.Lerp(paint, Rgb(0x5A5854), chip);
        return new(color, -chip * 1.5f + dirt, .6f + chip * .2f, chip * .8f);
    });
}
