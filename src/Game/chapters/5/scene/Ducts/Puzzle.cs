using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Chapters.Five.Scenery;

static partial class Ducts
{
    /// <summary>The puzzle's cell pitch: cubes are 3.4 across, spheres 2.8, so a cube always shows wider than a sphere.</summary>
    const float Pitch = 4, CubeSize = 3.4f, SphereRadius = 1.4f, Plinth = 34;

    /// <summary>Where cell (layer i, row j, column k), each 1 to 3, stands: columns along +x, rows along -z, layers up.</summary>
    public static Vector3 Cell(int i, int j, int k) => new((k - 2) * Pitch, Plinth + 2.2f + (i - 1) * Pitch, -(j - 2) * Pitch);

    /// <summary>
    /// The glass case on its pedestal: a steel base plate carrying the shadow marks, and three levels of cells, each
    /// holding a cube and a sphere that the puzzle switches. Seen from the junction it is "Tube Hint".
    /// </summary>
    static void Puzzle(Stage s, GameObject labyrinth)
    {
        var p = s.P;
        var hint = s.Prop("Tube Hint", labyrinth, CaseAt, k =>
        {
            k.Cell = 10;
            // Snug round the cells, so the close look that circles the case stays clear of its corners.
            k.Box(p.DarkSteel, new Vector3(0, Plinth / 2, 0), new Vector3(14, Plinth, 14), 1);
            k.Box(p.Steel, new Vector3(0, Plinth - .6f, 0), new Vector3(15, 1.2f, 15), .4f);
            k.Box(p.Grille, new Vector3(0, Plinth + .2f, 0), new Vector3(12, .3f, 12), .1f);
            // The glass hood, frameless between its base and its lid, so the close look sees the cells through clear glass.
            // Open at the top: a pane there mirrored the lamp overhead into a glare over a cell of the look from above.
            k.Box(p.Glass, new Vector3(0, Plinth + 7, 0), new Vector3(13, 13, 13), .2f, Faces.Top);
            // The lid is only a steel rim on the hood's glass top, so the look from straight above sees down the columns.
            foreach (var (x, z, w, d) in new[] { (0f, 6.2f, 13.6f, 1.2f), (0, -6.2f, 13.6f, 1.2f), (6.2f, 0, 1.2f, 11.2f), (-6.2f, 0, 1.2f, 11.2f) })
                k.Box(p.Steel, new Vector3(x, Plinth + 14, z), new Vector3(w, 1, d), .3f);
            // A worn plate on the pedestal's front, blank but for its screws.
            k.Box(p.Brass, new Vector3(0, Plinth * .6f, 7.2f), new Vector3(10, 5, .4f), .2f);
            k.Screw(p.Steel, new Vector3(-4.2f, Plinth * .6f, 7.5f), .4f);
            k.Screw(p.Steel, new Vector3(4.2f, Plinth * .6f, 7.5f), .4f);
        });
        // A fine grain for pieces seen from a hand's breadth: at the office's tile the moulding's speckle shows as blotches.
        // Matte enough that the lamp straight overhead leaves a soft sheen on the tops, not a glare that hides a cell.
        var cube = Brennix.Art.Surfaces.Plastics.Plastic(0x3A5272, 4) with { Roughness = .65f, CastsShadow = false, Grime = .1f, EdgeWear = .05f };
        var ball = Brennix.Art.Surfaces.Plastics.Plastic(0xCFC2A2, 4) with { Color = new(1.1f, 1.05f, .95f), CastsShadow = false, Roughness = .6f, Grime = .5f, EdgeWear = .3f };
        for (int i = 1; i <= 3; i++)
        {
            var level = s.Group("Puzzle Grid Level" + i, hint, default);
            for (int j = 1; j <= 3; j++)
                for (int c = 1; c <= 3; c++)
                {
                    var at = Cell(i, j, c);
                    s.Prop($"Cube{j}{c}", level, at, k => k.Box(cube, default, new Vector3(CubeSize), .3f), collide: false);
                    s.Prop($"Sphere{j}{c}", level, at, k => k.Lathe(ball, Sphere(SphereRadius), 14), collide: false);
                }
        }
        // The marks on the base plate under each cell: a dark square for a cube above it, a disc for a sphere alone.
        var mark = p.Ink with { Color = new(.03f), CastsShadow = false };
        var shadows = s.Group("Puzzle Shadow", hint, new(0, Plinth + .45f, 0));
        for (int j = 1; j <= 3; j++)
            for (int c = 1; c <= 3; c++)
            {
                var at = Cell(1, j, c) with { Y = 0 };
                s.Prop($"Cube Shadow{j}{c}", shadows, at, k => k.Box(mark, default, new Vector3(CubeSize + .2f, .1f, CubeSize + .2f), .05f), collide: false);
                s.Prop($"Sphere Shadow{j}{c}", shadows, at, k => k.Lathe(mark, [0, 0, SphereRadius + .1f, 0, SphereRadius + .1f, .1f, 0, .1f], 16), collide: false);
            }
        var centre = CaseAt + new Vector3(0, Plinth + 6.2f, 0);
        float down = 23 * MathF.PI / 180;
        // Far enough back, with a long lens, that the whole case stands in the frame from its plinth to its rim, and that
        // the view from straight above sees every column down to the base plate inside the rim, nearly without perspective.
        s.View("Camera Tube Hint", null, centre + new Vector3(0, MathF.Sin(down), MathF.Cos(down)) * 30, centre, 42);
    }

