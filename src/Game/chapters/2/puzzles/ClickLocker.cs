using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>
/// The two-door locker in the change room. Door 1 opens with key 1 from the boiler and shows the postcard;
/// door 2 opens with key 2 from the suitcase and holds the camera controller and the string spool.
/// </summary>
public sealed class ClickLocker : Tappable
{
    string door2State = "closed";

    protected override void OnTap()
    {
        if (At("Camera Center4"))
            Glide("Camera Locker", 0.5f);
        else if (!At("Camera Locker"))
            return;
        else if (Hit("Locker Door1") && Globals.lockerDoor1State == "closed")
        {
            if (!With("Locker Key1")) Locked();
            else
            {
                Inventory.Use("Locker Key1");
                Globals.lockerDoor1State = "open";
                Sound("Sounds/Locker Open");
                Turn("Locker Door1", ROTY, from: 0, by: -120, seconds: 2);
            }
        }
        else if (Hit("Locker Door2") && door2State == "closed")
        {
            if (!With("Locker Key2")) Locked();
            else
            {
                Inventory.Use("Locker Key2");
                door2State = "open";
                Sound("Sounds/Locker Open");
                Turn("Locker Door2", ROTY, from: 0, by: -120, seconds: 2);
            }
        }
        else if (Hit("Security Controller") && door2State == "open")
        {
            Inventory.Pick("Security Controller");
            GameState.SetCheckList(1, 2, 1);
        }
        // Only what the eye reaches past the locker's own volume: not through the shut door.
        else if (Nearest("Spool", past: "Locker Group"))
            Inventory.Pick("Spool");
    }

    static void Locked()
    {
        Sound("Sounds/Locker Locked");
        Say("It's locked.");
    }

    public void SetSolutionDoor1()
    {
        Inventory.Pick("Locker Key1");
        Inventory.Use("Locker Key1");
        Inventory.Use("Balloon Inflated");
        Globals.lockerDoor1State = "open";
        Turn("Locker Door1", ROTY, from: 0, by: -120, seconds: 0);
    }

    public void SetSolutionDoor2()
    {
        // The suitcase's key came out of it, so it stands open; its own state still says shut.
        Turn("Suitcase Cover", ROTZ, from: 0, by: 70, seconds: 0);
        Inventory.Pick("Locker Key2");
        Inventory.Use("Locker Key2");
        door2State = "open";
        Turn("Locker Door2", ROTY, from: 0, by: -120, seconds: 0);
        Inventory.Pick("Security Controller");
    }
}
