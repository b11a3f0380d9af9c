using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// The stairwell behind the office's exit door: a raw concrete shaft on three levels. The lowest landing, strewn with
/// fallen plaster, has the beam; the first flight climbs along the west wall to the middle landing, where a plank lies
/// over a gap with the jack's body under it; the second flight, chipped but whole, climbs back to the top
/// landing and the stuck sliding door in the east wall, with the city's glow behind its crack. There is no way back down
/// into the office: the door swings shut and locks behind the player.
/// </summary>
static partial class Stairwell
{
    public const string Room = "Stairwell";
    public const float West = -250, East = 60, Near = Office.Front + Office.Thick, Far = 650, Bottom = Office.FloorY;
    /// <summary>The middle and top landings' floors.</summary>
    public const float Middle = 105, Top = 255, Roof = 470;
    /// <summary>The first flight (west, climbing toward +z) and the second (east, climbing toward -z).</summary>
    const float Flight1X = -205, Flight2X = 15, FlightWidth = 90, LandingDepth = 90;
    /// <summary>The stuck door's opening in the east wall of the top landing, along z.</summary>
    public const float DoorFrom = 300, DoorTo = 390, DoorHeight = 200;

    public static void Build(Stage s)
    {
        var well = s.Group("Stairwell Shell", null, default);
        Leaks(s);
        Shell(s, well);
        // The stairwell's own lamps come first: a room bakes the bounce of its first three, and the landings need it
        // more than the corridor and the passage, whose lamps light only their own ends.
        Lights(s, well);
        Flights(s);
        Rubble(s, well);
        Spall(s, well);
        Corridor(s, well);
        Passage(s, well);
        Dressing(s, well);
        Things(s);
        StuckDoor(s);
        Views(s);
    }

    /// <summary>
    /// Rain comes in through the broken roof and runs down the shaft: dark wet streaks down the east wall under the hole
    /// and down the far wall behind the bulb, and damp rising at the foot of the near wall. The walls built after carry it.
    /// </summary>
    static void Leaks(Stage s)
    {
        s.Leaks.Add(new Damp(new(East, Top + 120, (RoofHole.Y + RoofHole.W) / 2), new(30, 260, 55), .9f));
        s.Leaks.Add(new Damp(new(-60, Roof - 60, Far), new(70, 300, 30), .8f));
        s.Leaks.Add(new Damp(new(-200, Bottom, Near), new(70, 80, 30), .7f));
    }

    static void Shell(Stage s, GameObject well)
    {
        var p = s.P;
        float w = East - West, l = Far - Near, cz = (Near + Far) / 2, cx = (East + West) / 2, h = Roof - Bottom;
        s.Prop("Stairwell Floor", well, new(cx, Bottom, cz), new(90, 0, 0), k => { k.Cell = 30; k.Wall(p.ConcreteDark, new(-w / 2 - 20, -l / 2 - 20), new(w / 2 + 20, l / 2 + 20), 10, Faces.Back); });
        s.Prop("Stairwell Roof", well, new(cx, Roof, cz), new(-90, 0, 0), k => RoofSlab(k, p, w, l, cx, cz), collide: false);
        // The near wall is the office's front wall seen from behind: its local x runs west, so the door's hole is mirrored.
        // Its hole is a little smaller than the doorway, so its lip covers the ends of the doorway's lining and no slanting
        // look slips past them into the office wall.
        s.Prop("Stairwell Wall Near", well, new(cx, Bottom, Near), new(0, 180, 0), k => Side(k, p, w, h, 0, new Vector4(-Office.DoorRight + cx + .5f, -1, -Office.DoorLeft + cx - .5f, Office.DoorHeight - .5f),
            new Vector4(cx - PassageTo, Top - Bottom, cx - PassageFrom, Top - Bottom + PassageHeight)));
        s.Prop("Stairwell Wall Far", well, new(cx, Bottom, Far), k => Side(k, p, w, h, 20));
        // The west wall's local x runs toward +z; the broken corridor opens from it at the foot of the stairs.
        s.Prop("Stairwell Wall West", well, new(West, Bottom, cz), new(0, -90, 0), k => Side(k, p, l, h, 20, new Vector4(CorridorFrom - cz, -1, CorridorTo - cz, CorridorHeight)));
        // The east wall's local x runs toward -z; the stuck door's opening sits high, on the top landing.
        s.Prop("Stairwell Wall East", well, new(East, Bottom, cz), new(0, 90, 0), k => Side(k, p, l, h, 20, new Vector4(cz - DoorTo, Top - Bottom, cz - DoorFrom, Top - Bottom + DoorHeight)));
    }

