using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Seven;

/// <summary>
/// Chapter 7: the tower. A hall at the foot of a spiral stair, a brass machine that counts every card of the game,
/// and the fence door it opens, through which the camera climbs into the daylight and the credits.
/// <see cref="Attach"/> puts the puzzles onto the built scene's objects by name.
/// </summary>
public sealed class Chapter7 : IChapter
{
    public int Number => 7;

    public CameraSettings[] Rows() => Chapter7Rows.Build();

    public string Replay(int[] checkList) => Chapter7Replay.Run(checkList);

    public void HideCards(int[] checkList) => Chapter7Replay.HideCards(checkList);

    /// <summary>Leaving the first card's close look sets the counter and the gauge back to rest.</summary>
    public void BackEffects(string viewpoint)
    {
        if (viewpoint != "Camera Joker1") return;
        MoveObject.Rotate("Digit Cylinder1", MoveObject.ROTX, 0, 0, 0);
        MoveObject.Rotate("Digit Cylinder2", MoveObject.ROTX, 0, 0, 0);
        MoveObject.Rotate("Door Opener Pin", MoveObject.ROTZ, -ClickFenceDoorOpenerSlot.HalfRot, 0, 0);
    }

    /// <summary>Which puzzle listens on which object.</summary>
    public static readonly (string Object, Func<Component> Puzzle)[] Puzzles =
    [
        ("Tower Surroundings", () => new ClickTowerSurroundings()),
        ("Fence Door Opener Group", () => new ClickFenceDoorOpener()),
        ("Fence Door Opener Slot Group", () => new ClickFenceDoorOpenerSlot()),
        ("Joker1", () => new ClickLevel7Joker1()),
        ("Joker2", () => new ClickLevel7Joker2()),
        ("Joker3", () => new ClickLevel7Joker3()),
        ("Hub Fence Door Group", () => new ClickHubFenceDoor()),
    ];

    /// <summary>
    /// The objects the rules find by name, beside those in <see cref="Puzzles"/>, each under the puzzle that owns it
    /// (a tap goes to the nearest ancestor with a puzzle).
    /// </summary>
    public static readonly (string Owner, string[] Parts)[] Names =
    [
        ("Fence Door Opener Group", ["Digit Cylinder1", "Digit Cylinder2", "Digit Cylinder3", "Digit Cylinder4", "Door Opener Pin",
            "Square Pin", "Circle Pin", "Door Opener Wheel", "Fence Door Opener Drawer", "Lollipop"]),
        ("Fence Door Opener Slot Group", ["Inserted Joker"]),
        ("Hub Fence Door Group", ["Hub Fence Door"]),
        ("Tower", ["Hub Spiral Staircase Group", "Hub Walls", "End Credits"]),
    ];

    /// <summary>
    /// Tells the loader how to build the chapter: the scene by its builder, then the puzzles on it. Both run
    /// away from the main loop, before the scene wakes.
    /// </summary>
    public static void Register(Action<Scene, IProgress<float>> buildScene) =>
        SceneLoader.Register(7, "Chapter 7", (scene, progress) =>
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
            if (target == null) Log.Error("chapter 7: no object named " + name);
            else target.Add(puzzle());
        }
    }
}
