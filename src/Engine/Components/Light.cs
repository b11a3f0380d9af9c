using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Engine.Components;

/// <summary>
/// A lamp one can see. Light inside <see cref="Cone"/> (cosines: fading, full) about the object's +Z is at full
/// strength, the rest is scaled by <see cref="Spill"/>. A two-ended beam is a lampshade.
/// Each room has up to three; bounce is baked per lamp, so switching one needs no new bake.
/// </summary>
public sealed class Light : Component
{
    /// <summary>Colour times strength: light falls off as 1 / (distance² + <see cref="Radius"/>²), so a table lamp is about 10,000.</summary>
    public Vector3 Color = Vector3.One;
    public Vector2 Cone = new(-1, -1);
    /// <summary>Spill: the share of light outside the cone (0 makes a beam, with shafts in the dust). Radius: the lamp's size in cm.
    /// Softness: how far its shadows blur, in degrees.</summary>
    public float Spill = 1, Radius = 10, Softness = 2;
    public bool TwoEnded;
    /// <summary>0 is off; the lamp's own glow is its material's affair.</summary>
    public float Power = 1;
    /// <summary>The room this lamp belongs to, so rooms out of sight cost nothing.</summary>
    public string Room = "";

    public Vector3 Axis => GameObject.Forward;
}
