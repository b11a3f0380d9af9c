using System.Reflection;
using Brennix.Game.Progress;

namespace Brennix.Game;

public static partial class GameUtils
{
    public static partial class Utils
    {
        /// <summary>The bytes of one of the game's own resources, or null; a test may give its own.</summary>
        public static Func<string, byte[]?> Resource { get; set; } = Embedded;

        internal static byte[]? Embedded(string name)
        {
            using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(name);
            if (stream == null) return null;
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            return copy.ToArray();
        }

        /// <summary>Writes the resource named <paramref name="fileName"/> over the file of that name in the player's folder; nothing when there is no such resource.</summary>
        public static void CopyResourceToPersistent(string fileName)
        {
            if (Resource(fileName) is { } bytes) SafeFile.Replace(DataFolder.File(fileName), bytes);
        }
    }
}
