using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using ClickOldComputer = Brennix.Game.Chapters.Five.ClickOldComputer;
using Monitor = Brennix.Game.Chapters.Five.Scenery.Monitor;
using Brennix.Game.Chapters.Five.Scenery;

namespace Brennix.Game.Tests;

/// <summary>
/// Chapter 5's scene as its rules will meet it: every viewpoint of its table and of its moves, every object and sound the
/// rules name, the clues seen from their cameras with nothing in front, the terminal's glass and cells where the touch
/// and cell formulas expect them, and a font in which no two characters look alike.
/// </summary>
public class Chapter5SceneTests
{
    static readonly Lazy<Scene> built = new(() =>
    {
        var scene = new Scene("Chapter 5", 5);
        Chapter5Scene.Build(scene, new Progress<float>());
        return scene;
    });

    static List<GameObject> All => [.. built.Value.All()];
    static GameObject Named(string name) => Assert.Single(All, o => o.Name == name);

    /// <summary>The chapter's 49 viewpoint rows, then the viewpoints its moves pass through.</summary>
    static readonly string[] Views =
    [
        "Camera Inventory", "Camera Center", "Camera Center2", "Camera Balance", "Camera Balance Solution", "Camera Tape Unit",
        "Camera Tape Unit Side", "Camera Tape Unit Reel", "Camera Digital Clock", "Camera Tube Hint", "Camera Tube Choice1",
        "Camera Tube Choice2", "Camera Tube Exit Door", "Camera Tube Dead End Door", "Camera Wall Shelf", "Camera Wall Shelf2",
        "Camera Mug", "Camera Snow Globe", "Camera Old Computer", "Camera Old Computer Screen", "Camera Old Computer Screen Close",
        "Camera Card Writer", "Camera Office Desk Drawer1", "Camera Office Desk Drawer1 Hint", "Camera Office Desk Drawer2",
        "Camera Office Desk Drawer3", "Camera Small Drawer", "Camera Small Drawer1", "Camera Small Drawer2", "Camera Small Drawer3",
        "Camera Small Drawer4", "Camera Jinn Polaroid", "Camera Drawer Secret Lock", "Camera Filing Cabinet", "Camera Cabinet Drawer1",
        "Camera Cabinet Drawer2", "Camera Cabinet Drawer3", "Camera Cabinet Drawer3 Weight3", "Camera Cabinet Drawer4",
        "Camera Card Reader", "Camera Card Reader Slot", "Camera Exit Door", "Camera Stairs Center", "Camera Stairs Center2",
        "Camera Stairs Center3", "Camera Beam", "Camera Stuck Exit Door", "Camera Plank", "Camera Car Jack Part2",
        // Passed through by the chapter's moves, its intro and the title screen.
        "Camera Center3", "Camera Menu From", "Camera Menu To", "Camera Tube Leave1", "Camera Tube Leave2", "Camera Tube Reenter1",
        "Camera Tube Reenter2", "Camera Tube Exit1", "Camera Tube Exit2", "Camera Tube Dead End1", "Camera Tube Dead End2",
        "Camera Tube Exit Door Leaving", "Camera Card Reader Look Left", "Camera Old Computer Look Right", "Camera Exit Door Outside",
        "Camera Exit Door Outside2", "Camera Exit Door Outside2b", "Camera Exit Door Outside2c", "Camera Stairs Center3 Leave",
        "Camera Stairs Center3 Leave2",
    ];

    [Fact]
    public void Every_viewpoint_of_the_table_and_of_the_moves_is_a_camera_once()
    {
        Assert.Equal(49 + 20, Views.Distinct().Count());
        foreach (var view in Views) Assert.NotNull(Named(view).Get<Camera>());
    }

