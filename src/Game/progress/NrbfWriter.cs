/*
 * Turns a graph of NrbfObject values into bytes in one forward pass. Encode makes a writer for a
 * single call and Run drives it: the root is written first, arrays met on the way become
 * references queued in pending, and the queue is drained until no array adds another. The counter,
 * metadata and ids are shared by the whole run, so a class header appears once and a shared array
 * keeps one id. Ids and headers are settled as objects are met, so changing the order of writes
 * changes the output.
 */
using System.Text;

namespace Brennix.Game.Progress;

/// <summary>
/// Writes one object graph in the binary object file format: header, library, the root, then every
/// referenced array in the order it was first met, then the end record. Ids are handed out in the order
/// objects are met; value records inside arrays and members are written inline with negative ids, and a
/// class's member list is written once, later objects of that class pointing back at it.
/// </summary>
internal sealed class NrbfWriter
{
    const byte ClassWithId = 1, ClassWithMembersAndTypes = 5, BinaryArray = 7, MemberReference = 9;
    const byte ObjectNull = 10, MessageEnd = 11, BinaryLibrary = 12, ArraySinglePrimitive = 15;

    readonly BinaryWriter w;
    readonly Dictionary<string, int> metadata = [];
    readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    readonly Queue<(int Id, object Value)> pending = new();
    int lastId;
    int libraryId;

    NrbfWriter(BinaryWriter writer) => w = writer;

    /// <summary>The bytes of a file whose root is <paramref name="root"/>, in the library <paramref name="library"/>.</summary>
    public static byte[] Encode(string library, NrbfObject root)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
            new NrbfWriter(writer).Run(library, root);
        return stream.ToArray();
    }

    void Run(string library, NrbfObject root)
    {
        // The header names the root, so its id is taken first: root 1, library 2, and the next
        // object met takes 3.
        int rootId = ++lastId;
        w.Write((byte)0);
        w.Write(rootId);
        w.Write(-1);
        w.Write(1);
        w.Write(0);
        libraryId = ++lastId;
        w.Write(BinaryLibrary);
        w.Write(libraryId);
        w.Write(library);
        WriteObject(rootId, root);
        // Writing an array of records may queue the arrays its members hold, so the loop runs
        // until the queue is empty.
        while (pending.TryDequeue(out var next))
            WriteReferenced(next.Id, next.Value);
        w.Write(MessageEnd);
    }

    void WriteObject(int id, NrbfObject o)
    {
        // Later objects of a class write just their values, so objects sharing a ClassName must
        // have the same members, in the same order and of the same types; callers have to keep to
        // that.
        if (metadata.TryGetValue(o.ClassName, out int first))
        {
            w.Write(ClassWithId);
            w.Write(id);
            w.Write(first);
        }
        else
        {
            metadata[o.ClassName] = id;
            WriteClassHeader(id, o);
        }
        foreach (var member in o.Members)
            WriteValue(member);
    }

    void WriteClassHeader(int id, NrbfObject o)
    {
        w.Write(ClassWithMembersAndTypes);
        w.Write(id);
        w.Write(o.ClassName);
        w.Write(o.Members.Length);
        // Names, kinds and extra information go in separate passes, each in member order. For a
        // recording frame (time, positions, rotations) the kinds are 0, 4, 4; then come 11 and two
        // class names, each with the library id.
        foreach (var m in o.Members)
            w.Write(m.Name);
        foreach (var m in o.Members)
            w.Write((byte)m.Type.Kind);
        foreach (var m in o.Members)
        {
            if (m.Type.Kind == NrbfKind.Class)
            {
                w.Write(m.Type.ClassName ?? throw new InvalidOperationException(m.Name + " has no class name"));
                w.Write(libraryId);
            }
            else
                w.Write((byte)m.Type.Primitive);
        }
        w.Write(libraryId);
    }

    void WriteValue(NrbfMember m)
    {
        // A primitive must have a value, whereas null elsewhere becomes a null record. Inline ids
        // use the same counter, negated: after 1 to 3 comes -4.
        if (m.Type.Kind == NrbfKind.Primitive)
            WritePrimitive(m.Value ?? throw new InvalidOperationException(m.Name + " is null"));
        else if (m.Value is NrbfObject inline)
            WriteObject(-++lastId, inline);
        else
            WriteReference(m.Value);
    }

    void WritePrimitive(object value)
    {
        switch (value)
        {
            case bool b: w.Write(b); break;
            case int i: w.Write(i); break;
            case float f: w.Write(f); break;
            default: throw new InvalidOperationException("no primitive: " + value.GetType().Name);
        }
    }

    void WriteReference(object? value)
    {
        if (value is null)
        {
            w.Write(ObjectNull);
            return;
        }
        // Keys compare by reference, so two arrays with equal contents get separate ids, while one
        // array met twice is written once.
        if (!ids.TryGetValue(value, out int id))
        {
            id = ++lastId;
            ids[value] = id;
            pending.Enqueue((id, value));
        }
        w.Write(MemberReference);
        w.Write(id);
    }

    void WriteReferenced(int id, object value)
    {
        switch (value)
        {
            case bool[] a:
                WritePrimitiveArrayHeader(id, a.Length, NrbfPrimitive.Boolean);
                foreach (bool b in a) w.Write(b);
                break;
            case int[] a:
                WritePrimitiveArrayHeader(id, a.Length, NrbfPrimitive.Int32);
                foreach (int i in a) w.Write(i);
                break;
            case float[] a:
                WritePrimitiveArrayHeader(id, a.Length, NrbfPrimitive.Single);
                foreach (float f in a) w.Write(f);
                break;
            case NrbfObjectArray a:
                WriteObjectArray(id, a);
                break;
            default:
                throw new InvalidOperationException("cannot write " + value.GetType().Name);
        }
    }

    void WritePrimitiveArrayHeader(int id, int length, NrbfPrimitive type)
    {
        w.Write(ArraySinglePrimitive);
        w.Write(id);
        w.Write(length);
        w.Write((byte)type);
    }

    void WriteObjectArray(int id, NrbfObjectArray a)
    {
        w.Write(BinaryArray);
        w.Write(id);
        w.Write((byte)0); // single-dimensional
        w.Write(1);
        w.Write(a.Items.Length);
        w.Write((byte)NrbfKind.Class);
        w.Write(a.ElementClass);
        w.Write(libraryId);
        // Each null takes a record of its own, so the records match the length written above one
        // for one.
        foreach (var item in a.Items)
        {
            if (item is null) w.Write(ObjectNull);
            else WriteObject(-++lastId, item);
        }
    }
}
