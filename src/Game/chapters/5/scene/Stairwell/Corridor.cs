using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Stairwell
{
    /// <summary>The corridor's mouth in the west wall of the lowest landing, along z, and how far west it runs.</summary>
    const float CorridorFrom = 290, CorridorTo = 400, CorridorHeight = 150, CorridorEnd = -365;

    /// <summary>
    /// A short service corridor off the lowest landing, half caved in: its ceiling slab snapped and hanging at a slant,
    /// rubble heaped along its walls, and at its end, under a caged lamp still burning, the steel beam that fell from the roof.
    /// </summary>
    static void Corridor(Stage s, GameObject well)
    {
        var p = s.P;
        float w = CorridorTo - CorridorFrom, cz = (CorridorFrom + CorridorTo) / 2, length = West - CorridorEnd;
        s.Prop("Stairwell Corridor", well, new((West + CorridorEnd) / 2, Bottom, cz), k =>
        {
            k.Cell = 20;
            k.Box(p.ConcreteDark, new Vector3(0, -5, 0), new Vector3(length + 10, 10, w + 20), 1);
            k.Box(p.Concrete, new Vector3(0, CorridorHeight + 5, 0), new Vector3(length + 10, 10, w + 20), 1);
            foreach (var side in new[] { -1f, 1 })
                k.Box(p.Concrete, new Vector3(0, CorridorHeight / 2, side * (w / 2 + 5)), new Vector3(length + 10, CorridorHeight + 10, 10), 1);
            k.Box(p.Concrete, new Vector3(-length / 2 - 5, CorridorHeight / 2, 0), new Vector3(10, CorridorHeight + 10, w + 20), 1);
            // The painted band runs on into the corridor.
            foreach (var side in new[] { -1f, 1 })
                k.Box(p.Band, new Vector3(0, 50, side * (w / 2 - .2f)), new Vector3(length, 100, .4f), 0);
            // Half the ceiling came down: a broken slab hangs from one side on its bars and rests on the rubble.
            k.At(new(-10, CorridorHeight - 22, -w / 4), () => k.Box(p.ConcreteDark, default, new Vector3(60, 10, w / 2 + 10), 1.5f), roll: -24, pitch: 10);
            foreach (var z in new[] { -40f, -25, -10 })
                k.Tube(p.Rust, .6f, [new Vector3(18, CorridorHeight, z), new(24, CorridorHeight - 14, z + 2), new(20, CorridorHeight - 26, z + 1)]);
            var random = new System.Random(23);
            for (int i = 0; i < 30; i++)
            {
                float size = 5 + random.NextSingle() * 15, side = i % 2 == 0 ? -1 : 1;
                var at = new Vector3(random.NextSingle() * (length - 40) - length / 2 + 40, size * .3f, side * (w / 2 - 8 - random.NextSingle() * 18));
                k.At(at, () => k.Box(i % 3 == 0 ? p.ConcreteDark : p.Rubble, default, new Vector3(size, size * .6f, size * .8f), size * .2f), yaw: random.NextSingle() * 180, roll: random.NextSingle() * 30);
            }
            // A crack along the floor where the corridor sagged.
            k.Box(p.Black, new Vector3(10, .1f, 6), new Vector3(90, .2f, 3), 0);
        }, collide: false);
        // A caged lamp at the far end, the one light still working down here, over the beam.
        var lampAt = new Vector3(CorridorEnd + 30, Bottom + CorridorHeight - 8, cz);
        s.Prop("Stairwell Corridor Lamp", well, lampAt, k =>
        {
            k.Box(p.DarkSteel, new Vector3(0, 5, 0), new Vector3(14, 4, 10), .8f);
            k.Lathe(p.LampGlow, [0, -5, 3.5f, -4, 3.5f, 2, 1, 3], 12);
        }, collide: false);
        var lamp = s.Group("Stairwell Corridor Light", well, lampAt - new Vector3(0, 6, 0));
        lamp.LookAt(new(CorridorEnd + 40, Bottom, cz));
        s.Lamp(lamp, Room, new(1, .78f, .5f), 22000, 8, spill: .9f);
    }
}
