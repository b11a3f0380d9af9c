using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The lift's landing on the upper floor, and the well above it, seen from the catwalk or the cabin's door.</summary>
public sealed class ClickIndustrialElevatorOutside : Tappable
{
    protected override void OnTap() => Approach();

    /// <summary>From where the lift is only seen, any part of it walks up to its landing; true when it did.</summary>
    public static bool Approach()
    {
        if (!At("Camera Center") && !At("Camera Crane Cabin")) return false;
        LevelSettings.RecalculateAngles("Camera Industrial Elevator Outside", 0, 0);
        Glide("Camera Industrial Elevator Outside", 2);
        return true;
    }
}
