/*
 * Rebuilds solved puzzles from the saved check-points by calling the SetSolution methods on the
 * puzzles themselves, then returns the name of a viewpoint.
 */
using Brennix.Game.Shared;

namespace Brennix.Game.Chapters.Two;

/// <summary>A continue: each check-point passed poses its puzzle solved, in this order; the cards follow.</summary>
static class Chapter2Replay
{
    public static string Run(int[] slots)
    {
        // Only the value 1 counts as passed. Slots 0 to 7 are read with no length check, so a
        // shorter array throws.
        bool Set(int slot) => slots[slot] == 1;
        if (Set(0)) Replay.On<ClickElevatorExit>("Elevator Exit", c => c.SetSolution());
        if (Set(1)) Replay.On<ClickHelium>("Helium Group", c => c.SetSolution());
        if (Set(2)) Replay.On<ClickLocker>("Locker Group", c => c.SetSolutionDoor2());
        if (Set(3)) Replay.On<ClickInventoryLevel2>("Inventory", c => c.SetSolution());
        if (Set(4)) Replay.On<ClickLocker>("Locker Group", c => c.SetSolutionDoor1());
        if (Set(5)) Replay.On<ClickDoorLock>("Door Lock Group", c => c.SetSolutionCode());
        if (Set(6)) Replay.On<ClickDoorLock>("Door Lock Group", c => c.SetSolutionSequence());
        if (Set(7)) Replay.On<ClickLongTable>("Long Table Group", c => c.SetSolution());
        // Past the elevator exit the player resumes in the hall, otherwise in the elevator car.
        return Set(0) ? "Camera Center2" : "Camera Center";
    }
}
