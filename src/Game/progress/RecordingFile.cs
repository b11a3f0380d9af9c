/*
 * Turns physics frames into a binary object file and back. Encode wraps frames, positions and
 * rotations as nested record arrays for NrbfWriter, and Save hands the bytes to SafeFile. Load
 * goes the other way: it passes the bytes through NrbfMemberTypes.Declare, so that untyped records
 * of these classes can be decoded, then unpacks them with Records and ReadFrame. The same member
 * lists serve both directions, but the reading code repeats the member names as strings, so a
 * rename must change both.
 */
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
    const string Record = "RecordObjects+Record", Frame = "RecordObjects+RecordFrame";
    const string Position = "RecordObjects+RecordPosition", Rotation = "RecordObjects+RecordRotation";
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes.
    /// </summary>
    const long MaxBytes = 16 << 20;
    const int MaxLength = 100_000;

    static readonly NrbfMember[] RecordMembers = [new("frames", NrbfType.Class(Frame + "[]"), null)];
    static readonly NrbfMember[] FrameMembers =
    [
        new("time", NrbfType.Single, null),
        new("positions", NrbfType.Class(Position + "[]"), null),
        new("rotations", NrbfType.Class(Rotation + "[]"), null),
    ];
    static readonly NrbfMember[] PositionMembers = Floats("x", "y", "z");
    static readonly NrbfMember[] RotationMembers = Floats("x", "y", "z", "w");
    /// <summary>
    /// Static fields are initialised in textual order, so this table must stay below the member
    /// lists or it would hold nulls. Its keys are the class names Declare accepts without types.
    /// </summary>
    static readonly Dictionary<string, NrbfMember[]> Classes = new()
    {
        [Record] = RecordMembers,
        [Frame] = FrameMembers,
        [Position] = PositionMembers,
        [Rotation] = RotationMembers,
    };

    static NrbfMember[] Floats(params string[] names) => names.Select(n => new NrbfMember(n, NrbfType.Single, null)).ToArray();

    public static bool Save(string path, IReadOnlyList<RecordingFrame?> frames) => SafeFile.Replace(path, Encode(frames));

    public static byte[] Encode(IReadOnlyList<RecordingFrame?> frames)
    {
        // An unfilled frame is still a record, with time 0 and both arrays null, so the list keeps
        // its length and ReadFrame can tell it from a frame with empty arrays.
        var items = frames.Select(f => (NrbfObject?)new NrbfObject(Frame, SaveFile.With(FrameMembers,
            f?.Time ?? 0f,
            f is null ? null : Array(Position, f.Positions, p => SaveFile.With(PositionMembers, p.X, p.Y, p.Z)),
            f is null ? null : Array(Rotation, f.Rotations, q => SaveFile.With(RotationMembers, q.X, q.Y, q.Z, q.W))))).ToArray();
        var root = new NrbfObject(Record, SaveFile.With(RecordMembers, new NrbfObjectArray(Frame, items)));
        return NrbfWriter.Encode(SaveFile.Library, root);
    }

    static NrbfObjectArray Array<T>(string name, T[] values, Func<T, NrbfMember[]> members) =>
        new(name, values.Select(v => (NrbfObject?)new NrbfObject(name, members(v))).ToArray());

    /// <summary>The recording's frames, or null when the file is missing or not a recording.</summary>
    public static RecordingFrame?[]? Load(string path)
    {
        var bytes = SafeFile.ReadSmall(path, MaxBytes);
        if (bytes is null)
            return null;
        // Errors from Declare, the decoder or an overlong array all end as null, so a single
        // overlong array rejects the whole recording.
        try
        {
            using var stream = new MemoryStream(NrbfMemberTypes.Declare(bytes, Classes), writable: false);
            if (NrbfDecoder.Decode(stream) is not ClassRecord root || root.TypeName.FullName != Record)
                return null;
            return Records(root, "frames")?.Select(ReadFrame).ToArray();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    static RecordingFrame? ReadFrame(SerializationRecord? record)
    {
        if (record is not ClassRecord c)
            return null;
        var positions = Records(c, "positions");
        var rotations = Records(c, "rotations");
        if (positions is null || rotations is null)
            return null;
        // An element that is no class record becomes default, which for a rotation is all zeros,
        // not Quaternion.Identity.
        return new RecordingFrame(c.GetSingle("time"),
            positions.Select(p => p is ClassRecord v ? new Vector3(v.GetSingle("x"), v.GetSingle("y"), v.GetSingle("z")) : default).ToArray(),
            rotations.Select(r => r is ClassRecord q ? new Quaternion(q.GetSingle("x"), q.GetSingle("y"), q.GetSingle("z"), q.GetSingle("w")) : default).ToArray());
    }

    static SerializationRecord?[]? Records(ClassRecord c, string name)
    {
        if (c.GetArrayRecord(name) is not SZArrayRecord<SerializationRecord> array)
            return null;
        // The length is checked before GetArray builds the array; 100,000 elements still pass and
        // 100,001 throw.
        return array.Length > MaxLength ? throw new InvalidDataException(name + " is too long") : array.GetArray();
    }
}
