using static Brennix.Game.Progress.GameState;

namespace Brennix.Game.Progress;

/// <summary>The save file's layout: the saved record as a binary object graph, and the way back.</summary>
internal static class SaveFile
{
    public const string Library = "Brennix.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string SavedStateClass = "GameUtils.GameState+SavedState";
    public const string LevelStateClass = "GameUtils.GameState+LevelState";
    /// <summary>A real save is about 14 kB; anything far larger is not ours.</summary>
    public const long MaxBytes = 1 << 20;

    public static byte[] Encode(SavedState s)
    {
        var levels = new NrbfObject?[s.levels.Length];
        for (int i = 0; i < levels.Length; i++)
        {
            var level = s.levels[i];
            levels[i] = new NrbfObject(LevelStateClass,
                new("state", NrbfType.Int32, level.state),
                new("jokers", NrbfType.Int32, level.jokers),
                new("checkList", NrbfType.Int32Array, level.checkList));
        }
        var root = new NrbfObject(SavedStateClass,
            new("levels", NrbfType.Class(LevelStateClass + "[]"), new NrbfObjectArray(LevelStateClass, levels)),
            new("music", NrbfType.Bool, s.music),
            new("effects", NrbfType.Bool, s.effects),
            new("adsRemoved", NrbfType.Bool, s.adsRemoved),
            new("achievements", NrbfType.BoolArray, s.achievements),
            new("hints", NrbfType.Int32Array, s.hints));
        return NrbfWriter.Encode(Library, root);
    }

    /// <summary>Reads and repairs a save; false when the file cannot be read or holds no saved record.</summary>
    public static bool TryRead(string path, out SavedState state)
    {
        state = default;
        var bytes = SafeFile.ReadSmall(path, MaxBytes);
        if (bytes is null)
            return false;
        var read = SaveReader.Read(bytes);
        if (read is null)
            return false;
        state = read.Value;
        Repair(state);
        return true;
    }

    /// <summary>Brings a loaded record back within what play can produce.</summary>
    static void Repair(SavedState s)
    {
        var levels = s.levels;
        for (int i = 0; i < levels.Length; i++)
        {
            levels[i].jokers = Math.Clamp(levels[i].jokers, 0, JokersPerLevel);
            if (i >= NUMOFLEVELS && i != MarkerLevel)
                levels[i].state = LOCKED;
        }
        if (AllChaptersLocked(levels))
            levels[0].state = UNLOCKED;
        CheckSlots.ClearInvalid(levels);
    }

    static bool AllChaptersLocked(LevelState[] levels)
    {
        for (int i = 0; i < NUMOFLEVELS; i++)
        {
            if (levels[i].state == UNLOCKED)
                return false;
        }
        return true;
    }
}
