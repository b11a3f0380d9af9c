using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using SkiaSharp;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// What makes the air lock a working chamber: caged lamps and lit strips in the hall's cold light, a bolted and
/// gasketed hatch ring inside a band of warning paint, striped thresholds, a pressure gauge fed from the ceiling
/// pipe, a notice, low vents and the doorway's steel bulkhead. All of it keeps to the walls, the ceiling and the
/// floor's edges, clear of the glide in through the doorway and of the hatch's swing.
/// </summary>
static partial class AirLock
{
    /// <summary>Left and right walls' inner faces, and the middle of each bay between the ribs.</summary>
    const float Left = DoorX - Width / 2, Right = DoorX + Width / 2;
    static readonly float[] Bays = [-530, -480, -430];

    static void Fittings(Stage s, GameObject room, float z0)
    {
        Lamps(s, room);
        Strips(s, room);
        HatchRing(s, room);
        Thresholds(s, room, z0);
        Bulkhead(s, room, z0);
        Gauge(s, room);
        Notice(s, room);
        JunctionBox(s, room);
        LowVents(s, room);
    }

    /// <summary>Two caged bulkhead lamps down the ceiling's middle, each over a bay; the nearer one over the hatch.</summary>
    static void Lamps(Stage s, GameObject room)
    {
        var p = s.P;
        foreach (var (i, z) in new[] { (1, -480f), (2, -530f) })
        {
            s.Prop($"Air Lock Lamp {i}", room, new(DoorX, Height, z), k =>
            {
                k.Box(p.DarkSteel, new Vector3(0, -1.5f, 0), new Vector3(26, 3, 26), .8f);
                foreach (var (x, zz) in new[] { (-10f, -10f), (10f, -10f), (-10f, 10f), (10f, 10f) })
                    k.At(new(x, -3.1f, zz), () => k.Screw(p.Chrome, default, .9f), pitch: 90);
                k.At(new(0, -3, 0), () => k.Lathe(p.DarkSteel, [11, 0, 11, 2.5f, 9, 3.5f, 0, 3.5f], 20), pitch: 180);
                k.At(new(0, -6, 0), () => k.Lathe(p.LampGlow with { Emission = new(5.2f, 6, 7) }, [7.5f, 0, 7.5f, 3, 6, 7, 3, 9.5f, 0, 10], 18), pitch: 180);
                // The cage: four hoops under the glass and a ring round its middle.
                foreach (var yaw in new float[] { 0, 45, 90, 135 })
                    k.At(new(0, -6, 0), () => k.Tube(p.Iron, .45f, Kit.Arc(0, 0, 10.5f, 180, 360, 10)), yaw: yaw);
                k.Tube(p.Iron, .45f, [.. Outlines.Circle(9.4f, 20).Append(new(9.4f, 0)).Select(v => new Vector3(v.X, -11, v.Y))]);
            }, collide: false);
            var light = s.Group($"Air Lock Light {i}", room, new(DoorX, Height - 18, z), new(90, 0, 0));
            s.Lamp(light, Room, new(.82f, .92f, 1), i == 1 ? 9_000 : 7_000, 10, spill: .8f, softness: 2.5f);
        }
    }

    /// <summary>A lit strip high in each bay of both walls, sunk in a dark channel, so the ribs stand out against them.</summary>
    static void Strips(Stage s, GameObject room)
    {
        var p = s.P;
        foreach (var (side, x, yaw) in new[] { ("West", Left, -90f), ("East", Right, 90f) })
            s.Prop($"Air Lock Strips {side}", room, new(x, 0, 0), new(0, yaw, 0), k =>
            {
                foreach (var z in Bays)
                {
                    // The wall's own z runs the other way on each side; a bay's middle is the same either way.
                    float u = yaw < 0 ? z : -z;
                    k.Box(p.DarkSteel, new Vector3(u, 192, -1.6f), new Vector3(38, 7, 3.2f), .6f);
                    k.Box(p.AirLockStrip, new Vector3(u, 192, -3.3f), new Vector3(33, 3, .6f), .2f);
                }
            }, collide: false);
    }

