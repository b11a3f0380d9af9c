using System.Numerics;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Three;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>Task V: the sign screen's four buttons, the clearing when the middle row is right, and the fallen long box.</summary>
public class Chapter3SignTests : Chapter3TaskRig
{
    /// <summary>At the screen with the brick and the cube once held and since pushed into the channel.</summary>
    void AtTheScreen()
    {
        Enter();
        Give("Brick", "Small Cube");
        Inventory.Use("Brick");
        Inventory.Use("Small Cube");
        Cut("Camera Task V");
    }

    void Press(string button, int times = 1)
    {
        for (int i = 0; i < times; i++) Tap("Puzzle Game " + button + " Button");
    }

    [Fact]
    public void The_buttons_wait_until_both_the_cube_and_the_brick_have_been_in_hand()
    {
        Enter();
        Cut("Camera Task V");
        Give("Small Cube");
        Press("Select");
        Assert.Equal("How would I know?", Message);
        Assert.True(Lit(2, 0));

        Give("Brick");
        Inventory.Use("Brick");
        Press("Select");
        Assert.True(Lit(2, 1));
        Assert.False(Lit(2, 0));
        Assert.Equal(4.76f, Go("Puzzle Game Select Button").LocalPosition.Z, 3);
    }

    [Fact]
    public void A_roll_carries_the_turns_with_the_signs_and_rotate_turns_only_the_middle_tile()
    {
        AtTheScreen();
        Press("Rotate");
        Assert.Equal((10, 0), Sign(2, 0));
        Press("Down");
        Assert.Equal([(11, 3), (13, 3), (17, 3), (10, 0), (12, 3)], Enumerable.Range(0, 5).Select(r => Sign(r, 0)));
        Assert.Equal((0, 3), Sign(2, 1));
        Assert.Equal(new Vector3(0.5f), Tile(0, 0).Mesh!.Batches[0].Material.Color);
        Assert.Equal(Vector3.One, Tile(2, 0).Mesh!.Batches[0].Material.Color);
    }

    /// <summary>
    /// From the start: column 4 up twice, column 1 up once, column 2 down once, column 3 down twice, each then
    /// turned to the peep hole's signs. The last sign looks the same upside down, so two of its four turns do.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_middle_row_set_to_the_signs_drops_the_long_box(int lastTurns, bool solved)
    {
        AtTheScreen();
        Press("Select", 3);
        Press("Up", 2);
        Press("Rotate", lastTurns);
        Press("Select");
        Press("Up");
        Press("Rotate", 2);
        Press("Select");
        Press("Down");
        Press("Rotate");
        Press("Select");
        Press("Down", 2);
        Press("Rotate", 3);
        Wait(2.5f);
        Assert.Equal(solved, Shown("Long Box Fallen"));
        if (!solved)
        {
            Assert.Equal("default", Globals.puzzleGameState);
            return;
        }
        Assert.Equal(("solved", "Something has fallen..."), (Globals.puzzleGameState, Message));
        Assert.True(Inventory.Unused("Brick") && Inventory.Unused("Small Cube"));
        Assert.False(Shown("Long Box"));
        Assert.All(OuterTiles(), t => Assert.False(t.ActiveSelf));
        Assert.True(Blinks(2));

        Press("Up");
        Assert.Equal(9, Sign(2, 3).Item1);
        Tap("Long Box Fallen");
        Assert.Equal("Camera Long Box Fallen", At);
        Tap("Long Box Fallen");
        Assert.True(Inventory.Unused("Long Box"));
        Assert.Equal(1, Slots[9]);
        Assert.False(Shown("Long Box Fallen"));
    }

    [Fact]
    public void A_continue_past_the_fallen_box_holds_it_with_the_brick_and_cube_and_the_middle_row_blinks()
    {
        Enter(9);
        Assert.Equal("solved", Globals.puzzleGameState);
        Assert.True(Inventory.Unused("Brick") && Inventory.Unused("Small Cube") && Inventory.Unused("Long Box"));
        Assert.False(Shown("Long Box Fallen") || Shown("Long Box"));
        Assert.All(OuterTiles(), t => Assert.False(t.ActiveSelf));
        Assert.True(Blinks(2));
    }

    static GameObject Tile(int row, int column) =>
        Go("Task V Group/Screen").Children.Single(t => Vector3.Distance(t.LocalPosition, new(ClickTaskV.GridX(column), 0, ClickTaskV.GridZ(row))) < 0.01f);

    /// <summary>The tile's sign number and its quarter turns.</summary>
    static (int, int) Sign(int row, int column)
    {
        var t = Tile(row, column);
        return (int.Parse(t.Name["Task V Sign".Length..]), (int)MathF.Round(t.LocalEulerAngles.Y / 90) % 4);
    }

    static bool Lit(int row, int column) => Tile(row, column).Mesh!.Batches[0].Material.EmissionOn;

    static IEnumerable<GameObject> OuterTiles() => Go("Task V Group/Screen").Children.Where(t => t.LocalPosition.Y == 0 && MathF.Abs(t.LocalPosition.Z - ClickTaskV.GridZ(2)) > 0.01f);

    /// <summary>The row's tiles show and hide in turn over a second.</summary>
    bool Blinks(int row)
    {
        var seen = new HashSet<bool>();
        for (int i = 0; i < 20; i++)
        {
            Frame();
            seen.Add(Tile(row, 0).ActiveSelf);
        }
        return seen.Count == 2;
    }
}
