/*
 * Builds a scene of invisible boxes from a table, so that the chapter's rules can run without its
 * real model. Build creates the objects by name, links them to their parents, adds colliders and
 * sounds, then sets the nested offsets, and last adds the light, the flames, the loose sounds and
 * the cameras. The nesting matters to the rig's taps: PixelOn accepts an object hidden behind its
 * own ancestors, but prefers one that a ray meets first. Names are the keys throughout, so each
 * must match what the rules and tests look up.
 */
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Tests;

/// <summary>
/// A bare stand-in for chapter 1's scene: every object its rules name, as boxes laid out in front of the
/// viewpoints, with the nesting the rules rely on (small things inside or behind the furniture that covers
/// them). Nothing is drawn; taps are real rays from the main camera.
/// </summary>
public static class Chapter1Stage
{
    /// <summary>A prop on the grid (col, row) at 200 ahead, or a part inside its parent: sideways, deeper, size.</summary>
    readonly record struct Part(string Name, string? Parent, float X, float Y, float Depth = 0, float Size = 6, bool Solid = true);

    /// <summary>
    /// Depth counts only for parts with a parent, and negative is nearer the viewer. Bulb UV, 1.5
    /// wide at depth 4, starts 3.25 deep, behind the lamp's 6-wide cube that ends at 3; a ray meets
    /// the lamp first, and the tap still counts because the lamp is its parent. A part may be
    /// listed before its parent, as Table Code is, but names must be unique.
    /// </summary>
    static readonly Part[] Parts =
    [
        new("Table", null, -4, 3),
        new("Table Lamp", null, -3, 3),
        new("Table Code", "Table Code Spot", 0, 0, Size: 3),
        new("Table Code Spot", null, -2, 3, Solid: false),
        new("Wall Lamp", null, -1, 3),
        new("Bulb UV", "Wall Lamp", 2.4f, 2.4f, 4, 1.5f),
        new("Wall Lamp UV Light", "Wall Lamp", 0, 0, Solid: false),
        new("lilauveg2", "Wall Lamp", 0, 0, Solid: false),
        new("Used Table Code", "Wall Lamp", -2.4f, 2.4f, 4, 1.5f, Solid: false),
        new("Wall Lamp Switch", null, 0, 3),
        new("Air Shaft", null, 1, 3),

        new("Dresser", null, -4, 1, Size: 8),
        // The drawers' slides use the dresser's own numbers: shut at 156 deep, open at 121.
        new("Dresser Front", "Dresser", 0, 0, -157, Solid: false),
        new("Dresser Drawer1", "Dresser Front", 0, 2.5f, 156, 2),
        new("Joker2", "Dresser Drawer1", 2.5f, 0, 1, 1),
        new("Dresser Drawer2", "Dresser Front", -2.5f, 0, 154.74f, 2),
        new("Used Door Handle Hinge", "Dresser Drawer2", 0, -1.2f, 0, 0.8f, Solid: false),
        new("Used Door Handle", "Used Door Handle Hinge", 0, 0, 0.5f, 0.5f),
        new("Box Cutter", "Dresser", 0, 0, 6, 1),
        new("Dresser Drawer3", "Dresser Front", 0, -2.5f, 156, 2),
        new("Screwdriver", "Dresser Drawer3", 0.7f, 0, 0.5f, 0.5f),

        new("Box", null, -2, 1, Size: 8),
        new("Box Cover", "Box", 0, 0, 0, 7),
        new("Box Screw1", "Box", -2.5f, 2.5f, -3.2f, 0.5f),
        new("Box Screw2", "Box", 2.5f, 2.5f, -3.2f, 0.5f),
        new("Box Screw3", "Box", -2.5f, -2.5f, -3.2f, 0.5f),
        new("Box Screw4", "Box", 2.5f, -2.5f, -3.2f, 0.5f),
        new("Duct Tape", "Box", -1.5f, 0, 5, 1.5f),
        new("Joker1", "Box", 1.5f, 0, 5, 1.5f),

        new("Electric Box", null, 0, 1),
        new("Wire Broken", "Electric Box", 2.4f, 0, 5, 1.5f),
        new("Wire Fixed", "Electric Box", 2.4f, 0, 5, 1.5f),
        new("Wallpaper Piece Object", "Electric Box", 0, 0, -4, 5, Solid: false),
        new("Used Box Cutter", "Electric Box", 0, 0, -4, 1, Solid: false),

        new("Safe", null, 2, 1, Size: 8),
        new("Polaroid", "Safe", 3.2f, 3.2f, 6, 1.5f),
        new("Hammer", "Safe", 0, -2, 2, 1.5f),
        new("Safe Door", "Safe", 0, 0, -4.5f, 0.5f, Solid: false),
        new("Safe Door Dials", null, 4, 1),
        new("Safe Dial1", "Safe Door Dials", -2, 0, -3.5f, 1.5f),
        new("Safe Dial2", "Safe Door Dials", 0, 0, -3.5f, 1.5f),
        new("Safe Dial3", "Safe Door Dials", 2, 0, -3.5f, 1.5f),

        new("Door", null, -4, -1, Size: 8),
        new("Door Hinge", "Door", 0, 0, 0, 0.5f, Solid: false),
        new("Door Handle", "Door Hinge", -2.5f, 0, 5, 1.5f),
        new("Door Handle Hinge", "Door Hinge", -2.5f, -2, 5, 0.5f, Solid: false),
        new("Door Handle Screw", "Door Hinge", -2.5f, 2, 5, 0.5f, Solid: false),
        new("Door Lock", "Door Hinge", 2.5f, 0, 5, 1.5f),
        new("Door Lock Ruined", "Door Hinge", 2.5f, 0, 5, 1.5f),
        new("Door Eyelet", "Door Hinge", 0, 2.5f, 5, 1.5f),
        new("Door Eyelet Hider", "Door Hinge", 0, 2.5f, 3, 0.5f, Solid: false),
        new("Doorway", null, -2, -1),

        new("Corner", null, 0, -1, Size: 8),
        new("Paper Piece", "Paper Piece Spot", 0, 0, Size: 1.5f),
        new("Paper Piece Spot", "Corner", 3.2f, 3.2f, 6, Solid: false),
        new("Poster", null, 2, -1),
        new("Joker3", "Poster", 0, 0, -3.5f, 2),

        new("Numpad", null, 4, -1, Size: 8),
        new("Elevator", null, -4, -3),
        new("Elevator Door Left", "Elevator", 0, 0, Solid: false),
        new("Elevator Door Right", "Elevator", 0, 0, Solid: false),
        new("Elevator Panel", null, -2, -3),
        new("Elevator Button", "Elevator Panel", 0, 0, -3.5f, 2),

        new("Pumpkin Group", null, 0, -3, Solid: false),
        new("Pumpkin", "Pumpkin Group", 0, 0),
        new("Used Pumpkin Candle", "Pumpkin", 0, 2.4f, -1, 1.5f),
        new("Pumpkin Candle Flame", "Pumpkin", 0, 2.4f, -1, 1, Solid: false),
        new("Pumpkin Candle", "Pumpkin Group", -8, 2, Size: 2),
        new("Matches", "Pumpkin Group", 8, 2, Size: 2),

        new("Christmas Box Group", null, 2, -3, Solid: false),
        new("Christmas Box", "Christmas Box Group", 0, 0, Solid: false),
        new("Christmas Box Top", "Christmas Box", 0, 2.5f, -1, 2),
        new("Wreath Candle", "Christmas Box", 0, -2.5f, -1, 1),
        new("Christmas Wreath Group", null, 4, -3, Solid: false),
        new("Christmas Wreath", "Christmas Wreath Group", 0, 0, Solid: false),
        new("Wreath Missing Candle", "Christmas Wreath", -2.5f, 0, 0, 1),
        new("Wreath Candle1", "Christmas Wreath", -2.5f, 0, -1, 1),
        new("Wreath Candle2", "Christmas Wreath", 0, 2.5f, 0, 1),
        new("Wreath Candle3", "Christmas Wreath", 2.5f, 0, 0, 1),
        new("Wreath Candle4", "Christmas Wreath", 0, -2.5f, 0, 1),
        new("Christmas Matches Group", null, 4, 3, Solid: false),
        new("Christmas Matches", "Christmas Matches Group", 0, 0, Size: 2),
    ];

