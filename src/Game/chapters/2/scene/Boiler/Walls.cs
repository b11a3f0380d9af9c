using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Painting;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class BoilerRoom
{
    /// <summary>
    /// What hangs on the long walls either side of the hub. North, east of the tape shelf: the stoker's steel
    /// locker with its louvres, the mains isolator beside it with its conduit up to the ceiling. South, under the
    /// valve header: crates stacked by the wall, a broom leaning on them, a coat left on a hook and the room's
    /// warning sign. Nothing here takes a tap.
    /// </summary>
    static void Walls(Stage s, GameObject room)
    {
        var p = s.P;
        s.Prop("Boiler Room Wall Dressing", room, default, k =>
        {
            k.Cell = 14;
            StokerLocker(k, p, new(-355, 0, North));
            Isolator(k, p, new(-300, 150, North));
            Crates(k, p, new(-455, 0, South));
            // The broom leaning on the crates, its head on the floor.
            k.At(new(-395, 0, South + 30), () =>
            {
                k.Box(p.ShelfWood, new Vector3(0, 4, 0), new Vector3(30, 6, 7), 1.2f);
                for (int i = 0; i < 12; i++) k.Box(p.Soot with { Color = new(.22f, .18f, .12f) }, new Vector3(-13 + i * 2.4f, .6f, 0), new Vector3(1.6f, 1.6f, 6), .4f);
                k.Tube(p.ShelfWood, 1.3f, [new Vector3(0, 7, 0), new(0, 120, -24)]);
                k.Lathe(p.ShelfWood, new Vector3(0, 120, -24), [0, -1.5f, 1.6f, -1, 1.6f, 1, 0, 1.7f], 10);
            }, roll: 0, yaw: 12);
            // An old coat on a hook, by the door, and the warning sign over it.
            k.At(new(-315, 0, South + 1), () =>
            {
                k.Box(p.Iron, new Vector3(0, 170, 1.5f), new Vector3(3, 6, 3), .4f);
                var cloth = p.Canvas with { Color = new(.035f, .045f, .07f), Roughness = .95f, Grime = .6f, EdgeWear = 0 };
                // Hung by its loop, it falls from the hook into drooping shoulders, the sleeves down its sides, the hem flaring a little.
                Vector2[] hang = [new(0, 175), new(6, 172), new(14, 161), new(18, 151), new(20, 130), new(21, 106), new(22.5f, 88), new(8, 86.5f), new(0, 87.5f), new(-8, 86.5f), new(-22.5f, 88), new(-21, 106), new(-20, 130), new(-18, 151), new(-14, 161), new(-6, 172)];
                k.At(new(0, 0, 2), () => k.Extrude(cloth, hang, 7, 3, Faces.Back), yaw: 180);
                foreach (float side in new[] { -1f, 1 })
                {
                    k.Tube(cloth, 4.2f, [new Vector3(side * 14.5f, 155, 7.5f), new(side * 18, 140, 8.5f), new(side * 18.5f, 118, 8.8f), new(side * 18, 101, 8.4f)]);
                    k.Tube(cloth with { Color = cloth.Color * .7f }, 4.4f, [new Vector3(side * 18, 104, 8.5f), new(side * 18, 99, 8.4f)]);
                    // The pocket flaps.
                    k.At(new(side * 8.5f, 112, 9.1f), () => k.Box(cloth with { Color = cloth.Color * 1.3f }, Vector3.Zero, new Vector3(9, 3, .8f), .4f), roll: side * -4);
                }
                // The collar bunched at the hook, the front's opening and its buttons.
                k.Tube(cloth with { Color = cloth.Color * 1.2f }, 2.2f, [new Vector3(-7.5f, 168, 7), new(-3, 164, 9), new(3, 164, 9), new(7.5f, 168, 7)]);
                k.Box(p.Ink with { Color = new(.01f) }, new Vector3(1, 128, 9.05f), new Vector3(.5f, 70, .1f), 0);
                foreach (float y in new[] { 150f, 133, 116, 99 }) k.At(new(-1.6f, y, 9), () => k.Lathe(p.Rubber, [0, 0, 1, 0, .9f, .5f, 0, .6f], 10), pitch: 90);
                k.At(new(0, 215, .6f), () => k.Sheet(Labels.Label("DANGER · HOT SURFACES", 46, 12, paper: 0xD8B020, ink: 0x141414).AsPrint(.6f) with { Grime = .6f }, 46, 12), yaw: 180);
            });
            k.Stain(new(-355, 0, North), new(60, 60, 30), .8f);
            k.Stain(new(-455, 0, South), new(80, 40, 40), .8f);
        }, collide: false);
    }

    /// <summary>A tall riveted steel locker against the wall, facing south: two doors with louvres, handles and hinges.</summary>
    static void StokerLocker(Kit k, Palette p, Vector3 at)
    {
        const float w = 56, h = 176, d = 40;
        var steel = p.BoilerPaint with { Color = new(.22f, .27f, .24f), Grime = .8f, EdgeWear = .8f };
        k.At(at, () =>
        {
            k.Box(steel, new Vector3(0, h / 2 + 4, -d / 2 - 1), new Vector3(w, h, d), 1);
            foreach (float x in new[] { -w / 2 + 4, w / 2 - 4 }) k.Foot(p.Rubber, new(x, 0, -d / 2 - 1), 2.4f, 4);
            foreach (float side in new[] { -1f, 1 })
            {
                float cx = side * w / 4;
                // The door leaf, a little proud of the carcass, with its louvres near the top and bottom.
                k.Box(steel, new Vector3(cx, h / 2 + 4, -d - 1.6f), new Vector3(w / 2 - 2, h - 6, 1.4f), .5f);
                foreach (float y0 in new[] { h - 30f, 20 })
                    for (int i = 0; i < 5; i++)
                        k.At(new(cx, y0 + i * 3.4f, -d - 2.5f), () => k.Box(steel with { Color = steel.Color * .6f }, Vector3.Zero, new Vector3(w / 2 - 12, 1.2f, .9f), .2f), pitch: -30);
                k.Handle(p.Chrome, new(cx - side * (w / 4 - 5), h / 2 + 4, -d - 2.3f), width: 10, reach: 2.4f, radius: .5f);
                foreach (float y in new[] { 24f, h - 16 }) k.Box(p.Iron, new Vector3(side * (w / 2 - 1), y, -d - 1.6f), new Vector3(2, 8, 2), .4f);
                foreach (float y in new[] { 10f, h - 2 })
                    foreach (float x in new[] { cx - w / 4 + 3, cx + w / 4 - 3 }) k.Screw(p.Iron, new(x, y, -d - 2.35f), .5f);
            }
            // A dented enamel kettle and a tin on top.
            k.At(new(-12, h + 4, -d / 2), () => k.Lathe(p.BoilerPaint with { Color = new(.5f, .52f, .45f) }, [0, 0, 9, 0, 10, 3, 9.5f, 12, 6, 16, 2, 17, 2, 19, 0, 19], 18));
            k.At(new(14, h + 4, -d / 2 + 4), () => k.Lathe(p.Rust, [0, 0, 6, 0, 6, 14, 5.6f, 14.4f, 0, 14.4f], 16));
        });
    }

    /// <summary>The mains isolator: a grey box with its lever down, the conduit up the wall into the ceiling.</summary>
    static void Isolator(Kit k, Palette p, Vector3 at)
    {
        var grey = p.Iron with { Color = new(.42f, .43f, .4f), Grime = .7f };
        k.At(at, () =>
        {
            k.Box(grey, new Vector3(0, 0, -7), new Vector3(24, 32, 14), 1.2f);
            k.Box(grey, new Vector3(0, 0, -14.4f), new Vector3(20, 28, .8f), .3f);
            k.Box(p.Iron, new Vector3(13, -2, -8), new Vector3(3, 4, 6), .5f);
            k.Box(p.BoilerPaint with { Color = new(.55f, .08f, .05f) }, new Vector3(15, -12, -8), new Vector3(3, 20, 3), .9f);
            k.Tube(p.Chrome with { Color = new(.45f) }, 1.6f, [new Vector3(0, 16, -5), new(0, Height - 150 + 10, -5)]);
            k.At(new(0, 8, -14.9f), () => k.Sheet(Labels.Label("MAINS", 12, 4, paper: 0xC8C0A8, ink: 0x8A1A14).AsPrint(.6f), 12, 4));
        });
    }

    /// <summary>Three wooden crates against the south wall, two below and one on top, their planks and battens showing.</summary>
    static void Crates(Kit k, Palette p, Vector3 at)
    {
        (Vector3 At, Vector3 Size, float Yaw)[] crates = [(new(-32, 0, 28), new(56, 42, 46), 4), (new(30, 0, 26), new(50, 38, 42), -6), (new(-24, 42, 26), new(44, 34, 38), 9)];
        k.At(at, () =>
        {
            foreach (var (c, size, yaw) in crates)
                k.At(c, () =>
                {
                    k.Vary(.8f, 1.05f);
                    for (int i = 0; i < 4; i++)
                    {
                        float ph = size.Y / 4;
                        k.Box(p.ShelfWood, new Vector3(0, ph * (i + .5f), 0), new Vector3(size.X, ph - .6f, size.Z), .5f);
                    }
                    foreach (float x in new[] { -1f, 1 })
                        foreach (float z in new[] { -1f, 1 }) k.Box(p.ShelfWood with { Color = p.ShelfWood.Color * .7f }, new Vector3(x * (size.X / 2 - 2), size.Y / 2, z * (size.Z / 2 + .4f)), new Vector3(5, size.Y, 1.4f), .4f);
                    k.Tint = Vector3.One;
                }, yaw: yaw);
        });
    }
}
