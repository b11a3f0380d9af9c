using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Two.Scenery;

static partial class Seasons
{
    /// <summary>The box's compartments, two rows of four, and the colour each wants, compartment 1 first.</summary>
    static readonly uint[] Hearts = [Red, Orange, Green, Green, Red, Orange, Green, Red];
    const float BoxScale = .25f, SlotScale = .1f;

    /// <summary>
    /// A heart-red box of chocolates on the hall table, its eight compartments empty, a card standing by it with
    /// eight numbered hearts. The box's frame is scaled 0.25, so its lid (authored 100 high) lifts by 10 and slides 100
    /// aside; the compartments and the spare bonbons are scaled 0.1, so a bonbon drops in from 50.
    /// </summary>
    public static void Valentine(Stage s)
    {
        var p = s.P;
        var group = s.Group("Valentine Box Group", null, new(Hall.East - 55, Hall.TableSurface, 295));
        group.LocalEulerAngles = new(0, 90, 0);
        // Glossy enough to catch the hall's tubes: the box is the brightest thing on the dark table.
        var lacquer = p.LockerPaint with { Color = Brennix.Art.Colour.Rgb(0xC41C2A), Roughness = .28f, Grime = .08f, EdgeWear = .05f };
        var gold = p.Brass with { Color = Brennix.Art.Colour.Rgb(0xE2BC68), Roughness = .3f };
        var satin = p.Paper with { Color = Brennix.Art.Colour.Rgb(0xF4B8C4), Roughness = .35f, Grime = .05f };
        const float w = 26, d = 14, h = 4;
        s.Prop("Valentine Box", group, default, k =>
        {
            k.Cell = 4;
            k.Box(lacquer, new Vector3(0, .4f, 0), new Vector3(w, .8f, d), .2f);
            foreach (float z in new[] { -d / 2 + .3f, d / 2 - .3f }) k.Box(lacquer, new Vector3(0, h / 2, z), new Vector3(w, h, .6f), .2f);
            foreach (float x in new[] { -w / 2 + .3f, w / 2 - .3f }) k.Box(lacquer, new Vector3(x, h / 2, 0), new Vector3(.6f, h, d), .2f);
            for (int i = 1; i < 4; i++) k.Box(gold, new Vector3(-w / 2 + i * w / 4, h / 2 - .6f, 0), new Vector3(.2f, h - 1.2f, d - 1), .05f);
            k.Box(gold, new Vector3(0, h / 2 - .6f, 0), new Vector3(w - 1, h - 1.2f, .2f), .05f);
            for (int a = 0; a < 8; a++) k.At(SlotAt(a, w, d) + new Vector3(0, .85f, 0), () => k.Box(gold, Vector3.Zero, new Vector3(w / 4 - .8f, .1f, d / 2 - .8f), 0));
        });
        // A paper doily under the box, its edge scalloped, so the red lacquer stands off the dark table top.
        s.Prop("Valentine Doily", group, new(0, .04f, 0), new(90, 0, 0), k => k.Extrude(p.Paper with { Color = Brennix.Art.Colour.Rgb(0xF2EEE6), Grime = .2f },
            [.. Enumerable.Range(0, 96).Select(i => { float a = i * MathF.Tau / 96, q = 1 + .07f * MathF.Abs(MathF.Sin(a * 12)); return new Vector2(19 * q * MathF.Cos(a), 11 * q * MathF.Sin(a)); })], .06f, .02f), collide: false);
        var frame = s.Group("Valentine Box Frame", group, default, new(0, 90, 0), BoxScale);
        s.Prop("Valentine Box Top", frame, new(0, 100, 0), k =>
        {
            // The frame is turned a quarter, so the box's length runs along the lid's z.
            k.Box(lacquer, new Vector3(0, h + .5f, 0), new Vector3(d + .6f, 1, w + .6f), .4f);
            // Gold piping round the lid's edge, a pink ribbon across one end tied in a bow, the gold star in the middle.
            foreach (float x in new[] { -1f, 1 }) k.Box(gold, new Vector3(x * (d / 2 + .25f), h + 1.02f, 0), new Vector3(.35f, .1f, w + .4f), .03f);
            foreach (float z in new[] { -1f, 1 }) k.Box(gold, new Vector3(0, h + 1.02f, z * (w / 2 + .25f)), new Vector3(d + .4f, .1f, .35f), .03f);
            const float band = -8;
            k.Box(satin, new Vector3(0, h + 1.04f, band), new Vector3(d + .7f, .12f, 2.2f), .05f);
            foreach (float x in new[] { -1f, 1 })
            {
                // A loop each way, and a tail cut at a slant lying on the lid.
                k.Tube(satin, .32f, [.. Enumerable.Range(0, 15).Select(i =>
                {
                    float t = i * MathF.Tau / 14;
                    return new Vector3(x * 2.1f * (1 - MathF.Cos(t)), h + 1.45f + .45f * (1 - MathF.Cos(t)) * .5f, band + 1.1f * MathF.Sin(t));
                })]);
                k.At(new(x * 1.2f, h + 1.1f, band + 2.4f), () => k.Box(satin, Vector3.Zero, new Vector3(1.1f, .1f, 3.6f), .04f), yaw: x * 28);
            }
            k.Box(satin, new Vector3(0, h + 1.45f, band), new Vector3(1.1f, .8f, 1.3f), .3f);
            k.At(new(0, h + 1.02f, 0), () => k.At(default, () => Shape(k, gold, 0, 6, .1f), pitch: 90));
        });
        var slots = s.Group("Valentine Box Slots", group, default, default, SlotScale);
        for (int a = 0; a < 8; a++)
        {
            var slot = s.Group($"Bonbon Slot{a + 1}", slots, SlotAt(a, w, d) / SlotScale + new Vector3(0, 1 / SlotScale, 0));
            s.Volume(slot, new(0, 10, 0), new((w / 4 - .8f) / SlotScale, 24, (d / 2 - .8f) / SlotScale));
        }
        var spares = s.Group("Bonbon Spares", group, new(0, -20, 0), default, SlotScale);
        foreach (var (colour, name, count) in new[] { (Green, "Bonbon Green", 3), (Red, "Bonbon Red", 3), (Orange, "Bonbon Orange", 2) })
            for (int n = 1; n <= count; n++) s.Prop(name + n, spares, default, k => Items.Bonbon(k, p, colour), collide: false);
        // The standing card: eight hearts in the box's order, each numbered and marked with its colour's shape.
        s.Prop("Valentine Card", group, new(0, 0, d / 2 + 4), new(-12, 0, 0), k =>
        {
            k.At(new(0, 7, 0), () => k.Sheet(Palette.Print(Clues.ValentineCard(Hearts)), 16, 12));
            k.At(new(0, 3, 2.4f), () => k.Box(p.Paper with { Color = Brennix.Art.Colour.Rgb(0xF0E4E0) }, Vector3.Zero, new Vector3(16, 6, .1f), 0), pitch: 40);
        }, collide: false);
        s.Volume(group, new(0, 6, 4), new(w + 2, 12, d + 14));
        s.Sound(group, "Valentine Box Open", Sounds.BoxOpen());
        s.Sound(group, "Valentine Box Close", Sounds.BoxClose());
        s.Sound(group, "Plastic Wrap", Sounds.Wrap());
        s.Sound(group, "Valentine Celebration", Sounds.Valentine());
        s.View("Camera Valentine Box", group, new(0, 38, -30), new(0, 1, 2), 50);
        s.View("Camera Valentine Box Far", group, new(0, 90, -150), new(0, 0, 0), 55);
        Greeting(s, "Valentine Greeting", "Happy Valentine's Day!", new(1, .5f, .6f));

        Bag(s, "Bonbon Green", Green, new(-484, 170.1f, BoilerRoom.North - 13), "Camera Bonbon Green", new(6, 16, -34));
        Bag(s, "Bonbon Red", Red, new(Hall.LockX + 16, Hall.LockTop, Hall.North - 7), "Camera Bonbon Red", new(0, 22, -30));
        Bag(s, "Bonbon Orange", Orange, new(585, 0, 352), "Camera Bonbon Orange", new(-20, 26, -6));
        var far = s.Scene.Find("Bonbon Orange Group")!;
        // From across the room, inside its south wall however it turns.
        s.View("Camera Bonbon Orange Far", far, new(-100, 150, -40), new(0, 10, 0), 55);
    }

    /// <summary>The middle of compartment a's floor: 1 to 4 along the back row, 5 to 8 along the front.</summary>
    static Vector3 SlotAt(int a, float w, float d) => new(-w / 2 + (a % 4 + .5f) * w / 4, 0, a < 4 ? d / 4 : -d / 4);

    /// <summary>A bag of bonbons where it was left, the object "… Found" inside its group.</summary>
    static void Bag(Stage s, string name, uint colour, Vector3 at, string view, Vector3 eye)
    {
        var p = s.P;
        var group = s.Group(name + " Group", null, at);
        s.Prop(name + " Found", group, default, new(0, 25, 0), k => Items.BonbonBag(k, p, colour));
        s.Volume(group, new(0, 5, 0), new(14, 12, 14));
        s.View(view, group, eye, new(0, 5, 0), 50);
    }
}
