using System.Numerics;
using Brennix.Engine.Graphics;

namespace Brennix.Art.Modelling;

/// <summary>
/// What a lift car is dressed in: the dark frame behind the panels, brushed steel below the rail, a warm laminate
/// above it, a dark kick plate and band, the floor and the ceiling, the chrome of the rails and trim, the light's
/// diffuser and the black of the vent slots.
/// </summary>
public sealed record CarFinish(Material Frame, Material Steel, Material Laminate, Material Kick, Material Floor, Material Ceiling, Material Chrome, Material Glow, Material Slot);

/// <summary>
/// A lift car's shell: floor, ceiling with its light box and vents, and the back and side walls in bevelled panels
/// with a handrail on brackets. Centred on its origin, its floor at Y 0, its doors on the -Z side (the front wall
/// round the doors is the chapter's own, since each car's doorway and panels differ).
/// </summary>
public static class LiftCar
{
    /// <summary>The handrail's height, and the top of the steel below the band.</summary>
    public const float Rail = 92, Dado = 102;

    /// <param name="light">The light box's centre on the ceiling (X, Z) and its size.</param>
    /// <param name="sideRailFront">How far back from the front wall the side rails start, clear of any panel there.</param>
    public static void Shell(this Kit k, CarFinish f, float width, float depth, float height, Vector2 light, Vector2 lightSize, float sideRailFront = 30)
    {
        float w = width, d = depth;
        // Floor and roof run under and over the walls, so no seam opens at the corners.
        k.At(default, () => k.Wall(f.Floor, new(-w / 2 - 6, -d / 2 - 6), new(w / 2 + 6, d / 2 + 6), 4, Faces.Back), pitch: 90);
        k.At(new(0, height, 0), () => k.Wall(f.Ceiling, new(-w / 2 - 6, -d / 2 - 6), new(w / 2 + 6, d / 2 + 6), 4, Faces.Back), pitch: -90);
        k.At(new(0, 0, d / 2), () => Wall(k, f, w, height));
        k.At(new(-w / 2, 0, 0), () => Wall(k, f, d, height), yaw: -90);
        k.At(new(w / 2, 0, 0), () => Wall(k, f, d, height), yaw: 90);

        // Rails: across the back, and along each side from clear of the front to short of the back corner.
        k.At(new(0, 0, d / 2), () => Handrail(k, f, -w / 2 + 22, w / 2 - 22));
        k.At(new(-w / 2, 0, 0), () => Handrail(k, f, -d / 2 + sideRailFront, d / 2 - 22), yaw: -90);
        k.At(new(w / 2, 0, 0), () => Handrail(k, f, -d / 2 + 22, d / 2 - sideRailFront), yaw: 90);

        // A flat steel sill angle round the floor's edge, where the walls meet it.
        foreach (var (at, size) in new[] { (new Vector3(0, .3f, d / 2 - 1.2f), new Vector3(w, .6f, 2.4f)), (new Vector3(-w / 2 + 1.2f, .3f, 0), new Vector3(2.4f, .6f, d)), (new Vector3(w / 2 - 1.2f, .3f, 0), new Vector3(2.4f, .6f, d)) })
            k.Box(f.Chrome, at, size, .15f);

        Ceiling(k, f, w, d, height, light, lightSize);
    }

    /// <summary>
    /// A car wall facing -Z, <paramref name="width"/> wide about its origin: a dark kick plate, brushed steel panels to
    /// the band, warm panels above, a dark cornice, each panel bevelled and parted from the next by a dark seam.
    /// </summary>
    public static void Wall(Kit k, CarFinish f, float width, float height)
    {
        k.Wall(f.Frame, new(-width / 2 - 6, -2), new(width / 2 + 6, height + 2), 6, Faces.Back);
        int panels = Math.Max(1, (int)MathF.Round(width / 56));
        float pitch = width / panels, upperFrom = Dado + 10, upperTo = height - 16;
        k.Box(f.Kick, new Vector3(0, 12, -.9f), new Vector3(width - 1, 24, 1.8f), .5f);
        for (int i = 0; i < panels; i++)
        {
            float x = -width / 2 + pitch * (i + .5f);
            k.Vary(.88f, 1.04f);
            k.Box(f.Steel, new Vector3(x, (26 + Dado) / 2, -.6f), new Vector3(pitch - 2.4f, Dado - 26, 1.2f), .8f);
            k.Vary(.9f, 1.03f);
            k.Box(f.Laminate, new Vector3(x, (upperFrom + upperTo) / 2, -.6f), new Vector3(pitch - 2.4f, upperTo - upperFrom, 1.2f), .8f);
        }
        k.Tint = Vector3.One;
        // The band between them, beaded top and bottom, and the cornice under the roof.
        k.Box(f.Kick, new Vector3(0, Dado + 5, -.8f), new Vector3(width - 1, 7, 1.6f), .4f);
        foreach (float y in new[] { Dado + 1.2f, Dado + 8.8f, height - 15.4f })
            k.Box(f.Chrome, new Vector3(0, y, -1.1f), new Vector3(width - 1, .9f, 2.2f), .3f);
        k.Box(f.Kick, new Vector3(0, height - 7.5f, -1.2f), new Vector3(width - 1, 15, 2.4f), .5f);
    }

