namespace Brennix.Game.Kit;

/// <summary>Helpers of a chapter's check-point replay.</summary>
public static class Replay
{
    /// <summary>Calls a puzzle's replay hook on the active object of that name; a missing one is passed over.</summary>
    public static void On<T>(string objectName, Action<T> hook) where T : class
    {
        if (Utils.FindActive(objectName)?.Get<T>() is { } puzzle) hook(puzzle);
        else Log.Error("replay: no " + typeof(T).Name + " on " + objectName);
    }

    /// <summary>Cards already found are gone from the scene: slots 17, 18 and 19.</summary>
    public static void HideCards(int[] slots, params string[] cards)
    {
        for (int i = 0; i < cards.Length; i++)
            if (slots[17 + i] == 1) Utils.FindActive(cards[i])?.SetActive(false);
    }
}
