/*
 * Runs the chapter loader against the small test room, from the plain load with its viewpoint tour
 * to the ways of starting a chapter. Load builds the chapter and reports through a callback,
 * StartLevel runs a timed start that either replays check points or starts over, and EnsureFresh
 * reloads only when needed. Loader numbers chapters from 1, while GameState indexes them from 0,
 * so chapter 1 here is level 0 in the save.
 */
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>Loading a chapter with its viewpoint tour, and the roads into a chapter: continue, start over, reload.</summary>
public class LoaderTests : Stage
{
    /// <summary>
    /// Kept because its Replays count tells whether a start replayed the check points.
    /// </summary>
    readonly Room room;

    public LoaderTests() => room = Room.Register();

    /// <summary>
    /// The bar is one letter repeated, and only changes of its text are recorded: six letters down
    /// to one, then an empty text at the end. The 200 frames stop a load that never finishes from
    /// hanging the test. The tour must leave no viewpoints in the camera history, or going back
    /// would walk through them.
    /// </summary>
    [Fact]
    public void TheLoadEndsAfterEveryViewpointWasVisitedWithTheBarCountingDown()
    {
        var bars = new List<string>();
        bool done = false;
        Loader.Load(1, () => done = true);
        for (int i = 0; i < 200 && !done; i++)
        {
            Frame();
            if (Globals.progress!.Text is { Length: > 0 } bar && (bars.Count == 0 || bars[^1] != bar)) bars.Add(bar);
        }
        Assert.True(done);
        Assert.Equal(Enumerable.Range(1, 6).Reverse().Select(n => new string('I', n)), bars);
        Assert.Equal("", Globals.progress!.Text);
        Assert.Equal((1, -1), (Loader.loadedLevel, Loader.loadingLevel));
        Assert.Empty(MoveCamera.history);
        Assert.Equal("close", Globals.safeState);
        Assert.Contains("OnSceneLoaded: Level1", Traces());
    }

    /// <summary>
    /// Time scale, orbit speed, simulation and the vignette on the shared canvas belong to the
    /// whole game, not to the chapter's scene. Replacing the scene would not undo them, so the load
    /// has to.
    /// </summary>
    [Fact]
    public void ALoadPutsBackWhatAChapterChangedAboutTheWholeGame()
    {
        var vignette = new GameObject("Binocular Vignette", Go("Canvas Underlay"));
        Clock.TimeScale = 2.5f;
        OrbitCamera.SetOrbitSpeed(15);
        Simulation.Auto = false;
        LoadChapter(1);
        Assert.Equal(1, Clock.TimeScale);
        Assert.Equal(OrbitCamera.DefaultSpeed, OrbitCamera.orbitSpeed);
        Assert.True(Simulation.Auto);
        Assert.False(vignette.ActiveSelf);
    }

    /// <summary>
    /// The end of IsStarting is not the end of all movement, so a further 1.1 seconds run before
    /// the tests look at the camera, fader and bar.
    /// </summary>
    void StartAndWait(int level, bool restore)
    {
        Loader.StartLevel(level, restore);
        RunUntil(() => !Loader.IsStarting);
        Run(1.1f);
    }

    /// <summary>
    /// The replay decides the starting viewpoint, here the table and not the centre. Afterwards the
    /// fader must be gone and the click block back at 0, or the player could not act.
    /// </summary>
    [Fact]
    public void ContinueReplaysTheCheckPointsAndStartsWhereTheReplaySays()
    {
        LoadChapter(1);
        GameState.SetCheckList(0, 1, 1, silent: true);
        GameState.SetCheckList(0, 17, 1, silent: true);
        StartAndWait(1, restore: true);
        Assert.Contains("level continue: 1", Traces());
        Assert.Equal(1, room.Replays);
        Assert.Equal("Camera Table", MoveCamera.currentCamera);
        Assert.False(Go("Joker1").ActiveSelf);
        Assert.False(Globals.fader!.ActiveSelf);
        Assert.True(Globals.canvasInGame!.ActiveSelf);
        Assert.Equal(0, ClickControl.block);
    }

