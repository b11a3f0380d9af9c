using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// The blue power box on the west wall: a steel cabinet of breakers behind two doors, a rainbow sticker on the
/// left door. Inside, on its floor, the yellow and green books; card 3 hides behind the green one. A spider lives
/// in it. In the group's frame the wall is z = 0 and the hall lies toward -z; the doors hinge on the front edges.
/// </summary>
static class PowerBox
{
    public const float W = 70, H = 90, D = 30, Bottom = 100, Skin = 1.5f;
    public static readonly Vector3 At = new(-HallSize.West, 0, -150);
    const float Leaf = W / 2 - .3f;

    public static void Build(Stage s, GameObject hall)
    {
        var group = s.Group("Power Box Group", hall, At, new(0, -90, 0));
        s.Prop("Power Box", group, default, Cabinet);
        // The doors hang in frames turned to their closed angles; the rules turn the frames about y.
        var left = s.Group("Power Box Left Door", group, new(-W / 2, Bottom + H / 2, -D), new(0, 90, 0));
        s.Prop("Power Box Left Door Leaf", left, default, k => k.At(default, () => Door(k, left: true), yaw: -90));
        var right = s.Group("Power Box Right Door", group, new(W / 2, Bottom + H / 2, -D), new(0, -90, 0));
        s.Prop("Power Box Right Door Leaf", right, default, k => k.At(default, () => Door(k, left: false), yaw: 90));
        Books(s, group);
        Spider.Build(s, group, new(-2, 130, -D - 4));
        Steam(s, group);
        s.Volume(group, new(0, Bottom + H / 2, -D / 2 - 1), new(W + 4, H + 4, D + 2));
        s.View("Camera Power Box", group, new(0, Bottom + H / 2 + 8, -D - 118), new(0, Bottom + H / 2, -D / 2), 50);
        // Level with the crack where the spider ends its drop, a little off to the right and back far enough that the
        // left door's edge can be seen swinging ajar past it: the player sees the box open, then what lives in it.
        s.View("Camera Power Box Spider", group, new(18, 128, -D - 62), new(-8, 121, -D - 6), 50);
        s.View("Camera Power Box Green Book", group, new(Green.X + 3, Bottom + 17, -D - 22), new(Green.X + 3, Bottom + 12, Green.Z), 50);
        s.View("Camera Power Box Yellow Book", group, new(Yellow.X, Bottom + 16, -D - 24), new(Yellow.X, Bottom + 12, Yellow.Z), 50);
    }

    static readonly Vector3 Yellow = new(-22, Bottom + Skin, -16), Green = new(19, Bottom + Skin, -16);

    /// <summary>The yellow and green books standing on the cabinet's floor, spines out; card 3 leans behind the green one.</summary>
    static void Books(Stage s, GameObject group)
    {
        s.Prop("Yellow Book", group, Yellow, new(0, 4, 0), k => Book.Model(k, "Yellow"));
        s.Prop("Green Book", group, Green, new(0, -3, 0), k => Book.Model(k, "Green"));
        s.Prop("Joker3", group, new(Green.X + 8, Green.Y + 4.3f, -6), new(-12, 6, 0), k => Keepsakes.Card(k, 3));
    }

    static void Cabinet(Kit k)
    {
        var blue = Look.BoxBlue;
        k.Cell = 10;
        float top = Bottom + H, cy = Bottom + H / 2;
        // The shell: back, sides, roof and floor, folded from one sheet, with a lip round the opening.
        k.Box(blue, new(0, cy, -Skin / 2), new(W, H, Skin), .3f);
        foreach (int side in new[] { -1, 1 }) k.Box(blue, new(side * (W / 2 - Skin / 2), cy, -D / 2), new(Skin, H, D), .4f);
        k.Box(blue, new(0, top - Skin / 2, -D / 2), new(W, Skin, D), .4f);
        k.Box(blue, new(0, Bottom + Skin / 2, -D / 2), new(W, Skin, D), .4f);
        // A drip roof over the top and a mounting rail at the back, bolted to the wall.
        k.Box(blue, new(0, top + .6f, -D / 2 - 1), new(W + 4, 1.2f, D + 3), .4f);
        foreach (float y in new[] { Bottom + 8, top - 8 })
        {
            k.Box(Look.DarkSteel, new(0, y, .6f), new(W + 16, 5, 1.2f), .2f);
            foreach (int side in new[] { -1, 1 }) k.Screw(Look.Steel, new(side * (W / 2 + 5), y, -.1f), .8f);
        }
        // Inside: the painted back plate, the breaker row on its rail, the bus bar and the wires tied in bunches.
        k.Box(Look.BoxInside, new(0, cy + 6, -Skin - .3f), new(W - 6, H - 22, .6f), .1f);
        k.Box(Look.Chrome, new(0, top - 22, -Skin - 1.2f), new(W - 10, 3.5f, 1), .1f);
        for (int i = 0; i < 9; i++)
        {
            float x = -W / 2 + 9 + i * 6.5f;
            k.Vary(.85f, 1.05f);
            k.Box(Look.Breaker, new(x, top - 22, -Skin - 5), new(5.8f, 9, 7), .4f);
            k.Box(i == 6 ? Look.Plastic(0xB02018) : Look.Plastic(0x2A2A2C), new(x, top - 21 + (i % 3 == 1 ? -1.6f : 0), -Skin - 9), new(1.8f, 2.6f, 2), .3f);
            k.Box(Look.Paper with { Color = new(.75f) }, new(x, top - 15.5f, -Skin - 8.4f), new(4.8f, 1.6f, .1f), 0);
        }
        k.Tint = Vector3.One;
        k.Box(Look.Copper, new(0, top - 34, -Skin - 2), new(W - 14, 2.2f, .8f), .2f);
        for (int i = 0; i < 9; i++)
        {
            float x = -W / 2 + 9 + i * 6.5f;
            var colour = (i % 3) switch { 0 => 0x6A4020u, 1 => 0x2A2A2Cu, _ => 0x7A7A74u };
            k.Tube(Look.Plastic(colour, .6f), .45f, [new Vector3(x, top - 26.5f, -Skin - 4), new(x, top - 31, -Skin - 3.5f), new(x * .3f, top - 36, -Skin - 3), new(x * .2f, Bottom + 40, -Skin - 2.5f), new(x * .2f + 2, Bottom + 34, -Skin - 2)]);
        }
        k.Box(Look.Plastic(0x2A2A2C, .7f), new(0, Bottom + 30, -Skin - 2.2f), new(16, 2.4f, 3.4f), .6f);
        // The conduits running up to the ceiling.
        foreach (float x in new[] { -20f, 6, 24 })
        {
            k.At(new(x, top + 1, -10), () => k.Lathe(Look.DarkSteel, [2.8f, 0, 2.8f, 2.2f, 2.2f, 2.6f, 2.2f, HallSize.TrayUnder - top - 1], 12));
            k.At(new(x, top + 1, -10), () => k.Lathe(Look.Steel, [3.4f, 0, 3.4f, 1.8f, 3, 2.2f], 12));
        }
        k.Stain(new(At.X, Bottom - 10, At.Z), new(50, 60, 20), .55f);
    }