    /// <summary>A round chrome rail 6 off a wall facing -Z, from X <paramref name="from"/> to <paramref name="to"/>, bent back at its ends, on brackets.</summary>
    public static void Handrail(Kit k, CarFinish f, float from, float to)
    {
        const float off = 6.5f;
        k.Tube(f.Chrome, 1.8f, [new Vector3(from - 5, Rail, -1), new(from, Rail, -off), new(to, Rail, -off), new(to + 5, Rail, -1)]);
        int brackets = Math.Max(2, (int)MathF.Ceiling((to - from) / 70) + 1);
        for (int i = 0; i < brackets; i++)
        {
            float x = from + 4 + (to - from - 8) * i / (brackets - 1);
            // A rose on the wall and a stem dropping to the rail's underside.
            k.At(new(x, Rail - 4, -1.2f), () => k.Boss(f.Chrome, [2.6f, 0, 2.6f, .4f, 2, .8f, 0, .8f], 16));
            k.Tube(f.Chrome, .75f, [new Vector3(x, Rail - 4, -1.6f), new(x, Rail - 4, -off + 1), new(x, Rail - 1.2f, -off)]);
        }
    }

    /// <summary>The roof: a steel tray round a gridded diffuser, and two slotted vents toward the back corners.</summary>
    static void Ceiling(Kit k, CarFinish f, float w, float d, float height, Vector2 light, Vector2 size)
    {
        // The lamp hangs inside the box, so none of the box may throw a shadow.
        var c = new Vector3(light.X, height, light.Y);
        var tray = f.Frame with { CastsShadow = false };
        var trim = f.Chrome with { CastsShadow = false };
        k.Box(tray, c - new Vector3(0, 2.5f, 0), new Vector3(size.X + 8, 5, size.Y + 8), .8f);
        k.Box(trim, c - new Vector3(0, 5.2f, 0), new Vector3(size.X + 2, .8f, size.Y + 2), .3f);
        k.Box(f.Glow, c - new Vector3(0, 5.4f, 0), new Vector3(size.X, .6f, size.Y), .2f);
        // The diffuser's grid: thin steel bars under it, so it reads as a fitting and not a hole of light.
        for (int i = 1; i < 4; i++)
            k.Box(tray, c + new Vector3(-size.X / 2 + size.X * i / 4, -6.2f, 0), new Vector3(.9f, 1.2f, size.Y), .2f);
        for (int i = 1; i < 3; i++)
            k.Box(tray, c + new Vector3(0, -6.3f, -size.Y / 2 + size.Y * i / 3), new Vector3(size.X, 1.2f, .9f), .2f);

        foreach (float side in new[] { -1f, 1f })
        {
            var v = new Vector3(side * (w / 2 - 26), height - .6f, d / 2 - 24);
            k.Box(f.Kick, v, new Vector3(30, 1.2f, 18), .4f);
            for (int i = 0; i < 6; i++)
                k.Box(f.Slot, v + new Vector3(-11.5f + i * 4.6f, -.55f, 0), new Vector3(2, .2f, 13), .1f);
            foreach (var (x, z) in new[] { (-13.5f, -7.5f), (13.5f, -7.5f), (-13.5f, 7.5f), (13.5f, 7.5f) })
                k.At(v + new Vector3(x, -.6f, z), () => k.Boss(f.Chrome, [.6f, 0, .6f, .2f, 0, .3f], 8), pitch: 90);
        }
    }

    /// <summary>
    /// The dressing on a front wall facing -Z round a doorway centred on X 0: kick plates either side, warm panels
    /// from <paramref name="upperFrom"/> up and over the doorway, the band under them, the cornice, and the scuffs of
    /// trolleys and boots at the door's edges. The wall's own steel face, with its openings, is the chapter's.
    /// </summary>
    public static void Front(Kit k, CarFinish f, float width, float height, float doorHalf, float doorHeight, float upperFrom)
    {
        float upperTo = height - 16, side = width / 2 - doorHalf - 4;
        foreach (float s in new[] { -1f, 1f })
        {
            float x = s * (doorHalf + 4 + side / 2);
            k.Box(f.Kick, new Vector3(x, 12, -.9f), new Vector3(side, 24, 1.8f), .5f);
            k.Vary(.9f, 1.03f);
            k.Box(f.Laminate, new Vector3(x, (upperFrom + upperTo) / 2, -.6f), new Vector3(side - 2.4f, upperTo - upperFrom, 1.2f), .8f);
            k.Tint = Vector3.One;
            k.Box(f.Kick, new Vector3(x, upperFrom - 5, -.8f), new Vector3(side, 7, 1.6f), .4f);
            foreach (float y in new[] { upperFrom - 8.8f, upperFrom - 1.2f })
                k.Box(f.Chrome, new Vector3(x, y, -1.1f), new Vector3(side, .9f, 2.2f), .3f);
            // Bright scratches low on the kick plate by the doorway, where things are wheeled in.
            for (int i = 0; i < 5; i++)
            {
                float sx = s * (doorHalf + 5 + k.Range(0, 10)), sy = k.Range(4, 20);
                k.At(new(sx, sy, -1.85f), () => k.Box(f.Chrome, default, new Vector3(k.Range(3, 8), .25f, .1f), 0), roll: k.Range(-25, 25));
            }
        }
        if (upperTo - doorHeight > 22)
            k.Box(f.Laminate, new Vector3(0, (doorHeight + 14 + upperTo) / 2, -.6f), new Vector3(2 * doorHalf + 6, upperTo - doorHeight - 14, 1.2f), .8f);
        k.Box(f.Chrome, new Vector3(0, height - 15.4f, -1.1f), new Vector3(width - 1, .9f, 2.2f), .3f);
        k.Box(f.Kick, new Vector3(0, height - 7.5f, -1.2f), new Vector3(width - 1, 15, 2.4f), .5f);
    }
}
