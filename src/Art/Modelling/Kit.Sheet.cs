using System.Numerics;
using Brennix.Engine.Graphics;

namespace Brennix.Art.Modelling;

public sealed partial class Kit
{
    /// <summary>
    /// A picture facing -Z, centred, showing its whole texture upright (texture v runs down the picture).
    /// <paramref name="lift"/> (u, v in 0..1) bends it toward the viewer, as paper curls.
    /// <paramref name="window"/> (u0, v0, u1, v1) shows only part of the texture, such as one frame of a flipbook.
    /// A <paramref name="back"/> material gives it a reverse side, read the right way round from behind, for a card or
    /// a photo that is picked up and turned over.
    /// </summary>
    public void Sheet(Material material, float width, float height, Func<float, float, float>? lift = null, Vector4? window = null, Material? back = null)
    {
        var w = window ?? new Vector4(0, 0, 1, 1);
        int nu = Stops(0, width).Length, nv = Stops(0, height).Length;
        Vector3 Point(float u, float v) => new((u - .5f) * width, (.5f - v) * height, -(lift?.Invoke(u, v) ?? 0));
        Cast(material, nu, nv, (i, j) => Point(i / (nu - 1f), j / (nv - 1f)));
        Grid(material, nu, nv, (i, j) =>
        {
            float u = i / (nu - 1f), v = j / (nv - 1f);
            var normal = Vector3.Cross(Point(u + .01f, v) - Point(u - .01f, v), Point(u, v + .01f) - Point(u, v - .01f));
            return new(Point(u, v), Vector3.Normalize(normal), new(float.Lerp(w.X, w.Z, u), float.Lerp(w.Y, w.W, v)), 0, Vector3.UnitX);
        });
        if (back is null) return;
        Grid(back, nu, nv, (i, j) =>
        {
            float u = i / (nu - 1f), v = j / (nv - 1f);
            var normal = Vector3.Cross(Point(u, v + .01f) - Point(u, v - .01f), Point(u + .01f, v) - Point(u - .01f, v));
            return new(Point(u, v) + Vector3.UnitZ * Paper, Vector3.Normalize(normal), new(1 - u, v), 0, -Vector3.UnitX);
        });
        // The rim between the two sides, so that a card seen edge on is closed.
        foreach (var (n, edge, outward) in new (int, Func<float, Vector2>, Vector3)[]
        {
            (nu, t => new(t, 0), Vector3.UnitY), (nu, t => new(t, 1), -Vector3.UnitY),
            (nv, t => new(0, t), -Vector3.UnitX), (nv, t => new(1, t), Vector3.UnitX),
        })
            Grid(back, n, 2, (i, j) =>
            {
                var at = edge(i / (n - 1f));
                return new(Point(at.X, at.Y) + Vector3.UnitZ * Paper * j, outward, at, 0, default);
            });
    }

    /// <summary>How far behind its face a sheet's reverse side lies.</summary>
    const float Paper = .02f;
}
