using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Surfaces;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// What the staff left behind when they ran: papers across the carpet, a bin kicked over, cups going cold, a visitor's
/// chair knocked on its side, a second filing cabinet by the west wall, a blinded window onto the dark corridor, and
/// the cables that fed it all. None of it can be used and none of it carries a number.
/// </summary>
static partial class Office
{
    /// <summary>Water got in above the vent and over the front corner; the plaster and tiles built after this carry it.</summary>
    static void Stains(Stage s)
    {
        s.Leaks.Add(new Damp(new(0, 150, Back), new(45, 110, 25), .9f));
        s.Leaks.Add(new Damp(new(East, CeilingY, Front), new(70, 140, 70), .8f));
        s.Leaks.Add(new Damp(new(West, CeilingY, 140), new(60, 120, 60), .6f));
    }

    static void Clutter(Stage s, GameObject office)
    {
        FloorMess(s, office);
        VisitorChair(s, office);
        SecondCabinet(s, office);
        Window(s, office);
        ArchiveBoxes(s, office);
    }

    /// <summary>
    /// Archive boxes stacked against the back wall under the little shelf, waiting for a move that never came: the top
    /// one's lid knocked askew, folders standing up out of it, a plain label on each front.
    /// </summary>
    static void ArchiveBoxes(Stage s, GameObject office)
    {
        var p = s.P;
        var board = Papers.Cardboard(30) with { Color = Brennix.Art.Colour.Rgb(0x84725A), Grime = .8f, EdgeWear = .5f };
        var folder = Papers.Cardboard(20) with { Color = Brennix.Art.Colour.Rgb(0xC8B27A), Grime = .4f };
        s.Prop("Office Archive Boxes", office, new(10, FloorY, Back + 24), k =>
        {
            k.Cell = 10;
            const float w = 42, h = 28, d = 32;
            foreach (var (x, y, yaw) in new[] { (0f, 0f, 3f), (46, 0, -4), (22, h, 9) })
                k.At(new(x, y, 0), () =>
                {
                    k.Box(board, new Vector3(0, h / 2 - .5f, 0), new Vector3(w, h - 1, d), .6f);
                    k.Box(p.Paper with { Grime = .6f }, new Vector3(0, h * .55f, d / 2 + .1f), new Vector3(16, 7, .2f), 0);
                    // A hand hole in each end.
                    foreach (var side in new[] { -1f, 1 })
                        k.Box(p.Black, new Vector3(side * (w / 2 + .05f), h * .7f, 0), new Vector3(.2f, 3, 10), 0);
                }, yaw: yaw);
            // The top box's lid knocked half off, and the folders inside standing proud.
            k.At(new(30, h * 2 + .8f, 6), () => k.Box(board, default, new Vector3(w + 2, 1.6f, d + 2), .5f), yaw: 24, roll: 6);
            for (int i = 0; i < 5; i++)
                k.At(new(12 + i * 3.2f, h * 2 - 2, -4), () => k.Box(i % 2 == 0 ? folder : p.Paper, default, new Vector3(1.2f, 14, 26), .2f), yaw: 9, roll: (i - 2) * 4);
        }, collide: false);
    }

    /// <summary>A sheet of paper lying on a surface, at (x, z) and turned by yaw, a little lifted at one corner.</summary>
    static void Sheet(Kit k, Material paper, float x, float y, float z, float yaw, float lift = 0) =>
        k.At(new(x, y, z), () => k.Box(paper, default, new Vector3(21, .12f, 29.7f), 0), yaw: yaw, roll: lift);

    /// <summary>A crumpled ball of paper, a few flat facets.</summary>
    static void Crumple(Kit k, Material paper, Vector3 at, float size) =>
        k.At(at, () => k.Lathe(paper, [0, -size, size * .9f, -size * .55f, size, size * .15f, size * .7f, size * .8f, 0, size], 6), yaw: at.X * 7, roll: at.Z * 3);

