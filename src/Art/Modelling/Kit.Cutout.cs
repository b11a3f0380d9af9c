using System.Numerics;
using Brennix.Engine.Graphics;

namespace Brennix.Art.Modelling;

public sealed partial class Kit
{
    /// <summary>
    /// A flat shape cut from a sheet, facing -Z, with its whole texture fitted upright over the outline's bounds:
    /// round stickers, labels with rounded corners, torn scraps of paper. <paramref name="lift"/> stands it off the face behind.
    /// A <paramref name="back"/> material gives it a reverse side, read the right way round from behind.
    /// </summary>
    public void Cutout(Material material, IReadOnlyList<Vector2> outline, float lift = 0, Material? back = null, params Vector2[][] holes)
    {
        List<Vector2[]> loops = [Oriented(outline, true), .. holes.Select(h => Oriented(h, false))];
        var all = loops.SelectMany(l => l).ToList();
        Vector2 min = all.Aggregate(Vector2.Min), max = all.Aggregate(Vector2.Max), size = Vector2.Max(max - min, new(1e-4f));
        var triangles = Polygon.Triangulate(loops[0], loops.Skip(1).ToList());
        CastTriangles(material, [.. all.Select(p => new Vector3(p, -lift))], triangles);
        var (points, cells) = CapCells.Refine(all, triangles, Cell, rim: true);
        Emit(material, [.. points.Select(p => new Corner(new(p, -lift), -Vector3.UnitZ, new((p.X - min.X) / size.X, (max.Y - p.Y) / size.Y), 0, Vector3.UnitX))], cells);
        if (back is not null)
            Emit(back, [.. points.Select(p => new Corner(new(p, Paper - lift), Vector3.UnitZ, new((max.X - p.X) / size.X, (max.Y - p.Y) / size.Y), 0, -Vector3.UnitX))], cells);
    }
}
