/*
 * Drives a ClickOldComputer directly, with no scene around it. Fresh supplies a cleared terminal,
 * AddTodo queues steps, and nothing queued reaches screenBuffer until Tick calls ExecuteTodo. The
 * print test skips the queue and writes straight to the screen.
 */
using System.Numerics;
using Brennix.Game.Chapters.Five;

namespace Brennix.Game.Tests;

/// <summary>The terminal's character screen and its queue of steps, without a scene.</summary>
public class Chapter5ScreenTests
{
    static ClickOldComputer Fresh()
    {
        var t = new ClickOldComputer();
        t.ClearScreen();
        return t;
    }

    /// <summary>
    /// Each ExecuteTodo call takes at most one step, so n counts steps, not time.
    /// </summary>
    static void Tick(ClickOldComputer t, int n = 1)
    {
        for (int i = 0; i < n; i++) t.ExecuteTodo();
    }

    [Fact]
    public void Fifteen_lines_after_a_clear_leave_the_cursor_on_the_last_row_and_each_further_one_scrolls()
    {
        var t = Fresh();
        for (int i = 0; i < 17; i++) t.AddTodo("println", "line " + i);
        Tick(t, 15);
        Assert.Equal(("line 0", 15), (t.screenBuffer[0].TrimEnd(), t.cursorY));
        Tick(t, 2);
        Assert.Equal(("line 2", "line 16", 15), (t.screenBuffer[0].TrimEnd(), t.screenBuffer[14].TrimEnd(), t.cursorY));
        Assert.Equal(new string(' ', 40), t.screenBuffer[15]);
    }

    [Fact]
    public void A_print_past_the_edge_is_cut_and_leaves_the_cursor_at_column_forty()
    {
        var t = Fresh();
        t.CursorGoto(35, 3);
        t.PrintScreen("0123456789");
        // Columns 35 to 39 take five characters; cursorX 40 is one past the last column.
        Assert.Equal(("01234", 40), (t.screenBuffer[3][35..], t.cursorX));
        Assert.All(t.screenBuffer, r => Assert.Equal(40, r.Length));
    }

    [Fact]
    public void The_queue_holds_a_thousand_steps_and_an_input_holds_those_behind_it()
    {
        var t = Fresh();
        for (int i = 0; i < 1001; i++) t.AddTodo("newline");
        Assert.Equal(1000, t.Queued);
        // Running one step leaves 999, so the next add is accepted.
        Tick(t);
        t.AddTodo("newline");
        Assert.Equal(1000, t.Queued);

        t = Fresh();
        t.AddTodo("input", _ => { });
        t.AddTodo("print", "after");
        Tick(t, 3);
        Assert.True(t.todoPaused);
        // The input has left the queue; the one step remaining is the unprinted "after".
        Assert.Equal((1, new string(' ', 40)), (t.Queued, t.screenBuffer[0]));
    }

    /// <summary>
    /// Codes count from 1 in rows of sixteen, v falling by 0.0625 a row: 'A' is 65, so index 64
    /// gives column 0, row 4, v 0.6875.
    /// </summary>
    [Theory]
    [InlineData('\u0001', 0, 0.9375f)]
    [InlineData(' ', 0.9375f, 0.875f)]
    [InlineData('A', 0, 0.9375f - 4 * 0.0625f)]
    public void A_character_shows_its_glyph_counted_from_the_atlas_top_left(char c, float u, float v) =>
        Assert.Equal(new Vector2(u, v), ClickOldComputer.GlyphOffset(c));
}
