using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class ChangeRoom
{
    /// <summary>The locker's front middle, on the floor; its front looks west, into the room.</summary>
    static readonly Vector3 LockerAt = new(East - LockerD - 1, 0, 470);
    const float LockerW = 84, LockerH = 180, LockerD = 45, Plinth = 12, DoorW = 39, DoorH = 160, ShelfY = 122;

    /// <summary>
    /// A two-door steel locker, knocked about: door 1 on the left opens to the left, door 2 on the right to the
    /// right, both outward on their real hinges. In the locker's frame +Z is out of its front and +X is to the
    /// viewer's left. Door 1's hinge frame is turned upside down, so that the same -120 degrees about its y swings
    /// it the other way. Behind door 1 a postcard is taped to its inner face; behind door 2, on the hat shelf,
    /// the camera's remote and a spool of string. On the top, where nobody looks, someone painted 42 in red.
    /// </summary>
    static void Lockers(Stage s, GameObject room)
    {
        var p = s.P;
        var group = s.Group("Locker Group", room, LockerAt, new(0, -90, 0));
        var inside = p.LockerPaint with { Color = p.LockerPaint.Color * .62f, Grime = .9f };
        s.Prop("Locker Carcass", group, default, k =>
        {
            k.Cell = 20;
            k.Box(p.LockerPaint with { Color = p.LockerPaint.Color * .5f }, new Vector3(0, Plinth / 2, -LockerD / 2 + 2), new Vector3(LockerW - 4, Plinth, LockerD - 4), .5f);
            foreach (float x in new[] { -LockerW / 2 + 5, LockerW / 2 - 5 }) k.Foot(p.Rubber, new(x, 0, -5), 2.4f, 2);
            // Sides, back, top and the front frame round the two openings.
            foreach (float side in new[] { -1f, 1 }) k.Box(p.LockerPaint, new Vector3(side * (LockerW / 2 - 1), (LockerH + Plinth) / 2, -LockerD / 2), new Vector3(2, LockerH - Plinth, LockerD), .6f);
            k.Box(inside, new Vector3(0, (LockerH + Plinth) / 2, -LockerD + 1), new Vector3(LockerW - 2, LockerH - Plinth, 2), .3f);
            k.Box(p.LockerPaint, new Vector3(0, LockerH - 1, -LockerD / 2), new Vector3(LockerW, 2, LockerD), .6f);
            k.Box(p.LockerPaint, new Vector3(0, Plinth + 1, -LockerD / 2), new Vector3(LockerW - 2, 2, LockerD), .3f);
            k.Box(p.LockerPaint, new Vector3(0, (LockerH + Plinth) / 2, -LockerD / 2), new Vector3(2, LockerH - Plinth, LockerD - 2), .3f);
            foreach (var (y, h) in new[] { (Plinth + 1.5f, 3f), (LockerH - 2.5f, 5f) }) k.Box(p.LockerPaint, new Vector3(0, y, -.6f), new Vector3(LockerW, h, 1.2f), .4f);
            // A lip along the front of the top, and inside each bay a hat shelf and a hook.
            k.Box(p.LockerPaint, new Vector3(0, LockerH + 1.2f, -.8f), new Vector3(LockerW, 2.4f, 1.6f), .5f);
            foreach (float side in new[] { -1f, 1 })
            {
                k.Box(inside, new Vector3(side * LockerW / 4, ShelfY - .6f, -LockerD / 2), new Vector3(LockerW / 2 - 3, 1.2f, LockerD - 4), .2f);
                k.Box(inside, new Vector3(side * LockerW / 4, ShelfY - 3, -2.5f), new Vector3(LockerW / 2 - 3, 5, 1), .2f);
                k.At(new(side * LockerW / 4, ShelfY - 12, -LockerD + 2), () => k.Tube(p.Chrome, .45f, [new Vector3(0, 4, 0), new(0, 0, 0), new(0, -2, 3), new(0, 0, 5)]));
            }
            // Dust on the top, rust weeping from the hinges.
            k.Stain(LockerAt + new Vector3(0, LockerH, 0), new(30, 6, 50), .8f);
            k.Stain(LockerAt + new Vector3(0, 0, 0), new(50, 30, 50), .6f);
        });
        // The number on top, in red paint dark against the dusty blue: big, square to the camera on the north wall.
        s.Prop("Locker Top Number", group, new(0, LockerH + .02f, -LockerD / 2 + 1), k =>
        {
            var paint = p.Paper with { Color = new(.5f, .05f, .03f), Roughness = .6f, Grime = .15f, EdgeWear = .3f };
            k.At(default, () => Lettering.Draw(k, paint, "42", 24, .05f), yaw: TopYaw(), pitch: 90);
        }, collide: false);
        // Locker 1 keeps an old hard hat on its shelf; locker 2 the camera's remote and a spool of string.
        s.Prop("Locker Hard Hat", group, new(LockerW / 4 + 2, ShelfY, -22), new(0, 30, 0), k => HardHat(k, p), collide: false);
        s.Prop("Security Controller", group, new(-LockerW / 4 + 4, ShelfY, -12), new(0, 18, 0), k => Items.Controller(k, p));
        s.Prop("Spool", group, new(-LockerW / 4 - 11, ShelfY, -10), k => Items.Spool(k, p));
        Door(s, group, 1);
        Door(s, group, 2);
        s.Sound(group, "Locker Locked", Sounds.LockerLocked());
        s.Sound(group, "Locker Open", Sounds.LockerOpen());
        s.View("Camera Locker", group, new(6, 150, 118), new(0, 118, 0), 50);
    }

    /// <summary>
    /// One locker door on its hinge frame: a pressed steel leaf with louvres top and bottom, the brass number plate,
    /// the lock by its free edge. Door 1 carries the postcard on its inner face, with its own tap on that face.
    /// </summary>
    static void Door(Stage s, GameObject group, int number)
    {
        var p = s.P;
        bool left = number == 1;
        // Each door hangs on the outer edge of its bay, so the two swing apart.
        var hingeAt = new Vector3(left ? LockerW / 2 - 1.5f : -LockerW / 2 + 1.5f, Plinth + 4, 1);
        var hinge = s.Group($"Locker Door{number} Hinge", group, hingeAt, left ? new(0, 0, 180) : default);
        // Door 1's flipped frame, turned over about x, runs toward the middle the right way up with its front at -z.
        float front = left ? -1 : 1;
        var door = s.Prop($"Locker Door{number}", hinge, default, k =>
        {
            k.Vary(.92f, 1.02f);
            k.At(default, () => Leaf(k, p, number, front), pitch: left ? 180 : 0);
        });
        HingeKnuckles(s, group, hingeAt);
        if (!left) return;
        var face = s.Group("Locker Door1 Inside", door, default, new(180, 0, 0));
        s.Volume(face, new(DoorW / 2, DoorH / 2, .5f), new(DoorW - 2, DoorH - 4, .8f));
        var card = s.Prop("Postcard", face, new(DoorW / 2 + 1, 112 - Plinth - 4, .15f), new(0, 180, 4), k => Postcard(k, p));
        // The views of the inner face are posed with the door swung open, then it is shut again.
        door.LocalEulerAngles = new(0, -120, 0);
        s.View("Camera Postcard", card, new(0, 1, -22), new(0, 0, 0), 45);
        s.View("Camera Postcard Stamp", card, new(4.6f, 2.6f, -6), new(4.6f, 2.6f, 0), 40);
        door.LocalEulerAngles = default;
    }

    /// <summary>
    /// The leaf in its own frame: the hinge edge at x 0, the leaf to +X, its back on z 0 and its front toward
    /// <paramref name="f"/> z, 1.6 thick.
    /// </summary>
    static void Leaf(Kit k, Palette p, int number, float f)
    {
        var paint = p.LockerPaint;
        k.Cell = 16;
        Vector3 Z(float x, float y, float z) => new(x, y, z * f);
        k.Box(paint, Z(DoorW / 2, DoorH / 2, .8f), new Vector3(DoorW, DoorH, 1.6f), .5f);
        // A stiffener on the back, louvres pressed in top and bottom.
        k.Box(paint with { Color = paint.Color * .7f }, Z(DoorW / 2, DoorH / 2, -.6f), new Vector3(DoorW - 6, 4, 1.2f), .2f);
        foreach (float y0 in new[] { DoorH - 26, 8f })
            for (int i = 0; i < 5; i++)
            {
                k.Box(p.Ink with { Color = new(.05f) }, Z(DoorW / 2, y0 + i * 3.6f, 1.62f), new Vector3(DoorW - 14, 1, .05f), 0);
                k.Box(paint, Z(DoorW / 2, y0 + i * 3.6f + .8f, 1.9f), new Vector3(DoorW - 13, 1.4f, .7f), .3f);
            }
        // A dent kicked into the lower panel, a scrape down the middle.
        k.At(Z(DoorW * .55f, 44, 1.62f), () => k.Boss(paint with { Color = paint.Color * .8f, EdgeWear = 1 }, [5, 0, 3, .25f, 0, .3f], 14), yaw: f > 0 ? 180 : 0);
        k.Box(paint with { Color = new(.55f, .56f, .55f), EdgeWear = 1 }, Z(DoorW * .4f, 70, 1.62f), new Vector3(.6f, 22, .05f), 0);
        // The number plate and the lock with its lift handle, by the free edge.
        k.At(Z(DoorW / 2, DoorH - 34, 1.6f), () =>
        {
            k.Box(p.Brass, Z(0, 0, .2f), new Vector3(7, 5, .4f), .15f);
            foreach (float x in new[] { -2.9f, 2.9f }) k.Screw(p.Chrome, Z(x, 0, .42f), .25f);
            k.At(Z(0, 0, .42f), () => Lettering.Draw(k, p.Ink, number.ToString(), 3.6f, .12f), yaw: f > 0 ? 180 : 0);
        });
        k.At(Z(DoorW - 6, 88, 1.6f), () =>
        {
            k.At(default, () => k.Lathe(p.Chrome, [1.6f, 0, 1.6f, .8f, 1.3f, 1.1f, 0, 1.1f], 20), pitch: f * 90);
            k.Box(p.Ink, Z(0, 0, 1.12f), new Vector3(.35f, 1.5f, .05f), 0);
            k.Box(p.Chrome, Z(0, -9, .9f), new Vector3(2.4f, 9, 1.4f), .5f);
        });
    }

    /// <summary>Three hinge knuckles on the frame, beside the door's edge.</summary>
    static void HingeKnuckles(Stage s, GameObject group, Vector3 at) => s.Model(group.Children.First(c => c.Name == "Locker Carcass"), k =>
    {
        foreach (float y in new[] { 10f, 76, 142 })
            k.At(at + new Vector3(0, y, .6f), () => k.Lathe(s.P.DarkSteel, [.7f, 0, .7f, 7, 0, 7], 10));
    });

    /// <summary>The postcard, facing -Z: its message side with the address, the stamp in the top right, two strips of tape.</summary>
    static void Postcard(Kit k, Palette p)
    {
        postcard ??= Palette.Print(Clues.PostcardBack());
        stamp ??= Palette.Print(Clues.Stamp());
        k.Cell = 3;
        k.Sheet(postcard, 14, 9.3f, (u, v) => .08f * u * v);
        k.At(new(4.6f, 2.6f, -.12f), () => k.Sheet(stamp, 2.4f, 2.9f));
        var tape = p.Paper with { Color = new(.8f, .76f, .6f), Roughness = .5f };
        foreach (float x in new[] { -5.6f, 5.6f }) k.At(new(x, 4.4f, -.08f), () => k.Box(tape, Vector3.Zero, new Vector3(4, 1.4f, .03f), 0), roll: x > 0 ? -35 : 35);
    }

    static Brennix.Engine.Graphics.Material? postcard, stamp;

    /// <summary>A scuffed yellow hard hat, brim down.</summary>
    static void HardHat(Kit k, Palette p)
    {
        var shell = Palette.Plastic(0xC8A020, .5f) with { Grime = .7f, EdgeWear = .5f };
        k.Lathe(shell, [14, 0, 14, .8f, 11, 1.2f, 10.6f, 5, 9, 10, 5, 13, 0, 13.6f], 20);
        k.Box(shell, new Vector3(0, 11.5f, 0), new Vector3(2, 3, 18), .8f);
    }

    /// <summary>The yaw that turns the painted number to read upright from the security camera.</summary>
    static float TopYaw()
    {
        var top = LockerAt + new Vector3(-LockerD / 2, LockerH, 0);
        var away = top - CameraAt;
        // In the locker's frame, local x runs north (world z) and local z west (world -x).
        return MathF.Atan2(away.Z, -away.X) * 180 / MathF.PI;
    }
}
