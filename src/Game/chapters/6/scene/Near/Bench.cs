using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

static partial class WorkRoom
{
    /// <summary>
    /// The workbench against the east wall: a steel frame with a thick beech top, a shelf under it where the
    /// screwdriver lies, and on the back board beneath the top a number in pencil. The fuse box and the book lie on
    /// the top, either side of the toy.
    /// </summary>
    static void Bench(Stage s, GameObject room)
    {
        var p = s.P;
        float z0 = -960, z1 = -700, back = BenchFront + BenchDepth, mid = (z0 + z1) / 2;
        var desk = s.Group("Work Desk", room, new(BenchFront + BenchDepth / 2, Upper, mid));
        s.Prop("Work Desk Body", desk, default, k =>
        {
            k.Cell = 20;
            k.Box(p.Plywood with { Color = Art.Colour.Rgb(0xC0A070) }, new Vector3(0, BenchTop - Upper - 3, 0), new Vector3(BenchDepth, 6, z1 - z0), 1);
            foreach (float x in new[] { -BenchDepth / 2 + 4, BenchDepth / 2 - 4 })
                foreach (float z in new[] { z0 - mid + 4, z1 - mid - 4 })
                    k.Box(p.Girder, new Vector3(x, (BenchTop - Upper - 6) / 2, z), new Vector3(6, BenchTop - Upper - 6, 6), .8f);
            k.Box(p.Plywood, new Vector3(0, 16, 0), new Vector3(BenchDepth - 10, 3, z1 - z0 - 10), .5f);
            // The back board under the top, on the wall side, where the number is pencilled.
            k.Box(p.Plywood, new Vector3(BenchDepth / 2 - 5, 55, 0), new Vector3(2, 60, z1 - z0 - 10), .3f);
            // A vice and some tools on the top.
            k.Box(p.Girder, new Vector3(-BenchDepth / 2 + 10, BenchTop - Upper + 8, z1 - mid - 30), new Vector3(16, 14, 20), 1.5f);
            k.Tube(p.Chrome, .8f, [new Vector3(-BenchDepth / 2 - 2, BenchTop - Upper + 8, z1 - mid - 42), new(-BenchDepth / 2 - 2, BenchTop - Upper + 8, z1 - mid - 18)]);
            k.Box(p.SignalRed, new Vector3(20, BenchTop - Upper + 7, z0 - mid + 30), new Vector3(40, 14, 22), 1);
            k.Box(p.Rubber, new Vector3(20, BenchTop - Upper + 15, z0 - mid + 30), new Vector3(24, 2, 4), .5f);
        });
        // The number under the table, in pencil on the back board.
        var hintAt = new Vector3(back - 6.2f, Upper + 55, -860);
        var hint = s.Group("Cabin Opener Hint", desk, desk.InverseTransformPoint(hintAt), new(0, 90, 0));
        s.Prop("Cabin Opener Hint Pencil", hint, default, k => k.Sheet(Palette.Print(Clues.PencilNumber()) with { Transparent = false }, 36, 12), collide: false);
        s.Volume(hint, new(0, 0, -.5f), new(36, 12, 1));
        s.View("Camera Cabin Opener Hint", null, hintAt + new Vector3(-55, 10, 0), hintAt, 40);
        // The screwdriver on the shelf under the top.
        var driverAt = new Vector3(BenchFront + 10, Upper + 18, -900);
        var driver = s.Prop("Screwdriver", desk, desk.InverseTransformPoint(driverAt), new(0, 70, 0), Items.Screwdriver);
        // From the desk's view the shelf hides under the top: the reach for it stands out at the shelf's front lip.
        s.Volume(driver, driver.InverseTransformPoint(driverAt + new Vector3(-12, 8, 0)), new(44, 30, 44));
        s.View("Camera Work Desk Screwdriver", null, driverAt + new Vector3(-45, 30, 8), driverAt, 40);
        // The fuse box on the top, south of the toy.
        var fuseAt = new Vector3(BenchFront + 35, BenchTop, -905);
        var fuses = s.Group("Fuse Box Group", room, fuseAt, new(0, -80, 0));
        s.Prop("Fuse Box", fuses, default, Items.FuseBox);
        s.Volume(fuses, new(0, 8, 0), new(40, 16, 40));
        s.View("Camera Work Desk Fuse Box", null, fuseAt + new Vector3(-40, 35, 0), fuseAt + new Vector3(0, 4, 0), 40);
        Book.Build(s, room, new(BenchFront + 30, BenchTop, -740));
        s.View("Camera Work Desk", null, new(-900, Upper + 165, -830), new(BenchFront + 20, BenchTop + 20, -830), 55);
    }
}
