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

    static Vector3 At(string viewpoint) => MoveCamera.Stored(viewpoint)!.Value.position;

    /// <summary>What the in-game bar's back button does: the row's back target over its back time.</summary>
    static void Back()
    {
        var row = LevelSettings.GetCamera(MoveCamera.currentCamera);
        MoveCamera.Start(row.backName ?? "", row.backTime, () => { }, false);
        Run(row.backTime + 0.1f);
    }

    [Fact]
    public void GoingToAnEarlierViewpointForgetsWhatCameAfterAndBackStepsOne()
    {
        foreach (var v in (string[])["Camera Center", "Camera Table", "Camera Table Code", "Camera Table"]) MoveCamera.Start(v, 0);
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
        Assert.Equal(0, ClickControl.block);
        Assert.Equal("Camera Inventory", MoveCamera.currentCamera);

        MoveCamera.ResetHistory();
        MoveCamera.Start("Camera Center", 0);
        MoveCamera.Start("Camera Inventory Screwdriver", 0);
        MoveCamera.Start("Camera Inventory", 0);
        MoveCamera.Start("leaveInventory", 0);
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
        for (int press = 0; press < 4 && MoveCamera.currentCamera != "Camera Center"; press++) Back();
        Assert.Equal("Camera Center", MoveCamera.currentCamera);
    }

    [Fact]
    public void AZeroTimeGlideEndsAndCallsBackBeforeStartReturns()
    {
        (bool Moving, int Blocks)? inside = null;
        MoveCamera.Start("Camera Table", 0, () => inside = (MoveCamera.IsMoving(), ClickControl.block), false);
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
        Assert.Equal(-1, endedAt);
        Frame(0.1f);
        Assert.True(endedAt > 2);
        Assert.Equal(At("Camera Table"), Eye.GameObject.Position);
    }

    [Fact]
    public void AHiddenBackButtonStaysHiddenAtTheEndOfAGlide()
    {
        MoveCamera.HideBackButton(true);
        MoveCamera.Start("Camera Table", 0);
        Assert.False(Globals.backButton!.ActiveSelf);
    }

    /// <summary>Pan of the main camera from a viewpoint's own scene pose, in degrees.</summary>
    float Yaw() => MathF.Atan2(Pose.Forward(Eye.GameObject).X, Pose.Forward(Eye.GameObject).Z) * 180 / MathF.PI;

    /// <summary>A drag across the screen, a few pixels a frame.</summary>
    static void Drag(float dx, float dy = 0, int frames = 20)
    {
        var at = Screen.Size / 2;
        Host.Send(new InputEvent(InputKind.Move, at));
        Host.Send(new InputEvent(InputKind.Down, at));
        Frame();
        for (int i = 1; i <= frames; i++)
        {
            Host.Send(new InputEvent(InputKind.Move, at + new Vector2(dx, dy) * i / frames));
            Frame();
        }
        Host.Send(new InputEvent(InputKind.Up, at + new Vector2(dx, dy)));
        Frame();
    }

    const float PixelsPerDegree = 3 * 720 / 480f;

    [Fact]
    public void ARememberingViewpointReturnsWhereItWasLeftAndItsLimitsHoldOverManyVisits()
    {
        MoveCamera.Start("Camera Center", 0);
        MoveCamera.Start("Camera Table", 0);
        Drag(30 * PixelsPerDegree);
        Assert.Equal(30, OrbitCamera.panAngle, 2);
        var left = Eye.GameObject.Position;
        MoveCamera.Start("Camera Center", 0);
        MoveCamera.Start("Camera Table", 0);
        Assert.Equal(left, Eye.GameObject.Position);
        Assert.Equal((-90f, 30f), (OrbitCamera.minPan, OrbitCamera.maxPan));

        for (int visit = 0; visit < 4; visit++)
        {
            Drag(100 * PixelsPerDegree);
            Assert.InRange(Yaw(), 59.5f, 60.5f);
            MoveCamera.Start("Camera Center", 0);
            MoveCamera.Start("Camera Table", 0);
        }
        Assert.Equal((-120f, 0f), (OrbitCamera.minPan, OrbitCamera.maxPan));
        Drag(-150 * PixelsPerDegree);
        Assert.InRange(Yaw(), -60.5f, -59.5f);
    }

    [Fact]
    public void PanStopsAtItsLimitWithoutSlackAndFreeTiltStaysFree()
    {
        MoveCamera.Start("Camera Table", 0);
        Drag(200 * PixelsPerDegree);
        Assert.Equal(60, OrbitCamera.panAngle);
        Drag(-10 * PixelsPerDegree);
        Assert.Equal(50, OrbitCamera.panAngle, 2);

        MoveCamera.Start("Camera Still", 0);
        Drag(0, 40 * PixelsPerDegree);
        Assert.Equal(40, OrbitCamera.tiltAngle, 2);
    }

    [Fact]
    public void AnOrbitOfDistanceZeroTurnsInPlace()
    {
        MoveCamera.Start("Camera Still", 0);
        var stand = Eye.GameObject.Position;
        float yaw = Yaw();
        Drag(20 * PixelsPerDegree);
        Assert.Equal(stand, Eye.GameObject.Position);
        Assert.Equal(yaw + 20, Yaw(), 1);
    }

    [Fact]
    public void ReverseDragsTurnTheOtherWayAndASlowerSpeedTurnsLess()
    {
        MoveCamera.Start("Camera Center", 0);
        Drag(10 * PixelsPerDegree);
        Assert.Equal(-10, OrbitCamera.panAngle, 2);
        OrbitCamera.SetOrbitSpeed(15);
        Drag(10 * PixelsPerDegree);
        Assert.Equal(-12, OrbitCamera.panAngle, 2);
    }
}
