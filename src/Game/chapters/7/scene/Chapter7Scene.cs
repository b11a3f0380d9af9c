namespace Brennix.Game.Chapters.Seven.Scenery;

/// <summary>
/// Chapter 7's world: the stone tower with its spiral stair climbing into the light, the sunlit hall at its foot
/// with the counting machine and the fence door, the inventory's turntable, the credits, the sounds and the music.
/// Every named thing the chapter's puzzles look for is made here, authored active unless said otherwise.
/// </summary>
public static class Chapter7Scene
{
    /// <summary>The orbit distance each viewpoint was posed for: the distance from its camera to its subject.</summary>
    public static IReadOnlyDictionary<string, float> OrbitDistances { get; private set; } = new Dictionary<string, float>();

    public static void Build(Brennix.Engine.SceneGraph.Scene scene, IProgress<float> progress)
    {
        OrbitDistances = new Stage(scene, new Palette()).BuildInParts<Stage>(progress,
            ("tower", Tower.Build),
            ("hall", Hall.Build),
            ("inventory", Inventory.Build),
            ("credits", Credits.Build),
            ("sounds and music", Sounds.Build));
        // The opener's drawer is shut when the hall is baked, and opens on the lollipop.
        Shared.ShutIn.KeepLight(scene, "Fence Door Opener Drawer");
    }
}
