using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>The office's other furniture: the bookcase, the little wall shelf, the filing cabinet, the tape unit, the clock and the balance.</summary>
static partial class Furniture
{
    public static void Build(Stage s)
    {
        Shelf(s);
        WallShelf2(s);
        FilingCabinet(s);
        TapeUnit(s);
        Clock(s);
        Balance(s);
    }

    /// <summary>
    /// The ten books of the bookcase's middle shelf, in the order the rules list them: their name, their local x pushed in
    /// and pulled out, their thickness, height and depth, their cover's dye, and the part of the number their cover reads.
    /// </summary>
    public static readonly (string Name, float In, float Out, float Thick, float Height, float Depth, uint Dye, string? Cover)[] Books =
    [
        ("konyv 2b", 6.5f, -1.5f, 3.2f, 24, 17, 0x6A2A22, null),
        ("konyv 1c", 4.3f, -5.7f, 4.4f, 27, 19, 0x2A3A5A, null),
        ("konyv 2a", 1.6f, -3.7f, 3.6f, 23, 16, 0x3A4A2A, null),
        ("konyv 5a", 11.77f, -4.2f, 2.6f, 21, 17, 0x8A6A2A, "xxx-xxx-x5x"),
        ("konyv 6", 11.81f, .8f, 5.2f, 29, 21, 0x2A2A30, null),
        ("konyv 5b", 5.53f, -3.2f, 3.4f, 25, 18, 0x5A2A4A, null),
        ("konyv 1a", 4.9f, -9.7f, 4, 26, 18, 0x1E4A4A, "xxx-xxx-4xx"),
        ("konyv 1b", 4.9f, -13.7f, 3, 22, 19, 0x7A5A3A, "xxx-xxx-xx2"),
        ("konyv 3", 9.1f, -2.3f, 4.6f, 28, 20, 0x3A2A1E, null),
        ("konyv 4", 9.2f, 1.3f, 3.8f, 24, 17, 0x4A4A5A, null),
    ];

    /// <summary>
    /// The bookcase against the back wall, left of the vent: grey steel uprights, three shelves of binders and books. The
    /// middle shelf's books stand in "Wall Shelf Group", whose local -x points out into the room, so a pulled book moves to
    /// negative x; each book's spine lies at x 0 when the book is at its pushed-in place.
    /// </summary>
    static void Shelf(Stage s)
    {
        var p = s.P;
        const float left = -185, right = -65, depth = 32, shelfY = 50;
        float cx = (left + right) / 2;
        var office = s.Scene.Roots.First(r => r.Name == "Office");
        s.Prop("Bookcase", office, new(cx, Office.FloorY, Office.Back), k =>
        {
            k.Cell = 15;
            float w = right - left;
            foreach (var x in new[] { -w / 2, w / 2 })
                k.Box(p.CabinetPaint, new Vector3(x, 95, depth / 2), new Vector3(2.4f, 190, depth), .5f);
            foreach (var y in new[] { 4f, 48, shelfY - Office.FloorY, 140, 188 })
                k.Box(p.CabinetPaint, new Vector3(0, y, depth / 2), new Vector3(w, 2, depth), .4f);
            // The back: a sheet of steel in a darker, duller grey-green than the frame, a little rust at its foot.
            k.Box(p.ShelfBack, new Vector3(0, 95, .5f), new Vector3(w, 190, 1), .2f);
            // Binders on the lowest shelf, a leaning stack of magazines and a box file on the top one.
            for (int i = 0; i < 9; i++)
                k.Box(Palette.Dyed(i % 3 == 0 ? 0x2A3A5Au : i % 3 == 1 ? 0x5A5A5Au : 0x3A4A3Au, .6f), new Vector3(-w / 2 + 8 + i * 6.6f, 5 + 16, depth / 2 - 2), new Vector3(6, 32, 27), .6f);
            k.At(new(w / 2 - 18, 141, depth / 2), () => { for (int i = 0; i < 8; i++) k.Box(Brennix.Art.Surfaces.Papers.Paper(0xD8D0B8, 8), new Vector3(0, i * .6f, 0), new Vector3(21, .5f, 28), .1f); }, yaw: 8);
            k.Box(Palette.Dyed(0x6A5A3A, .7f), new Vector3(-w / 2 + 22, 141 + 16, depth / 2), new Vector3(30, 32, 26), .8f);
            k.Box(Palette.Dyed(0x2A2A2A, .5f), new Vector3(w / 2 - 20, 189 + 12, depth / 2), new Vector3(34, 24, 24), .8f);
        });
        // The shelf's books stand along world x; the group turns so its local +x goes into the shelf (-z of the world).
        var group = s.Group("Wall Shelf Group", null, new(left + 12, shelfY + 1, Office.Back + depth), new(0, 90, 0));
        s.Volume(group, new Vector3(12, 14, 44), new Vector3(24, 28, 96));
        float along = 0;
        foreach (var book in Books)
        {
            along += book.Thick / 2 + .3f;
            var b = book;
            s.Prop(book.Name, group, new(book.In, 0, along), k => Book(k, b.Thick, b.Height, b.Depth, b.Dye, b.Cover, -b.In), keepScale: true);
            along += book.Thick / 2;
        }
        // The close look circles a point a hand's breadth in front of the spines, so at the ends of its swing it still
        // stands out in the room and not among the shelves.
        var mid = new Vector3(left + 12 + along / 2, shelfY + 13, Office.Back + depth + 8);
        s.View("Camera Wall Shelf", null, mid + new Vector3(0, 4, 41.6f), mid, 55);
    }

