/*
 * Builds the demo's room, its furniture, lights and a second camera under one root object. Build
 * runs the helpers in turn, and each hands Part a callback that models into a fresh Kit, whose
 * mesh Part then hangs on a new object. Lights, colliders and tap behaviours are added after Part
 * returns. Positions are plain numbers repeated between helpers, so the window, door and things on
 * the table must be moved together with whatever holds them. Materials are static and shared, and
 * the lamp button in DemoScene switches the glow of two of them.
 */
using System.Numerics;
using Brennix.Art.Modelling;
using Brennix.Art.Surfaces;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using static Brennix.Art.Colour;

namespace Brennix.Desktop.Demo;

/// <summary>A small furnished room, 400 by 400 and 255 high, that exercises the renderer. Scratch: delete with the demo.</summary>
static class DemoRoom
{
    const float Ceiling = 255;
    /// <summary>
    /// Part gives this one list to each kit it makes. The first entry is placed on the right wall
    /// (x = 200), the second on the back wall (z = 200).
    /// </summary>
    static readonly List<Damp> leaks = [new(new(200, 165, 8), new(12, 48, 30), .42f), new(new(-120, 90, 200), new(26, 70, 12), .42f)];

    static readonly Material floor = Woods.Planks(), oak = Woods.Oak(), walnut = Woods.Walnut(), paper = Wallpapers.Damasked(),
        plaster = Plasters.Plaster(), panelling = Paints.Wood(0x526258), doorPaint = Paints.Wood(0x989078), brass = Metals.Brass(),
        rust = Metals.Rust(), enamel = Paints.Metal(), glass = Glass.Clear(.3f);

    /// <summary>
    /// Shade and Bulb surround the lamp's light, so they cast no shadow; otherwise they would shut
    /// it in. They are public because the lamp button turns their emission off and on.
    /// </summary>
    public static readonly Material Shade = new(Fabrics.Shade) { Color = new(.12f), Emission = new(1.3f, 1.08f, .8f), CastsShadow = false, Grime = 0, EdgeWear = 0 };
    public static readonly Material Bulb = new(Fabrics.Weave) { Color = new(.12f), Emission = new(30, 20, 9), CastsShadow = false, Grime = 0, EdgeWear = 0 };
    public static readonly Material Violet = new(Fabrics.Weave) { Color = new(.12f), Emission = new(1.7f, .36f, 9), CastsShadow = false, Grime = 0, EdgeWear = 0 };

    /// <summary>
    /// Hangs outside the window, between it and the Daylight source, so it must not cast a shadow
    /// or it would block that light.
    /// </summary>
    static readonly Material Sky = new(Plasters.Lime) { Color = new(.1f), Emission = new(.25f, .55f, 1.3f), CastsShadow = false, Grime = 0, EdgeWear = 0 };

    public static GameObject Build(Scene scene)
    {
        var room = scene.Root("Demo Room");
        Part(room, "Floor", default, k =>
        {
            k.Cell = 17;
            // Twenty-five rows, centred from -192 to 192, fill the 400 of the floor. Each row
            // starts with a length from its own range, 50 to 190 instead of 130 to 210, so the
            // joints do not line up from row to row.
            for (float x = -192; x < 200; x += 16)
                for (float z = -200, length = k.Range(50, 190); z < 200; z += length, length = k.Range(130, 210))
                {
                    // The last board is cut to end at the wall: at z = 150 a length of 160 becomes
                    // 50.
                    length = MathF.Min(length, 200 - z);
                    k.Vary(.6f, 1.25f);
                    // Boards are a little smaller than their place, which leaves the gaps. The
                    // floor of .5 keeps a tiny remainder from getting a negative length once .1 is
                    // taken off. The top lies at y = 0, the level the furniture stands on.
                    Box(k, floor, new(x, -1.5f, z + length / 2), new(15.85f, 3, MathF.Max(.5f, length - .1f)), .45f, ~Faces.Top);
                }
        });
        Part(room, "Ceiling", new(0, Ceiling, 0), k =>
        {
            k.Cell = 18;
            k.At(default, () => k.Wall(plaster, new(-200), new(200)), pitch: -90);
            foreach (float z in new float[] { -150, -40, 70, 188 })
            {
                k.Vary(.5f, .75f);
                // Each beam touches the ceiling with its top and the side walls with its ends, so
                // those three faces are left out.
                Box(k, oak, new(0, -9, z), new(400, 18, 16), 1.1f, Faces.Top | Faces.Left | Faces.Right);
            }
        });
        // Openings are left, bottom, right, top in the wall's own plane. This one is centred on
        // (115, 187.5), where the Window part below is placed, and measures 110 by 75 like its
        // glass.
        Side(room, "Back Wall", new(0, 0, 200), 0, new Vector4(60, 150, 170, 225));
        // Along this wall the opening runs from -60 to 30 in z, just wider than the closed door's
        // -57 to 29. Its bottom is at -1, below the floor, so no strip of wall is left as a sill.
        Side(room, "Left Wall", new(-200, 0, 0), -90, new Vector4(-60, -1, 30, 204));
        Side(room, "Right Wall", new(200, 0, 0), 90);
        Side(room, "Front Wall", new(0, 0, -200), 180);
        Part(room, "Window", new(115, 187.5f, 205), k =>
        {
            Box(k, oak, new(0, -37.5f, 0), new(116, 5, 12), .8f);
            Box(k, oak, new(0, 37.5f, 0), new(116, 5, 12), .8f);
            foreach (float x in new float[] { -55.5f, 0, 55.5f }) Box(k, oak, new(x, 0, 0), new(5, 75, 12), .8f);
            Box(k, oak, new(0, 0, 0), new(110, 3, 4), .5f);
            k.At(new(0, 0, 1), () => k.Sheet(glass, 110, 75));
            k.At(new(0, 10, 30), () => k.Sheet(Sky, 400, 260));
        });
        Table(room);
        Lamp(room);
        WallLamp(room);
        Door(room);
        Crate(room);
        Monitor(room);
        DemoDressing.Add(room, Part);
        return room;
    }

