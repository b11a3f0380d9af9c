using System.Numerics;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Study
{
    static readonly Vector3 LampAt = DeskAt + new Vector3(48, DeskTop, -8);
    /// <summary>Where the lamp stands on the desk, for what is put beside it.</summary>
    public static Vector3 LampFoot => LampAt;
    const float BulbHeight = 36;

    /// <summary>
    /// The warm lamp on the desk: a turned brass column under a pleated shade, its bulb hanging low enough
    /// under the rim that its stamp, 100W in amber inside a square, can be read from below.
    /// </summary>
    static void TableLamp(Stage s, GameObject room)
    {
        var p = s.P;
        var stamp = Palette.Print(Clues.BulbStamp("100W", square: true)) with { Tile = 4.4f, Offset = new(.5f), Emission = new(2.6f, 1.5f, .5f), Color = new(.05f) };
        var lamp = s.Prop("Table Lamp", room, LampAt, new(0, 200, 0), k =>
        {
            k.At(default, () => k.Tinted(new(.012f), () => k.Lathe(p.Felt, [9.1f, 0, 9.1f, .3f, 8, .3f], 28)));
            k.Lathe(p.Brass, [8.5f, 0, 8.5f, 1, 7.6f, 1.8f, 6.6f, 2, 5, 3.2f, 2.4f, 4.6f, 1.5f, 7, 2.6f, 8, 1.6f, 9, 2.8f, 12, 3.7f, 15.5f, 3.2f, 18.5f, 1.5f, 22, 1, 24, 1.9f, 25, .8f, 26, .7f, 40], 28);
            k.Lathe(p.Brass with { CastsShadow = false }, [.7f, 40, 1.6f, 40.5f, 1.6f, 45], 14);
            // The shade's spider and its two shells.
            k.Lathe(p.Shade, [17, 31, 13, 41, 9.5f, 52], 36, fitTexture: true);
            k.Lathe(p.Shade, [9.4f, 52, 12.9f, 41, 16.9f, 31], 36, fitTexture: true);
            // The rims between the shade's two faces, so a look over its edge meets cloth.
            k.Lathe(p.Shade, [9.5f, 52, 9.4f, 52], 36);
            k.Lathe(p.Shade, [16.9f, 31, 17, 31], 36);
            foreach (float a in new float[] { 0, 120, 240 }) k.At(new(0, 44, 0), () => k.Tube(p.Brass with { CastsShadow = false }, .18f, [new Vector3(0, 0, 0), new(10.5f, 1.5f, 0)]), yaw: a);
            // The bulb hangs from the socket, its crown down.
            k.At(new(0, 40, 0), () => k.Lathe(p.Bulb, [0, -BulbHeight + 30, 2.4f, -BulbHeight + 31, 3.1f, -BulbHeight + 34, 2.9f, -BulbHeight + 37, 1.5f, -BulbHeight + 39, 1.4f, 0], 14));
            k.At(new(0, 40 - BulbHeight + 34.5f, -3.08f), () => k.Boss(stamp, [2.1f, 0, 0, .12f], 20), pitch: 10);
        });
        s.Sound(lamp, Sounds.SwitchClick());
        var glow = s.Group("Table Lamp Light", lamp, new(0, 42, 0), new(-90, 0, 0));
        s.Lamp(glow, Room, new(1, .66f, .36f), 10_000, 34, new(.52f, .66f), .46f, twoEnded: true, softness: 1.3f);
        s.View("Camera Table Lamp", lamp, new(0, 44, -58), new(0, 32, 0), 50);
        s.View("Camera Table Lamp Bulb", lamp, new(0, 24, -15), new(0, 37.6f, -1), 42);
    }

    /// <summary>The note on the desk, in front of the lamp: 547 in amber ink. It rests on a frame that is its place on the desk.</summary>
    static void TableCode(Stage s, GameObject room)
    {
        var place = s.Group("Table Code Place", room, DeskAt + new Vector3(-8, DeskTop + .12f, 14), new(0, 168, 0));
        s.Prop("Table Code", place, default, new(90, 0, 0), k => Items.TableCode(k, s.P));
        s.View("Camera Table Code", place, new(0, 30, -9), new(0, 0, 0), 40);
    }
}
