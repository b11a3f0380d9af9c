using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The rubber duck bobbing on the flood; a close look finds it, and it comes along.</summary>
public sealed class ClickDuck : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center2") && !Inventory.EverPicked("Inflated Duck"))
            Glide("Camera Duck", 2);
        else if (At("Camera Duck") && Hit("Inflated Duck"))
            Inventory.Pick("Inflated Duck");
    }
}
