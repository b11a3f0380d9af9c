using System.Numerics;
using Brennix.Engine.Graphics;
using Brennix.Art.Painting;
using SkiaSharp;

namespace Brennix.Art.Modelling;

/// <summary>Letters as real shapes: glyph outlines pushed out a little, for paint on a wall or raised lettering.</summary>
public static class Lettering
{
    /// <summary>
    /// Draws <paramref name="text"/> facing -Z, centred on the frame's origin, <paramref name="height"/> the size of its
    /// capitals, <paramref name="depth"/> toward the viewer. <paramref name="spacing"/> is the distance between the
    /// points along each outline, in hundredths of the font's size: coarser suits small print that has many letters.
    /// </summary>
    public static void Draw(Kit k, Material material, string text, float height, float depth, SKTypeface? face = null, float scaleX = 1, float spacing = 2.5f)
    {
        using var font = new SKFont(face ?? Fonts.Bold, 100, scaleX);
        using var path = font.GetTextPath(text, new SKPoint(0, 0));
        var bounds = path.Bounds;
        float scale = height / 72f, cx = bounds.MidX, cy = bounds.MidY;
        var loops = new List<Vector2[]>();
        using var measure = new SKPathMeasure(path, false, 1);
        do
        {
            float length = measure.Length;
            if (length < 1) continue;
            int n = Math.Max(8, (int)(length / spacing));
            var loop = new Vector2[n];
            for (int i = 0; i < n; i++)
            {
                measure.GetPosition(i * length / n, out var p);
                loop[i] = new((p.X - cx) * scale, -(p.Y - cy) * scale);
            }
            loops.Add(loop);
        } while (measure.NextContour());
        // A loop inside another is that letter's counter.
        foreach (var outer in loops.Where(l => !loops.Any(o => o != l && Inside(l[0], o))))
        {
            var holes = loops.Where(l => l != outer && Inside(l[0], outer)).ToArray();
            k.Extrude(material, outer, depth, depth * .3f, holes: holes);
        }
    }

    static bool Inside(Vector2 p, Vector2[] loop)
    {
        bool inside = false;
        for (int i = 0, j = loop.Length - 1; i < loop.Length; j = i++)
            if ((loop[i].Y > p.Y) != (loop[j].Y > p.Y) && p.X < (loop[j].X - loop[i].X) * (p.Y - loop[i].Y) / (loop[j].Y - loop[i].Y) + loop[i].X)
                inside = !inside;
        return inside;
    }
}