    [Fact]
    public void Every_object_the_rules_name_stands_where_they_look_for_it()
    {
        string[] named =
        [
            "Tube Labyrinth", "Tube Hint", "Tube Choice1", "Tube Choice2", "Tube Left", "Tube Right", "Tube Reenter1", "Tube Reenter2",
            "Tube Exit1", "Tube Exit2", "Tube Dead End1", "Tube Dead End2", "Vent Bars", "Vent Bars Axis", "Old Computer Group",
            "Monitor Glass", "Monitor Camera", "Character", "ENTER BUTTON", "BACKSPACE BUTTON", "Chipcard Writer", "Used Chipcard",
            "Card Reader Group", "Card Reader Body", "Card Reader Slot", "Used Chipcard2", "Dead End", "Exit Door", "Exit Door Axis",
            "Joker1", "Joker3", "Small Drawer Group", "Drawer Secret Lock", "Used Small Drawer2 Key", "Jinn Polaroid", "Tape Reel",
            "Mug", "Small Drawer2 Key", "Snow Globe", "Wall Shelf Group", "Wall Shelf2", "Filing Cabinet Group", "Book Pushable",
            "Weight3", "Unused Chipcards", "Chipcard", "Office Desk Drawer1 Hint", "Tape Unit Group", "Tape Reel Axis",
            "Tape Reel Fixed Axis", "Tape Installed", "Used Tape Reel", "Tape Unit Buttons", "Solving Grid", "Digital Clock",
            "Used Solving Grid", "Balance Group", "Balance Arm", "Weights Cover", "Weights Bottom", "Beam", "Plank", "Car Jack Part1",
            "Car Jack Part2", "Crowbar", "Car Jack", "Stairwell", "Stair Start", "Stair End", "Stuck Exit Door", "Used Crowbar",
            "Used Crowbar Axis", "Used Car Jack", "Used Car Jack Head", "Used Car Jack Handle", "Used Beam", "Used Beam Axis",
        ];
        foreach (var name in named) Named(name);
        string[] paths =
        [
            "Old Computer Group/Monitor/Characters", "Old Computer Group/Monitor/Cursor", "Weights/Used Weight3", "Weights/Used Weight9",
            .. Enumerable.Range(1, 3).SelectMany(i => new[] { $"Puzzle Grid Level{i}/Cube{i}{i}", $"Puzzle Grid Level{i}/Sphere3{i}" }),
            "Puzzle Shadow/Cube Shadow12", "Puzzle Shadow/Sphere Shadow31", "Tube Choice1/Rectangle13", "Tube Choice2/Circle31",
            .. Enumerable.Range(1, 4).Select(n => $"Small Drawer{n}/Small Drawer{n} Key Axis"),
            .. Enumerable.Range(1, 3).Select(n => $"Office Desk Drawer{n} Group/Drawer{n}"),
            .. Enumerable.Range(1, 4).Select(n => $"Filing Cabinet Group/Cabinet Drawer{n}"),
            .. Enumerable.Range(1, 7).Select(n => $"Card Reader Group/Card Reader Display{n}"),
            .. Enumerable.Range(1, 4).SelectMany(n => new[] { $"Card Reader Button{n}", $"Balance Slot{n}", $"Balance Slot{n}/Slot{n} Weight8" }),
            .. Furniture.Books.Select(b => "Wall Shelf Group/" + b.Name),
            .. Chapters.Five.Scenery.Keyboard.Rows.SelectMany((row, r) => row.Select((_, k) => "Keyboard/" + Chapters.Five.Scenery.Keyboard.KeyName(r, k))),
        ];
        foreach (var path in paths) Assert.True(All.Any(o => Ends(o, path)), "nothing at " + path);
        // The cells' parent holds nothing, so a cell's child number is its column plus forty times its row.
        Assert.Empty(built.Value.Find("Old Computer Group/Monitor/Characters")!.Children);
        foreach (var tapped in new[] { "Tube Hint", "Tube Choice1", "Vent Bars", "Monitor Glass", "Card Reader Slot", "Tape Reel Axis", "Digital Clock", "Balance Slot1", "Weights Bottom", "Stair Start" })
            Assert.True(Named(tapped).Get<Collider>() != null, tapped + " takes no taps");
    }

