/*
 * Checks chapter one's built scene by measuring its geometry and casting lines through it, with
 * nothing drawn. Each test makes its own Built first and looks objects up by name, so it starts
 * from the scene as built before it moves a hinge, drawer or cover. Orbit supplies the eye
 * positions a camera can take, and Hits lists what a line from an eye to a target meets, with
 * entry 0 read as the nearest. Distance serves the orbit test, which needs the gap to whole
 * triangles and not just what lies along one line.
 */
using System.Numerics;
using Brennix.Engine.Components;

namespace Brennix.Game.Chapters.One.Scenery.Tests;

public class SceneTests
{
    [Fact]
    public void Every_drawn_vertex_is_a_number()
    {
        var built = new Built();
        // Adding the six components tests them together, since a NaN or an infinity in one of them
        // leaves the sum non-finite. An object without a mesh gives null here, which is not true,
        // and so passes.
        var broken = built.Scene.All().Where(o => o.Mesh?.Batches.Any(b => b.Vertices.Any(v => !float.IsFinite(v.Position.X + v.Position.Y + v.Position.Z + v.Normal.X + v.Normal.Y + v.Normal.Z))) == true);
        Assert.Empty(broken.Select(o => o.Path));
    }

    /// <summary>No geometry comes within the near plane of a hub's camera anywhere on its orbit, tilted to its limits.</summary>
    [Theory]
    [InlineData("Camera Center", 165, -10, 10)]
    [InlineData("Camera Center2", 100, -15, 15)]
    [InlineData("Camera Center3", 38, -25, 25)]
    public void Hubs_orbit_through_empty_space(string hub, float distance, float minTilt, float maxTilt)
    {
        var built = new Built();
        // The sweep ends at 355 because 360 would repeat the eyes at 0.
        var eyes = built.Orbit(hub, distance, 0, 355, minTilt, maxTilt, step: 5).ToList();
        var triangles = built.Triangles().ToList();
        // Every eye is measured against every triangle, and the owners' paths are kept once each,
        // so a failure names the objects in the way.
        var close = eyes.SelectMany(e => triangles.Where(t => Distance(e, t.A, t.B, t.C) < 6).Select(t => t.Owner.Path)).Distinct();
        Assert.Empty(close);
    }

