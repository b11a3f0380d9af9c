/*
 * Turns two tables of named parts into live scene objects that chapter tests can look up by name
 * and hit with rays. Parts and Boards yield the rows lazily, and Build walks them in order,
 * hanging each object under a parent it has already made, so a parent's row must come before its
 * children's. Build then adds the travelling cube's frame, one silent source for each entry of
 * Sounds, and one camera object per distinct viewpoint name. Negative local z points towards the
 * viewer, which decides what a ray meets first.
 */
using System.Numerics;
using Brennix.Engine.Audio;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Four;

namespace Brennix.Game.Tests;

/// <summary>
/// A bare stand-in for the machine hall: every object the chapter's rules name, as boxes on a grid in front of
/// the viewpoints (all of them at the origin, looking ahead), nested as the rules need. The boards stand turned
/// to face the camera, as on the hall's walls. Nothing is drawn but the lamps; taps are real rays.
/// </summary>
public static class Chapter4Stage
{
    /// <summary>A thing on the grid (col, row) at 200 ahead, or a part inside its parent: sideways, up, nearer, size.</summary>
    readonly record struct Part(string Name, string? Parent, float X, float Y, float Depth = -4.5f, float Size = 1.5f,
        bool Solid = true, bool Glows = false, float Scale = 1, float Turn = 0, bool Thin = false);

