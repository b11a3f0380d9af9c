using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The lost container under the hook, shown once the magnet has found it: a ribbed steel box the gap's width, its
/// doors at the near end (-X) with their locking bars and a padlock, inside a room of its own with the hexagram
/// poster and a portrait, and the second card taped to its underside. The group's origin is the roof's middle.
/// </summary>
static class Container
{
    const float L = ContainerLength - 4, H = ContainerHeight - 1, W = ContainerWidth;
    /// <summary>The container's pose when it stands at D13 (its floor level with the lower hall), in the world.</summary>
    public static readonly Vector3 AtD13 = new(0, LevelRoof(12), LaneZ(3));

    public static void Build(Stage s, GameObject group)
    {
        var p = s.P;
        var parts = s.Group("Container Parts", group, default);
        // Weathered paint, dull inside and out: the striplight should not mirror in the walls.
        var box = p.SignalRed with { Color = Art.Colour.Rgb(0x7A2A1C), Tile = 120, Roughness = .8f };
        s.Prop("Container Body", parts, default, k =>
        {
            k.Cell = 60;
            // Roof, floor, sides and the closed far end, ribbed outside, bare steel inside.
            k.Box(box, new Vector3(0, -2, 0), new Vector3(L, 4, W), 1);
            k.Box(p.Wood with { Tile = 90 }, new Vector3(0, -H + 4, 0), new Vector3(L - 8, 6, W - 8), .5f);
            k.Box(box, new Vector3(0, -H + 1, 0), new Vector3(L, 4, W), 1);
            foreach (float side in new[] { -1f, 1 })
            {
                k.Box(box, new Vector3(0, -H / 2, side * (W / 2 - 2)), new Vector3(L, H, 3), .5f);
                for (float x = -L / 2 + 20; x < L / 2; x += 26) k.Box(box, new Vector3(x, -H / 2, side * (W / 2 + 1)), new Vector3(10, H - 20, 3), 1);
            }
            k.Box(box, new Vector3(L / 2 - 2, -H / 2, 0), new Vector3(4, H, W), .5f);
            // Corner castings and the frame round the door end.
            foreach (float x in new[] { -L / 2, L / 2 }) foreach (float y in new[] { -6f, -H + 6 }) foreach (float z in new[] { -W / 2, W / 2 })
                k.Box(p.DarkSteel, new Vector3(x, y, z), new Vector3(16, 14, 16), 1.5f);
            k.Box(p.DarkSteel, new Vector3(-L / 2, -8, 0), new Vector3(12, 16, W), 1);
            k.Box(p.DarkSteel, new Vector3(-L / 2, -H + 8, 0), new Vector3(12, 16, W), 1);
            k.At(new(120, -60, -W / 2 - 3), () => k.Sheet(Palette.Print(Clues.Stencil("BRX 6014-2", 120, 30, 0x7A2A1C, 0xE8E4D8)), 120, 30));
            // A striplight inside along the roof.
            k.Box(p.ColdLamp, new Vector3(0, -8, 0), new Vector3(600, 3, 8), .5f);
        });
        var inside = s.Group("Container Lamp", parts, new(0, -12, 0), new(90, 0, 0));
        s.Lamp(inside, Rooms.Container, new(.8f, .9f, 1), 90_000, 20, spill: .8f, softness: 2.5f);
        Doors(s, parts);
        Inside(s, parts);
        // The second card, taped to the floor's underside near the doors: seen from below only while the container hangs at D12.
        var joker = s.Prop("Joker2", parts, new(-420, -H - 1.4f, 30), new(-90, 0, 20), k => Keepsakes.Card(k, 2));
        // Small against the whole floor from the lower deck: it answers a little round its edges.
        var (lo, hi) = joker.Mesh!.Bounds();
        s.Volume(joker, (lo + hi) / 2, (hi - lo) * 2.4f + Vector3.One);
        var d12 = new Vector3(-420, LevelRoof(11) - H - 1.4f, LaneZ(3) + 30);
        s.View("Camera Joker2", null, d12 + new Vector3(-22, -26, -4), d12, 40);
        var door = AtD13 + new Vector3(-L / 2, -H / 2, 0);
        s.View("Camera Container Door", null, door + new Vector3(-260, -10, 0), door, 50);
        s.View("Camera Container Lock", null, door + new Vector3(-34, -6, -4), door + new Vector3(-8, -8, -4), 40);
        s.View("Camera Center11", null, AtD13 + new Vector3(-360, -H + Eye, 0), AtD13 + new Vector3(100, -H + Eye - 20, 0));
        s.View("Camera Poster Hexagram", null, AtD13 + new Vector3(220, -H + 150, W / 2 - 100), AtD13 + new Vector3(220, -H + 150, W / 2 - 3), 50);
        s.View("Camera Photo Frame3", null, AtD13 + new Vector3(L / 2 - 80, -H + 150, 0), AtD13 + new Vector3(L / 2 - 4, -H + 150, 0), 40);
    }

