using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The escape game on the terminal: four text-drawn walls, close-ups of what is on them, a three-line item list,
/// and a keypad whose code yields the disk that wakes the office's card reader. It is played by touching the glass.
/// Its rooms stay as they were left for as long as the office is loaded; only the outcome is saved.
/// </summary>
public sealed partial class ClickOldComputer
{
    public string mainMenuState = "splash", northContainerState = "original", westState = "original";
    public string westTerminalState = "original", westBarsState = "original", measureCupState = "original";
    public string computerState = "original", drawerState = "original";
    public readonly string[] inventory = ["", "", "", "", "", ""];
    /// <summary>The selected slot of the three shown, or -1.</summary>
    public int inventorySelected = -1;
    public string inventoryState = "", inventoryBack = "";
    public string secretCode = "";
    public const string secretCodeSolution = "99160136";

    const string Prefix = "escapegame_";

    public void EscapePick(string item)
    {
        int free = Array.IndexOf(inventory, "");
        if (free >= 0) inventory[free] = item;
    }

    public bool EscapeHas(string item) => inventory.Contains(item);

    /// <summary>The item leaves the list, the ones below moving up; nothing stays selected.</summary>
    public void EscapeUse(string item)
    {
        int i = Array.IndexOf(inventory, item);
        if (i >= 0)
        {
            Array.Copy(inventory, i + 1, inventory, i, inventory.Length - i - 1);
            inventory[^1] = "";
        }
        inventorySelected = -1;
    }

    public bool EscapeSelected(string item) => inventorySelected >= 0 && inventory[inventorySelected] == item;

    public static bool InRect(int x, int y, int rx1, int ry1, int rx2, int ry2) => rx1 <= x && x <= rx2 && ry1 <= y && y <= ry2;

    /// <summary>A line of the game's own, written at once into the message row of the bottom menu.</summary>
    public void EscapeGameText(string text)
    {
        Utils.PlayEffect("Sounds/Escape Game Forward");
        CursorGoto(2, 10);
        // Blanked out to the row's frame, so a shorter line leaves nothing of a longer one behind.
        PrintScreen(text.PadRight(37));
        UpdateScreen();
        UpdateCursor();
    }

    /// <summary>The bottom six rows: the message row, and the turn arrows or the back label beside the item list.</summary>
    public void EscapeBottomMenu(string mode)
    {
        string Slot(int i) => (inventorySelected == i ? "> " : "  ") + Item(i == 1 && inventory[0] == "" ? "[NO ITEMS]" : inventory[i].ToUpperInvariant());
        Println(">" + new string(' ', 38) + "<", "+==================+=================[x]");
        Println("|                  | " + Slot(0) + "|");
        Println("|     " + (mode == "left_right" ? "<<<   >>>" : " GO BACK ") + "    | " + Slot(1) + "|");
        Println("|                  | " + Slot(2) + "|");
        AddTodo("print", "+==================+===================+");
    }

    static string Item(string name) => name.PadRight(16)[..16];

    /// <summary>
    /// The item list and the game's close box, before any screen's own rule. Returns true when the touch was used up.
    /// </summary>
    public bool EscapeSelect(int x, int y)
    {
        int picked = x is >= 22 and <= 38 && y is >= 12 and <= 14 ? y - 12 : -1;
        if (picked < 0 && InRect(x, y, 37, 11, 39, 11))
        {
            Launch(Prefix + "mainmenu");
            return true;
        }
        // Only a slot actually touched can be the selected one: none touched is not "none selected".
        if (picked >= 0 && picked == inventorySelected)
        {
            if (Globals.currentApp != Prefix + "inventory") inventoryBack = Globals.currentApp;
            inventoryState = inventory[picked];
            Launch(Prefix + "inventory");
            return true;
        }
        if (picked >= 0 && inventory[picked] != "")
        {
            Utils.PlayEffect("Escape Game Select");
            for (int row = 0; row < 3; row++)
            {
                CursorGoto(21, 12 + row);
                PrintScreen(row == picked ? ">" : " ");
            }
            inventorySelected = picked;
        }
        CursorGoto(columns, rows - 1);
        UpdateScreen();
        UpdateCursor();
        return false;
    }

