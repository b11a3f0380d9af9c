using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Stairwell
{
    /// <summary>The passage's mouth in the near wall of the top landing, along x.</summary>
    const float PassageFrom = -95, PassageTo = -25, PassageHeight = 200, PassageDepth = 110;

    /// <summary>
    /// The short passage off the top landing, through the near wall toward the offices of the floor above: its ceiling
    /// came down, the heap fills it to a boarded door at its end and spills out onto the landing, and the corridor runs
    /// out there, in the rubble where the crank lies. A wall lamp beside its mouth still burns over the heap.
    /// </summary>
    static void Passage(Stage s, GameObject well)
    {
        var p = s.P;
        float w = PassageTo - PassageFrom, cx = (PassageFrom + PassageTo) / 2, h = PassageHeight, d = PassageDepth;
        s.Prop("Stairwell Passage", well, new(cx, Top, Near), k =>
        {
            k.Cell = 20;
            // Floor, ceiling, side walls and end wall, the passage running -z from the landing.
            k.Box(p.ConcreteDark, new Vector3(0, -5, -d / 2), new Vector3(w + 20, 10, d + 10), 1);
            k.Box(p.Concrete, new Vector3(0, h + 5, -d / 2), new Vector3(w + 20, 10, d + 10), 1);
            foreach (var side in new[] { -1f, 1 })
            {
                k.Box(p.Concrete, new Vector3(side * (w / 2 + 5), h / 2, -d / 2), new Vector3(10, h + 10, d), 1);
                k.Box(p.Band, new Vector3(side * (w / 2 - .2f), 50, -d / 2), new Vector3(.4f, 100, d), 0);
                k.Box(p.BandStripe, new Vector3(side * (w / 2 - .25f), 103, -d / 2), new Vector3(.5f, 6, d), 0);
            }
            k.Box(p.Concrete, new Vector3(0, h / 2, -d - 5), new Vector3(w + 20, h + 10, 10), 1);
            // A concrete lintel and reveal round the mouth, proud of the wall, chipped at its corner.
            k.Box(p.Concrete, new Vector3(0, h + 6, 3), new Vector3(w + 24, 12, 6), 1.2f);
            foreach (var side in new[] { -1f, 1 })
                k.Box(p.Concrete, new Vector3(side * (w / 2 + 6), h / 2, 3), new Vector3(12, h, 6), 1.2f);
            k.At(new(w / 2 + 8, h + 8, 6), () => k.Box(p.Rubble, default, new Vector3(10, 8, 4), 1.5f), roll: 30);
            // The door at the end, boarded shut: frame, leaf and three planks nailed across.
            k.At(new(0, 0, -d), () =>
            {
                const float dw = 60, dh = 180;
                foreach (var dx in new[] { -1f, 1 })
                    k.Box(p.DoorFrame, new Vector3(dx * (dw / 2 + 2.5f), dh / 2, 1.5f), new Vector3(5, dh + 4, 3), .5f);
                k.Box(p.DoorFrame, new Vector3(0, dh + 2.5f, 1.5f), new Vector3(dw + 10, 5, 3), .5f);
                k.Box(p.DoorPaint, new Vector3(0, dh / 2, .6f), new Vector3(dw, dh, 1.2f), .4f);
                foreach (var (y, tilt) in new[] { (60f, 8f), (110f, -6f), (150f, 10f) })
                    k.At(new(0, y, 4), () => k.Box(p.Plank, default, new Vector3(dw + 18, 11, 2.4f), .5f), roll: tilt);
            });
            // The ceiling's broken half hangs down at a slant from its bars over the heap.
            k.At(new(-8, h - 28, -d * .45f), () => k.Box(p.ConcreteDark, default, new Vector3(w * .7f, 8, d * .5f), 1.5f), pitch: 28, roll: -10);
            foreach (var x in new[] { -20f, -4, 12 })
                k.Tube(p.Rust, .6f, [new Vector3(x, h, -d * .2f), new(x + 2, h - 14, -d * .22f), new(x + 1, h - 28, -d * .26f)]);
            // The heap: deep against the door, thinning out through the mouth onto the landing.
            var random = new System.Random(255);
            for (int i = 0; i < 40; i++)
            {
                float along = random.NextSingle(), z = -d + 6 + along * (d + 14), size = 5 + (1 - along) * 14 * random.NextSingle() + 3 * random.NextSingle();
                float y = size * .3f + (1 - along) * (1 - along) * 40 * random.NextSingle();
                var at = new Vector3((random.NextSingle() - .5f) * (w - 8), y, z);
                k.At(at, () => k.Box(i % 3 == 0 ? p.ConcreteDark : p.Rubble, default, new Vector3(size, size * .6f, size * .8f), size * .2f), yaw: random.NextSingle() * 180, roll: random.NextSingle() * 30);
            }
            // A crumpled sheet of plaster board and dust lying out on the landing, where the passage runs out.
            k.At(new(22, .6f, 14), () => k.Box(p.Wall with { Grime = 1 }, default, new Vector3(30, 1, 22), .3f), yaw: 20, roll: 4);
        }, collide: false);
        // The wall lamp beside the mouth: a caged bulkhead on the wall, warm, lighting the heap and the landing before it.
        var at = new Vector3(PassageTo + 30, Top + 175, Near + 1);
        s.Prop("Stairwell Passage Lamp", well, at, k =>
        {
            k.Box(p.DarkSteel, new Vector3(0, 0, 2), new Vector3(20, 14, 4), 1);
            k.Box(p.LampGlow, new Vector3(0, 0, 5), new Vector3(14, 8, 3), 1.4f);
            foreach (var dx in new[] { -4f, 0, 4 })
                k.Box(p.DarkSteel, new Vector3(dx, 0, 6.8f), new Vector3(.8f, 9, .8f), 0);
        }, collide: false);
        var lamp = s.Group("Stairwell Passage Light", well, at + new Vector3(0, -4, 10));
        lamp.LookAt(new(-65, Top, Near + 50));
        s.Lamp(lamp, Room, new(1, .72f, .45f), 14000, 8, spill: .8f);
    }
}
