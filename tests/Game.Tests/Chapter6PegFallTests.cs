using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Six;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The peg board's fall: what a pin setting does to the two buttons, on the board's own walls, floor and pegs.</summary>
public class Chapter6PegFallTests : Chapter6Rig
{
    /// <summary>Pins on these cells, the loose button dropped, six seconds of play: which buttons reached the tray.</summary>
    (bool Loose, bool Missing) Drop(params (int X, int Y)[] pins)
    {
        Enter();
        Cut("Camera Gravity Game");
        for (int n = 1; n <= pins.Length; n++)
        {
            Tap("Spare Game Pin" + n);
            Select("Game Pin" + n);
            var c = ClickGravityGame.CellCentre(pins[n - 1].X, pins[n - 1].Y);
            TapPoint(new(Chapter6Stage.BoardAt.X - 8.5f, c.Y, c.X));
            Assert.True(Shown("Game Pin" + n));
        }
        Give("Loose Puzzle Button");
        Select("Loose Puzzle Button");
        Tap("Game Entry Slot");
        Wait(6);
        static bool InTray(GameObject o) => o.LocalPosition.Z > 24.5f;
        return (InTray(Go("Used Loose Puzzle Button")), InTray(Go("Used Missing Puzzle Button")));
    }

    [Fact]
    public void Without_pins_only_the_loose_button_reaches_the_tray()
    {
        Assert.Equal((true, false), Drop());
        // Far from the drop a pin changes nothing.
        Assert.Equal((true, false), Drop((2, 2), (11, 3)));
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 7)]
    public void A_pin_beside_the_cradle_knocks_the_stuck_button_out_and_both_can_be_taken(int x, int y)
    {
        Assert.Equal((true, true), Drop((x, y)));
        Tap("Used Missing Puzzle Button");
        Tap("Used Loose Puzzle Button");
        Assert.Equal("solved", Globals.gravityGameState);
    }
}
