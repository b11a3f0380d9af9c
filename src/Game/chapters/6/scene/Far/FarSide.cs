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
        s.Volume(walk, new(0, 1, 0), new(200, 2, 260));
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
        s.Prop("Container Lock Key", frame, new(8, -27, 1.2f), new(0, 0, 80), Items.LockKey);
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
        s.View("Camera Upper Bridge Start Zoomed", null, Deck.Hub + new Vector3(10, 60, 0), new(GapHalf, Upper - 200, 241), 14);
        s.View("Camera Upper Bridge End Zoomed", null, new(590, Upper + 180, 240), new(-GapHalf, Upper - 150, 420), 12);
        s.View("Camera Upper Bridge End Zoomed2", null, Upper9 + new Vector3(-10, 100, 0), new(-GapHalf, Upper - 150, 420), 12);
        s.View("Camera Lower Bridge Start Zoomed", null, LowerHall.Hub + new Vector3(10, 0, 0), new(GapHalf, LowerCeiling + 130, 250), 14);
        s.View("Camera Lower Bridge End Zoomed", null, Lower7 + new Vector3(-10, 20, 60), new(-GapHalf, LevelRoof(13) - 122, -560), 16);
    }
}