    /// <summary>Draws a screen of the game and waits for a touch on it.</summary>
    void EscapeLaunch(string app)
    {
        string screen = app[Prefix.Length..];
        if (screen == "mainmenu")
        {
            DrawTitle();
            return;
        }
        var (picture, walls) = Picture(screen);
        if (picture == null) return;
        AddTodo("cls");
        Println(picture[0]);
        if (screen == "computer") QueueSound("Sounds/Old Computer Main Menu");
        Println(picture[1..]);
        EscapeBottomMenu(walls ? "left_right" : "back");
        if (screen == "terminal" && westTerminalState == "original") AddTodo("cursor", 22, 7);
        if (screen == "computer" && computerState != "original")
        {
            Loading();
            return;
        }
        AddTodo("touch", (x, y) => Touched(screen, x, y));
    }

    void DrawTitle()
    {
        switch (mainMenuState)
        {
            case "splash":
                AddTodo("cls");
                QueueSound("Escape Game Intro");
                break;
            case "mainmenu":
                AddTodo("newline");
                QueueSound("Sounds/Old Computer Main Menu");
                break;
            default:
                AddTodo("cls");
                break;
        }
        var picture = mainMenuState switch
        {
            "splash" => EscapePictures.Splash,
            "mainmenu" => EscapePictures.TitleMenu,
            "gameover" => EscapePictures.GameOver,
            _ => EscapePictures.CardTaken,
        };
        Println(picture[..^1]);
        AddTodo("print", picture[^1]);
        AddTodo("touch", TitleTouched);
    }

    /// <summary>The picture a screen shows in its present state, and whether it is one of the four walls.</summary>
    (string[]? Picture, bool Wall) Picture(string screen) => screen switch
    {
        "north" => (northContainerState switch
        {
            "original" => EscapePictures.North,
            "picked" => EscapePictures.NorthTaken,
            _ => EscapePictures.NorthDismantled,
        }, true),
        "east" => (EscapePictures.East, true),
        "south" => (EscapePictures.South, true),
        "west" => (westState == "container" ? EscapePictures.WestContainer : EscapePictures.West, true),
        "north_poster" => (EscapePictures.Poster, false),
        "north_container" => (northContainerState switch
        {
            "original" => EscapePictures.Container,
            "dismantled" => EscapePictures.ContainerDismantled,
            "keypicked" => EscapePictures.ContainerKeyTaken,
            _ => EscapePictures.ContainerTaken,
        }, false),
        "bars" => (westBarsState == "found" ? EscapePictures.BarsPaper : EscapePictures.Bars, false),
        "terminal" => (westTerminalState switch
        {
            "solved" => EscapePictures.KeypadSolved,
            "picked" => EscapePictures.KeypadClosed,
            _ => EscapePictures.Keypad,
        }, false),
        "chart" => (EscapePictures.Chart, false),
        "flower" => (EscapePictures.Flower, false),
        "measurecup" => (measureCupState == "filled" ? EscapePictures.CupFilled : EscapePictures.Cup, false),
        "table" => (EscapePictures.Table, false),
        "drawer" => (drawerState switch
        {
            "found" => EscapePictures.DrawerPaper,
            "flipped" => EscapePictures.DrawerPaperBack,
            _ => EscapePictures.Drawer,
        }, false),
        "computer" => (computerState switch
        {
            "original" => EscapePictures.Computer,
            "loading" => EscapePictures.ComputerLoading,
            "loading2" => EscapePictures.ComputerLoading2,
            "loading3" => EscapePictures.ComputerLoading3,
            "loading4" => EscapePictures.ComputerLoading4,
            _ => EscapePictures.ComputerLoaded,
        }, false),
        "inventory" => (inventoryState switch
        {
            "Key" => EscapePictures.ItemKey,
            "Container" => EscapePictures.ItemContainer,
            _ => EscapePictures.ItemFloppy,
        }, false),
        _ => (null, false),
    };
}
