/*
 * Plays the terminal's escape game by touching character cells, given as column and row, and reads
 * the outcome from the text rows and from the static state in Terminal, Globals and GameState.
 * AtTitle logs in and reaches the title menu, and Start goes on to the north wall, where most of
 * the tests begin. Every touch acts on the screen and selected item left by the one before, so the
 * steps of a test cannot be reordered.
 */
using Brennix.Game.Chapters.Five;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The escape game on the terminal, played by touching the glass.</summary>
public class Chapter5EscapeTests : Chapter5Rig
{
    /// <summary>Logged in, menu item 3 chosen, the splash touched away: the game's own title menu.</summary>
    void AtTitle()
    {
        Enter(0);
        Cut("Camera Center");
        Tap("Old Computer Group");
        Drain();
        Type("1564");
        PressEnter();
        Drain();
        Type("3");
        Drain();
        Assert.Equal("Camera Old Computer Screen Close", At);
        Assert.Equal("trytoescape", Globals.cardReaderStatus);
        Touch(20, 8);
        Assert.Equal("mainmenu", Terminal.mainMenuState);
    }

    void Start()
    {
        AtTitle();
        Touch(20, 11);
        Assert.Equal("escapegame_north", Globals.currentApp);
    }

    /// <summary>
    /// Turns "escapegame_north" into "north". The prefix is cut by length without being checked, so
    /// read this only once a game screen is up; a shorter app name would throw.
    /// </summary>
    static string Screen => Globals.currentApp["escapegame_".Length..];

    /// <summary>The message row, from column 2.</summary>
    static string Said => Row(10)[2..39].TrimEnd();

    /// <summary>
    /// Goes back only from a close-up, where row 13 reads GO BACK. On a wall the same cell is the
    /// left turn arrow.
    /// </summary>
    void GoBack() => Touch(5, 13);
    void Slot(int i) => Touch(30, 12 + i);

    [Fact]
    public void The_whole_game_played_by_touch_wakes_the_card_reader_and_gives_the_card()
    {
        Start();
        Touch(10, 4);                                   // the poster
        Touch(10, 5);
        Assert.Equal("Flower + Bars + Drawer + Cup?", Said);
        GoBack();
        Touch(30, 5);                                   // the container on its stand
        Touch(12, 5);
        Assert.Equal("dismantled", Terminal.northContainerState);
        // The order of taking sets the slots: the key lands in slot 0 on row 12, the container in
        // slot 1 on row 13.
        Touch(27, 7);
        Touch(27, 4);
        Assert.Equal(["Key", "Container", "", "", "", ""], Terminal.inventory);
        Assert.Equal("|                  |   KEY             |", Row(12));
        Assert.Equal("|      GO BACK     | " + "  CONTAINER       |", Row(13));
        GoBack();
        Touch(12, 13);                                  // east
        Touch(12, 13);                                  // south
        Assert.Equal("south", Screen);
        Touch(10, 6);                                   // the table
        Touch(10, 8);
        Assert.Equal("The drawer is locked!", Said);
        // Selecting the key puts the ">" mark in column 21, and the next touch on the drawer uses
        // it up. The list then closes the gap, so the container moves from slot 1 to slot 0, where
        // the later Slot(0) finds it.
        Slot(0);
        Assert.Equal('>', Row(12)[21]);
        Touch(10, 8);
        Assert.Equal("drawer", Screen);
        Assert.Equal(["Container", "", "", "", "", ""], Terminal.inventory);
        Touch(20, 2);
        Assert.Equal("found", Terminal.drawerState);
        GoBack();
        GoBack();
        Touch(24, 7);                                   // the measuring cup
        Slot(0);
        Touch(8, 5);
        Assert.Equal("filled", Terminal.measureCupState);
        Touch(8, 5);
        Assert.Equal("It reads 36 dl...", Said);
        GoBack();
        Touch(12, 13);                                  // west, the container still in hand
        Touch(27, 8);
        Assert.Equal("container", Terminal.westState);
        Touch(27, 2);                                   // up to the bars
        Touch(15, 7);
        Assert.Equal("found", Terminal.westBarsState);
        GoBack();
        Touch(9, 7);                                    // the code terminal
        Assert.Equal((22, 7), (Terminal.cursorX, Terminal.cursorY));
        foreach (char digit in ClickOldComputer.secretCodeSolution) Key(digit);
        Assert.Equal("99160136", Row(7)[22..30]);
        Key('K');
        Assert.Equal("solved", Terminal.westTerminalState);
        Touch(19, 8);
        Assert.Equal(["Floppy disk", "", "", "", "", ""], Terminal.inventory);
        GoBack();
        Touch(5, 13);                                   // south again
        Touch(10, 6);
        Touch(18, 3);                                   // the computer
        Assert.Equal("computer", Screen);
        Slot(0);
        Touch(25, 7);

        // From the disk going in to the card reader waking, the view is held: the bar cannot move it elsewhere.
        var held = new List<bool>();
        // The hold is sampled before each frame, so the samples run from the touch that inserts
        // the disk to the last frame before "gameover". The cap of 400 frames ends the loop if the
        // game never gets there.
        for (int i = 0; i < 400 && Terminal.mainMenuState != "gameover"; i++)
        {
            held.Add(MoveCamera.IsMoving() || MoveObject.IsAnyMoved());
            Frame();
        }
        Assert.All(held, Assert.True);
        Assert.Equal("cardcheck", Globals.cardReaderStatus);
        Assert.Equal(1, GameState.GetCheckListItem(4, 10));
        Drain();
        Assert.Equal("Camera Old Computer Screen Close", At);
        Assert.Contains("Congratulations, get your Card!", Row(5));
        Touch(8, 10);
        Assert.Equal("picked", Terminal.mainMenuState);
        Assert.Equal((1, 1), (GameState.GetCheckListItem(4, 18), GameState.GetJokers(4)));
    }

