using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The way out: a sliding door in the south wall with a dead green button beside it, and behind it the air lock, a
/// steel room with a pipe along its ceiling and a round hatch at its far end that swings up on its top hinge.
/// The air lock is hidden until the door opens.
/// </summary>
static partial class AirLock
{
    public const string Room = "Air Lock";
    /// <summary>The doorway's middle along x, its half width and height; the leaf slides west along the hall face.</summary>
    public const float DoorX = 32, DoorHalf = 60, DoorHeight = 220;
    public const float Far = -585, Width = 170, Height = 250, ButtonX = 122, ButtonY = 125;
    static float Z => Hall.South;

    public static void Build(Stage s)
    {
        var hall = s.Scene.Roots.First(r => r.Name == "Hall");
        Door(s, hall);
        Chamber(s);
    }

    static void Door(Stage s, GameObject hall)
    {
        var p = s.P;
        var group = s.Group("Slide Door Out Group", hall, default);
        s.Prop("Slide Door Out Frame", group, new(DoorX, 0, Z), new(0, 180, 0), k =>
        {
            foreach (var x in new[] { -DoorHalf - 4, DoorHalf + 4 }) k.Box(p.DoorFrame, new Vector3(x, DoorHeight / 2, 1), new Vector3(8, DoorHeight + 8, 4), .5f);
            k.Box(p.DoorFrame, new Vector3(0, DoorHeight + 4, 1), new Vector3(DoorHalf * 2 + 16, 8, 4), .5f);
            k.Box(p.Steel, new Vector3(Landing.LeafWidth / 2 + 20, DoorHeight + 14, 4), new Vector3(Landing.LeafWidth * 2 + 40, 6, 5), .6f);
            foreach (var x in new[] { -DoorHalf - 4, DoorHalf + 4 })
                for (float y = 12; y < DoorHeight; y += 24) k.At(new(x, y, 3.1f), () => k.Box(p.Hazard, default, new Vector3(7, 8, .4f), .1f), roll: 45);
            k.At(new(0, DoorHeight + 30, -.3f), () => k.Sheet(Labels.Label("AIR LOCK", 46, 10, paper: 0xC8A018, ink: 0x16141A, border: true).AsScreen(new(.5f, .42f, .2f)) with { Color = new(.8f) }, 46, 10), yaw: 0);
            // A green exit strip along the head and down each jamb, so the way out reads from across the hall; dim
            // enough to read as a fitting and not as light leaking round the leaf. Each lies in a dark channel a
            // little wider than itself, and the jambs' strips stand clear of the shut leaf's edges on the wall, so
            // they are seen as lamps fixed beside the door rather than a glow escaping from behind it.
            var strip = Palette.Glow(new(.18f, .8f, .38f));
            var channel = p.Ink;
            float aside = Landing.LeafWidth / 2 + 4 + 6.5f;
            k.Box(channel, new Vector3(0, DoorHeight + 9.5f, -.9f), new Vector3(aside * 2 + 3.4f, 3.4f, 1.2f), .3f);
            k.Box(strip, new Vector3(0, DoorHeight + 9.5f, -1.4f), new Vector3(aside * 2 + 1.6f, 1.6f, 1), .2f);
            foreach (var x in new[] { -aside, aside })
            {
                k.Box(channel, new Vector3(x, DoorHeight / 2 + 2, -.9f), new Vector3(3.4f, DoorHeight + 6, 1.2f), .3f);
                k.Box(strip, new Vector3(x, DoorHeight / 2, -1.4f), new Vector3(1.6f, DoorHeight, 1), .2f);
            }
        });
        // The leaf's frame is the hall's, so it slides along the world's x.
        s.Prop("Slide Door Out", group, new(DoorX, 0, Z + 4.5f), k => Landing.Leaf(k, p), keepScale: true);
        s.Prop("Slide Door Out Plate", group, new(ButtonX, ButtonY, Z), k =>
        {
            k.Box(p.DoorFrame, new Vector3(0, 0, .8f), new Vector3(26, 34, 1.6f), .5f);
            k.At(new(0, 0, 1.62f), () => k.Lathe(p.Bezel, [9.4f, 0, 9.4f, .8f, 8, 1.3f], 28), pitch: 90);
            foreach (var (x, y) in new[] { (-10f, -14f), (10f, -14f), (-10f, 14f), (10f, 14f) }) k.Screw(p.Chrome, new Vector3(x, y, 1.7f), .45f);
            k.At(new(0, 12.2f, 1.65f), () => k.Sheet(Labels.Label("EXIT", 14, 3.6f, paper: 0x2E3236, ink: 0xE8E4D8, border: false).AsPrint(), 14, 3.6f), yaw: 180);
        }, collide: false);
        s.Prop("Slide Door Out Button", group, new(ButtonX, ButtonY, -354.86f), k =>
            k.At(new(0, 0, 1.6f), () => k.Lathe(p.ExitButton, [7, 0, 7, 2.4f, 6, 3.8f, 0, 4.3f], 28), pitch: 90));
        s.View("Camera Slide Door Out", null, new(DoorX + 40, 180, Z + 240), new(DoorX + 40, 140, Z), 55);
        s.View("Camera Slide Door Out Button", null, new(ButtonX, ButtonY + 6, Z + 52), new(ButtonX, ButtonY, Z), 45);
    }

