using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Game.Chapters.One.Scenery;

/// <summary>
/// The study's seasonal corners. In autumn a carved pumpkin waits in the south-west corner, its candle at the desk
/// lamp and the matches on the dresser; at Christmas a box of nine push-lamps, an advent wreath on the desk whose
/// tag shows which lamps to light, and a second box of matches on the safe.
/// </summary>
static partial class Seasons
{
    static readonly Vector3 PumpkinAt = new(-42, 0, -164);

    public static void Pumpkin(Stage s)
    {
        var p = s.P;
        var group = s.Group("Pumpkin Group", null, default);
        var face = p.Matte with { Color = Print.Rgb(0x1A0C04), Emission = new Vector3(191, 42, 0) / 255 * 3, EmissionOn = false, Grime = 0, EdgeWear = 0 };
        var skin = p.DoorPaint with { Color = Print.Rgb(0xC8620E), Roughness = .6f, Grime = .3f, EdgeWear = .2f, EmissionOn = false };
        // Its carved face looks out into the room, toward the middle of the study.
        var pumpkin = s.Prop("Pumpkin", group, PumpkinAt, new(0, 200, 0), k =>
        {
            // The carved face first, so its glow is the pumpkin's own material.
            k.At(new(0, 15, -17.2f), () =>
            {
                k.At(new(-6, 4, 0), () => k.Extrude(face, [new(-3.5f, -2), new(3.5f, -2), new(0, 3.5f)], .5f, .1f), yaw: 0);
                k.At(new(6, 4, 0), () => k.Extrude(face, [new(-3.5f, -2), new(3.5f, -2), new(0, 3.5f)], .5f, .1f));
                k.Extrude(face, [new(-9, -4), new(-6, -7), new(-3, -5), new(0, -8), new(3, -5), new(6, -7), new(9, -4), new(5, -4.5f), new(2, -3), new(0, -4), new(-2, -3), new(-5, -4.5f)], .5f, .1f);
            }, pitch: -8);
            for (int i = 0; i < 10; i++)
                k.At(default, () => k.Lathe(skin, [0, 1, 8, 2, 13, 6, 15.5f, 12, 15.5f, 19, 12, 26, 6, 29, 0, 28], 10), yaw: i * 36, roll: 0);
            k.Lathe(skin, [0, .5f, 12, 1.5f, 16.5f, 8, 17.6f, 15, 16, 22, 11, 27, 3, 28.6f, 0, 28.4f], 30);
            k.Lathe(p.Oak with { Color = Print.Rgb(0x4A5A2A) }, [1.6f, 27.5f, 1.4f, 31, 1, 34, .6f, 35, 0, 35.2f], 8);
        });
        var inside = s.Prop("Used Pumpkin Candle", pumpkin, new(0, 3, 0), k => Items.PumpkinCandle(k, p));
        // Once in, the candle is hidden by the shell; it fills the hollow, so a tap anywhere on the pumpkin reaches it.
        s.Volume(inside, new(0, 10, 0), new(24, 20, 24));
        // The flame's foot sits on the wick's tip.
        var flame = s.Prop("Pumpkin Candle Flame", pumpkin, new(0, 12.2f, 0), k => k.At(new(0, 2, 0), () => k.Sheet(Flame.Material(), 4, 4, window: Flame.Cell)), collide: false);
        flame.Add(new Facing());
        flame.SetActive(false);
        s.View("Camera Pumpkin", pumpkin, new(0, 42, -72), new(0, 14, 0), 45);
        s.View("Camera Pumpkin Far", null, new(-40, 160, 60), PumpkinAt + new Vector3(0, 20, 0), 55);

        // The candle stands at the desk lamp's foot; taps on it are the lamp's.
        var candle = s.Prop("Pumpkin Candle", group, Study.LampFoot + new Vector3(-16, 0, 8), k => Items.PumpkinCandle(k, p));
        candle.Get<MeshCollider>()!.Owner = s.Scene.Find("Study/Table Lamp");
        s.View("Camera Pumpkin Candle", candle, new(-8, 26, 26), new(0, 5, 0), 40);

        // The matches lie on the dresser; they answer their own taps.
        var matches = s.Prop("Matches", group, Study.DresserTop + new Vector3(-20, 0, -8), new(0, 22, 0), k => Items.Matches(k, p));
        matches.Get<MeshCollider>()!.Owner = matches;
        s.Volume(matches, new(2, 1, 0), new(10, 3, 6)).Owner = matches;
        s.View("Camera Matches", matches, new(0, 30, -22), new(1, 0, 0), 40);
        s.Sound("Piezo", Sounds.Match());
        s.Sound("Horror Laugh", Sounds.Laugh());
        Greeting(s, "Pumpkin Greeting", "Happy Halloween!", new(1, .55f, .1f));
    }

    /// <summary>A seasonal greeting on the chapter's own canvas, faded in by its puzzle.</summary>
    static void Greeting(Stage s, string name, string text, Vector3 color)
    {
        var canvas = s.Scene.Find("Greetings") ?? s.Root("Greetings");
        if (canvas.Get<Canvas>() == null) canvas.Add(new Canvas { Order = 30 });
        var o = new GameObject(name, canvas) { LocalPosition = new(0, 120, 0) };
        o.Add(new UiText { Text = text, FontSize = 64, Bold = true, Color = color, Size = new(900, 100) });
        // Out of its season the puzzle's own start never runs, so the greeting is authored hidden.
        o.SetActive(false);
    }
}
