using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Six.Scenery;

namespace Brennix.Game.Tests;

/// <summary>
/// The crane yard's scene on its own, before its rules: every viewpoint the rules glide to is a camera, every thing
/// they name stands under the puzzle that owns it, the clue views see their clue, and the machines' fixed numbers
/// land where the scene draws them.
/// </summary>
public class Chapter6SceneTests
{
    readonly Scene scene;

    public Chapter6SceneTests()
    {
        World.Reset();
        scene = World.Current.Load(new Scene("Chapter 6", 6), s => Chapter6Scene.Build(s, new Progress<float>()));
    }

    GameObject Go(string name) => Assert.Single(scene.All(), o => o.Name == name);

    /// <summary>The chapter's 75 viewpoint rows, and the cameras its rules glide to without a row.</summary>
    public static readonly string[] Viewpoints =
    [
        "Camera Inventory", "Camera Center", "Camera Industrial Elevator Outside", "Camera Industrial Elevator Outside2",
        "Camera Industrial Elevator Control Panel", "Camera Industrial Elevator Lock", "Camera Industrial Elevator Buttons",
        "Camera Industrial Elevator Buttons2", "Camera Crane Cabin", "Camera Crane Cabin Opener", "Camera Center2",
        "Camera Crane Cabin Panel", "Camera Joker1", "Camera Joker2", "Camera Joker3", "Camera Center3", "Camera Center4",
        "Camera Center5", "Camera Work Desk", "Camera Work Desk Screwdriver", "Camera Cabin Opener Hint",
        "Camera Poster Vector Hint", "Camera Work Desk Fuse Box", "Camera Gravity Game", "Camera Gravity Game Reset Flag",
        "Camera Lost Lever", "Camera Main Electric Box", "Camera Main Electric Box Buttons", "Camera Main Electric Box Hint",
        "Camera Hollow Cabinet", "Camera Hollow Cabinet Section1", "Camera Hollow Cabinet Section23",
        "Camera Hollow Cabinet Section45", "Camera Hollow Cabinet Section67", "Camera Hollow Cabinet Section89",
        "Camera Hollow Cabinet Section10", "Camera Lower Bridge Start Zoomed", "Camera Upper Bridge Start Zoomed",
        "Camera Upper Bridge End Zoomed", "Camera Upper Bridge End Zoomed2", "Camera Lower Bridge End Zoomed",
        "Camera Center6", "Camera Center7", .. Enumerable.Range(1, 10).Select(n => "Camera Circuit Level" + n),
        "Camera Center8", "Camera Center9", "Camera Center10", "Camera Exit Machine", "Camera Exit Machine Knobs",
        .. Enumerable.Range(1, 5).Select(n => "Camera Symbol Button" + n), "Camera Container Door", "Camera Container Lock",
        "Camera Center11", "Camera Poster Hexagram", "Camera Photo Frame3", "Camera Photo Frame2", "Camera Photo Frame1",
        "Camera Photo Frame2 Key", "Camera Tibetan Door", "Camera Book", "Camera Container Position Hint",
        "Camera Loading Bay Sign",
        // Glided to without a row: the cabin's inside panel, the power tour, the way out.
        "Camera Crane Cabin Opener2", "Camera Crane Horizontal Engine", "Camera Crane Hook", "Camera Crane Vertical Engine",
        "Camera Tibetan Door Leave1", "Camera Tibetan Door Leave2", "Camera Circuit Monitor", "Camera Cabin Panel Monitor",
    ];

    [Fact]
    public void Every_viewpoint_is_one_camera()
    {
        Assert.Equal(75, Viewpoints.Length - 8);
        Assert.All(Viewpoints, v => Assert.NotNull(Go(v).Get<Camera>()));
    }

    /// <summary>The turntable stands outside the shaft, where nothing of the yard can be seen behind an item, and its camera is in its drum.</summary>
    [Fact]
    public void The_inventory_drum_is_out_of_the_shaft_with_its_camera()
    {
        var drum = Go("Inventory").Position;
        Assert.False(drum.X > -1400 && drum.X < 1400 && drum.Z > -1100 && drum.Z < 950 && drum.Y > -4900 && drum.Y < 1500, $"the drum at {drum} is inside the shaft");
        Assert.InRange(Vector3.Distance(Go("Camera Inventory").Position, drum), 15, 25);
    }

