using System.Numerics;

namespace Brennix.Engine.Graphics;

/// <summary>One corner of a drawn triangle, in the owning object's own frame.</summary>
public struct Vertex
{
    public Vector3 Position, Normal, Tangent;
    public Vector2 Uv;
    public Vector3 Tint;
    /// <summary>X: damp stain, Y: damage through to the under-colour, Z: baked occlusion.</summary>
    public Vector3 Wear;
    /// <summary>Bounce from each lamp at unit power, kept apart so lamps can switch without a re-bake.</summary>
    public PerLight Bounce;
}

[System.Runtime.CompilerServices.InlineArray(3)]
public struct PerLight
{
    Vector3 first;
}
