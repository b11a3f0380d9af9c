using System.Numerics;
using Brennix.Engine.Graphics;
using Silk.NET.OpenGL;
using static Brennix.Desktop.Rendering.Gpu;

namespace Brennix.Desktop.Rendering;

/// <summary>
/// What is on the graphics card, uploaded the first time it is drawn: triangles by vertex list (copies of an object
/// share their lists), shadow casters by list, and the two maps of each surface. A sweep frees what nothing uses.
/// </summary>
sealed unsafe class GpuCache
{
    public sealed record Triangles(uint Array, int Vertices, int Indices, Vector3[] Corners);
    public sealed record Caster(uint Array, int Count);

    readonly Dictionary<object, Triangles> meshes = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<object, Caster> casters = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Surface, (uint Albedo, uint Detail, int Version)> maps = new(ReferenceEqualityComparer.Instance);

    public int Meshes => meshes.Count;
    public int Textures => maps.Count * 2;
    /// <summary>The bytes of painted maps taken up so far, all levels of both maps.</summary>
    public long UploadedBytes { get; private set; }

    public Triangles Mesh(Batch batch)
    {
        if (meshes.TryGetValue(batch.Vertices, out var known) && known.Vertices == batch.Vertices.Count && known.Indices == batch.Indices.Count) return known;
        if (known != null) DeleteMesh(known.Array);
        // Details are modelled after the bodies they sit on, so drawing in reverse lets the depth test skip what they hide.
        var reversed = new List<int>(batch.Indices.Count);
        for (int t = batch.Indices.Count - 3; t >= 0; t -= 3) reversed.AddRange(batch.Indices[t], batch.Indices[t + 1], batch.Indices[t + 2]);
        uint array = Gpu.Mesh(batch.Vertices, reversed, 3, 3, 3, 2, 3, 3, 3, 3, 3);
        return meshes[batch.Vertices] = new(array, batch.Vertices.Count, batch.Indices.Count, Corners(batch));
    }

    public Caster Shadow(Batch batch)
    {
        if (casters.TryGetValue(batch.Caster, out var known) && known.Count == batch.Caster.Count) return known;
        if (known != null) DeleteMesh(known.Array);
        return casters[batch.Caster] = new(batch.Caster.Count == 0 ? 0 : Gpu.Mesh(batch.Caster, null, 3), batch.Caster.Count);
    }

    public (uint Albedo, uint Detail) Maps(Surface surface)
    {
        if (maps.TryGetValue(surface, out var known))
        {
            // A picture changed by the game is taken up again.
            if (known.Version == surface.Version)
            {
                // Painted again by a scene that shares it: the copy on the card is the one drawn.
                if (surface.Painted) surface.Release();
                return (known.Albedo, known.Detail);
            }
            Gl.DeleteTextures(2, [known.Albedo, known.Detail]);
        }
        var painted = surface.Evaluate();
        var up = (Albedo: Upload(surface, painted.AlbedoLevels), Detail: Upload(surface, painted.DetailLevels, painted.FlatDetail, painted.DetailShift), surface.Version);
        UploadedBytes += 4L * (painted.AlbedoLevels.Sum(l => l.LongLength) + painted.DetailLevels.Sum(l => l.LongLength));
        maps[surface] = up;
        // The card holds its own copy now; the next load of the chapter, or a change to the picture, paints it again.
        surface.Release();
        return (up.Albedo, up.Detail);
    }

    /// <summary>Frees everything not in use by the given batches.</summary>
    public void Sweep(IEnumerable<Batch> inUse)
    {
        var keep = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var b in inUse) keep.UnionWith([b.Vertices, b.Caster, b.Material.Surface]);
        foreach (var (key, mesh) in meshes.ToArray()) if (!keep.Contains(key)) { DeleteMesh(mesh.Array); meshes.Remove(key); }
        foreach (var (key, caster) in casters.ToArray()) if (!keep.Contains(key)) { if (caster.Array != 0) DeleteMesh(caster.Array); casters.Remove(key); }
        foreach (var (key, (albedo, detail, _)) in maps.ToArray()) if (!keep.Contains(key)) { Gl.DeleteTextures(2, [albedo, detail]); maps.Remove(key); }
    }

    static Vector3[] Corners(Batch batch)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var v in batch.Vertices) (min, max) = (Vector3.Min(min, v.Position), Vector3.Max(max, v.Position));
        if (batch.Vertices.Count == 0) min = max = default;
        return [.. Enumerable.Range(0, 8).Select(i => Vector3.Lerp(min, max, new Vector3(i & 1, i >> 1 & 1, i >> 2)))];
    }

    static uint Upload(Surface surface, uint[][] levels, bool oneTexel = false, int shift = 0)
    {
        uint texture = Texture(GLEnum.Texture2D, GLEnum.LinearMipmapNearest, GLEnum.Linear, GLEnum.Repeat);
        // The smaller levels come painted: the software renderer takes most of a second a chapter to make them itself.
        for (int level = 0; level < levels.Length; level++)
        {
            var (w, h) = oneTexel ? (1, 1) : surface.LevelSize(level + shift);
            Gl.TexImage2D<uint>(GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)w, (uint)h, 0, GLEnum.Rgba, GLEnum.UnsignedByte, levels[level]);
        }
        // A sharper mip stands in for anisotropic filtering, which software rendering cannot afford.
        Gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, -.7f);
        return texture;
    }
}
