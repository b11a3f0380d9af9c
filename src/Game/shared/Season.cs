using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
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

    /// <summary>What this load put away for the season.</summary>
    static readonly List<GameObject> away = [];

    /// <summary>Hides the groups outside the window; inside it they stay as the scene made them.</summary>
    public static void Show(Window w, params string[] groups)
    {
        away.RemoveAll(o => !Utils.IsAlive(o));
        if (Holds(w, Today)) return;
        foreach (var g in groups)
            if (Utils.FindGo(g) is { } o)
            {
                o.SetActive(false);
                away.Add(o);
            }
    }

    /// <summary>
    /// Whether <paramref name="o"/>, or the thing a viewpoint was set up to look at, lies in a group still put away
    /// for the season, so no player can reach it today.
    /// </summary>
    public static bool Away(GameObject o)
    {
        var at = o.Get<ViewFrame>()?.Of ?? o;
        return away.Any(g => !g.ActiveSelf && at.IsUnder(g));
    }
}
