using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>The chamber's services: the light well, its three lamps, the cable trays, the drains and the stains round them.</summary>
static partial class Hall
{
    /// <summary>The ceiling with the square well over the monolith, a grid of cold panels at its top.</summary>
    static void Well(Stage s, GameObject hall)
    {
        var p = s.P;
        float w = East - West + 2 * Thick, l = North - South + 2 * Thick, cz = (North + South) / 2;
        s.Prop("Hall Ceiling", hall, new(0, Height, cz), new(-90, 0, 0), k =>
        {
            k.Cell = 30;
            // The ceiling's local y runs south (it is turned face down), so the well sits at +cz.
            k.Wall(p.Ceiling, new(-w / 2, -l / 2), new(w / 2, l / 2), 15, Faces.Back, [new Vector4(-WellHalf, cz - WellHalf, WellHalf, cz + WellHalf)]);
        });
        s.Prop("Light Well", hall, new(0, Height, 0), k =>
        {
            k.Cell = 30;
            // Each side runs on past the corners, so no seam opens where two meet.
            foreach (var yaw in new float[] { 0, 90, 180, 270 })
                k.At(default, () => k.At(new(0, 0, WellHalf), () => k.Wall(p.ConcreteDark, new(-WellHalf - 4, 0), new(WellHalf + 4, WellDepth + 2), 4, Faces.Back)), yaw: yaw);
            // The light box: a glowing diffuser behind a steel grid, facing down the well.
            k.At(new(0, WellDepth, 0), () => k.Sheet(p.ShaftGlow, WellHalf * 2 + 8, WellHalf * 2 + 8), pitch: -90);
            for (float x = -WellHalf + 30; x < WellHalf; x += 30)
            {
                k.Box(p.DarkSteel, new Vector3(x, WellDepth - 3, 0), new Vector3(2.5f, 6, WellHalf * 2), .3f);
                k.Box(p.DarkSteel, new Vector3(0, WellDepth - 3, x), new Vector3(WellHalf * 2, 6, 2.5f), .3f);
            }
            // A steel angle round the well's mouth.
            foreach (var yaw in new float[] { 0, 90, 180, 270 })
                k.At(default, () => k.Box(p.Steel, new Vector3(0, -1, WellHalf + 2), new Vector3(WellHalf * 2 + 8, 3, 5), .4f), yaw: yaw);
        }, collide: false);
        Shaft(s, hall);
    }

    /// <summary>
    /// The shaft itself: dust in the air catching the well's light, a square column that widens as it falls and is
    /// brightest at its core and near the well. Only glow, so it lights nothing and stops no tap. One column and one
    /// pool on the floor: each layer is paid for on every pixel it covers, so the core's brightness and the soft edge
    /// are painted across each face of the one column rather than built of nested ones. The column's far side is
    /// never drawn; from outside, its near faces carry the whole of it.
    /// </summary>
    static void Shaft(Stage s, GameObject hall)
    {
        float fall = Height + WellDepth - 6;
        s.Prop("Light Shaft", hall, default, k =>
        {
            // A four-sided lathe has its corners on its radius; turned 45 degrees, its faces run with the walls.
            float top = WellHalf * 1.41f, bottom = (WellHalf + 40) * 1.41f;
            k.At(default, () => k.Lathe(Haze(ShaftGlow, ShaftDust, fall), [bottom, 0, top, fall], 4, fitTexture: true), yaw: 45);
            // Where it lands: the floor round the pit shines, fading out past the shaft's foot.
            float half = WellHalf + 70;
            k.At(new(0, .2f, 0), () => k.Wall(Haze(.07f, Pool, half * 2), new(-half, -half), new(half, half), new Vector4(-PitHalf, -PitHalf, PitHalf, PitHalf)), pitch: 90);
        }, collide: false);
    }

    /// <summary>The column's glow where it is brightest, at the middle of a face under the well.</summary>
    const float ShaftGlow = .05f;

