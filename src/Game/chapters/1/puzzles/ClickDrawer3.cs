using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.One;

/// <summary>
/// The screwdriver at the bottom of the lowest drawer. Seen from the dresser, a tap on it is a tap on the
/// dresser, which brings the camera down to the drawer.
/// </summary>
public sealed class ClickDrawer3 : Puzzle
{
    protected override void Rules()
    {
        if (At("Camera Drawer3") && Hit("Screwdriver"))
            Inventory.Pick("Screwdriver");
        else
            PassOn();
    }
}
