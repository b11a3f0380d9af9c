/*
 * Rewrites class records of type 3, which carry member names but no types, as type 5 records that
 * declare both. Declare walks the bytes once through Record, which recurses into members and array
 * elements to find where each record ends. Untyped puts a replacement header in edits and leaves
 * the values alone, and Declare splices the headers in afterwards. Layouts are kept by object id,
 * so a type 1 record, which only points back at an earlier class, must follow the record it names.
 */
namespace Brennix.Game.Progress;

/// <summary>
/// Our reader takes only class records that declare their member types. A writer may leave them out and
/// write the values as the class's own layout has them; this pass walks the file and, for the classes we
/// know, puts the declared types back, leaving everything else byte for byte. A class record without types
/// of a class we do not know rejects the file.
/// </summary>
internal sealed class NrbfMemberTypes : NrbfCursor
{
    /// <summary>
    /// Value and Elements each add one level; a file nested past 64 is refused, which bounds the
    /// recursion.
    /// </summary>
    const int MaxDepth = 64;
    const byte Primitive = 0, SystemClass = 3, Class = 4, PrimitiveArray = 7;

    readonly IReadOnlyDictionary<string, NrbfMember[]> known;
    readonly List<(int Start, int End, byte[] Header)> edits = [];
    readonly Dictionary<int, (byte Kind, byte Primitive)[]> layouts = [];

    NrbfMemberTypes(byte[] bytes, IReadOnlyDictionary<string, NrbfMember[]> classes) : base(bytes) => known = classes;

    /// <summary>
    /// The file with every member declared, by the member lists of <paramref name="classes"/> (values
    /// unused); the same array when nothing needed declaring.
    /// </summary>
    public static byte[] Declare(byte[] bytes, IReadOnlyDictionary<string, NrbfMember[]> classes)
    {
        // An untyped class record starts with byte 3, so bytes without a 3 need no walk; a 3 may
        // equally be part of a number, which merely costs the walk.
        if (!bytes.AsSpan().Contains((byte)3))
            return bytes;
        var pass = new NrbfMemberTypes(bytes, classes);
        while (pass.at < bytes.Length && pass.Record(depth: 0) != 11) { }
        if (pass.edits.Count == 0)
            return bytes;
        var result = new List<byte>(bytes.Length + 64);
        int copied = 0;
        // Edits stand in file order and do not overlap, because Untyped adds its own before it
        // reads nested values; the copying between them depends on that.
        foreach (var (start, end, header) in pass.edits)
        {
            result.AddRange(bytes.AsSpan(copied, start - copied));
            result.AddRange(header);
            copied = end;
        }
        result.AddRange(bytes.AsSpan(copied));
        return [.. result];
    }

    /// <summary>Reads one record with everything it holds; returns its type.</summary>
    byte Record(int depth)
    {
        if (depth > MaxDepth)
            throw new InvalidDataException("nested too deep");
        int start = at;
        byte type = Byte();
        switch (type)
        {
            case 0: Skip(16); break;
            case 1: Skip(4); Values(Layout(Int()), depth); break;
            case 3: Untyped(start, depth); break;
            case 4 or 5: Typed(type, depth); break;
            case 6: Skip(4); String(); break;
            case 7: BinaryArray(depth); break;
            case 8: PrimitiveValue(Byte()); break;
            case 9: Skip(4); break;
            case 10 or 11: break;
            case 12: Skip(4); String(); break;
            case 13: Skip(1); break;
            case 14: Skip(4); break;
            case 15: { Skip(4); int n = Count(); byte p = Byte(); for (int i = 0; i < n; i++) PrimitiveValue(p); break; }
            case 16 or 17: { Skip(4); Elements(Count(), depth); break; }
            default: throw new InvalidDataException("record type " + type);
        }
        return type;
    }

    void Untyped(int start, int depth)
    {
        int id = Int();
        string name = String();
        int count = Count();
        // Holds at most 64 names whatever count claims; a longer list is still read through, then
        // rejected below.
        var names = new string[Math.Min(count, 64)];
        for (int i = 0; i < count; i++)
        {
            string member = String();
            if (i < names.Length) names[i] = member;
        }
        int library = Int();
        if (!known.TryGetValue(name, out var members) || count > names.Length)
            throw new InvalidDataException("untyped members of " + name);
        // Types are looked up by name but kept in the order of the file, since the values follow
        // that order.
        var layout = names.Select(n => members.FirstOrDefault(m => m.Name == n)?.Type
            ?? throw new InvalidDataException("unknown member " + n)).ToArray();
        // The edit spans only from the type byte to the library id, so the values after it stay as
        // they are.
        edits.Add((start, at, Header(id, name, names, layout, library)));
        layouts[id] = layout.Select(t => ((byte)t.Kind, (byte)t.Primitive)).ToArray();
        Values(layouts[id], depth);
    }