    /// <summary>Push-lamps and keys, nine and twelve of them, laid out on their boxes.</summary>
    static IEnumerable<Part> Keys()
    {
        // Three to a row from the top left, by whole-number division: lamp 5 has column 2 and row
        // 1, so it sits at x 1.6, y 0.
        for (int i = 0; i < 9; i++)
            yield return new("Christmas Lamp" + i, "Christmas Box", (i % 3 - 1) * 1.6f, (1 - i / 3) * 1.6f, -1.5f, 1);
        // Just above the candle's top and without a collider, so a lit flame never takes the tap
        // meant for its candle.
        for (int k = 1; k <= 4; k++)
            yield return new("Wreath Candle Flame" + k, "Wreath Candle" + k, 0, 0.6f, 0, 0.3f, Solid: false);
        // Digits start at 1, hence d - 1: key 6 gives column 2 and row 1, so x 2.2, y 0. The keys
        // lie inside the keypad's 8-wide cube, so rays may meet the keypad first, which PixelOn
        // allows for a parent.
        for (int d = 1; d <= 9; d++)
            yield return new("Numpad Button" + d, "Numpad", ((d - 1) % 3 - 1) * 2.2f, (1 - (d - 1) / 3) * 2, -1.25f, 1.2f);
        // The bottom row is centred on the keypad's lower edge at -4, so these keys stick out half
        // below it.
        yield return new("Numpad Button0", "Numpad", 0, -4, -1.25f, 1.2f);
        yield return new("Numpad Button Del", "Numpad", -2.2f, -4, -1.25f, 1.2f);
        yield return new("Numpad Button Ok", "Numpad", 2.2f, -4, -1.25f, 1.2f);
    }