    /// <summary>
    /// Rows with no parent give grid cells; the rest give offsets in the parent's frame. The
    /// default depth of -4.5 with size 1.5 puts a part's front at -5.25, just ahead of even a size
    /// 10 parent, whose front is at -5. Keep that margin when resizing a group, or its own box will
    /// swallow the rays meant for its parts.
    /// </summary>
    static IEnumerable<Part> Parts()
    {
        // The walkway.
        yield return new("Energy Cube Inlet", null, -8, 5, Size: 4);
        yield return new("Ladder Top", null, -6, 5, Size: 4);
        yield return new("Vent Exit", null, -4, 5, Size: 4);
        yield return new("Vent Bars", "Vent Exit", 0, 0);
        yield return new("Final Hint", null, -2, 5, Size: 4);
        yield return new("Task III Hint", null, 0, 5, Size: 4);
        yield return new("Joker2 Group", null, 2, 5, Size: 4);
        yield return new("Joker2", "Joker2 Group", 0, 0);
        yield return new("Metal Shelf Group", null, 5, 5, Size: 8);
        yield return new("Cabinet3 Key", "Metal Shelf Group", -2.5f, 2);
        yield return new("Metal Shelf Jar", "Metal Shelf Group", 0, 2);
        yield return new("Metal Shelf Cubes", "Metal Shelf Group", 2.5f, 2);
        yield return new("Joker1", "Metal Shelf Group", 2.5f, -1, -6);
        yield return new("Number Buttons Group", null, 8, 2, Size: 10);
        // Two rows of four, counted from the left: button 6 has (6 - 1) % 4 = 1 and (6 - 1) / 4 =
        // 1, so it sits at x -1.25 in the lower row, y -2.
        for (int b = 1; b <= 8; b++)
        {
            // The cap is what is hit: the numbered mount only holds it.
            yield return new("Number Button" + b, "Number Buttons Group", -3.75f + 2.5f * ((b - 1) % 4), (b - 1) / 4 == 0 ? 2 : -2, Solid: false);
            // The cap adds its -1 to the mount's -4.5, so its box runs from -6.4 to -4.6 and
            // stands out of the group's front at -5.
            yield return new("Number Button" + b + "/Button", "Number Button" + b, 0, 0, -1, 1.8f, Glows: true);
        }
        yield return new("Task IV Lamp", "Number Buttons Group", 0, 4.5f, Solid: false, Glows: true);

        // The flooded floor.
        yield return new("Ladder Bottom", null, -8, 2, Size: 4);
        yield return new("Task I Group", null, -5, 2, Size: 9);
        yield return new("Disc Lock", "Task I Group", -2.5f, 2.5f, Size: 3);
        yield return new("Task I Axis", "Task I Group", 2.5f, 2.5f, Size: 3);
        // The handle shares the axis's x and y but lies nearer: its box spans -8 to -6 and the
        // axis's -6 to -3. A ray aimed at the handle therefore meets it before the axis, which can
        // only be reached there once the handle's box is out of the way.
        yield return new("Task I Wind Handle", "Task I Group", 2.5f, 2.5f, -7, Size: 2);
        yield return new("Task I Hint", "Task I Group", 0, -2.5f, Size: 2);
        // The disc buttons press along their local x: their panel turns that axis towards the viewer.
        yield return new("Disc Panel", "Task I Group", 0, 0, 0, Solid: false, Turn: -90);
        for (int d = 1; d <= 3; d++)
        {
            // Under the panel's -90 turn, local x becomes depth and local z becomes sideways with
            // its sign flipped. Disc 1's z of 4 - 2 = 2 thus lands at x -2, the same column as its
            // body at -4 + 2, and -5.57 puts the button ahead of the group's front at -4.5.
            yield return new("Disc" + d + " Up Button", "Disc Panel", -5.57f, 0.8f, 4 - 2 * d, 0.9f);
            yield return new("Disc" + d + " Down Button", "Disc Panel", -5.57f, -0.8f, 4 - 2 * d, 0.9f);
            yield return new("Disc" + d + " Body", "Task I Group", -4 + 2 * d, 0, 0, Solid: false);
        }
        // Without a collider a part can be found and moved by name, but rays pass straight through
        // it, so this one cannot cover the buttons of its group.
        yield return new("Task I Blocker", "Task I Group", 0, 4, 0, Solid: false);
        yield return new("Task I Lamp", "Task I Group", -4, 4, Solid: false, Glows: true);

        foreach (int s in (int[])[1, 2])
        {
            string n = "Shooter" + s;
            yield return new(n + " Group", null, s == 1 ? -1 : 2, 2, Size: 3);
            yield return new("Handle " + n + " Axis", n + " Group", -0.8f, 0.8f, Size: 1.2f);
            // Again the handle goes in front of its axis: -6.4 to -5.6 against the axis's front at
            // -5.1.
            yield return new("Handle " + n, n + " Group", -0.8f, 0.8f, -6, Size: 0.8f);
            yield return new(n + " Meter", n + " Group", 0.8f, 0.8f, Size: 1.2f);
            yield return new(n + " Button", n + " Group", 0, -0.9f, Size: 1);
            yield return new(n + " Pin", n + " Group", 0, 0, 0, Solid: false);
            yield return new(n + " Spring", n + " Group", 0, 0, 0, Solid: false);
            yield return new(n + " Lamp", n + " Group", 0, 1.6f, Solid: false, Glows: true);
        }

        yield return new("Task III Group", null, 5, -1, Size: 9);
        yield return new("Handle Task III Axis", "Task III Group", 3, 3, Size: 2);
        yield return new("Handle Task III", "Task III Group", 3, 3, -7, Size: 1.5f);
        yield return new("Task III Reset Button", "Task III Group", -3, 3, Size: 1.5f);
        yield return new("Boat Left Button", "Task III Group", -1, 3, Size: 1.5f);
        yield return new("Boat Right Button", "Task III Group", 1, 3, Size: 1.5f);
        yield return new("Boat", "Task III Group", 0, 0, 0, Solid: false);
        string[] blocks = ["Red Block", "Green Block", "Blue Block"];
        for (int b = 0; b < 3; b++) yield return new(blocks[b], "Task III Group", -2.5f + 2.5f * b, -1.5f, Size: 1.5f);
        for (int c = 1; c <= 5; c++) yield return new("Rising Column" + c, "Task III Group", 0, -4, 0, Solid: false);
        yield return new("Task III Blocker", "Task III Group", 0, 0, 0, Solid: false);
        yield return new("Task III Lamp", "Task III Group", -4, 4, Solid: false, Glows: true);

        yield return new("Task VI Group", null, -8, -2, Size: 8);
        yield return new("Task VI Lock", "Task VI Group", -2, 2.5f, Size: 2);
        yield return new("Handle Task VI Axis", "Task VI Group", 2, 2.5f, Size: 2);
        yield return new("Handle Task VI", "Task VI Group", 2, 2.5f, -7, Size: 1.5f);
        for (int k = 1; k <= 3; k++)
        {
            // The rows rise from the bottom: y is -2.5, -0.9 and 0.7 for k 1 to 3, which leaves
            // the lock and handle at 2.5 clear. Each dial shares its height with the glass row of
            // the same number.
            float y = -2.5f + 1.6f * (k - 1);
            yield return new("Color Dial" + k, "Task VI Group", 2.5f, y, Size: 1.2f, Glows: true);
            // The row buttons press along their local x, turned towards the viewer.
            yield return new("Glass Row" + k, "Task VI Group", -1.5f, y, 0, Solid: false, Turn: -90);
            // The row's -90 turn flips local z into sideways, so z 1 puts the left button at x -1
            // from the row and z -1 puts the right one at +1. Swapping the signs would swap the
            // buttons on screen.
            yield return new("Glass Row" + k + "/Left Button", "Glass Row" + k, -10.63f, 0, 1, 1.2f);
            yield return new("Glass Row" + k + "/Right Button", "Glass Row" + k, -10.63f, 0, -1, 1.2f);
        }
        yield return new("Glass Symbols", "Task VI Group", 0, 0, 0, Solid: false, Scale: 0.1f);
        // Symbols count from 0 to 9, unlike the dials and rows of this group, which count from 1.
        for (int k = 0; k < 10; k++) yield return new("Glass Symbol" + k, "Glass Symbols", 0, 0, 0, Solid: false, Glows: true);
        yield return new("Task VI Blocker", "Task VI Group", 0, 0, 0, Solid: false);
        yield return new("Task VI Lamp", "Task VI Group", -3.5f, 3.5f, Solid: false, Glows: true);
        yield return new("Task VI Backlight", "Task VI Group", -3.5f, 2.5f, Solid: false, Glows: true);

        yield return new("Task V Group", null, -4, -2, Size: 9);
        for (int i = 1; i <= 5; i++)
        {
            // Row 1 is the top one at y 3.2 and row 5 the bottom at -3.2; cube 1 is the leftmost.
            // A step of 1.6 with boxes of 1.2 leaves a gap of 0.4 between neighbours.
            yield return new("Labirinth Row" + i, "Task V Group", 0, 3.2f - 1.6f * (i - 1), 0, Solid: false);
            for (int j = 1; j <= 5; j++)
                yield return new("Labirinth Row" + i + "/Cube" + j, "Labirinth Row" + i, -3.2f + 1.6f * (j - 1), 0, -4.5f, 1.2f, Glows: true);
        }
        yield return new("Task V Lamp", "Task V Group", 0, 4.5f, Solid: false, Glows: true);

        yield return new("Task IV Group", null, 0, -2, Size: 6);
        yield return new("Cabinet1 Key Stuck", "Task IV Group", -1.5f, 1.5f);
        // The key drops 36 from its ledge: drawn small here, so it lands in view.
        yield return new("Key Ledge", "Task IV Group", 1.5f, 3, 0, Solid: false, Scale: 0.05f);
        // The ledge's 0.05 scale shrinks all of this: depth -90 becomes -4.5 and size 30 becomes
        // 1.5. The key starts 0.8 below the ledge, and a drop of 36 takes it only 1.8 further
        // down.
        yield return new("Cabinet1 Key", "Key Ledge", 0, -16, -90, 30);
        for (int c = 1; c <= 6; c++) yield return new("Task IV Group/Column" + c, "Task IV Group", 0, -2, 0, Solid: false);
        for (int c = 1; c <= 8; c++) yield return new("Column Number" + c, "Task IV Group", 0, -2.5f, 0, Solid: false, Glows: true);

        yield return new("Task VIII Group", null, 8, -2, Size: 8);
        yield return new("Task VIII Lock", "Task VIII Group", -2, 2.5f, Size: 2);
        yield return new("Handle Task VIII Axis", "Task VIII Group", 2, 2.5f, Size: 2);
        yield return new("Handle Task VIII", "Task VIII Group", 2, 2.5f, -7, Size: 1.5f);
        // The pointers run from y 19.31 down to 12.15 on their scale, drawn small here.
        yield return new("Pointer Scale", "Task VIII Group", 0, -5, 0, Solid: false, Scale: 0.25f);
        // At a quarter scale the pointers stand at x -3, -1, 1 and 3 with boxes of 1.5. Their y of
        // 19.31 comes to about -0.17 in the group's frame, and 12.15 would come to about -1.96, so
        // the whole run stays in front of the group.
        for (int p = 1; p <= 4; p++) yield return new("Pointer" + p, "Pointer Scale", -12 + 8 * (p - 1), 19.31f, -18, 6);
        yield return new("Task VIII Blocker", "Task VIII Group", 0, 0, 0, Solid: false);
        yield return new("Task VIII Lamp", "Task VIII Group", -3.5f, 3.5f, Solid: false, Glows: true);
        yield return new("Task VIII Coil", "Task VIII Group", 0, 3.5f, 0, Solid: false, Glows: true);
        yield return new("Plasma Pc Lp", "Task VIII Group", 0, 0, 0, Solid: false);
        for (int n = 1; n <= 10; n++) yield return new("Energy Level" + n, "Task VIII Group", 0, -3.5f, 0, Solid: false, Glows: true);

        // Cabinets, doors and the duck.
        for (int c = 1; c <= 3; c++)
        {
            string g = "Cabinet" + c + " Group";
            yield return new(g, null, -8 + 3 * c, -8, Size: 3);
            yield return new("Cabinet" + c + " Lock Axis", g, 0, 0, 0, Solid: false);
            yield return new("Used Cabinet" + c + " Key", g, 0, 0, 0, Solid: false);
            // Cabinet 1 has no hinge, so its door hangs straight from the group; the other doors
            // are children of their hinge and turn with it.
            if (c != 1) yield return new("Cabinet" + c + " Hinge", g, 0, 0, 0, Solid: false);
            yield return new("Cabinet" + c + " Door", c == 1 ? g : "Cabinet" + c + " Hinge", -0.7f, 0, -4.5f, 1.2f);
        }
        // The contents hang from the group, not the hinge, so they stay put when a door swings.
        // Their box spans x 0.1 to 1.3 and the closed door's -1.3 to -0.1, so each can be hit by
        // itself.
        yield return new("Crowbar", "Cabinet1 Group", 0.7f, 0, -4.5f, 1.2f);
        yield return new("Energy Cube", "Cabinet2 Group", 0.7f, 0, -4.5f, 1.2f);
        yield return new("Duck Group", null, 4, -8, Size: 3);
        // The duck floats at a fixed spot of its parent's frame, bobbing: the frame is set so that spot is here.
        yield return new("Duck Float", "Duck Group", -89.73282f, 100, 105, Solid: false);
        // The two offsets cancel sideways and in height, and 105 - 110.3547 leaves the duck about
        // 5.35 in front of its group. Change one row and the other must follow.
        yield return new("Inflated Duck", "Duck Float", 89.73282f, -100, -110.3547f);
        foreach (int d in (int[])[1, 2])
        {
            string g = "Oval Door" + d + " Group";
            yield return new(g, null, d == 1 ? 6 : 8, -8, Size: 3);
            yield return new("Oval Door" + d + " PeepHole", g, -0.8f, 0.8f, Size: 1);
            yield return new(d == 1 ? "Wind Handle" : "MatchBox", g, 0.8f, 0.8f, Size: 1);
            if (d == 1) yield return new("Joker3", g, 0, -0.8f, Size: 1);
            for (int i = 1; i <= 5; i++)
            {
                yield return new(g + "/Row" + i, g, 0, 0, 0, Solid: false);
                // The full path serves as the key because both doors have the same row and Led
                // names; a bare "Led1" would overwrite earlier entries.
                for (int j = 1; j <= 5; j++) yield return new(g + "/Row" + i + "/Led" + j, g + "/Row" + i, 0, 0, 0, Solid: false, Glows: true);
            }
        }

        // The inspected duck, with the key under its sticker.
        yield return new("Inventory", null, 0, -8, 0, Solid: false);
        yield return new("Inventory Inflated Duck", "Inventory", 0, 0, 0, Size: 4);
        yield return new("Cabinet2 Key", "Inventory Inflated Duck", 0, 0, -4.5f, 1.5f);
        yield return new("Cabinet2 Key Sticker", "Inventory Inflated Duck", 0, 0, -2, Solid: false);

        yield return new("Water Pc", null, 0, -10, 0, Solid: false, Glows: true);
    }

