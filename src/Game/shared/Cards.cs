using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Shared;

/// <summary>The collectible cards, three in every chapter, in check-point slots 17 to 19.</summary>
public static class Cards
{
    public static void Pick(string card, int level, int slot, string ending = " of 3 picked")
    {
        Utils.FindActive(card)?.SetActive(false);
        GameState.IncJokers(level);
        GameState.SetCheckList(level, slot, 1, false);
        Utils.GameText("Card " + GameState.GetJokers(level) + ending);
    }
}
