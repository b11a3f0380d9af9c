using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// Task VI, on the core's east face: eight key sticks low down, each a flat blade over the sleeve's rim, that turn
/// a quarter about the upright; yellow stripes run from each blade down to its slot in the sunken sleeve's rim
/// ("Key Holes"). Above them the triangle button that raises the sleeve, and by the south corner the channel's
/// mouth, where the long box lies and the brick and the cube are pushed in.
/// </summary>
static partial class Monolith
{
    const float SticksY = 26, StickPitch = 10;

    static void TaskVI(Stage s, GameObject face)
    {
        var p = s.P;
        var task = s.Prop("Task VI Group", face, default, k =>
        {
            Panel(k, p, new(8, 80), new(34, 34), 3);
            // The stripes from each stick's arm down to the floor, where the rim's slots come up.
            for (int i = 0; i < 8; i++)
            {
                float x = StickX(i);
                k.Box(p.Hazard, new Vector3(x, (SticksY + 12) / 2, -.05f), new Vector3(2.4f, SticksY + 12, .1f), .02f);
                k.At(new(x, SticksY + 18, -.1f), () => Brennix.Art.Modelling.Lettering.Draw(k, p.Paint, (i + 1).ToString(), 2.6f, .1f, spacing: 6));
                k.Box(p.Bezel, new Vector3(x, SticksY + 10, -2), new Vector3(3, 3, 4), .4f);
            }
            // The mouth's steel surround, from the south corner northward.
            k.At(new(Channel.Z, Channel.Y, 0), () => k.Extrude(p.Bezel, Outlines.Rounded(MouthW, MouthH, 1, 4, MouthShift), .5f, .2f, holes: [Outlines.Rounded(ChannelHalf * 2, ChannelHalf * 2, .4f)]));
        });
        var sticks = s.Group("Key Sticks", task, default, default);
        s.Volume(sticks, new((StickX(0) + StickX(7)) / 2, SticksY, -6), new(StickPitch * 8 + 4, 20, 12));
        for (int i = 0; i < 8; i++)
        {
            // The blade turns about the upright: the stick's frame has its +X pointing up.
            var mount = s.Group($"Key Stick{i + 1} Mount", sticks, new(StickX(i), SticksY, -8), new(0, 0, 90));
            var stick = s.Prop($"Key Stick{i + 1}", mount, default, k => k.At(default, () => Blade(k, p), roll: -90));
            // A blade turned across shows only its edge: a slim square core down its length takes the tap either way,
            // too slim for a ray to pass through two.
            s.Volume(stick, new(-7, 0, 0), new(14, 4.4f, 4.4f));
        }
        // The triangle up button: it spins once about the face's normal and rises as the sleeve comes up.
        var lift = Mount(s, "Triangle Up Mount", task, new(8, 80, -3));
        s.Prop("Triangle Up Button", lift, default, k => Out(k, () =>
        {
            var corners = new[] { 0f, 120, 240 }.Select(a => new Vector2(MathF.Sin(a * MathF.PI / 180), MathF.Cos(a * MathF.PI / 180)) * 13).ToArray();
            k.Extrude(Palette.Dyed(0x2A7A48, .35f) with { Emission = new(.05f, .3f, .12f) }, corners, 5, 1);
            k.At(new(0, 0, -5.02f), () => k.Extrude(p.Paint, [new(-3, -2), new(3, -2), new(0, 3)], .2f, .05f));
        }));
        // One peep hole with two ways in: its mouth here, and the window on the south face, whose four sides answer
        // to Task V (the hole between them is left open, for taps on the long box).
        // The mouth's surround takes the taps; the hole in it is left open, for taps on what lies in the channel.
        var peep = s.Group("Peep Hole", task, new(Channel.Z, Channel.Y, 0), default);
        float bar = (MouthH - ChannelHalf * 2) / 2, north = MouthShift + MouthW / 2 - ChannelHalf;
        s.Volume(peep, new(MouthShift, ChannelHalf + bar / 2, -.3f), new(MouthW, bar, .6f));
        s.Volume(peep, new(MouthShift, -ChannelHalf - bar / 2, -.3f), new(MouthW, bar, .6f));
        s.Volume(peep, new(ChannelHalf + north / 2, 0, -.3f), new(north, ChannelHalf * 2, .6f));
        var taskV = s.Scene.Find("Inner Monolith Group/Face V/Task V Group")!;
        float across = CoreHalf - (Channel.X + WindowX), rim = (11 - 4.8f) / 2, side = 4.8f / 2 + rim / 2;
        foreach (var (at, size) in new[]
        {
            (new Vector3(0, side, 0), new Vector3(1.4f, rim, 11)), (new Vector3(0, -side, 0), new Vector3(1.4f, rim, 11)),
            (new Vector3(0, 0, side), new Vector3(1.4f, 4.8f, rim)), (new Vector3(0, 0, -side), new Vector3(1.4f, 4.8f, rim)),
        })
            s.Volume(peep, new Vector3(-CoreHalf - .25f - Channel.Z, 0, across) + at, size with { X = .5f }).Owner = taskV;
        KeyHoles(s, task);
        Contents(s, task);
        s.View("Camera Task VI", face, new(0, 78, -112), new(0, 46, 0), 60);
        s.View("Camera Key Sticks", face, new(0, 52, -52), new(0, SticksY, -8), 55);
        s.View("Camera Key Holes", face, new(0, 62, -58), new(0, 0, -7), 55);
        // The peep hole is looked into from the south-east corner: the channel's mouth and the window both show.
        s.View("Camera Peep Hole", null, new(Channel.X + 23, Channel.Y + 6, -CoreHalf - 26), new(Channel.X - 8, Channel.Y, -CoreHalf + 3), 45);
    }

