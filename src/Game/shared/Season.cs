using Brennix.Engine.Core;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Shared;

/// <summary>The seasonal side puzzles, each shown only within its days of the year.</summary>
public static class Season
{
    public readonly record struct Window(string From, string To);

    public static readonly Window Halloween = new("1001", "1102");
    /// <summary>From the first of December over the new year to Epiphany.</summary>
    public static readonly Window Christmas = new("1201", "0106");
    /// <summary>From Christmas Day over the new year to the third of January.</summary>
    public static readonly Window NewYear = new("1225", "0103");
    /// <summary>The first half of February.</summary>
    public static readonly Window Valentine = new("0201", "0215");

    /// <summary>Today as month and day, "MMdd", compared as text.</summary>
    public static string Today => Clock.Now().ToString("MMdd");

    public static bool Holds(Window w, string day) =>
        string.CompareOrdinal(w.From, w.To) <= 0
            ? string.CompareOrdinal(day, w.From) >= 0 && string.CompareOrdinal(day, w.To) <= 0
            : string.CompareOrdinal(day, w.From) >= 0 || string.CompareOrdinal(day, w.To) <= 0;

    /// <summary>Hides the groups outside the window; inside it they stay as the scene made them.</summary>
    public static void Show(Window w, params string[] groups)
    {
        if (Holds(w, Today)) return;
        foreach (var g in groups) Utils.FindGo(g)?.SetActive(false);
    }
}
