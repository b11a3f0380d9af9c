using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    /// <summary>
    /// The third light: a cold streetlamp glow through the high window, falling across the room onto the dresser's
    /// front, so the far side of the study has its own light against the desk lamp's warmth. The lamp stands off
    /// the window's centre so the middle bar's shadow falls beside the dresser, not down its drawers.
    /// </summary>
    static void Lights(Stage s, GameObject room)
    {
        var glow = s.Group("Study Window Light", room, new(18, 262, -HalfZ - 120));
        glow.LookAt(new(-40, 80, HalfZ - 45));
        s.Lamp(glow, Room, new(.36f, .6f, 1), 600_000, 1, new(.93f, .96f), 0, softness: 1.6f);

        // What the pale ceiling gives back of both, low along the east wall: enough to read the vent's louvres and
        // the junction box behind the paper, too weak to throw a shadow one would notice.
        var fill = s.Group("Study East Fill", room, new(HalfX - 75, 105, -62));
        s.Lamp(fill, Room, new(1, .86f, .7f), 9_000, 40, softness: 3);
    }
}
