using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class ChangeRoom
{
    /// <summary>The camera's picture, drawn into the remote's screen while the camera is on.</summary>
    public static readonly RenderTexture Feed = new(480, 360);

    /// <summary>The security camera's lens, high on the north wall above the bench.</summary>
    static readonly Vector3 CameraAt = new(560, 268, North - 22);
    /// <summary>
    /// Where it looks when it wakes: across the room at the basin. The lockers' top is then 40 degrees to its left
    /// and 25 below, out of the picture: four presses left and two or three down bring it in.
    /// </summary>
    static readonly Vector3 CameraLooks = new(501, 226, 342);

    /// <summary>
    /// A boxy grey camera on a wall arm, its lens hood toward the south, a dead red lamp under the lens. Its
    /// viewpoint "Camera Security" is what the remote steers and shows.
    /// </summary>
    static void SecurityCamera(Stage s, GameObject room)
    {
        var p = s.P;
        var grey = p.DarkSteel with { Color = new(.52f, .53f, .52f), Roughness = .55f };
        var mount = s.Group("Security Camera", room, CameraAt, default);
        mount.LookAt(CameraLooks);
        var arm = s.Prop("Security Camera Arm", room, default, k =>
        {
            k.Box(grey, new Vector3(CameraAt.X, CameraAt.Y + 8, North - 1), new Vector3(10, 14, 2), .5f);
            k.Tube(grey, 1.4f, [new Vector3(CameraAt.X, CameraAt.Y + 8, North - 2), new(CameraAt.X, CameraAt.Y + 8, CameraAt.Z + 10), new(CameraAt.X, CameraAt.Y + 4, CameraAt.Z + 6)]);
            k.Cable(p.Rubber, new(CameraAt.X + 4, CameraAt.Y + 2, CameraAt.Z + 10), new(CameraAt.X + 30, Height - 2, North - 2), 8, .4f);
        }, collide: false);
        s.Prop("Security Camera Body", mount, default, k =>
        {
            k.Box(grey, new Vector3(0, 0, -6), new Vector3(11, 10, 22), 1.6f);
            k.Box(grey, new Vector3(0, 6, -2), new Vector3(13, 1, 28), .4f);
            k.At(new(0, 0, 5), () => k.Lathe(p.Ink, [4, 0, 4, 2.5f, 3, 3], 18), pitch: 90);
            k.At(new(0, 0, 7.3f), () => k.Lathe(p.Glass with { Color = new(.05f, .06f, .1f), Alpha = 1, Transparent = false, Roughness = .05f }, [3, 0, 2, .5f, 0, .7f], 18), pitch: 90);
            k.At(new(0, -3.6f, 5.2f), () => k.Lathe(p.Paper with { Color = new(.35f, .05f, .04f), Roughness = .3f }, [.6f, 0, .6f, .4f, 0, .6f], 8), pitch: 90);
        }, collide: false);
        _ = arm;
        var view = s.View("Camera Security", null, CameraAt + mount.Forward * 16, CameraLooks, 50);
        view.Get<Camera>()!.Target = Feed;
        // The camera's own whirr and click as it wakes and turns; the remote's cells snapping into their bay.
        s.Sound(mount, "Camera Power On", Sounds.PowerOn());
        s.Sound(mount, "Camera Click", Sounds.CameraClick());
        s.Sound("Batteries Inserted", Sounds.Batteries());
    }
}
