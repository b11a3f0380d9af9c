namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// Chapter 3's world: the concrete test chamber around the two-part monolith, the landing outside its sliding
/// door with the shaft, the air lock behind the far wall, the furniture in the corners, the inventory's
/// turntable, the sounds and the music. Every named thing the chapter's puzzles look for is made here,
/// authored active unless said otherwise.
/// </summary>
public static class Chapter3Scene
{
    /// <summary>The orbit distance each viewpoint was posed for: the distance from its camera to its subject.</summary>
    public static IReadOnlyDictionary<string, float> OrbitDistances { get; private set; } = new Dictionary<string, float>();

    public static void Build(Brennix.Engine.SceneGraph.Scene scene, IProgress<float> progress)
    {
        OrbitDistances = new Stage(scene, new Palette()).BuildInParts<Stage>(progress,
            ("hall", Hall.Build),
            ("landing", Landing.Build),
            ("air lock", AirLock.Build),
            ("monolith", Monolith.Build),
            // The furniture, items, clue art, sounds and music are added below this line.
            ("furniture", Props.Build),
            ("maze art and signs", ScreenArt.Build),
            ("inventory", Inventory.Build),
            ("sounds", Sounds.Build),
            ("music", Music.Build));
        // The core stands inside the sleeve when the light is baked; once the sleeve sinks its faces must not be black.
        Brennix.Game.Shared.ShutIn.KeepLight(scene, "Inner Monolith Group");
    }
}