    /// <summary>A sphere's profile for the lathe, bottom to top.</summary>
    static float[] Sphere(float r)
    {
        var profile = new List<float>();
        for (int n = 0; n <= 8; n++)
        {
            float a = -MathF.PI / 2 + MathF.PI * n / 8;
            profile.Add(MathF.Max(MathF.Cos(a) * r, 0));
            profile.Add(MathF.Sin(a) * r);
        }
        profile[0] = 0;
        profile[^2] = 0;
        return [.. profile];
    }

    /// <summary>The picture boards beside the tube mouths: nine cells each, picture row 1 at the bottom, column 1 at the left.</summary>
    static void Boards(Stage s, GameObject labyrinth)
    {
        var p = s.P;
        const float pitch = 9.5f;
        var block = Palette.Dyed(0x23364A, .5f);
        var disc = Palette.Dyed(0xEAE2C8, .4f);
        foreach (var (side, x) in new[] { (1, 128f), (2, -128f) })
        {
            var at = new Vector3(x, 205, Far + .5f);
            var board = s.Prop("Tube Choice" + side, labyrinth, at, new(0, 180, 0), k =>
            {
                k.Cell = 10;
                k.Box(p.BoardPaint, new Vector3(0, 0, .8f), new Vector3(33, 33, 1.6f), .5f);
                k.Box(p.DuctSeam, new Vector3(0, 16.8f, .4f), new Vector3(35, 1.8f, 2.4f), .4f);
                k.Box(p.DuctSeam, new Vector3(0, -16.8f, .4f), new Vector3(35, 1.8f, 2.4f), .4f);
                k.Box(p.DuctSeam, new Vector3(16.8f, 0, .4f), new Vector3(1.8f, 35, 2.4f), .4f);
                k.Box(p.DuctSeam, new Vector3(-16.8f, 0, .4f), new Vector3(1.8f, 35, 2.4f), .4f);
                foreach (var (cx, cy) in new[] { (-16.8f, -16.8f), (16.8f, -16.8f), (-16.8f, 16.8f), (16.8f, 16.8f) })
                    k.Screw(p.Steel, new Vector3(cx, cy, -.9f), .6f);
                // Faint guide lines between the cells.
                for (int n = -1; n <= 1; n += 2)
                {
                    k.Box(p.DuctDark, new Vector3(n * pitch / 2, 0, -.02f), new Vector3(.3f, 28, .1f), 0);
                    k.Box(p.DuctDark, new Vector3(0, n * pitch / 2, -.02f), new Vector3(28, .3f, .1f), 0);
                }
            });
            for (int r = 1; r <= 3; r++)
                for (int c = 1; c <= 3; c++)
                {
                    var cell = new Vector3((c - 2) * pitch, (r - 2) * pitch, 0);
                    s.Prop($"Rectangle{r}{c}", board, cell, k => k.Box(block, new Vector3(0, 0, -.5f), new Vector3(8, 8, 1), .3f), collide: false);
                    s.Prop($"Circle{r}{c}", board, cell, k => k.At(new(0, 0, -1.1f), () => k.Lathe(disc, [0, 0, 3.3f, 0, 3.5f, .3f, 3.3f, .7f, 0, .7f], 20), pitch: -90), collide: false);
                }
            s.View("Camera Tube Choice" + side, null, at + new Vector3(-x * .12f, 0, 52), at, 48);
        }
    }