    static byte[] Header(int id, string name, string[] names, NrbfType[] types, int library)
    {
        using var stream = new MemoryStream();
        using (var w = new BinaryWriter(stream))
        {
            w.Write((byte)5);
            w.Write(id);
            w.Write(name);
            w.Write(names.Length);
            foreach (string n in names) w.Write(n);
            foreach (var t in types) w.Write((byte)t.Kind);
            // The kinds are complete before any extra information starts, the order in which Typed
            // reads them. Primitive and PrimitiveArray both need one byte here, a class its name
            // and library.
            foreach (var t in types)
            {
                if (t.Kind == NrbfKind.Class) { w.Write(t.ClassName!); w.Write(library); }
                else w.Write((byte)t.Primitive);
            }
            w.Write(library);
        }
        return stream.ToArray();
    }

    void Typed(byte type, int depth)
    {
        int id = Int();
        String();
        int count = Count();
        for (int i = 0; i < count; i++) String();
        var layout = new (byte Kind, byte Primitive)[count];
        for (int i = 0; i < count; i++) layout[i].Kind = Byte();
        for (int i = 0; i < count; i++) layout[i].Primitive = Info(layout[i].Kind);
        // Type 5 ends its header with a library id; type 4 has none.
        if (type == 5) Skip(4);
        layouts[id] = layout;
        Values(layout, depth);
    }

    void Values((byte Kind, byte Primitive)[] layout, int depth)
    {
        foreach (var (kind, primitive) in layout)
        {
            if (kind == Primitive) PrimitiveValue(primitive);
            else Value(depth);
        }
    }

    /// <summary>One value record, after any library records that stand before it.</summary>
    void Value(int depth)
    {
        // A library record may stand before a value without being one, so reading goes on until
        // something else comes.
        while (Record(depth + 1) == 12) { }
    }

    void BinaryArray(int depth)
    {
        Skip(4);
        byte shape = Byte();
        int rank = Count();
        long total = 1;
        // Capping at int.MaxValue each round keeps the long product from overflowing; rank 2 with
        // lengths 3 and 4 gives 12 elements.
        for (int i = 0; i < rank; i++) total = Math.Min(total * Count(), int.MaxValue);
        if (shape is 3 or 4 or 5) Skip(4 * rank);
        byte kind = Byte();
        byte primitive = Info(kind);
        if (kind == Primitive) { for (long i = 0; i < total; i++) PrimitiveValue(primitive); }
        else Elements(total, depth);
    }

    void Elements(long count, int depth)
    {
        while (count > 0)
        {
            int start = at;
            byte type = Record(depth + 1);
            // A single null record may fill several slots: type 13 holds its count in one byte,
            // type 14 in four. With 5 slots left, a type 13 with count 3 leaves 2; a library
            // record fills none.
            count -= type switch
            {
                12 => 0,
                13 => b[start + 1],
                14 => BitConverter.ToInt32(b, start + 1),
                _ => 1,
            };
        }
    }

    byte Info(byte kind)
    {
        switch (kind)
        {
            case Primitive or PrimitiveArray: return Byte();
            case SystemClass: String(); return 0;
            case Class: String(); Skip(4); return 0;
            // Kinds 1, 2, 5 and 6 reach this case and carry nothing extra.
            case <= 6: return 0;
            default: throw new InvalidDataException("member kind " + kind);
        }
    }

    void PrimitiveValue(byte type)
    {
        switch (type)
        {
            case 1 or 2 or 10: Skip(1); break;
            case 7 or 14: Skip(2); break;
            case 8 or 11 or 15: Skip(4); break;
            case 6 or 9 or 12 or 13 or 16: Skip(8); break;
            // The lead byte of a UTF-8 character tells its length: 0xE2 means two more bytes
            // follow, anything below 0xC0 stands alone.
            case 3: { byte lead = Byte(); Skip(lead >= 0xF0 ? 3 : lead >= 0xE0 ? 2 : lead >= 0xC0 ? 1 : 0); break; }
            case 5 or 18: String(); break;
            default: throw new InvalidDataException("primitive type " + type);
        }
    }

    (byte, byte)[] Layout(int id) => layouts.TryGetValue(id, out var l) ? l : throw new InvalidDataException("no class " + id);
}
