/*
 * Pins down the results of Utils.Ease at its edges, how Utils.FindGo and Utils.FindActive resolve
 * a path of names, and where the middle of the screen falls on the canvas.
 */
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>Easing curves by name, and finding objects by a path of names, hidden ones too.</summary>
public class EaseAndLookupTests : Stage
{
    /// <summary>
    /// The arguments are time, start, change, duration and curve: a quarter through easeInOutQuad
    /// from 10 by 20 gives 10 + 20 * 2 * 0.0625 = 12.5. Past its duration that curve stays at 30,
    /// while linear runs on to 2. An unknown name behaves as linear, and a zero duration gives the
    /// end value.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 10, 20, 1, "easeInOutQuad", 20)]
    [InlineData(0.25f, 10, 20, 1, "easeInOutQuad", 12.5f)]
    [InlineData(2, 10, 20, 1, "easeInOutQuad", 30)]
    [InlineData(2, 0, 1, 1, "linear", 2)]
    [InlineData(2, 0, 1, 1, "easeInOutQaud", 2)]
    [InlineData(0, 0, 1, 0, "easeInOutQuad", 1)]
    [InlineData(1, 3, 4, 1, "easeOutBounce", 7)]
    [InlineData(0.25f, 0, 1, 1, "easeInOutBack", -0.0997f)]
    [InlineData(1, 0, 1, 1, "easeInOutBack", 1)]
    [InlineData(0, 5, 1, 1, "easeInExpo", 5)]
    public void Curves(float t, float b, float c, float d, string type, float expected) =>
        Assert.Equal(expected, Utils.Ease(t, b, c, d, type), 3);

    /// <summary>
    /// A path may start at any depth, but each name must be the direct parent of the next, so
    /// Group/Deep fails because Middle lies between. Hiding Group hides Part from FindActive only.
    /// </summary>
    [Fact]
    public void APathNamesTheObjectAndItsNearestAncestors()
    {
        var house = Persistent.Root("House");
        var group = new GameObject("Group", house);
        var part = new GameObject("Part", group);
        var deeper = new GameObject("Deep", new GameObject("Middle", group));
        group.SetActive(false);

        Assert.Same(part, Utils.FindGo("Group/Part"));
        Assert.Same(part, Utils.FindGo("House/Group/Part"));
        Assert.Null(Utils.FindGo("Group/Deep"));
        Assert.Same(deeper, Utils.FindGo("Middle/Deep"));
        Assert.Same(house, Utils.FindGo("House"));
        Assert.Null(Utils.FindGo("Nothing/House"));
        Assert.Null(Utils.FindActive("Group/Part"));
    }

    [Fact]
    public void TheScreenCentreIsTheCanvasOrigin() =>
        Assert.Equal(System.Numerics.Vector3.Zero, Utils.ScreenToCanvasPosition(null, Brennix.Engine.Input.Screen.Size / 2));
}
