using System.Numerics;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    /// <summary>The desk against the south wall, its front toward the room; everything on it is placed on its top.</summary>
    static readonly Vector3 DeskAt = new(60, 0, -HalfZ + 33);
    const float DeskTop = 78;

    /// <summary>The writing desk: a walnut top of three boards on turned legs, two drawers in its apron, a stack of books.</summary>
    static void Desk(Stage s, GameObject room)
    {
        var p = s.P;
        var table = s.Prop("Table", room, DeskAt, new(0, 180, 0), k =>
        {
            k.Cell = 12;
            foreach (float z in new float[] { -21, 0, 21 }) { k.Vary(.7f, .95f); k.Box(p.Walnut, new Vector3(0, 76.2f, z), new(156, 3.6f, 20.85f), .45f); }
            k.Cell = 14;
            k.Tint = Vector3.One;
            k.Box(p.Walnut, new Vector3(0, 68, 0), new(140, 13, 56));
            foreach (float x in new float[] { -32, 32 })
            {
                k.Box(p.Walnut, new Vector3(x, 68, -28.4f), new(50, 9, 1.6f), .5f);
                k.At(new(x, 68, -29.2f), () => Knob(k, p, .8f));
            }
            foreach (float x in new float[] { -69, 69 })
                foreach (float z in new float[] { -27, 27 })
                {
                    k.Box(p.Walnut, new Vector3(x, 66.4f, z), new(7.5f, 16, 7.5f));
                    k.At(new(x, 0, z), () => k.Lathe(p.Walnut, [1.8f, 0, 2.7f, 3, 1.8f, 7, 2.6f, 24, 3.7f, 42, 3.4f, 47, 2, 50, 3.6f, 53, 2.2f, 55.5f, 3.4f, 58.5f], 12));
                }
            // Books at the far end, an inkwell, a pen.
            foreach (var (i, cover) in new uint[] { 0x3C2A20, 0x6A2820, 0x2C4034 }.Index())
                k.At(new(-58, 80 + i * 4, 8), () =>
                {
                    k.Tint = new(1.5f);
                    k.Box(p.DoorPaint, Vector3.Zero, new(17 - i, 3.2f, 24 - i), 0);
                    k.Tint = Print.Rgb(cover) * .55f;
                    foreach (float y in new[] { -1.75f, 1.75f }) k.Box(p.Matte, new Vector3(0, y, 0), new(18 - i, .5f, 25 - i), .2f);
                    k.Box(p.Matte, new Vector3(i / 2f - 8.8f, 0, 0), new(1, 4, 25 - i), .4f);
                }, yaw: i * 17 - 12);
            k.At(new(-30, DeskTop, 14), () =>
            {
                k.Lathe(p.Glass with { Color = new(.004f, .006f, .015f), Alpha = 1, Transparent = false }, [2.8f, 0, 3.2f, .6f, 3.2f, 3.6f, 2.4f, 4.6f, 1.4f, 5]);
                k.At(new(0, 5, 0), () => k.Lathe(p.Brass, [1.7f, 0, 1.7f, 1.4f, 1.2f, 1.9f, 0, 2]));
            });
            k.At(new(-18, DeskTop + .5f, 6), () => k.Tube(p.Ink, .45f, [new Vector3(0, 0, 0), new(13, 0, 2)]), yaw: 20);
        });
        // From a little to the side, as at the safe, and turning about a point just in front of the desk, so that the
        // far end of the drag stops short of the wall behind it.
        s.View("Camera Table", table, new(56.4f, 150, -105.6f), new(0, DeskTop, -17), 50);

        s.Prop("Chair", room, DeskAt + new Vector3(5, 0, 62), new(0, 200, 0), k => Chair(k, p));
    }

    static void Knob(Brennix.Art.Modelling.Kit k, Palette p, float size = 1) =>
        k.Boss(p.Brass, [.. new[] { 2.3f, 0, 2, .4f, .7f, .6f, .7f, 1.7f, 1.7f, 2.3f, 1.9f, 3, 1.3f, 3.7f, 0, 4 }.Select(f => f * size)]);

    static void Chair(Brennix.Art.Modelling.Kit k, Palette p)
    {
        k.Box(p.Walnut, new Vector3(0, 44, 0), new(42, 3.4f, 41), 1.4f);
        foreach (float x in new float[] { -17, 17 })
        {
            foreach (float z in new float[] { -16, 17 }) k.At(new(x, 0, z), () => k.Lathe(p.Walnut, [1.3f, 0, 2, 14, 1.4f, 17, 2.3f, 20, 2.3f, 32, 1.5f, 35, 2, 43], 10));
            k.Box(p.Walnut, new Vector3(x, 15, 0), new(1.8f, 2.2f, 33), .7f);
        }
        k.Box(p.Walnut, new Vector3(0, 15, 0), new(34, 2.2f, 1.8f), .7f);
        k.At(new(0, 45, 17.5f), () =>
        {
            for (int i = -2; i <= 2; i++) { float r = Math.Abs(i) == 2 ? 1.7f : .9f; k.At(new(i * 8.5f, 0, 0), () => k.Lathe(p.Walnut, [r, 0, r * 1.35f, 10, r * .8f, 14, r * 1.2f, 17, r * .8f, 40], 8)); }
            k.Box(p.Walnut, new Vector3(0, 43, 0), new(43, 9, 3), 1.3f);
        }, pitch: 8);
    }
}
