using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The far side: its upper deck with the hub at the upper bridge's end, the boards 6 to 10 on the east wall to the
/// north and the exit room to the south; its lower hall with the hub at the lower bridge's end and the boards 1 to
/// 5. The far face of the gap carries the lane letters and the level numbers, for the near side to read.
/// </summary>
static class FarSide
{
    public static readonly Vector3 Upper8 = new(620, Upper + Eye, LaneZ(2)), Upper9 = new(1000, Upper + Eye, 450), Lower7 = new(640, Lower + Eye, LaneZ(3));

    public static void Build(Stage s)
    {
        var far = s.Group("Far Side", null, default);
        s.View("Camera Center8", null, Upper8, Upper8 + new Vector3(60, -4, 0), 60);
        s.View("Camera Center9", null, Upper9, Upper9 + new Vector3(60, -2, 0), 60);
        s.View("Camera Center7", null, Lower7, Lower7 + new Vector3(45, -2, 40), 60);
        // The way from the bridge's end north to the boards.
        var walk = s.Group("Far Walk", far, new(760, Upper, 290));
        s.Volume(walk, new(0, 15, 0), new(200, 30, 260));
        // Arriving over the bridge, the boards stand ahead: the deck before them and their fronts lead there too.
        var ahead = s.Group("Far Walk Boards", walk, new(231, 0, 155));
        s.Volume(ahead, new(0, 140, 0), new(662, 280, 590));
        Boards.Build(s, far);
        PhotoFrame(s, far);
        Markings.Build(s, far);
        Binocular(s);
        s.Prop("Far Clutter", far, default, k =>
        {
            var p = s.P;
            k.Cell = 20;
            foreach (var (x, z) in new[] { (1330f, 860f), (1270, 880), (1330, 800) })
                k.Lathe(p.Girder, new Vector3(x, Upper, z), [0, 0, 29, 0, 30, 4, 29, 44, 30, 46, 29, 86, 28, 88, 0, 88], 20);
            k.Box(p.Plywood, new Vector3(600, Upper + 45, 860), new Vector3(110, 90, 90), 2);
            k.Box(p.Plywood, new Vector3(1320, Lower + 45, -520), new Vector3(90, 90, 110), 2);
            k.Box(p.Wood, new Vector3(1200, Lower + 6, -540), new Vector3(120, 12, 100), 1);
            // The deck's back wall: a painted dado and a worn yellow line from the exit room to the north end.
            float z0 = ExitRoom.Z1, z1 = North;
            k.Box(p.Dado, new Vector3(East - 1, Upper + 55, (z0 + z1) / 2), new Vector3(2, 110, z1 - z0), .2f);
            k.Box(p.HazardPaint, new Vector3(East - 1.4f, Upper + 114, (z0 + z1) / 2), new Vector3(2, 8, z1 - z0), .2f);
            // Freight waiting by the exit room: crates on pallets, one stack two high, strapped.
            foreach (var (x, z, high) in new[] { (1290f, -470f, true), (1290, -340, false), (1160, -470, false) })
            {
                k.Box(p.Wood, new Vector3(x, Upper + 7, z), new Vector3(120, 14, 110), 1);
                k.Box(p.Plywood, new Vector3(x, Upper + 64, z), new Vector3(108, 100, 100), 2);
                for (float dz = -30; dz <= 30; dz += 60) k.Box(p.Rubber, new Vector3(x - 54.5f, Upper + 64, z + dz), new Vector3(1, 101, 4), .2f);
                if (high) k.Box(p.Wood with { Color = Art.Colour.Rgb(0x6E5A44) }, new Vector3(x, Upper + 154, z + 4), new Vector3(92, 80, 84), 2);
            }
            // A fire point on the wall: red cabinet, hose reel.
            k.Box(p.SignalRed, new Vector3(East - 14, Upper + 150, -120), new Vector3(26, 110, 80), 2);
            k.Box(p.Glass, new Vector3(East - 27.4f, Upper + 160, -120), new Vector3(.6f, 70, 60), .2f);
            k.At(new(East - 22, Upper + 140, -40), () => k.Lathe(p.SignalRed, default, [0, -10, 30, -10, 30, -8, 12, -8, 12, 8, 30, 8, 30, 10, 0, 10], 24), roll: 90);
            k.At(new(East - 22, Upper + 140, -40), () => k.Lathe(p.Cable with { Color = Art.Colour.Rgb(0x8A1A14) }, default, [12, -7, 24, -7, 26, 0, 24, 7, 12, 7], 24), roll: 90);
            // Striped column guards out on the deck, clear of the walk.
            foreach (var (x, z) in new[] { (980f, -300f), (1180, -160) })
            {
                k.Box(p.Hazard, new Vector3(x, Upper + 60, z), new Vector3(22, 120, 22), 1.5f);
                k.Box(p.DarkSteel, new Vector3(x, Upper + 2, z), new Vector3(40, 4, 40), 1);
            }
        });
    }

    /// <summary>A portrait on the far deck's north wall by the boards, its back hiding the container's key.</summary>
    static void PhotoFrame(Stage s, GameObject far)
    {
        var p = s.P;
        var at = new Vector3(1150, Upper + 160, North - 2.5f);
        var frame = s.Group("Photo Frame2 Group", far, at);
        s.Prop("Photo Frame2", frame, default, k => k.Framed(p.Wood, Palette.Print(Clues.Portrait(2)), 30, 40, 4));
        // The little key taped to the wall, peeping out under the frame's lower edge.
        var key = s.Prop("Container Lock Key", frame, new(8, -27, 1.2f), new(0, 0, 80), Items.LockKey);
        // Bow to bit and a finger's width round it, all below the frame's edge and no deeper than the tape.
        s.Volume(key, new(0, -.6f, 0), new(4.4f, 8.4f, 1.2f));
        s.View("Camera Photo Frame2", null, at + new Vector3(0, -4, -80), at + new Vector3(0, -6, 0), 45);
        s.View("Camera Photo Frame2 Key", null, at + new Vector3(6, -28, -22), at + new Vector3(8, -27, 1), 40);
    }

    /// <summary>
    /// The five views through the binocular, each from its hub at what can be read across the gap: the far face's
    /// letters and numbers, the near face's spiral arrow, the far lower hall's symbol key.
    /// </summary>
    static void Binocular(Stage s)
    {
        // Each eye stands a little off its hub, clear of the catwalk's rails and its torn end's chain.
        // The look from the near deck is for the lane the planks hide, so it opens on D, between C and E.
        s.View("Camera Upper Bridge Start Zoomed", null, Deck.Hub + new Vector3(10, 60, 0), new(GapHalf, Upper - 110, LaneZ(3)), 14);
        s.View("Camera Upper Bridge End Zoomed", null, new(590, Upper + 180, 240), new(-GapHalf, Upper - 150, 420), 12);
        s.View("Camera Upper Bridge End Zoomed2", null, Upper9 + new Vector3(-10, 100, 0), new(-GapHalf, Upper - 150, 420), 12);
        s.View("Camera Lower Bridge Start Zoomed", null, LowerHall.Hub + new Vector3(10, 0, 0), Markings.SymbolKeyAt, 14);
        s.View("Camera Lower Bridge End Zoomed", null, Lower7 + new Vector3(-10, 20, 60), new(-GapHalf, LevelRoof(13) - 122, -560), 16);
    }
}
