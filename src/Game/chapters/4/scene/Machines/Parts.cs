using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// What the machines of the chain share: the frame each stands in on its wall, its enamelled housing, its signal
/// lamp, the square axis the wind handle fits on, and the hand wheel itself. The rules move parts by fixed local
/// numbers, so each moving part hangs in a frame posed to make those numbers land where the part really is.
/// </summary>
static class Parts
{
    public enum Side { North, South, West, East }

    /// <summary>
    /// A frame on a wall at <paramref name="along"/>, on the cube's line: -Z out into the hall, +X to the right of
    /// someone facing the wall, +Y up; its origin is the cube's height on the line.
    /// </summary>
    public static GameObject OnWall(Stage s, GameObject hall, string name, Side side, float along, float up = Hall.CubeY) => side switch
    {
        Side.North => s.Group(name, hall, new(along, up, Hall.LineN), new(0, 0, 0)),
        Side.South => s.Group(name, hall, new(along, up, Hall.LineS), new(0, 180, 0)),
        Side.West => s.Group(name, hall, new(Hall.LineW, up, along), new(0, -90, 0)),
        _ => s.Group(name, hall, new(Hall.LineE, up, along), new(0, 90, 0)),
    };

    /// <summary>A tube with its ends rounded over, so its inside never shows: rails, hooks, rope.</summary>
    public static void Rod(Kit k, Material material, float radius, IReadOnlyList<Vector3> path, int sides = 0)
    {
        k.Tube(material, radius, path, sides);
        foreach (var end in new[] { path[0], path[^1] }) k.At(end, () => k.Lathe(material, Ball(radius, 4), 8));
    }

    /// <summary>A sphere's profile for the lathe: radius and height pairs from the bottom pole to the top.</summary>
    public static float[] Ball(float r, int steps) =>
        [.. Enumerable.Range(0, steps + 1).SelectMany(i =>
        {
            float a = -MathF.PI / 2 + MathF.PI * i / steps;
            return new[] { MathF.Max(MathF.Cos(a) * r, 0), MathF.Sin(a) * r };
        })];

    /// <summary>How far the wall's face lies behind the cube's line.</summary>
    public const float Back = 17.2f;

    /// <summary>
    /// A part that the rules slide or turn by fixed local numbers: a frame at <paramref name="at"/> in
    /// <paramref name="parent"/>, turned by <paramref name="euler"/>, and offset so the part, at its rules' start
    /// position <paramref name="start"/> and start angles <paramref name="startEuler"/>, sits at the frame's spot.
    /// </summary>
    public static GameObject Runner(Stage s, GameObject parent, string name, Vector3 at, Vector3 euler, Vector3 start, Vector3 startEuler, Action<Kit> build, bool collide = true)
    {
        var q = Quaternion.CreateFromYawPitchRoll(euler.Y * MathF.PI / 180, euler.X * MathF.PI / 180, euler.Z * MathF.PI / 180);
        var frame = s.Group(name + " Frame", parent, at - Vector3.Transform(start, q), euler);
        return s.Prop(name, frame, start, startEuler, build, collide);
    }

    /// <summary>
    /// An enamelled housing facing -Z: a bevelled box from the wall out to <paramref name="depth"/> in front of the
    /// cube's line, with a darker bezel round its front and rivets in the corners. With a slot, it is open across
    /// the cube's line, so the cube shows where it waits: a box above, a box below and a dark back plate between.
    /// </summary>
    public static void Housing(Kit k, Palette p, Vector2 min, Vector2 max, float depth, bool slot = true, float open = 10)
    {
        k.Cell = 20;
        float back = Back;
        void Block(float from, float to, bool bezel)
        {
            float cx = (min.X + max.X) / 2, w = max.X - min.X;
            // Its back stands on the wall and is never seen.
            k.Box(p.Enamel, new Vector3(cx, (from + to) / 2, (back - depth) / 2), new Vector3(w, to - from, back + depth), 1.4f, Faces.Back);
            if (bezel && to - from > 10) k.Box(p.EnamelDark, new Vector3(cx, (from + to) / 2, -depth - .3f), new Vector3(w - 6, to - from - 6, .8f), .3f);
        }
        if (slot && min.Y < -open && max.Y > open)
        {
            Block(open, max.Y, bezel: true);
            Block(min.Y, -open, bezel: true);
            k.Box(p.EnamelDark, new Vector3((min.X + max.X) / 2, 0, (back + 8.5f) / 2), new Vector3(max.X - min.X - 2, open * 2, back - 8.5f), .4f, Faces.Back);
            // Lit strips along the slot's lips, so the cube's way reads from across the hall.
            foreach (int side in new[] { -1, 1 })
                k.Box(Palette.Glow(new(.6f, 2.2f, 1.8f)), new Vector3((min.X + max.X) / 2, side * (open + .4f), -depth * .5f), new Vector3(max.X - min.X - 4, .8f, .8f), .2f);
        }
        else Block(min.Y, max.Y, bezel: true);
        foreach (var x in new[] { min.X + 4, max.X - 4 })
            foreach (var y in new[] { min.Y + 4, max.Y - 4 })
                k.Rivet(p.Steel, new Vector3(x, y, -depth - .2f), 1.1f);
    }

