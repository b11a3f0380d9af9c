using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Four;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// In the real hall, the things worked by a tap answer it wherever they show in their views, not only on their
/// thickest part: the shooters' winders, the wheels fitted on the machines' axes and the key on the shelf.
/// </summary>
public class Chapter4ReachTests : Chapter4Rig
{
    /// <summary>
    /// Every eighth-ish pixel of the view where the nearest thing drawn is the thing or a part of it, away from the
    /// corners where the bar's buttons sit.
    /// </summary>
    static List<Vector2> Showing(GameObject thing)
    {
        var camera = MoveCamera.MainCamera()!;
        var drawn = Chapter4LadderTests.Drawn();
        Vector2 lo = new(float.MaxValue), hi = new(float.MinValue);
        foreach (var o in thing.Subtree().Where(o => o.ActiveInHierarchy && o.Mesh != null))
        {
            var (a, b) = o.Mesh!.Bounds();
            for (int i = 0; i < 8; i++)
            {
                var p = camera.WorldToScreen(o.TransformPoint(new((i & 1) == 0 ? a.X : b.X, (i & 2) == 0 ? a.Y : b.Y, (i & 4) == 0 ? a.Z : b.Z)), Screen.Size);
                (lo, hi) = (Vector2.Min(lo, new(p.X, p.Y)), Vector2.Max(hi, new(p.X, p.Y)));
            }
        }
        var shows = new List<Vector2>();
        for (float y = MathF.Max(lo.Y, 2); y < MathF.Min(hi.Y, 718); y += 3)
            for (float x = MathF.Max(lo.X, 2); x < MathF.Min(hi.X, 1278); x += 3)
            {
                bool corner = (x < 130 || x > 1150) && (y < 130 || y > 590);
                if (corner) continue;
                var ray = camera.ScreenRay(new(x, y), Screen.Size);
                if (Chapter4LadderTests.Nearest(drawn, ray, out _) is { } seen && seen.IsUnder(thing)) shows.Add(new(x, y));
            }
        return shows;
    }

    /// <summary>What the rules ask of a tap at a pixel: that its ray passes the named object, and that the press reaches the puzzle.</summary>
    static void AssertReaches(IEnumerable<Vector2> pixels, string name, string puzzle)
    {
        var camera = MoveCamera.MainCamera()!;
        foreach (var pixel in pixels)
        {
            var hits = Physics.RaycastAll(camera.ScreenRay(pixel, Screen.Size), FindClicked.Reach);
            Assert.True(hits.Any(h => h.GameObject.Name == name || h.Collider.GameObject.Name == name), $"at {pixel} from {At} a tap misses {name}");
            Assert.Equal(puzzle, Taps.SceneAt(pixel)?.Component.GetType().Name);
        }
    }

    /// <summary>Of the pixels, the one farthest from their middle: the rim of a wheel, the end of a key.</summary>
    static Vector2 Outermost(List<Vector2> pixels)
    {
        var middle = pixels.Aggregate(Vector2.Zero, (a, b) => a + b) / pixels.Count;
        return pixels.MaxBy(p => Vector2.Distance(p, middle));
    }

    [Theory]
    [InlineData(3, "Camera Shooter1", "Handle Shooter1 Axis", nameof(ClickShooter1), "Camera Shooter1 Axis")]
    [InlineData(3, "Camera Shooter1 Meter", "Handle Shooter1 Axis", nameof(ClickShooter1), "Camera Shooter1 Axis")]
    [InlineData(9, "Camera Shooter2 Meter", "Handle Shooter2 Axis", nameof(ClickShooter1), "Camera Shooter2 Axis")]
    [InlineData(3, "Camera Shooter1", "Shooter1 Button", nameof(ClickShooter1), "Camera Shooter1 Meter")]
    [InlineData(9, "Camera Shooter2", "Shooter2 Button", nameof(ClickShooter1), "Camera Shooter2 Meter")]
    [InlineData(3, "Camera Shooter1 Axis", "Shooter1 Button", nameof(ClickShooter1), "Camera Shooter1 Meter")]
    [InlineData(0, "Camera Metal Shelf", "Cabinet3 Key", nameof(ClickMetalShelf), "Camera Metal Shelf Key")]
    public void A_tap_wherever_the_thing_shows_goes_to_its_close_up(int slot, string view, string thing, string puzzle, string closeUp)
    {
        if (slot == 0) EnterAt(realScene: true);
        else EnterAt(realScene: true, (0, slot));
        Cut(view);
        var shows = Showing(Go(thing));
        Assert.True(shows.Count > 20, $"{thing} shows at only {shows.Count} pixels from {view}");
        AssertReaches(shows, thing, puzzle);
        TapPixel(Outermost(shows));
        Assert.Equal(closeUp, At);
    }

    [Fact]
    public void The_shelf_key_comes_away_by_its_ring_and_its_blade_as_well_as_its_tag()
    {
        EnterAt(realScene: true);
        Cut("Camera Metal Shelf Key");
        var key = Go("Cabinet3 Key");
        var shows = Showing(key);
        AssertReaches(shows, "Cabinet3 Key", nameof(ClickMetalShelf));
        // The ring's middle, where a player aims at the key itself.
        var ring = MoveCamera.MainCamera()!.WorldToScreen(key.TransformPoint(new(-3.2f, 0, 0)), Screen.Size);
        TapPixel(new(ring.X, ring.Y));
        Assert.True(Inventory.Unused("Cabinet3 Key"));
    }

    [Theory]
    [InlineData(1, "Camera Task I Axis", "Task I Axis", "Task I Wind Handle", nameof(ClickLevel4TaskI))]
    [InlineData(3, "Camera Shooter1 Axis", "Handle Shooter1 Axis", "Handle Shooter1", nameof(ClickShooter1))]
    [InlineData(4, "Camera Task III Axis", "Handle Task III Axis", "Handle Task III", nameof(ClickLevel4TaskIII))]
    [InlineData(11, "Camera Task VIII Axis", "Handle Task VIII Axis", "Handle Task VIII", nameof(ClickLevel4TaskVIII))]
    public void A_fitted_wheel_is_worked_by_a_tap_anywhere_it_shows(int slot, string view, string axis, string handle, string puzzle)
    {
        EnterAt(realScene: true, (0, slot));
        PutHandleOn(view, axis);
        Assert.True(Shown(handle));
        var shows = Showing(Go(handle));
        Assert.True(shows.Count > 100, $"{handle} shows at only {shows.Count} pixels");
        AssertReaches(shows, handle, puzzle);
        // A tap on the rim works the machine the cube waits at: a shooter is armed, a locked machine's wheel jams.
        TapPixel(Outermost(shows));
        if (puzzle == nameof(ClickShooter1)) Assert.True(Globals.shooterTriggered);
        else Assert.Equal("It's blocked!", Message);
        Assert.True(Shown(handle));
    }
}
