namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class Globals
    {
        // Chapter 6: the crane yard.
        public static string mainElectricBoxState = "", industrialElevatorControlPanelState = "", industrialElevatorState = "";
        public static string gravityGameState = "", cabinDoorState = "", containerState = "", containerDoorState = "";
        public static string exitMachineState = "", plankTrashState = "";
        /// <summary>The crane hook's cell: the lane letter A to E and the level 1 to 20, as "B20".</summary>
        public static string containerPosition = "";
        /// <summary>The sliding board that can be played now, 0 to 9; 10 when all are solved.</summary>
        public static int circuitCurrentLevel;
        /// <summary>Cells the container has hung at since the game was opened; a restart of the chapter keeps them.</summary>
        public static bool visitedC1, visitedD13, visitedD14;
    }
}
