/*
 * Takes two taps: the first, from the desk or Camera Center5, glides to the box, and the second
 * moves it into the inventory and marks the checklist.
 */
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The box of five fuses beside the desk.</summary>
public sealed class ClickFuseBox : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Work Desk") || At("Camera Center5"))
            Glide("Camera Work Desk Fuse Box", 1);
        else if (At("Camera Work Desk Fuse Box"))
        {
            Hide("Fuse Box Group");
            Inventory.Pick("Fuse Box");
            GameState.SetCheckList(5, 1, 1);
        }
    }
}
