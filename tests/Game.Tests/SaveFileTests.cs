/*
 * Checks that the save file and the recording pass between the game's code and the old
 * BinaryFormatter in both directions. One way, the game's code saves and Peer reads the result
 * into its own structs; the other way, Peer writes and the game's loaders read it back. One more
 * test looks at the encoded bytes themselves, as the order of records does not show in a read.
 */
using Brennix.Game.Progress;
using static Brennix.Game.Progress.GameState;

namespace Brennix.Game.Tests;

/// <summary>The save file against the old formatter, in both directions.</summary>
public class SaveFileTests : Fixture
{
    /// <summary>
    /// The value is too large for a signed int: the same 32 bits read as 3999999999 − 4294967296 =
    /// −294967297, and it is this pattern that must survive the file.
    /// </summary>
    const int ExitDigits = unchecked((int)3_999_999_999u); // chapter 6 slot 15 holds an unsigned pattern

    [Fact]
    public void OurFileIsReadByTheOldFormatter()
    {
        state = Defaults();
        state.levels[2].state = UNLOCKED;
        state.levels[2].jokers = 2;
        state.levels[2].checkList[5] = 1;
        state.levels[5].checkList[15] = ExitDigits;
        state.music = false;
        state.adsRemoved = true;
        state.achievements[ACHIEVEMENT_NEW_YEAR] = true;
        state.hints[0] = 101;
        state.hints[1] = 205;
        Save();

        var peer = Peer.Read<Peer.SavedState>(File.ReadAllBytes(SavePath));

        Assert.Equal(100, peer.levels.Length);
        Assert.Equal([UNLOCKED, LOCKED, UNLOCKED], peer.levels.Take(3).Select(l => l.state));
        Assert.Equal(UNLOCKED, peer.levels[99].state);
        Assert.Equal(2, peer.levels[2].jokers);
        Assert.Equal(state.levels[2].checkList, peer.levels[2].checkList);
        Assert.Equal(ExitDigits, peer.levels[5].checkList[15]);
        Assert.All(peer.levels, l => Assert.Equal(20, l.checkList.Length));
        Assert.Equal((false, true, true), (peer.music, peer.effects, peer.adsRemoved));
        Assert.Equal(state.achievements, peer.achievements);
        Assert.Equal(state.hints, peer.hints);
    }