    /// <summary>Where the roof broke over the top landing and lets the moonlight in, in the world: x and z from and to.</summary>
    public static readonly Vector4 RoofHole = new(0, 325, 45, 372);

    /// <summary>
    /// The roof slab seen from below, facing down in its frame (x along the world's, y along its z from the middle, +z up):
    /// broken open over the top landing, its edges ragged, bent bars hanging from them, and the night sky beyond.
    /// </summary>
    static void RoofSlab(Kit k, Palette p, float w, float l, float cx, float cz)
    {
        k.Cell = 30;
        var hole = new Vector4(RoofHole.X - cx, RoofHole.Y - cz, RoofHole.Z - cx, RoofHole.W - cz);
        k.Wall(p.ConcreteDark, new(-w / 2 - 20, -l / 2 - 20), new(w / 2 + 20, l / 2 + 20), 10, Faces.Back, [hole]);
        var middle = new Vector2((hole.X + hole.Z) / 2, (hole.Y + hole.W) / 2);
        k.Box(p.NightSky, new Vector3(middle, 60), new Vector3(hole.Z - hole.X + 40, hole.W - hole.Y + 40, 2), 0);
        var random = new System.Random(470);
        for (int i = 0; i < 14; i++)
        {
            float a = i / 14f * MathF.Tau, size = 5 + random.NextSingle() * 7;
            var at = middle + new Vector2(MathF.Cos(a) * (hole.Z - hole.X) * .52f, MathF.Sin(a) * (hole.W - hole.Y) * .52f);
            k.At(new(at, -1 - random.NextSingle() * 3), () => k.Box(p.Rubble, default, new Vector3(size, size * .8f, size * .9f), size * .2f), yaw: random.NextSingle() * 90, roll: random.NextSingle() * 90);
        }
        foreach (var (x, dy, droop) in new[] { (-16f, 1f, 22f), (-4, 1, 30), (9, 1, 16), (-10, -1, 26), (12, -1, 34) })
        {
            float edge = dy > 0 ? hole.W : hole.Y;
            var root = new Vector3(middle.X + x, edge, 2);
            k.Tube(p.Rust, .5f, [root, root + new Vector3(1, -dy * 6, -droop * .5f), root + new Vector3(2, -dy * 9, -droop)]);
            k.Lathe(p.Rust, root + new Vector3(2, -dy * 9, -droop), [0, -.6f, .6f, 0, 0, .6f], 6);
        }
    }

    /// <summary>A raw concrete wall facing -z in its frame, a painted band to hand height, cracks and fallen patches.</summary>
    static void Side(Kit k, Palette p, float length, float height, float thick, params Vector4[] holes)
    {
        k.Cell = 30;
        float half = length / 2 + 20;
        k.Wall(p.Concrete, new(-half, -5), new(half, height + 5), thick, Faces.Left | Faces.Right | Faces.Top | Faces.Bottom, holes);
        // A painted band to hand height at every floor, worn through to the concrete in places, and its dark stripe; the
        // upper floors' in a cooler blue, so each landing reads as a floor of its own.
        foreach (var (level, band) in new[] { (0f, p.Band), (Middle - Bottom, p.BandUpper), (Top - Bottom, p.BandUpper) })
        {
            k.At(new(0, 0, -.15f), () => k.Wall(band, new(-half, level - 5), new(half, level + 100), 0, Faces.None, holes));
            k.At(new(0, 0, -.2f), () => k.Wall(p.BandStripe, new(-half, level + 100), new(half, level + 106), 0, Faces.None, holes));
        }
        // Cracks from the collapse: dark zigzags that open wide where they start and thin out, a branch off each. They sink
        // into the wall's face, so no slanting look slips between.
        var random = new System.Random((int)length);
        var crack = p.Black with { Color = new(.03f, .028f, .025f) };
        void Crack(float x, float y, int segments, float width, float spread)
        {
            for (int i = 0; i < segments; i++)
            {
                float nx = x + (random.NextSingle() - .5f) * spread, ny = y - 4 - random.NextSingle() * 9, w = width * (1 - i / (float)segments * .8f);
                var mid = new Vector3((x + nx) / 2, (y + ny) / 2, -.1f);
                float len = MathF.Sqrt((nx - x) * (nx - x) + (ny - y) * (ny - y));
                k.At(mid, () => k.Box(crack, default, new Vector3(w, len + w, .24f), 0), roll: MathF.Atan2(x - nx, ny - y) * 180 / MathF.PI);
                if ((i == 2 || i == 7) && width > .8f) Crack(nx, ny, segments / 2, width * .55f, spread * 1.2f);
                (x, y) = (nx, ny);
            }
        }
        for (int c = 0; c < 3; c++)
            Crack(-half + 40 + random.NextSingle() * (length - 40), height * (.4f + random.NextSingle() * .5f), 16, 1.2f, 13);
    }

