using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Playtest.Playing;

/// <summary>
/// What the player can see of a thing: the pixels where a ray's nearest hit belongs to it and no canvas covers it.
/// Colliders follow what is drawn, so this is where the thing really shows.
/// </summary>
static class Sight
{
    /// <summary>The grid the player scans, in window pixels.</summary>
    const int Step = 8;

    public static bool Owns(GameObject target, RaycastHit hit)
    {
        var owner = hit.Collider.Owner ?? hit.GameObject;
        return owner.IsUnder(target) || hit.GameObject.IsUnder(target);
    }

    /// <summary>Every grid pixel where the nearest hit is the target's, uncovered by any canvas.</summary>
    public static List<Vector2> Pixels(GameObject target, int step = Step, Rays? rays = null, string? past = null)
    {
        var found = new List<Vector2>();
        if (Camera.Main is not { } camera) return found;
        rays ??= new Rays();
        var covered = Covers();
        var (from, to) = Span(camera, target, rays);
        for (float y = Grid(from.Y, step); y < to.Y; y += step)
            for (float x = Grid(from.X, step); x < to.X; x += step)
            {
                var pixel = new Vector2(x, y);
                if (covered.Any(r => Inside(r, pixel))) continue;
                if (rays.Nearest(camera.ScreenRay(pixel, Screen.Size), past: past) is { } hit && Owns(target, hit)) found.Add(pixel);
            }
        return found;
    }

    /// <summary>The first pixel of the player's grid at or after a coordinate.</summary>
    static float Grid(float at, int step) => step / 2f + MathF.Max(0, MathF.Ceiling((at - step / 2f) / step)) * step;

    /// <summary>
    /// The part of the screen the target's colliders could cover: their boxes' corners as the camera sees them,
    /// or the whole screen when a box reaches behind the camera.
    /// </summary>
    static (Vector2 From, Vector2 To) Span(Camera camera, GameObject target, Rays rays)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var (c, lo, hi) in rays.All)
        {
            if (!(c.Owner ?? c.GameObject).IsUnder(target) && !c.GameObject.IsUnder(target)) continue;
            for (int i = 0; i < 8; i++)
            {
                var corner = new Vector3((i & 1) == 0 ? lo.X : hi.X, (i & 2) == 0 ? lo.Y : hi.Y, (i & 4) == 0 ? lo.Z : hi.Z);
                var p = camera.WorldToScreen(corner, Screen.Size);
                if (p.Z <= 1e-3f) return (Vector2.Zero, Screen.Size);
                (min, max) = (Vector2.Min(min, new(p.X, p.Y)), Vector2.Max(max, new(p.X, p.Y)));
            }
        }
        return (Vector2.Max(min - new Vector2(1), Vector2.Zero), Vector2.Min(max + new Vector2(1), Screen.Size));
    }

    /// <summary>A pixel well inside the thing: the found pixel with the most found neighbours, nearest their middle.</summary>
    public static Vector2? Aim(List<Vector2> pixels, int step = Step)
    {
        if (pixels.Count == 0) return null;
        var set = pixels.ToHashSet();
        int Depth(Vector2 p)
        {
            int d = 0;
            while (d < 6 && set.Contains(p + new Vector2((d + 1) * step, 0)) && set.Contains(p - new Vector2((d + 1) * step, 0))
                   && set.Contains(p + new Vector2(0, (d + 1) * step)) && set.Contains(p - new Vector2(0, (d + 1) * step))) d++;
            return d;
        }
        var middle = pixels.Aggregate(Vector2.Zero, (a, b) => a + b) / pixels.Count;
        return pixels.OrderByDescending(Depth).ThenBy(p => Vector2.DistanceSquared(p, middle)).First();
    }

    /// <summary>Screen rectangles (pixels) of every visible canvas element, which hide the scene behind them.</summary>
    public static List<(Vector2 Min, Vector2 Max)> Covers()
    {
        var list = new List<(Vector2, Vector2)>();
        foreach (var e in Taps.DrawOrder())
        {
            if (e.Alpha < 0.05f || e is UiText) continue;
            var (min, size) = e.Rect;
            var a = Canvas.ToScreen(min, Screen.Size);
            var b = Canvas.ToScreen(min + size, Screen.Size);
            if (b.X - a.X >= Screen.Width * 0.95f && b.Y - a.Y >= Screen.Height * 0.95f && !e.CatchesPresses) continue;
            list.Add((a, b));
        }
        return list;
    }

    static bool Inside((Vector2 Min, Vector2 Max) r, Vector2 p) => p.X >= r.Min.X && p.Y >= r.Min.Y && p.X <= r.Max.X && p.Y <= r.Max.Y;

    /// <summary>Where a button shows, if it is on screen and pressable.</summary>
    public static Vector2? Button(UiButton button)
    {
        if (!button.IsActiveAndEnabled || !button.Interactable) return null;
        var (min, size) = button.Rect;
        var centre = Canvas.ToScreen(min + size / 2, Screen.Size);
        return Taps.UiAt(centre) == button ? centre : null;
    }
}
