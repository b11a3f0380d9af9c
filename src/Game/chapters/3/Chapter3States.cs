/*
 * Puts the strings, angles and counts that the hall's puzzles and hints share back to their
 * starting values.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>The monolith hall as the player first finds it, at each load of the chapter.</summary>
sealed class Chapter3States : IChapterStates
{
    public int Number => 3;

    public void Reset()
    {
        Globals.casterState = "locked";
        // All three casters start off the angles Chapter3Hints tests for: 240, 0 and 120.
        Globals.caster1Angle = 60;
        Globals.caster2Angle = 120;
        Globals.caster3Angle = 0;
        Globals.discsState = "mixed";
        Globals.slidingDoor1State = "closed";
        Globals.slidingDoor2State = "closed";
        Globals.slidingDoor3State = "closed";
        // A fresh array on each reset, since jumper flips write into it in place.
        Globals.computerCardSequence = [4, 3, 4, 1, 2, 2, 3, 4];
        Globals.scaleState = "stuck";
        Globals.peepHoleState = "default";
        Globals.puzzleGameState = "default";
        Globals.dialsState = "default";
        Globals.unscrewed = 0;
        Globals.powerBoxState = "closed";
    }
}
