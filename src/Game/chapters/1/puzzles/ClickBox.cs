/*
 * Takes the box from "screwed" through "unscrewed" to "open" in Globals.boxState, which decides
 * what a tap on the cover does. Rules picks the step, Unscrew runs the four screws as a chain of
 * BackOut calls, and SetSolution jumps to the end state.
 */
using Brennix.Game.Shared;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The box screwed shut with four screws; inside lie the duct tape and card 1.</summary>
public sealed class ClickBox : Puzzle
{
    bool OnCover => At("Camera Box") && Hit("Box Cover");

    protected override void Rules()
    {
        // The screwdriver case must come before the bare "screwed" case, which would otherwise
        // catch the tap and just rattle.
        if (OnCover && Globals.boxState == "screwed" && With("Screwdriver"))
            Unscrew();
        else if (OnCover && Globals.boxState == "screwed")
            Sound("Box Screw1");
        else if (OnCover && Globals.boxState == "unscrewed")
        {
            Slide("Box Cover", MOVZ, from: 0, by: 25, seconds: 1);
            Sound("Box Cover");
            Globals.boxState = "open";
        }
        else if (At("Camera Box") && Nearest("Duct Tape", past: "Box") && Globals.boxState == "open")
        {
            Inventory.Pick("Duct Tape");
            GameState.SetCheckList(0, 2, 1, false);
        }
        else if (At("Camera Box") && Hit("Joker1"))
            Cards.Pick("Joker1", level: 0, slot: 17);
        else if (At("Camera Center"))
            Glide("Camera Box", 0.5f);
    }

    /// <summary>Each screw backs out 1.5 units in two full turns, one after another.</summary>
    void Unscrew() => Chain(
        next => BackOut("Box Screw1", from: 20, next),
        next => { Hide("Box Screw1"); BackOut("Box Screw2", from: 40, next); },
        next => { Hide("Box Screw2"); BackOut("Box Screw3", from: 60, next); },
        next => { Hide("Box Screw3"); BackOut("Box Screw4", from: 80, next); },
        next => { Hide("Box Screw4"); Globals.boxState = "unscrewed"; });

    void BackOut(string screw, float from, Action next)
    {
        Sound("Box");
        // The move and the turn run side by side for 2 seconds; next hangs on the turn, so keep
        // the two times equal.
        MoveObject.MoveRelX(screw, -1.5f, 2);
        Turn(screw, ROTX, from: from, by: 720, seconds: 2, next);
    }

    /// <summary>
    /// Zero seconds puts the cover at its open place, 0 + 25, without the animation.
    /// </summary>
    public void SetSolution()
    {
        for (int i = 1; i <= 4; i++) Hide("Box Screw" + i);
        Slide("Box Cover", MOVZ, from: 0, by: 25, seconds: 0);
        Globals.boxState = "open";
        Inventory.Pick("Screwdriver");
        Inventory.Pick("Duct Tape");
    }
}
