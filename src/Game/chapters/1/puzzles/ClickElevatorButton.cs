/*
 * Plays the chapter's closing sequence from one tap on the button. Ride chains the steps, each
 * starting when the one before calls next: last camera view, doors, drop, shaking, then
 * ChapterEnd.Finish.
 */
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The elevator's button: the doors close, the car lurches and shakes, and the chapter ends.</summary>
public sealed class ClickElevatorButton : Puzzle
{
    GameObject mainCamera = null!;
    /// <summary>
    /// The camera's resting place, read after the glide has ended. Bob and Shake add their offsets
    /// to it, so the motion does not pile up from frame to frame.
    /// </summary>
    float cx, cy, cz;

    protected override void Start() => mainCamera = Utils.FindGo("Main Camera")!;

    protected override void Rules()
    {
        if (At("Camera Center3"))
            Glide("Camera Elevator Button", 0.5f);
        else if (At("Camera Elevator Button") && Hit("Elevator Button"))
            Ride();
    }

    void Ride() => Chain(
        next =>
        {
            Sound("Elevator Button");
            Utils.StopMusic();
            Glide("Camera Last", 1, next);
        },
        next =>
        {
            Sound("Elevator Door Right");
            Slide("Elevator Door Left", MOVX, from: -56, by: 60, seconds: 1);
            Slide("Elevator Door Right", MOVX, from: 146, by: -60, seconds: 1, next);
        },
        next =>
        {
            (cx, cy, cz) = (mainCamera.Position.X, mainCamera.Position.Y, mainCamera.Position.Z);
            // The fader is switched on fully clear, so the drop stays visible until Shake raises
            // its alpha.
            Globals.fader?.SetActive(true);
            Utils.SetAlpha(Globals.fader, 0);
            MoveObject.Progress(1, 5.5f, Bob, () => next());
        },
        next => MoveObject.Progress(0, 5.5f, Shake, () => next()),
        next => ChapterEnd.Finish(chapter: 1));

    /// <summary>The car drops and settles, swaying a little.</summary>
    void Bob(float e) =>
        mainCamera.Position = new(cx + 2 * MathF.Sin(e), cy - 20 / (e + 1) * MathF.Sin(e), cz);

    /// <summary>The car shakes while the light fails.</summary>
    void Shake(float e)
    {
        mainCamera.Position = new(cx + 5 * MathF.Sin(19 * e), cy - 7 * MathF.Sin(6 * e), cz);
        // Past 0.4 the alpha flickers between 0.5 and 1. From e = 2 a rising amount is added: at 3
        // it is 0.5, so the alpha is at least 1 from there on.
        float alpha = e < 0.4f ? 1 : 0.5f + Clock.Range(0f, 0.5f);
        if (e > 2) alpha += (e - 2) * 0.5f;
        Utils.SetAlpha(Globals.fader, alpha);
    }
}