    /// <summary>Warning paint: yellow and black stripes at 45 degrees, worn through to the floor in places.</summary>
    internal static readonly Surface HazardStripes = new(256, 256, (u, v) =>
    {
        float t = u + v, stripe = t - MathF.Floor(t);
        float worn = Noise.Fractal(u, v, 8, 8, 741, 4, .6f);
        var paint = stripe < .5f ? new Vector3(.78f, .6f, .08f) : new Vector3(.05f);
        var color = Vector3.Lerp(paint, new Vector3(.32f, .31f, .3f), Math.Clamp((worn - .62f) * 4, 0, 1));
        return new(color, -worn * .5f, .7f);
    });

    /// <summary>Light hanging in dusty air: it adds to what is behind it and hides nothing.</summary>
    static Material Haze(float glow, Surface shape, float tile) => new(shape, tile)
    {
        Color = new(1),
        Emission = new Vector3(.8f, .9f, 1.05f) * glow,
        Alpha = 0,
        Transparent = true,
        CastsShadow = false,
        Grime = 0,
        EdgeWear = 0,
    };

    /// <summary>
    /// Round the column of dust, once about its four faces, from its foot (v 1) to the well (v 0): thickest under the
    /// well and thinning toward the floor, brightest down the middle of each face where the core shows through and
    /// soft toward the corners where only the dust's thin edge lies, with faint drifts in it.
    /// </summary>
    static readonly Surface ShaftDust = new(512, 128, (u, v) =>
    {
        float up = Math.Clamp(1 - v, 0, 1), drift = Noise.Fractal(u, up, 16, 2, 731, 3, .5f);
        float across = u * 4 - MathF.Floor(u * 4), fromCorner = MathF.Min(across, 1 - across) * 2;
        float core = fromCorner * fromCorner * (3 - 2 * fromCorner);
        return new(new Vector3((.35f + .65f * up * up) * (.85f + drift * .3f) * (.4f + .6f * core)), 0, 1);
    });

    /// <summary>
    /// The pool of light on the floor, centred on the texture's corner so that a sheet tiled once over its size has it
    /// in its middle: full under the well, falling off softly to nothing at the sheet's edge.
    /// </summary>
    static readonly Surface Pool = new(256, 256, (u, v) =>
    {
        float x = MathF.Abs(u - MathF.Round(u)) * 2, y = MathF.Abs(v - MathF.Round(v)) * 2;
        float r = MathF.Pow(MathF.Pow(x, 4) + MathF.Pow(y, 4), .25f);
        float fade = Math.Clamp((1 - r) / .45f, 0, 1);
        return new(new Vector3(fade * fade * (3 - 2 * fade)), 0, 1);
    });

