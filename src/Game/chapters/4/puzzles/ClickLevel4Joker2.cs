using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>Card 2, up at the flood line, reachable only once the water has carried the player there.</summary>
public sealed class ClickLevel4Joker2 : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center3"))
        {
            Sound("Sounds/Water Walking");
            Glide("Camera Joker2", 1);
        }
        else if (At("Camera Joker2") && Hit("Joker2")) Cards.Pick("Joker2", level: 3, slot: 18);
    }
}
