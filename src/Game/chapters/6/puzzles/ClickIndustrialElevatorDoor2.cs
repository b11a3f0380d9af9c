using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The lift's doors on the lower floor, open once the cabin is down.</summary>
public sealed class ClickIndustrialElevatorDoor2 : Tappable
{
    protected override void OnTap()
    {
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
