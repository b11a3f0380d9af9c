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
        Flotsam(s, water);
        var duckFrame = s.Group("Duck Group", null, new(Origin.X + DuckSpot.X - DuckLocal.X, -105, Origin.Z + DuckSpot.Z - DuckLocal.Z));
        Items.Duck(s, duckFrame);
        s.View("Camera Duck", hall, DuckSpot + new Vector3(-30, 62, 58), DuckSpot + new Vector3(0, 8, 0), 45);
        // From behind and above, so the whole duck reads with its back, where the sticker sits, nearest.
        s.View("Camera Duck Key", hall, DuckSpot + new Vector3(-24, 44, -42), DuckSpot + new Vector3(0, 9, -1), 38);
    }

    /// <summary>
    /// What floats round the duck: a broken plank, wood chips, a bottle and a sodden rag, riding on the water's frame so
    /// they rise with the flood, and a lamp's glare lying on the surface, so the close look at the water has things on it.
    /// </summary>
    static void Flotsam(Stage s, GameObject water)
    {
        var p = s.P;
        var around = PcLocal + new Vector3(DuckSpot.X - MidX, 0, DuckSpot.Z - MidZ);
        s.Prop("Water Flotsam", water, around, k =>
        {
            k.Cell = 8;
            var wood = Brennix.Art.Surfaces.Woods.Planks(40) with { Color = new(.42f, .34f, .26f) };
            k.At(new(34, .6f, -18), () => k.Box(wood, default, new Vector3(44, 2.2f, 9), .4f), yaw: 28);
            var dice = new Random(4);
            foreach (var (x, z) in new[] { (-30f, -22f), (-24f, 30f), (18f, 34f), (40f, 12f), (-44f, 4f), (6f, -38f), (-12f, -48f) })
                k.At(new(x, .3f, z), () => k.Box(wood, default, new Vector3(3 + (float)dice.NextDouble() * 4, 1, 1.4f + (float)dice.NextDouble() * 1.6f), .2f), yaw: dice.Next(180));
            // A green bottle lying on its side, its neck just under.
            k.At(new(-36, .8f, 22), () => k.Lathe(Brennix.Art.Surfaces.Glass.Tinted(new(.1f, .3f, .12f), .8f), [0, 0, 3, 0, 3.2f, 8, 1.2f, 11, 1, 14, 0, 14], 14), yaw: 60, pitch: 90);
            // A sodden rag, its folds only just breaking the surface.
            k.At(new(26, .25f, 40), () => k.Sheet(Brennix.Art.Surfaces.Fabrics.Cloth(0x4A4438), 14, 10, (u, v) => .5f * MathF.Sin(u * 9) * MathF.Sin(v * 7)), yaw: 15, pitch: 90);
        }, collide: false);
        // The glare of the walkway lamps lying on the water round the duck.
        s.Prop("Water Glare", water, around + new Vector3(0, .15f, 0), k =>
        {
            k.Cell = 40;
            foreach (var (x, z, w) in new[] { (-14f, 20f, 90f), (30f, -26f, 60f) })
                k.At(new(x, 0, z), () => k.Sheet(Parts.Halo(new(.34f, .36f, .32f)), w, w * .6f), pitch: 90);
        }, collide: false);
    }
}
