using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class Lift
{
    /// <summary>
    /// The service plate left of the doors: a door-release button at the bottom of a finger-narrow bore, too deep to
    /// reach. The screwdriver pokes it from a frame scaled 10 whose -Z runs into the bore: at rest at 5.53, pushing at 5.13.
    /// </summary>
    static void Panel(Stage s, GameObject lift)
    {
        var p = s.P;
        var panel = s.Prop("Elevator Panel", lift, new(-67, 124, North - .3f), k =>
        {
            // The plate, with the bore's hole right through it, drawn and felt.
            k.At(new(0, 0, -1.6f), () => k.Wall(p.LiftPanel, new(-12, -17), new(12, 17), 1.6f, Faces.None, [new Vector4(-.95f, -3.95f, .95f, -2.05f)]));
            foreach (var (x, y) in new[] { (-9.5f, 14.5f), (9.5f, 14.5f), (-9.5f, -14.5f), (9.5f, -14.5f) }) k.Screw(p.Chrome, new(x, y, -1.65f), .55f);
            // The bore's collar, and the plate that names it.
            k.At(new(0, -3, -1.6f), () => k.Boss(p.Chrome, [2.2f, 0, 2.2f, .5f, 1.9f, .8f, .9f, .8f, .9f, .2f], 20));
            k.At(new(0, 8.5f, -1.65f), () => k.Sheet(Labels.Plate("DOOR RELEASE", 16, 4).AsPrint(.5f), 16, 4));
            k.At(new(0, -11, -1.65f), () => k.Sheet(Labels.Label("STAFF ONLY", 12, 3, paper: 0xC8A020, ink: 0x141414, border: false).AsPrint(), 12, 3));
        });
        // The bore itself: a dark tube into the wall, its button glowing dimly at the bottom.
        s.Prop("Elevator Panel Bore", panel, new(0, -3, -.8f), k => k.At(default, () => k.Lathe(p.Ink, [0, 6.5f, .95f, 6.5f, .95f, 0], 16), pitch: 90), collide: false);
        s.Prop("Elevator Panel Button", panel, new(0, -3, 5.4f), k => k.Boss(p.ButtonGlow with { Emission = new(.9f, .2f, .1f) }, [.8f, 0, .8f, .6f, 0, .7f], 16));
        var mount = s.Group("Elevator Screwdriver Mount", panel, new(0, -3, 5.4f + 51.3f - .7f), new(0, 180, 0), 10);
        s.Prop("Elevator Screwdriver", mount, new(0, 0, 5.53f), k => k.At(new(0, 0, 24), () => Items.Screwdriver(k, p), yaw: 90), collide: false);
        // Square on to the bore, near enough that the button at its bottom shows whole.
        s.View("Camera Elevator Panel", panel, new(0, -3, -36), new(0, -3, 0), 50);
    }
}
