using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Stairwell
{
    /// <summary>Beyond the stuck door, x runs away from the wall, y up from the roof outside, z along the wall.</summary>
    const float RoofEdge = 360, CityFloor = -620, SkyAt = 1650, SkyWide = 4600, SkyTop = 1500;

    /// <summary>
    /// The world beyond the stuck door, at night: the flat roof of the building's lower wing, wet after rain, a railing
    /// along its edge, and past it the city far below, towers in three depths with their windows lit warm and cold or
    /// dark, red lamps on their roofs and masts, the streets a grid of sodium light at their feet, all sinking into a
    /// haze that glows brighter toward the horizon.
    /// </summary>
    static void Outside(Stage s, GameObject well)
    {
        float z = (DoorFrom + DoorTo) / 2;
        s.Prop("Stairwell Outside", well, new(East, Top, z), k =>
        {
            k.Cell = 200;
            Sky(k);
            WingRoof(k, s.P);
            Streets(k);
            var random = new System.Random(60);
            // Near to far: each depth a little hazier, its windows a little dimmer, so the rows read as distance.
            foreach (var depth in CityDepths)
                for (float dz = -depth.Span; dz < depth.Span; dz += depth.Gap * (.7f + random.NextSingle() * .6f))
                    Tower(k, random, depth, new(depth.X + random.NextSingle() * depth.Jitter, dz));
        }, collide: false);
    }

    /// <summary>One depth of the city: where it stands, how wide and tall its towers run, and how the haze takes it.</summary>
    sealed record CityDepth(float X, float Jitter, float Span, float Gap, float MinHeight, float MaxHeight, float Width, int Facade, float Bright);

    static readonly CityDepth[] CityDepths =
    [
        new(X: 1350, Jitter: 150, Span: 2000, Gap: 150, MinHeight: 380, MaxHeight: 1000, Width: 110, Facade: 2, Bright: .45f),
        new(X: 950, Jitter: 140, Span: 1500, Gap: 200, MinHeight: 320, MaxHeight: 780, Width: 130, Facade: 1, Bright: .7f),
        new(X: 600, Jitter: 110, Span: 950, Gap: 280, MinHeight: 240, MaxHeight: 600, Width: 150, Facade: 0, Bright: 1),
    ];

    /// <summary>
    /// The night sky on a far wall, two sides and a lid: a deep blue overhead that pales smoothly into the city's
    /// orange-grey glow at the horizon, where the haze is thickest. The sides stand on the roof where they pass the
    /// building, and reach the streets only out past its edge, clear of the office and the ducts below the roof.
    /// </summary>
    static void Sky(Kit k)
    {
        float tall = SkyTop - CityFloor, mid = (SkyTop + CityFloor) / 2;
        k.At(new(SkyAt, mid, 0), () => k.Sheet(NightSky, SkyWide, tall), yaw: 90);
        // How far down the picture the roof's surface lies, for the sides' short stretch beside the building.
        float roof = (SkyTop + 10) / tall;
        foreach (var side in new[] { -1f, 1 })
        {
            float yaw = side > 0 ? 0 : 180;
            k.At(new((RoofEdge + SkyAt) / 2, mid, side * SkyWide / 2), () => k.Sheet(NightSky, SkyAt - RoofEdge, tall), yaw: yaw);
            k.At(new(RoofEdge / 2, (SkyTop - 10) / 2, side * SkyWide / 2), () => k.Sheet(NightSky, RoofEdge, SkyTop + 10, window: new(0, 0, 1, roof)), yaw: yaw);
        }
        k.Box(Palette.Glow(SkyGlow(SkyTop)) with { Color = default }, new Vector3(SkyAt / 2, SkyTop, 0), new Vector3(SkyAt, 4, SkyWide), 0);
    }

    /// <summary>The sky's glow at a height: the horizon's haze up to about eye level, then darker and bluer toward the top.</summary>
    static Vector3 SkyGlow(float y)
    {
        Vector3 street = new(.26f, .2f, .19f), horizon = new(.42f, .32f, .3f), low = new(.11f, .11f, .19f), zenith = new(.012f, .017f, .045f);
        if (y < 60) return Vector3.Lerp(street, horizon, Math.Clamp((y - CityFloor) / (60 - CityFloor), 0, 1));
        float t = Math.Clamp((y - 60) / (SkyTop - 60), 0, 1);
        return t < .25f ? Vector3.Lerp(horizon, low, t / .25f) : Vector3.Lerp(low, zenith, MathF.Pow((t - .25f) / .75f, .7f));
    }

    /// <summary>The sky as a picture from its top (v 0) to the streets (v 1).</summary>
    static readonly Material NightSky = new(new Surface(4, 512, (u, v) => new(SkyGlow(SkyTop - v * (SkyTop - CityFloor)), 0, 1)))
    { Color = default, Emission = Vector3.One, CastsShadow = false, Grime = 0, EdgeWear = 0 };

    /// <summary>The lower wing's roof outside the door: wet concrete with puddles holding the glow, a low parapet and a railing.</summary>
    static void WingRoof(Kit k, Palette p)
    {
        const float wide = 1400;
        k.Box(p.Concrete with { Color = new(.34f, .34f, .36f) }, new Vector3(RoofEdge / 2, -5, 0), new Vector3(RoofEdge, 10, wide), 1);
        k.Box(p.ConcreteDark, new Vector3(RoofEdge - 6, 8, 0), new Vector3(12, 16, wide), 1.5f);
        var puddle = p.Black with { Color = new(.06f, .065f, .08f), Roughness = .03f };
        foreach (var (x, dz, r) in new[] { (70f, -40f, 26f), (130, 60, 18), (200, -10, 34), (260, 120, 22) })
            k.Lathe(puddle, new Vector3(x, .15f, dz), [r, 0, 0, 0], 16);
        const float rail = RoofEdge - 20;
        for (float dz = -wide / 2 + 20; dz < wide / 2; dz += 90)
            k.Lathe(p.Rail, new Vector3(rail, 0, dz), [1.4f, 0, 1.4f, 100], 8);
        foreach (var y in new[] { 50f, 100 })
            k.At(new(rail, y, -wide / 2), () => k.Lathe(p.Rail, [1.4f, 0, 1.4f, wide], 8), pitch: 90);
    }

    /// <summary>The streets far below: a dark ground crossed by rows of sodium lamps, seen over the roof's edge.</summary>
    static void Streets(Kit k)
    {
        const float from = RoofEdge + 20, across = SkyWide - 20, tile = 260;
        float deep = SkyAt - from;
        var ground = new Material(StreetLights) { Color = default, Emission = new(1.6f), CastsShadow = false, Grime = 0, EdgeWear = 0 };
        k.At(new((from + SkyAt) / 2, CityFloor, 0), () =>
            k.Sheet(ground, across, deep, window: new(0, 0, across / tile, deep / tile)), pitch: 90, yaw: 90);
    }

    /// <summary>A tile of streets: a crossing of two lit roads, lamps along them, and the odd lit window between.</summary>
    static readonly Surface StreetLights = new(128, 128, (u, v) =>
    {
        float road = MathF.Min(MathF.Abs(u - .5f), MathF.Abs(v - .5f));
        float glow = MathF.Exp(-road * road * 900) * .22f;
        // Lamps every eighth of the way along each road.
        float lamp = MathF.Max(Spot(u, v, .5f), Spot(v, u, .5f));
        float hash = Noise.Hash((int)(u * 16), (int)(v * 16), 5);
        float window = hash > .93f && road > .08f ? .25f : 0;
        var sodium = new Vector3(1, .55f, .2f);
        return new(sodium * (glow + lamp) + new Vector3(.6f, .7f, .9f) * window + new Vector3(.012f, .012f, .02f), 0, 1);
    });

    static float Spot(float along, float across, float at)
    {
        float a = along * 8 - MathF.Round(along * 8), b = (across - at) * 8;
        return MathF.Exp(-(a * a + b * b) * 40);
    }

    /// <summary>
    /// A tower: a dark body, its lit faces toward the stairwell, a plant room on top, and a red lamp on its roof or on a
    /// mast. Its base stands in the streets, so the roof's edge hides where it meets them.
    /// </summary>
    static void Tower(Kit k, System.Random random, CityDepth depth, Vector2 at)
    {
        float height = depth.MinHeight + random.NextSingle() * (depth.MaxHeight - depth.MinHeight);
        float width = depth.Width * (.75f + random.NextSingle() * .6f), thick = width * (.6f + random.NextSingle() * .5f);
        float top = CityFloor + height;
        var haze = new Vector3(.05f, .05f, .08f) * (1 - depth.Bright);
        var body = Palette.Glow(haze) with { Color = new(.02f) };
        var facade = Facades[depth.Facade];
        k.Box(body, new Vector3(at.X + thick / 2, (CityFloor + top) / 2, at.Y), new Vector3(thick, height, width), 0);
        // Which window of the facade the tower starts on, so no two towers show the same pattern.
        float u0 = random.Next(0, 16), v0 = random.Next(0, 16);
        float across = width / WindowPitch, up = height / FloorPitch;
        k.At(new(at.X - .5f, (CityFloor + top) / 2, at.Y), () =>
            k.Sheet(facade, width, height, window: new(u0 / 16, v0 / 16, (u0 + across) / 16, (v0 + up) / 16)), yaw: 90);
        // The side facing the door's line of sight: towers off to the left show their right flank, and so on.
        float facing = at.Y > 0 ? -1 : 1;
        k.At(new(at.X + thick / 2, (CityFloor + top) / 2, at.Y + facing * (width / 2 + .5f)), () =>
            k.Sheet(facade, thick, height, window: new(v0 / 16, u0 / 16, (v0 + thick / WindowPitch) / 16, (u0 + up) / 16)), yaw: facing < 0 ? 0 : 180);
        // A plant room on the roof, set back, and on the tallest a mast.
        float plant = width * (.3f + random.NextSingle() * .3f);
        k.Box(body, new Vector3(at.X + thick / 2, top + 14, at.Y + (random.NextSingle() - .5f) * width * .3f), new Vector3(thick * .5f, 28, plant), 0);
        var red = Palette.Glow(new Vector3(3.2f, .3f, .15f) * depth.Bright);
        float lampY = top + 30;
        if (height > depth.MaxHeight * .8f)
        {
            k.Lathe(body, new Vector3(at.X + thick / 2, top + 28, at.Y), [2.5f, 0, 1, 120, 0, 121], 6);
            lampY = top + 150;
        }
        k.Box(red, new Vector3(at.X + thick / 2, lampY, at.Y), new Vector3(at.X / 110), 0);
        // Corner lamps on the parapet of the wider roofs.
        if (width > depth.Width)
            foreach (var dz in new[] { -1f, 1 })
                k.Box(red, new Vector3(at.X, top + 3, at.Y + dz * (width / 2 - 4)), new Vector3(at.X / 160), 0);
    }

    /// <summary>How far apart the windows are, across and up, kept small so the towers read as far off.</summary>
    const float WindowPitch = 11, FloorPitch = 17;

    /// <summary>The window facades of the three depths, near to far, each fainter and hazier.</summary>
    static readonly Material[] Facades =
    [
        Facade(seed: 1, haze: .0f, emission: 1.5f),
        Facade(seed: 2, haze: .35f, emission: 1.1f),
        Facade(seed: 3, haze: .6f, emission: .75f),
    ];

    static Material Facade(int seed, float haze, float emission) =>
        new(new Surface(256, 256, (u, v) => Window(seed, haze, u, v))) { Color = default, Emission = new(emission), CastsShadow = false, Grime = 0, EdgeWear = 0 };

    /// <summary>
    /// Sixteen by sixteen windows: nearly half dark, the rest lit warm from lamps or cold from screens and tubes, each a
    /// little brighter at its top where the ceiling light is, between dark mullions and floor slabs.
    /// </summary>
    static Texel Window(int seed, float haze, float u, float v)
    {
        float x = u * 16, y = v * 16, cx = MathF.Floor(x), cy = MathF.Floor(y), fx = x - cx, fy = y - cy;
        var wall = Vector3.Lerp(new(.008f, .009f, .014f), new(.05f, .05f, .07f), haze);
        if (fx < .16f || fx > .86f || fy < .22f || fy > .8f) return new(wall, 0, 1);
        int ix = (int)cx, iy = (int)cy;
        float pick = Noise.Hash(ix, iy, seed), shade = .3f + .7f * Noise.Hash(ix, iy, seed + 40);
        // Whole floors of offices go dark together, or stay lit late.
        float floorLit = Noise.Hash(0, iy, seed + 80);
        Vector3 lit;
        if (pick < .42f || (floorLit < .25f && pick < .85f)) lit = new(.02f, .024f, .035f);
        else if (pick < .78f) lit = new Vector3(1, .62f, .28f) * shade;
        else lit = new Vector3(.55f, .75f, 1) * shade;
        float ceiling = .75f + .25f * (1 - (fy - .22f) / .58f);
        return new(Vector3.Lerp(lit * ceiling, new Vector3(.4f, .36f, .4f), haze * .35f), 0, 1);
    }
}
