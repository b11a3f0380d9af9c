using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The near lower hall, at the foot of the elevator: the hub by the lower bridge (lane D) facing south to the
/// loading bay sign, the row of ten dressing-room lockers (the hollow cabinet) on the back wall with the walkway
/// painted in front of it back to the bridge, and the bay's clutter.
/// </summary>
static class LowerHall
{
    public static readonly Vector3 Hub = new(-640, Lower + Eye, LaneZ(3));

    public static void Build(Stage s)
    {
        var p = s.P;
        var hall = s.Group("Lower Hall Near", null, default);
        s.View("Camera Center6", null, Hub, Hub + new Vector3(0, -4, -60), 60);
        Sign(s, hall);
        Lockers.Build(s, hall);
        Walkway(s, hall);
        s.Prop("Lower Near Clutter", hall, default, k =>
        {
            k.Cell = 20;
            k.Box(p.Plywood, new Vector3(-1330, Lower + 45, -520), new Vector3(90, 90, 110), 2);
            k.Box(p.Wood, new Vector3(-1200, Lower + 6, -540), new Vector3(120, 12, 100), 1);
            for (int i = 0; i < 3; i++) k.Lathe(i == 1 ? p.SignalRed : p.Girder, new Vector3(-900 - i * 62, Lower, -560), [0, 0, 29, 0, 30, 4, 29, 44, 30, 46, 29, 86, 28, 88, 0, 88], 20);
            k.Box(p.Hazard, new Vector3(-760, Lower + .6f, 300), new Vector3(16, 1.2f, 400), .2f);
        });
    }

    /// <summary>The loading bay's sign on the south wall, facing the hub: three lines, each with its level.</summary>
    static void Sign(Stage s, GameObject hall)
    {
        var at = new Vector3(-760, Lower + 190, LowerSouth + 21);
        var sign = s.Group("Loading Bay Sign", hall, at, new(0, 180, 0));
        s.Prop("Loading Bay Sign Board", sign, default, k =>
        {
            k.Cell = 20;
            k.Box(s.P.DarkSteel, new Vector3(0, 0, 1.5f), new Vector3(164, 104, 3), .8f);
            k.At(new(0, 0, -.1f), () => k.Sheet(Palette.Print(Clues.LoadingBay()), 163.6f, 103.6f));
        });
        s.View("Camera Loading Bay Sign", null, at + new Vector3(0, -10, 190), at, 45);
    }

    /// <summary>
    /// The walkway from the lockers back to the bridge: a painted lane with chevrons pointing the way, the floor
    /// in front of the lockers that the cabinet's own view looks down on.
    /// </summary>
    static void Walkway(Stage s, GameObject hall)
    {
        var start = s.Scene.All().First(o => o.Name == "Lower Bridge Start");
        s.Prop("Lower Walkway", start, new(-960, Lower + .8f, -20), new(90, 106, 0), k =>
        {
            k.Cell = 40;
            k.Sheet(Palette.Print(Clues.Walkway()), 90, 760);
        });
    }
}
