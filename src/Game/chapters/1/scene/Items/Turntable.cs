using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// The turntable shows one model at a time. Once the bar has bound every model, all of them step off it until an
/// item is opened, so none stands inside another in the drum.
/// </summary>
sealed class Turntable : Component
{
    protected override void Start()
    {
        foreach (var model in GameObject.Children.Where(c => c.Name.StartsWith("Inventory ", StringComparison.Ordinal)))
            model.SetActive(false);
    }
}
