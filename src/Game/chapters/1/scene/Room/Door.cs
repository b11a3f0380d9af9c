using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.One.Scenery.Study;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    /// <summary>Where the door's hinge line stands: the corridor side of the west wall, at the south jamb.</summary>
    public static readonly Vector3 DoorHinge = new(-HalfX - Wall + 1, 0, -44.5f);
    const float LeafWidth = 89, LeafHeight = 203, LeafThick = 4.4f, RoomFace = .5f + LeafThick;

    /// <summary>
    /// The panelled door to the corridor. It swings into the corridor on its hinge (local Y, 0 shut, -110 open);
    /// its handle is screwed on, its rim lock waits for the hammer, its viewer looks across the corridor.
    /// </summary>
    static void Door(Stage s, GameObject room)
    {
        var p = s.P;
        s.Prop("Study Door Frame", room, new(-HalfX, 0, 0), new(0, -90, 0), k =>
        {
            // Architrave round the opening, and the lining of the reveal through the wall.
            k.Sweep(p.DoorPaint, [11, 0, 11, 3.6f, 8.5f, 3.6f, 7.5f, 2.3f, 2.5f, 1.8f, 1.6f, 2.6f, .1f, 2.2f, -.1f, -9], [new(-47, 0), new(-47, 208), new(47, 208), new(47, 0)]);
            k.Box(p.DoorPaint, new Vector3(0, 220.5f, -2.6f), new(118, 3, 5.2f));
            k.Box(p.DoorPaint, new Vector3(-46, 104, Wall / 2), new(2, 208, Wall), .3f);
            k.Box(p.DoorPaint, new Vector3(46, 104, Wall / 2), new(2, 208, Wall), .3f);
            k.Box(p.DoorPaint, new Vector3(0, 207, Wall / 2), new(94, 2, Wall), .3f);
            k.Box(p.Oak, new Vector3(0, -.5f, Wall / 2), new(92, 2, Wall + 2), .4f);
            // The stop the leaf closes against.
            foreach (float x in new[] { -45.5f, 45.5f }) k.Box(p.DoorPaint, new Vector3(x, 103, Wall - 6.5f), new(2, 205, 3), .3f);
        });

        var hinge = s.Group("Door Hinge", room, DoorHinge);
        s.Sound(hinge, Sounds.DoorSwing());
        var door = s.Prop("Door", hinge, default, k =>
        {
            k.At(new(.5f + LeafThick / 2, 0, LeafWidth / 2 + .5f), () => Leaf(k, p), yaw: -90);
            // Three butt hinges on the corridor side of the jamb.
            foreach (float y in new float[] { 24, 104, 182 })
            {
                k.At(new(0, y, 0), () => k.Lathe(p.Iron, [0, -1, 1.1f, -.6f, 1.1f, 11, 0, 11.6f], 10));
                k.Box(p.Iron, new Vector3(.9f, y + 5, 2.2f), new(.3f, 10, 3.6f), .1f);
            }
        });
        s.Sound(door, Sounds.HandleRattle());
        s.View("Camera Door", door, new(190, 118, 44), new(0, 104, 44), 60);

        // The handle turns about world X on a hinge that keeps the world's axes; its slide and screw are fractions of it.
        var handleHinge = s.Group("Door Handle Hinge", door, new(RoomFace, 100, 78), scale: 12);
        handleHinge.Rotation = Quaternion.Identity;
        s.Sound(handleHinge, Sounds.ScrewOut());
        var handle = s.Prop("Door Handle", handleHinge, new(.0283f, 0, 0), k => Items.DoorHandle(k, p));
        // Rose, neck and lever as one grip, so the handle can be picked out from across the room's door view.
        s.Volume(handle, new(2.8f, -.5f, -5.5f), new(5.6f, 8, 16));
        // The screw's frame is scaled so its two turns back it well out of the neck before it drops to the floor.
        var seat = s.Group("Door Handle Screw Seat", handle, new(3.2f, -1.35f + .006f * 200, 0), new(180, 0, 0), 200);
        s.Prop("Door Handle Screw", seat, new(0, .006f, 0), k => Items.GrubScrew(k, p));
        s.View("Camera Door Handle", door, new(46, 80, 74), new(RoomFace, 90, 76), 50);

        var doorLock = s.Prop("Door Lock", door, new(RoomFace, 78, 78), k => RimLock(k, p, ruined: false));
        s.Sound(doorLock, Sounds.LockRattle());
        var ruined = s.Prop("Door Lock Ruined", door, new(RoomFace, 78, 78), k => RimLock(k, p, ruined: true));
        s.Sound(ruined, Sounds.LockSmash());

        // The viewer: a brass ring on the room side, a wide barrel on the corridor side that the hider blinds.
        var eyelet = s.Prop("Door Eyelet", door, new(0, 156, LeafWidth / 2 + .5f), k =>
        {
            k.At(new(RoomFace, 0, 0), () => k.Lathe(p.Brass, [3.2f, 0, 3.1f, .5f, 2.2f, 1, 1.2f, 1.1f, .9f, .7f], 20), roll: -90);
            k.At(new(RoomFace + 1.05f, 0, 0), () => k.Lathe(p.Glass with { Transparent = false, Alpha = 1, Color = new(.01f, .012f, .02f), Roughness = .15f }, [.9f, 0, .6f, .12f, 0, .15f], 12), roll: -90);
            // The barrel on the corridor side: its mouth frames what one sees through it.
            k.At(new(.5f, 0, 0), () => k.Lathe(p.Brass, [3.7f, 0, 3.7f, 4, 3.25f, 4, 3.25f, 0], 28), roll: 90);
        });
        s.Volume(eyelet, new(RoomFace + 1, 0, 0), new(3, 10, 10));
        s.Prop("Door Eyelet Hider", eyelet, new(-3.3f, 0, 0), new(0, 0, -90), k => k.Lathe(p.Rubber with { Color = new(.01f) }, [3.2f, 0, 3.2f, .2f, 0, .3f], 20), collide: false);
        s.View("Camera Door Eyelet", null, DoorHinge + new Vector3(-.1f, 156, LeafWidth / 2 + .5f), DoorHinge + new Vector3(-2.1f, 156, LeafWidth / 2 + .5f), 44);

        // Through the doorway: a volume inside the leaf's thickness, so the shut leaf covers it from both sides.
        var doorway = s.Group("Doorway", room, new(-HalfX - Wall + 1 + .5f + LeafThick / 2, 0, 0));
        s.Volume(doorway, new(0, 102, 0), new(LeafThick - 1.6f, 200, 84));
        s.View("Camera Room Leave", null, new(-205, 152, 0), new(-330, 146, -2), 55);
        s.View("Camera Room Enter", null, new(-268, 152, 0), new(-120, 146, 8), 55);
    }

    /// <summary>The leaf, built facing -Z in its own frame: stiles, rails and four fielded panels.</summary>
    static void Leaf(Kit k, Palette p)
    {
        float w = LeafWidth, h = LeafHeight, t = LeafThick;
        k.Cell = 18;
        k.Box(p.DoorPaint, new Vector3(0, h / 2 + 1, 0), new(w - 24, h - 4, 1.5f), 0);
        foreach (float x in new[] { -w / 2 + 6, w / 2 - 6 }) k.Box(p.DoorPaint, new Vector3(x, h / 2 + 1, 0), new(12, h, t), .3f);
        foreach (var (y, hh) in new[] { (12.5f, 22f), (97, 20), (h - 6.5f, 13) }) k.Box(p.DoorPaint, new Vector3(0, y + 1, 0), new(w - 23.8f, hh, t - .1f), .3f);
        foreach (var (y, hh) in new[] { (55.25f, 63.5f), (151.25f, 88.5f) })
        {
            k.Box(p.DoorPaint, new Vector3(0, y + 1, 0), new(10, hh, t - .2f), .3f);
            foreach (float x in new[] { -(w - 24) / 4 - 2.5f, (w - 24) / 4 + 2.5f })
                foreach (float side in new[] { -1f, 1f })
                    k.At(new(0, 0, side * .01f), () =>
                    {
                        float[] moulding = [.2f, side * -(t / 2 - .3f), -.4f, side * -(t / 2 - 1f), -1.4f, side * -(t / 2 - .6f), -2.6f, side * -1.5f];
                        // Mirrored to the other face, the profile must run the other way to keep its faces outward.
                        if (side > 0) moulding = [.. moulding.Chunk(2).Reverse().SelectMany(pair => pair)];
                        k.Sweep(p.DoorPaint, moulding, Kit.Rectangle(x, y + 1, (w - 34) / 2, hh), closed: true);
                        k.Box(p.DoorPaint, new Vector3(x, y + 1, 0), new((w - 34) / 2 - 10, hh - 11, 2.8f), 1.1f);
                    });
        }
    }

    /// <summary>An iron rim lock on the room face, facing +X. Ruined, its case is caved in and its keeper hangs loose.</summary>
    static void RimLock(Kit k, Palette p, bool ruined)
    {
        var black = p.Iron;
        k.At(new(1.3f, 0, 0), () =>
        {
            if (!ruined)
            {
                k.Box(black, Vector3.Zero, new(2.6f, 10, 15), .5f);
                k.At(new(1.32f, -2, -3), () => Keyhole(k, p), yaw: 90);
                foreach (var (y, z) in new[] { (4f, 6.5f), (-4f, 6.5f), (4f, -6.5f), (-4f, -6.5f) }) k.At(new(1.3f, y, z), () => k.Lathe(p.Brass, [.5f, 0, .35f, .25f, 0, .3f], 8), roll: -90);
                k.Box(p.Brass, new Vector3(0, 0, 7.8f), new(2.2f, 7, .8f), .2f);
            }
            else
            {
                k.At(default, () => k.Box(black, Vector3.Zero, new(2.2f, 9.4f, 15), .5f), roll: 9);
                k.At(new(1.2f, 1.5f, 2), () => k.Box(black, Vector3.Zero, new(1, 5, 7), .3f), yaw: 14, roll: -20);
                k.At(new(1.4f, -6.5f, -3), () => Keyhole(k, p), yaw: 90, pitch: 0, roll: 38);
                k.At(new(.6f, -3, 7.4f), () => k.Box(p.Brass, Vector3.Zero, new(2.2f, 7, .8f), .2f), roll: 30);
                k.At(new(1.2f, 3.5f, -6), () => k.Lathe(p.Brass, [.5f, 0, .35f, .25f, 0, .3f], 8), roll: -90);
            }
        });
    }

    /// <summary>A brass keyhole escutcheon facing -Z.</summary>
    static void Keyhole(Kit k, Palette p)
    {
        k.Extrude(p.Brass, [.. Enumerable.Range(0, 24).Select(i => new Vector2(1.5f * MathF.Cos(i * MathF.Tau / 24), 1.9f * MathF.Sin(i * MathF.Tau / 24)))], .3f, .08f,
            holes: new Vector2[] { new(-.35f, -1.2f), new(-.2f, .2f), new(-.5f, .6f), new(0, 1), new(.5f, .6f), new(.2f, .2f), new(.35f, -1.2f) });
    }
}
