using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Four.Scenery.Hall;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The walkway round the hall's walls: chequer plate on brackets, a toe board, a yellow rail on posts, and the one
/// ladder from its north side down into the water. The upper hub stands on it by the cube's inlet.
/// </summary>
static class Walkway
{
    /// <summary>The ladder's middle along the north walkway's edge, and its width.</summary>
    public const float LadderX = -62, LadderHalf = 20;
    public static float InnerN => North - WalkNorth;
    public static float InnerS => South + WalkSouth;
    public static float InnerW => West + WalkSide;
    public static float InnerE => East - WalkSide;
    /// <summary>
    /// The hatch in the north walkway west of the reactor, open to the water below: the finale's rising water
    /// carries the camera up through it. Its sides along x, and how far it reaches back from the walkway's edge.
    /// </summary>
    public const float HatchWest = 26, HatchEast = 76, HatchBack = -10;
    /// <summary>The upper hub: at the east end of the north walkway, looking out over the hall toward the inlet and the stair down.</summary>
    public static readonly Vector3 Eye = new(150, EyeHigh, 14);
    /// <summary>Where the hub first looks, and how far ahead the centre it turns about lies.</summary>
    public static readonly Vector3 Look = new(-62, -36, -110);
    public const float HubOrbit = 75;

    /// <summary>
    /// Where the eye stands when the hub, turned by its orbit, looks along <paramref name="forward"/>: the orbit keeps
    /// the camera <see cref="HubOrbit"/> behind the centre it turns about, looking at it.
    /// </summary>
    public static Vector3 EyeLooking(Vector3 forward) => Eye + HubOrbit * (Vector3.Normalize(Look) - Vector3.Normalize(forward));

    public static void Build(Stage s, GameObject hall)
    {
        var p = s.P;
        s.Prop("Walkway", hall, default, k =>
        {
            k.Cell = 40;
            foreach (var (min, max) in Slabs())
            {
                var c = (min + max) / 2;
                k.Box(p.Chequer, new Vector3(c.X, WalkY - 2, c.Y), new Vector3(max.X - min.X, 4, max.Y - min.Y), .5f);
            }
        });
        s.Prop("Walkway Frame", hall, default, k => Frame(k, p), collide: false);
        // The rail is only something to look past: a tap on it goes on to what stands behind it.
        s.Prop("Walkway Rail", hall, default, k => Rail(k, p), collide: false);
        Ladder(s, hall);
        s.View("Camera Center", hall, Eye, Eye + Look, 64);
        s.TitleRide(hall, Eye, Eye + Look, 64);
    }

    /// <summary>The four plates of the walkway: north and south full width, east and west between them.</summary>
    static IEnumerable<(Vector2 Min, Vector2 Max)> Slabs()
    {
        yield return (new(West, InnerN), new(HatchWest, North));
        yield return (new(HatchEast, InnerN), new(East, North));
        yield return (new(HatchWest, HatchBack), new(HatchEast, North));
        yield return (new(West, South), new(East, InnerS));
        yield return (new(West, InnerS), new(InnerW, InnerN));
        yield return (new(InnerE, InnerS), new(East, InnerN));
    }

    /// <summary>The inner edge, as a closed loop of corners.</summary>
    static Vector3[] Edge(float y) =>
        [new(InnerW, y, InnerN), new(InnerE, y, InnerN), new(InnerE, y, InnerS), new(InnerW, y, InnerS), new(InnerW, y, InnerN)];

