namespace Brennix.Game.Progress;

public static partial class GameState
{
    /// <summary>Everything that survives the application; its member order is the file's.</summary>
    public struct SavedState
    {
        public LevelState[] levels;
        public bool music;
        public bool effects;
        /// <summary>Carried through unchanged; new files write false.</summary>
        public bool adsRemoved;
        public bool[] achievements;
        /// <summary>Ids of the obtained hints in the order obtained; 0 marks a free slot.</summary>
        public int[] hints;
    }

    /// <summary>One chapter's lock state, cards and check-points.</summary>
    public struct LevelState
    {
        public int state;
        public int jokers;
        public int[] checkList;
    }

    /// <summary>A fresh installation: chapter 1 playable, sound on, nothing found yet.</summary>
    public static SavedState Defaults()
    {
        var levels = new LevelState[LevelCount];
        for (int i = 0; i < levels.Length; i++)
            levels[i] = new LevelState { state = LOCKED, jokers = 0, checkList = new int[CheckSlotCount] };
        levels[0].state = UNLOCKED;
        levels[MarkerLevel].state = UNLOCKED;
        return new SavedState
        {
            levels = levels,
            music = true,
            effects = true,
            adsRemoved = false,
            achievements = new bool[AchievementCount],
            hints = new int[HintSlotCount],
        };
    }
}
