using System.Numerics;
using Brennix.Engine.Graphics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Seven.Scenery;

static partial class Hall
{
    /// <summary>
    /// The side windows: deep stone reveals, leaded panes in an iron grid, bright with the day behind them; the west
    /// ones stand open to the sun.
    /// </summary>
    static void Windows(Stage s, GameObject hall)
    {
        var p = s.P;
        s.Prop("Hall Windows", hall.Child("Tower Surroundings")!, default, k =>
        {
            k.Cell = 30;
            foreach (float z in WindowsAt)
                foreach (int side in new[] { -1, 1 })
                {
                    float x = side < 0 ? West : East;
                    k.At(new(x, 0, z), () =>
                    {
                        float w = WindowHalf * 2, h = Head - Sill, depth = Thick - 6;
                        // The sky and the far hills, just outside the glass.
                        k.At(new(0, Sill + h / 2, depth + 8), () => k.Sheet(p.Sky, w + 4, h + 4));
                        // Iron glazing bars: a frame, two mullions and transoms every 40.
                        k.At(new(0, 0, depth), () =>
                        {
                            k.Sweep(p.Iron, [2.5f, 0, 2.5f, 3, 0, 3, 0, 0], Kit.Rectangle(0, Sill + h / 2, w, h), closed: true);
                            foreach (float bx in new[] { -w / 6, w / 6 }) k.Box(p.Iron, new(bx, Sill + h / 2, -1.2f), new(2, h, 2.4f), .4f);
                            for (float by = Sill + 40; by < Head - 10; by += 40) k.Box(p.Iron, new(0, by, -1.2f), new(w, 1.6f, 2.4f), .3f);
                        });
                        // A deep sill, worn round where people have sat.
                        k.Box(p.Sill, new(0, Sill - 5, -4), new(w + 16, 10, Thick + 18), 2.5f);
                    }, yaw: side < 0 ? -90 : 90);
                }
        });
    }

    /// <summary>
    /// Beyond the doorway: the porch's flags running out to a low parapet, and past it the country in layers, each
    /// farther one paler and bluer in the haze, so they slide over one another as the eye moves: a field of ripe
    /// grass with hedgerows and a lone tree standing in it, wooded hills, blue ridges, far mountains, and the sky
    /// wrapped round the whole view.
    /// </summary>
    static void Outside(Stage s, GameObject hall)
    {
        var p = s.P;
        s.Prop("Hall Outside", hall, default, k =>
        {
            k.Cell = 80;
            // The porch's flags run out to a low parapet, and past it the land falls away to the country below.
            k.Box(p.Floor, new(0, -6, Front - 230), new(1100, 10, 460), 0);
            k.Box(p.Stone, new(0, 32, Front - 392), new(1100, 64, 26), 1.5f);
            k.Box(p.Sill, new(0, 68, Front - 392), new(1110, 9, 34), 2);
            for (float x = -500; x <= 500; x += 125)
                k.Box(p.Sill, new(x, 40, Front - 392), new(34, 80, 36), 2);
            // The doorway's dressed jambs and a keystone lintel.
            foreach (int side in new[] { -1, 1 })
                k.Box(p.Sill, new(side * (DoorHalf + 10), DoorHeight / 2, Front - Thick / 2), new(22, DoorHeight, Thick + 10), 2);
            k.Box(p.Sill, new(0, DoorHeight + 16, Front - Thick / 2), new(DoorHalf * 2 + 44, 32, Thick + 12), 2.5f);
            k.Box(p.StoneWarm, new(0, DoorHeight + 16, Front - Thick / 2 - 7), new(30, 40, Thick + 10), 2);
        }, collide: false);
        s.Prop("Hall Country", hall, new(0, 0, Front - 230), k => Country(k, p), collide: false);
        s.Prop("Hall Gate Arch", hall.Child("Tower Surroundings")!, default, k =>
        {
            k.Cell = 30;
            foreach (int side in new[] { -1, 1 })
                k.Box(p.Sill, new(side * (GateHalf + 9), Tower.DoorHeight / 2, Back - 4), new(18, Tower.DoorHeight, 12), 2);
            k.Box(p.Sill, new(0, Tower.DoorHeight + 14, Back - 4), new(GateHalf * 2 + 40, 28, 12), 2.5f);
        });
    }

