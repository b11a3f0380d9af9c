/*
 * Builds the objects for the later monolith tasks and the inventory close-ups in a single pass:
 * `Build` runs through `Parts` and then `CardBehindDoor3`, and creates, nests, places and scales
 * each object as its row comes up. A parent's row must therefore come before its children's. Names
 * with slashes are full paths that serve as keys, while the object itself gets only the last
 * segment. `Chapter3TaskRig` registers `Build` as chapter 3's scene when a test doesn't ask for
 * the real one, and tests also read `ManSprites`.
 */
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Three;

namespace Brennix.Game.Tests;

/// <summary>
/// A bare stand-in for the monolith's tasks III and V to VIII and the two inventory close-ups: every object their
/// rules name, as boxes in front of the viewpoints, nested as the rules need (a tap goes to the nearest puzzle up
/// the parents). The hall's other puzzles get bare objects to sit on. Nothing is drawn; taps are real rays.
/// </summary>
public static class Chapter3TaskStage
{
    /// <summary>A thing on the grid (col, row) at 200 ahead, or a part inside its parent: sideways, up, deeper, size.</summary>
    readonly record struct Part(string Name, string? Parent, float X, float Y, float Depth = -4.5f, float Size = 1.5f,
        bool Solid = true, bool Glows = false, float Scale = 1, float Turn = 0);