    /// <summary>
    /// The bare concrete box the air lock is built into, behind the hall's south wall. It stays when the lock's
    /// fittings are hidden, so the hall's wall is never seen from behind and no look from inside falls into nothing.
    /// </summary>
    static void Shell(Stage s, GameObject hall, float z0)
    {
        var p = s.P;
        float back = Far - 46, l = z0 - back, cz = (z0 + back) / 2, w = Width + 4, h = Height + 4;
        s.Prop("Air Lock Shell", hall, new(DoorX, -2, cz), k =>
        {
            k.Cell = 40;
            k.At(default, () => k.Wall(p.ConcreteDark, new(-w / 2, -l / 2), new(w / 2, l / 2), 4, Faces.Back), pitch: 90);
            k.At(new(0, h, 0), () => k.Wall(p.ConcreteDark, new(-w / 2, -l / 2), new(w / 2, l / 2), 4, Faces.Back), pitch: -90);
            foreach (var side in new[] { -1, 1 })
                k.At(new(side * w / 2, 0, 0), () => k.Wall(p.ConcreteDark, new(-l / 2, 0), new(l / 2, h), 4, Faces.Back), yaw: side * 90);
            // The end behind the hatch, and the hall side with the doorway through it.
            k.At(new(0, 0, -l / 2), () => k.Wall(p.ConcreteDark, new(-w / 2, 0), new(w / 2, h), 4, Faces.Back), yaw: 180);
            k.At(new(0, 0, l / 2 - .3f), () => k.Wall(p.ConcreteDark, new(-w / 2, 0), new(w / 2, h), 4, Faces.Back,
                [new Vector4(-DoorHalf - 1, -1, DoorHalf + 1, DoorHeight + 3)]));
        }, collide: false);
    }

    static void Chamber(Stage s)
    {
        var p = s.P;
        var hall = s.Scene.Roots.First(r => r.Name == "Hall");
        var room = s.Group("Air Lock", hall, default);
        float z0 = Z - Hall.Thick, l = z0 - Far, cz = (z0 + Far) / 2, x1 = DoorX + Width / 2;
        Shell(s, hall, z0);
        // Walls, floor and ceiling in the room's glowing steel, so the beacon's colour washes the whole box.
        s.Prop("Air Lock Room", room, new(DoorX, 0, cz), k =>
        {
            k.Cell = 30;
            k.At(default, () => k.Wall(p.AirLockRoom, new(-Width / 2, -l / 2), new(Width / 2, l / 2), 4, Faces.Back), pitch: 90);
            k.At(new(0, Height, 0), () => k.Wall(p.AirLockRoom, new(-Width / 2, -l / 2), new(Width / 2, l / 2), 4, Faces.Back), pitch: -90);
            foreach (var side in new[] { -1, 1 })
                k.At(new(side * Width / 2, 0, 0), () => k.Wall(p.AirLockRoom, new(-l / 2, 0), new(l / 2, Height), 4, Faces.Back), yaw: side * 90);
            // Ribs every half metre.
            for (float z = -l / 2 + 30; z < l / 2; z += 50)
            {
                foreach (var side in new[] { -1, 1 }) k.Box(p.AirLockDoor, new Vector3(side * (Width / 2 - 3), Height / 2, z), new Vector3(6, Height, 8), .8f);
                k.Box(p.AirLockDoor, new Vector3(0, Height - 3, z), new Vector3(Width, 6, 8), .8f);
                k.Box(p.Grate, new Vector3(0, 1, z), new Vector3(Width - 12, 2, 8), .4f);
            }
        });
        s.Prop("Air Lock Pipe", room, new(x1 - 20, Height - 22, cz), k =>
        {
            k.At(default, () => k.Lathe(p.AirLockPipe, [6, -l / 2, 6, l / 2], 16), pitch: 90);
            for (float z = -l / 2 + 40; z < l / 2; z += 60) k.At(new(0, 0, z), () => k.Lathe(p.AirLockPipe, [7.5f, -2, 7.5f, 2], 16), pitch: 90);
        }, collide: false);
        // The far wall, with the round hatch's frame.
        s.Prop("Air Lock End", room, new(DoorX, 0, Far), new(0, 180, 0), k =>
        {
            k.Wall(p.AirLockDoor, new(-Width / 2, 0), new(Width / 2, Height), 6, Faces.Back, [new Vector4(-55, 20, 55, 130 + 20)]);
            k.At(new(0, 85, -1), () => k.Extrude(p.Steel, Outlines.Circle(70, 32), 4, 1, holes: [Kit.Rectangle(0, 0, 110, 130)]));
        });
        // The hatch hangs from its hinge at the top of the opening and swings up toward the player.
        var hinge = s.Group("Air Lock Door Hinge", room, new(DoorX, 150, Far + 5), default);
        s.Prop("Air Lock Door", hinge, default, k =>
        {
            k.Box(p.AirLockDoor, new Vector3(0, -65, 0), new Vector3(114, 130, 6), 1.2f);
            k.At(new(0, -65, 3.2f), () => k.Lathe(p.Steel, [22, 0, 22, 1.5f, 16, 2.5f, 0, 2.5f], 24), pitch: 90);
            foreach (var a in new float[] { 0, 60, 120 }) k.At(new(0, -65, 6), () => k.Box(p.Steel, default, new Vector3(40, 3, 2), .5f), roll: a);
            foreach (var x in new[] { -40f, 40 }) k.Box(p.Steel, new Vector3(x, -2, 3.5f), new Vector3(10, 6, 3), .8f);
        });
        // Daylight beyond the hatch: the way on.
        s.Prop("Air Lock Beyond", room, new(DoorX, 85, Far - 40), new(0, 180, 0), k => k.Sheet(Palette.Glow(new(6, 6.2f, 6.4f)), 140, 160), collide: false);
        Fittings(s, room, z0);
        s.View("Camera Center3", null, new(DoorX, 160, z0 - 40), new(DoorX, 120, Far), 60);
    }
}