    /// <summary>Owners (the objects the rules put their puzzles on) and the parts they look for beneath them; a tap goes to the nearest owner.</summary>
    public static readonly (string Owner, string[] Parts)[] Names =
    [
        ("Work Desk", ["Screwdriver", "Cabin Opener Hint"]),
        ("Fuse Box Group", ["Fuse Box"]),
        ("Lost Lever Group", ["Main Electric Lever"]),
        ("Main Electric Box Group", [.. Enumerable.Range(1, 5).Select(n => "Main Electric Button" + n), "Used Main Electric Lever", "Main Electric Box Hint",
            .. Enumerable.Range(1, 5).Select(n => "Main Electric Icon" + n), .. Enumerable.Range(1, 5).Select(n => "Main Electric Pilot" + n)]),
        ("Industrial Elevator Control Panel Group", ["Control Panel Base", "Control Panel Cover", "Control Panel Button", "Lightning",
            .. Enumerable.Range(1, 4).Select(n => "Control Panel Screw" + n), .. Enumerable.Range(1, 5).Select(n => "Control Panel Fuse" + n),
            .. Enumerable.Range(1, 6).Select(n => "Spark" + n)]),
        ("Industrial Elevator Door Group", ["Outside Door", "Outside Door Lock", "Outside Door Slide"]),
        ("Industrial Elevator Door2 Group", ["Outside Door2"]),
        ("Industrial Elevator Group", ["Elevator Sill", "Elevator Inside Door", "Industrial Elevator Buttons", "Ventillator Rotor"]),
        ("Industrial Elevator Buttons", ["Elevator Up Button", "Elevator Down Button"]),
        ("Crane Cabin Opener Group", ["Clock Puzzle Button1", "Clock Puzzle Button2", "Clock Puzzle Button3", "Clock Puzzle Button Place2",
            "Clock Puzzle Button Place4", "Missing Puzzle Button", "Loose Puzzle Button", "Crane Cabin Open Button", "Crane Cabin Close Button"]),
        ("Crane Cabin Opener2 Group", ["Crane Cabin Open Button2", "Crane Cabin Close Button2"]),
        ("Crane Cabin Leave", ["Joker1"]),
        ("Crane Cabin Group", ["Crane Cabin Door"]),
        ("Crane Cabin Panel Group", ["Crane Cabin Level Knob Axis", "Crane Cabin Level Knob", "Crane Cabin Start Button", "Crane Cabin Magnet Button",
            .. Enumerable.Range(1, 20).Select(n => "Crane Cabin Level Lamp" + n), .. Enumerable.Range(1, 5).Select(n => "Crane Cabin Lane Button" + n)]),
        ("Crane Group", ["Crane Bridge", "Crane Cables", "Container Group", "Camera Cabin Panel Monitor", .. Enumerable.Range(1, 4).Select(n => "Crane Horizontal Engine" + n)]),
        ("Container Group", ["Crane Hook", "Container Parts", "Container Lock", "Used Container Lock Key", "Container Left Door Group", "Container Right Door Group",
            "Container Left Door Handle", "Container Right Door Handle", "Joker2", "Poster Hexagram Group", "Photo Frame3 Group"]),
        ("Gravity Game Group", ["Game Reset Flag", "Game Entry Slot", "Used Loose Puzzle Button", "Used Missing Puzzle Button",
            "Spare Game Pin1", "Spare Game Pin2", "Game Pin1", "Game Pin2", "Game Pin1 Handle", "Game Pin2 Handle"]),
        ("Book", ["Book Cover Front", .. Enumerable.Range(1, 8).Select(n => "Book Page" + n)]),
        ("Hollow Cabinet", ["Binocular", "Joker3", .. Enumerable.Range(1, 10).Select(n => "Cabinet Door" + n),
            .. new[] { "1", "23", "45", "67", "89", "10" }.Select(s => "Cabinet Section" + s)]),
        ("Photo Frame2 Group", ["Photo Frame2", "Container Lock Key"]),
        ("Far Side", ["Plank Trash Falling Parts", .. from c in Enumerable.Range(1, 3) from r in Enumerable.Range(1, 3) select $"Dust{c}{r}"]),
        ("Exit Machine Group", ["Cable In", .. Enumerable.Range(1, 5).Select(n => "Symbol Button" + n), "Symbol Knob1", "Symbol Knob2"]),
        ("Exit Room", ["Tibetan Door", "Exit Room Way"]),
        ("Tibetan Door", ["Door Left Wing", "Door Right Wing", "God Ray"]),
        ("Circuit Level1", ["Temp Glass", "Cable In", "Cable Out", "Circuit Cell Block", "Circuit Cell Cube", "Circuit Cell Ball"]),
        ("Inventory", ["Inventory Fuse Box", .. Enumerable.Range(1, 5).Select(n => "Inventory Fuse" + n), "Inventory Screwdriver", "Inventory Main Electric Lever",
            "Inventory Loose Puzzle Button", "Inventory Missing Puzzle Button", "Inventory Game Pin1", "Inventory Game Pin2", "Inventory Container Lock Key", "Inventory Binocular"]),
    ];

