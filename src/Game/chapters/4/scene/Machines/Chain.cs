using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Four.Scenery.Hall;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The cube's way: the glowing cube itself, an open steel channel with lit lips round all four walls at the machines'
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
            foreach (var (a, b) in Runs())
            {
                var dir = Vector3.Normalize(b - a);
                // Which way the wall lies from the line: the back plate goes there.
                var wall = MathF.Abs(a.Z - LineN) < 1 && MathF.Abs(b.Z - LineN) < 1 ? Vector3.UnitZ
                    : MathF.Abs(a.Z - LineS) < 1 && MathF.Abs(b.Z - LineS) < 1 ? -Vector3.UnitZ
                    : MathF.Abs(a.X - LineW) < 1 ? -Vector3.UnitX : Vector3.UnitX;
                float length = Vector3.Distance(a, b);
                var mid = (a + b) / 2;
                var along = Vector3.Abs(dir) * length;
                var across = Vector3.Abs(wall);
                // Top and bottom rails of the open channel, lit strips along their lips, and a back plate at the wall.
                foreach (int side in new[] { -1, 1 })
                {
                    k.Box(p.DarkSteel, mid + new Vector3(0, side * 9.5f, 0) + wall * 2, along + new Vector3(0, 2, 0) + across * 20, .6f);
                    k.Box(p.Steel, mid + new Vector3(0, side * 11, 0) - wall * 10.5f, along + new Vector3(0, 3, 0) + across * 2, .5f);
                    k.Box(Palette.Glow(new(.5f, 1.8f, 1.5f)), mid + new Vector3(0, side * 9.2f, 0) - wall * 11.6f, along + new Vector3(0, .6f, 0) + across * .4f, .1f);
                }
                k.Box(p.EnamelDark, mid + wall * 9, along + new Vector3(0, 20, 0) + across * 2, .4f);
                // Brackets every so often, down to the wall.
                for (float t = 30; t < length - 10; t += 60)
                    k.Box(p.Girder, a + dir * t + new Vector3(0, -14, 0) + wall * 4, Vector3.Abs(dir) * 4 + new Vector3(0, 8, 0) + across * 20, .5f);
            }
            // The drop from the inlet down the north wall to Task I.
            foreach (var x in new[] { -9.5f, 9.5f })
                k.Box(p.DarkSteel, new Vector3(x, (CubeY + 0) / 2, LineN), new Vector3(2, -CubeY + 20, 20), .5f);
            k.Box(p.EnamelDark, new Vector3(0, CubeY / 2, LineN + 9), new Vector3(20, -CubeY + 20, 2), .4f);
            for (float y = CubeY + 70; y < 0; y += 60) k.Box(p.Steel, new Vector3(0, y, LineN - 8), new Vector3(24, 3, 4), .5f);
        }, collide: false);
        // Glass over the drop only, above Task I: drawn, not tapped.
        s.Prop("Cube Shaft Glass", hall, default, k =>
        {
            k.Cell = 80;
            float from = CubeY + 56;
            k.Box(p.GlassTube, new Vector3(0, from / 2, LineN - 10), new Vector3(18, -from, .4f), .1f);
        }, collide: false);
        Inlet(s, hall);
    }

    /// <summary>
    /// The open stretches of the channel between the machines, wall by wall: each machine's housing carries the cube's
    /// way itself, so the channel stops at its sides.
    /// </summary>
    static IEnumerable<(Vector3 From, Vector3 To)> Runs()
    {
        (float From, float To)[] north = [(LineW, -44), (44, 84), (221, LineE)];
        (float From, float To)[] west = [(LineN, -29.3f), (-92.8f, -109.5f), (-145.5f, -191), (-275, LineS)];
        (float From, float To)[] south = [(LineW, -111), (35, 81), (183, LineE)];
        (float From, float To)[] east = [(LineS, -351), (-283, -251.8f), (-215.8f, -104.3f), (-18.3f, LineN)];
        foreach (var (a, b) in north) yield return (new(a, CubeY, LineN), new(b, CubeY, LineN));
        foreach (var (a, b) in west) yield return (new(LineW, CubeY, a), new(LineW, CubeY, b));
        foreach (var (a, b) in south) yield return (new(a, CubeY, LineS), new(b, CubeY, LineS));
        foreach (var (a, b) in east) yield return (new(LineE, CubeY, a), new(LineE, CubeY, b));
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
            // The chute: a square steel tube back to the wall, its mouth open toward the hub, so the cube put in stands
            // in the brass frame and is seen sliding back under a glass lid to the drop at the wall.
            const float bore = 17.5f, wall = (26 - bore) / 2, lid = 10;
            k.Box(p.Enamel, new Vector3(0, -(bore + wall) / 2, 24), new Vector3(26, wall, 48), 1.2f);
            foreach (var x in new[] { -1f, 1 }) k.Box(p.Enamel, new Vector3(x * (bore + wall) / 2, 0, 24), new Vector3(wall, bore, 48), 1.2f);
            k.Box(p.Enamel, new Vector3(0, (bore + wall) / 2, lid / 2), new Vector3(26, wall, lid), 1.2f);
            foreach (var x in new[] { -1f, 1 }) k.Box(p.Enamel, new Vector3(x * (bore + wall) / 2, (bore + wall) / 2, 24 + lid / 2), new Vector3(wall, wall, 48 - lid), 1.2f);
            k.Box(p.GlassTube, new Vector3(0, bore / 2 + wall - 1, 24 + lid / 2), new Vector3(bore + 1, .4f, 48 - lid), .1f);
            // The dark plug where the chute meets the shaft: its face turned to the mouth, its edges sunk into the tube's walls
            // so no seam shows round it.
            k.Box(p.Ink, new Vector3(0, 0, 47), new Vector3(bore + 1, bore + 1, 2), .1f, Faces.Back);
            k.At(new(0, 0, -.2f), () => k.Extrude(p.Brass, Outlines.Rounded(28, 28, 2), 1.6f, .5f, holes: [Outlines.Rounded(bore, bore, 1)]));
            // An arrow and a cube drawn on the chute's top: the cube goes in here.
            k.At(new(0, 13.2f, 12), () => k.Extrude(p.Hazard, [new(-3, -6), new(3, -6), new(3, 2), new(6, 2), new(0, 8), new(-6, 2), new(-3, 2)], .3f, .1f), pitch: 90);
        });
        Parts.Lamp(s, inlet, "Inlet Lamp", new(0, 19, -1), new(.4f, 3.2f, 2.4f), lit: true);
        s.View("Camera Energy Cube Inlet", hall, new(0, 28, -95), new(0, -2, -25), 45);
    }
}
