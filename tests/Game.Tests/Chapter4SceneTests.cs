using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Four.Scenery;

namespace Brennix.Game.Tests;

/// <summary>
/// The machine hall as the chapter's rules meet it: every viewpoint and every named thing where the rules look for
/// it, the finale's fixed numbers landing on the stations, the water and the walkway, the camera's ride up through
/// the hall meeting nothing, and the clue views seeing their clue first.
/// </summary>
public class Chapter4SceneTests
{
    static readonly Lazy<Scene> built = new(() =>
    {
        var scene = new Scene("Chapter 4", 4);
        Chapter4Scene.Build(scene, new Progress<float>());
        return scene;
    });

    static List<GameObject> All => [.. built.Value.All()];
    static GameObject Named(string name) => Assert.Single(All, o => o.Name == name);
    static GameObject Under(GameObject parent, string name) => Assert.Single(parent.Children, c => c.Name == name);

    static readonly string[] Rows =
    [
        "Camera Inventory", "Camera Center", "Camera Ladder Top", "Camera Ladder Top Descent", "Camera Ladder Bottom", "Camera Ladder Bottom Ascent",
        "Camera Center2", "Camera Center3", "Camera Energy Cube", "Camera Energy Cube Inlet", "Camera Task I", "Camera Task I Disc Lock",
        "Camera Task I Axis", "Camera Task I Hint", "Camera Task II", "Camera Task II Reset Button", "Camera Task II Skip Button", "Camera Shooter1",
        "Camera Shooter1 Axis", "Camera Shooter1 Meter", "Camera Shooter2", "Camera Shooter2 Axis", "Camera Shooter2 Meter", "Camera Oval Door1",
        "Camera Oval Door1 Axis", "Camera Oval Door1 PeepHole", "Camera Oval Door2", "Camera Oval Door2 PeepHole", "Camera Oval Door2 MatchBox",
        "Camera Task III", "Camera Task III Axis", "Camera Task IV", "Camera Task IV Key", "Camera Task IV Key Stuck", "Camera Number Buttons",
        "Camera Cabinet1", "Camera Cabinet2", "Camera Cabinet3", "Camera Task V", "Camera Task VI", "Camera Task VI Axis", "Camera Task VI Symbol Lock",
        "Camera Task VII", "Camera Task VII Reset Button", "Camera Task VII Skip Button", "Camera Task VIII", "Camera Task VIII Lock",
        "Camera Task VIII Axis", "Camera Duck", "Camera Duck Key", "Camera Metal Shelf", "Camera Metal Shelf Key", "Camera Metal Shelf Jar",
        "Camera Metal Shelf Hint", "Camera Metal Shelf Cubes", "Camera Final Hint", "Camera Joker2", "Camera Joker3", "Camera Inventory Cabinet2 Key",
        "Camera Task III Hint", "Camera Vent Exit",
    ];

    [Fact]
    public void Every_viewpoint_row_and_every_camera_the_rules_cut_to_is_a_camera_once()
    {
        Assert.Equal(61, Rows.Length);
        foreach (var view in Rows.Concat(["Camera Task IV Peep", "Camera Task VIII Fusion", "Camera Task VIII Fusion2", "Camera Vent End"]))
            Assert.NotNull(Named(view).Get<Camera>());
        foreach (var view in Rows) Assert.True(Chapter4Scene.OrbitDistances[view] > 0, view);
    }

