using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    /// <summary>The third light: a cold streetlamp glow through the high window, falling across the room.</summary>
    static void Lights(Stage s, GameObject room)
    {
        var glow = s.Group("Study Window Light", room, new(40, 330, -HalfZ - 120));
        glow.LookAt(new(-20, 0, 90));
        s.Lamp(glow, Room, new(.36f, .6f, 1), 600_000, 1, new(.93f, .96f), 0, softness: .005f);
    }
}
