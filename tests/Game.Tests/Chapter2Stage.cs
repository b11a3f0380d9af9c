/*
 * Builds a scene of plain boxes that lets chapter 2's rules run in tests without the real models.
 * The Parts table and the generated Keys describe each object by name, parent, place and size, and
 * Build turns both into game objects under one root. It then adds the separate sounds and the
 * cameras through Rig. The names are what ties the scene to the tests and the game's rules, so
 * renaming a part here breaks whoever looks it up.
 */
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;

namespace Brennix.Game.Tests;

/// <summary>
/// A bare stand-in for chapter 2's scene: every object its rules name, as boxes laid out in front of the
/// viewpoints, with the nesting the rules rely on (buttons and small things inside the puzzle that owns them).
/// Nothing is drawn; taps are real rays from the main camera.
/// </summary>
public static class Chapter2Stage
{
    /// <summary>A prop on the grid (col, row) at 200 ahead, or a part inside its parent: sideways, deeper, size.</summary>
    readonly record struct Part(string Name, string? Parent, float X, float Y, float Depth = -3.5f, float Size = 1.5f, bool Solid = true, bool Glows = false);

    /// <summary>
    /// Names must be unique across this table and Keys, and a parent must be in one of the two. A
    /// tappable child has to stick out of its parent's box or the parent takes the ray: a box of
    /// size 6 has its front at -3, and a child of size 1.5 at the default depth -3.5 reaches -4.25.
    /// Larger parents need deeper offsets, such as -4.5 for size 8, -5.5 for size 10 and -7.5 for
    /// size 14.
    /// </summary>
    static readonly Part[] Parts =
    [
        new("Elevator Buttons", null, -6, 3, 0, 6),
        new("Elevator Open Button", "Elevator Buttons", 0, 0),
        new("Elevator Panel", null, -4, 3, 0, 6),
        new("Elevator Panel Button", "Elevator Panel", 0, 0),
        new("Elevator Screwdriver", "Elevator Panel", 2, 2, Solid: false),
        new("Elevator Exit", null, -2, 3, 0, 6),
        new("Elevator Door Left", "Elevator Exit", -2, 0, 0, Solid: false),
        new("Elevator Door Right", "Elevator Exit", 2, 0, 0, Solid: false),
        new("Door Hinge", null, -2, 5, 0, Solid: false),

        new("Helium Group", null, 0, 3, 0, 6),
        new("Helium Tap", "Helium Group", 0, 0),
        new("Used Balloon Deflated", "Helium Group", 2, 2, Solid: false),
        new("Used Balloon Inflating", "Helium Group", 2, 2, Solid: false),
        new("Suitcase Group", null, 2, 3, 0, 6),
        new("Suitcase Cover", "Suitcase Group", -1.5f, 0),
        new("Locker Key2", "Suitcase Group", 1.5f, 0),
        new("Long Table Group", null, 4, 3, 0, 6),
        new("Business Card", "Long Table Group", -1.5f, 0),
        new("Joker2", "Long Table Group", 1.5f, 0),
        new("Mountain Group", null, 7, 3, 0, 10),
        new("Mountain Corner", "Mountain Group", -3.5f, 3.5f, -5.5f),
        new("Mountain Camp1", "Mountain Group", 0, 3.5f, -5.5f),
        new("Mountain Camp2", "Mountain Group", 3.5f, 3.5f, -5.5f),
        new("Mountain Camp3", "Mountain Group", -3.5f, 0, -5.5f),
        new("Mountain Camp4", "Mountain Group", 0, 0, -5.5f),
        new("Mountain Camp5", "Mountain Group", 3.5f, 0, -5.5f),
        new("Mountain Base Camp", "Mountain Group", -3.5f, -3.5f, -5.5f),
        new("Mountain Peak", "Mountain Group", 0, -3.5f, -5.5f),
        new("Mountain Site83", "Mountain Group", 3.5f, -3.5f, -5.5f),
        new("Boiler Door", null, -7, 1, 0, 6),
        new("Change Room Door", null, -5, 1, 0, 6),

        new("Boiler Group", null, -3, 1, 0, 6),
        new("Locker Key1", "Boiler Group", 0, 0),
        new("Used Balloon Inflated", "Boiler Group", 2, 2, Solid: false),
        new("Shelf Group", null, 0, 1, 0, 8),
        new("Casette Pink", "Shelf Group", -3, 2, -4.5f),
        new("Casette Blue", "Shelf Group", 0, 2, -4.5f),
        new("Casette Yellow", "Shelf Group", 3, 2, -4.5f),
        new("Casette Green", "Shelf Group", -1.5f, -2, -4.5f),
        new("Casette Orange", "Shelf Group", 1.5f, -2, -4.5f),
        new("Reel Axis1", "Casette Blue", -0.4f, 0, 0, 0.3f, Solid: false),
        new("Reel Axis2", "Casette Blue", 0.4f, 0, 0, 0.3f, Solid: false),

        new("Locker Group", null, 3.5f, 1, 0, 8),
        new("Locker Door1", "Locker Group", -2, 0, -4.5f, 2.5f),
        // In the stand-in the door's inner face stands beside it, so that it does not swing away with the door.
        new("Locker Door1 Inside", "Locker Group", -2, 3, -4.5f),
        new("Postcard", "Locker Door1 Inside", 0, 0, -1, 1),
        new("Locker Door2", "Locker Group", 2, 0, -4.5f, 2.5f),
        new("Security Controller", "Locker Group", 2, 3, -4.5f),
        new("Spool", "Locker Group", 2, -3, -4.5f),
        new("Bench Group", null, 6, 1, 0, 6),
        new("Batteries", "Bench Group", 1.5f, 0),
        new("Joker3", "Bench Group", -1.5f, 0),
        new("Calendar Group", null, 8, 1, 0, 6),
        new("Joker1", "Calendar Group", 0, 0),
        new("Chair Group", null, -7, -1, 0, 6),
        new("Balloon Deflated", "Chair Group", 0, 0),

        new("Inventory", null, -5, -1, 0, 6, Solid: false),
        new("Inventory Security Controller", "Inventory", 0, 0, 0, 6),
        new("Security Controller Body", "Inventory Security Controller", -2.4f, -2.4f, Size: 1, Glows: true),
        new("Security Controller Power", "Inventory Security Controller", -2, 2),
        new("Security Controller Zoom In", "Inventory Security Controller", 0, 2, Size: 1),
        new("Security Controller Zoom Out", "Inventory Security Controller", 2, 2, Size: 1),
        new("Security Controller Left", "Inventory Security Controller", -2, 0, Size: 1),
        new("Security Controller Right", "Inventory Security Controller", 2, 0, Size: 1),
        new("Security Controller Up", "Inventory Security Controller", 0, 0.8f, Size: 1),
        new("Security Controller Down", "Inventory Security Controller", 0, -0.8f, Size: 1),
        new("Security Controller Battery1", "Inventory Security Controller", -1, -2.2f, 0, 0.5f, Solid: false),
        new("Security Controller Battery2", "Inventory Security Controller", 1, -2.2f, 0, 0.5f, Solid: false),

        new("Door Lock Group", null, 0, -2, 0, 14),
        new("Door Lock Key Hinge", "Door Lock Group", 0, 5, -7.5f, 0.5f, Solid: false),
        new("Door Lock Key", "Door Lock Key Hinge", 0, 0, 0),
        new("Door Lock Bulb1", "Door Lock Group", -3, 5, -7.5f, 1, Solid: false, Glows: true),
        new("Door Lock Bulb2", "Door Lock Group", 3, 5, -7.5f, 1, Solid: false, Glows: true),

        new("New Year Group", null, -6, -4, 0, 8, Solid: false),
        new("Mannequin", "New Year Group", 0, 0, 0, 6),
        new("Mannequin Eye Left", "Mannequin", -1.5f, 1.5f, -3.5f, 1, Glows: true),
        new("Mannequin Eye Right", "Mannequin", 1.5f, 1.5f, -3.5f, 1, Glows: true),
        new("Mannequin Nose", "Mannequin", 0, -0.5f, -3.5f, 1, Glows: true),
        new("Used Mannequin Hat", "Mannequin", -50, 2.8f, -3.5f, 1, Solid: false, Glows: true),
        new("Used Mannequin Mask", "Mannequin", -50, 0.5f, -4, 1, Solid: false),
        new("New Year Greeting", "New Year Group", 0, 0, 0, Solid: false),
        new("Mannequin Hat Group", null, -8, -4, 0, 3, Solid: false),
        new("Mannequin Hat", "Mannequin Hat Group", 0, 0, 0, 2),
        new("Mannequin Mask Group", null, -8, -2, 0, 3, Solid: false),
        new("Mannequin Mask", "Mannequin Mask Group", 0, 0, 0, 2),

        new("Valentine Box Group", null, 5, -4, 0, 10, Solid: false),
        new("Valentine Box Top", "Valentine Box Group", 0, 100, -2, 8),
        new("Bonbon Spares", "Valentine Box Group", 0, 0, 0, Solid: false),
        new("Valentine Greeting", "Valentine Box Group", 0, 0, 0, Solid: false),
        new("Bonbon Green Group", null, 8, -2, 0, 3, Solid: false),
        new("Bonbon Green Found", "Bonbon Green Group", 0, 0, 0, 2),
        new("Bonbon Red Group", null, -3, -4, 0, 3, Solid: false),
        new("Bonbon Red Found", "Bonbon Red Group", 0, 0, 0, 2),
        new("Bonbon Orange Group", null, 8, -4, 0, 3, Solid: false),
        new("Bonbon Orange Found", "Bonbon Orange Group", 0, 0, 0, 2),
    ];

