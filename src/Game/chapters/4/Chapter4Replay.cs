using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>
/// A continue: slot 0 tells where the cube stands. The cube is put there, every item the machines behind it took
/// is picked and used again, the cabinets it passed stand open, and the one machine it waits at is switched on.
/// The cards follow. It always starts on the walkway.
/// </summary>
static class Chapter4Replay
{
    public static string Run(int[] slots)
    {
        if (slots[0] < 1) return "Camera Center";
        int s = slots[0] - 1;
        if (s >= Globals.energyCubePositions.Length) s = Globals.energyCubePositions.Length - 1;

        Globals.energyCubeState = s;
        if (Globals.energyCube is { } cube)
        {
            cube.LocalPosition = Globals.energyCubePositions[s];
            cube.SetActive(true);
        }

        PickAndUse("Energy Cube");
        MoveObject.Rotate("Cabinet2 Hinge", MoveObject.ROTY, 0, 110, 0);
        PickAndUse("Cabinet2 Key");
        PickAndUse("Inflated Duck");
        if (s >= 1)
        {
            Inventory.Pick("Wind Handle");
            PickAndUse("MatchBox");
            Globals.discCodeSolved = true;
        }
        if (s >= 5)
        {
            Utils.FindGo("Cabinet1 Key Stuck")?.SetActive(false);
            Inventory.Pick("Cabinet1 Key");
        }
        if (s >= 6)
        {
            MoveObject.Rotate("Cabinet1 Door", MoveObject.ROTZ, 0, -110, 0);
            Inventory.Pick("Crowbar");
            Inventory.Use("Cabinet1 Key");
        }
        if (slots[1] == 1)
        {
            PickAndUse("Cabinet3 Key");
            MoveObject.Rotate("Cabinet3 Hinge", MoveObject.ROTY, 0, -110, 0);
        }
        SwitchOnStation(s);
        return "Camera Center";
    }

    static void PickAndUse(string item)
    {
        Inventory.Pick(item);
        Inventory.Use(item);
    }

    static void SwitchOnStation(int s)
    {
        switch (s)
        {
            case 0: Replay.On<ClickLevel4TaskI>("Task I Group", c => c.SwitchOn()); break;
            case 1: Replay.On<ClickLevel4TaskII>("Task II Group", c => c.SwitchOn("II")); break;
            case 3: Replay.On<ClickLevel4TaskIII>("Task III Group", c => c.SwitchOn()); break;
            case 4: Replay.On<ClickNumberButtons>("Number Buttons Group", c => c.SwitchOn()); break;
            case 6: Replay.On<ClickLevel4TaskV>("Task V Group", c => c.SwitchOn()); break;
            case 7: Replay.On<ClickLevel4TaskVI>("Task VI Group", c => c.SwitchOn()); break;
            case 9: Replay.On<ClickLevel4TaskII>("Task VII Group", c => c.SwitchOn("VII")); break;
            case 10: Replay.On<ClickLevel4TaskVIII>("Task VIII Group", c => c.SwitchOn()); break;
        }
    }
}
