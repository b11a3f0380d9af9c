using System.Numerics;

namespace Brennix.Engine.Graphics;

[Flags]
public enum Faces { None = 0, Left = 1, Right = 2, Bottom = 4, Top = 8, Front = 16, Back = 32 }

/// <summary>The triangles of one object that share one material, in the object's own frame.</summary>
public sealed class Batch(Material material, List<Vertex>? vertices = null, List<int>? indices = null, List<Vector3>? caster = null)
{
    public Material Material = material;
    public readonly List<Vertex> Vertices = vertices ?? [];
    public readonly List<int> Indices = indices ?? [];
    /// <summary>Coarse triangles for shadow maps and for picking: no bevels, no subdivision.</summary>
    public readonly List<Vector3> Caster = caster ?? [];
}

/// <summary>Everything an object draws.</summary>
public sealed class Mesh
{
    public readonly List<Batch> Batches = [];
    /// <summary>A floor under the baked occlusion, so faces hidden at rest are not black once the object moves.</summary>
    public float LeastOpen;

    /// <summary>The same geometry with materials of its own, so a copy can glow or fade alone.</summary>
    public Mesh WithOwnMaterials()
    {
        var copy = new Mesh { LeastOpen = LeastOpen };
        foreach (var b in Batches) copy.Batches.Add(new Batch(b.Material.Copy(), b.Vertices, b.Indices, b.Caster));
        return copy;
    }

    public int Triangles => Batches.Sum(b => b.Indices.Count) / 3;

    (Vector3 Min, Vector3 Max)? bounds;
    int boundsCount = -1;

    /// <summary>The box around every vertex, in the object's frame; kept until the vertex count changes.</summary>
    public (Vector3 Min, Vector3 Max) Bounds()
    {
        int count = Batches.Sum(b => b.Vertices.Count);
        if (bounds is { } known && count == boundsCount) return known;
        boundsCount = count;
        bounds = Measure();
        return bounds.Value;
    }

    (Vector3 Min, Vector3 Max) Measure()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var b in Batches)
            foreach (var v in b.Vertices) (min, max) = (Vector3.Min(min, v.Position), Vector3.Max(max, v.Position));
        return (min, max);
    }
}
