using System.Numerics;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// The small panel beside the cabin door. Of its four clock buttons the second sits loose and the fourth is
/// missing; with both places filled and the yard powered, the presses 3, 1, 4, 2, 1, 3 (bottom, top, left, right,
/// top, bottom) light it, and its green and red buttons open and shut the door.
/// </summary>
public sealed class ClickCraneCabinOpener : Tappable
{
    public string buttonPlace2State = "original", buttonPlace4State = "empty";
    /// <summary>The last six presses, the most recent first.</summary>
    public readonly int[] currentSequence = new int[6];
    static readonly int[] rightSequence = [3, 1, 2, 4, 1, 3];

    static readonly Vector3 DimOpen = new(0, 0.171875f, 0), DimClose = new(0.171875f, 0, 0);
    static readonly Vector3 BrightOpen = new(0, 0.34375f, 0), BrightClose = new(0.34375f, 0, 0);

    /// <summary>What the player taps for button n, and what moves.</summary>
    static readonly (string Hit, string Moves)[] PuzzleButtons =
    [
        ("Clock Puzzle Button1", "Clock Puzzle Button1"),
        ("Clock Puzzle Button Place2", "Clock Puzzle Button2"),
        ("Clock Puzzle Button3", "Clock Puzzle Button3"),
        ("Clock Puzzle Button Place4", "Missing Puzzle Button"),
    ];

    protected override void Start()
    {
        Hide("Clock Puzzle Button2");
        Hide("Missing Puzzle Button");
        (buttonPlace2State, buttonPlace4State) = ("original", "empty");
        Lamps(DimOpen, DimClose);
    }

    static void Lamps(Vector3 open, Vector3 close)
    {
        Lights.On("Crane Cabin Open Button", open);
        Lights.On("Crane Cabin Close Button", close);
    }

    protected override void OnTap()
    {
        // Seen from the catwalk or the work room the panel is part of the cabin: the tap goes up to its door.
        if (At("Camera Center") || At("Camera Center5"))
        {
            LevelSettings.RecalculateAngles("Camera Crane Cabin", 0, 0);
            Glide("Camera Crane Cabin", 1);
            return;
        }
        if (At("Camera Crane Cabin"))
        {
            Glide("Camera Crane Cabin Opener", 1);
            return;
        }
        if (!At("Camera Crane Cabin Opener")) return;
        string door = Globals.cabinDoorState;
        if (door == "broken" && Broken()) return;
        if (Globals.mainElectricBoxState is "off" or "fixed")
        {
            Say("There is no electricity here.");
            return;
        }
        if (door == "fixed")
            for (int n = 1; n <= 4; n++)
                if (Hit(PuzzleButtons[n - 1].Hit)) PressPuzzleButton(n);
        if (door is "broken" or "fixed")
        {
            if (Hit("Crane Cabin Open Button")) Dead("Crane Cabin Open Button");
            if (Hit("Crane Cabin Close Button")) Dead("Crane Cabin Close Button");
        }
        if (door == "closed" && Hit("Crane Cabin Open Button"))
            ClickCraneCabinOpener2.Swing("Crane Cabin Open Button", "Sounds/Control Room Door Opens", "Camera Crane Cabin", +80, "open");
        else if (door == "open" && Hit("Crane Cabin Close Button"))
            ClickCraneCabinOpener2.Swing("Crane Cabin Close Button", "Sounds/Control Room Door Closes", "Camera Crane Cabin", -80, "closed");
    }

    /// <summary>Taking out and fitting the two buttons; true when a rule answered.</summary>
    bool Broken()
    {
        if (Hit("Clock Puzzle Button Place2") && buttonPlace2State != "empty")
        {
            Hide("Loose Puzzle Button");
            Hide("Clock Puzzle Button2");
            Inventory.Pick(buttonPlace2State is "original" or "loose button" ? "Loose Puzzle Button" : "Missing Puzzle Button");
            buttonPlace2State = "empty";
        }
        else if (Hit("Clock Puzzle Button Place2") && SelectedButton() is { } item2)
            buttonPlace2State = Fit("Clock Puzzle Button2", item2);
        else if (Hit("Clock Puzzle Button Place4") && buttonPlace4State != "empty")
        {
            Hide("Missing Puzzle Button");
            Inventory.Pick(buttonPlace4State == "loose button" ? "Loose Puzzle Button" : "Missing Puzzle Button");
            buttonPlace4State = "empty";
        }
        else if (Hit("Clock Puzzle Button Place4") && SelectedButton() is { } item4)
            buttonPlace4State = Fit("Missing Puzzle Button", item4);
        else
            return false;
        if (buttonPlace2State is not ("original" or "empty") && buttonPlace4State != "empty")
        {
            Globals.cabinDoorState = "fixed";
            Say("The buttons are now fixed!");
        }
        return true;
    }

    static string? SelectedButton() =>
        With("Loose Puzzle Button") ? "Loose Puzzle Button" : With("Missing Puzzle Button") ? "Missing Puzzle Button" : null;

    static string Fit(string shown, string item)
    {
        Show(shown);
        Sound("Sounds/Blue Button Use");
        Inventory.Use(item);
        return item == "Loose Puzzle Button" ? "loose button" : "missing button";
    }

    void PressPuzzleButton(int n)
    {
        string moves = PuzzleButtons[n - 1].Moves;
        Sound("Sounds/Blue Button Press");
        MoveObject.MoveRelX(moves, 0.5f, 0.2f, () =>
        {
            MoveObject.MoveRelX(moves, -0.5f, 0.2f);
            AddSequence(n);
        });
    }

    /// <summary>Records a press, the oldest of six dropping out, and lights the panel when the six are right.</summary>
    public void AddSequence(int n)
    {
        if (Globals.cabinDoorState != "fixed") return;
        Array.Copy(currentSequence, 0, currentSequence, 1, 5);
        currentSequence[0] = n;
        if (!currentSequence.SequenceEqual(rightSequence)) return;
        Lamps(BrightOpen, BrightClose);
        Globals.cabinDoorState = "closed";
        Sound("Sounds/Control Room Door On");
        GameState.SetCheckList(5, 8, 1);
    }

    /// <summary>A door button before the code: it goes in and out, and nothing else.</summary>
    static void Dead(string button) =>
        MoveObject.MoveRelX(button, 0.5f, 0.2f, () =>
        {
            Say("Nothing happens.");
            MoveObject.MoveRelX(button, -0.5f, 0.2f);
        });

    public void SetSolution()
    {
        Inventory.Use("Loose Puzzle Button");
        Inventory.Use("Missing Puzzle Button");
        (buttonPlace2State, buttonPlace4State) = ("loose button", "missing button");
        Globals.cabinDoorState = "closed";
        Show("Clock Puzzle Button2");
        Show("Missing Puzzle Button");
        Lamps(BrightOpen, BrightClose);
    }
}
