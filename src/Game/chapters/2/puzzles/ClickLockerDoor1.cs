using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The inside of locker door 1 and its postcard, whose 51-cent stamp is one of the lock's pairs.</summary>
public sealed class ClickLockerDoor1 : Tappable
{
    protected override void OnTap()
    {
        if (Globals.lockerDoor1State != "open") return;
        if (At("Camera Locker"))
            Glide("Camera Postcard", 0.5f);
        else if (At("Camera Postcard") && Hit("Postcard"))
        {
            Glide("Camera Postcard Stamp", 0.5f);
            GameState.SetCheckList(1, 4, 1);
        }
    }
}