    [Fact]
    public void Every_named_thing_stands_under_its_owner()
    {
        var missing = Names.SelectMany(n => n.Parts.Select(part => (n.Owner, Part: part)))
            .Where(n => !Go(n.Owner).Subtree().Any(c => c.Name == n.Part))
            .Select(n => n.Owner + "/" + n.Part);
        Assert.Empty(missing);
        foreach (var name in new[] { "Upper Bridge Start", "Upper Bridge End", "Lower Bridge Start", "Lower Bridge End", "Upper Bridge Start Wall",
            "Upper Bridge End Wall", "Work Room Way", "Far Walk", "Binocular Vignette", "Container Position Hint", "Loading Bay Sign",
            "Photo Frame1 Group", "Poster Vector Hint Group", "Tibetan Door Music", "Outside Door Lock", "Industrial Elevator Outside", "Industrial Elevator Outside2" })
            Go(name);
        foreach (int n in Enumerable.Range(1, 10))
            Assert.All(new[] { "Temp Glass", "Cable In", "Cable Out" }, part => Assert.Contains(Go("Circuit Level" + n).Children, c => c.Name == part));
        Assert.All(new[] { "Music", "Minigame Ambient", "Crane Engine Phase1", "Crane Crash", "Coin Hit", "Fuse Box Bzzzz", "Lift Down", "Locker Door2" },
            sound => Assert.NotNull(Go("Sounds").Children.Single(c => c.Name == sound).Get<AudioSource>()));
    }

    /// <summary>The crane's lanes and levels: the roof bridges the upper deck at C1 and the lower at D14, the floor is level at D13, and the ropes reach the hook at every level.</summary>
    [Theory]
    [InlineData(2, 0, "roof", 420f)]
    [InlineData(3, 13, "roof", -2765f)]
    [InlineData(3, 12, "floor", -2765f)]
    public void The_container_meets_the_floors_where_the_crane_puts_it(int lane, int level, string face, float floor)
    {
        var crane = Go("Crane Group");
        var container = Go("Container Group");
        crane.LocalPosition = crane.LocalPosition with { Z = 696 - 262 * lane };
        container.LocalPosition = container.LocalPosition with { Y = -436 - 244.538f * level };
        var at = container.Position;
        float y = face == "roof" ? at.Y : at.Y - 244.538f;
        Assert.InRange(y, floor - 8, floor + 8);
        Assert.InRange(at.X, -1, 1);
        Assert.Equal(new float[] { 634, 372, 110, -152, -414 }[lane], at.Z, 1);
        var cables = Go("Crane Cables");
        cables.LocalScale = new(2.54f, 2.54f, -6.26f - 3.1011539f * level);
        var foot = cables.TransformPoint(new(0, 0, 78.854f));
        Assert.InRange(foot.Y - at.Y, 50, 72);
    }

    /// <summary>
    /// The container can hang in any lane at any level, so nothing solid of the yard but the crane itself reaches
    /// into the stretch of the gap it sweeps (the mist is no obstacle; the planks are there to be knocked down).
    /// </summary>
    [Fact]
    public void Nothing_juts_into_the_containers_path()
    {
        var crane = Go("Crane");
        var offenders = scene.All()
            .Where(o => o.ActiveInHierarchy && o.Mesh != null && !crane.Subtree().Contains(o) && !Go("Plank Trash").Subtree().Contains(o))
            .Where(o => o.Mesh!.Batches.Where(b => !b.Material.Transparent).SelectMany(b => b.Vertices).Select(v => o.TransformPoint(v.Position))
                .Any(p => MathF.Abs(p.X) < 498.5f && p.Z > -540 && p.Z < 760 && p.Y > -4480 && p.Y < 480))
            .Select(o => o.Name).ToList();
        Assert.Empty(offenders);
    }

    /// <summary>The fuses' frame and the board's printed contacts agree, and the board's face is where a pushed-in fuse rests.</summary>
    [Fact]
    public void Fuses_placed_by_their_frame_sit_on_the_board_contacts()
    {
        var frame = Go("Control Panel Fuses");
        foreach (var (x, y) in new[] { (0, 0), (5, 4), (2, 3) })
        {
            var fuse = frame.TransformPoint(new(1.857727f + 2.3305683f * x, 35.30176f - 2.3319402f * y, 37.86f));
            Assert.Equal(-777.2f + 2.3400025f * x, fuse.X, .05f);
            Assert.Equal(568.5f - 2.324997f * y, fuse.Y, .05f);
        }
        var board = Go("Control Panel Base");
        var rest = frame.TransformPoint(new(0, 0, 37.86f)).Z;
        Assert.InRange(board.Position.Z - rest, 0, 1);
        // A ray down the panel's view meets the base's face before anything else of the panel once the cover is off.
        Go("Control Panel Cover").SetActive(false);
        foreach (int k in Enumerable.Range(1, 4)) Go("Control Panel Screw" + k).SetActive(false);
        var eye = Go("Camera Industrial Elevator Control Panel").Position;
        var hit = Physics.RaycastAll(new Ray(eye, Vector3.Normalize(new Vector3(-771.35f, 563.85f, board.Position.Z) - eye))).First();
        Assert.Equal("Control Panel Base", hit.GameObject.Name);
    }