    [Fact]
    public void Every_sound_the_rules_play_is_in_the_chapters_sounds()
    {
        var sounds = built.Value.Find("Sounds")!.Children.Where(c => c.Get<AudioSource>() != null).Select(c => c.Name).ToHashSet();
        string[] played =
        [
            "Music", "Tube Ambience", "Old Computer Ambience", "Snow Globe Ambience", "Stairs Ambience", "Vent Bars Open",
            "Desk Drawer Open", "Desk Drawer Close", "Small Drawer Open", "Small Drawer Close", "Small Drawer Key Turn", "Small Drawer Locked",
            "Small Drawer Unlock", "Small Drawer Stuck", "Small Drawer Secret Lock", "Cabinet Door Open", "Cabinet Door Close",
            "Cabinet Book Move", "Crowbar Snap", "Book Noise Pull1", "Book Noise Push3", "Tape Unit Read", "Tape Unit Seek",
            "Solving Grid Pick", "Solving Grid Use", "Weights Cover Open", "Weights Select", "Weights Unselect", "Weights On Arm",
            "Weights Off Arm", "Weights On Arm No Move", "Old Computer Key", "Old Computer Enter", "Old Computer Login Incorrect",
            "Old Computer Main Menu", "Old Computer Results", "Escape Game Intro", "Escape Game Start", "Escape Game Touch",
            "Escape Game Back", "Escape Game Forward", "Escape Game Forward2", "Escape Game Select", "Escape Game Code",
            "Escape Game Code Fail", "Escape Game Code Success", "Escape Game Ending", "Card Writer Insert", "Card Writer Pick",
            "Card Writer Writing", "Card Reader Insert", "Card Reader Button", "Card Reader Accepted", "Card Reader Denied",
            "Card Reader Disabled", "Card Reader Open", "Crowbar Use", "Crowbar Fall", "Car Jack Use", "Car Jack Fail", "Car Jack Fall",
            "Beam Use", "Beam Fall",
        ];
        Assert.Equal([], played.Where(p => !sounds.Contains(p)).ToArray());
    }

    /// <summary>
    /// From its camera each clue's middle is reached by a ray that meets the clue before anything else. Drawers, books and
    /// hatches are first put where the rules move them to show the clue.
    /// </summary>
    [Theory]
    [InlineData("Camera Office Desk Drawer1 Hint", "Office Desk Drawer1 Hint", "Drawer1", 25f)]
    [InlineData("Camera Office Desk Drawer2", "Chipcard", "Drawer2", 25f)]
    [InlineData("Camera Office Desk Drawer3", "Birthday Card", "Drawer3", 25f)]
    [InlineData("Camera Jinn Polaroid", "Jinn Polaroid", "Small Drawer2", 25f)]
    [InlineData("Camera Small Drawer4", "Tape Reel", "Small Drawer4", 25f)]
    [InlineData("Camera Cabinet Drawer2", "Joker1", "Cabinet Drawer2", -30f)]
    [InlineData("Camera Cabinet Drawer3", "Book Pushable", "Cabinet Drawer3", -30f)]
    [InlineData("Camera Mug", "Small Drawer2 Key", null, 0f)]
    [InlineData("Camera Digital Clock", "Digital Clock", null, 0f)]
    [InlineData("Camera Tube Hint", "Tube Hint", null, 0f)]
    [InlineData("Camera Tube Choice1", "Tube Choice1", null, 0f)]
    [InlineData("Camera Tube Choice2", "Tube Choice2", null, 0f)]
    [InlineData("Camera Card Reader", "Card Reader Button1", null, 0f)]
    [InlineData("Camera Tape Unit Side", "Solving Grid", null, 0f)]
    [InlineData("Camera Balance", "Weights Cover", null, 0f)]
    [InlineData("Camera Beam", "Beam", null, 0f)]
    [InlineData("Camera Stairs Center", "Beam", null, 0f)]
    [InlineData("Camera Stairs Center3", "Car Jack Part2", null, 0f)]
    [InlineData("Camera Plank", "Car Jack Part1", null, 0f)]
    [InlineData("Camera Car Jack Part2", "Car Jack Part2", null, 0f)]
    [InlineData("Camera Stuck Exit Door", "Stuck Exit Door", null, 0f)]
    public void A_clue_is_seen_from_its_camera_with_nothing_in_front(string view, string clue, string? moved, float by)
    {
        var scene = new Scene("Chapter 5", 5);
        Chapter5Scene.Build(scene, new Progress<float>());
        var all = scene.All().ToList();
        if (moved != null)
        {
            var part = Assert.Single(all, o => o.Name == moved);
            part.LocalPosition += moved.StartsWith("Cabinet") ? new Vector3(0, 0, by) : new Vector3(by, 0, 0);
        }
        var target = Assert.Single(all, o => o.Name == clue);
        var (first, hits, middle, eye) = Sight(all, view, target);
        Assert.True(Within(first, target), $"{view} sees {first?.Name} before {clue}: " + string.Join(", ", hits.Take(4).Select(h => $"{h.GameObject.Name} {h.Distance:F1} {h.Point}")) + $" aiming at {middle} from {eye}");
    }