    /// <summary>
    /// Paper above 96 and panelling below are separate walls, and both get the full list of
    /// openings because a door crosses the join while a window may touch only one. Local -z faces
    /// into the room, so the rail and skirting are set forward that way.
    /// </summary>
    static void Side(GameObject room, string name, Vector3 at, float yaw, params Vector4[] openings) => Part(room, name, at, k =>
    {
        k.Cell = 24;
        k.Wall(paper, new(-200, 96), new(200, Ceiling), 11, Faces.Left | Faces.Right | Faces.Top, [.. openings]);
        k.Wall(panelling, new(-200, 0), new(200, 96), 11, Faces.Left | Faces.Right | Faces.Bottom, [.. openings]);
        Box(k, oak, new(0, 96, -2), new(400, 5, 6), .8f, Faces.Left | Faces.Right);
        Box(k, oak, new(0, 7, -1.5f), new(400, 14, 3), .6f, Faces.Left | Faces.Right);
    }, yaw);

    static void Table(GameObject room) => Part(room, "Table", new(120, 0, 60), k =>
    {
        // The top surface is at 78, the height at which the lamp, note and candlestick are placed.
        Box(k, walnut, new(0, 76, 0), new(120, 4, 70), 1);
        Box(k, walnut, new(0, 68, 0), new(108, 10, 60), .6f);
        foreach (var (x, z) in new[] { (-52f, -27f), (52f, -27f), (-52f, 27f), (52f, 27f) })
            k.At(new(x, 0, z), () => k.Lathe(walnut, [2.5f, 0, 2, 6, 2.8f, 20, 1.8f, 45, 2.6f, 60, 2.6f, 66]));
    });

    static void Lamp(GameObject room)
    {
        var lamp = Part(room, "Lamp", new(140, 78, 70), k =>
        {
            k.Lathe(brass, [9, 0, 9, 1, 7, 2, 1.2f, 4, 1.5f, 18, 2.8f, 24, 1, 30, 1, 36]);
            k.At(new(0, 28, 0), () => k.Lathe(Shade, [22, 0, 12, 22], 24, fitTexture: true));
            k.At(new(0, 37, 0), () => k.Lathe(Bulb, [0, -3, 3, 0, 3.2f, 3, 0, 7], 12));
        });
        // DemoScene finds this light by the path Demo Room/Lamp/Lamp Light, so renaming any of the
        // three objects breaks the lamp button. At height 41 it sits inside the bulb, which spans
        // 34 to 44.
        var light = new GameObject("Lamp Light", lamp) { LocalPosition = new(0, 41, 0) };
        light.LocalRotation = Euler.To(-90, 0, 0);
        light.Add(new Light { Color = new Vector3(1, .66f, .36f) * 10_000, Cone = new(.52f, .66f), Spill = .34f, TwoEnded = true, Radius = 34, Softness = 1.3f, Room = "Demo" });
    }

    /// <summary>
    /// Also makes the daylight, which hangs from the room and not from the lamp. It stands outside,
    /// beyond the back wall, and is aimed at the middle of the window.
    /// </summary>
    static void WallLamp(GameObject room)
    {
        var lamp = Part(room, "Wall Lamp", new(-60, 176, 196), k =>
        {
            k.At(new(0, 0, 2), () => k.Lathe(brass, [6, 0, 6, 1, 1, 2, 1, 8], 12), pitch: 90);
            k.At(new(0, -2, -10), () => k.Lathe(Violet, [0, -8, 5, -4, 5.5f, 2, 0, 8], 16));
        });
        var light = new GameObject("Violet Light", lamp) { LocalPosition = new(0, 7, -19) };
        light.LocalRotation = Euler.To(-90, 0, 0);
        light.Add(new Light { Color = new Vector3(.42f, .13f, 1) * 3600, Spill = 1, Radius = 20, Softness = 1.7f, Room = "Demo" });
        var sun = new GameObject("Daylight", room) { LocalPosition = new(250, 420, 430) };
        sun.LookAt(new(115, 187, 200));
        sun.Add(new Light { Color = new Vector3(.36f, .6f, 1) * 1_100_000, Cone = new(.93f, .96f), Spill = 0, Radius = 1, Softness = .3f, Room = "Demo" });
    }

