using System.Numerics;
using Brennix.Engine.Input;
using Brennix.Game.Chapters.Five;
using Brennix.Playtest.Playing;
using static Brennix.Game.GameUtils;

namespace Brennix.Playtest.Walkthroughs;

/// <summary>
/// The terminal as a player works it: keys pressed one by one, and the escape game played by touching the glass
/// at the cells where its pictures show things. The player waits for the screen to ask before it answers.
/// </summary>
sealed class Chapter5Terminal(Player p, Route go)
{
    static ClickOldComputer Computer => FindGo("Old Computer Group")?.Get<ClickOldComputer>() ?? throw new Stuck("no terminal");

    static Brennix.Engine.SceneGraph.GameObject? FindGo(string name) => Utils.FindGo(name);

    /// <summary>Watches the screen until it asks for something.</summary>
    public void Await()
    {
        for (int i = 0; i < 60 * 90 && !(Computer.todoPaused && Computer.lastInputMode != ""); i++) p.Frames.Frame();
        if (!Computer.todoPaused) throw new Stuck($"the terminal never asked for anything on \"{Globals.currentApp}\"");
        p.Settle();
    }

    /// <summary>From the office hub to the screen, which boots into the log-in.</summary>
    public void Sit()
    {
        if (Route.Here is not ("Camera Old Computer Screen" or "Camera Old Computer Screen Close"))
        {
            if (Route.Here == "Camera Center") go.LookAcrossAt("Old Computer Group");
            p.Tap("Old Computer Group");
        }
        Await();
    }

    public void Type(string text)
    {
        foreach (char c in text)
        {
            int row = Array.FindIndex(ClickOldComputer.KeyRows, r => r.Keys.Contains(c));
            if (row < 0) throw new Stuck($"no key for '{c}'");
            Press(ClickOldComputer.KeyName(row, ClickOldComputer.KeyRows[row].Keys.IndexOf(c)));
        }
    }

    public void Enter()
    {
        Press("ENTER BUTTON");
        Await();
    }

    /// <summary>A key, looking down at the keyboard first if it is out of sight.</summary>
    void Press(string key)
    {
        go.LookUpOrDownFor(key);
        p.Tap(key);
    }

    /// <summary>Logs in with the scale's code, unless the menu already shows.</summary>
    public void LogIn()
    {
        Sit();
        if (Globals.currentApp != "login") return;
        Type(Chapter5Walk.Login);
        Enter();
    }

    /// <summary>From wherever the terminal stands back to its menu: out of the game by its close box and QUIT, out of a program by a key.</summary>
    public void Menu()
    {
        LogIn();
        for (int i = 0; i < 6 && Globals.currentApp != "mainmenu"; i++)
        {
            if (Globals.currentApp == "escapegame_mainmenu")
            {
                var (x, y) = Computer.mainMenuState switch
                {
                    "splash" => (20, 8),
                    "mainmenu" => (20, 13),
                    "gameover" => (25, 9),
                    _ => (20, 10),
                };
                Touch(x, y);
            }
            else if (Globals.currentApp.StartsWith("escapegame_", StringComparison.Ordinal)) Touch(38, 11);
            else
            {
                Type("0");
                Await();
            }
        }
    }

    /// <summary>A press on the glass where a screen cell shows.</summary>
    public void Touch(int column, int row)
    {
        var glass = FindGo("Monitor Glass") ?? throw new Stuck("no monitor glass");
        var camera = MoveCamera.MainCamera() ?? throw new Stuck("no camera");
        var world = new Vector3(glass.Position.X,
            ClickOldComputer.TextY + (row + 0.5f) * ClickOldComputer.TextHeight / 16, ClickOldComputer.TextZ + (column + 0.5f) * ClickOldComputer.TextWidth / 40);
        var s = camera.WorldToScreen(world, Screen.Size);
        if (s.Z <= 0 || s.X < 0 || s.Y < 0 || s.X > Screen.Size.X || s.Y > Screen.Size.Y) throw new Stuck($"cell {column}, {row} is off the screen from {Route.Here}");
        p.Press(new Vector2(s.X, s.Y), $"touched the screen at {column}, {row} on \"{Globals.currentApp}\"");
        Await();
    }

    string Screen2 => Globals.currentApp["escapegame_".Length..];

    void On(string screen)
    {
        if (Screen2 != screen) throw new Stuck($"the game shows \"{Screen2}\", not \"{screen}\"");
    }

    void Slot(int i) => Touch(30, 12 + i);
    void Back() => Touch(5, 13);
    void Left() => Touch(5, 13);
    void Right() => Touch(12, 13);

    /// <summary>Selects the item in the game's list unless it is selected already.</summary>
    void Hold(string item)
    {
        int i = Array.IndexOf(Computer.inventory, item);
        if (i is < 0 or > 2) throw new Stuck($"the game's list holds no {item}");
        if (Computer.inventorySelected != i) Slot(i);
    }

    /// <summary>
    /// The escape game from its title to the disk in the computer: the container's key, the drawer's paper, the
    /// cup's reading, the bars' note, the code on the keypad and the disk. The four clues read 99, 16, 01 and 36.
    /// </summary>
    public void Play()
    {
        Menu();
        Type("3");
        Await();
        if (Computer.mainMenuState == "splash") Touch(20, 8);
        if (Computer.mainMenuState != "mainmenu") return;
        Touch(20, 11);
        On("north");
        Touch(30, 5);
        Touch(12, 5);
        Touch(27, 7);
        Touch(27, 4);
        Back();
        Right();
        Right();
        On("south");
        Touch(10, 6);
        Hold("Key");
        Touch(10, 8);
        On("drawer");
        Touch(20, 2);
        Back();
        Back();
        Touch(24, 7);
        Hold("Container");
        Touch(8, 5);
        Back();
        Right();
        On("west");
        Hold("Container");
        Touch(27, 8);
        Touch(27, 2);
        On("bars");
        Touch(15, 7);
        Back();
        Touch(9, 7);
        On("terminal");
        foreach (char k in ClickOldComputer.secretCodeSolution + "K") Key(k);
        Touch(19, 8);
        Back();
        Left();
        On("south");
        Touch(10, 6);
        Touch(18, 3);
        On("computer");
        Hold("Floppy disk");
        Touch(25, 7);
        // The disk loads, the reader wakes, and the title comes back with a card on it.
        Await();
    }

    void Key(char key)
    {
        int k = "123456789D0K".IndexOf(key);
        Touch(new[] { 13, 17, 22 }[k % 3] + 1, 2 + k / 3);
    }

    /// <summary>The card on the game's last screen.</summary>
    public void TakeCard()
    {
        if (Globals.currentApp != "escapegame_mainmenu")
        {
            Menu();
            Type("3");
            Await();
        }
        Touch(8, 10);
    }

    /// <summary>The card writer's three questions, answered from the clues about the office.</summary>
    public void WriteCard()
    {
        Menu();
        Type("5");
        Await();
        Type(Chapter5Walk.Name);
        Enter();
        Type(Chapter5Walk.BirthDate.Replace("-", "", StringComparison.Ordinal));
        Enter();
        Type(Chapter5Walk.IdCode.Replace("-", "", StringComparison.Ordinal));
        Enter();
        Type("0");
        Await();
        go.Back();
    }
}
