/*
 * Decides what a touched cell does in the escape game, on its title screens through TitleTouched
 * and on its playing screens through Touched, which hands the cell to a handler by screen name.
 * Progress sits in string states such as drawerState and westState, which the handlers test and
 * change. A handler that changes the picture sets its state, queues steps through Launch and
 * returns true. Under TouchCell's rule for touch callbacks, true calls Finish and lets the queue
 * run on, while false keeps the touch step waiting.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>What a touch does on each screen of the escape game. True when the touch was used up.</summary>
public sealed partial class ClickOldComputer
{
    /// <summary>
    /// The two directions must stay each other's inverse: north leads left to west, and west leads
    /// right to north. A screen listed here gets the two arrows in Touched; one that isn't gets the
    /// back area instead.
    /// </summary>
    static readonly Dictionary<string, (string Left, string Right)> Turns = new()
    {
        ["north"] = ("west", "east"),
        ["east"] = ("north", "south"),
        ["south"] = ("east", "west"),
        ["west"] = ("south", "north"),
    };

    /// <summary>
    /// Touched indexes this table directly, so a new screen that is neither in Turns nor the
    /// inventory needs an entry, or a touch on its back area throws. From the drawer it takes two
    /// touches to reach south: drawer to table, table to south.
    /// </summary>
    static readonly Dictionary<string, string> Parents = new()
    {
        ["north_poster"] = "north",
        ["north_container"] = "north",
        ["chart"] = "east",
        ["flower"] = "east",
        ["measurecup"] = "south",
        ["table"] = "south",
        ["drawer"] = "table",
        ["computer"] = "table",
        ["bars"] = "west",
        ["terminal"] = "west",
    };

    bool Touched(string screen, int x, int y)
    {
        // Goes first, so a touch it takes reaches neither the arrows nor the screen's own rules.
        if (EscapeSelect(x, y)) return true;
        if (Turns.TryGetValue(screen, out var turn))
        {
            // The arrows "<<<" and ">>>" sit at columns 6 to 8 and 12 to 14; the gap between is split evenly.
            if (InRect(x, y, 2, 12, 10, 15)) return ToScreen(turn.Left, "Escape Game Touch");
            if (InRect(x, y, 11, 12, 15, 15)) return ToScreen(turn.Right, "Escape Game Touch");
        }
        else if (InRect(x, y, 2, 12, 15, 15))
            return ToScreen(screen == "inventory" ? Back(inventoryBack) : Parents[screen], "Escape Game Back");
        // Reached only when neither the selection nor an arrow or back area took the touch. In the
        // "&&" arms Open runs only on a hit; a miss gives false and changes nothing.
        return screen switch
        {
            "north" => North(x, y),
            "north_poster" => Text(InRect(x, y, 4, 2, 35, 8), "Flower + Bars + Drawer + Cup?"),
            "north_container" => Container(x, y),
            "east" => InRect(x, y, 3, 2, 11, 5) ? Open("chart") : InRect(x, y, 32, 5, 39, 9) && Open("flower"),
            "flower" => Text(InRect(x, y, 23, 4, 26, 6), "It's a simple bee counting stuff..."),
            "south" => InRect(x, y, 8, 4, 16, 10) ? Open("table") : InRect(x, y, 22, 5, 26, 10) && Open("measurecup"),
            "measurecup" => Cup(x, y),
            "table" => Table(x, y),
            "drawer" => Drawer(x, y),
            "west" => West(x, y),
            "bars" => Bars(x, y),
            "terminal" => Keypad(x, y),
            "computer" => Computer(x, y),
            "inventory" => Text(InRect(x, y, 1, 1, 38, 9), inventoryState switch
            {
                "Key" => "A small drawer key.",
                "Container" => "A container with some water in it.",
                _ => "A floppy disk... where can I use it?",
            }),
            _ => false,
        };
    }

    /// <summary>The screen an item's view was opened from.</summary>
    static string Back(string app) => app.StartsWith(Prefix, StringComparison.Ordinal) ? app[Prefix.Length..] : "north";

    /// <summary>To another screen, with its sound queued first.</summary>
    bool ToScreen(string screen, string sound)
    {
        // The queue runs in order, so the sound must go in before Launch adds the new screen's
        // steps.
        QueueSound(sound);
        Launch(Prefix + screen);
        return true;
    }

    bool Open(string screen) => ToScreen(screen, "Escape Game Forward2");

    /// <summary>A line shown leaves the touch waiting.</summary>
    bool Text(bool where, string text)
    {
        if (where) EscapeGameText(text);
        return false;
    }

    /// <summary>A line, then two seconds to read it, then the screen drawn again.</summary>
    bool Redraw(string screen, string? text = null)
    {
        if (text != null) EscapeGameText(text);
        // The waits stand between the text and the redraw. True has to follow, because the queue
        // is paused during a touch and these steps would not run until Finish.
        AddTodo("wait");
        AddTodo("wait");
        Launch(Prefix + screen);
        return true;
    }

    bool North(int x, int y) =>
        InRect(x, y, 7, 3, 15, 7) ? Open("north_poster") : InRect(x, y, 23, 2, 37, 9) && Open("north_container");

    bool Container(int x, int y)
    {
        // The state runs original, dismantled, keypicked, picked, one step a touch, since each
        // branch returns. The areas overlap, so the state tells them apart: a touch at (28, 7)
        // takes the key when dismantled, and the same touch again takes the container.
        if (InRect(x, y, 8, 2, 16, 8) && northContainerState == "original")
        {
            northContainerState = "dismantled";
            return Redraw("north_container", "You dismantle the water container...");
        }
        if (InRect(x, y, 24, 6, 31, 8) && northContainerState == "dismantled")
        {
            northContainerState = "keypicked";
            EscapePick("Key");
            return Redraw("north_container", "There is a key inside, you get it out.");
        }
        if (InRect(x, y, 24, 3, 31, 9) && northContainerState == "keypicked")
        {
            northContainerState = "picked";
            EscapePick("Container");
            return Redraw("north_container", "You pick up the water container...");
        }
        return false;
    }

    bool Cup(int x, int y)
    {
        if (!InRect(x, y, 6, 3, 12, 10)) return false;
        // Filling needs the container selected but makes no EscapeUse call, unlike the key in
        // Table or the container in West. With the cup still original and another item selected,
        // the touch falls through to Text, which shows nothing.
        if (measureCupState == "original" && EscapeSelected("Container"))
        {
            measureCupState = "filled";
            return Redraw("measurecup", "You fill the cup with water...");
        }
        return Text(measureCupState == "filled", "It reads 36 dl...");
    }

    bool Table(int x, int y)
    {
        if (InRect(x, y, 6, 7, 30, 9))
        {
            // Three cases: locked without the key selected, unlocked with it, and otherwise
            // already unlocked, which opens at once with no text or wait.
            if (drawerState == "original" && !EscapeSelected("Key")) return Text(true, "The drawer is locked!");
            if (drawerState == "original")
            {
                drawerState = "open";
                EscapeUse("Key");
                return Redraw("drawer", "You unlock the drawer...");
            }
            // Entering from the table puts a "found" or "flipped" drawer back to "open", so the
            // paper has to be found again.
            drawerState = "open";
            Launch(Prefix + "drawer");
            return true;
        }
        return InRect(x, y, 12, 1, 25, 6) && Open("computer");
    }

    bool Drawer(int x, int y)
    {
        if (InRect(x, y, 16, 2, 25, 3) && drawerState == "open")
        {
            drawerState = "found";
            return Redraw("drawer", "You find a piece of paper...");
        }
        // This area contains the one above, so the first touch finds the paper and later ones turn
        // it over: open, found, flipped, found. "is" takes both names as one pattern, so the area
        // test applies to both.
        if (InRect(x, y, 10, 2, 30, 9) && drawerState is "found" or "flipped")
        {
            QueueSound("Escape Game Forward2");
            drawerState = drawerState == "found" ? "flipped" : "found";
            Launch(Prefix + "drawer");
            return true;
        }
        return false;
    }

    bool West(int x, int y)
    {
        // Out of reach: said, and the container may still be stood there in the same touch.
        if (InRect(x, y, 25, 1, 30, 4) && westState == "original") EscapeGameText("I can't reach it!");
        if (InRect(x, y, 25, 1, 30, 10) && westState == "original" && EscapeSelected("Container"))
        {
            QueueSound("Escape Game Forward2");
            westState = "container";
            EscapeUse("Container");
            Launch(Prefix + "west");
            return true;
        }
        if (InRect(x, y, 25, 1, 30, 4) && westState == "container") return Open("bars");
        // Taking the container back restores "original", so the bars are out of reach until it is
        // placed again.
        if (InRect(x, y, 25, 7, 30, 10) && westState == "container")
        {
            westState = "original";
            EscapePick("Container");
            Launch(Prefix + "west");
            return true;
        }
        if (!InRect(x, y, 7, 5, 12, 10)) return false;
        // Cleared before the keypad opens, so digits left from an earlier visit don't count
        // towards the new code.
        secretCode = "";
        return Open("terminal");
    }

    bool Bars(int x, int y)
    {
        // Works once: the state leaves "original" here, and later touches return false.
        if (!InRect(x, y, 10, 6, 22, 9) || westBarsState != "original") return false;
        westBarsState = "found";
        return Redraw("bars", "You pick out a piece of paper!");
    }

    /// <summary>
    /// Row by row, three keys to a row: the index gives the row as k / 3 and the column as k % 3. D
    /// rubs out and K confirms.
    /// </summary>
    const string KeypadKeys = "123456789D0K";
    /// <summary>
    /// The first cell of each key column; a key is four cells wide, giving 13 to 16, 17 to 20 and
    /// 22 to 25, so cell 21 belongs to no key.
    /// </summary>
    static readonly int[] KeyColumns = [13, 17, 22];

    /// <summary>The code terminal's twelve keys answer in every state; the disk lies in its tray once solved.</summary>
    bool Keypad(int x, int y)
    {
        if (InRect(x, y, 16, 7, 22, 9) && westTerminalState == "solved")
        {
            westTerminalState = "picked";
            EscapePick("Floppy disk");
            return Redraw("terminal", "You pick up a floppy disc!");
        }
        for (int k = 0; k < KeypadKeys.Length; k++)
        {
            int column = KeyColumns[k % 3];
            if (y != 2 + k / 3 || x < column || x > column + 3) continue;
            // The product is taken before the remainder, so the number stays within 1 to 3 and the
            // columns sound 1, 3, 2. Key '0' has k = 10, sits on row 5 from column 17, and gives
            // 20 % 3 + 1 = 3.
            Utils.PlayEffect("Sounds/Escape Game Code" + (2 * k % 3 + 1));
            return KeypadKey(KeypadKeys[k]);
        }
        return false;
    }

    bool KeypadKey(char key)
    {
        if (key == 'K')
        {
            if (secretCode == secretCodeSolution)
            {
                Utils.PlayEffect("Sounds/Escape Game Code Success");
                EscapeGameText("The code seems to be correct!");
                westTerminalState = "solved";
            }
            else
            {
                Utils.PlayEffect("Sounds/Escape Game Code Fail");
                EscapeGameText("The code seems to be wrong!");
                // A wrong code starts over from nothing; a right one is kept.
                secretCode = "";
            }
            return Redraw("terminal");
        }
        // D on an empty code and a digit beyond the solution's length both do nothing, though the
        // row is still drawn again.
        if (key == 'D' && secretCode.Length > 0) secretCode = secretCode[..^1];
        else if (key != 'D' && secretCode.Length < secretCodeSolution.Length) secretCode += key;
        // Stars over the full length go down first and the code on top, so a rubbed-out digit
        // turns back into a star: two digits of a four-character code show as "12**".
        CursorGoto(22, 7);
        PrintScreen(new string('*', secretCodeSolution.Length));
        CursorGoto(22, 7);
        PrintScreen(secretCode);
        // Drawn directly, not queued, because the touch goes on waiting and the paused queue would
        // hold the steps back.
        UpdateScreen();
        UpdateCursor();
        return false;
    }

    bool Computer(int x, int y)
    {
        // The state leaves "original" below, so the disk goes in only once.
        if (!InRect(x, y, 21, 7, 30, 8) || computerState != "original" || !EscapeSelected("Floppy disk")) return false;
        EscapeUse("Floppy disk");
        computerState = "loading";
        HoldUntilEnding();
        return Redraw("computer", "You insert the floppy...");
    }

    bool TitleTouched(int x, int y)
    {
        // The guards are part of the match: a touch outside a state's areas falls to the default
        // and is not used up. Only the splash takes a touch anywhere.
        switch (mainMenuState)
        {
            case "splash":
                mainMenuState = "mainmenu";
                Launch(Prefix + "mainmenu");
                return true;
            case "mainmenu" when InRect(x, y, 14, 10, 27, 12):
                return ToScreen("north", "Escape Game Start");
            case "mainmenu" when InRect(x, y, 14, 13, 27, 14):
                QueueSound("Escape Game Start");
                // Without Prefix this is the terminal's own menu, so it leaves the game; with
                // Prefix it is the game's title screen.
                Launch("mainmenu");
                return true;
            case "gameover" when InRect(x, y, 21, 8, 33, 10):
                QueueSound("Escape Game Start");
                Launch("mainmenu");
                return true;
            case "gameover" when InRect(x, y, 2, 7, 15, 14):
                // Leaving "gameover" before the count goes up means a second touch on the card
                // can't add another.
                mainMenuState = "picked";
                GameState.IncJokers(4);
                GameState.SetCheckList(4, 18, 1);
                Utils.GameText("Card " + GameState.GetJokers(4) + " of 3 picked");
                Launch(Prefix + "mainmenu");
                return true;
            case "picked" when InRect(x, y, 14, 9, 25, 11):
                Launch("mainmenu");
                return true;
            default:
                return false;
        }
    }
}
