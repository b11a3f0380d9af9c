using Brennix.Game.Chapters.Five;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The terminal played by its keys: the log-in, the menu and the programs behind it.</summary>
public class Chapter5TerminalTests : Chapter5Rig
{
    void AtScreen()
    {
        Enter(0);
        Cut("Camera Center");
        Tap("Old Computer Group");
        Assert.Equal("Camera Old Computer Screen", At);
        Drain();
    }

    [Fact]
    public void The_terminal_boots_into_the_log_in_and_the_scale_code_opens_the_menu()
    {
        AtScreen();
        Assert.Equal("Please enter login (XXXX): ", Row(14)[..27]);
        Type("1234");
        PressEnter();
        Drain();
        Assert.Contains(Terminal.screenBuffer, r => r.StartsWith("Login incorrect, please try again!", StringComparison.Ordinal));
        Type("1564");
        PressEnter();
        Drain();
        Assert.Equal("mainmenu", Globals.currentApp);
        Assert.Equal("      |           MENU           |      ", Row(4));
    }

    /// <summary>What the monitor shows: each of the 640 cells copied from the glyph quad, its glyph set from the screen's character.</summary>
    [Fact]
    public void The_cells_show_the_screens_characters_row_by_row_from_the_top_left()
    {
        AtScreen();
        var cells = Go("Old Computer Group/Monitor/Characters").Children;
        Assert.Equal(640, cells.Count);
        Assert.False(Go("Old Computer Group/Character").ActiveSelf);
        System.Numerics.Vector2 Glyph(int column, int row) => Utils.OwnMaterial(cells[column + 40 * row])!.Offset;
        Assert.Equal(ClickOldComputer.GlyphOffset('P'), Glyph(0, 14));
        Assert.Equal(ClickOldComputer.GlyphOffset('l'), Glyph(1, 14));
        Assert.Equal(ClickOldComputer.GlyphOffset(' '), Glyph(39, 0));
        Assert.Equal(new System.Numerics.Vector3(490.7f, 96 - 14 * 3.5866666f, 450), cells[40 * 14].LocalPosition);
        // Typed digits show in the cells at once, before Enter, and the monitor camera films them while the queue waits.
        Type("15");
        Assert.Equal(ClickOldComputer.GlyphOffset('1'), Glyph(0, 15));
        Assert.Equal(ClickOldComputer.GlyphOffset('5'), Glyph(1, 15));
        var camera = Go("Monitor Camera").Get<Brennix.Engine.Components.Camera>()!;
        bool filmed = false;
        for (int i = 0; i < 12 && !filmed; i++)
        {
            Frame();
            filmed = camera.Enabled;
        }
        Assert.True(filmed, "the monitor camera never filmed the typed digits");
    }

    void LoggedIn()
    {
        AtScreen();
        Type("1564");
        PressEnter();
        Drain();
    }

    [Fact]
    public void After_the_log_in_the_menu_takes_only_digits_and_an_unknown_one_redraws_it()
    {
        LoggedIn();
        Type("Q");
        Assert.Equal("character", Terminal.lastInputMode);
        Type("7");
        Wait(0.5f);
        Assert.Contains(Terminal.screenBuffer, r => r.StartsWith("Unknown menu, try again...", StringComparison.Ordinal));
        Assert.Equal("mainmenu", Globals.currentApp);
    }

    [Fact]
    public void The_database_wants_its_reel_and_then_finds_the_one_name_by_a_part_of_it()
    {
        LoggedIn();
        Type("1");
        Drain();
        Assert.Contains("      |   Data reel not found!   |", Terminal.screenBuffer.Select(r => r.TrimEnd()));
        Type("X");                                      // the log-in's mask still holds: a letter quits nothing
        Assert.Equal("search", Globals.currentApp);
        Type("0");
        Drain();
        Globals.tapeUnitStatus = "loaded";
        Type("1");
        Drain();
        Assert.Equal((8, 13), (Terminal.cursorX, Terminal.cursorY));
        Type("ALB");
        PressEnter();
        Drain();
        var rows = Terminal.screenBuffer.Where(r => r.StartsWith("      | ", StringComparison.Ordinal) && r.Contains("Talby")).ToList();
        Assert.Equal(["      | Oren Talby               |      "], rows);
        Assert.Equal(50, StaffDatabase.Search("").Count);
        Assert.Equal(["Oren Talby"], StaffDatabase.Search("TALBY"));
        Type("X");                                      // the search cleared the mask: any key quits
        Drain();
        Assert.Equal("mainmenu", Globals.currentApp);
        Assert.Equal(16, Array.IndexOf(StaffDatabase.Names, "Oren Talby"));
    }

