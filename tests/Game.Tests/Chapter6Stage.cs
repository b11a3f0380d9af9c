/*
 * Builds a scene graph in which Chapter 6's rules can be played through by name lookups and ray
 * hits alone. Parts yields a flat table of names, parents, offsets and boxes, and Build walks it
 * in order, making one object per row and keeping it in a dictionary so later rows can hang from
 * it. Build then overwrites the grid places of the panel, peg board, monitors, crane, dust and
 * lower yard with world positions, and adds silent sounds and the cameras. Those overrides come
 * after the table loop because they look their objects up in the same dictionary.
 */
using System.Numerics;
using Brennix.Engine.Audio;
using Brennix.Engine.Components;
using Brennix.Engine.Graphics;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Six;

namespace Brennix.Game.Tests;

/// <summary>
/// A bare stand-in for the crane yard: every object the rules name, as boxes on a grid 200 ahead of the viewpoints,
/// nested as the rules need. The lift's control panel stands where its contacts really are, with its own viewpoint
/// square in front of it, since the fuses go where the board is tapped. Nothing is drawn; taps are real rays.
/// </summary>
public static class Chapter6Stage
{
    /// <summary>A thing on the grid (col, row) at 200 ahead, or a part inside its parent at (x, y, z), with a box of its size.</summary>
    readonly record struct Part(string Name, string? Parent, float X, float Y, float Z = -4.5f, float Size = 1.5f,
        bool Solid = true, bool Glows = true, Vector3? Box = null, float Hinge = 0);

    /// <summary>The panel's frame in the world: its contacts lie from X -777.2 and Y 568.5 on.</summary>
    public static readonly Vector3 PanelAt = new(-779.06f, 533.2f, 800);

