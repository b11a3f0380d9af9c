using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Furniture
{
    /// <summary>
    /// The four-drawer filing cabinet against the back wall, right of the little shelf, its drawers rusted shut.
    /// "Filing Cabinet Group" is turned to face the room, so a drawer pulls out along its local -z. The chapter's first
    /// card lies in the second drawer; in the third a heavy book lies over the missing weight and must be pushed off it.
    /// </summary>
    static void FilingCabinet(Stage s)
    {
        var p = s.P;
        const float width = 47, depth = 62, height = 132, x = 155;
        var group = s.Group("Filing Cabinet Group", null, new(x, Office.FloorY, Office.Back + depth), new(0, 180, 0));
        s.Prop("Filing Cabinet", group, default, k =>
        {
            k.Cell = 15;
            k.Box(p.CabinetPaint, new Vector3(0, height - 1, depth / 2), new Vector3(width, 2, depth), .8f);
            k.Box(p.CabinetPaint, new Vector3(width / 2 - .6f, height / 2, depth / 2), new Vector3(1.2f, height, depth), .4f);
            k.Box(p.CabinetPaint, new Vector3(-width / 2 + .6f, height / 2, depth / 2), new Vector3(1.2f, height, depth), .4f);
            k.Box(p.CabinetPaint, new Vector3(0, height / 2, depth - .6f), new Vector3(width, height, 1.2f), .4f);
            k.Box(p.DeskMetal, new Vector3(0, 2, 1), new Vector3(width - 2, 4, 2), .4f);
        });
        // Rust bleeding down from the drawers' seams, a streak on each front that goes out with its drawer: painted on the
        // cabinet's face it would hang in the air over an open drawer and show through its files.
        var rust = p.Rust with { Alpha = .5f, Transparent = true, CastsShadow = false };
        const float rustBottom = height * .15f, rustTop = height * .85f;
        for (int n = 1; n <= 4; n++)
        {
            float bottom = 5 + (4 - n) * 31.5f;
            var drawer = s.Prop("Cabinet Drawer" + n, group, new(0, bottom, 0), k =>
            {
                k.Cell = 10;
                k.Box(p.CabinetPaint, new Vector3(0, 15, -1), new Vector3(width - 3, 30, 2), .6f);
                k.At(new(0, 20, -2), () => k.Handle(p.Chrome, default, 14, 2.6f, .5f));
                k.Box(p.Chrome, new Vector3(0, 25.5f, -2.1f), new Vector3(8, 3.4f, .3f), .3f);
                k.Box(Brennix.Art.Surfaces.Papers.Paper(0xE8E0C8, 6), new Vector3(0, 25.5f, -2.3f), new Vector3(7, 2.6f, .1f), 0);
                // The tray and its hanging files.
                k.Box(p.DeskMetal, new Vector3(0, 1, depth / 2 - 2), new Vector3(width - 5, 1, depth - 6), .2f);
                k.Box(p.DeskMetal, new Vector3(width / 2 - 3, 12, depth / 2 - 2), new Vector3(.8f, 22, depth - 6), .2f);
                k.Box(p.DeskMetal, new Vector3(-width / 2 + 3, 12, depth / 2 - 2), new Vector3(.8f, 22, depth - 6), .2f);
                k.Box(p.DeskMetal, new Vector3(0, 12, depth - 5), new Vector3(width - 5, 22, .8f), .2f);
                for (float z = 32; z < depth - 8; z += 4)
                    k.Box(Palette.Dyed(0x8A7A4A, .8f), new Vector3(0, 12, z), new Vector3(width - 8, 20, .4f), .1f);
                float low = MathF.Max(rustBottom - bottom, 0), high = MathF.Min(rustTop - bottom, 30);
                if (high > low) k.Box(rust, new Vector3(width / 2 - 6, (low + high) / 2, -2.05f), new Vector3(6, high - low, .1f), 0);
            });
            var inside = group.TransformPoint(new Vector3(0, bottom + 2, 20 - 30));
            s.View("Camera Cabinet Drawer" + n, null, inside + new Vector3(0, 62, 30), inside, 45);
            if (n == 2)
                s.Prop("Joker1", drawer, new(-6, 2.2f, 20), new(90, 0, 0), k => Brennix.Art.Modelling.Keepsakes.Card(k, 1));
            if (n == 3)
            {
                s.Prop("Weight3", drawer, new(8, 1.5f, 20), Items.WeightModel(3));
                // A flat steel cash box beside the weight; the book lies across the two, over the weight's top.
                s.Prop("Cabinet Cash Box", drawer, new(-7, 1.5f, 20), k =>
                {
                    k.Box(p.DeskMetal with { Color = Rgb(0x4A5A52) }, new Vector3(0, 2.35f, 0), new Vector3(13, 4.7f, 19), .5f);
                    k.Box(p.Chrome, new Vector3(0, 4.75f, -6), new Vector3(5, .3f, 1.4f), .2f);
                });
                // The book slides sideways off the weight: its push runs along the local y of this frame, which lies along
                // the tray towards the cash box, scaled so a push carries the book a hand's width.
                var slide = s.Group("Cabinet Book Slide", drawer, new(4, 8.5f, 20), new(0, 0, 90), 3);
                s.Prop("Book Pushable", slide, default, new(0, 0, -90), k => k.At(default, () =>
                {
                    // An oxblood ledger, cloth over boards, gilt bands across its spine.
                    k.Box(Brennix.Art.Surfaces.Fabrics.Cloth(0x7A2A22, 6), default, new Vector3(20, 4.6f, 26), .5f);
                    k.Box(Brennix.Art.Surfaces.Papers.Paper(0xE0D6BC, 6), new Vector3(.6f, 0, 0), new Vector3(19, 4, 25), .1f);
                    foreach (var z in new[] { -9f, 9 })
                        k.Box(p.Brass, new Vector3(-10.05f, 0, z), new Vector3(.2f, 4.2f, 1.2f), .05f);
                }, yaw: 4));
                var weight = group.TransformPoint(new Vector3(8, bottom + 4, 20 - 30));
                s.View("Camera Cabinet Drawer3 Weight3", null, weight + new Vector3(0, 26, 14), weight, 40);
            }
        }
        var front = group.TransformPoint(new Vector3(0, 70, 0));
        // Far enough back and wide enough that the top drawer's label and the feet both stay in the frame.
        s.View("Camera Filing Cabinet", null, front + new Vector3(-25, 14, 145), front + new Vector3(0, -4, 0), 56);
    }
}
