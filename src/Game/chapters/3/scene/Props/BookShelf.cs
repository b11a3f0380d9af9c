using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>
/// Steel lab shelving against the east wall, three bays wide. The two rows at eye height are the sections the player
/// looks into: "Shelf2" to "Shelf4" above, "Shelf5" to "Shelf7" below, left to right as seen from the hall. The red
/// book stands in 2, the orange in 4, the blue in 5, each among plain volumes; the small cube lies in 3; a broken test
/// tube hangs in its rack in 7. The lowest row holds boxes. In the group's frame the hall lies toward -z.
/// </summary>
static class BookShelf
{
    public static readonly Vector3 At = new(HallSize.East, 0, 60);
    public const float Bay = 62, Depth = 38, Tall = 204;
    static readonly float[] Levels = [12, 62, 112, 162, 200];

    /// <summary>The centre of the floor of section k (2 to 7).</summary>
    static Vector3 Floor(int k) => new(((k - 2) % 3 - 1) * Bay, Levels[k <= 4 ? 2 : 1] + 1.2f, -Depth / 2);

    public static void Build(Stage s, GameObject hall)
    {
        var group = s.Group("Book Shelf Group", hall, At, new(0, 90, 0));
        s.Prop("Book Shelf", group, default, Frame);
        for (int k = 2; k <= 7; k++)
        {
            var floor = Floor(k);
            var section = s.Group("Shelf" + k, group, floor);
            s.Volume(section, new(0, 23, 0), new(Bay - 4, 46, Depth - 2));
        }
        // A section with a coloured book is seen square onto that book's spine, near enough that its label reads whole.
        var books = new Dictionary<int, Vector3>
        {
            [2] = Row(s, group, 2, "Red", [0x4A3A30, 0x2A2A30, 0x6A5A48, 0x3A4038, 0x5A4A40, 0x2A2620], 2),
            [4] = Row(s, group, 4, "Orange", [0x3A3430, 0x5A5048, 0x2A2E34, 0x4A4038, 0x6A5E50], 3),
            [5] = Row(s, group, 5, "Blue", [0x4A4438, 0x2E2A26, 0x5A5448, 0x3A3630, 0x4A4A48, 0x2A2420, 0x5A4A3A], 4),
        };
        Row(s, group, 3, null, [0x3A3A3E, 0x5A4A3A, 0x2A2A2A], 0);
        for (int k = 2; k <= 7; k++)
        {
            var floor = Floor(k);
            if (books.TryGetValue(k, out var spine))
                s.View("Camera Book Shelf" + k, group, spine + new Vector3(0, 21, -46), spine + new Vector3(0, 13.5f, 0), 45);
            else
                s.View("Camera Book Shelf" + k, group, floor + new Vector3(0, 34, -78), floor + new Vector3(0, 16, 0), 45);
        }
        s.Prop("Small Cube", group, Floor(3) + new Vector3(14, Items.Cube / 2, -4), new(0, 18, 0), Items.SmallCube);
        s.Prop("Shelf Dressing", group, default, Dressing, collide: false);
        TestTube(s, group);
        s.View("Camera Book Shelf", group, new(0, 128, -215), new(0, 108, 0), 50);
    }

    /// <summary>
    /// A row of plain books leaning in a section, with the coloured one among them, its spine out and a finger's
    /// width clear of its neighbours. Returns the middle of the foot of the coloured book's spine.
    /// </summary>
    static Vector3 Row(Stage s, GameObject group, int section, string? colour, uint[] plain, int at)
    {
        var spine = default(Vector3);
        var floor = Floor(section);
        float x = -Bay / 2 + 4;
        var dice = new Random(section * 7);
        for (int i = 0; i <= plain.Length; i++)
        {
            if (colour != null && i == at)
            {
                x += .5f;
                spine = floor + new Vector3(x + Book.Thick / 2, 0, -Depth / 2 + 3);
                s.Prop(colour + " Book", group, spine + new Vector3(0, 0, Book.Deep / 2), new(0, 0, 0), k => Book.Model(k, colour), collide: false);
                x += Book.Thick + .8f;
                continue;
            }
            if (i == plain.Length) break;
            float thick = 2.4f + dice.NextSingle() * 3, tall = 20 + dice.NextSingle() * 9, deep = 14 + dice.NextSingle() * 6;
            uint dye = plain[i];
            // The last of a row leans on its neighbour, as books do on a shelf that is not full, but never over a
            // coloured spine.
            bool leans = i == plain.Length - 1 && (colour == null || i != at + 1);
            float lean = leans ? 9 : 0, shift = leans ? tall * MathF.Sin(9 * MathF.PI / 180) / 2 : 0;
            s.Prop($"Shelf{section} Book{i + 1}", group, floor + new Vector3(x + thick / 2 + shift, leans ? thick / 2 * MathF.Sin(9 * MathF.PI / 180) : 0, -Depth / 2 + 3 + deep / 2), new(0, 0, lean), k => Book.Plain(k, dye, thick, tall, deep), collide: false);
            x += thick + .2f + 2 * shift;
        }
        return spine;
    }

