namespace Brennix.Game.Tests;

/// <summary>How a player reads a seven-segment digit from the segments lit, a (top) round to f, then g (middle).</summary>
static class SevenSegment
{
    static readonly Dictionary<string, char> Digits = new()
    {
        ["abcdef"] = '0',
        ["bc"] = '1',
        ["abdeg"] = '2',
        ["abcdg"] = '3',
        ["bcfg"] = '4',
        ["acdfg"] = '5',
        ["acdefg"] = '6',
        ["abc"] = '7',
        ["abcdefg"] = '8',
        ["abcdfg"] = '9',
    };

    /// <summary>The digit shown, '?' for a pattern that is none.</summary>
    public static char Read(string lit) => Digits.GetValueOrDefault(lit, '?');
}