    [Fact]
    public void Every_name_the_rules_look_for_stands_once_under_the_group_that_takes_its_taps()
    {
        var groups = new Dictionary<string, string[]>
        {
            ["Task I Group"] = ["Disc Lock", "Task I Axis", "Task I Hint", "Task I Wind Handle", "Task I Blocker", "Task I Lamp",
                .. Enumerable.Range(1, 3).SelectMany(d => new[] { $"Disc{d} Body", $"Disc{d} Up Button", $"Disc{d} Down Button" })],
            ["Task II Group"] = ["Task II Reset Button", "Task II Skip Button", "Task II Lamp"],
            ["Task VII Group"] = ["Task VII Reset Button", "Task VII Skip Button", "Task VII Lamp", "Task VII Island"],
            ["Shooter1 Group"] = ["Shooter1 Pin", "Shooter1 Meter", "Shooter1 Button", "Shooter1 Spring", "Handle Shooter1", "Handle Shooter1 Axis"],
            ["Shooter2 Group"] = ["Shooter2 Pin", "Shooter2 Meter", "Shooter2 Button", "Shooter2 Spring", "Handle Shooter2", "Handle Shooter2 Axis"],
            ["Task III Group"] = ["Boat", "Boat Left Button", "Boat Right Button", "Red Block", "Green Block", "Blue Block", "Handle Task III",
                "Handle Task III Axis", "Task III Reset Button", "Task III Blocker", "Task III Lamp", .. Enumerable.Range(1, 5).Select(c => $"Rising Column{c}")],
            ["Task IV Group"] = ["Cabinet1 Key", "Cabinet1 Key Stuck", "Task IV Lamp", .. Enumerable.Range(1, 8).Select(c => $"Column Number{c}")],
            ["Number Buttons Group"] = [.. Enumerable.Range(1, 8).Select(b => $"Number Button{b}")],
            ["Task V Group"] = ["Task V Lamp"],
            ["Task VI Group"] = ["Task VI Lock", "Glass Symbols", "Handle Task VI", "Handle Task VI Axis", "Task VI Blocker", "Task VI Lamp",
                .. Enumerable.Range(1, 3).Select(k => $"Color Dial{k}")],
            ["Task VIII Group"] = ["Task VIII Lock", "Handle Task VIII", "Handle Task VIII Axis", "Task VIII Blocker", "Task VIII Lamp",
                .. Enumerable.Range(1, 4).Select(p => $"Pointer{p}")],
            ["Cabinet1 Group"] = ["Cabinet1 Door", "Cabinet1 Lock Axis", "Used Cabinet1 Key", "Crowbar"],
            ["Cabinet2 Group"] = ["Cabinet2 Door", "Cabinet2 Hinge", "Cabinet2 Lock Axis", "Used Cabinet2 Key", "Energy Cube"],
            ["Cabinet3 Group"] = ["Cabinet3 Door", "Cabinet3 Hinge", "Cabinet3 Lock Axis", "Used Cabinet3 Key"],
            ["Oval Door1 Group"] = ["Oval Door1 PeepHole", "Joker3", "Wind Handle"],
            ["Oval Door2 Group"] = ["Oval Door2 PeepHole", "MatchBox"],
            ["Metal Shelf Group"] = ["Cabinet3 Key", "Metal Shelf Jar", "Metal Shelf Cubes", "Joker1"],
            ["Duck Group"] = ["Inflated Duck"],
            ["Joker2 Group"] = ["Joker2"],
            ["Vent Exit"] = ["Vent Bars"],
            ["Inventory"] = ["Inventory Inflated Duck", "Cabinet2 Key", "Cabinet2 Key Sticker", "Inventory Energy Cube", "Inventory Wind Handle",
                "Inventory MatchBox", "Inventory Cabinet1 Key", "Inventory Cabinet3 Key", "Inventory Crowbar"],
        };
        foreach (var (group, parts) in groups)
            foreach (var part in parts)
                Assert.True(Named(group).Subtree().Count(o => o.Name == part) == 1, $"{group} has no single {part}");
        string[] loose = ["Used Energy Cube", "Energy Cube Inlet", "Ladder Top", "Ladder Bottom", "Water Pc", "Plasma Pc Lp",
            "Task VIII Coil", "Final Hint", "Task III Hint", .. Enumerable.Range(1, 10).Select(n => $"Energy Level{n}")];
        foreach (var name in loose)
            Named(name);
        // The paths the rules name part by part.
        for (int c = 1; c <= 6; c++) Assert.NotNull(Under(Named("Task IV Group"), $"Column{c}").Get<Collider>());
        // A number button rests sticking out at z -1, and a press runs along +z into the desk.
        for (int b = 1; b <= 8; b++)
        {
            var button = Under(Under(Named("Number Buttons Group"), $"Number Button{b}"), "Button");
            Assert.Equal(-1, button.LocalPosition.Z, 0.01f);
            Assert.True(Vector3.Dot(Vector3.TransformNormal(Vector3.UnitZ, button.Parent!.WorldMatrix), Named("Camera Number Buttons").Forward) > .5f);
        }
        for (int i = 1; i <= 5; i++)
        {
            var row = Under(Named("Task V Group"), $"Labirinth Row{i}");
            for (int j = 1; j <= 5; j++) Assert.NotNull(Under(row, $"Cube{j}").Get<Collider>());
            foreach (var d in new[] { 1, 2 })
                for (int j = 1; j <= 5; j++) Under(Under(Named($"Oval Door{d} Group"), $"Row{i}"), $"Led{j}");
        }
        for (int k = 1; k <= 3; k++)
            foreach (var button in new[] { "Left Button", "Right Button" })
                Assert.NotNull(Under(Named($"Glass Row{k}"), button).Get<Collider>());
        // The templates are kept out of play; there are at least ten symbols, so the rules' start symbol 9 exists.
        foreach (var shape in new[] { "1x1", "2x1", "1x2", "2x2", "Lne", "Lse", "Lsw", "Lnw" }) Assert.False(Named($"Sliding Piece {shape}").ActiveSelf);
        Assert.True(Enumerable.Range(0, 10).All(n => !Named($"Glass Symbol{n}").ActiveSelf));
        // A switched lamp glows through the first material of its own object.
        foreach (var lamp in All.Where(o => o.Name.EndsWith(" Lamp") && o.Name.StartsWith("Task")))
            Assert.True(lamp.Mesh!.Batches[0].Material.Emission.Length() > 0, lamp.Name + " has no glow of its own");
    }

