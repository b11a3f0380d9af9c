using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>A bag of orange bonbons in the change room, seen from afar first.</summary>
public sealed class ClickBonbonOrange : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center4"))
            Glide("Camera Bonbon Orange Far", 2);
        else if (At("Camera Bonbon Orange Far"))
            Glide("Camera Bonbon Orange", 1);
        else if (At("Camera Bonbon Orange") && !Inventory.EverPicked("Bonbon Orange"))
        {
            Hide("Bonbon Orange Found");
            Inventory.Pick("Bonbon Orange");
            Glide("Camera Bonbon Orange Far", 2);
        }
    }
}
