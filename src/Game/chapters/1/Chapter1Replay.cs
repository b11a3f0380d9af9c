/*
 * Restores chapter 1's solved puzzles from the check-point slots and returns the name of the
 * camera to continue at.
 */
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>A continue: each check-point passed poses its puzzle solved, in this order; the cards follow.</summary>
static class Chapter1Replay
{
    public static string Run(int[] slots)
    {
        // Only the value 1 counts as passed. Slots 0 to 6 are read on every run, so a shorter
        // array throws.
        bool Set(int slot) => slots[slot] == 1;
        if (Set(0)) Replay.On<ClickWallLamp>("Wall Lamp", c => c.SetSolution());
        if (Set(1))
        {
            Replay.On<ClickDoor>("Door", c => c.SetSolutionHandle());
            Replay.On<ClickDresser>("Dresser", c => c.SetSolution());
        }
        if (Set(2)) Replay.On<ClickBox>("Box", c => c.SetSolution());
        if (Set(3)) Replay.On<ClickElectricBox>("Electric Box", c => c.SetSolution());
        if (Set(4)) Replay.On<ClickSafeDials>("Safe Door Dials", c => c.SetSolution());
        // Same door as slot 1, whose handle step has run by now if it was passed.
        if (Set(5)) Replay.On<ClickDoor>("Door", c => c.SetSolutionOpen());
        if (Set(6)) Replay.On<ClickNumpad>("Numpad", c => c.SetSolution());
        // Either slot 5 or slot 6 is enough to continue at the second camera.
        return Set(5) || Set(6) ? "Camera Center2" : "Camera Center";
    }
}