    /// <summary>
    /// The run to the office: a short duct ending at the vent grille in the office's back wall. The grille hangs on
    /// one bolt at its corner ("Vent Bars Axis") and swings aside in its own plane once the crowbar prises it.
    /// "Tube Exit1" and "Tube Exit2" close the run behind whoever comes out of either tube.
    /// </summary>
    static void VentRun(Stage s, GameObject ducts)
    {
        var p = s.P;
        const float z0 = Near + Thick + 2, floor = Office.VentFloor;
        s.Prop("Vent Run", ducts, new(0, floor, z0), k => DuctKit.Run(k, p, Office.VentWidth, Office.VentHeight, Office.Back - Office.Thick - z0));
        foreach (var side in new[] { 1, 2 })
            s.Prop("Tube Exit" + side, ducts, new(0, floor, z0 - side * .6f), k =>
            {
                k.Box(p.DuctDark, new Vector3(0, Office.VentHeight / 2, 0), new Vector3(Office.VentWidth + 2, Office.VentHeight + 2, 1), .2f);
                k.Box(p.DuctSeam, new Vector3(0, Office.VentHeight / 2, .6f), new Vector3(Office.VentWidth - 10, 3, 1), .3f);
            });
        var pivot = new Vector3(Office.VentWidth / 2 + 3, floor + Office.VentHeight + 3, Office.Back + 1);
        var axis = s.Group("Vent Bars Axis", null, pivot);
        s.Prop("Vent Bars", axis, new(-Office.VentWidth / 2 - 3, -Office.VentHeight / 2 - 3, 0), k =>
        {
            k.Cell = 10;
            float w = Office.VentWidth + 6, h = Office.VentHeight + 6;
            k.Box(p.Grille, new Vector3(0, h / 2 - 2, 0), new Vector3(w, 4, 1.6f), .5f);
            k.Box(p.Grille, new Vector3(0, -h / 2 + 2, 0), new Vector3(w, 4, 1.6f), .5f);
            k.Box(p.Grille, new Vector3(w / 2 - 2, 0, 0), new Vector3(4, h, 1.6f), .5f);
            k.Box(p.Grille, new Vector3(-w / 2 + 2, 0, 0), new Vector3(4, h, 1.6f), .5f);
            for (float x = -w / 2 + 8; x < w / 2 - 5; x += 6)
                k.Lathe(p.Grille, new Vector3(x, -h / 2 + 3, 0), [1, 0, 1, h - 6], 8);
            k.Screw(p.Steel, new Vector3(w / 2 - 2, h / 2 - 2, -1), .8f);
            k.Screw(p.Steel, new Vector3(-w / 2 + 2, -h / 2 + 2, -1), .8f);
            k.Screw(p.Steel, new Vector3(-w / 2 + 2, h / 2 - 2, -1), .8f);
            k.Screw(p.Steel, new Vector3(w / 2 - 2, -h / 2 + 2, -1), .8f);
        });
        float mid = floor + Office.VentHeight / 2;
        s.View("Camera Tube Exit1", null, new(0, mid + 4, z0 + 14), new(0, mid, Office.Back), 60);
        s.View("Camera Tube Exit2", null, new(0, mid + 4, z0 + 14), new(0, mid, Office.Back), 60);
        s.View("Camera Tube Exit Door", null, new(0, mid + 2, Office.Back - 31), new(0, mid, Office.Back - 1), 60);
        s.View("Camera Tube Exit Door Leaving", null, new(0, mid - 10, Office.Back + 18), new(0, 90, -120), 60);
    }

