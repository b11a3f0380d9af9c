using Brennix.Engine.Core;

namespace Brennix.Game.Progress;

/// <summary>
/// The player's progress: unlocked chapters, cards, check-points, sound switches, seasonal achievements
/// and obtained hints. Every writer saves at once, except <see cref="AddHint"/> and <see cref="ResetJokers"/>.
/// </summary>
public static partial class GameState
{
    public const int LOCKED = 1;
    public const int UNLOCKED = 2;
    public const int NUMOFLEVELS = 7;
    public const int WEBCHAPTER = 0;
    public const int ACHIEVEMENT_HALLOWEEN = 0;
    public const int ACHIEVEMENT_CHRISTMAS = 1;
    public const int ACHIEVEMENT_NEW_YEAR = 2;
    public const int ACHIEVEMENT_VALENTINE = 3;

    public const int LevelCount = 100;
    public const int CheckSlotCount = 20;
    public const int AchievementCount = 100;
    public const int HintSlotCount = 500;
    /// <summary>Level entry 99 is unlocked in every file this version writes.</summary>
    public const int MarkerLevel = 99;
    public const int JokersPerLevel = 3;

    public static SavedState state = Defaults();

    /// <summary>Called with each obtained hint id found in the save, so the hint catalogue can mark it used.</summary>
    public static Action<int>? HintRestored;
    /// <summary>Blinks the check-point icon; called when a check-point is recorded without the silent flag.</summary>
    public static Action? ShowCheckPoint;
    /// <summary>Plays a sound by name ("Common Sounds/Pick Joker" when a card is picked).</summary>
    public static Action<string>? PlayEffect;

    /// <summary>The version text written to the log at start-up.</summary>
    public static string AppVersion { get; set; } =
        typeof(GameState).Assembly.GetName().Version?.ToString() ?? "0";

    /// <summary>Start-up: load the file or build the defaults, then save either way.</summary>
    public static void Init()
    {
        Log.Trace("gamestate init - app version " + AppVersion);
        if (Load())
        {
            var levels = state.levels;
            if (levels[0].state == UNLOCKED && levels[1].state == LOCKED && levels[MarkerLevel].state == LOCKED)
                levels[1].state = UNLOCKED;
            Log.Trace("load " + levels[1].state);
        }
        else
        {
            Log.Trace("not load");
            state = Defaults();
        }
        Save();
    }

    public static void SetCheckList(int levelIndex, int checkIndex, int value, bool silent = false)
    {
        var list = state.levels[levelIndex].checkList;
        if (list[checkIndex] == value)
            return;
        list[checkIndex] = value;
        if (!silent)
            ShowCheckPoint?.Invoke();
        Save();
    }

    /// <summary>The live list of a chapter's check-points; read it, write through <see cref="SetCheckList"/>.</summary>
    public static int[] GetCheckList(int levelIndex) => state.levels[levelIndex].checkList;

    public static int GetCheckListItem(int levelIndex, int checkIndex) => state.levels[levelIndex].checkList[checkIndex];

    public static bool AnyCheckPoints(int levelIndex) => Array.Exists(GetCheckList(levelIndex), v => v != 0);

    public static void ResetCheckList(int levelIndex)
    {
        Array.Clear(state.levels[levelIndex].checkList);
        Save();
    }

    /// <summary>
    /// A restart of the chapter: its cards and then its check-points are cleared, so the one save that
    /// follows holds both.
    /// </summary>
    public static void RestartLevel(int levelIndex)
    {
        ResetJokers(levelIndex);
        ResetCheckList(levelIndex);
    }

    public static void SetState(int levelIndex, int levelState)
    {
        state.levels[levelIndex].state = levelState;
        Save();
    }

    /// <summary>The last unlocked chapter's level index (6 at most), or -1 when none is unlocked.</summary>
    public static int GetLastPlayableLevel()
    {
        for (int i = 90; i >= 0; i--)
        {
            if (state.levels[i].state == UNLOCKED)
                return Math.Min(i, NUMOFLEVELS - 1);
        }
        return -1;
    }

    public static void IncJokers(int levelIndex)
    {
        ref var level = ref state.levels[levelIndex];
        level.jokers = Math.Min(level.jokers + 1, JokersPerLevel);
        PlayEffect?.Invoke("Common Sounds/Pick Joker");
        Save();
    }

    public static int GetJokers(int levelIndex) => state.levels[levelIndex].jokers;

    /// <summary>Clears the chapter's cards without saving; the next save carries it.</summary>
    public static void ResetJokers(int levelIndex) => state.levels[levelIndex].jokers = 0;

    public static int GetAllJokers()
    {
        int sum = 0;
        for (int i = 0; i < NUMOFLEVELS; i++)
            sum += state.levels[i].jokers;
        return sum;
    }

    public static int GetMaxJokers() => NUMOFLEVELS * JokersPerLevel;

    public static void SetAchievement(int index)
    {
        state.achievements[index] = true;
        Save();
    }

    /// <summary>Records an obtained hint once; does not save (the hint screen saves right after).</summary>
    public static void AddHint(int id)
    {
        var hints = state.hints;
        for (int i = 0; i < hints.Length; i++)
        {
            if (hints[i] == id)
                return;
            if (hints[i] == 0)
            {
                hints[i] = id;
                return;
            }
        }
    }

    public static int HintCount()
    {
        int free = Array.IndexOf(state.hints, 0);
        return free < 0 ? 0 : free;
    }

    public static int GetHint(int position) => state.hints[position];
}
