using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    /// <summary>The UV lamp's bracket on the east wall, its frame facing into the room (-Z toward -X).</summary>
    static readonly Vector3 WallLampAt = new(HalfX, 172, -62);

    /// <summary>
    /// The violet wall lamp: a brass arm holding a caged glass over a 40W UV bulb, a clip below the glass where the
    /// note is held into the light, and a round twist switch beside it on the wall.
    /// </summary>
    static void WallLamp(Stage s, GameObject room)
    {
        var p = s.P;
        var frame = s.Group("Wall Lamp Frame", room, WallLampAt, new(0, 90, 0));
        var lamp = s.Prop("Wall Lamp", frame, default, k =>
        {
            var brass = p.Brass with { CastsShadow = false };
            k.Boss(brass, [6.5f, 0, 6.5f, .8f, 5, 1.4f, 3, 2.6f, 0, 3], 20);
            k.At(default, () => k.Tube(brass, .8f, [new(0, 0), .. Brennix.Art.Modelling.Kit.Arc(12, 0, 7, -150, 0, 7), new(19, 5)]), yaw: 90);
            k.At(new(0, 4, -19), () => k.Lathe(brass, [0, 0, 1.6f, .4f, 2, 2, 3.8f, 3.4f, 4.2f, 5, 3.6f, 5], 16));
            // The cage round the glass.
            for (int i = 0; i < 6; i++)
                k.At(new(0, 9, -19), () => k.Tube(p.Iron with { CastsShadow = false }, .28f, [new(4, 0), new(6.2f, 3), new(6.9f, 7), new(6, 12.5f), new(3.6f, 17), new(0, 19)]), yaw: i * 60 + 12);
            // The clip below: a little brass tray on two stays.
            k.Box(brass, new Vector3(0, -21, -16), new(16, .6f, 5), .2f);
            k.Box(brass, new Vector3(0, -19.5f, -18.3f), new(16, 3, .5f), .2f);
            foreach (float x in new float[] { -6, 6 }) k.Tube(brass, .35f, [new Vector3(x, -21, -14), new(x * .4f, -6, -2), new(0, -1, 0)]);
        });
        s.Prop("lilauveg2", lamp, new(0, 9, -19), k => k.Lathe(p.Violet, [3.4f, 0, 5.2f, 3, 5.8f, 7, 5, 12, 3.2f, 16, 0, 17.5f], 24), collide: false);
        var stamp = Palette.Print(Clues.BulbStamp("40W", square: false)) with { Tile = 3.4f, Offset = new(.5f), Emission = new(.9f, .3f, 2.4f), Color = new(.04f) };
        var bulb = s.Prop("Bulb UV", lamp, new(0, 9, -19), k =>
        {
            k.Lathe(p.Violet with { Emission = new(.8f, .2f, 3) }, [1.2f, 0, 1.4f, 2, 2.7f, 5, 2.9f, 8, 2.2f, 10.5f, 0, 11.2f], 16);
            k.At(new(0, 6.6f, -2.9f), () => k.Boss(stamp, [1.7f, 0, 0, .1f], 20), pitch: -6);
        });
        s.Volume(bulb, new(0, 6, 0), new(9, 12, 9));
        var light = s.Group("Wall Lamp UV Light", lamp, new(0, 16, -19), new(-90, 0, 0));
        s.Lamp(light, Room, new(.42f, .13f, 1), 3600, 20, softness: .03f);

        // Where the note is held into the light: it rises on this frame's Y from 71 to 101.
        var holder = s.Group("Used Table Code Frame", lamp, new(0, -14 - 101, -16.5f));
        var used = s.Prop("Used Table Code", holder, new(0, 101, 0), new(-12, 0, 0), k => Items.TableCode(k, p, uv: true));
        s.Sound(used, Sounds.PaperRustle());

        var switchFrame = s.Group("Wall Lamp Switch Frame", frame, new(-30, -46, -.2f), new(-90, 0, 0));
        var knob = s.Prop("Wall Lamp Switch", switchFrame, default, new(0, -14, 0), k =>
        {
            k.Lathe(p.Matte with { Color = Print.Rgb(0x2A2420) }, [4.4f, 0, 4.4f, 1.6f, 4, 2, 2.2f, 2.2f, 2, 3.4f, 0, 3.6f], 24);
            k.Box(p.Matte with { Color = Print.Rgb(0x1E1A18) }, new Vector3(0, 4.6f, 0), new(5.4f, 2.4f, 1.3f), .5f);
            k.Box(p.Brass, new Vector3(1.9f, 5.9f, 0), new(1.2f, .3f, .4f), .1f);
        });
        s.Model(switchFrame, k => k.Lathe(p.Brass, [5.6f, 0, 5.6f, .4f, 5, .7f], 24));
        s.Sound(knob, Sounds.SwitchClick(seed: 3));

        s.View("Camera Wall Lamp", frame, new(-6, -20, -92), new(0, -6, -12), 50);
        s.View("Camera Wall Lamp Bulb", frame, new(-4, 4, -40), new(0, 15, -19), 45);
        s.View("Camera Wall Lamp Switch", switchFrame, new(0, 32, 4), new(0, 0, 0), 45);
        s.View("Camera Used Table Code", frame, new(0, -12, -58), new(0, -14, -16), 40);
    }
}
