using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The mask in the boiler room, for the new year's mannequin.</summary>
public sealed class ClickMannequinMask : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center3") || At("Camera Shelf"))
            Glide("Camera Mannequin Mask", 2);
        else if (At("Camera Mannequin Mask"))
            Inventory.Pick("Mannequin Mask");
    }
}