    /// <summary>The lock's dials, buttons and lamps; the box's compartments and spare bonbons.</summary>
    static IEnumerable<Part> Keys()
    {
        // Ten dials centred on the lock: dial 1 lies at X -5.4 and dial 10 at 5.4. The step of 1.2
        // against a size of 1 leaves a gap of 0.2, so neighbouring colliders do not overlap.
        for (int d = 1; d <= 10; d++)
            yield return new("Door Lock Dial" + d, "Door Lock Group", (d - 5.5f) * 1.2f, 2, -7.5f, 1);
        for (int b = 1; b <= 5; b++)
        {
            // Centred on button 3, so the row runs from X -4.8 to 4.8, four units below the dials.
            yield return new("Indicator Button" + b, "Door Lock Group", (b - 3) * 2.4f, -2, -7.5f, 1.2f);
            // Each lamp sits right under its button and has no collider, so a tap can only meet
            // the button; the glow mesh gives it a material to light.
            yield return new("Indicator Lamp" + b, "Door Lock Group", (b - 3) * 2.4f, -4, -7.5f, 0.8f, Solid: false, Glows: true);
        }
        // Two rows of four, slots 1 to 4 above and 5 to 8 below. Slot 1 gets (0 - 1.5) * 2.2 =
        // -3.3 and slot 4 gets 3.3; the remainder starts over at slot 5, which is back at X -3.3
        // with Y -1.5.
        for (int a = 1; a <= 8; a++)
            yield return new("Bonbon Slot" + a, "Valentine Box Group", ((a - 1) % 4 - 1.5f) * 2.2f, (a <= 4 ? 1 : -1) * 1.5f, -5.5f, 1.6f);
        // The counts add up to eight, one bonbon for each slot, named from "Bonbon Green1" to
        // "Bonbon Orange2". They all lie at one spot without colliders, so they never catch a tap
        // meant for a slot.
        foreach (var (colour, count) in new[] { ("Bonbon Green", 3), ("Bonbon Red", 3), ("Bonbon Orange", 2) })
            for (int n = 1; n <= count; n++) yield return new(colour + n, "Bonbon Spares", 0, 0, 0, 0.8f, Solid: false);
    }

