using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Seven;

/// <summary>A continue: the tower has no puzzle to pose again, only its cards to take away. It starts at the doorway.</summary>
static class Chapter7Replay
{
    public static string Run(int[] slots) => "Camera Center";

    /// <summary>The cards found are gone, each looked up with hidden objects too, so one inside a shut place goes as well.</summary>
    public static void HideCards(int[] slots)
    {
        for (int n = 1; n <= 3; n++)
            if (slots[16 + n] == 1) Utils.FindGo("Joker" + n)?.SetActive(false);
    }
}
