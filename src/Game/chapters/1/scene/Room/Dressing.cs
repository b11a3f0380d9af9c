using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    /// <summary>What makes the study lived in: shelves of books, the painting over the hidden box, a clock, the rug, the high window.</summary>
    static void Dressing(Stage s, GameObject room)
    {
        var p = s.P;
        s.Prop("Bookshelf", room, new(-HalfX + 15, 0, 150), new(0, -90, 0), k =>
        {
            k.Cell = 28;
            foreach (float x in new float[] { -45, 45 }) k.Box(p.Oak, new Vector3(x, 96, 0), new(3, 192, 28), .5f);
            k.Box(p.Oak, new Vector3(0, 193.5f, -1), new(98, 3, 32), .9f);
            k.Tinted(new(.3f), () => k.Box(p.Oak, new Vector3(0, 96, 13.5f), new(88, 190, 1), 0));
            foreach (float y in new float[] { 8, 48, 86, 122, 157 })
            {
                k.Box(p.Oak, new Vector3(0, y, 0), new(87, 2.6f, 27), .4f);
                k.At(new(k.Range(-40, -20), y + 1.3f, -3), () => Books(k, p, k.Random.Next(7, 12)));
            }
        });

        s.Prop("Painting", room, new(HalfX - 1.5f, 190, -19), new(0, 90, -1.2f), k =>
        {
            k.At(new(0, 0, -.5f), () => k.Sheet(Palette.Print(Surfaces.Landscape()), 66, 48));
            k.Sweep(p.Walnut, [7, 0, 7, 3.6f, 5.4f, 4.2f, 4, 3, 1.6f, 2.2f], Kit.Rectangle(0, 0, 65, 47), closed: true);
            k.Sweep(p.Brass, [1.8f, 2, 1.4f, 2.9f, .5f, 2.8f, 0, 1.4f], Kit.Rectangle(0, 0, 65, 47), closed: true);
        });

        // A botanical print over the desk, in a narrow black frame.
        s.Prop("Botanical Print", room, new(30, 168, -HalfZ + 1.2f), new(0, 180, 1), k =>
        {
            k.At(new(0, 0, -.4f), () => k.Sheet(Palette.Print(Surfaces.Botanical()), 30, 40));
            // The backboard, out to the wall, so the frame is closed seen from the side.
            k.Tinted(new(.4f), () => k.Box(p.Oak, new Vector3(0, 0, .6f), new(31, 41, 1.2f), 0));
            // The moulding is closed at its back too, so a look up from below its lip finds no hollow.
            k.Sweep(p.Ink with { Color = Print.Rgb(0x1A1410), Roughness = .5f }, [2.4f, 0, 2.4f, 1.8f, 1.4f, 2.1f, 0, 1.6f, 0, 0, 2.4f, 0], Kit.Rectangle(0, 0, 31, 41), closed: true);
        });

        // A shelf over the desk: books, a row of jars, an old tin.
        s.Prop("Desk Shelf", room, new(96, 150, -HalfZ), new(0, 180, 0), k =>
        {
            k.Box(p.Walnut, new Vector3(0, 0, -11), new Vector3(76, 2.4f, 22), .6f);
            foreach (float x in new float[] { -30, 30 }) k.At(new(x, -1.2f, -1), () => k.Extrude(p.Iron, [new(0, 0), new(0, -14), new(1, -14), new(15, -1), new(15, 0)], 1.2f, .2f), yaw: -90);
            k.At(new(-34, 1.2f, -12), () => Books(k, p, 8));
            var jar = p.Glass with { Color = new(.05f, .07f, .05f), Alpha = .7f };
            foreach (var (i, x) in new[] { 10f, 18, 26 }.Index())
            {
                k.At(new(x, 1.2f, -11), () => k.Lathe(jar, [3, 0, 3.2f, .5f, 3.2f, 9 + i * 2, 2.4f, 10.5f + i * 2, 2.4f, 12 + i * 2, 0, 12 + i * 2], 14));
                k.At(new(x, 13.2f + i * 2, -11), () => k.Lathe(p.Rust, [0, 0, 2.6f, 0, 2.6f, 1, 0, 1.1f], 12));
            }
        });
        // A narrow bookcase in the south-west corner, and a drain pipe down the south-east one.
        s.Prop("Corner Bookcase", room, new(-200, 0, -HalfZ + 16), new(0, 180, 0), k =>
        {
            k.Cell = 28;
            foreach (float x in new float[] { -26, 26 }) k.Box(p.Oak, new Vector3(x, 90, 0), new Vector3(2.6f, 180, 30), .5f);
            k.Box(p.Oak, new Vector3(0, 181.5f, -1), new Vector3(58, 3, 33), .8f);
            k.Tinted(new(.3f), () => k.Box(p.Oak, new Vector3(0, 90, 14), new Vector3(50, 178, 1), 0));
            foreach (float y in new float[] { 6, 44, 80, 116, 150 })
            {
                k.Box(p.Oak, new Vector3(0, y, 0), new Vector3(50, 2.4f, 28), .4f);
                k.At(new(k.Range(-24, -16), y + 1.2f, -3), () => Books(k, p, k.Random.Next(6, 10)));
            }
        });
        s.Prop("Drain Pipe", room, new(HalfX - 8, 0, -HalfZ + 8), k =>
        {
            k.Tube(p.Rust, 5, [new Vector3(0, 0, 0), new(0, Ceiling, 0)]);
            foreach (float y in new float[] { 30, 120, 210 }) k.At(new(0, y, 0), () => k.Lathe(p.Rust, [5.6f, -2, 6.6f, -1.4f, 6.6f, 1.4f, 5.6f, 2], 16));
        }, collide: false);

        s.Prop("Clock", room, new(-40, 178, HalfZ - 1), default, k =>
        {
            k.Boss(p.Walnut, [18, 0, 18, 4, 17, 6, 15, 6.4f, 14, 5], 32);
            k.Boss(p.Brass, [14.3f, 5, 13.9f, 6.2f, 13.2f, 6.2f, 12.8f, 4], 32);
            k.Boss(Palette.Print(Surfaces.ClockFace()) with { Tile = 26, Offset = new(.5f) }, [13, 4.4f, 0, 4.4f], 24);
        });

        s.Prop("Rug", room, new(-20, .5f, -30), new(90, 8, 0), k => k.Sheet(p.Rug, 220, 150, (u, v) => .9f * Noise.Tiled(u, v, 6, 3, 1)), collide: false);

        // The high window over the desk: a streetlamp's cold light falls through it across the room.
        s.Prop("Study Window", room, new(40, 221, -HalfZ), new(0, 180, 0), k =>
        {
            k.Sweep(p.Panelling, [5, 0, 5, 2, 0, 2], Kit.Rectangle(0, 0, 90, 38), closed: true);
            k.Tinted(new(.25f), () => k.Sweep(p.Panelling, [0, 2, 0, -Wall], Kit.Rectangle(0, 0, 90, 38), closed: true));
            k.Box(p.Panelling, new Vector3(0, -21, -2.5f), new(104, 3.5f, 8), .5f);
            foreach (float x in new[] { -15f, 15f }) k.Box(p.Iron, new Vector3(x, 0, 6), new(3, 38, 3), .4f);
            k.Box(p.Iron, new Vector3(0, 2, 6.2f), new(90, 2.4f, 2.4f), .4f);
            k.At(new(0, 0, Wall + 10), () => { k.Cell = 200; k.Wall(p.Plaster, new(-190, -220), new(260, 150), new Vector4(-45, -19, 45, 19)); });
            k.At(new(0, 0, Wall - 4), () => k.Sheet(p.Night, 90, 38));
        }, collide: false);
    }
}