    /// <summary>
    /// Sounds handed to Rig.Sounds by name, apart from the Rig.Silence component that each part
    /// carries itself. "Door Lock Key" is both a sound here and a part above; the two do not clash
    /// in Build's table, which holds parts only.
    /// </summary>
    static readonly string[] SoundsOnly =
    [
        "Music", "Elevator Button", "Elevator Door Jammed", "Elevator Door Forced", "Jump Scare", "Balloon Use",
        "Balloon Inflate", "Spool Use", "Suitcase Open", "Boiler Atmosphere", "Balloon Flight", "Casette Sound",
        "Locker Locked", "Locker Open", "Camera Power On", "Batteries Inserted", "Camera Click", "Dial Click1",
        "Dial Click2", "Door Lock Button", "Door Lock Key", "Door Opens", "Door Lock Key Fails",
        "Door Unlocked Atmosphere", "Door Lock Green", "Door Lock Lights", "Door Lock All Buttons", "Hat On",
        "Mask On", "Mannequin Button", "New Year Celebration", "Valentine Box Open", "Plastic Wrap",
        "Valentine Box Close", "Valentine Celebration",
    ];

    /// <summary>Viewpoints the camera only passes through, without rows.</summary>
    public static readonly string[] Viewpoints =
    [
        "Camera Elevator Door", "Camera Door", "Camera Door Exited", "Camera New Year Far", "Camera Valentine Box Far",
    ];