    static void Frame(Kit k)
    {
        k.Cell = 12;
        // Four uprights of slotted angle, and a pressed-steel tray at each level with a turned-down lip.
        foreach (float x in new[] { -1.5f * Bay, -.5f * Bay, .5f * Bay, 1.5f * Bay })
            foreach (float z in new[] { -Depth + 1.5f, -1.5f })
            {
                k.Box(Look.LabSteel, new(x, Tall / 2, z), new(3, Tall, 3), .3f);
                for (float y = 8; y < Tall - 4; y += 9) k.Tinted(new(.2f), () => k.Box(Look.LabSteel, new(x, y, z - 1.52f * MathF.Sign(z + Depth / 2)), new(1, 3.5f, .05f), 0));
            }
        foreach (float y in Levels)
        {
            k.Box(Look.LabSteel, new(0, y, -Depth / 2), new(3 * Bay + 3, 1.2f, Depth), .3f);
            k.Box(Look.LabSteel, new(0, y - 2.2f, -Depth + .6f), new(3 * Bay + 3, 4.4f, 1.2f), .3f);
        }
        foreach (float x in new[] { -1.5f * Bay, 1.5f * Bay }) k.Foot(Look.Rubber, new(x, 0, -Depth / 2), 2.2f, 1.5f);
        // A back of pale painted hardboard between the uprights: it keeps the books off the wet wall, and against it the
        // spines stand out in the corner's dim light instead of sinking into the dark concrete.
        k.Box(Look.ShelfBack, new(0, (Levels[0] + Levels[^1]) / 2, -.5f), new(3 * Bay, Levels[^1] - Levels[0], .6f), .1f);
        k.Stain(At + new Vector3(-10, 0, 0), new(40, 40, 200), .4f);
    }

    /// <summary>What shares the shelves with the books: jars, a box file, a stack of folders, the bottom row's crates.</summary>
    static void Dressing(Kit k)
    {
        var amber = Look.Glass with { Color = Rgb(0x8A4A10), Alpha = .7f };
        // Section 6: brown reagent jars with their caps, a roll of tape.
        var six = Floor(6);
        foreach (var (i, x) in new[] { -20f, -10, 2 }.Index())
        {
            k.At(six + new Vector3(x, 0, -4 + i * 3), () =>
            {
                k.Lathe(amber, [0, 0, 3.2f, 0, 3.4f, .5f, 3.4f, 11, 2.2f, 13, 1.8f, 14.5f], 16);
                k.Lathe(Look.Plastic(0x1A1A1C), [0, 14, 2.1f, 14, 2.1f, 16.2f, 0, 16.4f], 14);
                k.At(new(0, 6, -3.3f), () => k.Sheet(Look.Paper with { Color = new(.8f) }, 4, 3), yaw: 0);
            });
        }
        k.At(six + new Vector3(18, 0, 2), () => k.Lathe(Look.Canvas with { Color = Rgb(0xB8A878) }, [4, 0, 4, 3, 1.8f, 3, 1.8f, 0], 18));
        // Section 3: a box file lying flat beside the cube.
        var three = Floor(3);
        k.At(three + new Vector3(-12, 0, 2), () => k.Box(Look.Cardboard with { Color = Rgb(0x3A4A5A) }, new(0, 4, 0), new(26, 8, 30), .6f), yaw: 4);
        // The lowest row: two archive crates and a coil of cable.
        float floor = Levels[0] + .6f;
        foreach (var (i, x) in new[] { -Bay, 0f }.Index())
            k.At(new(x, floor, -Depth / 2), () =>
            {
                k.Box(Look.Cardboard, new(0, 15, 0), new(42, 30, 32), 1);
                k.Box(Look.Cardboard with { Color = Rgb(0x8A6A4A) }, new(0, 30.5f, 0), new(43, 2, 33), .6f);
            }, yaw: i * 3 - 2);
        k.At(new(Bay, floor, -Depth / 2), () =>
        {
            for (int i = 0; i < 5; i++) k.At(new(0, 1 + i * 1.4f, 0), () => k.Tube(Look.Rubber, .7f, [.. Kit.Arc(0, 0, 14 - i * .3f, 0, 360, 28).Select(p => new Vector3(p.X, 0, p.Y))], 6));
        });
    }

