using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>
/// Chapter 3: the monolith hall. A sliding door lets the player in; eight tasks on a two-part monolith open
/// the air lock on the far side. <see cref="Attach"/> puts the puzzles onto the built scene's objects by name.
/// </summary>
public sealed class Chapter3 : IChapter
{
    public int Number => 3;

    public CameraSettings[] Rows() => Chapter3Rows.Build();

    /// <summary>The business card from the hall downstairs comes along.</summary>
    public string StartingItem => "Business Card";

    public string Replay(int[] checkList) => Chapter3Replay.Run(checkList);

    /// <summary>Leaving the computer switches it off and hands the card back.</summary>
    public void BackEffects(string viewpoint)
    {
        if (viewpoint != "Camera Task III") return;
        if (Utils.FindActive("Task III Group")?.Get<ClickTaskIII>() is not { } computer) return;
        computer.ResetComputer();
        computer.EjectComputerCard();
    }

    /// <summary>The card in the inventory view shows the jumpers as they are set now.</summary>
    public void InventoryOpened(string item)
    {
        if (item == "Computer Card") Utils.FindActive("Inventory")?.Get<ClickInventoryLevel3>()?.PoseJumpers("Inventory Computer Card");
    }

    /// <summary>Which puzzle listens on which object.</summary>
    public static readonly (string Object, Func<Component> Puzzle)[] Puzzles =
    [
        ("Slide Door In Group", () => new ClickSlideDoorIn()),
        // The entrance door's hall side: the way back out of the ring.
        ("Slide Door Inside", () => new ClickSlideDoorInside()),
        ("Slide Door Out Group", () => new ClickSlideDoorOut()),
        ("Shaft Entrance", () => new ClickShaftEntrance()),
        ("Joker1 Group", () => new ClickJoker1()),
        ("Outer Monolith Group", () => new ClickOuterMonolith()),
        ("Inner Monolith Group", () => new ClickInnerMonolith()),
        ("Task I Group", () => new ClickTaskI()),
        ("Task II Group", () => new ClickTaskII()),
        ("Task III Group", () => new ClickTaskIII()),
        ("Task IV Group", () => new ClickTaskIV()),
        ("Task V Group", () => new ClickTaskV()),
        ("Long Box Fallen", () => new ClickLongBoxFallen()),
        ("Task VI Group", () => new ClickTaskVI()),
        ("Task VII Group", () => new ClickTaskVII()),
        ("Task VIII Group", () => new ClickTaskVIII()),
        ("Inventory", () => new ClickInventoryLevel3()),
        ("Power Box Group", () => new ClickPowerBox()),
        ("Medkit Group", () => new ClickMedkit()),
        ("Round Table Group", () => new ClickRoundTable()),
        // The scale stands on the table but answers its own close-up; the magnet is the table's.
        ("Kitchen Scale Group", () => new ClickScale()),
        ("Book Shelf Group", () => new ClickBookShelf()),
    ];

    /// <summary>
    /// The objects the rules find by name, beside those in <see cref="Puzzles"/>, each under the puzzle that
    /// owns it (a tap goes to the nearest ancestor with a puzzle).
    /// </summary>
    public static readonly (string Owner, string[] Parts)[] Names =
    [
        ("Slide Door In Group", ["Slide Door In", "Slide Door In Button"]),
        ("Slide Door Out Group", ["Slide Door Out", "Slide Door Out Button"]),
        ("Air Lock", ["Air Lock Room", "Air Lock Door", "Air Lock Pipe"]),
        ("Joker1 Group", ["Joker1"]),
        ("Task I Group", ["Red Button1", "Select Disc Button", "Rotate Disc Left Button", "Rotate Disc Right Button", "Disc1", "Disc2", "Disc3"]),
        ("Task II Group", ["Num Pad", "Red Button2", "Small Sliding Door1", "Small Sliding Door2", "Small Sliding Door3", "Brick", "Computer Card"]),
        ("Num Pad", [.. Enumerable.Range(0, 10).Select(d => "numbutton__" + d), "numbutton__del", "numbutton__ok"]),
        ("Task III Group", ["Computer Slots", "Used Computer Card", "Monitor Screen On", "Monitor Screen Off", "Monitor Noise Anim", "Joker2",
            .. VideoGame.CellTemplates, .. VideoGame.ManSpriteNames]),
        ("Task IV Group", ["Triangle Button", "Triangle Hinge", "Caster1", "Caster2", "Caster3"]),
        ("Task V Group", ["Screen", "Puzzle Game Up Button", "Puzzle Game Down Button", "Puzzle Game Rotate Button",
            "Puzzle Game Select Button", .. Enumerable.Range(0, 20).Select(n => "Task V Sign" + n)]),
        ("Task VI Group", ["Key Sticks", "Key Holes", "Triangle Up Button", "Peep Hole", "Long Box", "Used Brick2", "Used Small Cube2",
            .. Enumerable.Range(1, 8).Select(k => "Key Stick" + k)]),
        ("Task VII Group", ["Large Dial1", "Large Dial2", "Large Dial3"]),
        ("Task VIII Group", ["Big Plate"]),
        ("Big Plate", ["Screw1", "Screw2", "Screw3", "Screw4"]),
        ("Inventory", ["Inventory Computer Card", "Inventory Computer Card Body", "Inventory Long Box", "Inventory Long Box Hinge",
            "Inventory Used Magnet", "Wrench"]),
        ("Power Box Group", ["Power Box Left Door", "Power Box Right Door", "Power Box Spider Anim", "Power Box Steam", "Green Book", "Yellow Book", "Joker3"]),
        ("Power Box Steam", ["Steam Anim1", "Steam Anim2", "Steam Anim3"]),
        ("Medkit Group", ["Medkit", "Medkit Top", "Spider Spray"]),
        ("Round Table Group", ["Magnet", "Kitchen Scale Group"]),
        ("Kitchen Scale Group", ["Scale Plate", "Scale Arrow", "Used Brick", "Used Small Cube"]),
        ("Book Shelf Group", ["Shelf2", "Shelf3", "Shelf4", "Shelf5", "Shelf6", "Shelf7", "Small Cube", "Broken Test Tube"]),
    ];

    /// <summary>Viewpoints the camera only passes through, each glide there moving on by itself: no rows.</summary>
    public static readonly string[] PassedThrough = ["Camera Monolith Overview", "Camera Power Box Spider", "Camera Task VII Solved"];

    /// <summary>
    /// Tells the loader how to build the chapter: the scene by its builder, then the puzzles on it. Both run
    /// away from the main loop, before the scene wakes.
    /// </summary>
    public static void Register(Action<Scene, IProgress<float>> buildScene) =>
        SceneLoader.Register(3, "Chapter 3", (scene, progress) =>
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
            if (target == null) Log.Error("chapter 3: no object named " + name);
            else target.Add(puzzle());
        }
    }
}
