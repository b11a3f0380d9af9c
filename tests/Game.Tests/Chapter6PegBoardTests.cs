/*
 * Plays the peg board by taps, placing pins, dropping a button, collecting from the tray and
 * resetting. AtTheBoard brings both spare pins into the bag, and Place then tries one on a cell
 * and reports whether it went in. The tests put the buttons at chosen positions instead of waiting
 * for them to fall, so the tray's rule is checked apart from the physics. Simulation.Auto,
 * Clock.TimeScale and the inventory outlive a single tap, so the tests also check that solving,
 * resetting or leaving sets them right.
 */
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Game.Chapters.Six;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The peg board's rules: pins on the lattice, the drop, the tray, the reset flag and the way out.</summary>
public class Chapter6PegBoardTests : Chapter6Rig
{
    ClickGravityGame Board => Go("Gravity Game Group").Get<ClickGravityGame>()!;

    void AtTheBoard()
    {
        Enter();
        Cut("Camera Gravity Game");
        Tap("Spare Game Pin1");
        Tap("Spare Game Pin2");
        Assert.True(Inventory.Unused("Game Pin1") && Inventory.Unused("Game Pin2"));
        Assert.False(Shown("Spare Game Pin1"));
    }

    /// <summary>Taps the board at cell (x, y) with the pin selected; true when it went in there.</summary>
    bool Place(int pin, int x, int y)
    {
        Select("Game Pin" + pin);
        var c = ClickGravityGame.CellCentre(x, y);
        // The board stands in the Y-Z plane, so the cell centre's X is passed as the world's Z,
        // and the X comes from the board's own position.
        TapPoint(new(Chapter6Stage.BoardAt.X - 8.5f, c.Y, c.X));
        // A refused pin stays selected; dropping the selection keeps it from taking part in the
        // next tap.
        if (Inventory.IsSelected("Game Pin" + pin)) Inventory.Unselect();
        // Being shown is not enough, since the pin could stand in another hole; it must also be at
        // this cell's pose.
        return Shown("Game Pin" + pin) && Vector3.Distance(Go("Game Pin" + pin).LocalPosition, ClickGravityGame.PinPose(x, y)) < 1e-3f;
    }

    [Fact]
    public void A_pin_goes_only_on_a_free_hole_and_its_handle_takes_it_back()
    {
        AtTheBoard();
        Assert.False(Place(1, 8, 8));   // a fixed peg
        Assert.False(Place(1, 0, 14));  // a bottom corner
        Assert.True(Place(1, 5, 5));
        Assert.Contains("x: 5 y:5", Traces());
        Assert.True(Board.IsOccupied(5, 5));
        // HitSlot answers (-1, -1) both for a hole already filled and, on the next line, for a
        // point that meets no free hole.
        Assert.Equal((-1, -1), Board.HitSlot(new(0, ClickGravityGame.CellCentre(5, 5).Y, ClickGravityGame.CellCentre(5, 5).X)));
        Assert.Equal((-1, -1), Board.HitSlot(Vector3.Zero));

        Tap("Game Pin1 Handle");
        Assert.True(Inventory.Unused("Game Pin1"));
        Assert.False(Shown("Game Pin1"));
        // The other pin fits the same hole, which shows that taking the first one out freed the
        // cell.
        Assert.True(Place(2, 5, 5));
    }

    [Fact]
    public void The_missing_button_in_the_tray_and_then_the_loose_one_solve_the_board_in_either_order()
    {
        AtTheBoard();
        // Set straight into the tray, in place of a fall through the pins.
        Go("Used Missing Puzzle Button").LocalPosition = new(-9.2f, -12, 25);
        Tap("Used Missing Puzzle Button");
        Assert.True(Inventory.Unused("Missing Puzzle Button"));
        // One button in hand does not solve the board; it takes both.
        Assert.Equal("unsolved", Globals.gravityGameState);

        Give("Loose Puzzle Button");
        Select("Loose Puzzle Button");
        Tap("Game Entry Slot");
        // Dropping the loose button in is what starts the physics, and it moves the button from
        // the bag to the board.
        Assert.True(Simulation.Auto);
        Assert.True(Shown("Used Loose Puzzle Button") && Inventory.Used("Loose Puzzle Button"));
        // At the same height as the missing button was but at Z 20 instead of 25, this one is not
        // yet in reach and the tap must not pick it up.
        Go("Used Loose Puzzle Button").LocalPosition = new(-9.2f, -12, 20);
        Tap("Used Loose Puzzle Button");
        Assert.False(Inventory.Unused("Loose Puzzle Button"));
        // At rest on the tray's floor, since the board's physics now runs.
        Go("Used Loose Puzzle Button").LocalPosition = new(-9.2f, -20.5f, 28);
        Tap("Used Loose Puzzle Button");
        Assert.Equal(("solved", "At last I have both!", 1), (Globals.gravityGameState, Message, Slots[7]));
        // Solving stops the physics again and uses up both pins, even though neither was ever
        // placed here.
        Assert.False(Simulation.Auto);
        Assert.True(Inventory.Used("Game Pin1") && Inventory.Used("Game Pin2"));
    }

