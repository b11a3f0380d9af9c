/*
 * Lets the player walk from the elevator into the hall once Globals.elevDoorState, advanced by
 * ClickElevatorOpenButton and ClickElevatorPanel, reads open. The glide, the slam and the
 * checklist entry form a chain, each step waiting for the one before to call next.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The elevator's doorway into the hall; the hall door slams behind the player.</summary>
public sealed class ClickElevatorExit : Tappable
{
    protected override void Start() => Turn("Door Hinge", ROTZ, from: 0, by: -60, seconds: 0);

    protected override void OnTap()
    {
        if (At("Camera Center") && Globals.elevDoorState == "halfopen")
            Say("The gap is too narrow, I can't pass.");
        else if (At("Camera Center") && Globals.elevDoorState == "open")
            Chain(
                next => Glide("Camera Center2", 4, next),
                next => Turn("Door Hinge", ROTZ, from: -60, by: 60, seconds: 0.2f, next),
                next =>
                {
                    GameState.SetCheckList(1, 0, 1);
                    Sound("Sounds/Jump Scare");
                });
    }

    public void SetSolution()
    {
        Inventory.Use("Screwdriver");
        // Both leaves end where ClickElevatorPanel's forcing leaves them, at 0.05 + 0.25 = 0.30
        // and -0.52 - 0.15 = -0.67, but in zero seconds.
        Slide("Elevator Door Left", MOVX, from: 0.05f, by: 0.25f, seconds: 0);
        Slide("Elevator Door Right", MOVX, from: -0.52f, by: -0.15f, seconds: 0);
        Turn("Door Hinge", ROTZ, from: -60, by: 60, seconds: 0);
        Globals.elevDoorState = "open";
    }
}
