/*
 * Exercises the operations on the static game state and compares the result in memory with the
 * file at SavePath, which is read back through Peer. Blinks and sounds are counted through the
 * callbacks that the state calls. Several tests delete the save first, so that its return, or its
 * absence, shows whether an operation wrote it.
 */
using Brennix.Game.Progress;
using static Brennix.Game.Progress.GameState;

namespace Brennix.Game.Tests;

/// <summary>The saved state's operations, start-up and the file they leave behind.</summary>
public class GameStateTests : Fixture
{
    int blinks;
    readonly List<string> sounds = [];

    /// <summary>
    /// Runs after the base constructor, which clears these callbacks, so the ones set here last for
    /// the test.
    /// </summary>
    public GameStateTests()
    {
        state = Defaults();
        ShowCheckPoint = () => blinks++;
        PlayEffect = sounds.Add;
    }

    static Peer.SavedState OnDisk(string path) => Peer.Read<Peer.SavedState>(File.ReadAllBytes(path));

    /// <summary>
    /// With no file to read, Init logs the failed load, unlocks only the first chapter and saves at
    /// once. The new file has its marker level unlocked, so the next start will not take it for an
    /// old one.
    /// </summary>
    [Fact]
    public void FreshInstallationStartsAtChapterOneAndSaves()
    {
        AppVersion = "1.2.3";
        Init();

        Assert.Equal(["gamestate init - app version 1.2.3", "gamestate load", "load: " + SavePath, "not load"], Traces());
        Assert.Equal(0, GetLastPlayableLevel());
        Assert.Equal([UNLOCKED, LOCKED], state.levels.Take(2).Select(l => l.state));
        Assert.True(state.music && state.effects);
        Assert.Equal(0, HintCount());
        Assert.Equal(UNLOCKED, OnDisk(SavePath).levels[MarkerLevel].state);
    }

    /// <summary>
    /// A locked marker makes Init unlock chapter 2 and save that, while an unlocked marker leaves
    /// chapter 2 as the file had it. The marker keeps its loaded value either way. Stored hints are
    /// handed to HintRestored in order, without the empty slots.
    /// </summary>
    [Theory]
    [InlineData(LOCKED, UNLOCKED)]   // written before the marker existed: chapter 2 unlocked once
    [InlineData(UNLOCKED, LOCKED)]
    public void OldFilesGetChapterTwoOnce(int marker, int chapterTwo)
    {
        var peer = Peer.Fresh();
        peer.levels[0].state = UNLOCKED;
        peer.levels[MarkerLevel].state = marker;
        peer.hints[0] = 7;
        peer.hints[1] = 9;
        peer.achievements[1] = true;
        File.WriteAllBytes(SavePath, Peer.Write(peer));
        var restored = new List<int>();
        HintRestored = restored.Add;

        Init();

        Assert.Equal(chapterTwo, state.levels[1].state);
        Assert.Equal(marker, state.levels[MarkerLevel].state);
        Assert.Equal([7, 9], restored);
        Assert.Contains("Achievements: 1", Traces());
        Assert.Contains("load " + chapterTwo, Traces());
        Assert.Equal(chapterTwo, OnDisk(SavePath).levels[1].state);
    }

    /// <summary>
    /// A silent change is saved but does not blink. Setting a slot to the value it already holds
    /// does neither, which is why the deleted file stays missing.
    /// </summary>
    [Fact]
    public void CheckPointsSaveAndBlinkOnlyWhenTheyChange()
    {
        SetCheckList(2, 4, 1, silent: true);
        Assert.Equal((1, 0), (OnDisk(SavePath).levels[2].checkList[4], blinks));

        File.Delete(SavePath);
        SetCheckList(2, 4, 1);
        Assert.False(File.Exists(SavePath));
        Assert.Equal(0, blinks);

        SetCheckList(2, 5, 1);
        Assert.Equal((1, 1), (OnDisk(SavePath).levels[2].checkList[5], blinks));
        Assert.True(AnyCheckPoints(2));
        Assert.False(AnyCheckPoints(3));
    }

    /// <summary>
    /// The fourth card leaves the count at three, yet the sound plays again and the deleted file
    /// comes back.
    /// </summary>
    [Fact]
    public void CardsStopAtThreeButStillSoundAndSave()
    {
        for (int i = 0; i < 3; i++) IncJokers(4);
        File.Delete(SavePath);
        IncJokers(4);

        Assert.Equal(3, GetJokers(4));
        Assert.Equal(4, sounds.Count(s => s == "Common Sounds/Pick Joker"));
        Assert.Equal(3, OnDisk(SavePath).levels[4].jokers);
        Assert.Equal(3, GetAllJokers());
        Assert.Equal(21, GetMaxJokers());
    }

    /// <summary>
    /// ResetJokers changes memory only, so the file still shows one card until RestartLevel saves.
    /// Both clearings then reach the disk together.
    /// </summary>
    [Fact]
    public void RestartClearsCardsAndCheckPointsInTheFile()
    {
        IncJokers(1);
        SetCheckList(1, 17, 1);

        ResetJokers(1);
        Assert.Equal(1, OnDisk(SavePath).levels[1].jokers); // not saved by itself

        RestartLevel(1);
        var level = OnDisk(SavePath).levels[1];
        Assert.Equal(0, level.jokers);
        Assert.All(level.checkList, v => Assert.Equal(0, v));
    }

    /// <summary>
    /// Takes the highest unlocked level within the scan and caps it at 6, so 40 gives 6 but 95 is
    /// not seen. With nothing unlocked the result is -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, 2)]
    [InlineData(new int[0], -1)]
    [InlineData(new[] { 0, 40 }, 6)]
    [InlineData(new[] { 0, 95 }, 0)] // beyond the scan
    public void LastPlayableLevel(int[] unlocked, int expected)
    {
        foreach (ref var level in state.levels.AsSpan()) level.state = LOCKED;
        foreach (int i in unlocked) state.levels[i].state = UNLOCKED;
        Assert.Equal(expected, GetLastPlayableLevel());
    }

    /// <summary>
    /// A repeated hint takes no second slot. Once every slot is filled, AddHint drops the new hint
    /// and HintCount returns 0, not the number of slots.
    /// </summary>
    [Fact]
    public void HintsAreRecordedOnceInOrder()
    {
        AddHint(30);
        AddHint(10);
        AddHint(30);
        Assert.Equal(2, HintCount());
        Assert.Equal([30, 10], new[] { GetHint(0), GetHint(1) });

        Array.Fill(state.hints, 5);
        AddHint(6);
        Assert.Equal(0, HintCount());
        Assert.DoesNotContain(6, state.hints);
    }

    /// <summary>
    /// Saving goes through a temporary file, so a directory of that name makes the write fail
    /// before the real save is touched. The change stays in memory, and the failure is only logged.
    /// </summary>
    [Fact]
    public void FailedWriteKeepsTheOldFileAndPlayGoesOn()
    {
        SetAchievement(ACHIEVEMENT_CHRISTMAS);
        var before = File.ReadAllBytes(SavePath);
        Assert.False(File.Exists(SavePath + ".tmp"));
        Directory.CreateDirectory(SavePath + ".tmp"); // the temporary file cannot be made

        SetCheckList(0, 1, 1);

        Assert.Equal(before, File.ReadAllBytes(SavePath));
        Assert.Equal(1, GetCheckListItem(0, 1));
        Assert.Contains(Errors(), l => l.StartsWith("could not write brennix.save"));
    }
}
