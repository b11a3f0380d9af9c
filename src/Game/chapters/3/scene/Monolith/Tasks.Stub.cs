/*
 * Declares task builders that share one signature and have empty bodies, so calling one adds no
 * props, groups or views and leaves both stage and face unchanged.
 */
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

static partial class Monolith
{
    static void TaskI(Stage s, GameObject face) { }
    static void TaskII(Stage s, GameObject face) { }
    static void TaskIII(Stage s, GameObject face) { }
    static void TaskIV(Stage s, GameObject face) { }
    static void TaskV(Stage s, GameObject face) { }
    static void TaskVI(Stage s, GameObject face) { }
    static void TaskVII(Stage s, GameObject face) { }
    static void TaskVIII(Stage s, GameObject face) { }
}
