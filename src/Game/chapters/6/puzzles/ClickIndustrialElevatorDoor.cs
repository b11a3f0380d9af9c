/*
 * Answers a tap on the upper doors by the current camera and Globals.industrialElevatorState: a
 * walk, a refusal, or the opening. Open takes that state from "upstairs" to "upstairsopen", which
 * lets later taps pass in and out. SetSolution reaches the same end without the animation.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The lift's doors on the upper floor: locked until it is called, then the way into its cabin and back out.</summary>
public sealed class ClickIndustrialElevatorDoor : Tappable
{
    protected override void OnTap()
    {
        if (ClickIndustrialElevatorOutside.Approach()) return;
        string lift = Globals.industrialElevatorState;
        // The "or" belongs to the pattern, so the camera test covers both "on" and "off".
        if (At("Camera Industrial Elevator Outside") && lift is "on" or "off")
            Glide("Camera Industrial Elevator Lock", 2, () => Say("It seems locked!"));
        else if (At("Camera Industrial Elevator Outside") && lift == "upstairs")
            Open();
        else if (At("Camera Industrial Elevator Outside") && lift == "upstairsopen")
            MoveCamera.Start("Camera Center3", 2, null, omitRestore: true);
        else if ((At("Camera Center3") || At("Camera Center4")) && lift == "upstairsopen")
        {
            LevelSettings.RecalculateAngles("Camera Industrial Elevator Outside", 150, 0);
            Glide("Camera Industrial Elevator Outside", 2);
        }
    }

    /// <summary>The shaft door swings up, then the sill folds down as the cabin's own door slides open.</summary>
    static void Open() => Chain(
        next =>
        {
            Sound("Sounds/Lift Anim Door");
            Turn("Outside Door", ROTZ, from: 0, by: 70, seconds: 2, next);
        },
        next =>
        {
            // Given no callback: the inner door, also 2 seconds long, moves the chain on.
            Turn("Elevator Sill", ROTX, from: 0, by: 87, seconds: 2);
            MoveObject.MoveRelY("Elevator Inside Door", 200, 2, () => next());
        },
        _ =>
        {
            // Written last, so the cabin can't be entered while the doors still move.
            Globals.industrialElevatorState = "upstairsopen";
            GameState.SetCheckList(5, 9, 1);
        });

    public void SetSolution()
    {
        // Angles and the 200 rise repeat those in Open; change them together.
        Utils.DeltaY("Industrial Elevator Group", ClickIndustrialElevatorControlPanel.CallRise);
        Turn("Outside Door", ROTZ, from: 0, by: 70, seconds: 0);
        Turn("Elevator Sill", ROTX, from: 0, by: 87, seconds: 0);
        Utils.DeltaY("Elevator Inside Door", 200);
        Globals.industrialElevatorState = "upstairsopen";
        Lights.On("Outside Door Lock", Lights.Green);
    }
}
