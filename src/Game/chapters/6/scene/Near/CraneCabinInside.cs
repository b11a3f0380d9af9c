using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

static partial class CraneCabin
{
    /// <summary>What the crane's monitor shows: the trolley's camera looking down the ropes at the hook.</summary>
    public static readonly RenderTexture Monitor = new(480, 360);
    public const float DeskTop = Floor + 92;
    public static readonly Vector3 DeskAt = new(X1 - 45, DeskTop, -355);

    /// <summary>
    /// How far towards the window each row of level lamps stands on the desk. The rows stand well apart, so the
    /// numbers of the far row, on the chair side of their lamps, show clear of the near row seen from the chair.
    /// </summary>
    public static float LampRowX(int row) => row == 0 ? 20 : 10.5f;

    /// <summary>
    /// The crane's desk under the window, a flat steel top facing up: twenty level lamps in two numbered rows, the
    /// level knob with its dial, five lane buttons A to E, the green start and the blue magnet, and the monitor on
    /// its arm. Buttons press down along y; the knob turns about y.
    /// </summary>
    static void Desk(Stage s)
    {
        var p = s.P;
        var group = s.Group("Crane Cabin Panel Group", null, DeskAt);
        s.Prop("Crane Cabin Desk", group, default, k =>
        {
            k.Cell = 10;
            k.Box(p.Girder, new Vector3(0, -2, 0), new Vector3(60, 4, 110), 1);
            k.Box(p.DarkSteel, new Vector3(0, -50, 0), new Vector3(56, 92, 106), 2);
            k.At(new(0, .1f, 0), () => k.Sheet(Palette.Print(Clues.DeskPlate()), 100, 50), pitch: 90, yaw: 90);
            // The monitor on its arm at the back.
            k.Box(p.LampHousing, new Vector3(26, 30, 30), new Vector3(8, 34, 44), 1.5f);
            k.Box(p.Girder, new Vector3(28, 10, 30), new Vector3(4, 20, 4), .5f);
        });
        var screen = new Material(new Surface(64, 48, (u, v) => new(new Vector3(.004f, .006f, .006f), 0, .15f))) { Emission = new(1.3f), Feed = Monitor, Grime = 0, EdgeWear = 0, CastsShadow = false, Roughness = .15f };
        s.Prop("Crane Cabin Monitor Screen", group, new(21.9f, 30, 30), new(0, 90, 0), k => k.Sheet(screen, 38, 28.5f), collide: false);
        for (int i = 0; i < 20; i++)
        {
            int row = i / 10, col = i % 10;
            s.Prop($"Crane Cabin Level Lamp{i + 1}", group, new(LampRowX(row), .6f, 36 - col * 8), k =>
            {
                k.Cell = 1;
                k.Lathe(Palette.Unlit(0x503010, new(4, 2.4f, .5f)), [0, 0, 1.6f, 0, 1.5f, 1, 0, 1.3f], 12);
            }, collide: false);
        }
        var knobAxis = s.Group("Crane Cabin Level Knob Axis", group, new(-4, 0, 22));
        s.Prop("Crane Cabin Level Knob", knobAxis, default, k =>
        {
            k.Cell = 2;
            // A low, wide knob: a tall one hides its pointer whenever it points away from the chair, and a mark on a
            // high top, seen at a slant, seems to point at the number beside the one it names.
            k.Lathe(p.Ink, [0, 0, 4.5f, 0, 4.5f, 1.1f, 3.9f, 1.6f, 0, 1.6f], 20);
            k.Box(p.Paper with { Color = new(.9f) }, new Vector3(-2.6f, 1.65f, 0), new Vector3(2.6f, .15f, .6f), 0);
            // The pointer proper lies on the plate and reaches from the knob's rim almost to the numbers.
            k.Box(p.Paper with { Color = new(.95f) }, new Vector3(-6.1f, .15f, 0), new Vector3(3.2f, .3f, .8f), 0);
        });
        for (int lane = 0; lane < 5; lane++)
            s.Prop($"Crane Cabin Lane Button{lane + 1}", group, new(-6, 0, -2 - lane * 8), k =>
            {
                k.Cell = 1;
                k.Box(Palette.Unlit(0xD8D0B8, new(2.2f, 2, 1.4f)), new Vector3(0, 1.2f, 0), new Vector3(5.5f, 2.4f, 5.5f), .5f);
            });
        s.Prop("Crane Cabin Start Button", group, new(-18, 0, -8), k =>
        {
            k.Cell = 1;
            k.Lathe(Palette.Unlit(0x1A6A2A, new(.4f, 3, .8f)), [0, 0, 3.6f, 0, 3.6f, 2, 3, 2.6f, 0, 2.6f], 18);
        });
        s.Prop("Crane Cabin Magnet Button", group, new(-18, 0, -28), k =>
        {
            k.Cell = 1;
            k.Lathe(Palette.Unlit(0x1A3A8A, new(.6f, 1.4f, 4)), [0, 0, 3.6f, 0, 3.6f, 2, 3, 2.6f, 0, 2.6f], 18);
        });
        s.View("Camera Crane Cabin Panel", null, DeskAt + new Vector3(-62, 62, 0), DeskAt + new Vector3(2, 0, 0), 50);
        // The monitor's camera rides on the trolley, looking down the ropes at the hook.
        var crane = s.Scene.All().First(o => o.Name == "Crane Group");
        var cam = s.Group("Camera Cabin Panel Monitor", crane, new(-29.4f - 70, 60, -62 + 90));
        cam.LookAt(crane.TransformPoint(new(-29.4f, -436, -62)));
        cam.Add(new Camera { FieldOfView = 55, Near = 5, Target = Monitor });
    }

