/*
 * Hangs two flat pictures on the work room's west wall, each a turned group holding a prop at its
 * origin, with a camera view aimed at the group's position.
 */
using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

static partial class WorkRoom
{
    /// <summary>On the west wall, facing the bench: a framed portrait of the foreman and the vector poster.</summary>
    static void WallArt(Stage s, GameObject room)
    {
        var p = s.P;
        var frameAt = new Vector3(WestWall + 1, Upper + 165, -700);
        // The -90 yaw turns the picture's face from its own -Z to +X, into the room, where the
        // camera stands.
        var frame = s.Group("Photo Frame1 Group", room, frameAt, new(0, -90, 0));
        s.Prop("Photo Frame1", frame, default, k => k.Framed(p.Wood, Palette.Print(Clues.Portrait(1)), 30, 40, 4));
        s.View("Camera Photo Frame1", null, frameAt + new Vector3(70, 0, 0), frameAt, 40);
        var posterAt = new Vector3(WestWall + 1, Upper + 160, -870);
        var poster = s.Group("Poster Vector Hint Group", room, posterAt, new(0, -90, 0));
        s.Prop("Poster Vector Hint", poster, default, k => k.Sheet(Palette.Print(Clues.VectorPoster()), 64, 80));
        // The poster is larger than the portrait, so its camera stands back 105 rather than 70.
        s.View("Camera Poster Vector Hint", null, posterAt + new Vector3(105, 0, 0), posterAt, 45);
    }
}