    /// <summary>
    /// Order matters here: Build finds a parent among the rows already made, so a child listed
    /// before its parent throws on the lookup. Names are the dictionary keys and have to be unique,
    /// since a repeated one would replace the earlier entry while both objects stayed in the scene.
    /// </summary>
    static IEnumerable<Part> Parts()
    {
        // A part without a parent has its Z ignored, because Build puts it at Z 200; the 0 is only
        // there to reach Size. The desk at column -6, row 3 lands at (-72, 30, 200).
        yield return new("Work Desk", null, -6, 3, 0, 6);
        yield return new("Screwdriver", "Work Desk", -2, 0);
        yield return new("Cabin Opener Hint", "Work Desk", 2, 0);
        yield return new("Fuse Box Group", null, -6, -2, 0, 4);
        yield return new("Fuse Box", "Fuse Box Group", 0, 0);
        yield return new("Lost Lever Group", null, 6, 3, 0, 4);
        yield return new("Main Electric Lever", "Lost Lever Group", 0, 0);
        yield return new("Main Electric Box Group", null, 0, 3, 0, 10);
        yield return new("Main Electric Box Hint", "Main Electric Box Group", -4, 4);
        yield return new("Used Main Electric Lever", "Main Electric Box Group", 4, 0);
        // The buttons run down from Y 4 to -4 in steps of 2. At the default Z of -4.5 a 1.2 box
        // has its front at -5.1, just ahead of the group's own 10 box, whose front is at -5. A
        // smaller button or a larger group would let the group's box take the tap first.
        for (int n = 1; n <= 5; n++) yield return new("Main Electric Button" + n, "Main Electric Box Group", 0, 4 - 2 * (n - 1), Size: 1.2f);
        // Each button's picture and pilot lamp beside it, lit with it; neither takes a tap.
        for (int n = 1; n <= 5; n++) yield return new("Main Electric Icon" + n, "Main Electric Box Group", 2, 4 - 2 * (n - 1), Solid: false);
        for (int n = 1; n <= 5; n++) yield return new("Main Electric Pilot" + n, "Main Electric Box Group", 3.5f, 4 - 2 * (n - 1), Solid: false);
        yield return new("Industrial Elevator Door Group", null, 3, -6, 0, 4);
        // Lock, slide and door have no boxes of their own, so a ray aimed at them meets the
        // group's box of 4 instead.
        yield return new("Outside Door Lock", "Industrial Elevator Door Group", 0, 3, 0, 1, Solid: false);
        yield return new("Outside Door Slide", "Industrial Elevator Door Group", 0, 0, 0, 2, Solid: false);
        yield return new("Outside Door", "Industrial Elevator Door Group", 0, 0, 0, 2, Solid: false);
        yield return new("Industrial Elevator Door2 Group", null, 5, -6, 0, 4);
        yield return new("Outside Door2", "Industrial Elevator Door2 Group", 0, 0, 0, 2, Solid: false);
        yield return new("Industrial Elevator Group", null, 0, -10, 0, Solid: false);
        // The offset of 40 up and 12 across sets where the cabin's viewpoints must stand. With the
        // lift group at Y -1340 the buttons are at -1300, which is the height Build gives the
        // upper pair of cabin cameras, and X 12 matches them too.
        yield return new("Industrial Elevator Buttons", "Industrial Elevator Group", 12, 40, 0, 6);
        yield return new("Elevator Down Button", "Industrial Elevator Buttons", -1.5f, 0);
        yield return new("Elevator Up Button", "Industrial Elevator Buttons", 1.5f, 0);
        yield return new("Elevator Sill", "Industrial Elevator Group", 0, 0, 0, Solid: false);
        yield return new("Elevator Inside Door", "Industrial Elevator Group", 0, 0, 0, Solid: false);
        yield return new("Ventillator Rotor", "Industrial Elevator Group", 0, 0, 0, Solid: false);
        yield return new("Industrial Elevator Outside", null, 7, -6, 0, 3);
        yield return new("Industrial Elevator Outside2", null, 7, -2, 0, 3);
        // The crane hangs from its rig as in the yard, so the container's lanes and levels land where the dust is.
        yield return new("Crane Rig", null, 0, 0, 0, Solid: false, Glows: false);
        yield return new("Crane Group", "Crane Rig", 0, 0, 0, Solid: false);
        yield return new("Crane Cables", "Crane Group", 0, 0, 0, Solid: false);
        yield return new("Container Group", "Crane Group", 0, 0, 0, Box: new(1000, 244.5f, 240));
        yield return new("Container Parts", "Container Group", 0, 0, 0, Solid: false);
        // The container's box is 240 deep, so its front is at Z -120. The lock's box of 20 around
        // -125 reaches out to -135 and is met before the container.
        yield return new("Container Lock", "Container Group", 0, 0, -125, 20);
        yield return new("Used Container Lock Key", "Container Group", 0, 0, -140, Solid: false);
        // The container is 244.5 high, so its underside is at Y -122.25. This box, from -264 to
        // -224, hangs clear below it, and a ray can reach it without crossing the container.
        yield return new("Joker2", "Container Group", 0, -244, -100, 40);
        foreach (var side in (string[])["Left", "Right"])
        {
            yield return new("Container " + side + " Door Group", "Container Group", 0, 0, 0, Solid: false);
            yield return new("Container " + side + " Door Handle", "Container " + side + " Door Group", 0, 0, 0, Solid: false);
        }
        // The names come from the game's own DustSpot, so the table follows any renaming there.
        // All nine start at one grid place and Build spreads them out.
        for (int k = 0; k < 9; k++) yield return new(ClickCraneCabinPanel.DustSpot(k), null, 0, 0, 0, Solid: false);
        yield return new("Plank Trash Falling Parts", null, 0, 0, 0, Solid: false);
        yield return new("Crane Cabin Panel Group", null, -3, 6, 0, 12);
        // The knob sits at zero under this axis, so the axis alone holds the offset and turning it
        // turns the knob in place. The panel's box of 12 has its front at Z -6; controls at -7
        // stand out in front of it and are hit first.
        yield return new("Crane Cabin Level Knob Axis", "Crane Cabin Panel Group", -4, 0, -7, Solid: false);
        yield return new("Crane Cabin Level Knob", "Crane Cabin Level Knob Axis", 0, 0, 0, 1.5f);
        for (int k = 1; k <= 5; k++) yield return new("Crane Cabin Lane Button" + k, "Crane Cabin Panel Group", -3 + 1.5f * k, 3, -7, 1.2f);
        for (int k = 1; k <= 20; k++) yield return new("Crane Cabin Level Lamp" + k, "Crane Cabin Panel Group", -5 + 0.5f * k, 5, -7, Solid: false);
        yield return new("Crane Cabin Start Button", "Crane Cabin Panel Group", 2, -3, -7, 1.5f);
        yield return new("Crane Cabin Magnet Button", "Crane Cabin Panel Group", 4.5f, -3, -7, 1.5f);
        yield return new("Container Position Hint", null, 3, 6, 0, 3);
        foreach (var (name, col) in (IEnumerable<(string, int)>)[("Upper Bridge End", 4), ("Upper Bridge End Wall", 5), ("Upper Bridge Start", 6), ("Lower Bridge End", 7), ("Far Walk", 8)])
            yield return new(name, null, col, -8, 0, 5);
        yield return new("Hollow Cabinet", null, -2, -8, 0, 1, Solid: false);
        // Sections needs at least six entries, or the index runs past its end. The boxes of 5
        // stand 6 apart, from X -15 to 15, leaving a gap of 1 between neighbours.
        for (int s = 0; s < 6; s++) yield return new("Cabinet Section" + ClickHollowCabinet.Sections[s], "Hollow Cabinet", -15 + 6 * s, 0, 0, 5);
        // Ten doors of 2.5 stand 3 apart, from X -15 to 12. At Z -4 their backs are at -2.75, just
        // ahead of the sections' fronts at -2.5, so the two rows do not overlap.
        for (int d = 0; d < 10; d++) yield return new("Cabinet Door" + (d + 1), "Hollow Cabinet", -15 + 3 * d, 6, -4, 2.5f);
        yield return new("Binocular", "Hollow Cabinet", 12, -6, -4, 2);
        yield return new("Joker3", "Hollow Cabinet", 6, -6, -4, 2);
        yield return new("Binocular Vignette", null, 0, 0, 0, Solid: false);
        yield return new("Book", null, -6, -6, 0, 1, Solid: false);
        // The hinge of -2 shifts the 4 wide box to X -4 to 0, putting the pivot on its right edge.
        // The pages use 2 and cover 0 to 4, with the pivot on their left edge.
        yield return new("Book Cover Front", "Book", 0, 0, -2, Box: new(4, 6, 0.3f), Hinge: -2);
        // Pages lie 0.1 apart and are 0.05 thick, so their boxes never touch. Page 1 at Z -0.9 is
        // nearest the viewer and page 8 at -0.2 the farthest, so a ray from the front meets the
        // lowest unturned page first.
        for (int k = 1; k <= 8; k++) yield return new("Book Page" + k, "Book", 0, 0, -1 + 0.1f * k, Box: new(4, 6, 0.05f), Hinge: 2);
        yield return new("Exit Machine Group", null, 0, 8, 0, 1, Solid: false);
        for (int n = 1; n <= 5; n++) yield return new("Symbol Button" + n, "Exit Machine Group", -12 + 4 * n, 0, 0, 2.5f);
        yield return new("Exit Machine Group/Cable In", "Exit Machine Group", 0, 6, 0, Solid: false);
        yield return new("Symbol Knob1", "Exit Machine Group", -10, -5, 0, 2.5f);
        yield return new("Symbol Knob2", "Exit Machine Group", 10, -5, 0, 2.5f);
        yield return new("Tibetan Door", null, 8, 8, 0, 6);
        yield return new("Door Left Wing", "Tibetan Door", -1, 0, 0, Solid: false);
        yield return new("Door Right Wing", "Tibetan Door", 1, 0, 0, Solid: false);
        yield return new("God Ray", "Tibetan Door", 0, 0, 0, Solid: false);
        // The ten monitors stand apart, in a row to the right: the first five on one floor, the last five on the other.
        for (int n = 1; n <= 10; n++)
        {
            // The grid place is temporary: all ten monitors start on one spot until Build sets
            // them 100 apart. With boxes of 60 that leaves 40 between neighbours.
            yield return new("Circuit Level" + n, null, 0, 0, 0, 60);
            foreach (var part in (string[])["Temp Glass", "Cable In", "Cable Out", "Solved Lamp"])
                yield return new("Circuit Level" + n + "/" + part, "Circuit Level" + n, 0, 0, 0, Solid: false);
        }
        yield return new("Circuit Riser Lamps", null, 0, 0, 0, Solid: false);
        foreach (var t in ClickMiniCircuitLevel.Templates) yield return new(t, null, 0, -20, 0, Solid: false);
        // The peg board, seen along +X: its lattice lies in the group's Y and Z, where the taps land.
        yield return new("Gravity Game Group", null, 0, 0, 0, Box: new(0.1f, 30, 24));
        foreach (var n in (int[])[1, 2])
        {
            yield return new("Game Pin" + n, "Gravity Game Group", 0, 0, 0, Solid: false);
            yield return new("Game Pin" + n + " Handle", "Game Pin" + n, -0.5f, 0, 0, 0.8f);
            // The spare pins reach from X -10 to -9, while the board's face is at -8.55 once Build
            // has set its box's centre. They are therefore in front of the board for a viewer
            // looking along +X.
            yield return new("Spare Game Pin" + n, "Gravity Game Group", -9.5f, 6 - 3 * n, 23.5f, 1);
        }
        yield return new("Used Loose Puzzle Button", "Gravity Game Group", -9.2f, 15.54f, 10.8f, 2);
        yield return new("Used Missing Puzzle Button", "Gravity Game Group", -9.2f, -1.45f, 6.790894f, 2);
        yield return new("Game Entry Slot", "Gravity Game Group", -9.3f, 18.5f, 10.8f, 2);
        yield return new("Game Reset Flag", "Gravity Game Group", -9.3f, 12, 23, 2);
        yield return new("Photo Frame2 Group", null, -8, 6, 0, 4);
        yield return new("Container Lock Key", "Photo Frame2 Group", 0, 0, -3, 1);
        for (int n = 1; n <= 4; n++) yield return new("Crane Horizontal Engine" + n, null, -8 + n, -6, 0, 1, Solid: false);
        yield return new("Crane Hook", null, -2, -6, 0, 1, Solid: false);
        yield return new("Crane Bridge", null, -1, -6, 0, 1, Solid: false);

        yield return new("Crane Cabin Group", null, 8, 0, 0, 6);
        yield return new("Crane Cabin Door", "Crane Cabin Group", 0, 0, 0, Solid: false);
        yield return new("Crane Cabin Opener Group", null, 0, -2, 0, 12);
        // These pair by index with the places below, clockwise from the top. Both Place names fall
        // on the sides, at X 3 and -3, where the loose and missing buttons lie without boxes; a
        // tap there hits the Place.
        string[] clock = ["Clock Puzzle Button1", "Clock Puzzle Button Place2", "Clock Puzzle Button3", "Clock Puzzle Button Place4"];
        (float X, float Y)[] clockAt = [(0, 3), (3, 0), (0, -3), (-3, 0)];
        for (int n = 0; n < 4; n++) yield return new(clock[n], "Crane Cabin Opener Group", clockAt[n].X, clockAt[n].Y, -7, 1.8f);
        yield return new("Loose Puzzle Button", "Crane Cabin Opener Group", 3, 0, -6, 1, Solid: false);
        yield return new("Clock Puzzle Button2", "Crane Cabin Opener Group", 3, 0, -6, 1, Solid: false);
        yield return new("Missing Puzzle Button", "Crane Cabin Opener Group", -3, 0, -6, 1, Solid: false);
        yield return new("Crane Cabin Open Button", "Crane Cabin Opener Group", -4, -5, -7, 1.5f);
        yield return new("Crane Cabin Close Button", "Crane Cabin Opener Group", 4, -5, -7, 1.5f);
        yield return new("Crane Cabin Opener2 Group", null, 8, -4, 0, 5);
        yield return new("Crane Cabin Open Button2", "Crane Cabin Opener2 Group", -1.5f, 0);
        yield return new("Crane Cabin Close Button2", "Crane Cabin Opener2 Group", 1.5f, 0);
        yield return new("Crane Cabin Leave", null, -8, -4, 0, 5);
        yield return new("Joker1", "Crane Cabin Leave", 0, 0);

        yield return new("Industrial Elevator Control Panel Group", null, 0, 0, 0, Solid: false);
        yield return new("Control Panel Base", "Industrial Elevator Control Panel Group", 6.5f, 30.5f, 38.5f, Box: new(20, 14, 0.2f));
        yield return new("Control Panel Cover", "Industrial Elevator Control Panel Group", 6.5f, 30.5f, 30, Solid: false);
        yield return new("Control Panel Button", "Industrial Elevator Control Panel Group", 17, 30.5f, 36, 1.5f);
        // Odd screws go left and even ones right, the first two on top: screw 1 is at (-4, 38), 2
        // at (16, 38), 3 at (-4, 22) and 4 at (16, 22).
        for (int k = 1; k <= 4; k++)
            yield return new("Control Panel Screw" + k, "Industrial Elevator Control Panel Group", k % 2 == 1 ? -4 : 16, k <= 2 ? 38 : 22, 30, 1.5f);
        // All five fuses share one local position, so their boxes coincide until something moves
        // them apart.
        for (int k = 1; k <= 5; k++)
            yield return new("Control Panel Fuse" + k, "Industrial Elevator Control Panel Group", 0, 0, 17.86f, Box: new(0.6f, 0.6f, 2.2f));
        for (int k = 1; k <= 6; k++) yield return new("Spark" + k, "Industrial Elevator Control Panel Group", 0, 0, 0, Solid: false);
        yield return new("Lightning", "Industrial Elevator Control Panel Group", 0, 0, 0, Solid: false);
        yield return new("Inventory Fuse Box", null, 8, -6, 0, Solid: false);
        for (int k = 1; k <= 5; k++) yield return new("Inventory Fuse" + k, "Inventory Fuse Box", k, 0, 0, Solid: false);
    }