    [Fact]
    public void Every_item_has_a_model_pictured_for_its_button_and_the_peeled_key_is_seen_alone_in_its_close_up()
    {
        foreach (var item in new[] { "Energy Cube", "Wind Handle", "MatchBox", "Cabinet1 Key", "Cabinet2 Key", "Cabinet3 Key", "Crowbar", "Inflated Duck" })
        {
            var model = Named("Inventory " + item);
            Assert.NotNull(model.Get<Brennix.Engine.Ui.Portrait>());
            Assert.Contains(model.Subtree(), o => o.Mesh is { Batches.Count: > 0 });
        }
        // Opened from the bar, the key goes to the close-up made for it on the duck's back: its own model fills it.
        var view = Named("Camera Inventory Cabinet2 Key");
        var key = Named("Inventory Cabinet2 Key").Subtree().First(o => o.Mesh != null);
        var (lo, hi) = Bounds(key);
        var toKey = Vector3.Normalize((lo + hi) / 2 - view.Position);
        Assert.True(Vector3.Dot(toKey, view.Forward) > MathF.Cos(float.DegreesToRadians(3)));
        Assert.InRange(Vector3.Distance(lo, hi), 3, 12);
    }

    [Fact]
    public void The_cube_put_into_the_inlet_is_seen_in_its_frame_and_on_its_way_back_to_the_drop()
    {
        var eye = Named("Camera Energy Cube Inlet").Position;
        var cube = Named("Used Energy Cube");
        var start = cube.LocalPosition;
        try
        {
            // Where it is put in, and as it slides back toward the wall, its glowing face is the first thing seen.
            foreach (var z in new[] { -25f, -10, 5 })
            {
                cube.LocalPosition = new(0, 0, z);
                var (lo, hi) = Bounds(cube);
                var face = new Vector3((lo.X + hi.X) / 2, (lo.Y + hi.Y) / 2, lo.Z);
                Assert.Equal("Used Energy Cube", Hits(eye, face + Vector3.UnitZ * .5f, margin: 0, opaqueOnly: true).Name);
            }
        }
        finally
        {
            cube.LocalPosition = start;
        }
    }

