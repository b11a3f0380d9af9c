using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Three.Scenery;

namespace Brennix.Game.Tests;

/// <summary>
/// The hall's furniture, items and screens as the chapter's rules meet them: every name they look for, a collider
/// where they ask whether it was hit, the things the player must tap in front of whatever could cover them, the
/// scale's loads resting on its plate, the long box's signs under the channel's window, and the maze's pixel art.
/// </summary>
public class Chapter3PropsTests
{
    static readonly Lazy<Scene> built = new(() =>
    {
        var scene = new Scene("Chapter 3", 3);
        Chapter3Scene.Build(scene, new Progress<float>());
        return scene;
    });

    static List<GameObject> All => [.. built.Value.All()];
    static GameObject Named(string name) => Assert.Single(All, o => o.Name == name);

    [Fact]
    public void Every_name_the_furniture_rules_ask_for_is_there_once_with_a_collider_where_it_is_hit()
    {
        string[] drawn = ["Green Book", "Yellow Book", "Joker3", "Medkit", "Spider Spray", "Magnet", "Small Cube", "Broken Test Tube",
            "Used Brick", "Used Small Cube", "Wrench", "Inventory Computer Card Body", .. Enumerable.Range(1, 16).Select(i => "Jumper" + i)];
        string[] volumes = ["Power Box Group", "Medkit Group", "Kitchen Scale Group", .. Enumerable.Range(2, 6).Select(k => "Shelf" + k)];
        string[] frames = ["Round Table Group", "Book Shelf Group", "Power Box Left Door", "Power Box Right Door", "Power Box Spider Anim",
            "Power Box Steam", "Steam Anim1", "Steam Anim2", "Steam Anim3", "Medkit Top", "Scale Plate", "Scale Arrow", "Inventory",
            "Inventory Long Box", "Inventory Long Box Hinge", "Inventory Used Magnet", "Inventory Computer Card"];
        foreach (var name in drawn.Where(n => !n.StartsWith("Jumper")).Concat(volumes))
            Assert.True(Named(name).Get<Collider>() != null, name + " takes no taps of its own");
        foreach (var name in frames) Named(name);
        // The jumpers are where the rules' paths put them, under the card in the inventory, each with its own collider.
        var card = Named("Inventory Computer Card");
        for (int i = 0; i < 16; i++)
        {
            var column = Assert.Single(card.Children, c => c.Name == "Column" + (i % 2 == 0 ? 1 : 2));
            var jumper = Assert.Single(column.Children, c => c.Name == "Jumper" + (i + 1));
            Assert.NotNull(jumper.Get<Collider>());
        }
        // The magnet's taps go to the table: it hangs from the table, not from the scale.
        Assert.Equal("Round Table Group", Named("Magnet").Parent?.Name);
        string[] views = ["Camera Power Box", "Camera Power Box Spider", "Camera Power Box Green Book", "Camera Power Box Yellow Book",
            "Camera Medkit", "Camera Round Table", "Camera Scale", "Camera Book Shelf", .. Enumerable.Range(2, 6).Select(k => "Camera Book Shelf" + k),
            "Camera Test Tube", "Camera Inventory", "Camera Inventory Jumpers"];
        foreach (var view in views) Assert.NotNull(Named(view).Get<Camera>());
    }

    [Fact]
    public void Every_sound_the_rules_play_is_in_the_hall()
    {
        string[] played = ["Red Button", "Slide Door Open", "Slide Door Close", "Exit Beep", "Music", "Ending", "Task I Select Disc",
            "Task I Rotate Left", "Task I Rotate Right", "Task I Rotate1", "Task I Rotate2", "Task I Rotate3", "Task II Numpad",
            "Task II Numpad Fail", "Task II Numpad Success", "Task II Door1", "Task II Door2", "Task II Door3", "Task III Card Insert",
            "Task III Card Eject", "Task III Joker Eject", "Task III Video Game Music", "Task III Video Game Fail",
            "Task III Video Game Block Fail", "Task III Video Game Success", "Task III Video Game Success Joker", "Caster",
            "Task IV Blocked", "Task IV Slide Down", "Task IV Slide Down2", "Task V Click", "Task V Select", "Task V Rotate",
            "Task V Long Box Fall", "Task V Long Box Open", "Task VI Stick", "Task VI Insert", "Task VI Slide Up", "Task VII Dial1",
            "Task VII Dial2", "Task VII Dial3", "Task VII Solved", "Task VIII Unscrew", "Task VIII Plate Fall", "Power Box Scare",
            "Power Box Spray", "Power Box Open", "Medkit Open", "Scale Stuck", "Scale Works", "Scale Magnet Pick", "Jumper Click",
            "Task I Button Dead"];
        var sounds = Named("Sounds");
        foreach (var name in played)
        {
            var source = Assert.Single(sounds.Children, c => c.Name == name).Get<AudioSource>();
            Assert.True(source?.Clip is { Seconds: > 0 }, name + " has no clip");
        }
        Assert.True(sounds.Children.Single(c => c.Name == "Task III Video Game Music").Get<AudioSource>()!.Loop);
    }

