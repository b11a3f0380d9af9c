/*
 * Turns the bytes of a save into a SavedState, or null when they don't hold one. Read decodes them
 * into records, checks the root's class name and picks out each member by name; ReadLevels does
 * the same for each chapter. Array checks kind and length, then Fit sets the size, so later code
 * can index up to the declared counts. Helpers reject bad data by throwing, and Read turns that
 * into null. Values aren't range-checked here: SaveFile.TryRead repairs them afterwards.
 */
using System.Formats.Nrbf;
using static Brennix.Game.Progress.GameState;

namespace Brennix.Game.Progress;

/// <summary>
/// Reads a saved record without instantiating anything from the file. Absent or null arrays come back
/// empty at their full size, short ones padded, long ones cut; anything of the wrong kind rejects the file.
/// </summary>
internal static class SaveReader
{
    /// <summary>No array of ours is longer; a longer one is refused before it is materialised.</summary>
    const int MaxLength = 4096;

    public static SavedState? Read(byte[] bytes)
    {
        try
        {
            // Declare gets the known member lists because some files are written without them.
            using var stream = new MemoryStream(NrbfMemberTypes.Declare(bytes, SaveFile.Classes), writable: false);
            if (NrbfDecoder.Decode(stream) is not ClassRecord root || root.TypeName.FullName != SaveFile.SavedStateClass)
                return null;
            return new SavedState
            {
                levels = ReadLevels(root),
                music = Bool(root, "music", true),
                effects = Bool(root, "effects", true),
                adsRemoved = Bool(root, "adsRemoved", false),
                achievements = Fit(Array<bool>(root, "achievements"), AchievementCount),
                hints = Fit(Array<int>(root, "hints"), HintSlotCount),
            };
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Malformed input can fail with many exception types, so all but memory exhaustion
            // mean an unreadable save.
            return null;
        }
    }

    static LevelState[] ReadLevels(ClassRecord root)
    {
        var records = Array<SerializationRecord>(root, "levels");
        var levels = new LevelState[LevelCount];
        for (int i = 0; i < levels.Length; i++)
        {
            // A short or absent array leaves the remaining chapters null here, and they become
            // locked with no cards.
            var record = records is not null && i < records.Length ? records[i] : null;
            levels[i] = record switch
            {
                null => new LevelState { state = LOCKED, checkList = new int[CheckSlotCount] },
                ClassRecord c => new LevelState
                {
                    state = c.HasMember("state") ? c.GetInt32("state") : LOCKED,
                    jokers = c.HasMember("jokers") ? c.GetInt32("jokers") : 0,
                    checkList = Fit(Array<int>(c, "checkList"), CheckSlotCount),
                },
                _ => throw new InvalidDataException("level entry is not a record"),
            };
        }
        return levels;
    }

    static bool Bool(ClassRecord r, string name, bool absent) => r.HasMember(name) ? r.GetBoolean(name) : absent;

    static T?[]? Array<T>(ClassRecord r, string name)
    {
        if (!r.HasMember(name) || r.GetSerializationRecord(name) is not { } record)
            return null;
        if (record is not SZArrayRecord<T> array)
            throw new InvalidDataException(name + " has the wrong type");
        // Checked before GetArray, which allocates the full declared length; a few bytes can
        // declare a long run of nulls.
        if (array.Length > MaxLength)
            throw new InvalidDataException(name + " is too long");
        return array.GetArray();
    }

    static T[] Fit<T>(T[]? read, int size)
    {
        var result = new T[size];
        // Qualified because the method Array above hides the type's name. With size 5, three
        // values read leave two defaults at the end, and eight lose their last three.
        if (read is not null)
            System.Array.Copy(read, result, Math.Min(size, read.Length));
        return result;
    }
}
