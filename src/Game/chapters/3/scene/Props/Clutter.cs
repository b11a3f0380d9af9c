using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// What the test crews left in the hall's dark corners: crates on a pallet, steel drums, gas bottles chained to the
/// wall, a trolley of cardboard boxes, a folded tarpaulin, a warning cone. Nothing on them reads as a clue.
/// </summary>
static class Clutter
{
    static readonly Material Pine = Brennix.Art.Surfaces.Woods.Planks(60) with { Color = Rgb(0xA08A6A), Grime = .8f };
    static readonly Material DrumBlue = Brennix.Art.Surfaces.Paints.Metal(0x2A4A6A, 60) with { Grime = .8f, EdgeWear = .8f };
    static readonly Material DrumRed = Brennix.Art.Surfaces.Paints.Metal(0x7A2A22, 60) with { Grime = .85f, EdgeWear = .8f };
    static readonly Material Bottle = Brennix.Art.Surfaces.Paints.Metal(0x3A5A3A, 40) with { Grime = .6f, EdgeWear = .6f };
    static readonly Material Tarp = Look.Canvas with { Color = Rgb(0x4A5A3A) };
    static readonly Material Cone = Look.Plastic(0xD05010, .6f) with { Grime = .7f };

    public static void Build(Stage s, GameObject hall)
    {
        // North-west, by the entrance: crates on a pallet and a tarpaulin thrown over one.
        s.Prop("Corner Crates", hall, new(-300, 0, 300), new(0, 12, 0), k =>
        {
            // Far in the dark corners: coarse cells are enough for their light.
            k.Cell = 24;
            k.Stain(new(-300, 0, 300), new(90, 50, 90), .6f);
            Pallet(k, default);
            Crate(k, new(-8, 13, 2), 60, 44, 46, 0);
            Crate(k, new(10, 57, -4), 44, 36, 40, 8);
            // A tarpaulin folded on the lower crate beside the upper one.
            k.At(new(-22, 57, 8), () => k.Box(Tarp, new(0, 3, 0), new(26, 6, 30), 2.4f), yaw: -6);
            Crate(k, new(62, 0, 10), 40, 40, 40, -14);
        }, collide: false);
        // North-east: three drums, one on its side, and a cone.
        s.Prop("Corner Drums", hall, new(300, 0, 300), k =>
        {
            k.Cell = 24;
            k.Stain(new(300, 0, 300), new(90, 50, 90), .6f);
            Drum(k, new(0, 0, 0), DrumBlue);
            Drum(k, new(-34, 0, 12), DrumRed);
            k.At(new(-20, 30, -40), () => Drum(k, new(0, -28, 0), DrumBlue), roll: 90, yaw: 20);
            k.At(new(-75, 0, 15), () =>
            {
                k.Box(Look.Rubber, new(0, 1, 0), new(30, 2, 30), .6f);
                k.Lathe(Cone, [12, 2, 3, 48, 2.2f, 50, 0, 50], 18);
                k.Tinted(new(3.5f), () => k.Lathe(Look.Paper with { Color = new(.25f) }, [8.6f, 17, 7.3f, 24], 18));
            });
        }, collide: false);
        // South-west: gas bottles chained to the wall and a trolley of boxes.
        s.Prop("Corner Bottles", hall, new(-330, 0, -310), k =>
        {
            k.Cell = 24;
            k.Stain(new(-330, 0, -310), new(90, 50, 90), .6f);
            foreach (var (i, z) in new[] { -18f, 0, 18 }.Index())
                k.At(new(0, 0, z), () =>
                {
                    k.Lathe(Bottle, [10, 0, 11, 2, 11, 120, 8, 130, 3, 134, 3, 140], 20);
                    k.Lathe(Look.Brass, [2.2f, 140, 2.2f, 146, 3, 148, 0, 149], 12);
                });
            k.Tube(Look.Iron, .5f, [new Vector3(-10, 100, -34), new(-13, 100, -18), new(-12, 100, 0), new(-13, 100, 18), new(-10, 100, 34)], 6);
            k.At(new(40, 0, 40), () =>
            {
                k.Box(Look.LabSteel, new(0, 20, 0), new(70, 2, 45), .3f);
                k.Box(Look.LabSteel, new(0, 6, 0), new(70, 2, 45), .3f);
                foreach (float x in new[] { -33f, 33 }) foreach (float z in new[] { -20f, 20 }) k.Box(Look.LabSteel, new(x, 12, z), new(2.4f, 22, 2.4f), .3f);
                foreach (float x in new[] { -30f, 30 }) foreach (float z in new[] { -18f, 18 }) k.Lathe(Look.Rubber, new(x, 0, z), [0, 0, 3, 0, 3, 4, 0, 4], 10);
                k.Box(Look.Cardboard, new(-12, 36, 0), new(40, 30, 34), 1);
                k.Box(Look.Cardboard with { Color = Rgb(0x8A7052) }, new(18, 30, 4), new(26, 18, 26), 1);
            }, yaw: -25);
        }, collide: false);
        // South-east, behind the round table: a stack of boxes and a broken chair.
        s.Prop("Corner Boxes", hall, new(315, 0, -325), k =>
        {
            k.Cell = 24;
            k.Stain(new(315, 0, -325), new(90, 50, 90), .6f);
            k.Box(Look.Cardboard, new(0, 18, 0), new(50, 36, 40), 1);
            k.At(new(4, 36, 2), () => k.Box(Look.Cardboard with { Color = Rgb(0x9A7A5A) }, new(0, 14, 0), new(40, 28, 34), 1), yaw: 9);
            k.At(new(-50, 0, 8), () => k.Box(Look.Cardboard, new(0, 12, 0), new(34, 24, 30), 1), yaw: -18);
        }, collide: false);
        Leftovers(s, hall);
    }

