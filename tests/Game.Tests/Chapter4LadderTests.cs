using System.Numerics;
using System.Runtime.CompilerServices;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Four;
using static Brennix.Game.GameUtils;
using Ray = Brennix.Engine.Components.Ray;

namespace Brennix.Game.Tests;

using Scenery = Brennix.Game.Chapters.Four.Scenery;

/// <summary>
/// The ladder between the hubs, tapped in the real hall by what each pixel shows: from a hub, wherever the ladder
/// shows (a rung, a stile or the gap between them) and from the walkway over the open hatch beside its top, a tap
/// reaches the ladder that leads on from there; the inlet takes what it draws and nothing more.
/// </summary>
public class Chapter4LadderTests : Chapter4Rig
{
    /// <summary>Half the ladder's width to the stiles' outer faces, in the ladder's frame.</summary>
    const float Half = 19;

    // Fully optimised from the start: the long pixel loops are otherwise swapped to optimised code halfway through,
    // and that swap has been seen to garble this method's locals.
    [Theory]
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    [InlineData("Camera Center2", "Ladder Bottom", "Camera Center")]
    [InlineData("Camera Center", null, "Camera Center2")]
    public void A_tap_wherever_the_ladder_shows_from_a_hub_takes_the_ladder(string hub, string? face, string to)
    {
        EnterAt(realScene: true);
        Cut(hub);
        if (face != null) Face(face);
        var camera = MoveCamera.MainCamera()!;
        var ladder = Go("Ladder Bottom");
        bool down = hub == "Camera Center";
        var drawn = Drawn();
        List<Vector2> onLadder = [], onHatch = [], onInlet = [];
        foreach (var (x, y) in Grid())
        {
            var ray = camera.ScreenRay(new(x, y), Screen.Size);
            var first = Nearest(drawn, ray, out float at);
            var pixel = new Vector2(x, y);
            if (first?.Name is "Ladder Top" or "Ladder Bottom" || InOutline(ladder, ray, out float t) && t < at) onLadder.Add(pixel);
            else if (down && OverHatch(ray, out t) && t < at) onHatch.Add(pixel);
            else if (first?.Name == "Energy Cube Inlet") onInlet.Add(pixel);
        }
        // The ladder fills a good part of the view when faced, and from the walkway the hatch and the inlet show beside it.
        Assert.True(onLadder.Count > 150, $"the ladder shows at only {onLadder.Count} pixels");
        if (down) Assert.True(onHatch.Count > 30 && onInlet.Count > 30, $"{onHatch.Count} hatch and {onInlet.Count} inlet pixels");
        string puzzle = down ? nameof(ClickLadderTop) : nameof(ClickLadderBottom);
        foreach (var pixel in onLadder.Concat(onHatch))
            Assert.True(Handler(pixel) == puzzle, $"at {pixel} from {hub} a tap reaches {Handler(pixel)}, not the ladder");
        // The inlet keeps what it draws; a ray grazing its bevelled corners may slip past to what stands behind.
        var astray = onInlet.Where(p => Handler(p) != nameof(ClickEnergyCubeInlet)).ToList();
        Assert.True(astray.Count * 100 <= onInlet.Count, $"{astray.Count} of {onInlet.Count} taps on the inlet go elsewhere, as at {astray.FirstOrDefault()}");

        // A real tap in a gap between two rungs, or on the hatch, goes all the way to the other hub.
        var gap = (down ? onHatch : onLadder).First(p => Nearest(drawn, camera.ScreenRay(p, Screen.Size), out _)?.Name is not ("Ladder Top" or "Ladder Bottom"));
        Host.Send(new InputEvent(InputKind.Move, gap));
        Host.Send(new InputEvent(InputKind.Down, gap));
        Host.Send(new InputEvent(InputKind.Up, gap));
        Frame();
        Frame();
        Assert.Equal(down ? "Camera Ladder Top" : "Camera Ladder Bottom", At);
        Settle(max: 4000);
        Assert.Equal(to, At);
    }

    /// <summary>Every eighth pixel across the screen, from the bottom left.</summary>
    static IEnumerable<(int X, int Y)> Grid()
    {
        for (int y = 4; y < 720; y += 8)
            for (int x = 4; x < 1280; x += 8)
                yield return (x, y);
    }

    static string? Handler(Vector2 pixel) => Taps.SceneAt(pixel)?.Component.GetType().Name;

