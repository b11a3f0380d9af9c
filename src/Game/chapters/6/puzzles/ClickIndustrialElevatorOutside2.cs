/*
 * Glides to the lower landing from Camera Center6 or the hollow cabinet's view, whatever the
 * lift's state; taps from other views do nothing.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The lift's landing on the lower floor.</summary>
public sealed class ClickIndustrialElevatorOutside2 : Tappable
{
    protected override void OnTap()
    {
        if (!At("Camera Center6") && !At("Camera Hollow Cabinet")) return;
        LevelSettings.RecalculateAngles("Camera Industrial Elevator Outside2", 0, 0);
        Glide("Camera Industrial Elevator Outside2", 2);
    }
}