    /// <summary>
    /// What lies in the bay before the welded hatch, in a frame at the hatch's foot facing back down the run (+z): a caged
    /// lamp on the roof, rust run down from the welds, a drift of grit and dead leaves, a mouse-chewed cable, an old glove.
    /// </summary>
    static void Bay(Stage s, GameObject ducts, Vector3 door, float floor, float size)
    {
        var p = s.P;
        var leaf = Palette.Dyed(0x6A4A22, .9f) with { Grime = .7f };
        s.Prop("Dead End Bay Things", ducts, door + new Vector3(0, floor, 0), k =>
        {
            k.Cell = 10;
            // The bulkhead lamp: a steel base, a ribbed glass dome in a wire cage, its bulb lit dull orange.
            k.At(new(0, size - .2f, 40), () =>
            {
                k.Lathe(p.DarkSteel, [0, -3, 7, -3, 9, -2.4f, 9, 0], 16);
                k.Lathe(Palette.Glow(new(3.2f, 1.6f, .7f)), new Vector3(0, -3, 0), [0, -7.4f, 3.4f, -6.6f, 5.4f, -4, 6, 0], 14);
                foreach (var a in new[] { 0f, 60, 120 })
                    k.At(default, () => k.Tube(p.Iron, .35f, [new Vector3(-7.2f, -3, 0), new(-6.4f, -6.4f, 0), new(0, -8.8f, 0), new(6.4f, -6.4f, 0), new(7.2f, -3, 0)]), yaw: a);
            });
            k.Cable(p.Cable, new Vector3(8, size - .6f, 40), new Vector3(49, size - 6, 20), 5, .4f);
            // Rust bled from the welds down the hatch's foot, and a grey drift of grit in front of it.
            k.Box(p.Rust with { Alpha = .6f, Transparent = true, CastsShadow = false }, new Vector3(0, -floor + 4, 2.3f), new Vector3(50, 8, .1f), 0);
            var random = new System.Random(199);
            for (int i = 0; i < 26; i++)
            {
                float x = (random.NextSingle() - .5f) * (size - 10), z = 4 + random.NextSingle() * 40 * random.NextSingle();
                if (i % 2 == 0)
                    k.At(new(x, .15f, z), () => k.Extrude(leaf, [new(0, 0), new(1.6f, 2.8f), new(.5f, 6), new(-1.1f, 5.2f), new(-1.7f, 2.2f)], .05f, 0), pitch: 90, yaw: random.NextSingle() * 360);
                else
                    k.At(new(x, .3f, z), () => k.Box(p.DuctDark, default, new Vector3(1.2f + random.NextSingle() * 2, .6f, 1 + random.NextSingle() * 2), .2f), yaw: random.NextSingle() * 90);
            }
            k.Box(p.DuctDark with { Color = new(.3f, .29f, .27f) }, new Vector3(0, .2f, 10), new Vector3(size - 8, .4f, 18), .2f);
            // A cable along the floor's edge, chewed through; its copper shows at the bite.
            k.Tube(p.Cable, .5f, [new Vector3(-48, .6f, 60), new(-47, .6f, 30), new(-44, .7f, 16)]);
            k.Tube(p.Cable, .5f, [new Vector3(-42, .7f, 13), new(-38, .6f, 6), new(-36, .6f, 2)]);
            foreach (var z in new[] { 16.2f, 12.8f })
                k.Lathe(p.Brass, new Vector3(-43.5f, .7f, z), [0, 0, .3f, .1f, .3f, .5f, 0, .6f], 5);
            // A work glove someone crawled out of and left.
            k.At(new(22, .8f, 22), () =>
            {
                var glove = Brennix.Art.Surfaces.Fabrics.Cloth(0x9A8050, 6) with { Grime = .8f };
                k.Box(glove, default, new Vector3(9, 1.6f, 10), .7f);
                foreach (var (i, len) in new[] { 5f, 6.2f, 6.4f, 5.4f }.Index())
                    k.Box(glove, new Vector3(-3.3f + i * 2.2f, 0, 5 + len / 2), new Vector3(1.9f, 1.4f, len), .6f);
                k.At(new(5.5f, 0, 1), () => k.Box(glove, default, new Vector3(2, 1.4f, 5), .6f), yaw: -35);
                k.Box(glove, new Vector3(0, 0, -7.5f), new Vector3(10, 1.8f, 5), .6f);
            }, yaw: 28);
        }, collide: false);
    }

