namespace Brennix.Game.Chapters.Six;

/// <summary>The near end of the lower bridge, the middle of the lower yard: where one comes back to from its corners.</summary>
public sealed class ClickLowerBridgeStart : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Hollow Cabinet")) Walk.To("Camera Center6", 0, 1.5f);
        else if (At("Camera Industrial Elevator Outside2")) Walk.To("Camera Center6", 0, 2.5f);
        else if (At("Camera Center7") && Binocular.Held) Binocular.View("Camera Lower Bridge End Zoomed");
        else if (At("Camera Center7") || At("Camera Center11")) Walk.To("Camera Center6", 90, 2.5f);
    }
}
