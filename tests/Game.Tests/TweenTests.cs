/*
 * Tests the tween table, a fixed number of slots that the game walks once a frame. A request takes
 * a free slot and one hold on ClickControl; when it ends, the slot and the hold are released and
 * then its callback runs, which may start further tweens. The tests step the clock and compare
 * poses, the hold count and the order of callbacks, including what happens when the table is full,
 * reset or stopped from within. Camera glides use the same gate but release their hold in a
 * different order.
 */
using System.Numerics;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Engine.Ui;
using static Brennix.Game.GameUtils;
using static Brennix.Game.GameUtils.MoveObject;

namespace Brennix.Game.Tests;

/// <summary>The tween table: eased poses, timers, fades, the gate's blocks and the order of callbacks.</summary>
public class TweenTests : Stage
{
    readonly GameObject part;

    public TweenTests()
    {
        part = Persistent.Root("Part");
        // The height of 2 makes a relative move distinguishable from an absolute one: up by 0.5
        // ends at 2.5.
        part.LocalPosition = new(0, 2, 0);
    }

    [Fact]
    public void RelativeMoveEasesToItsEndAndCallsBackInThatFrame()
    {
        int ended = -1;
        MoveRelY("Part", 0.5f, 1, () => ended = Clock.FrameCount);
        Assert.True(ClickControl.IsBlocked());
        Run(0.5f);
        // The easing is symmetric, so half the time gives half the way: 2 + 0.25.
        Assert.Equal(2.25f, part.LocalPosition.Y, 3);
        RunUntil(() => ended != -1);
        Assert.Equal(Clock.FrameCount, ended);
        // The callback came in the first frame at or after one second: the frame before it was
        // still short of the end.
        Assert.True(Clock.Time >= 1 && Clock.Time - Step < 1);
        Assert.Equal(2.5f, part.LocalPosition.Y);
        Assert.False(ClickControl.IsBlocked());
        Run(0.2f);
        Assert.Equal(2.5f, part.LocalPosition.Y, 5);
    }

    /// <summary>
    /// A hand-over clears the gate while a fade from before it still runs; when that fade ends it must not give
    /// back a hold taken after the hand-over, or the gate opens in the middle of the next sequence.
    /// </summary>
    [Fact]
    public void AHoldFromBeforeAResetIsNotGivenBackAfterIt()
    {
        // The first timer takes a hold that the reset then clears, and the second takes a new one.
        // When the first ends at one second it must leave the count at 1; the second gives its own
        // back at three.
        MoveObject.Progress(0, 1, null, null);
        ClickControl.BlockReset();
        MoveObject.Progress(0, 3, null, null);
        Run(1.5f);
        Assert.True(ClickControl.IsBlocked());
        Run(2);
        Assert.False(ClickControl.IsBlocked());
    }

