using System.Numerics;
using Brennix.Engine.Components;
using Brennix.Engine.Core;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using static Brennix.Game.GameUtils;

namespace Brennix.Game;

/// <summary>
/// A development tool for canned physics: it records the local poses of a fixed list of objects frame by frame
/// while the simulation moves them (the dominoes, the drawer buttons), saves them to "record.save" in the
/// player's folder, and plays a recording back by posing the same objects, their bodies made kinematic.
/// Playback starts from the recording that ships with the game, when there is one.
/// </summary>
public sealed class RecordObjects : Component
{
    public const int FrameCount = 1000;

    public string recordMode = "stop";
    public string recordFileName = RecordingFile.FileName;
    public string[] recordObjects =
    [
        "domino1", "domino2", "domino3", "domino4", "domino5", "domino6", "domino7", "domino8", "domino9", "domino10",
        "domino11", "Drawer Button1", "Drawer Button2", "Drawer Button3", "Used Drawer Button",
    ];
    public float recordStart;
    public int recordCurrentFrame;
    public int lastPlaybackFrame;

    /// <summary>The recording, shared by every recorder; a frame never filled is null.</summary>
    public static RecordingFrame?[] record = [];

    public void StartRecord()
    {
        recordCurrentFrame = 0;
        recordMode = "record";
        recordStart = Clock.Time;
        record = new RecordingFrame?[FrameCount];
        Bodies(kinematic: false);
    }

    public void StopRecord()
    {
        recordMode = "stop";
        SaveRecord(recordFileName);
    }

    public void StartPlayback()
    {
        lastPlaybackFrame = 0;
        recordMode = "playback";
        recordStart = Clock.Time;
        Utils.CopyResourceToPersistent(recordFileName);
        LoadRecord(recordFileName);
        Bodies(kinematic: true);
    }

    public static void SaveRecord(string name) => RecordingFile.Save(DataFolder.File(name), record);

    /// <summary>A missing or unreadable file leaves no recording, so a playback poses nothing.</summary>
    public static void LoadRecord(string name) => record = RecordingFile.Load(DataFolder.File(name)) ?? [];

    void Bodies(bool kinematic)
    {
        foreach (var name in recordObjects)
            if (Utils.FindGo(name)?.Get<Rigidbody>() is { } body)
            {
                body.Constraints = RigidbodyConstraints.None;
                body.IsKinematic = kinematic;
            }
    }

    protected override void Update()
    {
        if (recordStart == 0) return;
        float t = Clock.Time - recordStart;
        if (recordMode == "record") Record(t);
        else if (recordMode == "playback") Playback(t);
    }

    void Record(float t)
    {
        if (recordCurrentFrame >= record.Length) return;
        var positions = new Vector3[recordObjects.Length];
        var rotations = new Quaternion[recordObjects.Length];
        for (int i = 0; i < recordObjects.Length; i++)
            if (Utils.FindGo(recordObjects[i]) is { } go)
                (positions[i], rotations[i]) = (go.LocalPosition, go.LocalRotation);
        record[recordCurrentFrame] = new RecordingFrame(t, positions, rotations);
        recordCurrentFrame++;
        Log.Trace("record frame " + t + " " + recordCurrentFrame);
    }

    void Playback(float t)
    {
        int i = lastPlaybackFrame, last = record.Length - 1;
        // The search goes on from the frame shown last, so playback only moves forward; past the last filled
        // frame it holds that one.
        while (i < last)
        {
            if (record[i] == null)
            {
                i--;
                break;
            }
            if (t >= TimeOf(i) && t <= TimeOf(i + 1)) break;
            i++;
        }
        if (i >= last)
        {
            i = last;
            recordMode = "stop";
        }
        if (i >= 0 && record[i] is { } frame) Pose(frame);
        lastPlaybackFrame = Math.Max(i, 0);
        Log.Trace("playback frame " + t + " " + i);
    }

    float TimeOf(int frame) => record[frame]?.Time ?? 0;

    void Pose(RecordingFrame frame)
    {
        for (int i = 0; i < recordObjects.Length && i < frame.Positions.Length && i < frame.Rotations.Length; i++)
            if (Utils.FindGo(recordObjects[i]) is { } go)
            {
                go.LocalPosition = frame.Positions[i];
                go.LocalRotation = frame.Rotations[i];
            }
    }
}