    /// <summary>The first collider a ray from the viewpoint to the thing's middle meets, with the scene posed as given.</summary>
    static string FirstHit(string view, string target, params (string Name, Vector3 Euler)[] poses)
    {
        var keep = poses.Select(p => (Named(p.Name), Named(p.Name).LocalEulerAngles)).ToList();
        foreach (var (name, euler) in poses) Named(name).LocalEulerAngles = euler;
        try
        {
            var from = Named(view).Position;
            var thing = Named(target);
            // Aim at the middle of the face nearest the thing's middle that looks toward the viewpoint.
            var (min, max) = thing.Mesh!.Bounds();
            var middle = Vector3.Transform((min + max) / 2, thing.WorldMatrix);
            var to = thing.Mesh.Batches.SelectMany(b => Enumerable.Range(0, b.Indices.Count / 3).Select(t =>
                {
                    var (p, q, r) = (b.Vertices[b.Indices[3 * t]], b.Vertices[b.Indices[3 * t + 1]], b.Vertices[b.Indices[3 * t + 2]]);
                    var centre = Vector3.Transform((p.Position + q.Position + r.Position) / 3, thing.WorldMatrix);
                    var normal = Vector3.TransformNormal(p.Normal + q.Normal + r.Normal, thing.WorldMatrix);
                    return (centre, faces: Vector3.Dot(normal, from - centre) > 0);
                }))
                .Where(f => f.faces).MinBy(f => Vector3.Distance(f.centre, middle)).centre;
            var colliders = All.SelectMany(o => o.GetAll<Collider>()).Where(c => c.Enabled).ToList();
            var hits = Physics.RaycastAll(new Ray(from, Vector3.Normalize(to - from)), Vector3.Distance(from, to) + 1, colliders);
            // Volumes are for taps from afar and stop nothing the rules look for; what is drawn must come first.
            return hits.FirstOrDefault(h => h.Collider is not BoxCollider).GameObject?.Name ?? $"nothing (of {hits.Count} hits, {string.Join(", ", hits.Select(h => h.GameObject.Name))}; {from} to {to})";
        }
        finally { foreach (var (o, euler) in keep) o.LocalEulerAngles = euler; }
    }

    [Theory]
    [InlineData("Camera Round Table", "Magnet")]
    [InlineData("Camera Book Shelf3", "Small Cube")]
    [InlineData("Camera Book Shelf7", "Broken Test Tube")]
    [InlineData("Camera Power Box Green Book", "Joker3")]
    [InlineData("Camera Power Box", "Green Book")]
    [InlineData("Camera Power Box", "Yellow Book")]
    [InlineData("Camera Medkit", "Spider Spray")]
    public void What_the_player_taps_is_the_first_thing_in_its_way(string view, string target)
    {
        // The box's doors wide and the medkit's lid up, as they are when these are tapped; group volumes are looked past.
        Assert.Equal(target, FirstHit(view, target, ("Power Box Left Door", new(0, 238, 0)), ("Power Box Right Door", new(0, -190, 0)), ("Medkit Top", new(-40, 0, 0))));
    }

