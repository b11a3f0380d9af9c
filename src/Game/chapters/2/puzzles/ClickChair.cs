using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The chair in the change room, with the flat balloon on its seat.</summary>
public sealed class ClickChair : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center4"))
            Glide("Camera Chair", 0.5f);
        else if (At("Camera Chair") && Hit("Balloon Deflated"))
            Inventory.Pick("Balloon Deflated");
    }
}