    /// <summary>
    /// The two flights and the landings, in "Stairwell": concrete steps with a rusty rail. "Stair Start" and "Stair End" are the
    /// first flight's head and the second flight's foot, seen from the middle landing.
    /// </summary>
    /// <summary>A handrail of rusty pipe from <paramref name="from"/> to <paramref name="to"/>, a round knob closing each end.</summary>
    static void Rail(Kit k, Palette p, Vector3 from, Vector3 to)
    {
        const float radius = 1.6f, knob = 2;
        k.Tube(p.Rail, radius, [from, to]);
        float[] ball = [0, -knob, knob * .71f, -knob * .71f, knob, 0, knob * .71f, knob * .71f, 0, knob];
        k.Lathe(p.Rail, from, ball, 8);
        k.Lathe(p.Rail, to, ball, 8);
    }

    /// <summary>
    /// The side outline of steps <paramref name="from"/> to <paramref name="to"/>, climbing along +x: the zigzag of risers
    /// and treads on top, the soffit parallel to the pitch below, <paramref name="waist"/> under the inner corners. The flight
    /// starts <paramref name="below"/> under its first riser, where it is cast into its landing. A ragged piece ends in
    /// broken faces instead of clean cuts.
    /// </summary>
    static Vector2[] Flight(int from, int to, float rise, float run, float below, float waist, bool ragged = false)
    {
        var outline = new List<Vector2>();
        float Soffit(float x) => x * rise / run - waist;
        float start = from * run, end = to * run;
        if (from > 0) outline.Add(new(start, Soffit(start)));
        else if (below > 0) outline.Add(new(0, -below));
        else outline.AddRange([new(waist * run / rise, 0), new(0, 0)]);
        if (ragged) outline.Add(new(start + 2, from * rise - 6));
        for (int i = from; i < to; i++)
        {
            outline.Add(new(i * run, (i + 1) * rise));
            outline.Add(new((i + 1) * run, (i + 1) * rise));
        }
        if (ragged) { outline[^1] = new(end - 3, to * rise - 2); outline.Add(new(end, to * rise - 9)); }
        outline.Add(new(end, Soffit(end)));
        return [.. outline];
    }

    /// <summary>
    /// Worn, chipped tread edges: every step's nosing a lighter strip, some broken back to the aggregate, the chips lying on
    /// the treads below. <paramref name="way"/> is +1 for a flight climbing toward +z, -1 toward -z.
    /// </summary>
    static void Nosings(Kit k, Palette p, int steps, float rise, float run, float way, System.Random random, int[] chipped, int[]? gone = null)
    {
        for (int i = 0; i < steps; i++)
        {
            if (gone?.Contains(i) == true || gone?.Contains(i - 1) == true || !chipped.Contains(i) && random.NextSingle() < .6f) continue;
            float x = (random.NextSingle() - .5f) * (FlightWidth - 24), width = 8 + random.NextSingle() * 14;
            var edge = new Vector3(x, (i + 1) * rise - 1.6f, way * i * run);
            k.Box(p.Rubble, edge + new Vector3(0, 0, way * .8f), new Vector3(width, 3.4f, 2), .8f);
            for (int c = 0; c < 3; c++)
            {
                float size = 1.5f + random.NextSingle() * 3;
                var on = new Vector3(x + (random.NextSingle() - .5f) * 20, i * rise + size * .3f, way * (i - 1 + .3f + random.NextSingle() * .5f) * run);
                if (i > 0) k.At(on, () => k.Box(p.Rubble, default, new Vector3(size, size * .6f, size * .8f), size * .25f), yaw: random.NextSingle() * 90, roll: random.NextSingle() * 25);
            }
        }
    }