    /// <summary>Pins placed at the rules' local numbers land on the lattice's cells; the tray begins where a button's local z passes 24.5.</summary>
    [Fact]
    public void Pins_land_on_the_peg_lattice_and_the_tray_is_on_the_left()
    {
        var group = Go("Gravity Game Group");
        foreach (var (x, y) in new[] { (0, 0), (12, 16), (5, 5), (8, 8) })
        {
            var pin = group.TransformPoint(new(-8.84f, 9.1f - 23.998001f * .0625f * y, 20.297f - 17.996f * x / 12));
            Assert.Equal(-793.5f - 1.3666687f * x, pin.Z, .02f);
            Assert.Equal(572.8f - 1.375f * y, pin.Y, .02f);
        }
        float trayStart = group.TransformPoint(new(0, 0, 24.5f)).Z;
        Assert.InRange(trayStart, -793.5f + .5f, -784);
        var start = group.TransformPoint(new(-9.199951f, -1.45f, 6.790894f));
        Assert.InRange(start.Z, -807.2f, -804.4f);
    }

    /// <summary>The monitor camera sees the playfield as the swipes expect: column 4 on the right, row 0 at the top.</summary>
    [Fact]
    public void The_circuit_monitor_shows_column_four_right_and_row_zero_up()
    {
        var board = Go("Circuit Level1");
        var camera = Go("Camera Circuit Monitor").Get<Camera>()!;
        Vector3 Cell(int x, int y) => camera.WorldToScreen(board.TransformPoint(new(12.01f - 5.99f * x, 50, 11.97f - 5.99f * y)), new(1024, 1024));
        Assert.True(Cell(4, 2).X > Cell(0, 2).X + 400);
        Assert.True(Cell(2, 0).Y > Cell(2, 4).Y + 400);
        Assert.All(new[] { Cell(0, 0), Cell(4, 4) }, p => Assert.InRange(p.X, 0, 1024));
    }

    /// <summary>
    /// On the board's glass every piece shows inside its socket, in the middle and at the corners: the pieces stand
    /// nearer the monitor's camera than the sockets behind them, so, as the camera sees them, they look larger and
    /// further out than they are.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(0, 4)]
    public void The_pieces_on_the_monitor_fit_inside_their_sockets(int x, int y)
    {
        var camera = Go("Camera Circuit Monitor").Get<Camera>()!;
        var back = Go("Circuit Playfield Back");
        var (bmin, bmax) = back.Mesh!.Bounds();
        // Where a point lands on the glass, as far across as it is ahead of the camera.
        Vector3 Seen(Vector3 world) => Vector3.Transform(world, camera.View) is var p ? new(p.X / p.Z * 1000, p.Y / p.Z * 1000, p.Z) : default;
        var corners = Enumerable.Range(0, 8).Select(i => Seen(back.TransformPoint(Vector3.Lerp(bmin, bmax, new Vector3(i & 1, i >> 1 & 1, i >> 2))))).ToList();
        var (left, right, bottom, top) = (corners.Min(c => c.X), corners.Max(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.Y));
        // The picture's sockets: 54 of its 320 pixels across, 59.9 apart, the middle one in its middle; column 0 on the
        // left and row 0 at the top.
        float half = (right - left) * 27 / 320;
        var socket = new Vector2((left + right) / 2 + (right - left) * 59.9f * (x - 2) / 320, (bottom + top) / 2 - (top - bottom) * 59.9f * (y - 2) / 320);
        var cell = new Vector3(12.01f - 5.99f * x, 50, 11.97f - 5.99f * y);
        foreach (var name in Brennix.Game.Chapters.Six.ClickMiniCircuitLevel.Templates)
        {
            var piece = Go(name);
            // Put where the rules copy it to.
            piece.LocalPosition = cell;
            piece.LocalEulerAngles = new(-90, 180, 0);
            var points = piece.Mesh!.Batches.SelectMany(b => b.Vertices).Select(v => Seen(piece.TransformPoint(v.Position))).ToList();
            // What reads as the piece is its half towards the camera: a box's face, a ball's outline.
            float middle = (points.Min(q => q.Z) + points.Max(q => q.Z)) / 2;
            var face = points.Where(q => q.Z <= middle).ToList();
            var (from, to) = (face.Min(q => q.X) - socket.X, face.Max(q => q.X) - socket.X);
            var (low, high) = (face.Min(q => q.Y) - socket.Y, face.Max(q => q.Y) - socket.Y);
            Assert.True(from > -half && to < half && low > -half && high < half,
                $"{name} at ({x}, {y}) shows over {from:F0}..{to:F0} x {low:F0}..{high:F0} pixels round a socket of {-half:F0}..{half:F0}");
            Assert.True(to - from > half * 1.3f, $"{name} shows only {to - from:F0} pixels wide in a socket of {2 * half:F0}");
        }
    }

