using System.Formats.Nrbf;
using System.Numerics;

namespace Brennix.Game.Progress;

/// <summary>One frame of a physics recording: local poses of the recorded objects in list order.</summary>
public sealed record RecordingFrame(float Time, Vector3[] Positions, Quaternion[] Rotations);

/// <summary>
/// "record.save": a recording of physics poses in the same binary object format as the save. Frames never
/// filled are written without arrays and come back as null.
/// </summary>
public static class RecordingFile
{
    public const string FileName = "record.save";
    const string Outer = "RecordObjects+";
    const long MaxBytes = 16 << 20;
    const int MaxLength = 100_000;

    public static bool Save(string path, IReadOnlyList<RecordingFrame?> frames) => SafeFile.Replace(path, Encode(frames));

    public static byte[] Encode(IReadOnlyList<RecordingFrame?> frames)
    {
        var items = frames.Select(f => (NrbfObject?)new NrbfObject(Outer + "RecordFrame",
            new("time", NrbfType.Single, f?.Time ?? 0f),
            new("positions", NrbfType.Class(Outer + "RecordPosition[]"), f is null ? null : Positions(f.Positions)),
            new("rotations", NrbfType.Class(Outer + "RecordRotation[]"), f is null ? null : Rotations(f.Rotations)))).ToArray();
        var root = new NrbfObject(Outer + "Record",
            new NrbfMember("frames", NrbfType.Class(Outer + "RecordFrame[]"), new NrbfObjectArray(Outer + "RecordFrame", items)));
        return NrbfWriter.Encode(SaveFile.Library, root);
    }

    static NrbfObjectArray Positions(Vector3[] p) => new(Outer + "RecordPosition", p.Select(v => (NrbfObject?)new NrbfObject(
        Outer + "RecordPosition", Float("x", v.X), Float("y", v.Y), Float("z", v.Z))).ToArray());

    static NrbfObjectArray Rotations(Quaternion[] r) => new(Outer + "RecordRotation", r.Select(q => (NrbfObject?)new NrbfObject(
        Outer + "RecordRotation", Float("x", q.X), Float("y", q.Y), Float("z", q.Z), Float("w", q.W))).ToArray());

    static NrbfMember Float(string name, float value) => new(name, NrbfType.Single, value);

    /// <summary>The recording's frames, or null when the file is missing or not a recording.</summary>
    public static RecordingFrame?[]? Load(string path)
    {
        var bytes = SafeFile.ReadSmall(path, MaxBytes);
        if (bytes is null)
            return null;
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            if (NrbfDecoder.Decode(stream) is not ClassRecord root || root.TypeName.FullName != Outer + "Record")
                return null;
            return Records(root, "frames")?.Select(Frame).ToArray();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    static RecordingFrame? Frame(SerializationRecord? record)
    {
        if (record is not ClassRecord c)
            return null;
        var positions = Records(c, "positions");
        var rotations = Records(c, "rotations");
        if (positions is null || rotations is null)
            return null;
        return new RecordingFrame(c.GetSingle("time"),
            positions.Select(p => p is ClassRecord v ? new Vector3(v.GetSingle("x"), v.GetSingle("y"), v.GetSingle("z")) : default).ToArray(),
            rotations.Select(r => r is ClassRecord q ? new Quaternion(q.GetSingle("x"), q.GetSingle("y"), q.GetSingle("z"), q.GetSingle("w")) : default).ToArray());
    }

    static SerializationRecord?[]? Records(ClassRecord c, string name)
    {
        if (c.GetArrayRecord(name) is not SZArrayRecord<SerializationRecord> array)
            return null;
        return array.Length > MaxLength ? throw new InvalidDataException(name + " is too long") : array.GetArray();
    }
}