    /// <summary>
    /// The room's three lamps: the shaft of cold light straight down on the monolith, a warm bulkhead lamp over the
    /// entrance and an amber one over the air lock. The corners get what bounces.
    /// </summary>
    static void Lights(Stage s, GameObject hall)
    {
        var p = s.P;
        var shaft = s.Group("Shaft Light", hall, new(0, Height + WellDepth - 8, 0), new(90, 0, 0));
        s.Lamp(shaft, Room, new(.7f, .84f, 1), 1_000_000, 40, new(.88f, .95f), 0, softness: 1.6f);
        // Two work floods high on the end walls rake the monolith's faces and spill warm light over the walls and the
        // ceiling against the shaft's cold: tungsten from beside the entrance, sodium from beside the air lock, so every
        // face has a lit side and a dark one. Each hangs nearer the hall's viewpoints by its door than the lamp of the
        // room beyond that door, which is what makes those views take the hall's light.
        // The entrance's flood hangs on a drop rod well out from the wall: from there its light reaches the entrance
        // leaf through the doorway at a steep angle, a whole lit panel framed by the opening's shadow, where a lamp
        // close to the wall would only graze the leaf in a ragged sliver.
        // The air lock's flood spills a little more behind it, into the corner where the round table stands.
        foreach (var (name, at, colour, power, spill, drop) in new[]
        {
            ("North West", new Vector3(-190, Height - 30, North - 95), new Vector3(1, .72f, .46f), 90_000f, .3f, true),
            ("South East", new Vector3(150, Height - 30, South + 30), new Vector3(1, .56f, .22f), 105_000f, .42f, false),
        })
        {
            var flood = s.Prop($"Flood {name}", hall, at, default, k =>
            {
                k.Box(p.DarkSteel, new Vector3(0, 0, 0), new Vector3(22, 16, 10), 1);
                k.Box(p.LampGlow with { Emission = colour * 6 }, new Vector3(0, 0, 5.2f), new Vector3(18, 12, .4f), .1f);
                k.Box(p.DarkSteel, new Vector3(0, 10, -6), new Vector3(4, 4, 14), .5f);
            }, collide: false);
            flood.LookAt(new Vector3(0, 120, 0));
            if (drop)
                s.Prop($"Flood {name} Rod", hall, at, default, k =>
                {
                    // A yoke over the lamp, a rod up to a plate bolted to the ceiling, the cable spiralled down it.
                    k.Box(p.DarkSteel, new Vector3(0, 13, 0), new Vector3(26, 2.5f, 3), .4f);
                    k.Tube(p.Steel, 1.3f, [new Vector3(0, 13, 0), new Vector3(0, Height - at.Y, 0)]);
                    k.Box(p.DarkSteel, new Vector3(0, Height - at.Y - 1, 0), new Vector3(14, 2, 14), .4f);
                    k.Tube(p.Cable, .6f, [new Vector3(2.2f, 12, 0), new Vector3(0, 19, 2.2f), new Vector3(-2.2f, 25, 0), new Vector3(0, Height - at.Y - 2, -2.2f)]);
                }, collide: false);
            var light = s.Group($"Flood {name} Light", flood, new(0, 0, 8), default);
            s.Lamp(light, Room, colour, power, 12, new(.55f, .9f), spill, softness: 2.2f);
        }
        // The bulkhead lamps over the doors only glow; the floods and the shaft light the room.
        foreach (var (name, at, yaw, colour) in new[]
        {
            ("Entrance", new Vector3(Landing.DoorX, Landing.DoorHeight + 42, North - Thick - 2), 180f, new Vector3(1, .74f, .46f)),
            ("Exit", new Vector3(-AirLock.DoorX - 20, AirLock.DoorHeight + 48, South + 2), 0f, new Vector3(1, .55f, .22f)),
        })
            s.Prop($"Hall Lamp {name}", hall, at, new(0, yaw, 0), k =>
            {
                k.Box(p.DoorFrame, new Vector3(0, 0, 2), new Vector3(26, 16, 4), .6f);
                k.At(new(0, 0, -.1f), () => k.Lathe(p.LampGlow with { Emission = colour * 5 }, [6, 0, 6.5f, 3, 4.5f, 7.5f, 0, 8], 16), pitch: -90);
                for (float a = -60; a <= 60; a += 30) k.At(new(0, 0, -.1f), () => k.Tube(p.Iron, .4f, Kit.Arc(0, 0, 7.2f, 180, 360, 8)), yaw: 90, pitch: a);
            }, collide: false);
    }

    /// <summary>Ladder trays of galvanised steel high on the side walls, full of black cable, and one across to the well.</summary>
    static void Trays(Stage s, GameObject hall)
    {
        var p = s.P;
        float l = North - South - 30, cz = (North + South) / 2;
        foreach (var (name, x, yaw) in new[] { ("West", West + 22f, -90f), ("East", East - 22f, 90f) })
            s.Prop($"Cable Tray {name}", hall, new(x, Height - 38, cz), new(0, yaw, 0), k => Tray(k, p, l, 5), collide: false);
        s.Prop("Cable Tray Across", hall, new(East / 2 + WellHalf / 2, Height - 14, -WellHalf - 30), k => Tray(k, p, East - WellHalf - 40, 3), collide: false);
        // Drops from the trays down the walls to junction boxes.
        foreach (var (x, z, yaw) in new[] { (West + 2f, 150f, -90f), (East - 2, -180f, 90f) })
            s.Prop($"Cable Drop {z}", hall, new(x, 0, z), new(0, yaw, 0), k =>
            {
                foreach (var i in new[] { -3f, 0, 3 }) k.Tube(p.Cable, .9f, [new Vector3(i, Height - 36, -12), new Vector3(i, Height - 50, -3), new Vector3(i, 150, -3)]);
                k.Box(p.DarkSteel, new Vector3(0, 140, -5), new Vector3(24, 30, 10), .8f);
                k.Box(p.Hazard, new Vector3(0, 146, -10.1f), new Vector3(7, 7, .3f), .1f);
            }, collide: false);
    }

