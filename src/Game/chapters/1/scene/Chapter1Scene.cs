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
            ("pumpkin", Seasons.Pumpkin),
            ("christmas", Seasons.Christmas),
            ("inventory", Inventory.Build),
            ("music", Music.Build));
        KeepLightInside(scene);
    }

    /// <summary>The dresser's drawers and what lies in them: shut at rest, where the bake finds them.</summary>
    static readonly string[] ShutIn = ["Dresser Runners"];

    /// <summary>
    /// The bake darkens what is shut in when the room is built. Drawers pulled out later, and every thing that can be
    /// picked up, keep enough of their light to show as they are: a yellow cutter in a drawer is yellow.
    /// </summary>
    static void KeepLightInside(Brennix.Engine.SceneGraph.Scene scene)
    {
        var loose = new HashSet<string>(ShutIn.Concat(GameUtils.Inventory.names));
        foreach (var o in scene.All().Where(o => loose.Contains(o.Name)).ToArray())
            foreach (var part in o.Subtree())
                if (part.Mesh is { } mesh) mesh.LeastOpen = Math.Max(mesh.LeastOpen, LeastOpen);
    }

    const float LeastOpen = .75f;
}
