using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The far end of the upper bridge: the way across the gap, whose middle is missing until the container hangs at C1.</summary>
public sealed class ClickBridgeEnd : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Industrial Elevator Outside")) Walk.To("Camera Center", 180, 1);
        else if (At("Camera Center9")) Walk.To("Camera Center8", 270, 1);
        else if (At("Camera Center10")) Walk.To("Camera Center8", 90, 1);
        else ClickBridgeEndWall.Across();
    }
}