    /// <summary>
    /// These have no place on the grid and cannot be tapped. The prefix "Sounds/" picks the root
    /// they go under, which lets two objects called Piezo exist, one under each root.
    /// </summary>
    static readonly string[] SoundsOnly =
    [
        "Door Close", "Safe Open Click", "Piezo", "Horror Laugh", "Sounds/Paper Cut", "Sounds/Music",
        "Sounds/Christmas Box Open", "Sounds/Christmas Box Button", "Sounds/Christmas Box Unlock",
        "Sounds/Piezo", "Sounds/Christmas Celebration", "Knock",
    ];

    /// <summary>
    /// Build adds these to the row names it is given, so that they get cameras too.
    /// </summary>
    public static readonly string[] Viewpoints =
    [
        "Camera Used Table Code", "Camera Room Leave", "Camera Room Enter", "Camera Elevator", "Camera Last",
        "Camera Pumpkin Far", "Camera Christmas Wreath Far",
    ];

    /// <summary>Close-ups that stand inside the dresser, or before its open bottom drawer, rather than at the shared spot.</summary>
    static readonly Dictionary<string, Vector3> Inside = new()
    {
        ["Camera Box Cutter"] = new(-48, 10, 199),
        ["Camera Drawer3"] = new(-48, 7.5f, 150),
    };

    public static void Build(Scene scene, IEnumerable<string> rowNames)
    {
        var made = new Dictionary<string, GameObject>();
        var root = scene.Root("Chapter 1");
        // All objects exist before any is linked; otherwise looking up a parent listed later than
        // its child would throw.
        foreach (var p in Parts.Concat(Keys()).OrderBy(p => p.Parent == null ? 0 : 1))
            made[p.Name] = new GameObject(p.Name);
        foreach (var p in Parts.Concat(Keys()))
        {
            var o = made[p.Name];
            if (p.Parent == null)
            {
                o.SetParent(root);
                // One column is 12 units and one row 10, so Box at (-2, 1) stands at (-24, 10,
                // 200). Cubes of 6 or 8 therefore leave gaps between neighbours.
                o.LocalPosition = new(p.X * 12, p.Y * 10, 200);
            }
            else o.SetParent(made[p.Parent]);
            // Parts that are not solid let rays through to what lies behind. Tapping one by name
            // fails in SamplePoints unless it has a mesh.
            if (p.Solid) o.Add(new BoxCollider { Size = new(p.Size) });
            o.Add(Rig.Silence(p.Name));
        }
        // Offsets are set once all linking is done, so nothing SetParent does to a position can
        // outlast them. They add up along the chain: Joker2 ends at depth 200 - 157 + 156 + 1 =
        // 200.
        foreach (var p in Parts.Concat(Keys()).Where(p => p.Parent != null))
            made[p.Name].LocalPosition = new(p.X, p.Y, p.Depth);
        // The switch test reads this light's Enabled.
        made["Wall Lamp UV Light"].Add(new Light());
        // Flames are flipbooks: they need a material to page through.
        var flame = new Material(new Surface(8, 8, (_, _) => new Texel(Vector3.One, 0, 1)));
        foreach (var name in Enumerable.Range(1, 4).Select(k => "Wreath Candle Flame" + k).Append("Pumpkin Candle Flame"))
        {
            made[name].Mesh = new Mesh { Batches = { new Batch(flame) } };
            // Flames start hidden; the tests take their showing as proof that a candle was lit.
            made[name].SetActive(false);
        }
        var sounds = scene.Root("Sounds");
        foreach (var s in SoundsOnly)
        {
            var parent = s.StartsWith("Sounds/") ? sounds : root;
            new GameObject(s.Replace("Sounds/", ""), parent).Add(Rig.Silence(s));
        }
        // Inside overrides the shared spot for two views. The box cutter lies at depth 206, behind
        // the dresser's cube (196 to 204), so its camera stands at 199; the bottom drawer's camera
        // is at 150, clear of the drawer, which slides out to 164.
        Rig.Cameras(scene, root, rowNames.Concat(Viewpoints), Inside);
    }
}