    [Fact]
    public void The_flag_puts_the_pins_back_and_returns_a_loose_button_only_from_the_board()
    {
        AtTheBoard();
        Assert.True(Place(1, 5, 5));
        // The loose button is fitted in the cabin's panel, not on the board.
        Give("Loose Puzzle Button");
        // Marked as used without going through the entry slot, so the reset must not mistake it
        // for a button lying in the board.
        Inventory.Use("Loose Puzzle Button");
        var stuck = Go("Used Missing Puzzle Button");
        // Shifted and turned by 40 degrees, so that the reset has both a position and a rotation
        // to restore.
        stuck.LocalPosition = new(-9.2f, -8, 14);
        stuck.LocalEulerAngles = new(0, 0, 40);
        // The first tap only moves the view to the flag; the second one does the reset.
        Tap("Game Reset Flag");
        Assert.Equal("Camera Gravity Game Reset Flag", At);
        Tap("Game Reset Flag");
        Assert.Equal(["spare", "spare"], Board.pinStates);
        Assert.True(Shown("Spare Game Pin1") && !Shown("Game Pin1"));
        Assert.False(Inventory.Unused("Loose Puzzle Button"));
        Assert.Equal(new Vector3(-9.199951f, -1.45f, 6.790894f), stuck.LocalPosition);
        Assert.Equal(0, stuck.LocalEulerAngles.Z, 1);
        Assert.False(Board.IsOccupied(5, 5));

        // Dropped into the board, it comes back with the reset.
        Cut("Camera Gravity Game");
        // Puts the used button back in the bag, so that this time it can enter by the slot.
        Inventory.Pick("Loose Puzzle Button");
        Select("Loose Puzzle Button");
        Tap("Game Entry Slot");
        Tap("Game Reset Flag");
        Tap("Game Reset Flag");
        Assert.True(Inventory.Unused("Loose Puzzle Button"));
        // The reset hides the dropped button and also stops the physics that the drop had started.
        Assert.False(Shown("Used Loose Puzzle Button") || Simulation.Auto);
    }

    [Fact]
    public void Leaving_by_the_back_button_restores_normal_speed_and_a_continue_gives_both_buttons()
    {
        // A pin in the bag and one on the board are not saved: a continue finds both back on their spare places.
        AtTheBoard();
        Assert.True(Place(2, 5, 5));
        Continue();
        Cut("Camera Gravity Game");
        Assert.True(Shown("Spare Game Pin1") && Shown("Spare Game Pin2") && !Shown("Game Pin2"));
        Tap("Spare Game Pin1");
        Assert.True(Inventory.Unused("Game Pin1"));

        Enter();
        Cut("Camera Gravity Game");
        // The board's faster clock is set by hand, since only its return to 1 on leaving is under
        // test.
        Clock.TimeScale = ClickGravityGame.Speed;
        Back();
        Assert.Equal(1, Clock.TimeScale);

        // Check-point 7 is the one solving the board marks, so a continue with it hands over both
        // buttons while the cabin's two places are still empty.
        Continue(7);
        Assert.Equal("solved", Globals.gravityGameState);
        Assert.True(Inventory.Unused("Loose Puzzle Button") && Inventory.Unused("Missing Puzzle Button"));
        var opener = Go("Crane Cabin Opener Group").Get<ClickCraneCabinOpener>()!;
        Assert.Equal(("empty", "empty"), (opener.buttonPlace2State, opener.buttonPlace4State));
        // With check-point 8 added, neither button may still be waiting in the bag.
        Continue(7, 8);
        Assert.False(Inventory.Unused("Loose Puzzle Button") || Inventory.Unused("Missing Puzzle Button"));
    }
}