    /// <summary>
    /// The spray lies within the medkit's walls, no part of the can through them, on its insert, high enough that its
    /// label stands over the front wall, and low enough for the lid to shut over it.
    /// </summary>
    [Fact]
    public void The_spray_lies_inside_the_medkit_on_its_insert()
    {
        var spray = Named("Spider Spray");
        var kit = Named("Medkit");
        Assert.True(Matrix4x4.Invert(kit.WorldMatrix, out var toKit));
        var points = spray.Mesh!.Batches.SelectMany(b => b.Vertices)
            .Select(v => Vector3.Transform(Vector3.Transform(v.Position, spray.WorldMatrix), toKit)).ToList();
        // The case is 40 by 26 outside, its walls 1.2 thick and 11 high; its floor's face is 1.2 up, the insert under
        // the can 5 more. The shut lid's white lining is 2.1 over the walls.
        Assert.InRange(points.Min(p => p.X), -18.8f, 18.8f);
        Assert.InRange(points.Max(p => p.X), -18.8f, 18.8f);
        Assert.InRange(points.Min(p => p.Z), -11.8f, 11.8f);
        Assert.InRange(points.Max(p => p.Z), -11.8f, 11.8f);
        Assert.InRange(points.Min(p => p.Y), 6.1f, 6.3f);
        Assert.InRange(points.Max(p => p.Y), 11, 13.1f);
    }

    /// <summary>
    /// From its close-up, every point of a coloured book's label is in plain sight: no neighbour, upright or door
    /// stands between the eye and any part of its fifth of the code.
    /// </summary>
    [Theory]
    [InlineData("Camera Book Shelf2", "Red Book")]
    [InlineData("Camera Book Shelf4", "Orange Book")]
    [InlineData("Camera Book Shelf5", "Blue Book")]
    [InlineData("Camera Power Box Green Book", "Green Book")]
    [InlineData("Camera Power Box Yellow Book", "Yellow Book")]
    public void Each_coloured_spine_is_seen_whole_from_its_close_up(string view, string book)
    {
        var poses = new[] { ("Power Box Left Door", new Vector3(0, 238, 0)), ("Power Box Right Door", new Vector3(0, -190, 0)) };
        var keep = poses.Select(p => (Named(p.Item1), Named(p.Item1).LocalEulerAngles)).ToList();
        foreach (var (name, euler) in poses) Named(name).LocalEulerAngles = euler;
        try
        {
            var eye = Named(view).Position;
            var spine = Named(book);
            // The label runs 8 to 19 up the spine, across all but its rounded edges.
            var label = from x in new[] { -.45f, -.2f, 0, .2f, .45f }
                        from y in new[] { 8.3f, 11, 13.5f, 16, 18.7f }
                        select Vector3.Transform(new Vector3(x * Book.Thick, y, -Book.Deep / 2), spine.WorldMatrix);
            // The spider is gone by the time the cabinet's books can be looked at.
            var others = All.Where(o => o != spine && o.Mesh != null && o.ActiveSelf && !o.Name.StartsWith("Power Box Spider")).ToList();
            var hidden = label.Select(point => (point, by: others.FirstOrDefault(o => Blocks(o, eye, point))))
                .Where(h => h.by != null).Select(h => $"{h.point} behind {h.by!.Name}").ToList();
            Assert.Empty(hidden);
        }
        finally { foreach (var (o, euler) in keep) o.LocalEulerAngles = euler; }
    }

    /// <summary>Whether any triangle of the thing's mesh lies on the segment from the eye to short of the point.</summary>
    static bool Blocks(GameObject thing, Vector3 eye, Vector3 point)
    {
        var dir = point - eye;
        float length = dir.Length() - .01f;
        dir = Vector3.Normalize(dir);
        foreach (var b in thing.Mesh!.Batches)
            for (int t = 0; t + 2 < b.Indices.Count; t += 3)
            {
                var p = Vector3.Transform(b.Vertices[b.Indices[t]].Position, thing.WorldMatrix);
                var q = Vector3.Transform(b.Vertices[b.Indices[t + 1]].Position, thing.WorldMatrix);
                var r = Vector3.Transform(b.Vertices[b.Indices[t + 2]].Position, thing.WorldMatrix);
                if (RayTriangle.Meet(eye, dir, p, q, r) is { } d && d > 0 && d < length) return true;
            }
        return false;
    }

    [Theory]
    [InlineData("Used Brick", 3.18f, 2.62f)]
    [InlineData("Used Small Cube", 4.95f, 3.12f)]
    public void What_lies_on_the_scale_rests_on_its_plate(string item, float itemY, float plateY)
    {
        var thing = Named(item);
        var plate = Named("Scale Plate");
        var (keepThing, keepPlate) = (thing.LocalPosition, plate.LocalPosition);
        thing.LocalPosition = thing.LocalPosition with { Y = itemY };
        plate.LocalPosition = plate.LocalPosition with { Y = plateY };
        float Bottom(GameObject o) => o.Mesh!.Batches.SelectMany(b => b.Vertices).Min(v => Vector3.Transform(v.Position, o.WorldMatrix).Y);
        float Face(GameObject o) => Vector3.Transform(Vector3.Zero, o.WorldMatrix).Y;
        Assert.InRange(Bottom(thing) - Face(plate), -.05f, .05f);
        thing.LocalPosition = keepThing;
        plate.LocalPosition = keepPlate;
    }

