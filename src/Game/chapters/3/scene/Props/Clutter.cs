using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

static class Clutter
{
    public static void Build(Stage s, GameObject hall) { }
}
