/*
 * Reads and writes the old formatter's binary files for the tests, with local structs standing for
 * the game's types. Read and Write each build a formatter whose binder goes through one shared
 * table: a type name in the file picks a struct on reading, and the struct gives back that name on
 * writing. Fresh supplies a filled save record for a test to alter and then write.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Brennix.Game.Tests;

/// <summary>Look-alikes of the saved record, for the old formatter to read and write under the file's names.</summary>
public static class Peer
{
    /// <summary>
    /// The formatter matches members by field name, so these names must stay as the file spells
    /// them.
    /// </summary>
    [Serializable]
    public struct SavedState
    {
        public LevelState[] levels;
        public bool music;
        public bool effects;
        public bool adsRemoved;
        public bool[] achievements;
        public int[] hints;
    }

    [Serializable]
    public struct LevelState
    {
        public int state;
        public int jokers;
        public int[] checkList;
    }

    [Serializable]
    public struct Record { public RecordFrame[] frames; }

    [Serializable]
    public struct RecordFrame
    {
        public float time;
        public RecordPosition[] positions;
        public RecordRotation[] rotations;
    }

    [Serializable]
    public struct RecordPosition { public float x, y, z; }

    [Serializable]
    public struct RecordRotation { public float x, y, z, w; }

    const string Library = "Brennix.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    static readonly Dictionary<string, Type> Types = new()
    {
        ["GameUtils.GameState+SavedState"] = typeof(SavedState),
        ["GameUtils.GameState+LevelState"] = typeof(LevelState),
        ["GameUtils.GameState+LevelState[]"] = typeof(LevelState[]),
        ["RecordObjects+Record"] = typeof(Record),
        ["RecordObjects+RecordFrame"] = typeof(RecordFrame),
        ["RecordObjects+RecordFrame[]"] = typeof(RecordFrame[]),
        ["RecordObjects+RecordPosition"] = typeof(RecordPosition),
        ["RecordObjects+RecordPosition[]"] = typeof(RecordPosition[]),
        ["RecordObjects+RecordRotation"] = typeof(RecordRotation),
        ["RecordObjects+RecordRotation[]"] = typeof(RecordRotation[]),
    };

    sealed class Names : SerializationBinder
    {
        /// <summary>
        /// Both the library and the type name must match, or the read stops with an exception.
        /// int[] and bool[] need no entry, since the formatter handles primitive arrays without
        /// asking the binder.
        /// </summary>
        public override Type BindToType(string assemblyName, string typeName) =>
            assemblyName == Library && Types.TryGetValue(typeName, out var t) ? t : throw new SerializationException("unexpected " + typeName);

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            // For a type outside the table FirstOrDefault returns an empty pair whose Key is null;
            // both names then stay null, which leaves the naming to the formatter.
            var name = Types.FirstOrDefault(p => p.Value == serializedType).Key;
            assemblyName = name is null ? null : Library;
            typeName = name;
        }
    }

    static BinaryFormatter Formatter(bool withTypes = true) => new()
    {
        Binder = new Names(),
        TypeFormat = withTypes ? System.Runtime.Serialization.Formatters.FormatterTypeStyle.TypesAlways
                               : System.Runtime.Serialization.Formatters.FormatterTypeStyle.TypesWhenNeeded,
    };

    public static T Read<T>(byte[] bytes) => (T)Formatter().Deserialize(new MemoryStream(bytes));

    public static byte[] Write(object graph, bool withTypes = true)
    {
        var stream = new MemoryStream();
        Formatter(withTypes).Serialize(stream, graph);
        return stream.ToArray();
    }

    /// <summary>
    /// The lambda runs once per level, so each has its own checkList and a test can change one
    /// without touching the rest. State 1 is what the save tests expect back as LOCKED.
    /// </summary>
    public static SavedState Fresh() => new()
    {
        levels = Enumerable.Range(0, 100).Select(_ => new LevelState { state = 1, checkList = new int[20] }).ToArray(),
        music = true,
        effects = true,
        achievements = new bool[100],
        hints = new int[500],
    };
}
