using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Shared;

/// <summary>What a viewpoint was set up to look at, so a view can be told apart when that thing is put away.</summary>
public sealed class ViewFrame : Component
{
    public GameObject? Of;
}