    /// <summary>
    /// The machine's signal lamp: a caged dome of smoked glass on a steel foot, its glow its first material. Unlit the
    /// glass is near black, so a dead machine reads at a glance; lit, it throws a halo round itself (its child "Halo",
    /// which the hall shows and hides with the glow). A machine's lamp is built dark, as the machine stands until the
    /// cube reaches it; a lamp that no machine switches is built <paramref name="lit"/>.
    /// </summary>
    public static GameObject Lamp(Stage s, GameObject parent, string name, Vector3 at, Vector3 glow, bool lit = false)
    {
        var p = s.P;
        var lamp = s.Prop(name, parent, at, k =>
        {
            var glass = Palette.Signal(glow * 1.6f) with { Color = new(.035f, .032f, .03f), Roughness = .1f, EmissionOn = lit };
            k.At(new(0, 0, -4), () => k.Lathe(glass, [0, 0, 3.4f, 0, 3.6f, 2, 3, 4.2f, 0, 5.4f], 18), pitch: -90);
            k.At(new(0, 0, -.1f), () => k.Lathe(p.Steel, [0, 0, 5, 0, 5, 2, 4, 4, 0, 4.2f], 18), pitch: -90);
            for (int i = 0; i < 4; i++) k.At(new(0, 0, -4), () => k.Tube(p.Steel, .35f, Kit.Arc(0, 0, 4.2f, 0, 180, 8).Select(v => new Vector3(v.X, 0, -v.Y)).ToArray(), 5), roll: i * 45);
        }, collide: false);
        s.Prop("Halo", lamp, default, k =>
        {
            k.Cell = 40;
            // Just in front of the foot, so it lies as light on the housing round the dome.
            k.At(new(0, 0, -1.2f), () => k.Sheet(Halo(glow), 30, 30));
        }, collide: false).SetActive(lit);
        return lamp;
    }

    /// <summary>A soft round fall of light, added over what lies behind it: bright at the middle, gone at the rim.</summary>
    public static Material Halo(Vector3 glow) => new(halo.Value)
    {
        Color = default,
        Emission = glow * .55f,
        Alpha = 0,
        Transparent = true,
        CastsShadow = false,
        Grime = 0,
        EdgeWear = 0,
    };

    static readonly Lazy<Surface> halo = new(() => new Surface(64, 64, (u, v) =>
    {
        float r = MathF.Min(1, 2 * Vector2.Distance(new(u, v), new(.5f, .5f)));
        float light = MathF.Pow(1 - r, 2.4f);
        return new Texel(new Vector3(light), 0, 1);
    }));

    /// <summary>A brass plate with the machine's number, engraved.</summary>
    public static void NamePlate(Kit k, Palette p, Vector3 at, string numeral)
    {
        k.Box(p.Brass, at, new Vector3(8 + numeral.Length * 3.4f, 7, .6f), .3f);
        k.At(at + new Vector3(0, 0, -.35f), () => Lettering.Draw(k, p.Engraved, numeral, 4.2f, .2f, spacing: 6));
    }

    /// <summary>The square axis stub the wind handle fits on, in a bearing plate, facing -Z.</summary>
    public static void Axis(Kit k, Palette p)
    {
        k.Cell = 4;
        k.At(default, () => k.Lathe(p.Steel, [0, 0, 5, 0, 5, 1.2f, 3.6f, 1.8f, 0, 1.8f], 20), pitch: -90);
        k.Box(p.DarkSteel, new Vector3(0, 0, -3.5f), new Vector3(2.6f, 2.6f, 4), .2f);
    }

