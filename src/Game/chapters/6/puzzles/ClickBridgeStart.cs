using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The near end of the upper bridge: the catwalk's middle, and from the far side the way back across.</summary>
public sealed class ClickBridgeStart : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Industrial Elevator Outside")) Walk.To("Camera Center", 180, 2);
        else if (At("Camera Center5")) Walk.To("Camera Center", 0, 2.5f);
        else if (At("Camera Crane Cabin")) Walk.To("Camera Center", 0, 1);
        else if (At("Camera Center8") && Binocular.Held) Binocular.View("Camera Upper Bridge End Zoomed");
        else if (At("Camera Center9") && Binocular.Held) Binocular.View("Camera Upper Bridge End Zoomed2");
        else if (At("Camera Center8") && Walk.ContainerAt("C1")) Walk.To("Camera Center", 270, 3.5f);
        else if (At("Camera Center8")) Say(Walk.Fall);
    }
}
