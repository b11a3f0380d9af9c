using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The lift's doors on the lower floor, open once the cabin is down; from the lower yard, the way to its landing.</summary>
public sealed class ClickIndustrialElevatorDoor2 : Tappable
{
    protected override void OnTap()
    {
        // From the lower yard the gate is the way back to the lift: a tap on it walks to the landing before it.
        if (At("Camera Center6") || At("Camera Hollow Cabinet"))
        {
            LevelSettings.RecalculateAngles("Camera Industrial Elevator Outside2", 0, 0);
            Glide("Camera Industrial Elevator Outside2", 2);
            return;
        }
        if (Globals.industrialElevatorState != "downstairs") return;
        if (At("Camera Industrial Elevator Outside2"))
            MoveCamera.Start("Camera Center4", 2, null, omitRestore: true);
        else if (At("Camera Center3") || At("Camera Center4"))
        {
            LevelSettings.RecalculateAngles("Camera Industrial Elevator Outside2", 150, 0);
            Glide("Camera Industrial Elevator Outside2", 2);
        }
    }
}
