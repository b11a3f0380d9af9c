using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The two sliding-block boards: "II" on the west wall (five columns by four rows) and "VII" on the east wall (eight by
/// eight, with a fixed island in its middle). The pieces are copies of eight templates made here; each board's group
/// stands where the rules' cell numbers put its pieces on the cube's line, and the cube itself is the 2 x 2 piece.
/// </summary>
static class Boards
{
    const float Cell = 7.5f, PieceX = -9.08f;

    public static void Build(Stage s)
    {
        var hall = Hall.Frame(s);
        Board(s, hall, "II", new(-143.15f, -516.88f, -60.77f), 0, 5, 4, []);
        (int Row, int Col)[] island = [(2, 3), (2, 4), (3, 2), (3, 3), (3, 4), (3, 5), (4, 2), (4, 3), (4, 4), (4, 5), (5, 3), (5, 4)];
        Board(s, hall, "VII", new(246.37f, -501.88f, -50.03f), 180, 8, 8, island);
        Templates(s);
    }

    /// <summary>Where the middle of cell (row, column) lies in a board's group.</summary>
    static Vector3 CellAt(float row, float col) => new(PieceX, 10.4f - Cell * row, Cell * col - 15.3f);

    static void Board(Stage s, GameObject hall, string n, Vector3 at, float yaw, int width, int height, (int Row, int Col)[] island)
    {
        var p = s.P;
        var group = s.Group($"Task {n} Group", hall, at, new(0, yaw, 0));
        // The board's frame: the group's +x looks out into the hall, its +z runs along the columns.
        var corner = CellAt(-.5f, -.5f);
        var far = CellAt(height - .5f, width - .5f);
        var mid = (corner + far) / 2;
        float w = width * Cell, h = height * Cell;
        s.Prop($"Task {n} Board", group, default, k =>
        {
            k.Cell = 10;
            k.Box(p.EnamelDark, new Vector3(PieceX - 4.5f, mid.Y, mid.Z), new Vector3(3, h + 2, w + 2), .3f);
            // A steel rim round the field and a housing behind it back to the wall.
            foreach (int side in new[] { -1, 1 })
            {
                k.Box(p.Bezel, new Vector3(PieceX - 1, mid.Y + side * (h / 2 + 1.6f), mid.Z), new Vector3(9, 3.2f, w + 6.4f), .5f);
                k.Box(p.Bezel, new Vector3(PieceX - 1, mid.Y, mid.Z + side * (w / 2 + 1.6f)), new Vector3(9, h, 3.2f), .5f);
            }
            k.Box(p.Enamel, new Vector3(PieceX - 12, mid.Y - 6, mid.Z), new Vector3(14, h + 30, w + 26), 1.4f);
            // The exit: a gap in the rim at the cube's way out, with an arrow beside it.
            var exit = n == "II" ? CellAt(1.5f, -.5f) : CellAt(3.5f, -.5f);
            k.Box(p.Ink, new Vector3(PieceX - 1, exit.Y, exit.Z), new Vector3(9.4f, 15, 3.4f), .1f);
            k.At(new(PieceX + 3.6f, mid.Y + h / 2 + 6, mid.Z), () => Parts.NamePlate(k, p, default, n), yaw: -90);
        });
        if (island.Length > 0)
            s.Prop($"Task {n} Island", group, default, k =>
            {
                var glow = Palette.Signal(new(.3f, 1.2f, 1.6f));
                foreach (var (row, col) in island)
                    k.Box(glow, CellAt(row, col) + new Vector3(-.5f, 0, 0), new Vector3(4, Cell - .4f, Cell - .4f), .6f);
                foreach (var (row, col) in island)
                    k.Box(p.DarkSteel, CellAt(row, col) + new Vector3(-2.5f, 0, 0), new Vector3(2, Cell, Cell), .3f);
            });
        // Reset and skip under the board, standing out of its housing toward the hall.
        var below = CellAt(height - .5f, 0).Y - 9;
        foreach (var (name, z, mark) in new[] { ("Reset", mid.Z - 8, "R"), ("Skip", mid.Z + 8, ">>") })
            s.Prop($"Task {n} {name} Button", group, new(-.11f, below, z), k => k.At(default, () =>
            {
                k.Box(Palette.Dyed(0xE8E4DA), new Vector3(0, 0, -1.4f), new Vector3(9, 6, 2.8f), .8f);
                k.At(new(0, 0, -2.85f), () => Lettering.Draw(k, s.P.Engraved, mark, 2.6f, .15f, spacing: 6));
                k.Box(s.P.DarkSteel, new Vector3(0, 0, 2), new Vector3(11, 8, 6), .4f);
            }, yaw: -90));
        Parts.Lamp(s, group, $"Task {n} Lamp", new(PieceX - 2, mid.Y + h / 2 + 6, mid.Z + w / 2 - 2), new(.4f, 3.2f, 1.2f)).LocalEulerAngles = new(0, -90, 0);
        var eye = new Vector3(PieceX + 42 + w * .3f, mid.Y + 2, mid.Z);
        s.View($"Camera Task {n}", group, eye, mid + new Vector3(0, -3, 0), 62);
        foreach (var (name, z) in new[] { ("Reset", mid.Z - 8), ("Skip", mid.Z + 8) })
            s.View($"Camera Task {n} {name} Button", group, new(24, below + 6, z), new(0, below, z), 40);
    }

    /// <summary>
    /// The eight piece templates, one of each shape, kept dark and out of play: the rules copy them onto the boards.
    /// Each is modelled in a piece's own frame, facing -Z, its origin the middle of its first cell; the next column
    /// lies along +x and the next row down along -y.
    /// </summary>
    static void Templates(Stage s)
    {
        var store = s.Group("Sliding Piece Templates", Hall.Frame(s), new(0, -900, 0));
        (string Name, (int Dx, int Dy)[] Cells)[] shapes =
        [
            ("1x1", [(0, 0)]), ("2x1", [(0, 0), (1, 0)]), ("1x2", [(0, 0), (0, 1)]), ("2x2", [(0, 0), (1, 0), (0, 1), (1, 1)]),
            ("Lne", [(0, 0), (0, 1), (1, 1)]), ("Lse", [(0, 0), (1, 0), (0, 1)]), ("Lsw", [(0, 0), (1, 0), (1, 1)]), ("Lnw", [(0, 0), (0, 1), (-1, 1)]),
        ];
        foreach (var (i, (name, cells)) in shapes.Index())
        {
            var piece = s.Prop($"Sliding Piece {name}", store, new(i * 30, 0, 0), k => Piece(k, s.P, cells));
            piece.SetActive(false);
        }
    }

    /// <summary>
    /// A piece: a body of green acrylic over a steel back, the cells joined where they touch, thin enough to slide past
    /// the rim. It is green through and through, unlit while the board is dead and glowing while it works.
    /// </summary>
    static void Piece(Kit k, Palette p, (int Dx, int Dy)[] cells)
    {
        k.Cell = 4;
        var glow = Palette.Signal(new(.05f, .62f, .12f)) with { Color = new(.07f, .36f, .1f), Roughness = .3f };
        const float g = .5f;
        foreach (var (dx, dy) in cells)
        {
            var c = new Vector3(dx * Cell, -dy * Cell, 0);
            float left = cells.Contains((dx - 1, dy)) ? 0 : g, right = cells.Contains((dx + 1, dy)) ? 0 : g;
            float top = cells.Contains((dx, dy - 1)) ? 0 : g, bottom = cells.Contains((dx, dy + 1)) ? 0 : g;
            var min = c + new Vector3(-Cell / 2 + left, -Cell / 2 + bottom, 0);
            var max = c + new Vector3(Cell / 2 - right, Cell / 2 - top, 0);
            k.Box(glow, (min + max) / 2 + new Vector3(0, 0, -1.2f), max - min + new Vector3(0, 0, 2.4f), .5f);
        }
        foreach (var (dx, dy) in cells)
            k.Box(p.DarkSteel, new Vector3(dx * Cell, -dy * Cell, .8f), new Vector3(Cell - 1.2f, Cell - 1.2f, 1.6f), .3f);
    }
}
