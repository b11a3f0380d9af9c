using System.Numerics;

namespace Brennix.Game.Chapters.Five;

/// <summary>The terminal's character screen: 16 rows of 40, a cursor that may stand just right of the last column.</summary>
public sealed partial class ClickOldComputer
{
    public int rows = 16, columns = 40;
    public int cursorX, cursorY;
    /// <summary>One text per row, always exactly <see cref="columns"/> characters.</summary>
    public string[] screenBuffer = [];
    /// <summary>Counts every change of the buffer, so a drawing of it knows when to redraw.</summary>
    public int screenVersion;

    string Blank => new(' ', columns);

    public void ClearScreen()
    {
        screenBuffer = [.. Enumerable.Repeat(Blank, rows)];
        (cursorX, cursorY) = (0, 0);
        screenVersion++;
    }

    public void CursorGoto(int x, int y) => (cursorX, cursorY) = (x, y);

    /// <summary>Overwrites the row from the cursor on; what would run past the right edge is cut off.</summary>
    public void PrintScreen(string str)
    {
        int x = Math.Clamp(cursorX, 0, columns), room = columns - x;
        if (str.Length > room) str = str[..room];
        if (cursorY >= 0 && cursorY < screenBuffer.Length)
        {
            var row = screenBuffer[cursorY];
            screenBuffer[cursorY] = row[..x] + str + row[(x + str.Length)..];
            screenVersion++;
        }
        cursorX = x + str.Length;
    }

    public void NewLine()
    {
        cursorX = 0;
        cursorY++;
        if (cursorY < rows) return;
        ScrollUpScreen();
        cursorY = rows - 1;
    }

    public void ScrollUpScreen()
    {
        for (int r = 0; r < rows - 1; r++) screenBuffer[r] = screenBuffer[r + 1];
        screenBuffer[rows - 1] = Blank;
        screenVersion++;
    }

    /// <summary>Where a character's glyph sits on the 16 x 16 atlas, from the top left: code 1 is the first glyph, a blank the 32nd.</summary>
    public static Vector2 GlyphOffset(char c)
    {
        int g = c - 1;
        return new(g % 16 * 0.0625f, 0.9375f - g / 16 * 0.0625f);
    }

    /// <summary>Where a cell sits in the frame of the monitor's character plane.</summary>
    public static float CharacterX() => 490.7f;
    public static float CharacterY(int row) => 96 - row * 3.5866666f;
    public static float CharacterZ(int column) => 450 - column * 2.1666667f;
}
