using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Desk
{
    /// <summary>The desk pedestal's three drawers, top to bottom, each (bottom, height) in the world.</summary>
    static readonly (float Bottom, float Height)[] DeskDrawerRows = [(12, 13), (-3, 13), (-40, 35)];
    /// <summary>The small drawers' cabinet under the desk's left end, top drawer first.</summary>
    const float CabinetLeft = -199, CabinetRight = -159, CabinetFront = -152, CabinetTop = 22;
    static readonly (float Bottom, float Height)[] SmallDrawerRows = [(6, 15), (-10, 15), (-26, 15), (-42, 15)];

    /// <summary>
    /// The card writer on the desk right of the monitor: a beige box with a lit slot on its front. Its first material is
    /// the lamp that blinks while a card is in it; the card slides in along +x of a frame scaled so that 20 is a card's push.
    /// </summary>
    static void CardWriter(Stage s)
    {
        var p = s.P;
        var at = new Vector3(-212, Top, -84);
        var lamp = Palette.Glow(new(2.6f, .5f, .2f)) with { Color = Rgb(0x3A0A06), EmissionOn = false };
        var writer = s.Prop("Chipcard Writer", null, at, k =>
        {
            k.Cell = 6;
            k.Box(lamp, new Vector3(11.2f, 8.2f, 8), new Vector3(.5f, 1, 1), .2f);
            k.Box(p.Beige, new Vector3(0, 4.5f, 0), new Vector3(22, 9, 24), 1.2f);
            k.Box(p.BeigeDark, new Vector3(11.1f, 4, 0), new Vector3(.4f, 3, 12), .2f);
            k.Box(p.Black, new Vector3(11.3f, 4, 0), new Vector3(.2f, .6f, 9.4f), 0);
            k.Box(p.Ink, new Vector3(0, 9.1f, 6), new Vector3(12, .3f, 6), .1f);
            k.Cable(p.Cable, new Vector3(-11, 3, -6), new Vector3(-30, -2, -30), 3, .4f);
        });
        var card = s.Group("Card Writer Card", writer, new(10, 4, 0), new(0, 180, 0), scale: .25f);
        s.Prop("Used Chipcard", card, new(-20, 0, 0), Items.Chipcard);
        s.View("Camera Card Writer", null, at + new Vector3(48, 26, 8), at + new Vector3(4, 4, 0), 42);
    }

    /// <summary>
    /// The pedestal's drawers: each a steel tray behind a laminate front with a pull, in "Office Desk Drawer" n " Group" whose
    /// box takes taps on the closed front. The torn badge lies in the first, the blank cards in the second, the birthday
    /// card in the third.
    /// </summary>
    static void DeskDrawers(Stage s)
    {
        var p = s.P;
        float cz = Right - 21;
        for (int n = 1; n <= 3; n++)
        {
            var (bottom, height) = DeskDrawerRows[n - 1];
            var group = s.Group($"Office Desk Drawer{n} Group", null, new(Front, bottom, cz));
            s.Volume(group, new Vector3(1.5f, height / 2, 0), new Vector3(3, height, 38));
            var drawer = s.Prop("Drawer" + n, group, default, k => Tray(k, p, p.Laminate, 40, height, 38, 48));
            if (n == 1)
                s.Prop("Office Desk Drawer1 Hint", drawer, new(-14, 1.2f, 2), new(0, -80, 0), k => k.At(default, () => k.Sheet(Palette.Print(Clues.Badge()), 8.6f, 5.4f), pitch: 90), collide: false).Flat(s, 8.6f, 5.4f);
            if (n == 2)
            {
                var stack = s.Prop("Unused Chipcards", drawer, new(-16, 1.2f, -6), k => { for (int i = 0; i < 6; i++) k.At(new(0, i * .16f, 0), () => Items.Chipcard(k), yaw: i * 2 - 5); });
                // The loose card on top is one of the stack: a tap on it takes a card as a tap on the stack does.
                s.Prop("Chipcard", drawer, new(-16, 2.4f, -6), new(0, 8, 0), Items.Chipcard).Get<Brennix.Engine.Components.MeshCollider>()!.Owner = stack;
            }
            if (n == 3)
                s.Prop("Birthday Card", drawer, new(-18, 1.2f, 2), new(0, -90, 0), k => k.At(default, () => k.Sheet(Palette.Print(Clues.BirthdayCard()), 21, 14.8f), pitch: 90), collide: false).Flat(s, 21, 14.8f);
            var inside = new Vector3(Front + 25 - 16, bottom + 1.5f, cz);
            if (n == 3)
                // The deep bottom drawer is looked into from close above its front, steeply, so that once it slides out
                // its high front hides none of the card on its floor, and the closed front with its pull is in the frame too.
                s.View("Camera Office Desk Drawer3", null, new(Front + 28, Top - 8, cz), new(Front + 6, bottom + 19, cz), 42);
            else
                s.View($"Camera Office Desk Drawer{n}", null, inside + new Vector3(60, 62, 0), inside + new Vector3(-3, 0, 0), 42);
            if (n == 1) s.View("Camera Office Desk Drawer1 Hint", null, inside + new Vector3(10, 24, 2), inside + new Vector3(0, 0, 2), 40);
        }
    }

    /// <summary>
    /// A drawer in its group's frame, its front at x 0 facing +x: a front panel with a pull, and behind it an open steel tray
    /// <paramref name="depth"/> deep, <paramref name="width"/> wide along z.
    /// </summary>
    static void Tray(Kit k, Palette p, Brennix.Engine.Graphics.Material front, float depth, float height, float width, float pull)
    {
        k.Cell = 8;
        k.Box(front, new Vector3(-1, height / 2, 0), new Vector3(2, height - .6f, width - .6f), .5f);
        if (pull > 0) k.At(new(0, height * .6f, 0), () => k.Handle(p.Chrome, default, MathF.Min(pull, width * .5f), 2.4f, .45f), yaw: -90);
        float h = height - 3;
        k.Box(p.DeskMetal, new Vector3(-depth / 2 - 2, .5f, 0), new Vector3(depth, 1, width - 3), .2f);
        k.Box(p.DeskMetal, new Vector3(-depth / 2 - 2, h / 2, width / 2 - 1.8f), new Vector3(depth, h, .8f), .2f);
        k.Box(p.DeskMetal, new Vector3(-depth / 2 - 2, h / 2, -width / 2 + 1.8f), new Vector3(depth, h, .8f), .2f);
        k.Box(p.DeskMetal, new Vector3(-depth - 1.6f, h / 2, 0), new Vector3(.8f, h, width - 3), .2f);
    }

    /// <summary>
    /// The cabinet of four small drawers under the desk: grey steel, each drawer with a turn latch ("Small Drawer" n " Key
    /// Axis", turning about its local x, out of the front); the second locked by a keyhole instead; a small brass button in
    /// the plinth that frees the fourth.
    /// </summary>
    static void SmallDrawers(Stage s)
    {
        var p = s.P;
        float cz = (CabinetLeft + CabinetRight) / 2, width = CabinetRight - CabinetLeft;
        var group = s.Group("Small Drawer Group", null, new(CabinetFront, 0, cz));
        s.Prop("Small Drawer Cabinet", group, default, k =>
        {
            k.Cell = 10;
            float depth = CabinetFront - Office.West - 4;
            k.Box(p.CabinetPaint, new Vector3(-depth / 2, CabinetTop + .75f, 0), new Vector3(depth, 1.5f, width), .5f);
            k.Box(p.CabinetPaint, new Vector3(-depth / 2, (CabinetTop + Office.FloorY) / 2, width / 2 - .6f), new Vector3(depth, CabinetTop - Office.FloorY, 1.2f), .4f);
            k.Box(p.CabinetPaint, new Vector3(-depth / 2, (CabinetTop + Office.FloorY) / 2, -width / 2 + .6f), new Vector3(depth, CabinetTop - Office.FloorY, 1.2f), .4f);
            k.Box(p.CabinetPaint, new Vector3(-depth + .6f, (CabinetTop + Office.FloorY) / 2, 0), new Vector3(1.2f, CabinetTop - Office.FloorY, width), .4f);
            k.Box(p.DeskMetal, new Vector3(-1, Office.FloorY + 1.5f, 0), new Vector3(2, 3, width), .4f);
            foreach (var (bottom, _) in SmallDrawerRows)
                k.Box(p.CabinetPaint, new Vector3(-depth / 2, bottom - .5f, 0), new Vector3(depth, .8f, width - 2), .2f);
        });
        var brass = p.Brass with { Color = new(1.1f) };
        for (int n = 1; n <= 4; n++)
        {
            var (bottom, height) = SmallDrawerRows[n - 1];
            var drawer = s.Prop("Small Drawer" + n, group, new(0, bottom, 0), k => Tray(k, p, p.CabinetPaint, 34, height, width - 2.4f, 0));
            var axis = s.Group($"Small Drawer{n} Key Axis", drawer, new(.2f, height * .6f, 0));
            if (n == 2)
            {
                s.Prop("Small Drawer2 Lock", drawer, new(.2f, height * .6f, 0), k =>
                {
                    k.At(default, () => k.Lathe(brass, [2, 0, 2, .5f, 1.7f, .8f, 0, .8f], 16), roll: -90);
                    k.Box(p.Black, new Vector3(.85f, 0, 0), new Vector3(.1f, 1.4f, .4f), 0);
                }, collide: false);
                s.Prop("Used Small Drawer2 Key", axis, default, Items.SmallKey);
            }
            else
                s.Prop($"Small Drawer{n} Latch", axis, default, k =>
                {
                    k.At(default, () => k.Lathe(p.Chrome, [0, 0, 1.8f, 0, 1.8f, .6f, .9f, 1, .9f, 1.6f, 0, 1.6f], 14), roll: -90);
                    k.Box(p.Chrome, new Vector3(2.2f, 0, 0), new Vector3(1.2f, 1, 6), .4f);
                }, collide: false);
            var inside = new Vector3(CabinetFront + 25 - 16, bottom + 1, cz);
            s.View("Camera Small Drawer" + n, null, inside + new Vector3(30, 60, 0), inside, 40);
        }
        s.Prop("Jinn Polaroid", group.Children.First(c => c.Name == "Small Drawer2"), new(-15, 1.2f, 0), new(0, -90, 0), k =>
            k.At(default, () => k.Sheet(Palette.Print(Clues.Polaroid()), 8.8f, 10.7f), pitch: 90), collide: false).Flat(s, 8.8f, 10.7f);
        s.Prop("Tape Reel", group.Children.First(c => c.Name == "Small Drawer4"), new(-15, 1.2f, 0), Items.TapeReel);
        var lockFrame = s.Group("Drawer Secret Lock Frame", group, new(.3f, Office.FloorY + 1.6f, -width / 2 + 5), new(0, 90, 0));
        var keyhole = s.Prop("Drawer Secret Lock", lockFrame, default, k => SecretLock(k, p, brass), keepScale: true);
        s.Volume(keyhole, new Vector3(0, 0, .4f), new Vector3(7.4f, 3, 3));
        var front = new Vector3(CabinetFront, 0, cz);
        s.View("Camera Small Drawer", null, front + new Vector3(95, 35, 10), front + new Vector3(0, -12, 0), 45);
        s.View("Camera Drawer Secret Lock", null, front + new Vector3(15, Office.FloorY + 6.5f, -width / 2 + 3), front + new Vector3(0, Office.FloorY + 1.5f, -width / 2 + 5), 40);
        // Seen from a touch toward the room, so the photo keeps the way up it has in the drawer's view.
        s.View("Camera Jinn Polaroid", null, new(CabinetFront + 25 - 15 + 3, SmallDrawerRows[1].Bottom + 22, cz), new(CabinetFront + 25 - 15, SmallDrawerRows[1].Bottom + 1, cz), 40);
    }

    /// <summary>
    /// The lock that frees the fourth drawer, screwed to the plinth below it and low enough for the drawer to pass over:
    /// a worn steel case with its bolt shot out into a keeper, and a brass push cylinder with a keyway, pressed in like a
    /// button. Its face looks along +z; it is no taller than the plinth.
    /// </summary>
    static void SecretLock(Kit k, Palette p, Brennix.Engine.Graphics.Material brass)
    {
        var steel = p.Steel with { Color = new(1.3f, 1.32f, 1.36f), EdgeWear = 1, Grime = .6f, Roughness = .45f };
        k.Box(steel, new Vector3(0, 0, .1f), new Vector3(6.4f, 2.7f, 1), .25f);
        // A bevelled face plate, rubbed paler than the case, its four screws at the corners.
        k.Box(steel with { Color = new(1.6f, 1.6f, 1.62f), Roughness = .35f }, new Vector3(0, 0, .65f), new Vector3(5.8f, 2.2f, .2f), .08f);
        foreach (var (x, y) in new[] { (-2.5f, -.75f), (-2.5f, .75f), (2.5f, -.75f), (2.5f, .75f) })
            k.Screw(p.Chrome, new Vector3(x, y, .78f), .22f);
        // The bolt, shot out of the case's side into its keeper.
        k.Box(p.Chrome, new Vector3(-3.8f, 0, .1f), new Vector3(1.4f, .8f, .5f), .12f);
        k.Box(p.DarkSteel, new Vector3(-4.7f, 0, -.05f), new Vector3(.8f, 2, .8f), .15f);
        // The brass cylinder, proud of the plate and rubbed bright at its rim, with a keyway down its face.
        k.At(new(1, 0, 1.05f), () => k.Lathe(brass, [0, -.45f, 1.05f, -.45f, 1.05f, .3f, .85f, .45f, 0, .45f], 20), pitch: 90);
        k.Box(p.Black, new Vector3(1, .05f, 1.5f), new Vector3(.22f, 1.1f, .06f), 0);
        k.Lathe(p.Black, new Vector3(1, .5f, 1.5f), [0, 0, .22f, 0, .22f, .06f, 0, .06f], 8);
    }
}

static class FlatThings
{
    /// <summary>A photo or a card lying flat takes its taps on a thin box the size of its face.</summary>
    public static GameObject Flat(this GameObject o, Stage s, float width, float depth)
    {
        s.Volume(o, new System.Numerics.Vector3(0, .1f, 0), new System.Numerics.Vector3(width, .3f, depth));
        return o;
    }
}