    /// <summary>The edge channel, the brackets under it to the wall, and the toe board.</summary>
    static void Frame(Kit k, Palette p)
    {
        var edge = Edge(WalkY - 8);
        foreach (var (a, b) in edge.Zip(edge.Skip(1)))
        {
            var mid = (a + b) / 2;
            var size = Vector3.Abs(b - a) + new Vector3(4, 12, 4);
            k.Box(p.Girder, mid, size, .6f);
            k.Box(p.Hazard, mid + new Vector3(0, 11, 0), Vector3.Abs(b - a) + new Vector3(2.4f, 10, 2.4f), .3f);
            // Brackets back to the wall every so often.
            float length = Vector3.Distance(a, b);
            var dir = Vector3.Normalize(b - a);
            var towardWall = new Vector3(-dir.Z, 0, dir.X);
            for (float t = 40; t < length - 20; t += 80)
            {
                var at = a + dir * t;
                float reach = MathF.Abs(towardWall.X) > .5f ? WalkSide : WalkNorth;
                k.Box(p.Girder, at + towardWall * (reach / 2) + new Vector3(0, -3, 0), Vector3.Abs(towardWall) * (reach - 4) + Vector3.Abs(dir) * 5 + new Vector3(0, 6, 0), .4f);
            }
        }
    }

    /// <summary>Posts every metre or so with a top rail and a knee rail, open where the ladder comes up, and round the hatch.</summary>
    static void Rail(Kit k, Palette p)
    {
        Vector3[] edge = [.. Edge(WalkY)];
        // Round the hatch only short posts with a chain between them, and a striped kerb, so the hall stays in view.
        Vector3[] hatch = [new(HatchWest, WalkY, InnerN), new(HatchWest, WalkY, HatchBack), new(HatchEast, WalkY, HatchBack), new(HatchEast, WalkY, InnerN)];
        foreach (var (a, b) in hatch.Zip(hatch.Skip(1)))
        {
            k.Box(p.Hazard, (a + b) / 2 + new Vector3(0, 3, 0), Vector3.Abs(b - a) + new Vector3(3, 6, 3), .4f);
            foreach (var end in new[] { a, b }) k.Box(p.Rail, end + new Vector3(0, 30, 0), new Vector3(3, 60, 3), .5f);
            k.Cable(p.DarkSteel, a + new Vector3(0, 56, 0), b + new Vector3(0, 56, 0), sag: 12, radius: .6f);
        }
        foreach (var (a, b) in edge.Zip(edge.Skip(1)))
        {
            float length = Vector3.Distance(a, b);
            var dir = Vector3.Normalize(b - a);
            var runs = new List<(float, float)> { (0, length) };
            if (a.Z == InnerN && b.Z == InnerN) runs = [(0, LadderX - LadderHalf - a.X), (LadderX + LadderHalf - a.X, HatchWest - a.X), (HatchEast - a.X, length)];
            if (a.X == InnerE && b.X == InnerE) runs = [(0, a.Z - GateNorth), (a.Z - GateSouth, length)];
            foreach (var (from, to) in runs)
            {
                var p0 = a + dir * from;
                var p1 = a + dir * to;
                foreach (var h in new[] { 100f, 52 }) Parts.Rod(k, p.Rail, h > 60 ? 2.2f : 1.6f, [p0 + new Vector3(0, h, 0), p1 + new Vector3(0, h, 0)], 10);
                int posts = Math.Max(1, (int)((to - from) / 90));
                for (int i = 0; i <= posts; i++)
                {
                    var at = Vector3.Lerp(p0, p1, i / (float)posts);
                    k.Box(p.Rail, at + new Vector3(0, 50, 0), new Vector3(4, 100, 4), .6f);
                }
            }
        }
        LoadingGate(k, p);
    }

    /// <summary>
    /// Where the east rail opens for the hoist, in front of the metal shelf: the shelf's middle along z, and the
    /// opening's ends. It reaches well south of the shelf and only to the shelf's north end, so from the upper hub the
    /// rail still runs before the shelf.
    /// </summary>
    public const float GateZ = -190, GateNorth = GateZ + 45, GateSouth = GateZ - 86;

