/*
 * Furnishes the staff hall with loose scenery, called by Hall.Build after the doors, lock and
 * lights. Each prop made here gets its own origin under the hall object, and a callback then
 * models it in coordinates local to that origin, with y up and the front towards -z. Props against
 * the south and west walls are therefore yawed to face the room. Each is passed collide: false and
 * its handle is dropped, so nothing here is wired to a puzzle or a sound. Positions come from the
 * hall's shared wall constants, so moving a wall carries its props along.
 */
using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class Hall
{
    /// <summary>What the staff left: a notice board, a stopped clock, a bin, a mop bucket, a fire extinguisher, fallen papers.</summary>
    static void Dressing(Stage s, GameObject hall)
    {
        var p = s.P;
        // The clock over the exit, stopped at twenty past three.
        s.Prop("Hall Clock", hall, new(-170, 228, North - .3f), k =>
        {
            // Lathe profiles are pairs of radius and height. Pitched 90, the negative heights come
            // out of the wall, so the rim stands 3.6 proud and the dial behind it, 26 across,
            // meets its inner radius of 13.
            k.At(default, () => k.Lathe(p.TableFrame, [13, -3.2f, 14, -3.6f, 15, -3, 15, 0, 0, 0], 32), pitch: 90);
            k.At(new(0, 0, -3.3f), () => k.Sheet(Palette.Print(Brennix.Art.Painting.Dials.Clock((3, 20), roman: false)), 26, 26));
            k.At(new(0, 0, -3.6f), () => k.Sheet(p.Glass with { Alpha = .25f }, 27, 27));
        }, collide: false);
        // The notice board on the south wall, west of the lift.
        s.Prop("Hall Notices", hall, new(-150, 150, South + .3f), new(0, 180, 0), k =>
        {
            k.Cell = 10;
            k.Box(p.Plywood with { Color = Brennix.Art.Colour.Rgb(0x8A6A48) }, new Vector3(0, 0, -.9f), new Vector3(90, 60, 1.8f), .4f);
            // The board's front is at -1.8 and this cloth's at -1.9; the notices have to start
            // beyond that to be seen.
            k.Box(p.Canvas with { Color = Brennix.Art.Colour.Rgb(0x6A4A34) }, new Vector3(0, 0, -1.85f), new Vector3(84, 54, .1f), 0);
            var notice = Palette.Print(Clues.Notices());
            foreach (var (i, (x, y, w, h, r)) in new[] { (-26f, 8f, 24f, 32f, -3f), (4f, 10f, 22f, 16f, 2f), (26f, -6f, 22f, 30f, 4f), (-2f, -14f, 26f, 18f, -1f) }.Index())
            {
                // The four notices share one print, two by two. The integer divisions pick the
                // quarter: i = 3 gives column 1 and row 1, so the window is (.5, .5, 1, 1).
                var cell = new Vector4(i % 2 / 2f, i / 2 / 2f, (i % 2 + 1) / 2f, (i / 2 + 1) / 2f);
                // Each notice sits .03 further out than the last, so where two overlap their
                // surfaces don't fight for the same depth.
                k.At(new(x, y, -1.95f - i * .03f), () =>
                {
                    k.Sheet(notice, w, h, (u, v) => .3f * v * v, window: cell);
                    k.At(new(0, h / 2 - 1.5f, -.2f), () => k.Boss(p.Rust with { Color = new(.7f, .1f, .1f) }, [.5f, 0, .4f, .3f, 0, .4f], 8));
                }, roll: r);
            }
        }, collide: false);
        // A wire bin and a mop bucket in the corner by the boiler room.
        s.Prop("Hall Bin", hall, new(West + 30, 0, North - 40), k =>
        {
            // The profile climbs the outside, crosses the rim and comes back down to radius 0 at
            // height 1, which gives the bin an inner wall and a floor.
            k.Lathe(p.Iron with { Color = new(.3f) }, [13, 0, 16, 44, 16.5f, 45, 15.5f, 45, 12.5f, 1, 0, 1], 24);
            k.At(new(2, 40, 0), () => k.Box(p.Paper with { Color = Brennix.Art.Colour.Rgb(0xC8C0A8) }, Vector3.Zero, new Vector3(12, 8, 10), 3), yaw: 20);
        }, collide: false);
        s.Prop("Hall Bucket", hall, new(West + 70, 0, North - 34), k =>
        {
            k.Lathe(Palette.Plastic(0xC8A020, .5f), [14, 0, 16, 30, 16.4f, 31, 15.4f, 31, 13.4f, 1.5f, 0, 1.5f], 24);
            // At height 22 the bucket's wall runs from about 14.8 to 15.5 in radius, so an edge at
            // 15 ends inside it and leaves no gap. The handle below starts at 20, under this
            // surface, which hides its foot.
            k.Lathe(p.Canvas with { Color = new(.35f, .3f, .22f) }, [15, 22, 0, 24], 16);
            k.Tube(p.TableTop, 1.4f, [new Vector3(2, 20, 0), new(-14, 150, -22)]);
            k.Tube(p.Chrome, .3f, Kit.Arc(0, 31, 16, 20, 160, 10).Select(v => new Vector3(v.X, v.Y + 6, 0)).ToList());
        }, collide: false);
        LiftWall(s, hall);
        // The fire extinguisher on its bracket beside the lift.
        s.Prop("Hall Extinguisher", hall, new(80, 40, South + 14), k =>
        {
            // The with expression tints a copy, so the palette's own paint keeps its colour
            // wherever else it is used.
            var red = p.CylinderPaint with { Color = Brennix.Art.Colour.Rgb(0xA01A14) };
            k.Lathe(red, [0, 0, 8, .5f, 8, 50, 6, 56, 2.4f, 58], 24);
            k.At(new(0, 58, 0), () => k.Lathe(p.Iron, [2, 0, 2, 5, 1, 6], 10));
            k.Box(p.Iron, new Vector3(0, 60, -3), new Vector3(2, 1.5f, 12), .3f);
            // The hose's lower points lie about 11 from the axis, clear of the bottle's radius of
            // 8 plus the hose's own 1.
            k.Tube(p.Rubber, 1, [new Vector3(2, 62, 0), new(8, 58, -3), new(9.5f, 30, -6), new(8, 14, -7)]);
            k.Box(p.Iron, new Vector3(0, 30, 9), new Vector3(12, 8, 2), .4f);
        }, collide: false);
        // Papers blown across the floor.
        s.Prop("Hall Papers", hall, default, k =>
        {
            var paper = p.Paper with { Color = Brennix.Art.Colour.Rgb(0xC8C0AC), Grime = .7f };
            // The prop sits at the hall's origin, so these are hall coordinates. The sheets lie
            // .15 above the floor to keep from flickering against it, and cubing u * v holds them
            // nearly flat until both are large: .0125 at a half each, .8 at one.
            foreach (var (x, z, r) in new[] { (-60f, 260f, 20f), (-40f, 300f, -35f), (120f, 380f, 70f), (150f, 120f, 10f), (-200f, 360f, 45f) })
                k.At(new(x, .15f, z), () => k.Sheet(paper, 21, 29.7f, (u, v) => .8f * MathF.Pow(u * v, 3)), pitch: 90, yaw: r);
        }, collide: false);
        // A cast-iron radiator under the mountain, cold for years, a rag left drying on it.
        s.Prop("Hall Radiator", hall, new(West + 12, 0, MountainZ), new(0, -90, 0), k =>
        {
            var iron = p.TableFrame with { Color = Brennix.Art.Colour.Rgb(0x6A6A60), Grime = .8f };
            for (int i = 0; i < 14; i++)
            {
                // Fourteen sections run from -52 to 52, 8 apart and 6 wide, so a gap of 2 shows
                // between neighbours.
                float x = -52 + i * 8;
                k.Box(iron, new Vector3(x, 45, 0), new Vector3(6, 62, 10), 2.4f);
            }
            // Rolled onto its side, the pipe runs from -58 to 60, through all the sections and out
            // past both ends.
            k.At(new(-58, 16, 0), () => k.Lathe(iron, [2, 0, 2, 118], 10), roll: -90);
            k.At(new(-58, 74, 0), () => k.Lathe(iron, [2, 0, 2, 118], 10), roll: -90);
            foreach (float x in new[] { -56f, 56 }) k.Box(iron, new Vector3(x, 6, 0), new Vector3(4, 12, 8), .8f);
            k.At(new(62, 20, 0), () => k.Lathe(p.Brass, [2.2f, 0, 2.2f, 4, 3.2f, 4.5f, 3.2f, 6, 0, 6.2f], 12), roll: -90);
            // The sections' tops are at 76, so the rag's flat piece rests just above them; the
            // second piece hangs from its front edge, clear of the iron.
            k.At(new(-12, 77, -2), () => { k.Box(p.Canvas with { Color = Brennix.Art.Colour.Rgb(0x8A8A70) }, new Vector3(0, 0, 0), new Vector3(24, 1.2f, 14), .5f); k.Box(p.Canvas with { Color = Brennix.Art.Colour.Rgb(0x8A8A70) }, new Vector3(0, -10, -7), new Vector3(24, 20, .8f), .4f); });
        }, collide: false);
        // Two stacked crates and a sack in the south-east corner, by the lift.
        s.Prop("Hall Crates", hall, new(East - 45, 0, South + 52), new(0, 8, 0), k =>
        {
            var slat = p.ShelfWood;
            // The second crate starts at 32 because four slats at a pitch of 8 reach 31.25. Its
            // yaw of 14 adds to the prop's own 8.
            foreach (var (y, yaw) in new[] { (0f, 0f), (32f, 14f) })
                k.At(new(0, y, 0), () =>
                {
                    for (int i = 0; i < 4; i++) { k.Box(slat, new Vector3(0, 4 + i * 8, -24), new Vector3(50, 6.5f, 2), .4f); k.Box(slat, new Vector3(0, 4 + i * 8, 24), new Vector3(50, 6.5f, 2), .4f); }
                    // These sides are 46 long to fit between the inner faces of the other pair, at
                    // 23 either way, so the corners don't overlap.
                    for (int i = 0; i < 4; i++) { k.Box(slat, new Vector3(-24, 4 + i * 8, 0), new Vector3(2, 6.5f, 46), .4f); k.Box(slat, new Vector3(24, 4 + i * 8, 0), new Vector3(2, 6.5f, 46), .4f); }
                    k.Box(slat, new Vector3(0, 1, 0), new Vector3(46, 2, 46), .3f);
                }, yaw: yaw);
            k.At(new(44, 0, 10), () => k.Lathe(p.Canvas with { Color = Brennix.Art.Colour.Rgb(0x8A7A58) }, [0, 0, 14, 1, 17, 12, 15, 30, 9, 40, 4, 44, 0, 44.5f], 16));
        }, collide: false);
        // A chair pulled out from the table, turned away as if someone left in a hurry.
        s.Prop("Hall Chair", hall, new(East - 110, 0, 160), new(0, 120, 0), k =>
        {
            var steel = p.TableFrame;
            k.Box(p.TableTop, new Vector3(0, 45, 0), new Vector3(40, 2.4f, 40), .8f);
            k.Box(p.TableTop, new Vector3(0, 78, 19), new Vector3(38, 20, 2), .8f);
            // The legs end at 44, just inside the seat, whose underside is at 43.8; the back's
            // uprights likewise start within its thickness.
            foreach (float x in new[] { -18f, 18 }) foreach (float z in new[] { -18f, 18 }) k.Box(steel, new Vector3(x, 22, z), new Vector3(2.4f, 44, 2.4f), .4f);
            foreach (float x in new[] { -18f, 18 }) k.Box(steel, new Vector3(x, 66, 19), new Vector3(2.4f, 42, 2.4f), .4f);
        }, collide: false);
        // The dead tube's flex, hanging where an electrician gave up.
        s.Prop("Hall Flex", hall, new(20, Height - 8, 140), k =>
        {
            // The prop's x and z match those of the dead fitting in Tubes, so move both together.
            // The cable's far end, at -30, meets the top of the iron box below.
            k.Cable(p.Rubber, new(50, 0, 4), new(110, -30, 40), 30, .5f);
            k.Box(p.Iron, new Vector3(110, -32, 40), new Vector3(6, 4, 4), .5f);
        }, collide: false);
    }
}