    /// <summary>The snow globe's close look stands outside the glass and looks down through it at the yard's floor.</summary>
    [Fact]
    public void The_snow_globe_is_looked_at_from_outside_its_glass()
    {
        var globe = Named("Snow Globe");
        var centre = globe.TransformPoint(new Vector3(0, Clues.GlobeCentre, 0));
        var view = Named("Camera Snow Globe");
        Assert.True(Vector3.Distance(view.Position, centre) > Clues.GlobeRadius + 2, $"the close look is {Vector3.Distance(view.Position, centre):F1} from the glass's centre");
        Assert.True(Vector3.Dot(view.Forward, Vector3.Normalize(centre - view.Position)) > .95f, "the close look does not face the globe");
    }

    /// <summary>What a view's ray to the middle of a thing meets first, in a scene as it stands.</summary>
    static (GameObject? First, IReadOnlyList<RaycastHit> Hits, Vector3 Middle, Vector3 Eye) Sight(List<GameObject> all, string view, GameObject target)
    {
        var eye = Assert.Single(all, o => o.Name == view).Position;
        var colliders = all.Where(Shown).SelectMany(o => o.GetAll<Collider>()).ToList();
        Vector3 middle;
        if (target.Get<Collider>() is BoxCollider box) middle = target.TransformPoint(box.Center);
        else
        {
            // The drawn point nearest the middle of the thing's bounds: a crank or a key is mostly air.
            var (min, max) = target.Mesh!.Bounds();
            var centre = (min + max) / 2;
            middle = target.TransformPoint(target.Mesh.Batches.SelectMany(b => b.Vertices).MinBy(v => Vector3.DistanceSquared(v.Position, centre)).Position);
            middle += Vector3.Normalize(eye - middle) * .05f;
        }
        var hits = Physics.RaycastAll(new Ray(eye, Vector3.Normalize(middle - eye)), 10000, colliders);
        return (hits.Count > 0 ? hits[0].GameObject : null, hits, middle, eye);
    }