    /// <summary>
    /// The loading opening in the east rail, where goods hoisted up from the floor are swung onto the walkway: a
    /// striped post at each side, and the chain that closes it unhooked and hanging from the north one.
    /// </summary>
    static void LoadingGate(Kit k, Palette p)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var post = new Vector3(InnerE, WalkY, side < 0 ? GateSouth : GateNorth);
            for (int band = 0; band < 5; band++)
                k.Box(band % 2 == 0 ? p.Hazard : p.DarkSteel, post + new Vector3(0, 8 + band * 18, 0), new Vector3(5.4f, 18, 5.4f), .5f);
            k.Box(p.DarkSteel, post + new Vector3(0, 98, 0), new Vector3(6.5f, 4, 6.5f), .6f);
        }
        var hook = new Vector3(InnerE + 3, WalkY + 88, GateNorth);
        k.Cable(p.DarkSteel, hook, hook + new Vector3(0, -34, -4), sag: 6, radius: .7f);
    }

    /// <summary>
    /// The steel ladder: two flat stiles with round rungs from the walkway's edge down into the water, the stiles
    /// bent over into hand holds above the walkway. "Ladder Top" is the part seen from above, "Ladder Bottom" the rest.
    /// </summary>
    static void Ladder(Stage s, GameObject hall)
    {
        var p = s.P;
        float z = InnerN - 10, split = WalkY - 60;
        void Stiles(Kit k, float from, float to)
        {
            foreach (int side in new[] { -1, 1 })
                k.Box(p.Rail, new Vector3(side * 18, (from + to) / 2, 0), new Vector3(2, to - from, 6), .4f);
            for (float y = FloorY + 28; y < WalkY - 4; y += 28)
                if (y >= from && y < to) k.At(new(0, y, 0), () => k.Lathe(p.Steel, [0, -17, 1.4f, -17, 1.4f, 17, 0, 17], 8), roll: 90);
        }
        var top = s.Prop("Ladder Top", hall, new(LadderX, 0, z), k =>
        {
            Stiles(k, split, WalkY);
            foreach (int side in new[] { -1, 1 })
                Parts.Rod(k, p.Rail, 1.6f, [new Vector3(side * 18, WalkY - 2, 0), .. Enumerable.Range(0, 9).Select(i => new Vector3(side * 18, WalkY + 88 + 10 * MathF.Sin(i * MathF.PI / 8), 13 - 13 * MathF.Cos(i * MathF.PI / 8))), new Vector3(side * 18, WalkY, 26)], 8);
        });
        var bottom = s.Prop("Ladder Bottom", hall, new(LadderX, 0, z), k => Stiles(k, FloorY, split));
        // Each hub's taps land on the ladder wherever it shows, between the rungs as well as on them. From the water
        // the whole ladder up to its hand holds is the way up: its volume's face toward the water stands before the
        // top's. From the walkway the top takes the hand holds, the rungs below the edge, and the open hatch beside
        // them, which from the hub reads as the way down the ladder takes.
        s.Volume(bottom, new(0, (FloorY + WalkY + 90) / 2, -3), new(40, WalkY + 90 - FloorY, 6));
        s.Volume(top, new(0, (split + WalkY + 100) / 2, 11.5f), new(40, WalkY + 100 - split, 33));
        s.Volume(top, new((HatchWest + HatchEast) / 2 - LadderX, WalkY - 3, (HatchBack + InnerN) / 2 - z),
            new(HatchEast - HatchWest, 6, HatchBack - InnerN));
        s.View("Camera Ladder Top", hall, new(LadderX, EyeHigh, InnerN + 50), new(LadderX, WalkY - 60, InnerN - 30), 60);
        s.View("Camera Ladder Top Descent", hall, new(LadderX, -330, z - 40), new(LadderX, -380, z + 40), 60);
        s.View("Camera Ladder Bottom", hall, new(LadderX + 20, EyeLow, z - 120), new(LadderX, -420, z), 60);
        s.View("Camera Ladder Bottom Ascent", hall, new(LadderX + 6, -250, z - 26), new(LadderX, -160, z + 12), 60);
    }
}
