using System.Reflection;
using System.Text.RegularExpressions;
using Brennix.Game.Chapters.Five;

namespace Brennix.Game.Tests;

/// <summary>The escape game's pictures: drawn to the screen's width, and together they give the keypad's code.</summary>
public partial class Chapter5ClueTests
{
    static IEnumerable<(string Name, string[] Rows)> Pictures() =>
        typeof(EscapePictures).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (f.Name, (string[])f.GetValue(null)!));

    [Fact]
    public void Every_picture_fills_the_screen_width_and_only_the_disk_half_in_runs_one_past()
    {
        foreach (var (name, rows) in Pictures())
        {
            Assert.True(rows.Length == (name is "Splash" or "TitleMenu" or "GameOver" or "CardTaken" ? 16 : 10), name);
            for (int r = 0; r < rows.Length; r++)
                Assert.True(rows[r].Length == (name == "ComputerLoading" && r == 9 ? 41 : 40), name + " row " + r);
        }
    }

    [GeneratedRegex(@"([*oI]) = (\d\d)")]
    private static partial Regex Worth();

    /// <summary>
    /// Flower, bars, drawer and cup, as the poster orders them: the bee counts the flower's parts at the chart's
    /// values, the bars' torn model number is on the table's computer, the drawer's paper walks the rabbits' numbers
    /// by knight's moves, and the cup reads what it reads.
    /// </summary>
    [Fact]
    public void The_four_clues_read_in_the_posters_order_make_the_code()
    {
        var worth = Worth().Matches(string.Concat(EscapePictures.Chart)).ToDictionary(m => m.Groups[1].Value[0], m => int.Parse(m.Groups[2].Value));
        // The flower's own parts stand left of the bee.
        int flower = EscapePictures.Flower.Skip(1).Take(8).Sum(row => row[..12].Sum(c => worth.GetValueOrDefault(c)));
        Assert.Equal(99, flower);

        Assert.Contains("RUDIDEZO CH-??", string.Concat(EscapePictures.BarsPaper));
        string bars = Regex.Match(string.Concat(EscapePictures.Computer), @"CH-(\d\d)").Groups[1].Value;

        var grid = EscapePictures.DrawerPaper.Skip(3).Take(5).Where((_, i) => i % 2 == 0)
            .Select(row => row[11..29].Split('|').Select(cell => cell.Trim(' ', '>')).ToArray()).ToArray();
        Assert.Equal("??", grid[1][2]);
        string drawer = KnightsWalk(grid, [1, 1, 2, 3, 5, 8, 13, 21]);

        Assert.Equal(ClickOldComputer.secretCodeSolution, flower + bars + drawer + "36");
    }

    /// <summary>The number the blank must hold so that the sequence runs through the grid by knight's moves.</summary>
    static string KnightsWalk(string[][] grid, int[] sequence)
    {
        for (int blank = 0; blank < 100; blank++)
        {
            string Cell(int r, int c) => grid[r][c] == "??" ? blank.ToString("00") : grid[r][c];
            bool Walk(int r, int c, int i, HashSet<(int, int)> seen)
            {
                if (i == sequence.Length) return true;
                foreach (var (dr, dc) in new[] { (1, 2), (2, 1), (-1, 2), (-2, 1), (1, -2), (2, -1), (-1, -2), (-2, -1) })
                {
                    int nr = r + dr, nc = c + dc;
                    if (nr is < 0 or > 2 || nc is < 0 or > 2 || seen.Contains((nr, nc)) || Cell(nr, nc) != sequence[i].ToString("00")) continue;
                    if (Walk(nr, nc, i + 1, [.. seen, (nr, nc)])) return true;
                }
                return false;
            }
            for (int r = 0; r < 3; r++)
                for (int c = 0; c < 3; c++)
                    if (Cell(r, c) == sequence[0].ToString("00") && Walk(r, c, 1, [(r, c)])) return blank.ToString("00");
        }
        return "";
    }
}