    /// <summary>The papers, a kicked-over bin and its spill, a coffee stain, and an extension lead across the carpet.</summary>
    static void FloorMess(Stage s, GameObject office)
    {
        var p = s.P;
        var white = Papers.Paper(0xE8E2D0, 10);
        var yellowed = Papers.Paper(0xD8CCA8, 10);
        s.Prop("Office Floor Mess", office, new(0, FloorY, 0), k =>
        {
            k.Cell = 8;
            // Sheets blown off the desk and dropped on the way to the door.
            var sheets = new (float X, float Z, float Yaw)[]
            {
                (-130, -120, 20), (-118, -95, -35), (-104, -140, 70), (-140, -40, 5), (-90, -10, -60), (-60, 60, 40),
                (-20, 110, -15), (-75, 150, 80), (-100, 205, 30), (10, -160, 55), (60, -60, -25), (95, 30, 65),
            };
            foreach (var (i, (x, z, yaw)) in sheets.Index())
                Sheet(k, i % 3 == 0 ? yellowed : white, x, .15f + i * .02f, z, yaw, lift: i % 4 == 1 ? 3 : 0);
            foreach (var at in new Vector3[] { new(-150, 3, 10), new(-128, 2.5f, 30), new(-40, 3, -150), new(-112, 3.5f, 52) })
                Crumple(k, white, at, at.Y);
            // The waste bin, knocked over as someone passed the desk, its rubbish fanned out of its mouth.
            k.At(new(-128, 12.5f, 12), () =>
            {
                k.Lathe(p.DarkSteel, [0, 0, 10, 0, 12.5f, 30, 12, 30, 9.6f, .6f, 0, .6f], 18);
                k.Lathe(p.DarkSteel, new Vector3(0, 29.5f, 0), [12.8f, 0, 12.8f, 1.2f], 18);
            }, yaw: 35, roll: 90);
            // A coffee ring dried into the carpet by the chair.
            k.Lathe(p.Ink with { Color = new(.16f, .12f, .09f), Roughness = .9f, CastsShadow = false }, new Vector3(-10, .2f, -40), [11, 0, 0, 0], 16);
            // An extension lead from the socket by the desk, its far end yanked out of whatever it fed.
            k.Box(p.Beige, new Vector3(-238, 2, -35), new Vector3(6, 4, 30), 1);
            k.Tube(p.Cable, .45f, [new Vector3(-238, 1, -20), new(-225, .5f, 10), new(-180, .5f, 30), new(-160, .5f, 70), new(-170, .5f, 110), new(-150, .5f, 160)]);
            k.Tube(p.Cable, .45f, [new Vector3(-238, 1, -50), new(-246, .5f, -58), new(-246, 2, -62)]);
            // The ceiling tile that came down where the water got through, broken in two.
            var tile = p.CeilingTile;
            k.At(new(-150, 1.2f, 138), () => k.Box(tile, default, new Vector3(34, 1.4f, 58), .3f), yaw: 18, roll: 4);
            k.At(new(-178, 1.2f, 160), () => k.Box(tile, default, new Vector3(24, 1.4f, 44), .3f), yaw: -30, roll: -6);
            foreach (var at in new Vector3[] { new(-160, .8f, 110), new(-140, .6f, 172), new(-190, .7f, 125) })
                k.At(at, () => k.Box(tile, default, new Vector3(5, 1.2f, 4), .3f), yaw: at.Z);
        }, collide: false);
    }

    /// <summary>A steel-framed visitor's chair knocked over on its side on the way out.</summary>
    static void VisitorChair(Stage s, GameObject office)
    {
        var p = s.P;
        var seat = Fabrics.Cloth(0x5A2E2A, 10);
        s.Prop("Visitor Chair", office, new(-95, FloorY, 110), new(0, -25, 0), k =>
        {
            k.Cell = 10;
            k.At(new(0, 23, 0), () =>
            {
                // Built standing, then laid on its left side: its legs point along +x.
                foreach (var z in new[] { -19f, 19 })
                    k.Tube(p.Chrome, 1.1f, [new Vector3(-21, -20, z), new(-21, 20, z), new(-21, 22, z + 1)]);
                foreach (var z in new[] { -19f, 19 })
                    k.Tube(p.Chrome, 1.1f, [new Vector3(21, -20, z), new(21, 20, z)]);
                k.Tube(p.Chrome, 1.1f, [new Vector3(-21, 22, 20), new(-21, 52, 22), new(21, 52, 22), new(21, 22, 20)]);
                k.Box(seat, new Vector3(0, 22, 0), new Vector3(44, 5, 42), 2);
                k.Box(p.DarkSteel, new Vector3(0, 19, 0), new Vector3(40, 1.2f, 38), .3f);
                k.Box(seat, new Vector3(0, 40, 22.5f), new Vector3(42, 20, 3.5f), 1.4f);
            }, roll: 90, pitch: 8);
        });
    }

