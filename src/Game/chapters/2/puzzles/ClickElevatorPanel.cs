/*
 * Takes the elevator doors from halfopen to open. The close-up is reachable only after
 * ClickElevatorOpenButton has moved the state off closed; a tap on the button there either forces
 * the doors or reports that it is out of reach. ForceDoors spends the item first and sets the
 * state that ClickElevatorExit reads last, when the doors have moved.
 */
using Brennix.Engine.SceneGraph;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The panel whose button sits too deep for a finger; the screwdriver reaches it and forces the doors.</summary>
public sealed class ClickElevatorPanel : Tappable
{
    GameObject? screwdriver;

    protected override void Start()
    {
        screwdriver = Go("Elevator Screwdriver");
        screwdriver?.SetActive(false);
    }

    protected override void OnTap()
    {
        if (At("Camera Center") && Globals.elevDoorState != "closed")
            Glide("Camera Elevator Panel", 0.5f);
        else if (At("Camera Elevator Panel") && Hit("Elevator Panel Button") && Globals.elevDoorState == "halfopen")
        {
            if (With("Screwdriver")) ForceDoors();
            else Say("I can't reach the button.");
        }
    }

    void ForceDoors()
    {
        Inventory.Use("Screwdriver");
        screwdriver?.SetActive(true);
        Chain(
            next => Slide("Elevator Screwdriver", MOVZ, from: 5.53f, by: -0.4f, seconds: 0.5f, next),
            next =>
            {
                // The screwdriver returns to 5.53 and hides itself through its own callback. The
                // chain instead waits for the two-second glide, which outlasts the doors' one
                // second.
                Slide("Elevator Screwdriver", MOVZ, from: 5.13f, by: 0.4f, seconds: 0.5f, () => screwdriver?.SetActive(false));
                Sound("Sounds/Elevator Door Forced");
                Slide("Elevator Door Left", MOVX, from: 0.05f, by: 0.25f, seconds: 1);
                Slide("Elevator Door Right", MOVX, from: -0.52f, by: -0.15f, seconds: 1);
                Glide("Camera Elevator Door", 2, next);
            },
            next =>
            {
                Glide("Camera Center", 1);
                Globals.elevDoorState = "open";
            });
    }
}
