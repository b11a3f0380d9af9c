/*
 * Builds a tree of plain objects that chapter 3's rules can run against. `Build` joins the fixed
 * `Parts` table with the rows `Keys` generates, makes one object per row, then nests and places
 * each and gives it a collider or mesh where its row asks for one. Objects are made before any is
 * nested, because a row may name a parent that comes later in the list. Rows without a parent are
 * read as grid cells and rows with one as offsets, and a rest pose adds a mount between part and
 * parent. Sounds and cameras come last, through `Rig`.
 */
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Tests;

/// <summary>
/// A bare stand-in for chapter 3's scene: every object its rules name, as boxes laid out in front of the
/// viewpoints, with the nesting the rules rely on. A part the rules slide to fixed coordinates sits on a mount
/// that puts those coordinates where the part shows. Nothing is drawn; taps are real rays from the main camera.
/// </summary>
public static class Chapter3Stage
{
    /// <summary>
    /// A prop on the grid (col, row) at 200 ahead, or a part inside its parent: sideways, deeper, size. A part
    /// with a rest pose has it as its local position, on a mount.
    /// </summary>
    readonly record struct Part(string Name, string? Parent, float X, float Y, float Depth = -3.5f, float Size = 1.5f,
        bool Solid = true, bool Glows = false, Vector3? Rest = null);

