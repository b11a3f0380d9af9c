using System.Numerics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Four.Scenery.Hall;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The flood: one sheet of dark water over the whole floor, tiled with the ripple sheet's first frame (the rules step
/// its offset through the loop and raise it in the finale), and the inflatable duck that drifts on it.
/// </summary>
static class Water
{
    /// <summary>Where the water's frame and the duck's frame stand in the world, so the rules' fixed numbers put both on the surface.</summary>
    public static readonly Vector3 Parent = new(Origin.X + MidX + 9, 1740, Origin.Z + MidZ + 1119);
    public static readonly Vector3 PcLocal = new(-9, -1945, -1119);
    /// <summary>Where the duck floats, in the hall's frame: out in the open water, south-east of the hub.</summary>
    public static readonly Vector3 DuckSpot = new(120, WaterY, -250);
    public static readonly Vector3 DuckLocal = new(89.73282f, -100, -110.3547f);

    public static void Build(Stage s, GameObject hall)
    {
        var p = s.P;
        var water = s.Group("Water", null, Parent);
        s.Prop("Water Pc", water, PcLocal, k =>
        {
            const int tiles = 9;
            float size = (MathF.Max(East - West, North - South) + 2 * Thick) / tiles;
            // Each tile shows the sheet's top-left cell of eleven across and nine down; the offset moves it to a frame.
            var window = new Vector4(.5f / 1408, .5f / 1152, 1f / 11 - .5f / 1408, 1f / 9 - .5f / 1152);
            k.Cell = size;
            for (int i = 0; i < tiles; i++)
                for (int j = 0; j < tiles; j++)
                    k.At(new((i - (tiles - 1) / 2f) * size, 0, (j - (tiles - 1) / 2f) * size), () => k.Sheet(p.Water, size, size, window: window), pitch: 90);
        }, collide: false);
        var duckFrame = s.Group("Duck Group", null, new(Origin.X + DuckSpot.X - DuckLocal.X, -105, Origin.Z + DuckSpot.Z - DuckLocal.Z));
        Items.Duck(s, duckFrame);
        s.View("Camera Duck", hall, DuckSpot + new Vector3(-30, 62, 58), DuckSpot + new Vector3(0, 8, 0), 45);
        // From behind and above, so the whole duck reads with its back, where the sticker sits, nearest.
        s.View("Camera Duck Key", hall, DuckSpot + new Vector3(-24, 44, -42), DuckSpot + new Vector3(0, 9, -1), 38);
    }
}
