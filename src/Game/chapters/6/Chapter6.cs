using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// Chapter 6: the crane yard, an underground freight shaft with an upper and a lower floor on each side of the
/// gap. Power, the elevator, the crane cabin and the crane lead across; <see cref="Attach"/> puts the puzzles onto
/// the built scene's objects by name.
/// </summary>
public sealed class Chapter6 : IChapter
{
    public int Number => 6;

    public CameraSettings[] Rows() => Chapter6Rows.Build();

    static bool At(string viewpoint) => MoveCamera.currentCamera == viewpoint;

    public string Replay(int[] checkList) => Chapter6Replay.Run(checkList);

    /// <summary>The five views through the binocular.</summary>
    public static readonly string[] Zoomed =
    [
        "Camera Upper Bridge Start Zoomed", "Camera Upper Bridge End Zoomed", "Camera Upper Bridge End Zoomed2",
        "Camera Lower Bridge Start Zoomed", "Camera Lower Bridge End Zoomed",
    ];

    /// <summary>Every row is tried: the binocular put down, the lift's hub turned to its door, normal speed, the music back.</summary>
    public void BackEffects(string viewpoint)
    {
        if (Zoomed.Contains(viewpoint))
        {
            Utils.FindGo("Binocular Vignette")?.SetActive(false);
            Inventory.Unselect();
            OrbitCamera.DefaultOrbitSpeed();
        }
        if (viewpoint == "Camera Industrial Elevator Buttons") LevelSettings.RecalculateAngles("Camera Center3", -112, -23);
        if (viewpoint == "Camera Industrial Elevator Buttons2") LevelSettings.RecalculateAngles("Camera Center4", -112, -23);
        if (viewpoint == "Camera Gravity Game") Clock.TimeScale = 1;
        if (viewpoint.Length > 20 && viewpoint.StartsWith("Camera Circuit Level", StringComparison.Ordinal))
            Utils.CrossFadeEffect("Sounds/Minigame Ambient", "Sounds/Music", 1, true);
    }

