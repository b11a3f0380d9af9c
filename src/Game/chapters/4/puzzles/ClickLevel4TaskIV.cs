using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Four;

/// <summary>The columns' machine on the floor: cabinet 1's key lies stuck on its ledge until the columns drop it.</summary>
public sealed class ClickLevel4TaskIV : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center2"))
        {
            Sound("Sounds/Water Walking");
            Glide("Camera Task IV", 1);
        }
        else if (At("Camera Task IV") && Hit("Cabinet1 Key Stuck")) Glide("Camera Task IV Key Stuck", 1);
        else if (At("Camera Task IV Key Stuck") && Hit("Cabinet1 Key Stuck")) Say("The key is unreachable...");
        else if (At("Camera Task IV") && Hit("Cabinet1 Key")) Glide("Camera Task IV Key", 1);
        else if (At("Camera Task IV Key") && Hit("Cabinet1 Key")) Inventory.Pick("Cabinet1 Key");
    }
}
