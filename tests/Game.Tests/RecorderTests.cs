using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Tests;

/// <summary>The recorder of physics poses: a row of eleven dominoes toppled by the simulation, recorded and replayed.</summary>
public class RecorderTests : Stage
{
    readonly RecordObjects recorder;
    readonly (Vector3, Quaternion)[] standing;

    public RecorderTests()
    {
        Utils.Resource = _ => null;
        var scene = World.Current.Load(new Scene("dominoes", 9), s =>
        {
            // The table's plane is turned, so local and world poses differ.
            var table = s.Root("Domino Table");
            table.LocalPosition = new(30, 80, 200);
            table.LocalEulerAngles = new(0, 30, 0);
            table.Add(new PhysicsPlane());
            new GameObject("Table Top", table) { LocalPosition = new(0, -2, 0) }.Add(new Rigidbody { IsKinematic = true, Size = new(200, 4) });
            for (int n = 1; n <= 11; n++)
            {
                // Upright, 1 x 8 cm and 4 cm apart; the first leans toward the row.
                var domino = new GameObject("domino" + n, table) { LocalPosition = new(n * 4, 4, 0) };
                if (n == 1) domino.LocalEulerAngles = new(0, 0, -15);
                domino.Add(new Rigidbody { Size = new(1, 8), Constraints = RigidbodyConstraints.FreezeAll });
            }
        });
        recorder = Persistent.Root("Recorder").Add(new RecordObjects());
        standing = [.. Dominoes().Select(d => (d.LocalPosition, d.LocalRotation))];
        Frame();
    }

    protected override void Cleanup() => Utils.Resource = Utils.Embedded;

    static GameObject[] Dominoes() => [.. Enumerable.Range(1, 11).Select(n => Go("domino" + n))];

    /// <summary>How far a domino has tipped from upright, in degrees.</summary>
    static float Tipped(GameObject d) => MathF.Acos(Math.Clamp(Vector3.Transform(Vector3.UnitY, d.LocalRotation).Y, -1, 1)) * 180 / MathF.PI;

    void StandThemUp()
    {
        var all = Dominoes();
        for (int i = 0; i < all.Length; i++) (all[i].LocalPosition, all[i].LocalRotation) = standing[i];
    }

    [Fact]
    public void TheRowToppleInOrderAndTheRecordingReplaysTheSamePoses()
    {
        // Held by their constraints, they stand; recording hands them to the simulation.
        Run(0.5f);
        Assert.All(Dominoes(), d => Assert.True(Tipped(d) < 16));
        recorder.StartRecord();
        var firstTipped = new float?[11];
        for (int f = 0; f < 150; f++)
        {
            Frame();
            var all = Dominoes();
            for (int i = 0; i < 11; i++) firstTipped[i] ??= Tipped(all[i]) > 20 ? f : null;
        }
        recorder.StopRecord();
        Assert.All(firstTipped, t => Assert.NotNull(t));
        for (int i = 1; i < 11; i++) Assert.True(firstTipped[i] > firstTipped[i - 1], $"domino{i + 1} fell before domino{i}");
        Assert.True(Tipped(Go("domino11")) > 80, "the last one lies flat");
        Assert.Equal(150, recorder.recordCurrentFrame);

        // The game's reader gets the file back whole: 1000 frames, 150 filled, 15 poses each.
        var file = RecordingFile.Load(Path.Combine(Folder, "record.save"))!;
        Assert.Equal(1000, file.Length);
        Assert.Equal(150, file.Count(f => f != null));
        Assert.All(file.Take(150), f => Assert.Equal(15, f!.Positions.Length));
        var end = Dominoes().Select(d => (d.LocalPosition, d.LocalRotation)).ToArray();
        Assert.Equal(end[10], (file[149]!.Positions[10], file[149]!.Rotations[10]));

        // Stood up again and played back, each frame shows the recorded poses, and the simulation does not move them.
        StandThemUp();
        recorder.StartPlayback();
        Assert.All(Dominoes(), d => Assert.True(d.Get<Rigidbody>()!.IsKinematic));
        for (int f = 0; f < 200; f++)
        {
            Frame();
            var shown = file[Math.Min(recorder.lastPlaybackFrame, 149)]!;
            var all = Dominoes();
            for (int i = 0; i < 11; i++)
            {
                Assert.Equal(shown.Positions[i], all[i].LocalPosition);
                Assert.True(Quaternion.Dot(shown.Rotations[i], all[i].LocalRotation) > 0.99999f);
            }
        }
        // Past the end it holds the last frame and stays in playback.
        Assert.Equal(149, recorder.lastPlaybackFrame);
        Assert.Equal("playback", recorder.recordMode);
        for (int i = 0; i < 11; i++) Assert.True(Vector3.Distance(end[i].Item1, Dominoes()[i].LocalPosition) < 1e-3f);
        Assert.Contains(Traces(), l => l.StartsWith("playback frame ") && l.EndsWith(" 149"));
    }

    [Fact]
    public void PlaybackFollowsTheClockFrameByFrameAndPrefersTheShippedRecording()
    {
        var frames = new RecordingFrame?[1000];
        for (int f = 0; f < 3; f++)
            frames[f] = new(f * 0.1f, [.. Enumerable.Range(0, 15).Select(i => new Vector3(i, f * 10, 0))], [.. Enumerable.Repeat(Quaternion.Identity, 15)]);
        // A recording of the player's own lies in the folder; the one that ships with the game replaces it.
        RecordingFile.Save(Path.Combine(Folder, "record.save"), new RecordingFrame?[1000]);
        Utils.Resource = name => name == "record.save" ? RecordingFile.Encode(frames) : null;

        recorder.StartPlayback();
        var heights = new List<float>();
        for (int f = 0; f < 24; f++)
        {
            Frame(1 / 16f);
            heights.Add(Go("domino1").LocalPosition.Y);
        }
        // t runs 0.0625, 0.125, 0.1875, ...: frame 0 until 0.1, frame 1 until 0.2, then frame 2 for good.
        Assert.Equal([0, 10, 10, 20, 20, 20], heights.Take(6));
        Assert.All(heights.Skip(4), h => Assert.Equal(20, h));
        Assert.Equal(new Vector3(3, 20, 0), Go("domino4").LocalPosition);
        Assert.Equal("playback", recorder.recordMode);

        // Recording now takes over at once: the bodies are the simulation's again and the recording starts empty.
        recorder.StartRecord();
        Assert.All(Dominoes(), d => Assert.False(d.Get<Rigidbody>()!.IsKinematic));
        Frame();
        Assert.Equal(1, RecordObjects.record.Count(f => f != null));
        Assert.NotEqual(20, Go("domino1").LocalPosition.Y);
    }

    [Fact]
    public void WithoutAnyRecordingPlaybackPosesNothing()
    {
        File.WriteAllBytes(Path.Combine(Folder, "record.save"), [1, 2, 3]);
        recorder.StartPlayback();
        Run(0.5f);
        Assert.True(Vector3.Distance(standing[3].Item1, Go("domino4").LocalPosition) < 1e-3f);
        Assert.Empty(RecordObjects.record);
    }
}
