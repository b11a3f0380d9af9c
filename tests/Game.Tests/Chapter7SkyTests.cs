using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// From the back of the hall a look out through the doorway, low along its jambs or up under its lintel, meets the
/// day (the field, the ridges, the sky or its lid) inside the camera's reach: anything farther is cut away by the
/// window and shows the bare clear colour.
/// </summary>
public class Chapter7SkyTests : Chapter7Rig
{
    [Theory]
    [InlineData("Camera Center")]
    [InlineData("Camera Center2")]
    public void Every_look_out_of_the_doorway_meets_the_day_within_reach(string viewpoint)
    {
        Enter(0);
        var hall = Utils.FindGo("Hall")!;
        var eye = MoveCamera.cameras.First(c => c.name == viewpoint).position;
        float reach = new Camera().Far;
        // Just outside the doorway (80 either side of its middle, 300 high, in the wall at -680, 24 thick).
        for (float x = -75; x <= 75; x += 25)
            for (float y = 20; y <= 295; y += 25)
            {
                var through = hall.TransformPoint(new(x, y, -680 - 30));
                var along = Vector3.Normalize(through - eye);
                var met = Nearest(eye, along);
                Assert.True(met is { } m && m.Distance < reach,
                    $"from \"{viewpoint}\" through <{x}, {y}> of the doorway: " + (met is { } n ? $"\"{n.Name}\" at {n.Distance:F0}" : "nothing"));
            }
    }

    static (string Name, float Distance)? Nearest(Vector3 from, Vector3 along)
    {
        (string, float)? best = null;
        float nearest = float.MaxValue;
        foreach (var o in World.Current.All())
        {
            if (!o.ActiveInHierarchy || o.Mesh is not { } mesh) continue;
            var world = o.WorldMatrix;
            foreach (var b in mesh.Batches)
                for (int i = 0; i + 2 < b.Indices.Count; i += 3)
                {
                    var a = Vector3.Transform(b.Vertices[b.Indices[i]].Position, world);
                    var c1 = Vector3.Transform(b.Vertices[b.Indices[i + 1]].Position, world);
                    var c2 = Vector3.Transform(b.Vertices[b.Indices[i + 2]].Position, world);
                    if (RayTriangle.Meet(from, along, a, c1, c2, edgeOn: 1e-9f) is { } t && t > 1e-3f && t < nearest)
                        (nearest, best) = (t, (o.Name, t));
                }
        }
        return best;
    }
}
