namespace Brennix.Game.Progress;

/// <summary>
/// The check-point slots that hold a number rather than a flag, and the values a play-through can write
/// into them. A loaded value outside these is cleared, so the replay sees the slot as not set.
/// </summary>
internal static class CheckSlots
{
    static readonly (int Level, int Slot, Func<int, bool> Valid)[] Encoded =
    [
        (3, 0, v => v is >= 0 and <= 12),            // chapter 4: energy cube station + 1
        (5, 11, v => v is >= 0 and <= 2),            // chapter 6: container key found / opened
        (5, 13, v => v >= 0 && v % 100 <= 4 && v / 100 <= 19), // crane lane + 100 * level
        (5, 14, v => v is >= 0 and <= 10),           // sliding boards solved
    ];

    public static void ClearInvalid(GameState.LevelState[] levels)
    {
        foreach (var (level, slot, valid) in Encoded)
        {
            var list = levels[level].checkList;
            if (!valid(list[slot]))
                list[slot] = 0;
        }
    }
}
