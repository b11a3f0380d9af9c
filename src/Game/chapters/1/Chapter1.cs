using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>
/// Chapter 1: a locked room, the corridor behind its door, and the elevator at the corridor's end.
/// <see cref="Attach"/> puts the puzzles onto the built scene's objects by name.
/// </summary>
public sealed class Chapter1 : IChapter
{
    public int Number => 1;

    public CameraSettings[] Rows() => Chapter1Rows.Build();

    public string Replay(int[] checkList) => Chapter1Replay.Run(checkList);

    /// <summary>Leaving the air shaft's view ends its howl.</summary>
    public void BackEffects(string viewpoint)
    {
        if (viewpoint == "Camera Air Shaft")
            Utils.StopEffect("Air Shaft");
    }

    /// <summary>Which puzzle listens on which object. Several objects may share a class.</summary>
    public static readonly (string Object, Func<Component> Puzzle)[] Puzzles =
    [
        ("Table", () => new ClickTable()),
        ("Table Lamp", () => new ClickLamp()),
        // The autumn candle stands at the table lamp but hides with the pumpkin's group.
        ("Pumpkin Candle", () => new ClickLamp()),
        ("Table Code", () => new ClickTableCode()),
        ("Wall Lamp", () => new ClickWallLamp()),
        ("Wall Lamp Switch", () => new ClickWallLampSwitch()),
        ("Dresser", () => new ClickDresser()),
        ("Screwdriver", () => new ClickDrawer3()),
        ("Box Cutter", () => new ClickBoxCutter()),
        ("Matches", () => new ClickMatches()),
        ("Air Shaft", () => new ClickAirShaft()),
        ("Box", () => new ClickBox()),
        ("Electric Box", () => new ClickElectricBox()),
        ("Safe", () => new ClickSafe()),
        ("Safe Door Dials", () => new ClickSafeDials()),
        ("Door", () => new ClickDoor()),
        ("Doorway", () => new ClickPhantomDoor()),
        ("Corner", () => new ClickCorner()),
        ("Poster", () => new ClickPoster()),
        ("Numpad", () => new ClickNumpad()),
        ("Elevator", () => new ClickElevator()),
        ("Elevator Panel", () => new ClickElevatorButton()),
        ("Pumpkin Group", () => new ClickPumpkin()),
        ("Christmas Box Group", () => new ClickChristmasBox()),
        ("Christmas Wreath Group", () => new ClickChristmasWreath()),
        ("Christmas Matches Group", () => new ClickChristmasMatches()),
    ];

    /// <summary>
    /// Tells the loader how to build the chapter: the scene by its builder, then the puzzles on it. Both run
    /// away from the main loop, before the scene wakes.
    /// </summary>
    public static void Register(Action<Scene, IProgress<float>> buildScene) =>
        SceneLoader.Register(1, "Chapter 1", (scene, progress) =>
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
            if (target == null) Log.Error("chapter 1: no object named " + name);
            else target.Add(puzzle());
        }
    }
}
