namespace Brennix.Game.Chapters.Six;

/// <summary>The work room's doorway off the upper catwalk; from the lift's landing, a tap on it walks back to the catwalk.</summary>
public sealed class ClickWorkRoom : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Crane Cabin")) Walk.To("Camera Center5", 180, 1.5f);
        else if (At("Camera Center")) Walk.To("Camera Center5", 180, 2.5f);
        else if (At("Camera Industrial Elevator Outside")) Walk.To("Camera Center", 180, 2);
    }
}