    /// <summary>
    /// Lower depth is nearer the viewer, so a part has to reach past the front face of its parent's
    /// box for a ray to meet it first. A 1.5 box at depth -3.5 ends at -4.25, clear of a size 8
    /// group's face at -4 but not of the size 10 Task II Group's at -5. The parts there use -4.5
    /// and so end at -5.25. Redo this sum when changing a size or a depth.
    /// </summary>
    static readonly Part[] Parts =
    [
        new("Slide Door In Group", null, -8, 4, 0, 6),
        new("Slide Door In", "Slide Door In Group", 0, 0, Rest: new(-69.2f, 0, 0)),
        new("Slide Door In Button", "Slide Door In Group", 2, 0, Glows: true, Rest: new(0, 0, 342.12f)),
        new("Slide Door Inside", null, -8, 1, 0, 3),
        new("Shaft Entrance", null, -6, 4, 0, 4),
        new("Joker1 Group", null, -4, 4, 0, 4),
        new("Joker1", "Joker1 Group", 0, 0),
        new("Slide Door Out Group", null, -2, 4, 0, 6),
        new("Slide Door Out", "Slide Door Out Group", -2, 0, Solid: false, Rest: new(32, 0, 0)),
        new("Slide Door Out Button", "Slide Door Out Group", 2, 0, Glows: true, Rest: new(0, 0, -354.86f)),
        new("Air Lock", null, 0, 8, 0, Solid: false),
        new("Air Lock Room", "Air Lock", -2, 0, Solid: false, Glows: true),
        new("Air Lock Door", "Air Lock", 0, 0, Solid: false, Glows: true),
        new("Air Lock Pipe", "Air Lock", 2, 0, Solid: false, Glows: true),

        // The sleeve sits on a mount that puts its raised height on the grid; sunk, it drops out of sight.
        new("Outer Monolith Group", null, 0, 0, 0, Solid: false, Rest: new(0, 1165.65f, 200)),
        new("Task I Group", "Outer Monolith Group", -60, 12, 0, 8),
        new("Red Button1", "Task I Group", 3, 3, Glows: true, Rest: new(0, 0, -13.5f)),
        new("Select Disc Button", "Task I Group", -3, -3),
        new("Rotate Disc Left Button", "Task I Group", 0, -3, Rest: new(0, 0, -4.39f)),
        new("Rotate Disc Right Button", "Task I Group", 3, -3, Rest: new(0, 0, -4.39f)),
        new("Disc1", "Task I Group", -2, 1, Solid: false),
        new("Disc2", "Task I Group", 0, 1, Solid: false),
        new("Disc3", "Task I Group", 2, 1, Solid: false),
        new("Task II Group", "Outer Monolith Group", -36, 12, 0, 10),
        new("Num Pad", "Task II Group", -3, 0, -4.5f, 3.5f),
        new("Red Button2", "Task II Group", 3, 3, -4.5f, Glows: true, Rest: new(0, -14.21f, 0)),
        new("Small Sliding Door1", "Task II Group", 3, -1, -4.5f, Solid: false, Rest: new(0, 0, -20)),
        new("Small Sliding Door2", "Task II Group", 3, -2, -4.5f, Solid: false, Rest: new(0, 0, -20)),
        new("Small Sliding Door3", "Task II Group", 3, -3, -4.5f, Solid: false, Rest: new(0, 0, -20)),
        new("Brick", "Task II Group", 0, 3, -4.5f),
        new("Computer Card", "Task II Group", 0, -3, -4.5f),
        new("Task III Group", "Outer Monolith Group", -12, 12, 0, 6),
        new("Task IV Group", "Outer Monolith Group", 12, 12, 0, 8),
        new("Triangle Button", "Task IV Group", 0, 0, Rest: new(0, 2.85f, 0)),
        new("Triangle Hinge", "Task IV Group", 0, 3, Solid: false),
        new("Caster1", "Task IV Group", -3, -3, Solid: false, Rest: new(0, -4.4f, 0)),
        new("Caster2", "Task IV Group", 0, -3, Solid: false, Rest: new(0, -4.4f, 0)),
        new("Caster3", "Task IV Group", 3, -3, Solid: false, Rest: new(0, -4.4f, 0)),
        new("Inner Monolith Group", null, 0, -3, 0, Solid: false),
        new("Task V Group", "Inner Monolith Group", -36, 0, 0, 6),
        new("Task VI Group", "Inner Monolith Group", -12, 0, 0, 6),
        new("Task VII Group", "Inner Monolith Group", 12, 0, 0, 6),
        new("Task VIII Group", "Inner Monolith Group", 36, 0, 0, 6),
        new("Long Box Fallen", null, -4, -4, 0, 3),

        new("Power Box Group", null, 4, 4, 0, 8),
        new("Power Box Left Door", "Power Box Group", -2, 0, -4.5f, Solid: false),
        new("Power Box Right Door", "Power Box Group", 2, 0, -4.5f, Solid: false),
        new("Power Box Spider Anim", "Power Box Group", 0, 0, Solid: false, Rest: new(0, 130, 0)),
        new("Power Box Steam", "Power Box Group", 0, 0, Solid: false),
        new("Green Book", "Power Box Group", -2, -2, -4.5f),
        new("Yellow Book", "Power Box Group", 2, -2, -4.5f),
        new("Joker3", "Power Box Group", -2, -2, -3),
        new("Medkit Group", null, 7, 4, 0, 6),
        new("Medkit", "Medkit Group", 0, -1, -3.5f, 3),
        new("Medkit Top", "Medkit Group", 0, 2, -3.5f, Solid: false),
        new("Spider Spray", "Medkit Group", 0, -1, -5.5f, 1),

        new("Round Table Group", null, 4, -4, 0, 4),
        new("Magnet", "Round Table Group", 0, -2, -2.5f),
        new("Kitchen Scale Group", "Round Table Group", 0, 6, 0, 4),
        new("Scale Plate", "Kitchen Scale Group", 0, 0, Solid: false, Rest: new(0, 3.62f, 0)),
        new("Scale Arrow", "Kitchen Scale Group", 0, 0, Solid: false),
        new("Used Brick", "Kitchen Scale Group", -1, 0, -3, 1, Rest: new(0, 4.18f, 0)),
        new("Used Small Cube", "Kitchen Scale Group", 1, 0, -3, 1, Rest: new(0, 5.45f, 0)),
        new("Book Shelf Group", null, 8, -2, 0, 12, Solid: false),
        new("Small Cube", "Shelf3", 0, 0, -2, 1),
        new("Broken Test Tube", "Shelf7", 0, 0, -2, 1),

        new("Inventory", null, -7, -4, 0, 6, Solid: false),
    ];

    /// <summary>The keypad's keys, the power box's steam clouds and the shelf's six sections.</summary>
    static IEnumerable<Part> Keys()
    {
        // The order sets the layout: "0" to "9" take indexes 0 to 9, "del" is 10 and "ok" is 11.
        string[] keys = [.. Enumerable.Range(0, 10).Select(d => d.ToString()), "del", "ok"];
        // Three keys to a row, filled from the top left; `k / 3` is an integer division, so it
        // steps once per row. "0" lands at (-1.1, 1.65) and "ok", with k = 11, at (1.1, -1.65).
        // Keys 0.9 wide at a spacing of 1.1 leave a gap of 0.2, so a ray at one key's centre can't
        // touch its neighbour.
        for (int k = 0; k < keys.Length; k++)
            yield return new("numbutton__" + keys[k], "Num Pad", (k % 3 - 1) * 1.1f, (1.5f - k / 3) * 1.1f, Size: 0.9f, Rest: new(0, 0, 3.28f));
        // The clouds stand side by side at -1, 0 and 1.
        for (int s = 1; s <= 3; s++)
            yield return new("Steam Anim" + s, "Power Box Steam", s - 2, 0, Solid: false, Glows: true);
        // Two rows of three: shelves 2 to 4 at height 3 and 5 to 7 at -3, across at -4, 0 and 4.
        // `Shelf3` is thus upper middle and `Shelf7` lower right. The `Parts` table hangs the
        // Small Cube and the Broken Test Tube on these two by name, so renaming a shelf breaks the
        // parent lookup in `Build`.
        for (int k = 2; k <= 7; k++)
            yield return new("Shelf" + k, "Book Shelf Group", (k - 2) % 3 * 4 - 4, k < 5 ? 3 : -3, -4.5f, 3.5f);
    }