    static float StickX(int i) => (i - 3.5f) * StickPitch + 8;

    /// <summary>The mouth's surround: it runs from the south corner north, so its middle is shifted off the hole's.</summary>
    const float MouthW = 14, MouthH = 14;
    static float MouthShift => -CoreHalf - Channel.Z + MouthW / 2;

    /// <summary>A key stick facing -Z: a short arm out of the face and a flat blade hanging from it over the rim.</summary>
    static void Blade(Kit k, Palette p)
    {
        k.At(new(0, 0, 4), () => k.Lathe(p.Bezel, [1.2f, -4, 1.2f, 4], 10), pitch: 90);
        k.Box(p.Chrome, new Vector3(0, -7, 0), new Vector3(5.2f, 14, .8f), .2f);
        k.Box(p.Hazard, new Vector3(0, -2, -.45f), new Vector3(5.2f, 2, .1f), .02f);
    }

    /// <summary>
    /// The slots in the sleeve's rim on the east side, where the blades go when it rises: 1, 4, 6 and 8 lie across
    /// the rim, the others along it. They are drawn on the core's frame where the sunken rim comes to rest, flush with
    /// the floor; while the sleeve stands they are inside its wall.
    /// </summary>
    static void KeyHoles(Stage s, GameObject task)
    {
        var p = s.P;
        var holes = s.Prop("Key Holes", task, new(0, .08f, -(Half - Wall / 2 - CoreHalf)), k =>
        {
            for (int i = 0; i < 8; i++)
            {
                float x = StickX(i);
                bool across = i is 0 or 3 or 5 or 7;
                k.Box(p.Ink, new Vector3(x, 0, 0), across ? new Vector3(1.4f, .1f, 6) : new Vector3(6, .1f, 1.4f), .02f);
                k.Box(p.Hazard, new Vector3(x, 0, Wall / 2 - 1.2f), new Vector3(2.4f, .12f, 2), .02f);
            }
        }, collide: false);
        s.Volume(holes, new(StickX(0) / 2 + StickX(7) / 2, -.5f, 0), new(StickPitch * 8 + 4, 1, Wall));
    }

    /// <summary>
    /// The channel's contents: the long box, with the brick and the small cube that may be pushed in behind it. They belong to Task VI, so a tap on them through the window or the mouth reaches its rules; the channel's frame
    /// is the world's turned along the channel (+X out of the mouth).
    /// </summary>
    static void Contents(Stage s, GameObject task)
    {
        var p = s.P;
        var channel = s.Group("Channel", task, new(Channel.Z, Channel.Y, CoreHalf - Channel.X), new(0, 90, 0));
        s.Prop("Long Box", channel, new(-12.14f, 0, 0), k => LongBox(k, p, lid: false));
        s.Prop("Used Brick2", channel, new(3.11f, 0, 0), Items.Brick);
        s.Prop("Used Small Cube2", channel, new(.63f, 0, 0), Items.SmallCube);
    }
}
