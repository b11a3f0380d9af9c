/*
 * Holds fixed character pictures sized for the terminal's screen of 16 rows by 40 columns, each
 * string being one screen row. In the strings a doubled backslash is one character on the screen,
 * so a row's source text can look a column too long when it is not.
 */
namespace Brennix.Game.Chapters.Five;

/// <summary>The terminal's own pictures, row by row as they stand on the screen.</summary>
static class TerminalPictures
{
    /// <summary>
    /// Eight rows of exactly 40 characters, edge blanks included, so a row printed from column 0
    /// replaces the whole screen row.
    /// </summary>
    public static readonly string[] Boot =
    [
        " +------------------------------------+ ",
        " | ZUDOZIDO VA-512 OSTRAVINE OS v1.23 | ",
        " |                                    | ",
        " |           -|-|--+--|-|-            | ",
        " |            O O  |  O O             | ",
        " |                /|\\                 | ",
        " |               /___\\                | ",
        " +------------------------------------+ ",
    ];

    /// <summary>
    /// Rows are 34 characters with no trailing blanks; printed from column 0, PrintScreen leaves
    /// columns 34 to 39 as they were.
    /// </summary>
    public static readonly string[] Menu =
    [
        "      +--------------------------+",
        "      |           MENU           |",
        "      +--------------------------+",
        "      |  1 - DATABASE SEARCH     |",
        "      |  2 - SYSTEM DATE         |",
        "      |  3 - ESCAPE GAME         |",
        "      |  4 - SYSTEM CHECK        |",
        "      |  5 - CARD WRITER         |",
        "      |  0 - QUIT                |",
        "      +--------------------------+",
    ];

    /// <summary>The machine itself, drawn above its status.</summary>
    public static readonly string[] SystemCheck =
    [
        "               _________",
        "              / ======= \\",
        "             / __________\\",
        "            | ___________ |",
        "            | | -       | |",
        "            | |         | |",
        "____________| |_________| |_____________",
        "            \\=____________/",
        "            / ''''''''''''\\",
        "           / ::::::::::::: \\",
        "          (_________________)",
    ];
}
