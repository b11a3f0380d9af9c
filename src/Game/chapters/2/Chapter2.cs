using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>
/// Chapter 2: the service floor. A jammed elevator, the hall with its locked exit, the boiler room and the
/// change room. <see cref="Attach"/> puts the puzzles onto the built scene's objects by name.
/// </summary>
public sealed class Chapter2 : IChapter
{
    public int Number => 2;

    public CameraSettings[] Rows() => Chapter2Rows.Build();

    /// <summary>The screwdriver from the room upstairs comes along.</summary>
    public string StartingItem => "Screwdriver";

    public string Replay(int[] checkList) => Chapter2Replay.Run(checkList);

    /// <summary>Leaving the boiler gives the music back; leaving the blue cassette stops its tape.</summary>
    public void BackEffects(string viewpoint)
    {
        ClickBoilerDoor.BackOut(viewpoint);
        if (viewpoint == "Camera Inside Boiler")
            Utils.CrossFadeEffect("Sounds/Boiler Atmosphere", Utils.Music, 1.5f, true);
        else if (viewpoint == "Camera Casette Blue")
            Utils.StopEffect("Sounds/Casette Sound");
    }

    /// <summary>Which puzzle listens on which object.</summary>
    public static readonly (string Object, Func<Component> Puzzle)[] Puzzles =
    [
        ("Elevator Buttons", () => new ClickElevatorOpenButton()),
        ("Elevator Panel", () => new ClickElevatorPanel()),
        ("Elevator Exit", () => new ClickElevatorExit()),
        ("Helium Group", () => new ClickHelium()),
        ("Suitcase Group", () => new ClickSuitcase()),
        ("Long Table Group", () => new ClickLongTable()),
        ("Mountain Group", () => new ClickMountain()),
        ("Boiler Door", () => new ClickBoilerDoor()),
        ("Change Room Door", () => new ClickChangeRoomDoor()),
        ("Boiler Group", () => new ClickBoiler()),
        ("Shelf Group", () => new ClickShelf()),
        ("Locker Group", () => new ClickLocker()),
        // The inner face of door 1, which swings with it, carries the postcard.
        ("Locker Door1 Inside", () => new ClickLockerDoor1()),
        ("Bench Group", () => new ClickBench()),
        ("Calendar Group", () => new ClickCalendar()),
        ("Chair Group", () => new ClickChair()),
        ("Inventory", () => new ClickInventoryLevel2()),
        ("Door Lock Group", () => new ClickDoorLock()),
        ("New Year Group", () => new ClickNewYear()),
        ("Mannequin Hat Group", () => new ClickMannequinHat()),
        ("Mannequin Mask Group", () => new ClickMannequinMask()),
        ("Valentine Box Group", () => new ClickValentineBox()),
        ("Bonbon Green Group", () => new ClickBonbonGreen()),
        ("Bonbon Red Group", () => new ClickBonbonRed()),
        ("Bonbon Orange Group", () => new ClickBonbonOrange()),
    ];

    /// <summary>
    /// Tells the loader how to build the chapter: the scene by its builder, then the puzzles on it. Both run
    /// away from the main loop, before the scene wakes.
    /// </summary>
    public static void Register(Action<Scene, IProgress<float>> buildScene) =>
        SceneLoader.Register(2, "Chapter 2", (scene, progress) =>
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
            if (target == null) Log.Error("chapter 2: no object named " + name);
            else target.Add(puzzle());
        }
    }
}
