using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Five;
using Brennix.Game.Chapters.Five.Scenery;

namespace Brennix.Game.Tests;

/// <summary>
/// What chapter 5's player must read or press from where they stand: the case of the tube puzzle whole in its close
/// look, the hanging weights under the pointer however the beam tips, and the clock's stuck eights read through the
/// solving grid as 698 from near and far.
/// </summary>
public class Chapter5ReadingTests
{
    static readonly Lazy<Scene> built = new(() =>
    {
        var scene = new Scene("Chapter 5", 5);
        Chapter5Scene.Build(scene, new Progress<float>());
        return scene;
    });

    static GameObject Named(string name) => Assert.Single(built.Value.All(), o => o.Name == name);

    static readonly Vector2 Screen = new(1280, 720);

    static bool Shown(GameObject o) => o.ActiveSelf && (o.Parent == null || Shown(o.Parent));

    /// <summary>The eight corners of a thing's drawn bounds, in the world.</summary>
    static IEnumerable<Vector3> Corners(GameObject o)
    {
        var (min, max) = o.Mesh!.Bounds();
        for (int n = 0; n < 8; n++)
            yield return o.TransformPoint(new Vector3((n & 1) == 0 ? min.X : max.X, (n & 2) == 0 ? min.Y : max.Y, (n & 4) == 0 ? min.Z : max.Z));
    }

    /// <summary>
    /// The close look at the case starts on all 27 cells, and so does the top of its orbit, straight down from its
    /// centre: every corner of every cube stands inside the frame with a margin, at 16:9 and at 4:3.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-66f)]
    public void The_tube_case_close_look_holds_every_cell_in_its_frame(float tilt)
    {
        var view = Named("Camera Tube Hint");
        float distance = Chapter5Scene.OrbitDistances["Camera Tube Hint"];
        var forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        var centre = view.Position + forward * distance;
        // The orbit's tilt turns the camera about the centre, down over the case for a negative tilt.
        float pitch = MathF.Asin(-forward.Y) - tilt * MathF.PI / 180;
        var behind = Vector3.Normalize(new Vector3(-forward.X, 0, -forward.Z));
        var eye = centre + (behind * MathF.Cos(pitch) + Vector3.UnitY * MathF.Sin(pitch)) * distance;
        var camera = new GameObject("Probe");
        camera.Position = eye;
        camera.Rotation = Euler.Look(Vector3.Normalize(centre - eye), Vector3.UnitY);
        var lens = camera.Add(new Camera { FieldOfView = view.Get<Camera>()!.FieldOfView });
        var cubes = built.Value.All().Where(o => o.Parent is { } level && level.Name.StartsWith("Puzzle Grid Level", StringComparison.Ordinal) && o.Name.StartsWith("Cube", StringComparison.Ordinal)).ToList();
        Assert.Equal(27, cubes.Count);
        foreach (var screen in new[] { Screen, new Vector2(960, 720) })
            foreach (var cube in cubes)
                foreach (var corner in Corners(cube))
                {
                    var at = lens.WorldToScreen(corner, screen);
                    Assert.True(at.Z > 0 && at.X > screen.X * .04f && at.X < screen.X * .96f && at.Y > screen.Y * .04f && at.Y < screen.Y * .96f,
                        $"at tilt {tilt} on {screen.X}x{screen.Y}, {cube.Parent!.Name}/{cube.Name} leaves the frame at {at}");
                }
    }

    /// <summary>
    /// The bottom desk drawer's close look, once the drawer has slid its 25 out, shows the whole birthday card on its
    /// floor: each corner of the card is in the frame, and nothing drawn stands between it and the camera.
    /// </summary>
    [Fact]
    public void The_bottom_desk_drawer_shows_the_whole_card_once_it_is_out()
    {
        var drawer = Named("Drawer3");
        var card = Named("Birthday Card");
        var view = Named("Camera Office Desk Drawer3");
        var lens = view.Get<Camera>()!;
        drawer.LocalPosition += new Vector3(25, 0, 0);
        try
        {
            // What is drawn, and the card's own face: the drawer's tap volume at its closed front shows nothing.
            var colliders = built.Value.All().Where(Shown).SelectMany(o => o.GetAll<Collider>()).Where(c => c is MeshCollider || c.GameObject == card).ToList();
            var face = Assert.IsType<BoxCollider>(card.Get<Collider>());
            var half = face.Size / 2;
            foreach (var (x, z) in new[] { (-1f, -1f), (-1, 1), (1, -1), (1, 1), (0, 0) })
            {
                var corner = card.TransformPoint(face.Center + new Vector3(x * half.X * .95f, 0, z * half.Z * .95f));
                var at = lens.WorldToScreen(corner, Screen);
                Assert.True(at.Z > 0 && at.X > 0 && at.X < Screen.X && at.Y > 0 && at.Y < Screen.Y, $"the card's corner {corner} is off the frame at {at}");
                var hits = Physics.RaycastAll(new Ray(view.Position, Vector3.Normalize(corner - view.Position)), 10000, colliders);
                Assert.True(hits.Count > 0 && hits[0].GameObject == card, $"the view meets {(hits.Count > 0 ? hits[0].GameObject.Name : "nothing")} before the card's corner {corner}");
            }
        }
        finally
        {
            drawer.LocalPosition -= new Vector3(25, 0, 0);
        }
    }

