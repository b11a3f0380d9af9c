using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class ChangeRoom
{
    static Brennix.Engine.Graphics.Material? notices;

    /// <summary>
    /// What the staff left behind: a cork board of notices by the door, the water pipes along the ceiling and down
    /// to the basin, a vent grille, a bin of crumpled paper, a mop bucket, and the
    /// older lockers north of the night man's, long since forced and emptied. Nothing here takes a tap.
    /// </summary>
    static void Dressing(Stage s, GameObject room)
    {
        var p = s.P;
        notices ??= Palette.Print(Clues.ChangeRoomNotices());
        s.Prop("Change Room Dressing", room, default, k =>
        {
            // The notice board on the north wall, west of the bench.
            k.At(new(340, 190, North - .2f), () =>
            {
                var cork = p.Canvas with { Color = new(.55f, .4f, .26f), Roughness = .95f };
                k.Box(p.Bench with { Color = new(.36f, .26f, .18f) }, new Vector3(0, 0, -.8f), new Vector3(58, 46, 1.6f), .5f);
                k.Box(cork, new Vector3(0, 0, -1.7f), new Vector3(53, 41, .4f), .1f);
                k.At(new(-12, 4, -1.95f), () => k.Sheet(notices, 22, 22, (u, v) => .3f * u * (1 - v)), roll: 3);
                k.At(new(12, -2, -1.95f), () => k.Sheet(notices, 20, 20, (u, v) => .4f * MathF.Pow(v, 3)), roll: -4);
                foreach (var (x, y) in new[] { (-12f, 14.5f), (12f, 7.5f), (-20f, -6f) }) k.At(new(x, y, -2), () => k.Lathe(Palette.Plastic(0xC02020, .4f), [.5f, 0, .5f, .6f, 0, .7f], 8), pitch: -90);
            });
            // Pipes: a pair along the north wall under the ceiling, turning down the south-east corner to the basin.
            k.Tube(p.Rust, 3, [new Vector3(West, Height - 14, North - 10), new(East - 10, Height - 14, North - 10), new(East - 10, Height - 14, South + 10), new(480, Height - 14, South + 10), new(480, 100, South + 10)]);
            k.Tube(p.Iron, 2, [new Vector3(West, Height - 24, North - 8), new(East - 8, Height - 24, North - 8), new(East - 8, Height - 24, South + 8), new(462, Height - 24, South + 8), new(462, 100, South + 8)]);
            // Where the pair come down over the basin they end in union nuts, and at the west wall in flanges.
            k.At(new(480, 100, South + 10), () => k.Lathe(p.Rust, [0, -1.5f, 4, -1.5f, 4, 2.5f, 3, 3, 0, 3], 12));
            k.At(new(462, 100, South + 8), () => k.Lathe(p.Iron, [0, -1.5f, 2.8f, -1.5f, 2.8f, 2.5f, 2, 3, 0, 3], 12));
            foreach (var (y, z, r) in new[] { (Height - 14, North - 10, 3f), (Height - 24, North - 8, 2f) })
                k.At(new(West + 1.5f, y, z), () => k.Lathe(p.Iron, [0, -1.5f, r + 2.5f, -1.5f, r + 2.5f, 1.5f, 0, 1.5f], 14), roll: 90);
            foreach (float x in new[] { 360f, 470, 580 }) k.Box(p.Iron, new Vector3(x, Height - 19, North - 4), new Vector3(3, 18, 10), .3f);
            foreach (float z in new[] { 330f, 450, 550 }) k.Box(p.Iron, new Vector3(East - 4, Height - 19, z), new Vector3(10, 18, 3), .3f);
            // The vent grille high on the east wall, north of the lockers.
            k.At(new(East - .5f, 230, 560), () =>
            {
                k.Box(p.DarkSteel, new Vector3(0, 0, -.5f), new Vector3(34, 22, 1), .3f);
                for (int i = 0; i < 6; i++) k.Box(p.Ink, new Vector3(0, -8 + i * 3.2f, -1.05f), new Vector3(30, 1.4f, .1f), 0);
            }, yaw: 90);
            // A bin of paper by the basin, a mop bucket in the corner.
            var bin = p.Steel with { Color = new(.5f, .5f, .48f) };
            k.At(new(528, 0, South + 22), () =>
            {
                k.Lathe(bin, [0, 0, 12, 0, 13, 34, 13.6f, 35, 12.4f, 35.4f, 11.4f, 2, 0, 2], 20);
                for (int i = 0; i < 5; i++) k.Box(p.Paper, new Vector3(-6 + i * 3, 33 + (i % 2) * 2, -3 + (i % 3) * 3), new Vector3(6, 5, 6), 2.5f);
            });
            k.At(new(410, 0, South + 26), () =>
            {
                k.Lathe(Palette.Plastic(0x8A8A30, .6f), [0, 0, 14, 0, 15, 26, 16, 27, 14.6f, 27.6f, 13.4f, 2, 0, 2], 18);
                k.Lathe(p.Ink with { Color = new(.12f, .11f, .09f) }, new Vector3(0, 14, 0), [13.9f, 0, 0, 0], 18);
                k.Tube(p.Bench, 1.2f, [new Vector3(2, 10, 0), new(-14, 150, 12)]);
                k.Lathe(p.Bench, new Vector3(-14, 150, 12), [0, -1.4f, 1.5f, -1, 1.5f, 1, 0, 1.6f], 10);
                k.At(new(3, 12, 0), () => k.Lathe(p.Canvas with { Color = new(.45f, .43f, .38f) }, [6, 0, 9, 4, 4, 12, 1.4f, 16], 10), roll: 6);
            });
            k.Stain(new(410, 0, South), new(40, 40, 40), .8f);
        }, collide: false);
        OldLockers(s, room);
        CoatCorner(s, room);
    }

    /// <summary>
    /// Two older bays against the east wall, without plates: one door torn off and leaning below, the other gone. Plainly empty, so nobody hunts in them.
    /// </summary>
    static void OldLockers(Stage s, GameObject room)
    {
        var p = s.P;
        var paint = Brennix.Art.Surfaces.Paints.Metal(0x55625A, 70);
        var inside = paint with { Color = paint.Color * .55f };
        // Narrow bays, pushed into the corner, so locker 1's door swings wide clear of them.
        const float w = 24, h = 176, d = 44;
        var group = s.Group("Old Lockers", room, new(East - d - 1, 0, North - 2 - w), new(0, -90, 0));
        s.Prop("Old Locker Carcass", group, default, k =>
        {
            k.Cell = 20;
            foreach (float x in new[] { -w, 0, w }) k.Box(paint, new Vector3(x, h / 2, -d / 2), new Vector3(1.6f, h, d), .5f);
            k.Box(inside, new Vector3(0, h / 2, -d + 1), new Vector3(2 * w, h, 2), .3f);
            k.Box(paint, new Vector3(0, h - 1, -d / 2), new Vector3(2 * w + 2, 2, d), .5f);
            k.Box(paint, new Vector3(0, 6, -d / 2), new Vector3(2 * w, 12, d), .5f);
            foreach (float x in new[] { -w / 2, w / 2 }) k.Box(inside, new Vector3(x, 140, -d / 2), new Vector3(w - 2, 1.2f, d - 4), .2f);
            // The torn-off door leaning against the bottom of its bay, a twisted hinge left on the frame.
            k.At(new(w / 2, 0, 14), () =>
            {
                k.Box(paint, new Vector3(0, 76, 0), new Vector3(w - 2, 150, 1.4f), .5f);
                for (int i = 0; i < 5; i++) k.Box(p.Ink with { Color = new(.05f) }, new Vector3(0, 128 + i * 3.6f, -.75f), new Vector3(w - 14, 1, .05f), 0);
            }, pitch: -12, yaw: 8);
            k.Box(p.DarkSteel, new Vector3(w - .5f, 120, .5f), new Vector3(1.2f, 6, 2), .3f);
            k.Stain(new(East - 20, 0, North - 40), new(40, 60, 50), .9f);
        });
        s.Volume(group, new(0, h / 2, -d / 2), new(2 * w, h, d));
    }
}
