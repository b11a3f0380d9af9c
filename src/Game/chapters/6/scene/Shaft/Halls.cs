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
                // A painted dado round the hall's three walls, grey-green below a worn yellow line, so the concrete
                // above it reads as height and the floor meets the walls with a stripe.
                float mid = (LowerSouth + LowerNorth) / 2, back = side * (East - 1);
                k.Box(p.Dado, new Vector3(back, Lower + 55, mid), new Vector3(2, 110, LowerNorth - LowerSouth), .2f);
                k.Box(p.HazardPaint, new Vector3(back - side * .4f, Lower + 114, mid), new Vector3(2, 8, LowerNorth - LowerSouth), .2f);
                foreach (float z in new[] { LowerSouth + 1, LowerNorth - 1 })
                {
                    float zin = z < 0 ? z + .4f : z - .4f;
                    k.Box(p.Dado, new Vector3((inner + back) / 2, Lower + 55, z), new Vector3(MathF.Abs(back - inner) + 60, 110, 2), .2f);
                    k.Box(p.HazardPaint, new Vector3((inner + back) / 2, Lower + 114, zin), new Vector3(MathF.Abs(back - inner) + 60, 8, 2), .2f);
                }
                // Column guards: striped steel posts along the hall's middle, where a forklift would have turned.
                for (float z = LowerSouth + 200; side > 0 && z < LowerNorth - 100; z += 360)
                {
                    var post = new Vector3(side * (GapHalf + 430), Lower, z);
                    k.Box(p.Hazard, post + new Vector3(0, 60, 0), new Vector3(22, 120, 22), 1.5f);
                    k.Box(p.DarkSteel, post + new Vector3(0, 2, 0), new Vector3(40, 4, 40), 1);
                }
                if (side > 0)
                {
                    // Freight left waiting against the north end: a stack of crates on pallets and a coil of cable.
                    for (int i = 0; i < 3; i++)
                    {
                        float x = GapHalf + 330 + i * 140;
                        k.Box(p.Wood, new Vector3(x, Lower + 7, LowerNorth - 80), new Vector3(120, 14, 100), 1);
                        k.Box(p.Plywood, new Vector3(x, Lower + 64, LowerNorth - 80), new Vector3(108, 100, 92), 2);
                        if (i != 1) k.Box(p.Wood with { Color = Art.Colour.Rgb(0x6E5A44) }, new Vector3(x + 4, Lower + 154, LowerNorth - 84), new Vector3(90, 80, 80), 2);
                        for (float dx = -40; dx <= 40; dx += 40) k.Box(p.Rubber, new Vector3(x + dx, Lower + 64, LowerNorth - 80 - 46.5f), new Vector3(4, 101, 1), .2f);
                    }
                    k.Lathe(p.Cable, new Vector3(GapHalf + 760, Lower, LowerNorth - 200), [0, 0, 44, 0, 46, 3, 46, 27, 44, 30, 0, 30], 24);
                    k.Lathe(p.Wood, new Vector3(GapHalf + 760, Lower + 30, LowerNorth - 200), [0, 0, 52, 0, 52, 4, 0, 4], 24);
                }
            }, collide: false);
    }
}
