using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class Hall
{
    const float MountainZ = 200, MountainY = 168, MountainW = 170, MountainH = 110;

    /// <summary>
    /// The big framed mountain on the west wall, a route climbing it past its camps. Each place on the route has a
    /// paper tag pinned over it, read close; the picture's bottom corner carries a small sketch of its own.
    /// </summary>
    static void Mountain(Stage s, GameObject hall)
    {
        var p = s.P;
        // It hangs on two hooks, standing off the wall past the dado rail.
        var group = s.Group("Mountain Group", hall, new(West + 3.2f, MountainY, MountainZ), new(0, -90, 0));
        var picture = s.Prop("Mountain Picture", group, default, k =>
        {
            k.Cell = 12;
            k.At(new(0, 0, -.1f), () => k.Framed(p.TableFrame with { Color = Brennix.Art.Colour.Rgb(0x4A3A2A) }, Palette.Print(Clues.Mountain()) with { Grime = .35f }, MountainW, MountainH, 7));
        });
        s.Volume(group, new(0, 0, -2), new(MountainW + 14, MountainH + 14, 4));
        var tags = Palette.Print(Clues.MountainTags()) with { Grime = .2f };
        foreach (var (i, (name, u, v)) in Clues.Places.Index())
        {
            float x = (u - .5f) * MountainW, y = (.5f - v) * MountainH;
            bool corner = name == "Mountain Corner";
            // Each tag shows the drawn part of its cell of the sheet: a card 476 by 312, or the corner's sketch with its year.
            float cx = i % 3 * 512, cy = i / 3 * 512;
            var cell = corner ? new Vector4(cx, cy + 16, cx + 512, cy + 500) / 1536 : new Vector4(cx + 12, cy + 94, cx + 500, cy + 418) / 1536;
            float tw = corner ? 17 : 11, th = corner ? 16.1f : 7.3f;
            var tag = s.Prop(name, group, new(x, y, -2.2f), new(0, 0, corner ? 0 : (i % 2 == 0 ? -3 : 2.5f)), k =>
            {
                k.Sheet(tags, tw, th, (uu, vv) => .15f * uu * vv, window: cell);
                if (!corner) k.At(new(0, th / 2 - .8f, -.3f), () => k.Boss(p.Brass, [.35f, 0, .25f, .2f, 0, .25f], 8));
            }, collide: false);
            s.Volume(tag, default, new(tw, th, 1));
            s.View("Camera " + name, tag, new(0, 0, -20), default, 50);
        }
        s.View("Camera Mountain", group, new(0, -8, -100), new(0, -4, 0), 60);
    }
}