    /// <summary>
    /// None of these names has a row in `Parts`; they reach the scene only through `Rig.Sounds`.
    /// </summary>
    static readonly string[] SoundsOnly =
    [
        "Music", "Ending", "Red Button", "Slide Door Open", "Slide Door Close", "Caster", "Task I Select Disc",
        "Task I Rotate Left", "Task I Rotate Right", "Task I Rotate1", "Task I Rotate2", "Task I Rotate3",
        "Task I Button Dead", "Task II Numpad", "Task II Numpad Fail", "Task II Numpad Success", "Task II Door2", "Task II Door3",
        "Task IV Blocked", "Task IV Slide Down", "Task IV Slide Down2", "Power Box Scare", "Power Box Spray",
        "Power Box Open", "Medkit Open", "Scale Magnet Pick", "Scale Stuck", "Scale Works",
    ];

    /// <summary>
    /// Takes the viewpoint names from the caller and passes them on to `Rig.Cameras`; the objects'
    /// places don't depend on them.
    /// </summary>
    public static void Build(Scene scene, IEnumerable<string> viewpoints)
    {
        // Keyed by name, so names must be unique across `Parts` and `Keys`: a repeated one would
        // replace the first object here and then be placed twice below. A parent name missing from
        // both throws at the lookup.
        var made = new Dictionary<string, GameObject>();
        var root = scene.Root("Chapter 3");
        var parts = Parts.Concat(Keys()).ToList();
        // This has to be a pass of its own. The Small Cube's row, for one, comes before `Shelf3`,
        // which `Keys` adds at the end, so nesting while creating would fail on it.
        foreach (var p in parts) made[p.Name] = new GameObject(p.Name);
        var glow = Rig.Glow();
        foreach (var p in parts)
        {
            var o = made[p.Name];
            var parent = p.Parent == null ? root : made[p.Parent];
            // A top-level row ignores its depth and always stands at z = 200; columns are 12 apart
            // and rows 10. Column -8, row 4 gives (-96, 40, 200).
            var place = p.Parent == null ? new Vector3(p.X * 12, p.Y * 10, 200) : new Vector3(p.X, p.Y, p.Depth);
            // Only rows with a rest pose get a mount. The rules move such a part to fixed local
            // coordinates, which would carry it out of view if it hung straight from its parent.
            if (p.Rest is { } rest)
            {
                // The mount takes up the difference, so mount plus rest equals the wanted place.
                // For "Slide Door In" the place is (0, 0, -3.5) and the rest (-69.2, 0, 0), so the
                // mount goes to (69.2, 0, -3.5). This holds because the mount is neither turned
                // nor scaled.
                var mount = new GameObject(p.Name + " Mount", parent) { LocalPosition = place - rest };
                o.SetParent(mount);
                // Set after nesting, since the value is meant in the mount's space.
                o.LocalPosition = rest;
            }
            else
            {
                o.SetParent(parent);
                o.LocalPosition = place;
            }
            // A part that isn't solid gets no collider, so a ray passes through it to whatever
            // stands behind.
            if (p.Solid) o.Add(new BoxCollider { Size = new(p.Size) });
            // One batch is enough for code that reads the first batch's material; parts without
            // `Glows` are given no mesh.
            if (p.Glows) o.Mesh = new Mesh { Batches = { new Batch(glow) } };
        }
        // The sleeve's faces stand behind its tasks, as wide as the four of them.
        made["Outer Monolith Group"].Add(new BoxCollider { Size = new(150, 30, 1), Center = new(0, 12, 10) });
        Rig.Sounds(scene, SoundsOnly);
        Rig.Cameras(scene, root, viewpoints);
    }
}