    [Fact]
    public void Returning_from_the_corridor_the_hub_looks_into_the_room_from_beside_the_door()
    {
        var built = new Built();
        var camera = built["Camera Center"];
        // The camera looks at its pivot, so the pivot lies the orbit's distance, 165, straight
        // ahead of it.
        var centre = camera.Position + camera.Forward * 165;
        // Turning the offset from the pivot about Y keeps the eye's height and radius and changes
        // only its bearing.
        var back = centre + Vector3.Transform(camera.Position - centre, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -105 * MathF.PI / 180));
        Vector3 door = built["Doorway"].Position - centre, seat = back - centre;
        // Height is dropped from both directions before they are normalised, so only the angle
        // seen from above counts, to either side.
        float degrees = MathF.Acos(Vector3.Dot(Vector3.Normalize(door with { Y = 0 }), Vector3.Normalize(seat with { Y = 0 }))) * 180 / MathF.PI;
        Assert.True(degrees < 8, $"the return pose is {degrees:F0} degrees off the doorway");
    }

    [Fact]
    public void The_handle_turns_about_world_X_on_a_door_that_faces_along_X()
    {
        var built = new Built();
        // The dot with the identity is the cosine of half the turn, so .9999 allows about 1.6
        // degrees. With the hinge at rest unturned, a turn about X is the same in its own frame
        // and the world's.
        Assert.True(Quaternion.Dot(built["Door Handle Hinge"].Rotation, Quaternion.Identity) > .9999f);
        Assert.True(MathF.Abs(Vector3.Dot(built["Door"].Right, Vector3.UnitX)) > .9999f);
        // Jerked by -10 about X, the lever's tip goes down.
        var hinge = built["Door Handle Hinge"];
        var tip = built["Door Handle"].Mesh!.Bounds() is var (min, max) ? hinge.TransformPoint(new Vector3(0, 0, min.Z) / 12) : default;
        // The tip had to be read before this turn. A point out along -Z drops by its reach times
        // sin 10°, so one 12 units out would fall about 2.1.
        hinge.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -10 * MathF.PI / 180);
        var jerked = hinge.TransformPoint(new Vector3(0, 0, built["Door Handle"].Mesh!.Bounds().Min.Z) / 12);
        Assert.True(jerked.Y < tip.Y - 1);
    }

    /// <summary>The leaf covers the walk-through from both hubs while shut; swung open, the walk-through takes the tap.</summary>
    [Fact]
    public void The_doorway_is_covered_by_the_shut_leaf_and_open_once_it_swings()
    {
        var built = new Built();
        var doorway = built["Doorway"].Position + new Vector3(0, 102, 0);
        // Three points across the opening are tried from each hub, so a leaf that covers only the
        // middle fails.
        foreach (var hub in new[] { "Camera Center", "Camera Center2" })
            foreach (var z in new[] { -35f, 0, 35 })
                Assert.Equal("Door", Built.Hits(built[hub].Position, doorway + new Vector3(0, 0, z))[0].GameObject.Name);
        built["Door Hinge"].LocalEulerAngles = new(0, -110, 0);
        Assert.Equal("Doorway", Built.Hits(built["Camera Center"].Position, doorway)[0].GameObject.Name);
        Assert.Equal("Doorway", Built.Hits(built["Camera Center2"].Position, doorway)[0].GameObject.Name);
    }

    /// <summary>Whatever passes through the safe's body meets its lining before anything behind it.</summary>
    [Fact]
    public void The_photo_cannot_be_taken_through_the_safe()
    {
        var built = new Built();
        var photo = built["Polaroid"];
        var (min, max) = photo.Mesh!.Bounds();
        // A five by five grid over the photo's face, edges included. The integer steps come before
        // the division by 4f: i = 7 gives column 2 and row 1, so .5 across and .25 up.
        var targets = Enumerable.Range(0, 25).Select(i => photo.TransformPoint(new Vector3(float.Lerp(min.X, max.X, i % 5 / 4f), float.Lerp(min.Y, max.Y, i / 5 / 4f), 0))).ToList();
        int seen = 0;
        foreach (var eye in built.Orbit("Camera Safe", 120, -88, 148, -60, 40, step: 12))
            foreach (var target in targets)
            {
                var hits = Built.Hits(eye, target);
                // Only lines on which the photo would be reached once the safe is passed over
                // matter; the rest prove nothing about the lining.
                if (Built.NearestPast(hits, "Safe") != "Polaroid") continue;
                seen++;
                float at = hits.First(h => h.GameObject.Name == "Polaroid").Distance;
                Assert.DoesNotContain(hits, h => h.GameObject.Name == "Safe" && h.Distance < at);
            }
        // Without this count the test would pass even if no eye ever had the photo in view.
        Assert.True(seen > 0, "the photo's corner shows from somewhere");
    }

    /// <summary>The card and the tape answer no ray while the cover lies over them, and do once it has slid away.</summary>
    [Fact]
    public void Card_one_cannot_be_taken_through_the_box_cover()
    {
        var built = new Built();
        var card = built["Joker1"].Position;
        var eyes = built.Orbit("Camera Box", Vector3.Distance(built["Camera Box"].Position, built["Box"].TransformPoint(new(0, 9, 0))), -60, 60, -40, 40).ToList();
        // The card must be missing from the whole list, not merely behind the cover, because a
        // caller may look past the first hit.
        Assert.All(eyes, e => Assert.DoesNotContain(Built.Hits(e, card), h => h.GameObject.Name == "Joker1"));
        var cover = built["Box Cover"];
        cover.LocalPosition += new Vector3(0, 0, 25);
        // The world ticks once between the move and the cast, so that whatever reacts in an update
        // has seen the cover's new place.
        Brennix.Engine.SceneGraph.World.Current.Tick();
        Assert.Contains(Built.Hits(built["Camera Box"].Position, card), h => h.GameObject.Name == "Joker1");
    }

    [Fact]
    public void The_box_volume_comes_first_and_the_broken_wire_right_behind_it()
    {
        var built = new Built();
        // As the puzzle leaves it once the paper is cut: the mended wire not yet shown.
        built["Wallpaper Piece Object"].SetActive(false);
        built["Wire Fixed"].SetActive(false);
        var eye = built["Camera Electric Box"].Position;
        var wire = built["Wire Broken"];
        // A point of the wire that faces the camera.
        var facing = wire.Mesh!.Batches[0].Vertices.MaxBy(v => Vector3.Dot(Vector3.Normalize(v.Normal), Vector3.Normalize(eye - wire.TransformPoint(v.Position))));
        // Aiming at a vertex on the near side matters because a wire is thin and a line to its
        // origin could miss it.
        var hits = Built.Hits(eye, wire.TransformPoint(facing.Position));
        Assert.Equal("Electric Box", hits[0].GameObject.Name);
        Assert.Equal("Wire Broken", Built.NearestPast(hits, "Electric Box"));
    }

    [Fact]
    public void Through_the_open_middle_drawer_the_cutter_is_the_first_thing_hit_even_with_the_top_one_out()
    {
        var built = new Built();
        // Both drawers are pulled out, so the line to the cutter must also clear the upper one.
        built["Dresser Drawer1"].LocalPosition = new(0, 0, 121);
        built["Dresser Drawer2"].LocalPosition = new(0, 0, 119.74f);
        var camera = built["Camera Box Cutter"];
        Assert.Equal("Box Cutter", Built.Hits(camera.Position, built["Box Cutter"].Position)[0].GameObject.Name);
    }

    /// <summary>
    /// The tests go corner A, corner B, edge AB, corner C, edge AC, edge BC, then the face, and
    /// each later one relies on the earlier returns. The triangle must have an area.
    /// </summary>
    static float Distance(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        // Closest point on a triangle (Ericson), then its distance.
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0) return Vector3.Distance(p, a);
        Vector3 bp = p - b; float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3) return Vector3.Distance(p, b);
        float vc = d1 * d4 - d3 * d2;
        // The closest point lies on AB. With a (0,0,0), b (10,0,0), c (0,10,0) and p (4,-3,0), d1
        // is 40 and d3 is -60, so it sits .4 along and the distance is 3.
        if (vc <= 0 && d1 >= 0 && d3 <= 0) return Vector3.Distance(p, a + ab * (d1 / (d1 - d3)));
        Vector3 cp = p - c; float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6) return Vector3.Distance(p, c);
        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0) return Vector3.Distance(p, a + ac * (d2 / (d2 - d6)));
        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0) return Vector3.Distance(p, b + (c - b) * ((d4 - d3) / (d4 - d3 + d5 - d6)));
        float denom = 1 / (va + vb + vc);
        // Over the face, vb and vc become the shares of ab and ac. For the same triangle and p
        // (2,3,5) they are .2 and .3, giving (2,3,0) and a distance of 5.
        return Vector3.Distance(p, a + ab * (vb * denom) + ac * (vc * denom));
    }
}