    /// <summary>
    /// Fills the given scene; rowNames are the viewpoints that have rows, and the pass-through ones
    /// are added here. A parent name missing from the parts throws at the lookup, so a misspelt
    /// parent fails at once.
    /// </summary>
    public static void Build(Scene scene, IEnumerable<string> rowNames)
    {
        var made = new Dictionary<string, GameObject>();
        var root = scene.Root("Chapter 2");
        // Made into a list because it is walked twice, and Keys would otherwise generate its parts
        // again on the second walk.
        var parts = Parts.Concat(Keys()).ToList();
        // All objects exist before any is nested, so a part may stand in the table ahead of its
        // parent. A repeated name would replace the earlier object here and then be set up twice
        // below.
        foreach (var p in parts) made[p.Name] = new GameObject(p.Name);
        var glow = Rig.Glow();
        foreach (var p in parts)
        {
            var o = made[p.Name];
            // The parent comes first, so that the position set next is read in the parent's space
            // and is the final one.
            o.SetParent(p.Parent == null ? root : made[p.Parent]);
            // Top-level parts go on a grid 12 wide and 10 high, all at 200: the Mountain Group at
            // (7, 3) lands on (84, 30, 200). Their Depth is ignored; only children use it, as an
            // offset from the parent.
            o.LocalPosition = p.Parent == null ? new(p.X * 12, p.Y * 10, 200) : new(p.X, p.Y, p.Depth);
            // Size matters only here, as the edge of a cube. A part that is not solid gets no
            // collider, so tap rays pass through it and its size has no effect.
            if (p.Solid) o.Add(new BoxCollider { Size = new(p.Size) });
            // The batch gets a material but no vertices: there is nothing to draw, yet code that
            // lights the part finds a material to change.
            if (p.Glows) o.Mesh = new Mesh { Batches = { new Batch(glow) } };
            o.Add(Rig.Silence(p.Name));
        }
        Rig.Sounds(scene, SoundsOnly);
        // Concat keeps repeats, so a viewpoint that gains a row must leave the Viewpoints list or
        // its name is passed twice.
        Rig.Cameras(scene, root, rowNames.Concat(Viewpoints));
    }
}
