using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.One.Scenery;

static partial class Corridor
{
    /// <summary>Where the scrap of paper lies: on the floor in the south-east corner, behind the opened door.</summary>
    static readonly Vector3 PaperAt = new(East - 9, .15f, South + 9);
    /// <summary>Where the corner puts the paper, relative to itself, when the chapter starts.</summary>
    static readonly Vector3 PaperLocal = new(65.67f, -51.29f, -24.94f);

    /// <summary>The corner behind the door: dust, a few dead leaves blown in, and the scrap of paper.</summary>
    static void Corner(Stage s, GameObject corridor)
    {
        var p = s.P;
        var corner = s.Group("Corner", corridor, PaperAt - PaperLocal);
        s.Volume(corner, PaperLocal + new Vector3(-10, 12, 10), new(34, 26, 34));
        s.Model(corner, k =>
        {
            var leaf = p.Matte with { Color = Print.Rgb(0x5A3A1C), Grime = .2f };
            foreach (var (x, z, a) in new[] { (-14f, 4f, 30f), (-20f, 14f, 110f), (-6f, 18f, 200f), (-25f, 2f, 300f) })
                k.At(PaperLocal + new Vector3(x, .1f, z), () => k.Extrude(leaf, [new(0, 0), new(1.2f, 2.5f), new(.4f, 5), new(-.8f, 4.4f), new(-1.3f, 2)], .05f, 0), pitch: 90, yaw: a);
            k.At(PaperLocal + new Vector3(-3, .3f, 6), () => k.Box(p.Concrete, Vector3.Zero, new Vector3(3, 2, 2.4f), .8f), yaw: 20);
        });
        s.Prop("Paper Piece", corner, PaperLocal, new(90, 152, 0), k => Items.PaperPiece(k, p));
        s.View("Camera Corner", corner, PaperLocal + new Vector3(-30, 44, 20), PaperLocal + new Vector3(-1, 0, 1), 42);
    }

    /// <summary>
    /// The safety poster on the west wall, card 3 pinned to its corner: far enough along it that from the hub it
    /// stands clear of the item column at the screen's left edge.
    /// </summary>
    static void Poster(Stage s, GameObject corridor)
    {
        var p = s.P;
        var poster = s.Prop("Poster", corridor, new(West + .3f, 158, 318), new(0, -90, 1.5f), k =>
        {
            k.Cell = 8;
            k.Sheet(Palette.Print(Clues.Poster()) with { Grime = .3f }, 45, 60, (u, v) => .4f * v * v + .3f * MathF.Pow(u, 6));
            foreach (var (x, y) in new[] { (-21f, 28f), (21f, 28f), (-21f, -28f), (21f, -28f) })
                k.At(new(x, y, -.5f), () => k.Boss(p.Brass, [.55f, 0, .4f, .25f, 0, .3f], 8));
        });
        s.Prop("Joker3", poster, new(13, -17, -.7f), new(0, 0, -8), k =>
        {
            Items.Card(k, p, 3);
            k.At(new(0, 3.6f, -.2f), () => k.Boss(p.Matte with { Color = Print.Rgb(0xB02020) }, [.45f, 0, .35f, .3f, 0, .4f], 8));
        });
        s.View("Camera Poster", poster, new(0, 0, -68), new(0, 0, 0), 50);
    }

    /// <summary>The keypad beside the lift: a steel box with twelve rubber keys that glow green, and the maker's sticker.</summary>
    static void Keypad(Stage s, GameObject corridor)
    {
        var p = s.P;
        var pad = s.Prop("Numpad", corridor, new(Lift.DoorTo + 34, 132, North - .2f), k =>
        {
            var housing = p.Steel with { Color = new(.55f, .57f, .58f), Roughness = .45f };
            // A flush box: its face 0.6 proud of the wall, the keys standing out of it.
            k.Box(housing, new Vector3(0, 0, .4f), new Vector3(16, 24, 2), .7f);
            k.Box(p.Rubber, new Vector3(0, 1.2f, -.62f), new Vector3(13.4f, 15.6f, .1f), 0);
            foreach (var (x, y) in new[] { (-6.6f, 10.6f), (6.6f, 10.6f), (-6.6f, -10.6f), (6.6f, -10.6f) }) k.At(new(x, y, -.6f), () => k.Boss(p.Chrome, [.5f, 0, .4f, .2f, 0, .25f], 8));
            k.At(new(0, -8.6f, -.62f), () => k.Sheet(Palette.Print(Clues.FactorySticker()), 9, 4.5f));
            // The cable from its bottom into the wall.
            k.Tube(p.Conduit, .7f, [new Vector3(0, -12, .2f), new(0, -16, .2f), new(0, -19, 1)]);
        });
        s.Sound(pad, Sounds.Key(5));
        string[] labels = ["1", "2", "3", "4", "5", "6", "7", "8", "9", "Del", "0", "Ok"];
        foreach (var (i, label) in labels.Index())
        {
            string name = label switch { "Del" => "Numpad Button Del", "Ok" => "Numpad Button Ok", _ => "Numpad Button" + label };
            var cap = Palette.Print(Clues.KeyCap(label)) with { Emission = new Vector3(19, 39, 14) / 255 };
            var key = s.Prop(name, pad, new(-4 + i % 3 * 4, 7 - i / 3 * 3.4f, -1.25f), k =>
            {
                k.Box(p.Rubber, new Vector3(0, 0, .3f), new Vector3(3.3f, 2.9f, 1.4f), .5f);
                k.At(new(0, 0, -.41f), () => k.Sheet(cap, 3.1f, 2.7f));
            });
            if (label == "Del") s.Sound(key, Sounds.Refused());
            if (label == "Ok") s.Sound(key, Sounds.Accepted());
        }
        s.View("Camera Numpad", pad, new(0, 0, -36), new(0, 0, 0), 45);
    }