    /// <summary>
    /// Every piece shows its wire on the monitor: its first material, the one the rules light with power, is a cross
    /// running edge to edge of the piece's face, in front of the piece as the monitor's camera sees it.
    /// </summary>
    [Fact]
    public void Every_piece_wears_its_wire_across_its_face()
    {
        var camera = Go("Camera Circuit Monitor").Get<Camera>()!;
        foreach (var name in Brennix.Game.Chapters.Six.ClickMiniCircuitLevel.Templates)
        {
            var piece = Go(name);
            piece.LocalPosition = new(12.01f - 5.99f * 2, 50, 11.97f - 5.99f * 2);
            piece.LocalEulerAngles = new(-90, 180, 0);
            Vector3 Seen(Vector3 local) => Vector3.Transform(piece.TransformPoint(local), camera.View);
            var batches = piece.Mesh!.Batches;
            var wire = batches[0].Vertices.Select(v => Seen(v.Position)).ToList();
            var body = batches.Skip(1).SelectMany(b => b.Vertices).Select(v => Seen(v.Position)).ToList();
            Assert.NotEmpty(body);
            float Span(IEnumerable<float> values) => values.Max() - values.Min();
            Assert.True(Span(wire.Select(q => q.X)) > Span(body.Select(q => q.X)) * .9f && Span(wire.Select(q => q.Y)) > Span(body.Select(q => q.Y)) * .9f,
                $"{name}'s wire does not reach across its face");
            // Nearer the camera than any of the body, so nothing of the piece covers it.
            Assert.True(wire.Min(q => MathF.Abs(q.Z)) < body.Min(q => MathF.Abs(q.Z)), $"{name}'s wire lies behind its face");
        }
    }

    /// <summary>The exit knobs are turned on a lathe: their rims' normals point away from the axis, or the knob is drawn inside out.</summary>
    [Theory]
    [InlineData("Symbol Knob1")]
    [InlineData("Symbol Knob2")]
    public void An_exit_knob_faces_out(string name)
    {
        var knob = Go(name);
        var (min, max) = knob.Mesh!.Bounds();
        var axis = (min + max) / 2;
        var rim = knob.Mesh.Batches[0].Vertices.Select(v => (v.Normal, Out: new Vector3(v.Position.X - axis.X, 0, v.Position.Z - axis.Z))).Where(v => v.Out.Length() > 1).ToList();
        Assert.True(rim.Count(v => Vector3.Dot(v.Normal, v.Out) > 0) > rim.Count / 2, $"{name} has its normals facing in");
    }

    /// <summary>Both exit knobs, seen from the front of the machine, turn clockwise a tenth of a turn per digit, from 0 at the top, as both dials read.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    public void Both_exit_knobs_point_clockwise_at_their_digit(int digit)
    {
        // The machine's front faces -z: seen from there, its x runs right and its y up.
        Matrix4x4.Invert(Go("Exit Machine Group").WorldMatrix, out var machine);
        foreach (int n in new[] { 1, 2 })
        {
            var knob = Go("Symbol Knob" + n);
            // The rules' poses: knob 1 at -36 degrees a digit about its y, knob 2 at +36.
            knob.LocalEulerAngles = new(0, (n == 1 ? -36 : 36) * digit, 0);
            var pointer = knob.Mesh!.Batches.Single(b => b.Material.Color == new Vector3(.9f)).Vertices;
            var tip = pointer.Aggregate(Vector3.Zero, (sum, v) => sum + knob.TransformPoint(v.Position)) / pointer.Count;
            var at = Vector3.Transform(tip, machine) - Vector3.Transform(knob.Parent!.Position, machine);
            float clockwise = (MathF.Atan2(at.X, at.Y) * 180 / MathF.PI + 360) % 360;
            float off = MathF.Abs((clockwise - 36 * digit + 540) % 360 - 180);
            Assert.True(off < 4, $"knob {n} at digit {digit} points {clockwise:F0} degrees clockwise from the top");
        }
    }

    /// <summary>Each clue's view sees the clue first along its line of sight; the container's are looked at with it standing at D13.</summary>
    [Theory]
    [InlineData("Camera Poster Vector Hint", "Poster Vector Hint")]
    [InlineData("Camera Photo Frame1", "Photo Frame1")]
    [InlineData("Camera Photo Frame2", "Photo Frame2")]
    [InlineData("Camera Loading Bay Sign", "Loading Bay Sign Board")]
    [InlineData("Camera Container Position Hint", "Container Position Note")]
    [InlineData("Camera Main Electric Box Hint", "Main Electric Box Hint")]
    [InlineData("Camera Main Electric Box", "Main Electric Box Hint")]
    [InlineData("Camera Cabin Opener Hint", "Cabin Opener Hint")]
    [InlineData("Camera Poster Hexagram", "Poster Hexagram")]
    [InlineData("Camera Photo Frame3", "Photo Frame3")]
    [InlineData("Camera Joker2", "Joker2")]
    [InlineData("Camera Photo Frame2 Key", "Container Lock Key")]
    public void A_clue_view_sees_its_clue_unobstructed(string viewpoint, string clue)
    {
        var crane = Go("Crane Group");
        crane.LocalPosition = crane.LocalPosition with { Z = 696 - 262 * 3 };
        Go("Container Group").LocalPosition = Go("Container Group").LocalPosition with { Y = -436 - 244.538f * (viewpoint == "Camera Joker2" ? 11 : 12) };
        var eye = Go(viewpoint).Position;
        var target = Go(clue);
        var centre = target.Mesh is { } mesh ? Centre(target, mesh) : target.Position;
        var hit = Physics.RaycastAll(new Ray(eye, Vector3.Normalize(centre - eye))).FirstOrDefault();
        Assert.NotNull(hit.GameObject);
        Assert.True(hit.GameObject == target || hit.GameObject.Parent == target || target.Subtree().Contains(hit.GameObject), $"{viewpoint} sees {hit.GameObject.Name} before {clue}");
    }