    /// <summary>
    /// In the third cabinet drawer the book hides the weight until the push the rules give it (+3.5 on its local y) has
    /// carried it off; then the weight is the first thing its drawer's view meets.
    /// </summary>
    [Fact]
    public void The_books_push_uncovers_the_missing_weight()
    {
        var scene = new Scene("Chapter 5", 5);
        Chapter5Scene.Build(scene, new Progress<float>());
        var all = scene.All().ToList();
        Assert.Single(all, o => o.Name == "Cabinet Drawer3").LocalPosition += new Vector3(0, 0, -30);
        var weight = Assert.Single(all, o => o.Name == "Weight3");
        var book = Assert.Single(all, o => o.Name == "Book Pushable");
        Assert.Equal("Book Pushable", Sight(all, "Camera Cabinet Drawer3", weight).First?.Name);
        book.LocalPosition += new Vector3(0, 3.5f, 0);
        Assert.Equal("Weight3", Sight(all, "Camera Cabinet Drawer3", weight).First?.Name);
        Assert.Equal("Weight3", Sight(all, "Camera Cabinet Drawer3 Weight3", weight).First?.Name);
        // Pushed aside, the book still lies in the tray, clear of its walls.
        var (min, max) = book.Mesh!.Bounds();
        var drawer = Assert.Single(all, o => o.Name == "Cabinet Drawer3");
        foreach (var corner in new[] { min, max })
            Assert.InRange(drawer.InverseTransformPoint(book.TransformPoint(corner)).X, -20, 20);
    }