    [Fact]
    public void RecordsComeInTheOrderTheOldGameWrote()
    {
        var b = SaveFile.Encode(Defaults());
        // Finds the first place where the length, as four little-endian bytes, is followed by the
        // element type, and returns it only if the record type stands five bytes earlier, ahead of
        // a four-byte object id. At(15, 100, 1) searches for 100, 0, 0, 0, 1. If that first place
        // does not fit, the result is -1 and the chain of comparisons below fails.
        int At(byte type, int length, byte element) =>
            b.AsSpan().IndexOf((byte[])[.. BitConverter.GetBytes(length), element]) is var i and >= 5 && b[i - 5] == type ? i : -1;

        int root = b.AsSpan().IndexOf("GameUtils.GameState+SavedState"u8);
        int levels = b.AsSpan().IndexOf((byte[])[0, 1, 0, 0, 0, 100, 0, 0, 0, 4]);
        int achievements = At(15, 100, 1), hints = At(15, 500, 8), checkList = At(15, 20, 8);

        // The check lists belong to the levels, so they follow the arrays that the root record
        // holds directly.
        Assert.True(0 < root && root < levels && levels < achievements && achievements < hints && hints < checkList,
            string.Join(" ", root, levels, achievements, hints, checkList));
        Assert.Equal(11, b[^1]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // members written without their types
    public void OldFormatterFileIsReadByUs(bool withTypes)
    {
        // Fresh leaves each level locked, so levels 0, 1 and 99 are unlocked by hand, and level 2
        // shows that a locked one stays so.
        var peer = Peer.Fresh();
        peer.levels[0].state = UNLOCKED;
        peer.levels[1].state = UNLOCKED;
        peer.levels[99].state = UNLOCKED;
        peer.levels[1].jokers = 3;
        peer.levels[1].checkList[17] = 1;
        peer.levels[3].checkList[0] = 7;
        peer.effects = false;
        peer.adsRemoved = true;
        peer.achievements[ACHIEVEMENT_HALLOWEEN] = true;
        peer.hints[0] = 42;
        File.WriteAllBytes(SavePath, Peer.Write(peer, withTypes));

        Assert.True(Load());

        Assert.Equal([UNLOCKED, UNLOCKED, LOCKED], state.levels.Take(3).Select(l => l.state));
        Assert.Equal(3, GetJokers(1));
        Assert.Equal(1, GetCheckListItem(1, 17));
        Assert.Equal(7, GetCheckListItem(3, 0));
        Assert.Equal((true, false, true), (state.music, state.effects, state.adsRemoved));
        Assert.True(state.achievements[ACHIEVEMENT_HALLOWEEN]);
        // Slots holding 0 are not counted, so the single nonzero hint gives 1.
        Assert.Equal(1, HintCount());
        Assert.Equal(42, GetHint(0));
    }

    [Fact]
    public void ShortAndAbsentArraysComeBackAtFullSize()
    {
        var peer = Peer.Fresh();
        // Fewer levels than LevelCount, one with three slots and one whose checkList is null. Load
        // has to bring each array to full size and keep what was read at the front, so 1, 0, 1 is
        // followed by 0.
        peer.levels = [new() { state = UNLOCKED, jokers = 1, checkList = [1, 0, 1] }, new() { state = LOCKED }];
        peer.achievements = null!;
        peer.hints = [9, 8];
        File.WriteAllBytes(SavePath, Peer.Write(peer));

        Assert.True(Load());

        Assert.Equal(LevelCount, state.levels.Length);
        Assert.All(state.levels, l => Assert.Equal(CheckSlotCount, l.checkList.Length));
        Assert.Equal([1, 0, 1, 0], GetCheckList(0).Take(4));
        Assert.Equal(1, GetJokers(0));
        Assert.Equal(AchievementCount, state.achievements.Length);
        Assert.Equal(HintSlotCount, state.hints.Length);
        Assert.Equal(2, HintCount());
        Assert.Equal(0, GetLastPlayableLevel());
    }

    [Fact]
    public void RecordingIsReadByTheOldFormatterAndByUs()
    {
        var frames = new RecordingFrame?[1000];
        frames[0] = new(0f, [new(1, 2, 3), new(4, 5, 6)], [new(0, 0, 0, 1), new(0.5f, 0.5f, 0.5f, 0.5f)]);
        frames[1] = new(0.02f, [new(1, 2.5f, 3), new(4, 5, 6.5f)], [new(0, 0, 0, 1), new(0, 1, 0, 0)]);
        string path = Path.Combine(Folder, RecordingFile.FileName);
        Assert.True(RecordingFile.Save(path, frames));

        var peer = Peer.Read<Peer.Record>(File.ReadAllBytes(path));
        Assert.Equal(1000, peer.frames.Length);
        Assert.Equal(0.02f, peer.frames[1].time);
        Assert.Equal(2.5f, peer.frames[1].positions[0].y);
        Assert.Equal(1f, peer.frames[1].rotations[1].y);
        // The peer's frame is a struct and cannot be null, so an unfilled one shows as null
        // arrays, while RecordingFile.Load gives null for the whole frame.
        Assert.Null(peer.frames[2].positions);

        var back = RecordingFile.Load(path)!;
        Assert.Equal(frames[1]!.Positions, back[1]!.Positions);
        Assert.Equal(frames[0]!.Rotations, back[0]!.Rotations);
        Assert.Null(back[999]);

        // The peer's copy is written back by the old formatter, so Load also meets unfilled frames
        // in the form that formatter gives them, with and without member types.
        foreach (bool withTypes in new[] { true, false })
        {
            File.WriteAllBytes(path, Peer.Write(peer, withTypes));
            Assert.Equal(frames[1]!.Rotations, RecordingFile.Load(path)![1]!.Rotations);
        }
    }
}