    /// <summary>
    /// A book in its slot's frame: spine at x <paramref name="spine"/>, reaching into +x, standing on y 0, thickness along z.
    /// A cover with a reading prints it large across the +z side, the side the book turns to the room once pulled.
    /// </summary>
    static void Book(Kit k, float thick, float height, float depth, uint dye, string? cover, float spine)
    {
        k.Cell = 6;
        var cloth = Palette.Dyed(dye, .7f) with { Grime = .5f };
        k.Box(cloth, new Vector3(spine + depth / 2, height / 2, 0), new Vector3(depth, height, thick), .5f);
        k.Box(Brennix.Art.Surfaces.Papers.Paper(0xE0D6BC, 6), new Vector3(spine + depth / 2 + .4f, height / 2, 0), new Vector3(depth - .6f, height - 1, thick - .6f), .1f);
        // Two gilt bands on the spine, no lettering.
        foreach (var y in new[] { height * .18f, height * .82f })
            k.Box(Palette.Dyed(0xB8983A, .3f), new Vector3(spine - .02f, y, 0), new Vector3(.1f, 1, thick - .3f), 0);
        if (cover != null)
            k.At(new(spine + depth / 2, height * .55f, thick / 2 + .03f), () => k.Sheet(Palette.Print(Clues.Cover(cover, dye)), depth - 3, (depth - 3) * .64f), yaw: 180);
    }

    /// <summary>
    /// The little wall shelf right of the vent: a board on two brackets holding the mug (with the small key in it) and the
    /// snow globe, whose inside is a tiny winter yard with a number on its floor.
    /// </summary>
    static void WallShelf2(Stage s)
    {
        var p = s.P;
        var at = new Vector3(70, 110, Office.Back);
        var shelf = s.Prop("Wall Shelf2", null, at, k =>
        {
            k.Cell = 10;
            k.Box(p.Laminate, new Vector3(0, 0, 12), new Vector3(70, 2.4f, 24), .5f);
            foreach (var x in new[] { -26f, 26 })
                k.Extrude(p.DeskMetal, [new(0, 0), new(0, -16), new(2, -16), new(20, -2), new(20, 0)], 1.4f, .2f);
        });
        shelf.LocalEulerAngles = default;
        // A thin board seen from across the room: its taps land on the wall above and beside its right half too, round
        // the globe and clear of the close look that circles the mug.
        s.Volume(shelf, new Vector3(23.5f, 20, 2), new Vector3(43, 40, 4));
        var mug = s.Prop("Mug", null, at + new Vector3(-16, 1.2f, 12), k => MugModel(k, p));
        s.Prop("Small Drawer2 Key", mug, new(0, 1.6f, 0), new(0, 30, 0), k => k.At(default, () => Items.SmallKey(k), roll: 90));
        var globe = s.Prop("Snow Globe", null, at + new Vector3(16, 1.2f, 12), k => Clues.SnowGlobe(k, p));
        s.View("Camera Wall Shelf2", null, at + new Vector3(0, 24, 70), at + new Vector3(0, 8, 12), 45);
        s.View("Camera Mug", null, mug.Position + new Vector3(.5f, 19, 1.2f), mug.Position + new Vector3(0, 3, 0), 45);
        // From above the glass, a little toward the wall, so the yard's floor and the writing in its snow read upright.
        s.View("Camera Snow Globe", null, globe.Position + new Vector3(0, Clues.GlobeCentre + 19, -5), globe.Position + new Vector3(0, Clues.GlobeCentre - 5.5f, 0), 45);
    }

    static void MugModel(Kit k, Palette p)
    {
        var glaze = Brennix.Art.Surfaces.Plastics.Plastic(0xB8402A) with { Roughness = .3f, Grime = .4f };
        k.Lathe(glaze, [4, 0, 4.3f, 10, 3.9f, 10, 3.7f, .8f, 0, .8f], 22);
        k.Tube(glaze, .6f, [new Vector3(4.2f, 8, 0), new(7, 7.4f, 0), new(7.2f, 3.6f, 0), new(4.2f, 2.4f, 0)]);
        // A brown ring of old coffee inside.
        k.Lathe(Palette.Dyed(0x2A1A10, .3f), [3.7f, .9f, 0, .9f], 18);
    }
}
