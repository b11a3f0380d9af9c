using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Seven.Scenery;

static partial class Hall
{
    public const float GateWidth = GateHalf * 2 - 4, GateHeight = 236;

    /// <summary>
    /// The fence door: a wrought-iron gate of square bars with a scrolled top and a lock box, hung on its right-hand
    /// jamb so it swings in toward the stair. Its hinge frame stands with +z up, so the door turns about its own z.
    /// </summary>
    static void FenceDoor(Stage s, GameObject hall)
    {
        var p = s.P;
        var group = s.Group("Hub Fence Door Group", hall, new(0, 0, Back + 6));
        s.Volume(group, new(0, GateHeight / 2, 0), new(GateWidth, GateHeight, 10));
        var frame = s.Group("Hub Fence Door Frame", group, new(GateHalf - 3, 4, 0), new(-90, 0, 0));
        s.Prop("Hub Fence Door", frame, default, k =>
        {
            k.Cell = 20;
            // Built upright, its width running back along -x from the hinge.
            k.At(default, () =>
            {
                float w = GateWidth, h = GateHeight;
                foreach (float y in new[] { 6f, h * .45f, h - 6 }) k.Box(p.Iron, new(-w / 2, y, 0), new(w, 5, 3), .6f);
                foreach (float x in new[] { -2.5f, -w + 2.5f }) k.Box(p.Iron, new(x, h / 2, 0), new(5, h, 4), .6f);
                for (float x = -12; x > -w + 6; x -= 11)
                {
                    k.Box(p.Iron, new(x, h / 2, 0), new(1.8f, h - 8, 1.8f), .3f);
                    k.At(new(x, h + 6, 0), () => k.Lathe(p.Iron, [1.5f, -4, 1.5f, 0, 2.4f, 1, 0, 6], 8));
                }
                // Scrolls between the top rails.
                for (float x = -17.5f; x > -w + 8; x -= 22)
                    k.Tube(p.IronWorn, .8f, [.. Kit.Arc(x, h - 26, 8, -90, 250, 10).Select(q => new Vector3(q, -1.2f))], 6);
                // The lock box by the free edge, and three hinge knuckles.
                k.Box(p.Iron, new(-w + 12, h * .45f, -2), new(16, 22, 4), 1);
                k.Boss(p.BrassDark, [1.6f, 0, 1.2f, 1.4f, 0, 1.6f], 10);
                k.At(new(-w + 12, h * .45f + 4, -4.2f), () => k.Boss(p.BrassDark, [2, 0, 1.8f, .6f, 0, .8f], 12));
                foreach (float y in new[] { 20f, h / 2, h - 20 }) k.At(new(0, y - 7, 0), () => k.Lathe(p.Iron, [2.6f, 0, 2.6f, 14, 1.5f, 15, 0, 15], 10));
            }, pitch: 90);
        });
        // What the door hangs from and shuts against, fixed in the opening.
        s.Prop("Hub Fence Door Posts", group, default, k =>
        {
            k.Cell = 30;
            foreach (int side in new[] { -1, 1 }) k.Box(p.Iron, new(side * (GateHalf - 2), Tower.DoorHeight / 2, 0), new(4, Tower.DoorHeight, 5), .6f);
            k.Box(p.Iron, new(0, Tower.DoorHeight - 2, 0), new(GateHalf * 2, 4, 5), .6f);
        });
        s.View("Camera Hub Fence Door", hall, new(-28.4f, 165, -210), new(-10, 130, 40), 55);
    }
}
