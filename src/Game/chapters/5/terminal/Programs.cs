/*
 * Builds the terminal's programs as queued steps: Launch picks one by name, and its App method
 * adds text, sounds, waits and finally an input step. The queue pauses at that input; the answer's
 * callback then queues what follows, often by calling Launch again, and EndInput lets the queue
 * run on. An input must therefore be the last step queued, or later steps would show ahead of the
 * answer's own. The programs share the tape, card and reader states in Globals.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The terminal's programs. Each only queues its screen and an input whose answer launches the next program:
/// the log-in, the menu, the staff database, the date, the system check and the chip card writer.
/// </summary>
public sealed partial class ClickOldComputer
{
    /// <summary>
    /// Line and Empty are both 34 cells wide, with edges in columns 6 and 33. Other box rows must
    /// match, or the right edge breaks.
    /// </summary>
    const string Login = "1564", Line = "      +--------------------------+", Empty = "      |                          |";

    public void Launch(string app)
    {
        // The camera moves only when it stands at the other view, so going from one escape screen
        // to the next doesn't start the glide again. The glide and currentApp take effect at once,
        // while the program's picture waits its turn in the queue.
        if (app.StartsWith("escapegame", StringComparison.Ordinal) && At(Screen)) Glide(Close, 1.5f);
        if (app == "mainmenu" && At(Close)) Glide(Screen, 1);
        Globals.currentApp = app;
        switch (app)
        {
            case "login": AppLogin(); break;
            case "mainmenu": AppMainMenu(); break;
            case "search": AppSearch(); break;
            case "timedate": AppTimeDate(); break;
            case "systemcheck": AppSystemCheck(); break;
            case "cardwriter": AppCardWriter(); break;
            default:
                if (app.StartsWith("escapegame", StringComparison.Ordinal)) EscapeLaunch(app);
                break;
        }
    }

    void Println(params string[] lines)
    {
        // One step a line, so the lines appear one tick apart.
        foreach (var line in lines) AddTodo("println", line);
    }

    /// <summary>
    /// Plays when the queue reaches it, in time with the text around it, where Utils.PlayEffect
    /// would sound at once.
    /// </summary>
    void QueueSound(string name) => AddTodo("sound", name);

    void AppLogin()
    {
        AddTodo("cls");
        AddTodo("cursor", 0, 8);
        Println(TerminalPictures.Boot);
        Println("", "READY.", "", "Please enter login (XXXX): ");
        AppLoginInput();
    }

    /// <summary>
    /// Apart from AppLogin so that a wrong code can ask again below the old text, without clearing
    /// the screen. The repeated call doesn't nest: it queues a new input and returns.
    /// </summary>
    public void AppLoginInput()
    {
        // Must come before the input, which keeps whatever mask was set last. With "NNNN" TypeKey
        // takes digits only, and Enter does nothing until there are four.
        AddTodo("inputmask", "NNNN");
        AddTodo("input", code =>
        {
            AddTodo("newline");
            AddTodo("newline");
            if (code == Login)
            {
                Println("Login correct!");
                AddTodo("newline");
                AddTodo("newline");
                AddTodo("wait");
                Launch("mainmenu");
                return;
            }
            QueueSound("Sounds/Old Computer Login Incorrect");
            Println("Login incorrect, please try again!");
            AddTodo("wait");
            AddTodo("newline");
            AddTodo("newline");
            Println("Please enter login: ");
            AppLoginInput();
        });
    }

    void AppMainMenu()
    {
        AddTodo("cls");
        AddTodo("newline");
        AddTodo("newline");
        QueueSound("Sounds/Old Computer Main Menu");
        AddTodo("newline");
        Println(TerminalPictures.Menu);
        AddTodo("inputkey", key =>
        {
            switch (key)
            {
                case "1": Launch("search"); break;
                case "2": Launch("timedate"); break;
                case "3":
                    // Only "offline" changes; a reader that has got further keeps its status.
                    if (Globals.cardReaderStatus == "offline") Globals.cardReaderStatus = "trytoescape";
                    Launch("escapegame_mainmenu");
                    break;
                case "4": Launch("systemcheck"); break;
                case "5": Launch("cardwriter"); break;
                case "0": Launch("login"); break;
                default:
                    AddTodo("newline");
                    Println("Unknown menu, try again...");
                    AddTodo("wait");
                    Launch("mainmenu");
                    break;
            }
        });
    }

    /// <summary>The foot of a program: any key goes back to the menu.</summary>
    void Closing()
    {
        Println("", "Press any key to quit...");
        AddTodo("inputkey", _ => Launch("mainmenu"));
    }

    void Header(params string[] titles)
    {
        AddTodo("newline");
        AddTodo("newline");
        AddTodo("newline");
        QueueSound("Sounds/Old Computer Main Menu");
        Println(Line);
        Println(titles);
        Println(Line);
    }

    /// <summary>A name in a box row: "      | " + name, padded to 33, then the box's edge.</summary>
    static string NameRow(string name) => ("      | " + name).PadRight(33)[..33] + "|";

    void AppSearch()
    {
        Header("      |     FACILITY DATABASE    |", "      |          SEARCH          |");
        // Read when the program is launched, so a reel loaded while this screen is up shows only
        // after a new launch.
        if (Globals.tapeUnitStatus == "empty")
        {
            Println(Empty, "      |   Data reel not found!   |", Empty, Line);
            Closing();
            return;
        }
        AddTodo("wait");
        Println(Empty, "      | Retrieving full list:    |", Empty);
        AddTodo("wait");
        // Each name takes two of the queue's 1000 slots, and AddTodo drops what doesn't fit, so a
        // very long list would lose its end and the input with it.
        foreach (var name in StaffDatabase.Names)
        {
            QueueSound("Sounds/Old Computer Results");
            // NameRow leaves 25 cells for the name: one of 20 letters gets 5 spaces, and a longer
            // one is cut at 25.
            Println(NameRow(name));
        }
        Println(Line);
        Println("      | SEARCH BY NAME:          |", Empty, Line);
        // Puts the cursor inside the empty row just printed; column 8 is the first cell after "|
        // ".
        AddTodo("cursor", 8, 13);
        // Clears the mask of an earlier program, which would otherwise limit the name's length and
        // letters.
        AddTodo("inputmask", "");
        AddTodo("input", text =>
        {
            // One newline lands on the box's bottom line, which the next Empty overwrites, so the
            // results continue the same box.
            AddTodo("newline");
            Println(Empty, "      | Results:                 |", Empty);
            AddTodo("wait");
            // Without a mask Enter takes any length, so the text can be empty here.
            var found = StaffDatabase.Search(text);
            foreach (var name in found)
            {
                Println(NameRow(name));
                QueueSound("Sounds/Old Computer Results");
            }
            if (found.Count == 0)
            {
                QueueSound("Sounds/Old Computer Login Incorrect");
                Println("      | No result found.         |");
            }
            Println(Line);
            Closing();
        });
    }

    void AppTimeDate()
    {
        Header("      |        SYSTEM DATE       |");
        // The date is fixed text, not read from a clock.
        Println("      |     [ISO 8601 FORMAT]    |", Empty, "      |        2049-08-22        |", Line);
        Closing();
    }

    void AppSystemCheck()
    {
        AddTodo("cls");
        QueueSound("Sounds/Old Computer Main Menu");
        Println(TerminalPictures.SystemCheck);
        Println("");
        QueueSound("Sounds/Old Computer Main Menu");
        Println("SYSTEM CHECK: OK", "RAM: 4Kb");
        Println("Tape Unit: " + (Globals.tapeUnitStatus == "loaded" ? "Online" : "Offline"));
        // The switch binds tighter than the plus, so it tests the status alone. A status not named
        // here shows as "Open".
        Println("Room Security: " + Globals.cardReaderStatus switch
        {
            "offline" or "trytoescape" => "Locked",
            "cardcheck" => "Card check",
            "codecheck" => "Code check",
            _ => "Open",
        });
        bool loaded = Globals.cardWriterStatus == "loaded";
        Println("Card writer: " + (loaded ? "Loaded" : "Empty"));
        if (loaded)
        {
            // An empty value is shown as "<blank>"; the name can be empty, as its question has no
            // mask.
            static string Field(string value) => value == "" ? "<blank>" : value;
            Println("       Name: " + Field(Globals.chipcardName), "  Birthdate: " + Field(Globals.chipcardBirthDate),
                "    ID CODE: " + Field(Globals.chipcardIdCode));
        }
        Closing();
    }

    void AppCardWriter()
    {
        Header("      |     CHIPCARD WIZARD      |", "      |         SR 2000          |", "      |   chipcard writer unit   |");
        if (Globals.cardWriterStatus != "loaded")
        {
            Println(Empty, "      |    Card not inserted!    |", Empty, Line);
            Closing();
            return;
        }
        // Each question is asked inside the answer to the one before, so its steps are queued only
        // after that answer. Answers go into Globals as they come, before the writing lines
        // appear.
        Ask("      | NAME:                    |", "", name =>
        {
            Globals.chipcardName = name;
            // Two newlines step past the box's bottom line, so the next question doesn't overwrite
            // it.
            AddTodo("newline");
            AddTodo("newline");
            // The mask checks shape only. TypeKey adds the dashes itself, so eight typed digits
            // fill the ten places: after the fourth digit the input already ends in "-".
            Ask("      | BIRTH DATE (YYYY-MM-DD): |", "NNNN-NN-NN", born =>
            {
                Globals.chipcardBirthDate = born;
                AddTodo("newline");
                AddTodo("newline");
                Ask("      | ID CODE (XXX-XXX-XXX):   |", "NNN-NNN-NNN", id =>
                {
                    Globals.chipcardIdCode = id;
                    AddTodo("newline");
                    QueueSound("Card Writer Writing");
                    Println("Writing to chip card.", "Writing to chip card..", "Writing to chip card...");
                    AddTodo("wait");
                    Println("Writing to chip card.....", "Writing to chip card.......", "Writing to chip card........");
                    AddTodo("wait");
                    Println("Writing to chip card............");
                    AddTodo("wait");
                    Println("Writing succesfull");
                    Closing();
                });
            });
        });
    }

    /// <summary>A boxed question; the answer is typed into the box's empty row, which the full screen puts on row 13.</summary>
    void Ask(string question, string mask, TodoCallback answered)
    {
        // Empty must stay the second-last line printed, since the cursor goes to a fixed row;
        // another line after it would shift the box away from the typing.
        Println(question, Empty, Line);
        AddTodo("cursor", 8, 13);
        AddTodo("inputmask", mask);
        AddTodo("input", answered);
    }
}
