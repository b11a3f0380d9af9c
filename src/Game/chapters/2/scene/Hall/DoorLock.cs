using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class Hall
{
    const float LockW = 48, LockH = 60, LockD = 22;
    /// <summary>Where the lock hangs on the north wall, and the height of its top.</summary>
    public const float LockX = 52, LockY = 128, LockTop = LockY + LockH / 2 + 2;
    /// <summary>The lock's pairs of windows: their middles across the plate, and the row they sit in.</summary>
    static readonly float[] PairX = [-18.75f, -9.375f, 0, 9.375f, 18.75f];
    const float DialY = 4.7f, DialR = 13, DialGap = 1.8f, WindowHalf = .95f;
    static readonly int[] DigitAngles = [-84, -76, -67, -58, -48, -38, -27, -19, -10, 0];
    static readonly float[] ButtonX = [-11.7f, -4.7f, 2.3f, 9.4f, 16.4f];
    const float ButtonY = -19.5f, KeyY = -6, ButtonR = 2.7f;

    /// <summary>
    /// The exit's lock, a steel box bolted to the wall east of the door: five windows of two dials each under the
    /// pairs' icons, two bulbs either side of the key, and five push buttons with a lamp over each.
    /// </summary>
    static void DoorLock(Stage s, GameObject hall)
    {
        var p = s.P;
        var group = s.Group("Door Lock Group", hall, new(LockX, LockY, North));
        var body = s.Prop("Door Lock", group, default, k =>
        {
            k.Cell = 8;
            var steel = p.LiftPanel with { Color = Brennix.Art.Colour.Rgb(0x34403E) };
            k.Box(steel, new Vector3(0, 0, -LockD / 2), new Vector3(LockW + 4, LockH + 4, LockD), 1.2f, Faces.Back | Faces.Front);
            // The open front's rim, round the printed plate.
            foreach (float y in new[] { -1f, 1 }) k.Box(steel, new Vector3(0, y * (LockH / 2 + 1), -LockD + .3f), new Vector3(LockW + 4, 2.4f, 1.2f), .4f);
            foreach (float x in new[] { -1f, 1 }) k.Box(steel, new Vector3(x * (LockW / 2 + 1), 0, -LockD + .3f), new Vector3(2.4f, LockH + 4, 1.2f), .4f);
            // The dark inside behind the windows, and its walls.
            k.At(new(0, DialY, -1), () => k.Sheet(p.Ink, LockW, 24));
            foreach (float side in new[] { -1f, 1 })
            {
                k.At(new(side * (LockW / 2 + 1.7f), 0, -LockD / 2), () => k.Sheet(p.Ink, LockD - 1.6f, LockH + 1), yaw: side * 90);
                k.At(new(0, side * (LockH / 2 + 1.7f), -LockD / 2), () => k.Sheet(p.Ink, LockW + 1, LockD - 1.6f), pitch: side * -90);
            }
            // Years of dust on the box's top, paler than its paint, where a bag left on it shows against it.
            var dust = steel with { Color = Brennix.Art.Colour.Rgb(0x7C8582), Roughness = .95f, Grime = .7f, EdgeWear = 0 };
            k.At(new(0, LockH / 2 + 2.03f, -LockD / 2), () => k.Sheet(dust, LockW + 3, LockD - .6f), pitch: 90);
            foreach (var (x, y) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) }) k.Screw(p.Chrome, new(x * (LockW / 2 - 1.4f), y * (LockH / 2 - 1.4f), -LockD - .05f), .6f);
            Plate(k, Palette.Print(Clues.LockPlate()));
            // The conduit that feeds it, down from the pipes.
            k.Tube(p.Chrome with { Color = new(.45f) }, 1.4f, [new Vector3(LockW / 2 - 6, LockH / 2 + 2, -3), new(LockW / 2 - 6, Height - 128 - 20, -3)]);
        });
        s.Volume(body, new(0, 0, -LockD / 2), new(LockW + 4, LockH + 4, LockD));
        WorkLamp(s, group);
        Dials(s, group);
        Bulbs(s, group);
        Key(s, group);
        Buttons(s, group);
        s.Sound(group, "Dial Click1", Sounds.Dial(1));
        s.Sound(group, "Dial Click2", Sounds.Dial(2));
        s.Sound(group, "Door Lock Key Fails", Sounds.KeyFails());
        s.Sound(group, "Door Lock Lights", Sounds.LockLights());
        s.Sound(group, "Door Lock All Buttons", Sounds.AllButtons());
        s.Sound(group, "Door Lock Green", Sounds.LockGreen());
        s.Sound(group, "Door Unlocked Atmosphere", Sounds.Unlocked());
        // Far enough back, and aimed low, that the whole face sits above the item bar.
        s.View("Camera Door Lock", group, new(0, -4, -LockD - 90), new(0, -4, -LockD), 50);
        // A pair's close look holds its icon and both rollers whole, clear of the corners' buttons.
        for (int pair = 0; pair < 5; pair++)
            s.View($"Camera Dial{pair + 1}", group, new(PairX[pair], DialY + 4.5f, -LockD - 27), new(PairX[pair], DialY + 5, -LockD), 50);
    }

    /// <summary>
    /// A caged bulkhead lamp on the wall over the lock, still working on the emergency circuit: a warm pool over the
    /// box's dusty top and its face, under the failing tube.
    /// </summary>
    static void WorkLamp(Stage s, GameObject group)
    {
        var p = s.P;
        const float y = LockH / 2 + 58;
        var fitting = s.Prop("Door Lock Lamp", group, new(-8, y, 0), k =>
        {
            var cast = p.Iron with { Color = Brennix.Art.Colour.Rgb(0x3C4240) };
            k.Box(cast, new Vector3(0, 0, -1.5f), new Vector3(16, 10, 3), .8f);
            k.Box(Palette.Glow(new(4.2f, 3.2f, 2f)), new Vector3(0, 0, -5), new Vector3(11, 6, 4), 1.6f);
            foreach (float x in new[] { -4f, 0, 4 }) k.Box(cast, new Vector3(x, 0, -7.2f), new Vector3(.6f, 8, .6f), .1f);
            k.Box(cast, new Vector3(0, 0, -7.2f), new Vector3(12, .6f, .6f), .1f);
            // The flex down from the conduit.
            k.Tube(p.Rubber, .5f, [new Vector3(6, 4, -1), new(LockW / 2 - 6 - 8, 20, -3)]);
        }, collide: false);
        var light = s.Group("Door Lock Lamp Light", fitting, new(0, -2, -8), new(70, 0, 0));
        s.Lamp(light, Room, new(1, .8f, .55f), 4_500, 6, new(.2f, .75f), .45f, softness: 2.3f);
    }

    /// <summary>The printed face of the lock, in pieces round the dial windows so the drums show through.</summary>
    static void Plate(Kit k, Material face)
    {
        float z = -LockD - .02f, top = DialY + WindowHalf, bottom = DialY - WindowHalf;
        void Piece(float x0, float y0, float x1, float y1)
        {
            if (x1 - x0 < .01f || y1 - y0 < .01f) return;
            var window = new Vector4(x0 / LockW + .5f, .5f - y1 / LockH, x1 / LockW + .5f, .5f - y0 / LockH);
            k.At(new((x0 + x1) / 2, (y0 + y1) / 2, z), () => k.Sheet(face, x1 - x0, y1 - y0, window: window));
        }
        Piece(-LockW / 2, top, LockW / 2, LockH / 2);
        Piece(-LockW / 2, -LockH / 2, LockW / 2, bottom);
        float at = -LockW / 2;
        foreach (float x in PairX)
            foreach (float side in new[] { -1f, 1f })
            {
                float c = x + side * DialGap, from = c - 1.5f, to = c + 1.5f;
                Piece(at, bottom, from, top);
                at = to;
            }
        Piece(at, bottom, LockW / 2, top);
    }

    /// <summary>Ten ivory drums behind the windows, turning about the plate's x; digit d faces out at the turn DigitAngles[d].</summary>
    static void Dials(Stage s, GameObject group)
    {
        var p = s.P;
        var digits = Palette.Print(Clues.Digits());
        var drum = p.Paper with { Color = Brennix.Art.Colour.Rgb(0xEAE4D2), Grime = .2f };
        for (int n = 1; n <= 10; n++)
        {
            float x = PairX[(n - 1) / 2] + (n % 2 == 1 ? -DialGap : DialGap);
            s.Prop($"Door Lock Dial{n}", group, new(x, DialY, -LockD + DialR + .4f), new(DigitAngles[0], 0, 0), k =>
            {
                k.At(default, () => k.Lathe(drum, [0, -1.5f, DialR - .1f, -1.45f, DialR, -1.3f, DialR, 1.3f, DialR - .1f, 1.45f, 0, 1.5f], 96), roll: 90);
                for (int d = 0; d < 10; d++)
                {
                    var cell = new Vector4(d / 10f, 0, (d + 1) / 10f, 1);
                    k.At(default, () => k.At(new(0, 0, -DialR - .02f), () => k.Sheet(digits, 1.5f, 1.8f, window: cell)), pitch: -DigitAngles[d]);
                }
            });
        }
    }

    /// <summary>Two caged bulbs either side of the key; they light when the code is in.</summary>
    static void Bulbs(Stage s, GameObject group)
    {
        var p = s.P;
        foreach (var (i, x) in new[] { -14f, 14f }.Index())
        {
            var glass = Palette.Glow(new(6, 4.2f, 1.6f)) with { Color = new(.5f, .42f, .3f), EmissionOn = false };
            s.Prop($"Door Lock Bulb{i + 1}", group, new(x, KeyY, -LockD), k =>
            {
                k.At(default, () => k.Lathe(glass, [0, -3.8f, 1.6f, -3.4f, 2.2f, -2, 1.9f, -.6f, 0, 0], 16), pitch: 90);
                k.At(default, () => k.Lathe(p.Chrome, [2.2f, .2f, 2.2f, -.8f, 2.8f, -.6f, 2.8f, .2f], 16), pitch: 90);
                for (int r = 0; r < 4; r++)
                    k.At(default, () => k.Tube(p.Iron, .18f, [new Vector3(2.5f, 0, -.6f), new(2.5f, 0, -2.8f), new(1.2f, 0, -4.2f), new(0, 0, -4.4f)]), roll: r * 90);
            });
        }
    }

    /// <summary>The key in its escutcheon. Its hinge frame is pitched so the hinge's y runs out of the plate: the key turns about y.</summary>
    static void Key(Stage s, GameObject group)
    {
        var p = s.P;
        s.Prop("Door Lock Keyhole", group, new(0, KeyY, -LockD), k =>
            k.At(default, () => k.Lathe(p.Brass, [1, 0, 1, -.9f, 2.8f, -.8f, 3.2f, -.4f, 3.2f, 0], 24), pitch: 90), collide: false);
        var frame = s.Group("Door Lock Key Frame", group, new(0, KeyY, -LockD - .9f), new(-90, 0, 0));
        var hinge = s.Group("Door Lock Key Hinge", frame, default);
        var key = s.Prop("Door Lock Key", hinge, default, new(90, 0, 0), k =>
        {
            var steel = p.Chrome with { Color = new(.75f, .72f, .62f) };
            k.At(new(0, 0, -3.6f), () => k.Extrude(steel, Outlines.Rounded(4.4f, 3.2f, 1.2f), .5f, .15f, holes: [Outlines.Circle(.55f, 12, 0, .8f)]));
            k.Box(steel, new Vector3(0, 0, -1.6f), new Vector3(.9f, .5f, 3.4f), .15f);
            k.Box(steel, new Vector3(0, -.6f, -.6f), new Vector3(.3f, 1, 1), .1f);
        });
        s.Volume(key, new(0, 0, -3), new(5, 5, 4));
        s.Sound(group, "Door Lock Key", Sounds.KeyTurns());
        // Near enough to watch the key and the bulbs, far enough that the rollers above and the buttons below stay in.
        s.View("Camera Door Lock Key", group, new(3, KeyY + 1.5f, -LockD - 46), new(0, KeyY - .5f, -LockD), 50);
    }

    /// <summary>
    /// Five push buttons, each in a frame scaled 60 and pitched so its y runs out of the plate: out at 0.085 (its base
    /// on the plate), pressed at 0.078. A lamp over each one shows red, or green for a press.
    /// </summary>
    static void Buttons(Stage s, GameObject group)
    {
        var p = s.P;
        var frame = s.Group("Indicator Buttons", group, new(0, ButtonY, -LockD + .085f * 60), new(-90, 0, 0), 60);
        for (int n = 1; n <= 5; n++)
        {
            float x = ButtonX[n - 1];
            s.Prop($"Indicator Button{n}", frame, new(x / 60, .085f, 0), new(90, 0, 0), k =>
            {
                k.At(default, () => k.Lathe(Palette.Plastic(0xD6CFBA, .45f), [0, -1.7f, ButtonR - .3f, -1.5f, ButtonR, -1.2f, ButtonR, 0], 24), pitch: 90);
            });
            s.Prop($"Indicator Button{n} Collar", group, new(x, ButtonY, -LockD), k =>
                k.At(default, () => k.Lathe(p.Chrome, [ButtonR, 0, ButtonR + .1f, -.7f, ButtonR + .6f, -.4f, ButtonR + .6f, 0], 24), pitch: 90), collide: false);
            var lamp = Palette.Glow(new(.8f, .05f, .03f)) with { Color = new(.3f, .06f, .05f) };
            s.Prop($"Indicator Lamp{n}", group, new(x, ButtonY + 5.4f, -LockD), k =>
            {
                k.At(default, () => k.Lathe(lamp, [0, -1.6f, .7f, -1.5f, 1.1f, -1.1f, 1.2f, 0], 14), pitch: 90);
                k.At(default, () => k.Lathe(p.Chrome, [1.2f, 0, 1.3f, -.5f, 1.7f, -.4f, 1.7f, 0], 14), pitch: 90);
            }, collide: false);
        }
        s.Sound(group, "Door Lock Button", Sounds.LockButton());
    }
}
