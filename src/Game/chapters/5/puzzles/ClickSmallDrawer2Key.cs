using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>The little key at the bottom of the mug, for small drawer 2.</summary>
public sealed class ClickSmallDrawer2Key : Tappable
{
    protected override void OnTap()
    {
        if (!At("Camera Mug"))
        {
            PassOn();
            return;
        }
        Inventory.Pick("Small Drawer2 Key");
        GameState.SetCheckList(4, 6, 1);
    }
}
