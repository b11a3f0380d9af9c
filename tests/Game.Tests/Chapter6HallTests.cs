using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Chapters.Six;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// The upper yard as a newcomer meets it with the power on: from each place, a tap anywhere on what shows of the
/// cabin, its door panel, the lift, its panel and the doorways leads where the viewpoints allow, not only on one edge.
/// </summary>
public class Chapter6HallTests : Chapter6Rig
{
    /// <summary>A sixth of a turn of the look-around drag.</summary>
    static readonly Vector2 Sixth = new(135, 0);

    [Theory]
    [InlineData("Camera Center", "Crane Cabin Shell", "Camera Crane Cabin")]
    [InlineData("Camera Center", "Crane Cabin Opener Group", "Camera Crane Cabin")]
    [InlineData("Camera Center", "Elevator Well Upper", "Camera Industrial Elevator Outside")]
    [InlineData("Camera Center", "Industrial Elevator Door Group", "Camera Industrial Elevator Outside")]
    [InlineData("Camera Center", "Industrial Elevator Control Panel Group", "Camera Industrial Elevator Outside")]
    [InlineData("Camera Center", "Work Room Way", "Camera Center5")]
    [InlineData("Camera Crane Cabin", "Crane Cabin Opener Group", "Camera Crane Cabin Opener")]
    [InlineData("Camera Crane Cabin", "Elevator Well Upper", "Camera Industrial Elevator Outside")]
    [InlineData("Camera Crane Cabin", "Industrial Elevator Door Group", "Camera Industrial Elevator Outside")]
    [InlineData("Camera Crane Cabin", "Industrial Elevator Control Panel Group", "Camera Industrial Elevator Outside")]
    [InlineData("Camera Crane Cabin", "Work Room Way", "Camera Center5")]
    [InlineData("Camera Industrial Elevator Outside", "Industrial Elevator Control Panel Group", "Camera Industrial Elevator Control Panel")]
    [InlineData("Camera Industrial Elevator Outside", "Industrial Elevator Door Group", "Camera Industrial Elevator Lock")]
    [InlineData("Camera Industrial Elevator Outside", "Crane Cabin Shell", "Camera Center")]
    [InlineData("Camera Center5", "Work Room Doorway", "Camera Center")]
    [InlineData("Camera Center2", "Crane Cabin Opener2 Group", "Camera Crane Cabin Opener2")]
    public void A_tap_anywhere_on_what_shows_leads_where_it_should(string hub, string thing, string to)
    {
        EnterAt(realScene: true);
        Globals.mainElectricBoxState = "on";
        Globals.industrialElevatorState = "on";
        var target = Go(thing);
        var spots = Spots(hub, target);
        Assert.True(spots.Count > 0, $"{thing} does not show from {hub}");
        // The first and last spots found and a few between: the body's edges and its middle.
        foreach (var pixel in Enumerable.Range(0, 5).Select(i => spots[i * (spots.Count - 1) / 4]).Distinct())
        {
            // Back at the hub the look is as it was left.
            Cut(hub);
            Assert.True(FirstAt(pixel) is { } seen && target.Subtree().Contains(seen), $"{thing} moved from {pixel}");
            TapPixel(pixel);
            Assert.True(At == to, $"from {hub}, {thing} at {pixel} led to {At}");
        }
    }

    /// <summary>What a press at the pixel meets first in the scene, unless the bar or a canvas takes it.</summary>
    static GameObject? FirstAt(Vector2 pixel)
    {
        if (Taps.UiAt(pixel) != null) return null;
        Taps.SceneAt(pixel);
        return Taps.LastHits.Count > 0 ? Taps.LastHits[0].GameObject : null;
    }

    /// <summary>
    /// Turning a sixth at a time from the hub's first look, the pixels on a coarse grid where the thing is the first a
    /// tap meets, in the first turn that shows it; the look is left there.
    /// </summary>
    List<Vector2> Spots(string hub, GameObject thing)
    {
        var found = new List<Vector2>();
        LevelSettings.RecalculateAngles(hub, 0, 0);
        Cut(hub);
        for (int turns = 0; turns < (LevelSettings.GetCamera(hub).orbit ? 12 : 1) && found.Count == 0; turns++)
        {
            if (turns > 0) Drag(Sixth);
            for (int x = 20; x < 1280; x += 40)
                for (int y = 20; y < 720; y += 40)
                    if (FirstAt(new(x, y)) is { } seen && thing.Subtree().Contains(seen)) found.Add(new(x, y));
        }
        return found;
    }
}
