using Brennix.Engine.Core;
using Brennix.Game.Chapters.Three;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>
/// Chapter 3 running without a window on its stand-in stage, with the steps of a player who knows the way:
/// each leaves the camera at the place it started from.
/// </summary>
public abstract class Chapter3Rig : Chapter1Rig
{
    protected override int Level => 3;

    protected override void RegisterChapters(bool realScene)
    {
        if (realScene) Chapter3.Register(Chapters.Three.Scenery.Chapter3Scene.Build);
        else Chapter3.Register((scene, _) => Chapter3Stage.Build(scene, new Chapter3().Rows().Select(r => r.name).Concat(Chapter3.PassedThrough)));
        SceneLoader.Register(4, "Chapter 4", (scene, _) => scene.Root("Hall"));
    }

    /// <summary>Into the chapter, and on until the fade from black is over.</summary>
    protected void Enter(bool restore = false)
    {
        Start(restore);
        Wait(1.1f);
    }

    /// <summary>A continue with these check-points saved.</summary>
    protected void Continue(params int[] slots)
    {
        Boot();
        foreach (int s in slots) GameState.SetCheckList(2, s, 1, silent: true);
        Enter(restore: true);
    }

    /// <summary>Through the entrance into the hall.</summary>
    protected void GoIn()
    {
        Assert.Equal("Camera Center", At);
        Tap("Slide Door In");
        Tap("Slide Door In Button");
        Tap("Slide Door In Button");
        Assert.Equal("Camera Center2", At);
    }

    /// <summary>From the hall to the ring around the monolith.</summary>
    protected void ToRing()
    {
        Tap("Task I Group");
        Assert.Equal("Camera Outer Monolith", At);
    }

    /// <summary>From the ring: each disc turned the short way to eight o'clock.</summary>
    protected void SolveDiscs()
    {
        Tap("Task I Group");
        Assert.Equal("Camera Task I", At);
        Tap("Rotate Disc Left Button");
        Tap("Rotate Disc Left Button");                                // disc 2, chosen at the start: 320 -> 280 -> 240
        Tap("Select Disc Button");
        Tap("Rotate Disc Right Button");
        Tap("Rotate Disc Right Button");                               // disc 3: 120 -> 180 -> 240
        Tap("Select Disc Button");
        for (int i = 0; i < 5; i++) Tap("Rotate Disc Left Button");   // disc 1: 30 down to 240 in steps of 30
        Assert.Equal("solved", Globals.discsState);
        Back();
    }

    /// <summary>From the ring: a code typed on the keypad and OK.</summary>
    protected void TypeCode(string code)
    {
        if (At == "Camera Outer Monolith") Tap("Task II Group");
        if (At == "Camera Task II") Tap("Num Pad");
        Assert.Equal("Camera Num Pad", At);
        foreach (char c in code) Tap("numbutton__" + c);
        Tap("numbutton__ok");
    }

    /// <summary>From the ring: presses of a task's red button, each turning its caster a sixth.</summary>
    protected void PressRed(int button, int times)
    {
        string task = button == 1 ? "Task I Group" : "Task II Group";
        Tap(task);
        Tap("Red Button" + button);
        for (int i = 0; i < times; i++) Tap("Red Button" + button);
        Back();
        Back();
    }
}
