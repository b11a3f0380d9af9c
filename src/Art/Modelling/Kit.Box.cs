using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;

namespace Brennix.Art.Modelling;

public sealed partial class Kit
{
    /// <summary>
    /// A box with rounded edges of radius <paramref name="bevel"/>. Hidden faces are left out of the drawing
    /// (they still cast shadows); the grain runs along each face's longer side.
    /// </summary>
    public void Box(Material material, Vector3 center, Vector3 size, float bevel = .4f, Faces hidden = Faces.None)
    {
        var half = size / 2;
        bevel = Max(0, Min(bevel, Min(half.X, Min(half.Y, half.Z)) * .9f));
        var core = half - new Vector3(bevel);
        var shift = new Vector2(Range(0, 1), Range(0, 1));
        for (int face = 0; face < 6; face++)
        {
            int w = face / 2, u = (w + 1) % 3, v = (w + 2) % 3;
            if (size[v] > size[u]) (u, v) = (v, u);
            float side = face % 2 * 2 - 1;
            Vector3 Point(float a, float b) { Vector3 p = default; p[u] = a; p[v] = b; p[w] = side * half[w]; return p; }
            Cast(material, 2, 2, (i, j) => center + Point((i * 2 - 1) * half[u], (j * 2 - 1) * half[v]));
            if (hidden.HasFlag((Faces)(1 << face))) continue;

            float[] us = Stops(-core[u], core[u]), vs = Stops(-core[v], core[v]);
            if (bevel > 0) { us = [-half[u], .. us, half[u]]; vs = [-half[v], .. vs, half[v]]; }
            var flat = Point(0, 0) / half[w];
            // Texture v runs the way the shader's bitangent does, so relief is lit from the right side.
            Vector3 along = default, across = default;
            along[u] = 1; across[v] = 1;
            float mirror = Vector3.Dot(Vector3.Cross(flat, along), across) < 0 ? -1 : 1;
            Grid(material, us.Length, vs.Length, (i, j) =>
            {
                Vector3 p = Point(us[i], vs[j]), inner = Vector3.Clamp(p, -core, core);
                var normal = bevel > 0 ? Vector3.Normalize(p - inner) : flat;
                return new(center + inner + normal * bevel, normal, new Vector2(us[i], mirror * vs[j]) / material.Tile + shift, Abs(normal[w]) < .9f ? 1 : 0);
            });
        }
    }

    /// <summary>A box by its centre and size, for tables of parts.</summary>
    public void Box(Material material, float x, float y, float z, float width, float height, float depth, float bevel = .4f, Faces hidden = Faces.None) =>
        Box(material, new(x, y, z), new(width, height, depth), bevel, hidden);

    /// <summary>
    /// A flat rectangle from <paramref name="origin"/> along two axes, cut into cells; faces along <paramref name="normal"/>.
    /// Texture positions run from <paramref name="uv"/> in centimetres over the tile; <paramref name="stops"/> match the cuts of a neighbouring face.
    /// </summary>
    void Panel(Material material, Vector3 origin, Vector3 along, Vector3 across, Vector3 normal, Vector2 uv, float edge = 0, float[]? stops = null)
    {
        float length = along.Length(), width = across.Length();
        float[] us = stops ?? Stops(0, length), vs = Stops(0, width);
        Vector3 a = along / Max(length, 1e-6f), b = across / Max(width, 1e-6f);
        float mirror = Vector3.Dot(Vector3.Cross(normal, a), b) < 0 ? -1 : 1;
        Cast(material, 2, 2, (i, j) => origin + along * i + across * j);
        Grid(material, us.Length, vs.Length, (i, j) =>
        {
            bool rim = i == 0 || j == 0 || i == us.Length - 1 || j == vs.Length - 1;
            return new(origin + a * us[i] + b * vs[j], normal, (uv + new Vector2(us[i], mirror * vs[j])) / material.Tile, rim ? edge : 0, a);
        });
    }
}