    /// <summary>
    /// In the lift at the upper landing, gate open and turned round: the EXIT box stands in the view, near eye height,
    /// and a tap on it goes through to the gate that leads out.
    /// </summary>
    [Fact]
    public void The_lift_exit_box_is_in_view_turned_round_and_passes_the_tap_to_the_gate()
    {
        var cabin = Go("Industrial Elevator Group");
        cabin.LocalPosition = cabin.LocalPosition with { Y = Yard.Upper };
        var door = Go("Elevator Inside Door");
        door.LocalPosition += new Vector3(0, 200, 0);
        var eye = Go("Camera Center3");
        var sign = Go("Elevator Exit Sign").Position;
        var toSign = Vector3.Normalize(sign - eye.Position);
        float off = MathF.Acos(Math.Clamp(Vector3.Dot(-eye.Forward, toSign), -1, 1)) * 180 / MathF.PI;
        Assert.True(off < 35, $"the box is {off:F0} degrees off the view turned round");
        Assert.InRange(sign.Y - eye.Position.Y, -20, 25);
        var hit = Physics.RaycastAll(new Ray(eye.Position, toSign)).FirstOrDefault();
        var gate = Go("Industrial Elevator Door Group");
        Assert.True(hit.GameObject != null && (hit.GameObject == gate || gate.Subtree().Contains(hit.GameObject)), $"a tap on the box lands on {hit.GameObject?.Name}");
    }

    /// <summary>Sitting down in the cabin, the freight note is in the middle of the view and nothing stands before it.</summary>
    [Fact]
    public void The_freight_note_faces_the_player_on_entering_the_cabin()
    {
        var eye = Go("Camera Center2");
        var note = Go("Container Position Note");
        var centre = Centre(note, note.Mesh!);
        var toNote = Vector3.Normalize(centre - eye.Position);
        float off = MathF.Acos(Math.Clamp(Vector3.Dot(eye.Forward, toNote), -1, 1)) * 180 / MathF.PI;
        Assert.True(off < 30, $"the note is {off:F0} degrees off the cabin's first view");
        var hit = Physics.RaycastAll(new Ray(eye.Position, toNote)).FirstOrDefault();
        Assert.True(hit.GameObject != null && (hit.GameObject == note || note.Subtree().Contains(hit.GameObject)), $"the cabin view sees {hit.GameObject?.Name} before the note");
    }

    /// <summary>The main box's buttons, pictures and pilot lamps each light through their own first material, dark until switched on.</summary>
    [Fact]
    public void The_main_box_lamps_light_their_own_glass()
    {
        foreach (var part in new[] { "Button", "Icon", "Pilot" })
            foreach (int n in Enumerable.Range(1, 5))
            {
                var m = Go("Main Electric " + part + n).Mesh!.Batches[0].Material;
                Assert.True(m.Emission.Length() > 1 && !m.EmissionOn, $"Main Electric {part}{n} lights {m.Emission} through its first material, on: {m.EmissionOn}");
            }
    }

    /// <summary>
    /// The work room's doorway: the wall's reveals lie inside the hazard frame's posts and lintel, none on the frame's
    /// own faces, where the two would flicker through each other.
    /// </summary>
    [Fact]
    public void The_work_room_doorway_reveals_hide_inside_its_frame()
    {
        var walls = Go("Work Room Walls");
        float left = WorkRoom.DoorX - WorkRoom.DoorWidth / 2, right = WorkRoom.DoorX + WorkRoom.DoorWidth / 2, top = Yard.Upper + 230;
        var reveals = walls.Mesh!.Batches.SelectMany(b => b.Vertices).Select(v => (At: walls.TransformPoint(v.Position), v.Normal))
            .Where(v => (MathF.Abs(v.At.Z - WorkRoom.Front) < .05f || MathF.Abs(v.At.Z - WorkRoom.Front - 20) < .05f)
                && v.At.X > left - 16 && v.At.X < right + 16 && v.At.Y > Yard.Upper && v.At.Y < top + 16)
            .ToList();
        var sides = reveals.Where(v => MathF.Abs(v.Normal.X) > .9f).ToList();
        var head = reveals.Where(v => MathF.Abs(v.Normal.Y) > .9f && v.At.Y > top - 20).ToList();
        Assert.NotEmpty(sides);
        Assert.NotEmpty(head);
        Assert.All(sides, v => Assert.True(v.At.X > left - 15.5f && v.At.X < left - .5f || v.At.X > right + .5f && v.At.X < right + 15.5f,
            $"a side of the doorway at x {v.At.X} is not inside a post"));
        Assert.All(head, v => Assert.True(v.At.Y > top + .5f && v.At.Y < top + 15.5f, $"the doorway's head at y {v.At.Y} is not inside the lintel"));
    }

