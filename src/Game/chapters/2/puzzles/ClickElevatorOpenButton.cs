/*
 * Brings the elevator from closed to halfopen, the state in which ClickElevatorPanel accepts the
 * screwdriver. One tap zooms to the button, and a second on it starts the jam chain.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The elevator's open button: the doors only jerk a hand's width apart and jam.</summary>
public sealed class ClickElevatorOpenButton : Tappable
{
    protected override void Start()
    {
        Slide("Elevator Door Left", MOVX, from: 0, by: 0, seconds: 0);
        Slide("Elevator Door Right", MOVX, from: -0.493f, by: 0, seconds: 0);
    }

    protected override void OnTap()
    {
        if (At("Camera Center") && Hit("Elevator Buttons"))
            Glide("Camera Elevator Open Button", 0.5f);
        else if (At("Camera Elevator Open Button") && Hit("Elevator Open Button") && Globals.elevDoorState == "closed")
            Jam();
    }

    void Jam()
    {
        Sound("Sounds/Elevator Button");
        Chain(
            next => Glide("Camera Elevator Door", 2, next),
            next =>
            {
                Sound("Sounds/Elevator Door Jammed");
                Slide("Elevator Door Left", MOVX, from: 0, by: 0.05f, seconds: 1);
                // Only this slide carries next, since its 1.4 seconds outlast the left leaf's 1.
                Slide("Elevator Door Right", MOVX, from: -0.493f, by: -0.02f, seconds: 1.4f, next);
            },
            next =>
            {
                // The leaf ends at -0.493 - 0.02 - 0.007 = -0.52, the value from which the forcing
                // slide in ClickElevatorPanel starts.
                Slide("Elevator Door Right", MOVX, from: -0.513f, by: -0.007f, seconds: 0.3f);
                Glide("Camera Center", 1);
                Globals.elevDoorState = "halfopen";
            });
    }
}
