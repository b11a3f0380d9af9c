using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Stairwell
{
    /// <summary>The corridor's mouth in the west wall of the lowest landing, along z, and how far west it runs.</summary>
    const float CorridorFrom = 290, CorridorTo = 400, CorridorHeight = 230, CorridorEnd = -520;

    /// <summary>
    /// The service corridor off the lowest landing, running west: painted walls with two office doors along them, conduit
    /// under the ceiling, one caged lamp still burning halfway and another over the end, where the ceiling came down.
    /// The collapse closes it: a slab broken from the ceiling lies slanting across it onto its own rubble, and before it,
    /// lit by the last lamp, lies the steel beam that fell with it.
    /// </summary>
    static void Corridor(Stage s, GameObject well)
    {
        var p = s.P;
        float w = CorridorTo - CorridorFrom, cz = (CorridorFrom + CorridorTo) / 2, length = West - CorridorEnd, h = CorridorHeight;
        s.Prop("Stairwell Corridor", well, new((West + CorridorEnd) / 2, Bottom, cz), k =>
        {
            k.Cell = 20;
            float mouth = length / 2, end = -length / 2;
            k.Box(p.ConcreteDark, new Vector3(0, -5, 0), new Vector3(length + 10, 10, w + 20), 1);
            k.Box(p.Concrete, new Vector3(0, h + 5, 0), new Vector3(length + 10, 10, w + 20), 1);
            foreach (var side in new[] { -1f, 1 })
                k.Box(p.Concrete, new Vector3(0, h / 2, side * (w / 2 + 5)), new Vector3(length + 10, h + 10, 10), 1);
            k.Box(p.Black with { Color = new(.03f, .028f, .025f) }, new Vector3(end - 5, h / 2, 0), new Vector3(10, h + 10, w + 20), 1);
            foreach (var side in new[] { -1f, 1 })
            {
                // The stairwell's painted band and its stripe run on along both walls, over a dark skirting.
                k.Box(p.Band, new Vector3(0, 50, side * (w / 2 - .2f)), new Vector3(length, 100, .4f), 0);
                k.Box(p.BandStripe, new Vector3(0, 103, side * (w / 2 - .25f)), new Vector3(length, 6, .5f), 0);
                k.Box(p.Skirting, new Vector3(0, 5, side * (w / 2 - .6f)), new Vector3(length, 10, 1.2f), .3f);
            }
            CorridorDoor(k, p, mouth - 75, w / 2, boarded: false);
            CorridorDoor(k, p, end + 150, -w / 2, boarded: true);
            // Conduit under the ceiling along the north wall, clipped at intervals, and a sagging cable torn loose from it.
            float conduitZ = w / 2 - 6;
            k.Tube(p.DarkSteel, 1.6f, [new Vector3(mouth, h - 8, conduitZ), new(end + 70, h - 8, conduitZ)], 8);
            for (float x = mouth - 20; x > end + 70; x -= 55)
                k.Box(p.DarkSteel, new Vector3(x, h - 6, conduitZ + 1), new Vector3(3, 6, 6), .4f);
            k.Cable(p.Cable, new Vector3(end + 72, h - 8, conduitZ), new Vector3(end + 40, 30, conduitZ - 12), 16, .5f);
            // Water stains down the walls from the broken ceiling.
            foreach (var (x, side, drop) in new[] { (mouth - 150f, 1f, 120f), (end + 60, -1, 180), (end + 100, 1, 90) })
                k.Box(p.Black with { Color = new(.16f, .15f, .12f) }, new Vector3(x, h - drop / 2, side * (w / 2 - .1f)), new Vector3(22, drop, .1f), 0);
            // The break: a slab snapped off the ceiling, its near edge still hanging on its bars, its far edge on the floor,
            // closing the corridor; the rest of the ceiling beyond it a black hole with the bars bent down.
            k.At(new(end + 40, h / 2 - 14, -8), () => k.Box(p.Concrete, default, new Vector3(14, h + 20, w - 22), 1.5f), roll: -26, yaw: 10, pitch: 6);
            k.At(new(end + 70, h - 6, 34), () => k.Box(p.ConcreteDark, default, new Vector3(50, 10, 30), 1.5f), roll: -14, pitch: -20);
            k.Box(p.Black, new Vector3(end + 30, h - .2f, 0), new Vector3(60, .5f, w - 4), 0);
            foreach (var z in new[] { -40f, -22, -5, 14, 33 })
                k.Tube(p.Rust, .6f, [new Vector3(end + 60, h, z), new(end + 66, h - 16, z + 2), new(end + 62, h - 32, z + 1)]);
            var random = new System.Random(23);
            for (int i = 0; i < 34; i++)
            {
                float size = 5 + random.NextSingle() * 16, x = end + 5 + random.NextSingle() * 95;
                var at = new Vector3(x, size * .3f, (random.NextSingle() - .5f) * (w - 16));
                // The heap lies against the slab and along the walls; the middle stays clear where the beam lies.
                if (x > end + 35 && MathF.Abs(at.Z) < 46 + size / 2) at.Z = MathF.Sign(at.Z + .01f) * (46 + size / 2);
                k.At(at, () => k.Box(i % 3 == 0 ? p.ConcreteDark : p.Rubble, default, new Vector3(size, size * .6f, size * .8f), size * .2f), yaw: random.NextSingle() * 180, roll: random.NextSingle() * 30);
            }
            for (int i = 0; i < 14; i++)
            {
                float size = 2 + random.NextSingle() * 6;
                var at = new Vector3(end + 100 + random.NextSingle() * (length - 150), size * .3f, (random.NextSingle() - .5f) * (w - 20));
                k.At(at, () => k.Box(p.Rubble, default, new Vector3(size, size * .6f, size * .8f), size * .2f), yaw: random.NextSingle() * 180);
            }
            // A crack along the floor where the corridor sagged.
            k.Box(p.Black, new Vector3(end + 150, .1f, 6), new Vector3(120, .2f, 3), 0);
        }, collide: false);
        // The lamp halfway along has burnt out; the one over the beam by the collapse still burns.
        CorridorLamp(s, well, new(West - 110, Bottom + h - 8, cz), new(1, .74f, .48f), 0);
        CorridorLamp(s, well, new(CorridorEnd + 120, Bottom + h - 8, cz), new(1, .8f, .55f), 26000);
    }

    /// <summary>A caged ceiling lamp at <paramref name="at"/> and its light, pointed down; one of no power is dead, its glass dull.</summary>
    static void CorridorLamp(Stage s, GameObject well, Vector3 at, Vector3 color, float power)
    {
        var p = s.P;
        s.Prop("Stairwell Corridor Lamp", well, at, k =>
        {
            k.Box(p.DarkSteel, new Vector3(0, 5, 0), new Vector3(14, 4, 10), .8f);
            k.Lathe(power > 0 ? p.LampGlow : p.Glass with { Color = new(.3f, .28f, .24f) }, [0, -5, 3.5f, -4, 3.5f, 2, 1, 3], 12);
            foreach (var a in new[] { 0f, 90 })
                k.At(default, () => k.Tube(p.DarkSteel, .35f, [.. Kit.Arc(0, 0, 5.2f, 180, 360, 8).Select(q => new Vector3(q.X, q.Y, 0))], 4), yaw: a);
        }, collide: false);
        if (power <= 0) return;
        var lamp = s.Group("Stairwell Corridor Light", well, at - new Vector3(0, 6, 0));
        lamp.LookAt(at - new Vector3(0, 100, 0) + new Vector3(-5, 0, 0));
        s.Lamp(lamp, Room, color, power, 8, spill: .9f);
    }

    /// <summary>
    /// A door in a corridor wall at <paramref name="x"/>, the wall's face at <paramref name="face"/> (its sign the side): a
    /// steel frame, a painted leaf shut in it with its handle and a blank name plate, and on the boarded one two planks
    /// nailed across.
    /// </summary>
    static void CorridorDoor(Kit k, Palette p, float x, float face, bool boarded)
    {
        float side = MathF.Sign(face), inward = -side;
        const float width = 84, height = 200;
        var frame = p.DoorFrame;
        foreach (var dx in new[] { -1f, 1 })
            k.Box(frame, new Vector3(x + dx * (width / 2 + 3), height / 2 + 2, face + inward * 1.5f), new Vector3(6, height + 4, 3), .6f);
        k.Box(frame, new Vector3(x, height + 5, face + inward * 1.5f), new Vector3(width + 12, 6, 3), .6f);
        k.Box(p.Band with { Color = new(.2f, .24f, .22f) }, new Vector3(x, height / 2, face + inward * .6f), new Vector3(width, height, 1.2f), .4f);
        k.Box(p.Band with { Color = new(.15f, .17f, .16f) }, new Vector3(x, height * .62f, face + inward * 1.3f), new Vector3(width - 24, 60, .3f), .2f);
        k.Box(p.Steel, new Vector3(x + side * (width / 2 - 9), 100, face + inward * 3), new Vector3(12, 2.2f, 2.2f), .6f);
        k.Box(p.Steel, new Vector3(x + side * (width / 2 - 9), 100, face + inward * 1.6f), new Vector3(4, 12, 1), .3f);
        k.Box(p.Beige, new Vector3(x, 160, face + inward * 1.4f), new Vector3(24, 8, .4f), .2f);
        if (!boarded) return;
        foreach (var (y, tilt) in new[] { (80f, 12f), (140f, -9f) })
            k.At(new(x, y, face + inward * 3), () =>
            {
                k.Box(p.Plank, default, new Vector3(width + 20, 12, 2.4f), .5f);
                foreach (var dx in new[] { -1f, 1 })
                    k.Box(p.Steel, new Vector3(dx * (width / 2 + 4), 0, inward * 1.3f), new Vector3(1.2f, 1.2f, .4f), 0);
            }, roll: tilt);
    }
}
