namespace Brennix.Game.Progress;

/// <summary>How a member is typed in a binary object file (the numbers are the format's own).</summary>
internal enum NrbfKind : byte
{
    Primitive = 0,
    Class = 4,
    PrimitiveArray = 7,
}

/// <summary>The primitive types our files use (the numbers are the format's own).</summary>
internal enum NrbfPrimitive : byte
{
    None = 0,
    Boolean = 1,
    Int32 = 8,
    Single = 11,
}

/// <summary>A member's declared type; <see cref="ClassName"/> names a value record or an array of them ("X[]").</summary>
internal readonly record struct NrbfType(NrbfKind Kind, NrbfPrimitive Primitive, string? ClassName)
{
    public static readonly NrbfType Bool = new(NrbfKind.Primitive, NrbfPrimitive.Boolean, null);
    public static readonly NrbfType Int32 = new(NrbfKind.Primitive, NrbfPrimitive.Int32, null);
    public static readonly NrbfType Single = new(NrbfKind.Primitive, NrbfPrimitive.Single, null);
    public static readonly NrbfType BoolArray = new(NrbfKind.PrimitiveArray, NrbfPrimitive.Boolean, null);
    public static readonly NrbfType Int32Array = new(NrbfKind.PrimitiveArray, NrbfPrimitive.Int32, null);
    public static readonly NrbfType SingleArray = new(NrbfKind.PrimitiveArray, NrbfPrimitive.Single, null);

    public static NrbfType Class(string name) => new(NrbfKind.Class, NrbfPrimitive.None, name);
}

/// <summary>
/// One member and its value: bool, int or float for primitives; bool[], int[] or float[] (or null) for
/// primitive arrays; an <see cref="NrbfObject"/> for a value record written inline; an
/// <see cref="NrbfObjectArray"/> (or null) for an array of value records.
/// </summary>
internal sealed record NrbfMember(string Name, NrbfType Type, object? Value);

/// <summary>A value record: written inline wherever it stands, with its members in this order.</summary>
internal sealed class NrbfObject(string className, params NrbfMember[] members)
{
    public string ClassName { get; } = className;
    public NrbfMember[] Members { get; } = members;
}

/// <summary>An array of value records of one class; a null element is written as a null.</summary>
internal sealed class NrbfObjectArray(string elementClass, NrbfObject?[] items)
{
    public string ElementClass { get; } = elementClass;
    public NrbfObject?[] Items { get; } = items;
}
