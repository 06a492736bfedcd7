/*
 * Turns a graph of NrbfObject and NrbfArray into one binary stream. WriteStream puts down the
 * header and the libraries, then empties a queue of objects; a member that refers to another
 * object gets only its id, and IdOf queues that object for later, so cycles end and chains do not
 * nest. Values marked IsValue are the exception and are written inside their owner. Objects,
 * strings and libraries draw ids from one counter, and an instance serves a single stream.
 */
using System.Formats.Nrbf;
using System.Text;
using static System.Formats.Nrbf.SerializationRecordType;

namespace Tamberin.Core;

/// <summary>Writes an object graph as an MS-NRBF stream, breadth first, so that a long chain needs no deep recursion.</summary>
internal sealed class NrbfWriter
{
    private readonly BinaryWriter output;
    /// <summary>
    /// Strings match by content, so equal texts share an id; objects and arrays match by reference,
    /// so two alike stay two.
    /// </summary>
    private readonly Dictionary<object, int> ids = [];
    private readonly Dictionary<string, int> libraryIds = [];
    /// <summary>
    /// NrbfType is a record, so separately made types with equal contents count as one class here.
    /// </summary>
    private readonly Dictionary<NrbfType, int> firstOfClass = [];
    private readonly Queue<object> pending = [];
    private int lastId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    /// <param name="libraries">Every library that a class of the graph names.</param>
    public static void Write(Stream stream, NrbfObject root, params string[] libraries)
    {
        // Disposing the writer flushes it but leaves the caller's stream open.
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new NrbfWriter(output).WriteStream(root, libraries);
    }

    private void WriteStream(NrbfObject root, string[] libraries)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        // IdOf gives the root id 1 and queues it, which starts the loop below.
        Record(SerializedStreamHeader, IdOf(root), noHeaders, majorVersion, minorVersion);
        foreach (var library in libraries)
        {
            // Libraries come before the objects because class descriptions look their ids up; a
            // library left out of the list makes that lookup throw.
            Record(BinaryLibrary, libraryIds[library] = ++lastId);
            output.Write(library);
        }
        while (pending.TryDequeue(out var next))
        {
            if (next is NrbfArray array)
                WriteArray(array, ids[next]);
            else
                WriteObject((NrbfObject)next, ids[next]);
        }
        Record(MessageEnd);
    }

    /// <summary>
    /// The first object of a class carries the full description, later ones only its id. Objects of
    /// one type must therefore have the same members in the same order.
    /// </summary>
    private void WriteObject(NrbfObject value, int id)
    {
        if (firstOfClass.TryGetValue(value.Type, out var first))
            Record(ClassWithId, id, first);
        else
            DescribeClass(value, firstOfClass[value.Type] = id);
        foreach (var member in value.Members)
            WriteValue(member.Type, member.Value);
    }

    private void DescribeClass(NrbfObject value, int id)
    {
        Record(value.Type.Library == null ? SystemClassWithMembersAndTypes : ClassWithMembersAndTypes, id);
        output.Write(value.Type.Name);
        output.Write(value.Members.Count);
        value.Members.ForEach(member => output.Write(member.Name));
        // The numbers of NrbfType.Kinds go into the stream as they are, so their order must not
        // change. Names, kinds and details form three separate runs, not one group per member.
        value.Members.ForEach(member => output.Write((byte)member.Type.Kind));
        value.Members.ForEach(member => WriteTypeDetails(member.Type));
        if (value.Type.Library is { } library)
            output.Write(libraryIds[library]);
    }

    private void WriteArray(NrbfArray array, int id)
    {
        // Typed as byte to pick the one-byte Write; the rank and length after it take four bytes
        // each.
        const byte singleDimension = 0;
        var (element, length) = (array.Element, array.Items.Length);
        switch (element.Kind)
        {
            case NrbfType.Kinds.Primitive: Record(ArraySinglePrimitive, id, length); break;
            case NrbfType.Kinds.String: Record(ArraySingleString, id, length); break;
            case NrbfType.Kinds.Object: Record(ArraySingleObject, id, length); break;
            default:
                Record(BinaryArray, id);
                output.Write(singleDimension);
                output.Write(1);
                output.Write(length);
                output.Write((byte)element.Kind);
                break;
        }
        WriteTypeDetails(element);
        foreach (var item in array.Items)
            WriteValue(element, item);
    }

    /// <summary>
    /// An Int32 adds its byte 8, a system class its name, a class its name and library id, and a
    /// plain string or object nothing.
    /// </summary>
    private void WriteTypeDetails(NrbfType type)
    {
        if (type.Primitive != 0)
            output.Write(type.Primitive);
        if (type.Name != "")
            output.Write(type.Name);
        if (type.Library != null)
            output.Write(libraryIds[type.Library]);
    }

    private void WriteValue(NrbfType declared, object? value)
    {
        switch (value)
        {
            case null:
                Record(ObjectNull);
                break;
            case bool flag:
                TagIfBoxed(declared, NrbfType.Boolean);
                output.Write(flag);
                break;
            case int number:
                TagIfBoxed(declared, NrbfType.Int32);
                output.Write(number);
                break;
            case float number:
                TagIfBoxed(declared, NrbfType.Single);
                output.Write(number);
                break;
            // Only the first use writes the text; a repeat falls through to the default case and
            // becomes a reference.
            case string text when !ids.ContainsKey(text):
                Record(BinaryObjectString, ids[text] = ++lastId);
                output.Write(text);
                break;
            case NrbfObject { IsValue: true } inPlace:
                // The negated id still uses up a number: after 6 the value gets -7 and the next
                // object 8. It is not put in ids, so nothing refers to it.
                WriteObject(inPlace, -++lastId);
                break;
            default:
                // Other types, such as double, also land here and fail at the cast when their turn
                // in the queue comes.
                Record(MemberReference, IdOf(value));
                break;
        }
    }

    /// <summary>
    /// An int in an Int32 member is just four bytes; in an Object slot a record byte and the type
    /// byte 8 go first.
    /// </summary>
    private void TagIfBoxed(NrbfType declared, NrbfType actual)
    {
        if (declared.Kind == NrbfType.Kinds.Primitive)
            return;
        Record(MemberPrimitiveTyped);
        output.Write(actual.Primitive);
    }

    private int IdOf(object value)
    {
        if (ids.TryGetValue(value, out var id))
            return id;
        pending.Enqueue(value);
        return ids[value] = ++lastId;
    }

    private void Record(SerializationRecordType type, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)type);
        foreach (var field in fields)
            output.Write(field);
    }
}
