using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>The screwdriver at the bottom of the lowest drawer.</summary>
public sealed class ClickDrawer3 : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Drawer3") && Hit("Screwdriver"))
            Inventory.Pick("Screwdriver");
    }
}
