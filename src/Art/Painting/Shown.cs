using System.Numerics;
using Brennix.Engine.Graphics;

namespace Brennix.Art.Painting;

/// <summary>Materials that show a painted surface as it was drawn.</summary>
public static class Shown
{
    /// <summary>A print, label or photo: no grime and no worn edges, so its writing stays clear.</summary>
    public static Material AsPrint(this Surface surface, float roughness = 1) => new(surface) { Roughness = roughness, Grime = 0, EdgeWear = 0 };

    /// <summary>A lit screen or sign: it glows with <paramref name="glow"/> times its picture and casts no shadow.</summary>
    public static Material AsScreen(this Surface surface, Vector3 glow) =>
        new(surface) { Color = new(.05f), Emission = glow, Roughness = .3f, Grime = 0, EdgeWear = 0, CastsShadow = false };
}