    /// <summary>The card writer's three questions, typed on the keys; the system check then shows what the card holds.</summary>
    [Fact]
    public void The_card_writer_writes_what_is_typed_and_the_date_and_code_get_their_dashes_by_themselves()
    {
        LoggedIn();
        Type("4");
        Drain();
        Assert.Contains("Card writer: Empty", Terminal.screenBuffer.Select(r => r.TrimEnd()));
        Type("0");
        Drain();
        Globals.cardWriterStatus = "loaded";
        Type("5");
        Drain();
        Type("OREN TALBY");
        PressEnter();
        Drain();
        Type("2007");
        Assert.Equal("2007-", Terminal.lastInput);
        Tap("BACKSPACE BUTTON");
        Assert.Equal(("200", 11), (Terminal.lastInput, Terminal.cursorX));
        Type("70819");
        PressEnter();
        Drain();
        Type("69883445");
        PressEnter();
        Assert.Equal("string", Terminal.lastInputMode);   // one digit short: Enter waits
        Type("29");                                     // the code is full after the 2: the 9 is refused
        PressEnter();
        Drain();
        Assert.Equal(("OREN TALBY", "2007-08-19", "698-834-452"), (Globals.chipcardName, Globals.chipcardBirthDate, Globals.chipcardIdCode));
        Assert.True(ClickCardReader.Accepted());
        Type("0");
        Drain();
        Type("4");
        Drain();
        Assert.Contains("    ID CODE: 698-834-452", Terminal.screenBuffer.Select(r => r.TrimEnd()));
    }

    [Fact]
    public void The_system_check_shows_a_field_left_empty_as_blank()
    {
        LoggedIn();
        (Globals.cardWriterStatus, Globals.chipcardName) = ("loaded", "X");
        Type("4");
        Drain();
        var rows = Terminal.screenBuffer.Select(r => r.TrimEnd()).ToList();
        Assert.Contains("       Name: X", rows);
        Assert.Contains("  Birthdate: <blank>", rows);
        Assert.Contains("Room Security: Locked", rows);
    }

    /// <summary>A text without a mask stops at the screen's edge, and rubbing it out stops where it began.</summary>
    [Fact]
    public void Typing_without_a_mask_stops_at_the_right_edge_and_erasing_stops_at_the_start()
    {
        LoggedIn();
        Globals.tapeUnitStatus = "loaded";
        Type("1");
        Drain();
        Type(new string('W', 35));
        Assert.Equal((32, 40), (Terminal.lastInput!.Length, Terminal.cursorX));
        Assert.Equal(40, Row(13).Length);
        for (int i = 0; i < 34; i++) Tap("BACKSPACE BUTTON");
        Assert.Equal(("", 8), (Terminal.lastInput, Terminal.cursorX));
        Assert.Equal("      | ", Row(13)[..8]);
        Assert.Equal(new string(' ', 32), Row(13)[8..]);
    }

    /// <summary>A tap whose ray runs on through a second key, in a row tested earlier, types the key under the pointer.</summary>
    [Fact]
    public void A_tap_types_the_nearest_key_on_its_ray_not_the_one_behind_it()
    {
        LoggedIn();
        Globals.tapeUnitStatus = "loaded";
        Type("1");
        Drain();
        var eye = Brennix.Game.GameUtils.MoveCamera.MainCamera()!.GameObject.Position;
        var q = Go(ClickOldComputer.KeyName(1, 0));
        Go(ClickOldComputer.KeyName(0, 0)).Position = q.Position + System.Numerics.Vector3.Normalize(q.Position - eye) * 3;
        Type("Q");
        Assert.Equal("Q", Terminal.lastInput);
    }
}
