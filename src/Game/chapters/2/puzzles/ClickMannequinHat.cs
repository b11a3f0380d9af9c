using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The party hat lying in the hall, for the new year's mannequin.</summary>
public sealed class ClickMannequinHat : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center2"))
            Glide("Camera Mannequin Hat", 2);
        else if (At("Camera Mannequin Hat"))
            Inventory.Pick("Mannequin Hat");
    }
}
