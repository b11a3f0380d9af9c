using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    /// <summary>
    /// The cut in the wallpaper happens in this frame: its X runs into the east wall, and the square
    /// the cutter traces lies at x 19.4, y 47..86, z 96..135 (the photo marks the same square).
    /// </summary>
    static readonly Vector3 CutFrameAt = new(HalfX - 19.8f, 66, -135.3f);

    /// <summary>
    /// Behind the wallpaper below the painting: a junction box recessed in the wall with a broken wire. A volume in
    /// front of the paper takes the taps first; the broken wire lies right behind it.
    /// </summary>
    static void ElectricBox(Stage s, GameObject room)
    {
        var p = s.P;
        var frame = s.Group("Electric Box Frame", room, CutFrameAt);
        // The square's centre, on the wall's face.
        var centre = new Vector3(19.8f, 66.5f, 115.3f);
        var box = s.Group("Electric Box", frame, centre + new Vector3(0, 0, 0));
        s.Volume(box, new(-1.2f, 0, 0), new(1.6f, 38, 38));
        s.Sound(box, Sounds.Sparks());
        // The recess itself: a steel box let into the wall, seen only once the paper is cut.
        s.Model(box, k => k.At(new(1, 0, 0), () =>
        {
            var grey = p.Steel with { Color = new(.85f, .86f, .8f), Roughness = .55f };
            k.Box(grey, new Vector3(8, 0, 0), new(1, 34, 34), .2f);
            foreach (float y in new float[] { -16.5f, 16.5f }) k.Box(grey, new Vector3(4, y, 0), new(8, 1, 34), .2f);
            foreach (float z in new float[] { -16.5f, 16.5f }) k.Box(grey, new Vector3(4, 0, z), new(8, 34, 1), .2f);
            k.Box(p.Matte with { Color = Print.Rgb(0x2A2A2A) }, new Vector3(6.5f, -9, -8), new(2, 6, 10), .4f);
            k.Box(p.Matte with { Color = Print.Rgb(0x2A2A2A) }, new Vector3(6.5f, 9, 8), new(2, 6, 10), .4f);
        }, yaw: 0));

        var red = p.Matte with { Color = Print.Rgb(0x9A1A14), Roughness = .5f };
        s.Prop("Wire Broken", box, new(3, 0, 0), k =>
        {
            k.Tube(red, .55f, [new Vector3(4, -9, -3), new(1.5f, -6, -2), new(.5f, -2, 1), new(.2f, -.6f, 1.6f)]);
            k.Tube(red, .55f, [new Vector3(4, 9, 3), new(1.5f, 6, 2.4f), new(.4f, 2, .8f), new(.2f, .8f, .2f)]);
            k.Tube(p.Brass, .2f, [new Vector3(.2f, -.6f, 1.6f), new(0, -.1f, 2.1f)]);
            k.Tube(p.Brass, .2f, [new Vector3(.2f, .8f, .2f), new(-.1f, 1.4f, -.4f)]);
        });
        var broken = s.Scene.Find("Study/Electric Box Frame/Electric Box/Wire Broken")!;
        // The two torn ends and the gap between them, as one place to press the tape on.
        s.Volume(broken, new(2, 0, .5f), new(4, 22, 8));
        s.Sound(broken, Sounds.Sparks(seed: 2));
        var fixedWire = s.Prop("Wire Fixed", box, new(3, 0, 0), k =>
        {
            k.Tube(red, .55f, [new Vector3(4, -9, -3), new(1.5f, -6, -2), new(.5f, -2, .8f), new(.3f, 0, .9f), new(.5f, 2, .8f), new(1.5f, 6, 2.4f), new(4, 9, 3)]);
            k.At(new(.3f, 0, .9f), () => k.Lathe(p.Steel with { Color = new(.55f) }, [.85f, -2.2f, .95f, -1.8f, .95f, 1.8f, .85f, 2.2f], 14));
        });
        s.Sound(fixedWire, Sounds.TapeWrap());

        // The paper that gets cut out: modelled in the east wall's own frame, so its print runs on from the wall's.
        var piece = s.Prop("Wallpaper Piece Object", box, new(-.13f, -.93f, -1.67f), new(0, 90, 0), k => { }, collide: false);
        var wallFace = Vector3.Transform(new Vector3(HalfX - .08f, 0, 0) - piece.Position, Quaternion.Inverse(piece.Rotation));
        s.Model(piece, k => k.At(wallFace, () =>
        {
            k.Cell = 6;
            // A little larger than the hole, so the wall's worn rim round it stays covered.
            k.Wall(p.Wallpaper with { EdgeWear = .12f }, new(-1.5f, 111.2f), new(41.5f, 153.6f), .1f, Brennix.Engine.Graphics.Faces.Back);
        }));

        s.Prop("Used Box Cutter", frame, new(19.4f, 85.62f, 134.83f), new(0, 180, 0), k => k.At(new(5.56f, 0, -3.5f), () => Items.BoxCutter(k, p), yaw: -60));
        s.Sound("Paper Cut", Sounds.PaperCut());
        s.View("Camera Electric Box", box, new(-82, 6, 0), new(0, 0, 0), 42);
    }
}