    /// <summary>The boards hang across the view, turned as on the walls; board VII at half size.</summary>
    static IEnumerable<Part> Boards()
    {
        yield return new("Task II Group", null, -5, -5, Solid: false, Turn: 90);
        // With a turn of 90, local x points at the viewer and local z runs sideways. The face at x
        // -12 thus lies behind the buttons at -9.08, and a ray to a button meets the button first.
        yield return new("Task II Face", "Task II Group", -12, -1, 4, Size: 45, Thin: true);
        yield return new("Task II Reset Button", "Task II Group", -9.08f, 15, -20, 3);
        yield return new("Task II Skip Button", "Task II Group", -9.08f, 15, -12, 3);
        yield return new("Task II Lamp", "Task II Group", -9.08f, 15, -26, Solid: false, Glows: true);
        yield return new("Task VII Group", null, 2, -5, Solid: false, Scale: 0.5f, Turn: 90);
        // Halved by the group's scale, the face is 30 wide and spans world x 15 to 45, clear of
        // board II's face at -78.5 to -33.5.
        yield return new("Task VII Face", "Task VII Group", -12, -16, 12, Size: 60, Thin: true);
        yield return new("Task VII Reset Button", "Task VII Group", -9.08f, 20, -20, 5);
        yield return new("Task VII Skip Button", "Task VII Group", -9.08f, 20, -10, 5);
        yield return new("Task VII Lamp", "Task VII Group", -9.08f, 20, -30, Solid: false, Glows: true);
        yield return new("Task VII Island", "Task VII Group", -9.08f, 20, -35, Solid: false, Glows: true);
        // The pieces all share one spot, at (0, -120, 200) in the root's frame, lower than every
        // other grid row.
        foreach (var t in (string[])["1x1", "2x1", "1x2", "2x2", "Lne", "Lse", "Lsw", "Lnw"])
            yield return new("Sliding Piece " + t, null, 0, -12, 0, 6, Glows: true);
    }