    [Fact]
    public void Looking_down_the_empty_chute_meets_only_faces_turned_to_the_eye()
    {
        // The window draws a triangle only from the side it is wound to face, so a look into the chute that first
        // meets one from behind sees out through the wall.
        var eye = Named("Camera Energy Cube Inlet").Position;
        var inlet = Named("Energy Cube Inlet");
        var world = inlet.WorldMatrix;
        var triangles = new List<(Vector3 A, Vector3 B, Vector3 C)>();
        foreach (var b in inlet.Mesh!.Batches.Where(b => !b.Material.Transparent && b.Material.Alpha >= .9f))
            for (int i = 0; i + 2 < b.Indices.Count; i += 3)
                triangles.Add((Vector3.Transform(b.Vertices[b.Indices[i]].Position, world), Vector3.Transform(b.Vertices[b.Indices[i + 1]].Position, world),
                    Vector3.Transform(b.Vertices[b.Indices[i + 2]].Position, world)));
        for (float x = -8.5f; x <= 8.5f; x += 1.7f)
            for (float y = -8.5f; y <= 8.5f; y += 1.7f)
            {
                var dir = Vector3.Normalize(Vector3.Transform(new Vector3(x, y, 46.5f), world) - eye);
                var (a, b, c) = triangles.Select(t => (t, At: RayTriangle.Meet(eye, dir, t.A, t.B, t.C, 1e-7f)))
                    .Where(m => m.At is > 1e-3f).MinBy(m => m.At!.Value).t;
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), dir) < 0, $"the look at <{x}, {y}> in the chute meets a face from behind");
            }
    }

    [Fact]
    public void Every_sound_the_rules_play_is_in_the_hall()
    {
        string[] played = ["Handle On", "Handle Off", "Handle Rotate", "Blocker Blocked", "Blocker Unlock", "Cube Insert", "Cube Move", "Cube Move Short",
            "Water Walking", "Ladder Climb", "Ladder Climb Long", "Crowbar Use", "Big Splash", "Disc Rotate", "Reset Game", "Move Piece1", "Shooter Trigger", "Shooter Shoot",
            "Shooter Fall", "Boat Travel", "Boat Enter", "Boat Leave", "Boat Fail", "Boat Success", "Boat Column1", "Boat Column2", "Number Button Press",
            "Column Move", "Labirinth Good", "Labirinth Bad", "Labirinth Move", "Color Dial", "Color Dial Long", "Color Button", "Pointer Turn",
            "Reactor Warmup", "Reactor Plasma Blast", "Reactor Plasma State", "Reactor Energy Up", "Reactor Meltdown", "Reactor Water Rising", "Outro",
            "Key Insert", "Cabinet Open", "Duck Key", "Music"];
        var sounds = Named("Sounds");
        foreach (var name in played) Assert.NotNull(Under(sounds, name).Get<AudioSource>());
    }

    [Fact]
    public void The_rules_fixed_numbers_land_on_the_stations_the_water_and_the_walkway()
    {
        var hall = Named("Hall");
        Assert.Equal(new Vector3(-376.1f, 417.7f, -2679.5f), hall.Position);
        // Every station of the cube lies at world height -100, inside the channel's glass.
        foreach (var station in new[] { new Vector3(0, -517.74f, 22.8f), new(-152.23f, -517.73f, -127.51f), new(86.76f, -517.73f, -383.6f), new(184.95f, -517.73f, 22.7f) })
            Assert.Equal(-100, hall.TransformPoint(station).Y, 0.5f);
        // The water's surface starts at world -205 and the duck rides on it; the walkway stands at world 310.
        Assert.Equal(-205, Named("Water Pc").Position.Y, 0.5f);
        Assert.Equal(-205, Named("Duck Group").TransformPoint(new Vector3(89.73282f, -100, -110.3547f)).Y, 0.5f);
        var (lo, hi) = Bounds(Named("Walkway"));
        Assert.Equal(310, hi.Y, 1f);
        // The finale's cameras: in front of the reactor facing north, and up at the exit level under a roof above 650.
        var fusion = Named("Camera Task VIII Fusion2");
        Assert.Equal(new Vector3(-247.8f, -87.9f, -2701.9f), fusion.Position);
        Assert.True(Vector3.Dot(fusion.Forward, Vector3.UnitZ) > .99f);
        Assert.True(Vector3.Distance(Named("Camera Center3").Position, new Vector3(-326, 565, -2860)) < 2);
        Assert.True(Bounds(Named("Hall Roof")).Lo.Y >= 650);
        _ = lo;
    }

    [Fact]
    public void The_finale_carries_the_camera_up_through_the_hall_without_touching_anything()
    {
        // The rules' path: rising from the reactor, drifting west, then south, until it passes world height 550.
        static float Ease(float t, float change, float d)
        {
            t /= d / 2;
            return t < 1 ? change / 2 * t * t : -change / 2 * (--t * (t - 2) - 1);
        }
        var path = new List<Vector3>();
        for (float c = 0; ; c += .05f)
        {
            float t = c + 19.05f;
            float dx = MathF.Min(78, Ease(MathF.Min(c, 5), 78, 5));
            float dz = t > 26 ? Math.Clamp(Ease(MathF.Min(t - 26, 5), 158, 5), 0, 158) : 0;
            var at = new Vector3(-247.8f - dx, 50 * c - 87.89999f + 5 * MathF.Sin(3 * c), -2701.9f - dz);
            path.Add(at);
            if (at.Y > 550) break;
        }
        // The plasma has burnt out before the ride starts.
        var near = path.Zip(path.Skip(1)).FirstOrDefault(step => Hits(step.First, step.Second, margin: 3, skip: "Plasma Pc Lp").Name is not null);
        Assert.True(near == default, $"the ride up meets \"{Hits(near.First, near.Second, 3, skip: "Plasma Pc Lp").Name}\" near {near.First}");
    }

    [Theory]
    [InlineData("Camera Task I Hint", "Task I Hint")]
    [InlineData("Camera Final Hint", "Final Hint")]
    [InlineData("Camera Task III Hint", "Task III Hint")]
    [InlineData("Camera Metal Shelf Cubes", "Metal Shelf Cubes")]
    [InlineData("Camera Metal Shelf Jar", "Metal Shelf Jar")]
    [InlineData("Camera Oval Door2 MatchBox", "MatchBox")]
    [InlineData("Camera Task VIII Lock", "Task VIII Lock")]
    [InlineData("Camera Number Buttons", "Button")]
    [InlineData("Camera Task VIII Fusion", "Energy Level1")]
    [InlineData("Camera Task VIII Fusion", "Energy Level10")]
    [InlineData("Camera Joker2", "Joker2")]
    [InlineData("Camera Center3", "Joker2")]
    public void A_clue_view_sees_its_clue_before_anything_else(string viewpoint, string clue)
    {
        var eye = Named(viewpoint).Position;
        var target = All.First(o => o.Name == clue && o.Mesh != null);
        var (lo, hi) = Bounds(target);
        // Either the first solid thing on the way is the clue, or the way to its middle is clear (a glass jar).
        var centre = (lo + hi) / 2;
        var (hit, at) = Hits(eye, centre, margin: 0, opaqueOnly: true);
        bool own = hit == clue || All.Where(o => o.Name == clue).Any(c => c.Subtree().Any(o => o.Name == hit));
        Assert.True(own || at >= Vector3.Distance(eye, centre) - 1, $"{viewpoint} sees \"{hit}\" first");
    }

    [Fact]
    public void From_the_walkway_hub_nothing_solid_stands_before_the_shards()
    {
        var eye = Named("Camera Center").Position;
        var hall = Named("Hall");
        var shards = Named("Glass Shards");
        // The glass itself, not the wires up into the truss.
        var points = shards.Mesh!.Batches.SelectMany(b => b.Vertices).Select(v => Vector3.Transform(v.Position, shards.WorldMatrix))
            .Where(w => hall.InverseTransformPoint(w).Y < 190).Where((_, i) => i % 40 == 0).ToList();
        Assert.True(points.Count > 20);
        foreach (var point in points)
        {
            var (hit, at) = Hits(eye, point, margin: 0, opaqueOnly: true);
            Assert.True(hit is null or "Glass Shards" || at >= Vector3.Distance(eye, point) - 1, $"\"{hit}\" stands between the hub and the shards at {point}");
        }
    }

    [Fact]
    public void Both_peepholes_look_through_their_lens_at_row_1_on_top_and_led_1_on_the_left()
    {
        foreach (var d in new[] { 1, 2 })
        {
            var eye = Named($"Camera Oval Door{d} PeepHole");
            var door = Named($"Oval Door{d} Group");
            Vector3 Led(int i, int j) => Under(Under(door, $"Row{i}"), $"Led{j}").Position;
            Assert.Equal("Led3", Hits(eye.Position, Led(3, 3), margin: 0, opaqueOnly: true).Name);
            // Seen from the eye: row 1 higher than row 5, led 1 further left than led 5.
            Assert.True(Led(1, 3).Y > Led(5, 3).Y);
            Assert.True(Vector3.Dot(Led(3, 1) - Led(3, 5), eye.Right) < 0);
        }
    }

    [Fact]
    public void A_lamp_that_lights_a_cabinet_casts_shadows_crisper_than_its_shelves_are_deep()
    {
        // A shadow blurred over more than half a shelf's depth lets light through the shelf: the one below catches pale shapes.
        const float HalfShelf = 11.5f;
        var lamps = All.Select(o => o.Get<Light>()).OfType<Light>().ToList();
        Assert.NotEmpty(lamps);
        foreach (var n in new[] { 1, 2, 3 })
        {
            var shelf = Named($"Cabinet{n} Group").TransformPoint(new Vector3(0, 22, 0));
            foreach (var lamp in lamps)
            {
                float distance = Vector3.Distance(lamp.GameObject.Position, shelf);
                float strength = lamp.Power * MathF.Max(lamp.Color.X, MathF.Max(lamp.Color.Y, lamp.Color.Z)) / (distance * distance + lamp.Radius * lamp.Radius);
                if (strength < .5f) continue;
                float blur = distance * MathF.Tan(float.DegreesToRadians(lamp.Softness));
                Assert.True(blur < HalfShelf, $"{lamp.GameObject.Name} blurs {blur:F1} across cabinet {n}'s shelf");
            }
        }
    }

    [Theory]
    [InlineData(1, "Cabinet1 Door", 0, 0, -110)]
    [InlineData(2, "Cabinet2 Hinge", 0, 110, 0)]
    [InlineData(3, "Cabinet3 Hinge", 0, -110, 0)]
    public void A_cabinet_door_turned_as_the_rules_turn_it_swings_out_toward_the_player(int n, string hinge, float x, float y, float z)
    {
        var door = Named($"Cabinet{n} Door");
        var toward = -Named($"Camera Cabinet{n}").Forward;
        var turned = Named(hinge);
        var shut = turned.LocalEulerAngles;
        var (lo, hi) = Bounds(door);
        var before = (lo + hi) / 2;
        turned.LocalEulerAngles = new(x, y, z);
        (lo, hi) = Bounds(door);
        turned.LocalEulerAngles = shut;
        // Open, the door stands out beside the cabinet, toward the player, and no longer covers its mouth.
        Assert.True(Vector3.Dot((lo + hi) / 2 - before, toward) > 10, $"cabinet {n}'s door swings away from the player");
        var (blo, bhi) = Bounds(Named($"Cabinet{n} Body"));
        var middle = (blo + bhi) / 2;
        Assert.False(lo.X < middle.X && middle.X < hi.X && lo.Z < middle.Z && middle.Z < hi.Z, $"cabinet {n}'s door still covers its middle");
    }

    [Theory]
    [InlineData("Task I Blocker", 2, 15f)]
    [InlineData("Task VIII Blocker", 2, 14.4f)]
    [InlineData("Task III Blocker", 0, -14.73f)]
    [InlineData("Task VI Blocker", 0, 14.59f)]
    public void A_gate_opened_by_the_rules_numbers_leaves_the_cubes_line(string gate, int axis, float by)
    {
        var blocker = Named(gate);
        var shut = blocker.LocalPosition;
        var line = Named("Hall").InverseTransformPoint(Bounds(blocker) is var (lo, hi) ? (lo + hi) / 2 : default);
        var open = shut;
        open[axis] += by;
        blocker.LocalPosition = open;
        var (olo, ohi) = Bounds(blocker);
        blocker.LocalPosition = shut;
        var hall = Named("Hall");
        var a = hall.InverseTransformPoint(olo);
        var b = hall.InverseTransformPoint(ohi);
        // Open, the gate is clear of the cube's slot: above it, or back in the wall behind the cube.
        bool above = MathF.Min(a.Y, b.Y) > -517.73f + 7.4f;
        bool inWall = gate.Contains("III") ? MathF.Max(a.X, b.X) < -152.23f - 7.4f : gate.Contains("VI") ? MathF.Min(a.X, b.X) > 255.45f + 7.4f : false;
        Assert.True(above || inWall, $"{gate} open still stands in the slot (from {line})");
    }

    static bool Shown(GameObject o) => o.ActiveSelf && (o.Parent is null || Shown(o.Parent));

    static (Vector3 Lo, Vector3 Hi) Bounds(GameObject o)
    {
        Vector3 lo = new(float.MaxValue), hi = new(float.MinValue);
        foreach (var part in o.Subtree().Where(p => p.Mesh != null))
            foreach (var b in part.Mesh!.Batches)
                foreach (var v in b.Vertices)
                {
                    var w = Vector3.Transform(v.Position, part.WorldMatrix);
                    (lo, hi) = (Vector3.Min(lo, w), Vector3.Max(hi, w));
                }
        return (lo, hi);
    }

    /// <summary>The first drawn thing met from <paramref name="from"/> to within a short way past <paramref name="to"/> (null if none), and how far along.</summary>
    static (string? Name, float At) Hits(Vector3 from, Vector3 to, float margin, bool opaqueOnly = false, string? skip = null)
    {
        var along = to - from;
        float length = along.Length();
        var dir = along / length;
        string? best = null;
        float nearest = opaqueOnly ? length + 5 : length + margin;
        foreach (var o in All)
        {
            if (!Shown(o) || o.Mesh is not { } mesh || o.Name == skip) continue;
            var world = o.WorldMatrix;
            foreach (var b in mesh.Batches)
            {
                if (opaqueOnly && (b.Material.Transparent || b.Material.Alpha < .9f)) continue;
                for (int i = 0; i + 2 < b.Indices.Count; i += 3)
                {
                    var corner = Vector3.Transform(b.Vertices[b.Indices[i]].Position, world);
                    var next = Vector3.Transform(b.Vertices[b.Indices[i + 1]].Position, world);
                    var last = Vector3.Transform(b.Vertices[b.Indices[i + 2]].Position, world);
                    if (RayTriangle.Meet(from, dir, corner, next, last, 1e-7f) is { } t && t > 1e-3f && t < nearest) (nearest, best) = (t, o.Name);
                }
            }
        }
        return (best, nearest);
    }
}
