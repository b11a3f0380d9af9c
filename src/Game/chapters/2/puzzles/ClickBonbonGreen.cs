/*
 * Glides to the bag on the first tap; a hit on it there hides it, adds it to the inventory and
 * returns to the boiler room.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>A bag of green bonbons in the boiler room.</summary>
public sealed class ClickBonbonGreen : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center3"))
            Glide("Camera Bonbon Green", 2);
        else if (At("Camera Bonbon Green") && Hit("Bonbon Green Found"))
        {
            Hide("Bonbon Green Found");
            Inventory.Pick("Bonbon Green");
            Glide("Camera Center3", 2);
        }
    }
}
