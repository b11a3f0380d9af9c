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
    public static List<Vector2> Pixels(GameObject target, int step = Step)
    {
        var found = new List<Vector2>();
        if (Camera.Main is not { } camera) return found;
        var covered = Covers();
        var colliders = Physics.Colliders();
        for (float y = step / 2f; y < Screen.Height; y += step)
            for (float x = step / 2f; x < Screen.Width; x += step)
            {
                var pixel = new Vector2(x, y);
                if (covered.Any(r => Inside(r, pixel))) continue;
                var hits = Physics.RaycastAll(camera.ScreenRay(pixel, Screen.Size), 10000, colliders);
                if (hits.Count > 0 && Owns(target, hits[0])) found.Add(pixel);
            }
        return found;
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
