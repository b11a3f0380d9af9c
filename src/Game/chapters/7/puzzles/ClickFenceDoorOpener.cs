using System.Numerics;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Seven;

/// <summary>
/// The counting machine beside the fence door: its counter shows how many cards there are in all, its gauge how many
/// of them were found, its wheel opens the fence door once enough were, and its drawer springs open for nearly all.
/// </summary>
public sealed class ClickFenceDoorOpener : Tappable
{
    /// <summary>Where the lollipop lies in the drawer.</summary>
    public static readonly Vector3 LollipopAt = new(1.57f, -22.03f, 20.86f);

    protected override void Start()
    {
        if (Go("Lollipop") is { } lollipop) lollipop.LocalPosition = LollipopAt;
    }

    protected override void OnTap()
    {
        if (At("Camera Center2"))
        {
            for (int d = 1; d <= 4; d++) Turn("Digit Cylinder" + d, ROTX, from: 0, by: 0, seconds: 0);
            Turn("Door Opener Pin", ROTZ, from: -ClickFenceDoorOpenerSlot.HalfRot, by: 0, seconds: 0);
            Glide("Camera Fence Door Opener", 2.5f, ShowTotal);
        }
        else if (At("Camera Fence Door Opener") && Hit("Fence Door Opener Slot Group"))
            Glide("Camera Fence Door Opener Slot", 1.5f);
        else if (At("Camera Fence Door Opener") && Hit("Joker1"))
            Glide("Camera Joker1", 1.5f);
        else if (At("Camera Fence Door Opener Drawer") && Hit("Fence Door Opener Drawer") && Globals.openerDrawerState == "locked")
            Say("It's locked.");
        else if (At("Camera Fence Door Opener Drawer") && Hit("Fence Door Opener Drawer") && Globals.openerDrawerState == "open")
        {
            // Held once, the lollipop is not taken again.
            if (!Inventory.EverPicked("Lollipop")) Inventory.Pick("Lollipop");
        }
        else if (At("Camera Fence Door Opener") && Hit("Fence Door Opener Drawer"))
            Glide("Camera Fence Door Opener Drawer", 1.5f);
        else if (At("Camera Fence Door Opener") && Hit("Door Opener Wheel") && Globals.hubState == "locked")
            Wiggle(30, .3f);
        else if (At("Camera Fence Door Opener") && Hit("Door Opener Wheel") && Globals.hubState == "unlocked")
            OpenFenceDoor();
        else if (At("Camera Center"))
            ClickTowerSurroundings.WalkIn();
    }

    /// <summary>The wheel gives a little and comes back: the door is still held.</summary>
    public static void Wiggle(float degrees, float seconds, Action? then = null) => Chain(
        next => Turn("Door Opener Wheel", ROTX, from: 0, by: degrees, seconds, next),
        next => Sound("Sounds/Wheel Move", next),
        next => Turn("Door Opener Wheel", ROTX, from: degrees, by: -degrees, seconds, next),
        next => Sound("Sounds/Wheel Move", then));

    void OpenFenceDoor()
    {
        Sound("Sounds/Hub Open");
        Turn("Door Opener Wheel", ROTX, from: 0, by: 1080, seconds: 7.2f);
        Turn("Hub Fence Door", ROTZ, from: 0, by: 50, seconds: 7.2f);
        Glide("Camera Hub Fence Door", 4);
        Globals.hubState = "open";
    }

    /// <summary>The right-hand pair of wheels rolls up to the number of cards there are: two, then one.</summary>
    static void ShowTotal()
    {
        int t = GameState.GetMaxJokers();
        Counter.Roll("Digit Cylinder3", "Digit Cylinder4", t, () => Utils.CrossFadeEffect("Sounds/Digit Move", "", .2f, false));
    }
}
