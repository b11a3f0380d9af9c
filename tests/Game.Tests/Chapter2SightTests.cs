using System.Numerics;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// In the chapter's real scene, the small things a player must press are drawn where the viewpoint that works them
/// sees them: the first face a sight line from its camera meets belongs to the thing and is turned toward the
/// camera (the window draws only the faces turned to the eye), so a button behind the plate or built inside out fails.
/// </summary>
public class Chapter2SightTests : Chapter2Rig
{
    [Theory]
    [InlineData("Camera Door Lock", "Indicator Button1")]
    [InlineData("Camera Door Lock", "Indicator Button3")]
    [InlineData("Camera Door Lock", "Indicator Button5")]
    [InlineData("Camera Dial3", "Door Lock Dial5")]
    [InlineData("Camera Elevator Panel", "Elevator Panel Button")]
    public void The_first_face_seen_toward_a_thing_is_its_own_and_faces_the_eye(string viewpoint, string thing)
    {
        Boot(realScene: true);
        Enter();
        var eye = MoveCamera.cameras.First(c => c.name == viewpoint).position;
        var target = Utils.FindGo(thing)!;
        // All of these face south, toward the player: aim at the middle of the thing's front.
        var (lo, hi) = WorldBounds(target);
        var front = new Vector3((lo.X + hi.X) / 2, (lo.Y + hi.Y) / 2, lo.Z + .05f);
        var hit = FirstFace(eye, Vector3.Normalize(front - eye));
        Assert.NotNull(hit);
        Assert.Equal(thing, hit.Value.Name);
        Assert.True(hit.Value.Front, $"the sight line meets the back of \"{thing}\"");
    }

    static (Vector3 Lo, Vector3 Hi) WorldBounds(GameObject o)
    {
        Vector3 lo = new(float.MaxValue), hi = new(float.MinValue);
        foreach (var b in o.Mesh!.Batches)
            foreach (var v in b.Vertices)
            {
                var w = Vector3.Transform(v.Position, o.WorldMatrix);
                (lo, hi) = (Vector3.Min(lo, w), Vector3.Max(hi, w));
            }
        return (lo, hi);
    }

    /// <summary>The nearest drawn triangle along the ray, its owner's name and whether its drawn face is toward the ray.</summary>
    static (string Name, bool Front)? FirstFace(Vector3 from, Vector3 along)
    {
        (string, bool)? best = null;
        float nearest = float.MaxValue;
        foreach (var o in World.Current.All())
        {
            if (!o.ActiveInHierarchy || o.Mesh is not { } mesh) continue;
            var world = o.WorldMatrix;
            foreach (var b in mesh.Batches)
            {
                if (b.Material.Transparent || b.Material.Alpha < .9f) continue;
                for (int i = 0; i + 2 < b.Indices.Count; i += 3)
                {
                    var a = Vector3.Transform(b.Vertices[b.Indices[i]].Position, world);
                    var c1 = Vector3.Transform(b.Vertices[b.Indices[i + 1]].Position, world);
                    var c2 = Vector3.Transform(b.Vertices[b.Indices[i + 2]].Position, world);
                    if (Crossing(from, along, a, c1, c2) is { } t && t < nearest)
                    {
                        nearest = t;
                        best = (o.Name, Vector3.Dot(Vector3.Cross(c1 - a, c2 - a), along) < 0);
                    }
                }
            }
        }
        return best;
    }

    static float? Crossing(Vector3 o, Vector3 d, Vector3 a, Vector3 b, Vector3 c) =>
        RayTriangle.Meet(o, d, a, b, c, edgeOn: 1e-9f) is { } t && t > 1e-3f ? t : null;
}
