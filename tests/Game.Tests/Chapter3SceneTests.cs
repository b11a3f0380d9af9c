using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Three;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The chapter's own scene carries every thing its rules name, where they look for it, and lets the player in and out.</summary>
public class Chapter3SceneTests : Chapter3Rig
{
    [Fact]
    public void Every_puzzle_and_every_part_it_names_stands_once_under_its_owner()
    {
        Boot(realScene: true);
        Enter();
        var everything = World.Current.All().ToList();
        Assert.All(Chapter3.Puzzles, p => Assert.Single(everything, o => o.Name == p.Object));
        var missing = Chapter3.Names
            .SelectMany(n => n.Parts.Select(part => (n.Owner, Part: part)))
            .Where(n => !everything.Any(o => o.Name == n.Owner && o.Subtree().Any(c => c != o && c.Name == n.Part)))
            .Select(n => n.Owner + "/" + n.Part);
        Assert.Empty(missing);
        Assert.DoesNotContain(Errors(), e => e.StartsWith("chapter 3: no object named"));
    }

    [Fact]
    public void Every_viewpoint_the_rules_glide_to_is_a_camera_of_the_scene()
    {
        Boot(realScene: true);
        Enter();
        var views = new Chapter3().Rows().Select(r => r.name).Concat(Chapter3.PassedThrough)
            .Concat(["Camera Monolith Overview", "Camera Power Box Spider", "Camera Task VII Solved"]).Distinct();
        Assert.All(views, v => Assert.NotNull(Utils.FindGo(v)?.Get<Camera>()));
    }

    /// <summary>The shaft's light box is seen from the hall below it, and the air lock's concrete box stands while its fittings are hidden.</summary>
    [Fact]
    public void The_light_box_faces_down_the_well_and_the_air_lock_keeps_its_shell()
    {
        Boot(realScene: true);
        Enter();
        var well = Go("Light Well");
        var glow = well.Mesh!.Batches.Single(b => b.Material.Emission.Length() > 5);
        var down = glow.Vertices.Select(v => well.TransformPoint(v.Normal) - well.TransformPoint(default));
        Assert.All(down, n => Assert.True(n.Y < -0.99f, "the diffuser faces " + n));

        Assert.False(Shown("Air Lock"));
        Assert.True(Shown("Air Lock Shell"));
        Assert.False(Go("Air Lock Shell").IsUnder(Go("Air Lock")));
    }

    /// <summary>
    /// The entrance's flood lights the leaf through the doorway as a whole panel: from the lamp, the middle of the
    /// leaf is in plain sight past the opening's sides and head, rather than grazed in a sliver round the reveal.
    /// </summary>
    [Fact]
    public void The_entrance_flood_sees_the_middle_of_the_leaf_through_the_doorway()
    {
        Boot(realScene: true);
        Enter();
        var lamp = Go("Flood North West Light").Position;
        var blocked = new List<string>();
        foreach (var x in new[] { -25f, 0, 25, 45 })
            foreach (var y in new[] { 40f, 110, 180 })
            {
                var leaf = new System.Numerics.Vector3(Chapters.Three.Scenery.Landing.DoorX + x, y, Chapters.Three.Scenery.Hall.North + 5);
                var ray = new Ray(lamp, System.Numerics.Vector3.Normalize(leaf - lamp));
                var first = Physics.RaycastAll(ray, System.Numerics.Vector3.Distance(lamp, leaf) + 5)
                    .Where(h => h.GameObject.Name != "Slide Door Inside").OrderBy(h => h.Distance).FirstOrDefault();
                if (first.GameObject?.Name != "Slide Door In") blocked.Add($"({x}, {y}) by {first.GameObject?.Name ?? "nothing"}");
            }
        Assert.Empty(blocked);
    }

    /// <summary>
    /// A close-up centred on a button takes a press in its very middle, where a calm player aims: the ray there runs
    /// down the button's axis, along the seams of its turned cap.
    /// </summary>
    [Theory]
    [InlineData("Camera Slide Door In Button", "Slide Door In Button")]
    [InlineData("Camera Slide Door Out Button", "Slide Door Out Button")]
    [InlineData("Camera Red Button1", "Red Button1")]
    [InlineData("Camera Red Button2", "Red Button2")]
    public void A_press_in_the_middle_of_a_button_close_up_meets_the_button(string viewpoint, string button)
    {
        Boot(realScene: true);
        Enter();
        MoveCamera.Start(viewpoint, 0);
        var camera = MoveCamera.MainCamera()!;
        var hits = Physics.RaycastAll(camera.ScreenRay(Screen.Size / 2, Screen.Size), FindClicked.Reach);
        Assert.Equal(button, hits.FirstOrDefault().GameObject?.Name);
    }

    /// <summary>The entrance opens to a press in the middle of its button's close-up.</summary>
    [Fact]
    public void The_entrance_opens_to_a_press_in_the_middle_of_its_button()
    {
        Boot(realScene: true);
        Enter();
        Tap("Slide Door In");
        Tap("Slide Door In Button");
        Assert.Equal("Camera Slide Door In Button", At);
        var middle = Screen.Size / 2;
        Host.Send(new InputEvent(InputKind.Move, middle));
        Host.Send(new InputEvent(InputKind.Down, middle));
        Host.Send(new InputEvent(InputKind.Up, middle));
        Frame();
        Frame();
        Settle();
        Assert.Contains("OPPEN", Traces());
        Assert.Equal("Camera Center2", At);
    }

    /// <summary>In by the blinking button, round the monolith, and back to the hall through the doorway: taps on what is drawn.</summary>
    [Fact]
    public void The_player_walks_in_round_the_monolith_and_back()
    {
        Boot(realScene: true);
        Enter();
        GoIn();
        ToRing();
        Tap("Slide Door Inside");
        Assert.Equal("Camera Center2", At);
        Tap("Outer Monolith");
        Assert.Equal("Camera Outer Monolith", At);
    }
}
