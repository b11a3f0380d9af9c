using System.Numerics;
using Brennix.Engine.Graphics;
using static System.MathF;

namespace Brennix.Art.Modelling;

public sealed partial class Kit
{
    /// <summary>
    /// Turns (radius, height) pairs, listed bottom to top, around +Y. <paramref name="fitTexture"/> wraps
    /// the whole texture once around (u) and from top to bottom (v) of the whole profile, as for a lampshade
    /// or a number wheel; give such a band's end caps a lathe of their own.
    /// </summary>
    public void Lathe(Material material, float[] profile, int sides = 16, bool fitTexture = false)
    {
        var points = Outline(profile);
        float around = points.Max(p => p.At.X) * Tau / material.Tile;
        if (around > .6f) around = Round(around); // whole repeats hide the seam
        static Vector3 Turn(Vector2 p, float turns) => new(p.X * Cos(turns * Tau), p.Y, p.X * Sin(turns * Tau));
        int coarse = Math.Max(6, sides / 2);
        Cast(material, profile.Length / 2, coarse + 1, (i, j) => Turn(new(profile[i * 2] * .97f, profile[i * 2 + 1]), j / (float)coarse));
        Grid(material, points.Count, sides + 1, (i, j) =>
        {
            float t = j / (float)sides;
            var p = points[i];
            var position = Turn(p.At, t);
            bool flat = !fitTexture && Abs(p.Normal.Y) > .95f;
            var uv = fitTexture ? new(t, 1 - p.Along / points[^1].Along)
                : flat ? new Vector2(position.X, p.Normal.Y > 0 ? -position.Z : position.Z) / material.Tile
                : new Vector2(p.Along / material.Tile, t * around);
            return new(position, Turn(p.Normal, t), uv, p.Ridge ? .68f : 0, flat ? Vector3.UnitX : default);
        });
    }

    /// <summary>A lathe standing on a point: legs, bottles, knobs on a lid.</summary>
    public void Lathe(Material material, Vector3 at, float[] profile, int sides = 16) => At(at, () => Lathe(material, profile, sides));

    /// <summary>A lathe turned to face -Z: heights in the profile become distance toward the viewer.</summary>
    public void Boss(Material material, float[] profile, int sides = 12, bool fitTexture = false) =>
        At(default, () => Lathe(material, profile, sides, fitTexture), pitch: -90);
}
