using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The crane's cabin from the catwalk: the way up to it, and in through its door once that is open.
/// From the lift's landing, a tap on it walks back to the catwalk.</summary>
public sealed class ClickCraneCabin : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center") || At("Camera Center5"))
        {
            LevelSettings.RecalculateAngles("Camera Crane Cabin", 0, 0);
            Glide("Camera Crane Cabin", 1);
        }
        else if (At("Camera Crane Cabin") && Globals.cabinDoorState == "open")
        {
            LevelSettings.RecalculateAngles("Camera Center2", 0, 0);
            Glide("Camera Center2", 1);
        }
        // From the lift's landing the cabin stands behind the catwalk's start: the way to it leads back over that.
        else if (At("Camera Industrial Elevator Outside")) Walk.To("Camera Center", 180, 2);
    }
}
