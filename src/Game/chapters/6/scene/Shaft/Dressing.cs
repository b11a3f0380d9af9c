using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>What gives the drop its scale: hazard lips and rails on every edge, lamps marching down the faces into
/// the haze, pipes and ladders, the crane's runway beams on their columns.</summary>
static partial class Shaft
{
    /// <summary>The stretch of the gap along Z the container can fill, in any lane at any level: nothing juts from the faces there.</summary>
    public const float Lanes0 = -560, Lanes1 = 780;
    /// <summary>How far the steel let into the faces between the lanes stands proud: less than the container's clearance.</summary>
    const float Liner = 1.2f;

    /// <summary>A steel nosing striped black and yellow along each deck's edge, and a rail where nobody should cross.</summary>
    static void Edges(Stage s, GameObject shaft)
    {
        var p = s.P;
        s.Prop("Deck Edges", shaft, default, k =>
        {
            k.Cell = 40;
            foreach (float side in new[] { -1f, 1 })
            {
                float x = side * GapHalf;
                foreach (var (y, z0, z1) in new[] { (Upper, South, North), (Lower, LowerSouth, LowerNorth) })
                {
                    k.Box(p.Hazard, new Vector3(x + side * 15, y + .8f, (z0 + z1) / 2), new Vector3(30, 1.6f, z1 - z0), .3f);
                    k.Box(p.DarkSteel, new Vector3(x + side * 2, y - 12, (z0 + z1) / 2), new Vector3(4, 26, z1 - z0), .5f);
                }
            }
        }, collide: false);
        // Rails along the upper edges, broken where the bridges start.
        foreach (float side in new[] { -1f, 1 })
            Rail(s, shaft, side < 0 ? "Edge Rail Near" : "Edge Rail Far", side * (GapHalf + 22), Upper,
                [(South + 40, LaneZ(2) - 70), (LaneZ(2) + 70, side < 0 ? Elevator.Z - 140 : North - 40), .. (side < 0 ? new[] { (Elevator.Z + 120, North - 40) } : [])]);
        foreach (float side in new[] { -1f, 1 })
            Rail(s, shaft, side < 0 ? "Lower Rail Near" : "Lower Rail Far", side * (GapHalf + 22), Lower,
                [(LowerSouth + 30, LaneZ(3) - 70), (LaneZ(3) + 70, LowerNorth - 30)]);
    }

    /// <summary>A tube rail along Z at hip and knee height, posts every 150, yellow where hands wore it.</summary>
    public static void Rail(Stage s, GameObject parent, string name, float x, float y, (float From, float To)[] runs) =>
        s.Prop(name, parent, default, k =>
        {
            var p = s.P;
            k.Cell = 30;
            foreach (var (from, to) in runs)
            {
                if (to - from < 20) continue;
                k.Tube(p.HazardPaint, 2.4f, [new Vector3(x, y + 105, from), new(x, y + 105, to)]);
                k.Tube(p.HazardPaint, 1.8f, [new Vector3(x, y + 55, from), new(x, y + 55, to)]);
                k.Box(p.HazardPaint, new Vector3(x, y + 6, (from + to) / 2), new Vector3(1.2f, 12, to - from), .3f);
                int posts = Math.Max(1, (int)((to - from) / 150));
                for (int i = 0; i <= posts; i++)
                {
                    float z = float.Lerp(from, to, i / (float)posts);
                    k.Box(p.HazardPaint, new Vector3(x, y + 53, z), new Vector3(4, 106, 4), .8f);
                    k.Box(p.DarkSteel, new Vector3(x, y + 1, z), new Vector3(12, 2, 12), .4f);
                }
            }
        }, collide: false);

