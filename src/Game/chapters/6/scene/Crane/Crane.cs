using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The gantry crane over the gap: two runway beams along Z on columns at the gap's edges, the bridge girder that
/// rides them on four driven trucks, the trolley with its hoist, the cables and the hook block; and under the hook
/// the lost container once the magnet has found it. "Crane Group" moves along its parent's Z (lane), "Container
/// Group" along "Crane Group"'s Y (level); their parent stands at (-975.6, 374, 0).
/// </summary>
static partial class Crane
{
    public static readonly Vector3 Base = new(-975.6f, 374, 0);
    /// <summary>The crane's pose at lane A, level 1, in its parent.</summary>
    public static readonly Vector3 GroupAt = new(1005, 482, 696), ContainerAt = new(-29.4f, -436, -62);
    /// <summary>The runway's height, the girder's underside and the drum the cables leave.</summary>
    public const float Runway = 820, Drum = 117.6f;
    /// <summary>One unit of the cables' Z scale, and their scale at level 1.</summary>
    public const float CableUnit = 78.854f, CableScale = 2.54f, CableStart = -6.26f;

    /// <summary>Where the runway's columns stand along Z, kept clear of the bridges' feet and the hub's view.</summary>
    static readonly float[] Columns = [-1040, -760, -460, -180, 560, 900];

    public static void Build(Stage s)
    {
        var parent = s.Group("Crane", null, Base);
        Runways(s);
        var crane = s.Group("Crane Group", parent, GroupAt);
        Bridge(s, crane);
        Cables(s, crane);
        var container = s.Group("Container Group", crane, ContainerAt);
        Hook(s, container);
        Container.Build(s, container);
        Views(s);
    }

    /// <summary>Runway beams on both edges of the gap, on columns rising from the upper decks, end stops at both ends.</summary>
    static void Runways(Stage s)
    {
        var p = s.P;
        s.Prop("Crane Runways", null, default, k =>
        {
            k.Cell = 60;
            foreach (float side in new[] { -1f, 1 })
            {
                float x = side * (GapHalf + 40);
                k.Box(p.CraneYellow, new Vector3(x, Runway - 25, (North + South) / 2), new Vector3(30, 50, North - South - 40), 2);
                k.Box(p.Steel, new Vector3(x, Runway + 3, (North + South) / 2), new Vector3(8, 6, North - South - 40), .8f);
                foreach (float z in Columns)
                {
                    k.Box(p.CraneYellow, new Vector3(x, (Upper + Runway - 50) / 2, z), new Vector3(32, Runway - 50 - Upper, 32), 2);
                    k.Box(p.DarkSteel, new Vector3(x, Upper + 3, z), new Vector3(56, 6, 56), 1);
                    k.At(new(x, (Upper + Runway) / 2 + 60, z), () => k.Box(p.Girder, default, new Vector3(6, 260, 6), .6f), roll: side * 25);
                }
                foreach (float z in new[] { South + 30, North - 30 })
                    k.Box(p.SignalRed, new Vector3(x, Runway + 20, z), new Vector3(34, 40, 20), 2);
            }
        });
    }

