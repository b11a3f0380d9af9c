using System.Numerics;
using Brennix.Engine.Graphics;
using static Brennix.Art.Colour;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Surfaces;

/// <summary>Blank paper and card, for pages, boxes and backs of pictures. Written paper is painted, not tiled.</summary>
public static class Papers
{
    public static readonly Surface Sheet = new(512, 512, (u, v) =>
    {
        float fibre = Tiled(u, v, 120, 20, 701) * .5f + Tiled(u, v, 20, 120, 702) * .5f, cloud = Fractal(u, v, 6, 6, 703, 5);
        return new(Rgb(0xDCD4C0) * (.86f + cloud * .2f + fibre * .06f), fibre * .4f + cloud * 2, .9f);
    });

    /// <summary>Corrugated board's face: brown, with the flutes showing through faintly.</summary>
    public static readonly Surface Board = new(512, 512, (u, v) =>
    {
        float flute = MathF.Sin(v * MathF.Tau * 48) * .5f + .5f, cloud = Fractal(u, v, 5, 5, 711, 5), fleck = Noise.Step(.8f, .9f, Tiled(u, v, 200, 200, 712));
        return new(Rgb(0xA07A50) * (.75f + cloud * .35f + flute * .06f) * (1 - fleck * .3f), flute * .8f + cloud * 2, .95f);
    });

    public static Material Paper(uint tint = 0xFFFFFF, float tile = 30) => new(Sheet, tile) { Color = Rgb(tint), Grime = .3f, EdgeWear = .2f, Under = new(.5f, .45f, .35f) };

    public static Material Cardboard(float tile = 40) => new(Board, tile) { Grime = .5f, EdgeWear = .4f, Under = new(.3f, .22f, .14f) };
}
