using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static System.MathF;

namespace Brennix.Game.Chapters.Seven.Scenery;

/// <summary>
/// The tower: a drum of honey limestone round an open well, a spiral stair climbing its wall a storey a turn, slit
/// windows stepping up beside the stair with the sun coming through them, and a glazed lantern at the top full of
/// white light. Its one way in is the fence door from the hall at its foot.
/// </summary>
static partial class Tower
{
    public const string Room = "Tower";
    /// <summary>The ground floor, the inner face of the wall, its thickness, and the top.</summary>
    public const float Floor = Climb.StartHeight - Climb.EyeHeight, Inner = 160, Thick = 35, Top = 1000;
    /// <summary>Where the treads end round the open well, outside the line the climbing eye looks along at its nearest.</summary>
    public const float Newel = 64;
    /// <summary>The wall is laid in flat bays of this many degrees, the first centred this far round.</summary>
    public const float Bay = 9, FirstBay = 8;
    /// <summary>The fence door's bays and how high the opening is.</summary>
    public const int DoorBay = 33, DoorBays = 2;
    public const float DoorHeight = 250;
    /// <summary>The bays with a slit window, and the window's sill above the floor.</summary>
    static readonly (int Bay, float Sill)[] Windows = [(20, 230), (27, 130), (14, 420), (6, 600), (38, 800), (29, 980), (21, 1160), (12, 1330)];

    public static Vector3 At(float degrees, float radius, float y) =>
        new(Climb.Axis.X + radius * Cos(degrees * PI / 180), y, Climb.Axis.Y + radius * Sin(degrees * PI / 180));

    public static void Build(Stage s)
    {
        var tower = s.Group("Tower", null, default);
        var walls = s.Group("Hub Walls", tower, default);
        Shell(s, walls);
        Lantern(s, walls);
        Stair(s, tower);
        Lights(s, tower);
        Haze(s, tower);
        s.View("Camera Hub Fence Door Inside", null, Climb.Eye(0), Climb.Look(0), 60);
    }

    /// <summary>The drum, bay by bay, its slit windows and the gap of the fence door; the ground floor inside it.</summary>
    static void Shell(Stage s, GameObject walls)
    {
        var p = s.P;
        float half = Inner * Tan(Bay / 2 * PI / 180) + .6f;
        s.Prop("Tower Wall", walls, default, k =>
        {
            k.Cell = 60;
            for (int i = 0; i < 360 / (int)Bay; i++)
            {
                float phi = FirstBay + Bay * i;
                var face = At(phi, Inner, 0);
                bool door = Math.Abs(i - DoorBay) <= DoorBays;
                var holes = Windows.Where(w => w.Bay == i).Select(w => new Vector4(-8, Floor + w.Sill, 8, Floor + w.Sill + 150)).ToList();
                float from = door ? Floor + DoorHeight : Floor - 10;
                k.At(new(face.X, 0, face.Z), () => k.Wall(p.Stone, new(-half, from), new(half, Top + 20), Thick, Faces.Back | Faces.Left | Faces.Right, [.. holes]),
                    yaw: Atan2(Cos(phi * PI / 180), Sin(phi * PI / 180)) * 180 / PI);
            }
            Round(k);
        });
        s.Prop("Tower Windows", walls, default, k =>
        {
            k.Cell = 40;
            foreach (var (bay, sill) in Windows)
            {
                float phi = FirstBay + Bay * bay, yaw = Atan2(Cos(phi * PI / 180), Sin(phi * PI / 180)) * 180 / PI;
                var face = At(phi, Inner, 0);
                k.At(new(face.X, Floor + sill, face.Z), () =>
                {
                    // The daylight, the sill worn round, and two iron bars.
                    k.At(new(0, 75, Thick - 6), () => k.Box(p.Glare, default, new(17, 151, 1), 0));
                    k.Box(p.Sill, new(0, -4, 8), new(26, 8, 22), 1.5f);
                    k.Box(p.Sill, new(0, 154, 12), new(24, 8, 28), 1.5f);
                    foreach (float x in new[] { -3f, 3 }) k.Box(p.Iron, new(x, 75, Thick - 12), new(1.4f, 150, 1.4f), .5f);
                }, yaw: yaw);
            }
        });
        // The fence door's opening: its reveals and lintel, lined in dressed stone.
        s.Prop("Tower Door Reveal", walls, default, k =>
        {
            k.Cell = 30;
            foreach (int side in new[] { -1, 1 })
            {
                float phi = FirstBay + Bay * (DoorBay + side * (DoorBays + .5f));
                var face = At(phi, Inner + Thick / 2, 0);
                k.At(new(face.X, Floor, face.Z), () => k.Box(p.Sill, new(0, DoorHeight / 2, 0), new(10, DoorHeight, Thick + 6), 1.5f),
                    yaw: Atan2(Cos(phi * PI / 180), Sin(phi * PI / 180)) * 180 / PI);
            }
        });
        s.Prop("Tower Floor", walls, default, k =>
        {
            k.Cell = 60;
            k.At(new(Climb.Axis.X, Floor, Climb.Axis.Y), () => k.Lathe(p.Floor, [Inner + Thick, -2, Inner + Thick, 0, 0, 0], 48));
        });
    }

