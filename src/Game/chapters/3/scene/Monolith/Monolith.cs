using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The monolith: a dark machined sleeve, 130 square and 255 high, over a fixed core 100 square. The sleeve carries
/// Tasks I to IV on its faces (+z, -x, -z, +x: I, II, III, IV) and sinks into the pit when the triangle gate opens;
/// the core carries Tasks V to VIII (-z, +x, +z, -x: V, VI, VII, VIII). Each task is built on a face frame whose
/// +Z points into the monolith, so its parts face the player the kit's way.
/// </summary>
static partial class Monolith
{
    public const float Half = 65, Height = 255, Wall = 14, CoreHalf = 50, CoreHeight = 236;
    /// <summary>Where the sleeve's group stands, up: its parent stands that far below the floor.</summary>
    public const float Up = 1165.65f;
    /// <summary>The orbit of the monolith's viewpoint, round the middle at this height.</summary>
    public const float EyeHeight = 150;

    public static void Build(Stage s)
    {
        var p = s.P;
        var root = s.Group("Monolith", null, new(0, -Up, 0));
        var outer = s.Group("Outer Monolith Group", root, new(0, Up, 0));
        s.Prop("Outer Monolith", outer, default, k => Sleeve(k, p));
        var inner = s.Group("Inner Monolith Group", null, default);
        s.Prop("Inner Monolith", inner, default, k => Core(k, p));
        TaskI(s, Face(s, outer, "Face I", 0, Half));
        TaskII(s, Face(s, outer, "Face II", 3, Half));
        TaskIII(s, Face(s, outer, "Face III", 2, Half));
        TaskIV(s, Face(s, outer, "Face IV", 1, Half));
        TaskV(s, Face(s, inner, "Face V", 2, CoreHalf));
        TaskVI(s, Face(s, inner, "Face VI", 1, CoreHalf));
        TaskVII(s, Face(s, inner, "Face VII", 0, CoreHalf));
        TaskVIII(s, Face(s, inner, "Face VIII", 3, CoreHalf));
        FaceLamps(s, outer);
        root.Add(new CasterLamps());
        var look = new Vector3(0, EyeHeight - 10, 0);
        s.View("Camera Outer Monolith", null, new(0, EyeHeight + 20, Hall.Orbit), look, 55);
        s.View("Camera Monolith Overview", null, new(-190, 262, 250), new(0, 60, 0), 60);
        s.View("Camera Task VII Solved", null, new(150, 240, 210), new(0, 90, 0), 60);
    }

    /// <summary>
    /// A frame on face <paramref name="side"/> (0 +z, 1 +x, 2 -z, 3 -x) at <paramref name="half"/> from the middle, at the
    /// floor: +Z points into the monolith, +X to the player's right, +Y up.
    /// </summary>
    static GameObject Face(Stage s, GameObject parent, string name, int side, float half)
    {
        var yaw = new[] { 180f, -90, 0, 90 }[side];
        var outward = new[] { Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX }[side];
        return s.Group(name, parent, outward * half, new(0, yaw, 0));
    }

    /// <summary>
    /// The sleeve: four machined walls with chamfered arrises, a rim at the top, a plinth band at the foot. Only what
    /// can be seen is drawn: a wall's inner face lies a hair off the core, its ends inside its neighbours, its top
    /// under the rim and its foot on the pit's floor, so those faces only cast shadows. The sleeve sinks through the
    /// floor with all of that hidden, and it is drawn every frame while it does.
    /// </summary>
    static void Sleeve(Kit k, Palette p)
    {
        k.Cell = 20;
        foreach (var yaw in new float[] { 0, 90, 180, 270 })
            k.At(default, () =>
            {
                k.Box(p.Sleeve, new Vector3(0, Height / 2, Half - Wall / 2), new Vector3(Half * 2 - 2, Height, Wall), 1.5f, Faces.Front | Faces.Left | Faces.Right | Faces.Top | Faces.Bottom);
                // Panel lines milled round each face and a band at the foot.
                k.Box(p.SleeveEdge, new Vector3(0, 6, Half + .1f), new Vector3(Half * 2 - 4, 12, .6f), .2f, Faces.Front | Faces.Bottom);
                k.Box(p.Core, new Vector3(0, Height - 2, Half - Wall / 2), new Vector3(Half * 2 + 1, 4, Wall + 1), .8f, Faces.Left | Faces.Right | Faces.Bottom);
            }, yaw: yaw);
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            k.Box(p.SleeveEdge, new Vector3(x * (Half - 2), Height / 2, z * (Half - 2)), new Vector3(5, Height, 5), 1.6f, Faces.Bottom);
    }