    /// <summary>
    /// Keep each parent above its children, as `Build` looks it up among the objects already made.
    /// The default depth of -4.5 lets a 1.5 box reach -5.25, in front of a size 8 group's face at
    /// -4, so taps meet the part before the group.
    /// </summary>
    static IEnumerable<Part> Parts()
    {
        yield return new("Task III Group", null, 0, 3, 0, 8);
        yield return new("Computer Slots", "Task III Group", -2.5f, 2.5f);
        yield return new("Used Computer Card", "Task III Group", 2.5f, 2.5f, -40);
        // Starts behind the group's box, whose back face is at 4, so a tap from the front meets
        // the group instead.
        yield return new("Joker2", "Task III Group", 0, -2.5f, 12.71f);
        foreach (var m in (string[])["Monitor Screen On", "Monitor Screen Off", "Monitor Noise Anim"])
            yield return new(m, "Task III Group", 0, 0, 0, Solid: false);
        foreach (var t in (string[])["Video Game Cell Empty", "Video Game Cell Block", "Video Game Cell Card", "Video Game Cell Goal"])
            yield return new(t, "Task III Group", 0, 0, 0, Solid: false, Glows: true);
        foreach (var s in ManSprites) yield return new(s, "Task III Group", 0, 0, 0, Solid: false);
        yield return new("Caster2", null, 0, 6, 0, Solid: false);

        yield return new("Task V Group", null, -4, 3, 0, 8);
        // At a scale of 0.1 ten units inside the screen make one in the group. The pictures at y =
        // -40 therefore hang 4 below it, and being off y = 0 also keeps them out of `OuterTiles`
        // in `Chapter3SignTests`.
        yield return new("Screen", "Task V Group", -2.5f, 1, 0, Solid: false, Scale: 0.1f);
        // The tiles' pictures stand hidden on the screen itself, out of the way of the tiles.
        for (int n = 0; n < 20; n++) yield return new("Task V Sign" + n, "Screen", 0, -40, 0, Solid: false, Glows: true);
        string[] buttons = ["Up", "Down", "Rotate", "Select"];
        // Across at -3, -1, 1 and 3, with gaps of 0.5 between the 1.5 wide boxes.
        for (int b = 0; b < 4; b++) yield return new("Puzzle Game " + buttons[b] + " Button", "Task V Group", -3 + 2 * b, -2.5f);
        yield return new("Long Box Fallen", null, -8, 3, 0, 3);

        yield return new("Task VI Group", null, 4, 3, 0, 8);
        yield return new("Key Sticks", "Task VI Group", -2.5f, 2.5f);
        yield return new("Key Holes", "Task VI Group", 2.5f, 2.5f);
        yield return new("Triangle Up Button", "Task VI Group", 0, 2.5f);
        // Eight sticks from -3.5 to 3.5, one apart; a width of 0.6 keeps neighbours from
        // overlapping.
        for (int k = 1; k <= 8; k++) yield return new("Key Stick" + k, "Task VI Group", -3.5f + (k - 1), 0.5f, Size: 0.6f);
        yield return new("Peep Hole", "Task VI Group", 0, -1.5f, Size: 1);
        // Scaled like the screen, so the long box's 9 is 0.9 in the group. The x values of its
        // three children are start places that `Chapter3StickTests` counts on: the pushes are
        // measured from them. With cube and brick both in, the boxes span about -31.4 to -22.4,
        // -16.1 to -12.1 and -11.2 to -2.2, so each can still be tapped on its own.
        yield return new("Channel", "Task VI Group", 1.5f, -3, -5, Solid: false, Scale: 0.1f);
        yield return new("Long Box", "Channel", -12.14f, 0, 0, 9);
        yield return new("Used Brick2", "Channel", 3.11f, 0, 0, 9);
        yield return new("Used Small Cube2", "Channel", 0.63f, 0, 0, 4);
        // Stands far from the height the rules raise it to, so a test that finds it there knows it
        // was moved.
        yield return new("Outer Monolith Group", null, 0, -6, 0, Solid: false);
        yield return new("Small Sliding Door1", null, 2, -6, 0, Solid: false);

        yield return new("Task VII Group", null, -4, 0, 0, 8);
        for (int d = 1; d <= 3; d++) yield return new("Large Dial" + d, "Task VII Group", -5 + 2.5f * d, 0);
        yield return new("Task VIII Group", null, 4, 0, 0, 8);
        yield return new("Big Plate", "Task VIII Group", 0, 0, -4.5f, 5);
        // Children of the plate, so they go where it goes. They sit at -2.25, -0.75, 0.75 and
        // 2.25, and their depth of -3 puts them just clear of the plate's face at -2.5.
        for (int k = 1; k <= 4; k++) yield return new("Screw" + k, "Big Plate", -2.25f + 1.5f * (k - 1), 0, -3, 0.6f);

        // The inspected items: the card's jumpers lie along local x, so each column is turned to lay them out across the view.
        yield return new("Inventory", null, 8, -2, 0, Solid: false);
        yield return new("Inventory Computer Card", "Inventory", 0, 0, 0, Solid: false);
        yield return new("Inventory Computer Card Body", "Inventory Computer Card", 0, 2.5f, -1);
        for (int c = 1; c <= 2; c++)
        {
            // The full path is the key because the card behind door 3 has a `Column1` and
            // `Column2` too; bare names would collide in `made`.
            string column = "Inventory Computer Card/Column" + c;
            yield return new(column, "Inventory Computer Card", 0, c == 1 ? 0.5f : -1, 0, Solid: false, Turn: 90);
            // Column 1 takes the even indexes, Jumper1 to Jumper15, and column 2 the odd ones,
            // Jumper2 to Jumper16. `i / 2` drops the remainder and counts 0 to 7 in both, so the
            // jumpers run from -3.85 to 3.85; Jumper16 has i = 15, which gives 7 and so 3.85.
            for (int i = c - 1; i < 16; i += 2)
                yield return new(column + "/Jumper" + (i + 1), column, ClickInventoryLevel3.SetX, 0, (i / 2 - 3.5f) * 1.1f, 0.5f, Glows: true);
        }
        yield return new("Inventory Long Box", "Inventory", 0, -3.5f, 0, Solid: false);
        yield return new("Inventory Long Box Body", "Inventory Long Box", 0, 0, 0, 3);
        yield return new("Inventory Long Box Hinge", "Inventory Long Box", 0, 1, 0, Solid: false);
        yield return new("Wrench", "Inventory Long Box", 1, 0, -2, 1);
        yield return new("Inventory Used Magnet", "Inventory Long Box", -1, 0, -2, Solid: false);
    }

