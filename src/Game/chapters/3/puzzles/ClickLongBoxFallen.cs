using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Three;

/// <summary>The long box, fallen out below the sign screen once its signs were set.</summary>
public sealed class ClickLongBoxFallen : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Outer Monolith") || At("Camera Task V") || At("Camera Task VI"))
            Glide("Camera Long Box Fallen", 0.5f);
        else if (At("Camera Long Box Fallen") && Hit("Long Box Fallen"))
        {
            Inventory.Pick("Long Box");
            GameState.SetCheckList(2, 9, 1);
            Hide("Long Box Fallen");
        }
    }
}