    /// <summary>Which puzzle listens on which object.</summary>
    public static readonly (string Object, Func<Component> Puzzle)[] Puzzles =
    [
        ("Work Desk", () => new ClickWorkDesk()),
        ("Fuse Box Group", () => new ClickFuseBox()),
        ("Lost Lever Group", () => new ClickLostLever()),
        ("Main Electric Box Group", () => new ClickMainElectricBox()),
        ("Industrial Elevator Control Panel Group", () => new ClickIndustrialElevatorControlPanel()),
        ("Crane Cabin Group", () => new ClickCraneCabin()),
        // Standing before the cabin, its doorway: open, a tap into it goes in.
        ("Crane Cabin Doorway", () => new TapArea(() => At("Camera Crane Cabin"))),
        ("Crane Cabin Opener Group", () => new ClickCraneCabinOpener()),
        // The cabin's door buttons and its doorway, seen from inside.
        ("Crane Cabin Opener2 Group", () => new ClickCraneCabinOpener2()),
        ("Crane Cabin Leave", () => new ClickCraneCabinLeave()),
        ("Industrial Elevator Door Group", () => new ClickIndustrialElevatorDoor()),
        ("Industrial Elevator Door2 Group", () => new ClickIndustrialElevatorDoor2()),
        ("Industrial Elevator Buttons", () => new ClickIndustrialElevatorButtons()),
        // The landings, as seen from the catwalk above and the yard below.
        ("Industrial Elevator Outside", () => new ClickIndustrialElevatorOutside()),
        ("Industrial Elevator Outside2", () => new ClickIndustrialElevatorOutside2()),
        ("Crane Cabin Panel Group", () => new ClickCraneCabinPanel()),
        ("Container Group", () => new ClickContainer()),
        ("Container Position Hint", () => new ClickContainerPositionHint()),
        // The walkways: both ends of the upper bridge and the walls behind them, the lower bridge's two ends.
        ("Upper Bridge End", () => new ClickBridgeEnd()),
        ("Upper Bridge End Wall", () => new ClickBridgeEndWall()),
        ("Upper Bridge Start", () => new ClickBridgeStart()),
        ("Upper Bridge Start Wall", () => new ClickBridgeStartWall()),
        ("Lower Bridge Start", () => new ClickLowerBridgeStart()),
        ("Lower Bridge End", () => new ClickMiniCircuit()),
        ("Far Walk", () => new ClickMiniCircuit2()),
        // From the bridge's end the boards answer as the walk to them; from beside them each answers for itself.
        ("Far Walk Boards", () => new TapArea(() => At("Camera Center8"))),
        // With the container at C1, the roof and both ends of the upper bridge are the way across, from either side.
        ("Upper Bridge Way", () => new TapArea(() => At("Camera Center") && Walk.ContainerAt("C1"))),
        ("Upper Bridge Way Back", () => new TapArea(() => At("Camera Center8") && Walk.ContainerAt("C1"))),
        // Through the binocular, anywhere on the other side of the gap will do.
        ("Upper Far Face", () => new TapArea(() => Binocular.Held && At("Camera Center"))),
        ("Upper Near Face", () => new TapArea(() => Binocular.Held && (At("Camera Center8") || At("Camera Center9")))),
        ("Lower Far Face", () => new TapArea(() => Binocular.Held && At("Camera Center6"))),
        ("Lower Near Face", () => new TapArea(() => Binocular.Held && At("Camera Center7"))),
        ("Work Room Way", () => new ClickWorkRoom()),
        ("Hollow Cabinet", () => new ClickHollowCabinet()),
        .. Enumerable.Range(0, 10).Select(i => ("Cabinet Door" + (i + 1), (Func<Component>)(() => ClickHollowCabinetDoor.For(i)))),
        ("Photo Frame1 Group", () => new ClickPhotoFrame1()),
        ("Photo Frame2 Group", () => new ClickPhotoFrame2()),
        ("Photo Frame3 Group", () => new ClickPhotoFrame3()),
        ("Poster Hexagram Group", () => new ClickPosterHexagram()),
        ("Poster Vector Hint Group", () => new ClickPosterVectorHint()),
        ("Loading Bay Sign", () => new ClickLoadingBaySign()),
        ("Book", () => new ClickBook()),
        ("Exit Machine Group", () => new ClickExitMachine()),
        ("Tibetan Door", () => new ClickTibetanDoor()),
        ("Exit Room", () => new ClickExitRoom()),
        .. Enumerable.Range(0, 10).Select(i => ("Circuit Level" + (i + 1), (Func<Component>)(() => ClickMiniCircuitLevel.For(i)))),
        ("Gravity Game Group", () => new ClickGravityGame()),
        ("Used Loose Puzzle Button", () => new CollidePuzzleButton()),
        ("Used Missing Puzzle Button", () => new CollidePuzzleButton()),
    ];