    /// <summary>
    /// The yellow safety paint on a flight's first and last treads, along their front edges, worn through where feet
    /// went. <paramref name="way"/> is +1 for a flight climbing toward +z, -1 toward -z.
    /// </summary>
    static void SafetyEdges(Kit k, Palette p, int steps, float rise, float run, float way)
    {
        foreach (var i in new[] { 0, steps - 1 })
            k.Box(p.SafetyPaint, new Vector3(0, (i + 1) * rise + .1f, way * (i * run + 4)), new Vector3(FlightWidth - 10, .2f, 7), 0);
    }

    static void Flights(Stage s)
    {
        var p = s.P;
        var stairs = s.Group("Stairwell", null, default);
        // Seen from the middle landing, a tap anywhere on a flight takes it: the whole first flight leads down, the whole
        // second flight leads up. From the other landings these pass the tap on to the stairs as a whole.
        var start = s.Group("Stair Start", stairs, new(Flight1X, (Bottom + Middle) / 2, (420 + Far - LandingDepth) / 2));
        s.Volume(start, default, new Vector3(FlightWidth, Middle - Bottom, Far - LandingDepth - 420));
        var end = s.Group("Stair End", stairs, new(Flight2X, (Middle + Top) / 2, (380 + Far - LandingDepth) / 2));
        s.Volume(end, default, new Vector3(FlightWidth, Top - Middle, Far - LandingDepth - 380));
        const int steps = 10;
        float rise = (Middle - Bottom) / steps, run1 = (Far - LandingDepth - 420) / steps;
        s.Prop("Stairwell Flight1", start, new Vector3(Flight1X, Bottom, 420) - start.LocalPosition, k =>
        {
            k.Cell = 20;
            // Cast in one piece: the treads over a sloping waist, so the open side shows the flight's zigzag and its soffit.
            k.At(new(-FlightWidth / 2, 0, 0), () => k.Extrude(p.Concrete, Flight(0, steps, rise, run1, 0, 20), FlightWidth, 1.2f), yaw: -90);
            Nosings(k, p, steps, rise, run1, 1, new System.Random(41), [3, 7]);
            SafetyEdges(k, p, steps, rise, run1, 1);
            Rail(k, p, new(FlightWidth / 2 - 4, 90, 0), new(FlightWidth / 2 - 4, 90 + Middle - Bottom, steps * run1));
            for (int i = 0; i <= steps; i += 3)
                k.Lathe(p.Rail, new Vector3(FlightWidth / 2 - 4, i * rise, i * run1), [1, 0, 1, 90], 8);
        });
        s.Prop("Stairwell Landing Middle", stairs, new((East + West) / 2, Middle, Far - LandingDepth / 2), k =>
        {
            k.Cell = 20;
            k.Box(p.Concrete, new Vector3(0, -10, 0), new Vector3(East - West, 20, LandingDepth), 1);
        });
        float rise2 = (Top - Middle) / steps, run2 = (Far - LandingDepth - 380) / steps;
        s.Prop("Stairwell Flight2", end, new Vector3(Flight2X, Middle, Far - LandingDepth) - end.LocalPosition, k =>
        {
            k.Cell = 20;
            // The flight held: whole and climbable, only its nosings chipped harder where the slab above came down on
            // them, the fallen pieces still lying on the treads.
            k.At(new(FlightWidth / 2, 0, 0), () => k.Extrude(p.Concrete, Flight(0, steps, rise2, run2, 20, 20), FlightWidth, 1.2f), yaw: 90);
            Nosings(k, p, steps, rise2, run2, -1, new System.Random(42), [2, 4, 5, 8]);
            SafetyEdges(k, p, steps, rise2, run2, -1);
            var lumps = new System.Random(43);
            for (int i = 0; i < 5; i++)
            {
                float size = 2.5f + lumps.NextSingle() * 4, step = 3 + i % 3;
                k.At(new(-FlightWidth / 2 + 14 + lumps.NextSingle() * 30, step * rise2 + size * .3f, -(step - .5f) * run2), () => k.Box(p.Rubble, default, new Vector3(size, size * .7f, size * .8f), size * .25f), yaw: lumps.NextSingle() * 90);
            }
            // The rail runs whole, rusted, bent a little outward where the falling slab struck it.
            float railX = -FlightWidth / 2 + 4;
            Vector3 RailAt(float i, float drop = 0, float out_ = 0) => new(railX - out_, 90 + i * rise2 - drop, -i * run2);
            k.Tube(p.Rail, 1.6f, [RailAt(0), RailAt(3.6f), RailAt(5, drop: 4, out_: 3), RailAt(6.4f), RailAt(steps)]);
            k.Lathe(p.Rail, RailAt(0), [0, -2, 1.4f, -1.4f, 2, 0, 1.4f, 1.4f, 0, 2], 8);
            k.Lathe(p.Rail, RailAt(steps), [0, -2, 1.4f, -1.4f, 2, 0, 1.4f, 1.4f, 0, 2], 8);
            foreach (var i in new[] { 0, 3, 8, 10 })
                k.Lathe(p.Rail, new Vector3(railX, i * rise2, -i * run2), [1, 0, 1, 90], 8);
        });
        s.Prop("Stairwell Landing Top", stairs, new(-20, Top, (Near + 380) / 2), k =>
        {
            k.Cell = 20;
            k.Box(p.Concrete, new Vector3(0, -10, 0), new Vector3(160, 20, 380 - Near), 1);
            // The slab's broken west edge.
            for (int i = 0; i < 5; i++)
                k.Box(p.Rubble, new Vector3(-80 - i % 2 * 3, -8 - i * 2, -40 + i * 18), new Vector3(8, 8, 14), 2);
        });
    }

