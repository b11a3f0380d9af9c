using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The stairwell in its own scene: the flights and the jack answer where a player taps them.</summary>
public class Chapter5StairwellTests : Chapter5Rig
{
    protected override bool RealScene => true;

    /// <summary>A tread high on the second flight, well past its foot, and one near the head of the first, off to the side of the old narrow step.</summary>
    static readonly Vector3 UpperTread = new(15, 232, 425), LowerTread = new(-205, 90, 548);

    [Theory]
    [InlineData("Camera Stairs Center2", "upper", "Camera Stairs Center3")]
    [InlineData("Camera Stairs Center2", "lower", "Camera Stairs Center")]
    [InlineData("Camera Stairs Center", "lower", "Camera Stairs Center2")]
    [InlineData("Camera Stairs Center3", "upper", "Camera Stairs Center2")]
    public void A_tap_anywhere_on_a_flight_walks_it(string from, string flight, string to)
    {
        Enter(13);
        Cut(from);
        TapWorld(flight == "upper" ? UpperTread : LowerTread);
        Assert.Equal(to, At);
    }

    [Fact]
    public void The_jack_under_the_plank_leads_to_the_plank_and_is_taken_there()
    {
        Enter(13);
        Cut("Camera Stairs Center2");
        Tap("Car Jack Part1");
        Assert.Equal("Camera Plank", At);
        Tap("Car Jack Part1");
        Assert.True(Inventory.Unused("Car Jack Part1"));
        Assert.Equal(1, Slots[14]);
    }

    void TapWorld(Vector3 world)
    {
        // Looks round, as a player would, until the point is in the middle part of the screen.
        bool Shows(out Vector2 at)
        {
            var p = MoveCamera.MainCamera()!.WorldToScreen(world, Screen.Size);
            at = new(p.X, p.Y);
            return p.Z > 0 && at.X > Screen.Size.X * .05f && at.X < Screen.Size.X * .95f && at.Y > Screen.Size.Y * .05f && at.Y < Screen.Size.Y * .95f;
        }
        Vector2 pixel = default;
        var turns = Enumerable.Range(0, 12).SelectMany(_ => new[] { (0, 80), (0, 80), (0, -80), (0, -80), (0, -80), (0, -80), (0, 80), (0, 80), (60, 0) });
        foreach (var (dx, dy) in turns)
        {
            if (Shows(out pixel)) break;
            Drag(new(dx, dy));
        }
        Assert.True(Shows(out pixel), "the tread never came into view from " + At);
        TapPixel(pixel);
    }
}
