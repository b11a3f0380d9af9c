using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The lift's landing on the upper floor, seen from the catwalk.</summary>
public sealed class ClickIndustrialElevatorOutside : Tappable
{
    protected override void OnTap()
    {
        if (!At("Camera Center")) return;
        LevelSettings.RecalculateAngles("Camera Industrial Elevator Outside", 0, 0);
        Glide("Camera Industrial Elevator Outside", 2);
    }
}
