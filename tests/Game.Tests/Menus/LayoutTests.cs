/*
 * Checks the geometry of the menus by comparing the rectangles of visible buttons and texts, in
 * canvas units, with the canvas edges and with each other. The main test fills the screens as full
 * as it can, resizes the window and then shows one canvas after another together with the overlay.
 * Parts supplies the rectangles and leaves out alternatives that don't appear together. A second
 * test checks the inventory column against the back button at the default window size.
 */
using System.Numerics;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using Brennix.Game.Menus.Layout;
using Brennix.Game.Menus.Widgets;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests.Menus;

/// <summary>Every screen at three window shapes: nothing leaves the canvas, no two buttons or texts overlap.</summary>
public sealed class LayoutTests : MenuWorld
{
    /// <summary>
    /// Besides two 16:9 sizes there is a narrow 4:3 window, which is tight at the sides, and a very
    /// wide one.
    /// </summary>
    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1920, 1080 }, { 1024, 768 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Screens_fit_the_window_without_overlaps(int width, int height)
    {
        const string site = "https://example.org/";
        // A link button without a web address is hidden and would drop out of the check, so each
        // link gets one before the menus are booted.
        Brennix.Game.Progress.Settings.Current = new() { Links = new() { Patreon = site, Twitter = site, Brennix2 = site, AppStore = site, PlayStore = site, Chapters = [site, site, site, site, site, site] } };
        Boot();
        StartPlaying();
        foreach (var item in ItemGroups.Of(1).Take(8)) Inventory.Pick(item);
        Utils.GameText("End of Chapter 1");
        // The size changes after play has begun, so the layout has to follow a resize and not just
        // a start at that size.
        Screen.Size = new Vector2(width, height);
        Step(1);
        foreach (var canvas in new[] { "Canvas Main Menu", "Canvas In Game", "Canvas In Game Menu", "Canvas Hint", "Canvas Confirm", "Canvas Levels", "Canvas Web Menu" })
        {
            Go(canvas).SetActive(true);
            // Gives the newly shown canvas two frames to run before its rectangles are read.
            Step(Frame * 2);
            var parts = Parts(Go(canvas)).Concat(Parts(Go("Canvas Overlay"))).ToList();
            // Canvas coordinates have their origin in the middle, so the edges lie at plus and
            // minus half the size.
            var half = Canvas.Size(Screen.Size) / 2;
            foreach (var (o, min, max) in parts)
                Assert.True(min.X >= -half.X && min.Y >= -half.Y && max.X <= half.X && max.Y <= half.Y, $"{o.Path} leaves the canvas at {width}x{height}");
            for (int i = 0; i < parts.Count; i++)
                for (int j = i + 1; j < parts.Count; j++)
                {
                    var (a, amin, amax) = parts[i];
                    var (b, bmin, bmax) = parts[j];
                    // A label lies on its button by design, so an object and its descendants may
                    // overlap, and so may siblings that share a button as parent, such as two
                    // texts on one plate.
                    bool related = a.IsUnder(b) || b.IsUnder(a) || a.Parent == b.Parent && a.Parent!.Get<UiButton>() != null;
                    // Two rectangles overlap when they do so on both axes. The comparisons are
                    // strict, so a part ending at x = 100 and one beginning at 100 merely touch
                    // and pass.
                    bool overlap = amin.X < bmax.X && bmin.X < amax.X && amin.Y < bmax.Y && bmin.Y < amax.Y;
                    Assert.False(!related && overlap, $"{a.Path} overlaps {b.Path} at {width}x{height}");
                }
            if (canvas != "Canvas In Game") Go(canvas).SetActive(false);
        }
    }

    /// <summary>The buttons and texts a player sees: alternatives that are never shown together are left out.</summary>
    static IEnumerable<(GameObject Object, Vector2 Min, Vector2 Max)> Parts(GameObject canvas) =>
        canvas.Subtree()
            .Where(o => o.ActiveInHierarchy && o.Name != "No Hint Text" && !o.Path.Contains("Start Button Web"))
            .SelectMany(o => o.GetAll<UiElement>().Where(e => e is UiButton || e is UiText { Text.Length: > 0 }).Select(e => (o, e.Rect)))
            .Select(x => (x.o, x.Rect.Min, x.Rect.Min + x.Rect.Size));

    [Fact]
    public void Eight_held_items_stand_in_the_column_clear_of_the_back_button()
    {
        Boot();
        StartPlaying();
        foreach (var item in ItemGroups.Of(1).Take(8)) Inventory.Pick(item);
        Step(1);
        var half = Canvas.Size(Screen.Size) / 2;
        // Index 7 is the eighth item picked, the last in the column and so the nearest to the
        // lower edge.
        var last = Go("Inventory Button " + ItemGroups.Of(1)[7]).Get<UiButton>()!.Rect;
        Assert.True(last.Min.Y > -half.Y + 10);
        // The whole button must lie in the strip 120 units wide along the left edge.
        Assert.True(last.Min.X > -half.X && last.Min.X + last.Size.X < -half.X + 120);
        var back = Go("Canvas In Game/Back Button").Get<UiButton>()!.Rect;
        Assert.True(back.Min.X > last.Min.X + last.Size.X);
    }
}
