namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// Chapter 6's world: a vast freight shaft with a gap down its middle, the near side's decks with the elevator,
/// the crane cabin and the work room, the far side's boards and exit room, the lower halls far below, the gantry
/// crane over the gap with its container, the inventory's turntable, the sounds and the music. Every named thing
/// the chapter's puzzles look for is made here, authored active unless said otherwise.
/// </summary>
public static class Chapter6Scene
{
    /// <summary>The orbit distance each viewpoint was posed for: the distance from its camera to its subject.</summary>
    public static IReadOnlyDictionary<string, float> OrbitDistances { get; private set; } = new Dictionary<string, float>();

    public static void Build(Brennix.Engine.SceneGraph.Scene scene, IProgress<float> progress)
    {
        OrbitDistances = new Stage(scene, new Palette()).BuildInParts<Stage>(progress,
            ("shaft", Shaft.Build),
            ("bridges", Bridges.Build),
            ("elevator", Elevator.Build),
            ("near deck", Deck.Build),
            ("crane", Crane.Build),
            ("crane cabin", CraneCabin.Build),
            ("work room", WorkRoom.Build),
            ("lower hall", LowerHall.Build),
            ("lower halls dressing", Halls.Build),
            ("far side", FarSide.Build),
            ("exit room", ExitRoom.Build),
            ("inventory", Inventory.Build),
            ("sounds", Sounds.Build));
    }
}
