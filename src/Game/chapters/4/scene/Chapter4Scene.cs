namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// Chapter 4's world: the drowned machine hall on two levels, the cube's channel round its walls with the eleven
/// machines of the chain set into them, the reactor, the cabinets, oval doors and shelf, the clues, the inventory's
/// turntable, the sounds and the music. Every named thing the chapter's rules look for is made here, authored
/// active unless said otherwise; the piece and symbol templates are kept inactive.
/// </summary>
public static class Chapter4Scene
{
    /// <summary>The orbit distance each viewpoint was posed for: the distance from its camera to its subject.</summary>
    public static IReadOnlyDictionary<string, float> OrbitDistances { get; private set; } = new Dictionary<string, float>();

    public static void Build(Brennix.Engine.SceneGraph.Scene scene, IProgress<float> progress)
    {
        OrbitDistances = new Stage(scene, new Palette()).BuildInParts<Stage>(progress,
            ("hall", Hall.Build),
            ("cube channel and inlet", Chain.Build),
            ("task I", TaskI.Build),
            ("boards", Boards.Build),
            ("shooters", Shooters.Build),
            ("task III", TaskIII.Build),
            ("columns and number buttons", Columns.Build),
            ("task V", TaskV.Build),
            ("task VI", TaskVI.Build),
            ("task VIII", TaskVIII.Build),
            ("reactor", Reactor.Build),
            ("cabinets", Cabinets.Build),
            ("oval doors", OvalDoors.Build),
            ("shelf", Shelf.Build),
            ("exit", Exit.Build),
            ("clues", Clues.Build),
            ("inventory", Inventory.Build),
            ("sounds", Sounds.Build),
            ("music", Music.Build));
    }
}
