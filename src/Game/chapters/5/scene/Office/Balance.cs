using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Furniture
{
    /// <summary>The weights in the tray, by value, in the rules' index order.</summary>
    public static readonly int[] Weights = [3, 5, 7, 8, 9];
    /// <summary>How far apart the hooks hang along the beam, per unit of arm.</summary>
    const float Arm = 11;

    /// <summary>
    /// The balance on a side table by the east wall: a brass beam on a post with four hooks along its front, the word LOGIN
    /// cut into the beam, and a lidded tray of five weights. The beam sits in "Balance Pivot", whose local y points into
    /// the wall, so a turn about y tips it; slot 1 hangs at the left end as one faces the wall. Every hook
    /// carries one hanging weight of each value, shown one at a time.
    /// </summary>
    static void Balance(Stage s)
    {
        var p = s.P;
        var group = s.Group("Balance Group", null, new(Office.East - 35, Office.FloorY, -150));
        s.Prop("Balance Table", group, default, k =>
        {
            k.Cell = 15;
            k.Box(p.Laminate, new Vector3(0, 73.5f, 0), new Vector3(46, 3, 90), .6f);
            foreach (var (x, z) in new[] { (-20f, -41f), (20f, -41f), (-20f, 41f), (20f, 41f) })
                k.Box(p.DeskMetal, new Vector3(x, 36, z), new Vector3(3, 72, 3), .5f);
            // The post and its foot.
            k.Lathe(p.Brass, new Vector3(8.5f, 75, 10), [8, 0, 8, 1.5f, 2, 3, 1.4f, 4, 1.4f, 44, 2.2f, 46], 18);
            k.Box(p.Brass, new Vector3(6.5f, 75 + 45.5f, 10), new Vector3(4, 2.4f, 3), .4f);
        });
        var top = 75f;
        var pivot = s.Group("Balance Pivot", group, new(4, top + 46, 10), new(0, 0, -90));
        var arm = s.Prop("Balance Arm", pivot, default, k => k.At(default, () =>
        {
            k.Cell = 6;
            k.Box(p.Brass, new Vector3(0, 0, 0), new Vector3(3, 4, Arm * 4 + 14), .6f);
            k.At(new(-1.55f, 0, 0), () => k.Sheet(Palette.Print(Clues.Login()), 24, 3.4f), yaw: 90);
        }, roll: 90));
        for (int slot = 1; slot <= 4; slot++)
        {
            float z = slot switch { 1 => 2 * Arm, 2 => Arm, 3 => -Arm, _ => -2 * Arm };
            var hook = s.Prop("Balance Slot" + slot, arm, Rolled(new Vector3(-1.5f, -1, z)), k => k.At(default, () =>
            {
                k.Cell = 4;
                k.Box(p.Chrome, new Vector3(-1, 0, 0), new Vector3(2.2f, .6f, .6f), .2f);
                k.Lathe(p.Chrome, new Vector3(-2, -15, 0), [.3f, 0, .3f, 15], 6);
                k.Tube(p.Chrome, .3f, [new Vector3(-2, -15, 0), new(-2, -16.2f, -1), new(-2, -15.6f, 1.2f)]);
            }, roll: 90));
            s.Volume(hook, Rolled(new Vector3(-2, -17, 0)), new Vector3(8, 6, 6));
            // A hook rises and falls as the beam tips, so a weight takes taps wherever it may be drawn, at any tilt.
            float swing = 2 * MathF.Abs(z) * MathF.Sin(ClickBalance.Tilt * MathF.PI / 180) + .5f;
            foreach (var value in Weights)
            {
                var weight = s.Prop($"Slot{slot} Weight{value}", hook, Rolled(new Vector3(-2, -21.5f, 0)), k => k.At(default, () => Items.WeightModel(value)(k), roll: 90));
                s.Volume(weight, Rolled(new Vector3(0, 2.05f, 0)), RolledSize(new Vector3(5, 4.1f + 2 * swing, 6)));
            }
        }
        Tray(s, group, top);
        var beam = group.Position + new Vector3(4, top + 38, 10);
        // High enough to look over the tray's wall onto its floor, still square on to the hooks, and near enough that the
        // weights' dots can be counted and their stamps read, with both ends of the beam and the tray in the frame.
        s.View("Camera Balance", null, beam + new Vector3(-58, 26, -8), beam + new Vector3(0, -15, -8), 45);
        s.View("Camera Balance Solution", null, beam + new Vector3(-40, 26, 0), beam + new Vector3(-3, -6, 0), 45);
    }

    /// <summary>A point given the world's way up, in a frame turned like the beam's pivot (local y out of the wall).</summary>
    static Vector3 Rolled(Vector3 v) => new(-v.Y, v.X, v.Z);

    /// <summary>A box's size given the world's way up, in a frame turned like the beam's pivot.</summary>
    static Vector3 RolledSize(Vector3 v) => new(v.Y, v.X, v.Z);

    /// <summary>The weights' tray in front of the post: a wooden box, its lid on a hinge at the back, five pockets in its floor along the far wall.</summary>
    static void Tray(Stage s, GameObject group, float top)
    {
        var p = s.P;
        var wood = Brennix.Art.Surfaces.Woods.Walnut(40);
        var tray = s.Group("Weights Tray", group, new(-8, top, -22));
        s.Prop("Weights Box", tray, default, k =>
        {
            k.Cell = 5;
            k.Box(wood, new Vector3(0, 2.7f, -11.8f), new Vector3(10, 5.4f, 1), .3f);
            k.Box(wood, new Vector3(0, 2.7f, 11.8f), new Vector3(10, 5.4f, 1), .3f);
            k.Box(wood, new Vector3(-4.5f, 2.7f, 0), new Vector3(1, 5.4f, 24.6f), .3f);
            k.Box(wood, new Vector3(4.5f, 2.7f, 0), new Vector3(1, 5.4f, 24.6f), .3f);
        });
        s.Prop("Weights Bottom", tray, default, k => k.Box(Brennix.Art.Surfaces.Fabrics.Cloth(0x2A4A3A, 8), new Vector3(0, .5f, 0), new Vector3(8, 1, 22.6f), .2f));
        var weights = s.Group("Weights", tray, new(1.5f, 1, 0));
        foreach (var (i, value) in Weights.Index())
            s.Prop("Used Weight" + value, weights, new(0, 0, -8.8f + i * 4.4f), Items.WeightModel(value));
        var hinge = s.Group("Weights Cover Hinge", tray, new(4.5f, 5.4f, 0), new(0, -90, 0));
        s.Prop("Weights Cover", hinge, default, k =>
        {
            k.Box(wood, new Vector3(0, .5f, 4.8f), new Vector3(25.6f, 1, 9.6f), .3f);
            k.Box(p.Brass, new Vector3(0, 1.1f, 9), new Vector3(3, .4f, 1.2f), .2f);
        });
    }
}