    /// <summary>Fallen plaster and concrete on the lowest landing, and a sagging cable from the roof.</summary>
    static void Rubble(Stage s, GameObject well)
    {
        var p = s.P;
        // Rain through the broken roof has run down the shaft and pooled in the floor's low places: still, dark water
        // that catches the lamps.
        var wet = p.ConcreteDark with { Color = new(.16f, .15f, .135f), Roughness = .45f };
        var water = p.Black with { Color = new(.05f, .05f, .048f), Roughness = .12f };
        foreach (var (x, z, size, seed) in new[] { (20f, 470f, 30f, 3), (-120, 330, 20, 4) })
            s.Prop("Stairwell Puddle", well, new(x, Bottom + .25f, z), new(90, 0, 0), k =>
            {
                // A soft blob: darkened, damp concrete round the standing water in its middle.
                Vector2[] Blob(float r, float phase) => [.. Enumerable.Range(0, 32).Select(i =>
                {
                    float a = i / 32f * MathF.Tau, d = r * (1 + .16f * MathF.Sin(3 * a + seed + phase) + .09f * MathF.Sin(5 * a + seed * 2));
                    return new Vector2(MathF.Cos(a) * d * 1.4f, MathF.Sin(a) * d);
                })];
                k.Extrude(wet, Blob(size * 1.25f, 0), .1f, 0, Faces.Back);
                k.At(new(0, 0, -.1f), () => k.Extrude(water, Blob(size * .8f, .7f), .1f, 0, Faces.Back));
            }, collide: false);
        s.Prop("Stairwell Rubble", well, new(-60, Bottom, 380), k =>
        {
            k.Cell = 10;
            var random = new System.Random(5);
            for (int i = 0; i < 26; i++)
            {
                float size = 4 + random.NextSingle() * 14;
                k.At(new(random.NextSingle() * 130 - 40, size * .3f, random.NextSingle() * 90 - 30), () => k.Box(i % 3 == 0 ? p.ConcreteDark : p.Rubble, default, new Vector3(size, size * .6f, size * .8f), size * .2f), yaw: random.NextSingle() * 180, roll: random.NextSingle() * 30);
            }
            k.Cable(p.Cable, new Vector3(40, Roof - Bottom, 40), new Vector3(60, 20, 10), 20, .6f);
        }, collide: false);
        // A piece of the top landing's slab came down beside the first flight: it lies cracked across the floor, one
        // edge on its own debris, the reinforcing bars bent out of its broken side.
        s.Prop("Stairwell Fallen Slab", well, new(-55, Bottom, 530), new(0, 25, 0), k =>
        {
            k.Cell = 20;
            k.At(new(0, 9, 0), () =>
            {
                k.Box(p.ConcreteDark, new Vector3(-24, 0, 0), new Vector3(50, 12, 62), 1.5f);
                k.Box(p.ConcreteDark, new Vector3(27, -2, 2), new Vector3(48, 12, 58), 1.5f);
            }, roll: 9);
            foreach (var z in new[] { -20f, -5, 10, 24 })
                k.Tube(p.Rust, .5f, [new Vector3(50, 6, z), new(57, 10, z + 2), new(62, 18, z + 5)]);
            var random = new System.Random(11);
            for (int i = 0; i < 14; i++)
            {
                float size = 3 + random.NextSingle() * 9;
                k.At(new(random.NextSingle() * 120 - 60, size * .3f, random.NextSingle() * 40 + 30), () => k.Box(i % 2 == 0 ? p.ConcreteDark : p.Rubble, default, new Vector3(size, size * .6f, size * .8f), size * .2f), yaw: random.NextSingle() * 180, roll: random.NextSingle() * 30);
            }
        }, collide: false);
    }

