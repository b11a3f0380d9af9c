namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>
/// Chapter 5's world: the ribbed steel ducts with their junction and its picture boards, the beige office the
/// staff left in a hurry with its green terminal, and the half-collapsed stairwell behind the office's exit door;
/// the inventory's turntable, the sounds and the music. Every named thing the chapter's puzzles look for is made
/// here, authored active unless said otherwise.
/// </summary>
public static class Chapter5Scene
{
    /// <summary>The orbit distance each viewpoint was posed for: the distance from its camera to its subject.</summary>
    public static IReadOnlyDictionary<string, float> OrbitDistances { get; private set; } = new Dictionary<string, float>();

    public static void Build(Brennix.Engine.SceneGraph.Scene scene, IProgress<float> progress)
    {
        OrbitDistances = new Stage(scene, new Palette()).BuildInParts<Stage>(progress,
            ("ducts", Ducts.Build),
            ("office", Office.Build),
            ("desk and terminal", Desk.Build),
            ("furniture", Furniture.Build),
            ("stairwell", Stairwell.Build),
            ("inventory", Inventory.Build),
            ("sounds", Sounds.Build),
            ("music", Music.Build));
        Chapter5Rows.OrbitDistances = OrbitDistances;
    }
}
