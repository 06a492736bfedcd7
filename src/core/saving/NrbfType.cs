namespace Tamberin.Core;

/// <summary>The declared type of a member or an array element in an MS-NRBF stream. A class without a library is a system class.</summary>
internal sealed record NrbfType(NrbfType.Kinds Kind, byte Primitive = 0, string Name = "", string? Library = null)
{
    public enum Kinds : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

    public static readonly NrbfType Boolean = new(Kinds.Primitive, 1);
    public static readonly NrbfType Int32 = new(Kinds.Primitive, 8);
    public static readonly NrbfType Single = new(Kinds.Primitive, 11);
    public static readonly NrbfType String = new(Kinds.String);
    public static readonly NrbfType Object = new(Kinds.Object);

    public static NrbfType Class(string name, string? library = null) =>
        new(library == null ? Kinds.SystemClass : Kinds.Class, 0, name, library);

    public NrbfType Array => Kind switch
    {
        Kinds.Primitive => this with { Kind = Kinds.PrimitiveArray },
        Kinds.String => new(Kinds.StringArray),
        Kinds.Object => new(Kinds.ObjectArray),
        _ => this with { Name = Name + "[]" },
    };
}

/// <summary>An object to be written. Its members are set after it is made, so that objects can refer to one another.</summary>
internal sealed class NrbfObject(NrbfType type, bool isValue = false)
{
    public NrbfType Type => type;

    /// <summary>A value is written in place; any other object once, and referred to by its id.</summary>
    public bool IsValue => isValue;

    public List<(string Name, NrbfType Type, object? Value)> Members { get; } = [];

    public NrbfObject With(string name, NrbfType declared, object? value)
    {
        Members.Add((name, declared, value));
        return this;
    }

    public NrbfObject With(string name, bool value) => With(name, NrbfType.Boolean, value);
    public NrbfObject With(string name, int value) => With(name, NrbfType.Int32, value);
    public NrbfObject With(string name, float value) => With(name, NrbfType.Single, value);
    public NrbfObject With(string name, string? value) => With(name, NrbfType.String, value);
    public NrbfObject With(string name, NrbfObject value) => With(name, value.Type, value);
    public NrbfObject With(string name, NrbfArray value) => With(name, value.Element.Array, value);
}

/// <summary>An array to be written.</summary>
internal sealed class NrbfArray(NrbfType element, object?[] items)
{
    public NrbfType Element => element;
    public object?[] Items => items;

    /// <summary>The items, followed by empty slots up to a collection's capacity.</summary>
    public static NrbfArray Of<T>(NrbfType element, IEnumerable<T> items, int capacity = 0)
    {
        var slots = items.ToArray();
        System.Array.Resize(ref slots, Math.Max(capacity, slots.Length));
        return new NrbfArray(element, [.. slots.Cast<object?>()]);
    }
}
