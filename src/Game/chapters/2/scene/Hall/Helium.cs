using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class Hall
{
    static readonly Vector3 HeliumAt = new(212, 0, 512);

    /// <summary>
    /// A helium cylinder chained in the north-east corner, left over from some staff party: its valve and filling
    /// nozzle point into the hall. A balloon fitted to the nozzle hangs limp, then swells.
    /// </summary>
    static void Helium(Stage s, GameObject hall)
    {
        var p = s.P;
        var group = s.Group("Helium Group", hall, HeliumAt, new(0, -135, 0));
        s.Prop("Helium Cylinder", group, default, k =>
        {
            k.Cell = 10;
            k.Lathe(p.CylinderPaint, [0, 2, 9, 0, 12, 2, 12.5f, 8, 12.5f, 120, 11, 132, 6, 139, 3.2f, 141, 0, 141.2f], 28);
            k.Lathe(p.Iron, [12.6f, 0, 12.6f, 8, 12.9f, 9, 12.9f, 11, 12.6f, 12], 28);
            k.At(new(0, 104, 0), () => k.Lathe(p.Paper with { Color = Brennix.Art.Colour.Rgb(0xD8D0B8) }, [12.55f, 0, 12.55f, 14], 28));
            // The label twice round the band, so it reads from the hall between the truck's rails as well as from the corner.
            var label = Labels.Label("HELIUM\nnon-toxic", 14, 9, paper: 0xD8D0B8, ink: 0x7A2A10).AsPrint();
            // Finely cut, or the bent sheet's chords sink into the band between its corners.
            k.Cell = 1;
            foreach (float yaw in new[] { 0f, 180 })
                k.At(new(0, 111, 0), () => k.At(new(0, 0, -12.7f), () => k.Sheet(label, 14, 9, (u, v) => MathF.Sqrt(12.7f * 12.7f - 49 * (2 * u - 1) * (2 * u - 1)) - 12.7f)), yaw: yaw);
            k.Cell = 10;
            // The shoulder in the gas's own brown, a paler band where the old label was scraped off.
            k.Lathe(p.CylinderPaint with { Color = Brennix.Art.Colour.Rgb(0x5A3A22) }, [12.62f, 119, 11.1f, 132, 6.05f, 139.05f], 28);
            k.At(new(0, 86, 0), () => k.Lathe(p.CylinderPaint with { Color = Brennix.Art.Colour.Rgb(0xA88E50), Grime = .8f }, [12.56f, 0, 12.56f, 6], 28));
            // The hand truck it stands on: a toe plate, two wheels on their axle, two rails up its back to the handle.
            var truck = p.Iron with { Color = new(.14f, .2f, .16f), Grime = .7f, EdgeWear = .7f };
            k.Box(truck, new Vector3(0, .6f, -2), new Vector3(30, 1.2f, 28), .3f);
            foreach (float x in new[] { -1f, 1 })
            {
                k.At(new(x * 17, 11, 12), () => k.Lathe(p.Rubber, [0, -2.4f, 9, -2.4f, 10.5f, -1.2f, 10.5f, 1.2f, 9, 2.4f, 0, 2.4f], 20), roll: 90);
                k.At(new(x * 19.6f, 11, 12), () => k.Lathe(p.Chrome with { Color = new(.6f) }, [0, -.3f, 3, -.3f, 3, .3f, 0, .3f], 12), roll: 90);
                k.Tube(truck, 1.3f, [new Vector3(x * 11, 1, 12), new(x * 11, 11, 14), new(x * 11, 130, 15.5f), new(x * 8, 150, 16)]);
                k.Box(truck, new Vector3(x * 11, 6, 10), new Vector3(2, 10, 6), .4f);
            }
            k.Tube(truck, 1.3f, [new Vector3(-8, 150, 16), new(8, 150, 16)]);
            // The handle's welds: round knuckles where it meets the rails, closing the tubes' ends.
            foreach (float x in new[] { -8f, 8 }) k.At(new(x, 150, 16), () => k.Lathe(truck, [0, -1.7f, 1.2f, -1.2f, 1.7f, 0, 1.2f, 1.2f, 0, 1.7f], 10));
            k.Tube(p.Iron, .9f, [new Vector3(-17, 11, 12), new(17, 11, 12)]);
            foreach (float y in new[] { 45f, 95 }) k.Tube(truck, 1, [new Vector3(-11, y, 15), new(11, y, 15)]);
            // The wall bracket and its chain.
            k.Box(p.Iron, new Vector3(0, 95, 15), new Vector3(30, 5, 6), .5f);
            for (int i = 0; i < 16; i++)
            {
                float a = -MathF.PI * .9f + i * MathF.PI * 1.8f / 15;
                k.At(new(13.4f * MathF.Sin(a), 97, 13.4f * -MathF.Cos(a) * .98f + .5f), () => k.Box(p.Chrome, Vector3.Zero, new(1.6f, .8f, .5f), .2f), yaw: a * 180 / MathF.PI);
            }
        });
        // The valve: a brass body on the neck, a hand wheel on top, and the nozzle pointing out toward -Z.
        var tap = s.Prop("Helium Tap", group, new(0, 141, 0), k =>
        {
            k.Lathe(p.Brass, [0, -.2f, 3.2f, 0, 3.2f, 6, 2.4f, 7, 2.4f, 10, 0, 10.5f], 16);
            k.At(new(0, 11, 0), () => { k.Lathe(p.Iron, [0, -1, .6f, -1, .6f, 1, 0, 1], 8); k.Tube(p.Rust with { Color = new(.6f, .12f, .08f) }, .6f, Kit.Arc(0, 0, 4, 0, 360, 16)); }, pitch: 90);
            k.At(new(0, 5, -2.5f), () => k.Lathe(p.Brass, [1.4f, 0, 1.4f, 4, 1, 4.5f, .8f, 10, .55f, 13, 0, 13.2f], 12), pitch: -90);
            k.At(new(0, 5, 2.5f), () => k.Lathe(p.Chrome, [2, 0, 2, 2, 0, 2.3f], 12), pitch: 90);
        });
        s.Volume(tap, new(0, 5, -4), new(10, 14, 20));
        var nozzle = new Vector3(0, 146, -15.5f);
        // The limp balloon hangs off the nozzle's lip, tipped out clear of the cylinder's shoulder.
        s.Prop("Used Balloon Deflated", group, nozzle, new(25, 0, 0), k => Items.BalloonLimp(k, p), collide: false);
        s.Prop("Used Balloon Inflating", group, nozzle, k => Items.BalloonRound(k, p, onNozzle: true), collide: false);
        s.Volume(group, new(0, 75, 0), new(30, 150, 30));
        s.Sound(group, "Balloon Use", Sounds.BalloonOn());
        s.Sound(group, "Balloon Inflate", Sounds.Inflate());
        s.Sound(group, "Spool Use", Sounds.SpoolTie());
        // From the hall, over the hand truck's handle, down on the valve and the label band: the balloon rises behind it against the
        // corner's tiles, so the brass, the nozzle and the balloon each read and neither hides the other.
        s.View("Camera Helium", group, new(-18, 200, 62), new(0, 136, -2), 56);
    }
}
