using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Five.Scenery;

namespace Brennix.Game.Tests;

/// <summary>
/// A lamp's glass, a screen or the sky seen from right against it burns the picture white. From every viewpoint of the
/// chapter, a grid of rays across a 1280x720 frame meets nothing glowing close in front of the eye.
/// </summary>
public class Chapter5GlowTests
{
    /// <summary>Nearer than this a glowing surface fills the frame; the terminal's close look keeps its glass at about 30.</summary>
    const float Clear = 20;

    readonly record struct Part(Vector3 Lo, Vector3 Hi, Vector3[] Corners, bool Glows, string Name);

    [Fact]
    public void No_viewpoint_stands_against_a_glowing_surface()
    {
        var scene = new Scene("Chapter 5", 5);
        Chapter5Scene.Build(scene, new Progress<float>());
        var all = scene.All().ToList();
        var parts = Parts(all);
        var near = new Dictionary<string, (string Name, float At)>();
        foreach (var view in all.Where(g => g.Name.StartsWith("Camera ") && g.Get<Camera>() != null))
        {
            var camera = view.Get<Camera>()!;
            for (int x = 0; x < 16; x++)
                for (int y = 0; y < 9; y++)
                {
                    var ray = camera.ScreenRay(new((x + .5f) * 80, (y + .5f) * 80), new(1280, 720));
                    if (First(parts, ray.Origin, ray.Direction) is { Glows: true } hit && hit.At < Clear
                        && (!near.TryGetValue(view.Name, out var seen) || hit.At < seen.At))
                        near[view.Name] = (hit.Name, hit.At);
                }
        }
        Assert.True(near.Count == 0, string.Join("\n", near.Select(n => $"{n.Key} meets {n.Value.Name} at {n.Value.At:F1}")));
    }

    /// <summary>Every shown opaque batch as world triangles with their bounds; glowing if it gives off more light than it takes.</summary>
    static List<Part> Parts(List<GameObject> all)
    {
        var parts = new List<Part>();
        foreach (var o in all.Where(o => o.Mesh != null && Shown(o)))
            foreach (var b in o.Mesh!.Batches)
            {
                if (b.Material.Transparent || b.Material.Alpha < .9f || b.Indices.Count == 0) continue;
                var corners = b.Indices.Select(i => Vector3.Transform(b.Vertices[i].Position, o.WorldMatrix)).ToArray();
                var e = b.Material.Emission;
                parts.Add(new(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max), corners, MathF.Max(e.X, MathF.Max(e.Y, e.Z)) > 1, o.Name));
            }
        return parts;
    }

    /// <summary>The first part a ray meets past the camera's near plane, and how far along.</summary>
    static (string Name, bool Glows, float At)? First(List<Part> parts, Vector3 from, Vector3 dir)
    {
        (string, bool, float)? best = null;
        float nearest = float.MaxValue;
        foreach (var part in parts)
        {
            if (!Crosses(from, dir, part.Lo, part.Hi, nearest)) continue;
            for (int i = 0; i + 2 < part.Corners.Length; i += 3)
                if (RayTriangle.Meet(from, dir, part.Corners[i], part.Corners[i + 1], part.Corners[i + 2]) is { } t && t > 1 && t < nearest)
                    (nearest, best) = (t, (part.Name, part.Glows, t));
        }
        return best;
    }

    /// <summary>Whether the ray passes through the box before <paramref name="reach"/>.</summary>
    static bool Crosses(Vector3 from, Vector3 dir, Vector3 lo, Vector3 hi, float reach)
    {
        float enter = 0, leave = reach;
        for (int axis = 0; axis < 3; axis++)
        {
            if (dir[axis] == 0)
            {
                if (from[axis] < lo[axis] || from[axis] > hi[axis]) return false;
                continue;
            }
            float a = (lo[axis] - from[axis]) / dir[axis], b = (hi[axis] - from[axis]) / dir[axis];
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }
        return enter <= leave + 1e-3f;
    }

    static bool Shown(GameObject o) => o.ActiveSelf && (o.Parent == null || Shown(o.Parent));
}