    static void Door(GameObject room)
    {
        // The empty hinge object is the pivot. The door's centre is 44 from it and the slab is 86
        // wide, so it reaches from 1 to 87; turning the hinge swings the door about its edge,
        // where turning the door itself would spin it about its middle.
        var hinge = new GameObject("Door Hinge", room) { LocalPosition = new(-196, 0, -58) };
        var door = Part(hinge, "Door", new(0, 0, 44), k =>
        {
            Box(k, doorPaint, new(0, 102, 0), new(4, 202, 86), .8f);
            foreach (float y in new float[] { 50, 150 }) Box(k, doorPaint, new(-2.5f, y, 0), new(1.5f, 70, 60), .6f);
            k.At(new(-4, 100, 34), () => k.Lathe(brass, [3, 0, 2.6f, 1, 1, 2, 1, 4, 3, 6, 2.4f, 8, 0, 8.5f], 12), roll: 90);
        });
        door.Mesh!.LeastOpen = .4f;
        door.Add(new BoxCollider { Center = new(0, 102, 0), Size = new(4, 202, 86) });
        door.Add(new SwingOnTap { Hinge = hinge });
    }

    static void Crate(GameObject room)
    {
        var crate = Part(room, "Crate", new(-110, 0, 110), k =>
        {
            Box(k, enamel, new(0, 22, 0), new(44, 44, 44), 1.5f);
            foreach (float y in new float[] { 6, 38 }) Box(k, rust, new(0, y, 0), new(45, 3, 45), .5f);
        });
        crate.Mesh!.LeastOpen = .4f;
        // At 46 the collider takes in the rust bands, which stand out to 45 around the 44 body.
        crate.Add(new BoxCollider { Center = new(0, 22, 0), Size = new(46, 46, 46) });
        // The crate is modelled around its own origin, so it turns in place. The monitor on top is
        // a child of the room and stays still.
        crate.Add(new SpinOnTap());
    }

    /// <summary>A little monitor on the crate showing the room from a camera up in the far corner.</summary>
    static void Monitor(GameObject room)
    {
        // The camera below draws into this texture and the screen material shows it. Its 4 to 3
        // shape matches the 30 by 22.5 sheet, so the picture is not stretched.
        var feed = new RenderTexture(320, 240);
        var screen = new Material(Plasters.Lime) { Color = new(.02f), Emission = new(.9f), Feed = feed, Roughness = .3f, Grime = 0, EdgeWear = 0 };
        Part(room, "Monitor", new(-110, 44, 108), k =>
        {
            Box(k, Plastics.Bakelite(), new(0, 15, 4), new(38, 30, 30), 2.5f);
            // The sheet lies .1 in front of the case, whose face is at -11, so the two do not
            // coincide. The bulge is 1.2 at the centre and falls to 0 at the edges.
            k.At(new(0, 15.5f, -11.1f), () => k.Sheet(screen, 30, 22.5f, (u, v) => 1.2f * (1 - MathF.Pow(2 * u - 1, 2)) * (1 - MathF.Pow(2 * v - 1, 2))));
        }, yaw: 20);
        var eye = new GameObject("Monitor Camera", room) { LocalPosition = new(185, 235, -185) };
        eye.LookAt(new(-40, 60, 80));
        eye.Add(new Camera { FieldOfView = 70, Target = feed });
    }

    static void Box(Kit k, Material m, Vector3 center, Vector3 size, float bevel = .4f, Faces hidden = Faces.None) => k.Box(m, center, size, bevel, hidden);

    /// <summary>
    /// The object is placed before the kit is made, since the kit takes its world matrix; moving
    /// the object afterwards would leave the kit's placement behind. DemoDressing receives this
    /// method as a delegate, so its parameters must keep to that type, and callers there must pass
    /// yaw.
    /// </summary>
    static GameObject Part(GameObject parent, string name, Vector3 at, Action<Kit> build, float yaw = 0)
    {
        var o = new GameObject(name, parent) { LocalPosition = at, LocalRotation = Euler.To(0, yaw, 0) };
        var kit = new Kit { Placement = o.WorldMatrix, Leaks = leaks };
        build(kit);
        o.Mesh = kit.Mesh;
        return o;
    }
}
