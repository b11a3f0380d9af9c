using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// Chapter 4: the flooded machine hall. One energy cube, put into the inlet on the walkway, travels a ring of
/// eleven machines on the flooded floor; the last feeds it to the reactor, whose meltdown floods the hall and
/// carries the player up to the vent. <see cref="Attach"/> puts the puzzles onto the built scene's objects by name.
/// </summary>
public sealed class Chapter4 : IChapter
{
    public int Number => 4;

    public CameraSettings[] Rows() => Chapter4Rows.Build();

    public string Replay(int[] checkList) => Chapter4Replay.Run(checkList);

    /// <summary>Which puzzle listens on which object.</summary>
    public static readonly (string Object, Func<Component> Puzzle)[] Puzzles =
    [
        ("Energy Cube Inlet", () => new ClickEnergyCubeInlet()),
        ("Energy Cube", () => new ClickEnergyCube()),
        ("Ladder Top", () => new ClickLadderTop()),
        ("Ladder Bottom", () => new ClickLadderBottom()),
        ("Vent Exit", () => new ClickVentExit()),
        ("Task I Group", () => new ClickLevel4TaskI()),
        ("Task II Group", () => new ClickLevel4TaskII { levelNum = "II" }),
        ("Shooter1 Group", () => new ClickShooter1 { shooter = 1 }),
        ("Task III Group", () => new ClickLevel4TaskIII()),
        ("Task III Hint", () => new ClickLevel4TaskIIIHint()),
        ("Number Buttons Group", () => new ClickNumberButtons()),
        ("Task IV Group", () => new ClickLevel4TaskIV()),
        ("Task V Group", () => new ClickLevel4TaskV()),
        ("Task VI Group", () => new ClickLevel4TaskVI()),
        ("Shooter2 Group", () => new ClickShooter1 { shooter = 2 }),
        ("Task VII Group", () => new ClickLevel4TaskII { levelNum = "VII" }),
        ("Task VIII Group", () => new ClickLevel4TaskVIII()),
        ("Cabinet1 Group", () => new ClickCabinet1()),
        ("Cabinet2 Group", () => new ClickCabinet2()),
        ("Cabinet3 Group", () => new ClickCabinet3()),
        ("Duck Group", () => new ClickDuck()),
        ("Inventory", () => new ClickInventoryLevel4()),
        ("Oval Door1 Group", () => new ClickOvalDoor1()),
        ("Oval Door2 Group", () => new ClickOvalDoor2()),
        ("Metal Shelf Group", () => new ClickMetalShelf()),
        ("Final Hint", () => new ClickFinalHint()),
        ("Joker2 Group", () => new ClickLevel4Joker2()),
    ];

    /// <summary>Viewpoints without rows: close-ups the rules cut or glide to and leave again by themselves.</summary>
    public static readonly string[] PassedThrough =
        ["Camera Task IV Peep", "Camera Task VIII Fusion", "Camera Task VIII Fusion2", "Camera Vent End"];

    /// <summary>
    /// Tells the loader how to build the chapter: the scene by its builder, then the puzzles on it. Both run
    /// away from the main loop, before the scene wakes.
    /// </summary>
    public static void Register(Action<Scene, IProgress<float>> buildScene) =>
        SceneLoader.Register(4, "Chapter 4", (scene, progress) =>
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
            if (target == null) Log.Error("chapter 4: no object named " + name);
            else target.Add(puzzle());
        }
    }
}