    /// <summary>A keypad key: the digits and DEL and OK on the code terminal's drawn keys.</summary>
    void Key(char key)
    {
        // The string lists the keys row by row, three to a row, so the index gives both column and
        // row. '5' is index 4: column 17 + 1, row 2 + 1. 'K' is index 11: column 23, row 5. A
        // character not in the string gives -1 and throws on the array index.
        int k = "123456789D0K".IndexOf(key);
        Touch(new[] { 13, 17, 22 }[k % 3] + 1, 2 + k / 3);
    }

    /// <summary>
    /// Covers the limits of the entry: DEL on an empty code changes nothing, the ninth digit is
    /// dropped, and a freed place shows "*" again. OK then judges the seven digits left, clears
    /// them and leaves the terminal unsolved.
    /// </summary>
    [Fact]
    public void The_keypad_takes_eight_digits_DEL_drops_one_and_a_wrong_code_is_cleared()
    {
        Start();
        Touch(5, 13);                                   // the left arrow: west
        Touch(9, 7);
        Key('D');
        Assert.Equal("", Terminal.secretCode);
        foreach (char d in "123456789") Key(d);
        Assert.Equal("12345678", Terminal.secretCode);
        Key('D');
        Assert.Equal("1234567*", Row(7)[22..30]);
        Key('K');
        Assert.Equal(("", "original"), (Terminal.secretCode, Terminal.westTerminalState));
    }

    /// <summary>
    /// The split falls between columns 10 and 11, inside the gap between the drawn arrows, and
    /// column 17 is already too far right to turn. From north, left is west and right is east.
    /// </summary>
    [Theory]
    [InlineData(2, "west"), InlineData(8, "west"), InlineData(10, "west")] // the third "<" turns left too
    [InlineData(11, "east"), InlineData(15, "east")]
    [InlineData(17, "north")]
    public void The_turn_arrows_turn_left_up_to_the_gap_and_right_after_it(int column, string to)
    {
        Start();
        Touch(column, 13);
        Assert.Equal(to, Screen);
    }

    /// <summary>
    /// The input mode shows that the touch did arrive, so the unchanged screen is the game's answer
    /// and not a lost touch.
    /// </summary>
    [Fact]
    public void A_touch_beside_the_item_list_with_nothing_selected_opens_no_item_view()
    {
        Start();
        Touch(20, 1);
        Assert.Equal("north", Screen);
        Assert.Equal("touch", Terminal.lastInputMode);
        Touch(38, 11);                                  // the [x] box
        Assert.Equal("mainmenu", Screen);
    }

    /// <summary>
    /// The [NO ITEMS] label stands on the second slot's row. A single item fills only row 12, so
    /// row 13 has to go blank rather than keep the label.
    /// </summary>
    [Fact]
    public void The_item_list_says_it_is_empty_only_while_it_holds_nothing()
    {
        Start();
        Assert.Equal("|                  |                   |", Row(12));
        Assert.Equal("|     <<<   >>>    |   [NO ITEMS]      |", Row(13));
        Touch(30, 5);
        Touch(12, 5);
        Touch(27, 7);
        Assert.Equal(["Key", "", "", "", "", ""], Terminal.inventory);
        Assert.Equal("|                  |   KEY             |", Row(12));
        Assert.Equal("|      GO BACK     |                   |", Row(13));
    }

    /// <summary>
    /// The first touch on a slot selects the item and the second opens its view. Repeating both
    /// inside the view must not make "inventory" its own way back, or GO BACK would never reach the
    /// container.
    /// </summary>
    [Fact]
    public void An_item_view_opened_twice_goes_back_to_the_screen_it_came_from()
    {
        Start();
        Touch(30, 5);
        Touch(12, 5);
        Touch(27, 7);
        Slot(0);
        Slot(0);
        Assert.Equal(("inventory", "Key"), (Screen, Terminal.inventoryState));
        Touch(10, 5);
        Assert.Equal("A small drawer key.", Said);
        Slot(0);
        Slot(0);
        Assert.Equal("inventory", Screen);
        GoBack();
        Assert.Equal("north_container", Screen);
    }

    [Fact]
    public void A_continue_past_the_won_game_shows_its_card_and_the_reader_reads_cards()
    {
        Enter(0, 5, 10);
        Assert.Equal(("gameover", "cardcheck"), (Terminal.mainMenuState, Globals.cardReaderStatus));
        Enter(0, 5, 10, 18);
        Assert.Equal("picked", Terminal.mainMenuState);
    }
}