    /// <summary>
    /// Lit strips down both edges of each face that has work on it round the back, in the colour of its lamps: the
    /// keypad's green on the west, the monitor's cyan on the south, the triangle's red on the east. They stand proud
    /// of the face, so from the front their ends show as coloured lines on the sleeve's edges, and from a corner
    /// the whole strip draws the eye round it.
    /// </summary>
    static void FaceLamps(Stage s, GameObject outer)
    {
        const float bottom = 60, top = 205, proud = 5, inset = Half - 6;
        float y = (bottom + top) / 2, length = top - bottom;
        foreach (var (name, colour, side) in new[]
        {
            ("West", new Vector3(.3f, 1, .45f), 3), ("South", new Vector3(.35f, .85f, 1), 2), ("East", new Vector3(1, .22f, .16f), 1),
        })
            s.Prop($"Face Lamps {name}", outer, default, k =>
            {
                var glow = Palette.Glow(colour * 1.6f);
                var rim = s.P.DarkSteel;
                foreach (float along in new[] { -inset, inset })
                {
                    var (at, size) = side == 2
                        ? (new Vector3(along, y, -Half - proud / 2), new Vector3(2, length, proud))
                        : (new Vector3((side == 1 ? 1 : -1) * (Half + proud / 2), y, along), new Vector3(proud, length, 2));
                    // A steel backing plate on the face, the lit bar standing out from it.
                    var outward = side == 2 ? -Vector3.UnitZ : (side == 1 ? 1 : -1) * Vector3.UnitX;
                    var plate = side == 2 ? new Vector3(3.6f, length + 4, 1) : new Vector3(1, length + 4, 3.6f);
                    k.Box(rim, at - outward * (proud / 2 - .5f), plate, .3f);
                    k.Box(glow, at + outward * .5f, size - new Vector3(outward.X != 0 ? 1 : 0, 0, outward.Z != 0 ? 1 : 0), .3f);
                }
            }, collide: false);
    }

    /// <summary>The core's walls are this thick; inside it is hollow but for the channel.</summary>
    const float CoreWall = 6, WindowWall = .4f;
    /// <summary>The channel's middle (world): it runs west from its mouth on the east face, just behind the south face.</summary>
    public static readonly Vector3 Channel = new(CoreHalf, 72, -CoreHalf + WindowWall + 2.7f);
    public const float ChannelHalf = 2.7f, ChannelLength = 30, WindowX = -19.5f;

    /// <summary>
    /// The core: four blacker walls from the pit's floor up with a cap, a groove round it every half metre, the
    /// window onto the channel in the south wall and the channel's mouth in the east wall.
    /// </summary>
    static void Core(Kit k, Palette p)
    {
        k.Cell = 20;
        float bottom = -Hall.PitDepth, h = CoreHeight - bottom;
        var window = new Vector4(Channel.X + WindowX - 2.4f, Channel.Y - 2.4f, Channel.X + WindowX + 2.4f, Channel.Y + 2.4f);
        var mouth = new Vector4(Channel.Z - ChannelHalf, Channel.Y - ChannelHalf, Channel.Z + ChannelHalf, Channel.Y + ChannelHalf);
        foreach (var (side, yaw) in new[] { (0, 180f), (1, -90f), (2, 0f), (3, 90f) })
        {
            // Each wall faces out; its local x runs to the right of someone looking at it.
            Vector4[] holes = side == 2 ? [window] : side == 1 ? [mouth] : [];
            // The south and east walls are skins, so the channel's window and mouth can be looked into at a slant.
            float thick = side is 1 or 2 ? WindowWall : CoreWall;
            k.At(default, () => k.At(new(0, 0, -CoreHalf), () => k.Wall(p.Core, new(-CoreHalf, bottom), new(CoreHalf, CoreHeight), thick, Faces.Left | Faces.Right, holes, sides: p.CoreTrim)), yaw: yaw);
        }
        k.Box(p.CoreTrim, new Vector3(0, CoreHeight + 2, 0), new Vector3(CoreHalf * 2 + 2, 4, CoreHalf * 2 + 2), 1);
        for (float y = 12; y < CoreHeight; y += 56)
            foreach (var yaw in new float[] { 0, 90, 180, 270 })
                k.At(default, () => k.Box(p.CoreTrim, new Vector3(0, y, CoreHalf + .1f), new Vector3(CoreHalf * 2 - 2, 1.2f, .5f), .1f), yaw: yaw);
        // The channel: a steel duct from the mouth to its closed end, open to the window on its south side.
        k.At(Channel, () =>
        {
            float l = ChannelLength, r = ChannelHalf;
            // Top and bottom stop at the south wall's inner face, so nothing of them shows outside.
            k.Box(p.DarkSteel, new Vector3(-l / 2, -r - .5f, .5f), new Vector3(l, 1, r * 2 + 1), .1f);
            k.Box(p.DarkSteel, new Vector3(-l / 2, r + .5f, .5f), new Vector3(l, 1, r * 2 + 1), .1f);
            k.Box(p.DarkSteel, new Vector3(-l / 2, 0, r + .5f), new Vector3(l, r * 2, 1), .1f);
            k.Box(p.DarkSteel, new Vector3(-l - .5f, 0, 0), new Vector3(1, r * 2, r * 2), .1f);
        });
    }
}