    /// <summary>The main box's view shows the plate that orders its buttons whole, its letters (a third of its height) large enough to read.</summary>
    [Fact]
    public void The_main_box_view_reads_its_order_plate()
    {
        var camera = Go("Camera Main Electric Box").Get<Camera>()!;
        var plate = Go("Main Electric Box Hint");
        var screen = new Vector2(1280, 720);
        var (min, max) = plate.Mesh!.Bounds();
        var corners = Enumerable.Range(0, 8).Select(i => camera.WorldToScreen(plate.TransformPoint(Vector3.Lerp(min, max, new Vector3(i & 1, i >> 1 & 1, i >> 2))), screen)).ToList();
        Assert.All(corners, c => Assert.True(c.Z > 0 && c.X > 0 && c.X < screen.X && c.Y > 0 && c.Y < screen.Y, $"the plate's corner {c} is off the picture"));
        float letters = (corners.Max(c => c.Y) - corners.Min(c => c.Y)) / 3;
        Assert.True(letters >= 18, $"the plate's letters are {letters:F0} pixels high");
    }

    /// <summary>A doorway between rooms is seen from the hub on either side of it, and a tap there goes to the way it leads.</summary>
    [Theory]
    [InlineData("Camera Center5", "Work Room Doorway", 115f, "Upper Bridge Start")]
    [InlineData("Camera Center", "Work Room Way", 110f, "Work Room Way")]
    public void A_hub_sees_the_way_out_through_its_doorway(string viewpoint, string way, float up, string owner)
    {
        var eye = Go(viewpoint).Position;
        var hit = Physics.RaycastAll(new Ray(eye, Vector3.Normalize(Go(way).Position + new Vector3(0, up, 0) - eye))).FirstOrDefault();
        Assert.NotNull(hit.GameObject);
        Assert.True(Go(owner).Subtree().Contains(hit.GameObject), $"{viewpoint} sees {hit.GameObject.Name} before {way}");
    }

    /// <summary>From the cabin's hub the inside door plate stands proud of the wall: a tap on its edge, clear of the buttons, finds it.</summary>
    [Theory]
    [InlineData(0f, 14f)]
    [InlineData(-11f, -14f)]
    public void The_inside_door_plate_is_tapped_from_the_cabin(float right, float up)
    {
        var eye = Go("Camera Center2").Position;
        var at = Go("Crane Cabin Opener2 Group").Position + new Vector3(right, up, 0);
        var hit = Physics.RaycastAll(new Ray(eye, Vector3.Normalize(at - eye))).FirstOrDefault();
        Assert.NotNull(hit.GameObject);
        Assert.True(Go("Crane Cabin Opener2 Group").Subtree().Contains(hit.GameObject), $"the hub sees {hit.GameObject.Name} before the plate");
    }

    /// <summary>A close-up of a row of buttons shows every one of them inside the picture, and a tap on each reaches it first.</summary>
    [Theory]
    [InlineData("Camera Main Electric Box Buttons", "Main Electric Button1", "Main Electric Button2", "Main Electric Button3", "Main Electric Button4", "Main Electric Button5")]
    [InlineData("Camera Crane Cabin Opener", "Clock Puzzle Button1", "Clock Puzzle Button3", "Crane Cabin Open Button", "Crane Cabin Close Button")]
    public void A_close_up_shows_and_reaches_each_of_its_buttons(string viewpoint, params string[] buttons)
    {
        var camera = Go(viewpoint).Get<Camera>()!;
        var screen = new Vector2(1920, 1080);
        foreach (var name in buttons)
        {
            var button = Go(name);
            var at = camera.WorldToScreen(Centre(button, button.Mesh!), screen);
            Assert.True(at.Z > 0 && at.X > 60 && at.X < screen.X - 60 && at.Y > 60 && at.Y < screen.Y - 60, $"{name} is at {at} in {viewpoint}");
            var hit = Physics.RaycastAll(camera.ScreenRay(new(at.X, at.Y), screen)).FirstOrDefault();
            Assert.True(hit.GameObject != null && button.Subtree().Contains(hit.GameObject), $"{viewpoint} reaches {hit.GameObject?.Name} before {name}");
        }
    }

    /// <summary>From a section's view a closed door takes its own tap; once it is open the locker is a hollow whose contents are reached.</summary>
    [Theory]
    [InlineData("23", 3, "Joker3")]
    [InlineData("89", 9, "Binocular")]
    public void A_locker_takes_taps_on_its_door_and_shows_its_contents_once_open(string section, int door, string content)
    {
        var eye = Go("Camera Hollow Cabinet Section" + section).Position;
        RaycastHit First(Vector3 at) => Physics.RaycastAll(new Ray(eye, Vector3.Normalize(at - eye))).First();
        var thing = Go(content);
        var inside = Centre(thing, thing.Subtree().First(o => o.Mesh != null).Mesh!);
        Assert.True(Go("Cabinet Door" + door).Subtree().Contains(First(inside).GameObject), $"the closed door {door} does not take the tap");
        Go("Cabinet Door" + door).SetActive(false);
        // The middle of the thing's bounds may fall between its parts (the binocular's barrels): nothing may stand before it.
        var hit = First(inside);
        Assert.True(thing.Subtree().Contains(hit.GameObject) || hit.Distance > Vector3.Distance(eye, inside), $"{content} at {inside} is hidden behind {hit.GameObject.Name}");
    }

