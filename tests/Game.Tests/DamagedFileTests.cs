/*
 * Feeds the save loader files that are cut short, oversized, of the wrong class or flipped bit by
 * bit, and checks that it still ends with a usable state. The bad files are mostly made from good
 * encodings, by cutting them or by overwriting bytes at offsets found by searching for a pattern.
 * Each test puts its bytes at SavePath and loads them through Init or Load. Measure bounds the
 * time and allocation of a load, and Playable then checks the shared static state that the load
 * left behind.
 */
using System.Diagnostics;
using Brennix.Game.Progress;
using static Brennix.Game.Progress.GameState;

namespace Brennix.Game.Tests;

/// <summary>Files no version writes: each loads quickly, within bounded memory, and leaves playable state.</summary>
public class DamagedFileTests : Fixture
{
    /// <summary>
    /// Sets a level state and a hint away from their defaults, so the file carries real progress
    /// before it is damaged.
    /// </summary>
    static byte[] Valid()
    {
        var s = Defaults();
        s.levels[1].state = UNLOCKED;
        s.hints[0] = 3;
        return SaveFile.Encode(s);
    }

    /// <summary>
    /// Gives the first match, or -1 if there is none. The two length finders turn -1 into an
    /// exception, so a change of format fails loudly instead of patching the wrong place.
    /// </summary>
    static int Find(byte[] bytes, params byte[] pattern) => bytes.AsSpan().IndexOf(pattern);

    /// <summary>
    /// Overwrites four bytes in a copy, leaving the input intact so that one valid file can serve
    /// several rows.
    /// </summary>
    static byte[] Patch(byte[] bytes, int at, int value)
    {
        var copy = (byte[])bytes.Clone();
        BitConverter.GetBytes(value).CopyTo(copy, at);
        return copy;
    }

    /// <summary>Offset of the length of the primitive array of <paramref name="length"/> elements of <paramref name="type"/>.</summary>
    static int PrimitiveArrayLength(byte[] b, int length, byte type) =>
        Find(b, [.. BitConverter.GetBytes(length), type]) is var i and >= 0 && b[i - 5] == 15 ? i : throw new InvalidOperationException();

    /// <summary>
    /// The pattern begins with five bytes that stand before the length, hence i + 5. The length
    /// itself is part of the pattern, so the caller must pass the one that was really encoded.
    /// </summary>
    static int LevelsLength(byte[] b, int length = 100) =>
        Find(b, [0, 1, 0, 0, 0, .. BitConverter.GetBytes(length), 4]) is var i and >= 0 ? i + 5 : throw new InvalidOperationException();

    public static TheoryData<string, byte[]> Unreadable()
    {
        var valid = Valid();
        var noLevels = SaveFile.Encode(Defaults() with { levels = [] });
        // An empty levels array has no element records, so end is exactly where its first element
        // would stand: 40 bytes past the length's offset, with the class name taking one length
        // byte and 30 characters.
        int at = LevelsLength(noLevels, length: 0), end = at + 4 + 1 + 1 + 30 + 4; // length, kind, class name, library
        // Record 14 is a run of nulls followed by its count. Five inserted bytes thus fill the
        // fifty million elements that the patched length announces, making a tiny file that is
        // consistent in itself but would need a huge array.
        byte[] nulls = [.. Patch(noLevels, at, 50_000_000)[..end], 14, .. BitConverter.GetBytes(50_000_000), .. noLevels[end..]];
        var wrongHints = NrbfWriter.Encode(SaveFile.Library, new NrbfObject(SaveFile.SavedStateClass,
            new NrbfMember("hints", NrbfType.BoolArray, new bool[500])));
        var wrongClass = NrbfWriter.Encode(SaveFile.Library, new NrbfObject("GameUtils.Other", new NrbfMember("music", NrbfType.Bool, true)));
        // The fixed seed gives the same garbage on every run. 17 bytes is the whole header record,
        // one type byte and four integers, and the last row is one byte over 1 MiB.
        return new()
        {
            { "empty", [] },
            { "garbage", new Random(7).GetItems<byte>([0, 1, 5, 9, 12, 15, 255], 5000) },
            { "cut after the header", valid[..17] },
            { "cut in the levels", valid[..(valid.Length / 3)] },
            { "cut before the end record", valid[..^1] },
            { "huge hints length", Patch(valid, PrimitiveArrayLength(valid, 500, 8), int.MaxValue) },
            { "huge levels length", Patch(valid, LevelsLength(valid), int.MaxValue) },
            { "huge levels of nulls", nulls },
            { "hints of the wrong type", wrongHints },
            { "another class", wrongClass },
            { "another class without member types", UntypedOtherClass() },
            { "too large", new byte[(1 << 20) + 1] },
        };
    }

