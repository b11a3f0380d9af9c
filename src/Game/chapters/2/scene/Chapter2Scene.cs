using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

/// <summary>
/// Chapter 2's world: the jammed lift, the tiled hall with its locked exit, the boiler room to the west, the change
/// room to the east, the seasonal corners, the inventory's turntable, the sounds and the music. Every named thing the
/// chapter's puzzles look for is made here, authored active unless said otherwise.
/// </summary>
public static class Chapter2Scene
{
    /// <summary>The orbit distance each viewpoint was posed for: the distance from its camera to its subject.</summary>
    public static IReadOnlyDictionary<string, float> OrbitDistances { get; private set; } = new Dictionary<string, float>();

    public static void Build(Brennix.Engine.SceneGraph.Scene scene, IProgress<float> progress)
    {
        OrbitDistances = new Stage(scene, new Palette()).BuildInParts<Stage>(progress,
            ("lift", Lift.Build),
            ("hall", Hall.Build),
            ("boiler room", BoilerRoom.Build),
            ("change room", ChangeRoom.Build),
            ("new year", Seasons.NewYear),
            ("valentine", Seasons.Valentine),
            ("inventory", Inventory.Build),
            ("music", Music.Build));
    }
}
