using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The two broken bridges: catwalks whose last bays stop dead at the drop on each side, their spans long gone. The upper one is in lane C, the lower one in lane D: a container's roof at the right level
/// closes each. Each stub owns its deck, rails and the warning at its torn end.
/// </summary>
static class Bridges
{
    public const float Reach = 120, Width = 110;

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
        // With the container at C1 its roof closes the upper bridge, and from either end the whole way across answers
        // as the bridge: the catwalk's last bay and its gate, the roof, the stub and the deck beyond. It takes the tap
        // for the far end's wall from the near side, for the near end from the far side, and reaches a little onto the
        // deck ahead, never onto the one underfoot, where the far walk starts.
        Way(s, "Upper Bridge Way", "Upper Bridge End Wall", 1);
        Way(s, "Upper Bridge Way Back", "Upper Bridge Start", -1);
        // Each side's whole face across the gap, for the binocular: under the bridge end that answers there.
        Face(s, "Upper Far Face", "Upper Bridge End Wall", 1, Upper);
        Face(s, "Upper Near Face", "Upper Bridge Start", -1, Upper);
        Face(s, "Lower Far Face", "Lower Bridge End", 1, Lower);
        Face(s, "Lower Near Face", "Lower Bridge Start", -1, Lower);
    }

    /// <summary>
    /// Lane C over the gap, the container's width, from the stub underfoot to a little past the one ahead (towards
    /// <paramref name="ahead"/>), from just under the decks to above the rails.
    /// </summary>
    static void Way(Stage s, string name, string owner, float ahead)
    {
        float behind = -ahead * (GapHalf + Reach), beyond = ahead * (GapHalf + Reach + 80), bottom = Upper - 20, top = Upper + 130;
        var parent = s.Scene.All().First(o => o.Name == owner);
        var way = s.Group(name, parent, new Vector3((behind + beyond) / 2, (bottom + top) / 2, LaneZ(2)) - parent.Position);
        s.Volume(way, default, new(MathF.Abs(beyond - behind), top - bottom, 240));
    }

    /// <summary>The lanes' full width at the edge on <paramref name="side"/>, from well below the floor to well above the deck's rail.</summary>
    static void Face(Stage s, string name, string owner, float side, float y)
    {
        float south = LaneZ(4) - 131, north = LaneZ(0) + 131;
        var parent = s.Scene.All().First(o => o.Name == owner);
        var face = s.Group(name, parent, new Vector3(side * (GapHalf - 3), y, (south + north) / 2) - parent.Position);
        s.Volume(face, default, new(4, 1200, north - south));
    }

    /// <summary>
    /// A bridge's foot at the edge at <paramref name="side"/>: the catwalk's last bay on the deck, its rails ending
    /// at the drop, the torn channels bolted flat to the face below, a chain and a sign across the gap. Nothing reaches
    /// over the drop, where the container rises and falls; the tap volume stands where the bridge was.
    /// </summary>
    static void Stub(Stage s, GameObject root, string name, float side, float y, float z)
    {
        var p = s.P;
        float x0 = side * (GapHalf + Reach), x1 = side * GapHalf;
        var stub = s.Prop(name, root, default, k =>
        {
            k.Cell = 30;
            float mid = (x0 + x1) / 2;
            k.Box(p.Grating, new Vector3(mid, y + 2, z), new Vector3(Reach, 4, Width), .3f);
            foreach (float dz in new[] { -Width / 2, Width / 2 })
            {
                k.Box(p.Girder, new Vector3(mid, y + 8, z + dz), new Vector3(Reach, 12, 6), .6f);
                k.Tube(p.HazardPaint, 2.2f, [new Vector3(x0, y + 105, z + dz), new(x1 + side * 6, y + 105, z + dz), new(x1 + side * 6, y + 8, z + dz)]);
                k.Tube(p.HazardPaint, 1.6f, [new Vector3(x0, y + 55, z + dz), new(x1 + side * 6, y + 55, z + dz)]);
                for (float x = x0; side * x > side * x1 + 4; x -= side * 50)
                    k.Box(p.HazardPaint, new Vector3(x, y + 53, z + dz), new Vector3(3.5f, 106, 3.5f), .6f);
                // The torn channel's root, bolted flat to the face under the deck.
                k.Box(p.Rust, new Vector3(x1 + side * 1.5f, y - 60, z + dz), new Vector3(3, 90, 8), .5f);
            }
            k.Box(p.Hazard, new Vector3(x1 + side * 8, y + 4.6f, z), new Vector3(12, 1.2f, Width), .2f);
            // The chain across the end and its sign, at the very edge.
            k.Cable(p.SignalRed, new Vector3(x1 + side * 6, y + 100, z - Width / 2), new Vector3(x1 + side * 6, y + 100, z + Width / 2), 18, .7f);
            // The sign is a steel plate hung on the chain, painted on the side that faces the deck.
            k.At(new(x1 + side * 8, y + 84, z), () => k.Sheet(Palette.Print(Clues.Stencil("DANGER\nNO BRIDGE", 40, 26, 0xE8E4D8, 0xA01A10)), 40, 26, back: p.DarkSteel), yaw: -side * 90);
        });
        s.Volume(stub, new(-side * 75, y + 40, z), new(150, 90, Width));
        // From inside the work room the way back onto the deck is its doorway.
        if (name == "Upper Bridge Start")
        {
            var doorway = s.Group("Work Room Doorway", stub, new(WorkRoom.DoorX, Upper, WorkRoom.Front - 12));
            s.Volume(doorway, new(0, 115, 0), new(WorkRoom.DoorWidth, 230, 6));
        }
    }
}