    /// <summary>
    /// Down the gap's faces: a lamp on a bracket every container's height, pipes and a caged ladder running into the
    /// haze, and a ledge every four levels; each repeat smaller with distance, so the eye measures the fall.
    /// </summary>
    static void Depth(Stage s, GameObject shaft)
    {
        var p = s.P;
        // One piece for each face, so the face behind the eye is left out; long runs down the dark need few rings.
        foreach (float side in new[] { -1f, 1 })
            s.Prop(side < 0 ? "Gap Fittings Near" : "Gap Fittings Far", shaft, default, k =>
            {
                k.Cell = 240;
                float x = side * GapHalf;
                // Vertical pipes, clamped every few metres.
                foreach (var (z, r, m) in new[] { (-980f, 9f, p.Rust), (-940f, 6f, p.Girder), (860f, 12f, p.Rust), (900f, 5f, p.SignalRed) })
                {
                    k.Tube(m, r, [new Vector3(x - side * (r + 6), Upper - 40, z), new(x - side * (r + 6), Deep, z)]);
                    for (float y = Upper - 200; y > Deep; y -= 400)
                        k.Box(p.DarkSteel, new Vector3(x - side * (r + 4), y, z), new Vector3(2 * r + 10, 8, 2 * r + 6), .5f);
                }
                // Ledges every four levels: a steel angle the length of the face.
                for (int level = 4; level <= 20; level += 4)
                {
                    float y = LevelRoof(level) + 10;
                    if (y > Lower - 30 && y < LowerCeiling + 30) continue;
                    foreach (var (from, to) in new[] { (South + 10, Lanes0), (Lanes1, North - 10) })
                        k.Box(p.Girder, new Vector3(x - side * 10, y, (from + to) / 2), new Vector3(20, 10, to - from), 1);
                }
                // A caged ladder down each face near the north end.
                float lz = 830 * side;
                for (float y = Upper - 20; y > Deep; y -= 30)
                    k.Box(p.Steel, new Vector3(x - side * 16, y, lz), new Vector3(3, 3, 44), 0);
                foreach (float dz in new[] { -22f, 22 })
                    k.Box(p.Steel, new Vector3(x - side * 16, (Upper + Deep) / 2, lz + dz), new Vector3(4, Upper - Deep, 6), .6f);
                for (float y = Upper - 60; y > Deep; y -= 180)
                    k.Tube(p.Steel, 1.2f, Kit.Arc(0, 0, 36, 0, 180, 8).Select(a => new Vector3(x - side * (16 + a.Y), y, lz + a.X)).ToArray());
            }, collide: false);
        // Bracket lamps down both faces: glowing heads only; the halls' own lamps do the lighting.
        s.Prop("Gap Lamps", shaft, default, k =>
        {
            k.Cell = 20;
            foreach (float side in new[] { -1f, 1 })
                for (int level = 2; level <= 20; level += 2)
                {
                    float y = LevelRoof(level);
                    if (y > Lower - 60 && y < LowerCeiling + 60) continue;
                    foreach (float z in side < 0 ? new[] { -950f, -700, 860 } : new[] { -850f, -640, 890 })
                    {
                        var at = new Vector3(side * (GapHalf - 18), y, z);
                        k.Box(p.LampHousing, at + new Vector3(side * 8, 0, 0), new Vector3(16, 14, 26), 2);
                        k.Box(level % 4 == 0 ? p.Sodium : p.ColdLamp, at, new Vector3(3, 9, 20), 1);
                    }
                }
            // Between the lanes, on the liners there, lamps in columns going down into the haze.
            foreach (float side in new[] { -1f, 1 })
                for (int lane = 0; lane < 4; lane++)
                    for (int level = 1; level <= 19; level += 2)
                    {
                        float y = LevelRoof(level) - 40, z = (LaneZ(lane) + LaneZ(lane + 1)) / 2;
                        if (y > Lower - 60 && y < LowerCeiling + 60) continue;
                        k.Box(p.LampHousing, new Vector3(side * (GapHalf - Liner - .1f), y, z), new Vector3(.2f, 40, 16), .05f);
                        k.Box(level % 4 == 1 ? p.Sodium : p.ColdLamp, new Vector3(side * (GapHalf - Liner - .2f), y, z), new Vector3(.1f, 32, 10), 0);
                    }
        }, collide: false);
        // The faces' liners: a steel strip let into each face in the slot between two lanes, from the deck's lip into
        // the depth, with a batten at every level; flush, since the container sweeps past them from lane to lane, and
        // the lines the eye follows down.
        s.Prop("Gap Liners", shaft, default, k =>
        {
            k.Cell = 240;
            foreach (float side in new[] { -1f, 1 })
                for (int lane = 0; lane < 4; lane++)
                {
                    float z = (LaneZ(lane) + LaneZ(lane + 1)) / 2;
                    foreach (var (top, bottom) in new[] { (Upper - 30, LowerCeiling - 10), (Lower - 70, Deep) })
                        k.Box(p.Girder, new Vector3(side * (GapHalf - Liner / 2), (top + bottom) / 2, z), new Vector3(Liner, top - bottom, 20), .3f);
                    for (int level = 1; level <= 19; level++)
                    {
                        float y = LevelRoof(level);
                        if (y > Lower - 80 && y < LowerCeiling + 20) continue;
                        k.Box(p.DarkSteel, new Vector3(side * (GapHalf - Liner / 2 - .05f), y, z), new Vector3(Liner + .1f, 10, 26), .3f);
                    }
                }
        }, collide: false);
    }

