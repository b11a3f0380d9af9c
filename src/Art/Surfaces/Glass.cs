using System.Numerics;
using Brennix.Engine.Graphics;
using static Brennix.Engine.Graphics.Noise;

namespace Brennix.Art.Surfaces;

/// <summary>Glass is mostly what it mirrors: a dark, smooth, see-through material with faint smudges.</summary>
public static class Glass
{
    public static readonly Surface Smudged = new(256, 256, (u, v) =>
    {
        float smear = Noise.Step(.5f, .8f, Fractal(u, v, 4, 4, 601, 5, .7f)), dust = Fractal(u, v, 40, 40, 602, 2);
        return new(new Vector3(.5f + dust * .1f), 0, .08f + smear * .25f + dust * .04f);
    });

    /// <summary>Window and cabinet glass. <paramref name="alpha"/> is how much of what is behind it is hidden.</summary>
    public static Material Clear(float alpha = .35f) => Tinted(new(.03f, .04f, .04f), alpha);

    /// <summary>Bottle glass, lamp glass, a gauge's cover: a tint, and how opaque it is. Only dark glass casts a shadow.</summary>
    public static Material Tinted(Vector3 tint, float alpha = .88f) =>
        new(Smudged, 30) { Color = tint, Roughness = .5f, Alpha = alpha, Transparent = alpha < 1, Grime = 0, EdgeWear = 0, CastsShadow = alpha > .6f };
}
