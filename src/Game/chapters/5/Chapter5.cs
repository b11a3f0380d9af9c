using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// Chapter 5: a labyrinth of ducts, an office left in a hurry with a green-screen terminal, and a half-collapsed
/// stairwell. <see cref="Attach"/> puts the puzzles onto the built scene's objects by name.
/// </summary>
public sealed class Chapter5 : IChapter
{
    public int Number => 5;

    public CameraSettings[] Rows() => Chapter5Rows.Build();

    /// <summary>The crowbar from the reactor hall comes along.</summary>
    public string StartingItem => "Crowbar";

    public string Replay(int[] checkList) => Chapter5Replay.Run(checkList);

    /// <summary>The second card lives inside the terminal's game: only the first and third are objects of the scene.</summary>
    public void HideCards(int[] checkList)
    {
        if (checkList[17] == 1) Utils.FindActive("Joker1")?.SetActive(false);
        if (checkList[19] == 1) Utils.FindActive("Joker3")?.SetActive(false);
    }

    /// <summary>The chapter starts in the ducts, to their hum rather than the music.</summary>
    public void StartOverSound() => Utils.PlayEffect("Sounds/Tube Ambience");

    public void Intro()
    {
        MoveCamera.Start("Camera Center3", 0);
        MoveCamera.Start("Camera Center2", 7);
    }

    /// <summary>
    /// An open drawer slides shut as its close-up is left, and nothing else happens then; the terminal and the
    /// snow globe hand back to the music; a dead end fades out and back in at the labyrinth's start.
    /// </summary>
    public void BackEffects(string viewpoint)
    {
        for (int j = 1; j <= 3; j++)
            if (viewpoint == "Camera Office Desk Drawer" + j && Globals.officeDeskDrawerStates[j] == "open")
            {
                Utils.PlayEffect("Sounds/Desk Drawer Close");
                OfficeDeskDrawer.DrawerClose(j);
                return;
            }
        for (int i = 1; i <= 4; i++)
            if (viewpoint == "Camera Small Drawer" + i && Globals.smallDrawersState[i] == "open")
            {
                Utils.PlayEffect("Sounds/Small Drawer Close");
                ClickSmallDrawer.SmallDrawerClose(i);
                return;
            }
        for (int k = 1; k <= 4; k++)
            if (viewpoint == "Camera Cabinet Drawer" + k && Globals.cabinetDrawersState[k] == "open")
            {
                Utils.PlayEffect("Cabinet Door Close");
                ClickFilingCabinet.CabinetDrawerClose(k);
                return;
            }
        switch (viewpoint)
        {
            case "Camera Old Computer Screen":
                Utils.CrossFadeEffect("Sounds/Old Computer Ambience", Utils.Music, 1, true);
                break;
            case "Camera Snow Globe":
                Utils.CrossFadeEffect("Sounds/Snow Globe Ambience", Utils.Music, 1, true);
                break;
            case "Camera Tube Dead End Door":
                Utils.GameText("Dead end, I'm going back to the start...");
                MoveObject.Progress(0, 0.2f, elapsed => Globals.Fade(Math.Clamp(elapsed / 0.2f, 0, 1)), () =>
                    MoveObject.Progress(0, 2.3f, _ => { }, () => Globals.FadeIn(0.5f)));
                break;
        }
    }

    /// <summary>Which puzzle listens on which object.</summary>
    public static readonly (string Object, Func<Component> Puzzle)[] Puzzles =
    [
        ("Tube Labyrinth", () => new ClickTubeLabyrinth()),
        ("Tube Left", () => new ClickTubeLeft()),
        ("Tube Right", () => new ClickTubeRight()),
        ("Vent Bars", () => new ClickVentBars()),
        ("Tape Unit Group", () => new ClickTapeUnit()),
        ("Digital Clock", () => new ClickDigitalClock()),
        ("Balance Group", () => new ClickBalance()),
        ("Small Drawer Group", () => new ClickSmallDrawer()),
        ("Small Drawer2 Key", () => new ClickSmallDrawer2Key()),
        ("Office Desk Drawer1 Group", () => new ClickOfficeDeskDrawer1()),
        ("Office Desk Drawer2 Group", () => new ClickOfficeDeskDrawer2()),
        ("Office Desk Drawer3 Group", () => new ClickOfficeDeskDrawer3()),
        ("Filing Cabinet Group", () => new ClickFilingCabinet()),
        ("Wall Shelf Group", () => new ClickWallShelf()),
        ("Wall Shelf2", () => new ClickWallShelf2()),
        ("Mug", () => new ClickMug()),
        ("Snow Globe", () => new ClickSnowGlobe()),
        ("Old Computer Group", () => new ClickOldComputer()),
        ("Chipcard Writer", () => new ClickCardWriter()),
        ("Card Reader Group", () => new ClickCardReader()),
        ("Exit Door", () => new ClickExitDoor()),
        ("Stairwell", () => new ClickStairwell()),
        ("Stair Start", () => new ClickStairStart()),
        ("Stair End", () => new ClickStairEnd()),
        ("Beam", () => new ClickBeam()),
        ("Plank", () => new ClickPlank()),
        ("Car Jack Part1", () => new ClickCarJackPart1()),
        ("Car Jack Part2", () => new ClickCarJackPart2()),
        ("Inventory", () => new ClickInventoryLevel5()),
        ("Stuck Exit Door Group", () => new ClickStuckExitDoor()),
    ];

