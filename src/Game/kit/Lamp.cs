using System.Numerics;

namespace Brennix.Game.Kit;

/// <summary>Lamps glow through their material's emission, switched and coloured on the object's own material.</summary>
public static class Lamp
{
    public static void Glow(GameObject? lamp, bool on)
    {
        foreach (var m in Own(lamp)) m.EmissionOn = on;
        GameObject.Changed();
    }

    public static void Colour(GameObject? lamp, Vector3 colour)
    {
        foreach (var m in Own(lamp)) m.Emission = colour;
        GameObject.Changed();
    }

    /// <summary>A blinking lamp: on for the first part of each period of game time.</summary>
    public static bool BlinkOn(float period, float lit) => Clock.Time % period < lit;

    static IEnumerable<Material> Own(GameObject? lamp)
    {
        if (lamp?.Mesh is not { } mesh) return [];
        if (!owned.Contains(mesh))
        {
            lamp.Mesh = mesh = mesh.WithOwnMaterials();
            owned.Add(mesh);
        }
        return mesh.Batches.Select(b => b.Material);
    }

    static readonly HashSet<Mesh> owned = new(ReferenceEqualityComparer.Instance);
}
