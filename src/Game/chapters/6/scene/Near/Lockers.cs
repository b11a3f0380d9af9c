using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.Chapters.Six.Scenery.Yard;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>
/// The hollow cabinet: ten dressing-room lockers in a row on the lower hall's west wall, facing +X, numbered 1 to 10
/// from the left. Each door hangs on the edge it shares with its pair's other door (odd-numbered doors on the right,
/// even-numbered on the left), so a pair opens back to back; each has two 3 x 3 patterns of holes at its top. Locker
/// 3 holds the third card, locker 9 the binocular.
/// </summary>
static class Lockers
{
    public const float Face = West + 46, Pitch = 52, Width = 50, Tall = 190, Mid = 150;
    public static float LockerZ(int n) => Mid + (n - 5.5f) * Pitch;

    /// <summary>Holes of each door as seen from the left once it stands open: rows from the top, columns from the wall out.</summary>
    static readonly Dictionary<int, (string A, string B)> Holes = new()
    {
        [5] = ("110/101/111", "111/110/011"),
        [6] = ("101/110/111", "111/011/110"),
    };

    public static void Build(Stage s, GameObject hall)
    {
        var p = s.P;
        var cabinet = s.Group("Hollow Cabinet", hall, new(Face, Lower, 0));
        var steel = Brennix.Art.Surfaces.Paints.Metal(0x4A6A72, 60) with { Grime = .6f, EdgeWear = .5f };
        s.Prop("Hollow Cabinet Body", cabinet, default, k =>
        {
            k.Cell = 20;
            float z0 = LockerZ(1) - Pitch / 2, z1 = LockerZ(10) + Pitch / 2;
            float zc = (z0 + z1) / 2;
            // A carcass of real hollows: back, top, bottom and a partition between each pair of lockers, open at the front.
            k.Box(steel, new Vector3(-42, Tall / 2 + 10, zc), new Vector3(4, Tall + 20, z1 - z0 + 4), .5f);
            k.Box(steel, new Vector3(-22, Tall + 16, zc), new Vector3(44, 8, z1 - z0 + 4), 1);
            k.Box(steel, new Vector3(-22, 6, zc), new Vector3(44, 12, z1 - z0 + 4), 1);
            for (int n = 0; n <= 10; n++)
                k.Box(steel, new Vector3(-22, Tall / 2 + 10, z0 + n * Pitch + (n == 0 ? -1 : n == 10 ? 1 : 0)), new Vector3(44, Tall + 20, n % 10 == 0 ? 4 : 2), .3f);
            k.Box(p.Girder, new Vector3(-20, 5, zc), new Vector3(40, 10, z1 - z0), .5f);
            for (int n = 1; n <= 10; n++)
            {
                float z = LockerZ(n);
                // Each locker's back and its shelf, painted pale so what lies there stands out against them, a strip
                // lamp under its top that lights the shelf from inside, and its number plate above.
                k.Box(steel with { Color = Art.Colour.Rgb(0x9AAAAE), Grime = .25f }, new Vector3(-39, Tall / 2 + 12, z), new Vector3(2, Tall - 8, Width - 4), .2f);
                k.Box(steel with { Color = Art.Colour.Rgb(0xC4CCCA), Grime = .2f }, new Vector3(-26, 150, z), new Vector3(24, 2, Width - 6), .3f);
                k.Box(p.LampHousing, new Vector3(-20, Tall + 10.6f, z), new Vector3(5, 2.8f, Width - 10), .3f);
                k.Box(p.Sodium with { Emission = new(2.6f, 2.4f, 2f) }, new Vector3(-20, Tall + 9, z), new Vector3(3, .6f, Width - 14), .1f);
                k.At(new(.3f, Tall + 16, z), () => k.Sheet(Palette.Print(Clues.Stencil(n.ToString(), 10, 7, 0xE8E4D8)), 10, 7), yaw: -90);
            }
            k.Box(p.Wood, new Vector3(60, 40, (z0 + z1) / 2), new Vector3(34, 6, z1 - z0 - 40), .8f);
            foreach (float dz in new[] { -200f, 0, 200 }) k.Box(p.Girder, new Vector3(60, 20, Mid + dz), new Vector3(26, 40, 6), .5f);
        });
        for (int n = 1; n <= 10; n++) Door(s, cabinet, n, steel);
        // The sections the cabinet's view can zoom to, each a volume over its doors.
        foreach (var (suffix, doors) in new[] { ("1", new[] { 1 }), ("23", new[] { 2, 3 }), ("45", new[] { 4, 5 }), ("67", new[] { 6, 7 }), ("89", new[] { 8, 9 }), ("10", new[] { 10 }) })
        {
            float z = doors.Average(d => LockerZ(d));
            // Deep in the lockers, in front of their backs: a closed door takes its own tap, and an open locker's contents stand before it.
            var section = s.Group("Cabinet Section" + suffix, cabinet, new(-36, Tall / 2 + 10, z));
            s.Volume(section, default, new(2, Tall, Pitch * doors.Length - 2));
            // Level with the shelves, so what stands on them shows over their front edges.
            s.View("Camera Hollow Cabinet Section" + suffix, null, new(Face + 175, Lower + 150, z), new(Face, Lower + 118, z), 55);
        }
        // The third card stands on locker 3's shelf, leant back against the locker's back; the binocular lies on locker 9's.
        s.Prop("Joker3", cabinet, new(-34.14f, 155.45f, LockerZ(3)), new(15, -90, 0), k => Keepsakes.Card(k, 3));
        s.View("Camera Joker3", null, new(Face - 8, Lower + 158, LockerZ(3)), new(Face - 34.14f, Lower + 155.45f, LockerZ(3)), 40);
        var binocular = s.Prop("Binocular", cabinet, new(-20, 151, LockerZ(9)), new(0, -70, 0), Items.Binocular);
        s.Volume(binocular, new(0, 6, 0), new(26, 16, 26));
        s.View("Camera Hollow Cabinet", null, new(Face + 330, Lower + 150, Mid), new(Face, Lower + 85, Mid), 55);
        // A long work light hung from the ceiling before the row, low enough to shine in under the lockers' tops, so
        // what lies on their shelves is seen.
        const float lampX = 110, lampY = 215;
        s.Prop("Hollow Cabinet Lamp", cabinet, new(lampX, lampY, Mid), default, k =>
        {
            k.Cell = 6;
            k.Box(p.Sodium with { Emission = new(2.4f, 2.1f, 1.6f) }, new Vector3(-4, -4.5f, 0), new Vector3(6, 1, 10 * Pitch - 60), .2f);
            k.Box(p.LampHousing, new Vector3(0, 0, 0), new Vector3(14, 8, 10 * Pitch - 50), 1);
            foreach (float dz in new[] { -200f, 200 }) k.Box(p.Girder, new Vector3(0, (LowerCeiling - Lower - lampY) / 2 + 4, dz), new Vector3(2, LowerCeiling - Lower - lampY, 2), .3f);
        }, collide: false);
        var light = s.Group("Hollow Cabinet Lamp Light", cabinet, new(lampX - 6, lampY - 6, Mid));
        light.LookAt(cabinet.TransformPoint(new(-30, 140, Mid)));
        s.Lamp(light, Rooms.LowerNear, new(1, .9f, .75f), 160_000, 20, new(.3f, .95f), .4f, softness: 3);
        // The two lockers that hold something light it from their strip lamps: seen from their section, these outshine
        // the far flood, so what lies on the shelf reads at a glance.
        foreach (int n in new[] { 3, 9 })
        {
            var inside = s.Group("Locker Lamp Light" + n, cabinet, new(-20, Tall + 7, LockerZ(n)));
            inside.LookAt(cabinet.TransformPoint(new(-24, 150, LockerZ(n))));
            s.Lamp(inside, Rooms.LowerNear, new(1, .95f, .85f), 60_000, 4, new(.2f, .8f), .5f, softness: 3);
        }
    }

