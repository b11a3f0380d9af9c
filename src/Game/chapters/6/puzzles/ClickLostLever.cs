using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The main electric box's lever, lying on the catwalk where it fell.</summary>
public sealed class ClickLostLever : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center"))
            Glide("Camera Lost Lever", 2);
        else if (At("Camera Lost Lever") && Hit("Main Electric Lever"))
        {
            Inventory.Pick("Main Electric Lever");
            GameState.SetCheckList(5, 2, 1);
        }
    }
}
