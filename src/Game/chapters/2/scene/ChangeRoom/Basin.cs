/*
 * Builds a wash basin as a single prop without collision, in a group turned half round against the
 * south wall. In that frame -Z points into the room, +X runs west and heights count from the
 * floor. The stain is the exception: it is written in room coordinates that repeat the group's 470
 * and South, so the two must be moved together.
 */
using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class ChangeRoom
{
    /// <summary>
    /// The wash basin on the south wall: a chipped white bowl on iron brackets, two crusted taps, the waste pipe
    /// down to the floor, and a small mirror gone grey at its edges. Dressing only.
    /// </summary>
    static void Basin(Stage s, GameObject room)
    {
        var p = s.P;
        var group = s.Group("Basin", room, new(470, 0, South), new(0, 180, 0));
        var china = p.ChangeTile with { Color = new(.85f, .84f, .8f), Roughness = .25f };
        s.Prop("Basin Bowl", group, default, k =>
        {
            k.Cell = 10;
            // The profile is pairs of radius and height: up the outside to the rim at 12, then
            // down the inside to a floor at 1. The dark disc below starts at 1.1 to stay clear of
            // that floor.
            k.At(new(0, 80, -24), () => k.Lathe(china, [20, 0, 22, 2, 23, 10, 22, 12, 19, 11, 17, 4, 4, 1, 0, 1], 24));
            k.At(new(0, 80, -24), () => k.Lathe(p.Ink with { Color = new(.12f) }, [4.2f, 1.1f, 2, 1.15f, 0, 1.15f], 12));
            foreach (float x in new[] { -14f, 14 }) k.Box(p.Iron, new Vector3(x, 76, -14), new Vector3(2, 8, 26), .4f);
            foreach (float x in new[] { -8f, 8 })
            {
                k.Lathe(p.Chrome, new Vector3(x, 92, -4), [1, 0, 1, 6, 2.2f, 6.5f, 2.2f, 8, 0, 8.5f], 12);
                // The spout ends 8.5 out from the tap, about 14 from the bowl's axis, which keeps
                // it inside the rim.
                k.At(new(x, 97, -4), () => k.Tube(p.Chrome, .8f, [new Vector3(0, 0, 0), new(0, 0, -7), new(0, -3, -8.5f)]));
                k.At(new(x, 100.5f, -4), () => k.Box(x < 0 ? p.Paper with { Color = new(.7f, .2f, .15f) } : p.Paper with { Color = new(.2f, .3f, .7f) }, Vector3.Zero, new Vector3(2.4f, .4f, 2.4f), .2f));
            }
            // The waste drops from under the bowl and turns back to the wall at a height of 50;
            // the two thinner pipes after it are the ones that reach the floor.
            k.Tube(p.Iron, 2, [new Vector3(0, 79, -24), new(0, 55, -24), new(0, 50, -12), new(0, 50, -2)]);
            k.Tube(p.Iron, 1, [new Vector3(-8, 92, -1.5f), new(-8, 60, -1.5f), new(-20, 60, -1.5f), new(-20, 0, -1.5f)]);
            k.Tube(p.Iron, 1, [new Vector3(8, 92, -1.5f), new(8, 64, -1.5f), new(22, 64, -1.5f), new(22, 0, -1.5f)]);
            // The mirror.
            k.At(new(0, 140, -.5f), () =>
            {
                k.Box(p.Chrome, new Vector3(0, 0, -.3f), new Vector3(36, 46, .6f), .3f);
                // Smaller than its backing by 3 each way, which leaves a chrome border of 1.5
                // where the corner screws sit.
                k.Box(p.Glass with { Color = new(.5f, .52f, .52f), Roughness = .1f, Alpha = 1, Transparent = false }, new Vector3(0, 0, -.7f), new Vector3(33, 43, .3f), .05f);
                foreach (var (x, y) in new[] { (-17f, 22f), (17f, 22f), (-17f, -22f), (17f, -22f) }) k.Screw(p.Chrome, new(x, y, -.9f), .5f);
            });
            k.Stain(new(470, 80, South), new(40, 70, 20), .8f);
        }, collide: false);
    }
}
