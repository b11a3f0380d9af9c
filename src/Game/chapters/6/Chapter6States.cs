using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The crane yard as the player first finds it, at each load of the chapter. The visited cells are kept.</summary>
sealed class Chapter6States : IChapterStates
{
    public int Number => 6;

    public void Reset()
    {
        Globals.mainElectricBoxState = "off";
        Globals.industrialElevatorControlPanelState = "closed";
        Globals.industrialElevatorState = "off";
        Globals.gravityGameState = "unsolved";
        Globals.cabinDoorState = "broken";
        Globals.containerState = "lost";
        Globals.containerDoorState = "locked";
        Globals.containerPosition = "A1";
        Globals.circuitCurrentLevel = 0;
        Globals.exitMachineState = "off";
        Globals.plankTrashState = "normal";
    }
}
