/*
 * Rebuilds the hall from saved progress: Run tests twelve slots in ascending order, has the puzzle
 * behind each set one pose itself solved, and returns the camera to start from. The slot numbers
 * match those the puzzles pass to GameState.SetCheckList, such as 1 for the opened power box and 4
 * for the small cube, so both sides must change together.
 */
using Brennix.Game.Shared;

namespace Brennix.Game.Chapters.Three;

/// <summary>A continue: each check-point passed poses its puzzle solved, in this order; the cards follow. It starts in the hall.</summary>
static class Chapter3Replay
{
    public static string Run(int[] slots)
    {
        // Only an exact 1 counts as passed; an array shorter than twelve throws.
        bool Set(int slot) => slots[slot] == 1;
        if (Set(0)) Replay.On<ClickTaskI>("Task I Group", c => c.SetSolution());
        if (Set(1))
        {
            // The medkit goes first because it hands over the Spider Spray that the power box's
            // solution then uses up.
            Replay.On<ClickMedkit>("Medkit Group", c => c.SetSolution());
            Replay.On<ClickPowerBox>("Power Box Group", c => c.SetSolution());
        }
        if (Set(2)) Replay.On<ClickTaskII>("Task II Group", c => c.SetSolutionDoor3());
        if (Set(3)) Replay.On<ClickTaskII>("Task II Group", c => c.SetSolutionDoor2());
        if (Set(4)) Replay.On<ClickBookShelf>("Book Shelf Group", c => c.SetSolution());
        if (Set(5)) Replay.On<ClickRoundTable>("Round Table Group", c => c.SetSolution());
        if (Set(6)) Replay.On<ClickTaskIII>("Task III Group", c => c.SetSolution());
        if (Set(7)) Replay.On<ClickTaskIV>("Task IV Group", c => c.SetSolutionCaster());
        if (Set(8)) Replay.On<ClickTaskIV>("Task IV Group", c => c.SetSolutionStick());
        if (Set(9)) Replay.On<ClickTaskV>("Task V Group", c => c.SetSolution());
        if (Set(10)) Replay.On<ClickTaskVIII>("Task VIII Group", c => c.SetSolution());
        if (Set(11)) Replay.On<ClickTaskVII>("Task VII Group", c => c.SetSolution());
        return "Camera Center2";
    }
}
