using Brennix.Engine.Core;

namespace Brennix.Game;

public static partial class GameUtils
{
    /// <summary>
    /// The hint catalogue, which hints the player has obtained, and the choice of the next hint that fits the
    /// chapter as it stands, which each chapter makes for itself.
    /// </summary>
    public static partial class Hints
    {
        public struct Hint
        {
            public int id;
            public string description;
            public bool used;
        }

        public const float WaitSeconds = 5;
        public static Hint[] hints = [];
        public static float lastHintTime = -1;
        public static bool paused;

        /// <summary>Builds the catalogue with nothing obtained; it comes before the saved state, which marks the obtained ones.</summary>
        public static void Init()
        {
            hints = Array.ConvertAll(catalogue, e => new Hint { id = e.Id, description = e.Text });
            lastHintTime = -1;
            paused = false;
        }

        static int IndexOf(int id) => Array.FindIndex(hints, h => h.id == id);

        public static void Use(int id)
        {
            if (IndexOf(id) is >= 0 and var i) hints[i].used = true;
        }

        public static bool IsUsed(int id) => IndexOf(id) is >= 0 and var i && hints[i].used;

        public static string Get(int id) => IndexOf(id) is >= 0 and var i ? hints[i].description : "";

        /// <summary>The next fitting hint of the chapter, or 0; it changes nothing.</summary>
        public static int CheckHints(int level) => ChapterRegistry.Get<IChapterHints>(level)?.NextHint() ?? 0;

        public static void ResetTime() => lastHintTime = Clock.Time;
        public static void Reset() => ResetTime();
        public static void Pause() => paused = true;

        public static void Resume()
        {
            paused = false;
            ResetTime();
        }

        public static bool IsAvailable(int level) =>
            !paused && lastHintTime != -1 && Clock.Time - lastHintTime > WaitSeconds && CheckHints(level) != 0;

        public static void Update(int level) { }

        /// <summary>For the chapters' choices: the hint is a fitting candidate while it has not been obtained.</summary>
        public static bool Fits(int id, bool condition) => condition && !IsUsed(id);
    }
}
