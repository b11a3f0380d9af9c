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

        s.Prop("Painting", room, new(HalfX - 1.5f, 190, 61), new(0, 90, -1.2f), k =>
        {
            k.At(new(0, 0, -.5f), () => k.Sheet(Palette.Print(Surfaces.Landscape()), 66, 48));
            k.Sweep(p.Walnut, [7, 0, 7, 3.6f, 5.4f, 4.2f, 4, 3, 1.6f, 2.2f], Kit.Rectangle(0, 0, 65, 47), closed: true);
            k.Sweep(p.Brass, [1.8f, 2, 1.4f, 2.9f, .5f, 2.8f, 0, 1.4f], Kit.Rectangle(0, 0, 65, 47), closed: true);
        });

        s.Prop("Clock", room, new(-40, 178, HalfZ - 1), default, k =>
        {
            k.Boss(p.Walnut, [18, 0, 18, 4, 17, 6, 15, 6.4f, 14, 5], 32);
            k.Boss(p.Brass, [14.3f, 5, 13.9f, 6.2f, 13.2f, 6.2f, 12.8f, 4], 32);
            k.Boss(Palette.Print(Surfaces.ClockFace()) with { Tile = 26, Offset = new(.5f) }, [13, 4.4f, 0, 4.4f], 24);
        });

        s.Prop("Rug", room, new(-10, .5f, 10), new(90, 8, 0), k => k.Sheet(p.Rug, 220, 150, (u, v) => .9f * Noise.Tiled(u, v, 6, 3, 1)), collide: false);

        s.Prop("Study Window", room, new(-125, 221, HalfZ), default, k =>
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