    /// <summary>
    /// Where the west wall spalled over the first flight when the slab above came down: the face gone to the rough aggregate
    /// in a ragged patch, two bars of its mesh bared and rusting.
    /// </summary>
    static void Spall(Stage s, GameObject well)
    {
        var p = s.P;
        s.Prop("Stairwell Spall", well, new(West - .1f, Bottom + 150, 470), new(0, -90, 0), k =>
        {
            k.Cell = 10;
            var random = new System.Random(17);
            var edge = new Vector2[30];
            for (int i = 0; i < edge.Length; i++)
            {
                float a = i / (float)edge.Length * MathF.Tau, r = .82f + random.NextSingle() * .22f;
                edge[i] = new(MathF.Cos(a) * 38 * r, MathF.Sin(a) * 24 * r);
            }
            k.Extrude(p.Rubble with { Color = new(.2f, .19f, .17f), Grime = 1 }, edge, .6f, .1f, Faces.Back);
            foreach (var y in new[] { -7f, 9 })
                k.Tube(p.Rust, .6f, [new Vector3(-28, y, -.5f), new(0, y + 1, -.9f), new(27, y - 1, -.6f)]);
            k.Tube(p.Rust, .6f, [new Vector3(6, -16, -.6f), new(5, 0, -1), new(7, 16, -.6f)]);
        }, collide: false);
    }

    /// <summary>
    /// The shaft of moonlight from the hole in the roof, thick with the dust the collapse raised: light added over
    /// what lies behind it, brightest in its core and just under the hole, ragged at its edges, with brighter
    /// streaks where the dust hangs thicker, and motes turning in it. A few crossed sheets round the beam's axis,
    /// each showing it from the side, so it reads as a column from wherever the landing is seen.
    /// </summary>
    static void DustShaft(Stage s, GameObject well, Vector3 hole)
    {
        var beam = new Material(Beam) { Color = default, Emission = new(.035f, .043f, .065f), Alpha = 0, Transparent = true, CastsShadow = false, Grime = 0, EdgeWear = 0 };
        var mote = Palette.Glow(new(1.1f, 1.25f, 1.6f));
        float drop = Roof - Top;
        s.Prop("Stairwell Dust Shaft", well, hole, k =>
        {
            k.Cell = 60;
            // The beam leans a little toward the landing's middle, as the lamp through the hole does.
            k.At(new(-8, -drop / 2, 6), () =>
            {
                foreach (float yaw in new[] { 0f, 60, 120 })
                    k.At(default, () => k.Sheet(beam, 52, drop, back: beam), yaw: yaw);
            }, pitch: -4, roll: -5);
            var random = new System.Random(255);
            for (int i = 0; i < 40; i++)
            {
                float down = random.NextSingle() * (drop - 20) + 10;
                var at = new Vector3(-down * .09f + (random.NextSingle() - .5f) * 30, -down, down * .07f + (random.NextSingle() - .5f) * 26);
                k.Lathe(mote, at, [0, 0, .18f, .1f, 0, .3f], 4);
            }
        }, collide: false);
    }

