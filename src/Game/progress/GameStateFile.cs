using Brennix.Engine.Core;

namespace Brennix.Game.Progress;

public static partial class GameState
{
    public const string FileName = "brennix.save";
    /// <summary>A file that could not be read is moved here before the defaults replace it.</summary>
    public const string DamagedSuffix = ".damaged";

    public static string SavePath => DataFolder.File(FileName);

    /// <summary>Reads the file into <see cref="state"/>; false when there is none or it could not be read.</summary>
    public static bool Load()
    {
        Log.Trace("gamestate load");
        string path = SavePath;
        Log.Trace("load: " + path);
        if (!File.Exists(path))
            return false;
        if (!SaveFile.TryRead(path, out var loaded))
        {
            KeepDamaged(path);
            return false;
        }
        state = loaded;
        foreach (int id in state.hints)
        {
            if (id != 0)
                HintRestored?.Invoke(id);
        }
        Log.Trace("Achievements: " + state.achievements.Count(a => a));
        return true;
    }

    /// <summary>Writes the whole record; a failed write is logged and the state in memory stays as it is.</summary>
    public static void Save() => SafeFile.Replace(SavePath, SaveFile.Encode(state));

    static void KeepDamaged(string path)
    {
        try
        {
            File.Move(path, path + DamagedSuffix, overwrite: true);
            Log.Error("save file could not be read, kept as " + FileName + DamagedSuffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("save file could not be read nor kept aside: " + e.Message);
        }
    }
}