    /// <summary>The ray crosses the ladder's plane between its stiles, above the water and below the hand holds' top.</summary>
    static bool InOutline(GameObject ladder, Ray ray, out float t)
    {
        var from = ladder.InverseTransformPoint(ray.Origin);
        var along = ladder.InverseTransformPoint(ray.Origin + Vector3.Normalize(ray.Direction)) - from;
        t = -from.Z / along.Z;
        var cross = from + along * t;
        return t > 0 && MathF.Abs(cross.X) < Half - 1 && cross.Y > Scenery.Hall.WaterY + 4 && cross.Y < Scenery.Hall.WalkY + 90;
    }

    /// <summary>The ray crosses the walkway's floor level inside the hatch, a little in from its kerb.</summary>
    static bool OverHatch(Ray ray, out float t)
    {
        var hall = Go("Hall");
        var from = hall.InverseTransformPoint(ray.Origin);
        var along = hall.InverseTransformPoint(ray.Origin + Vector3.Normalize(ray.Direction)) - from;
        t = (Scenery.Hall.WalkY - from.Y) / along.Y;
        var cross = from + along * t;
        return t > 0 && cross.X > Scenery.Walkway.HatchWest + 3 && cross.X < Scenery.Walkway.HatchEast - 3 && cross.Z < Scenery.Walkway.HatchBack - 3 && cross.Z > Scenery.Walkway.InnerN + 3;
    }

    /// <summary>Every shown, solidly drawn mesh with its world bounds, for finding what a pixel shows.</summary>
    internal static List<(GameObject Owner, Vector3 Lo, Vector3 Hi)> Drawn()
    {
        var found = new List<(GameObject, Vector3, Vector3)>();
        foreach (var o in World.Current.All())
        {
            if (!o.ActiveInHierarchy || o.Mesh is not { } mesh || mesh.Batches.Count == 0) continue;
            var (lo, hi) = mesh.Bounds();
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            for (int i = 0; i < 8; i++)
            {
                var w = o.TransformPoint(new((i & 1) == 0 ? lo.X : hi.X, (i & 2) == 0 ? lo.Y : hi.Y, (i & 4) == 0 ? lo.Z : hi.Z));
                (min, max) = (Vector3.Min(min, w), Vector3.Max(max, w));
            }
            found.Add((o, min, max));
        }
        return found;
    }

    /// <summary>The owner of the nearest opaque drawn triangle on the ray, and how far along it lies.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static GameObject? Nearest(List<(GameObject Owner, Vector3 Lo, Vector3 Hi)> drawn, Ray ray, out float at)
    {
        GameObject? best = null;
        float nearest = float.MaxValue;
        var dir = Vector3.Normalize(ray.Direction);
        foreach (var (o, lo, hi) in drawn)
        {
            if (!Slab(ray.Origin, dir, lo, hi, nearest)) continue;
            var world = o.WorldMatrix;
            foreach (var b in o.Mesh!.Batches)
            {
                if (b.Material.Transparent || b.Material.Alpha < .9f) continue;
                for (int i = 0; i + 2 < b.Indices.Count; i += 3)
                {
                    var corner = Vector3.Transform(b.Vertices[b.Indices[i]].Position, world);
                    var next = Vector3.Transform(b.Vertices[b.Indices[i + 1]].Position, world);
                    var last = Vector3.Transform(b.Vertices[b.Indices[i + 2]].Position, world);
                    if (RayTriangle.Meet(ray.Origin, dir, corner, next, last, 1e-9f) is { } t && t > 1e-3f && t < nearest) (nearest, best) = (t, o);
                }
            }
        }
        at = nearest;
        return best;
    }

    static bool Slab(Vector3 o, Vector3 d, Vector3 lo, Vector3 hi, float reach)
    {
        float near = 0, far = reach;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(d[axis]) < 1e-9f)
            {
                if (o[axis] < lo[axis] || o[axis] > hi[axis]) return false;
                continue;
            }
            float t0 = (lo[axis] - o[axis]) / d[axis], t1 = (hi[axis] - o[axis]) / d[axis];
            if (t0 > t1) (t0, t1) = (t1, t0);
            (near, far) = (MathF.Max(near, t0), MathF.Min(far, t1));
            if (near > far) return false;
        }
        return true;
    }
}
