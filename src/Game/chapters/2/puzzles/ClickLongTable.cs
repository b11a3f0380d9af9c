using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Two;

/// <summary>The long table: the business card whose back gives the button order, and card 2.</summary>
public sealed class ClickLongTable : Tappable
{
    protected override void OnTap()
    {
        if (At("Camera Center2"))
            Glide("Camera Long Table", 0.5f);
        else if (At("Camera Long Table") && Hit("Business Card"))
            Glide("Camera Business Card", 0.5f);
        else if (At("Camera Business Card") && Hit("Business Card"))
        {
            Inventory.Pick("Business Card");
            GameState.SetCheckList(1, 7, 1);
        }
        else if (At("Camera Long Table") && Hit("Joker2"))
            Cards.Pick("Joker2", level: 1, slot: 18);
    }

    /// <summary>The card goes on into the next chapter.</summary>
    public void SetSolution() => Inventory.Pick("Business Card");
}
