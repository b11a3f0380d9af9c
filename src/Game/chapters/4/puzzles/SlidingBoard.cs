namespace Brennix.Game.Chapters.Four;

/// <summary>
/// The rules of a sliding-block board, apart from anything drawn: a grid of piece codes, each standing in its
/// origin cell, the shapes they cover, and whether a piece may stand somewhere else.
/// </summary>
public sealed class SlidingBoard
{
    public const int Empty = 0, Cube = 4, Blocked = 5;

    /// <summary>The cells each piece code covers, as (dx to the next column, dy to the next row below).</summary>
    public static readonly (int Dx, int Dy)[][] Shapes =
    [
        [],
        [(0, 0)],
        [(0, 0), (1, 0)],
        [(0, 0), (0, 1)],
        [(0, 0), (1, 0), (0, 1), (1, 1)],
        [(0, 0)],
        [(0, 0), (1, 0), (0, 1), (1, 1)],
        [(0, 0), (0, 1), (1, 1)],
        [(0, 0), (1, 0), (0, 1)],
        [(0, 0), (1, 0), (1, 1)],
        [(0, 0), (0, 1), (-1, 1)],
    ];

    public static readonly int[,] BoardII =
    {
        { 1, 1, 1, 2, 0 },
        { 0, 1, 1, 4, 0 },
        { 0, 1, 1, 0, 0 },
        { 1, 2, 0, 2, 0 },
    };

    public static readonly int[,] BoardVII =
    {
        { 0, 0, 1, 2, 0, 1, 0, 0 },
        { 0, 10, 8, 0, 9, 0, 7, 0 },
        { 0, 0, 0, 5, 5, 0, 0, 0 },
        { 6, 0, 5, 5, 5, 5, 4, 0 },
        { 0, 0, 5, 5, 5, 5, 0, 0 },
        { 9, 0, 7, 5, 5, 10, 8, 0 },
        { 0, 0, 0, 0, 0, 0, 0, 0 },
        { 0, 0, 1, 2, 0, 1, 0, 0 },
    };

    /// <summary>[row, column] of piece codes at their origins.</summary>
    public readonly int[,] Level;
    public int Width => Level.GetLength(1);
    public int Height => Level.GetLength(0);

    public SlidingBoard(int[,] layout) => Level = (int[,])layout.Clone();

    bool Inside(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    /// <summary>The code of the piece that covers a cell, and that piece's origin; 0 and (-1, -1) for an empty cell.</summary>
    public (int Code, int X, int Y) PieceAt(int x, int y)
    {
        for (int code = 1; code < Shapes.Length; code++)
            foreach (var (dx, dy) in Shapes[code])
            {
                int ox = x - dx, oy = y - dy;
                if (Inside(ox, oy) && Level[oy, ox] == code) return (code, ox, oy);
            }
        return (Empty, -1, -1);
    }

    /// <summary>The piece whose origin is at (x, y) cannot stand with its origin at (toX, toY).</summary>
    public bool Collides(int x, int y, int toX, int toY)
    {
        int code = Level[y, x];
        foreach (var (dx, dy) in Shapes[code])
        {
            int cx = toX + dx, cy = toY + dy;
            if (!Inside(cx, cy)) return true;
            var (other, ox, oy) = PieceAt(cx, cy);
            if (other != Empty && (ox, oy) != (x, y)) return true;
        }
        return false;
    }

    /// <summary>Moves the piece at an origin by one cell if it fits; false when it does not.</summary>
    public bool TryMove(int x, int y, int dx, int dy)
    {
        if (Collides(x, y, x + dx, y + dy)) return false;
        Level[y + dy, x + dx] = Level[y, x];
        Level[y, x] = Empty;
        return true;
    }
}