    [Theory]
    [InlineData(-74.5f, 225)]
    [InlineData(-108f, 325)]
    public void From_its_close_up_the_scale_reads_each_load_on_its_own_tick(float needle, int grams)
    {
        var arrow = Named("Scale Arrow");
        var group = Named("Kitchen Scale Group");
        var view = Named("Camera Scale").Get<Camera>()!;
        var screen = new Vector2(1280, 720);
        var keep = arrow.LocalEulerAngles;
        Vector3 Tip(float degrees)
        {
            arrow.LocalEulerAngles = new(degrees, 0, 0);
            return arrow.Mesh!.Batches.SelectMany(b => b.Vertices).Select(v => Vector3.Transform(v.Position, arrow.WorldMatrix))
                .MaxBy(p => Vector3.Distance(p, arrow.Position));
        }
        // Where a tick is printed: under the tip turned to its weight, laid straight back onto the face.
        Vector2 Tick(int g)
        {
            var tip = Vector3.Transform(Tip(-g * KitchenScale.DegreesPerGram), Matrix4x4.Invert(group.WorldMatrix, out var inverse) ? inverse : default);
            var p = view.WorldToScreen(Vector3.Transform(tip with { X = KitchenScale.FaceX / KitchenScale.Unit }, group.WorldMatrix), screen);
            return new(p.X, p.Y);
        }
        var shown = view.WorldToScreen(Tip(needle), screen);
        var (tick, step) = (Tick(grams), Vector2.Distance(Tick(grams), Tick(grams + 25)));
        arrow.LocalEulerAngles = keep;
        // Seen from where the player stands, the tip sits on its tick, well inside half the way to the next.
        Assert.InRange(Vector2.Distance(new(shown.X, shown.Y), tick), 0, step / 4);
    }

    [Fact]
    public void The_scales_printed_face_is_round_so_no_corner_of_it_shows_past_the_bezel()
    {
        // The print is the only thing lying in the face's plane; a square sheet there shows its corners round the chrome.
        var face = Named("Kitchen Scale").Mesh!.Batches.SelectMany(b => b.Vertices).Select(v => v.Position)
            .Where(p => MathF.Abs(p.X - KitchenScale.FaceX) < .005f).Select(p => new Vector2(p.Y, p.Z)).ToList();
        Assert.NotEmpty(face);
        var (min, max) = (face.Aggregate(Vector2.Min), face.Aggregate(Vector2.Max));
        var (centre, half) = ((min + max) / 2, (max.X - min.X) / 2);
        Assert.InRange(face.Max(p => Vector2.Distance(p, centre)), 0, half * 1.01f);
    }

    [Fact]
    public void Each_depth_of_the_channel_puts_its_sign_under_the_window()
    {
        // The box's x in the channel for nothing, the cube, the brick, and both pushed in; the window stands over the
        // first sign at rest. Each depth must show the next sign of the code.
        float[] depths = [-12.14f, -17.06f, -21.98f, -26.9f];
        float window = depths[0] + Items.FirstSign;
        for (int k = 0; k < depths.Length; k++)
        {
            float onBox = window - depths[k];
            int under = Enumerable.Range(0, 4).Single(i => MathF.Abs(Items.FirstSign + i * Items.SignStep - onBox) < .2f);
            Assert.Equal(new[] { 12, 5, 3, 9 }[k], Items.LongBoxSigns[under]);
        }
    }

    [Fact]
    public void The_maze_art_is_whole_and_every_animation_moves()
    {
        foreach (var (name, pixels) in MazeSprites.Cells.Concat(MazeSprites.Man))
        {
            Assert.True(pixels.Length == 16, $"{name} has {pixels.Length} rows");
            Assert.All(pixels, row => Assert.Equal(16, row.Length));
        }
        var man = MazeSprites.Man.ToDictionary(m => m.Name, m => string.Join('\n', m.Pixels));
        foreach (var way in new[] { "Up", "Down", "Left", "Right", "Sad", "Happy" }) Assert.NotEqual(man[way + "1"], man[way + "2"]);
        Assert.Equal(13, man.Count);
    }
}
