using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The work room at the deck's south end: a block-walled room lit by a warm bench lamp, its doorway toward the
/// yard. Along its east wall the workbench with the peg-board toy, the fuse box, the book and (under the top) the
/// screwdriver and a number in pencil; the main electric box on the back wall, facing the doorway; a portrait and
/// the vector poster on the west wall.
/// </summary>
static partial class WorkRoom
{
    public const float Front = -600, Back = -1000, WestWall = -1300, EastWall = -620, DoorX = -770, DoorWidth = 220, Height = 300;
    /// <summary>The bench's top, its front edge (west) and its depth.</summary>
    public const float BenchTop = Upper + 95, BenchFront = -720, BenchDepth = 90;
    public static readonly Vector3 Hub = new(-820, Upper + Eye, -800);

    public static void Build(Stage s)
    {
        var room = s.Group("Work Room", null, default);
        Walls(s, room);
        Bench(s, room);
        PegBoard.Build(s, room);
        ElectricBox.Build(s, room);
        WallArt(s, room);
        Lights(s, room);
        // On the doorway's lintel, facing into the room: the way back to the yard.
        WayOut.Sign(s, room, "Work Room Exit Sign", new(DoorX, Upper + 238, Front - 4), 0);
        WayOut.Threshold(s, room, "Work Room Threshold", new(DoorX, Upper, Front - 10), DoorWidth - 10, 0);
        s.View("Camera Center5", null, Hub, Hub + new Vector3(0, -6, 60), 60);
        // The chapter opens low at the back of the room, by the main box, and rises toward the doorway and the yard beyond.
        s.View("Camera Entry", null, new(-900, Upper + 110, Back + 60), new(DoorX, Upper + Eye, Front), 60);
    }

    static void Walls(Stage s, GameObject room)
    {
        var p = s.P;
        var block = p.Concrete with { Color = Art.Colour.Rgb(0xA8A296), Tile = 200 };
        s.Prop("Work Room Walls", room, default, k =>
        {
            k.Cell = 40;
            float cx = (WestWall + EastWall) / 2;
            // The front, with its doorway; the back; the two sides. Each faces into the room. The doorway is cut a
            // little wider and taller than the hazard frame's opening, so its reveals hide inside the frame.
            k.At(new(0, Upper, Front), () => k.Wall(block, new(WestWall - 20, 0), new(EastWall + 20, Height), 20, Brennix.Engine.Graphics.Faces.None,
                [new Vector4(DoorX - DoorWidth / 2 - 4, -5, DoorX + DoorWidth / 2 + 4, 234)]));
            k.At(new(0, Upper, Back), () => k.Wall(block, new(-EastWall - 20, 0), new(-WestWall + 20, Height), 20, Brennix.Engine.Graphics.Faces.Back), yaw: 180);
            k.At(new(WestWall, Upper, 0), () => k.Wall(block, new(Back, 0), new(Front, Height), 20, Brennix.Engine.Graphics.Faces.Back), yaw: -90);
            k.At(new(EastWall, Upper, 0), () => k.Wall(block, new(-Front, 0), new(-Back, Height), 20, Brennix.Engine.Graphics.Faces.None), yaw: 90);
            // The ceiling, a slab with a beam.
            k.At(new(0, Upper + Height, 0), () => k.Wall(p.ConcreteDark, new(WestWall - 20, -Front), new(EastWall + 20, -Back), 20, Brennix.Engine.Graphics.Faces.None), pitch: -90);
            // Skirting and a hazard band round the doorway.
            foreach (float x in new[] { DoorX - DoorWidth / 2 - 8, DoorX + DoorWidth / 2 + 8 })
                k.Box(p.Hazard, new Vector3(x, Upper + 115, Front + 11), new Vector3(16, 230, 24), .5f);
            k.Box(p.Hazard, new Vector3(DoorX, Upper + 238, Front + 11), new Vector3(DoorWidth + 32, 16, 24), .5f);
            k.Box(p.Girder, new Vector3(cx, Upper + 6, Back + 12), new Vector3(EastWall - WestWall, 12, 3), .3f);
            // A pipe run along the back wall under the ceiling.
            k.Tube(p.Rust, 5, [new Vector3(WestWall + 10, Upper + 270, Back + 18), new(EastWall - 10, Upper + 270, Back + 18)]);
            k.Tube(p.Girder, 3, [new Vector3(WestWall + 10, Upper + 255, Back + 14), new(EastWall - 30, Upper + 255, Back + 14), new(EastWall - 30, Upper + 200, Back + 14)]);
            // It drops into a junction box on the wall.
            k.Box(p.DarkSteel, new Vector3(EastWall - 30, Upper + 192, Back + 12), new Vector3(16, 20, 10), 1);
        });
        s.Prop("Work Room Floor Mat", room, new(-900, Upper + .5f, -800), new(90, 0, 0), k =>
        {
            k.Cell = 40;
            k.Sheet(p.Rubber with { Color = Art.Colour.Rgb(0x2A2A2C) }, 300, 220);
        }, collide: false);
    }

    /// <summary>The warm lamp over the bench, a cold one over the door, and a little of the yard's sodium through it.</summary>
    static void Lights(Stage s, GameObject room)
    {
        var p = s.P;
        var shade = s.Prop("Bench Lamp", room, new(BenchFront + 30, Upper + 250, -800), default, k =>
        {
            k.Cell = 6;
            // The shade is spun sheet with a rolled rim: its outside, the rim, and its inside seen from under it.
            k.Lathe(p.Girder, [0, -1.2f, 3.2f, -1.2f, 23.4f, -26.5f, 25, -28, 24, -26, 4, 0, 0, 0], 20);
            // The bulb, listed bottom to top like every lathe so its skin faces out from under the shade too.
            k.Lathe(p.Sodium with { Emission = new(9, 7, 4.5f) }, [0, -22, 9, -20, 0, -14], 14);
            k.Tube(p.Cable, .6f, [new Vector3(0, 0, 0), new(0, 50, 0)]);
        }, collide: false);
        var lamp = s.Group("Bench Lamp Light", shade, new(0, -20, 0), new(90, 0, 0));
        // A reading lamp, not a floodlight: the handbook lies right under it and its paper must not burn white.
        s.Lamp(lamp, Rooms.WorkRoom, new(1, .8f, .58f), 25_000, 12, new(.2f, .7f), .35f, softness: 2.5f);
        var door = s.Group("Work Room Door Light", room, new(DoorX, Upper + 270, Front - 40), new(60, 0, 0));
        s.Lamp(door, Rooms.WorkRoom, new(1, .65f, .35f), 60_000, 20, spill: .6f, softness: 3);
        var fill = s.Group("Work Room Fill", room, new(-1150, Upper + 280, -900), new(90, 0, 0));
        s.Lamp(fill, Rooms.WorkRoom, new(.65f, .75f, 1), 120_000, 30, spill: 1, softness: 3);
        s.Prop("Work Room Fill Lamp", room, new(-1150, Upper + 292, -900), default, k =>
        {
            k.Box(p.LampHousing, new Vector3(0, 4, 0), new Vector3(120, 8, 16), 1);
            k.Box(p.ColdLamp, new Vector3(0, -.5f, 0), new Vector3(110, 2, 10), .5f);
        }, collide: false);
    }
}
