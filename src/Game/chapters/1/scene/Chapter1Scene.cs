using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// Chapter 1's world: the basement study, the corridor behind its door, the lift at the corridor's end, the
/// seasonal corners of the study, the inventory's turntable, the sounds and the music. Every named thing the
/// chapter's puzzles look for is made here, authored active unless said otherwise.
/// </summary>
public static class Chapter1Scene
{
    /// <summary>The orbit distance each viewpoint was posed for: the distance from its camera to its subject.</summary>
    public static IReadOnlyDictionary<string, float> OrbitDistances { get; private set; } = new Dictionary<string, float>();

    public static void Build(Brennix.Engine.SceneGraph.Scene scene, IProgress<float> progress)
    {
        OrbitDistances = new Stage(scene, new Palette()).BuildInParts<Stage>(progress,
            ("study", Study.Build),
            ("corridor", Corridor.Build),
            ("lift", Lift.Build),
            ("outside", Outside.Build),
            ("pumpkin", Seasons.Pumpkin),
            ("christmas", Seasons.Christmas),
            ("inventory", Inventory.Build),
            ("music", Music.Build));
        // The dresser's drawers and what lies in them: shut at rest, where the bake finds them.
        Shared.ShutIn.KeepLight(scene, "Dresser Runners");
    }
}
