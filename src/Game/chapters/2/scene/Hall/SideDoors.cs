using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class Hall
{
    /// <summary>
    /// The two side doorways, straight across from each other: the boiler room's on the west, the change room's on the
    /// east. Each steel door stands open against the room's wall; the doorway itself takes the tap, from either side.
    /// </summary>
    static void SideDoors(Stage s, GameObject hall)
    {
        Doorway(s, hall, "Boiler Door", West, -90, "BOILER ROOM", 0x8A2A1A);
        Doorway(s, hall, "Change Room Door", East, 90, "STAFF ONLY", 0x2A4A6A);
    }

    static void Doorway(Stage s, GameObject hall, string name, float x, float yaw, string sign, uint signColour)
    {
        var p = s.P;
        // The frame stands in the hall face of the wall, its -Z into the hall, its +Z into the side room.
        var frame = s.Group(name + " Frame", hall, new(x, 0, DoorZ), new(0, yaw, 0));
        s.Prop(name + " Casing", frame, default, k =>
        {
            k.Sweep(p.DoorPaint, [6, 0, 6, 1.4f, 4.5f, 2, 0, 2, -.4f, -10, .6f, -10, .6f, 0, 6, 0], [new(-DoorHalf - 1, 0), new(-DoorHalf - 1, DoorHeight + 1), new(DoorHalf + 1, DoorHeight + 1), new(DoorHalf + 1, 0)]);
            k.At(new(0, 0, 20), () => k.Sweep(p.DoorPaint, [6, 0, 6, 1.4f, 4.5f, 2, 0, 2, -.4f, -10, .6f, -10, .6f, 0, 6, 0], [new(DoorHalf + 1, 0), new(DoorHalf + 1, DoorHeight + 1), new(-DoorHalf - 1, DoorHeight + 1), new(-DoorHalf - 1, 0)]), yaw: 180);
            k.Box(p.Tread, new Vector3(0, .4f, 10), new Vector3(2 * DoorHalf, .8f, 22), .2f);
            k.At(new(0, DoorHeight + 18, -.3f), () =>
            {
                k.Box(p.Paper with { Color = Brennix.Art.Colour.Rgb(0xE8E0CC) }, new Vector3(0, 0, .2f), new Vector3(46, 12, .4f), .1f);
                k.At(new(0, 0, -.02f), () => k.Sheet(Labels.Label(sign, 46, 12, paper: 0xE8E0CC, ink: signColour).AsPrint(), 46, 12));
            });
        });
        // The leaf, swung right round into the side room and standing against its wall.
        s.Prop(name + " Leaf", frame, new(-DoorHalf, 0, 21), new(0, 172, 0), k =>
        {
            k.Cell = 16;
            k.Box(p.DoorPaint, new Vector3(DoorHalf - 1, DoorHeight / 2, -2.5f), new Vector3(2 * DoorHalf - 3, DoorHeight - 2, 5), .8f);
            k.Box(p.Steel, new Vector3(DoorHalf - 1, 12, -5.2f), new Vector3(2 * DoorHalf - 8, 22, .6f), .2f);
            k.Handle(p.Chrome, new(2 * DoorHalf - 10, 100, -5.4f), width: 12, reach: 4);
            k.At(new(2 * DoorHalf - 10, 100, .4f), () => k.Handle(p.Chrome, default, width: 12, reach: 4), yaw: 180);
        });
        var door = s.Group(name, frame, new(0, 0, 10));
        s.Volume(door, new(0, DoorHeight / 2, 0), new(2 * DoorHalf - 4, DoorHeight - 4, 2));
    }
}
