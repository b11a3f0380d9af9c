/*
 * Drives the static Inventory against a small test chapter and checks its effects on the bag's
 * buttons, the scene objects and the camera. Pick and Use start timed moves and fades, so tests
 * run the clock before reading positions or visibility. Select and chapter loading are checked
 * through the current camera and the objects left active.
 */
using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The bag: picking, stacking, using, picking again, selecting and opening an item.</summary>
public class InventoryTests : Stage
{
    /// <summary>
    /// The room must be registered before the load that builds it, and the camera needs a known
    /// viewpoint because selecting an item can move it.
    /// </summary>
    public InventoryTests()
    {
        Room.Register();
        LoadChapter(1);
        MoveCamera.Start("Camera Center", 0);
    }

    static Vector3 ButtonAt(string item) => Go("Inventory Button " + item).LocalPosition;

    /// <summary>
    /// The order comes from the item table, not from the order of picking. Buttons stand 85 apart
    /// from -20 down, and 0.6 seconds lets them reach their places. The picked object itself is
    /// hidden.
    /// </summary>
    [Fact]
    public void HeldButtonsStackInTableOrder()
    {
        Inventory.Pick("Spool");
        Inventory.Pick("Screwdriver");
        Inventory.Pick("Crowbar");
        Run(0.6f);
        Assert.Equal([-20f, -105f, -190f], ((string[])["Screwdriver", "Spool", "Crowbar"]).Select(i => ButtonAt(i).Y));
        Assert.False(Go("Screwdriver").ActiveSelf);
    }

    /// <summary>
    /// The second pick logs again but leaves a single active entry.
    /// </summary>
    [Fact]
    public void PickingAHeldItemAddsNothingButStillSoundsAndRestacks()
    {
        Inventory.Pick("Screwdriver");
        Inventory.Pick("Screwdriver");
        Assert.Equal(1, Inventory.items.Count(i => i.active));
        Assert.Equal(2, Traces().Count(l => l == "Pick Screwdriver"));
    }

    /// <summary>
    /// The button is fully transparent by 0.3 seconds and inactive by 0.6, when it is also at its
    /// resting place. Picking again must restore the alpha as well as the active flag, or the
    /// button would be there unseen.
    /// </summary>
    [Fact]
    public void AUsedItemFadesAndHidesAndShowsWhollyWhenPickedAgain()
    {
        Inventory.Pick("Screwdriver");
        Run(0.6f);
        Inventory.Use("Screwdriver");
        var button = Go("Inventory Button Screwdriver");
        Run(0.3f);
        Assert.Equal(0, button.Get<UiButton>()!.Alpha);
        Run(0.3f);
        Assert.False(button.ActiveSelf);
        Assert.Equal(new Vector3(472, -248, 0), button.LocalPosition);

        Inventory.Pick("Screwdriver");
        Run(0.6f);
        Assert.True(button.ActiveSelf);
        Assert.Equal(1, button.Get<UiButton>()!.Alpha);
        // These two are not opposites: Used remembers the earlier use, while Unused is true again
        // because the item was picked once more.
        Assert.True(Inventory.Used("Screwdriver") && Inventory.Unused("Screwdriver"));
    }

    /// <summary>
    /// Use marks the item as picked too, so a check on EverPicked holds even where the pick was
    /// skipped.
    /// </summary>
    [Fact]
    public void UsingAnItemNeverPickedCountsAsPicked()
    {
        Inventory.Use("Hammer");
        Assert.True(Inventory.EverPicked("Hammer"));
        Assert.False(Inventory.Unused("Hammer"));
    }

    /// <summary>
    /// The first Select only marks the item, and the second moves the camera. The screwdriver has a
    /// viewpoint of its own, while the hammer falls back to the shared one. Opening the hammer also
    /// hides the screwdriver's model, so the two do not show together.
    /// </summary>
    [Fact]
    public void ASecondTapOnTheSelectedItemOpensItsOwnViewOrTheInventoryView()
    {
        Inventory.Pick("Screwdriver");
        Inventory.Select("Screwdriver");
        Assert.Equal("Camera Center", MoveCamera.currentCamera);
        Assert.True(Inventory.IsSelected("Screwdriver"));
        Inventory.Select("Screwdriver");
        Assert.Equal("Camera Inventory Screwdriver", MoveCamera.currentCamera);
        Assert.True(Go("Inventory Screwdriver").ActiveSelf);

        Inventory.Pick("Hammer");
        Inventory.Select("Hammer");
        Inventory.Select("Hammer");
        Assert.Equal("Camera Inventory", MoveCamera.currentCamera);
        Assert.False(Go("Inventory Screwdriver").ActiveSelf);
        Assert.True(Inventory.IsZoomed("Hammer"));
    }

    /// <summary>
    /// The bag is static and would outlive the scene, so a load has to empty it. The load starts in
    /// Unload's callback, once the old chapter is gone, and the rebuilt screwdriver is visible
    /// again.
    /// </summary>
    [Fact]
    public void AChapterLoadEmptiesTheBag()
    {
        Inventory.Pick("Screwdriver");
        bool done = false;
        Loader.Unload(1, () => Loader.Load(1, () => done = true));
        RunUntil(() => done);
        Assert.False(Inventory.EverPicked("Screwdriver"));
        Assert.True(Go("Screwdriver").ActiveSelf);
    }

    /// <summary>
    /// The label and icon are added here so that Pick has something to switch between. Take
    /// supplies four pixels for a picture of size 2, and the next Pick swaps the label for the
    /// icon.
    /// </summary>
    [Fact]
    public void AButtonShowsTheModelsPictureOnceDrawnAndTheNameUntilThen()
    {
        var button = Go("Inventory Button Screwdriver");
        _ = new GameObject("Label", button);
        new GameObject("Icon", button).Add(new UiImage());
        var portrait = Go("Inventory Screwdriver").Add(new Portrait { Size = 2 });
        Inventory.Pick("Screwdriver");
        Assert.True(button.Find("Label")!.ActiveSelf);
        Assert.False(button.Find("Icon")!.ActiveSelf);

        Inventory.Use("Screwdriver");
        portrait.Take([1, 2, 3, 4]);
        Inventory.Pick("Screwdriver");
        Assert.False(button.Find("Label")!.ActiveSelf);
        var icon = button.Find("Icon")!;
        Assert.True(icon.ActiveSelf);
        Assert.Equal([1u, 2, 3, 4], icon.Get<UiImage>()!.Picture!.Pixels);
    }
}