    /// <summary>Two doors on their hinges at the near end, each with two locking bars; the padlock hangs on the middle bars.</summary>
    static void Doors(Stage s, GameObject parts)
    {
        var p = s.P;
        var red = p.SignalRed with { Color = Art.Colour.Rgb(0x7A2A1C), Tile = 120 };
        foreach (float side in new[] { 1f, -1 })
        {
            string name = side > 0 ? "Left" : "Right";
            var hinge = s.Group($"Container {name} Door Group", parts, new(-L / 2 - 3, -H / 2, side * (W / 2 - 2)));
            s.Prop($"Container {name} Door", hinge, default, k =>
            {
                k.Cell = 30;
                k.Box(red, new Vector3(-1, 0, -side * (W / 4 - 1)), new Vector3(3, H - 20, W / 2 - 3), .6f);
                for (float z = 12; z < W / 2 - 8; z += 20) k.Box(red, new Vector3(-3, 0, -side * z), new Vector3(3, H - 40, 8), .8f);
                k.Hinge(p.DarkSteel, new Vector3(-3, H / 2 - 40, 0), 14, 6);
                k.Hinge(p.DarkSteel, new Vector3(-3, -H / 2 + 40, 0), 14, 6);
            });
            foreach (float bar in new[] { W / 2 - 30, 30 })
            {
                var handle = s.Group($"Container {name} Bar{(bar > 40 ? 1 : 2)}", hinge, new(-6, 0, -side * bar));
                var part = bar < 40 ? s.Group($"Container {name} Door Handle", handle, default) : handle;
                s.Prop($"Container {name} Bar Rod{(bar > 40 ? 1 : 2)}", part, default, k =>
                {
                    k.Cell = 20;
                    k.Tube(p.Steel, 1.6f, [new Vector3(0, -H / 2 + 6, 0), new(0, H / 2 - 6, 0)]);
                    k.Box(p.Steel, new Vector3(-4, -10, 0), new Vector3(8, 3, 3), .4f);
                    k.Box(p.Steel, new Vector3(-8, -22, 0), new Vector3(3, 26, 3), .4f);
                }, collide: false);
            }
        }
        // The padlock through the two middle bars' keepers; the key goes up into it from below and turns.
        var lockAt = new Vector3(-L / 2 - 14, -H / 2 - 8, 0);
        var padlock = s.Prop("Container Lock", parts, lockAt, default, k =>
        {
            k.Cell = 2;
            k.Box(p.Brass, new Vector3(0, 0, 0), new Vector3(4, 8, 7), 1);
            k.Tube(p.Chrome, .7f, Kit.Arc(0, 4, 2.6f, 0, 180, 10).Select(a => new Vector3(0, a.Y, a.X)).ToArray());
            k.Box(p.Ink, new Vector3(0, -4.05f, 0), new Vector3(.6f, .1f, 1.6f), 0);
        });
        var keyFrame = s.Group("Container Lock Key Frame", padlock, default, scale: .25f);
        var key = s.Prop("Used Container Lock Key", keyFrame, new(0, -17.16f, 0), Items.LockKey, collide: false, keepScale: true);
        _ = key;
    }

    /// <summary>The inside: the hexagram poster on the north wall, a portrait on the far end, a crate.</summary>
    static void Inside(Stage s, GameObject parts)
    {
        var p = s.P;
        var poster = s.Group("Poster Hexagram Group", parts, new(220, -H + 150, W / 2 - 4));
        s.Prop("Poster Hexagram", poster, default, k => k.Sheet(Palette.Print(Clues.Hexagram()), 60, 80));
        var frame = s.Group("Photo Frame3 Group", parts, new(L / 2 - 6, -H + 150, 0), new(0, 90, 0));
        s.Prop("Photo Frame3", frame, default, k => k.Framed(p.Wood, Palette.Print(Clues.Portrait(3)), 30, 40, 4));
        s.Prop("Container Crates", parts, default, k =>
        {
            k.Cell = 20;
            k.Box(p.Plywood, new Vector3(300, -H + 44, -60), new Vector3(90, 80, 90), 1.5f);
            k.Box(p.Plywood, new Vector3(310, -H + 124, -70), new Vector3(60, 70, 60), 1.5f);
            k.Box(p.Cardboard, new Vector3(180, -H + 30, -80), new Vector3(50, 50, 50), 1);
        });
    }
}