    /// <summary>
    /// A shooter's winder, facing -Z: a toothed ratchet wheel in safety yellow on a dark bearing plate, a red pawl
    /// dropped into its teeth, the same square axis as every machine's in its middle, and a white arrow painted round
    /// it the way it winds. It is meant to read as the thing to crank from across the hall.
    /// </summary>
    public static void Winder(Kit k, Palette p)
    {
        k.Cell = 3;
        k.Extrude(p.DarkSteel, Outlines.Circle(9.4f, 36), .8f, .25f);
        // The arrow: three quarters of a ring just inside the plate's rim, going round the way the spring is wound.
        var ring = Kit.Arc(0, 0, 8.5f, 100, 350, 30);
        var white = Palette.Dyed(0xECE8DC, .6f);
        for (int i = 0; i + 1 < ring.Length; i++)
        {
            var (a, b) = (ring[i], ring[i + 1]);
            var mid = (a + b) / 2;
            float along = MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180 / MathF.PI;
            k.At(new(mid.X, mid.Y, -.85f), () => k.Box(white, default, new Vector3(Vector2.Distance(a, b) + .1f, .7f, .1f), .02f), roll: along);
        }
        k.At(new(ring[^1].X, ring[^1].Y, -.85f), () => k.Extrude(white, [new(-1.6f, .2f), new(1.6f, .2f), new(0, -2.2f)], .1f, .02f), roll: 170);
        // The ratchet: saw teeth that rise slowly and drop sharp, so the way it turns shows in the wheel itself.
        const int teeth = 12;
        var saw = new List<Vector2>();
        for (int i = 0; i < teeth; i++)
        {
            float a0 = i * MathF.Tau / teeth, a1 = (i + 1) * MathF.Tau / teeth - .05f;
            saw.Add(new(MathF.Cos(a0) * 5.2f, MathF.Sin(a0) * 5.2f));
            saw.Add(new(MathF.Cos(a1) * 7.2f, MathF.Sin(a1) * 7.2f));
        }
        k.At(new(0, 0, -.8f), () => k.Extrude(p.Hazard with { Grime = .35f, EdgeWear = .5f }, saw, 1.6f, .2f));
        k.At(new(0, 0, -2.4f), () => k.Lathe(p.Steel, [0, 0, 3, 0, 3, .7f, 2.4f, 1.1f, 0, 1.1f], 16), pitch: -90);
        k.Box(p.DarkSteel, new Vector3(0, 0, -5), new Vector3(2.6f, 2.6f, 4), .2f);
        // The pawl, pivoted on the plate at the upper right, its tip resting in a tooth.
        var red = Brennix.Art.Surfaces.Paints.Metal(0xB3261E, 20) with { EdgeWear = .5f };
        k.At(new(6.4f, 5.6f, -1.6f), () => k.Extrude(red, [new(-.8f, .8f), new(.8f, .8f), new(-.1f, -3), new(-.9f, -2.7f)], .9f, .15f), roll: -49);
        k.At(new(6.4f, 5.6f, -.8f), () => k.Lathe(p.Steel, [0, 0, .9f, 0, .9f, 2, 0, 2.1f], 10), pitch: -90);
    }

    /// <summary>
    /// A hand wheel takes a tap anywhere across its rim, not only on its spokes: for a wheel that hangs on its own
    /// or rides on its axis, never for one beside an axis whose taps it would take.
    /// </summary>
    public static GameObject Grip(Stage s, GameObject wheel)
    {
        s.Volume(wheel, new(0, 0, -5.5f), new(18.4f, 18.4f, 1.4f));
        return wheel;
    }

    /// <summary>The wind handle: a spoked iron hand wheel, one spoke red, with a knob on its rim and a square socket, facing -Z.</summary>
    public static void Wheel(Kit k, Palette p)
    {
        k.Cell = 3;
        k.At(new(0, 0, -5.5f), () =>
        {
            k.At(default, () => k.Extrude(p.Rail, Outlines.Circle(9, 40), 1.4f, .6f, holes: [Outlines.Circle(7.4f, 40)]));
            // One spoke is painted red, so a turn of the wheel reads at a glance and its angle shows at rest.
            var marked = Brennix.Art.Surfaces.Paints.Metal(0xB3261E, 20) with { EdgeWear = .5f };
            for (int i = 0; i < 4; i++)
            {
                var paint = i == 0 ? marked : p.Rail;
                k.At(default, () => k.Box(paint, new Vector3(0, 4, -.7f), new Vector3(1.4f, 7.6f, 1.1f), .4f), roll: i * 90 + 45);
            }
            k.At(new(0, 0, -.7f), () => k.Lathe(p.DarkSteel, [0, -1.2f, 2.2f, -1.2f, 2.2f, 1.2f, 0, 1.2f], 12), pitch: -90);
            k.At(new(0, 8.2f, -1.4f), () => k.Lathe(p.Rubber, [0, 0, .9f, 0, 1.2f, 1.5f, 1.1f, 4.5f, 0, 4.8f], 10), pitch: -90);
        });
    }
}
