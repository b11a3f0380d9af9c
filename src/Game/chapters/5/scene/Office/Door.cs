using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Office
{
    /// <summary>
    /// The exit door: a steel fire door in a dark frame, hinged on its right as seen from the office, swinging out into the
    /// stairwell. "Exit Door Axis" stands on the hinge line with its local z pointing up, so a turn about z swings the leaf;
    /// "Dead End", a dark plate just behind the leaf, hides the stairwell until the reader opens.
    /// </summary>
    static void ExitDoor(Stage s, GameObject office)
    {
        var p = s.P;
        float width = DoorRight - DoorLeft;
        var frame = s.Prop("Exit Door Frame", office, new(0, FloorY, Front), k =>
        {
            k.Box(p.DoorFrame, new Vector3(DoorLeft - 3, DoorHeight / 2, -1), new Vector3(6, DoorHeight + 6, 4), .6f);
            k.Box(p.DoorFrame, new Vector3(DoorRight + 3, DoorHeight / 2, -1), new Vector3(6, DoorHeight + 6, 4), .6f);
            k.Box(p.DoorFrame, new Vector3((DoorLeft + DoorRight) / 2, DoorHeight + 3, -1), new Vector3(width + 12, 6, 4), .6f);
            // An illuminated exit sign over the door: a running man and an arrow, no words.
            k.Box(p.Beige, new Vector3((DoorLeft + DoorRight) / 2, DoorHeight + 20, -3), new Vector3(34, 14, 5), .8f);
        });
        s.Prop("Exit Sign", office, new((DoorLeft + DoorRight) / 2, FloorY + DoorHeight + 20, Front - 5.6f), k =>
            k.Sheet(new(Clues.ExitSign()) { Emission = new(1.6f), Grime = 0, EdgeWear = 0, CastsShadow = false }, 30, 10), collide: false);
        var axis = s.Group("Exit Door Axis", null, new(DoorRight, FloorY, Front + 2), new(-90, 0, 0));
        s.Prop("Exit Door", axis, default, new(90, 0, 0), k =>
        {
            k.Cell = 20;
            float w = width - 1, h = DoorHeight - 1;
            k.Box(p.DoorPaint, new Vector3(-w / 2, h / 2, 0), new Vector3(w, h, 4.5f), .8f);
            // Two pressed panels in the same paint, a shade darker where the dirt gathers in them, and the kick plate.
            var panel = p.DoorPaint with { Color = p.DoorPaint.Color * .7f, Roughness = .75f, Grime = .7f };
            foreach (var (y, ph) in new[] { (h * .72f, h * .38f), (h * .3f, h * .3f) })
            {
                k.Box(panel, new Vector3(-w / 2, y, -2.3f), new Vector3(w - 24, ph, .6f), .4f);
                // The pressing's raised lip round the panel.
                foreach (int side in new[] { -1, 1 })
                {
                    k.Box(p.DoorPaint, new Vector3(-w / 2, y + side * (ph / 2 + .8f), -2.6f), new Vector3(w - 21, 1.6f, 1), .5f);
                    k.Box(p.DoorPaint, new Vector3(-w / 2 + side * ((w - 24) / 2 + .8f), y, -2.6f), new Vector3(1.6f, ph + 3.2f, 1), .5f);
                }
            }
            k.Box(p.Steel, new Vector3(-w / 2, 14, -2.4f), new Vector3(w - 6, 24, .5f), .2f);
            // A lever handle and its rose, on the side away from the hinge; the lock's cylinder under it.
            k.At(new(-w + 10, 100, -2.4f), () =>
            {
                k.Lathe(p.Chrome, [3.2f, 0, 3.2f, .8f, 1, 1.6f, 1, 4], 16);
                k.Box(p.Chrome, new Vector3(6, 0, -4.5f), new Vector3(13, 2, 1.8f), .8f);
            }, pitch: -90);
            k.At(new(-w + 10, 88, -2.4f), () => k.Lathe(p.Brass, [1.6f, 0, 1.6f, .8f, 0, 1], 12), pitch: -90);
            foreach (var y in new[] { 20f, 105, 190 }) k.Hinge(p.Steel, new Vector3(-.5f, y, -2.4f), 10, 4);
        });
        // Facing the office only: from the stairwell, where no one stands before it is gone, it is not there at all.
        s.Prop("Dead End", office, new((DoorLeft + DoorRight) / 2, FloorY, Front + 9), k =>
            k.At(new(0, DoorHeight / 2, 0), () => k.Sheet(p.Black, width + 4, DoorHeight + 4)));
        // A tap on the frame, or through the doorway once the leaf has swung away, is a tap on the door: the doorway's
        // volume stands just behind the shut leaf, so the leaf itself is hit first while it is shut.
        var leaf = axis.Children.Single(c => c.Name == "Exit Door");
        frame.Get<Brennix.Engine.Components.Collider>()!.Owner = leaf;
        s.Volume(frame, new Vector3((DoorLeft + DoorRight) / 2, DoorHeight / 2, 6.5f), new Vector3(width, DoorHeight, 3)).Owner = leaf;
        var mid = new Vector3((DoorLeft + DoorRight) / 2, FloorY + 110, Front);
        s.View("Camera Exit Door", null, mid + new Vector3(25, 20, -190), mid + new Vector3(0, -5, 0), 58);
    }

    /// <summary>
    /// The card reader right of the door, at shoulder height: a beige box with a status window, four lit buttons marked
    /// circle, cross, triangle and square, and a card slot under them. The buttons sit in a frame whose local +x points out of
    /// the wall, a press being a move along -x; the card slides in along +x of a frame of its own. Both frames are scaled so
    /// that the rules' distances fit a card and a button.
    /// </summary>
    static void Reader(Stage s, GameObject office)
    {
        var p = s.P;
        var at = new Vector3(25, FloorY + 140, Front);
        var group = s.Group("Card Reader Group", null, at);
        // The body: its first material is the lamp strip that lights when the reader comes online.
        var strip = Palette.Glow(new(.4f, 2.2f, 1)) with { Color = Rgb(0x1A2A20), EmissionOn = false };
        s.Prop("Card Reader Body", group, default, k =>
        {
            k.Cell = 6;
            k.Box(strip, new Vector3(0, 14.5f, -4.6f), new Vector3(14, .8f, .4f), .1f);
            k.Box(p.Beige, new Vector3(0, 0, -2.2f), new Vector3(18, 32, 4.4f), 1.2f);
            k.Box(p.BeigeDark, new Vector3(0, 8, -4.5f), new Vector3(13, 8, .4f), .4f);
            k.Box(p.ScreenDark, new Vector3(0, 8, -4.75f), new Vector3(11.6f, 6.6f, .2f), .1f);
            k.Box(p.BeigeDark, new Vector3(0, -11.5f, -4.5f), new Vector3(12, 3, .6f), .4f);
            k.Box(p.Black, new Vector3(0, -11.5f, -4.85f), new Vector3(9.4f, .7f, .2f), 0);
            foreach (var (x, y) in new[] { (-7.4f, 14.4f), (7.4f, 14.4f), (-7.4f, -14.4f), (7.4f, -14.4f) })
                k.Screw(p.Steel, new Vector3(x, y, -4.5f), .45f);
            k.Cable(p.Cable, new Vector3(0, 16, -1), new Vector3(0, 95, -1), 2, .5f);
        });
        // The seven displays in the status window, one shown at a time; the first shows while the reader is offline.
        for (int n = 1; n <= 7; n++)
        {
            var face = new Brennix.Engine.Graphics.Material(Clues.ReaderDisplay(n)) { Emission = new(1.4f), Grime = 0, EdgeWear = 0, CastsShadow = false, Roughness = .2f };
            var display = s.Prop("Card Reader Display" + n, group, new(0, 8, -4.9f), k => k.Sheet(face, 11, 6.2f), collide: false);
            if (n > 1) display.SetActive(false);
        }
        var buttons = s.Group("Card Reader Buttons", group, new(0, -2, -4.4f), new(0, 90, 0), scale: .3f);
        string[] marks = ["circle", "cross", "triangle", "square"];
        foreach (var (i, (x, y)) in new[] { (-3.2f, 3f), (3.2f, 3), (-3.2f, -3), (3.2f, -3) }.Index())
        {
            var lamp = Palette.Glow(new(.64f, .2f, .2f)) with { Color = Rgb(0x6A2A22), EmissionOn = false };
            s.Prop("Card Reader Button" + (i + 1), buttons, new Vector3(0, y, x) / .3f, new(0, -90, 0), k =>
            {
                k.Cell = 3;
                k.Box(lamp, new Vector3(0, 0, -.6f), new Vector3(4.4f, 4.4f, 1.6f), .6f);
                ButtonMark(k, p.Ink, marks[i]);
            });
        }
        s.Prop("Card Reader Button Bezel", group, new(0, -2, -4.4f), k =>
        {
            foreach (var (x, y) in new[] { (-3.2f, 3f), (3.2f, 3), (-3.2f, -3), (3.2f, -3) })
                k.Box(p.BeigeDark, new Vector3(x, y, -.1f), new Vector3(5.4f, 5.4f, .4f), .3f);
        }, collide: false);
        var slot = s.Group("Card Reader Slot", group, new(0, -11.5f, -5));
        s.Volume(slot, default, new Vector3(12, 4, 2));
        var card = s.Group("Card Reader Card", group, new(0, -11.5f, -2), new(0, -90, 0), scale: .22f);
        var used = s.Prop("Used Chipcard2", card, new(-40, 0, 0), Items.Chipcard);
        _ = used;
        // The card found on top of the reader, tucked against the wall.
        s.Prop("Joker3", group, new(4, 17.6f, -3), new(-75, 0, 0), k => Brennix.Art.Modelling.Keepsakes.Card(k, 3));
        s.View("Camera Card Reader", null, at + new Vector3(-6, 2, -62), at + new Vector3(0, 0, 0), 45);
        s.View("Camera Card Reader Slot", null, at + new Vector3(0, -2, -30), at + new Vector3(0, -11.5f, -4), 42);
        s.View("Camera Card Reader Look Left", null, at + new Vector3(20, 0, -120), new(-90, FloorY + 110, Front), 55);
    }

    /// <summary>A button's embossed mark, in black on the lamp's face: a ring, a cross, a triangle or a square outline.</summary>
    static void ButtonMark(Kit k, Brennix.Engine.Graphics.Material ink, string mark)
    {
        const float z = -1.45f;
        switch (mark)
        {
            case "circle":
                for (int a = 0; a < 16; a++)
                    k.At(new(0, 0, z), () => k.Box(ink, new Vector3(0, 1.3f, 0), new Vector3(.55f, .36f, .1f), 0), roll: a * 22.5f);
                break;
            case "cross":
                k.At(new(0, 0, z), () => k.Box(ink, default, new Vector3(3, .36f, .1f), 0), roll: 45);
                k.At(new(0, 0, z), () => k.Box(ink, default, new Vector3(3, .36f, .1f), 0), roll: -45);
                break;
            case "triangle":
                for (int a = 0; a < 3; a++)
                    k.At(new(0, .2f, z), () => k.Box(ink, new Vector3(0, -.85f, 0), new Vector3(2.9f, .36f, .1f), 0), roll: a * 120);
                break;
            default:
                for (int a = 0; a < 4; a++)
                    k.At(new(0, 0, z), () => k.Box(ink, new Vector3(0, -1.1f, 0), new Vector3(2.5f, .36f, .1f), 0), roll: a * 90);
                break;
        }
    }
}