    /// <summary>
    /// Init must leave the untouched bytes under the damaged name for recovery, and a readable
    /// default save in their place, so the next start does not meet the same bad file.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unreadable))]
    public void UnreadableFileIsKeptAsideAndReplacedByDefaults(string why, byte[] content)
    {
        File.WriteAllBytes(SavePath, content);
        Measure(why, Init);

        Assert.Contains("not load", Traces());
        Assert.Equal(content, File.ReadAllBytes(SavePath + DamagedSuffix));
        Assert.True(SaveFile.TryRead(SavePath, out var saved));
        Assert.Equal(UNLOCKED, saved.levels[0].state);
        Playable();
    }

    /// <summary>
    /// Flips one bit in every seventh byte. The bit is at % 8, and since 7 and 8 share no factor,
    /// the offsets 0, 7, 14, 21 flip bits 0, 7, 6, 5 and so on through all eight. Some flips still
    /// give a readable file, so only Playable is asked for, not defaults.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)] // written without member types, which our own pass puts back
    public void FlippedBytesNeverCrashOrHang(bool withTypes)
    {
        var peer = Peer.Fresh();
        peer.levels[0].state = UNLOCKED;
        var valid = Peer.Write(peer, withTypes);
        for (int at = 0; at < valid.Length; at += 7)
        {
            var copy = (byte[])valid.Clone();
            copy[at] ^= (byte)(1 << (at % 8));
            File.WriteAllBytes(SavePath, copy);
            Measure("flip at " + at, () => Init());
            Playable();
        }
    }

    /// <summary>
    /// A well-formed file with impossible values is repaired value by value, not rejected: Load
    /// still returns true, 99 cards become 3, -4 become 0, and a bad check slot goes back to 0. The
    /// rules belong to a level and slot, so 205 is cleared in level 5 but kept in level 6.
    /// </summary>
    [Fact]
    public void OutOfRangeValuesAreRepaired()
    {
        var peer = Peer.Fresh();
        peer.levels[0].jokers = 99;
        peer.levels[1].jokers = -4;
        peer.levels[50].state = UNLOCKED; // no chapter unlocked, only a level that plays no part
        peer.levels[3].checkList[0] = 13;  // no such energy cube station
        peer.levels[5].checkList[11] = 3;
        peer.levels[5].checkList[13] = 205; // lane 5 does not exist
        peer.levels[5].checkList[14] = 11;
        peer.levels[5].checkList[15] = -7;  // any 32-bit pattern is a digit setting
        peer.levels[6].checkList[13] = 205; // an ordinary slot elsewhere
        File.WriteAllBytes(SavePath, Peer.Write(peer));

        Assert.True(Load());

        Assert.Equal((3, 0), (GetJokers(0), GetJokers(1)));
        Assert.Equal(0, GetLastPlayableLevel());
        Assert.Equal(0, GetCheckListItem(3, 0));
        Assert.Equal([0, 0, 0, -7], new[] { 11, 13, 14, 15 }.Select(i => GetCheckListItem(5, i)));
        Assert.Equal(205, GetCheckListItem(6, 13));

        // The same two slots with acceptable values come through unchanged, which shows that the
        // repair tests the value and does not simply clear the slot.
        peer.levels[3].checkList[0] = 12;
        peer.levels[5].checkList[13] = 1904;
        File.WriteAllBytes(SavePath, Peer.Write(peer));
        Assert.True(Load());
        Assert.Equal((12, 1904), (GetCheckListItem(3, 0), GetCheckListItem(5, 13)));
    }

    /// <summary>
    /// Changes the tenth letter of the class name, giving SavedStatX. The length stays the same, so
    /// the name's length prefix and every later offset remain right and only the class is wrong.
    /// </summary>
    static byte[] UntypedOtherClass()
    {
        var bytes = Peer.Write(Peer.Fresh(), withTypes: false);
        bytes[Find(bytes, [.. "SavedState"u8]) + 9] = (byte)'X';
        return bytes;
    }

    /// <summary>
    /// Counts all bytes allocated on this thread during the load, not just those still held, so a
    /// large buffer that is dropped at once still counts. The limits are two seconds and 64 MiB.
    /// </summary>
    static void Measure(string why, Action load)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        load();
        Assert.True(clock.ElapsedMilliseconds < 2000, why + " took " + clock.ElapsedMilliseconds + " ms");
        long used = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Assert.True(used < 64 << 20, why + " allocated " + used + " bytes");
    }

    /// <summary>
    /// The rest of the game indexes these arrays by fixed slot numbers, so their lengths must hold
    /// whatever the file said. A last playable level of -1 would leave no chapter to start, and 21
    /// is three cards for each of seven chapters.
    /// </summary>
    static void Playable()
    {
        Assert.Equal(LevelCount, state.levels.Length);
        Assert.All(state.levels, l => Assert.Equal(CheckSlotCount, l.checkList.Length));
        Assert.Equal((AchievementCount, HintSlotCount), (state.achievements.Length, state.hints.Length));
        Assert.InRange(GetLastPlayableLevel(), 0, 6);
        Assert.InRange(GetAllJokers(), 0, 21);
    }
}
