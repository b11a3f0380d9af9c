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

    static readonly NrbfMember[] SavedMembers =
    [
        new("levels", NrbfType.Class(LevelStateClass + "[]"), null),
        new("music", NrbfType.Bool, null),
        new("effects", NrbfType.Bool, null),
        new("adsRemoved", NrbfType.Bool, null),
        new("achievements", NrbfType.BoolArray, null),
        new("hints", NrbfType.Int32Array, null),
    ];

    static readonly NrbfMember[] LevelMembers =
    [
        new("state", NrbfType.Int32, null),
        new("jokers", NrbfType.Int32, null),
        new("checkList", NrbfType.Int32Array, null),
    ];

    /// <summary>The member lists of the file's classes, for files written without them.</summary>
    public static readonly IReadOnlyDictionary<string, NrbfMember[]> Classes = new Dictionary<string, NrbfMember[]>
    {
        [SavedStateClass] = SavedMembers,
        [LevelStateClass] = LevelMembers,
    };

    public static byte[] Encode(SavedState s)
    {
        var levels = s.levels.Select(l => (NrbfObject?)new NrbfObject(LevelStateClass,
            With(LevelMembers, l.state, l.jokers, l.checkList))).ToArray();
        var root = new NrbfObject(SavedStateClass, With(SavedMembers,
            new NrbfObjectArray(LevelStateClass, levels), s.music, s.effects, s.adsRemoved, s.achievements, s.hints));
        return NrbfWriter.Encode(Library, root);
    }

    /// <summary>A class's members with these values, in order.</summary>
    public static NrbfMember[] With(NrbfMember[] members, params object?[] values) =>
        members.Select((m, i) => m with { Value = values[i] }).ToArray();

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