    /// <summary>
    /// The country, in a frame at the porch's middle with -z running out from the doorway. Everything in it lights
    /// itself, as a view of the day does from inside a room, and its shading is painted: crowns dark below and lit on
    /// the sun's side, the sun being off to the west (-x, on the right as one looks out).
    /// </summary>
    static void Country(Kit k, Palette p)
    {
        // Lit by itself and casting nothing, the view needs no vertices inside its faces: a face is one cell.
        k.Cell = 1e5f;
        // The sky, wrapped round the view in panels each showing its own slice of one painting, high enough that
        // no look up from the porch passes over it, and near enough that from the back of the hall, looking out
        // and up through the doorway, its far corner under the lid is still inside the camera's reach (6000).
        // The painting's horizon stays at eye height.
        const float sky = 4850, top = 2400, horizon = 150, fromSky = -80, toSky = 80, step = 10;
        const float tall = (top - horizon) / .85f;
        float panel = 2 * sky * MathF.Tan(step / 2 * MathF.PI / 180) + 4;
        for (float a = fromSky; a < toSky; a += step)
        {
            // The painting runs left to right as seen from the doorway, that is toward -x.
            float mid = (a + step / 2) * MathF.PI / 180, u0 = (toSky - a - step) / (toSky - fromSky), u1 = (toSky - a) / (toSky - fromSky);
            k.At(new(sky * MathF.Sin(mid), top - tall / 2, -sky * MathF.Cos(mid)), () => k.Sheet(p.Panorama, panel, tall, window: new(u0, 0, u1, 1)), yaw: 180 - (a + step / 2));
        }
        // A lid over the sky, in the blue of its top, for a look straight up.
        k.Box(p.Zenith, new(0, top, -sky / 2), new(2 * sky + 400, 2, sky + 200), 0);
        // The ridges, farthest first: far mountains, blue ridges, wooded hills, each round the view at its own
        // distance and each with a band of haze at its foot.
        foreach (var (distance, colour, peak, roughness, seed) in new[]
        {
            (4700f, p.FarRidge, 900f, .5f, 95), (3400, p.MidRidge, 420, .6f, 97), (2300, p.Hills, 190, .9f, 99),
        })
        {
            const int spans = 160;
            const float from = -80, to = 80;
            float Height(int i)
            {
                float t = i / (float)spans, lift = Noise.Fractal(t, 0, 6, 1, seed, 5, roughness);
                // Wooded hills break into crowns along their skyline.
                float crowns = seed == 99 ? Noise.Tiled(t, 0, 260, 1, seed + 1) * 14 : 0;
                return peak * (.12f + lift * .88f) + crowns;
            }
            float span = distance * (to - from) / spans * MathF.PI / 180;
            for (int i = 0; i < spans; i++)
            {
                float a = from + (to - from) * (i + .5f) / spans, h0 = Height(i), h1 = Height(i + 1), low = MathF.Min(h0, h1);
                float rad = a * MathF.PI / 180, slope = MathF.Atan2(h1 - h0, span) * 180 / MathF.PI, cap = MathF.Abs(h1 - h0) + 30;
                // Upright to the lower end of the span, and a short cap turned to the skyline's slope over it.
                k.At(new(distance * MathF.Sin(rad), -30, -distance * MathF.Cos(rad)), () =>
                {
                    k.Box(colour, new(0, (low - 60) / 2, 0), new(span + 2, low + 60, 2), 0);
                    k.At(new(0, (h0 + h1) / 2, 0), () => k.Box(colour, new(0, -cap / 2, 0), new(span + 6, cap, 2), 0), roll: slope);
                }, yaw: -a);
            }
            // The haze, round the view just in front of the ridge.
            float near = distance - 80, band = 2 * near * MathF.Tan(5 * MathF.PI / 180) + 2;
            for (float a = from + 5; a < to; a += 10)
                k.At(new(near * MathF.Sin(a * MathF.PI / 180), 40, -near * MathF.Cos(a * MathF.PI / 180)), () => k.Sheet(p.Mist, band, 200), yaw: 180 - a);
        }
        // The field: ripe grass running off to the hills, and back under the porch and the hall, so no look down past
        // the porch's edge finds nothing below.
        k.Box(p.Field, new(0, -32, -1005), new(9000, 2, 2610), 0);
        // Hedgerows of dark trees along the field's edges, and trees standing alone, each with its shadow to the east.
        var random = new System.Random(71);
        void Crown(Vector3 at, float r)
        {
            int sides = r > 30 ? 14 : 10;
            k.Lathe(p.Leaves, at, Ball(r, sides / 2), sides);
            k.Lathe(p.LeavesLit, at + new Vector3(-r * .3f, r * .3f, r * .22f), Ball(r * .66f, sides / 2), sides);
        }
        // A hedgerow is a run of crowns close enough to merge, broken here and there by a gap or a taller tree.
        foreach (var (z, from, to, spacing) in new[] { (-620f, -1500f, 1500f, 26f), (-1250, -3000, 3000, 44), (-1900, -4000, 4000, 70) })
            for (float x = from; x < to; x += spacing * (.6f + random.NextSingle() * .5f))
            {
                if (random.NextSingle() < .08f) { x += spacing * 3; continue; }
                float r = spacing * (.5f + random.NextSingle() * .35f + (random.NextSingle() < .1f ? .5f : 0)), zz = z + (random.NextSingle() - .5f) * spacing * .5f;
                Crown(new(x, -30 + r * .8f, zz), r);
                k.Lathe(p.TreeShade, new Vector3(x + r * .8f, -30.6f, zz), [r * 1.3f, 0, 0, 0], 8);
            }
        foreach (var (x, z, h) in new[] { (-330f, -430f, 130f), (520, -820, 110), (-980, -980, 150) })
        {
            k.Lathe(p.Bark, new Vector3(x, -31, z), [h * .04f, 0, h * .025f, h * .6f], 6);
            foreach (var (dx, dy, dz, r) in new[] { (0f, .72f, 0f, .3f), (-.18f, .6f, .05f, .22f), (.18f, .62f, -.05f, .24f), (0, .9f, 0, .22f) })
                Crown(new(x + dx * h, -31 + dy * h, z + dz * h), r * h);
            k.Lathe(p.TreeShade, new Vector3(x + h * .35f, -30.6f, z), [h * .45f, 0, 0, 0], 10);
        }
    }

    /// <summary>A sphere's profile for the lathe, from the bottom pole to the top.</summary>
    static float[] Ball(float r, int steps) =>
        [.. Enumerable.Range(0, steps + 1).SelectMany(i =>
        {
            float a = -MathF.PI / 2 + MathF.PI * i / steps;
            return new[] { r * MathF.Cos(a), r * MathF.Sin(a) };
        })];

    static void Lights(Stage s, GameObject hall)
    {
        // The afternoon sun through the west windows, slanting across the flags.
        var sun = s.Group("Hall Sun", hall, new(-560, 520, -330));
        sun.LookAt(hall.TransformPoint(new(140, 0, -360)));
        s.Lamp(sun, Room, new(1, .86f, .66f), 3.6e6f, 40, new(.9f, .95f), spill: 0, softness: .7f);
        // The day at the doorway: a broad cool light that fills the hall.
        var day = s.Group("Hall Daylight", hall, new(0, 260, Front - 200));
        day.LookAt(hall.TransformPoint(new(0, 80, -250)));
        s.Lamp(day, Room, new(.78f, .86f, 1), 1.3e5f, 120, new(.2f, .6f), spill: .35f, softness: 3);
    }
}