    /// <summary>
    /// The way out and the first card, inside by the door: the doorway as a tap target, the card pinned to the wall
    /// just east of it where the open door slides over it, the inside open and close buttons west of it, and the
    /// freight note taped to the window.
    /// </summary>
    static void Leave(Stage s)
    {
        var p = s.P;
        var leave = s.Group("Crane Cabin Leave", null, new(DoorX, Floor, Z1 - 3));
        s.Volume(leave, new(0, 105, 0), new(DoorWidth, 210, 2));
        var card = new Vector3(DoorX + 75, Floor + 135, Z1 - 4.3f);
        s.Prop("Joker1", leave, leave.InverseTransformPoint(card), new(0, 0, 4), k => Keepsakes.Card(k, 1));
        s.View("Camera Joker1", null, card + new Vector3(-4, 2, -30), card, 40);
        var frame = s.Group("Crane Cabin Opener2 Group", null, new(DoorX - 70, Floor + 120, Z1 - 4));
        s.Prop("Crane Cabin Opener2 Plate", frame, default, k =>
        {
            k.Cell = 4;
            // Screwed onto the wall's inner face, which the group sits on: the plate stands out into the cabin.
            k.Box(p.Hazard, new Vector3(0, 0, -.4f), new Vector3(26, 38, .8f), .3f);
            k.Box(p.DarkSteel, new Vector3(0, 0, -1), new Vector3(20, 32, .6f), .2f);
        }, collide: false);
        // Behind the buttons' faces, so from the hub the plate is easy to hit and close up each button takes its own tap.
        s.Volume(frame, new(0, 0, -1.6f), new(30, 40, .6f));
        var buttons = s.Group("Crane Cabin Opener2 Buttons", frame, new(0, 0, -1.3f), new(0, -90, 0));
        s.Prop("Crane Cabin Open Button2", buttons, new(0, 5, 0), k => DoorButton(k, Palette.Glow(new(0, .171875f, 0)) with { Color = Art.Colour.Rgb(0x1A6A2A), CastsShadow = true }));
        s.Prop("Crane Cabin Close Button2", buttons, new(0, -5, 0), k => DoorButton(k, Palette.Glow(new(.171875f, 0, 0)) with { Color = Art.Colour.Rgb(0x7A1A14), CastsShadow = true }));
        s.View("Camera Crane Cabin Opener2", null, new(DoorX - 70, Floor + 122, Z1 - 40), new(DoorX - 70, Floor + 120, Z1), 40);
        // Taped to the inside of the window in the bay left of the monitor, at eye height, so it is the first thing
        // read on sitting down; the paper glows a little, as the yard's floods shine through it.
        var noteAt = new Vector3(X1 - 5, Floor + 150, -285);
        var note = s.Group("Container Position Hint", null, noteAt, new(0, 90, 0));
        s.Prop("Container Position Note", note, default, k =>
        {
            // Its blank back shows through the glass from the yard.
            k.Sheet(Palette.Print(Clues.FreightNote()) with { Emission = new(.35f) }, 38, 27, back: p.Paper with { Color = new(.8f, .76f, .62f) });
            // Two strips of tape across its top corners.
            var tape = p.Paper with { Color = new(.86f, .82f, .66f) };
            foreach (float x in new[] { -16f, 16f }) k.Box(tape, new Vector3(x, 12.5f, -.05f), new Vector3(9, 3.5f, .1f), 0);
        });
        s.View("Camera Container Position Hint", null, noteAt + new Vector3(-55, -4, 0), noteAt, 40);
    }
}
