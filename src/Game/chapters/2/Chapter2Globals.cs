namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class Globals
    {
        // Chapter 2: the service floor.
        public static string elevDoorState = "", lockerDoor1State = "", controllerState = "", doorLockState = "";
        /// <summary>The digit each of the exit lock's ten dials shows, dial 1 first.</summary>
        public static int[] dials = new int[10];
    }
}
