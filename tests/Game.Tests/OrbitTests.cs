/*
 * Tests the camera's drag orbit by sending pointer events and reading the resulting angles, limits
 * and pose. The constructor loads a room with several viewpoints, and MoveCamera.Start with a
 * duration of 0 puts the camera at one of them at once. Drag then turns it by an amount that
 * PixelsPerDegree converts from degrees. Several tests leave a viewpoint and return, because a
 * remembered view starts again at angle 0 with its limits shifted.
 */
using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>Looking around by dragging: limits, direction, speed, the gate's block, and what a remembering viewpoint keeps.</summary>
public class OrbitTests : Stage
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the room is registered and loaded afresh
    /// every time.
    /// </summary>
    public OrbitTests()
    {
        Room.Register();
        LoadChapter(1);
    }

    static Vector3 At(string viewpoint) => MoveCamera.Stored(viewpoint)!.Value.position;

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
            // The offset is measured from the start and not from the last frame, so the final step
            // lands exactly on the full distance. A drag of 135 pixels in 20 frames moves 6.75
            // pixels a frame.
            Host.Send(new InputEvent(InputKind.Move, at + new Vector2(dx, dy) * i / frames));
            Frame();
        }
        Host.Send(new InputEvent(InputKind.Up, at + new Vector2(dx, dy)));
        Frame();
    }

    /// <summary>
    /// Comes to 4.5 pixels for a degree, so a 30 degree turn is a drag of 135 pixels. It holds for
    /// the default orbit speed, and a test that changes the speed turns by another amount.
    /// </summary>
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
        // The view was left at 30 degrees and that is now its zero, so limits of -60 and 60 become
        // -90 and 30. The reachable range in the room stays the same.
        Assert.Equal((-90f, 30f), (OrbitCamera.minPan, OrbitCamera.maxPan));

        // Repeated visits would add up any error in the shifted limits. Each drag asks for 100
        // degrees, yet the view must stop at 60 every time.
        for (int visit = 0; visit < 4; visit++)
        {
            Drag(100 * PixelsPerDegree);
            Assert.InRange(Yaw(), 59.5f, 60.5f);
            MoveCamera.Start("Camera Center", 0);
            MoveCamera.Start("Camera Table", 0);
        }
        // Left at its upper limit of 60, the view has 0 to go one way and 120 the other. The drag
        // of -150 is then cut to -120, which ends at a yaw of 60 - 120 = -60.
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
        // The drag before asked for 200 degrees and was stopped at 60. Turning back takes effect
        // at once and gives 50: the 140 degrees beyond the limit are not stored up.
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
        // With an orbit distance of 0 the camera stands on its own pivot, so a drag must change
        // the yaw and leave the position exactly as it was.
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
        // This viewpoint turns against the drag, so 10 degrees to the right give -10.
        Assert.Equal(-10, OrbitCamera.panAngle, 2);
        // At this speed the same drag turns just 2 degrees, which takes the angle from -10 to -12.
        OrbitCamera.SetOrbitSpeed(15);
        Drag(10 * PixelsPerDegree);
        Assert.Equal(-12, OrbitCamera.panAngle, 2);
    }

    [Fact]
    public void ALookAroundCutShortByAGlideGivesItsBlockBackOnRelease()
    {
        MoveCamera.Start("Camera Table", 0);
        var at = Screen.Size / 2;
        // Drag is not used here because it would release the pointer, and the button has to stay
        // down while the camera moves on.
        Host.Send(new InputEvent(InputKind.Down, at));
        Frame();
        for (int i = 1; i <= 10; i++)
        {
            Host.Send(new InputEvent(InputKind.Move, at + new Vector2(5 * i, 0)));
            Frame();
        }
        Assert.True(OrbitCamera.blocked);
        // Changes the viewpoint in the middle of the drag. The look-around has a block on the gate
        // by now, and the release at the new viewpoint must still give it back, or the count would
        // stay above 0.
        MoveCamera.Start("Camera Table Code", 0);
        Host.Send(new InputEvent(InputKind.Up, at));
        Frame();
        Assert.Equal(0, ClickControl.block);
        Assert.False(ClickControl.IsBlocked());
    }

    [Fact]
    public void ARecalculatedViewLooksAsOrbitingItsScenePoseWould()
    {
        // With both angles at 0 the calculation must return the scene pose itself, which is the
        // base case for the comparison that follows.
        LevelSettings.RecalculateAngles("Camera Table", 0, 0);
        var row = LevelSettings.GetCamera("Camera Table");
        Assert.Equal(At("Camera Table"), row.storedPosition);
        Assert.Equal((0f, 0f), (row.storedPan, row.storedTilt));

        MoveCamera.Start("Camera Table", 0, null, omitRestore: true);
        Drag(-20 * PixelsPerDegree, 10 * PixelsPerDegree);
        var orbited = (Eye.GameObject.Position, Pose.Forward(Eye.GameObject));
        // Feeds the angles reached by dragging into the calculation, so its stored pose can be
        // compared with the pose the camera really took. Small tolerances allow for rounding.
        LevelSettings.RecalculateAngles("Camera Table", OrbitCamera.panAngle, OrbitCamera.tiltAngle);
        row = LevelSettings.GetCamera("Camera Table");
        Assert.InRange(Vector3.Distance(orbited.Position, row.storedPosition), 0, 0.01f);
        // Rotating the Z axis by the stored rotation gives the direction of view, which is
        // compared instead of the rotation itself.
        Assert.InRange(Vector3.Distance(orbited.Item2, Vector3.Transform(Vector3.UnitZ, row.storedRotation)), 0, 1e-3f);
    }

    [Fact]
    public void FreeWaysStayFreeAndAOneSidedLimitMovesWithTheRememberedView()
    {
        var rows = LevelSettings.cameras!;
        // Looks up the index and not the row, so that the limits are written into the array that
        // the camera reads.
        int table = Array.FindIndex(rows, r => r.name == "Camera Table");
        (rows[table].minPan, rows[table].maxPan, rows[table].minTilt, rows[table].maxTilt) = (0, 45, 0, 0);
        MoveCamera.Start("Camera Table", 0);
        Drag(30 * PixelsPerDegree, 10 * PixelsPerDegree);
        MoveCamera.Start("Camera Center", 0);
        MoveCamera.Start("Camera Table", 0);
        // Pan was left at 30, so 0 and 45 become -30 and 15: a zero beside a nonzero limit is a
        // real limit and moves too. The tilt pair is 0 and 0, which means free, and must stay so
        // after a 10 degree tilt, as a shift would turn it into a limit.
        Assert.Equal((-30f, 15f, 0f, 0f), (OrbitCamera.minPan, OrbitCamera.maxPan, OrbitCamera.minTilt, OrbitCamera.maxTilt));
    }
}