    /// <summary>The hatch's ring: a band of warning paint round it, sixteen bolts on it and a rubber seal at its sides.</summary>
    static void HatchRing(Stage s, GameObject room)
    {
        var p = s.P;
        s.Prop("Air Lock Hatch Ring", room, new(DoorX, 0, Far), new(0, 180, 0), k =>
        {
            k.At(new(0, 85, -.1f), () => k.Extrude(p.HazardPaint, Outlines.Circle(84, 40), .8f, .2f, Faces.Back, Outlines.Circle(71, 40)));
            for (int i = 0; i < 16; i++)
            {
                float a = (i + .5f) * MathF.Tau / 16;
                k.Screw(p.Chrome, new Vector3(MathF.Cos(a) * 65, 85 + MathF.Sin(a) * 65, -5.1f), 1.5f);
            }
            // The seal shows either side of the shut hatch and under it; the hatch's swing clears all three.
            foreach (var x in new[] { -59f, 59 }) k.Box(p.Rubber, new Vector3(x, 84, -5.4f), new Vector3(3, 134, 1.2f), .4f);
            k.Box(p.Rubber, new Vector3(0, 18, -5.4f), new Vector3(121, 3, 1.2f), .4f);
            k.Stain(new Vector3(DoorX, 10, Far + 6), new Vector3(60, 14, 8), .5f);
        }, collide: false);
    }

    /// <summary>Striped plates over the floor at both ends, where a foot steps over the sill.</summary>
    static void Thresholds(Stage s, GameObject room, float z0)
    {
        var p = s.P;
        s.Prop("Air Lock Thresholds", room, new(DoorX, 0, 0), k =>
        {
            foreach (var z in new[] { Far + 16, z0 - 13 })
            {
                k.Box(p.AirLockPlate, new Vector3(0, .6f, z), new Vector3(Width - 14, 1.2f, 22), .4f);
                k.Box(p.HazardPaint, new Vector3(0, 1.25f, z), new Vector3(Width - 20, .3f, 16), .1f);
                foreach (var x in new[] { -Width / 2 + 12, Width / 2 - 12 })
                    foreach (var dz in new[] { -8f, 8 }) k.At(new(x, 1.3f, z + dz), () => k.Screw(p.Steel, default, .8f), pitch: 90);
            }
        }, collide: false);
    }

    /// <summary>
    /// The steel bulkhead the lock is built against on the hall's side, with a heavy frame round the doorway,
    /// warning chevrons down its jambs and a seal inside it.
    /// </summary>
    static void Bulkhead(Stage s, GameObject room, float z0)
    {
        var p = s.P;
        s.Prop("Air Lock Bulkhead", room, new(DoorX, 0, z0), k =>
        {
            k.Cell = 30;
            k.At(new(0, 0, -.6f), () => k.Wall(p.AirLockPlate, new(-Width / 2, 0), new(Width / 2, Height), 1.2f, Faces.Back,
                [new Vector4(-DoorHalf - 1, -1, DoorHalf + 1, DoorHeight + 3)]));
            foreach (var x in new[] { -DoorHalf - 6, DoorHalf + 6 })
            {
                k.Box(p.DoorFrame, new Vector3(x, DoorHeight / 2 + 4, -3), new Vector3(10, DoorHeight + 8, 4.4f), .8f);
                for (float y = 14; y < DoorHeight - 4; y += 22)
                    k.At(new(x, y, -5.3f), () => k.Box(p.Hazard, default, new Vector3(6, 6, .4f), .1f), roll: 45);
                k.Box(p.Rubber, new Vector3(x - MathF.Sign(x) * 5.6f, DoorHeight / 2 + 2, -2.4f), new Vector3(1.4f, DoorHeight + 2, 3.4f), .3f);
            }
            k.Box(p.DoorFrame, new Vector3(0, DoorHeight + 8, -3), new Vector3(DoorHalf * 2 + 22, 10, 4.4f), .8f);
            for (float y = 30; y < Height; y += 60)
                foreach (var x in new[] { -Width / 2 + 8, Width / 2 - 8 }) k.Rivet(p.Steel, new Vector3(x, y, -1.3f), 1.2f);
            k.Stain(new Vector3(DoorX, 6, z0 - 2), new Vector3(Width / 2, 18, 10), .45f);
        }, collide: false);
        // What a player reads going in: the plate over the doorway, facing the lock.
        s.Prop("Air Lock Inner Sign", room, new(DoorX, DoorHeight + 24, z0 - 1.4f), k =>
            k.Sheet(Labels.Label("AIR LOCK", 40, 9, paper: 0xC8A018, ink: 0x16141A, border: true).AsPrint(.7f), 40, 9), collide: false);
    }

