using System.Numerics;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// The channel in the chapter's own scene, with the sleeve sunk: the brick and the cube go in and come out through
/// the mouth as the player taps them, and each depth brings its own panel of the long box behind the window.
/// </summary>
public class Chapter3ChannelSceneTests : Chapter3TaskRig
{
    [Fact]
    public void Each_push_is_a_tap_through_the_channel_and_brings_its_panel_behind_the_window()
    {
        Enter(realScene: true, 7);
        Cut("Camera Task VI");
        Give("Brick", "Small Cube", "Magnet");
        Tap("Peep Hole");
        Assert.Equal("Camera Peep Hole", At);
        // The panel the window shows at each state: nothing pushed, the brick, both, the brick again, nothing.
        AssertWindowShows(0);
        foreach (var (with, hit, state, panel) in new[]
        {
            ("Brick", "Long Box", "brick", 2), ("Small Cube", "Used Brick2", "brickcube", 3),
            ("Magnet", "Used Small Cube2", "brick", 2), ("Magnet", "Used Brick2", "default", 0),
            ("Small Cube", "Long Box", "cube", 1),
        })
        {
            if (!Inventory.IsSelected(with)) Select(with);
            Tap(hit);
            Assert.Equal(state, Globals.peepHoleState);
            AssertWindowShows(panel);
        }
    }

    /// <summary>The panel that lies behind the window's middle, once the box has come to rest.</summary>
    void AssertWindowShows(int panel)
    {
        Wait(2.5f);
        var box = Go("Long Box");
        var window = Go("Peep Hole Window").Position;
        float along = box.InverseTransformPoint(window).X;
        var shown = Chapters.Three.Scenery.Monolith.BoxSigns.MinBy(s => MathF.Abs(s.At - along));
        Assert.Equal(panel, shown.Panel);
        Assert.True(MathF.Abs(shown.At - along) < .1f, $"panel {panel} is {shown.At - along:F2} off the window's middle");
    }
}