    /// <summary>
    /// With nothing to replay, a request to continue takes the restart road, as the log and the
    /// zero replays show.
    /// </summary>
    [Fact]
    public void ContinueWithoutAnyCheckPointStartsTheChapterOver()
    {
        LoadChapter(1);
        StartAndWait(1, restore: true);
        Assert.Contains("level restart: 1", Traces());
        Assert.DoesNotContain("level continue: 1", Traces());
        Assert.Equal("Camera Center", MoveCamera.currentCamera);
        Assert.Equal(0, room.Replays);
    }

    /// <summary>
    /// The first load comes from LoadChapter and the second from the first start. The start half a
    /// second later is ignored, so the count stays at two, and only after the first has ended does
    /// another make it three.
    /// </summary>
    [Fact]
    public void TheBarGoesAtOnceAndASecondStartIsIgnored()
    {
        LoadChapter(1);
        Loader.StartLevel(1, false);
        Assert.False(Globals.canvasInGame!.ActiveSelf);
        Run(0.5f);
        Loader.StartLevel(1, false);
        Run(5);
        Assert.False(Loader.IsStarting);
        Assert.Equal(2, Traces().Count(l => l.StartsWith("LoadLevelAsync")));
        Assert.Contains("level start ignored: 1", Traces());
        Assert.Equal(1, Loader.loadedLevel);
        Assert.True(Globals.canvasInGame!.ActiveSelf);
        Loader.StartLevel(1, false);
        Run(5);
        Assert.Equal(3, Traces().Count(l => l.StartsWith("LoadLevelAsync")));
    }

    /// <summary>
    /// Reads the file and not memory, because clearing the cards does not save by itself.
    /// </summary>
    [Fact]
    public void StartingOverClearsTheCardsInTheSameSaveAsTheCheckPoints()
    {
        LoadChapter(1);
        GameState.IncJokers(0);
        GameState.SetCheckList(0, 17, 1, silent: true);
        StartAndWait(1, restore: false);
        var saved = Peer.Read<Peer.SavedState>(File.ReadAllBytes(SavePath));
        Assert.Equal(0, saved.levels[0].jokers);
        Assert.All(saved.levels[0].checkList, v => Assert.Equal(0, v));
    }

    /// <summary>
    /// EnsureFresh calls back at once if the chapter is untouched since its load, and otherwise
    /// reloads it first. The first continue replays into the fresh scene, which makes it a played
    /// one, so the second must wait for a new scene. The drawer is then a different object, and the
    /// replay brings it to the same 75.
    /// </summary>
    [Fact]
    public void StartingAChapterPlayedSinceItsLoadLoadsItAgainFirst()
    {
        LoadChapter(1);
        var drawer = Go("Drawer");
        GameState.SetCheckList(0, 0, 1, silent: true);
        bool replayed = false;
        void ContinueFromMenu() => Loader.EnsureFresh(() =>
        {
            LevelSettings.AfterStart(Loader.loadedLevel);
            MoveCamera.Start(LevelSettings.RestoreCheckList(Loader.loadedLevel), 0);
            replayed = true;
        });

        ContinueFromMenu();
        Assert.True(replayed);
        Frame();
        Assert.Equal(75, Go("Drawer").LocalPosition.X);
        Assert.DoesNotContain(Traces(), l => l.StartsWith("level reload"));

        replayed = false;
        ContinueFromMenu();
        RunUntil(() => replayed);
        Frame();
        Assert.NotSame(drawer, Go("Drawer"));
        Assert.Equal(75, Go("Drawer").LocalPosition.X);
        Assert.Contains("level reload: 1", Traces());
    }

    /// <summary>
    /// The first load leaves camera and hint rows in static fields. Loading again with an empty
    /// registry must clear them, or the chapter would tour viewpoints and offer hints that belong
    /// to another. With no tour, two frames are enough.
    /// </summary>
    [Fact]
    public void AChapterWithoutPartsLoadsWithoutATourOrAnotherChaptersRows()
    {
        LoadChapter(1);
        ChapterRegistry.Clear();
        bool done = false;
        Loader.Unload(1, () => Loader.Load(1, () => done = true));
        Frame();
        Frame();
        Assert.True(done);
        Assert.Null(LevelSettings.cameras);
        Assert.Equal(0, Hints.CheckHints(1));
    }
}