    /// <summary>
    /// The objects the rules find by name, beside those in <see cref="Puzzles"/>, each under the puzzle that owns it
    /// (a tap goes to the nearest ancestor with a puzzle).
    /// </summary>
    public static readonly (string Owner, string[] Parts)[] Names =
    [
        ("Work Desk", ["Screwdriver", "Cabin Opener Hint"]),
        ("Fuse Box Group", ["Fuse Box"]),
        ("Lost Lever Group", ["Main Electric Lever"]),
        ("Main Electric Box Group", ["Used Main Electric Lever", "Main Electric Box Hint", .. ClickMainElectricBox.Buttons, .. ClickMainElectricBox.Icons,
            .. ClickMainElectricBox.Pilots]),
        ("Industrial Elevator Control Panel Group", ["Control Panel Cover", "Control Panel Base", "Control Panel Button",
            .. Enumerable.Range(1, 4).Select(k => "Control Panel Screw" + k), .. Enumerable.Range(1, 5).Select(k => "Control Panel Fuse" + k),
            .. Enumerable.Range(1, 6).Select(k => "Spark" + k), "Lightning"]),
        ("Inventory Fuse Box", [.. Enumerable.Range(1, 5).Select(k => "Inventory Fuse" + k)]),
        ("Industrial Elevator Door Group", ["Outside Door", "Outside Door Slide", "Outside Door Lock"]),
        ("Industrial Elevator Door2 Group", ["Outside Door2"]),
        ("Industrial Elevator Buttons", ["Elevator Down Button", "Elevator Up Button"]),
        ("Industrial Elevator Group", ["Elevator Sill", "Elevator Inside Door", "Ventillator Rotor", "Industrial Elevator Buttons"]),
        ("Crane Cabin Opener Group", ["Clock Puzzle Button1", "Clock Puzzle Button Place2", "Clock Puzzle Button2", "Clock Puzzle Button3",
            "Clock Puzzle Button Place4", "Loose Puzzle Button", "Missing Puzzle Button", "Crane Cabin Open Button", "Crane Cabin Close Button"]),
        ("Crane Cabin Opener2 Group", ["Crane Cabin Open Button2", "Crane Cabin Close Button2"]),
        ("Crane Cabin Leave", ["Joker1"]),
        ("Crane Cabin Group", ["Crane Cabin Door"]),
        ("Crane Cabin Panel Group", ["Crane Cabin Level Knob", "Crane Cabin Level Knob Axis", "Crane Cabin Start Button", "Crane Cabin Magnet Button",
            .. Enumerable.Range(1, 5).Select(k => "Crane Cabin Lane Button" + k), .. Enumerable.Range(1, 20).Select(k => "Crane Cabin Level Lamp" + k),
            "Camera Cabin Panel Monitor"]),
        ("Container Group", ["Container Parts", "Container Lock", "Used Container Lock Key", "Container Left Door Group", "Container Right Door Group",
            "Container Left Door Handle", "Container Right Door Handle", "Joker2"]),
        ("", ["Plank Trash Falling Parts", .. Enumerable.Range(0, 9).Select(ClickCraneCabinPanel.DustSpot)]),
        ("Hollow Cabinet", ["Binocular", "Joker3", .. ClickHollowCabinet.Sections.Select(x => "Cabinet Section" + x),
            .. Enumerable.Range(1, 10).Select(k => "Cabinet Door" + k)]),
        ("Photo Frame2 Group", ["Container Lock Key"]),
        ("Book", ["Book Cover Front", .. Enumerable.Range(1, 8).Select(k => "Book Page" + k)]),
        ("", ["Binocular Vignette", "Camera Circuit Monitor", .. ClickMiniCircuitLevel.Templates]),
        .. Enumerable.Range(1, 10).Select(n => ("Circuit Level" + n, (string[])["Temp Glass", "Cable In", "Cable Out"])),
        ("Gravity Game Group", ["Game Reset Flag", "Game Entry Slot", "Used Loose Puzzle Button", "Used Missing Puzzle Button",
            "Spare Game Pin1", "Spare Game Pin2", "Game Pin1", "Game Pin2", "Game Pin1 Handle", "Game Pin2 Handle"]),
        ("Exit Machine Group", [.. Enumerable.Range(1, 5).Select(k => "Symbol Button" + k), "Symbol Knob1", "Symbol Knob2", "Cable In"]),
        ("Tibetan Door", ["Door Left Wing", "Door Right Wing", "God Ray"]),
        ("Crane Group", ["Crane Cables", "Container Group", "Crane Horizontal Engine1", "Crane Horizontal Engine2", "Crane Horizontal Engine3", "Crane Horizontal Engine4",
            "Crane Hook", "Crane Bridge"]),
    ];

    /// <summary>Viewpoints the camera only passes through on the power's tour: no rows.</summary>
    public static readonly string[] PassedThrough =
    [
        "Camera Crane Horizontal Engine", "Camera Crane Hook", "Camera Crane Vertical Engine", "Camera Tibetan Door Leave1", "Camera Tibetan Door Leave2",
    ];

    /// <summary>
    /// Tells the loader how to build the chapter: the scene by its builder, then the puzzles on it. Both run
    /// away from the main loop, before the scene wakes.
    /// </summary>
    public static void Register(Action<Scene, IProgress<float>> buildScene) =>
        SceneLoader.Register(6, "Chapter 6", (scene, progress) =>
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
            if (target == null) Log.Error("chapter 6: no object named " + name);
            else target.Add(puzzle());
        }
    }
}