    static IEnumerable<string> Numbered(string name, int from, int to) => Enumerable.Range(from, to - from + 1).Select(n => name + n);

    static IEnumerable<string> Cells(string name) =>
        from r in Enumerable.Range(1, 3) from c in Enumerable.Range(1, 3) select name + r + c;

    /// <summary>The keyboard's keys, row by row.</summary>
    public static IEnumerable<string> Keys =>
        ClickOldComputer.KeyRows.SelectMany((row, i) => row.Keys.Select((_, k) => ClickOldComputer.KeyName(i, k)));

    /// <summary>
    /// The objects the rules find by name, beside those in <see cref="Puzzles"/>, each listed with the puzzle or part
    /// that uses it. What a tap must reach lies under its puzzle (a tap goes to the nearest ancestor with one); the
    /// hinges and runners ("Vent Bars Axis", "Exit Door Axis") are the parents of what they turn.
    /// </summary>
    public static readonly (string Owner, string[] Parts)[] Names =
    [
        ("Tube Labyrinth", ["Tube Hint", "Tube Choice1", "Tube Choice2", "Puzzle Grid Level1", "Puzzle Grid Level2", "Puzzle Grid Level3", "Puzzle Shadow",
            "Tube Reenter1", "Tube Reenter2", "Tube Exit1", "Tube Exit2", "Tube Dead End1", "Tube Dead End2"]),
        ("Tube Choice1", [.. Cells("Rectangle"), .. Cells("Circle")]),
        ("Tube Choice2", [.. Cells("Rectangle"), .. Cells("Circle")]),
        ("Puzzle Grid Level1", [.. Cells("Cube"), .. Cells("Sphere")]),
        ("Puzzle Grid Level2", [.. Cells("Cube"), .. Cells("Sphere")]),
        ("Puzzle Grid Level3", [.. Cells("Cube"), .. Cells("Sphere")]),
        ("Puzzle Shadow", [.. Cells("Cube Shadow"), .. Cells("Sphere Shadow")]),
        ("Vent Bars", ["Vent Bars Axis"]),
        ("Tape Unit Group", ["Solving Grid", "Tape Reel Axis", "Tape Reel Fixed Axis", "Tape Installed", "Tape Unit Buttons", "Used Tape Reel"]),
        ("Digital Clock", ["Used Solving Grid"]),
        ("Balance Group", ["Balance Arm", "Weights", "Weights Cover", "Weights Bottom", .. Numbered("Balance Slot", 1, 4),
            .. from s in Enumerable.Range(1, 4) from v in new[] { 3, 5, 7, 8, 9 } select "Slot" + s + " Weight" + v]),
        ("Weights", ["Used Weight3", "Used Weight5", "Used Weight7", "Used Weight8", "Used Weight9"]),
        ("Small Drawer Group", ["Drawer Secret Lock", "Used Small Drawer2 Key", "Small Drawer2 Key Axis", "Jinn Polaroid", "Tape Reel",
            .. Numbered("Small Drawer", 1, 4), .. Enumerable.Range(1, 4).Select(n => "Small Drawer" + n + " Key Axis")]),
        ("Office Desk Drawer1 Group", ["Drawer1", "Office Desk Drawer1 Hint"]),
        ("Office Desk Drawer2 Group", ["Drawer2", "Unused Chipcards", "Chipcard"]),
        ("Office Desk Drawer3 Group", ["Drawer3"]),
        ("Filing Cabinet Group", ["Joker1", "Weight3", "Book Pushable", .. Numbered("Cabinet Drawer", 1, 4)]),
        ("Wall Shelf Group", ClickWallShelf.bookNames),
        ("Old Computer Group", ["Monitor", "Keyboard", "Monitor Camera", "Character"]),
        ("Keyboard", ["ENTER BUTTON", "BACKSPACE BUTTON", .. Keys]),
        ("Monitor", ["Cursor", "Characters", "Monitor Glass"]),
        ("Chipcard Writer", ["Used Chipcard"]),
        ("Card Reader Group", ["Card Reader Slot", "Card Reader Body", "Used Chipcard2", "Joker3", .. Numbered("Card Reader Button", 1, 4),
            .. Numbered("Card Reader Display", 1, 7)]),
        ("Exit Door", ["Exit Door Axis", "Dead End"]),
        ("Stuck Exit Door Group", ["Stuck Exit Door", "Used Crowbar", "Used Crowbar Axis", "Used Car Jack", "Used Car Jack Head",
            "Used Car Jack Handle", "Used Beam", "Used Beam Axis"]),
        ("Inventory", ["Inventory Car Jack Part1", "Inventory Car Jack Part2", "Inventory Car Jack"]),
    ];