    /// <summary>The dead end: a long run far from the junction, ending at a hatch welded shut long ago.</summary>
    static void DeadEnd(Stage s, GameObject ducts)
    {
        // The run's own length, and the bay's floor (below the run's) and its inside width and height.
        const float runLength = 140, bayFloor = -15, baySize = 104;
        var p = s.P;
        var start = new Vector3(420, MouthFloor, -480);
        s.Prop("Dead End Run", ducts, start, new(0, 180, 0), k =>
        {
            DuctKit.Run(k, p, MouthWidth, MouthHeight, runLength);
            // The hatch sits in a wider bay at the end, where a crawling player can sit up and turn about before it.
            k.At(new(0, bayFloor, runLength), () => DuctKit.Run(k, p, baySize, baySize, 200 - runLength, open: false));
            float edge = baySize / 2 + 1.2f;
            k.At(new(0, 0, runLength - 1.2f), () => k.Wall(p.Duct, new(-edge, bayFloor - 1.2f), new(edge, bayFloor + baySize + 1.2f), 1.2f, Faces.None,
                [new(-MouthWidth / 2, 0, MouthWidth / 2, MouthHeight)]));
        });
        foreach (var side in new[] { 1, 2 })
            s.Prop("Tube Dead End" + side, ducts, start + new Vector3(0, 0, side * .6f), k =>
                k.Box(p.DuctDark, new Vector3(0, MouthHeight / 2, 0), new Vector3(MouthWidth + 2, MouthHeight + 2, 1), .2f));
        var door = start + new Vector3(0, 0, -199);
        s.Prop("Tube Dead End Hatch", ducts, door, k =>
        {
            k.Cell = 10;
            k.Box(p.DarkSteel, new Vector3(0, MouthHeight / 2, .5f), new Vector3(MouthWidth - 2, MouthHeight - 2, 1.5f), .5f);
            // Its face toward the run (+z): rusted through, weld beads down both sides, two bars welded across it.
            k.Box(p.Rust, new Vector3(0, MouthHeight / 2, 1.4f), new Vector3(48, 56, 1.2f), .8f);
            for (float y = 8; y < MouthHeight - 6; y += 3)
            {
                k.Box(p.Iron, new Vector3(-24.5f, y, 2), new Vector3(1.6f, 2.6f, 1.4f), .6f);
                k.Box(p.Iron, new Vector3(24.5f, y, 2), new Vector3(1.6f, 2.6f, 1.4f), .6f);
            }
            k.At(new(0, MouthHeight / 2, 2.8f), () => k.Box(p.Warning, default, new Vector3(64, 6, 1.5f), .4f), roll: 28);
            k.At(new(0, MouthHeight / 2, 3.9f), () => k.Box(p.Warning, default, new Vector3(64, 6, 1.5f), .4f), roll: -28);
        });
        s.View("Camera Tube Dead End1", null, start + new Vector3(0, 34, -14), door + new Vector3(0, 30, 0), 60);
        s.View("Camera Tube Dead End2", null, start + new Vector3(0, 34, -14), door + new Vector3(0, 30, 0), 60);
        // Level with the bay's middle, so the close look can swing its full reach inside the bay.
        float middle = bayFloor + baySize / 2;
        s.View("Camera Tube Dead End Door", null, door + new Vector3(0, middle, 50), door + new Vector3(0, middle, 0), 60);
        Bay(s, ducts, door, bayFloor, baySize);
        var lamp = s.Group("Dead End Light", ducts, door + new Vector3(0, bayFloor + baySize - 8, 40));
        lamp.LookAt(door + new Vector3(0, 20, 0));
        s.Lamp(lamp, Room, new(1, .45f, .25f), 5000, 6, spill: .5f);
    }
}
