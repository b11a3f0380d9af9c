using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Seven.Scenery;

static partial class Hall
{
    /// <summary>
    /// The side windows: deep stone reveals, leaded panes in an iron grid, bright with the day behind them; the west
    /// ones stand open to the sun.
    /// </summary>
    static void Windows(Stage s, GameObject hall)
    {
        var p = s.P;
        s.Prop("Hall Windows", hall.Child("Tower Surroundings")!, default, k =>
        {
            k.Cell = 30;
            foreach (float z in WindowsAt)
                foreach (int side in new[] { -1, 1 })
                {
                    float x = side < 0 ? West : East;
                    k.At(new(x, 0, z), () =>
                    {
                        float w = WindowHalf * 2, h = Head - Sill, depth = Thick - 6;
                        // The sky and the far hills, just outside the glass.
                        k.At(new(0, Sill + h / 2, depth + 8), () => k.Sheet(p.Sky, w + 4, h + 4));
                        // Iron glazing bars: a frame, two mullions and transoms every 40.
                        k.At(new(0, 0, depth), () =>
                        {
                            k.Sweep(p.Iron, [2.5f, 0, 2.5f, 3, 0, 3, 0, 0], Kit.Rectangle(0, Sill + h / 2, w, h), closed: true);
                            foreach (float bx in new[] { -w / 6, w / 6 }) k.Box(p.Iron, new(bx, Sill + h / 2, -1.2f), new(2, h, 2.4f), .4f);
                            for (float by = Sill + 40; by < Head - 10; by += 40) k.Box(p.Iron, new(0, by, -1.2f), new(w, 1.6f, 2.4f), .3f);
                        });
                        // A deep sill, worn round where people have sat.
                        k.Box(p.Sill, new(0, Sill - 5, -4), new(w + 16, 10, Thick + 18), 2.5f);
                    }, yaw: side < 0 ? -90 : 90);
                }
        });
    }

    /// <summary>Beyond the doorway: the porch's flags running out into the day, and the country in the haze beyond them.</summary>
    static void Outside(Stage s, GameObject hall)
    {
        var p = s.P;
        s.Prop("Hall Outside", hall, default, k =>
        {
            k.Cell = 80;
            k.At(new(0, 300, Front - 440), () => k.Sheet(p.Country, 1400, 700), yaw: 180);
            // The porch's flags run out to a low parapet, and past it the land falls away to the country below.
            k.Box(p.Floor, new(0, -6, Front - 230), new(1100, 10, 460), 0);
            k.Box(p.Stone, new(0, 32, Front - 392), new(1100, 64, 26), 1.5f);
            k.Box(p.Sill, new(0, 68, Front - 392), new(1110, 9, 34), 2);
            for (float x = -500; x <= 500; x += 125)
                k.Box(p.Sill, new(x, 40, Front - 392), new(34, 80, 36), 2);
            foreach (int side in new[] { -1, 1 })
                k.At(new(side * 520, 0, Front - 220), () => k.Box(p.Haze, new(0, 300, 0), new(2, 700, 460), 0));
            k.At(new(0, 640, Front - 220), () => k.Box(p.Haze, default, new(1100, 2, 460), 0));
            // The doorway's dressed jambs and a keystone lintel.
            foreach (int side in new[] { -1, 1 })
                k.Box(p.Sill, new(side * (DoorHalf + 10), DoorHeight / 2, Front - Thick / 2), new(22, DoorHeight, Thick + 10), 2);
            k.Box(p.Sill, new(0, DoorHeight + 16, Front - Thick / 2), new(DoorHalf * 2 + 44, 32, Thick + 12), 2.5f);
            k.Box(p.StoneWarm, new(0, DoorHeight + 16, Front - Thick / 2 - 7), new(30, 40, Thick + 10), 2);
        }, collide: false);
        s.Prop("Hall Gate Arch", hall.Child("Tower Surroundings")!, default, k =>
        {
            k.Cell = 30;
            foreach (int side in new[] { -1, 1 })
                k.Box(p.Sill, new(side * (GateHalf + 9), Tower.DoorHeight / 2, Back - 4), new(18, Tower.DoorHeight, 12), 2);
            k.Box(p.Sill, new(0, Tower.DoorHeight + 14, Back - 4), new(GateHalf * 2 + 40, 28, 12), 2.5f);
        });
    }

    static void Lights(Stage s, GameObject hall)
    {
        // The afternoon sun through the west windows, slanting across the flags.
        var sun = s.Group("Hall Sun", hall, new(-560, 520, -330));
        sun.LookAt(hall.TransformPoint(new(140, 0, -360)));
        s.Lamp(sun, Room, new(1, .86f, .66f), 3.6e6f, 40, new(.9f, .95f), spill: 0, softness: .7f);
        // The day at the doorway: a broad cool light that fills the hall.
        var day = s.Group("Hall Daylight", hall, new(0, 260, Front - 200));
        day.LookAt(hall.TransformPoint(new(0, 80, -250)));
        s.Lamp(day, Room, new(.78f, .86f, 1), 1.3e5f, 120, new(.2f, .6f), spill: .35f, softness: 3);
    }
}
