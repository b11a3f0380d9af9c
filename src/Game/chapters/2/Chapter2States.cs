using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The service floor as the player first finds it, at each load of the chapter.</summary>
sealed class Chapter2States : IChapterStates
{
    public int Number => 2;

    public void Reset()
    {
        Globals.elevDoorState = "closed";
        Globals.lockerDoor1State = "closed";
        Globals.dials = new int[10];
        Globals.controllerState = "off";
        Globals.doorLockState = "closed";
    }
}
