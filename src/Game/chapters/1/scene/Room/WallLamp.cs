using System.Numerics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    /// <summary>The UV lamp's bracket on the south wall between the desk and the safe, its frame facing into the room.</summary>
    static readonly Vector3 WallLampAt = new(-86, 178, -HalfZ);

    /// <summary>
    /// The violet wall lamp: a brass arm holding a caged glass over a 40W UV bulb, a clip below the glass where the
    /// note is held into the light, and a round twist switch beside it on the wall.
    /// </summary>
    static void WallLamp(Stage s, GameObject room)
    {
        var p = s.P;
        var frame = s.Group("Wall Lamp Frame", room, WallLampAt, new(0, 180, 0), scale: 1.4f);
        var lamp = s.Prop("Wall Lamp", frame, default, k =>
        {
            var brass = p.Brass with { CastsShadow = false };
            k.Boss(brass, [6.5f, 0, 6.5f, .8f, 5, 1.4f, 3, 2.6f, 0, 3], 20);
            // The arm curls out from the wall plate and down to the socket.
            k.At(default, () => k.Tube(brass, .8f, [new(0, 0), .. Brennix.Art.Modelling.Kit.Arc(12, 0, 7, -150, 0, 7), new(19, 3)]), yaw: 90);
            k.At(new(0, 3, -19), () => k.Lathe(brass, [0, -5, 1.6f, -4.6f, 2.2f, -3, 2.2f, -1, 1.2f, 0, .9f, 1], 16));
            // The cage round the glass.
            for (int i = 0; i < 6; i++)
                k.At(new(0, -1.6f, -19), () => k.Tube(p.Iron with { CastsShadow = false }, .28f, [new(2.4f, 0), new(5.2f, -2.5f), new(6.6f, -6), new(6.9f, -8.6f)]), yaw: i * 60 + 12);
            k.At(new(0, -10.2f, -19), () => k.Tube(p.Iron with { CastsShadow = false }, .3f, Brennix.Art.Modelling.Kit.Arc(0, 0, 6.9f, 0, 360, 24)), pitch: 90);
            // The clip below: a little brass tray on two stays, where a note can be held into the light.
            k.Box(brass, new Vector3(0, -31.4f, -16), new Vector3(16, .6f, 5), .2f);
            k.Box(brass, new Vector3(0, -30, -18.3f), new Vector3(16, 3, .5f), .2f);
            foreach (float x in new float[] { -6, 6 }) k.Tube(brass, .35f, [new Vector3(x, -31.4f, -14), new(x * .5f, -18, -2), new(0, -3, 0)]);
        }, keepScale: true);
        // The violet glass: an open bell round the bulb's upper half, traced inside first so both its skins face out.
        s.Prop("lilauveg2", lamp, new(0, -1.6f, -19), k => k.Lathe(p.Violet, [2, -.4f, 4.3f, -2.5f, 5.9f, -5.6f, 6.3f, -8.6f, 6.6f, -8.6f, 6.2f, -5.5f, 4.6f, -2.2f, 2.2f, 0], 24), collide: false, keepScale: true);
        var stamp = Palette.Print(Clues.BulbStamp("40W", square: false)) with { Tile = 3.6f, Offset = new(.5f), Emission = new(1.1f, .4f, 3f), Color = new(.04f) };
        var bulb = s.Prop("Bulb UV", lamp, new(0, -2, -19), k =>
        {
            k.Lathe(p.Violet with { Emission = new(.5f, .12f, 1.8f) }, [0, -13.4f, 1.8f, -13.1f, 2.8f, -11.6f, 3, -9, 2.5f, -6, 1.3f, -3.4f, 1.2f, 0], 18);
            k.At(new(0, -11.2f, -3.05f), () => k.Boss(stamp, [1.8f, 0, 0, .1f], 20), pitch: 10);
        }, keepScale: true);
        s.Volume(bulb, new(0, -7, 0), new(9, 14, 9));
        var light = s.Group("Wall Lamp UV Light", lamp, new(0, -8, -19), new(90, 0, 0));
        s.Lamp(light, Room, new(.42f, .13f, 1), 5200, 20, softness: 1.7f);

        // Where the note is held into the light: it rises on this frame's Y from 71 to 101.
        var holder = s.Group("Used Table Code Frame", lamp, new(0, -24.4f - 101, -16.5f));
        var used = s.Prop("Used Table Code", holder, new(0, 101, 0), new(-12, 0, 0), k => Items.TableCode(k, p, uv: true));
        s.Sound(used, Sounds.PaperRustle());

        var switchFrame = s.Group("Wall Lamp Switch Frame", frame, new(28, -46, -.2f), new(-90, 0, 0));
        var knob = s.Prop("Wall Lamp Switch", switchFrame, default, new(0, -14, 0), k =>
        {
            k.Lathe(p.Matte with { Color = Print.Rgb(0x2A2420) }, [4.4f, 0, 4.4f, 1.6f, 4, 2, 2.2f, 2.2f, 2, 3.4f, 0, 3.6f], 24);
            k.Box(p.Matte with { Color = Print.Rgb(0x1E1A18) }, new Vector3(0, 4.6f, 0), new(5.4f, 2.4f, 1.3f), .5f);
            k.Box(p.Brass, new Vector3(1.9f, 5.9f, 0), new(1.2f, .3f, .4f), .1f);
        });
        s.Model(switchFrame, k => k.Lathe(p.Brass, [5.6f, 0, 5.6f, .4f, 5, .7f], 24));
        s.Sound(knob, Sounds.SwitchClick(seed: 3));

        s.View("Camera Wall Lamp", frame, new(-5, -20, -78), new(0, -14, -12), 50);
        s.View("Camera Wall Lamp Bulb", frame, new(-2, -16, -34), new(0, -12, -19), 40);
        s.View("Camera Wall Lamp Switch", switchFrame, new(0, 24, 3), new(0, 0, 0), 45);
        s.View("Camera Used Table Code", frame, new(0, -21, -42), new(0, -24, -16), 40);
    }
}
