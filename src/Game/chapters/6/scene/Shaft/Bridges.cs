using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The two broken bridges: catwalks that reach out a few metres from each side and stop over the drop, their
/// middles long gone. The upper one is in lane C, the lower one in lane D: a container's roof at the right level
/// closes each. Each stub owns its deck, rails and the warning at its torn end.
/// </summary>
static class Bridges
{
    public const float Reach = 150, Width = 110;

    public static void Build(Stage s)
    {
        var root = s.Group("Bridges", null, default);
        Stub(s, root, "Upper Bridge Start", -1, Upper, LaneZ(2));
        Stub(s, root, "Upper Bridge End", 1, Upper, LaneZ(2));
        Stub(s, root, "Lower Bridge Start", -1, Lower, LaneZ(3));
        Stub(s, root, "Lower Bridge End", 1, Lower, LaneZ(3));
        // The walls behind the upper stubs take taps too (a player may aim past the catwalk).
        foreach (var (name, side) in new[] { ("Upper Bridge Start Wall", -1f), ("Upper Bridge End Wall", 1f) })
        {
            var wall = s.Group(name, root, new(side * (GapHalf + 2), Upper - 140, LaneZ(2)));
            s.Volume(wall, default, new(4, 260, Width + 60));
        }
    }

    /// <summary>A catwalk stub from the edge at <paramref name="side"/> out over the gap: grating on two channels, rails, a torn end.</summary>
    static void Stub(Stage s, GameObject root, string name, float side, float y, float z)
    {
        var p = s.P;
        float x0 = side * GapHalf, x1 = side * (GapHalf - Reach);
        var stub = s.Prop(name, root, default, k =>
        {
            k.Cell = 30;
            float mid = (x0 + x1) / 2;
            k.Box(p.Grating, new Vector3(mid, y - 2, z), new Vector3(Reach, 4, Width), .3f);
            foreach (float dz in new[] { -Width / 2, Width / 2 })
            {
                k.Box(p.Girder, new Vector3(mid, y - 14, z + dz), new Vector3(Reach, 24, 6), .6f);
                k.Tube(p.HazardPaint, 2.2f, [new Vector3(x0, y + 105, z + dz), new(x1 + side * 8, y + 105, z + dz), new(x1 + side * 20, y + 60, z + dz)]);
                k.Tube(p.HazardPaint, 1.6f, [new Vector3(x0, y + 55, z + dz), new(x1 + side * 4, y + 52, z + dz)]);
                for (float x = x0; side * x > side * x1; x -= side * 50)
                    k.Box(p.HazardPaint, new Vector3(x, y + 53, z + dz), new Vector3(3.5f, 106, 3.5f), .6f);
                // A bent stub of the old channel hanging into the gap.
                k.At(new(x1, y - 14, z + dz), () => k.Box(p.Rust, new Vector3(-side * 30, 0, 0), new Vector3(60, 20, 5), .5f), roll: side * -28);
            }
            // A diagonal strut under the deck to the face.
            k.At(new(x0 - side * 40, y - 80, z), () => k.Box(p.Girder, default, new Vector3(8, 150, 8), .8f), roll: side * 40);
            k.Box(p.Hazard, new Vector3(x1 + side * 6, y + .6f, z), new Vector3(12, 1.2f, Width), .2f);
            // The chain across the torn end and its sign.
            k.Cable(p.SignalRed, new Vector3(x1 + side * 10, y + 100, z - Width / 2), new Vector3(x1 + side * 10, y + 100, z + Width / 2), 18, .7f);
            k.At(new(x1 + side * 10, y + 84, z), () => k.Sheet(Palette.Print(Clues.Stencil("DANGER\nNO BRIDGE", 40, 26, 0xE8E4D8, 0xA01A10)), 40, 26), yaw: -side * 90);
        });
        s.Volume(stub, new(x0 - side * Reach / 2, y + 40, z), new(Reach, 90, Width));
    }
}