    /// <summary>
    /// The beam tips to -11.5, 0 or +11.5 degrees and its hooks hang plumb beneath it. Wherever a hanging weight is
    /// drawn in any of those poses, its tap volume covers that place in every pose, so a tap while the beam swings
    /// still finds it. The weight's volume stays within its own hook's column, clear of the hooks beside it.
    /// </summary>
    [Fact]
    public void A_hanging_weights_tap_volume_covers_it_at_every_tilt_of_the_beam()
    {
        var arm = Named("Balance Arm");
        float[] tilts = [-ClickBalance.Tilt, 0, ClickBalance.Tilt];
        void Tip(float degrees)
        {
            arm.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180);
            for (int slot = 1; slot <= 4; slot++)
                Named("Balance Slot" + slot).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -degrees * MathF.PI / 180);
        }
        try
        {
            for (int slot = 1; slot <= 4; slot++)
                foreach (var value in Furniture.Weights)
                {
                    var weight = Named($"Slot{slot} Weight{value}");
                    var volume = Assert.IsType<BoxCollider>(weight.GetAll<Collider>().Single(c => c is BoxCollider));
                    foreach (var drawnAt in tilts)
                    {
                        Tip(drawnAt);
                        var drawn = Corners(weight).ToList();
                        foreach (var tapAt in tilts)
                        {
                            Tip(tapAt);
                            foreach (var corner in drawn)
                            {
                                var local = weight.InverseTransformPoint(corner) - volume.Center;
                                var half = volume.Size / 2;
                                Assert.True(MathF.Abs(local.X) <= half.X && MathF.Abs(local.Y) <= half.Y && MathF.Abs(local.Z) <= half.Z,
                                    $"{weight.Name} drawn at tilt {drawnAt} reaches {corner}, outside its volume at tilt {tapAt}");
                            }
                        }
                    }
                    Tip(0);
                    var neighbours = Enumerable.Range(1, 4).Where(s => s != slot).Select(s => Named("Balance Slot" + s).Position.Z);
                    float reach = MathF.Abs(volume.Size.Z) / 2, z = weight.Position.Z;
                    Assert.All(neighbours, other => Assert.True(MathF.Abs(other - z) > reach + 2, $"{weight.Name}'s volume reaches the hook at z {other}"));
                }
        }
        finally
        {
            Tip(0);
        }
    }

    /// <summary>
    /// With the grid hung on the clock, the three windows read 698 from the clock's close look and from across the room:
    /// a ray to each of three points along the middle of every segment passes the grid's opaque parts, or is stopped by
    /// them, for all three points alike. A bar that let part of its segment show past it, or cut into a neighbour, fails.
    /// </summary>
    [Theory]
    [InlineData("Camera Digital Clock")]
    [InlineData("Camera Center")]
    [InlineData("Camera Tape Unit")]
    public void Through_the_solving_grid_the_stuck_eights_read_698(string viewpoint)
    {
        var eye = Named(viewpoint).Position;
        var display = Named("Digital Clock Display");
        var grid = Named("Used Solving Grid");
        var triangles = grid.Mesh!.Batches.Where(b => !b.Material.Transparent).SelectMany(b =>
            Enumerable.Range(0, b.Indices.Count / 3).Select(t => (
                A: grid.TransformPoint(b.Vertices[b.Indices[3 * t]].Position),
                B: grid.TransformPoint(b.Vertices[b.Indices[3 * t + 1]].Position),
                C: grid.TransformPoint(b.Vertices[b.Indices[3 * t + 2]].Position)))).ToList();
        var read = "";
        for (int cell = 0; cell < 3; cell++)
        {
            var lit = "";
            foreach (var (segment, (at, size)) in Clues.Segments.Index())
            {
                var middle = new Vector2(Clues.CellX(cell) + at.X + .35f * at.Y / 4, at.Y);
                // Clear of its ends, which tuck under the ends of the segments beside it.
                var along = size.X > size.Y ? new Vector2(size.X * .2f, 0) : new Vector2(0, size.Y * .2f);
                var seen = new[] { middle - along, middle, middle + along }
                    .Select(p => !Blocked(eye, display.TransformPoint(new Vector3(p, -.4f)), triangles)).Distinct().ToList();
                Assert.True(seen.Count == 1, $"from {viewpoint} segment {"abcdefg"[segment]} of digit {cell + 1} shows only in part");
                if (seen[0]) lit += "abcdefg"[segment];
            }
            read += SevenSegment.Read(lit);
        }
        Assert.Equal("698", read);
    }

    static bool Blocked(Vector3 eye, Vector3 point, List<(Vector3 A, Vector3 B, Vector3 C)> triangles)
    {
        var d = point - eye;
        foreach (var (a, b, c) in triangles)
        {
            // The parameter along eye to point: a face strictly between the two hides the point.
            if (RayTriangle.Meet(eye, d, a, b, c, 1e-9f) is > 0 and < 1) return true;
        }
        return false;
    }
}