    /// <summary>A caged bulkhead lamp on the ceiling: a cold, flat light.</summary>
    static void Lamp(Stage s, GameObject corridor)
    {
        var p = s.P;
        // The bulb is a broad glowing globe, so its own cage throws no hard bars across the walls and ceiling.
        var wire = p.Cage with { CastsShadow = false };
        var lamp = s.Prop("Corridor Lamp", corridor, new(-392, Height, 34), k =>
        {
            k.Lathe(p.Cage, [9, 0, 9, -1.5f, 7.6f, -2.5f], 20);
            k.Lathe(p.ColdGlow, [7, -2.5f, 6.8f, -7, 4.5f, -10, 0, -11], 20);
            for (int i = 0; i < 6; i++) k.At(new(0, -2.5f, 0), () => k.Tube(wire, .35f, [new(7.4f, 0), new(7.4f, -6), new(4.8f, -9.6f), new(0, -11.2f)]), yaw: i * 60);
            k.At(new(0, -6.5f, 0), () => k.Tube(wire, .3f, Kit.Arc(0, 0, 7.3f, 0, 360, 20)), pitch: 90);
        }, collide: false);
        var light = s.Group("Corridor Lamp Light", lamp, new(0, -8, 0), new(90, 0, 0));
        s.Lamp(light, Room, new(.75f, .88f, 1), 26_000, 30, new(-.2f, .5f), .25f, softness: 1.7f);
        var far = s.Group("Corridor Lift Light", corridor, new(-390, Height - 6, North - 40), new(70, 0, 0));
        s.Lamp(far, Room, new(.8f, .9f, 1), 9_000, 30, new(.2f, .7f), .2f, softness: 1.7f);
        s.Prop("Corridor Lift Lamp", corridor, new(-390, Height, North - 40), k =>
        {
            k.Box(p.Cage, new Vector3(0, -1, 0), new Vector3(60, 2, 12), .4f);
            k.Box(p.ColdGlow, new Vector3(0, -2.6f, 0), new Vector3(56, 1.4f, 9), .6f);
        }, collide: false);
    }

    /// <summary>
    /// A bare bulb on a flex at the corridor's south end, the one warm thing in it: it pools on the floor by the
    /// study door and picks out the corner behind the leaf. It hangs above the leaf's swing.
    /// </summary>
    static void Bulb(Stage s, GameObject corridor)
    {
        var p = s.P;
        const float drop = 24;
        var at = new Vector3(-318, Height, -52);
        var warm = p.Bulb with { Emission = new(3.4f, 1.9f, .75f) };
        s.Prop("Corridor Bulb", corridor, at, k =>
        {
            k.Lathe(p.Gloss with { Color = Print.Rgb(0xC8C2B0) }, [0, -2.6f, 1, -2.6f, 3.6f, -2.2f, 4.6f, -1.2f, 4.6f, 0], 16);
            k.Tube(p.Rubber, .3f, [new Vector3(0, -2.4f, 0), new(.2f, -drop / 2, .1f), new(0, -drop + 4, 0)]);
            k.Lathe(p.Brass, new(0, -drop, 0), [1.7f, 0, 1.8f, 3.8f, 1.2f, 4.4f, 0, 4.5f], 12);
            // Profiles run from the bottom up, so their faces look outward.
            k.Lathe(warm, new(0, -drop, 0), [0, -8.4f, 1.4f, -8.2f, 2.8f, -7.2f, 3.3f, -5, 2.9f, -3, 1.4f, -1.2f, 1.3f, 0], 14);
        }, collide: false);
        var light = s.Group("Corridor Bulb Light", corridor, at + new Vector3(0, -drop - 4.5f, 0), new(90, 0, 0));
        s.Lamp(light, Room, new(1, .68f, .4f), 6_500, 6, softness: 2.5f);
    }
}
