using Brennix.Engine.SceneGraph;
using Brennix.Engine.Components;
using Brennix.Game.Chapters.Six;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The peg board's fall: what a pin setting does to the two buttons, on the board's own walls, floor and pegs.</summary>
public class Chapter6PegFallTests : Chapter6Rig
{
    /// <summary>Pins on these cells, the loose button dropped, six seconds of play: which buttons reached the tray.</summary>
    (bool Loose, bool Missing) Drop(params (int X, int Y)[] pins)
    {
        Assert.True(ReadyToDrop(pins));
        Tap("Game Entry Slot");
        Wait(6);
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

    /// <summary>The board's local point for a point on its plane in the world.</summary>
    static System.Numerics.Vector3 OnBoard(float z, float y) =>
        Go("Gravity Game Group").InverseTransformPoint(new(Chapter6Stage.BoardAt.X + ClickGravityGame.PinPlane, y, z));

    [Theory]
    [InlineData(-811.5f, 551f)]   // between the last peg and the right wall, on the floor
    [InlineData(-797f, 547f)]     // on the floor's middle
    public void A_button_that_comes_down_anywhere_on_the_floor_rolls_on_to_the_tray(float z, float y)
    {
        Enter();
        Cut("Camera Gravity Game");
        Give("Loose Puzzle Button");
        Select("Loose Puzzle Button");
        Tap("Game Entry Slot");
        var loose = Go("Used Loose Puzzle Button");
        loose.LocalPosition = OnBoard(z, y);
        Wait(8);
        Assert.True(InTray(loose), $"the button came to rest at {loose.LocalPosition}");
    }

    /// <summary>
    /// A button that comes to rest on top of the two bottom pegs, on the real board, tips off them and rolls on to the
    /// tray; the flag, tapped where it shows, then hands it back and puts everything back for another go.
    /// </summary>
    [Fact]
    public void A_button_caught_on_the_pegs_tips_off_and_the_flag_puts_both_buttons_and_the_pins_back()
    {
        EnterAt(realScene: true);
        Cut("Camera Gravity Game");
        Tap("Spare Game Pin1");
        Give("Loose Puzzle Button");
        Select("Loose Puzzle Button");
        Tap("Game Entry Slot");
        var (loose, stuck) = (Go("Used Loose Puzzle Button"), Go("Used Missing Puzzle Button"));
        loose.LocalPosition = Go("Gravity Game Group").InverseTransformPoint(new(Chapters.Six.Scenery.PegBoard.At.X + ClickGravityGame.PinPlane, 554, -807.2f));
        stuck.LocalPosition += new System.Numerics.Vector3(0, -3, 2);
        Wait(6);
        Assert.True(loose.ActiveSelf && InTray(loose), $"the button stayed at {loose.LocalPosition}");

        Tap("Game Reset Flag");
        Assert.Equal("Camera Gravity Game Reset Flag", At);
        Tap("Game Reset Flag");
        Assert.False(loose.ActiveSelf || Simulation.Auto);
        Assert.True(Inventory.Unused("Loose Puzzle Button"));
        Assert.Equal(new System.Numerics.Vector3(-9.199951f, -1.45f, 6.790894f), stuck.LocalPosition);
        Assert.True(Shown("Spare Game Pin1") && !Inventory.Unused("Game Pin1"));

        Cut("Camera Gravity Game");
        Select("Loose Puzzle Button");
        Tap("Game Entry Slot");
        Assert.True(loose.ActiveSelf && Simulation.Auto);
    }
}
