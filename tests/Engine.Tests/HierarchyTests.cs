/*
 * Checks what moving an object in the tree does to its updates, its enable and disable hooks, its
 * path and its canvas position. Fresh gives each test a new world and scene, and Frame drives the
 * updates. The nested Ticks component counts its hooks, so a double or missing call shows as a
 * wrong number.
 */
using System.Numerics;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;

namespace Brennix.Engine.Tests;

public sealed class HierarchyTests : Fresh
{
    sealed class Ticks : Component
    {
        public int Updates, Enables, Disables;
        protected override void Update() => Updates++;
        protected override void OnEnable() => Enables++;
        protected override void OnDisable() => Disables++;
    }

    [Fact]
    public void ARootPutUnderAnotherTicksOnce()
    {
        var a = Scene.Root("A");
        var b = Scene.Root("B");
        var ticks = b.Add(new Ticks());
        // B already ticks as a root. If it stayed listed there as well as under A, one frame would
        // update it twice and All would yield it twice.
        b.SetParent(a);
        Frame();
        Assert.Equal(1, ticks.Updates);
        Assert.Single(Scene.All(), o => o == b);
        Assert.Same(b, Scene.Find("A/B"));
    }

    [Fact]
    public void LeftWithoutAParentItStaysInItsScene()
    {
        var a = Scene.Root("A");
        var b = new GameObject("B", a);
        var ticks = b.Add(new Ticks());
        // A null parent must make B a root of the same scene, or it would neither tick nor be
        // found by its bare name.
        b.SetParent(null);
        Frame();
        Assert.Equal(1, ticks.Updates);
        Assert.Same(b, Scene.Find("B"));
    }

    [Fact]
    public void MovingUnderAHiddenParentDisablesAndBackEnables()
    {
        var hidden = Scene.Root("Hidden");
        hidden.SetActive(false);
        var shown = Scene.Root("Shown");
        var thing = new GameObject("Thing", shown);
        var ticks = thing.Add(new Ticks());
        thing.SetParent(hidden);
        // Adding the component under a shown parent enabled it once, and the move disabled it at
        // once, without a frame in between.
        Assert.Equal((1, 1), (ticks.Enables, ticks.Disables));
        Assert.False(thing.ActiveInHierarchy);
        thing.SetParent(shown);
        Assert.Equal((2, 1), (ticks.Enables, ticks.Disables));
    }

    [Fact]
    public void ACanvasPositionFollowsEveryScaledGroupAbove()
    {
        var canvas = Scene.Root("Canvas");
        canvas.Add(new Canvas());
        var group = new GameObject("Group", canvas) { LocalPosition = new(100, 0, 0), LocalScale = new(2, 2, 1) };
        var row = new GameObject("Row", group) { LocalPosition = new(10, 5, 0), LocalScale = new(3, 3, 1) };
        var cell = new GameObject("Cell", row) { LocalPosition = new(4, 1, 0) };
        var image = cell.Add(new UiImage { Size = new(10, 10) });
        // Group space: row at (10, 5), the cell 3 × (4, 1) further; canvas space doubles that, from (100, 0).
        Assert.Equal(new Vector2(100 + 2 * (10 + 12), 2 * (5 + 3)), image.CanvasPosition);
        // Size is multiplied by each scale above the cell: 10 × 3 × 2 = 60.
        Assert.Equal(new Vector2(60, 60), image.Rect.Size);
    }
}
