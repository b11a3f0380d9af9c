using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class ChangeRoom
{
    static readonly Vector3 ChairAt = new(345, 0, 300);

    /// <summary>
    /// A tubular steel stacking chair in the south-west corner, by the doorway, turned toward the room and the lockers, a limp red balloon left on
    /// its plywood seat. The chair's -Z is its front.
    /// </summary>
    static void Chair(Stage s, GameObject room)
    {
        var p = s.P;
        var group = s.Group("Chair Group", room, ChairAt, new(0, 220, 0));
        s.Prop("Chair", group, default, k =>
        {
            k.Cell = 10;
            foreach (float x in new[] { -19f, 19 })
            {
                // Each side is one bent tube: front leg, under the seat, up the back.
                k.Tube(p.ChairSteel, 1.1f, [new Vector3(x, 0, -19), new(x, 43, -18), new(x, 43, 17), new(x, 0, 19)]);
                k.Tube(p.ChairSteel, 1.1f, [new Vector3(x, 43, 17), new(x, 84, 21)]);
                foreach (float z in new[] { -19f, 19 }) k.Lathe(p.Rubber, new Vector3(x, 0, z), [1.4f, 0, 1.4f, 1.6f, 0, 1.6f], 10);
            }
            k.Tube(p.ChairSteel, .9f, [new Vector3(-19, 14, -18.6f), new(19, 14, -18.6f)]);
            k.Box(p.Plywood, new Vector3(0, 45, 0), new Vector3(40, 1.8f, 39), .7f);
            k.At(new(0, 72, 20), () => k.Box(p.Plywood, Vector3.Zero, new Vector3(40, 18, 1.6f), .7f), pitch: -6);
            foreach (float x in new[] { -15f, 15 }) foreach (float z in new[] { -15f, 15 }) k.Screw(p.Chrome, new(x, 45.95f, z), .35f);
            k.Stain(ChairAt, new(40, 20, 40), .5f);
        });
        s.Prop("Balloon Deflated", group, new(-3, 46, -2), new(0, 35, 0), k => Items.BalloonFlat(k, p));
        // The volume stops under the seat, so the balloon on it is the nearest thing there.
        s.Volume(group, new(0, 22, 0), new(42, 44, 42));
        s.View("Camera Chair", null, ChairAt + new Vector3(38, 92, 40), ChairAt + new Vector3(0, 46, 0), 50);
    }
}