    /// <summary>
    /// Build makes one child of the Sounds root for each name here, so a sound that is looked up
    /// there by name must be in this list.
    /// </summary>
    public static readonly string[] Sounds =
    [
        "Music", "Lever Insert", "Blue Switch", "Main Switch", "Main Switch Bg", "Main Switch On", "Screw Out", "Fuse Box Plate",
        "Fuse In", "Fuse Out", "Fuse Box Bzzzz", "Fuse Box Button", "Lift Anim",
        "Blue Button Use", "Blue Button Press", "Control Room Door On", "Control Room Door Opens", "Control Room Door Closes",
        "Lift Anim Door", "Lift Down",
        "Control Room Rotary Knob", "Control Room Abc Button", "Control Room Start Button", "Control Room Magnet On", "Control Room Magnet Fail",
        "Crane Engine Phase1", "Crane Engine Phase2", "Crane Engine End", "Crane Crash",
        "Locker Door", "Locker Door2", "Book Page Turn",
        "Exit Machine Button", "Exit Machine Rotary", "Exit Machine Reset", "Tibetan Door Music",
        "Minigame Ambient", "Minigame Move", "Minigame Success", "Minigame Light Up",
        "Reset Flag", "Purple Peg Slides In", "Coin Slides In", "Coin Hit",
    ];