    /// <summary>
    /// Build makes a source for just these names, so a sound that a test expects to hear must be
    /// listed here.
    /// </summary>
    public static readonly string[] Sounds =
    [
        "Music", "Water Walking", "Cube Insert", "Cube Move", "Cube Move Short", "Handle On", "Handle Off", "Handle Rotate",
        "Blocker Blocked", "Blocker Unlock", "Disc Rotate", "Ladder Climb", "Crowbar Use", "Big Splash", "Reset Game",
        "Move Piece1", "Shooter Trigger", "Shooter Shoot", "Shooter Fall", "Boat Travel", "Boat Leave", "Boat Enter",
        "Boat Fail", "Boat Success", "Boat Column1", "Boat Column2", "Number Button Press", "Column Move", "Labirinth Bad",
        "Labirinth Good", "Labirinth Move", "Color Dial", "Color Dial Long", "Color Button", "Pointer Turn", "Reactor Warmup",
        "Reactor Plasma Blast", "Reactor Plasma State", "Reactor Energy Up", "Reactor Meltdown", "Reactor Water Rising",
        "Outro", "Duck Key", "Key Insert", "Cabinet Open",
    ];

    /// <summary>A second of silence: enough to tell that a sound was started.</summary>
    static AudioSource Sound(string name) => new() { Clip = new SoundClip(name, 1, () => new float[2 * SoundClip.Rate]) };