    /// <summary>A cleaner's bucket between the medkit and the crates, and a ladder left against the north wall: more for the dark to hold.</summary>
    static void Leftovers(Stage s, GameObject hall)
    {
        s.Prop("Corner Bucket", hall, new(-305, 0, 205), k =>
        {
            k.Cell = 24;
            // A galvanised bucket with its bail, a mop standing in it, a coil of hose beside.
            var zinc = Look.LabSteel with { Color = new(.62f, .64f, .64f) };
            k.Lathe(zinc, [0, .5f, 11, .5f, 11.5f, 1, 14, 28, 14.6f, 28.5f, 13.4f, 28.6f, 10.5f, 2, 0, 2], 14);
            k.Tube(Look.Iron, .35f, [.. Kit.Arc(0, 0, 14.4f, 10, 170, 8).Select(p => new Vector3(p.X, 27 + p.Y * .9f, 0))], 5);
            k.At(new(2, 3, 1), () =>
            {
                k.Tube(Look.ShelfBoard, 1.1f, [new Vector3(0, 0, 0), new Vector3(-16, 120, 6)], 6);
                for (int i = 0; i < 9; i++) k.Tube(Tarp with { Color = Rgb(0x8A8470) }, .8f, [new Vector3(0, 2, 0), new Vector3(MathF.Cos(i * .7f) * 7, 18, MathF.Sin(i * .7f) * 7)], 5);
            }, roll: 4);
            // Each turn of the hose is a closed ring, so no open end shows.
            var hose = Cone with { Color = Rgb(0x2A4A2A) };
            for (int i = 0; i < 4; i++)
                k.At(new(30, 1.4f + i * 2.6f, 8), () => k.Lathe(hose, [.. Enumerable.Range(0, 9).SelectMany(j => new[] { 15 - i * .4f + 1.3f * MathF.Sin(j * MathF.PI / 4 + MathF.PI), -1.3f * MathF.Cos(j * MathF.PI / 4 + MathF.PI) })], 18));
            k.Stain(new(-305, 0, 205), new(40, 10, 40), .5f);
        }, collide: false);
        s.Prop("Leaning Ladder", hall, new(190, 0, HallSize.Entrance - 20 - 46), k =>
        {
            k.Cell = 40;
            // Wooden steps between two stiles, its feet out from the wall and its top against it.
            k.At(default, () =>
            {
                foreach (float x in new[] { -20f, 20 }) k.Box(Pine, new(x, 100, 0), new(4, 200, 6), .6f, Faces.Back);
                for (float y = 20; y < 195; y += 28) k.Box(Pine, new(0, y, 0), new(40, 3, 5), .4f);
            }, pitch: 12);
        }, collide: false);
    }

    static void Pallet(Kit k, Vector3 at) => k.At(at, () =>
    {
        for (int i = 0; i < 7; i++) k.Box(Pine, new(-36 + i * 12, 12, 0), new(10, 2, 80), .3f);
        foreach (float z in new[] { -36f, 0, 36 }) k.Box(Pine, new(0, 6.5f, z), new(84, 9, 9), .4f);
    });

    static void Crate(Kit k, Vector3 at, float w, float h, float d, float yaw) => k.At(at, () =>
    {
        k.Vary(.8f, 1.05f);
        // Slats round the sides, a frame on each face, the lid's planks.
        for (float y = 3; y < h - 2; y += 9) k.Box(Pine, new(0, y + 3, 0), new(w, 7.6f, d), .6f);
        foreach (int sx in new[] { -1, 1 }) foreach (int sz in new[] { -1, 1 }) k.Box(Pine, new(sx * (w / 2 - 2), h / 2, sz * (d / 2 - 2)), new(5, h, 5), .6f);
        k.Box(Pine, new(0, h - 1, 0), new(w - 1, 2, d - 1), .5f);
        k.Tint = Vector3.One;
    }, yaw: yaw);

    static void Drum(Kit k, Vector3 at, Material paint) => k.At(at, () =>
    {
        k.Lathe(paint, [0, 0, 28, 0, 29, 1.5f, 28.5f, 3, 28.5f, 28, 29.5f, 29, 28.5f, 30, 28.5f, 57, 29.5f, 58, 28.5f, 59, 28.5f, 85, 29, 86.5f, 28, 88, 27, 88, 0, 88.4f], 20);
        k.At(new(12, 88.4f, 6), () => k.Lathe(Look.Steel, [3, 0, 3, 1.4f, 0, 1.6f], 12));
    });
}
