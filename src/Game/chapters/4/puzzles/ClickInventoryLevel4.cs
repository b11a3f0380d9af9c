using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The duck in the inventory view: the key stuck under its sticker comes off at a closer look.</summary>
public sealed class ClickInventoryLevel4 : Tappable
{
    protected override void OnTap()
    {
        if (!Inventory.IsZoomed("Inflated Duck") || !Hit("Cabinet2 Key")) return;
        if (At("Camera Inventory"))
            Glide("Camera Inventory Cabinet2 Key", 1);
        else if (At("Camera Inventory Cabinet2 Key") && !Inventory.EverPicked("Cabinet2 Key"))
        {
            Inventory.Pick("Cabinet2 Key");
            Sound("Sounds/Duck Key");
            Hide("Cabinet2 Key Sticker");
        }
    }
}
