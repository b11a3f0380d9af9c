using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>A bag of red bonbons by the exit lock.</summary>
public sealed class ClickBonbonRed : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Door Lock"))
            Glide("Camera Bonbon Red", 2);
        else if (At("Camera Bonbon Red") && Hit("Bonbon Red Found"))
        {
            Hide("Bonbon Red Found");
            Inventory.Pick("Bonbon Red");
        }
    }
}