    /// <summary>
    /// One locker door in its hinge frame: turned so the frame's z is the hinge (up), its y runs across the door
    /// away from the hinge, its x out of the cabinet. Louvres at the foot, two hole patterns at the head.
    /// </summary>
    static void Door(Stage s, GameObject cabinet, int n, Material steel)
    {
        var p = s.P;
        int index = n - 1;
        bool odd = index % 2 == 1;
        // Odd indices hang on their left edge (lower z) and open +90, even ones on their right edge and open -90.
        float hingeZ = LockerZ(n) + (odd ? -1 : 1) * Width / 2;
        var hinge = s.Group($"Cabinet Door Hinge{n}", cabinet, new(1, 12, hingeZ), new(-90, 0, 0));
        s.Prop($"Cabinet Door{n}", hinge, default, k =>
        {
            k.Cell = 10;
            // Across the door, away from the hinge: +y for even indices, -y for odd.
            float dir = odd ? -1 : 1;
            var outline = Kit.Rectangle(dir * Width / 2, Tall / 2, Width - 1, Tall - 2);
            var holes = new List<Vector2[]>();
            if (Holes.TryGetValue(n, out var h))
                foreach (var (pattern, start) in new[] { (h.A, 7f), (h.B, 28f) })
                {
                    var rows = pattern.Split('/');
                    for (int r = 0; r < 3; r++)
                        for (int c = 0; c < 3; c++)
                            if (rows[r][c] == '1')
                                holes.Add(Kit.Rectangle(dir * (start + c * 5 + 2), Tall - 12 - r * 5, 3.4f, 3.4f).Reverse().ToArray());
                }
            else
                for (int r = 0; r < 3; r++)
                    for (int c = 0; c < 3; c++)
                        if ((r * 3 + c + n) % 4 != 0)
                            holes.Add(Kit.Rectangle(dir * (14 + c * 5 + 2), Tall - 12 - r * 5, 3.4f, 3.4f).Reverse().ToArray());
            k.At(default, () => k.Extrude(steel, dir > 0 ? outline : [.. outline.Reverse()], 1.6f, .3f, Brennix.Engine.Graphics.Faces.None, [.. holes]), yaw: 90, roll: 90);
            for (float z = 14; z < 44; z += 5) k.Box(p.DarkSteel, new Vector3(1.4f, dir * Width / 2, z), new Vector3(1, Width - 14, 1.4f), .2f);
            k.Box(p.Chrome, new Vector3(2.4f, dir * (Width - 7), Tall / 2), new Vector3(2, 3, 14), .4f);
            k.At(new(1.7f, dir * Width / 2, Tall - 30), () => k.Sheet(Palette.Print(Clues.Stencil(n.ToString(), 8, 6, 0xC8C4B8, 0x2A2A2A)), 8, 6), yaw: -90, roll: -90);
            // The two lockers whose holes make the fourth exit pair carry its symbol under their numbers.
            if (Holes.ContainsKey(n))
                k.At(new(1.7f, dir * Width / 2, Tall - 42), () => k.Sheet(Palette.Print(Clues.SymbolPlate(4)), 9, 9), yaw: -90, roll: -90);
        });
    }
}