    /// <summary>
    /// A second four-drawer filing cabinet against the west wall, front toward the room: shut, but stripped in a hurry, a
    /// folder dropped at its foot and its top piled with box files, a paper cup and a desk fan.
    /// </summary>
    static void SecondCabinet(Stage s, GameObject office)
    {
        var p = s.P;
        const float width = 47, depth = 62, height = 132;
        s.Prop("Office Filing Cabinet West", office, new(West, FloorY, 25), new(0, -90, 0), k =>
        {
            k.Cell = 15;
            k.Box(p.CabinetPaint, new Vector3(0, height / 2, -depth / 2), new Vector3(width, height, depth), .8f);
            for (int n = 0; n < 4; n++)
            {
                float y = 5 + n * 31.5f;
                k.Box(p.CabinetPaint, new Vector3(0, y + 15, -depth - .8f), new Vector3(width - 3, 29, 1.6f), .6f);
                k.At(new(0, y + 20, -depth - 1.6f), () => k.Handle(p.Chrome, default, 14, 2.6f, .5f));
                k.Box(p.Chrome, new Vector3(0, y + 25.5f, -depth - 1.7f), new Vector3(8, 3.4f, .3f), .3f);
                k.Box(Papers.Paper(0xE8E0C8, 6), new Vector3(0, y + 25.5f, -depth - 1.9f), new Vector3(7, 2.6f, .1f), 0);
            }
            k.Box(p.DeskMetal, new Vector3(0, 2, -depth + 1), new Vector3(width - 2, 4, 2), .4f);
            // On top: two box files, a paper cup and a little desk fan turned to the wall.
            k.At(new(-8, height, -40), () =>
            {
                k.Box(Palette.Dyed(0x2A3A5A, .7f), new Vector3(0, 4, 0), new Vector3(28, 8, 34), .6f);
                k.Box(Palette.Dyed(0x5A5A5A, .7f), new Vector3(1, 12, 1), new Vector3(27, 8, 33), .6f);
            }, yaw: 8);
            k.At(new(12, height, -48), () => PaperCup(k), yaw: 0);
            k.At(new(6, height, -16), () =>
            {
                k.Lathe(p.BeigeDark, [7, 0, 7, 2, 1.4f, 3, 1.4f, 16], 14);
                k.At(new(0, 20, 0), () =>
                {
                    k.Lathe(p.DarkSteel, [0, -3, 9, -2.4f, 9, 2.4f, 0, 3], 20);
                    k.Lathe(p.BeigeDark, new Vector3(0, -4, 0), [2.6f, -3, 2.6f, 1], 10);
                }, pitch: 90);
            }, yaw: -150);
            k.Cable(p.Cable, new Vector3(6, height + 2, -10), new Vector3(10, 5, -1), 4, .35f);
            // A folder dropped at its foot, its papers fanned out of it.
            k.At(new(-6, .4f, -depth - 24), () =>
            {
                k.Box(Palette.Dyed(0xC89A3A, .8f), default, new Vector3(24, .4f, 31), .1f);
                k.At(new(6, .4f, 4), () => k.Box(Papers.Paper(0xE8E2D0, 10), default, new Vector3(21, .12f, 29.7f), 0), yaw: 25);
                k.At(new(14, .5f, 12), () => k.Box(Papers.Paper(0xE8E2D0, 10), default, new Vector3(21, .12f, 29.7f), 0), yaw: 55);
            }, yaw: 12);
        });
    }

