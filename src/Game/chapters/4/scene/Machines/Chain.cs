using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Four.Scenery.Hall;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The cube's way: the glowing cube itself, a glass-fronted steel channel round all four walls at the machines'
/// height so the cube can be followed from one machine to the next, and the inlet on the walkway, whose chute drops
/// the cube down a glass shaft to Task I.
/// </summary>
static class Chain
{
    public static void Build(Stage s)
    {
        var hall = Frame(s);
        var p = s.P;
        // The cube starts in the inlet's mouth; the rules hide it until it is inserted.
        s.Prop("Used Energy Cube", hall, new(0, 0, -25), k => Items.EnergyCube(k, p));
        s.Prop("Cube Channel", hall, default, k =>
        {
            k.Cell = 40;
            var loop = new[] { new Vector3(LineW, CubeY, LineN), new Vector3(LineE, CubeY, LineN), new Vector3(LineE, CubeY, LineS), new Vector3(LineW, CubeY, LineS), new Vector3(LineW, CubeY, LineN) };
            foreach (var (a, b) in loop.Zip(loop.Skip(1)))
            {
                var dir = Vector3.Normalize(b - a);
                var outward = new Vector3(dir.Z, 0, -dir.X);
                float length = Vector3.Distance(a, b) + 20;
                var mid = (a + b) / 2;
                var along = Vector3.Abs(dir) * length;
                // Top and bottom rails of the channel, a back plate against the wall, and lit strips along the rails.
                foreach (int side in new[] { -1, 1 })
                {
                    k.Box(p.DarkSteel, mid + new Vector3(0, side * 9.5f, 0) - outward * 2, along + new Vector3(0, 2, 0) + Vector3.Abs(outward) * 20, .6f);
                    k.Box(p.Steel, mid + new Vector3(0, side * 11, 0) - outward * 10.5f, along + new Vector3(0, 3, 0) + Vector3.Abs(outward) * 2, .5f);
                }
                k.Box(p.EnamelDark, mid + outward * 9, along + new Vector3(0, 20, 0) + Vector3.Abs(outward) * 2, .4f);
            }
            // The drop from the inlet down the north wall to Task I.
            foreach (var x in new[] { -9.5f, 9.5f })
                k.Box(p.DarkSteel, new Vector3(x, (CubeY + 0) / 2, LineN), new Vector3(2, -CubeY + 20, 20), .5f);
            k.Box(p.EnamelDark, new Vector3(0, CubeY / 2, LineN + 9), new Vector3(20, -CubeY + 20, 2), .4f);
            for (float y = CubeY + 40; y < 0; y += 60) k.Box(p.Steel, new Vector3(0, y, LineN - 8), new Vector3(24, 3, 4), .5f);
        }, collide: false);
        // Glass over the channel: drawn, not tapped, so taps reach the cube where it waits in a machine.
        s.Prop("Cube Channel Glass", hall, default, k =>
        {
            k.Cell = 80;
            foreach (var (a, b) in new[] { (new Vector3(LineW, CubeY, LineN - 10), new Vector3(LineE, CubeY, LineN - 10)), (new Vector3(LineW, CubeY, LineS + 10), new Vector3(LineE, CubeY, LineS + 10)) })
                k.Box(p.GlassTube, (a + b) / 2, new Vector3(b.X - a.X, 18, .4f), .1f);
            foreach (var (a, b) in new[] { (new Vector3(LineW + 10, CubeY, LineS), new Vector3(LineW + 10, CubeY, LineN)), (new Vector3(LineE - 10, CubeY, LineS), new Vector3(LineE - 10, CubeY, LineN)) })
                k.Box(p.GlassTube, (a + b) / 2, new Vector3(.4f, 18, b.Z - a.Z), .1f);
            k.Box(p.GlassTube, new Vector3(0, CubeY / 2, LineN - 10), new Vector3(18, -CubeY, .4f), .1f);
        }, collide: false);
        Inlet(s, hall);
    }

    /// <summary>
    /// The inlet on the north walkway: a pedestal with a square, brass-lipped mouth facing the hub, its chute running
    /// back to the shaft in the wall. "Energy Cube Inlet" takes the taps.
    /// </summary>
    static void Inlet(Stage s, GameObject hall)
    {
        var p = s.P;
        var inlet = s.Prop("Energy Cube Inlet", hall, new(0, 0, -25), k =>
        {
            k.Cell = 10;
            // The pedestal from the walkway up to under the mouth, and a foot plate bolted down.
            k.Box(p.Enamel, new Vector3(0, (WalkY - 12) / 2, 10), new Vector3(30, -WalkY - 12, 30), 1.2f);
            k.Box(p.DarkSteel, new Vector3(0, WalkY + 1, 10), new Vector3(40, 2, 40), .6f);
            foreach (var x in new[] { -16f, 16 }) foreach (var z in new[] { -6f, 26 }) k.Rivet(p.Steel, new Vector3(x, WalkY + 2.2f, z), 1.2f);
            // The chute: a square steel box back to the wall, its mouth open toward the hub.
            k.Box(p.Enamel, new Vector3(0, 0, 24), new Vector3(26, 26, 48), 1.2f);
            k.At(new(0, 0, -.2f), () => k.Extrude(p.Brass, Outlines.Rounded(28, 28, 2), 1.6f, .5f, holes: [Outlines.Rounded(17.5f, 17.5f, 1)]));
            k.Box(p.Ink, new Vector3(0, 0, 4), new Vector3(17, 17, 8), .1f, Faces.Front);
            // An arrow and a cube drawn on the chute's top: the cube goes in here.
            k.At(new(0, 13.2f, 12), () => k.Extrude(p.Hazard, [new(-3, -6), new(3, -6), new(3, 2), new(6, 2), new(0, 8), new(-6, 2), new(-3, 2)], .3f, .1f), pitch: 90);
        });
        Parts.Lamp(s, inlet, "Inlet Lamp", new(0, 19, -1), new(.4f, 3.2f, 2.4f));
        s.View("Camera Energy Cube Inlet", hall, new(0, 28, -95), new(0, -2, -25), 45);
    }
}
