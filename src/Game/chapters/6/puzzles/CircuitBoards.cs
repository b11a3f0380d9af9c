namespace Brennix.Game.Chapters.Six;

/// <summary>One sliding board: its 5 x 5 cells (row first) and the cells power enters and must reach, as (column, row).</summary>
public sealed class CircuitLevel(int[,] level, int startX, int startY, int endX, int endY)
{
    public readonly int[,] level = level;
    public readonly int startX = startX, startY = startY, endX = endX, endY = endY;

    public const int Empty = 0, Block = 1, Cube = 2, Ball = 3;

    /// <summary>A board written as five rows of five digits, the top row first.</summary>
    public static CircuitLevel Parse(string rows, (int X, int Y) start, (int X, int Y) end)
    {
        var r = rows.Split(' ');
        var grid = new int[5, 5];
        for (int y = 0; y < 5; y++)
            for (int x = 0; x < 5; x++) grid[y, x] = r[y][x] - '0';
        return new(grid, start.X, start.Y, end.X, end.Y);
    }
}

/// <summary>The ten boards as they start, and as they look solved.</summary>
static class CircuitBoards
{
    static readonly (string Start, string Solved, (int, int) From, (int, int) To)[] Table =
    [
        ("02000 00001 00011 11100 00000", "00000 00001 00211 11100 00000", (0, 3), (4, 1)),
        ("00001 10101 00000 20000 00200", "00001 12121 00000 00000 00000", (0, 1), (4, 0)),
        ("00020 00020 00000 11001 10000", "00000 00000 00000 11221 10000", (0, 4), (4, 3)),
        ("00000 00201 10200 00200 00200", "00000 02221 12200 00000 00000", (0, 2), (4, 1)),
        ("20000 00101 01000 00020 11002", "00000 00121 01200 02000 11000", (0, 4), (4, 1)),
        ("03000 00000 00011 11100 00000", "00000 00000 00311 11100 00000", (4, 2), (0, 3)),
        ("11100 00103 00000 00010 30011", "11100 00130 00030 00010 00011", (4, 4), (0, 0)),
        ("00003 00000 11000 00011 20000", "00000 00000 11300 00211 00000", (4, 3), (0, 2)),
        ("22033 00000 00010 00010 01110", "00000 00002 00012 30010 31110", (4, 1), (0, 3)),
        ("00033 00033 01000 00100 20010", "00000 23000 01300 00130 00013", (4, 4), (0, 1)),
    ];

    public static CircuitLevel[] Starts() => [.. Table.Select(t => CircuitLevel.Parse(t.Start, t.From, t.To))];

    public static CircuitLevel[] Solutions() => [.. Table.Select(t => CircuitLevel.Parse(t.Solved, t.From, t.To))];
}
