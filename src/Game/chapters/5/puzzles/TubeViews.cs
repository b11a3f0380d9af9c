namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The labyrinth's 3 x 3 x 3 stacks of cubes and spheres and their pictures. A stack is grid[layer, row, column]
/// (layer 0 at the bottom): 0 empty, 1 cube, 2 sphere. A picture is 3 x 3: 0 empty, 1 cube, 2 sphere, 3 a sphere
/// seen beside a cube. Views 0 to 3 look along the layers in four turns, 4 to 7 are the four sides.
/// </summary>
public static class TubeViews
{
    public const int Views = 8;

    /// <summary>The cells of the bottom <paramref name="height"/> layers drawn from [0, shapes); those above empty.</summary>
    public static int[,,] Shuffle(int shapes, int height, Func<int, int, int> random)
    {
        var grid = new int[3, 3, 3];
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
                for (int k = 0; k < 3; k++)
                    grid[i, j, k] = i < height ? random(0, shapes) : 0;
        return grid;
    }

    /// <summary>
    /// The stack as seen from one side. Cells are met in order along each line of sight: a cube covers all met
    /// before it, a sphere fills an empty cell or joins the cube there.
    /// </summary>
    public static int[,] Project(int view, int[,,] grid)
    {
        var p = new int[3, 3];
        foreach (var (i, j, k) in Order(view))
        {
            var (r, c) = Target(view, i, j, k);
            int v = grid[i, j, k];
            if (v == 1) p[r, c] = 1;
            else if (p[r, c] == 0) p[r, c] = v;
            else if (v == 2 && p[r, c] == 1) p[r, c] = 3;
        }
        return p;
    }

    static (int Row, int Column) Target(int view, int i, int j, int k) => view switch
    {
        0 => (2 - j, k),
        1 => (2 - k, 2 - j),
        2 => (j, 2 - k),
        3 => (k, j),
        4 => (i, k),
        5 => (i, 2 - j),
        6 => (i, 2 - k),
        _ => (i, j),
    };

    /// <summary>The cells in the order the eye meets them: from the bottom layer up, or from one side across.</summary>
    static IEnumerable<(int I, int J, int K)> Order(int view)
    {
        for (int a = 0; a < 3; a++)
            for (int b = 0; b < 3; b++)
                for (int c = 0; c < 3; c++)
                    yield return view switch
                    {
                        4 => (b, a, c),         // row 0 first
                        5 => (b, c, a),         // column 0 first
                        6 => (b, 2 - a, c),     // row 2 first
                        7 => (b, c, 2 - a),     // column 2 first
                        _ => (a, b, c),         // layer 0 first
                    };
    }

    public static bool Same(int[,] a, int[,] b)
    {
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++)
                if (a[r, c] != b[r, c]) return false;
        return true;
    }

    /// <summary>No view of the one stack equals any view of the other.</summary>
    public static bool ShareNoView(int[,,] a, int[,,] b)
    {
        var views = Enumerable.Range(0, Views).Select(v => Project(v, a)).ToArray();
        for (int v = 0; v < Views; v++)
        {
            var other = Project(v, b);
            if (views.Any(mine => Same(mine, other))) return false;
        }
        return true;
    }
}