    public static void Build(Scene scene, IEnumerable<string> cameraNames)
    {
        var root = scene.Root("Chapter 4");
        var made = new Dictionary<string, GameObject>();
        // One material serves all glowing parts. Their meshes are given no vertices here, only a
        // batch that carries this material.
        var glow = new Material(new Surface(2, 2, (_, _) => new Texel(Vector3.One, 0, 1)));
        foreach (var p in Parts().Concat(Boards()))
        {
            // The dictionary keeps the full path while the object gets only the last segment:
            // "Glass Row2/Left Button" is stored whole but named "Left Button". A parent that is
            // misspelt or listed later throws at the lookup below.
            var o = made[p.Name] = new GameObject(p.Name.Split('/')[^1]);
            o.SetParent(p.Parent == null ? root : made[p.Parent]);
            // Grid cells are 12 wide and 10 high, so cell (-6, 5) becomes (-72, 50, 200). Depth is
            // ignored for parts without a parent.
            o.LocalPosition = p.Parent == null ? new(p.X * 12, p.Y * 10, 200) : new(p.X, p.Y, p.Depth);
            o.LocalScale = new(p.Scale);
            o.LocalEulerAngles = new(0, p.Turn, 0);
            // A thin box is half a unit deep along local x, the axis the boards turn towards the
            // viewer. Sizes are given before scaling, so a scaled parent shrinks its children's
            // boxes too.
            if (p.Solid) o.Add(new BoxCollider { Size = p.Thin ? new(0.5f, p.Size, p.Size) : new(p.Size) });
            if (p.Glows) o.Mesh = new Mesh { Batches = { new Batch(glow) } };
        }
        // The hall's own frame, far off below the grid, with the cube that travels it.
        var hall = new GameObject("Hall", root) { LocalPosition = new(0, 600, 900) };
        // The name comes from the chapter's own constant, so this object follows it if it changes.
        new GameObject(Hall.Cube, hall).Add(new BoxCollider { Size = new(15) });
        var sounds = scene.Root("Sounds");
        // Only the music loops; the other sources are set not to.
        foreach (var s in Sounds) new GameObject(s, sounds).Add(Sound("Sounds/" + s)).Loop = s == "Music";
        // A name found both in the caller's list and among the passed-through cameras gets one
        // object, not two. No position is set here, which leaves the cameras together at the root.
        foreach (var name in cameraNames.Concat(Chapter4.PassedThrough).Distinct())
            new GameObject(name, root).Add(new Camera());
    }
}
