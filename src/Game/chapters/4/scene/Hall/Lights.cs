using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The hall's three lamps: two sodium pendants on long rods, warm, one over each half of the floor, and the cold
/// daylight that falls through the roof lantern. All three shine only down their cones, so the damp air shows
/// their beams; the machines' own signal lamps glow on top of that.
/// </summary>
static partial class Hall
{
    static void Lights(Stage s, GameObject hall)
    {
        var p = s.P;
        // They hang low on long rods, under the walkway's height, so the drowned floor gets its share.
        foreach (var (name, at) in new[] { ("West", new Vector3(MidX - 105, -150, MidZ)), ("East", new Vector3(MidX + 110, -150, MidZ - 90)) })
        {
            var lamp = s.Prop($"Pendant {name}", hall, at, k =>
            {
                // A drop rod from the truss, a ribbed steel reflector and the glowing bulb under it.
                k.Box(p.Girder, new Vector3(0, (RoofY - 56 + 150) / 2, 0), new Vector3(1.6f, RoofY - 56 + 150 - 6, 1.6f), .3f);
                var reflector = new[] { 2.5f, 0, 4, 1, 6, 3, 17, 11, 19, 12.5f }.Select((v, i) => i % 2 == 1 ? -v + 2 : v).ToArray();
                // Pressed steel with a thickness: the inside under the bulb and, over it, the top the walkway looks down on.
                var top = reflector.Chunk(2).Reverse().SelectMany(v => new[] { v[0], v[1] + .7f });
                k.Lathe(p.Girder, [.. reflector, .. top, reflector[0], reflector[1]], 28);
                k.At(new(0, -8, 0), () => k.Lathe(p.LampWarm, [0, -5, 4, -4, 5.5f, -1, 4.5f, 2, 2, 3.5f, 0, 3.5f], 18));
                for (int i = 0; i < 8; i++) k.At(default, () => k.Box(p.Girder, new Vector3(0, -5, 12), new Vector3(.8f, 8, 12), .2f), yaw: i * 45, pitch: -35);
            }, collide: false);
            var light = s.Group($"Pendant {name} Light", lamp, new(0, -10, 0), new(90, 0, 0));
            // A small bulb nearly five metres up gives a crisp shadow. A wider blur at that range spreads past
            // a cabinet's shelf, and the shelf under it catches light through the one above as pale shapes.
            s.Lamp(light, Room, new(1, .74f, .42f), 520_000, 10, new(.2f, .9f), 0, softness: 1.1f);
        }
        // Caged bulkhead lamps along the walls over the walkway: they only glow, warm, so the upper level has lamps of its own.
        foreach (var (x, z, yaw) in new[] { (-60f, North - 1, 0f), (120, North - 1, 0), (-60, South + 1, 180), (160, South + 1, 180), (West + 1, -120, -90), (West + 1, -290, -90), (East - 1, -60, 90), (East - 1, -260, 90) })
            s.Prop($"Bulkhead Lamp {x:0} {z:0}", hall, new(x, WalkY + 170, z), new(0, yaw, 0), k => CagedLamp(k, p), collide: false);
        var sky = s.Group("Lantern Light", hall, new(MidX, RoofY - 70, MidZ + 70), new(90, 0, 0));
        s.Lamp(sky, Room, new(.62f, .78f, 1), 230_000, 45, new(.3f, .9f), .12f, softness: 3);
    }
}