    /// <summary>
    /// The bridge: a box girder spanning the gap, end trucks with their four drive motors (lit once powered), the
    /// trolley and its hoist drum. Its own material lights up as a whole when the yard has power.
    /// </summary>
    static void Bridge(Stage s, GameObject crane)
    {
        var p = s.P;
        // The crane's frame puts the gap's middle at x = -29.4 and the container's lane at z = -62.
        const float mid = -29.4f, lane = -62;
        s.Prop("Crane Bridge", crane, default, k =>
        {
            k.Cell = 40;
            // The lamp strip under the girder is the first material, so it is what power switches on.
            k.Box(Palette.Unlit(0x403018, new Vector3(6, 3.6f, 1.2f)), new Vector3(mid, -8, lane - 10), new Vector3(900, 3, 6), .5f);
            k.Box(p.CraneYellow, new Vector3(mid, 30, lane - 10), new Vector3(1160, 70, 40), 3);
            k.Box(p.CraneYellow, new Vector3(mid, 30, lane + 40), new Vector3(1160, 70, 40), 3);
            for (float x = -540; x < 500; x += 80) k.Box(p.Girder, new Vector3(x + mid, 30, lane + 15), new Vector3(6, 60, 10), .5f);
            k.Box(p.Hazard, new Vector3(mid, 66, lane + 15), new Vector3(1160, 2, 90), .4f);
            // End trucks riding the runways.
            foreach (float side in new[] { -1f, 1 })
            {
                float x = mid + side * (GapHalf + 40);
                k.Box(p.CraneYellow, new Vector3(x, -8, lane + 15), new Vector3(44, 46, 240), 3);
                foreach (float dz in new[] { -90f, 90 })
                    k.At(new(x, -30, lane + 15 + dz), () => k.Lathe(p.DarkSteel, [0, -18, 22, -18, 22, 18, 0, 18], 18), roll: 90);
                k.At(new(x - side * 26, 0, lane - 40), () => k.Sheet(Palette.Print(Clues.Stencil("10 T", 30, 16)), 30, 16), yaw: side * 90);
            }
            // The trolley on top of the girder, with the hoist drum where the cables leave.
            k.Box(p.SignalRed, new Vector3(mid, 95, lane + 15), new Vector3(130, 50, 120), 3);
            k.At(new(mid, Drum - 10, lane + 15), () => k.Lathe(p.DarkSteel, [0, -55, 30, -55, 30, 55, 0, 55], 24), roll: 90);
            k.Box(p.Girder, new Vector3(mid + 85, 100, lane + 15), new Vector3(40, 60, 70), 3);
        });
        foreach (int i in Enumerable.Range(1, 4))
        {
            float side = i <= 2 ? -1 : 1, dz = i % 2 == 1 ? -70f : 100f;
            s.Prop($"Crane Horizontal Engine{i}", crane, new(mid + side * (GapHalf + 40) - side * 36, 10, lane + 15 + dz), default, k =>
            {
                k.Cell = 10;
                // A motor on the truck's inner side: a ribbed drum, its fan cowl lit once powered.
                k.At(new(0, 0, 0), () => k.Lathe(Palette.Unlit(0x304030, new Vector3(.6f, 3.5f, 1)), [0, -2, 10, -2, 10, 2, 0, 2], 16), pitch: -90);
                k.At(new(0, 0, 16), () => k.Lathe(p.Girder, [0, -14, 13, -14, 13, 14, 0, 14], 16), pitch: -90);
                for (float a = 0; a < 360; a += 30) k.At(new(0, 0, 16), () => k.Box(p.Girder, new Vector3(0, 14, 0), new Vector3(2, 3, 26), .3f), roll: a);
            }, collide: false);
        }
    }

    /// <summary>
    /// The four hoist ropes, modelled one unit of their Z scale long along +Z: the parent's turn points that +Z up,
    /// and the negative scale the rules give it lets them down. A mirrored scale turns faces inside out, so the ropes
    /// are wound the other way round.
    /// </summary>
    static void Cables(Stage s, GameObject crane)
    {
        var p = s.P;
        var cables = s.Prop("Crane Cables", crane, new(-29.4f, Drum, -62), new(-90, 0, 0), k =>
        {
            k.Cell = 100;
            foreach (var (x, y) in new[] { (-6f, -3f), (-2, 3), (2, -3), (6, 3) })
                k.Tube(p.Steel with { Color = new(.35f), Roughness = .4f }, .55f, [new Vector3(x, y, 0), new(x, y, CableUnit)]);
        }, collide: false, keepScale: true);
        cables.LocalScale = new(CableScale, CableScale, CableStart);
        foreach (var batch in cables.Mesh!.Batches)
            for (int i = 0; i + 2 < batch.Indices.Count; i += 3)
                (batch.Indices[i + 1], batch.Indices[i + 2]) = (batch.Indices[i + 2], batch.Indices[i + 1]);
    }

    /// <summary>The hook block at the ropes' foot, in yellow and black, its magnet plate under it; it rides with the container.</summary>
    static void Hook(Stage s, GameObject container)
    {
        var p = s.P;
        s.Prop("Crane Hook", container, default, default, k =>
        {
            k.Cell = 10;
            k.Box(Palette.Unlit(0x402010, new Vector3(5, 1.2f, .3f)), new Vector3(0, 36, -19.5f), new Vector3(20, 4, 1), .3f);
            k.Box(p.Hazard, new Vector3(0, 50, 0), new Vector3(44, 40, 36), 3);
            foreach (float x in new[] { -12f, -4, 4, 12 }) k.At(new(x, 62, 0), () => k.Lathe(p.DarkSteel, [0, -16, 9, -16, 9, 16, 0, 16], 14), roll: 90);
            k.Box(p.DarkSteel, new Vector3(0, 22, 0), new Vector3(14, 20, 14), 1.5f);
            k.Box(p.Girder, new Vector3(0, 8, 0), new Vector3(90, 12, 60), 2);
            k.Box(p.Rubber, new Vector3(0, 1.5f, 0), new Vector3(84, 3, 54), .5f);
        });
    }

    static void Views(Stage s)
    {
        // The power-up tour: the lock lamp, a drive motor, the hook, the hoist; taken from the near deck.
        s.View("Camera Crane Horizontal Engine", null, new(-650, 700, 470), new(-500, 800, 620), 45);
        s.View("Camera Crane Hook", null, new(-420, 520, 430), new(0, 460, 640), 45);
        s.View("Camera Crane Vertical Engine", null, new(-620, 760, 300), new(0, 860, 650), 50);
    }
}
