using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class BoilerRoom
{
    static readonly Vector3 ShelfAt = new(-470, 0, North);
    const float ShelfW = 120, ShelfY = 128;
    static readonly string[] Tapes = ["Pink", "Blue", "Yellow", "Green", "Orange"];

    /// <summary>
    /// Two planks on iron brackets on the north wall: an old tape player, a tin of nails, a rag, and five cassettes
    /// standing in a row, each its own colour with a written label. The blue one's reels sit on axes pitched to
    /// turn about their own y.
    /// </summary>
    static void Shelf(Stage s, GameObject room)
    {
        var p = s.P;
        // The group's -Z faces south, into the room.
        var group = s.Group("Shelf Group", room, ShelfAt, default);
        s.Prop("Shelf", group, default, k =>
        {
            k.Cell = 12;
            foreach (float y in new[] { ShelfY, ShelfY + 42 })
            {
                k.Vary(.85f, 1.05f);
                k.Box(p.ShelfWood, new Vector3(0, y - 1.4f, -14), new Vector3(ShelfW, 2.8f, 26), .4f);
                foreach (float x in new[] { -ShelfW / 2 + 14, ShelfW / 2 - 14 })
                {
                    k.Box(p.Iron, new Vector3(x, y - 10, -1), new Vector3(2.5f, 22, 2), .3f);
                    k.Box(p.Iron, new Vector3(x, y - 4, -12), new Vector3(2.5f, 2, 22), .3f);
                    k.Tube(p.Iron, .6f, [new Vector3(x, y - 19, -1.5f), new(x, y - 4, -20)]);
                }
            }
            k.Tint = Vector3.One;
            // The upper plank: a tin of nails, a folded rag, a tape player with its lid up.
            k.At(new(-36, ShelfY + 42, -14), () => k.Lathe(p.Steel with { Color = new(.4f, .38f, .32f) }, [6, 0, 6, 12, 5.6f, 12.3f, 5.3f, 11.4f, 0, 11.4f], 18));
            k.At(new(10, ShelfY + 42, -12), () => k.Box(p.Canvas with { Color = Brennix.Art.Colour.Rgb(0x6A4A3A) }, new Vector3(0, 2, 0), new Vector3(24, 4, 16), 1.6f), yaw: 8);
            k.At(new(-24, ShelfY, -16), () =>
            {
                k.Box(p.Ink with { Color = Brennix.Art.Colour.Rgb(0x2A2A2E), Roughness = .5f }, new Vector3(0, 4, 0), new Vector3(26, 8, 16), .8f);
                k.Box(p.Chrome, new Vector3(0, 8.2f, 4), new Vector3(22, .4f, 5), .1f);
                for (int i = 0; i < 5; i++) k.Box(p.Chrome, new Vector3(-8 + i * 4, 8.6f, 4.5f), new Vector3(3, .8f, 2.6f), .2f);
                k.Box(p.Glass with { Alpha = .6f }, new Vector3(0, 6, -8.1f), new Vector3(12, 3.6f, .3f), .2f);
            });
            k.Stain(new(ShelfAt.X, 180, North), new(90, 90, 30), .5f);
        });
        // The tapes standing on the lower plank, label out, leaning a little each.
        foreach (var (i, colour) in Tapes.Index())
        {
            float x = 4 + i * 11.5f;
            var tape = s.Prop("Casette " + colour, group, new(x, ShelfY, -20), new(-6, i % 2 == 0 ? 4 : -3, 0), k => Items.Cassette(k, p, colour));
            s.View("Camera Casette " + colour, tape, new(0, 6.4f, -24), new(0, 6.4f, 0), 40);
            if (colour != "Blue") continue;
            foreach (var (j, rx) in new[] { -2.9f, 2.9f }.Index())
            {
                var axis = s.Group($"Reel Frame{j + 1}", tape, new(rx, 3.2f, -.62f), new(-90, 0, 0));
                s.Prop($"Reel Axis{j + 1}", axis, default, k => Items.Reel(k, p), collide: false);
            }
        }
        s.Sound(group, "Casette Sound", Sounds.Tape());
        // Centred on the row of tapes, the orange one at the end as whole as the pink.
        s.View("Camera Shelf", group, new(27, ShelfY + 27, -62), new(27, ShelfY + 6, -16), 45);
    }
}
