using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class ChangeRoom
{
    const float LockerW = 42, LockerH = 186, LockerD = 50, Plinth = 8;
    static readonly Vector3 LockersAt = new(East, 0, Hall.DoorZ);

    /// <summary>
    /// A double steel locker against the east wall, dented and scratched, its doors numbered 1 and 2. Door 1 hangs on
    /// its outer (north) edge in a frame turned over, door 2 on its south edge: each opens by -120 about its own y,
    /// away from the other. Door 1 hides only a postcard taped inside; door 2 the camera's controller and a spool.
    /// "42" is painted on the top, where only the camera in the corner can see it.
    /// </summary>
    static void Lockers(Stage s, GameObject room)
    {
        var p = s.P;
        // The group's -Z faces west, toward the doorway; its +x runs south.
        var group = s.Group("Locker Group", room, LockersAt, new(0, 90, 0));
        float front = -LockerD, top = Plinth + LockerH;
        s.Prop("Locker", group, default, k =>
        {
            k.Cell = 14;
            var paint = p.LockerPaint;
            k.Box(p.Iron with { Color = new(.2f) }, new Vector3(0, Plinth / 2, -LockerD / 2), new Vector3(2 * LockerW + 2, Plinth, LockerD - 4), .5f);
            // The carcass: back, sides, middle, top and floors, open at the front.
            k.Box(paint, new Vector3(0, Plinth + LockerH / 2, -1), new Vector3(2 * LockerW + 2, LockerH, 2), .3f);
            foreach (float x in new[] { -LockerW - .5f, 0, LockerW + .5f }) k.Box(paint, new Vector3(x, Plinth + LockerH / 2, -LockerD / 2), new Vector3(x == 0 ? 1.4f : 1.6f, LockerH, LockerD), .4f);
            k.Box(paint, new Vector3(0, top - .8f, -LockerD / 2), new Vector3(2 * LockerW + 3, 1.6f, LockerD + .4f), .5f);
            k.Box(paint, new Vector3(0, Plinth + .8f, -LockerD / 2), new Vector3(2 * LockerW + 2, 1.6f, LockerD), .3f);
            // A hat shelf and a hanging rail in each.
            foreach (float x in new[] { -LockerW / 2, LockerW / 2 })
            {
                k.Box(paint, new Vector3(x, top - 30, -LockerD / 2 - 2), new Vector3(LockerW - 1, 1.2f, LockerD - 6), .3f);
                k.At(new(x, top - 38, -LockerD / 2), () => k.Lathe(p.Chrome, [.6f, -LockerW / 2 + 1, .6f, LockerW / 2 - 1], 8), roll: 90);
            }
            // A hook inside locker 1 with nothing on it.
            k.At(new(-LockerW / 2, top - 50, -3), () => k.Tube(p.Chrome, .35f, [new Vector3(0, 0, 0), new(0, 0, -4), new(0, 3, -5)]));
            // The painted number on the top, read from the corner the camera is in.
            k.At(new(0, top + .02f, -LockerD / 2), () => k.Sheet(p.LockerPaint with { Surface = Finishes.Matte(Clues.LockerTop(), .6f), Color = Vector3.One, Tile = 100 }, 40, 20), pitch: 90, yaw: 90);
            k.Stain(new(LockersAt.X, 0, LockersAt.Z), new(60, 30, 50), .6f);
        });
        Door(s, group, 1, front);
        Door(s, group, 2, front);
        s.Prop("Security Controller", group, new(LockerW / 2 + 4, top - 29.4f, front + 22), new(0, -20, 0), k => Items.Controller(k, p), collide: true);
        s.Prop("Spool", group, new(LockerW / 2 - 10, Plinth + 1.6f, front + 18), k => Items.Spool(k, p));
        s.Sound(group, "Locker Locked", Sounds.LockerLocked());
        s.Sound(group, "Locker Open", Sounds.LockerOpen());
        s.View("Camera Locker", group, new(0, 150, -120), new(0, 110, -LockerD), 55);
    }

    /// <summary>
    /// One door: louvres, a number plate, a handle with its keyhole, and dents. Door 1's frame is turned over about x,
    /// so that its turn by -120 about its own y swings it north; its leaf is built turned over inside it, to stand upright.
    /// </summary>
    static void Door(Stage s, GameObject group, int number, float front)
    {
        var p = s.P;
        float w = LockerW - .6f, h = LockerH - 3;
        bool first = number == 1;
        // Door 1 is the north one (-x), hung on the north edge; door 2 the south one, hung on the south edge.
        float hingeX = first ? -LockerW - .6f : LockerW + .6f, dir = first ? 1 : -1;
        var frame = s.Group($"Locker Door{number} Frame", group, new(hingeX, Plinth + 1.5f, front - .2f), new(first ? 180 : 0, 0, 0));
        // The leaf as it stands, running from the hinge toward dir along x, its face toward -z.
        void Leaf(Kit k)
        {
            k.Cell = 10;
            var paint = p.LockerPaint;
            float c = dir * w / 2, free = dir * (w - 5);
            k.Box(paint, new Vector3(c, h / 2, -.6f), new Vector3(w, h, 1.2f), .4f);
            k.Box(paint, new Vector3(c, h / 2, .2f), new Vector3(w - 4, h - 4, .4f), .2f);
            for (int i = 0; i < 6; i++)
                foreach (float y in new[] { h - 14, 24f })
                    k.At(new(c, y - i * 2.4f, -1.3f), () => k.Box(paint with { Color = paint.Color * .6f }, Vector3.Zero, new Vector3(w - 14, .6f, .5f), .2f), pitch: -30);
            k.At(new(c, h - 34, -1.25f), () =>
            {
                k.Box(p.Chrome, new Vector3(0, 0, .05f), new Vector3(7, 5, .1f), .05f);
                k.At(new(0, 0, -.02f), () => k.Sheet(Labels.Plate(number.ToString(), 7, 5).AsPrint(.5f), 6.4f, 4.4f));
            });
            // The handle and its lock, on the free edge.
            k.At(new(free, h / 2 + 4, -1.3f), () =>
            {
                k.Box(p.Chrome, new Vector3(0, 0, -.3f), new Vector3(3.2f, 14, .6f), .2f);
                k.Box(p.Chrome, new Vector3(0, -3, -1.4f), new Vector3(2, 6, 1.4f), .4f);
                k.At(new(0, 4, -.6f), () => k.Lathe(p.Chrome, [1.1f, 0, 1.1f, -.5f, .9f, -.7f, 0, -.7f], 14), pitch: 90);
                k.Box(p.Ink, new Vector3(0, 4, -1.32f), new Vector3(.3f, 1.1f, .05f), 0);
            });
            foreach (float y in new[] { 16f, h - 16 }) k.At(new(0, y, -.5f), () => k.Lathe(p.Chrome, [.6f, 0, .6f, 8], 8));
            // A dent and a scuff, low on the door, where it was kicked.
            k.At(new(c + dir * 6, 52, -1.25f), () => k.Sheet(paint with { Color = paint.Color * .5f, Roughness = .5f }, 9, 6, (u, v) => -.6f * MathF.Sin(u * MathF.PI) * MathF.Sin(v * MathF.PI)));
        }
        var door = s.Prop($"Locker Door{number}", frame, default, k =>
        {
            if (first) k.At(default, () => Leaf(k), pitch: 180);
            else Leaf(k);
        });
        if (!first) return;
        // The inside of door 1, which the postcard is taped to; it swings with the door. Turned over, the door's
        // inner face looks toward its -z and the world's up is its -y.
        var inside = s.Group("Locker Door1 Inside", door, default);
        s.Volume(inside, new(w / 2, -h / 2, -.7f), new(w - 2, h - 2, .6f));
        var card = s.Prop("Postcard", inside, new(w / 2, -122, -1.05f), new(0, 0, 180), k =>
        {
            k.Sheet(Palette.Print(Clues.PostcardBack()) with { Grime = .3f }, 14.8f, 9.8f, (u, v) => .3f * u * v);
            k.At(new(5.2f, 2.8f, -.05f), () => k.Sheet(Palette.Print(Clues.Stamp()), 2.5f, 3f));
            foreach (var (x, y) in new[] { (-7f, 4.6f), (7f, -4.6f) }) k.At(new(x, y, -.06f), () => k.Sheet(p.Paper with { Color = new(.75f, .72f, .6f), Alpha = .8f }, 4, 1.6f), roll: 35);
        });
        // Posed open for a moment, so the postcard's viewpoints can be placed where the open door will be.
        door.LocalEulerAngles = new(0, -120, 0);
        s.View("Camera Postcard", card, new(0, 0, -26), default, 50);
        s.View("Camera Postcard Stamp", card, new(5.2f, 2.8f, -9), new(5.2f, 2.8f, 0), 50);
        door.LocalEulerAngles = default;
    }
}