    /// <summary>Section 7: a wooden rack of test tubes, one snapped off with its shards on the shelf.</summary>
    static void TestTube(Stage s, GameObject group)
    {
        var seven = Floor(7);
        // Lab glass with a pale green cast, so the tubes read against the dark wood and the shadow behind them.
        var glass = Brennix.Art.Surfaces.Glass.Tinted(new(.5f, .6f, .58f), .38f) with { Roughness = .05f };
        s.Prop("Test Tube Rack", group, seven + new Vector3(-4, 0, -2), k =>
        {
            var wood = Look.ShelfBoard with { Color = Rgb(0xB09070) };
            k.Box(wood, new(0, .8f, 0), new(30, 1.6f, 8), .3f);
            k.Box(wood, new(0, 9, 0), new(30, 1.6f, 8), .3f);
            foreach (int side in new[] { -1, 1 }) k.Box(wood, new(side * 14, 5, 0), new(2, 10, 8), .3f);
            // The holes the tubes stand through, darkened by years of drips; the broken tube's is empty.
            for (int i = 0; i < 5; i++)
                k.At(new(-10 + i * 5, 9.82f, 0), () => k.Lathe(wood with { Color = Rgb(0x4A3222) }, [1.02f, 0, 1.3f, 0, 1.3f, .04f, 1.02f, .04f, 1.02f, 0], 14));
            for (int i = 0; i < 5; i++)
            {
                if (i == 2) continue;
                k.At(new(-10 + i * 5, 2, 0), () =>
                {
                    k.Lathe(glass, [0, 0, .9f, .3f, 1, 1, 1, 14, 1.15f, 14.3f, 1.06f, 14.42f, .9f, 14.2f, .9f, 1.1f, 0, 1.1f], 12);
                    if (i % 2 == 0) k.Lathe(Look.Plastic(0x2A7AB0, .2f), [0, .1f, .85f, .4f, .88f, 4, 0, 4], 10);
                });
            }
        }, collide: false);
        s.Prop("Broken Test Tube", group, seven + new Vector3(-4, 2, -2), k =>
        {
            // Snapped below the rack's top board, so its jagged stump shows in the open front.
            k.Lathe(glass, [0, 0, .9f, .3f, 1, 1, 1, 4.5f], 12);
            for (int i = 0; i < 6; i++) k.At(new(0, 4.5f, 0), () => k.Box(glass, new(.95f, .6f + (i % 3) * .4f, 0), new(.1f, 1.2f + (i % 2), .6f), 0), yaw: i * 60);
            // The shards on the shelf in front, catching the light.
            var shard = glass with { Alpha = .45f, Roughness = .02f };
            foreach (var (x, z, turn) in new[] { (-3f, -7f, 20f), (2.5f, -8.5f, 75f), (5, -6, 140f), (-1, -10, 200f) })
                k.At(new(x, -1.9f, z), () => k.Extrude(shard, [new(0, 0), new(2.2f, .5f), new(1.1f, 1.9f)], .12f, .03f), pitch: 90, yaw: turn);
        });
        // Looked down on, so the tops of the whole tubes, the broken one's empty hole and the shards all show.
        s.View("Camera Test Tube", group, seven + new Vector3(-4, 33, -50), seven + new Vector3(-4, 7, -4), 26);
    }
}