    /// <summary>
    /// The samples come from a fresh array of zeros, so the clip is silent and needs no sound file.
    /// </summary>
    static AudioSource Sound(string name) => new() { Clip = new SoundClip(name, 1, () => new float[2 * SoundClip.Rate]) };

    /// <summary>The peg board's frame, as the lattice's world numbers need it.</summary>
    public static readonly Vector3 BoardAt = new(-1200, 564.458f, -811.997f);

    /// <summary>Where monitor n stands across.</summary>
    public static float BoardX(int n) => 3000 + 100 * n;

    /// <summary>
    /// The viewpoints placed near the end are looked up by name under the root, so they have to
    /// arrive through rowNames or Chapter6.PassedThrough. Without them the lookups yield nothing to
    /// set a position on.
    /// </summary>
    public static void Build(Scene scene, IEnumerable<string> rowNames)
    {
        var root = scene.Root("Chapter 6");
        var made = new Dictionary<string, GameObject>();
        // A single plain white material is handed to all the meshes, so parts do not have
        // materials of their own.
        var glow = new Material(new Surface(2, 2, (_, _) => new Texel(Vector3.One, 0, 1)));
        foreach (var p in Parts())
        {
            // The dictionary keeps the full name while the object gets only what follows the last
            // slash. "Circuit Level3/Cable In" is thus an object called "Cable In" under Circuit
            // Level3, and ten monitors can each have one without their keys clashing.
            var o = made[p.Name] = new GameObject(p.Name.Split('/')[^1]);
            o.SetParent(p.Parent == null ? root : made[p.Parent]);
            // Set after parenting, so the numbers count from the parent whatever SetParent did to
            // the position. Top-level parts are spread 12 per column and 10 per row; nested ones
            // use their offsets as they are.
            o.LocalPosition = p.Parent == null ? new(p.X * 12, p.Y * 10, 200) : new(p.X, p.Y, p.Z);
            // A leaf on a hinge: its box stands beside its pivot, so turning it swings it over.
            if (p.Solid) o.Add(new BoxCollider { Size = p.Box ?? new(p.Size), Center = new(p.Hinge, 0, 0) });
            if (p.Glows) o.Mesh = new Mesh { Batches = { new Batch(glow) } };
        }
        made["Industrial Elevator Control Panel Group"].LocalPosition = PanelAt;
        var board = made["Gravity Game Group"];
        (board.LocalPosition, board.LocalScale) = (BoardAt, new(1, 0.91674f, 0.91131f));
        // The lattice does not lie around the group's pivot, so the box is shifted to cover it:
        // local Y -17.9 to 12.1 and Z -0.7 to 23.3, before the group's scale shrinks both. The
        // board's row must stay solid, or there is no collider to fetch.
        board.Get<BoxCollider>()!.Center = new(-8.5f, -2.9f, 11.3f);
        for (int n = 1; n <= 10; n++) made["Circuit Level" + n].LocalPosition = new(BoardX(n), 0, 200);
        made["Crane Rig"].LocalPosition = new(-975.6f, 374, 0);
        // The spots form a three by three square at X 500: k / 3 picks the height (320, 380 or
        // 440) and k % 3 the depth (-212, -152 or -92). Spot 5 is at Y 380, Z -92.
        for (int k = 0; k < 9; k++)
            made[ClickCraneCabinPanel.DustSpot(k)].LocalPosition = new(500, 380 + 60 * (k / 3 - 1), -152 + 60 * (k % 3 - 1));
        // Puzzles that have no row in the table still get an empty object, so looking them up by
        // name works. Having no box, it cannot be hit by a ray.
        foreach (var (name, _) in Chapter6.Puzzles)
            if (!made.ContainsKey(name)) new GameObject(name, root) { LocalPosition = new(0, -500, 200) };
        var sounds = scene.Root("Sounds");
        foreach (var s in Sounds) new GameObject(s, sounds).Add(Sound("Sounds/" + s)).Loop = s == "Music";
        scene.Root("Main Camera").Add(new Camera());
        // Distinct keeps a name found in both lists from getting two cameras.
        foreach (var name in rowNames.Concat(Chapter6.PassedThrough).Distinct())
            new GameObject(name, root).Add(new Camera());
        // Square in front of the contacts, 48 back.
        made["Camera Industrial Elevator Control Panel"] = root.Child("Camera Industrial Elevator Control Panel")!;
        made["Camera Industrial Elevator Control Panel"].LocalPosition = new(-771.35f, 563.85f, PanelAt.Z - 10);
        // Shares X and Y with the close view and stands 50 farther back, so both look along the
        // same line at the panel.
        root.Child("Camera Industrial Elevator Outside")!.LocalPosition = new(-771.35f, 563.85f, PanelAt.Z - 60);
        // This camera and the next are made outside the list above; if rowNames also held their
        // names, each would exist twice under the root.
        new GameObject("Camera Cabin Panel Monitor", root).Add(new Camera());
        new GameObject("Camera Circuit Monitor", root).Add(new Camera());
        foreach (var name in (string[])["Camera Gravity Game", "Camera Gravity Game Reset Flag"])
        {
            var camera = root.Child(name)!;
            (camera.LocalPosition, camera.LocalEulerAngles) = (new(BoardAt.X - 60, 564, -803), new(0, 90, 0));
        }
        for (int n = 1; n <= 10; n++) root.Child("Camera Circuit Level" + n)!.LocalPosition = new(BoardX(n), 0, 100);
        // Monitor 3 is the middle of the first five, which span X 3100 to 3500, so this view is
        // centred on them from 500 away. Monitor 8 does the same for the last five, at 3800.
        root.Child("Camera Center7")!.LocalPosition = new(BoardX(3), 0, -300);
        root.Child("Camera Center9")!.LocalPosition = new(BoardX(8), 0, -300);
        // The lower yard looks at the container's doors as it hangs at D13, from 600 before them.
        foreach (var name in (string[])["Camera Center6", "Camera Container Door", "Camera Container Lock", "Camera Joker2"])
            root.Child(name)!.LocalPosition = new(0, 420 - 244.538f * 12 - 122, -152 - 600);
        // The height works out to about -2636.5, level with the four cameras above. At Z -300 the
        // bridge end is 452 ahead of them and 250 to the side, which keeps it off their
        // straight-ahead line.
        made["Lower Bridge End"].LocalPosition = new(250, 420 - 244.538f * 12 - 122, -300);
        // The scale acts on the collider as well, so the box of 5 becomes 20 wide and is easier to
        // hit from that distance.
        made["Lower Bridge End"].LocalScale = new(4);
        // The lift's shaft door beside the panel; the cabin's viewpoints ride in the cabin, 200 before its buttons.
        made["Industrial Elevator Door Group"].LocalPosition = new(-740, 563.85f, PanelAt.Z + 40);
        // The cabin's viewpoints stand 200 before its buttons, as the cabin stands called up (from Y -100, 2145 down
        // and 905 up) and after a ride down.
        foreach (var (name, y) in (ReadOnlySpan<(string, float)>)[("Camera Center3", -1300), ("Camera Industrial Elevator Buttons", -1300),
            ("Camera Center4", -1300 - 3185), ("Camera Industrial Elevator Buttons2", -1300 - 3185)])
            root.Child(name)!.LocalPosition = new(12, y, 0);
    }
}
