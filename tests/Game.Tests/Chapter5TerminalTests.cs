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
        Enter();
        Drain();
        Assert.Contains(Terminal.screenBuffer, r => r.StartsWith("Login incorrect, please try again!", StringComparison.Ordinal));
        Type("1564");
        Enter();
        Drain();
        Assert.Equal("mainmenu", Globals.currentApp);
        Assert.Equal("      |           MENU           |      ", Row(4));
    }
}