    /// <summary>
    /// The drum is laid in flat bays, but it is round: the faces toward the well take the normal of the circle
    /// through them, so the light rolls smoothly round the wall instead of breaking into a band at every bay, and
    /// the stone runs on round the circle (six repeats to a turn) instead of every bay showing the same strip of it.
    /// The window and door reveals keep their own.
    /// </summary>
    static void Round(Kit k)
    {
        const float Repeats = 6;
        foreach (var batch in k.Mesh.Batches)
            for (int i = 0; i < batch.Vertices.Count; i++)
            {
                var v = batch.Vertices[i];
                var inward = Vector3.Normalize(new(Climb.Axis.X - v.Position.X, 0, Climb.Axis.Y - v.Position.Z));
                if (Vector3.Dot(v.Normal, inward) < .95f) continue;
                // The bay's own angle from its flat normal, so a vertex just past the bay's edge stays with its bay.
                float bay = Atan2(-v.Normal.Z, -v.Normal.X), at = Atan2(-inward.Z, -inward.X);
                float turned = (bay + Tau) % Tau + IEEERemainder(at - bay, Tau);
                var along = new Vector3(-Sin(at), 0, Cos(at));
                v.Uv.X = (Vector3.Dot(v.Tangent, along) < 0 ? -1 : 1) * turned / Tau * Repeats;
                v.Normal = inward;
                v.Tangent = Vector3.Normalize(v.Tangent - Vector3.Dot(v.Tangent, inward) * inward);
                batch.Vertices[i] = v;
            }
    }

    /// <summary>The lantern at the top: a cornice, a ring of iron ribs, and glass full of white sky.</summary>
    static void Lantern(Stage s, GameObject walls)
    {
        var p = s.P;
        s.Prop("Tower Lantern", walls, new(Climb.Axis.X, Top, Climb.Axis.Y), k =>
        {
            k.Cell = 40;
            k.Lathe(p.Sill, [Inner + 10, 0, Inner - 6, 0, Inner - 18, -12, Inner - 14, -30, Inner + 2, -40], 48);
            k.At(new(0, 60, 0), () => k.Lathe(p.SkyTop, [0, 0, Inner, 0], 32));
            for (int i = 0; i < 16; i++)
            {
                float a = i * Tau / 16;
                k.Tube(p.Iron, 2.2f, [new Vector3(Inner * Cos(a), 0, Inner * Sin(a)), new Vector3(Inner * .7f * Cos(a), 40, Inner * .7f * Sin(a)), new Vector3(0, 58, 0)], 8);
            }
            k.Lathe(p.Iron, [Inner * .72f, 36, Inner * .72f, 42], 32);
        }, collide: false);
    }

    /// <summary>
    /// The air in the drum, lit by the sun through the slits and the lantern: faint across the stair, but the long
    /// look up the well passes through so much of it that the upper turns and the lantern melt into a bright haze.
    /// </summary>
    static void Haze(Stage s, GameObject tower)
    {
        float half = (Top + 60 - Floor) / 2;
        var air = s.Group("Tower Air", tower, new(Climb.Axis.X, Floor + half, Climb.Axis.Y));
        air.Add(new Brennix.Engine.Components.Mist
        {
            Color = new(1.05f, 1.02f, .95f),
            Extent = new(Inner + Thick, half, Inner + Thick),
            Density = 3.5e-4f,
        });
    }

    static void Lights(Stage s, GameObject tower)
    {
        // The sun low in the west, through the window the climb first looks toward, falling across the well.
        var low = s.Group("Tower Sun Low", tower, At(188, 360, Floor + 470));
        low.LookAt(At(10, 90, Floor + 60));
        s.Lamp(low, Room, new(1, .84f, .62f), 2.2e6f, 30, new(.9f, .96f), spill: 0, softness: .8f);
        // The lantern's daylight, pouring down the well and filling it.
        var top = s.Group("Tower Lantern Light", tower, new(Climb.Axis.X, Top + 40, Climb.Axis.Y));
        top.LookAt(new(Climb.Axis.X, Floor, Climb.Axis.Y));
        s.Lamp(top, Room, new(.92f, .96f, 1), 3.6e6f, 90, new(.3f, .7f), spill: .2f, softness: 2.5f);
        // The sunlit flags at the stair's foot throw a warm light back up the well.
        var fill = s.Group("Tower Floor Glow", tower, At(250, 80, Floor + 60));
        fill.LookAt(At(250, 80, Floor + 600));
        s.Lamp(fill, Room, new(1, .82f, .6f), 5.5e4f, 160, new(-.2f, .5f), spill: .5f, softness: 4);
        // Higher up, the sun through the east windows: a fourth lamp, lit where the climb comes near it.
        var high = s.Group("Tower Sun High", tower, At(62, 360, Floor + 900));
        high.LookAt(At(240, 90, Floor + 500));
        s.Lamp(high, Room, new(1, .88f, .7f), 2.4e6f, 30, new(.9f, .96f), spill: 0, softness: .8f);

    }
}
