using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class Hall
{
    /// <summary>The exit's opening in the north wall, from x, its width and height.</summary>
    public const float ExitX = -120, ExitWidth = 100, ExitHeight = 215;

    /// <summary>
    /// The steel exit door, hung on its west jamb and opening into the hall. Its hinge frame is pitched so the hinge
    /// turns about its own z: -60 stands it open, 0 shuts it, -90 is wide. Behind it a bare stair goes up.
    /// </summary>
    static void ExitDoor(Stage s, GameObject hall)
    {
        var p = s.P;
        var frame = s.Group("Exit Door Frame", hall, new(ExitX + 1, 0, North - 1), new(90, 0, 0));
        var hinge = s.Group("Door Hinge", frame, default);
        s.Prop("Exit Door", hinge, default, new(-90, 0, 0), k =>
        {
            k.Cell = 16;
            float w = ExitWidth - 2.5f, h = ExitHeight - 2;
            var paint = p.DoorPaint;
            k.Box(paint, new Vector3(w / 2, h / 2, 3), new Vector3(w, h, 5), .8f);
            // Pressed panels, a kick plate, the push bar's brackets and a wired-glass vision panel.
            k.Box(paint, new Vector3(w / 2, h * .3f, .3f), new Vector3(w - 22, h * .4f, 1), .5f);
            k.Box(p.Steel, new Vector3(w / 2, 14, .3f), new Vector3(w - 6, 26, .8f), .2f);
            k.Box(p.Steel, new Vector3(w / 2, 150, .2f), new Vector3(34, 44, 1), .6f);
            k.Box(p.Glass with { Transparent = false, Alpha = 1, Color = new(.03f, .05f, .045f) }, new Vector3(w / 2, 150, -.4f), new Vector3(30, 40, .3f), .1f);
            for (int i = -3; i <= 3; i++) k.Box(p.Chrome, new Vector3(w / 2 + i * 4.3f, 150, -.6f), new Vector3(.15f, 40, .1f), 0);
            for (int i = -4; i <= 4; i++) k.Box(p.Chrome, new Vector3(w / 2, 150 + i * 4.3f, -.6f), new Vector3(30, .15f, .1f), 0);
            foreach (float x in new[] { 12f, w - 12 }) k.Box(p.Steel, new Vector3(x, 100, -1.5f), new Vector3(4, 8, 4), .6f);
            k.At(new(w / 2, 100, -4), () => k.Lathe(p.Chrome, [1.6f, -w / 2 + 10, 1.6f, w / 2 - 10], 12), roll: 90);
            // Hinge knuckles on the jamb side.
            foreach (float y in new float[] { 20, 105, 190 }) k.At(new(0, y, 0), () => k.Lathe(p.Iron, [1.3f, 0, 1.3f, 12], 10));
            k.Stain(new Vector3(ExitX + w / 2, 0, North), new(60, 50, 20), .6f);
        });
        // The steel frame round the opening, on the hall face.
        s.Prop("Exit Door Casing", hall, new(ExitX, 0, North - .2f), k =>
            k.Sweep(p.DoorPaint with { Color = Brennix.Art.Colour.Rgb(0x2A3430) }, [6, 0, 6, 1.4f, 4.5f, 2, 0, 2, -.4f, -3], [new(-1, 0), new(-1, ExitHeight + 1), new(ExitWidth + 1, ExitHeight + 1), new(ExitWidth + 1, 0)]));
        s.Sound(hinge, "Jump Scare", Sounds.JumpScare());
        s.Sound(hinge, "Door Opens", Sounds.DoorOpens());
        Stair(s, hall);
        s.View("Camera Door", null, new(ExitX + ExitWidth / 2 + 40, 165, North - 230), new(ExitX + ExitWidth / 2, 110, North), 55);
        s.View("Camera Door Exited", null, new(ExitX + ExitWidth / 2, 150, North + 60), new(ExitX + ExitWidth / 2, 250, North + 260), 60);
    }

    /// <summary>Behind the exit: a concrete landing and a flight going up toward a pale light.</summary>
    static void Stair(Stage s, GameObject hall)
    {
        var p = s.P;
        float x0 = ExitX - 30, x1 = ExitX + ExitWidth + 30, z0 = North + 20, z1 = North + 320;
        var stair = s.Group("Exit Stair", hall, default);
        s.Prop("Exit Stair Shell", stair, default, k =>
        {
            k.Cell = 30;
            k.Box(p.Soot, new Vector3((x0 + x1) / 2, -6, (z0 + z1) / 2), new Vector3(x1 - x0, 12, z1 - z0), .5f);
            k.Box(p.HallPaint, new Vector3(x0 - 10, 250, (z0 + z1) / 2), new Vector3(20, 520, z1 - z0), .5f);
            k.Box(p.HallPaint, new Vector3(x1 + 10, 250, (z0 + z1) / 2), new Vector3(20, 520, z1 - z0), .5f);
            k.Box(p.HallPaint, new Vector3((x0 + x1) / 2, 250, z1 + 10), new Vector3(x1 - x0 + 40, 520, 20), .5f);
            k.Box(p.HallCeiling, new Vector3((x0 + x1) / 2, 515, (z0 + z1) / 2), new Vector3(x1 - x0 + 40, 10, z1 - z0), .5f);
            for (int i = 0; i < 14; i++)
                k.Box(p.Soot, new Vector3((x0 + x1) / 2, 9 + i * 18, z0 + 90 + i * 15), new Vector3(x1 - x0, 18, 15), .6f);
            k.Tube(p.Chrome with { Color = new(.5f) }, 2, [new Vector3(x1 - 6, 95, z0 + 80), new(x1 - 6, 95 + 14 * 18, z0 + 90 + 14 * 15)]);
        }, collide: false);
        var light = s.Group("Exit Stair Light", stair, new((x0 + x1) / 2, 330, North + 150), new(90, 0, 0));
        s.Lamp(light, "Stair", new(1, .95f, .85f), 40_000, 40, new(-.3f, .5f), .5f, softness: 1.7f);
        s.Prop("Exit Stair Lamp", stair, new((x0 + x1) / 2, 510, z1 - 40), k => k.Box(p.TubeGlow, new Vector3(0, -2, 0), new Vector3(40, 3, 10), .5f), collide: false);
    }
}
