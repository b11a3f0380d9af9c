using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The near upper deck where the chapter starts: the hub at the rail beside the upper bridge's foot, looking north
/// over the drop to the crane, the main lever lying where it fell by the cabin, the spiral arrow painted under the deck's lip for
/// the far side to read, and crates and drums along the wall.
/// </summary>
static class Deck
{
    /// <summary>At the rail beside the bridge's foot, close enough to the edge to see down the drop.</summary>
    public static readonly Vector3 Hub = new(-565, Upper + Eye, LaneZ(2) - 110);

    public static void Build(Stage s)
    {
        var p = s.P;
        var deck = s.Group("Near Deck", null, default);
        // It looks north-east past the rail's end, over the drop, to the crane hanging across the gap and the far
        // decks sitting back in the haze.
        s.View("Camera Center", null, Hub, Hub + new Vector3(38, -4, 45), 60);
        s.TitleRide(null, Hub, Hub + new Vector3(38, -4, 45), 60);
        // The lever of the main box, dropped on the deck by the cabin's corner.
        var lost = s.Group("Lost Lever Group", deck, new(-930, Upper, -150), new(0, 30, 0));
        s.Prop("Main Electric Lever", lost, new(0, 1.6f, 0), new(0, 0, 90), Items.Lever);
        s.Volume(lost, new(0, 6, 0), new(50, 12, 30));
        s.View("Camera Lost Lever", null, new(-890, Upper + 70, -95), new(-930, Upper + 2, -150), 45);
        Clutter(s, deck);
        // The way into the work room: its doorway, seen from the hub and from the cabin.
        var way = s.Group("Work Room Way", deck, new(-770, Upper, WorkRoom.Front - 2));
        s.Volume(way, new(0, 110, 0), new(WorkRoom.DoorWidth, 220, 6));
    }

    /// <summary>Drums, crates and a hose reel against the west wall and round the elevator, away from the walk.</summary>
    static void Clutter(Stage s, GameObject deck)
    {
        var p = s.P;
        s.Prop("Deck Clutter", deck, default, k =>
        {
            k.Cell = 20;
            foreach (var (x, z, m) in new[] { (-1330f, 420f, p.SignalRed), (-1290, 470, p.Girder), (-1335, 520, p.CraneYellow), (-760, 860, p.Girder) })
            {
                k.Lathe(m, new Vector3(x, Upper, z), [0, 0, 29, 0, 30, 4, 29, 44, 30, 46, 29, 86, 28, 88, 0, 88], 20);
            }
            k.Box(p.Plywood, new Vector3(-1320, Upper + 45, 150), new Vector3(90, 90, 110), 2);
            k.Box(p.Plywood, new Vector3(-1330, Upper + 125, 160), new Vector3(70, 70, 80), 2);
            k.Box(p.Wood, new Vector3(-1300, Upper + 6, 30), new Vector3(120, 12, 100), 1);
            for (float x = -1350; x < -1250; x += 25) k.Box(p.Wood, new Vector3(x, Upper + 14, 30), new Vector3(18, 4, 100), .5f);
            k.Box(p.Cardboard, new Vector3(-1310, Upper + 40, 30), new Vector3(60, 50, 60), 1);
            // A rack of gas bottles chained to the wall.
            for (int i = 0; i < 4; i++) k.Lathe(i % 2 == 0 ? p.Iron : p.SignalRed, new Vector3(-1375, Upper, -40 - i * 36), [0, 0, 15, 0, 16, 120, 8, 135, 4, 145, 0, 145], 14);
            k.Box(p.Girder, new Vector3(-1382, Upper + 100, -94), new Vector3(6, 4, 160), .5f);
        });
    }

    /// <summary>
    /// The spiral arrow, painted large on the near face under the deck's lip, for the far side's binocular: a
    /// spiral from its tail to its head passing four numbers, marked with the third symbol.
    /// </summary>
    public static void Spiral(Stage s)
    {
        var mark = s.Group("Spiral Arrow", null, new(-GapHalf + 1, Upper - 150, 420), new(0, -90, 0));
        s.Prop("Spiral Arrow Paint", mark, default, k => k.Sheet(Palette.Print(Clues.SpiralArrow()) with { Transparent = false, Emission = new(1.1f, 1.04f, .92f) }, 240, 240), collide: false);
    }
}