    /// <summary>
    /// A door leaf in its own frame: the hinge on the y axis, the leaf running along +x (the left door) or -x (the
    /// right), its outside toward -z. Pressed steel with a folded rim, hinges, a vent; the sticker and a warning plate.
    /// </summary>
    static void Door(Kit k, bool left)
    {
        float sign = left ? 1 : -1, mid = sign * Leaf / 2;
        k.Cell = 8;
        k.Box(Look.BoxBlue, new(mid, 0, -.8f), new(Leaf, H - 1, 1.6f), .5f);
        k.Box(Look.BoxBlue, new(mid, 0, -1.9f), new(Leaf - 6, H - 8, .6f), .3f);
        foreach (float y in new[] { -H / 2 + 12, H / 2 - 12 }) k.At(new(0, y, -.2f), () => k.Box(Look.DarkSteel, new(0, 0, -.9f), new(1.6f, 8, 1.8f), .5f));
        if (left)
        {
            // The vent: pressed louvres near the foot of the door.
            for (int i = 0; i < 6; i++) k.Box(Look.BoxBlue, new(mid, -H / 2 + 10 + i * 3, -2.5f), new(18, .9f, .9f), .3f);
            Sticker(k, new(mid + .5f, 14, -2.25f));
        }
        else
        {
            // The lock: a square-key cam lock with its round boss, and the warning plate above.
            k.At(new(sign * (Leaf - 5), 0, -2.2f), () =>
            {
                k.Boss(Look.Chrome, [2, 0, 2, .6f, 1.6f, 1.1f], 14);
                k.Box(Look.DarkSteel, new(0, 0, -1.1f), new(1, 1, .4f), .1f);
            });
            k.At(new(mid, 22, -2.25f), () => k.Sheet(Look.Print(Clues.Warning()) with { Roughness = .45f }, 14, 12.5f));
        }
    }

    /// <summary>The rainbow sticker: five stripes, each with its own mark at its end, and their key below.</summary>
    static void Sticker(Kit k, Vector3 at) => k.At(at, () => k.Sheet(Look.Print(Clues.Rainbow()) with { Roughness = .35f }, 27, 27f * Clues.StickerH / Clues.StickerW, (u, v) => .04f * u * v));

    /// <summary>
    /// The spray's cloud: three clusters of soft lumps in front of the door's gap, each with its own material so each
    /// fades alone.
    /// </summary>
    static void Steam(Stage s, GameObject group)
    {
        var steam = s.Group("Power Box Steam", group, new(0, Bottom + H / 2, -D - 10));
        (Vector3 At, float Size)[] puffs = [(new(-3, 4, 0), 9), (new(5, -4, -3), 7), (new(-1, 12, -6), 6)];
        foreach (var (i, (at, size)) in puffs.Index())
            s.Prop($"Steam Anim{i + 1}", steam, at, k =>
            {
                var mist = new Material(Brennix.Art.Surfaces.Plastics.Soft, 20)
                {
                    // A fine white spray holds the light it stands in, so it glows a little rather than greying like smoke.
                    Color = new(.95f),
                    Emission = new(.2f, .22f, .24f),
                    Alpha = .24f,
                    Transparent = true,
                    CastsShadow = false,
                    Roughness = 1,
                    Grime = 0,
                    EdgeWear = 0,
                };
                var dice = new Random(i + 3);
                for (int j = 0; j < 7; j++)
                {
                    var o = new Vector3(dice.NextSingle() - .5f, dice.NextSingle() - .5f, dice.NextSingle() - .5f) * size * 1.4f;
                    float r = size * (.45f + .4f * dice.NextSingle());
                    k.At(o, () => k.Lathe(mist, [.. Enumerable.Range(0, 9).SelectMany(t => new[] { r * MathF.Sin(t * MathF.PI / 8), -r * MathF.Cos(t * MathF.PI / 8) })], 12));
                }
            }, collide: false);
    }
}
