/*
 * Shows how a puzzle is written on Tappable, using a safe door in chapter 1. OnTap compares the
 * current viewpoint with its rules and starts either a glide or a chain of steps, each step
 * starting the next through the callback it is given. The tests tap the screen centre, step the
 * clock and read the log kept in Steps. The last test calls the back button handler directly and
 * reads what Room noted.
 */
using Brennix.Engine.Core;
using Brennix.Engine.Input;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>A puzzle written on the tappable base: its rules, a chain of steps, and the back button's side effects.</summary>
public class TappableTests : Stage
{
    /// <summary>The safe's front: at the hub it is looked at; close up, a tap opens it in three steps.</summary>
    sealed class SafeDoor : Tappable
    {
        public readonly List<string> Steps = [];

        protected override void OnTap()
        {
            // The else matters: a tap at the hub only starts the glide and cannot also open the
            // safe. In the chain, a step that does not call next ends it, as the last one does.
            // The slide from 100 by 20 must be complete when the third step records 120.
            if (At("Camera Center")) Glide("Camera Table", 0.5f);
            else if (At("Camera Table") && Hit("Safe"))
                Chain(
                    next => Slide("Drawer", MOVX, from: 100, by: 20, seconds: 0.5f, next),
                    next => Sound("Common Sounds/Click", next),
                    next => { Steps.Add("sounded at " + Go("Drawer")!.LocalPosition.X); next(); },
                    next => Turn("Drawer", ROTY, from: 0, by: 90, seconds: 0.5f, next),
                    next => Glide("Camera Table Code", 0.5f, next),
                    next => Steps.Add("arrived"));
        }
    }

    readonly Room room;
    readonly SafeDoor door;

    public TappableTests()
    {
        room = Room.Register();
        LoadChapter(1);
        MoveCamera.Start("Camera Center", 0);
        door = Go("Safe").Add(new SafeDoor());
    }

    [Fact]
    public void RulesReadTheViewpointAndAChainRunsItsStepsInOrder()
    {
        Tap(Screen.Size / 2);
        Run(0.6f);
        Assert.Equal("Camera Table", MoveCamera.currentCamera);
        Tap(Screen.Size / 2);
        // This second tap falls into the running slide and must be ignored; otherwise the chain
        // would start twice and Steps would hold extra entries.
        Tap(Screen.Size / 2);
        // The three timed steps take 1.5 seconds. Two seconds suffice only because the sound step
        // goes on without waiting for its one-second clip.
        Run(2);
        Assert.Equal(["sounded at 120", "arrived"], door.Steps);
        Assert.Equal("Camera Table Code", MoveCamera.currentCamera);
        Assert.Equal(0, ClickControl.block);
    }

    [Fact]
    public void TheBackButtonsSideEffectsSeeTheViewpointBeingLeft()
    {
        MoveCamera.Start("Camera Table", 0);
        LevelSettings.BackButtonPressed(1);
        LevelSettings.BackButtonPressed(5);
        // Only the call for chapter 1 reaches Room; the one for chapter 5 adds nothing. The name
        // noted is that of the viewpoint still current at the call.
        Assert.Equal("Camera Table;", room.Backs);
    }
}
