using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Game.Chapters.Four;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// Things seen from the hubs past the walkway's rail, tapped in the real hall by what each pixel shows: wherever a
/// thing shows, through the rail's bars or clear of them, a tap reaches it; the rail itself is only looked past,
/// and so is the water in the duck's ring.
/// </summary>
public class Chapter4PastTheRailTests : Chapter4Rig
{
    // The hub's look turned by drags of 135 pixels across and then one up or down, as a player turns to the thing.
    [Theory]
    [InlineData("Camera Center", 4, 0, "Metal Shelf Group", nameof(ClickMetalShelf), "Camera Metal Shelf")]
    [InlineData("Camera Center2", 0, 150, "Duck Group", nameof(ClickDuck), "Camera Duck")]
    public void A_tap_wherever_the_thing_shows_reaches_it(string hub, int turns, int tilt, string thing, string puzzle, string to)
    {
        EnterAt(realScene: true);
        Cut(hub);
        for (int i = 0; i < turns; i++) Drag(new(135, 0));
        if (tilt != 0) Drag(new(0, tilt));
        var camera = MoveCamera.MainCamera()!;
        var group = Go(thing);
        var rail = Go("Walkway Rail");
        var drawn = Chapter4LadderTests.Drawn();
        var pastRail = drawn.Where(d => d.Owner != rail).ToList();
        List<Vector2> shows = [], throughRail = [];
        for (int y = 4; y < 720; y += 8)
            for (int x = 4; x < 1280; x += 8)
            {
                var ray = camera.ScreenRay(new(x, y), Screen.Size);
                var behind = Chapter4LadderTests.Nearest(pastRail, ray, out _);
                if (behind == null || !behind.IsUnder(group)) continue;
                shows.Add(new(x, y));
                if (Chapter4LadderTests.Nearest(drawn, ray, out _) == rail) throughRail.Add(new(x, y));
            }
        Assert.True(shows.Count > 150, $"{thing} shows at only {shows.Count} pixels from {hub}");
        // From the walkway the shelf stands behind the rail: the bars cross it.
        if (hub == "Camera Center") Assert.True(throughRail.Count > 20, $"the rail crosses the shelf at only {throughRail.Count} pixels");
        foreach (var pixel in shows)
        {
            string? reached = Taps.SceneAt(pixel)?.Component.GetType().Name;
            Assert.True(reached == puzzle, $"at {pixel} from {hub} a tap on {thing} reaches {reached ?? "nothing"}");
        }

        // The duck is a swim ring: a tap in its hole, where the water shows through, is a tap on it too.
        var hole = camera.WorldToScreen(Go("Inflated Duck").Position, Screen.Size);
        Vector2? inHole = thing == "Duck Group" ? new(hole.X, hole.Y) : null;
        if (inHole is { } middle) Assert.Equal(puzzle, Taps.SceneAt(middle)?.Component.GetType().Name);

        // A real tap, on a bar of the rail or in the ring's hole, takes the player there.
        var at = throughRail.Count > 0 ? throughRail[throughRail.Count / 2] : inHole ?? shows[shows.Count / 2];
        Host.Send(new InputEvent(InputKind.Move, at));
        Host.Send(new InputEvent(InputKind.Down, at));
        Host.Send(new InputEvent(InputKind.Up, at));
        Frame();
        Frame();
        Settle(max: 4000);
        Assert.Equal(to, At);
    }
}
