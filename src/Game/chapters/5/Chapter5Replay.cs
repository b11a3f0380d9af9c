using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// A continue: the crowbar is in hand already; each check-point passed picks, uses or poses what it did, in this
/// order. Once the stairwell was reached the office door stands shut behind and the player starts on the top landing.
/// </summary>
static class Chapter5Replay
{
    public static string Run(int[] slots)
    {
        bool Set(int slot) => slots[slot] == 1;
        if (Set(0)) MoveObject.Rotate("Vent Bars Axis", MoveObject.ROTZ, 0, 90, 0);
        if (Set(1)) Inventory.Pick("Solving Grid");
        if (Set(2))
        {
            Inventory.Use("Solving Grid");
            Utils.FindGo("Used Solving Grid")?.SetActive(true);
        }
        if (Set(3)) Inventory.Pick("Weight3");
        if (Set(4))
        {
            Inventory.Use("Weight3");
            Utils.FindGo("Weights/Used Weight3")?.SetActive(true);
        }
        if (Set(5)) Replay.On<ClickBalance>("Balance Group", c => c.SetSolution());
        if (Set(6)) Inventory.Pick("Small Drawer2 Key");
        if (Set(7))
        {
            Inventory.Use("Small Drawer2 Key");
            Globals.smallDrawersState[2] = "closed";
            Utils.FindGo("Used Small Drawer2 Key")?.SetActive(true);
        }
        if (Set(8)) Inventory.Pick("Tape Reel");
        if (Set(9)) Replay.On<ClickTapeUnit>("Tape Unit Group", c => c.SetSolution());
        if (Set(10)) Replay.On<ClickOldComputer>("Old Computer Group", c => c.SetEscapeSolution());
        if (Set(11)) Replay.On<ClickCardReader>("Card Reader Group", c => c.StartCodeCheck());
        if (Set(12)) Replay.On<ClickCardReader>("Card Reader Group", c => c.StartOpen());
        if (Set(13)) Inventory.Pick("Beam");
        if (Set(14)) Inventory.Pick("Car Jack Part1");
        if (Set(15)) Inventory.Pick("Car Jack Part2");
        if (Set(16))
        {
            Inventory.Pick("Car Jack");
            Inventory.Use("Car Jack Part1");
            Inventory.Use("Car Jack Part2");
        }
        if (!(Set(13) || Set(14) || Set(15) || Set(16))) return "Camera Center";
        MoveObject.Rotate("Exit Door Axis", MoveObject.ROTZ, 0, 0, 0);
        return "Camera Stairs Center3";
    }
}