    /// <summary>
    /// A pressure gauge on the east wall by the hatch, fed by a small pipe down from the ceiling main. Its face has
    /// ticks and a red band but no figures, so it reads as a gauge and never as a code.
    /// </summary>
    static void Gauge(Stage s, GameObject room)
    {
        var p = s.P;
        float z = -530, x = Right;
        s.Prop("Air Lock Gauge", room, new(x, 150, z), new(0, 90, 0), k =>
        {
            k.At(new(0, 0, -.2f), () => k.Lathe(p.DarkSteel, [12, 0, 12, 3, 11, 4.2f, 0, 4.2f], 28), pitch: -90);
            k.At(new(0, 0, -4.1f), () => k.Lathe(p.Chrome, [11.6f, 0, 11.6f, 1.4f, 10.2f, 1.6f, 9.8f, .4f], 28), pitch: -90);
            k.At(new(0, 0, -4.6f), () => k.Sheet(GaugeFace.AsPrint(.6f), 20, 20), yaw: 0);
            // The needle rests just inside the green, where the lock stands at the hall's pressure.
            k.At(new(0, 0, -5.1f), () => k.Box(p.Ink, new Vector3(0, 4, 0), new Vector3(.8f, 8.5f, .3f), .1f), roll: 30);
            k.At(new(0, 0, -5.2f), () => k.Lathe(p.Ink, [1.2f, 0, 1.2f, .5f, 0, .6f], 10), pitch: -90);
            k.At(new(0, 12.5f, -2.5f), () => k.Lathe(p.Brass, [1.6f, 0, 1.6f, 5, 2.2f, 5, 2.2f, 7, 1.6f, 7, 1.6f, 10], 10));
        }, collide: false);
        s.Prop("Air Lock Gauge Pipe", room, default, k =>
        {
            float px = x - 2.5f;
            k.Tube(p.Steel, 1.3f, new List<Vector3> { new(x1Pipe, Height - 22, z), new(px, Height - 22, z), new(px, 172, z) });
            k.At(new(x1Pipe, Height - 22, z), () => k.Lathe(p.Steel, [0, -3, 2.4f, -3, 2.4f, 3, 0, 3], 12), roll: 90);
        }, collide: false);
    }

    /// <summary>The ceiling main's x, where the gauge's pipe tees off it.</summary>
    const float x1Pipe = DoorX + Width / 2 - 20;

    static readonly Surface GaugeFace = Finishes.Paper(new Print(512, 512, new SKColor(0xFFE8E4DA), c =>
    {
        var centre = new SKPoint(256, 256);
        using var ring = Print.Ink(0x1A1A1E, 10);
        c.DrawCircle(centre, 236, ring);
        // A sweep of 270 degrees from lower left to lower right, green in the middle and red at its top end.
        var arc = new SKRect(76, 76, 436, 436);
        using var green = Print.Ink(0x2E7A3A, 26);
        using var red = Print.Ink(0xB8281E, 26);
        c.DrawArc(arc, 135 + 70, 90, false, green);
        c.DrawArc(arc, 135 + 215, 55, false, red);
        using var major = Print.Ink(0x1A1A1E, 9);
        using var minor = Print.Ink(0x1A1A1E, 4);
        for (int i = 0; i <= 30; i++)
        {
            float a = (135 + i * 9) * MathF.PI / 180, r0 = i % 5 == 0 ? 150 : 172;
            c.DrawLine(256 + MathF.Cos(a) * r0, 256 + MathF.Sin(a) * r0, 256 + MathF.Cos(a) * 200, 256 + MathF.Sin(a) * 200, i % 5 == 0 ? major : minor);
        }
    }), Brennix.Art.Colour.Rgb(0xE8E4DA), 77, .4f);