    /// <summary>
    /// The beam seen from its side, white on black to be added as light: u across it, v down it. A soft core over a
    /// wider glow, streaks of thicker dust running down it, bright under the hole and thinning toward the floor.
    /// </summary>
    static readonly Surface Beam = new(128, 256, (u, v) =>
    {
        float x = (u - .5f) * 2;
        float core = MathF.Exp(-x * x * 6), glow = MathF.Exp(-x * x * 2.2f) * (1 - x * x);
        float streaks = Noise.Fractal(u, v * .25f, 9, 1, 571, 3, .55f), ragged = Noise.Fractal(u, v, 4, 8, 572, 3, .6f);
        float specks = Noise.Step(.86f, .93f, Noise.Tiled(u, v, 60, 120, 573));
        float along = Noise.Step(0, .06f, v) * (1 - v * .55f);
        float light = (core * .55f + glow * .45f) * (.55f + streaks * .7f) * (.8f + ragged * .4f) * along + specks * glow * along * .4f;
        return new(new Vector3(MathF.Sqrt(Math.Clamp(light, 0, 1))), 0, 1);
    });

    static void Lights(Stage s, GameObject well)
    {
        var p = s.P;
        // The lowest landing's working lamp: a caged bulkhead on the west wall over the corridor's mouth, fed from the
        // conduit, throwing warm light across the landing and the foot of the stairs and a little way into the corridor.
        var landingLamp = new Vector3(West + 1, Bottom + CorridorHeight + 15, (CorridorFrom + CorridorTo) / 2);
        s.Prop("Stairwell Landing Lamp", well, landingLamp, new(0, 90, 0), k =>
        {
            k.Box(p.DarkSteel, new Vector3(0, 0, 2), new Vector3(24, 16, 4), 1);
            k.Box(p.LampGlow, new Vector3(0, 0, 5.5f), new Vector3(17, 10, 3), 1.4f);
            foreach (var dx in new[] { -5f, 0, 5 })
                k.Box(p.DarkSteel, new Vector3(dx, 0, 7.4f), new Vector3(.8f, 11, .8f), 0);
            k.Tube(p.DarkSteel, 1.2f, [new Vector3(0, 8, 3), new(0, 15, 3)], 8);
        }, collide: false);
        var landing = s.Group("Stairwell Landing Light", well, landingLamp + new Vector3(12, -4, 0));
        landing.LookAt(new(-60, Bottom, 420));
        s.Lamp(landing, Room, new(1, .76f, .5f), 55000, 8, spill: .8f, softness: 3);
        // Moonlight down through the broken roof onto the top landing, cool and soft through the overcast.
        var hole = new Vector3((RoofHole.X + RoofHole.Z) / 2, Roof - 4, (RoofHole.Y + RoofHole.W) / 2);
        var moon = s.Group("Stairwell Moonlight", well, hole);
        moon.LookAt(new(hole.X - 20, Top, hole.Z + 15));
        s.Lamp(moon, Room, new(.55f, .66f, 1), 20000, 40, cone: new(.05f, .8f), spill: .7f, softness: 5);
        DustShaft(s, well, hole);
        // The bulb hangs on a long flex from the roof, low enough over the middle landing to pool on it and throw the
        // second flight's shadow up the wall.
        var bulbAt = new Vector3(-100, Middle + 260, Far - 40);
        var bulb = s.Group("Stairwell Bulb", well, bulbAt);
        bulb.LookAt(new(-100, Middle, Far - 40));
        s.Lamp(bulb, Room, new(1, .74f, .46f), 45000, 8, spill: .9f);
        s.Prop("Stairwell Bulb Glass", well, bulbAt, k =>
        {
            k.Lathe(p.LampGlow, [0, -4, 3, -3, 3, 1, 1, 2], 12);
            k.Lathe(p.DarkSteel, [1.4f, 1, 1.4f, 5], 8);
            k.Lathe(p.Cable, [.4f, 5, .4f, Roof - bulbAt.Y], 6);
        }, collide: false);
        // A caged emergency lamp over the office door, glowing red-orange: the last of the room's lamps, so the three
        // whose bounce is baked are the landings' own.
        var at = new Vector3(-90, Bottom + Office.DoorHeight + 30, Near + 4);
        s.Prop("Stairwell Emergency Lamp", well, at, k =>
        {
            k.Box(p.DarkSteel, new Vector3(0, 0, 2), new Vector3(24, 10, 4), 1);
            k.Box(p.Emergency, new Vector3(0, -1, -1), new Vector3(20, 6, 3), 1.2f);
        }, collide: false);
        var red = s.Group("Stairwell Light", well, at + new Vector3(0, 0, 8));
        red.LookAt(new(-100, Bottom, 450));
        s.Lamp(red, Room, new(1, .5f, .3f), 22000, 12, spill: .6f, softness: 3);
        Outside(s, well);
    }
}
