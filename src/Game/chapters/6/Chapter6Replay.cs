/*
 * Rebuilds the chapter's state from its saved slots by picking items and calling the puzzles' own
 * solution methods on the named objects. Flag slots act only when they hold 1, while slots 13 to
 * 15 are handed over as numbers each time. The array must reach index 16, and the result is the
 * viewpoint to start from.
 */
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>
/// A continue: each check-point passed poses its puzzle solved, in this order; the cards follow. The crane's cell,
/// the boards and the exit digits are numbers and are replayed whatever they hold. It starts on the upper catwalk.
/// </summary>
static class Chapter6Replay
{
    public static string Run(int[] slots)
    {
        bool Set(int slot) => slots[slot] == 1;
        if (Set(0)) Inventory.Pick("Screwdriver");
        if (Set(1))
        {
            Utils.FindGo("Fuse Box Group")?.SetActive(false);
            Inventory.Pick("Fuse Box");
        }
        if (Set(2)) Inventory.Pick("Main Electric Lever");
        if (Set(3)) Replay.On<ClickMainElectricBox>("Main Electric Box Group", c => c.SetSolutionLever());
        if (Set(4)) Replay.On<ClickMainElectricBox>("Main Electric Box Group", c => c.SetSolutionPower());
        // Cover before fuse: both calls go to the same panel, one stage after the other.
        if (Set(5)) Replay.On<ClickIndustrialElevatorControlPanel>("Industrial Elevator Control Panel Group", c => c.SetSolutionCover());
        if (Set(6)) Replay.On<ClickIndustrialElevatorControlPanel>("Industrial Elevator Control Panel Group", c => c.SetSolutionFuse());
        if (Set(7)) Replay.On<ClickGravityGame>("Gravity Game Group", c => c.SetSolution());
        if (Set(8)) Replay.On<ClickCraneCabinOpener>("Crane Cabin Opener Group", c => c.SetSolution());
        if (Set(9)) Replay.On<ClickIndustrialElevatorDoor>("Industrial Elevator Door Group", c => c.SetSolution());
        if (Set(10)) Replay.On<ClickCraneCabinPanel>("Crane Cabin Panel Group", c => c.SetSolution());
        // This slot has two stages: 1 puts the key in the inventory, 2 poses the container solved
        // without picking the key.
        if (slots[11] == 1) Inventory.Pick("Container Lock Key");
        if (slots[11] == 2) Replay.On<ClickContainer>("Container Group", c => c.SetSolution());
        if (Set(12)) Inventory.Pick("Binocular");
        // One number holds both parts of the cell: 114 splits into 1 and level 14.
        Replay.On<ClickCraneCabinPanel>("Crane Cabin Panel Group", c => c.SetContainerPosition(slots[13] / 100, slots[13] % 100));
        Replay.On<ClickMiniCircuitLevel>("Circuit Level1", c => c.SetSolution(slots[14]));
        // Codes above int.MaxValue are stored negative: -1294967296 turns back into 3000000000
        // here, matching the unsigned reading in Chapter6Hints.
        Replay.On<ClickExitMachine>("Exit Machine Group", c => c.SetSolution(unchecked((uint)slots[15])));
        if (Set(16)) Replay.On<ClickCraneCabinPanel>("Crane Cabin Panel Group", c => c.SetSolutionPlank());
        return "Camera Center";
    }
}