    static Vector3 Centre(GameObject o, Brennix.Engine.Graphics.Mesh mesh)
    {
        var (min, max) = mesh.Bounds();
        return o.TransformPoint((min + max) / 2);
    }
    /// <summary>
    /// The yard's haze follows the eye's floor: from the upper rail the far face's letters read across the gap while
    /// the lower halls are lost far down, from the lower hall the far wall's key reads while the shaft's bottom is
    /// lost below, and at the crane's controls the monitor sees the hook however deep it hangs.
    /// </summary>
    [Fact]
    public void The_haze_swallows_the_drop_and_leaves_the_clues_and_the_hook_in_sight()
    {
        var mist = Assert.Single(scene.All().SelectMany(o => o.Components).OfType<Mist>());
        var eye = scene.Root("Eye").Add(new Camera());
        Camera.Main = eye;
        try
        {
            (float Across, float Down) Seen(Vector3 from, Vector3 clue, Vector3 deep)
            {
                eye.GameObject.Position = from;
                World.Current.Tick();
                return (mist.Hides(from, clue), mist.Hides(from, deep));
            }
            var upper = Seen(Deck.Hub, new(500, 220, 241), new(700, -2765, 0));
            Assert.True(upper.Across < .5f, $"from the upper rail the far face's letters are {upper.Across:P0} hidden");
            Assert.True(upper.Down > .9f, $"from the upper rail the lower hall is only {upper.Down:P0} hidden");
            // From every hub of the upper hall its landmarks stand clear: the cabin, the lift, both ends of the upper
            // bridge, the near and the far deck, and the far face's letters.
            Vector3[] marks = [Go("Crane Cabin Group").Position, Go("Industrial Elevator Door Group").Position, Go("Upper Bridge Start").Position,
                Go("Upper Bridge End").Position, Go("Camera Center").Position, Go("Camera Center8").Position, new(500, 220, 241)];
            foreach (var hub in new[] { "Camera Center", "Camera Crane Cabin", "Camera Industrial Elevator Outside", "Camera Center8", "Camera Center9" })
                foreach (var mark in marks)
                {
                    var from = Go(hub).Position;
                    float hidden = Seen(from, mark, mark).Across;
                    Assert.True(hidden < .25f, $"from {hub} the thing at {mark} is {hidden:P0} hidden");
                }
            var lower = Seen(LowerHall.Hub, Markings.SymbolKeyAt, new(0, -4900, 0));
            Assert.True(lower.Across < .4f, $"from the lower hall the far wall's key is {lower.Across:P0} hidden");
            Assert.True(lower.Down > .9f, $"from the lower hall the shaft's bottom is only {lower.Down:P0} hidden");
            // At the crane's controls the monitor's camera, on the trolley, still sees the hook at the deepest level.
            Seen(Go("Camera Crane Cabin Panel").Position, default, default);
            var trolley = Go("Camera Cabin Panel Monitor").Position;
            float hook = mist.Hides(trolley, trolley with { Y = 420 - 244.538f * 20 });
            Assert.True(hook < .5f, $"the monitor's view of the hook at level 20 is {hook:P0} hidden");
        }
        finally { Camera.Main = null; }
    }

    /// <summary>
    /// The circuit monitor's camera sits inside board 1, deep in the shaft, and draws with the air of wherever the
    /// player stands; from every hub and board its picture of the playfield must come out clear, not a grey sheet.
    /// </summary>
    [Fact]
    public void The_circuit_monitor_sees_its_playfield_through_no_haze()
    {
        var mist = Assert.Single(scene.All().SelectMany(o => o.Components).OfType<Mist>());
        var (lens, field) = (Go("Camera Circuit Monitor").Position, Go("Circuit Playfield Back").Position);
        foreach (var view in new[] { "Camera Center", "Camera Center6", "Camera Center7", "Camera Center8", "Camera Center9", "Camera Circuit Level1", "Camera Circuit Level8" })
        {
            mist.FollowsEye!(Go(view).Position);
            float hidden = mist.Hides(lens, field);
            Assert.True(hidden < .01f, $"standing at {view}, the monitor's picture is {hidden:P0} haze");
        }
    }

    /// <summary>A picture taken with play stopped, as the shots are, gets the air of the spot it is taken from.</summary>
    [Fact]
    public void Air_follows_the_eye_with_play_stopped()
    {
        var mist = Assert.Single(scene.All().SelectMany(o => o.Components).OfType<Mist>());
        foreach (var at in new[] { LowerHall.Hub, Deck.Hub, LowerHall.Hub })
        {
            Assert.NotNull(mist.FollowsEye);
            mist.FollowsEye(at);
            Assert.Equal(Brennix.Game.Chapters.Six.Scenery.YardAir.For(at), new(mist.Density, mist.Rising, mist.Floor, mist.Falloff));
        }
    }
}