    [Fact]
    public void AnAxisTurnReplacesTheWholeRotation()
    {
        part.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 6);
        Rotate("Part", ROTZ, 0, 90, 2);
        Frame();
        var forward = Vector3.Transform(Vector3.UnitZ, part.LocalRotation);
        // A 30 degree tilt about X would leave forward.Z at about 0.87. A value of 1 after a
        // single frame shows that the turn about Z has replaced the tilt and was not added to it.
        Assert.Equal(1, forward.Z, 4);
        Run(2);
        Assert.Equal(new Vector3(0, 0, 90), Round(part.LocalEulerAngles));
    }

    [Fact]
    public void ATimerReportsTimeAfterItsDelayAndEndsRightAfterItsLastReport()
    {
        var reports = new List<(float Time, float Elapsed)>();
        float endedAt = -1;
        MoveObject.Progress(1, 2, e => reports.Add((Clock.Time, e)), () => endedAt = Clock.Time);
        Run(3.2f, step: 0.05f);
        Assert.All(reports, r => Assert.True(r.Time >= 1 - 1e-4f));
        // Two seconds in steps of 0.05 give about 40 reports, so the timer reports every frame and
        // not just at its ends.
        Assert.True(reports.Count > 30);
        // Elapsed time excludes the delay and is held to the length, so the last report is 2 even
        // if the frame lands later.
        Assert.Equal(2, reports[^1].Elapsed, 5);
        Assert.Equal(reports[^1].Time, endedAt);
    }

    [Fact]
    public void AFadeInStartsTransparentAndWaitsOutItsDelay()
    {
        var text = Persistent.Root("Label").Add(new UiText { Alpha = 1 });
        bool ended = false;
        FadeIn(text.GameObject, 0.5f, 1, () => ended = true);
        // Checked before any frame has run: the call itself makes the text transparent, so it does
        // not show during the delay.
        Assert.Equal(0, text.Alpha);
        Run(0.4f, step: 0.1f);
        Assert.Equal(0, text.Alpha);
        Run(0.6f, step: 0.1f);
        // At one second the delay of 0.5 is over and half of the one-second fade has passed.
        Assert.Equal(0.5f, text.Alpha, 3);
        Run(0.5f, step: 0.1f);
        Assert.Equal(1, text.Alpha);
        Assert.True(ended);
    }

    [Fact]
    public void AFullTableDropsTheRequestAndTakesNoBlock()
    {
        for (int i = 0; i < Slots; i++) MoveObject.Progress(0, 10, null, null);
        bool called = false;
        Move("Part", MOVX, 0, 5, 0, 0, () => called = true);
        // The extra move found no free slot. It must take no hold, since nothing would ever give
        // it back, and its callback never runs, so a chain waiting on it stops.
        Assert.Equal(Slots, ClickControl.block);
        Run(0.2f);
        Assert.False(called);
        Assert.Equal(0, part.LocalPosition.X);
        // Stopping gives back the holds of all slots at once.
        StopAll();
        Assert.Equal(0, ClickControl.block);
        Assert.False(IsAnyMoved());
    }

    /// <summary>
    /// A timer whose last report stops the whole table: its slot is gone, so it neither calls back nor gives back
    /// its hold a second time, and a tween started in its place by the same report runs on.
    /// </summary>
    [Fact]
    public void StoppingTheTableFromATimersReportEndsThatTimerToo()
    {
        // This outer hold makes a double release visible, because the count cannot fall below
        // zero.
        ClickControl.Block();
        bool ended = false;
        MoveObject.Progress(0, 0, _ =>
        {
            StopAll();
            MoveRelX("Part", 3, 0.5f);
        }, () => ended = true);
        Frame();
        Assert.False(ended);
        // The timer raises the count to 2, StopAll brings it back to 1 and the new move makes it 2
        // again. A second release by the stopped timer would leave 1.
        Assert.Equal(2, ClickControl.block);
        Assert.True(IsMoved(part));
        Run(0.6f);
        Assert.Equal(3, part.LocalPosition.X, 4);
        Assert.Equal(1, ClickControl.block);
    }

    [Fact]
    public void ZeroTimeStepsChainInThePassWhenTheyLandInALaterSlot()
    {
        var order = new List<string>();
        MoveObject.Progress(0, 0, e => order.Add("tick " + e), () =>
        {
            order.Add("first");
            // The ended timer's slot is already free when its callback runs, so this request takes
            // it again. The pass has gone by that slot and reaches it only in the next frame. The
            // Move takes the slot after it, which the pass has yet to visit, and so ends in this
            // frame.
            MoveObject.Progress(0, 0, null, () => order.Add("same slot, next frame"));
            Move("Part", MOVX, 0, 7, 0, 0, () => order.Add("later slot, same pass"));
        });
        Frame();
        Assert.Equal(["tick 0", "first", "later slot, same pass"], order);
        Assert.Equal(7, part.LocalPosition.X);
        Frame();
        Assert.Equal("same slot, next frame", order[^1]);
        Assert.Equal(0, ClickControl.block);
    }

    [Fact]
    public void AMissingObjectRunsAsATimerSoTheChainGoesOn()
    {
        bool ended = false;
        Move("No Such Part", MOVZ, 0, 1, 0.5f, 0, () => ended = true);
        // The missing object is reported, yet the request keeps its slot and its half second so
        // that the callback still comes.
        Assert.Contains("MoveObject not found: No Such Part", Errors());
        Assert.True(IsAnyMoved());
        Assert.False(IsMoved(part));
        Run(0.6f);
        Assert.True(ended);
    }

    [Fact]
    public void ATweenReleasesItsBlockBeforeItsCallbackAndAGlideAfter()
    {
        Room.Register();
        LoadChapter(1);
        // Both start at -1, which tells a callback that never ran from one that saw a count of 0.
        int inTween = -1, inGlide = -1;
        MoveObject.Progress(0, 0.1f, null, () => inTween = ClickControl.block);
        // Two holds are taken. The tween ends first and sees 1, the glide's hold, because its own
        // is already released. The glide then also sees 1, which is its own, released only after
        // the callback.
        MoveCamera.Start("Camera Table", 0.5f, () => inGlide = ClickControl.block);
        Run(0.7f);
        Assert.True(inTween == 1, "tween callback saw " + inTween);
        Assert.True(inGlide == 1, "glide callback saw " + inGlide);
        Assert.Equal(1, inGlide);
        Assert.Equal(0, ClickControl.block);
    }

    /// <summary>
    /// Two decimals hide the float error from turning a quaternion back into angles, so the vectors
    /// can be compared exactly.
    /// </summary>
    static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));
}