    /// <summary>Viewpoints the camera only passes through, each glide there moving on by itself: no rows.</summary>
    public static readonly string[] PassedThrough =
    [
        "Camera Center3", "Camera Tube Leave1", "Camera Tube Leave2", "Camera Tube Reenter1", "Camera Tube Reenter2",
        "Camera Tube Exit1", "Camera Tube Exit2", "Camera Tube Dead End1", "Camera Tube Dead End2", "Camera Tube Exit Door Leaving",
        "Camera Old Computer Look Right", "Camera Card Reader Look Left", "Camera Exit Door Outside", "Camera Exit Door Outside2",
        "Camera Exit Door Outside2b", "Camera Exit Door Outside2c", "Camera Stairs Center3 Leave", "Camera Stairs Center3 Leave2",
    ];

    /// <summary>Every sound the rules play; those without "Sounds/" are objects of their own name.</summary>
    public static readonly string[] Sounds =
    [
        "Sounds/Music", "Sounds/Tube Ambience", "Sounds/Vent Bars Open", "Sounds/Old Computer Ambience", "Sounds/Snow Globe Ambience",
        "Sounds/Stairs Ambience", "Sounds/Desk Drawer Open", "Sounds/Desk Drawer Close", "Sounds/Small Drawer Close", "Cabinet Door Close",
        "Cabinet Door Open", "Cabinet Book Move", "Crowbar Snap", "Small Drawer Stuck", "Sounds/Small Drawer Unlock",
        "Sounds/Small Drawer Secret Lock", "Sounds/Small Drawer Locked", "Sounds/Small Drawer Stuck", "Sounds/Small Drawer Key Turn",
        "Sounds/Small Drawer Open", "Sounds/Book Noise Push1", "Sounds/Book Noise Push2", "Sounds/Book Noise Push3",
        "Sounds/Book Noise Pull1", "Sounds/Book Noise Pull2", "Sounds/Book Noise Pull3", "Sounds/Solving Grid Pick",
        "Sounds/Solving Grid Use", "Tape Unit Read", "Tape Unit Seek", "Sounds/Weights On Arm No Move", "Sounds/Weights Off Arm",
        "Sounds/Weights On Arm", "Sounds/Weights Cover Open", "Sounds/Weights Select", "Sounds/Weights Unselect",
        "Card Writer Insert", "Card Writer Pick", "Card Writer Writing", "Card Reader Disabled", "Card Reader Button",
        "Card Reader Open", "Card Reader Insert", "Card Reader Accepted", "Card Reader Denied", "Sounds/Old Computer Key",
        "Sounds/Old Computer Enter", "Sounds/Old Computer Login Incorrect", "Sounds/Old Computer Main Menu",
        "Sounds/Old Computer Results", "Escape Game Intro", "Escape Game Start", "Escape Game Touch", "Escape Game Back",
        "Escape Game Forward2", "Escape Game Select", "Sounds/Escape Game Forward", "Sounds/Escape Game Code1",
        "Sounds/Escape Game Code2", "Sounds/Escape Game Code3", "Sounds/Escape Game Code Success", "Sounds/Escape Game Code Fail",
        "Sounds/Escape Game Ending", "Sounds/Crowbar Use", "Sounds/Crowbar Fall", "Sounds/Car Jack Use", "Sounds/Car Jack Fail",
        "Sounds/Car Jack Fall", "Sounds/Beam Use", "Sounds/Beam Fall",
    ];

    /// <summary>
    /// Tells the loader how to build the chapter: the scene by its builder, then the puzzles on it. Both run
    /// away from the main loop, before the scene wakes.
    /// </summary>
    public static void Register(Action<Scene, IProgress<float>> buildScene) =>
        SceneLoader.Register(5, "Chapter 5", (scene, progress) =>
        {
            buildScene(scene, progress);
            Attach(scene);
        });

    /// <summary>Adds the puzzles to a freshly built scene, before it wakes. A name the scene lacks is an error.</summary>
    public static void Attach(Scene scene)
    {
        foreach (var (name, puzzle) in Puzzles)
        {
            var target = scene.All().FirstOrDefault(o => o.Name == name);
            if (target == null) Log.Error("chapter 5: no object named " + name);
            else target.Add(puzzle());
        }
    }
}