    /// <summary>
    /// At both ends of the gap, clear of every lane the container can fill, the shaft's bracing: steel ties across
    /// from face to face every two levels, braced crosswise, a sodium lamp under every other one, falling away like
    /// the rungs of a ladder into the haze; and old hoist ropes hanging from the roof trusses with their blocks,
    /// each stopping at a different depth, so that looking down from the rail the eye has something to fall along.
    /// </summary>
    static void Bracing(Stage s, GameObject shaft)
    {
        var p = s.P;
        s.Prop("Gap Bracing", shaft, default, k =>
        {
            k.Cell = 240;
            const float rise = 2 * ContainerHeight;
            float span = 2 * GapHalf, slant = MathF.Atan2(rise, span) * 180 / MathF.PI, brace = MathF.Sqrt(span * span + rise * rise);
            foreach (float z in new[] { South + 60, North - 30 })
            {
                int n = 0;
                for (float y = Upper - 130; y > Deep + 100; y -= rise, n++)
                {
                    k.Box(p.Girder, new Vector3(0, y, z), new Vector3(span, 26, 16), 1.5f);
                    k.Box(p.Girder, new Vector3(0, y - 16, z), new Vector3(span, 6, 30), .8f);
                    if (y - rise > Deep + 100)
                        foreach (float roll in new[] { slant, -slant })
                            k.At(new(0, y - rise / 2, z), () => k.Box(p.Girder, default, new Vector3(brace, 7, 7), .5f), roll: roll);
                    // The lamps face up the gap, toward the decks they light the way from.
                    float face = z < 0 ? 1 : -1;
                    if (n % 2 == 0)
                        foreach (float x in new[] { -250f, 250 })
                        {
                            k.Box(p.LampHousing, new Vector3(x, y, z + face * 12), new Vector3(34, 20, 8), 1.5f);
                            k.Box(p.Sodium, new Vector3(x, y, z + face * 16.2f), new Vector3(28, 14, .6f), .2f);
                        }
                }
            }
            // The columns the ties hang on, against both end walls from the roof down past the last tie: the heaviest
            // lines in the shaft, and the ones the eye falls along.
            foreach (var (z, depth) in new[] { (South + 12.5f, 25f), (North - 7, 14f) })
                foreach (float x in new[] { -250f, 250 })
                {
                    float h = Roof - 20 - Deep, mid = (Roof - 20 + Deep) / 2, front = z < 0 ? 1 : -1;
                    k.Box(p.Girder, new Vector3(x, mid, z), new Vector3(14, h, depth), 1);
                    k.Box(p.Girder, new Vector3(x, mid, z + front * (depth / 2 - 1.5f)), new Vector3(40, h, 3), 1);
                }
            // Ropes from the trusses, far above, down into the drop: a block at each end, some slack, none alike.
            foreach (var (x, z, bottom) in new[] { (-330f, 890f, -1900f), (-60, 900, -3400), (250, 885, -1200), (-200, -1000, -2600), (180, -1020, -900), (380, -990, -3900) })
            {
                float top = Roof - 150;
                k.Tube(p.Steel, 2.6f, [new Vector3(x, top, z), new(x + 3, (top + bottom) / 2, z + 2), new(x, bottom + 40, z)]);
                k.Box(p.SignalRed, new Vector3(x, bottom + 22, z), new Vector3(16, 36, 10), 2);
                k.Box(p.DarkSteel, new Vector3(x, bottom, z), new Vector3(6, 14, 6), .8f);
            }
        }, collide: false);
    }

