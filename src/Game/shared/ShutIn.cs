using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Shared;

/// <summary>
/// The bake darkens what is shut in when a chapter is built. Drawers pulled out later, and every thing that can be
/// picked up, keep enough of their light to show as they are: a yellow cutter in a drawer is yellow.
/// </summary>
public static class ShutIn
{
    const float LeastOpen = .75f;

    /// <summary>Lifts the floor under the baked occlusion of the named things, every item, and all their parts.</summary>
    public static void KeepLight(Scene scene, params string[] names)
    {
        var loose = new HashSet<string>(names.Concat(GameUtils.Inventory.names));
        foreach (var o in scene.All().Where(o => loose.Contains(o.Name)).ToArray())
            foreach (var part in o.Subtree())
                if (part.Mesh is { } mesh) mesh.LeastOpen = Math.Max(mesh.LeastOpen, LeastOpen);
    }
}
