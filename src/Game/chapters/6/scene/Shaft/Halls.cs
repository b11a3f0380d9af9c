using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The lower halls' dressing, far from the walks: pallets and crates stacked by the end walls, oil drums, a pipe
/// rack under each ceiling with its hangers, hazard lines on the floor along the gap, and a lamp housing for each
/// flood so the light comes from something one can see.
/// </summary>
static class Halls
{
    public static void Build(Stage s)
    {
        var p = s.P;
        var root = s.Group("Lower Halls", null, default);
        foreach (float side in new[] { -1f, 1 })
            s.Prop(side < 0 ? "Lower Near Dressing" : "Lower Far Dressing", root, default, k =>
            {
                k.Cell = 30;
                float inner = side * (GapHalf + 60), outer = side * (East - 60);
                // A line of hazard paint a step back from the drop.
                k.Box(p.Hazard, new Vector3(side * (GapHalf + 70), Lower + .5f, (LowerSouth + LowerNorth) / 2), new Vector3(14, 1, LowerNorth - LowerSouth - 40), .2f);
                // Pallets and crates against the south end.
                for (int i = 0; i < 4; i++)
                {
                    float x = side * (GapHalf + 260 + i * 130);
                    k.Box(p.Wood, new Vector3(x, Lower + 7, LowerSouth + 70), new Vector3(110, 14, 100), 1);
                    for (float dz = -40; dz <= 40; dz += 20) k.Box(p.Wood, new Vector3(x, Lower + 15, LowerSouth + 70 + dz), new Vector3(110, 3, 12), .4f);
                    if (i % 2 == 0) k.Box(p.Plywood, new Vector3(x, Lower + 62, LowerSouth + 70), new Vector3(96, 90, 90), 2);
                    if (i == 2) k.Box(p.Cardboard, new Vector3(x + 10, Lower + 132, LowerSouth + 60), new Vector3(60, 50, 60), 1);
                }
                foreach (var (dx, m) in new[] { (0f, p.Girder), (64, p.SignalRed), (128, p.Girder) })
                    k.Lathe(m, new Vector3(outer - side * dx, Lower, LowerNorth - 70), [0, 0, 29, 0, 30, 4, 29, 44, 30, 46, 29, 86, 28, 88, 0, 88], 20);
                // The pipe rack under the ceiling, along Z, on hangers.
                foreach (var (dy, r, m) in new[] { (30f, 9f, p.Rust), (30, 6, p.Girder), (55, 4, p.SignalRed) })
                    k.Tube(m, r, [new Vector3(outer - side * (dy * 2), LowerCeiling - dy, LowerSouth + 20), new(outer - side * (dy * 2), LowerCeiling - dy, LowerNorth - 20)]);
                for (float z = LowerSouth + 100; z < LowerNorth; z += 240)
                    k.Box(p.DarkSteel, new Vector3(outer - side * 80, LowerCeiling - 30, z), new Vector3(170, 4, 6), .4f);
                _ = inner;
            }, collide: false);
    }
}
