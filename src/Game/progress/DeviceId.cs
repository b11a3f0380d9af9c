/*
 * Serves the identifier from memory, else from its file, else makes and writes a new one.
 */
using System.Security.Cryptography;

namespace Brennix.Game.Progress;

/// <summary>A random identifier of this installation, made once and kept in the data folder.</summary>
public static class DeviceId
{
    public const string FileName = "device-id";
    static string? known;
    /// <summary>
    /// The folder that known belongs to; once DataFolder.Path differs, Get reads or makes another.
    /// </summary>
    static string? knownFolder;

    public static string Get()
    {
        if (known is not null && knownFolder == DataFolder.Path)
            return known;
        string path = DataFolder.File(FileName);
        string? id = Read(path);
        if (id is null)
        {
            // 16 bytes give the 32 lowercase hex digits Read demands; another form would be
            // replaced at the next read.
            id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
            SafeFile.Replace(path, System.Text.Encoding.ASCII.GetBytes(id + "\n"));
        }
        knownFolder = DataFolder.Path;
        return known = id;
    }

    static string? Read(string path)
    {
        var bytes = SafeFile.ReadSmall(path, limit: 256);
        if (bytes is null)
            return null;
        // Trim drops the newline Get appends, which would make the length 33.
        string text = System.Text.Encoding.ASCII.GetString(bytes).Trim();
        return text.Length == 32 && text.All(char.IsAsciiHexDigitLower) ? text : null;
    }
}
