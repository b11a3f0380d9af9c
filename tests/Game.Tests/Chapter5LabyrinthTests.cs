using Brennix.Game.Chapters.Five;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The tube labyrinth: its pictures as true views, and nine choices told apart only at the end.</summary>
public class Chapter5LabyrinthTests : Chapter5Rig
{
    /// <summary>One cube at the bottom layer's row 0, column 1, and a sphere on top of it.</summary>
    static int[,,] CubeUnderSphere()
    {
        var g = new int[3, 3, 3];
        g[0, 0, 1] = 1;
        g[1, 0, 1] = 2;
        return g;
    }

    [Theory]
    [InlineData(0, 2, 1, 3)]   // from above: the sphere lies on the cube
    [InlineData(3, 1, 0, 3)]
    [InlineData(4, 0, 1, 1)]   // from the side: cube below ...
    [InlineData(4, 1, 1, 2)]   // ... and sphere above it
    [InlineData(5, 0, 2, 1)]
    [InlineData(7, 1, 0, 2)]
    public void A_view_puts_each_cell_where_that_side_sees_it(int view, int row, int column, int value)
    {
        var p = TubeViews.Project(view, CubeUnderSphere());
        Assert.Equal(value, p[row, column]);
        Assert.Equal(1, p.Cast<int>().Count(v => v != 0) - (view >= 4 ? 1 : 0));
    }

    [Fact]
    public void A_cube_hides_what_lies_before_it_on_the_line_of_sight()
    {
        var g = new int[3, 3, 3];
        g[0, 1, 1] = 2;
        g[1, 1, 1] = 1;
        Assert.Equal(1, TubeViews.Project(0, g)[1, 1]);   // seen from above the cube covers the sphere below it
        g[2, 1, 1] = 2;
        Assert.Equal(3, TubeViews.Project(0, g)[1, 1]);
    }

    [Fact]
    public void Every_stage_shows_a_true_view_and_a_decoy_that_shares_none_of_its_views()
    {
        Enter([]);
        var lab = Go("Tube Labyrinth").Get<ClickTubeLabyrinth>()!;
        for (int stage = 0; stage < ClickTubeLabyrinth.LEVELS; stage++)
        {
            lab.level = stage;
            lab.SetupLevel();
            Assert.True(TubeViews.ShareNoView(lab.grid, lab.decoy));
            int s = lab.currentSide;
            var shown = Picture(s);
            Assert.True(TubeViews.Same(shown, TubeViews.Project(lab.view, lab.grid)));
            Assert.False(TubeViews.Same(shown, Picture(3 - s)));
            if (stage < 5) Assert.True(Enumerable.Range(0, 9).All(c => lab.grid[1, c / 3, c % 3] == 0 && lab.grid[2, c / 3, c % 3] == 0));
            if (stage < 2) Assert.DoesNotContain(2, lab.grid.Cast<int>());
        }
    }

    /// <summary>The picture over a tube, read back from which rectangles and circles show.</summary>
    static int[,] Picture(int side)
    {
        var p = new int[3, 3];
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++)
                p[r, c] = (Shown("Tube Choice" + side + "/Rectangle" + (r + 1) + (c + 1)) ? 1 : 0)
                    + (Shown("Tube Choice" + side + "/Circle" + (r + 1) + (c + 1)) ? 2 : 0);
        return p;
    }

    /// <summary>Down the tube whose picture is (or is not) the true one.</summary>
    void Choose(bool right)
    {
        var lab = Go("Tube Labyrinth").Get<ClickTubeLabyrinth>()!;
        int side = right ? lab.currentSide : 3 - lab.currentSide;
        Tap(side == 1 ? "Tube Left" : "Tube Right");
    }

    [Fact]
    public void Nine_right_choices_lead_to_the_grille_and_the_crowbar_drops_the_player_into_the_office()
    {
        Enter([]);
        Assert.Equal("Camera Center2", At);
        for (int i = 0; i < 9; i++) Choose(right: true);
        Assert.Equal("Camera Tube Exit Door", At);
        Assert.True(Shown("Tube Exit1") != Shown("Tube Exit2"));
        Tap("Vent Bars");
        Assert.Equal("Camera Tube Exit Door", At);
        Select("Crowbar");
        Tap("Vent Bars");
        Assert.Equal(("Camera Center", 1), (At, GameState.GetCheckListItem(4, 0)));
        Assert.True(Inventory.Unused("Crowbar"));
    }

    [Fact]
    public void A_wrong_first_choice_shows_only_after_the_ninth_and_the_labyrinth_starts_over()
    {
        Enter([]);
        Choose(right: false);
        Assert.Equal("Camera Center2", At);
        for (int i = 1; i < 9; i++) Choose(right: true);
        Assert.Equal("Camera Tube Dead End Door", At);
        Assert.Equal(0, Go("Tube Labyrinth").Get<ClickTubeLabyrinth>()!.level);
        Back();
        Assert.Equal("Camera Center2", At);
        Assert.Contains("Eval: False True True True True True True True True ", Traces());
    }
}