    /// <summary>A ladder tray along local x facing -Z, with <paramref name="cables"/> runs lying in it.</summary>
    static void Tray(Kit k, Palette p, float length, int cables)
    {
        // Thin steel high up: long cells are enough for its light.
        k.Cell = 60;
        foreach (var z in new[] { -16f, 0 }) k.Box(p.Galvanised, new Vector3(0, 3, z - 8), new Vector3(length, 6, 1), .2f);
        for (float x = -length / 2 + 15; x < length / 2; x += 30) k.Box(p.Galvanised, new Vector3(x, .5f, -8), new Vector3(3, 1, 16), .2f);
        for (int i = 0; i < cables; i++)
        {
            float z = -14 + i * 3.1f, y = 2.2f + (i % 2) * .7f;
            k.Tube(p.Cable, 1.1f, [new Vector3(-length / 2, y, z), new Vector3(0, y + .4f, z + .3f), new Vector3(length / 2, y, z)]);
        }
        for (float x = -length / 2 + 60; x < length / 2; x += 120) k.Box(p.Steel, new Vector3(x, 8, 0), new Vector3(3, 16, 3), .3f);
    }

    /// <summary>Two square floor drains with iron grates, the floor darker round them where water stands.</summary>
    static void Drains(Stage s, GameObject hall)
    {
        var p = s.P;
        foreach (var (i, at) in new[] { new Vector3(-165, 0, -175), new Vector3(190, 0, 140) }.Index())
            s.Prop($"Floor Drain {i + 1}", hall, at, new(0, 12 * i, 0), k =>
            {
                k.Box(p.Ink, new Vector3(0, -.3f, 0), new Vector3(30, .4f, 30), .05f);
                foreach (var side in new[] { -1, 1 })
                {
                    k.Box(p.Galvanised, new Vector3(side * 16, .1f, 0), new Vector3(2.5f, .6f, 34), .2f);
                    k.Box(p.Galvanised, new Vector3(0, .1f, side * 16), new Vector3(34, .6f, 2.5f), .2f);
                }
                for (float x = -12; x <= 12; x += 3) k.Box(p.Galvanised, new Vector3(x, .1f, 0), new Vector3(1.2f, .5f, 30), .1f);
                k.Stain(new Vector3(0, 0, 0), new Vector3(70, 2, 70), .9f);
            }, collide: false);
    }

    /// <summary>Warning paint round the pit, and water stains down the walls from the trays.</summary>
    static void Dressing(Stage s, GameObject hall)
    {
        var p = s.P;
        s.Prop("Pit Border", hall, default, k =>
        {
            // A band of yellow and black stripes painted round the lip, mitred at the corners.
            var band = p.Hazard with { Color = new(1), Surface = HazardStripes, Tile = 16 };
            foreach (var yaw in new float[] { 0, 90, 180, 270 })
                k.At(new(0, .06f, 0), () => k.Extrude(band, [new(-PitHalf - 8, PitHalf + 8), new(PitHalf + 8, PitHalf + 8), new(PitHalf + 22, PitHalf + 22), new(-PitHalf - 22, PitHalf + 22)], .2f, 0, Faces.Back), yaw: yaw, pitch: 90);
        }, collide: false);
        s.Prop("Wall Stains", hall, default, k =>
        {
            foreach (var (x, z) in new[] { (West, 200f), (West, -90f), (East, 40f), (East, -260f), (-250f, South), (200f, North) })
                k.Stain(new Vector3(x, Height - 40, z), new Vector3(30, 160, 30), .3f);
            foreach (var (x, z) in new[] { (West, North), (East, North), (West, South), (East, South) })
                k.Stain(new Vector3(x, 0, z), new Vector3(90, 60, 90), .5f);
        }, collide: false);
    }
}