    /// <summary>With the tray's lid swung open (-143 about its local x), the missing weight's empty pocket shows its floor over the tray's wall.</summary>
    [Fact]
    public void The_balance_view_sees_the_empty_pocket_of_the_weights_tray()
    {
        var scene = new Scene("Chapter 5", 5);
        Chapter5Scene.Build(scene, new Progress<float>());
        var all = scene.All().ToList();
        Assert.Single(all, o => o.Name == "Weights Cover").LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -143 * MathF.PI / 180);
        var pocket = Assert.Single(all, o => o.Name == "Used Weight3");
        pocket.SetActive(false);
        var bottom = Assert.Single(all, o => o.Name == "Weights Bottom");
        var eye = Assert.Single(all, o => o.Name == "Camera Balance").Position;
        var colliders = all.Where(Shown).SelectMany(o => o.GetAll<Collider>()).ToList();
        var floor = pocket.Position + new Vector3(0, -.5f, 0);
        var hits = Physics.RaycastAll(new Ray(eye, Vector3.Normalize(floor - eye)), 10000, colliders);
        Assert.Equal("Weights Bottom", hits[0].GameObject.Name);
        Assert.Same(bottom, hits[0].GameObject);
    }

    /// <summary>
    /// Taps the rules take from things that draw nothing of their own puzzle: the jack's parts on the turntable, and the
    /// exit door's frame and doorway once the leaf has swung out of the office's view.
    /// </summary>
    [Fact]
    public void The_jack_parts_and_the_open_doorway_take_taps_for_their_owners()
    {
        var scene = new Scene("Chapter 5", 5);
        Chapter5Scene.Build(scene, new Progress<float>());
        var all = scene.All().ToList();
        foreach (var part in new[] { "Inventory Car Jack Part1", "Inventory Car Jack Part2" })
        {
            // The turntable shows one model at a time.
            var turntable = Assert.Single(all, o => o.Name == part);
            foreach (var model in turntable.Parent!.Children.Where(c => c.Name.StartsWith("Inventory ", StringComparison.Ordinal)))
                model.SetActive(model == turntable);
            Assert.True(turntable.Get<Collider>() != null, part + " takes no taps");
            Assert.Equal(turntable.Name, Sight(all, "Camera Inventory", turntable).First?.Name);
        }
        var leaf = Assert.Single(all, o => o.Name == "Exit Door");
        var frame = Assert.Single(all, o => o.Name == "Exit Door Frame");
        Assert.All(frame.GetAll<Collider>(), c => Assert.Same(leaf, c.Owner));
        var (low, high) = leaf.Mesh!.Bounds();
        var doorway = leaf.TransformPoint((low + high) / 2);
        var axis = Assert.Single(all, o => o.Name == "Exit Door Axis");
        axis.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 70 * MathF.PI / 180);
        Assert.Single(all, o => o.Name == "Dead End").SetActive(false);
        var colliders = all.Where(Shown).SelectMany(o => o.GetAll<Collider>()).ToList();
        foreach (var view in new[] { "Camera Center", "Camera Exit Door" })
        {
            var eye = Assert.Single(all, o => o.Name == view).Position;
            var hits = Physics.RaycastAll(new Ray(eye, Vector3.Normalize(doorway - eye)), 10000, colliders);
            Assert.NotEmpty(hits);
            var (first, collider) = (hits[0].GameObject, hits[0].Collider);
            Assert.True(Within(first, leaf) || collider.Owner == leaf, $"{view} meets {first?.Name} in the open doorway");
        }
    }

    /// <summary>Whether an object is at the end of a path of names, as the rules find things: its own name last, its parents' before.</summary>
    static bool Ends(GameObject? o, string path)
    {
        foreach (var name in path.Split('/').Reverse())
        {
            if (o?.Name != name) return false;
            o = o.Parent;
        }
        return true;
    }

    /// <summary>
    /// Looked at from the top of its orbit, the case must show every column of cells: nothing opaque of the case may lie
    /// over any cell's footprint above the top layer. The glass hood may, and the steel rim round its top stays outside.
    /// </summary>
    [Fact]
    public void From_above_the_tube_case_covers_none_of_its_cells()
    {
        var hint = Named("Tube Hint");
        var cubes = All.Where(o => o.Parent?.Name == "Puzzle Grid Level3" && o.Name.StartsWith("Cube")).ToList();
        Assert.Equal(9, cubes.Count);
        float top = cubes.Max(c => c.TransformPoint(c.Mesh!.Bounds().Max).Y);
        var footprints = cubes.SelectMany(c =>
        {
            var (min, max) = c.Mesh!.Bounds();
            var (a, b) = (c.TransformPoint(min), c.TransformPoint(max));
            // The middle of the cube's top and points most of the way to its corners.
            return new[] { (a + b) / 2, Vector3.Lerp(a, b, .15f), Vector3.Lerp(a, b, .85f), new((a.X + 5 * b.X) / 6, 0, (5 * a.Z + b.Z) / 6), new((5 * a.X + b.X) / 6, 0, (a.Z + 5 * b.Z) / 6) }
                .Select(p => (Cube: c.Name, At: new Vector2(p.X, p.Z)));
        }).ToList();
        foreach (var batch in hint.Mesh!.Batches.Where(b => !b.Material.Transparent))
            for (int t = 0; t < batch.Indices.Count; t += 3)
            {
                var corners = Enumerable.Range(0, 3).Select(n => hint.TransformPoint(batch.Vertices[batch.Indices[t + n]].Position)).ToArray();
                if (corners.Min(c => c.Y) < top) continue;
                var flat = corners.Select(c => new Vector2(c.X, c.Z)).ToArray();
                foreach (var (cube, at) in footprints)
                    Assert.False(Inside(at, flat[0], flat[1], flat[2]), $"the case's lid hides {cube} from above, at {at}");
            }
    }

    static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        float ab = Side(a, b, p), bc = Side(b, c, p), ca = Side(c, a, p);
        bool anyBelow = ab < 0 || bc < 0 || ca < 0, anyAbove = ab > 0 || bc > 0 || ca > 0;
        return !(anyBelow && anyAbove) && MathF.Abs(Side(a, b, c)) > 1e-6f;
    }

    /// <summary>
    /// The secret lock is screwed to the plinth under drawer 4, and that drawer slides out over it: every part of the lock
    /// stays below the drawer's lowest point, and within the plinth's width, so the drawer passes over it in every pose.
    /// </summary>
    [Fact]
    public void Drawer_four_slides_out_over_the_secret_lock()
    {
        var lockPart = Named("Drawer Secret Lock");
        var drawer = Named("Small Drawer4");
        float lockTop = lockPart.Mesh!.Batches.SelectMany(b => b.Vertices).Max(v => lockPart.TransformPoint(v.Position).Y);
        float drawerBottom = drawer.Mesh!.Batches.SelectMany(b => b.Vertices).Min(v => drawer.TransformPoint(v.Position).Y);
        Assert.True(lockTop < drawerBottom, $"the lock's top at {lockTop} stands in the way of drawer 4, whose bottom is at {drawerBottom}");
        // And it sits on the floor's side of the plinth, not sunk in the floor.
        float lockFoot = lockPart.Mesh.Batches.SelectMany(b => b.Vertices).Min(v => lockPart.TransformPoint(v.Position).Y);
        Assert.True(lockFoot > Brennix.Game.Chapters.Five.Scenery.Office.FloorY, $"the lock reaches into the floor at {lockFoot}");
    }

    static bool Shown(GameObject o) => o.ActiveSelf && (o.Parent == null || Shown(o.Parent));

    static bool Within(GameObject? o, GameObject owner)
    {
        for (; o != null; o = o.Parent) if (o == owner) return true;
        return false;
    }

    /// <summary>
    /// The rules map a touch on the glass to a cell by fixed world numbers, and the monitor camera films the cells into
    /// the picture the glass shows whole: the cells' block must come out on the glass exactly where the rules count it,
    /// every column and row inside the glass with a margin. The picture is drawn with the camera's own field of view,
    /// not the window's widened one.
    /// </summary>
    [Fact]
    public void The_glass_shows_every_cell_where_the_terminal_counts_it()
    {
        var screen = Named("Camera Old Computer Screen");
        var colliders = All.SelectMany(o => o.GetAll<Collider>()).ToList();
        (int Column, int Row) Touch(float z, float y)
        {
            var point = new Vector3(Monitor.GlassX, y, z);
            var hit = Physics.RaycastAll(new Ray(screen.Position, Vector3.Normalize(point - screen.Position)), 10000, colliders)[0];
            Assert.Equal("Monitor Glass", hit.GameObject.Name);
            int column = Math.Clamp((int)MathF.Floor((hit.Point.Z - ClickOldComputer.TextZ) * 40 / ClickOldComputer.TextWidth), 0, 39);
            int row = Math.Clamp((int)MathF.Floor((hit.Point.Y - ClickOldComputer.TextY) * 16 / ClickOldComputer.TextHeight), 0, 15);
            return (column, row);
        }
        Assert.Equal((0, 0), Touch(-151.2f, 66));
        Assert.Equal((39, 15), Touch(-114.2f, 41.9f));
        Assert.Equal((20, 8), Touch(-132.5f, 53.8f));

        // Where a point of the cells' plane lands on the glass, through the camera's lens as the picture is drawn.
        var camera = Named("Monitor Camera").Get<Camera>()!;
        float aspect = camera.Target!.Width / (float)camera.Target.Height;
        var lens = camera.View * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(camera.FieldOfView * MathF.PI / 180, aspect, camera.Near, camera.Far);
        Vector2 OnGlass(Vector3 cellPlane)
        {
            var c = Vector4.Transform(new Vector4(cellPlane, 1), lens);
            float u = (c.X / c.W + 1) / 2, v = (c.Y / c.W + 1) / 2;
            return new(Monitor.GlassLeft + u * (Monitor.GlassRight - Monitor.GlassLeft), Monitor.GlassBottom + v * (Monitor.GlassTop - Monitor.GlassBottom));
        }
        Assert.InRange(aspect / ((Monitor.GlassRight - Monitor.GlassLeft) / (Monitor.GlassTop - Monitor.GlassBottom)), .995f, 1.005f);
        // The outer edges of the first and the last cell: the block's top left and bottom right corners.
        var topLeft = OnGlass(new Vector3(490.7f, 96 + 3.5866666f / 2, 450 + 2.1666667f / 2));
        var bottomRight = OnGlass(new Vector3(490.7f, 96 - 15.5f * 3.5866666f, 450 - 39.5f * 2.1666667f));
        Assert.Equal(ClickOldComputer.TextZ, topLeft.X, .05f);
        Assert.Equal(ClickOldComputer.TextY, topLeft.Y, .05f);
        Assert.Equal(ClickOldComputer.TextZ + ClickOldComputer.TextWidth, bottomRight.X, .05f);
        Assert.Equal(ClickOldComputer.TextY + ClickOldComputer.TextHeight, bottomRight.Y, .05f);
        Assert.True(topLeft.X - Monitor.GlassLeft > 1 && Monitor.GlassRight - bottomRight.X > 1, "no margin left and right");
        Assert.True(Monitor.GlassTop - topLeft.Y > 1 && bottomRight.Y - Monitor.GlassBottom > 1, "no margin above and below");
    }

    [Fact]
    public void The_keyboard_lies_within_the_screen_views_tilt_below_the_glass()
    {
        var screen = Named("Camera Old Computer Screen");
        foreach (var key in new[] { "SMALL BUTTON -0", "SMALL BUTTON -9", "SMALL BUTTON -0.003", "SMALL BUTTON -7.003", "ENTER BUTTON", "BACKSPACE BUTTON" })
        {
            var to = Vector3.Normalize(Named(key).Position - screen.Position);
            float below = MathF.Asin(-to.Y) * 180 / MathF.PI;
            Assert.InRange(below, 5, 62);
        }
    }

    [Fact]
    public void No_two_characters_of_the_terminal_share_a_glyph()
    {
        var shapes = new Dictionary<string, char>();
        for (char c = (char)Glyphs.First; c <= (char)Glyphs.Last; c++)
        {
            var dots = string.Concat(Enumerable.Range(0, 35).Select(i => Glyphs.Dot(c, i % 5, i / 5) ? '#' : '.'));
            Assert.True(c == ' ' || dots.Contains('#'), $"'{c}' has no dots");
            Assert.False(shapes.TryGetValue(dots, out var twin), $"'{c}' looks like '{twin}'");
            shapes[dots] = c;
        }
        // The atlas place of a code is one less than the code, counted in rows of sixteen from the top.
        Assert.Equal(new Vector4(0, .9375f, .0625f, 1), Glyphs.Window((char)1));
        Assert.Equal(new Vector4(15 * .0625f, .9375f - .0625f, 1, .9375f), Glyphs.Window(' '));
    }

    /// <summary>
    /// A glyph as the screen's soft focus shows it: each lit dot at full strength with half of it spilling into its
    /// eight neighbours.
    /// </summary>
    static float[,] Softened(char c)
    {
        var soft = new float[9, 7];
        for (int y = 0; y < 7; y++)
            for (int x = 0; x < 5; x++)
                if (Glyphs.Dot(c, x, y))
                    for (int dy = -1; dy <= 1; dy++)
                        for (int dx = -1; dx <= 1; dx++)
                            soft[y + 1 + dy, x + 1 + dx] += dx == 0 && dy == 0 ? 1 : .5f;
        return soft;
    }

    static float Apart(char a, char b)
    {
        float[,] sa = Softened(a), sb = Softened(b);
        float sum = 0;
        for (int y = 0; y < 9; y++)
            for (int x = 0; x < 7; x++) sum += MathF.Abs(sa[y, x] - sb[y, x]);
        return sum;
    }

    /// <summary>
    /// Letters that blur into each other on the phosphor: a y whose tail closed into a bar read as a w in a name, an l
    /// with a foot like the I's, an m whose middle stem stopped short of the line.
    /// </summary>
    [Theory]
    [InlineData('y', 'w')]
    [InlineData('y', 'v')]
    [InlineData('y', 'g')]
    [InlineData('l', 'I')]
    [InlineData('l', '1')]
    [InlineData('m', 'n')]
    public void Letters_easily_confused_stay_apart_when_the_screen_softens_them(char a, char b) =>
        Assert.True(Apart(a, b) >= 16, $"'{a}' and '{b}' differ by only {Apart(a, b)}");

    [Fact]
    public void No_letter_or_digit_of_the_terminal_blurs_into_another()
    {
        const string set = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
        foreach (var (i, a) in set.Index())
            foreach (var b in set[(i + 1)..])
                Assert.True(Apart(a, b) >= 8, $"'{a}' and '{b}' differ by only {Apart(a, b)}");
    }
}