    /// <summary>A yellow notice on the west wall facing the gauge.</summary>
    static void Notice(Stage s, GameObject room)
    {
        s.Prop("Air Lock Notice", room, new(Left + .4f, 150, -530), new(0, -90, 0), k =>
        {
            k.Box(s.P.DarkSteel, new Vector3(0, 0, .3f), new Vector3(44, 22, .6f), .2f);
            k.At(new(0, 0, -.1f), () => k.Sheet(Labels.Label("WAIT FOR PRESSURE BEFORE OPENING", 42, 20, paper: 0xC8A018, ink: 0x16141A, border: true).AsPrint(.7f), 42, 20));
            foreach (var (x, y) in new[] { (-20f, -9f), (20f, -9f), (-20f, 9f), (20f, 9f) }) k.Screw(s.P.Steel, new Vector3(x, y, -.3f), .7f);
        }, collide: false);
    }

    /// <summary>
    /// A junction box in the near bay of the east wall, its conduit climbing to the ceiling, and across from it on
    /// the west wall a second notice, so both side walls carry something at eye height.
    /// </summary>
    static void JunctionBox(Stage s, GameObject room)
    {
        var p = s.P;
        s.Prop("Air Lock Junction Box", room, new(Right, 150, -430), new(0, 90, 0), k =>
        {
            k.Box(p.DoorFrame, new Vector3(0, 0, -5), new Vector3(26, 32, 10), 1);
            k.Box(p.DoorFrame, new Vector3(0, 0, -10.4f), new Vector3(24, 30, .8f), .4f);
            foreach (var (x, y) in new[] { (-10f, -13f), (10f, -13f), (-10f, 13f), (10f, 13f) }) k.Screw(p.Steel, new Vector3(x, y, -10.9f), .8f);
            k.At(new(0, 4, -10.85f), () => k.Sheet(Labels.Label("DANGER  HIGH VOLTAGE", 18, 5, paper: 0xC8A018, ink: 0x16141A, border: true).AsPrint(.7f), 18, 5));
            k.Tube(p.Galvanised, 1.6f, new List<Vector3> { new(0, 16, -5), new(0, 44, -5), new(0, 60, -3), new(0, Height - 150 - 8, -3) });
            k.Stain(new Vector3(Right, 120, -430), new Vector3(16, 20, 6), .4f);
        }, collide: false);
        s.Prop("Air Lock Notice 2", room, new(Left + .4f, 160, -430), new(0, -90, 0), k =>
        {
            k.Box(p.DarkSteel, new Vector3(0, 0, .3f), new Vector3(36, 18, .6f), .2f);
            k.At(new(0, 0, -.1f), () => k.Sheet(Labels.Label("KEEP HATCH CLEAR", 34, 16, paper: 0xC8A018, ink: 0x16141A, border: true).AsPrint(.7f), 34, 16));
            foreach (var (x, y) in new[] { (-16f, -7f), (16f, -7f), (-16f, 7f), (16f, 7f) }) k.Screw(p.Steel, new Vector3(x, y, -.3f), .7f);
        }, collide: false);
    }

    /// <summary>Louvred vents low on each wall, where the lock would be pumped down, with dust streaked round them.</summary>
    static void LowVents(Stage s, GameObject room)
    {
        var p = s.P;
        foreach (var (i, at, yaw) in new[] { (1, new Vector3(Left, 34, -430), -90f), (2, new Vector3(Right, 34, -480), 90f) })
            s.Prop($"Air Lock Vent {i}", room, at, new(0, yaw, 0), k =>
            {
                const float w = 34, h = 24;
                Hall.Grille(k, p.Steel, p.Steel, p.Ink, w, h, deep: 3);
                k.Stain(at + new Vector3(0, -h / 2 - 8, 0), new Vector3(w / 2 + 6, 14, 8), .5f);
            }, collide: false);
    }
}
