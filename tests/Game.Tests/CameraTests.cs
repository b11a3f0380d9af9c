/*
 * Viewpoints are visited by name through MoveCamera.Start, to check where the camera ends up, what
 * the history holds and when a glide finishes. The constructor loads chapter 1 for each test. Most
 * glides take zero time and are complete when Start returns, so their results are read without
 * running a frame; the timed ones need Run or Frame to move the clock on.
 */
using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>Glides between viewpoints, the history that back walks, and what a remembering viewpoint keeps.</summary>
public class CameraTests : Stage
{
    public CameraTests()
    {
        Room.Register();
        LoadChapter(1);
    }

    /// <summary>
    /// A name with no stored viewpoint throws here, so a mistyped name fails the test at once.
    /// </summary>
    static Vector3 At(string viewpoint) => MoveCamera.Stored(viewpoint)!.Value.position;

    /// <summary>What the in-game bar's back button does: the row's back target over its back time.</summary>
    static void Back()
    {
        var row = LevelSettings.GetCamera(MoveCamera.currentCamera);
        MoveCamera.Start(row.backName ?? "", row.backTime, () => { }, false);
        // A glide ends in the first frame after its time, hence the extra tenth of a second.
        Run(row.backTime + 0.1f);
    }

    [Fact]
    public void GoingToAnEarlierViewpointForgetsWhatCameAfterAndBackStepsOne()
    {
        foreach (var v in (string[])["Camera Center", "Camera Table", "Camera Table Code", "Camera Table"]) MoveCamera.Start(v, 0);
        // The second visit to the table cuts the list back to its first entry there, so four
        // visits leave two names.
        Assert.Equal(["Camera Center", "Camera Table"], MoveCamera.history);
        MoveCamera.Start("Camera Table Code", 0);
        MoveCamera.Start("back", 0);
        Assert.Equal(["Camera Center", "Camera Table"], MoveCamera.history);
        Assert.Equal("Camera Table", MoveCamera.currentCamera);
        Assert.Equal(At("Camera Table"), Eye.GameObject.Position);
    }

    [Fact]
    public void LeavingTheInventoryReturnsPastEveryInventoryView()
    {
        MoveCamera.Start("Camera Inventory", 0);
        MoveCamera.Start("leaveInventory", 0);
        // With nowhere earlier to return to, the camera stays in the inventory, but clicks must
        // not remain blocked.
        Assert.Equal(0, ClickControl.block);
        Assert.Equal("Camera Inventory", MoveCamera.currentCamera);

        MoveCamera.ResetHistory();
        MoveCamera.Start("Camera Center", 0);
        MoveCamera.Start("Camera Inventory Screwdriver", 0);
        MoveCamera.Start("Camera Inventory", 0);
        MoveCamera.Start("leaveInventory", 0);
        // Both inventory views are dropped in one step, whichever of them was entered first.
        Assert.Equal(["Camera Center"], MoveCamera.history);
        Assert.Equal("Camera Center", MoveCamera.currentCamera);
    }

    [Fact]
    public void BackBetweenTheInventoryAndAnItemsCloseUpEndsAtTheRoom()
    {
        MoveCamera.Start("Camera Center", 0);
        MoveCamera.Start("Camera Inventory Screwdriver", 0);
        MoveCamera.Start("Camera Inventory", 0);
        // Even a plain "back" from the inventory view leaves it whole.
        MoveCamera.Start("back", 0);
        Assert.Equal("Camera Center", MoveCamera.currentCamera);

        MoveCamera.Start("Camera Inventory Screwdriver", 0);
        // The limit of four presses turns two views that lead back to each other into a failed
        // check instead of an endless loop.
        for (int press = 0; press < 4 && MoveCamera.currentCamera != "Camera Center"; press++) Back();
        Assert.Equal("Camera Center", MoveCamera.currentCamera);
    }

    [Fact]
    public void AZeroTimeGlideEndsAndCallsBackBeforeStartReturns()
    {
        (bool Moving, int Blocks)? inside = null;
        MoveCamera.Start("Camera Table", 0, () => inside = (MoveCamera.IsMoving(), ClickControl.block), false);
        // Inside the callback the glide no longer counts as moving but clicks are still blocked;
        // the block is lifted before Start returns. Had the callback not run yet, inside would
        // still be null.
        Assert.Equal((false, 1), inside);
        Assert.Equal(0, ClickControl.block);
        Assert.True(Globals.backButton!.ActiveSelf);
    }

    [Fact]
    public void AGlideIsHalfwayAtHalfTimeAndEndsInTheFirstFrameAfterIt()
    {
        MoveCamera.Start("Camera Center", 0);
        float endedAt = -1;
        MoveCamera.Start("Camera Table", 2, () => endedAt = Clock.Time);
        Run(1, step: 0.1f);
        Assert.InRange(Vector3.Distance((At("Camera Center") + At("Camera Table")) / 2, Eye.GameObject.Position), 0, 1e-3f);
        Run(1, step: 0.1f);
        // After two seconds in steps of 0.1 the callback has not run yet; it takes one more frame.
        Assert.Equal(-1, endedAt);
        Frame(0.1f);
        Assert.True(endedAt > 2);
        Assert.Equal(At("Camera Table"), Eye.GameObject.Position);
    }

    [Fact]
    public void AHiddenBackButtonStaysHiddenAtTheEndOfAGlide()
    {
        MoveCamera.HideBackButton(true);
        // A glide that ends normally shows the button, so the earlier request to hide it has to
        // win here.
        MoveCamera.Start("Camera Table", 0);
        Assert.False(Globals.backButton!.ActiveSelf);
    }

    [Fact]
    public void AViewpointMissingFromTheSceneKeepsTheCameraAndEntersTheHistory()
    {
        MoveCamera.Start("Camera Center", 0);
        MoveCamera.Start("Camera Nowhere", 0);
        Assert.Equal("Camera Center", MoveCamera.currentCamera);
        Assert.Equal(["Camera Center", "Camera Nowhere"], MoveCamera.history);
        Assert.Equal(At("Camera Center"), Eye.GameObject.Position);
        // A name without settings still yields a row, with everything off and no way back, so
        // callers need no null check.
        var row = LevelSettings.GetCamera("Camera Nowhere");
        Assert.False(row.orbit || row.restore || row.backName != null);
    }
}