    /// <summary>
    /// The shaft's halls are each lit by their own lamps: sodium floods on the upper decks and over the lower halls,
    /// a paler lamp at each lower edge, and a dim blue glow rising out of the depth into both.
    /// </summary>
    static void Lights(Stage s, GameObject shaft)
    {
        var sodium = new Vector3(1, .62f, .3f);
        // Only a touch cooler than the sodium, and under it: a cold edge lamp that outshone the flood turned the hall
        // blue-grey from the lift and the gangway, and warm again a few steps away before the lockers.
        var cold = new Vector3(.86f, .84f, .82f);
        Flood(s, shaft, "Upper Near", new(-1330, 1050, 250), new(-600, 420, 150), sodium, 2_600_000, Rooms.UpperNear);
        Flood(s, shaft, "Upper Near Gap", new(-540, 1150, -200), new(0, 200, 250), sodium * new Vector3(1, .9f, .85f), 1_800_000, Rooms.UpperNear);
        Flood(s, shaft, "Upper Far", new(1330, 1050, 100), new(650, 420, 100), sodium, 2_600_000, Rooms.UpperFar);
        Flood(s, shaft, "Upper Far Gap", new(540, 1150, 400), new(0, 200, 100), sodium * new Vector3(1, .9f, .85f), 1_800_000, Rooms.UpperFar);
        Flood(s, shaft, "Lower Near", new(-1360, LowerCeiling - 40, 100), new(-600, Lower, 0), sodium * new Vector3(1, 1.05f, 1.15f), 1_500_000, Rooms.LowerNear);
        Flood(s, shaft, "Lower Near Edge", new(-540, LowerCeiling - 30, -400), new(-700, Lower, 300), cold, 380_000, Rooms.LowerNear);
        Flood(s, shaft, "Lower Far", new(1360, LowerCeiling - 40, 100), new(600, Lower, 0), sodium * new Vector3(1, 1.05f, 1.15f), 1_500_000, Rooms.LowerFar);
        Flood(s, shaft, "Lower Far Edge", new(540, LowerCeiling - 30, 500), new(700, Lower, -200), cold, 380_000, Rooms.LowerFar);
    }

    /// <summary>A flood lamp one can see: a housing on a bracket, its lens glowing, aimed at a point.</summary>
    public static void Flood(Stage s, GameObject parent, string name, Vector3 at, Vector3 aim, Vector3 colour, float power, string room, float softness = 2.5f)
    {
        var p = s.P;
        var head = s.Prop($"Flood {name}", parent, at, default, k =>
        {
            k.Cell = 10;
            k.Box(p.LampHousing, new Vector3(0, 0, -4), new Vector3(44, 30, 18), 2);
            k.Box(p.Sodium with { Emission = colour * 9 }, new Vector3(0, 0, 5.3f), new Vector3(38, 24, .6f), .2f);
            for (float x = -16; x <= 16; x += 8) k.Box(p.LampHousing, new Vector3(x, 0, 6), new Vector3(1, 24, 1.2f), .2f);
            k.Box(p.LampHousing, new Vector3(0, 20, -6), new Vector3(6, 14, 6), .5f);
        }, collide: false);
        head.LookAt(aim);
        var light = s.Group($"Flood {name} Light", head, new(0, 0, 10));
        s.Lamp(light, room, colour, power, 20, new(.55f, .9f), .25f, softness: softness);
    }
}

/// <summary>The yard's rooms: each is lit by its own three lamps and baked on its own.</summary>
static class Rooms
{
    public const string UpperNear = "Upper Near", UpperFar = "Upper Far", LowerNear = "Lower Near", LowerFar = "Lower Far";
    public const string WorkRoom = "Work Room", Cabin = "Crane Cabin", Lift = "Elevator", Exit = "Exit Room", Container = "Container", Inventory = "Inventory";
}