    /// <summary>The card as it lies behind door 3, with the same jumpers.</summary>
    static IEnumerable<Part> CardBehindDoor3()
    {
        // Nothing on this card is solid, so taps go through it. Its jumpers start at `UnsetX`,
        // while those on the inventory card start at `SetX`.
        yield return new("Computer Card", null, 8, 3, 0, Solid: false);
        for (int c = 1; c <= 2; c++)
            for (int i = c - 1; i < 16; i += 2)
            {
                // True only on a column's first round, where i is 0 or 1, so each column is made
                // once and just before its first jumper.
                if (i < 2) yield return new("Computer Card/Column" + c, "Computer Card", 0, c, 0, Solid: false);
                yield return new("Computer Card/Column" + c + "/Jumper" + (i + 1), "Computer Card/Column" + c, ClickInventoryLevel3.UnsetX, 0, i, Solid: false, Glows: true);
            }
    }

    /// <summary>
    /// Shared with `Chapter3TaskSceneTests`, which looks these names up in the real scene, so they
    /// have to match the objects there.
    /// </summary>
    public static readonly string[] ManSprites =
    [
        "Video Game Man Normal", "Video Game Man Up1", "Video Game Man Up2", "Video Game Man Down1", "Video Game Man Down2",
        "Video Game Man Left1", "Video Game Man Left2", "Video Game Man Right1", "Video Game Man Right2",
        "Video Game Man Sad1", "Video Game Man Sad2", "Video Game Man Happy1", "Video Game Man Happy2",
    ];

    public static readonly string[] Sounds =
    [
        "Music", "Jumper Click", "Task V Long Box Open", "Task III Card Insert", "Task III Card Eject", "Task III Video Game Music",
        "Task III Video Game Fail", "Task III Video Game Block Fail", "Task III Video Game Success",
        "Task III Video Game Success Joker", "Task III Joker Eject", "Caster", "Task V Long Box Fall", "Task V Rotate",
        "Task V Select", "Task V Click", "Task VI Stick", "Task VI Slide Up", "Task VI Insert", "Task II Door1",
        "Task VIII Plate Fall", "Task VIII Unscrew", "Task VII Dial1", "Task VII Dial2", "Task VII Dial3", "Task VII Solved",
        "Exit Beep",
    ];

    public static void Build(Scene scene, IEnumerable<string> rowNames)
    {
        var root = scene.Root("Chapter 3");
        var made = new Dictionary<string, GameObject>();
        var glow = Rig.Glow();
        var parts = Parts().Concat(CardBehindDoor3()).ToList();
        foreach (var p in parts)
        {
            // "Computer Card/Column1/Jumper3" is stored under that whole path, but the object is
            // named "Jumper3".
            var o = made[p.Name] = new GameObject(p.Name.Split('/')[^1]);
            o.SetParent(p.Parent == null ? root : made[p.Parent]);
            // Without a parent the depth is ignored and z is 200: Task V Group at (-4, 3) goes to
            // (-48, 30, 200).
            o.LocalPosition = p.Parent == null ? new(p.X * 12, p.Y * 10, 200) : new(p.X, p.Y, p.Depth);
            o.LocalScale = new(p.Scale);
            o.LocalEulerAngles = new(0, p.Turn, 0);
            // The size is in the object's own units, so a scaled parent shrinks the box along with
            // its place.
            if (p.Solid) o.Add(new BoxCollider { Size = new(p.Size) });
            if (p.Glows) o.Mesh = new Mesh { Batches = { new Batch(glow) } };
        }
        // The hall's other puzzles sit on bare objects out of the way.
        foreach (var (name, _) in Chapter3.Puzzles)
            if (!made.ContainsKey(name)) new GameObject(name, root) { LocalPosition = new(0, -500, 200) };
        // The test on the ending picks out two names, "Music" and "Task III Video Game Music".
        Rig.Sounds(scene, Sounds, s => s.EndsWith("Music", StringComparison.Ordinal));
        // These two views are added by hand to the names the caller passes in.
        Rig.Cameras(scene, root, rowNames.Concat(["Camera Monolith Overview", "Camera Task VII Solved"]));
    }
}