    /// <summary>A paper cup with a last finger of cold coffee in it.</summary>
    public static void PaperCup(Kit k)
    {
        k.Lathe(Papers.Paper(0xF0ECE0, 8), [0, 0, 2.6f, 0, 3.6f, 9.5f, 3.4f, 9.5f, 2.4f, .6f, 0, .6f], 16);
        k.Lathe(Palette.Dyed(0x2A1A10, .2f), [3, 4, 0, 4], 14);
        k.Lathe(Palette.Dyed(0x8A2A22, .6f), new Vector3(0, 4.5f, 0), [3.05f, 0, 3.3f, 2.4f], 16);
    }

    /// <summary>
    /// A window onto the dark corridor, right of the reader: an aluminium frame round smoked glass, its venetian blind let
    /// two thirds down with the slats tipped open, one slat bent where a hand parted them to look out.
    /// </summary>
    static void Window(Stage s, GameObject office)
    {
        var p = s.P;
        const float w = 110, h = 90;
        var alu = Metals.Steel(30) with { Color = new(.72f, .72f, .7f), Roughness = .4f, Grime = .5f };
        var slat = Plastics.Plastic(0xD8D0B8) with { Roughness = .5f, Grime = .45f };
        s.Prop("Office Window", office, new(150, FloorY + 160, Front), k =>
        {
            k.Cell = 12;
            // The corridor beyond: nearly black, with a far door's frame in it.
            k.Box(p.Black with { Color = new(.03f, .035f, .045f) }, new Vector3(0, 0, -.3f), new Vector3(w, h, .2f), 0);
            k.Box(p.DarkSteel, new Vector3(-30, -20, -.45f), new Vector3(26, 50, .1f), 0);
            k.Box(Glass.Clear(.22f) with { Roughness = .05f }, new Vector3(0, 0, -1.4f), new Vector3(w, h, .3f), 0);
            foreach (var y in new[] { -h / 2 - 2, h / 2 + 2 })
                k.Box(alu, new Vector3(0, y, -1.8f), new Vector3(w + 8, 4, 3.6f), .5f);
            foreach (var x in new[] { -w / 2 - 2, w / 2 + 2 })
                k.Box(alu, new Vector3(x, 0, -1.8f), new Vector3(4, h, 3.6f), .5f);
            k.Box(p.Laminate, new Vector3(0, -h / 2 - 5, -5), new Vector3(w + 16, 2.4f, 10), .6f);
            // The blind: a head rail, slats down to a third of the way from the sill, and the bottom bar.
            k.Box(alu, new Vector3(0, h / 2 - 3, -6), new Vector3(w + 2, 5, 5), .6f);
            const float pitch = 2.6f;
            float lowest = -h / 2 + 32;
            for (float y = h / 2 - 7; y > lowest; y -= pitch)
            {
                bool bent = MathF.Abs(y - 8) < pitch * 1.5f;
                k.At(new(bent ? 8 : 0, y, -6), () => k.Box(slat, default, new Vector3(bent ? w - 22 : w - 2, .25f, 2.4f), 0), pitch: bent ? 12 : 38, roll: bent ? 3 : 0);
                if (bent)
                    k.At(new(-w / 2 + 8, y, -6), () => k.Box(slat, default, new Vector3(14, .25f, 2.4f), 0), pitch: 38, roll: -14);
            }
            k.Box(alu, new Vector3(0, lowest - 1.5f, -6), new Vector3(w - 2, 1.6f, 2.8f), .4f);
            // The ladder strings and the pull cord with its tassel.
            foreach (var x in new[] { -w / 3, w / 3 })
                k.Box(slat, new Vector3(x, (h / 2 - 3 + lowest) / 2, -7.3f), new Vector3(.3f, h / 2 - 3 - lowest, .2f), 0);
            k.Lathe(p.Cable with { Color = new(.8f, .78f, .7f) }, new Vector3(w / 2 - 6, lowest - 30, -8), [.2f, 0, .2f, 33 + h / 2 - lowest - 5], 5);
            k.Lathe(slat, new Vector3(w / 2 - 6, lowest - 34, -8), [0, 0, 1, .5f, .6f, 4, 0, 4.2f], 8);
        }, collide: false);
    }
}
