using System.Numerics;

namespace Brennix.Engine.Graphics;

/// <summary>
/// Colours, emission, offset and finish may change at any time and are read every frame;
/// tile, grime and edge wear are baked into the vertices when the mesh is built.
/// </summary>
public sealed record Material(Surface Surface, float Tile = 100)
{
    public Vector3 Color = Vector3.One, Emission, Under = new(.16f, .09f, .045f);
    public Vector2 Offset;
    public float Roughness = 1, UnderMetal, Alpha = 1, Grime = .4f, EdgeWear = .7f;
    public bool CastsShadow = true;
    /// <summary>Glass and fades: drawn after the solid pass, back to front.</summary>
    public bool Transparent;
    /// <summary>The lamp keyword: emission counts only while this is on.</summary>
    public bool EmissionOn = true;
    /// <summary>Takes no light at all: drawn plain black, with no mist, glow or dust laid over it, as a mask held to the eye.</summary>
    public bool Blackout;

    /// <summary>A camera's picture shown in place of the surface's colours, as on a monitor; its emission sets how bright.</summary>
    public Components.RenderTexture? Feed;

    /// <summary>A material of its own for one object, so changing it touches nothing else.</summary>
    public Material Copy() => this with { };
}
